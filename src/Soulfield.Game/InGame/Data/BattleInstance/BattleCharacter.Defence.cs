using System.Numerics;
using InGame.Data.Ability;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.Data.BattleInstance;

// Taking hits: the avoid roll with its back-attack, the mob's damage through defence, resists and
// surpass-death charges, and the reflection. Effects go to the scene's buff controller.
public sealed partial class BattleCharacter
{
    /// <summary>Only a battle mob's hits hurt; an avoided hit does nothing at all to the character.</summary>
    public override void Damage(AbstractInstance attacker, BigInteger amount, bool isCritical, string additionalInfo)
    {
        if (Avoid(attacker)) return;
        if (attacker is not BattleMob battleMob) return;
        var template = battleMob.GetMobData();
        float changer = character.GetTakenDamageChanger();
        int resisted = character.GetResistCount(template.GetTagList());
        BigInteger dmg = BigText.Truncate((double)amount / CharacterStat.GetDefenceRatio(template) * changer);
        for (int i = 0; i < resisted; i++) dmg = dmg * 7 / 10;

        currentHealth -= dmg;
        if (currentHealth < 0 && currentDeathSurpass > 0)
        {
            currentHealth = 1;
            currentDeathSurpass -= 1;
        }
        ShowText(DamageTextFormat.Compose(additionalInfo, dmg, isCritical));

        float rate = (float)(CharacterStat.GetAbilityAmount(StatNames.ReflectDamage) / 100);
        if (rate > 0 && currentHealth > 0) ReflectAttack(attacker, rate);
    }

    /// <summary>The avoid roll; an avoided hit may be answered by a back-attack.</summary>
    public bool Avoid(AbstractInstance attacker)
    {
        float avoid = (float)(CharacterStat.GetAbilityAmount(StatNames.AvoidRate) / 100);
        float counter = (float)(CharacterStat.GetAbilityAmount(StatNames.AvoidDamage) / 100);
        float r = Platform.Random.Value;
        if (r > avoid) return false;
        ShowText("Avoid");
        if (counter >= Platform.Random.Range(0, 1000000) / 1000000.0) AvoidAttack(attacker);
        return true;
    }

    /// <summary>Never critical; heals on the damage before the target's defence.</summary>
    public void AvoidAttack(AbstractInstance target)
    {
        var dmg = BigText.Truncate((double)RollDamage() * GetTotalElementalDamageBonus(target));
        Recover(dmg);
        target.Damage(this, dmg, false, "Back-Attack");
    }

    /// <summary>Never critical; heals on the damage before the target's defence.</summary>
    public void ReflectAttack(AbstractInstance target, float rate)
    {
        var dmg = BigText.Truncate((double)RollDamage() * GetTotalElementalDamageBonus(target) * rate);
        Recover(dmg);
        target.Damage(this, dmg, false, "Reflect");
    }

    public override float GetDefenceRatio(AbstractInstance attacker) =>
        attacker is BattleMob battleMob ? CharacterStat.GetDefenceRatio(battleMob.GetMobData()) : 1f;

    public override void Buff(BuffAsset buff) => BattleBuffController.GetInstance()?.AddCharacterBuff(buff, buff.duration);

    public override void Debuff(DebuffAsset debuff) => BattleBuffController.GetInstance()?.AddCharacterDebuff(debuff, debuff.duration);

    private static void ShowText(string text) => RunLinks.DamageTexts?.GenerateCharacterDamageText(text);
}
