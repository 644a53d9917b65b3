using System.Numerics;
using Common.UI;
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

    /// <summary>Builds the screen's widgets stretched over <paramref name="parent"/>, the craft button off until a recipe is chosen.</summary>
    public static CraftScreenView Build(Node parent)
    {
        var screen = ScreenKit.Child(parent, "ItemCraftScreen", Placement.Fill()).Node;

        var viewport = ScreenKit.Child(screen, "CraftList", Placement.Across(1f, 0f, ListHeight, 0f));
        var list = viewport.Node.AddComponent(new ScrollView());
        var craftable = ScreenKit.Child(viewport.Node, "Craftable", Placement.Across(1f, 0f, 20f, 0f));
        list.content = craftable;

        var materials = ScreenKit.Child(screen, "Materials", Placement.FromTop(0f, MaterialTop, 60f, MaterialRowHeight));

        var craftButton = ModalWindowLayout.CloseButton(screen, "CraftButton", "Craft", Button(-ButtonGap));
        craftButton.Interactable = false;

        // The merchant's window has no other way out: without this the player is held at the anvil.
        var close = ModalWindowLayout.CloseButton(screen, CloseButtonName, "Close", Button(ButtonGap));
        close.onClick.AddListener(() => ModalWindowController.GetInstnace()?.CloseWindow());

        ScreenKit.Child(screen, MaterialDescriptionController.DescriptionAreaName, Placement.Fill(top: DescriptionTop));
        return new CraftScreenView(screen, RowTemplate(), IconTemplate(MaterialPanelLayout.Template()), craftable, materials, craftButton);
    }

    /// <summary>Builds the screen stretched over <paramref name="parent"/>; its rows appear each time it is enabled.</summary>
    public static ItemCraftController AddTo(Node parent)
    {
        var view = Build(parent);
        return view.Screen.AddComponent(new ItemCraftController().Take(view));
    }

    /// <summary>One of the two buttons under the ingredients, <paramref name="x"/> from the middle.</summary>
    public static Placement Button(float x) => Placement.At(new Vector2(0.5f, 1f), new Vector2(x, -CraftButtonTop), ModalWindowLayout.CloseButtonSize);

    /// <summary>A recipe row stretched across the list; the screen sets its edges and height position.</summary>
    public static Node RowTemplate()
    {
        var row = new Node("ItemCraftBar");
        row.AddComponent(new Widget().Apply(Placement.Across(1f, 0f, RowSize.Y, 0f)));
        ScreenKit.ButtonOn(row, RowColor);
        var icon = ScreenKit.Picture(row, "Icon", Placement.At(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(90f, 90f)));
        var name = ScreenKit.Label(row, "Text", Placement.Fill(left: 120f, bottom: 55f, right: 10f, top: 5f), 40f,
            alignment: TextAlignment.TopLeft, color: ModalWindowLayout.TitleColor);
        var desc = ScreenKit.Label(row, "DescText", Placement.Fill(left: 120f, bottom: 5f, right: 10f, top: 55f), 30f, alignment: TextAlignment.TopLeft);
        row.AddComponent(new ItemCraftBarController { icon = icon, text = name, descText = desc, plainColor = RowColor, selectedColor = SelectedRowColor });
        row.SetActive(false);
        return row;
    }

    /// <summary>An ingredient icon placed by its top-left corner, with its count along the bottom.</summary>
    public static Node IconTemplate(Node panelTemplate)
    {
        var icon = new Node("ItemMaterialIcon");
        icon.AddComponent(new Widget().Apply(Placement.At(new Vector2(0f, 1f), IconOrigin, IconSize)));
        var image = ScreenKit.ButtonOn(icon, Color.White).Node.GetComponent<Image>()!;
        var status = ScreenKit.Label(icon, "Status", Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, -35f), new Vector2(120f, 36f)), 30f,
            alignment: TextAlignment.Center, color: Color.White);
        icon.AddComponent(new ItemMaterialIconController { image = image, status = status, screenTemplate = panelTemplate });
        icon.SetActive(false);
        return icon;
    }
}
