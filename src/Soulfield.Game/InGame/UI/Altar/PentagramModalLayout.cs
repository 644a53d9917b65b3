using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The altar's page for the modal window: the description on top, the row of required items
/// under it, the material panel's "DescriptionArea" below, and activate and cancel at the bottom.
/// </summary>
public static class PentagramModalLayout
{
    public static readonly Vector2 ElementSize = new(110f, 150f);
    /// <summary>
    /// Refresh adds 120 to x for each further item, so cells start at 30, 150 and 270; at 110 wide
    /// they leave gaps of 10.
    /// </summary>
    public static readonly Vector2 FirstElementAt = new(30f, -10f);

    /// <summary>Builds the page's widgets, detached.</summary>
    public static PentagramModalView Build()
    {
        var page = new Node("PentagramModal");
        page.AddComponent(new Widget().Stretch());

        var description = ScreenKit.Label(page, "Description", Placement.Fill(left: 20f, bottom: 420f, right: 20f), 40f, alignment: TextAlignment.TopLeft, wrap: true);
        var content = ScreenKit.Child(page, "ContentArea", Placement.FromTop(20f, 190f, ElementStepWidth(0), ElementSize.Y + 20f));
        var element = ElementTemplate(content.Node);
        ScreenKit.Child(page, PentagramModalElement.DescriptionAreaName, Placement.Fill(left: 20f, bottom: 130f, right: 20f, top: 380f));

        var activate = ModalWindowLayout.CloseButton(page, "ActivateButton", "Sacrifice", Button(-150f));
        var cancel = ModalWindowLayout.CloseButton(page, "CancelButton", "Cancel", Button(150f));
        return new PentagramModalView(page, description, content, element, activate, cancel);
    }

    /// <summary>The page as an altar hands it to the modal window.</summary>
    public static Node Template()
    {
        var view = Build();
        view.Page.AddComponent(new PentagramModalController().Take(view));
        return view.Page;
    }

    private static Placement Button(float x) => Placement.At(new Vector2(0.5f, 0f), new Vector2(x, 10f), ModalWindowLayout.CloseButtonSize);

    /// <summary>
    /// Uses the controller's own constants, so the starting width follows the same formula as
    /// Refresh.
    /// </summary>
    private static float ElementStepWidth(int count) => PentagramModalController.ElementStep * count + PentagramModalController.ContentPadding;

    // Kept beside the area, not in it: the panel empties the area on every refresh.
    private static Node ElementTemplate(Node contentArea)
    {
        var element = new Node("RequirementElement");
        element.AddComponent(new Widget().Apply(Placement.At(new Vector2(0f, 1f), FirstElementAt, ElementSize)));
        ScreenKit.ButtonOn(element, ModalWindowLayout.WindowColor);
        var picture = ScreenKit.Picture(element, "ItemImage", Placement.At(new Vector2(0.5f, 1f), new Vector2(0f, -5f), new Vector2(100f, 100f)));
        var count = ScreenKit.Label(element, "RequirementText", Placement.At(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(110f, 40f)), 30f, alignment: TextAlignment.Center);
        element.AddComponent(new PentagramModalElement { itemImage = picture, itemRequirementText = count, screenTemplate = MaterialPanelLayout.Template() });
        element.SetActive(false);
        contentArea.Parent!.AddChild(element);
        return element;
    }
}
