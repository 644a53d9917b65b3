/*
 * Refresh destroys the old drop icons and clones new ones from the template, so no icon state
 * carries over between calls. For each usable row, the drop table gives the item and its chance,
 * the save data gives the tries, and the item collection gives the count held. Tries set the fill;
 * the count held sets the greying and can raise the fill to full.
 */
using System.Numerics;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using CharacterStat = InGame.Data.CharacterStat;

namespace Ingame.UI;

/// <summary>
/// The mob's drop list on the battle screen: one icon per drop row, filled by how far the row's
/// failed tries have come towards its guaranteed drop.
/// </summary>
public sealed class EnemyItemDrop : Component
{
    public const float IconSpacing = 100f;
    public static readonly Color GuaranteedColor = new(0f, 1f, 0f, 1f);
    public static readonly Color FullStackColor = new(1f, 1f, 0f, 1f);
    public static readonly Color NotHeldColor = new(0.8f, 0.8f, 0.8f, 1f);

    [Setting] public ItemIcon? dropIcon;
    [Setting] public Node? dropListTransform;
    [Setting] public Widget? contentBox;

    public void Refresh(AbstractMob mob)
    {
        if (dropListTransform is null) return;
        foreach (var child in dropListTransform.Children.ToArray()) child.Destroy();

        // A drop-rate stat of 50 gives 1.5, which the passcode cuts to 0.5.
        float m = (float)(CharacterStat.GetAbilityAmount(StatNames.BaseDroprate) + 100) / 100f;
        if (Passcodes.IsEntered(Passcodes.HarderPlay)) m /= 3f;

        var table = mob.GetDropTable();
        var inventory = ItemCollection.GetInstance();
        for (int k = 0; k < table.Count; k++)
        {
            // A skipped row still uses up its k, leaving a gap in the layout, because k is also
            // the key of the saved try count.
            if (table[k]?.item is not { } item || dropIcon is null) continue;
            var icon = Node.Clone(dropIcon, dropListTransform);
            icon.Node.SetActive(true);
            icon.SetSprite(item.GetSprite());

            float tries = DropTryCountSaveDataManager.GetDropTryCount(mob.GetName(), k);
            // The divisor is 1.6 times the average tries per drop: with m = 1 and a chance of 0.01
            // it is 160, so 40 tries fill a quarter. A chance of 0 makes it infinite and the fill
            // 0.
            float progress = tries / (1f / (m * table[k].probablity) * 1.6f);
            int held = inventory.allCollection.TryGetValue(item.itemID, out var status) ? status.getCount() : 0;
            if (progress >= 1f) icon.SetOutlineColor(GuaranteedColor);
            else if (held == item.GetMaxStack())
            {
                icon.SetOutlineColor(FullStackColor);
                progress = 1f;
            }
            icon.SetGrayScaleMaterial(held <= 0);
            if (held <= 0) icon.SetColor(NotHeldColor);
            icon.SetFillAmount(progress);

            if (contentBox is not null) contentBox.sizeDelta = new Vector2(110f + IconSpacing * k, 90f);
            var widget = Widget.Of(icon.Node);
            widget.anchoredPosition = new Vector2(5f + IconSpacing * k, widget.anchoredPosition.Y);
        }
    }
}
