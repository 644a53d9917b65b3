using System.Numerics;
using InGame.Data.Item.Group;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.UI;

/// <summary>
/// The equipment page's panel of item-set bonuses: every tier of each set the current equipment
/// has pieces of, the unreached tiers greyed. It is rebuilt each time it comes into view.
/// </summary>
public sealed class SetItemInformationController : Component
{
    public const string NoSetEffectText = "No Set Item Effect";
    public const float ContentWidth = 1020f;

    [Setting] public Label? text;
    [Setting] public Widget? content;

    public override void OnEnable()
    {
        if (text is null) return;
        var equipped = Character.GetInstance()?.GetCurrentEquipmentSet()?.GetItemList() ?? new List<ItemAsset>();
        var effects = ItemSetCollection.GetInstance().GetItemSetEffectString(equipped);
        text.text = effects.Length == 0 ? NoSetEffectText : effects;
        if (content is null) return;
        // The label wraps at the content's width, so the width is set before the height is measured.
        content.SetSize(new Vector2(ContentWidth, content.Rect.Height));
        content.SetSize(new Vector2(ContentWidth, text.PreferredHeight));
    }
}
