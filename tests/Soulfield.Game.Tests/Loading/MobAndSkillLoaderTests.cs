/*
 * Checks the loaders that read one package, for mobs or for skills, and the way the skill, mob,
 * tree and board registries react to repeated or clashing content. The mob loader waits for a
 * signal that the items are there, because drop tables refer to items; the skill loader starts by
 * itself. Registries follow different rules on a repeat: skills keep the first object, while mobs,
 * trees and board sections are replaced. Tests therefore load the referenced packages first and
 * compare object identity to tell the two apart.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Loading;

public class MobAndSkillLoaderTests : LoaderTest
{
    /// <summary>
    /// The ID prefix depends on the class fields: Cleave is a class skill for Warrior and becomes
    /// "Warrior/Cleave", while Spark names no class and becomes "None/Spark".
    /// </summary>
    private const string Skills = """
        { 'assets': [
          { 'kind': 'GeneralSkill', 'name': 'Cleave', 'targetCharacterClassType': 'Warrior', 'isClassSkill': true, 'maxUpgradeCount': 5 },
          { 'kind': 'GeneralSkill', 'name': 'Spark', 'elementalType': 'Fire', 'maxUpgradeCount': 5 }
        ] }
        """;

    /// <summary>
    /// The mobs are written out of level order (3, 10, 1) so that sorting shows. Wolf needs the
    /// Bite skill from this package's own section, as "Enemy/Bite", and the item Slime Jelly, which
    /// must have been loaded earlier.
    /// </summary>
    private const string Mobs = """
        { 'assets': [
          { 'kind': 'Mob', 'name': 'Wolf', 'lv': 3, 'skills': ['Enemy/Bite'], 'dropTable': [ { 'item': 'Slime Jelly', 'probablity': 0.2 } ] },
          { 'kind': 'Boss', 'name': 'Slime King', 'lv': 10, 'elementalSoulDrops': [ { 'elementalType': 'Nature', 'count': 2 } ] },
          { 'kind': 'Mob', 'name': 'Slime', 'lv': 1 }
        ],
          'sections': { 'enemySkills': [ { 'kind': 'GeneralEnemyActiveSkill', 'name': 'Bite', 'skillPercentDamage': 130 } ] } }
        """;

    /// <summary>
    /// Counts refreshes, so a test can tell one call from none or several.
    /// </summary>
    private sealed class Display : IRefreshable
    {
        public int refreshed;
        public void Refresh() => refreshed++;
    }

    /// <summary>
    /// Abilities go first because the items name them. Mob tests call this before loading mobs, so
    /// that the drop tables can find their items.
    /// </summary>
    private void LoadItems() =>
        RunToEnd(CreateLoader((WritePackage("packages/Ability.json", Abilities), "Ability"), (WritePackage("packages/Item.json", Items), "Item")));

    [Fact]
    public void The_mob_loader_waits_frame_after_frame_for_its_signal_with_the_overlay_down()
    {
        LoadItems();
        // The item loader has already recorded the version, so it is deleted to prove that
        // creating the mob loader records it too.
        PreferenceKeys.RecentVersion.Delete();
        var display = new Display();
        var loader = Host.Scenes.AddRoot(new Node("MobLoader")).AddComponent(new MobBundleLoader
        { path = WritePackage("packages/Mob.json", Mobs), loadingLayer = Overlay, collectionDisplay = display });

        Assert.Equal(Platform.AppInfo.Version, PreferenceKeys.RecentVersion.Get());
        // Without the signal, even 30 frames must load nothing and leave the overlay down.
        Host.RunFrames(30);
        Assert.False(Overlay.ActiveSelf);
        Assert.Empty(MobCollection.GetInstance().GetList());

        loader.ItemLoadFinished();
        Host.RunFrames(1);
        // The overlay is up for a frame before the loader finishes, and goes down again at the
        // end.
        Assert.True(Overlay.ActiveSelf);
        Assert.True(Host.RunUntil(() => loader.Finished, maxFrames: 10));

        Assert.False(Overlay.ActiveSelf);
        Assert.Equal(1, display.refreshed);
        var mobs = MobCollection.GetInstance().GetList();
        // The package lists Wolf, Slime King, Slime; the registry returns them with levels 1, 3,
        // 10.
        Assert.Equal(["Slime", "Wolf", "Slime King"], mobs.Select(m => m.name));
        // The package gives only the short name "Slime Jelly", yet the drop must be the same
        // object that the item registry holds under its full key.
        Assert.Same(ItemCollection.GetInstance().allCollection["Material-StartForest-1-Slime Jelly"].item, mobs[1].dropTable[0].item);
        Assert.Equal("Enemy/Bite", mobs[1].skills[0].skillID);
    }

    [Fact]
    public void Skills_accumulate_by_skill_ID_and_a_mob_package_replaces_the_list()
    {
        LoadItems();
        var first = Host.Scenes.AddRoot(new Node("SkillLoader")).AddComponent(new SkillBundleLoader { path = WritePackage("packages/Skill.json", Skills), loadingLayer = Overlay });
        // No frame has run yet: the skill loader raises the overlay as soon as it is created,
        // unlike the mob loader, which waits for its signal.
        Assert.True(Overlay.ActiveSelf);
        Assert.True(Host.RunUntil(() => first.Finished, maxFrames: 10));
        var cleave = SkillCollection.GetInstance().allSkillCollection["Warrior/Cleave"].skill;
        Assert.True(SkillCollection.GetInstance().allSkillCollection.ContainsKey("None/Spark"));

        var mobs = WritePackage("packages/Mob.json", Mobs);
        // Listing the mob package twice in one load tells replacing from adding: the list must
        // hold 3 mobs, not 6. The skills come a second time as well, and must stay at 2 with the
        // first Cleave object kept.
        RunToEnd(CreateLoader((WritePackage("packages/Skill.json", Skills), "Skill"), (mobs, "Mob"), (mobs, "Mob")));

        Assert.Same(cleave, SkillCollection.GetInstance().allSkillCollection["Warrior/Cleave"].skill);
        Assert.Equal(2, SkillCollection.GetInstance().allSkillCollection.Count);
        Assert.Equal(3, MobCollection.GetInstance().GetList().Count);
        Assert.False(Overlay.ActiveSelf);
    }

    [Theory]
    [InlineData("mob", "packages/Nothing.json", "the file cannot be read")]
    [InlineData("skill", "../Skill.json", "leaves the content folder")]
    [InlineData("skill", "", "the path is empty")]
    public void A_one_package_loader_that_cannot_read_its_package_says_so_on_the_overlay(string kind, string path, string logged)
    {
        var node = Host.Scenes.AddRoot(new Node("Loader"));
        // The mob loader gets itemLoad set from the start, which takes the place of the signal;
        // otherwise it would wait and never reach the bad path.
        SinglePackageLoader loader = kind == "mob"
            ? node.AddComponent(new MobBundleLoader { path = path, loadingLayer = Overlay, itemLoad = true })
            : node.AddComponent(new SkillBundleLoader { path = path, loadingLayer = Overlay });

        Assert.True(Host.RunUntil(() => loader.Finished, maxFrames: 10));

        Assert.True(loader.Failed);
        // After a failure the overlay stays up, since it carries the error message.
        Assert.True(Overlay.ActiveSelf);
        Assert.StartsWith(LoaderOverlay.ErrorLine, OverlayText);
        Assert.True(Log.Contains(LogLevel.Error, logged));
    }

    [Fact]
    public void Trees_are_replaced_on_each_load_and_two_trees_of_one_element_stop_it()
    {
        var skills = WritePackage("packages/Skill.json", Skills);
        // The tree refers to "None/Spark", so the skill package has to be loaded before it.
        const string tree = "{ 'kind': 'ElementalTree', 'name': 'Fire Tree', 'elemental': 'Fire', 'tiers': [ { 'elements': [ { 'skill': 'None/Spark' } ] } ] }";
        var one = WritePackage("packages/Tree.json", "{ 'assets': [ " + tree + " ] }");
        RunToEnd(CreateLoader((skills, "Skill"), (one, "ElementalTree")));
        var fire = ElementalTreeCollection.GetInstance().GetElementalTree(EnumElemental.Fire);
        Assert.Same(SkillCollection.GetInstance().allSkillCollection["None/Spark"].skill, fire!.FindElement(0, 0)!.skill);

        // Only the tree package is loaded this time; its skill reference is met by the skills
        // registered in the first load.
        RunToEnd(CreateLoader((one, "ElementalTree")));
        Assert.NotSame(fire, ElementalTreeCollection.GetInstance().GetElementalTree(EnumElemental.Fire));

        // The second tree gets another name, so the clash is about the shared element, Fire, and
        // not about a repeated asset name.
        var two = WritePackage("packages/Trees.json", "{ 'assets': [ " + tree + ", " + tree.Replace("Fire Tree", "Second Fire Tree") + " ] }");
        var loader = CreateLoader((two, "ElementalTree"));
        RunToEnd(loader);
        Assert.True(loader.Failed);
        Assert.True(Log.Contains(LogLevel.Error, "two elemental trees for Fire"));
    }

    [Fact]
    public void Board_sections_are_replaced_on_each_load_and_two_of_one_name_stop_it()
    {
        var first = WritePackage("packages/Board.json", "{ 'assets': [ { 'kind': 'BoardSection', 'name': 'tutorial000' }, { 'kind': 'BoardSection', 'name': 'old' } ] }");
        var second = WritePackage("packages/Board2.json", "{ 'assets': [ { 'kind': 'BoardSection', 'name': 'tutorial000', 'category': 'Quest' } ] }");
        // Both packages go through one loader. The second drops "old" and replaces "tutorial000",
        // so a single section remains, with the category Quest.
        RunToEnd(CreateLoader((first, "BoardSection"), (second, "BoardSection")));
        Assert.Equal(BoardSection.BoardSectionCategory.Quest, Assert.Single(BoardSectionCollection.GetInstance().boardSections).Value.category);

        var twice = WritePackage("packages/Board3.json", "{ 'assets': [ { 'kind': 'BoardSection', 'name': 'a' }, { 'kind': 'BoardSection', 'name': 'a' } ] }");
        var loader = CreateLoader((twice, "BoardSection"));
        RunToEnd(loader);
        Assert.True(loader.Failed);
        // The failed package must not clear the registry: the section from the earlier load is
        // still there.
        Assert.Contains("tutorial000", BoardSectionCollection.GetInstance().boardSections.Keys);
    }
}
