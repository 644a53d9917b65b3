using System.Numerics;
using InGame.Data.Item;
using InGame.Entity;
using InGame.Entity.Signposts;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The altar's sacrifice panel: what the altar does, each required item with the count held and
/// the count asked, and an activate button that only works while the altar's requirements hold.
/// It follows the character's statistics updates while its window is open, so the held counts stay current.
/// </summary>
public sealed class PentagramModalController : Component, IDisplayComponent
{
    public const float ElementStep = 120f;
    public const float ContentPadding = 60f;

    [Setting] public Label? descText;
    [Setting] public Widget? contentArea;
    [Setting] public Node? requirementElementTemplate;
    [Setting] public Node? activateButton;
    // The cancel button is laid out by the page; it is bound here because listeners a template
    // carries would point at the template's panel, not at this copy.
    [Setting] public Button? cancelButton;

    public Altar? pentagram;
    public Character? character;

    /// <summary>Takes the widgets <see cref="PentagramModalLayout.Build"/> made; call before the controller goes on its node.</summary>
    public PentagramModalController Take(PentagramModalView view)
    {
        descText = view.Description;
        contentArea = view.Content;
        requirementElementTemplate = view.ElementTemplate;
        activateButton = view.Activate.Node;
        cancelButton = view.Cancel;
        return this;
    }

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this, found => character = found));
        if (ModalWindowController.GetInstnace() is { } window) window.onWindowClose += (_, _) => StopListening();
        activateButton?.GetComponent<Button>()?.onClick.AddListener(Activate);
        cancelButton?.onClick.AddListener(Abort);
    }

    public override void OnDestroy() => StopListening();

    public void SetPentagram(Altar altar)
    {
        pentagram = altar;
        Refresh(null);
    }

    /// <summary>Rebuilds the panel whatever the subject, none included.</summary>
    public void Refresh(Subject? subject)
    {
        ClearContent();
        if (pentagram is null)
        {
            if (descText is not null) descText.text = "";
            return;
        }
        if (descText is not null) descText.text = Description(pentagram);

        var requirements = pentagram.GetItemRequirements();
        if (contentArea is not null && requirementElementTemplate is not null)
        {
            var inventory = ItemCollection.GetInstance();
            for (int k = 0; k < requirements.Count; k++)
            {
                var requirement = requirements[k];
                var element = Node.Clone(requirementElementTemplate, contentArea.Node);
                element.SetActive(true);
                if (requirement.GetItem() is { } item)
                {
                    int held = inventory.allCollection.TryGetValue(item.itemID, out var status) ? status.stack : 0;
                    element.GetComponent<PentagramModalElement>()?.InitElement(item, held, requirement.GetCount());
                }
                var widget = Widget.Of(element);
                widget.anchoredPosition = Widget.Of(requirementElementTemplate).anchoredPosition + new Vector2(ElementStep * k, 0f);
            }
            contentArea.sizeDelta = new Vector2(ElementStep * requirements.Count + ContentPadding, contentArea.sizeDelta.Y);
        }
        if (activateButton?.GetComponent<Button>() is { } button) button.Interactable = pentagram.ValidateRequirement();
    }

    void IDisplayComponent.Refresh(Subject subject) => Refresh(subject);

    public void ClearContent()
    {
        if (contentArea is null) return;
        foreach (var child in contentArea.Node.Children.ToArray()) child.Destroy();
    }

    public void Activate() => pentagram?.Activate();

    public void Abort() => pentagram?.Abort();

    public static string Description(Altar altar)
    {
        if (!string.IsNullOrEmpty(altar.GetCustomDesc())) return altar.GetCustomDesc();
        var text = TextFormat.Format("This is a runic altar that would {0}. ", altar.GetActionDesc());
        if (altar.GetLevelRequirement() != 0) text += TextFormat.Format("You need to be Lv. {0:N0} to sacrifice item.", altar.GetLevelRequirement());
        return text;
    }

    private void StopListening()
    {
        // Closing and the later destruction both end up here; leaving once is enough.
        if (character.Exists() && character!.displayComponents.Contains(this)) character.RemoveDisplayComponent(this);
    }
}
