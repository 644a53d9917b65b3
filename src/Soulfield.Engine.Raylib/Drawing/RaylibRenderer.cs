using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using static Raylib_cs.Raylib;
using Color = Soulfield.Engine.Rendering.Color;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// Draws onto the canvas target. The engine's canvas is y up from the bottom left; raylib's is
/// y down from the top left, so every rectangle is flipped here (<see cref="ToScreen"/>) and
/// nowhere else. Partial: further kinds of drawing sit in files of their own beside this one.
/// </summary>
internal sealed partial class RaylibRenderer : IRenderer
{
    private readonly FontAtlasSet fonts;
    private readonly TextureCache textures;

    public RaylibRenderer(FontAtlasSet fonts, TextureCache textures)
    {
        this.fonts = fonts;
        this.textures = textures;
    }

    public ITextMetrics TextMetrics => fonts;

    public void Clear(Color color) => ClearBackground(color.ToRaylib());

    public void FillRect(RectF rect, Color color) => DrawRectangleRec(ToScreen(rect), color.ToRaylib());

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        var size = fonts.Measure(text, fontSize);
        fonts.Draw(text, new Vector2(position.X, FlipY(position.Y + size.Y)), fontSize, color.ToRaylib());
    }

    public void DrawSprite(Sprite sprite, RectF dest, Color tint)
    {
        if (textures.Get(sprite.Texture) is not { } texture) return;
        var px = sprite.Pixels;
        // Sprite pixels count y up from the texture's bottom; the texture's rows run top-down.
        var source = new Rectangle(px.X, texture.Height - px.YMax, px.Width, px.Height);
        DrawTexturePro(texture, source, ToScreen(dest), Vector2.Zero, 0f, tint.ToRaylib());
    }

    private static float FlipY(float y) => CanvasSize.Height - y;

    private static Rectangle ToScreen(RectF r) => new(r.X, FlipY(r.YMax), r.Width, r.Height);
}
