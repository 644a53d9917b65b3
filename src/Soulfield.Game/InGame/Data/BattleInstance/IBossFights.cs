using InGame.Data.Mob;

namespace InGame.Data;

/// <summary>Where a scripted map event starts a fight against a mob of its own.</summary>
public interface IBossFights
{
    void InitBattle(AbstractMob mob);
}
