using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The level on its own label with a progress text and bar; a tap flips between the character's
/// level and the class level. The mode lives only as long as the scene.
/// </summary>
public sealed class LevelText : Component, IDisplayComponent
{
    public enum LevelTextDisplayMode
    {
        CharacterLevelMode = 0,
        ClassLevelMode = 1,
        // The number of modes, never a mode itself.
        DisplayModeCount = 2,
    }

    [Setting] public Image? expBar;
    [Setting] public Label? expText;

    public LevelTextDisplayMode currentDisplayMode;
    public Subject? subject;

    public override void OnCreate()
    {
        currentDisplayMode = LevelTextDisplayMode.CharacterLevelMode;
        StartRoutine(CharacterRegistration.RegisterToCharacter(this));
    }

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        Display(currentDisplayMode == LevelTextDisplayMode.ClassLevelMode ? ClassModel(character) : CharacterModel(character));
        this.subject = subject;
    }

    /// <summary>Before the first refresh there is nothing to redraw, so only the mode changes.</summary>
    public void Transition()
    {
        currentDisplayMode = currentDisplayMode == LevelTextDisplayMode.CharacterLevelMode
            ? LevelTextDisplayMode.ClassLevelMode
            : LevelTextDisplayMode.CharacterLevelMode;
        if (subject is not null) Refresh(subject);
    }

    public void Display(LevelTextDataModel model)
    {
        if (Node.GetComponent<Label>() is { } label)
        {
            var text = TextFormat.Format("Lv. {0:N0}", model.level);
            label.text = Passcodes.IsEntered(Passcodes.HarderPlay) ? "A" + text : text;
        }
        if (expText is not null)
            expText.text = TextFormat.Format("{0}/{1}", MinimizeNumText.Minimize(model.currentEXP), MinimizeNumText.Minimize(model.maxEXP));
        if (expBar is not null) expBar.fillAmount = BarFill.Thousandths(model.currentEXP, model.maxEXP);
    }

    private static LevelTextDataModel CharacterModel(Character character) =>
        new(character.GetLevel(), character.GetEXP(), character.GetMaxEXP());

    /// <summary>Past the last class level there is no requirement: the bar then reads as over nothing, empty.</summary>
    private static LevelTextDataModel ClassModel(Character character)
    {
        var characterClass = character.GetCurrentClass();
        var classLevel = CharacterClassData.GetCharacterClassLevel(characterClass);
        return new LevelTextDataModel(classLevel, CharacterClassData.GetAccumulatedCharacterLevel(characterClass),
            CharacterClassData.LevelUpRequirement(classLevel) ?? 0);
    }
}
