using System.Numerics;
using Soulfield.Engine.Input;

namespace Soulfield.Engine.UI;

/// <summary>
/// The pointer as the game reads it this frame: position, whether the primary button (or first
/// touch) is held, the frame it went down or up, and its phase. Phones fill <see cref="Touches"/>
/// (empty with a mouse).
/// </summary>
public sealed class PointerState
{
    private readonly List<Touch> touches = new();

    public Vector2 Position { get; private set; } = PointerFrame.None.Position;
    public Vector2 Delta { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public float Wheel { get; private set; }
    public IReadOnlyList<Touch> Touches => touches;

    public PointerPhase Phase =>
        WentDown ? PointerPhase.Began
        : WentUp ? PointerPhase.Ended
        : IsDown ? (Delta == Vector2.Zero ? PointerPhase.Stationary : PointerPhase.Moved)
        : PointerPhase.None;

    internal void Update(PointerFrame frame)
    {
        var wasDown = IsDown;
        Delta = wasDown && frame.IsDown ? frame.Position - Position : Vector2.Zero;
        Position = frame.Position;
        IsDown = frame.IsDown;
        WentDown = frame.IsDown && !wasDown;
        WentUp = !frame.IsDown && wasDown;
        Wheel = frame.Wheel;
    }

    /// <summary>For a phone backend: this frame's touches, first finger first.</summary>
    public void SetTouches(IEnumerable<Touch> current)
    {
        touches.Clear();
        touches.AddRange(current);
    }
}
