/*
 * Carries the state common to layer kinds. Setters are internal, so the engine assembly fills them
 * in, and a value left unset means visible, fully opaque and not offset.
 */
namespace Soulfield.Engine.Tiled;

/// <summary>What every layer kind shares.</summary>
public abstract class TiledLayer
{
    public int Id { get; internal set; }
    public string Name { get; internal set; } = "";
    public string Class { get; internal set; } = "";
    public bool Visible { get; internal set; } = true;
    public float Opacity { get; internal set; } = 1f;
    public float OffsetX { get; internal set; }
    public float OffsetY { get; internal set; }
    public TiledProperties Properties { get; internal set; } = TiledProperties.Empty;
}
