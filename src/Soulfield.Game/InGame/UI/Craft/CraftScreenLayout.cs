using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The crafting screen as the modal window shows it: the recipe list at the top, the selected
/// recipe's ingredient row and craft button under it, and the "DescriptionArea" that hosts the
/// material panel at the bottom.
/// </summary>
public static class CraftScreenLayout
{
    public static readonly Vector2 RowSize = new(0f, 110f);
    public static readonly Vector2 IconSize = new(100f, 100f);
    public static readonly Vector2 IconOrigin = new(30f, -10f);
    public static readonly Color RowColor = Color.FromBytes(54, 62, 92);
    /// <summary>The chosen recipe's row: lighter, and warm where the others are cool.</summary>
    public static readonly Color SelectedRowColor = Color.FromBytes(112, 96, 52);
    /// <summary>Whole recipe rows the list shows before it scrolls.</summary>
    public const int VisibleRows = 5;
    // Laid out for a content area of this size (the merchant sizes the window to it): list, ingredients, buttons, panel.
    public static readonly Vector2 ContentSize = new(880f, 1200f);
    public const float ListHeight = ItemCraftController.RowMargin + ItemCraftController.RowStep * VisibleRows;
    public const float MaterialTop = ListHeight + 20f;
    public const float MaterialRowHeight = 150f;
    public const float CraftButtonTop = MaterialTop + MaterialRowHeight + 10f;
    public const float DescriptionTop = CraftButtonTop + 120f;
    public const float ButtonGap = 150f;
    public const string CloseButtonName = "CloseButton";

    /// <summary>Gives <paramref name="window"/> the room this screen is laid out for; call after setting the content.</summary>
    public static void SizeWindow(ModalWindowController window) => window.SetInnerSize(ModalWindowLayout.InnerSizeFor(ContentSize));

    /// <summary>A holder for <see cref="ModalWindowController.SetContent(Node, string)"/>; the merchant sets its recipes first.</summary>
    public static Node Template()
    {
        var holder = new Node("ItemCraft");
        holder.AddComponent(new Widget().Stretch());
        AddTo(holder);
        return holder;
    }

    /// <summary>Builds the screen stretched over <paramref name="parent"/>; its rows appear each time it is enabled.</summary>
    public static ItemCraftController AddTo(Node parent)
    {
        var screen = Child(parent, "ItemCraftScreen").Stretch();

        var viewport = TopStrip(Child(screen.Node, "CraftList"), 0f, ListHeight);
        var list = viewport.Node.AddComponent(new ScrollView());
        var craftable = TopStrip(Child(viewport.Node, "Craftable"), 0f, 20f);
        list.content = craftable;

        var materials = Child(screen.Node, "Materials").Place(new Vector2(0f, 1f), new Vector2(0f, -MaterialTop), new Vector2(60f, MaterialRowHeight), new Vector2(0f, 1f));

        var craftButton = ModalWindowLayout.CloseButton(screen.Node, "CraftButton", "Craft");
        Widget.Of(craftButton.Node).Place(new Vector2(0.5f, 1f), new Vector2(-ButtonGap, -CraftButtonTop), ModalWindowLayout.CloseButtonSize);
        craftButton.Interactable = false;

        // The merchant's window has no other way out: without this the player is held at the anvil.
        var close = ModalWindowLayout.CloseButton(screen.Node, CloseButtonName, "Close");
        Widget.Of(close.Node).Place(new Vector2(0.5f, 1f), new Vector2(ButtonGap, -CraftButtonTop), ModalWindowLayout.CloseButtonSize);
        close.onClick.AddListener(() => ModalWindowController.GetInstnace()?.CloseWindow());

        var description = Child(screen.Node, "DescriptionArea");
        description.Stretch(top: DescriptionTop);

        return screen.Node.AddComponent(new ItemCraftController
        {
            itemButtonTemplate = RowTemplate(),
            materialIconTemplate = IconTemplate(MaterialPanelLayout.Template()),
            craftableTransform = craftable,
            materialTransform = materials,
            craftButton = craftButton,
        });
    }

    /// <summary>A recipe row stretched across the list; the screen sets its edges and height position.</summary>
    public static Node RowTemplate()
    {
        var row = new Node("ItemCraftBar");
        TopStrip(row.AddComponent(new Widget()), 0f, RowSize.Y);
        row.AddComponent(new Image { color = RowColor });
        row.AddComponent(new Button());
        var icon = Child(row, "Icon").Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(90f, 90f));
        var iconImage = icon.Node.AddComponent(new Image { raycastTarget = false });
        var name = Child(row, "Text").Stretch(left: 120f, bottom: 55f, right: 10f, top: 5f);
        var nameLabel = name.Node.AddComponent(new Label { fontSize = 40f, color = ModalWindowLayout.TitleColor, wrap = false, raycastTarget = false });
        var desc = Child(row, "DescText").Stretch(left: 120f, bottom: 5f, right: 10f, top: 55f);
        var descLabel = desc.Node.AddComponent(new Label { fontSize = 30f, color = ModalWindowLayout.TextColor, wrap = false, raycastTarget = false });
        row.AddComponent(new ItemCraftBarController { icon = iconImage, text = nameLabel, descText = descLabel, plainColor = RowColor, selectedColor = SelectedRowColor });
        row.SetActive(false);
        return row;
    }

    /// <summary>An ingredient icon placed by its top-left corner, with its count along the bottom.</summary>
    public static Node IconTemplate(Node panelTemplate)
    {
        var icon = new Node("ItemMaterialIcon");
        icon.AddComponent(new Widget().Place(new Vector2(0f, 1f), IconOrigin, IconSize));
        var image = icon.AddComponent(new Image());
        icon.AddComponent(new Button());
        var status = Child(icon, "Status").Place(new Vector2(0.5f, 0f), new Vector2(0f, -35f), new Vector2(120f, 36f));
        var statusLabel = status.Node.AddComponent(new Label { fontSize = 30f, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        icon.AddComponent(new ItemMaterialIconController { image = image, status = statusLabel, screenTemplate = panelTemplate });
        icon.SetActive(false);
        return icon;
    }

    private static Widget TopStrip(Widget widget, float y, float height)
    {
        widget.anchorMin = new Vector2(0f, 1f);
        widget.anchorMax = Vector2.One;
        widget.pivot = new Vector2(0.5f, 1f);
        widget.anchoredPosition = new Vector2(0f, y);
        widget.sizeDelta = new Vector2(0f, height);
        return widget;
    }

    internal static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
