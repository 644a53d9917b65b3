using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace InGame.Entity;

/// <summary>
/// A map's background: the camera's colour and, when set, the picture on the camera's child "BG".
/// A map without one keeps the previous map's background, because the camera is kept across loads.
/// </summary>
public sealed class BGConfig : Component
{
    public const string BackgroundChild = "BG";
    public static readonly Vector2 BackgroundSize = new(5f, 5f);

    [Setting] public Color color = Color.White;
    [Setting] public Sprite? sprite;
    [Setting] public int ppu = 256;

    public override void OnCreate()
    {
        if (Camera.Main is not { } camera) return;
        if (sprite is not null && camera.Node.FindChild(BackgroundChild)?.GetComponent<SpriteView>() is { } view)
        {
            view.sprite = WholeTexture(sprite);
            view.color = color;
            view.drawSize = BackgroundSize;
        }
        camera.backgroundColor = color;
    }

    // The sprite's own rectangle from the texture's corner: the background pictures fill their texture.
    private Sprite WholeTexture(Sprite source)
    {
        var pixels = source.Pixels;
        var whole = new RectF(0f, 0f, pixels.X + pixels.Width, pixels.Y + pixels.Height);
        return new Sprite(source.Name, source.Texture, whole, new Vector2(0.5f, 0.5f), ppu);
    }
}
