namespace Soulfield.Engine.Rendering;

/// <summary>
/// A picture that rarely changes, such as a block of map tiles. Its owner paints it on request
/// and calls <see cref="Changed"/> when what it shows changes; a renderer may keep the painted
/// pixels and stretch them over later frames, which costs one quad instead of one per piece.
/// </summary>
public sealed class KeptPicture
{
    private readonly Action<IRenderer, RectF, Color> paint;

    /// <param name="paint">Draws the picture with the renderer over the canvas rectangle it is given, multiplied by the colour.</param>
    public KeptPicture(Action<IRenderer, RectF, Color> paint) => this.paint = paint;

    /// <summary>Goes up on every change: a kept copy painted at an older version is out of date.</summary>
    public int Version { get; private set; }

    public void Changed() => Version++;

    public void Paint(IRenderer renderer, RectF dest, Color tint) => paint(renderer, dest, tint);
}
