using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace InGame.UI;

/// <summary>
/// The committed pictures the battle screen shows beside the mob's and the character's own: the
/// elements, the mob's fighting style, the defence shield and the buttons' icons. A missing
/// picture leaves its widget a plain shape with a log line; the fight itself does not need it.
/// <c>default</c> is a screen without pictures, for tests that build it without the art.
/// </summary>
public readonly record struct BattleScreenArt(
    IReadOnlyList<Sprite?>? elements,
    Sprite? physical,
    Sprite? magical,
    Sprite? ranged,
    Sprite? unextractable,
    Sprite? defence,
    Sprite? noSkill,
    Sprite? encounter)
{
    private static readonly Sprite?[] NoElements = [null, null, null, null];

    /// <summary>Air, Nature, Fire, Water: the order of the element rows.</summary>
    public IReadOnlyList<Sprite?> Elements => elements ?? NoElements;

    public static BattleScreenArt FromContent(IconAtlases atlases)
    {
        Sprite? Find(string reference)
        {
            var sprite = atlases.Find(reference, out var problem);
            if (sprite is null) Platform.Log.Warning($"Battle screen picture missing: {problem}");
            return sprite;
        }
        return new BattleScreenArt(physical: Find("ui/class_warrior"), magical: Find("ui/class_mage"), ranged: Find("ui/class_archer"),
            unextractable: Find("ui/lock"), elements: [Find("elements/air"), Find("elements/nature"), Find("elements/fire"), Find("elements/water")],
            defence: Find("ui/equipment"), noSkill: Find("ui/close"), encounter: Find("ui/encounter"));
    }
}
