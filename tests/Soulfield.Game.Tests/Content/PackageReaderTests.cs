/*
 * Checks how PackageReader turns package JSON into asset objects and how it reports mistakes. The
 * tests pass JSON as text to Read, which builds a reader with an index and the committed icon
 * atlases. The index is the state that links packages: one that is used for two reads lets the
 * second refer to assets of the first, while a fresh one knows nothing beyond the text. Good
 * packages are checked for object identity and order, broken ones for the file, asset, field and
 * message of each ContentException entry.
 */
using System.Text;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using Soulfield.Engine.Content;
using Soulfield.Game.Content;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Content;

public class PackageReaderTests : ContentTest
{
    /// <summary>
    /// Turns each single quote into a double quote, which keeps the JSON in the tests readable but
    /// means that no test text can contain an apostrophe. Without an index, names resolve only
    /// within the given text. Sprites such as "items/sword_01" are looked up in the repository's
    /// real atlases.
    /// </summary>
    private ContentPackage Read(string json, ContentIndex? index = null, string file = "test.json") =>
        new PackageReader(index ?? new ContentIndex(), new IconAtlases(Path.Combine(RepositoryFolder.Root, "content")))
            .Read(file, Encoding.UTF8.GetBytes(json.Replace('\'', '"')));

    /// <summary>
    /// Asserts exactly one error, so a case also fails if one mistake sets off follow-up errors
    /// elsewhere in the package.
    /// </summary>
    private ContentError ReadFails(string json)
    {
        var e = Assert.Throws<ContentException>(() => Read(json));
        return Assert.Single(e.Errors);
    }

    [Fact]
    public void Assets_get_their_kind_fields_and_references_as_the_shared_objects_in_package_order()
    {
        // Both reads share this index. The sword finds "Attack" there, although its own package
        // does not define it.
        var index = new ContentIndex();
        var abilities = Read(Abilities, index);
        var items = Read("""
            { 'assets': [
              { 'kind': 'Weapon', 'name': 'Oak Sword', 'zone': 'StartForest', 'level': 3, 'weaponType': 'Any', 'itemSprite': 'items/sword_01',
                'itemAbilities': [ { 'abilityData': { 'ability': 'Attack', 'amount': 12.5 }, 'isPassive': true } ] }
            ],
              'sections': { 'recipes': [ { 'kind': 'Craft', 'name': 'Oak Sword Recipe', 'result': 'Oak Sword',
                'ingredients': [ { 'item': 'Oak Sword', 'quantity': 2 } ] } ] } }
            """, index);

        // Index 2 relies on package order: Attack, Additional Strength, Strength. Identity is
        // checked rather than equal names, because a reference has to lead to the one shared
        // object and not to a copy.
        var strength = Assert.IsType<BaseStat>(abilities.GetAssets<AbilityAsset>()[2]);
        Assert.Same(abilities.GetAssets<AbilityAsset>()[1], strength.additionalStatDependency[0]);
        Assert.Equal(["Attack", "Additional Strength", "Strength"], abilities.GetAssets<AbilityAsset>().Select(a => a.name));

        var sword = Assert.IsType<Weapon>(Assert.Single(items.GetAssets<ItemAsset>()));
        // The itemID is not in the JSON. It is put together from kind, zone, level and name.
        Assert.Equal(("Weapon-StartForest-3-Oak Sword", WeaponType.Any), (sword.itemID, sword.weaponType));
        Assert.Same(abilities.Assets[0], sword.itemAbilities[0].abilityData.ability);
        Assert.Equal((12.5, true), (sword.itemAbilities[0].GetAmount(), sword.itemAbilities[0].isPassive));
        // The part of the sprite name before the slash picks the atlas, so "items/sword_01" leads
        // to the texture items.png.
        Assert.Equal("art/icons/items.png", sword.itemSprite!.Texture);
        // The recipe stands under "sections", not "assets", yet GetAssets finds it by type and its
        // references lead to the same sword object.
        var recipe = Assert.Single(items.GetAssets<Craft>());
        Assert.Same(sword, recipe.result);
        Assert.Same(sword, recipe.ingredients[0].item);
    }

    [Fact]
    public void A_reference_may_point_forward_in_the_file_and_an_inline_asset_is_built_in_place()
    {
        // "Strength" names an asset that is defined after it, which works only if references are
        // resolved once the later assets are known.
        var package = Read("""
            { 'assets': [
              { 'kind': 'BaseStat', 'name': 'Strength', 'additionalStatDependency': ['Additional Strength'],
                'percentStatDependency': [ { 'kind': 'PercentStat', 'name': 'Inline Percent' } ] },
              { 'kind': 'AdditionalStat', 'name': 'Additional Strength' }
            ] }
            """);
        var strength = (BaseStat)package.Assets[0];
        Assert.Same(package.Assets[1], strength.additionalStatDependency[0]);
        Assert.Equal("Inline Percent", strength.percentStatDependency[0].name);
        // The inline "Inline Percent" belongs to the field that holds it and is not counted among
        // the package's assets.
        Assert.Equal(2, package.Assets.Count);
    }

    /// <summary>
    /// Some rows probe limits. 3000000000 is above the 32-bit maximum of 2147483647, 1e400 is too
    /// large for a double, and 1e39 fits a double but not a float, which ends near 3.4e38. '101' is
    /// refused because an enum must be given by name, although .NET's own enum parsing accepts
    /// digits. References match on type and name, so an AdditionalStat called "Oak" does not
    /// satisfy a recipe's result. An asset without a name is reported by position as "assets[0]",
    /// and an unknown key at the top level has an empty asset.
    /// </summary>
    [Theory]
    [InlineData("{ 'assets': [ { 'kind': 'Sword', 'name': 'A' } ] }", "A", "kind", "unknown kind \"Sword\"")]
    [InlineData("{ 'assets': [ { 'kind': 'ItemCollection', 'name': 'A' } ] }", "A", "kind", "unknown kind")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon' } ] }", "assets[0]", "kind", "non-empty \"name\"")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'atack': 1 } ] }", "A", "atack", "no field \"atack\"")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'itemID': 'x' } ] }", "A", "itemID", "no field")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'weaponType': 'Sword' } ] }", "A", "weaponType", "one of WeaponType")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'weaponType': '101' } ] }", "A", "weaponType", "one of WeaponType")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'level': 1.5 } ] }", "A", "level", "whole number")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'maxStack': 3000000000 } ] }", "A", "maxStack", "32-bit")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'shortDesc': 3 } ] }", "A", "shortDesc", "must be text")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'itemAbilities': [ { 'abilityData': { 'amount': 1e400 } } ] } ] }", "A", "itemAbilities[0].abilityData.amount", "must be a number")]
    [InlineData("{ 'assets': [ { 'kind': 'Mob', 'name': 'A', 'hpRate': 1e39 } ] }", "A", "hpRate", "must be a number")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'itemSprite': '../items/sword_01' } ] }", "A", "itemSprite", "no icon atlas")]
    [InlineData("{ 'assets': [ { 'kind': 'ElementalTree', 'name': 'T', 'orbitColor': 'red' } ] }", "T", "orbitColor", "#RRGGBB")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'itemSprite': 'items/nothing' } ] }", "A", "itemSprite", "no icon \"nothing\"")]
    [InlineData("{ 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'itemAbilities': [ { 'abilityData': { 'ability': 'Atack', 'amount': 1 } } ] } ] }",
        "A", "itemAbilities[0].abilityData.ability", "no Ability named \"Atack\"")]
    [InlineData("{ 'assets': [ { 'kind': 'Craft', 'name': 'R', 'result': 'Oak' }, { 'kind': 'AdditionalStat', 'name': 'Oak' } ] }",
        "R", "result", "no Item named \"Oak\"")]
    [InlineData("{ 'assets': [ { 'kind': 'Craft', 'name': 'R', 'result': 'Oak' }, { 'kind': 'Material', 'name': 'Oak', 'level': 1 }, { 'kind': 'Material', 'name': 'Oak', 'level': 2 } ] }",
        "Oak", "name", "assets[2] has the name of an earlier asset of this package")]
    [InlineData("{ 'assets': [ { 'kind': 'BaseStat', 'name': 'S', 'percentStatDependency': [ { 'kind': 'AdditionalStat', 'name': 'X' } ] } ] }",
        "S", "percentStatDependency[0]", "is not a PercentStat")]
    [InlineData("{ 'asets': [] }", "", "asets", "unknown key")]
    public void A_broken_asset_is_reported_with_its_file_asset_and_field(string json, string asset, string field, string message)
    {
        var error = ReadFails(json);
        // File, asset and field are compared exactly, including the index path into nested lists,
        // while the message only has to contain the given part.
        Assert.Equal(("test.json", asset, field), (error.File, error.Asset, error.Field));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Every_problem_of_a_file_is_reported_and_text_that_is_not_json_names_the_file()
    {
        // Three mistakes are spread over two assets, so the reader has to go on after the first
        // one.
        var e = Assert.Throws<ContentException>(() => Read("""
            { 'assets': [ { 'kind': 'Weapon', 'name': 'A', 'level': 'one', 'zone': 'Moon' }, { 'kind': 'Nope', 'name': 'B' } ] }
            """));
        // The comparison is ordered: the unknown kind of the second asset comes before the level
        // and zone errors of the first.
        Assert.Equal(["kind", "level", "zone"], e.Errors.Select(x => x.Field));
        Assert.Contains("test.json", e.Message);

        // The text breaks off inside the array. No asset can be named then, so the error starts
        // with the file name.
        var notJson = Assert.Throws<ContentException>(() => Read("{ 'assets': [", file: "broken.json"));
        Assert.StartsWith("broken.json: not valid JSON", notJson.Errors[0].ToString());
    }

    [Fact]
    public void Names_not_in_the_package_fall_back_to_what_the_registries_already_hold()
    {
        var attack = new AdditionalStat { name = "Attack" };
        // The function answers for names the index does not hold. It tests with IsInstanceOfType
        // because the field may ask for the base type Ability, which an AdditionalStat also
        // satisfies.
        var index = new ContentIndex((type, name) => type.IsInstanceOfType(attack) && name == "Attack" ? attack : null);
        var package = Read("{ 'assets': [ { 'kind': 'PercentPointStat', 'name': 'P' }, { 'kind': 'Helmet', 'name': 'Cap', 'itemAbilities': [ { 'abilityData': { 'ability': 'Attack', 'amount': 1 } } ] } ] }", index);
        // The helmet is the second asset but the first item: GetAssets filters by type before the
        // index applies. A type with no assets gives an empty result, not an error.
        Assert.Same(attack, package.GetAssets<ItemAsset>()[0].itemAbilities[0].abilityData.ability);
        Assert.Empty(package.GetAssets<ItemGroup>());
    }
}
