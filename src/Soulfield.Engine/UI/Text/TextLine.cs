namespace Soulfield.Engine.UI;

/// <summary>One laid-out line: its pieces left to right and its width in canvas units.</summary>
public sealed record TextLine(IReadOnlyList<(string Text, Rendering.Color? Color, float X)> Pieces, float Width);
