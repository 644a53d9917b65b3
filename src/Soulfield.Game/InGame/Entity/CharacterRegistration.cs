using System.Collections;
using InGame.Utility;
using Soulfield.Engine.Core;

namespace InGame.Entity;

/// <summary>
/// How a display bound to the character attaches itself: it may be created before the character
/// (a map loads its widgets first), so it looks once per frame until the character is there.
/// </summary>
public static class CharacterRegistration
{
    /// <summary>
    /// The routine a display starts in its creation step. <paramref name="read"/> receives every
    /// value read from the singleton, none included, for displays that keep the character.
    /// There is no time-out: a display waits as long as it lives.
    /// </summary>
    public static IEnumerable RegisterToCharacter(IDisplayComponent component, Action<Character?>? read = null)
    {
        while (true)
        {
            var character = Character.Live();
            read?.Invoke(character);
            if (character is not null)
            {
                character.AddDisplayComponent(component);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>The display's destroy step: leaves the character's list when there still is a character.</summary>
    public static void UnregisterFromCharacter(IDisplayComponent component)
    {
        Character.Live()?.RemoveDisplayComponent(component);
    }
}
