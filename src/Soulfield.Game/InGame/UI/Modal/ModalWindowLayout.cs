using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The modal window as the play scene lays it out: a dimming backdrop over the whole screen, a
/// centred inner window with the title on top and the content area below, hidden until opened;
/// and the default text view for sections without a page of their own.
/// </summary>
public static class ModalWindowLayout
{
    public static readonly Vector2 DefaultInnerSize = new(800f, 1000f);
    public static readonly Color Backdrop = new(0f, 0f, 0f, 0.6f);
    public static readonly Color WindowColor = ScreenPalette.Panel;
    public static readonly Color TitleColor = ScreenPalette.Title;
    public static readonly Color TextColor = ScreenPalette.Text;
    public static readonly Color ButtonColor = ScreenPalette.Button;
    public const float TitleHeight = 110f;
    public const float Margin = 40f;
    public static readonly Vector2 CloseButtonSize = new(260f, 100f);

    /// <summary>The inner window whose content area is <paramref name="content"/> large.</summary>
    public static Vector2 InnerSizeFor(Vector2 content) => content + new Vector2(2f * Margin, TitleHeight + 2f * Margin);

    /// <summary>Builds the window under <paramref name="canvas"/>; its creation runs when the canvas is live.</summary>
    public static ModalWindowController AddTo(Node canvas)
    {
        var holder = new Node("ModalWindowController");
        holder.AddComponent(new Widget().Stretch());
        canvas.AddChild(holder);

        var window = Child(holder, "ModalWindow").Stretch();
        window.Node.AddComponent(new Image { color = Backdrop });
        window.Node.SetActive(false);

        var inner = Child(window.Node, "InnerWindow").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, DefaultInnerSize);
        inner.Node.AddComponent(new Image { color = WindowColor });

        var title = Child(inner.Node, "Title");
        title.anchorMin = new Vector2(0f, 1f);
        title.anchorMax = Vector2.One;
        title.pivot = new Vector2(0.5f, 1f);
        title.anchoredPosition = new Vector2(0f, -Margin / 2f);
        title.sizeDelta = new Vector2(-2f * Margin, TitleHeight);
        var titleLabel = title.Node.AddComponent(new Label { fontSize = 64f, color = TitleColor, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });

        var content = Child(inner.Node, "ContentArea").Stretch(Margin, Margin, Margin, TitleHeight + Margin);

        return holder.AddComponent(new ModalWindowController
        {
            modalWindow = window.Node,
            defaultModalTemplate = TextViewTemplate(),
            titleUI = titleLabel,
            contentArea = content,
            innerWindow = inner,
        });
    }

    /// <summary>The section's text over a close button at the bottom; stretched over the content area.</summary>
    public static Node TextViewTemplate()
    {
        var view = new Node("SimpleTextBoardSectionView");
        view.AddComponent(new Widget().Stretch());

        var text = Child(view, "Text").Stretch(bottom: CloseButtonSize.Y + Margin);
        var label = text.Node.AddComponent(new Label { fontSize = 44f, color = TextColor, raycastTarget = false });

        var close = CloseButton(view, "CloseButton", "OK");
        view.AddComponent(new SimpleTextBoardSectionView { text = label, button = close });
        return view;
    }

    /// <summary>A labelled button at the bottom centre of <paramref name="parent"/>.</summary>
    public static Button CloseButton(Node parent, string name, string caption)
    {
        var widget = Child(parent, name).Place(new Vector2(0.5f, 0f), Vector2.Zero, CloseButtonSize);
        widget.Node.AddComponent(new Image { color = ButtonColor });
        var button = widget.Node.AddComponent(new Button());
        var captionLabel = Child(widget.Node, "Caption").Stretch();
        button.alsoTinted.Add(captionLabel.Node.AddComponent(new Label { text = caption, fontSize = 48f, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false }));
        return button;
    }

    private static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
