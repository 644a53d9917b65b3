namespace InGame.Entity;

// The zones the character stands in, most recently entered first: the first is the one whose
// encounters, energy and stamina rates apply.
public sealed partial class Character
{
    public List<GameZone> currentGameZone = new();

    public GameZone? GetCurrentGameZone() => currentGameZone.Count > 0 ? currentGameZone[0] : null;
}
