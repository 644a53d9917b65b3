using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The play scene's one modal window. Every dialog of the world that is not a menu page is shown
/// in it: the caller sets the content (and, as needed, the title, the size and a close handler),
/// then opens it. While it is open the character stands still. Both events are one-shot: closing
/// drops every handler, so a subscription serves a single opening.
/// </summary>
public sealed class ModalWindowController : Component
{
    public const string DefaultTitle = "Modal Window";
    public const string ConfirmButtonName = "ConfirmButton";

    // The margin the window adds around a caller's content height (title bar and close row).
    public const float TitleAndButtonsHeight = 400f;

    private static ModalWindowController? instance;

    static ModalWindowController() => ProcessSingletons.OnReset(() => instance = null);

    [Setting] public Node? modalWindow;
    [Setting] public Node? defaultModalTemplate;
    [Setting] public Label? titleUI;
    [Setting] public Widget? contentArea;
    [Setting] public Widget? innerWindow;

    public Vector2 defaultSizeDelta;
    public Node? content;

    public event EventHandler? onWindowOpen;
    public event EventHandler? onWindowClose;

    /// <summary>Takes the widgets <see cref="ModalWindowLayout.Build"/> made; call before the controller goes on its node.</summary>
    public ModalWindowController Take(ModalWindowView view)
    {
        modalWindow = view.Window;
        defaultModalTemplate = view.TextView;
        titleUI = view.Title;
        contentArea = view.Content;
        innerWindow = view.Inner;
        return this;
    }

    /// <summary>The window of the play scene, or null when there is none.</summary>
    public static ModalWindowController? GetInstnace() => instance.Exists() ? instance : null;

    // A second window leaves the slot to the first and stays inert: callers only reach the first.
    public override void OnCreate()
    {
        if (instance.Exists() && instance != this) return;
        instance = this;
        defaultSizeDelta = Required(innerWindow, nameof(innerWindow)).sizeDelta;
        content = null;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void SetTitle(string title) => Required(titleUI, nameof(titleUI)).text = title;

    /// <summary>The caller's content height gets the window's own margin added.</summary>
    public void SetSize(int width, int height) => Required(innerWindow, nameof(innerWindow)).sizeDelta = new Vector2(width, height + TitleAndButtonsHeight);

    /// <summary>The inner window's whole size, for content laid out for an area of its own; the next content restores the default.</summary>
    public void SetInnerSize(Vector2 size) => Required(innerWindow, nameof(innerWindow)).sizeDelta = size;

    /// <summary>
    /// Replaces the content with a copy of <paramref name="template"/>. The copy's creation runs
    /// when it first becomes active: inside this call on an open window, at the opening otherwise.
    /// </summary>
    public void SetContent(Node template, string title)
    {
        ClearContent();
        SetTitle(title);
        content = Node.Clone(template, ContentParent);
    }

    /// <summary>Shows a notice-board section: its own page, or the default text view with its text. Writes no title.</summary>
    public void SetContent(BoardSection section)
    {
        ClearContent();
        if (!section.boardSectionContent.Exists())
        {
            content = Node.Clone(Required(defaultModalTemplate, nameof(defaultModalTemplate)), ContentParent);
            if (content.GetComponent<SimpleTextBoardSectionView>() is { } view) view.Init(section.content, CloseWindow);
            else Platform.Log.Error($"The default window page \"{content.Name}\" has no text view: section \"{section.name}\" cannot close the window");
            return;
        }

        content = Node.Clone(section.boardSectionContent!, ContentParent);
        if (content.FindChild(ConfirmButtonName)?.GetComponent<Button>() is { } confirm) confirm.onClick.AddListener(CloseWindow);
        else Platform.Log.Error($"The page of section \"{section.name}\" has no \"{ConfirmButtonName}\" button: it cannot close the window");
    }

    public Node? GetContent() => content;

    /// <summary>
    /// Empties the window back to its default title and size. The old content goes at the end of
    /// the frame, so content made in the same step sits beside it until then.
    /// </summary>
    public void ClearContent()
    {
        SetTitle(DefaultTitle);
        content = null;
        foreach (var child in ContentParent.Children.ToArray()) child.Destroy();
        Required(innerWindow, nameof(innerWindow)).sizeDelta = defaultSizeDelta;
    }

    public void OpenWindow()
    {
        onWindowOpen?.Invoke(this, EventArgs.Empty);
        if (Character.Live() is { } character) character.BlockMovement();
        Required(modalWindow, nameof(modalWindow)).SetActive(true);
    }

    /// <summary>Closes whatever the state, lets the character walk again and drops every subscription.</summary>
    public void CloseWindow()
    {
        onWindowClose?.Invoke(this, EventArgs.Empty);
        if (Character.Live() is { } character) character.EnableMovement();
        Required(modalWindow, nameof(modalWindow)).SetActive(false);
        onWindowOpen = null;
        onWindowClose = null;
    }

    private Node ContentParent => Required(contentArea, nameof(contentArea)).Node;

    private T Required<T>(T? field, string fieldName) where T : class =>
        field ?? throw new InvalidOperationException($"The modal window \"{Node.Name}\" has no {fieldName} set in its scene.");
}
