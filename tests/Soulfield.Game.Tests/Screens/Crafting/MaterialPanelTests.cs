/*
 * Exercises the crafting screen's material panel: what it shows for an item, and what its buy-one
 * and buy-most buttons do to the stack, the gold and the save. Each test makes a material, sets
 * the gold, then calls Load, which clones the panel template into the description area and reloads
 * it with that item. Purchases go through button taps or direct calls to the panel's buy methods,
 * and the results are read back from the stack, the character's gold and the saved values.
 */
using System.Numerics;
using InGame.Data.Item;
using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Crafting;

public class MaterialPanelTests : CraftScreenTestBase
{
    public MaterialPanelTests() => Show();

    /// <summary>
    /// Set the held count, price and gold before calling this, because Reload works out the price
    /// line, the caption and the button states from them. The clone is activated before the reload,
    /// as the tests go on to tap its buttons.
    /// </summary>
    private MaterialDescriptionController Load(ItemAsset item)
    {
        var node = Node.Clone(InGame.UI.MaterialPanelLayout.Template(), DescriptionArea);
        node.SetActive(true);
        var panel = node.GetComponent<MaterialDescriptionController>()!;
        panel.Reload(item);
        return panel;
    }

    /// <summary>
    /// The caption count is the smaller of the free room and the whole copies the gold covers: 98
    /// of 100 held at price 10 with 1000 gold gives min(2, 100) = 2, and 5000 / 1234 gives 4. A
    /// full stack takes precedence over a missing price, so 100 of 100 at price 0 still reads as
    /// maxed out.
    /// </summary>
    [Theory]
    [InlineData(98, 100, 10, 1000, "Price : 10G", "Buy x 2", true, true)]
    [InlineData(0, 100, 30, 100, "Price : 30G", "Buy x 3", true, true)]
    [InlineData(0, 100, 30, 29, "Price : 30G", "Buy x 0", true, false)]
    [InlineData(0, 100, 1234, 5000, "Price : 1,234G", "Buy x 4", true, true)]
    [InlineData(0, 100, 0, 1000, "Price : Not for sale", "", false, false)]
    [InlineData(0, 100, -5, 1000, "Price : Not for sale", "", false, false)]
    [InlineData(100, 100, 10, 1000, "Price : Maxed Out", "", false, false)]
    [InlineData(100, 100, 0, 1000, "Price : Maxed Out", "", false, false)]
    public void The_price_line_and_buttons_follow_stack_price_and_gold(
        int held, int max, long price, int gold, string priceLine, string caption, bool visible, bool usable)
    {
        var ore = Mat("Ore", held, price, max);
        ore.shortDesc = "Dug up";
        Character.gold = gold;

        var panel = Load(ore);

        Assert.Equal(("Ore", $"{held}/{max}", "Dug up", ore.type), (panel.itemName!.text, panel.itemCount!.text, panel.itemShortDesc!.text, panel.itemPartDesc!.text));
        Assert.Equal(priceLine, panel.priceText!.text);
        Assert.Equal(caption, panel.buyMaxButtonText!.text);
        Assert.Equal((visible, visible), (panel.buyButtonObject!.ActiveSelf, panel.buyMaxButtonObject!.ActiveSelf));
        // Hidden buttons are left as they were: a new panel starts from its template anyway.
        if (visible) Assert.Equal((usable, usable), (panel.buyButton!.Interactable, panel.buyMaxButton!.Interactable));
        Assert.Equal(ore.itemID, panel.id);
    }

    /// <summary>
    /// No gold is assigned, so the test relies on the character starting with 0. The caption is a
    /// child label of the button, so its draw colour shows whether the disabled tint reaches the
    /// children too.
    /// </summary>
    [Fact]
    public void Buttons_the_gold_cannot_pay_for_look_disabled_caption_and_all_and_a_tap_buys_nothing()
    {
        var ore = Mat("Ore", held: 0, price: 5);
        var panel = Load(ore);

        foreach (var button in new[] { panel.buyButton!, panel.buyMaxButton! })
        {
            var caption = button.Node.FindChild("Caption")!.GetComponent<Soulfield.Engine.UI.Label>()!;
            Assert.Equal(button.colors.disabledColor, caption.DrawColor);
            Tap(button);
        }
        Assert.Equal((0, 0), (HeldOf(ore), (int)Character.gold));
    }

    [Fact]
    public void Buying_the_most_fills_the_stack_saves_and_hides_the_buttons()
    {
        var ore = Mat("Ore", held: 98, price: 10);
        Character.gold = 1000;
        var panel = Load(ore);

        Tap(panel.buyMaxButton!);

        // Room for two copies caps the purchase although the gold would cover 100, so 1000 - 2 ×
        // 10 leaves 980.
        Assert.Equal((100, 980), (HeldOf(ore), (int)Character.gold));
        Assert.Equal(100, SavedCountOf(ore));
        Assert.Equal("980", SavedGold());
        Assert.Equal("Price : Maxed Out", panel.priceText!.text);
        Assert.False(panel.buyButtonObject!.ActiveSelf);
        Assert.False(panel.buyMaxButtonObject!.ActiveSelf);
    }

    [Fact]
    public void Buying_one_costs_one_price_and_the_caption_follows_the_gold()
    {
        var ore = Mat("Ore", price: 30);
        Character.gold = 100;
        var panel = Load(ore);

        Tap(panel.buyButton!);

        Assert.Equal((1, 70), (HeldOf(ore), (int)Character.gold));
        Assert.Equal((1, "70"), (SavedCountOf(ore), SavedGold()));
        Assert.Equal("1/100", panel.itemCount!.text);
        // The caption is worked out again after the purchase: the remaining 70 gold covers two
        // more copies at 30, down from three before it.
        Assert.Equal("Buy x 2", panel.buyMaxButtonText!.text);
    }

    /// <summary>
    /// Direct calls bypass the disabled buttons, so the buy methods must check the gold themselves.
    /// The null saved gold shows that a refused purchase writes no save.
    /// </summary>
    [Fact]
    public void Too_little_gold_buys_nothing_even_when_called_directly()
    {
        var ore = Mat("Ore", price: 30);
        Character.gold = 29;
        var panel = Load(ore);

        panel.BuyItem();
        panel.BuyMaxItem();

        Assert.Equal((0, 29), (HeldOf(ore), (int)Character.gold));
        Assert.Null(SavedGold());
    }

    /// <summary>
    /// At price 0 the gold check alone would let the item through, and dividing the gold by the
    /// price would throw, so both methods need to handle this case before any arithmetic.
    /// </summary>
    [Fact]
    public void A_free_item_is_never_handed_out_by_a_stray_click()
    {
        var ore = Mat("Ore", price: 0);
        var panel = Load(ore);

        panel.BuyItem();
        panel.BuyMaxItem();

        Assert.Equal(0, HeldOf(ore));
    }

    /// <summary>
    /// The arguments alone decide the result, not the loaded item. At price 7, 1000 gold covers 142
    /// copies but the room caps it at 100; a debt of 50 or an overfull stack of 120 out of 100
    /// gives 0 instead of a negative count.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 98, 100, 2)]
    [InlineData(30, 100, 0, 100, 3)]
    [InlineData(30, 29, 0, 100, 0)]
    [InlineData(0, 1000, 0, 100, 0)]
    [InlineData(7, 1000, 0, 100, 100)]
    [InlineData(10, -50, 0, 100, 0)]
    [InlineData(10, 1000, 120, 100, 0)]
    public void Most_to_buy_is_what_gold_and_room_both_allow_and_never_negative(long price, int gold, int held, int max, int expected)
    {
        var panel = Load(Mat("Ore", price: 1));
        Assert.Equal(new BigInteger(expected), panel.GetMaxBuy(price, gold, held, max));
    }

    [Fact]
    public void Buying_many_copies_uses_big_integer_gold_and_costs_exactly_the_copies_bought()
    {
        var ore = Mat("Ore", held: 10, price: 30, maxStack: 1000);
        Character.gold = BigInteger.Parse("100000000000000000000");
        var panel = Load(ore);

        Tap(panel.buyMaxButton!);

        Assert.Equal(1000, HeldOf(ore));
        // This amount is beyond the range of a long, so it is compared as a BigInteger and not
        // cast to int as elsewhere. Filling 10 up to 1000 buys 990 copies and costs 29,700.
        Assert.Equal(BigInteger.Parse("100000000000000000000") - 990 * 30, Character.gold);
    }
}
