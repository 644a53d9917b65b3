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
    /// <summary>The inner window's and the title's colours, which the pictures of the window are checked against.</summary>
    public static readonly Color WindowColor = ScreenPalette.Panel;
    public static readonly Color TitleColor = ScreenPalette.Title;
    public const float TitleHeight = 110f;
    public const float Margin = 40f;
    public static readonly Vector2 CloseButtonSize = new(260f, 100f);
    /// <summary>Where a button of the window's pages sits unless told otherwise: at the bottom centre.</summary>
    public static readonly Placement BottomButton = Placement.At(new Vector2(0.5f, 0f), Vector2.Zero, CloseButtonSize);

    /// <summary>Where the inner window (at its default size), its title and its content area lie.</summary>
    public static readonly Placement InnerWindow = Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, DefaultInnerSize);
    public static readonly Placement Title = Placement.Across(1f, -Margin / 2f, TitleHeight, Margin);
    public static readonly Placement ContentArea = Placement.Fill(Margin, Margin, Margin, TitleHeight + Margin);

    /// <summary>The inner window whose content area is <paramref name="content"/> large.</summary>
    public static Vector2 InnerSizeFor(Vector2 content) => content + new Vector2(2f * Margin, TitleHeight + 2f * Margin);

    /// <summary>Builds the window's widgets under <paramref name="canvas"/>, the window hidden.</summary>
    public static ModalWindowView Build(Node canvas)
    {
        var holder = ScreenKit.Child(canvas, "ModalWindowController", Placement.Fill()).Node;
        var window = ScreenKit.Child(holder, "ModalWindow", Placement.Fill()).Node;
        ScreenKit.Fill(window, Backdrop);
        window.SetActive(false);

        var inner = ScreenKit.Child(window, "InnerWindow", InnerWindow);
        ScreenKit.Fill(inner.Node, WindowColor);
        var title = ScreenKit.Label(inner.Node, "Title", Title, 64f, alignment: TextAlignment.Center, color: TitleColor);
        var content = ScreenKit.Child(inner.Node, "ContentArea", ContentArea);
        return new ModalWindowView(holder, window, inner, title, content, TextViewTemplate());
    }

    /// <summary>Builds the window under <paramref name="canvas"/>; its creation runs when the canvas is live.</summary>
    public static ModalWindowController AddTo(Node canvas)
    {
        var view = Build(canvas);
        return view.Holder.AddComponent(new ModalWindowController().Take(view));
    }

    /// <summary>The section's text over a close button at the bottom; stretched over the content area.</summary>
    public static Node TextViewTemplate()
    {
        var view = new Node("SimpleTextBoardSectionView");
        view.AddComponent(new Widget().Stretch());
        var text = ScreenKit.Label(view, "Text", Placement.Fill(bottom: CloseButtonSize.Y + Margin), 44f, alignment: TextAlignment.TopLeft, wrap: true);
        var close = CloseButton(view, "CloseButton", "OK");
        view.AddComponent(new SimpleTextBoardSectionView { text = text, button = close });
        return view;
    }

    /// <summary>A labelled button of the window's pages, at the bottom centre of <paramref name="parent"/> unless placed elsewhere.</summary>
    public static Button CloseButton(Node parent, string name, string caption, Placement? place = null, Color? color = null) =>
        ScreenKit.TextButton(parent, name, place ?? BottomButton, caption, 48f, color ?? ScreenPalette.Button, look: new ButtonLook(CaptionTinted: true));
}
