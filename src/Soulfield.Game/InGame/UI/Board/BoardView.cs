using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The notice board's widgets as its layout built them, with the icon and text-page templates it clones.</summary>
public sealed record BoardView(Node Board, Widget Content, Node IconTemplate, Node TextView, Label Title, Label Description, Button Open);
