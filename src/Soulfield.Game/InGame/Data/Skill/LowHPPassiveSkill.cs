using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>On while a fight runs and the character's health is at or below <see cref="ratio"/> of its maximum.</summary>
public class LowHPPassiveSkill : PassiveSkill
{
    public float ratio;

    public override bool activateCondition(Battle? battle) => battle is not null && HealthRatio(battle) <= ratio;

    public override bool deactivateCondition(Battle? battle) => battle is null || HealthRatio(battle) > ratio;

    public override string GetLongDescription(long level) =>
        TextFormat.Format("Passive, Activates under {0:0.00}% of Maximium HP\n", (float)(ratio * 100f)) + AbilityTexts(level);

    // Compared in the ratio's own single precision: in double, 70 of 100 lies above 0.7f and a
    // 70 % passive would stay off at exactly 70 %.
    private static float HealthRatio(Battle battle)
    {
        var character = battle.GetCharacterInstance();
        return (float)((double)character.GetHealth() / (double)character.GetMaxHealth());
    }
}
