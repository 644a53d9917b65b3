using Common.UI;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.World;

/// <summary>
/// The pages map objects show in the modal window, built once with the play interface and kept
/// detached (so inert) beside it: a text page for the people and signposts that say a line, the
/// crafting screen for merchants, the sacrifice panel for altars and the notice board for the
/// people who read it out. A map names a page by its
/// key; the window shows a copy each time.
/// </summary>
public sealed class MapPages : Component
{
    public const string Text = "text";
    public const string Craft = "craft";
    public const string Altar = "altar";
    public const string Board = "board";
    public static readonly IReadOnlyList<string> Names = [Text, Craft, Altar, Board];

    private readonly Dictionary<string, Node> pages = new(StringComparer.Ordinal);

    /// <param name="board">The notice board as the HUD's board button shows it, for the people who read it out.</param>
    public static MapPages AddTo(Node canvas, Node board)
    {
        var pages = canvas.AddComponent(new MapPages());
        pages.pages[Text] = TextPage();
        pages.pages[Craft] = CraftScreenLayout.Template();
        pages.pages[Altar] = PentagramModalLayout.Template();
        pages.pages[Board] = board;
        return pages;
    }

    /// <summary>The pages of the play interface in <paramref name="host"/>, or none before the interface exists.</summary>
    public static MapPages? Of(GameHost host) => host.Scenes.Find(PlayInterface.CanvasName)?.GetComponent<MapPages>();

    public Node? Find(string name) => pages.GetValueOrDefault(name);

    // The first label is the one the people and signposts write into.
    private static Node TextPage()
    {
        var page = new Node("TextPage");
        page.AddComponent(new Widget().Stretch());
        ScreenKit.Label(page, "Text", Placement.Fill(bottom: ModalWindowLayout.CloseButtonSize.Y + 20f), 44f, alignment: TextAlignment.TopLeft, wrap: true);
        // Looked up when pressed, not bound to a window: the window shows a copy of this page.
        ModalWindowLayout.CloseButton(page, "CloseButton", "OK").onClick.AddListener(() => ModalWindowController.GetInstnace()?.CloseWindow());
        return page;
    }
}
