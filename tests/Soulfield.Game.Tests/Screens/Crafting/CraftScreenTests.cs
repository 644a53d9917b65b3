/*
 * Checks the crafting screen from the list of recipes to the finished item. A test makes
 * materials, opens the screen with its recipes, taps a row to lay out the ingredients, and then
 * crafts or taps an ingredient to buy it in the description panel. Rows and icons may be rebuilt
 * after a tap, so the tests fetch them again through Rows, Icons and Panel and do not keep old
 * ones. Some tests call CraftItem directly, which skips the button and shows that the method
 * checks the recipe itself.
 */
using System.Numerics;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Screens.Crafting;

public class CraftScreenTests : CraftScreenTestBase
{
    [Fact]
    public void Recipe_rows_stack_down_the_list_with_the_results_shown()
    {
        var ore = Mat("Ore", held: 5);
        var results = new[] { Mat("Ingot"), Mat("Plate"), Mat("Rivet") };
        results[1].shortDesc = "A flat sheet";

        Open(results.Select(r => Recipe(r, (ore, 1))).ToArray());

        var rows = Rows();
        // Rows start at -20 and follow every 120 units, and the list is 20 + 3 * 120 = 380 high.
        // With no recipe only the 20 remain, and with one it is 140.
        Assert.Equal([-20f, -140f, -260f], rows.Select(r => Widget.Of(r.Node).anchoredPosition.Y));
        Assert.All(rows, r => Assert.Equal((20f, -20f), (Widget.Of(r.Node).OffsetMin.X, Widget.Of(r.Node).OffsetMax.X)));
        Assert.Equal(380f, Screen.craftableTransform!.sizeDelta.Y);
        Assert.Equal(["Ingot", "Plate", "Rivet"], rows.Select(r => r.text!.text));
        Assert.Equal("A flat sheet", rows[1].descText!.text);
        // No recipe is chosen until a row is tapped, so there is nothing to lay out or craft.
        Assert.Empty(Icons());
        Assert.False(Screen.craftButton!.Interactable);
    }

    [Fact]
    public void An_empty_list_has_only_its_margin_and_reopening_rebuilds_rather_than_adds()
    {
        Open();
        Assert.Equal(20f, Screen.craftableTransform!.sizeDelta.Y);

        Screen.SetCraftTable([Recipe(Mat("Ingot"), (Mat("Ore"), 1))]);
        // Switching the node off and on makes the screen build its rows again, and the old ones
        // must be gone afterwards.
        Screen.Node.SetActive(false);
        Screen.Node.SetActive(true);
        Host.RunFrames(1);

        Assert.Single(Rows());
        Assert.Equal(140f, Screen.craftableTransform.sizeDelta.Y);
    }

    [Fact]
    public void Tapping_a_row_lays_out_its_ingredients_with_counts_in_white_or_red()
    {
        var a = Mat("A", held: 5);
        var b = Mat("B", held: 3);
        var c = Mat("C", held: 9);
        var d = Mat("D");
        // The four ingredients cover exactly enough, too few, more than enough and none held. The
        // text shows held over needed without capping, as in "9/1", and turns red only when held
        // is the smaller. One short ingredient is enough to keep the craft button off.
        Open(Recipe(Mat("Gizmo"), (a, 5), (b, 5), (c, 1), (d, 2)));

        Tap(Rows()[0]);

        var icons = Icons();
        var origin = Widget.Of(Screen.materialIconTemplate!).anchoredPosition;
        Assert.Equal([0f, 120f, 240f, 360f], icons.Select(i => Widget.Of(i.Node).anchoredPosition.X - origin.X));
        Assert.All(icons, i => Assert.Equal(origin.Y, Widget.Of(i.Node).anchoredPosition.Y));
        Assert.Equal(540f, Screen.materialTransform!.sizeDelta.X);
        Assert.Equal(["5/5", "3/5", "9/1", "0/2"], icons.Select(i => i.status!.text));
        Assert.Equal([Color.White, new Color(1f, 0f, 0f, 1f), Color.White, new Color(1f, 0f, 0f, 1f)], icons.Select(i => i.status!.color));
        Assert.False(Screen.craftButton!.Interactable);
    }

    [Fact]
    public void The_tapped_recipe_row_stands_out_from_the_others_and_the_mark_follows_each_tap()
    {
        var ore = Mat("Ore", held: 9);
        Open(Recipe(Mat("Ingot"), (ore, 1)), Recipe(Mat("Plate"), (ore, 2)), Recipe(Mat("Rivet"), (ore, 3)));
        // The rows are fetched anew on each call, so the colours are right even if a tap or a
        // craft has rebuilt them.
        Color[] Looks() => Rows().Select(r => r.Node.GetComponent<Image>()!.color).ToArray();
        var plain = Looks()[0];
        Assert.All(Looks(), look => Assert.Equal(plain, look));   // nothing chosen yet

        // The taps end on row 0, the recipe that is crafted below; it needs 1 of the 9 ore, so the
        // button is on.
        foreach (var (tap, then) in new[] { (1, 1), (2, 2), (0, 0) })
        {
            Tap(Rows()[tap]);
            var looks = Looks();
            Assert.NotEqual(plain, looks[then]);
            Assert.All(looks.Where((_, i) => i != then), look => Assert.Equal(plain, look));
        }

        Tap(Screen.craftButton!);   // crafting redraws the ingredients of the same recipe: still marked
        Assert.NotEqual(plain, Looks()[0]);
    }

    [Fact]
    public void Crafting_spends_the_ingredients_adds_one_result_and_saves()
    {
        var ore = Mat("Ore", held: 5);
        var coal = Mat("Coal", held: 2);
        var ingot = Mat("Ingot", held: 4);
        Character.gold = 50;
        Open(Recipe(ingot, (ore, 3), (coal, 1)));
        Tap(Rows()[0]);
        Assert.True(Screen.craftButton!.Interactable);

        Tap(Screen.craftButton);

        // One craft takes 3 of 5 ore and 1 of 2 coal and adds 1 to the 4 ingots. The saved counts
        // must match, and the gold stays as it was because crafting is free.
        Assert.Equal((2, 1, 5), (HeldOf(ore), HeldOf(coal), HeldOf(ingot)));
        Assert.Equal((2, 1, 5), (SavedCountOf(ore), SavedCountOf(coal), SavedCountOf(ingot)));
        Assert.Equal(50, Character.gold);
        Assert.Equal(["2/3", "1/1"], Icons().Select(i => i.status!.text));
        Assert.False(Screen.craftButton.Interactable);

        // With 2 ore left for a need of 3, a direct call past the disabled button must change
        // nothing.
        Screen.CraftItem();
        Assert.Equal((2, 1, 5), (HeldOf(ore), HeldOf(coal), HeldOf(ingot)));
    }

    /// <summary>
    /// The result needs room for one more: 9 of 10 leaves room, while 10 of 10, or 1 of 1 for an
    /// item that does not stack, blocks the recipe even with enough ore. With 2 of 3 ore the
    /// ingredient is what fails.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 10, true)]
    [InlineData(2, 0, 10, false)]
    [InlineData(3, 10, 10, false)]
    [InlineData(3, 0, 1, true)]
    [InlineData(3, 1, 1, false)]
    public void A_recipe_is_craftable_only_with_every_ingredient_and_room_for_the_result(int oreHeld, int resultHeld, int resultStack, bool craftable)
    {
        var ore = Mat("Ore", held: oreHeld);
        var result = Mat("Ingot", held: resultHeld, maxStack: resultStack);
        Open(Recipe(result, (ore, 3)));

        Tap(Rows()[0]);
        Assert.Equal(craftable, Screen.craftButton!.Interactable);
        Screen.CraftItem();

        Assert.Equal(craftable ? oreHeld - 3 : oreHeld, HeldOf(ore));
        Assert.Equal(craftable ? resultHeld + 1 : resultHeld, HeldOf(result));
    }

    /// <summary>
    /// Two rows of 2 ore need 4 together. With 3 held each row passes when looked at alone, so only
    /// the sum can refuse the craft before ore is lost.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Rows_naming_one_item_are_tested_against_their_sum(int held, bool craftable)
    {
        var ore = Mat("Ore", held: held);
        var result = Mat("Ingot");
        Open(Recipe(result, (ore, 2), (ore, 2)));
        Tap(Rows()[0]);

        Screen.CraftItem();

        Assert.Equal(craftable, HeldOf(result) == 1);
        Assert.Equal(craftable ? held - 4 : held, HeldOf(ore));
    }

    [Fact]
    public void A_recipe_whose_result_has_no_place_in_the_inventory_spends_nothing()
    {
        var ore = Mat("Ore", held: 5);
        // Stray is made without Held, so it never enters the inventory and the crafted item would
        // have nowhere to go.
        var stray = Make<Material>("Stray", 10);
        Open(Recipe(stray, (ore, 1)));
        Tap(Rows()[0]);

        Screen.CraftItem();

        Assert.Equal(5, HeldOf(ore));
        Assert.False(Screen.craftButton!.Interactable);
    }

    [Fact]
    public void Crafting_away_a_worn_ingredient_takes_it_off_and_saves_the_sets()
    {
        var axe = Held(Weapon("Axe", WeaponType.Melee), 1);
        var result = Mat("Axe Head");
        // The only axe is worn and is also the ingredient, so crafting leaves none to wear. The
        // slot must be emptied both in memory and in the saved sets.
        Character.equipmentSets[0].weapon = axe;
        Open(Recipe(result, (axe, 1)));
        Tap(Rows()[0]);

        Tap(Screen.craftButton!);

        Assert.Null(Character.equipmentSets[0].weapon);
        Assert.Null(EquipmentSaveDataManager.LoadEquipmentData()![0].weapon);
        Assert.Equal(1, HeldOf(result));
    }

    [Fact]
    public void Tapping_an_ingredient_replaces_the_panel_and_a_purchase_there_updates_the_icon()
    {
        var ore = Mat("Ore", held: 1, price: 10);
        var coal = Mat("Coal", held: 0, price: 5);
        Character.gold = 100;
        Open(Recipe(Mat("Ingot"), (ore, 2), (coal, 1)));
        Tap(Rows()[0]);

        // Two taps in a row show that the second panel replaces the first, since Panel fails when
        // more than one is live.
        Tap(Icons()[1]);
        Assert.Equal("Coal", Panel().itemName!.text);
        Tap(Icons()[0]);
        Assert.Equal("Ore", Panel().itemName!.text);

        Tap(Panel().buyButton!);

        // One purchase adds 1 ore for 10 gold, so 100 becomes 90, and the open icon changes to
        // "2/2" in white without another tap on the recipe.
        Assert.Equal((2, 90), (HeldOf(ore), (int)Character.gold));
        Assert.Equal(["2/2", "0/1"], Icons().Select(i => i.status!.text));
        Assert.Equal(Color.White, Icons()[0].status!.color);
    }

    [Fact]
    public void Buying_the_last_missing_ingredient_makes_the_recipe_craftable_at_once()
    {
        var ore = Mat("Ore", held: 1, price: 10);
        var ingot = Mat("Ingot");
        Character.gold = 100;
        Open(Recipe(ingot, (ore, 2)));
        Tap(Rows()[0]);
        Tap(Icons()[0]);
        // One of two ore is held, so the button starts off. The purchase has to refresh the button
        // as well as the icon, or the player would need to choose the recipe again.
        Assert.False(Screen.craftButton!.Interactable);

        Tap(Panel().buyButton!);

        Assert.Equal(("2/2", true), (Icons()[0].status!.text, Screen.craftButton.Interactable));
        Tap(Screen.craftButton);
        Assert.Equal(1, HeldOf(ingot));
    }

    [Fact]
    public void A_craft_shows_the_crafted_item_with_its_new_count_in_the_panel()
    {
        var ore = Mat("Ore", held: 3, price: 10);
        var ingot = Mat("Ingot", held: 4);
        Open(Recipe(ingot, (ore, 2)));
        Tap(Rows()[0]);
        Tap(Icons()[0]);
        // The panel shows the ore before the craft, so the change to the ingot below can only come
        // from crafting.
        Assert.Equal("3/100", Panel().itemCount!.text);

        Tap(Screen.craftButton!);

        // The count is the one after the craft, 4 + 1 = 5, while the ore icon falls from 3 to 1 of
        // the 2 needed.
        Assert.Equal(("Ingot", "5/100"), (Panel().itemName!.text, Panel().itemCount!.text));
        Assert.Equal("1/2", Icons()[0].status!.text);
    }
}
