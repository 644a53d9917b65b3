using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The notice board as the play scene lays it out: the icon grid at the top, the selected
/// section's title and description under it, and the open button at the bottom.
/// </summary>
public static class BoardLayout
{
    public static readonly Vector2 IconSize = new(90f, 140f);
    public static readonly Color IconDefault = Color.FromBytes(90, 100, 140);
    public static readonly Color IconSelected = Color.FromBytes(240, 200, 90);
    public static readonly Color IconDisabled = Color.FromBytes(60, 60, 60);
    public const float GridTop = 30f;

    /// <summary>Where the board puts its icon grid, the grid's content (the icons hang from its top left) and the section title.</summary>
    public static readonly Placement Grid = Placement.At(new Vector2(0.5f, 1f), new Vector2(0f, -GridTop), new Vector2(640f, 320f));
    public static readonly Placement GridContent = Placement.At(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(600f, 150f));
    public static readonly Placement Title = Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(680f, 70f));

    /// <summary>Builds the board's widgets stretched over <paramref name="parent"/>.</summary>
    public static BoardView Build(Node parent)
    {
        var board = ScreenKit.Child(parent, "BoardModal", Placement.Fill()).Node;

        // Two rows show at once; longer boards scroll inside the grid's viewport.
        var viewport = ScreenKit.Child(board, "Grid", Grid);
        var grid = viewport.Node.AddComponent(new ScrollView());
        grid.content = ScreenKit.Child(viewport.Node, "ContentArea", GridContent);

        var bottomCentre = new Vector2(0.5f, 0f);
        var title = ScreenKit.Label(board, "Title", Title, 52f,
            alignment: TextAlignment.Center, color: ModalWindowLayout.TitleColor);
        var description = ScreenKit.Label(board, "Description", Placement.At(bottomCentre, new Vector2(0f, 130f), new Vector2(680f, 240f)), 40f,
            alignment: TextAlignment.TopLeft, wrap: true);
        var open = ModalWindowLayout.CloseButton(board, "OpenButton", "Open");
        return new BoardView(board, grid.content, IconTemplate(), ModalWindowLayout.TextViewTemplate(), title, description, open);
    }

    /// <summary>Builds the board stretched over <paramref name="parent"/>; its icons appear when it first goes live.</summary>
    public static BoardModalController AddTo(Node parent)
    {
        var view = Build(parent);
        return view.Board.AddComponent(new BoardModalController().Take(view));
    }

    /// <summary>
    /// The board as content for the modal window: a holder the window clones, so the section
    /// pages open beside the board inside the window.
    /// </summary>
    public static Node Template()
    {
        var holder = new Node("NoticeBoard");
        holder.AddComponent(new Widget().Stretch());
        AddTo(holder);
        return holder;
    }

    /// <summary>A tinted tile that the board places by its top-left corner.</summary>
    public static Node IconTemplate()
    {
        var icon = new Node("BoardSectionIcon");
        icon.AddComponent(new Widget().Apply(Placement.At(new Vector2(0f, 1f), Vector2.Zero, IconSize)));
        ScreenKit.ButtonOn(icon, Color.White);
        icon.AddComponent(new BoardSectionIcon { defaultColor = IconDefault, selectedColor = IconSelected, disabledColor = IconDisabled });
        return icon;
    }
}
