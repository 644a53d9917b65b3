using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Initialize;
using Main.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.Action;

/// <summary>
/// The dialog through which a run is left: a plain return that keeps the run to continue, the
/// gold conversion, and the game-over exit that converts the gold and ends the run for good.
/// </summary>
public sealed class GoBackToMain : Component
{
    [Setting] public string mainSceneName = "";
    [Setting] public Label? descText;

    public override void OnEnable()
    {
        if (descText is null || Character.Live() is not { } character) return;
        descText.text = Describe(character.characterClass, character.gold);
    }

    public static string Describe(EnumEntityClass characterClass, System.Numerics.BigInteger gold) =>
        TextFormat.Format("You have {0:N0}G left.\n\n", gold)
        + "gold remaining will be converted into following :\n\n"
        + TextFormat.Format("{0} Class EXP +{1:N0}\n\n", characterClass.ToString(), GoldConversion.LevelsFor(gold))
        + "Are you sure?";

    /// <summary>Back to the main menu keeping the run, where it was left, to continue later.</summary>
    public void Execute()
    {
        // Checked first: tearing down the run's objects with no menu to go to would leave an empty screen.
        if (!SceneSwitch.CanLoad(this, mainSceneName)) return;
        Character.Live()?.SaveWhereLeft();
        Leave();
    }

    private void Leave()
    {
        SetPersistence.DestroyAll();
        SceneSwitch.LoadInBackground(this, mainSceneName);
    }

    /// <summary>Adds class progress only; the gold stays and nothing is saved, so the next new game converts it again unless the run ends here.</summary>
    public void ConvertGold()
    {
        if (Character.Live() is not { } character) return;
        GoldConversion.Convert(character.characterClass, character.gold);
    }

    public void AfterGameOver()
    {
        if (!SceneSwitch.CanLoad(this, mainSceneName)) return;
        ConvertGold();
        RunFiles.Delete();
        PreferenceKeys.IsContinue.Delete();
        GameConditionSaveDataManager.ClearCondition();
        // The record is gone for good: nothing may write it back.
        Leave();
    }
}
