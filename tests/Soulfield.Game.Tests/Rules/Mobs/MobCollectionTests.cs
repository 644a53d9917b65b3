/*
 * Checks the singleton that holds the mob templates of the loaded package. SetList takes a whole
 * list, sorts it by level, then kind, then name, and replaces what was there before; the searches
 * then run over that list. Each test sets its own list first.
 */
using InGame.Data.Item;
using InGame.Data.Mob;
using Soulfield.Game.Tests.Rules.Items;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Rules.Mobs;

public class MobCollectionTests : GameTest
{
    [Fact]
    public void Sorts_by_level_then_ordinary_before_boss_then_name()
    {
        // The names work against the expected order: the boss would come first by name and Z last,
        // so level and then kind must decide before the name does.
        var boss = new Boss { name = "Aardvark", lv = 5 };
        var b = new MobAsset { name = "B", lv = 5 };
        var a = new MobAsset { name = "A", lv = 5 };
        var low = new MobAsset { name = "Z", lv = 3 };
        var list = new List<AbstractMob> { boss, b, a, low };

        MobCollection.GetInstance().SetList(list);

        // The list passed in is kept and sorted in place, so the caller sees its own list
        // reordered.
        Assert.Same(list, MobCollection.GetInstance().GetList());
        Assert.Equal([low, a, b, boss], list);
    }

    [Fact]
    public void Names_compare_as_the_player_reads_them_not_by_code_point()
    {
        // Ordinal order would put capitals first and "_" after the digits.
        string[] names = ["Item1", "bat", "Item-2", "Item_1", "Apple"];
        // Equal levels and one kind leave only the name to decide. Case does not split the list,
        // and the underscore and the hyphen come before the digit.
        MobCollection.GetInstance().SetList(names.Select(n => (AbstractMob)new MobAsset { name = n, lv = 1 }).ToList());

        Assert.Equal(["Apple", "bat", "Item_1", "Item-2", "Item1"], MobCollection.GetInstance().mobList.Select(m => m.name));
    }

    [Fact]
    public void A_later_package_replaces_the_list()
    {
        var collection = MobCollection.GetInstance();
        collection.SetList([new MobAsset { name = "Old" }]);
        // An empty list clears the collection; nothing from the earlier list is kept.
        collection.SetList([]);
        Assert.Empty(collection.GetList());
    }

    [Fact]
    public void Finds_the_templates_that_drop_an_item_by_its_id()
    {
        var gel = ItemFixture.Make<Material>("Gel");
        // A separate object with the same key as the gel, so the search finds the slime only if it
        // compares keys and not references. The mob named Empty sets no drop table and must not
        // break the search.
        var sameId = ItemFixture.Make<Material>("Gel");
        var slime = new MobAsset { name = "Slime", dropTable = [new DropProperty { item = gel, probablity = 1f }] };
        var bat = new MobAsset { name = "Bat", dropTable = [new DropProperty { item = ItemFixture.Make<Material>("Wing"), probablity = 1f }] };
        var collection = MobCollection.GetInstance();
        collection.SetList([slime, bat, new MobAsset { name = "Empty" }]);

        Assert.Equal([slime], collection.FindMobsWithItem(sameId));
    }
}
