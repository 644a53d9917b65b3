/*
 * Checks the text of the character information page for each dropdown view. The constructor
 * registers a small stat system, gives the character raw stats and item abilities, recalculates,
 * and only then builds the page, so the first view already has its numbers. Pick switches views
 * through the dropdown as a player would, and the tests compare the resulting content text. The
 * last test also covers redrawing on a stat update and the page leaving the character's display
 * components when destroyed.
 */
using InGame.Data.Ability;
using InGame.UI;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Screens.StatusPages;

public class CharacterInformationTests : ScreenTest
{
    private readonly CharacterEntity character;
    private readonly CharacterInformationDisplay page;

    public CharacterInformationTests()
    {
        // Strength also counts its additional points, and Defence comes only from Endurance, so the
        // base (the stat's own contributions) and the total differ.
        var additionalStrength = Stat("Additional Strength");
        Register(new AdditionalStat { name = "Strength", additionalStatDependency = [new() { ability = additionalStrength, multiplier = 1 }] });
        var endurance = Stat("Endurance");
        Register(new AdditionalStat { name = "Defence", additionalStatDependency = [new() { ability = endurance, multiplier = 2 }] });
        // Registers a plain stat for the remaining names; the two built above are excluded so that
        // they keep their dependencies and are not registered twice.
        foreach (var name in StatNames.All.Except(["Strength", "Defence"])) Stat(name);

        character = PlayStage.CharacterOnly();
        var raw = character.characterStat.GetRawCharacterStat();
        raw.statStr = 12_000;
        raw.statEnd = 40;
        character.currentItemAbilities =
        [
            Line("Strength", 3), Line("Additional Strength", 7.9), Line("Strength Percent Point", 25.9),
            Line("Base Droprate", 12.7), Line("Base Gold Rate", -3.5), Line("EXP", 1500),
        ];
        character.UpdateAbility();

        page = CharacterInformationLayout.AddTo(CanvasNode);
        Show();
        Host.RunFrames(2);
    }

    private void Pick(string view)
    {
        // The dropdown is opened first, then the option is tapped by its position in Views. An
        // unknown name gives index -1 and fails the test.
        Tap(page.dropdown!);
        Tap(page.dropdown!.OptionButtons[Array.IndexOf(CharacterInformationLayout.Views, view)]);
    }

    [Fact]
    public void The_page_registers_and_the_first_view_breaks_strength_into_its_parts()
    {
        Assert.Same(character, page.character);
        Assert.Contains(page, character.displayComponents);
        // The base is 12,000 raw plus 3 from items; the total adds the additional points. The 25%
        // is printed but does not raise the total, as Strength here depends on Additional Strength
        // alone.
        Assert.Equal(
            "Base STR : 12,003\nAdditional STR : 7\nAdditional STR Percent : 25%\nTotal STR : 12,010\n",
            page.content!.text);
    }

    [Fact]
    public void Defence_shows_four_blocks_and_switching_back_leaves_only_the_strength_block()
    {
        Pick("Defence");
        var blocks = page.content!.text.Split("\n\n");
        Assert.Equal(4, blocks.Length);
        // No contribution of its own: base 0, while the total comes through Endurance.
        Assert.Equal("Base Defence : 0\nAdditional Defence : 0\nAdditional Defence Percent : 0%\nTotal Defence : 80", blocks[0]);
        // Skips the five characters of "Base " and stops at the first colon, leaving the stat's
        // name from each block.
        Assert.Equal(["Defence", "Melee Defence", "Magical Defence", "Ranged Defence"], blocks.Select(b => b[5..b.IndexOf(" : ")]));

        Pick("STR");
        Assert.StartsWith("Base STR : 12,003\n", page.content.text);
        Assert.DoesNotContain("Defence", page.content.text);
    }

    [Fact]
    public void Etc_lists_the_rates_with_the_critical_damage_spread_of_the_fixed_base()
    {
        Pick("ETC");
        Assert.Equal(
            "Additional Droprate : 12%\nAdditional Gold Rate : -3%\nCombo Rate : 0%\nAvoid Rate : 5%\nCritical Rate : 10%\n"
            + "Critical Damage +100.00% ~ 120.00%\nAdditional EXP : +1,500%\n",
            page.content!.text);
    }

    [Fact]
    public void Statistics_updates_redraw_the_page_and_an_unknown_view_keeps_the_text()
    {
        character.characterStat.GetRawCharacterStat().statStr = 5;
        // UpdateAbility recalculates the stats and CharacterStatUpdate tells the displays. The new
        // base is 5 raw plus the 3 from items.
        character.UpdateAbility();
        character.CharacterStatUpdate();
        Assert.StartsWith("Base STR : 8\n", page.content!.text);

        page.dropdown!.AddOptions(["Luck"]);
        // The added option sits right after the known views, so Views.Length is its index.
        page.dropdown.Value = CharacterInformationLayout.Views.Length;
        Assert.StartsWith("Base STR : 8\n", page.content.text);

        page.Node.Destroy();
        Host.RunFrames(1);
        Assert.DoesNotContain(page, character.displayComponents);
    }
}
