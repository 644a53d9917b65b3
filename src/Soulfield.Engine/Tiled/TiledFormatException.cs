namespace Soulfield.Engine.Tiled;

/// <summary>A map or tileset file this reader cannot use; the message names the file and the reason.</summary>
public sealed class TiledFormatException : Exception
{
    public TiledFormatException(string message, Exception? inner = null) : base(message, inner) { }
}
