using System.Numerics;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>What the battle bars share: a value over its maximum as a fill and as "value / maximum".</summary>
internal static class BattleBarFill
{
    /// <summary>The share in double precision; a maximum of 0 or less shows an empty bar rather than a division fault.</summary>
    public static float Share(BigInteger value, BigInteger maximum) =>
        maximum <= 0 ? 0f : (float)((double)value / (double)maximum);

    public static void Show(Image? fill, Label? text, BigInteger value, BigInteger maximum)
    {
        if (fill is not null) fill.fillAmount = Share(value, maximum);
        if (text is not null) text.text = Text(value, maximum);
    }

    /// <summary>
    /// "value / maximum", the value never below 0: a killing blow leaves the fight's own number
    /// negative (below 0 is how a fight tells death), which means nothing to a player.
    /// </summary>
    public static string Text(BigInteger value, BigInteger maximum) =>
        TextFormat.Format("{0:N0} / {1:N0}", BigInteger.Max(value, BigInteger.Zero), maximum);
}
