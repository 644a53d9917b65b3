using Initialize;
using Main.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>
/// Continue and New Game lead into a map. Content that did not load, or a map the start-up check
/// refused, would leave them doing nothing when pressed: they are switched off instead, after
/// the other gates have judged them (this runs at start, those on creation), and a line at the
/// top of the menu names the file and the first reason.
/// </summary>
public sealed class StartButtonsGate : Component
{
    [Setting] public List<Button> buttons = new();
    [Setting] public Node? notice;
    [Setting] public Label? noticeText;

    public string? Problem { get; private set; }

    public override void OnStart()
    {
        foreach (var button in buttons)
        {
            var scene = button.Node.GetComponent<NewGame>()?.playSceneName ?? button.Node.GetComponent<ContinueGame>()?.RunMap();
            if (scene is null || ContentState.WhyNotPlayable(Host!, scene) is not { } why) continue;
            button.Interactable = false;
            Problem ??= why;
        }
        notice?.SetActive(Problem is not null);
        if (noticeText is not null && Problem is not null)
            noticeText.text = "A run cannot start: " + LogText.Cut(Problem, 150) + "\nEvery reason is in logs/soulfield.log.";
    }
}
