using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The result of a fight as its layout built it: the backdrop that is its button, and the panel on it.</summary>
/// <param name="Icons">Where the dropped items' pictures are made, from <paramref name="DropIconTemplate"/>.</param>
public sealed record BattleResultView(
    Button Button,
    Widget Panel,
    Label Win,
    Label Lose,
    Label Exp,
    Label Gold,
    Label Energy,
    Node ItemRow,
    Node Icons,
    Image DropIconTemplate);
