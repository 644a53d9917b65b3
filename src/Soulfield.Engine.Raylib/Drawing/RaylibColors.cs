using Color = Soulfield.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Soulfield.Engine.Raylib.Drawing;

internal static class RaylibColors
{
    /// <summary>Our colours are 0..1 floats and tints may overshoot; raylib wants bytes.</summary>
    public static RlColor ToRaylib(this Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => float.IsNaN(v) ? (byte)0 : (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
