/*
 * Checks GameZone in two ways. Bare instances, with a set difficulty or scripted random draws,
 * cover the pure results: energy, stamina, levels, mob choice and tint bands. Zones placed in a
 * host with tile rows from ZoneFixture cover what needs a running scene: registering with the
 * character, tinting the tile layer and placing or finding labels. The difficulty preference and
 * the random source are shared platform state, so they are set before the zone is asked for a
 * result.
 */
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;
using static Soulfield.Game.Tests.Entities.ZoneFixture;

namespace Soulfield.Game.Tests.Entities;

public class GameZoneTests : GameTest
{
    private readonly GameHost host = EngineHost.Create();

    /// <summary>
    /// Expected units fit the rate times a difficulty factor, cut to a whole number. With the
    /// factor 6.9164734 implied by the void stamina row below, rate 9 gives 62.248 and so 62. An
    /// unlisted difficulty name, nightmare, gives the same units as normal.
    /// </summary>
    [Theory]
    [InlineData("normal", "1 2 3 4 5 6 7 8 9 10")]
    [InlineData("hard", "3 6 10 13 16 20 23 26 30 33")]
    [InlineData("void", "6 13 20 27 34 41 48 55 62 69")]
    [InlineData("nightmare", "1 2 3 4 5 6 7 8 9 10")]
    public void Energy_unit_follows_the_difficulty_table(string difficulty, string expected)
    {
        PreferenceKeys.Difficulty.Set(difficulty);
        var units = Enumerable.Range(1, 10).Select(rate => new GameZone { energyRate = rate }.GetEnergyRate());
        Assert.Equal(expected, string.Join(' ', units));
    }

    /// <summary>
    /// The void row implies a factor of 6.9164734, since half of it is 3.4582367. The comparison is
    /// exact, so a change in float precision or order of operations can fail it.
    /// </summary>
    [Theory]
    [InlineData("normal", 0.5f, 0.5f)]
    [InlineData("hard", 1f, 3.3665893f)]
    [InlineData("void", 0.5f, 3.4582367f)]
    public void Stamina_factor_is_the_zone_rate_times_the_difficulty_factor(string difficulty, float rate, float expected)
    {
        PreferenceKeys.Difficulty.Set(difficulty);
        Assert.Equal(expected, new GameZone { staminaRate = rate }.GetStaminaRate());
    }

    [Theory]
    [InlineData(10, 20, 0.45f, 14)]
    [InlineData(10, 20, 0.55f, 16)]
    [InlineData(10, 20, 0.25f, 12)]    // 2.5 rounds to the even neighbour
    [InlineData(10, 20, 0.75f, 18)]    // 7.5 likewise
    [InlineData(10, 20, 1f, 20)]
    [InlineData(10, 20, 0f, 10)]
    [InlineData(7, 7, 0.9f, 7)]
    [InlineData(1, 4_000_000_000L, 1f, 4_000_000_000L)]
    public void Random_level_lies_in_the_range(long min, long max, float v, long expected)
    {
        // Script supplies v as the draw. Draws 0 and 1 must reach both ends of the range, and the
        // last row needs 64-bit arithmetic because its maximum exceeds an int.
        Script(v);
        Assert.Equal(expected, new GameZone { minLevel = min, maxLevel = max }.getRandomLv());
    }

    [Fact]
    public void A_special_roll_keeps_its_destination_until_an_ordinary_roll_clears_it()
    {
        var ordinary = new[] { Mob("Slime"), Mob("Bat") };
        var rare = Mob("Golden Slime");
        var zone = new GameZone
        {
            mobList = [.. ordinary],
            specialMobPercentage = 0.5f,
            specialMobList = [new SpecialMobData { mob = Mob("Other") }, new SpecialMobData { mob = rare, destMap = "Vault", teleportDest = "door" }],
        };
        // Draws are consumed in pairs, chance then index. 499999 is below one half in millionths,
        // so index 1 picks the rare mob; 500000 is not, so index 1 picks the Bat.
        var random = new Soulfield.Engine.Services.ScriptedRandom().QueueInts(499_999, 1, 500_000, 1);
        Soulfield.Engine.Services.Platform.SetRandom(random);

        Assert.Same(rare, zone.GetNewMob());
        Assert.True(zone.IsSpecial());
        Assert.Equal(("Vault", "door"), (zone.GetDestMap(), zone.GetTeleportDest()));

        Assert.Same(ordinary[1], zone.GetNewMob());    // 500000 / 1000000 is not below one half
        Assert.False(zone.IsSpecial());
        Assert.Equal((null, null), (zone.GetDestMap(), zone.GetTeleportDest()));
    }

    /// <summary>
    /// The draw is divided by a million and must be strictly below the percentage, so zero never
    /// wins and 999999 still wins against 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, false)]
    [InlineData(1f, 999_999, true)]
    [InlineData(0.000001f, 1, false)]    // 1 / 1000000 is not below itself
    [InlineData(0.0000011f, 1, true)]
    public void Special_chance_bounds(float percentage, int draw, bool special)
    {
        Soulfield.Engine.Services.Platform.SetRandom(new Soulfield.Engine.Services.ScriptedRandom().QueueInts(draw));
        Assert.Equal(special, new GameZone { specialMobPercentage = percentage }.RollSpecial());
    }

    [Fact]
    public void An_empty_mob_list_gives_no_encounter_and_says_why()
    {
        // An empty list must yield null without throwing; the logged error names the field so that
        // the mistake can be found in the zone's data.
        Assert.Null(new GameZone().GetNewMob());
        Assert.True(Log.Contains(Soulfield.Engine.Services.LogLevel.Error, "mobList"));
    }

    /// <summary>
    /// A band includes its lower edge: 0.39999 is still band 0 while 0.4 is band 1. Ratios beyond
    /// the last edge stay in band 6, which keeps the index within the colour list.
    /// </summary>
    [Theory]
    [InlineData(0.39999, 0)]
    [InlineData(0.4, 1)]
    [InlineData(0.6, 2)]
    [InlineData(0.8, 3)]
    [InlineData(1.2499, 3)]
    [InlineData(1.25, 4)]
    [InlineData(1.6, 5)]
    [InlineData(2.5, 6)]
    [InlineData(1e9, 6)]
    public void Tint_band_of_a_level_ratio(double ratio, int band) => Assert.Equal(band, GameZone.TintIndex(ratio));

    /// <summary>
    /// Both rows fit the ratio (level + 25) / (maxLevel + 25): level 75 gives 100 / 125, while
    /// level 74 gives 99 / 125 = 0.792, just under the edge of band 3.
    /// </summary>
    [Theory]
    [InlineData(75, 3)]    // 100 / 125 is exactly 0.8
    [InlineData(74, 2)]
    public void The_zone_tints_itself_whenever_the_character_updates(int level, int band)
    {
        var character = PlayStage.CharacterOnly();
        var zone = Live(character.Host!, new GameZone { maxLevel = 100, zoneColor = Bands() });
        Assert.Contains(zone, character.displayComponents);

        character.characterStat.GetRawCharacterStat().level = level;
        character.CharacterStatUpdate();

        // The red channel of the test colours carries the band index, so it tells which colour was
        // applied.
        Assert.Equal(band, zone.Node.GetComponent<TileLayer>()!.color.R);
    }

    [Fact]
    public void A_zone_created_before_the_character_registers_once_it_exists_and_leaves_when_destroyed()
    {
        var zone = Live(host, new GameZone { zoneColor = Bands() });
        // These frames pass with no character present, so the zone has to keep waiting rather than
        // give up.
        host.RunFrames(2);
        var character = new Node("Character").AddComponent<Character>();
        host.Scenes.AddRoot(character.Node);
        host.RunFrames(1);
        Assert.Contains(zone, character.displayComponents);

        zone.Node.Destroy();
        host.RunFrames(1);
        Assert.DoesNotContain(zone, character.displayComponents);
    }

    [Fact]
    public void Automatic_label_sits_at_the_centre_of_a_single_corner_cell_and_follows_the_base_level()
    {
        // The last row is the lowest, so the only # is cell 4, -3. Its centre is half a cell
        // further on each axis, scaled by the cell size: 9, -7.5.
        var zone = Detached(new GameZone { maxLevel = 1234, zoneTextTemplate = LabelTemplate() },
            ["..r", "#.."], x0: 4, y0: -3, cellSize: new(2f, 3f));
        host.Scenes.AddRoot(zone.Node.Root);

        var label = Assert.IsType<GameZoneText>(Assert.Single(zone.displayComponents));
        Assert.Same(zone.Node, label.Node.Parent);
        Assert.True(label.Node.ActiveInHierarchy);
        Assert.Equal(new System.Numerics.Vector3(4.5f * 2f, -2.5f * 3f, 0f), label.Node.Position);
        Assert.Equal("Base Lv. 1,234", label.Node.GetComponent<WorldLabel>()!.text);

        zone.SetMaxLv(50_000);
        Assert.Equal("Base Lv. 50,000", label.text);
        // The label shows the maximum level, so raising the minimum leaves it alone.
        zone.SetMinLv(40_000);
        Assert.Equal("Base Lv. 50,000", label.text);
    }

    [Fact]
    public void No_label_without_a_template_or_without_a_matching_cell()
    {
        Assert.Empty(Live(host, new GameZone(), "##").displayComponents);
        // The template is present here, but the row holds only r cells, which do not count as a
        // place for a label.
        Assert.Empty(Live(host, new GameZone { zoneTextTemplate = LabelTemplate() }, "rr").displayComponents);
    }

    [Fact]
    public void Placed_labels_are_used_when_the_zone_places_none_itself()
    {
        var zone = Detached(new GameZone { autoGenerateZoneText = false, maxLevel = 9, zoneTextTemplate = LabelTemplate() }, ["#"]);
        var placed = new Node("Sign").AddComponent<GameZoneText>();
        var hidden = new Node("Hidden").AddComponent<GameZoneText>();
        // An inactive label must be passed over, so only the Sign is collected below.
        hidden.Node.SetActive(false);
        zone.Node.AddChild(placed.Node);
        zone.Node.AddChild(hidden.Node);
        host.Scenes.AddRoot(zone.Node.Root);

        Assert.Equal([placed], zone.displayComponents);
        Assert.Equal("Base Lv. 9", placed.text);
    }
}
