using System.Numerics;

namespace Soulfield.Engine.Input;

/// <summary>
/// What the platform read from the pointer this frame, in canvas coordinates (y up, origin at the
/// bottom left): where it is, whether the primary button (or first touch) is held, the wheel
/// movement and the characters typed since the last frame.
/// </summary>
public readonly record struct PointerFrame(Vector2 Position, bool IsDown, float Wheel = 0f, string Typed = "", bool Backspace = false, bool Enter = false)
{
    public static readonly PointerFrame None = new(new Vector2(-1f, -1f), false);
}
