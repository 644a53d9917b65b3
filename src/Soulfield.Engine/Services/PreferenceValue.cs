namespace Soulfield.Engine.Services;

/// <summary>One stored preference: an integer or a text, never both.</summary>
public readonly record struct PreferenceValue(bool IsInt, int Int, string Text)
{
    public static PreferenceValue Of(int value) => new(true, value, "");
    public static PreferenceValue Of(string value) => new(false, 0, value);
}
