using System.Numerics;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The panel holding the set buttons: it slides out and in and pages through its tabs. Its
/// position, page and expansion are kept only for the scene's lifetime.
/// </summary>
public sealed class PresetController : Component, IDisplayComponent
{
    public static readonly Vector2 ExpandedPosition = new(20f, -20f);
    public static readonly Vector2 CollapsedPosition = new(20f, 262f);

    [Setting] public List<Node> itemTabs = new();

    public int currentItemTab;
    public bool isExpanded = true;

    public override void OnCreate() => StartRoutine(CharacterRegistration.RegisterToCharacter(this));

    // The panel shows nothing of the character itself; its buttons do.
    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out _)) return;
    }

    public void Toggle()
    {
        isExpanded = !isExpanded;
        Widget.Of(Node).anchoredPosition = isExpanded ? ExpandedPosition : CollapsedPosition;
    }

    public void NextItemTab()
    {
        if (itemTabs.Count == 0) return;
        currentItemTab = currentItemTab + 1 >= itemTabs.Count ? 0 : currentItemTab + 1;
        foreach (var tab in itemTabs) tab.SetActive(false);
        itemTabs[currentItemTab].SetActive(true);
    }
}
