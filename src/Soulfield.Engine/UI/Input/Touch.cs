using System.Numerics;

namespace Soulfield.Engine.UI;

/// <summary>One finger on a phone's screen in one frame, in canvas coordinates.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, PointerPhase Phase);
