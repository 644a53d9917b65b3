using InGame.Data.Mob;

namespace InGame.Entity;

/// <summary>A rare encounter of a zone; a won fight against it may send the character to another map.</summary>
[Serializable]
public sealed record SpecialMobData
{
    public AbstractMob? mob;
    /// <summary>Scene name of the destination; empty when the encounter teleports nowhere.</summary>
    public string destMap = "";
    /// <summary>Marker in that scene; empty when the encounter teleports nowhere.</summary>
    public string teleportDest = "";
}
