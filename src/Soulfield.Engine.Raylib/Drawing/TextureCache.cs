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
        var texture = LoadTexture(path);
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

    public void Dispose()
    {
        foreach (var texture in textures.Values)
        {
            if (texture is { } t) UnloadTexture(t);
        }
        textures.Clear();
    }
}
