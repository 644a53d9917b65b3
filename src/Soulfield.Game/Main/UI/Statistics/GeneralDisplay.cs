/*
 * Shows account-wide progress in labels and one level bar. Creation loads the inventory and totals
 * the items; Refresh then writes the class levels and play data, using those totals, and finishes
 * in SelectClass, which draws the status line and bar of one class. The class buttons call
 * SelectClass directly. currentClass links the two paths: SelectClass records the choice, and the
 * next Refresh draws it again.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// The general page: class levels, play data and the start energy per difficulty. Items are
/// counted once, when the page is created; everything else is reread each time it opens.
/// </summary>
public sealed class GeneralDisplay : Component
{
    /// <summary>The energy a new run holds before extracted energy is added.</summary>
    public const int BaseStartEnergy = 25;

    [Setting] public Label? warriorLevelText;
    [Setting] public Label? mageLevelText;
    [Setting] public Label? archerLevelText;
    [Setting] public Label? levelStatusText;
    [Setting] public Label? playDataText;
    [Setting] public Image? levelBar;
    [Setting] public Sprite? warriorLevelBar;
    [Setting] public Sprite? mageLevelBar;
    [Setting] public Sprite? archerLevelBar;
    [Setting] public EnumEntityClass currentClass = EnumEntityClass.Warrior;

    public SoulExtractSaveData soulExtractSaveData = new();
    /// <summary>
    /// Kinds held at least once out of all kinds counted; the WithStack pair adds up single units
    /// and stack limits instead.
    /// </summary>
    public int itemCount;
    public int maxItemCount;
    public int itemCountWithStack;
    public int maxItemCountWithStack;

    /// <summary>Takes the page's widgets and binds its class buttons; called before the page goes live.</summary>
    public GeneralDisplay Take(GeneralPageView view)
    {
        // Each listener captures its own name, since the variable is declared inside the loop. The
        // level labels below are taken by position, so view.Classes must hold warrior, mage and
        // archer in that order.
        foreach (var column in view.Classes)
        {
            var name = column.Class.ToString();
            column.Select.onClick.AddListener(() => SelectClass(name));
        }
        (warriorLevelText, mageLevelText, archerLevelText) = (view.Classes[0].Level, view.Classes[1].Level, view.Classes[2].Level);
        (levelStatusText, levelBar, playDataText) = (view.LevelStatus, view.LevelBar, view.PlayData);
        return this;
    }

    public override void OnCreate()
    {
        // Must come before the loop, which counts whatever the collection holds at that moment.
        InventorySaveDataManager.LoadInventoryData();
        foreach (var status in ItemCollection.GetInstance().allCollection.Values)
        {
            // Exact class: kinds derived from materials still count as items here.
            if (status.getItem().GetType() == typeof(Material)) continue;
            // The totals are added onto the fields, so running this twice would double them.
            // Holding 3 of 5 of one item and 0 of 10 of another gives 3 / 15 with stacks and 1 / 2
            // without.
            itemCountWithStack += status.getCount();
            maxItemCountWithStack += status.getMaxCount();
            maxItemCount += 1;
            if (status.getCount() > 0) itemCount += 1;
        }
        // Comes after the loop because the play data text prints the totals.
        Refresh();
    }

    public override void OnEnable() => Refresh();

    public void Refresh()
    {
        SetText(warriorLevelText, "Lv. " + BigText.ToText(CharacterClassData.GetCharacterClassLevel(EnumEntityClass.Warrior)));
        SetText(mageLevelText, "Lv. " + BigText.ToText(CharacterClassData.GetCharacterClassLevel(EnumEntityClass.Mage)));
        SetText(archerLevelText, "Lv. " + BigText.ToText(CharacterClassData.GetCharacterClassLevel(EnumEntityClass.Archer)));

        // Reread here so that energy extracted since the last opening counts. A difficulty with a
        // total of 40 shows 40 + 25 = 65, and one with nothing extracted shows 25.
        soulExtractSaveData = SoulExtractSaveDataManager.LoadSoulExtractData();
        long normalEnergy = soulExtractSaveData.GetTotalEnergyByDifficulty("normal");
        long hardEnergy = soulExtractSaveData.GetTotalEnergyByDifficulty("hard");
        SetText(playDataText, TextFormat.Format(
            "Play Count : {0:N0}\nMaximium Level :  {1:N0}\n\nItem Count : {2:N0} / {3:N0}\nItem Count (With Stack) : {4:N0} / {5:N0}\n\nNormal mode start energy : {6:N0}\nHard mode start energy : {7:N0}",
            PreferenceKeys.PlayCount.Get(0), PreferenceKeys.MaxLevel.Get(), itemCount, maxItemCount,
            itemCountWithStack, maxItemCountWithStack, normalEnergy + BaseStartEnergy, hardEnergy + BaseStartEnergy));

        // Redraws the class chosen last, so the selection outlives a refresh while its numbers are
        // renewed.
        SelectClass(currentClass.ToString());
    }

    public void SelectClass(string className)
    {
        // Takes the enum name as text; a name that does not parse falls back to Warrior.
        if (!Enum.TryParse<EnumEntityClass>(className, out var characterClass)) characterClass = EnumEntityClass.Warrior;
        currentClass = characterClass;
        var level = CharacterClassData.GetCharacterClassLevel(characterClass);
        var accumulated = CharacterClassData.GetAccumulatedCharacterLevel(characterClass);
        var requirement = CharacterClassData.LevelUpRequirement(level);
        // A null requirement prints as "-". The cast to object lets ?? mix the nullable number
        // with a string.
        SetText(levelStatusText, TextFormat.Format("{0} Lv. {1} ({2:N0} / {3:N0})",
            characterClass.ToString(), BigText.ToText(level), accumulated, (object?)requirement ?? "-"));
        if (levelBar is null) return;
        // The default arm covers Warrior and any class without a bar of its own.
        levelBar.sprite = characterClass switch
        {
            EnumEntityClass.Archer => archerLevelBar,
            EnumEntityClass.Mage => mageLevelBar,
            _ => warriorLevelBar,
        };
        levelBar.filled = true;
        levelBar.fillAmount = Fill(accumulated, requirement);
    }

    private static float Fill(BigInteger accumulated, BigInteger? requirement)
    {
        // The last class level has no requirement: its bar stays full.
        if (requirement is not { } needed || needed <= BigInteger.Zero) return 1f;
        // Divides as doubles because BigInteger division would drop the fraction: 50 of 200 gives
        // 0.25, not 0. The clamp holds the bar at full when accumulated exceeds the requirement.
        return (float)Math.Clamp((double)accumulated / (double)needed, 0d, 1d);
    }

    private static void SetText(Label? label, string text)
    {
        // A label that was not assigned is skipped, so the remaining ones are still written.
        if (label is not null) label.text = text;
    }
}
