using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>A stretch of text with one colour (null: the label's own) that may or may not break across lines.</summary>
public readonly record struct RichTextRun(string Text, Color? Color, bool NoBreak);
