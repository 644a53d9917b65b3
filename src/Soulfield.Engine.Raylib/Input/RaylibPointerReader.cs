/*
 * Drains raylib's input state into one PointerFrame per call, filtering typed characters and
 * mapping the mouse position through the CanvasLetterbox; the shared builder is cleared first, so
 * text never carries over between calls.
 */
using System.Text;
using Raylib_cs;
using Soulfield.Engine.Input;
using Soulfield.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Input;

/// <summary>Reads the mouse and keyboard once a frame into the engine's pointer frame, in canvas coordinates.</summary>
internal static class RaylibPointerReader
{
    private static readonly StringBuilder typed = new();

    public static PointerFrame Read(CanvasLetterbox box)
    {
        typed.Clear();
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            // Drops control codes below 0x20, and surrogates or values past 0x10FFFF, on which
            // ConvertFromUtf32 would throw.
            if (c >= 0x20 && c <= 0x10FFFF && c is not (>= 0xD800 and <= 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        }
        return new PointerFrame(
            box.ToCanvas(GetMousePosition()),
            IsMouseButtonDown(MouseButton.Left),
            GetMouseWheelMove(),
            typed.ToString(),
            IsKeyPressed(KeyboardKey.Backspace) || IsKeyPressedRepeat(KeyboardKey.Backspace),
            IsKeyPressed(KeyboardKey.Enter) || IsKeyPressed(KeyboardKey.KpEnter));
    }
}
