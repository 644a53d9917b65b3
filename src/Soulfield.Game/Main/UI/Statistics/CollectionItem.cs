using System.Numerics;
using InGame.Data.Item;
using InGame.Data.Mob;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>One row of the mob collection: the mob's picture and title, then its drops, each shaded by how many are held.</summary>
public sealed class CollectionItem : Component
{
    public const float PictureSize = 128f;
    public const float DropSpacing = 100f;
    public static readonly Color FullStackOutline = new(1f, 0.92156863f, 0.015686275f, 1f);
    public static readonly Color NoneHeld = new(0.8f, 0.8f, 0.8f, 1f);

    [Setting] public Image? enemyImage;
    [Setting] public Label? enemyTitle;
    [Setting] public Node? dropIcon;
    [Setting] public Node? dropListTransform;

    /// <summary>The mode text is accepted for the callers that pass one; the row does not depend on it.</summary>
    public void Init(AbstractMob mob, string mode = "")
    {
        if (enemyImage is not null)
        {
            var sprite = mob.GetSprite();
            enemyImage.sprite = sprite;
            var size = sprite is null ? new Vector2(PictureSize) : MatchImageSize(sprite.Pixels.Size, new Vector2(PictureSize));
            Widget.Of(enemyImage.Node).sizeDelta = size;
        }

        if (enemyTitle is not null)
        {
            var format = mob.IsBoss() ? "(Boss) Lv. {0:N0} {1}" : "Max Lv. {0:N0} {1}";
            enemyTitle.text = TextFormat.Format(format, mob.GetLV(), mob.GetName());
        }

        if (dropIcon is null || dropListTransform is null) return;
        var drops = mob.GetDropTable();
        for (var i = 0; i < drops.Count; i++)
        {
            var icon = Node.Clone(dropIcon, dropListTransform);
            icon.SetActive(true);
            var at = Widget.Of(icon);
            at.anchoredPosition += new Vector2(DropSpacing * i, 0f);
            if (icon.GetComponent<ItemIcon>() is { } itemIcon) ShowHeld(itemIcon, drops[i]?.item);
        }
    }

    /// <summary>
    /// Fits a picture into the constraint keeping its proportions: a wide picture takes the
    /// constraint's width, a tall (or square) one its height.
    /// </summary>
    public static Vector2 MatchImageSize(Vector2 picture, Vector2 constraint)
    {
        if (picture.X <= 0f || picture.Y <= 0f) return constraint;
        return picture.X > picture.Y
            ? new Vector2(constraint.X, constraint.Y / (picture.X / picture.Y))
            : new Vector2(constraint.X / (picture.Y / picture.X), constraint.Y);
    }

    private static void ShowHeld(ItemIcon icon, Item? item)
    {
        icon.SetSprite(item?.GetSprite());
        if (item is null) return;
        if (!ItemCollection.GetInstance().allCollection.TryGetValue(item.itemID, out var status)) return;
        var held = status.getCount();
        if (held == status.getMaxCount())
        {
            icon.SetColor(Color.White);
            icon.SetOutlineColor(FullStackOutline);
        }
        else if (held == 0)
        {
            icon.SetColor(NoneHeld);
            icon.SetOutlineColor(NoneHeld);
            icon.SetGrayScaleMaterial(true);
        }
    }
}
