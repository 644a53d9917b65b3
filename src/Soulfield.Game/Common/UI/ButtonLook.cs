using Soulfield.Engine.Rendering;

namespace Common.UI;

/// <summary>
/// How a text button's caption looks beside its frame; <c>default</c> is the usual button: a white
/// caption named "Caption" over the whole frame, the frame alone taking the button's tint.
/// </summary>
/// <param name="CaptionColor">The caption's colour; white when not given.</param>
/// <param name="CaptionInset">How far the caption keeps from the frame's left and right edges.</param>
/// <param name="CaptionName">The caption object's name, where a screen finds it by another one.</param>
/// <param name="CaptionTinted">Whether the caption takes the button's tint too, so a disabled button reads as disabled as a whole.</param>
public readonly record struct ButtonLook(Color? CaptionColor = null, float CaptionInset = 0f, string? CaptionName = null, bool CaptionTinted = false)
{
    public const string DefaultCaptionName = "Caption";
}
