/*
 * Plays whole battles on a full stage and checks what they cost, pay, show and save. A typical
 * test prepares a mob or boss, starts the fight through the controller or the stage, lets the
 * stage run it to its end, and then compares the character, the result panel and the data loaded
 * back from the save. The energy sums share one base: the character starts with 100, a start takes
 * 20, and the outcome decides how much comes back.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Items;

namespace Soulfield.Game.Tests.Actions;

public class BattleFlowTests : GameTest
{
    private readonly BattleStage stage;

    public BattleFlowTests()
    {
        stage = new PlayStage().AddBattle();
    }

    private Character Character => stage.character;
    private BattleController Controller => stage.controller;

    [Fact]
    public void A_won_ordinary_fight_charges_two_units_refunds_one_pays_and_saves()
    {
        var mob = BattleStage.Weakling();
        Controller.InitBattle(mob);

        // The start takes two units of 10 from 100 before the outcome is known, and the reduced
        // amount is already in the save, so closing the game during the fight does not restore it.
        Assert.Equal(80, (int)Character.energy);
        Assert.True(Character.energyPending);
        Assert.True(Character.movementBlocked);
        Assert.Equal(80, int.Parse(CharacterSaveDataManager.LoadCharacterData()!.energy));
        // The screens are compared once the start button has appeared. The retreat button stays
        // hidden here because this is an ordinary mob; a map boss fight shows it.
        stage.WaitFor(Controller.startButton);
        Assert.False(Controller.playModeScreen!.ActiveSelf);
        Assert.True(Controller.battleModeScreen!.ActiveSelf);
        Assert.False(Controller.encounterButton!.ActiveSelf);
        Assert.False(Controller.retreatButton!.ActiveSelf);
        stage.Fight();

        // One unit of 10 comes back on a win: 80 + 10 = 90, which the result panel shows as a net
        // -10.
        Assert.Equal(90, (int)Character.energy);
        Assert.Equal(mob.GetGold() * 10, Character.gold);
        var level = Character.GetLevel();
        // The character begins at level 1, so the level gain in the text is the new level minus
        // one; this check makes sure the gain is not zero.
        Assert.True(level > 1);
        Assert.Equal($"+{MinimizeNumText.Minimize(mob.GetEXP() * 10)} exp (+{level - 1} lv)", Controller.resultEXPText!.text);
        Assert.Equal((1, 1), ((int)Character.winCount, (int)Character.encounterCount));
        Assert.Equal(Character.GetMaxStamina(), Character.currentStamina);
        Assert.Equal(("-10 energy", $"+{mob.GetGold() * 10} gold"), (Controller.resultEnergyText!.text, Controller.resultGoldText!.text));
        Assert.True(Controller.winText!.ActiveSelf);
        Assert.False(Controller.itemRow!.ActiveSelf);
        Assert.Equal(BattleController.PanelWithoutDrops, Controller.resultPanel!.sizeDelta);

        Assert.False(Character.energyPending);
        Assert.False(Character.movementBlocked);
        // Once the fight is over the controller holds no battle, the character can move again, and
        // the play screen has replaced the battle screen.
        Assert.Null(Controller.GetBattle());
        Assert.True(Controller.playModeScreen.ActiveSelf);
        Assert.False(Controller.battleModeScreen.ActiveSelf);
        Assert.True(Controller.encounterButton.ActiveSelf);
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((Character.gold.ToString(), "90"), (saved.gold, saved.energy));
    }

    [Fact]
    public void A_win_saves_the_stamina_it_gives_back_so_a_game_closed_on_the_result_keeps_it()
    {
        // Stamina starts nearly empty, so a save written before the win refills it would hold a
        // different value from the one expected.
        Character.currentStamina = 1f;

        stage.Fight(BattleStage.Weakling());

        Assert.Equal(Character.GetMaxStamina(), CharacterSaveDataManager.LoadCharacterData()!.currentStamina);
    }

    [Fact]
    public void A_lost_fight_keeps_both_units_pays_nothing_and_gives_back_forty_percent_stamina()
    {
        // Vitality 1 against a mob with a billion hit points and a million attack makes the loss
        // certain.
        Character.characterStat.GetRawCharacterStat().statVit = 1;
        Character.UpdateAbility();
        var place = Character.Node.Position;

        stage.Fight(BattleStage.Weakling(hp: 1_000_000_000, atk: 1_000_000));

        Assert.Equal(80, (int)Character.energy);
        Assert.Equal((0, 1), ((int)Character.winCount, (int)Character.encounterCount));
        Assert.Equal(BigInteger.Zero, Character.gold);
        // Compared to three decimals, since the share is worked out in floating point.
        Assert.Equal(Character.GetMaxStamina() * 0.4f, Character.currentStamina, 3);
        Assert.Equal(("-20 energy", "+0 gold", "+0 exp"), (Controller.resultEnergyText!.text, Controller.resultGoldText!.text, Controller.resultEXPText!.text));
        Assert.True(Controller.loseText!.ActiveSelf);
        Assert.False(Controller.winText!.ActiveSelf);
        Assert.Equal(0f, Controller.characterImage!.color.A);
        // Losing to an ordinary mob leaves the character where it stood; only a boss encounter
        // supplies a return point.
        Assert.Equal(place, Character.Node.Position);
        Assert.Equal("80", CharacterSaveDataManager.LoadCharacterData()!.energy);
    }

    [Fact]
    public void Drops_are_shown_as_icons_added_to_the_inventory_and_saved()
    {
        var gel = ItemFixture.Held(ItemFixture.Make<Material>("Slime Gel", 99), 0);
        var bone = ItemFixture.Held(ItemFixture.Make<Material>("Bone", 99), 0);
        var container = new Node("Drops");
        var template = new Node("DropIcon");
        template.SetActive(false);
        Controller.dropIconContainer = container;
        Controller.dropIconTemplate = template.AddComponent<Image>();
        // An icon left from an earlier result must be gone afterwards, or the list of positions
        // below would have a third entry.
        container.AddChild(new Node("Stale icon"));
        var mob = BattleStage.Weakling();
        // A probability of 1 makes both drops certain, so this test needs no scripted random
        // numbers.
        mob.dropTable = [new DropProperty { item = gel, probablity = 1f }, new DropProperty { item = bone, probablity = 1f }];

        stage.Fight(mob);

        var inventory = ItemCollection.GetInstance();
        Assert.Equal((1, 1), (inventory.allCollection[gel.itemID].getCount(), inventory.allCollection[bone.itemID].getCount()));
        // Destroyed children are filtered out before the positions are read. The two live icons
        // stand 80 apart, starting at 0.
        var icons = container.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<Widget>()!.anchoredPosition.X).ToList();
        Assert.Equal([0f, 80f], icons);
        Assert.True(Controller.itemRow!.ActiveSelf);
        Assert.Equal(BattleController.PanelWithDrops, Controller.resultPanel!.sizeDelta);

        // The count in memory is set to zero first, so the 1 read after loading can only have come
        // from the save.
        inventory.allCollection[gel.itemID].stack = 0;
        Assert.True(InventorySaveDataManager.LoadInventoryData());
        Assert.Equal(1, ItemCollection.GetInstance().allCollection[gel.itemID].getCount());
    }

    /// <summary>
    /// The ways a boss fight can come about: from a map encounter, from an encounter whose energy
    /// was already extracted, or from a boss handed straight to the controller.
    /// </summary>
    public enum BossRoad { MapBoss, MapBossExtracted, Scripted }

    /// <summary>
    /// From 100, a map boss win gives 100 - 20 + 10 + 25 = 115, shown as +15. With only 5 extra it
    /// is 95, shown as -5. An extracted or scripted boss pays no extra energy but costs nothing
    /// either, ending at 100.
    /// </summary>
    [Theory]
    [InlineData(BossRoad.MapBoss, 25, "+15 energy", 115)]
    [InlineData(BossRoad.MapBoss, 5, "-5 energy", 95)]
    [InlineData(BossRoad.MapBossExtracted, 25, "+0 energy", 100)]
    [InlineData(BossRoad.Scripted, 25, "+0 energy", 100)]
    public void Boss_wins_pay_energy_by_road(BossRoad road, int additionalEnergy, string line, int energyAfter)
    {
        var boss = new Boss { name = "Ogre", lv = 5, customHP = 1, customATK = 1, soulLv = 5 };
        // The extraction is recorded under "ogre", the same id the encounter carries; under
        // another id the boss would still count as unextracted.
        if (road == BossRoad.MapBossExtracted) Character.ExtractEnergy("ogre", 3);
        if (road == BossRoad.Scripted) Controller.InitBattle(boss);
        else Controller.InitBattle(Encounter(boss, additionalEnergy));

        stage.Fight();

        Assert.Equal((line, energyAfter), (Controller.resultEnergyText!.text, (int)Character.energy));
    }

    [Fact]
    public void A_map_boss_kill_flags_extracts_gains_souls_raises_progression_and_saves()
    {
        var boss = new Boss
        {
            name = "Ogre", lv = 5, customHP = 1, customATK = 1, soulLv = 0, progressionLevel = 3,
            elementalSoulDrops = [new Boss.ElementalSoulData { elementalType = EnumElemental.Fire, count = 2 }, new Boss.ElementalSoulData { elementalType = EnumElemental.None, count = 9 }],
        };
        var encounter = Encounter(boss, 25);

        Controller.InitBattle(encounter);
        stage.Fight();

        Assert.True(BossKillData.GetInstance().IsBossKilled("ogre"));
        Assert.True(BossKillSaveDataManager.LoadBossKillData()!["ogre"]);
        Assert.True(encounter.Node.IsDestroyed);
        // The amount remembered is the net gain, 25 extra less the 10 the fight cost, not the full
        // 25.
        Assert.Equal(15, SoulExtractSaveDataManager.LoadSoulExtractData().saveData.Single(e => e.bossID == "ogre").energyAmount);
        Assert.True(Character.isElementalSoulGain("ogre"));
        Assert.Equal(3, PreferenceKeys.ProgressionLevel.Get());
        Assert.Equal("115", CharacterSaveDataManager.LoadCharacterData()!.energy);
    }

    /// <summary>
    /// The return point at 9,9 is written to the save when the fight starts, before the character
    /// itself is moved there by the loss.
    /// </summary>
    [Fact]
    public void A_boss_fight_saves_its_return_point_and_a_loss_puts_the_character_there()
    {
        Character.characterStat.GetRawCharacterStat().statVit = 1;
        Character.UpdateAbility();
        var encounter = Encounter(new Boss { name = "Ogre", lv = 5, customHP = 1_000_000_000, customATK = 1_000_000 }, 25);

        Controller.InitBattle(encounter);
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((9f, 9f), (saved.posX, saved.posY));
        stage.Fight();

        Assert.Equal(new Vector3(9, 9, 0), Character.Node.Position);
        // The loss saves too: a run continued from it must not start beside the boss, in its fight again.
        var afterLoss = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((9f, 9f), (afterLoss.posX, afterLoss.posY));
        Assert.False(BossKillData.GetInstance().IsBossKilled("ogre"));
        // A lost boss fight keeps both units, as an ordinary loss does, so 100 - 20 = 80.
        Assert.Equal(80, (int)Character.energy);
    }

    [Fact]
    public void A_retreat_gives_one_unit_back_saved_at_once_pays_nothing_and_leaves_the_character_at_the_return_point()
    {
        var encounter = Encounter(new Boss { name = "Ogre", lv = 5, customHP = 1, customATK = 1 }, 25);
        Controller.InitBattle(encounter);
        stage.WaitFor(Controller.startButton);
        Assert.True(Controller.retreatButton!.ActiveSelf);

        Controller.startButton!.SetActive(false);
        stage.Press(Controller.retreatButton);
        stage.WaitUntilIdle();

        // Retreat returns one of the two units, 80 + 10 = 90, but counts as neither a win nor an
        // encounter.
        Assert.Equal(90, (int)Character.energy);
        Assert.Equal((0, 0), ((int)Character.winCount, (int)Character.encounterCount));
        Assert.Equal(new Vector3(9, 9, 0), Character.Node.Position);
        Assert.False(Character.energyPending);
        Assert.False(Character.movementBlocked);
        Assert.Null(Controller.GetBattle());
        Assert.Null(Controller.bossData);
        // The encounter stays on the map after a retreat, whereas a kill destroys its node.
        Assert.False(encounter.Node.IsDestroyed);
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal(("90", 9f, 9f, "0"), (saved.energy, saved.posX, saved.posY, saved.encounterCount));
        Assert.True(Controller.playModeScreen!.ActiveSelf);
    }

    [Fact]
    public void A_special_mob_win_teleports_to_the_zone_destination_after_the_wipe()
    {
        stage.zone.destMap = PlayStage.Forest;
        stage.zone.teleportDest = "gate";

        stage.Fight(BattleStage.Weakling());
        // The save names the destination map before the character has arrived, so a game closed in
        // between continues there.
        Assert.Equal(PlayStage.Forest, CharacterSaveDataManager.LoadCharacterData()!.mapName);
        stage.play.Arrive();

        Assert.Equal(PlayStage.Forest, stage.Host.Scenes.ActiveSceneName);
        Assert.Equal(new Vector3(7, 8, 0), Character.Node.Position);
        // The pending destination is cleared on arrival, so a later fight does not teleport again.
        Assert.Null(Controller.teleportDestMap);
    }

    [Fact]
    public void Start_requests_during_a_fight_change_nothing()
    {
        var first = BattleStage.Weakling();
        Controller.InitBattle(first);
        Controller.InitBattle(BattleStage.Weakling());
        Controller.InitBattle(Encounter(new Boss { name = "Ogre" }, 25));

        // The refused starts leave the first mob in place and take no energy: it stays at 80, the
        // price of a single start.
        Assert.Same(first, Controller.currentMob);
        Assert.Null(Controller.bossData);
        Assert.Equal(80, (int)Character.energy);
    }

    /// <summary>
    /// Builds a map boss with id "ogre", apart from its display name "Ogre". The return point is
    /// its own root node rather than a child, so destroying the encounter after a kill does not
    /// take it along.
    /// </summary>
    private BossEncounter Encounter(Boss boss, int additionalEnergy)
    {
        var node = new Node("Ogre");
        var returnPoint = new Node("Return") { LocalPosition = new Vector3(9, 9, 0) };
        var encounter = node.AddComponent(new BossEncounter { boss = boss, bossID = "ogre", additionalEnergy = additionalEnergy, returnPoint = returnPoint });
        stage.Host.Scenes.AddRoot(returnPoint);
        stage.Host.Scenes.AddRoot(node);
        return encounter;
    }
}
