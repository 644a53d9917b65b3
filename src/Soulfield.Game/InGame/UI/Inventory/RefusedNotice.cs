using Soulfield.Engine.Text;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.UI;

/// <summary>Tells the player why a throw did nothing: the place they stand in does not take that item now, and it stays in the bag.</summary>
public static class RefusedNotice
{
    public const string Title = "Not taken";
    public const int Width = 800;
    public const int Height = 260;

    public static void Show(ItemAsset item)
    {
        if (ModalWindowController.GetInstnace() is not { } window) return;
        window.SetContent(new BoardSection { name = Title, content = Text(item) });
        window.SetTitle(Title);
        window.SetSize(Width, Height);   // two lines of text, not a page
        window.OpenWindow();
    }

    public static string Text(ItemAsset item) =>
        TextFormat.Format("This place does not take the {0} now. It stays in your bag.", item.name);
}
