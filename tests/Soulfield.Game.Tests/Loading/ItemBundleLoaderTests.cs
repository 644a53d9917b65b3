/*
 * Checks how a loader turns content packages into registered abilities, items and item groups, and
 * how a content mistake ends the load. Tests write small packages to disk, pair them with
 * purposes, create a loader and step the host until it finishes, then look at the registries, the
 * overlay text and the log. Order matters: items name abilities and groups name items, so packages
 * are listed in that order. Several tests also start a read ahead, which has to begin before the
 * loader is created. The last group of tests covers the content list itself, which is checked
 * before a loader exists.
 */
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.SaveData;
using Initialize;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Soulfield.Game.Tests.Loading;

public class ItemBundleLoaderTests : LoaderTest
{
    /// <summary>
    /// Reading one of these properties writes the file again and yields its path with the purpose
    /// that selects the registry. Purposes are case-sensitive: "Item" fills the item registry,
    /// while "item" is ignored.
    /// </summary>
    private (string, string) AbilityPackage => (WritePackage("packages/Ability.json", Abilities), "Ability");
    private (string, string) ItemPackage => (WritePackage("packages/Item.json", Items), "Item");
    private (string, string) GroupPackage => (WritePackage("packages/ItemGroup.json", Groups), "ItemGroup");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_overlay_shows_for_one_frame_and_then_every_package_goes_to_its_registry_in_order(bool readAhead)
    {
        // ReadAhead is evaluated as the argument, so a prefetch has already begun when the loader
        // is created. Both theory cases must give the same result frame by frame.
        var loader = CreateLoader(ReadAhead(readAhead, AbilityPackage, ItemPackage, GroupPackage));

        // The scene's first frame is drawn with the overlay, before anything is read.
        Host.RunFrames(1);
        // The fixture leaves the overlay inactive, so finding it active shows that the loader
        // raised it.
        Assert.True(Overlay.ActiveSelf);
        Assert.Equal("Loading... (0.00%)", OverlayText);
        Assert.Null(AbilityCollection.GetInstance().GetAbility("Attack"));

        // No idle frames: the items, which name the abilities, and the groups, which name the items, all in the next one.
        Host.RunFrames(1);
        Assert.True(loader.Finished);
        Assert.False(loader.Failed);
        Assert.False(Overlay.ActiveSelf);
        var sword = ItemCollection.GetInstance().allCollection["Weapon-StartForest-1-Oak Sword"].item;
        // Identity is compared, not just the name: the item must hold the very ability object in
        // the registry, and the set the very item object. An equal copy would fail here.
        Assert.Same(AbilityCollection.GetInstance().GetAbility("Attack"), sword.itemAbilities[0].abilityData.ability);
        Assert.Same(sword, ItemSetCollection.GetInstance().GetItemSetByItemID(sword.itemID)![0].items[0]);
        Assert.True(Path.IsPathRooted(loader.paths[0]));
    }

    [Fact]
    public void A_package_read_ahead_that_names_what_only_an_earlier_load_registered_is_read_again_by_the_loader()
    {
        // The first load registers the sword but no groups, so the group package below depends on
        // something that its own read ahead list does not contain.
        RunToEnd(CreateLoader(AbilityPackage, ItemPackage));
        var sword = ItemCollection.GetInstance().allCollection["Weapon-StartForest-1-Oak Sword"].item;

        // Off the frame thread the registries are out of reach: the set's item cannot be found there.
        var loader = CreateLoader(ReadAhead(true, GroupPackage));
        RunToEnd(loader);

        Assert.False(loader.Failed, loader.Failure);
        Assert.Same(sword, ItemSetCollection.GetInstance().GetItemSetByItemID(sword.itemID)![0].items[0]);
        // The fallback has to stay quiet: a reference that could not be resolved during the read
        // ahead must leave no error in the log once the loader has read the package itself.
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_second_load_adds_no_known_item_rebuilds_the_abilities_and_leaves_the_item_groups_alone()
    {
        RunToEnd(CreateLoader(AbilityPackage, ItemPackage, GroupPackage));
        var attack = AbilityCollection.GetInstance().GetAbility("Attack");
        var sword = ItemCollection.GetInstance().allCollection["Weapon-StartForest-1-Oak Sword"].item;

        RunToEnd(CreateLoader(AbilityPackage, ItemPackage, GroupPackage));

        // The registries treat a repeat differently. Abilities are new objects after the second
        // load, items keep their first object and the count stays at 2, and the sword still
        // belongs to one set instead of two.
        Assert.NotSame(attack, AbilityCollection.GetInstance().GetAbility("Attack"));
        Assert.Equal(2, ItemCollection.GetInstance().allCollection.Count);
        Assert.Same(sword, ItemCollection.GetInstance().allCollection["Weapon-StartForest-1-Oak Sword"].item);
        Assert.Single(ItemSetCollection.GetInstance().GetItemSetByItemID(sword.itemID)!);
    }

    [Theory]
    [InlineData("item")]
    [InlineData("Items")]
    [InlineData("")]
    public void A_purpose_that_matches_no_registry_is_read_and_ignored(string purpose)
    {
        // The item package is valid and its purpose is present but unknown, which is tolerated
        // even when it is the empty string. This differs from the "no purpose" fault below, where
        // the purpose list is shorter than the path list and the load fails.
        var loader = CreateLoader(AbilityPackage, (ItemPackage.Item1, purpose));
        RunToEnd(loader);
        Assert.False(loader.Failed);
        Assert.Empty(ItemCollection.GetInstance().allCollection);
        // The content library is checked as well as the registry, because an ignored package must
        // not leave its items findable there either.
        Assert.Empty(ContentLibrary.GetInstance().FindAll<Item>());
        Assert.False(Overlay.ActiveSelf);
    }

    /// <summary>
    /// Fault is the key for the switch in the test that uses these, and Logged is a fragment the
    /// error log must contain. A new entry needs a matching case there, or no faulty package is
    /// added.
    /// </summary>
    private static readonly (string Fault, string Logged)[] Faults =
    {
        ("missing", "the file cannot be read"),
        ("refused", "leaves the content folder"),
        ("broken", "no field \"atack\""),
        ("duplicate", "assets[1] has the name of an earlier asset of this package"),
        ("no purpose", "no purpose is given"),
    };

    /// <summary>
    /// Pairs each fault with both read ahead settings, so the five faults give ten cases.
    /// </summary>
    public static TheoryData<string, string, bool> Stoppers()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var (fault, logged) in Faults)
        {
            cases.Add(fault, logged, false);
            cases.Add(fault, logged, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void A_content_error_stops_the_load_there_and_says_so_on_the_overlay(string fault, string logged, bool readAhead)
    {
        // Two good packages come first, which puts the faulty one at index 2. The assertions on
        // paths[2] rely on that position.
        var paths = new List<string> { AbilityPackage.Item1, ItemPackage.Item1 };
        var purposes = new List<string> { "Ability", "Item" };
        switch (fault)
        {
            case "missing": paths.Add("packages/Nothing.json"); purposes.Add("Item"); break;
            case "refused": paths.Add("../Item.json"); purposes.Add("Item"); break;
            case "broken": paths.Add(WritePackage("packages/Bad.json", "{ 'assets': [ { 'kind': 'Helmet', 'name': 'Cap', 'atack': 1 } ] }")); purposes.Add("Item"); break;
            // The two assets differ in kind but share a name, so the clash is on the name alone.
            // The error points at the second one, assets[1].
            case "duplicate": paths.Add(WritePackage("packages/Dup.json", "{ 'assets': [ { 'kind': 'AdditionalStat', 'name': 'Attack' }, { 'kind': 'OverwriteStat', 'name': 'Attack' } ] }")); purposes.Add("Ability"); break;
            // Only a path is added: three paths then face two purposes, and index 2 has no
            // partner.
            case "no purpose": paths.Add(ItemPackage.Item1); break;
        }
        // A good group package after the faulty one shows that loading stops there, since the
        // group registry must stay unloaded. It is left out for "no purpose", because its
        // "ItemGroup" would slide into index 2 and become the purpose of the item path.
        if (fault != "no purpose")
        {
            paths.Add(GroupPackage.Item1);
            purposes.Add("ItemGroup");
        }

        // Called directly instead of through ReadAhead, which takes pairs and so cannot express
        // lists of unequal length.
        if (readAhead) PackagePrefetch.Start(ContentRoot, paths, purposes);
        var loader = CreateLoader(paths, purposes);
        RunToEnd(loader);

        Assert.True(loader.Failed);
        // What was loaded before the fault stays: the two items from the package at index 1 are
        // still registered.
        Assert.Equal(2, ItemCollection.GetInstance().allCollection.Count);
        Assert.False(ItemSetCollection.GetInstance().Loaded());
        Assert.True(Overlay.ActiveSelf);
        Assert.StartsWith(LoaderOverlay.ErrorLine, OverlayText);
        Assert.Contains(Path.GetFileName(paths[2]), OverlayText);
        // Exactly one such error may appear, also when the package was read ahead, so a fault met
        // by the prefetch must not be reported a second time.
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("not loaded"));
        Assert.Contains(Path.GetFileName(paths[2]), Log.Entries.Single(e => e.Message.Contains("not loaded")).Message);
        Assert.True(Log.Contains(LogLevel.Error, logged));
    }

    [Fact]
    public void Creation_sets_the_frame_timing_and_records_the_version()
    {
        Assert.False(PreferenceKeys.RecentVersion.Exists());
        Assert.Equal("none", PreferenceKeys.RecentVersion.Get());
        // The clock is first moved away from the expected values, so the final comparison can only
        // pass if creating the loader sets all four.
        Host.Clock.VSync = true;
        Host.Clock.TargetFrameRate = 30;
        Host.Clock.FixedStep = 0.1f;
        Host.Clock.LongestStep = 1f;

        // No packages and no frame: the version and the timing must be in place as soon as the
        // component is added.
        CreateLoader();

        Assert.Equal(Platform.AppInfo.Version, PreferenceKeys.RecentVersion.Get());
        Assert.Equal((false, 60, 1f / 60f, 1f / 3f), (Host.Clock.VSync, Host.Clock.TargetFrameRate, Host.Clock.FixedStep, Host.Clock.LongestStep));
    }

    [Theory]
    [InlineData("{ 'packages': [ { 'path': 'packages/Item.json', 'purpose': 'Items' } ] }", "package \"packages/Item.json\" has the purpose \"Items\", which no registry takes")]
    [InlineData("{ 'packages': [ { 'path': 'packages/Item.json', 'purpose': 'Item', 'purpose': 'Skill' } ] }", "Duplicate property 'purpose'")]
    public void A_content_list_with_a_purpose_no_registry_takes_or_a_key_twice_stops_the_start_and_says_why(string list, string reason)
    {
        // The package that the list names exists, so the list itself is the only thing that can
        // stop the start.
        WritePackage("packages/Item.json", Items);
        WritePackage("content.json", list);

        // Null means that no loader was added. The reason must then reach the player through the
        // overlay and other code through ContentState.LoadFailure.
        Assert.Null(ContentLoading.AddTo(Host));

        var text = LoadingLayer.GetInstance()!.loadingText!.text;
        Assert.StartsWith(LoaderOverlay.ErrorLine + "\n\ncontent.json: ", text);
        Assert.Contains(reason, text);
        Assert.Contains(reason, ContentState.LoadFailure);
        Assert.Empty(ItemCollection.GetInstance().allCollection);
    }

    /// <summary>
    /// A package may state its own purpose, which must be text and agree with the purpose it is
    /// loaded under. In the first case "Skill" meets "Item", so even an empty asset list fails.
    /// </summary>
    [Theory]
    [InlineData("{ 'purpose': 'Skill', 'assets': [] }", "field \"purpose\": the package says it is \"Skill\", but the content list loads it as \"Item\"")]
    [InlineData("{ 'purpose': 7, 'assets': [] }", "field \"purpose\": must be text")]
    [InlineData("{ 'assets': [ { 'kind': 'Material', 'name': 'Oak', 'name': 'Elm', 'level': 1 } ] }", "Duplicate property 'name'")]
    public void A_package_at_odds_with_its_purpose_or_with_a_key_twice_stops_the_load(string package, string logged)
    {
        var loader = CreateLoader((WritePackage("packages/Odd.json", package), "Item"));
        RunToEnd(loader);

        Assert.True(loader.Failed);
        Assert.True(Log.Contains(LogLevel.Error, logged), string.Join("\n", Log.Entries.Select(e => e.Message)));
        Assert.Contains("packages/Odd.json", OverlayText);
    }

    [Fact]
    public void Without_a_readable_content_list_the_start_scene_says_so_on_its_overlay()
    {
        // The text breaks off inside the packages array, so it cannot be parsed as JSON.
        File.WriteAllText(Path.Combine(ContentRoot, "content.json"), "{ \"packages\": [ ");
        Assert.Null(ContentLoading.AddTo(Host));
        Assert.StartsWith(LoaderOverlay.ErrorLine + "\n\ncontent.json: ", LoadingLayer.GetInstance()!.loadingText!.text);
        Assert.True(Log.Contains(LogLevel.Error, "content.json not read"));
    }

    /// <summary>The packages, read ahead as a desktop start does while its window opens when <paramref name="readAhead"/> is set.</summary>
    private (string, string)[] ReadAhead(bool readAhead, params (string path, string purpose)[] packages)
    {
        // Splits the pairs into two lists matched by index, the shape the prefetch takes, and
        // returns the pairs unchanged so that the call can sit inside CreateLoader.
        if (readAhead) PackagePrefetch.Start(ContentRoot, packages.Select(p => p.path).ToList(), packages.Select(p => p.purpose).ToList());
        return packages;
    }
}
