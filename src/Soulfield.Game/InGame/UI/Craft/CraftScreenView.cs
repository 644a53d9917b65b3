using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The crafting screen's widgets as its layout built them, with the recipe-row and ingredient templates it clones.</summary>
public sealed record CraftScreenView(Node Screen, Node RowTemplate, Node IconTemplate, Widget Craftable, Widget Materials, Button Craft);
