using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;
using Color = Soulfield.Engine.Rendering.Color;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>The drawing scroll views, grey icons, outlines, polylines and turned labels need.</summary>
internal sealed partial class RaylibRenderer
{
    // Luminance with the alpha kept.
    private readonly PictureShader greyScale = new("grey-scale", """
        vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
        finalColor = vec4(g, g, g, c.a);
        """, "grey pictures are drawn in colour");

    // The picture's shape in the draw colour alone: its own colours do not show through.
    private readonly PictureShader silhouette = new("silhouette", """
        vec4 tint = colDiffuse * fragColor;
        finalColor = vec4(tint.rgb, texture(texture0, fragTexCoord).a * tint.a);
        """, "outlines of pictures show the pictures' own colours");

    // The outline of a picture in one pass, over the picture's quad widened by the distance: each
    // fragment takes the tint as often as the four shifted copies of the picture cover it.
    private readonly PictureShader outline = new("outline", """
        vec4 tint = colDiffuse * fragColor;
        float keep = 1.0;
        for (int i = 0; i < 4; i++)
        {
            vec2 uv = fragTexCoord + shift.xy * vec2(i < 2 ? 1.0 : -1.0, i % 2 == 0 ? 1.0 : -1.0);
            float inside = step(picture.x, uv.x) * step(uv.x, picture.z) * step(picture.y, uv.y) * step(uv.y, picture.w);
            keep *= 1.0 - inside * texture(texture0, uv).a * tint.a;
        }
        finalColor = vec4(tint.rgb, 1.0 - keep);
        """, "outlines of pictures are drawn as four copies", """
        uniform vec4 picture;
        uniform vec4 shift;
        """);

    private readonly Stack<RectF> clips = new();

    public void DrawSpriteOutline(Sprite sprite, RectF dest, Vector2 distance, Color color)
    {
        if (textures.Get(sprite.Texture) is not { } texture || !(dest.Width > 0f && dest.Height > 0f)) return;
        if (!outline.Begin())
        {
            for (var i = 0; i < 4; i++)
            {
                SetSilhouette(true);
                DrawSprite(sprite, new RectF(dest.X + (i < 2 ? 1f : -1f) * distance.X, dest.Y + (i % 2 == 0 ? 1f : -1f) * distance.Y, dest.Width, dest.Height), color);
                SetSilhouette(false);
            }
            return;
        }
        var px = sprite.Pixels;
        float w = texture.Width, h = texture.Height;
        var dx = MathF.Abs(distance.X);
        var dy = MathF.Abs(distance.Y);
        // Texels per canvas unit: the widened quad samples past the picture, which the shader leaves clear.
        var tx = px.Width / dest.Width;
        var ty = px.Height / dest.Height;
        var top = h - px.YMax;
        outline.Set("picture", new Vector4(px.X / w, top / h, (px.X + px.Width) / w, (top + px.Height) / h));
        outline.Set("shift", new Vector4(dx * tx / w, dy * ty / h, 0f, 0f));
        var source = new Rectangle(px.X - dx * tx, top - dy * ty, px.Width + 2f * dx * tx, px.Height + 2f * dy * ty);
        var wide = new RectF(dest.X - dx, dest.Y - dy, dest.Width + 2f * dx, dest.Height + 2f * dy);
        DrawTexturePro(texture, source, ToScreen(wide), Vector2.Zero, 0f, color.ToRaylib());
        outline.End();
    }

    public void PushClip(RectF rect)
    {
        var clip = clips.Count == 0 ? rect : Intersect(clips.Peek(), rect);
        clips.Push(clip);
        ApplyClip(clip);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        // raylib holds one scissor rectangle, not a stack, so the enclosing clip has to be applied
        // again; popping the last one lifts clipping altogether.
        if (clips.Count == 0) EndScissorMode();
        else ApplyClip(clips.Peek());
    }

    public void SetGreyScale(bool on)
    {
        if (on) greyScale.Begin();
        else greyScale.End();
    }

    public void SetSilhouette(bool on)
    {
        if (on) silhouette.Begin();
        else silhouette.End();
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        if (points.Length < 2 || !(thickness > 0f)) return;
        var c = color.ToRaylib();
        var previous = ToScreen(points[0]);
        for (var i = 1; i < points.Length; i++)
        {
            var next = ToScreen(points[i]);
            DrawLineEx(previous, next, thickness, c);
            // Round joints, so thick rings have no notches between segments.
            if (thickness > 2f && i < points.Length - 1) DrawCircleV(next, thickness / 2f, c);
            previous = next;
        }
    }

    public void DrawText(string text, Vector2 position, float fontSize, Color color, float degrees, Vector2 pivot)
    {
        var p = ToScreen(pivot);
        Rlgl.PushMatrix();
        // The latest call acts on points first: text shifts by -p, turns about the origin, then
        // moves back to the pivot.
        Rlgl.Translatef(p.X, p.Y, 0f);
        // Counter-clockwise on the y-up canvas is clockwise in raylib's y-down pixels.
        Rlgl.Rotatef(-degrees, 0f, 0f, 1f);
        Rlgl.Translatef(-p.X, -p.Y, 0f);
        DrawText(text, position, fontSize, color);
        Rlgl.PopMatrix();
    }

    private void ApplyClip(RectF clip)
    {
        // The scissor works in the target's pixels, outside the canvas-unit transform.
        var left = MathF.Floor(pixelOrigin.X + clip.X * pixelScale);
        // YMax gives the top because y flips. Edges round outwards to keep partly covered pixels:
        // at origin 0 and scale 0.5, X from 5 to 10 becomes 2.5 to 5, so left is 2 and width 3.
        var top = MathF.Floor(pixelOrigin.Y + (CanvasSize.Height - clip.YMax) * pixelScale);
        var right = MathF.Ceiling(pixelOrigin.X + clip.XMax * pixelScale);
        var bottom = MathF.Ceiling(pixelOrigin.Y + (CanvasSize.Height - clip.Y) * pixelScale);
        BeginScissorMode((int)left, (int)top, (int)(right - left), (int)(bottom - top));
    }

    private static RectF Intersect(RectF a, RectF b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Raising max to min makes disjoint rectangles empty rather than negative in size: X 0 to
        // 10 against 20 to 30 gives 20 to 20.
        var max = Vector2.Max(Vector2.Min(a.Max, b.Max), min);
        return RectF.FromMinMax(min, max);
    }

    private static Vector2 ToScreen(Vector2 p) => new(p.X, CanvasSize.Height - p.Y);
}
