/*
 * Checks the list of item drops shown for an enemy: how far each icon's frame is filled, which
 * colours mark special cases, and how the icons are laid out. The constructor builds a small node
 * tree by hand with an icon template, a parent for the icons and a content box. Each test then
 * passes a mob to Refresh and inspects the icons left under that parent.
 */
using Ingame.UI;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Items;

namespace Soulfield.Game.Tests.Screens;

public class EnemyItemDropTests : GameTest
{
    private readonly EnemyItemDrop list;
    private readonly Node icons = new("Icons");

    public EnemyItemDropTests()
    {
        // The template is inactive and stays outside the icon parent, so it is not counted among
        // the shown rows.
        var template = new Node("DropIcon");
        template.SetActive(false);
        var fg = template.AddChild(new Node("Frame"));
        fg.AddComponent<Outline>();
        var icon = template.AddComponent(new ItemIcon { fgImage = fg.AddComponent<Image>(), itemImage = template.AddChild(new Node("Item")).AddComponent<Image>() });
        list = new Node("Drops").AddComponent(new EnemyItemDrop { dropIcon = icon, dropListTransform = icons, contentBox = new Node("Content").AddComponent<Widget>() });
    }

    /// <summary>
    /// Destroyed nodes can still be among the children, so they are filtered out. A surviving node
    /// without an ItemIcon would add a null entry and raise the count.
    /// </summary>
    private List<ItemIcon> Shown() => icons.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<ItemIcon>()!).ToList();

    [Fact]
    public void Rows_show_their_way_to_the_guaranteed_drop_a_full_stack_and_items_not_held()
    {
        var near = ItemFixture.Held(ItemFixture.Make<Material>("Gel", 99), 3);
        var full = ItemFixture.Held(ItemFixture.Make<Material>("Bone", 5), 5);
        var unheld = ItemFixture.Make<Material>("Fang", 99);
        var done = ItemFixture.Held(ItemFixture.Make<Material>("Horn", 99), 1);
        var mob = new Mob { name = "Slime", dropTable = [Row(near, 0.5f), Row(full, 0.5f), Row(unheld, 0.5f), Row(done, 0.1f)] };
        DropTryCountSaveDataManager.AddDropTryCount("Slime", 0, 1.6f);   // half of the 3.2 tries a 0.5 row needs
        DropTryCountSaveDataManager.AddDropTryCount("Slime", 3, 16f);    // all of the 16 a 0.1 row needs
        // A leftover child from an earlier fill; Refresh has to clear it for the count below to be
        // four.
        icons.AddChild(new Node("Stale"));

        list.Refresh(mob);

        var shown = Shown();
        Assert.Equal(4, shown.Count);
        // In row order: 1.6 of 3.2 tries gives 0.5, a stack of 5 out of 5 gives 1, an item not
        // held gives 0, and 16 of 16 tries gives 1.
        Assert.Equal([0.5f, 1f, 0f, 1f], shown.Select(i => i.fgImage!.fillAmount), new Near());
        Color Outline(int i) => shown[i].fgImage!.Node.GetComponent<Outline>()!.effectColor;
        Assert.Equal((EnemyItemDrop.FullStackColor, EnemyItemDrop.GuaranteedColor), (Outline(1), Outline(3)));
        Assert.Equal((true, EnemyItemDrop.NotHeldColor), (shown[2].itemImage!.greyScale, shown[2].itemImage!.color));
        Assert.False(shown[0].itemImage!.greyScale);
    }

    [Fact]
    public void Eight_rows_give_a_content_width_of_810_with_icons_100_apart()
    {
        var mob = new Mob { name = "Hoard", dropTable = Enumerable.Range(0, 8).Select(i => Row(ItemFixture.Make<Material>($"Gem {i}", 9), 0.2f)).ToList() };

        list.Refresh(mob);

        // Eight icons at 100 each plus 10 make 810; the first sits at 5 and the last at 5 + 7 ×
        // 100 = 705.
        Assert.Equal(new System.Numerics.Vector2(810f, 90f), list.contentBox!.sizeDelta);
        Assert.Equal([5f, 105f, 205f, 305f, 405f, 505f, 605f, 705f], Shown().Select(i => Widget.Of(i.Node).anchoredPosition.X));
    }

    private static DropProperty Row(InGame.Data.Item.Item item, float chance) => new() { item = item, probablity = chance };

    private sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-4f;
        /// <summary>
        /// Values within the tolerance count as equal and must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
