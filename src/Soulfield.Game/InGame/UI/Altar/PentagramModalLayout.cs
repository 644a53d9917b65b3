/*
 * Builds the altar's page in code as a node tree that the modal window can show. Template creates
 * the areas, the buttons and a hidden sample cell, then hands them to a PentagramModalController
 * on the page node, which does the filling. The layout itself knows no altar: texts, item cells
 * and the final row width come from the controller's Refresh.
 */
using System.Numerics;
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

    public static Node Template()
    {
        var page = new Node("PentagramModal");
        page.AddComponent(new Widget().Stretch());

        var desc = Child(page, "Description").Stretch(left: 20f, right: 20f, bottom: 420f);
        var descLabel = desc.Node.AddComponent(new Label { fontSize = 40f, color = ModalWindowLayout.TextColor, raycastTarget = false });

        // The width here is only the padding, 60, because no items are known yet. Refresh sets it
        // to 120 per item plus 60, so 420 for three, and keeps the height given here, 150 + 20 =
        // 170.
        var content = Child(page, "ContentArea").Place(new Vector2(0f, 1f), new Vector2(20f, -190f), new Vector2(ElementStepWidth(0), ElementSize.Y + 20f), new Vector2(0f, 1f));
        var element = ElementTemplate(content.Node);

        // The name is a contract: a tapped cell finds this area by DescriptionAreaName, not
        // through a reference.
        Child(page, PentagramModalElement.DescriptionAreaName).Stretch(left: 20f, right: 20f, bottom: 130f, top: 380f);

        var activate = Button(page, "ActivateButton", "Sacrifice", new Vector2(-150f, 10f));
        var cancel = Button(page, "CancelButton", "Cancel", new Vector2(150f, 10f));

        page.AddComponent(new PentagramModalController
        {
            descText = descLabel,
            contentArea = content,
            requirementElementTemplate = element,
            activateButton = activate.Node,
            cancelButton = cancel,
        });
        return page;
    }

    /// <summary>
    /// Uses the controller's own constants, so the starting width follows the same formula as
    /// Refresh.
    /// </summary>
    private static float ElementStepWidth(int count) => PentagramModalController.ElementStep * count + PentagramModalController.ContentPadding;

    // Kept beside the area, not in it: the panel empties the area on every refresh.
    private static Node ElementTemplate(Node contentArea)
    {
        var element = new Node("RequirementElement");
        element.AddComponent(new Widget().Place(new Vector2(0f, 1f), FirstElementAt, ElementSize, new Vector2(0f, 1f)));
        element.AddComponent(new Image { color = ModalWindowLayout.WindowColor });
        element.AddComponent(new Button());
        var picture = Child(element, "ItemImage").Place(new Vector2(0.5f, 1f), new Vector2(0f, -5f), new Vector2(100f, 100f), new Vector2(0.5f, 1f)).Node.AddComponent(new Image { raycastTarget = false });
        var count = Child(element, "RequirementText").Place(new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(110f, 40f), new Vector2(0.5f, 0f)).Node.AddComponent(new Label
        {
            fontSize = 30f, color = ModalWindowLayout.TextColor, alignment = TextAlignment.Center, wrap = false, raycastTarget = false,
        });
        element.AddComponent(new PentagramModalElement { itemImage = picture, itemRequirementText = count, screenTemplate = MaterialPanelLayout.Template() });
        // The sample must stay hidden, as it would otherwise show as an empty extra cell; Refresh
        // switches each copy on after cloning.
        element.SetActive(false);
        // Needs the area to hang in the page already, since the area's parent receives the sample.
        contentArea.Parent!.AddChild(element);
        return element;
    }

    private static Button Button(Node parent, string name, string caption, Vector2 offset)
    {
        var button = ModalWindowLayout.CloseButton(parent, name, caption);
        Widget.Of(button.Node).anchoredPosition = offset;
        return button;
    }

    private static Widget Child(Node parent, string name) => CraftScreenLayout.Child(parent, name);
}
