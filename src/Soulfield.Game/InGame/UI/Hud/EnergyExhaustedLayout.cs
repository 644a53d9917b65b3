using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The screen shown instead of the play screen when energy is used up, hidden until then.</summary>
public static class EnergyExhaustedLayout
{
    public static readonly Color ScreenColor = new(0.04f, 0.04f, 0.07f, 0.92f);

    public static EnergyExhaustedDisplay AddTo(Node canvas, Node playMode, Node? characterSprite)
    {
        var screen = ScreenKit.Page(canvas, "EnergyExhausted", ScreenColor);
        ScreenKit.Label(screen, "Message", Placement.At(new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(900f, 120f)), 72f, "Out of energy", TextAlignment.Center, ScreenPalette.HudText);
        screen.SetActive(false);

        // The display sits on an object of its own that stays active, so it claims its slot at load.
        var holder = new Node("EnergyExhaustedDisplay");
        canvas.AddChild(holder);
        return holder.AddComponent(new EnergyExhaustedDisplay { energyExhaustedCanvas = screen, playModeCanvas = playMode, character = characterSprite });
    }
}
