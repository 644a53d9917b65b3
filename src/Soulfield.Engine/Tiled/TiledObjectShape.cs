/*
 * Tells how an object's geometry is meant; Rectangle is the default.
 */
namespace Soulfield.Engine.Tiled;

public enum TiledObjectShape { Rectangle, Point, Ellipse, Polyline, Polygon, Tile, Text }
