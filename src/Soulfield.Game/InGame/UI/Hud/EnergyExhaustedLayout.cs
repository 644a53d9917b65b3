using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>The screen shown instead of the play screen when energy is used up, hidden until then.</summary>
public static class EnergyExhaustedLayout
{
    public static readonly Color ScreenColor = new(0.04f, 0.04f, 0.07f, 0.92f);

    public static EnergyExhaustedDisplay AddTo(Node canvas, Node playMode, Node? characterSprite)
    {
        var screen = new Node("EnergyExhausted");
        screen.AddComponent(new Widget().Stretch());
        screen.AddComponent(new Image { color = ScreenColor });
        canvas.AddChild(screen);
        var message = Box(screen, "Message", new Vector2(0.5f, 0.55f), Vector2.Zero, new Vector2(900f, 120f));
        Caption(message, 72f, TextAlignment.Center, "Out of energy");
        screen.SetActive(false);

        // The display sits on an object of its own that stays active, so it claims its slot at load.
        var holder = new Node("EnergyExhaustedDisplay");
        canvas.AddChild(holder);
        return holder.AddComponent(new EnergyExhaustedDisplay { energyExhaustedCanvas = screen, playModeCanvas = playMode, character = characterSprite });
    }
}
