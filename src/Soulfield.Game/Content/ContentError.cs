namespace Soulfield.Game.Content;

/// <summary>One problem found in a content file, located by file, asset and field so an author can go straight to it.</summary>
public sealed record ContentError(string File, string Asset, string Field, string Message)
{
    public override string ToString()
    {
        var where = File;
        if (Asset.Length > 0) where += $": asset \"{Asset}\"";
        if (Field.Length > 0) where += $", field \"{Field}\"";
        return $"{where}: {Message}";
    }
}
