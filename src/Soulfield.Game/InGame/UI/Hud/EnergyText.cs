using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The character's energy in full, with thousands grouped, on the label of its own object.</summary>
public sealed class EnergyText : Component, IDisplayComponent
{
    public override void OnCreate() => StartRoutine(CharacterRegistration.RegisterToCharacter(this));

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        if (Node.GetComponent<Label>() is { } label) label.text = TextFormat.Format("{0:N0}", character.GetEnergy());
    }
}
