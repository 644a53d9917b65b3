using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Common.UI;

/// <summary>
/// The pieces every screen is built from, each placed by a <see cref="Placement"/> and coloured
/// from <see cref="ScreenPalette"/> unless told otherwise. Labels, pictures and bars let the
/// pointer through, so a button under them still gets the tap; pages and button frames take it.
/// Components go on in the order the drawing and the hit test read them: frame, button, caption.
/// </summary>
public static class ScreenKit
{
    /// <summary>A named child carrying a rectangle, at <paramref name="place"/> when given.</summary>
    public static Widget Child(Node parent, string name, Placement? place = null) =>
        place is { } at ? parent.AddWidgetChild(name, at) : parent.AddWidgetChild(name);

    /// <summary>A page over the whole of <paramref name="parent"/>, named as the menu tree opens it; it keeps the pointer from what lies under it.</summary>
    public static Node Page(Node parent, string name, Color? color = null)
    {
        var page = Child(parent, name, Placement.Fill()).Node;
        Fill(page, color ?? ScreenPalette.Page);
        return page;
    }

    /// <summary>A plain colour over <paramref name="node"/>'s rectangle.</summary>
    public static Image Fill(Node node, Color color, bool takesPointer = true) =>
        node.AddComponent(new Image { color = color, raycastTarget = takesPointer });

    public static Label Label(Node parent, string name, Placement place, float fontSize, string text = "",
        TextAlignment alignment = TextAlignment.Left, Color? color = null, bool wrap = false) =>
        LabelOn(Child(parent, name, place).Node, fontSize, text, alignment, color, wrap);

    /// <summary>A label over <paramref name="node"/>'s own rectangle, for an object that also carries what writes it or a frame under it.</summary>
    public static Label LabelOn(Node node, float fontSize, string text = "", TextAlignment alignment = TextAlignment.Left, Color? color = null, bool wrap = false) =>
        node.AddComponent(new Label
        {
            text = text, fontSize = fontSize, alignment = alignment, color = color ?? ScreenPalette.Text, wrap = wrap, raycastTarget = false,
        });

    /// <summary>A label over the whole of <paramref name="parent"/>, <paramref name="inset"/> in from its left and right edges.</summary>
    public static Label LabelOver(Node parent, string name, float fontSize, TextAlignment alignment = TextAlignment.Center, float inset = 0f, Color? color = null) =>
        Label(parent, name, Placement.Fill(inset, 0f, inset, 0f), fontSize, alignment: alignment, color: color);

    /// <summary>A dimmer centred line, named "Hint", that says what the numbers near it mean.</summary>
    public static Label Hint(Node parent, Placement place, string text, float fontSize = 34f) =>
        Label(parent, "Hint", place, fontSize, text, TextAlignment.Center, ScreenPalette.Hint);

    /// <summary>A picture (white unless tinted) that lets the pointer through.</summary>
    public static Image Picture(Node parent, string name, Placement place, Sprite? sprite = null, Color? color = null) =>
        Child(parent, name, place).Node.AddComponent(new Image { sprite = sprite, color = color ?? Color.White, raycastTarget = false });

    /// <summary>
    /// A button on a plain frame of <paramref name="color"/> with a centred caption; the frame is
    /// what the pointer hits and what the button tints (<paramref name="look"/> changes the caption).
    /// </summary>
    public static Button TextButton(Node parent, string name, Placement place, string caption, float fontSize, Color color,
        Action? onClick = null, ButtonLook look = default)
    {
        var node = Child(parent, name, place).Node;
        var button = ButtonOn(node, color, onClick);
        var label = LabelOver(node, look.CaptionName ?? ButtonLook.DefaultCaptionName, fontSize, inset: look.CaptionInset, color: look.CaptionColor ?? Color.White);
        label.text = caption;
        if (look.CaptionTinted) button.alsoTinted.Add(label);
        return button;
    }

    /// <summary>
    /// A plain frame of <paramref name="color"/> on <paramref name="node"/> and a button tinting it,
    /// for an object that carries more than a caption (its controller, or a label it writes itself).
    /// </summary>
    public static Button ButtonOn(Node node, Color color, Action? onClick = null)
    {
        var frame = Fill(node, color);
        var button = node.AddComponent(new Button { targetGraphic = frame });
        if (onClick is not null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A track with a fill that grows from the left, <paramref name="inset"/> inside it; returns the fill, empty at first.</summary>
    public static Image Bar(Node parent, string name, Placement place, Color fill, Color? track = null, float inset = 4f)
    {
        var node = Child(parent, name, place).Node;
        Fill(node, track ?? ScreenPalette.Track, takesPointer: false);
        return Child(node, "Fill", Placement.Fill(inset, inset, inset, inset)).Node.AddComponent(new Image
        {
            color = fill, filled = true, fillMethod = FillMethod.Horizontal, fillAmount = 0f, raycastTarget = false,
        });
    }

    /// <summary>
    /// A square slot of a fixed size: a framed button with its picture, named "Icon", inset by
    /// <paramref name="iconInset"/> of the slot's width on every side. A screen whose controller
    /// binds its own slots leaves <paramref name="onClick"/> out.
    /// </summary>
    public static SlotView Slot(Node parent, string name, Placement place, Action? onClick = null, Color? frame = null, float iconInset = 0.12f)
    {
        var node = Child(parent, name, place).Node;
        var frameImage = Fill(node, frame ?? ScreenPalette.Row);
        var button = node.AddComponent(new Button { targetGraphic = frameImage });
        if (onClick is not null) button.onClick.AddListener(onClick);
        var inset = place.SizeDelta.X * iconInset;
        var icon = Picture(node, "Icon", Placement.Fill(inset, inset, inset, inset));
        return new SlotView(button, icon);
    }

    /// <summary>
    /// The <typeparamref name="T"/> on the object at <paramref name="path"/> below
    /// <paramref name="root"/> ("Pages/Equipment/SkillSlot0"), switched off or not; a path that
    /// leads nowhere is a fault of the layout, so it throws, naming where it stopped.
    /// </summary>
    public static T Find<T>(Node root, string path) where T : class
    {
        var node = root;
        foreach (var step in path.Split('/'))
            node = node.FindChild(step) ?? throw new InvalidOperationException($"\"{path}\" below \"{root.Name}\": no \"{step}\" under \"{node.Name}\"");
        return node.GetComponent<T>() ?? throw new InvalidOperationException($"\"{path}\" below \"{root.Name}\" has no {typeof(T).Name}");
    }
}
