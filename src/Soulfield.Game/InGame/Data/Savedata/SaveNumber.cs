using System.Numerics;
using Soulfield.Engine.Text;

namespace InGame.Data.SaveData;

/// <summary>Big integers as the records store them: invariant decimal text, absent or empty reading as 0.</summary>
public static class SaveNumber
{
    public static string ToText(BigInteger value) => BigText.ToText(value);

    /// <summary>The stored value; 0 for empty text. Records are checked on load, so malformed text cannot reach here from a file.</summary>
    public static BigInteger Read(string? text) => BigText.TryParseOrZero(text, out var value) ? value : BigInteger.Zero;

    /// <summary>The first key among <paramref name="fields"/> whose text is not a whole decimal number, as a problem line.</summary>
    public static string? FindMalformed(params (string Key, string? Text)[] fields)
    {
        foreach (var (key, text) in fields)
        {
            if (BigText.IsTooLong(text))
                return TextFormat.Format("\"{0}\" is {1:N0} characters long, past the {2:N0} digits a stored number may have", key, text!.Length, BigText.MaxDigits);
            if (!BigText.TryParseOrZero(text, out _)) return $"\"{key}\" is not a whole decimal number";
        }
        return null;
    }
}
