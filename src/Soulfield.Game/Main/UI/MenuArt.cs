using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Main.UI;

/// <summary>The pictures of the main menu: white interface icons (tinted when drawn) and the three class figures.</summary>
public static class MenuArt
{
    public const string SpriteAtlas = "art/sprites/sprites.png";

    // Cells of the figure atlas's top row (512 × 128 pixels); sprite pixels count y up from the bottom.
    public static readonly Sprite Warrior = new("warrior", SpriteAtlas, new RectF(0f, 64f, 64f, 64f));
    public static readonly Sprite Mage = new("mage", SpriteAtlas, new RectF(64f, 64f, 64f, 64f));
    public static readonly Sprite Archer = new("archer", SpriteAtlas, new RectF(128f, 64f, 64f, 64f));

    /// <summary>An icon of the "ui" atlas, or none (the button then shows its caption alone) when the art is missing.</summary>
    public static Sprite? Icon(IconAtlases atlases, string name)
    {
        var sprite = atlases.Find("ui/" + name, out var problem);
        if (sprite is null) Platform.Log.Warning($"Warning : Main menu icon missing: {problem}");
        return sprite;
    }
}
