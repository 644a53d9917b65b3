namespace Soulfield.Game.Content;

/// <summary>A content file that could not be read; carries every problem found in it.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors)
    : Exception(errors.Count == 0 ? "Content error" : string.Join(Environment.NewLine, errors))
{
    public IReadOnlyList<ContentError> Errors { get; } = errors;
}
