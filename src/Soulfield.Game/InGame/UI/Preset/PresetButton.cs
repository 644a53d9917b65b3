using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One tap makes its set current; it is shaded while its set is the current one.</summary>
public sealed class PresetButton : Component, IDisplayComponent
{
    public static readonly Color CurrentSetColor = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color OtherSetColor = new(0f, 0f, 0f, 1f);

    [Setting] public string minimizedSetName = "";
    [Setting] public string actualSetName = "";

    public override void OnCreate()
    {
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
        if (Node.FindChild("Text")?.GetComponent<Label>() is { } caption) caption.text = minimizedSetName;
    }

    // A page of the panel coming back into view may have missed updates while it was hidden.
    public override void OnEnable()
    {
        if (Character.Live() is { } character) Refresh(character);
    }

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        if (Node.GetComponent<Image>() is { } image)
            image.color = character.GetCurrentEquipmentSet()?.GetSetName() == actualSetName ? CurrentSetColor : OtherSetColor;
    }

    public void OnClick() => Character.Live()?.SetEquipmentSet(actualSetName);
}
