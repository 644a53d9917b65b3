/*
 * Pins the preference keys: their defaults, exact stored names, stored types, and what a read does
 * when the stored value has the wrong type. Tests write either through a typed key or straight to
 * Platform.Preferences, then read through the other side, so a renamed key or changed type shows
 * up. Where a stored value has the wrong type or does not parse, the read must also leave a
 * warning that names the key.
 */
using System.Numerics;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class PreferenceKeysTests : GameTest
{
    [Fact]
    public void First_launch_reads_the_table_defaults()
    {
        Assert.Equal(0, PreferenceKeys.IsContinue.Get());
        Assert.Equal("normal", PreferencesUtility.gameDifficulty);
        // A default passed by the caller is used in place of the table's, so an unset difficulty
        // reads as empty here although the utility above reports "normal". PlayCount shows the
        // same with 0 and 1.
        Assert.Equal("", PreferenceKeys.Difficulty.Get(""));
        Assert.Equal(0, PreferenceKeys.PlayCount.Get());
        Assert.Equal(1, PreferenceKeys.PlayCount.Get(1));
        Assert.Equal("Warrior", PreferenceKeys.CharacterClassType.Get());
        Assert.Equal(1, PreferenceKeys.Speed.Get());
        Assert.Equal("none", PreferenceKeys.RecentVersion.Get());
        Assert.Equal(BigInteger.Zero, PreferenceKeys.MaxLevel.Get());
        Assert.Equal(4, PreferenceKeys.KillsNeeded("fairy-7").Get());
        Assert.Equal("fairy-7_count", PreferenceKeys.KillsNeeded("fairy-7").Key);
        Assert.False(PreferenceKeys.SceneMovementTriggerFallback.Exists());
    }

    [Fact]
    public void Values_are_written_through_under_their_exact_keys_and_types()
    {
        PreferenceKeys.Difficulty.Set("hard");
        PreferenceKeys.MaxLevel.Set(BigInteger.Pow(10, 30));
        PreferenceKeys.CurrentEquipmentSetIndex.Set(2);

        Assert.Equal("hard", PreferencesUtility.gameDifficulty);
        // 10 to the power 30 does not fit a 64-bit integer, so the value is kept as decimal text:
        // a 1 followed by 30 zeros.
        Assert.Equal("1" + new string('0', 30), Platform.Preferences.GetString("MaxLevel"));
        Assert.Equal(2, Platform.Preferences.GetInt("InGame/Character/currentEquipmentSetIndex"));

        PreferenceKeys.CurrentEquipmentSetIndex.Delete();
        Assert.False(Platform.Preferences.HasKey("InGame/Character/currentEquipmentSetIndex"));
    }

    /// <summary>
    /// Parsing is strict: exponents, thousands separators, empty text and a leading space are all
    /// rejected, and the read falls back to zero instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("12e3")]
    [InlineData("1,000")]
    [InlineData("")]
    [InlineData(" 5")]
    public void A_number_text_that_does_not_parse_gives_the_default_and_a_warning(string stored)
    {
        Platform.Preferences.SetString("MaxLevel", stored);

        Assert.Equal(BigInteger.Zero, PreferenceKeys.MaxLevel.Get());

        Assert.True(Log.Contains(LogLevel.Warning, "\"MaxLevel\""));
    }

    [Fact]
    public void A_whole_number_stored_as_an_integer_is_kept_for_a_number_text_key()
    {
        // The value has the wrong type for this key, but 7 is still usable, so the read converts
        // it and warns instead of falling back to the default.
        Platform.Preferences.SetInt("CharacterClassLevel/Mage", 7);

        Assert.Equal(new BigInteger(7), PreferenceKeys.CharacterClassLevel(InGame.Data.EnumEntityClass.Mage).Get());
        Assert.True(Log.Contains(LogLevel.Warning, "\"CharacterClassLevel/Mage\" holds the integer 7"));
    }

    /// <summary>
    /// The columns are the stored text, the caller's default and the expected result. "-2" with
    /// default 1 gives -2 because the text parses, while "" with default 1 gives 1.
    /// </summary>
    [Theory]
    [InlineData("3", 0, 3)]
    [InlineData("-2", 1, -2)]
    [InlineData("three", 0, 0)]
    [InlineData("", 1, 1)]
    public void A_text_under_an_integer_key_reads_as_its_number_or_the_default_with_a_warning(string stored, int readerDefault, int expected)
    {
        Platform.Preferences.SetString("playCount", stored);

        Assert.Equal(expected, PreferenceKeys.PlayCount.Get(readerDefault));
        Assert.True(Log.Contains(LogLevel.Warning, "\"playCount\" holds the text"));
    }

    [Fact]
    public void A_stored_integer_equal_to_the_default_reads_without_a_warning()
    {
        // A stored 0 looks the same as the default, so a check that judged by value alone could
        // mistake it for a bad entry. The empty log rules that out.
        PreferenceKeys.PlayCount.Set(0);

        Assert.Equal(0, PreferenceKeys.PlayCount.Get());
        Assert.Empty(Log.Entries);
    }

    /// <summary>
    /// Letter case is ignored, but blanks are not trimmed, and a word entered for one passcode does
    /// not unlock the other.
    /// </summary>
    [Theory]
    [InlineData("vexmoor", Passcodes.HarderPlay, true)]
    [InlineData("VexMoor", Passcodes.HarderPlay, true)]
    [InlineData("QUINDLE", Passcodes.ShowUnobtained, true)]
    [InlineData(" vexmoor", Passcodes.HarderPlay, false)]
    [InlineData("vexmoor ", Passcodes.HarderPlay, false)]
    [InlineData("quindle", Passcodes.HarderPlay, false)]
    [InlineData("", Passcodes.ShowUnobtained, false)]
    public void Passcodes_match_in_any_letter_case_but_not_with_blanks(string stored, string codeWord, bool expected)
    {
        PreferenceKeys.Passcode.Set(stored);

        Assert.Equal(expected, Passcodes.IsEntered(codeWord));
    }
}
