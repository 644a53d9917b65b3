using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace InGame.UI;

/// <summary>
/// The committed pictures the battle screen shows beside the mob's and the character's own: the
/// elements, the mob's fighting style, the defence shield and the buttons' icons. A missing
/// picture leaves its widget a plain shape with a log line; the fight itself does not need it.
/// </summary>
public sealed class BattleScreenArt
{
    private readonly IconAtlases atlases;

    public BattleScreenArt(string contentRoot) => atlases = IconAtlases.Of(contentRoot);

    /// <summary>Air, Nature, Fire, Water: the order of the element rows.</summary>
    public IReadOnlyList<Sprite?> Elements() => [Find("elements/air"), Find("elements/nature"), Find("elements/fire"), Find("elements/water")];

    public Sprite? Ui(string name) => Find("ui/" + name);

    private Sprite? Find(string reference)
    {
        var sprite = atlases.Find(reference, out var problem);
        if (sprite is null) Platform.Log.Warning($"Battle screen picture missing: {problem}");
        return sprite;
    }
}
