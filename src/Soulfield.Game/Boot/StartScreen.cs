using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Boot;

/// <summary>
/// Title, version, one moving square and three sprites: enough for a screenshot to prove that the window,
/// the canvas, text, textures and the frame clock all work.
/// </summary>
public sealed class StartScreen : Component, IDrawable
{
    public const string Title = "Soulfield";
    public const float TitleSize = 128f;
    public const float VersionSize = 40f;
    public const float SquareSize = 120f;

    private static readonly Color Background = Color.FromBytes(24, 28, 44);
    private static readonly Color TitleColor = Color.FromBytes(240, 220, 160);
    private static readonly Color VersionColor = Color.FromBytes(170, 176, 200);
    private static readonly Color SquareColor = Color.FromBytes(90, 170, 230);
    private static readonly Color TrackColor = Color.FromBytes(44, 50, 74);

    /// <summary>The three classes' figures from the sprite atlas, drawn at twice their size in a row.</summary>
    public const string SpriteAtlas = "art/sprites/sprites.png";
    public const float SpriteScale = 2f;
    public static readonly RectF FirstSpriteRect = new(308f, 420f, 64f * SpriteScale, 64f * SpriteScale);
    public const float SpriteSpacing = 168f;

    // Cells of the atlas's top row (512 × 128 pixels); sprite pixels count y up from the bottom.
    private static readonly Sprite[] ClassSprites =
    {
        new("warrior", SpriteAtlas, new RectF(0f, 64f, 64f, 64f)),
        new("mage", SpriteAtlas, new RectF(64f, 64f, 64f, 64f)),
        new("archer", SpriteAtlas, new RectF(128f, 64f, 64f, 64f)),
    };

    private string versionText = "";

    public override void OnCreate() => versionText = "Version " + Platform.AppInfo.Version;

    /// <summary>Where the square is at game time <paramref name="time"/>: it drifts across the track and back every four seconds.</summary>
    public static RectF SquareAt(float time)
    {
        var travel = CanvasSize.Width - 2f * 120f - SquareSize;
        var phase = time / 4f % 1f;
        var along = phase < 0.5f ? phase * 2f : 2f - phase * 2f;
        return new RectF(120f + travel * along, 760f, SquareSize, SquareSize);
    }

    public void Draw(IRenderer renderer)
    {
        renderer.Clear(Background);

        var titleSize = renderer.TextMetrics.Measure(Title, TitleSize);
        renderer.DrawText(Title, new Vector2((CanvasSize.Width - titleSize.X) / 2f, 1200f), TitleSize, TitleColor);

        var versionSize = renderer.TextMetrics.Measure(versionText, VersionSize);
        renderer.DrawText(versionText, new Vector2((CanvasSize.Width - versionSize.X) / 2f, 1100f), VersionSize, VersionColor);

        renderer.FillRect(new RectF(100f, 740f, CanvasSize.Width - 200f, SquareSize + 40f), TrackColor);
        renderer.FillRect(SquareAt(Time), SquareColor);

        for (var i = 0; i < ClassSprites.Length; i++)
            renderer.DrawSprite(ClassSprites[i], FirstSpriteRect with { X = FirstSpriteRect.X + i * SpriteSpacing }, Color.White);
    }
}
