using Raylib_cs;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// Textures by their content-relative path, loaded on first use and kept for the run. A file
/// that is missing or unreadable is logged once and then skipped, so a bad content file costs
/// a picture, never the frame loop.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private const int GlTextureMagFilter = 0x2800;
    private const int GlNearest = 0x2600;

    private readonly string contentRoot;
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);

    public TextureCache(string contentRoot) => this.contentRoot = contentRoot;

    public Texture2D? Get(string relativePath)
    {
        if (textures.TryGetValue(relativePath, out var cached)) return cached;
        var texture = Load(relativePath);
        textures[relativePath] = texture;
        return texture;
    }

    private Texture2D? Load(string relativePath)
    {
        var path = Path.GetFullPath(Path.Combine(contentRoot, relativePath));
        if (!File.Exists(path))
        {
            Platform.Log.Error($"Texture not found: {path}");
            return null;
        }
        var image = LoadImage(path);
        // The icon atlases are drawn white and tinted: kept as grey and alpha they take half the memory.
        if (IsGrey(image)) ToGreyAlpha(ref image);
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        if (texture.Id == 0)
        {
            Platform.Log.Error($"Could not load texture {path}");
            return null;
        }
        SetTextureFilter(texture, TextureFilter.Bilinear);
        // The art is drawn pixel by pixel: enlarged, a 32-pixel figure must stay crisp, not smear.
        // Shrunk (tiles and icons in a small window), filtering still smooths it.
        Rlgl.TextureParameters(texture.Id, GlTextureMagFilter, GlNearest);
        return texture;
    }

    private static unsafe bool IsGrey(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Data == null) return false;
        var pixels = (uint*)image.Data;
        var count = (long)image.Width * image.Height;
        for (long i = 0; i < count; i++)
        {
            // Bytes r, g, b, a: grey when the three colour bytes agree.
            var p = pixels[i];
            var r = p & 0xFF;
            if (((p >> 8) & 0xFF) != r || ((p >> 16) & 0xFF) != r) return false;
        }
        return true;
    }

    // In place, so loading a large atlas needs no second copy of it: each pixel's grey and alpha
    // bytes move to the front half of the buffer, which is then read as grey and alpha.
    private static unsafe void ToGreyAlpha(ref Image image)
    {
        var bytes = (byte*)image.Data;
        var count = (long)image.Width * image.Height;
        for (long i = 0; i < count; i++)
        {
            bytes[2 * i] = bytes[4 * i];
            bytes[2 * i + 1] = bytes[4 * i + 3];
        }
        image.Format = PixelFormat.UncompressedGrayAlpha;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            if (texture is { } t) UnloadTexture(t);
        }
        textures.Clear();
    }
}
