using System.Numerics;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tiles;

/// <summary>The grid the tile layers below it share: the size of one cell in world units.</summary>
public sealed class Grid : Component
{
    [Setting] public Vector2 cellSize = Vector2.One;
}
