/*
 * Shows how the character's statistics are made up, as text chosen by the dropdown's caption.
 * OnCreate registers the page with the character, whose refreshes lead to RefreshDisplay, as does
 * a new dropdown selection. RefreshDisplay matches the caption to a single breakdown, the group of
 * defences or the rates, and rebuilds the text from CharacterStat. The captions come from
 * CharacterInformationLayout.Views and must match the strings compared here exactly.
 */
using Common.UI;
using InGame.Data;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The character page that explains the statistics: the dropdown picks a primary stat, attack,
/// the defences or the rates, and the text breaks the picked values into their parts. It only reads.
/// </summary>
public sealed class CharacterInformationDisplay : MenuPage, IDisplayComponent
{
    [Setting] public Label? content;
    [Setting] public Dropdown? dropdown;

    public Character? character;

    /// <summary>
    /// Keyed by dropdown caption, case-sensitively. In each entry the first string is shown to the
    /// player and the other four are ability names looked up in CharacterStat, so changing their
    /// spelling changes what is found.
    /// </summary>
    private static readonly Dictionary<string, StatBreakdown> SingleViews = new(StringComparer.Ordinal)
    {
        ["STR"] = new("STR", "Strength", "Additional Strength", "Strength Percent Point", "Strength"),
        ["INT"] = new("INT", "Intelligence", "Additional Intelligence", "Intelligence Percent Point", "Intelligence"),
        ["DEX"] = new("DEX", "Dexiterity", "Additional Dexiterity", "Dexiterity Percent Point", "Dexiterity"),
        ["VIT"] = new("VIT", "Vitality", "Additional Vitality", "Vitality Percent Point", "Vitality"),
        ["END"] = new("END", "Endurance", "Additional Endurance", "Endurance Percent Point", "Endurance"),
        ["Attack"] = new("Attack", "Attack", "Additional Attack", "Attack Percent Point", "Attack"),
    };

    /// <summary>
    /// Shown together under the one caption "Defence", in this order. The first entry takes its
    /// percentage from "All Defence Percent Point", while the others use a percentage of their own
    /// kind.
    /// </summary>
    private static readonly StatBreakdown[] DefenceView =
    [
        new("Defence", "Defence", "Additional Defence", "All Defence Percent Point", "Defence"),
        new("Melee Defence", "Melee Defence", "Additional Melee Defence", "Melee Defence Percent Point", "Melee Defence"),
        new("Magical Defence", "Magical Defence", "Additional Magical Defence", "Magical Defence Percent Point", "Magical Defence"),
        new("Ranged Defence", "Ranged Defence", "Additional Ranged Defence", "Ranged Defence Percent Point", "Ranged Defence"),
    ];

    /// <summary>Takes the page's dropdown and text, and redraws the text whenever another view is picked.</summary>
    public CharacterInformationDisplay Take(CharacterInformationView view)
    {
        (content, dropdown) = (view.Content, view.Views);
        // The event's argument is dropped because RefreshDisplay reads the caption itself.
        view.Views.onValueChanged.AddListener(_ => RefreshDisplay());
        return this;
    }

    public override void OnCreate() =>
        StartRoutine(CharacterRegistration.RegisterToCharacter(this, found => character = found));

    /// <summary>
    /// Pairs with the registration in OnCreate, so the character does not go on refreshing a
    /// destroyed page.
    /// </summary>
    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public void Refresh(Subject subject)
    {
        // The served character is discarded: the subject only signals that something changed, and
        // the values are read from CharacterStat.
        if (DisplayRefresh.Serves<Character>(subject, out _)) RefreshDisplay();
    }

    /// <summary>Redraws the picked view; also the dropdown's selection handler.</summary>
    public void RefreshDisplay()
    {
        // Without its widgets the page has nothing to draw on, so a refresh that comes before Take
        // does nothing.
        if (content is null || dropdown is null) return;
        var option = dropdown.CaptionText;
        // A caption that matches no branch leaves the previous text standing, so a new dropdown
        // option needs an entry or a branch here.
        if (SingleViews.TryGetValue(option, out var view))
            content.text = Describe(view);
        else if (option == "Defence")
        {
            // Cleared first because the loop appends. Each description already ends in a line
            // break, so the extra one before every block but the first leaves an empty line
            // between them.
            content.text = "";
            for (int i = 0; i < DefenceView.Length; i++)
                content.text += (i == 0 ? "" : "\n") + Describe(DefenceView[i]);
        }
        else if (option == "ETC")
            content.text = Rates();
    }

    /// <summary>
    /// Builds four lines, each ending in a line break. The percentage is a float, so whole numbers
    /// above 16,777,216 may lose their last digits there, while the long values stay exact.
    /// </summary>
    public string GetDescription(string statName, long baseStat, long additionalStat, float statPercent, long totalStat) =>
        TextFormat.Format("Base {0} : {1:N0}\n", statName, baseStat)
        + TextFormat.Format("Additional {0} : {1:N0}\n", statName, additionalStat)
        + TextFormat.Format("Additional {0} Percent : {1:N0}%\n", statName, statPercent)
        + TextFormat.Format("Total {0} : {1:N0}\n", statName, totalStat);

    /// <summary>
    /// The base is the raw folded amount, while the other three come from GetAbilityAmount. All are
    /// cut to whole numbers before formatting, so N0 has no fraction to round up: 12.9 is shown as
    /// 12, not 13.
    /// </summary>
    private string Describe(StatBreakdown view) =>
        GetDescription(view.label, Whole(Folded(view.baseName)), Whole(Value(view.additionalName)),
            Whole(Value(view.percentName)), Whole(Value(view.totalName)));

    private static string Rates()
    {
        // The range is the critical damage plus 90% to 110%. With a value of 50, lowest is (0.5 +
        // 0.9) × 100 = 140 and highest is (0.5 + 1.1) × 100 = 160, shown as +140.00% ~ 160.00%.
        float critical = Whole(Value("Critical Damage"));
        float lowest = (critical / 100f + 0.9f) * 100f;
        float highest = (critical / 100f + 1.1f) * 100f;
        return TextFormat.Format("Additional Droprate : {0:N0}%\n", Whole(Value("Base Droprate")))
            + TextFormat.Format("Additional Gold Rate : {0:N0}%\n", Whole(Value("Base Gold Rate")))
            + TextFormat.Format("Combo Rate : {0:N0}%\n", Whole(Value("Combo Rate")))
            + TextFormat.Format("Avoid Rate : {0:N0}%\n", Whole(Value("Avoid Rate")))
            + TextFormat.Format("Critical Rate : {0:N0}%\n", Whole(Value("Critical Rate")))
            + TextFormat.Format("Critical Damage +{0:0.00}% ~ {1:0.00}%\n", lowest, highest)
            + TextFormat.Format("Additional EXP : +{0:N0}%\n", Whole(Value("EXP")));
    }

    private static double Value(string name) => CharacterStat.GetAbilityAmount(name);

    // The stat's own contributions folded, before any rule reads its dependencies into it.
    private static double Folded(string name) =>
        CharacterStat.GetInstance().GetAbilitySet().GetAbility(name)?.GetRawAmount() ?? 0;

    // Cut toward zero; the cast saturates at the 64-bit ends and reads NaN as 0.
    private static long Whole(double value) => (long)value;

    /// <summary>
    /// Only label is display text; the remaining members are ability names, with baseName read
    /// through Folded and the others through Value.
    /// </summary>
    private readonly record struct StatBreakdown(string label, string baseName, string additionalName, string percentName, string totalName);
}
