using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI;

/// <summary>Lights the frame behind the class the next run will use, so a press on a class shows at once.</summary>
public sealed class ChosenClassMarker : Component
{
    [Setting] public EnumEntityClass characterClass;
    [Setting] public Image? frame;
    [Setting] public Color chosenColor = Color.White;

    public override void OnFrame()
    {
        if (frame is null) return;
        // The name without boxing the class every frame.
        var chosen = PreferenceKeys.CharacterClassType.Get() == Enum.GetName(characterClass);
        frame.color = chosen ? chosenColor : Color.Clear;
    }
}
