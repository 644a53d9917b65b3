using System.Numerics;
using Soulfield.Engine.Text;

namespace InGame.Data.BattleInstance;

/// <summary>The text of one hit as both sides show it: an optional word, the number, stars for a critical.</summary>
public static class DamageTextFormat
{
    public static string Compose(string additionalInfo, BigInteger damage, bool isCritical)
    {
        string prefix = string.IsNullOrEmpty(additionalInfo) ? "" : additionalInfo + " ";
        string text = TextFormat.Format("{0}{1:N0}", prefix, damage);
        return isCritical ? TextFormat.Format("*{0}*", text) : text;
    }
}
