using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// Binds a button of the row template to its own row. Click listeners are plain delegates and
/// would keep pointing at the template after cloning, so each clone binds itself when created.
/// </summary>
public sealed class ItemRowAction : Component
{
    public enum Kind { ToggleDesc, Select, Buy, BuyMax, Throw, ToggleStar }

    [Setting] public Kind action;

    public override void OnCreate()
    {
        var row = RowOf(Node);
        var button = Node.GetComponent<Button>();
        if (row is null || button is null) return;
        button.onClick.AddListener(action switch
        {
            Kind.ToggleDesc => row.ToggleDesc,
            Kind.Select => row.SelectItem,
            Kind.Buy => row.BuyItem,
            Kind.BuyMax => row.BuyMaxItem,
            Kind.Throw => row.ThrowItem,
            _ => row.ToggleStarItem,
        });
    }

    private static ItemController? RowOf(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<ItemController>() is { } row) return row;
        }
        return null;
    }
}
