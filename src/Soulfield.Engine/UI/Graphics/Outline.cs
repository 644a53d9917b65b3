using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>Draws the object's graphic four more times behind itself, shifted diagonally, in the effect colour.</summary>
public sealed class Outline : Component
{
    [Setting] public Color effectColor = new(0f, 0f, 0f, 0.5f);
    [Setting] public Vector2 effectDistance = new(1f, -1f);
}
