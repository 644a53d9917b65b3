/*
 * Exercises the paged mob list: its filters by difficulty, drops and soul level, its pager
 * buttons, the contents of a row and the jump to the current zone's level. Open fills the shared
 * MobCollection, builds the page and activates it, after which tests press the page's own buttons
 * by node name and read rows, captions and preferences. Switching the page off and on makes it
 * take up the collection and the stored page number afresh. A list is cut into pages of ten.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.MainMenu.Statistics;

/// <summary>The mob collection page as built for the screen, paged with its own buttons.</summary>
public class CollectionPageTests : ScreenTest
{
    /// <summary>
    /// Both fields are null until Open has run, so a test must call it before it touches the
    /// display, the rows or a button.
    /// </summary>
    private CollectionDisplay display = null!;
    private Node page = null!;

    /// <summary>
    /// Leaving out the drops gives a mob that the page filters away, unless it is a boss.
    /// </summary>
    private static Mob Mob(string name, long level, string difficulty = "normal", params ItemAsset[] drops)
    {
        var mob = new Mob { name = name, lv = level, difficulty = difficulty };
        foreach (var item in drops) mob.dropTable.Add(new DropProperty { item = item, probablity = 0.5f });
        return mob;
    }

    /// <summary>
    /// Gives the numbered mobs a drop, without which none of them would be listed.
    /// </summary>
    private static readonly Material Jelly = new() { name = "Jelly", level = 1, maxStack = 10 };

    /// <summary>
    /// The page is built while inactive and switched on last, so that it opens with the mob list,
    /// the layout and the shown canvas in place. Preferences that should affect the opening must be
    /// stored before this call.
    /// </summary>
    private void Open(IEnumerable<AbstractMob> mobs)
    {
        MobCollection.GetInstance().mobList = mobs.ToList();
        page = new Node("Collection");
        page.AddComponent<Widget>().Stretch();
        page.SetActive(false);
        CanvasNode.AddChild(page);
        CollectionPageLayout.Build(page);
        display = page.GetComponent<CollectionDisplay>()!;
        Show();
        page.SetActive(true);
    }

    /// <summary>
    /// Number and level are the same, so the mob at place 21 is "Mob 21" with level 21, and both
    /// titles and level searches can be foretold.
    /// </summary>
    private static List<AbstractMob> Numbered(int count, string difficulty = "normal") =>
        Enumerable.Range(1, count).Select(i => (AbstractMob)Mob($"Mob {i:00}", i, difficulty, Jelly)).ToList();

    /// <summary>
    /// Rows replaced by a page turn can still be among the children, so destroyed nodes are left
    /// out of the count.
    /// </summary>
    private List<Node> Rows() => display.contentPanel!.Node.Children.Where(n => !n.IsDestroyed).ToList();

    /// <summary>
    /// Keeps the last word of each title, so "(Boss) Lv. 3 King" becomes "King". Names used with it
    /// need a distinct last word.
    /// </summary>
    private string Titles() => string.Join(",", Rows().Select(r => r.GetComponent<CollectionItem>()!.enemyTitle!.text.Split(' ')[^1]));

    private void TapButton(string name) => Tap(page.FindChild(name)!.GetComponent<Button>()!);

    [Fact]
    public void Twenty_five_mobs_make_three_pages_and_the_pager_buttons_stay_inside_them()
    {
        Open(Numbered(25));
        Assert.Equal("1 / 3", display.pageIndicator!.text);
        Assert.Equal(10, Rows().Count);

        // The steps build on one another. Next on page 3 and previous on page 1 must change
        // nothing, and the last page holds 25 - 20 = 5 rows.
        var steps = new (string Button, string Caption, int Rows)[]
        {
            ("LastPages", "3 / 3", 5), ("NextPage", "3 / 3", 5), ("PreviousPage", "2 / 3", 10),
            ("NextPage", "3 / 3", 5), ("FirstPages", "1 / 3", 10), ("PreviousPage", "1 / 3", 10),
        };
        foreach (var (button, caption, rows) in steps)
        {
            TapButton(button);
            Assert.Equal(caption, display.pageIndicator!.text);
            Assert.Equal(rows, Rows().Count);
        }

        // Page three starts at mob 21; rows are 200 apart from the template's place.
        TapButton("LastPages");
        Assert.Equal("21,22,23,24,25", Titles());
        var first = Widget.Of(Rows()[0]).anchoredPosition.Y;
        // Y falls going down the list, so the fifth row lies four steps, or 800, below the first.
        Assert.Equal(first - 4 * 200f, Widget.Of(Rows()[4]).anchoredPosition.Y);
        // The panel keeps the height of ten rows plus 100, here 2100, although this page shows
        // only five.
        Assert.Equal(10 * 200f + 100f, display.contentPanel!.sizeDelta.Y);
        Assert.Equal(3, PreferenceKeys.CollectionPage.Get());
    }

    [Fact]
    public void The_page_reopens_where_it_was_left_and_an_empty_list_stays_on_page_one()
    {
        Open(Numbered(25));
        TapButton("NextPage");
        page.SetActive(false);
        page.SetActive(true);
        Assert.Equal("2 / 3", display.pageIndicator!.text);

        MobCollection.GetInstance().mobList = new List<AbstractMob>();
        // The earlier part left page 2 stored, so it is put back to 1 before reopening on the
        // empty list.
        PreferenceKeys.CollectionPage.Set(1);
        page.SetActive(false);
        page.SetActive(true);
        TapButton("LastPages");
        TapButton("NextPage");
        // No mobs make zero pages, yet the page number stays at 1 for both pager buttons.
        Assert.Equal("1 / 0", display.pageIndicator!.text);
        Assert.Empty(Rows());
    }

    [Fact]
    public void The_filter_drops_hidden_mobs_and_dropless_ones_but_keeps_bosses_and_toggles_difficulty()
    {
        var hidden = Mob("Ghost", 1, "normal", Jelly);
        hidden.hidden = true;
        // Rock goes for having no drops and Ghost for being hidden, while King stays without drops
        // because he is a boss. Imp's difficulty is neither of the two the page offers.
        Open(new AbstractMob[]
        {
            Mob("Slime", 1, "normal", Jelly), hidden, Mob("Rock", 2), new Boss { name = "King", lv = 3, difficulty = "normal" },
            Mob("Slime[Hard]", 1, "hard", Jelly), Mob("Imp", 1, "void", Jelly),
        });
        Assert.Equal("Normal", display.diffText!.text);
        Assert.Equal("Slime,King", Titles());

        TapButton("Difficulty");
        Assert.Equal("Hard", display.diffText!.text);
        Assert.Equal("hard", PreferenceKeys.CollectionDiff.Get());
        Assert.Equal("Slime[Hard]", Titles());

        // The page only ever offers the two difficulties, whatever the store says.
        TapButton("Difficulty");
        Assert.Equal("normal", display.difficulty);
    }

    [Fact]
    public void The_extraction_filter_cycles_through_the_soul_levels_and_back_to_all()
    {
        var bosses = new[] { 1, 2, 1 }.Select((soul, i) => (AbstractMob)new Boss { name = $"Boss{i}", lv = i + 1, difficulty = "normal", soulLv = soul });
        Open(bosses.Append(Mob("Slime", 1, "normal", Jelly)));

        var seen = new List<string>();
        // Four presses are one more than the full cycle of Lv. 1, Lv. 2 and All, so the last
        // proves that it starts over. Slime shows up only under All, as it has no soul level.
        for (var i = 0; i < 4; i++)
        {
            TapButton("SoulLevel");
            seen.Add($"{display.soulLevelIndicator!.text}:{Titles()}");
        }
        Assert.Equal(new[] { "Extract Lv.1:Boss0,Boss2", "Extract Lv.2:Boss1", "All:Boss0,Boss1,Boss2,Slime", "Extract Lv.1:Boss0,Boss2" }, seen);
    }

    [Fact]
    public void A_boss_is_outlined_when_its_soul_was_extracted_under_its_key_in_any_case()
    {
        var record = new SoulExtractSaveData();
        // The record says "Forest Lord_hard" while the boss is called "Forest Lord[Hard]", so the
        // lookup has to bridge both the bracketed ending and the capital letter.
        record.saveData.Add(new SoulExtractSaveDataElement("Forest Lord_hard", 3));
        Assert.True(SoulExtractSaveDataManager.SaveSoulExtractData(record));
        // Stored before Open because the page takes its difficulty from here; on normal, neither
        // boss would be listed.
        PreferenceKeys.CollectionDiff.Set("hard");

        Open(new AbstractMob[]
        {
            new Boss { name = "Forest Lord[Hard]", lv = 5, difficulty = "hard" },
            new Boss { name = "Marsh Lord[Hard]", lv = 6, difficulty = "hard" },
        });

        var outlines = Rows().Select(r => r.GetComponent<Outline>()!.effectColor).ToList();
        Assert.Equal(CollectionDisplay.ExtractedOutline, outlines[0]);
        Assert.NotEqual(CollectionDisplay.ExtractedOutline, outlines[1]);
        Assert.Equal("(Boss) Lv. 5 Forest Lord[Hard]", Rows()[0].GetComponent<CollectionItem>()!.enemyTitle!.text);
    }

    [Fact]
    public void Drop_icons_are_shaded_by_the_held_count_and_spaced_along_the_row()
    {
        var full = new Material { name = "Full", level = 1, maxStack = 5 };
        var some = new Material { name = "Some", level = 1, maxStack = 5 };
        var none = new Material { name = "None", level = 1, maxStack = 5 };
        var items = ItemCollection.GetInstance();
        foreach (var item in new[] { full, some, none }) items.AddItem(item);
        // Full holds 5 of 5 and Some 2 of 5. None is registered but never given a count, so it
        // stands for an item not yet found.
        items.SetItemCount(full.itemID, 5);
        items.SetItemCount(some.itemID, 2);

        Open(new AbstractMob[] { Mob("Slime", 12345, "normal", full, some, none) });

        var row = Rows().Single().GetComponent<CollectionItem>()!;
        Assert.Equal("Max Lv. 12,345 Slime", row.enemyTitle!.text);
        var icons = row.dropListTransform!.GetComponentsInChildren<ItemIcon>();
        Assert.Equal(3, icons.Count);
        // Measured from the first icon, so the test fixes the spacing of 100 and not where the row
        // begins.
        Assert.Equal(new[] { 0f, 100f, 200f }, icons.Select(i => Widget.Of(i.Node).anchoredPosition.X - Widget.Of(icons[0].Node).anchoredPosition.X));
        Assert.Equal((Color.White, CollectionItem.FullStackOutline, false), Shade(icons[0]));
        Assert.Equal((Color.White, Color.Clear, false), Shade(icons[1]));
        Assert.Equal((CollectionItem.NoneHeld, CollectionItem.NoneHeld, true), Shade(icons[2]));
    }

    /// <summary>
    /// Gathers what tells the three holdings apart: picture colour, outline colour and the grey
    /// flag. A full stack differs from a part stack by the outline alone.
    /// </summary>
    private static (Color, Color, bool) Shade(ItemIcon icon) =>
        (icon.itemImage!.color, icon.Node.GetComponent<Outline>()!.effectColor, icon.itemImage.greyScale);

    [Fact]
    public void The_zone_button_turns_to_the_run_difficulty_and_the_page_of_the_zone_level_only_in_a_zone()
    {
        // Both difficulties get 25 mobs and so three pages, which means a page number alone cannot
        // show whether the difficulty changed.
        Open(Numbered(25).Concat(Numbered(25, "hard")));
        TapButton("NextPage");
        var warp = page.FindChild("CurrentLevel")!.GetComponent<Button>()!;
        Assert.False(warp.Interactable, "the zone button looks usable with no run");
        // Pressing the disabled button must leave the page where it was.
        TapButton("CurrentLevel");
        Assert.Equal("2 / 3", display.pageIndicator!.text);

        PreferenceKeys.Difficulty.Set("hard");
        var character = new InGame.Entity.Character();
        InGame.Entity.Character.instance = character;
        TapButton("CurrentLevel");
        // A character without a zone is not enough: the run is already hard, but the page stays on
        // normal.
        Assert.Equal("normal", display.difficulty);

        character.currentGameZone.Add(new InGame.Entity.GameZone { maxLevel = 22 });
        // The button follows the zone only when a frame runs; without this one it would still be
        // off for the press below.
        Host.RunFrames(1);
        Assert.True(warp.Interactable);
        TapButton("CurrentLevel");
        Assert.Equal("hard", display.difficulty);
        // Page 3 starts at level 21, which is below the zone's maximum of 22.
        Assert.Equal("3 / 3", display.pageIndicator!.text);
        Assert.Same(character, display.character);
    }

    /// <summary>
    /// The smaller of the two side ratios scales both sides: 100 × 200 in 128 × 128 uses 128 / 200
    /// = 0.64 and gives 64 × 128. Small pictures are enlarged too, as 50 × 50 shows.
    /// </summary>
    [Theory]
    [InlineData(256f, 128f, 128f, 64f)]
    [InlineData(100f, 200f, 64f, 128f)]
    [InlineData(50f, 50f, 128f, 128f)]
    public void Pictures_fit_the_square_keeping_their_proportions(float w, float h, float fitW, float fitH)
    {
        Assert.Equal(new Vector2(fitW, fitH), CollectionItem.MatchImageSize(new Vector2(w, h), new Vector2(128f, 128f)));
    }

    /// <summary>
    /// The pages start at levels 1, 11 and 21, and the search moves on only while the next page
    /// starts below the level. So 11 stays on page 1, 12 goes to page 2, 22 to page 3, and 999 ends
    /// on the last page.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(11, 1)]
    [InlineData(12, 2)]
    [InlineData(22, 3)]
    [InlineData(999, 3)]
    public void The_level_search_finds_the_page_before_the_next_page_reaches_the_level(long level, int expected)
    {
        Open(Numbered(25));
        Assert.Equal(expected, display.SearchCurrentLevelPage(level));
    }
}
