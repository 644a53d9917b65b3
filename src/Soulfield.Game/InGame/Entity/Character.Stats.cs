using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Entity;

// Read-only views of the raw statistics, and the few direct changes of them.
public sealed partial class Character
{
    private RawCharacterStat Raw => characterStat.GetRawCharacterStat();

    public BigInteger GetEXP() => Raw.GetExp();
    public BigInteger GetMaxEXP() => Raw.GetMaxExp();
    public BigInteger GetSTR() => Raw.GetStatStr();
    public BigInteger GetINT() => Raw.GetStatInt();
    public BigInteger GetDEX() => Raw.GetStatDex();
    public BigInteger GetVIT() => Raw.GetStatVit();
    public BigInteger GetEND() => Raw.GetStatEnd();
    public BigInteger GetSP() => Raw.GetStatPoint();

    /// <summary>Adds the levels a decimal text names; a text that is no whole number changes nothing.</summary>
    public void GainLevel(string levels)
    {
        if (!BigText.TryParse(levels, out var value))
        {
            Platform.Log.Warning($"Warning : {LogText.Quote(levels)} is no number of levels");
            return;
        }
        Raw.AddLv(value);
    }

    /// <summary>The held copies of every item that is not a material.</summary>
    public long collectionCount => ItemCollection.GetInstance().HeldCountExceptMaterials();
}
