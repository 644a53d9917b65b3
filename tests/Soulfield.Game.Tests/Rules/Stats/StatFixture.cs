using InGame.Data;
using InGame.Data.Ability;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Rules.Stats;

public static class StatFixture
{
    /// <summary>Every statistic the character reads, each a plain sum, so values are easy to predict.</summary>
    public static void RegisterSummingStats()
    {
        foreach (var name in StatNames.All) Stat(name);
    }

    /// <summary>Rebuilds the character's set from <paramref name="raw"/> plus one contribution per given amount.</summary>
    public static void Rebuild(RawCharacterStat raw, params (string Name, double Amount)[] extra)
    {
        CharacterStat.GetInstance().SetRawCharacterStat(raw);
        CharacterStat.UpdateStat(raw, extra.Select(e => Line(e.Name, e.Amount)).ToList(), []);
    }

    public sealed class MobStub(EnumEntityClass mobClass, long lv, float defReqRate, params string[] tags) : IMobDefenceTemplate
    {
        public EnumEntityClass GetEntityClass() => mobClass;
        public System.Numerics.BigInteger GetLV() => lv;
        public float GetDefReqRate() => defReqRate;
        public List<string> GetTagList() => tags.ToList();
    }
}
