using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The material panel: picture, name, kind, count and short description on the left half, the
/// price and the two buy buttons on the right. Stretched over its "DescriptionArea" host.
/// </summary>
public static class MaterialPanelLayout
{
    public static readonly Vector2 ButtonSize = new(300f, 70f);
    private const float TextWidth = 360f;

    /// <summary>Builds the panel's widgets, detached.</summary>
    public static MaterialPanelView Build()
    {
        var panel = new Node("MaterialDescription");
        panel.AddComponent(new Widget().Stretch());

        var picture = ScreenKit.Picture(panel, "Image", Placement.FromTop(10f, 10f, 120f, 120f));
        var name = Text(panel, "ItemName", 150f, 10f, 44f, ModalWindowLayout.TitleColor);
        var kind = Text(panel, "ItemPartDesc", 150f, 65f, 32f, ScreenPalette.Text);
        var count = Text(panel, "ItemCount", 150f, 105f, 32f, ScreenPalette.Text);
        var shortDesc = ScreenKit.Label(panel, "ItemShortDesc", Placement.Fill(left: 10f, bottom: 10f, right: 10f, top: 160f), 32f,
            alignment: TextAlignment.TopLeft, wrap: true);
        var price = Text(panel, "PriceText", 420f, 10f, 36f, ModalWindowLayout.TitleColor);

        var buy = BuyButton(panel, "BuyButton", 50f, "Buy");
        var buyMax = BuyButton(panel, "BuyMaxButton", 130f, "");
        return new MaterialPanelView(panel, picture, name, kind, count, shortDesc, price, buy,
            buyMax, ScreenKit.Find<Label>(buyMax.Node, ButtonLook.DefaultCaptionName));
    }

    /// <summary>The panel as the crafting and altar screens clone it, hidden.</summary>
    public static Node Template()
    {
        var view = Build();
        view.Panel.AddComponent(new MaterialDescriptionController().Take(view));
        view.Panel.SetActive(false);
        return view.Panel;
    }

    // One line of the panel's text, as high as its letters need.
    private static Label Text(Node panel, string name, float left, float top, float size, Color color) =>
        ScreenKit.Label(panel, name, Placement.FromTop(left, top, TextWidth, size + 10f), size, alignment: TextAlignment.TopLeft, color: color);

    private static Button BuyButton(Node panel, string name, float top, string caption) =>
        ScreenKit.TextButton(panel, name, Placement.FromTop(420f, top, ButtonSize.X, ButtonSize.Y), caption, 36f, ScreenPalette.Button,
            look: new ButtonLook(CaptionTinted: true));
}
