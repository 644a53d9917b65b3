namespace Soulfield.Engine.Rendering;

/// <summary>The one virtual resolution every screen of the game is laid out for: a portrait canvas.</summary>
public static class CanvasSize
{
    public const int Width = 1080;
    public const int Height = 1920;
}
