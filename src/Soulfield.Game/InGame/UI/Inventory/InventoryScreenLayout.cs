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
    public static readonly Color ButtonColor = ScreenPalette.Button;
    public static readonly Color TextColor = ScreenPalette.Text;
    public const float TopBarHeight = 220f;
    public static readonly Vector2 RowSize = new(1000f, 190f);

    /// <summary>Builds the hidden screen under <paramref name="canvas"/>; the set-bonus label is optional.</summary>
    public static InventoryController AddTo(Node canvas, ShortSetItemInformationController? setItemInformation = null, RowArt art = default)
    {
        var panel = Child(canvas, "Inventory").Stretch();
        panel.Node.AddComponent(new Image { color = PanelColor });
        panel.Node.SetActive(false);

        var controller = new InventoryController { inventory = panel.Node, setItemInformation = setItemInformation };
        var captions = new Label[5];
        System.Action[] actions =
        [
            controller.ChangeElementFilteringStrategy, controller.ChangeSortingStrategy, controller.ChangeSpecificFilteringStrategy,
            controller.ChangeOrder, controller.ChangeShowingStrategy,
        ];
        Button? specific = null;
        for (int i = 0; i < actions.Length; i++)
        {
            var column = i % 3;
            var line = i / 3;
            var (button, caption) = TextButton(panel.Node, "StageButton" + i, new Vector2(40f + 340f * column, -20f - 100f * line), new Vector2(320f, 90f), 34f);
            button.onClick.AddListener(actions[i]);
            captions[i] = caption;
            if (i == 2) specific = button;
        }
        var (close, _) = TextButton(panel.Node, "CloseButton", new Vector2(720f, -120f), new Vector2(320f, 90f), 40f, "Close");
        close.onClick.AddListener(controller.Close);

        var status = Child(panel.Node, "Status").Place(new Vector2(0f, 1f), new Vector2(40f, -TopBarHeight), new Vector2(1000f, 60f), new Vector2(0f, 1f));
        var statusLabel = status.Node.AddComponent(new Label { fontSize = 40f, color = TextColor, wrap = false, raycastTarget = false });

        var viewport = Child(panel.Node, "Viewport").Stretch(0f, 0f, 0f, TopBarHeight + 70f);
        viewport.Node.AddComponent(new Image { color = PanelColor });
        var content = Child(viewport.Node, "Content");
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.anchoredPosition = Vector2.Zero;
        content.sizeDelta = new Vector2(0f, 30f);
        viewport.Node.AddComponent(new ScrollView { viewport = viewport, content = content });

        var templates = new Node("Templates");
        templates.SetActive(false);
        panel.Node.AddChild(templates);

        controller.itemRowTemplate = RowTemplate(templates, art);
        controller.inventoryContent = content.Node;
        controller.currentStatusText = statusLabel;
        controller.elementFilteringButtonText = captions[0];
        controller.sortingButtonText = captions[1];
        controller.specificFilteringButtonText = captions[2];
        controller.orderingButtonText = captions[3];
        controller.showAllButtonText = captions[4];
        controller.specificFilterButton = specific;
        panel.Node.AddComponent(controller);
        return controller;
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
        var row = Child(parent, "ItemRow").Place(new Vector2(0.5f, 1f), Vector2.Zero, RowSize, new Vector2(0.5f, 1f));
        row.Node.AddComponent(new Image { color = RowColor });
        row.Node.AddComponent(new Outline { effectColor = Color.White, effectDistance = new Vector2(3f, -3f) });

        var icon = Child(row.Node, "Icon").Place(new Vector2(0f, 1f), new Vector2(15f, -15f), new Vector2(120f, 120f), new Vector2(0f, 1f));
        var iconImage = icon.Node.AddComponent(new Image());
        icon.Node.AddComponent(new Button()).targetGraphic = iconImage;
        icon.Node.AddComponent(new ItemRowAction { action = ItemRowAction.Kind.ToggleDesc });

        var count = TextAt(row.Node, "Count", new Vector2(15f, -140f), new Vector2(120f, 40f), 28f);
        var title = TextAt(row.Node, "Title", new Vector2(150f, -15f), new Vector2(520f, 50f), 40f);
        var shortDesc = TextAt(row.Node, "ShortDesc", new Vector2(150f, -70f), new Vector2(520f, 50f), 30f);
        var price = TextAt(row.Node, "Price", new Vector2(150f, -130f), new Vector2(520f, 50f), 30f);

        var (select, selectText) = RowButton(row.Node, "SelectButton", new Vector2(690f, -15f), new Vector2(220f, 70f), ItemRowAction.Kind.Select, "Select");
        var (buy, _) = RowButton(row.Node, "BuyButton", new Vector2(690f, -100f), new Vector2(105f, 70f), ItemRowAction.Kind.Buy, "Buy");
        var (buyMax, buyMaxText) = RowButton(row.Node, "BuyMaxButton", new Vector2(805f, -100f), new Vector2(105f, 70f), ItemRowAction.Kind.BuyMax, "Buy x 0");
        var (throwAway, _) = RowButton(row.Node, "ThrowButton", new Vector2(920f, -100f), new Vector2(70f, 70f), ItemRowAction.Kind.Throw, "X");

        var star = Child(row.Node, "StarButton").Place(new Vector2(0f, 1f), new Vector2(920f, -15f), new Vector2(70f, 70f), new Vector2(0f, 1f));
        var starImage = star.Node.AddComponent(new Image { sprite = art.unStar });
        star.Node.AddComponent(new Button()).targetGraphic = starImage;
        star.Node.AddComponent(new ItemRowAction { action = ItemRowAction.Kind.ToggleStar });

        var desc = Child(row.Node, "Description").Place(new Vector2(0.5f, 0f), new Vector2(0f, -10f), new Vector2(RowSize.X, 490f), new Vector2(0.5f, 1f));
        desc.Node.AddComponent(new Image { color = PanelColor });
        var descText = TextAt(desc.Node, "Text", new Vector2(20f, -20f), new Vector2(960f, 450f), 30f);
        desc.Node.SetActive(false);

        return row.Node.AddComponent(new ItemController
        {
            image = iconImage, itemCount = count, itemTitle = title, itemShortDesc = shortDesc, itemDesc = desc.Node, itemDescContent = descText,
            selectButton = select, selectButtonText = selectText, buyButton = buy, buyMaxButton = buyMax, throwButton = throwAway,
            buyButtonObject = buy.Node, buyMaxButtonObject = buyMax.Node, buyMaxButtonText = buyMaxText, priceText = price,
            noItemSprite = art.noItem, starButton = starImage, starSprite = art.star, unStarSprite = art.unStar,
        });
    }

    private static (Button, Label) RowButton(Node parent, string name, Vector2 at, Vector2 size, ItemRowAction.Kind action, string caption)
    {
        var (button, label) = TextButton(parent, name, at, size, 28f, caption);
        button.Node.AddComponent(new ItemRowAction { action = action });
        return (button, label);
    }

    private static (Button, Label) TextButton(Node parent, string name, Vector2 at, Vector2 size, float fontSize, string caption = "")
    {
        var widget = Child(parent, name).Place(new Vector2(0f, 1f), at, size, new Vector2(0f, 1f));
        var image = widget.Node.AddComponent(new Image { color = ButtonColor });
        var button = widget.Node.AddComponent(new Button { targetGraphic = image });
        var label = Child(widget.Node, "Caption").Stretch().Node.AddComponent(new Label
        {
            text = caption, fontSize = fontSize, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false,
        });
        button.alsoTinted.Add(label);
        return (button, label);
    }

    private static Label TextAt(Node parent, string name, Vector2 at, Vector2 size, float fontSize) =>
        Child(parent, name).Place(new Vector2(0f, 1f), at, size, new Vector2(0f, 1f)).Node
            .AddComponent(new Label { fontSize = fontSize, color = TextColor, raycastTarget = false });

    private static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
