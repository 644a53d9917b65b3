using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace Main.Action;

/// <summary>
/// Starts a fresh run at this button's difficulty. The run-only state goes (boss kills, world
/// conditions, the character record); the previous run's gold is first turned into class progress.
/// Inventory, skills, equipment and souls carry over.
/// </summary>
public sealed class NewGame : Component
{
    [Setting] public string playSceneName = "";
    [Setting] public string difficulty = "normal";

    public void Execute()
    {
        if (!SceneSwitch.CanLoad(this, playSceneName)) return;

        // The last run's record is read first: it is the one step that meets a damaged file, and
        // nothing of the run may be cleared before it has been read.
        ConvertPreviousRunGold();
        BossKillData.GetInstance().ClearBossKillData();
        GameConditionSaveDataManager.ClearCondition();
        RunFiles.Delete();

        PreferenceKeys.IsContinue.Set(0);
        PreferenceKeys.Difficulty.Set(difficulty);
        PreferenceKeys.PlayCount.Set(PreferenceKeys.PlayCount.Get(0) + 1);

        SceneSwitch.LoadInBackground(this, playSceneName);
    }

    private static void ConvertPreviousRunGold()
    {
        var record = CharacterSaveDataManager.LoadCharacterData();
        if (record is null) return;
        if (!CharacterClassName.IsKnown(record.characterClass))
        {
            Platform.Log.Warning($"Warning : The previous run's record names no class ({LogText.Quote(record.characterClass)}); its gold is not converted");
            return;
        }
        var characterClass = Enum.Parse<EnumEntityClass>(record.characterClass);
        var gold = BigText.TryParse(record.gold, out var parsed) ? parsed : System.Numerics.BigInteger.Zero;
        GoldConversion.Convert(characterClass, gold);
    }
}
