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

    private static double HealthRatio(Battle battle)
    {
        var character = battle.GetCharacterInstance();
        return (double)character.GetHealth() / (double)character.GetMaxHealth();
    }
}
