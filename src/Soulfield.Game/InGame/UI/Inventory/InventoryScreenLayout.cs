using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;

namespace InGame.UI;

/// <summary>
/// The inventory screen as the equipment menu lays it out on the 1080 × 1920 canvas: the top bar
/// of five stage buttons and the close button, the status line, the scrolling list and, kept
/// hidden beside it, the row template the list clones.
/// </summary>
public static class InventoryScreenLayout
{
    public static readonly Color PanelColor = Color.FromBytes(28, 32, 48);
    public static readonly Color RowColor = Color.FromBytes(44, 50, 72);
    public const float TopBarHeight = 220f;
    public static readonly Vector2 RowSize = new(1000f, 190f);
    /// <summary>The top bar's stage buttons, three to a line: element filter, sort, specific filter, order, showing.</summary>
    public const int StageCount = 5;

    /// <summary>Where the screen puts its status line, the list, the list's content (the rows hang from its top) and a row.</summary>
    public static readonly Placement Status = Placement.FromTop(40f, TopBarHeight, 1000f, 60f);
    public static readonly Placement Viewport = Placement.Fill(0f, 0f, 0f, TopBarHeight + 70f);
    public static readonly Placement Content = Placement.Across(1f, 0f, 30f, 0f);
    public static readonly Placement Row = Placement.At(new Vector2(0.5f, 1f), Vector2.Zero, RowSize);
    private static readonly ButtonLook TintedCaption = new(CaptionTinted: true);

    /// <summary>Builds the screen's widgets under <paramref name="canvas"/>, the screen hidden.</summary>
    public static InventoryView Build(Node canvas, RowArt art = default)
    {
        var panel = ScreenKit.Page(canvas, "Inventory", PanelColor);
        panel.SetActive(false);

        var stages = Enumerable.Range(0, StageCount).Select(i =>
            Button(panel, "StageButton" + i, Placement.FromTop(40f + 340f * (i % 3), 20f + 100f * (i / 3), 320f, 90f), 34f)).ToList();
        var close = Button(panel, "CloseButton", Placement.FromTop(720f, 120f, 320f, 90f), 40f, "Close");
        var status = ScreenKit.Label(panel, "Status", Status, 40f, alignment: TextAlignment.TopLeft);

        var viewport = ScreenKit.Child(panel, "Viewport", Viewport);
        ScreenKit.Fill(viewport.Node, PanelColor);
        var content = ScreenKit.Child(viewport.Node, "Content", Content);
        viewport.Node.AddComponent(new ScrollView { viewport = viewport, content = content });

        var templates = new Node("Templates");
        templates.SetActive(false);
        panel.AddChild(templates);
        return new InventoryView(panel, stages, close, status, content.Node, RowTemplate(templates, art));
    }

    /// <summary>Builds the hidden screen under <paramref name="canvas"/>; the set-bonus label is optional.</summary>
    public static InventoryController AddTo(Node canvas, ShortSetItemInformationController? setItemInformation = null, RowArt art = default)
    {
        var view = Build(canvas, art);
        return view.Panel.AddComponent(new InventoryController { setItemInformation = setItemInformation }.Take(view));
    }

    /// <summary>The pictures a row swaps between; any may be absent.</summary>
    public readonly record struct RowArt(Sprite? noItem, Sprite? star, Sprite? unStar)
    {
        /// <summary>A lock on items not yet found, the favourite star on and off.</summary>
        public static RowArt FromContent(IconAtlases atlases) => new(atlases.UiIcon("lock"), atlases.UiIcon("favourite"), atlases.UiIcon("favourite_off"));
    }

    /// <summary>One closed row: icon, count, title, short text, the action buttons, and the description panel below it.</summary>
    public static ItemController RowTemplate(Node parent, RowArt art = default)
    {
        var row = ScreenKit.Child(parent, "ItemRow", Row).Node;
        ScreenKit.Fill(row, RowColor);
        row.AddComponent(new Outline { effectColor = Color.White, effectDistance = new Vector2(3f, -3f) });

        var icon = Picture(row, "Icon", Placement.FromTop(15f, 15f, 120f, 120f), ItemRowAction.Kind.ToggleDesc);
        var count = Text(row, "Count", Placement.FromTop(15f, 140f, 120f, 40f), 28f);
        var title = Text(row, "Title", Placement.FromTop(150f, 15f, 520f, 50f), 40f);
        var shortDesc = Text(row, "ShortDesc", Placement.FromTop(150f, 70f, 520f, 50f), 30f);
        var price = Text(row, "Price", Placement.FromTop(150f, 130f, 520f, 50f), 30f);

        var select = RowButton(row, "SelectButton", Placement.FromTop(690f, 15f, 220f, 70f), ItemRowAction.Kind.Select, "Select");
        var buy = RowButton(row, "BuyButton", Placement.FromTop(690f, 100f, 105f, 70f), ItemRowAction.Kind.Buy, "Buy");
        var buyMax = RowButton(row, "BuyMaxButton", Placement.FromTop(805f, 100f, 105f, 70f), ItemRowAction.Kind.BuyMax, "Buy x 0");
        var throwAway = RowButton(row, "ThrowButton", Placement.FromTop(920f, 100f, 70f, 70f), ItemRowAction.Kind.Throw, "X");
        var star = Picture(row, "StarButton", Placement.FromTop(920f, 15f, 70f, 70f), ItemRowAction.Kind.ToggleStar);
        star.sprite = art.unStar;

        var desc = ScreenKit.Child(row, "Description", Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(RowSize.X, 490f), new Vector2(0.5f, 1f))).Node;
        ScreenKit.Fill(desc, PanelColor);
        var descText = Text(desc, "Text", Placement.FromTop(20f, 20f, 960f, 450f), 30f);
        desc.SetActive(false);

        var view = new ItemRowView(icon, count, title, shortDesc, price, select, buy, buyMax, throwAway, star, desc, descText);
        return row.AddComponent(new ItemController().Take(view, art));
    }

    /// <summary>A tappable picture of the row, white until given its sprite, doing <paramref name="action"/>.</summary>
    private static Image Picture(Node row, string name, Placement place, ItemRowAction.Kind action)
    {
        var node = ScreenKit.Child(row, name, place).Node;
        ScreenKit.ButtonOn(node, Color.White);
        node.AddComponent(new ItemRowAction { action = action });
        return node.GetComponent<Image>()!;
    }

    private static Button RowButton(Node row, string name, Placement place, ItemRowAction.Kind action, string caption)
    {
        var button = Button(row, name, place, 28f, caption);
        button.Node.AddComponent(new ItemRowAction { action = action });
        return button;
    }

    private static Button Button(Node parent, string name, Placement place, float fontSize, string caption = "") =>
        ScreenKit.TextButton(parent, name, place, caption, fontSize, ScreenPalette.Button, look: TintedCaption);

    private static Label Text(Node parent, string name, Placement place, float fontSize) =>
        ScreenKit.Label(parent, name, place, fontSize, alignment: TextAlignment.TopLeft, wrap: true);
}
