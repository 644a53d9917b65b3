namespace InGame.Data.SaveData;

/// <summary>The code words of the passcode entry and the one way they are compared.</summary>
public static class Passcodes
{
    /// <summary>Switches on the harder variant of play.</summary>
    public const string HarderPlay = "vexmoor";

    /// <summary>Lets the item rows show items not yet obtained.</summary>
    public const string ShowUnobtained = "quindle";

    /// <summary>The stored passcode matches in any letter case; blanks around it are not trimmed, so they do not match.</summary>
    public static bool IsEntered(string codeWord) =>
        string.Equals(PreferenceKeys.Passcode.Get().ToLowerInvariant(), codeWord, StringComparison.Ordinal);
}
