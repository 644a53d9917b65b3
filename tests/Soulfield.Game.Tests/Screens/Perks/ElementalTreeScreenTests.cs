/*
 * Checks the perk page of the elemental trees from drawing to saving: rings, nodes and lines, tabs
 * and presets, unlocking and reset, and the roman numerals in perk titles. The constructor builds
 * three skills and a small Fire tree and fetches the shared soul book. A test then gives the book
 * souls or perks, opens the page through OpenPage and taps its buttons. Results are read from
 * three places that have to agree: the nodes on the page, the live SkillCollection, and the save
 * data as SavedLevel and SavedPresets load it back.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Skills;
using Dependency = InGame.Data.ElementalTreeElement.Dependency;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace Soulfield.Game.Tests.Screens.Perks;

public class ElementalTreeScreenTests : ScreenTest
{
    /// <summary>
    /// Flare and blaze default to level 0 and ward to level 1, so a return to the defaults can be
    /// told apart from a plain drop to zero.
    /// </summary>
    private readonly GeneralSkill flare;
    private readonly GeneralSkill ward;
    private readonly GeneralSkill blaze;
    private readonly InGame.Data.ElementalTree tree;
    /// <summary>
    /// The shared instance that the page works on too, so souls and perks given here show on the
    /// screen when it next draws.
    /// </summary>
    private readonly ElementalSoulData book;

    public ElementalTreeScreenTests()
    {
        PlayStage.CharacterOnly();
        flare = Elemental("Flare", defaultLevel: 0);
        ward = Elemental("Ward", defaultLevel: 1);
        blaze = Elemental("Blaze", defaultLevel: 0);
        // Tier 0 (cost 2): four perks on a ring of 160 starting at the top. Tier 1 (cost 3): three
        // perks, one free, one behind (0,0), one behind both (0,0) and (0,2). Tier 2 (cost 5): behind (1,0).
        tree = new InGame.Data.ElementalTree
        {
            name = "Fire Tree", elemental = EnumElemental.Fire,
            mainIcon = Icon("main"), offensiveSkillIcon = Icon("offensive"), defensiveSkillIcon = Icon("defensive"),
            orbitColor = new Color(1f, 0f, 0f), lineCoilor = new Color(0f, 1f, 0f),
            tiers =
            [
                Tier(160f, 90f, Perk(flare, 1, ElementalTreeElement.Category.Offensive), Perk(flare, 3), Perk(ward, 2, ElementalTreeElement.Category.Defensive), Perk(ward, 3)),
                Tier(300f, 0f, Perk(blaze, 2, ElementalTreeElement.Category.None, new Dependency(0, 0)), Perk(blaze, 1), Perk(ward, 4, ElementalTreeElement.Category.None, new Dependency(0, 0), new Dependency(0, 2))),
                Tier(420f, 0f, Perk(blaze, 4, ElementalTreeElement.Category.None, new Dependency(1, 0))),
            ],
        };
        book = ElementalSoulData.GetInstance();
    }

    private static Sprite Icon(string name) => new(name, "icons.png", new RectF(0f, 0f, 64f, 64f));

    /// <summary>
    /// The default level goes in twice, as the skill's own default and as the level it is learned
    /// at, so each skill starts where a reset should return it. The maximum of 5 lies above the
    /// highest perk level in the trees, which is 4.
    /// </summary>
    private static GeneralSkill Elemental(string name, long defaultLevel) =>
        SkillFixture.Learn(new GeneralSkill { name = name, elementalType = EnumElemental.Fire, maxUpgradeCount = 5, defaultUpgradeCount = defaultLevel }, defaultLevel);

    /// <summary>
    /// The angle is in degrees and places the first perk of the ring; the others follow
    /// counter-clockwise at equal steps.
    /// </summary>
    private static InGame.Data.ElementalTree.Tier Tier(float radius, float angle, params ElementalTreeElement[] perks) =>
        new() { radius = radius, angleOffset = angle, elements = perks.ToList() };

    /// <summary>
    /// Builds a node of the tree. The alias Perk, used as a type in "new Perk(0, 1)", is something
    /// else: the tier and order by which the book and the save data name an unlocked node.
    /// </summary>
    private static ElementalTreeElement Perk(GeneralSkill skill, int level, ElementalTreeElement.Category category = ElementalTreeElement.Category.None, params Dependency[] needs) =>
        new() { skill = skill, upgradeCount = level, category = category, dependency = needs.ToList() };

    /// <summary>
    /// The tab is chosen after the canvas is shown, and that call draws the tree. Souls and perks
    /// that the first drawing should reflect must be in the book before this is called.
    /// </summary>
    private ElementalTreeModalController OpenPage(string tab = "fire")
    {
        var page = ElementalTreeLayout.AddTo(CanvasNode, new Dictionary<EnumElemental, InGame.Data.ElementalTree> { [EnumElemental.Fire] = tree });
        Show();
        page.SetElementalTree(tab);
        return page;
    }

    /// <summary>
    /// Looks a node up by its place in the tree. Single throws if the place is empty or drawn
    /// twice, and a full redraw destroys the nodes, so fetch the view again after changing tab or
    /// preset.
    /// </summary>
    private static ElementalTreeElementView View(ElementalTreeModalController page, int tier, int order) =>
        page.elementInstances.Select(n => n.GetComponent<ElementalTreeElementView>()!).Single(v => v.GetTier() == tier && v.GetOrder() == order);

    /// <summary>
    /// The level in memory, which SavedLevel is compared with to prove that a change was also
    /// written out.
    /// </summary>
    private static long Level(Skill skill) => SkillCollection.GetInstance().allSkillCollection[skill.skillID].GetCount();

    private static long SavedLevel(Skill skill) =>
        SkillSaveDataManager.LoadSkillRecord(out _)!.saveData.Single(e => e.GetID() == skill.skillID).GetCount();

    /// <summary>
    /// Loads the perks of each Fire preset from the save, in preset order, so an empty preset shows
    /// as an empty list.
    /// </summary>
    private static List<List<Perk>> SavedPresets() =>
        ElementalSoulSaveData.Manager.LoadElementalSoulData()![EnumElemental.Fire].GetPresets().Select(p => p.GetPerks().ToList()).ToList();

    [Fact]
    public void The_tree_is_drawn_as_rings_of_nodes_with_lines_to_their_dependencies()
    {
        var page = OpenPage();

        Assert.Equal(3, page.orbitInstances.Count);
        var ring = page.orbitInstances[0].GetComponent<OrbitView>()!;
        // 37 points make 36 segments, the last point closing the circle on the first. The ring
        // starts at (160, 0) whatever the tier's angle offset, and the closing point is compared
        // to three decimals because a full turn in floats is not exact.
        Assert.Equal(37, ring.lineWidget!.points.Count);
        Assert.Equal(new Vector2(160f, 0f), ring.lineWidget.points[0]);
        Assert.Equal(ring.lineWidget.points[0].X, ring.lineWidget.points[36].X, 3);
        Assert.Equal(ring.lineWidget.points[0].Y, ring.lineWidget.points[36].Y, 3);
        Assert.Equal(tree.orbitColor, ring.lineWidget.color);

        // Four perks stand 360 / 4 = 90 degrees apart, starting from the tier's offset of 90: 90
        // gives (0, 160), 180 gives (-160, 0), 270 gives (0, -160) and 360 gives (160, 0).
        var expected = new[] { new Vector2(0f, 160f), new Vector2(-160f, 0f), new Vector2(0f, -160f), new Vector2(160f, 0f) };
        for (int j = 0; j < 4; j++)
        {
            var at = Widget.Of(View(page, 0, j).Node).anchoredPosition;
            Assert.True(Vector2.Distance(expected[j], at) < 1e-3f, $"node {j} at {at}");
        }
        // The category picks the picture: perk 1 has none and falls back to the tree's main icon.
        Assert.Equal(["offensive", "main", "defensive"], Enumerable.Range(0, 3).Select(j => View(page, 0, j).mainImage!.sprite?.Name));

        // One line per dependency, from the node to the perk it needs.
        Assert.Equal(4, page.lineInstances.Count);
        // The first line belongs to (1,0), at radius 300 and angle 0, and ends at (0,0) on top of
        // the inner ring.
        var first = page.lineInstances[0].GetComponent<Polyline>()!;
        Assert.Equal(new Vector2(300f, 0f), first.points[0]);
        Assert.True(Vector2.Distance(new Vector2(0f, 160f), first.points[1]) < 1e-3f);
        Assert.Equal(tree.lineCoilor, first.color);
    }

    [Fact]
    public void Rings_closer_than_a_node_is_wide_get_smaller_nodes_that_stand_apart_and_clear_the_main_icon()
    {
        // The committed trees' shape: rings 85 apart, the inner one 90 from the middle, pairs 30° round.
        var tight = new InGame.Data.ElementalTree
        {
            name = "Fire Tree", elemental = EnumElemental.Fire, mainIcon = Icon("main"),
            tiers =
            [
                Tier(90f, 0f, Perk(flare, 1)),
                Tier(175f, 30f, Perk(flare, 2), Perk(ward, 1)),
                Tier(260f, 30f, Perk(flare, 3), Perk(ward, 2)),
                Tier(345f, 30f, Perk(blaze, 1), Perk(ward, 3)),
                Tier(430f, 0f, Perk(blaze, 2)),
            ],
        };
        var page = ElementalTreeLayout.AddTo(CanvasNode, new Dictionary<EnumElemental, InGame.Data.ElementalTree> { [EnumElemental.Fire] = tight });
        Show();
        page.SetElementalTree("fire");

        var nodes = page.elementInstances.Select(n => Widget.Of(n).Rect).ToList();
        Assert.Equal(8, nodes.Count);
        // With rings this close the nodes must come out smaller than the largest size, but the
        // lower bound of 40 also fails a layout that shrinks them too far.
        Assert.InRange(nodes[0].Width, 40f, ElementalTreeLayout.LargestNodeSize - 1f);
        // Free space between two boxes along the axis that separates them best. Boxes 30 apart in
        // x that overlap by 10 in y give max(30, -10) = 30; a negative result means that they
        // overlap on both axes.
        static float Gap(RectF a, RectF b) => MathF.Max(MathF.Max(a.X - b.XMax, b.X - a.XMax), MathF.Max(a.Y - b.YMax, b.Y - a.YMax));
        // Starting b after a compares each pair once, 28 pairs for 8 nodes. The checks allow one
        // unit less than NodeGap.
        for (int a = 0; a < nodes.Count; a++)
            for (int b = a + 1; b < nodes.Count; b++)
                Assert.True(Gap(nodes[a], nodes[b]) >= ElementalTreeLayout.NodeGap - 1f, $"perks {a} and {b} at {nodes[a]} and {nodes[b]} touch");
        var icon = Widget.Of(page.mainIconImage!.Node).Rect;
        Assert.All(nodes, n => Assert.True(Gap(n, icon) >= ElementalTreeLayout.NodeGap - 1f, $"perk at {n} touches the main icon at {icon}"));
    }

    [Fact]
    public void Tabs_light_the_chosen_element_and_an_unknown_text_redraws_the_current_tree_unlit()
    {
        // The page here has no water tree: its tab draws nothing and counts no souls.
        var page = OpenPage("water");
        Assert.Empty(page.elementInstances);
        Assert.Equal("", page.soulCountText!.text);
        // Drawing a tab that has no tree must not leave an entry for None in the book's data.
        Assert.False(book.GetElementalSoulData().ContainsKey(EnumElemental.None));

        Tap(CanvasNode.FindChild("ElementalTree")!.FindChild("FireTab")!.GetComponent<Button>()!);
        Assert.Equal((ElementalTreeModalController.TabOn, ElementalTreeModalController.TabOff), (page.fireElementalImage!.color, page.waterElementalImage!.color));
        // No soul has been gained yet, so the icon is dim; the single soul given below lights it
        // at the next drawing.
        Assert.Equal(ElementalTreeModalController.IconDim, page.mainIconImage!.color);
        // Copied into a list of its own, because the redraw changes what elementInstances holds
        // and the old nodes are checked afterwards.
        var before = page.elementInstances.ToList();

        book.GainSoul(EnumElemental.Fire, 1);
        page.SetElementalTree("earth");

        Assert.Equal(EnumElemental.Fire, page.GetCurrentElemental());
        Assert.Equal(ElementalTreeModalController.TabOff, page.fireElementalImage.color);
        Assert.Equal(ElementalTreeModalController.IconLit, page.mainIconImage.color);
        Assert.All(before, n => Assert.True(n.IsDestroyed));
        // The whole tree is drawn anew: 4 + 3 + 1 perks.
        Assert.Equal(8, page.elementInstances.Count);
    }

    [Fact]
    public void A_node_behind_a_missing_dependency_is_dark_and_cannot_be_tapped_and_unlocking_opens_it()
    {
        book.GainSoul(EnumElemental.Fire, 10);
        var page = OpenPage();
        var gated = View(page, 1, 0);
        var both = View(page, 1, 2);
        Assert.Equal(ElementalTreeElementView.Locked, gated.mainImage!.color);
        Assert.False(gated.Node.GetComponent<Button>()!.Interactable);
        Assert.Equal(ElementalTreeElementView.Idle, View(page, 1, 1).mainImage!.color);
        // With nothing selected the texts are placeholders, and the unlock button stays off
        // although 10 souls would pay for a perk.
        Assert.Equal(("Description", "", "[Set A] 0/10", false), (page.titleText!.text, page.descText!.text, page.soulCountText!.text, page.unlockButton!.Interactable));

        var root = View(page, 0, 0);
        Tap(root.Node.GetComponent<Button>()!);

        Assert.Same(root, page.currentElementView);
        Assert.Equal(ElementalTreeElementView.Selected, root.mainImage!.color);
        Assert.Equal("<nobr>Flare I</nobr> ", page.titleText.text);
        Assert.Equal(flare.GetLongDescription(1), page.descText.text);
        Assert.True(page.unlockButton.Interactable);

        // The views in root and gated were fetched before this tap and are read again after it, so
        // unlocking has to refresh the existing nodes in place rather than replace them.
        Tap(page.unlockButton);

        Assert.True(book.IsPerkUnlocked(EnumElemental.Fire, new Perk(0, 0)));
        Assert.Equal([[new Perk(0, 0)], [], [], []], SavedPresets());
        Assert.Equal((1, 1), (Level(flare), SavedLevel(flare)));
        Assert.True(root.unlocked!.ActiveSelf);
        // Unlocked, the whole plate turns gold under the picture: the perk reads lit, not greyed out.
        Assert.Equal(Widget.Of(root.Node).Rect, Widget.Of(root.unlocked).Rect);
        Assert.Equal(ElementalTreeLayout.UnlockedColor, root.unlocked.GetComponent<Image>()!.color);
        Assert.True(root.Node.Children.ToList().IndexOf(root.unlocked) < root.Node.Children.ToList().IndexOf(root.mainImage.Node), "the gold plate lies under the picture");
        Assert.True(gated.Node.GetComponent<Button>()!.Interactable);
        Assert.False(both.Node.GetComponent<Button>()!.Interactable);    // needs (0,2) as well
        // The selected perk is already unlocked, so the button goes off even with 8 souls left.
        Assert.False(page.unlockButton.Interactable);
        Assert.Equal("[Set A] 2/10", page.soulCountText.text);
    }

    [Fact]
    public void The_unlock_button_follows_the_souls_left_in_the_current_preset()
    {
        book.GainSoul(EnumElemental.Fire, 10);
        // Four perks at 2 souls each use 8 of the 10, leaving 2, which is less than the 3 that a
        // tier 1 perk costs.
        for (int order = 0; order < 4; order++) book.UnlockPerk(EnumElemental.Fire, new Perk(0, order));
        var page = OpenPage();
        Assert.Equal("[Set A] 8/10", page.soulCountText!.text);

        // Perk (1,1) has no dependency, so its price is what keeps the button off.
        Tap(View(page, 1, 1).Node.GetComponent<Button>()!);
        Assert.False(page.unlockButton!.Interactable);
        // Called directly, past the disabled button: the method has to refuse by itself, and the
        // preset keeps its four perks.
        page.UnlockPerk();
        Assert.Equal(4, book.GetCurrentPreset(EnumElemental.Fire).GetPerks().Count);

        // Spending is counted per preset, so Set B has all 10 souls free. Switching also drops the
        // selection, which is why the perk is tapped again before the button is checked.
        Tap(CanvasNode.FindChild("ElementalTree")!.FindChild("PresetB")!.GetComponent<Button>()!);
        Assert.Null(page.currentElementView);
        Assert.Equal("[Set B] 0/10", page.soulCountText.text);
        Tap(View(page, 1, 1).Node.GetComponent<Button>()!);
        Assert.True(page.unlockButton.Interactable);
    }

    [Fact]
    public void Unlocking_raises_the_perk_skill_but_never_lowers_it_and_choosing_a_preset_starts_from_defaults_and_takes_the_highest()
    {
        book.GainSoul(EnumElemental.Fire, 20);
        var page = OpenPage();
        // The perk must be tapped first, since the unlock button acts on the selected one.
        void Unlock(int tier, int order)
        {
            Tap(View(page, tier, order).Node.GetComponent<Button>()!);
            Tap(page.unlockButton!);
        }

        // Perk (0,1) gives flare level 3 and (0,0) only level 1. Taking the higher one first shows
        // that the second unlock does not pull the level down; ward gets the same with 3 and then
        // 2.
        Unlock(0, 1);
        Assert.Equal((3, 3), (Level(flare), SavedLevel(flare)));
        Unlock(0, 0);
        Assert.Equal((3, 3), (Level(flare), SavedLevel(flare)));
        Unlock(0, 3);
        Unlock(0, 2);
        Assert.Equal(3, Level(ward));

        // No unlocked perk concerns blaze, so choosing the preset, even the current one, must take
        // this level of 5 back to the default 0, in memory and in the save.
        SkillCollection.GetInstance().SetSkillUpgradeCount(blaze.skillID, 5);
        page.SelectPreset("Set A");

        Assert.Equal((3, 3, 0), (Level(flare), Level(ward), Level(blaze)));
        Assert.Equal((3, 3, 0), (SavedLevel(flare), SavedLevel(ward), SavedLevel(blaze)));

        // A name no preset bears keeps the preset but still derives the levels again.
        SkillCollection.GetInstance().SetSkillUpgradeCount(flare.skillID, 5);
        page.SelectPreset("Set Z");
        Assert.Equal("Set A", book.GetCurrentPreset(EnumElemental.Fire).GetPresetName());
        Assert.Equal(3, Level(flare));
    }

    [Fact]
    public void Reset_empties_only_the_current_preset_and_puts_the_skills_back_to_their_defaults()
    {
        book.GainSoul(EnumElemental.Fire, 10);
        // Set A holds a ward perk and Set B a flare perk, so the reset below can be seen to touch
        // only one of them.
        book.UnlockPerk(EnumElemental.Fire, new Perk(0, 2));
        book.NextPreset(EnumElemental.Fire);
        book.UnlockPerk(EnumElemental.Fire, new Perk(0, 1));
        var page = OpenPage();
        page.SelectPreset("Set B");
        Assert.Equal(3, Level(flare));

        Tap(CanvasNode.FindChild("ElementalTree")!.FindChild("ResetButton")!.GetComponent<Button>()!);

        Assert.Equal([[new Perk(0, 2)], [], [], []], SavedPresets());
        // Ward stands at its default 1, not at 2, because perk (0,2) belongs to Set A, which is
        // not current.
        Assert.Equal((0, 1), (Level(flare), Level(ward)));
        Assert.Equal(0, SavedLevel(flare));
        Assert.Equal("[Set B] 0/10", page.soulCountText!.text);
        Assert.All(page.elementInstances, n => Assert.False(n.GetComponent<ElementalTreeElementView>()!.unlocked!.ActiveSelf));
    }

    [Fact]
    public void The_preset_button_cycles_the_presets_of_its_element_with_the_registry_tree()
    {
        // The button is given no tree, only an element, so the tree has to be in the collection
        // for perks to be turned into skill levels.
        ElementalTreeCollection.GetInstance().AddElementalTree(tree);
        book.GainSoul(EnumElemental.Fire, 10);
        book.NextPreset(EnumElemental.Fire);
        book.UnlockPerk(EnumElemental.Fire, new Perk(0, 0));
        book.UnlockPerk(EnumElemental.Fire, new Perk(0, 1));
        // Back to the empty Set A, so that the first tap moves on to Set B, whose perks for level
        // 1 and level 3 leave flare at 3.
        book.SetPreset(EnumElemental.Fire, "Set A");
        var button = ElementalTreeLayout.PresetButton(CanvasNode, EnumElemental.Fire, new Vector2(10f, 10f));
        var label = button.Node.FindChild("Text")!.GetComponent<Label>()!;
        Show();
        Assert.Equal("A", label.text);

        Tap(button.Node.GetComponent<Button>()!);

        Assert.Equal("B", label.text);
        Assert.Equal((3, 3), (Level(flare), SavedLevel(flare)));
        Assert.Equal(1, ElementalSoulSaveData.Manager.LoadElementalSoulData()![EnumElemental.Fire].GetCurrentPresetIndex());

        // There are four presets, so three more taps pass C and D and wrap round to A, where flare
        // has no perk and returns to 0.
        for (int i = 0; i < 3; i++) Tap(button.Node.GetComponent<Button>()!);
        Assert.Equal("A", label.text);
        Assert.Equal(0, Level(flare));

        // A destroyed button must take itself off the book's list of displays, or the book would
        // go on holding it. The frame lets the destruction run through.
        button.Node.Destroy();
        Host.RunFrames(1);
        Assert.DoesNotContain(button, book.displayComponents);
    }

    /// <summary>
    /// The cases cover the subtractive pairs, for instance 1999 = M + CM + XC + IX, and both ends
    /// of the range: 0 gives an empty text and 4000 falls back to plain digits.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(14, "XIV")]
    [InlineData(40, "XL")]
    [InlineData(90, "XC")]
    [InlineData(400, "CD")]
    [InlineData(1999, "MCMXCIX")]
    [InlineData(3888, "MMMDCCCLXXXVIII")]
    [InlineData(4000, "4000")]
    public void Perk_levels_read_as_roman_numerals_up_to_3999(int value, string expected) =>
        Assert.Equal(expected, ElementalTreeModalController.ToRoman(value));
}
