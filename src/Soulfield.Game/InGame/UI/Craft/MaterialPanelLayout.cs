using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The material panel: picture, name, kind, count and short description on the left half, the
/// price and the two buy buttons on the right. Stretched over its "DescriptionArea" host.
/// </summary>
public static class MaterialPanelLayout
{
    public static readonly Vector2 ButtonSize = new(300f, 70f);

    public static Node Template()
    {
        var panel = new Node("MaterialDescription");
        panel.AddComponent(new Widget().Stretch());

        var image = Child(panel, "Image").Place(new Vector2(0f, 1f), new Vector2(10f, -10f), new Vector2(120f, 120f), new Vector2(0f, 1f));
        var picture = image.Node.AddComponent(new Image { raycastTarget = false });
        var name = Text(panel, "ItemName", new Vector2(150f, -10f), 44f, ModalWindowLayout.TitleColor);
        var kind = Text(panel, "ItemPartDesc", new Vector2(150f, -65f), 32f, ModalWindowLayout.TextColor);
        var count = Text(panel, "ItemCount", new Vector2(150f, -105f), 32f, ModalWindowLayout.TextColor);
        var shortDesc = Child(panel, "ItemShortDesc").Stretch(left: 10f, bottom: 10f, right: 10f, top: 160f);
        var shortDescLabel = shortDesc.Node.AddComponent(new Label { fontSize = 32f, color = ModalWindowLayout.TextColor, raycastTarget = false });
        var price = Text(panel, "PriceText", new Vector2(420f, -10f), 36f, ModalWindowLayout.TitleColor);

        var (buyObject, buy, _) = BuyButton(panel, "BuyButton", new Vector2(420f, -50f), "Buy");
        var (buyMaxObject, buyMax, buyMaxCaption) = BuyButton(panel, "BuyMaxButton", new Vector2(420f, -130f), "");

        panel.AddComponent(new MaterialDescriptionController
        {
            itemName = name,
            priceText = price,
            buyMaxButtonText = buyMaxCaption,
            itemCount = count,
            itemShortDesc = shortDescLabel,
            itemPartDesc = kind,
            buyButton = buy,
            buyMaxButton = buyMax,
            buyButtonObject = buyObject,
            buyMaxButtonObject = buyMaxObject,
            image = picture,
        });
        panel.SetActive(false);
        return panel;
    }

    private static Label Text(Node parent, string name, Vector2 topLeft, float size, Soulfield.Engine.Rendering.Color color)
    {
        var widget = Child(parent, name).Place(new Vector2(0f, 1f), topLeft, new Vector2(360f, size + 10f), new Vector2(0f, 1f));
        return widget.Node.AddComponent(new Label { fontSize = size, color = color, wrap = false, raycastTarget = false });
    }

    private static (Node node, Button button, Label caption) BuyButton(Node parent, string name, Vector2 topLeft, string caption)
    {
        var widget = Child(parent, name).Place(new Vector2(0f, 1f), topLeft, ButtonSize, new Vector2(0f, 1f));
        widget.Node.AddComponent(new Image { color = ModalWindowLayout.ButtonColor });
        var button = widget.Node.AddComponent(new Button());
        var label = Child(widget.Node, "Caption").Stretch().Node.AddComponent(new Label
        {
            text = caption, fontSize = 36f, color = Soulfield.Engine.Rendering.Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false,
        });
        button.alsoTinted.Add(label);
        return (widget.Node, button, label);
    }

    private static Widget Child(Node parent, string name) => CraftScreenLayout.Child(parent, name);
}
