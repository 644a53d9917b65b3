using System.Numerics;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The first map of a normal run as the built game holds it, read from its content folder: where
/// its objects stand in the world, and where the play screen's camera shows them on the canvas.
/// </summary>
public static class StartMap
{
    public static readonly TiledMap Map = TiledReader.ReadFile(Path.Combine(GameProcess.GameFolder, "content", "maps", Character.NormalStartMap + ".tmj"));

    public static RectF Bounds => new(0f, 0f, Map.Width, Map.Height);

    public static TiledObject Object(string name) =>
        Map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).First(o => o.Name == name);

    public static TiledObject ObjectOfClass(string kind) =>
        Map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).First(o => o.Class == kind);

    public static Vector2 PositionOf(TiledObject o) => TiledMapBuilder.PositionOf(Map, o);

    /// <summary>The object's box in world units around its position.</summary>
    public static RectF BoxOf(TiledObject o)
    {
        var size = TiledMapBuilder.SizeOf(Map, o);
        var p = PositionOf(o) - size / 2f;
        return new RectF(p.X, p.Y, size.X, size.Y);
    }

    /// <summary>The play camera settled on a character standing at <paramref name="character"/>: the field's view, held inside the map.</summary>
    public static WorldView ViewAround(Vector2 character) =>
        new WorldView(character, PlayScreenLayout.ViewHalfHeight, PlayScreenLayout.Field).HeldInside(Bounds);

    /// <summary>A world box of <paramref name="size"/> centred on <paramref name="centre"/>, as a figure is drawn.</summary>
    public static RectF Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
}
