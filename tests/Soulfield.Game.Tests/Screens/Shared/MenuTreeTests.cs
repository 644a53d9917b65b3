/*
 * Checks how a menu finds the pages below it, opens one by name or by a path such as
 * "Equipment/Skills", and closes the one open before. The constructor builds a tree with a second
 * menu nested inside the first. Menus collect their children when they are created, which happens
 * once their node is active, so a test sets up the starting state first, calls Show, and then
 * opens pages directly or through buttons. Shown and the hook counters tell what is really visible
 * and how often a page was switched.
 */
using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Screens.Shared;

public class MenuTreeTests : ScreenTest
{
    /// <summary>Counts the hooks that opening and closing a page run.</summary>
    private sealed class HookCount : Component
    {
        /// <summary>
        /// Reopening an open page ends in the same visible state, so only these counts show that it
        /// was closed and opened again.
        /// </summary>
        public int enables, disables;
        public override void OnEnable() => enables++;
        public override void OnDisable() => disables++;
    }

    private readonly Menu root;
    private readonly Menu equipment;
    private readonly Node information;

    // CharacterMenu
    //   Pages: Information (shown), Stats, Equipment (node: Items, Skills), Deep/Nested/Hidden
    public MenuTreeTests()
    {
        var menuNode = Panel("CharacterMenu", CanvasNode, new Vector2(0f, 200f), new Vector2(1080f, 1500f));
        var pages = Panel("Pages", menuNode, Vector2.Zero, new Vector2(1080f, 1400f));
        information = Page("Information", pages, shown: true);
        Page("Stats", pages);
        // Starts inactive, so the nested menu is created only when the outer one opens it.
        var equipmentNode = Panel("Equipment", pages, Vector2.Zero, new Vector2(1080f, 1400f), active: false);
        var equipmentPages = Panel("EquipmentPages", equipmentNode, Vector2.Zero, new Vector2(1080f, 1400f));
        Page("Items", equipmentPages);
        Page("Skills", equipmentPages);
        equipment = equipmentNode.AddComponent(new Menu { pagesArea = Widget.Of(equipmentPages) });
        // Deep and Nested are plain panels without a menu component: the search passes through
        // them, and they do not appear in the menu list.
        var nested = Panel("Nested", Panel("Deep", pages, Vector2.Zero, Vector2.One), Vector2.Zero, Vector2.One);
        Page("Hidden", nested);
        root = menuNode.AddComponent(new Menu { pagesArea = Widget.Of(pages) });
    }

    private static Node Page(string name, Node parent, bool shown = false)
    {
        var node = Panel(name, parent, Vector2.Zero, new Vector2(1080f, 1400f), active: shown);
        node.AddComponent(new MenuPage());
        node.AddComponent(new HookCount());
        return node;
    }

    /// <summary>
    /// The root's list also holds the pages of the nested menu, so "Skills" is found here too. It
    /// is filled at creation, so call Show first.
    /// </summary>
    private MenuComponent Child(string name) => root.menus.Single(m => m.Name == name);

    /// <summary>
    /// Tests activity in the whole hierarchy, so a page switched on inside a closed menu does not
    /// count. The names come in the order of the menu list, not of opening.
    /// </summary>
    private List<string> Shown() => root.menus.Where(m => m.Node.ActiveInHierarchy).Select(m => m.Name).ToList();

    [Fact]
    public void Creation_finds_every_component_below_the_pages_area_depth_first_and_takes_the_shown_one_as_open()
    {
        Show();

        Assert.Equal(new[] { "Information", "Stats", "Equipment", "Items", "Skills", "Hidden" }, root.menus.Select(m => m.Name));
        Assert.Same(Child("Information"), root.openedMenu);
        Assert.True(Log.Contains(LogLevel.Info, "found 6 menu components"));
        Assert.Empty(equipment.menus); // its object has never been active, so it is not created yet
    }

    [Fact]
    public void A_node_whose_children_are_all_hidden_has_none_open_until_the_first_opening()
    {
        // Must come before Show, because the menu takes the page active at its creation as the
        // open one.
        information.SetActive(false);
        Show();
        Assert.Null(root.openedMenu);

        Tap(ButtonOn(CanvasNode, "StatsButton", () => root.OpenChild("Stats")));

        Assert.Same(Child("Stats"), root.openedMenu);
        Assert.Equal(new[] { "Stats" }, Shown());
    }

    [Fact]
    public void A_button_opens_a_page_by_name_and_opening_it_again_runs_its_disable_and_enable()
    {
        var stats = ButtonOn(CanvasNode, "StatsButton", () => root.OpenChild("Stats"));
        Show();

        Tap(stats);
        Assert.Equal(new[] { "Stats" }, Shown());
        var hooks = Child("Stats").Node.GetComponent<HookCount>()!;
        // Stats started hidden, so its first opening runs one enable and no disable. The second
        // tap adds one of each, giving (2, 1), while Information is closed only once.
        Assert.Equal((1, 0), (hooks.enables, hooks.disables));

        Tap(stats);
        Assert.Equal(new[] { "Stats" }, Shown());
        Assert.Equal((2, 1), (hooks.enables, hooks.disables));
        Assert.Equal(1, Child("Information").Node.GetComponent<HookCount>()!.disables);
    }

    [Fact]
    public void A_path_opens_the_child_node_and_then_its_own_child()
    {
        var skills = ButtonOn(CanvasNode, "SkillsButton", () => root.OpenChild("Equipment/Skills"));
        var items = ButtonOn(CanvasNode, "ItemsButton", () => root.OpenChild("Equipment/Items"));
        Show();

        // Opening Equipment activates its node, which creates the nested menu and fills its list;
        // only then can the rest of the path, "Skills", be looked up there.
        Tap(skills);
        Assert.Same(equipment, root.openedMenu);
        Assert.Equal(new[] { "Equipment", "Skills" }, Shown());
        Assert.Same(Child("Skills"), equipment.openedMenu);
        Assert.Equal(new[] { "Items", "Skills" }, equipment.menus.Select(m => m.Name));

        Tap(items);
        Assert.Equal(new[] { "Equipment", "Items" }, Shown());
        Assert.Same(Child("Items"), equipment.openedMenu);
    }

    /// <summary>
    /// Information is open at the start, so a null result also proves that an unmatched name closes
    /// the open child instead of leaving it.
    /// </summary>
    [Theory]
    [InlineData("Stats/", "Stats")]         // a single trailing "/" leaves an empty rest
    [InlineData("Hidden", "Hidden")]        // two levels below the pages area, reached by its name alone
    [InlineData("Nobody", null)]            // closes the open child and leaves none open
    [InlineData("/Stats", null)]            // the empty first part names no child
    [InlineData("stats", null)]             // names compare exactly
    public void Names_and_paths(string path, string? opened)
    {
        Show();

        root.OpenChild(path);

        Assert.Equal(opened, root.openedMenu?.Name);
        Assert.Equal(opened is null ? Array.Empty<string>() : new[] { opened }, Shown());
    }

    [Fact]
    public void A_path_running_on_below_a_page_fails_after_showing_the_page_and_the_next_opening_hides_it()
    {
        Show();

        // The first part is opened before the rest is handed on, and a page has no children to
        // open, so it throws with Stats already visible. The root must still know Stats as open,
        // or the next opening would leave both showing.
        Assert.Throws<NotSupportedException>(() => root.OpenChild("Stats/More"));
        Assert.Equal(new[] { "Stats" }, Shown());
        Assert.Throws<NotSupportedException>(() => Child("Stats").OpenChild("Anything"));

        root.OpenChild("Information");
        Assert.Equal(new[] { "Information" }, Shown());
    }

    [Fact]
    public void A_failing_path_pressed_on_a_button_is_logged_and_the_frame_loop_goes_on()
    {
        var broken = ButtonOn(CanvasNode, "BrokenButton", () => root.OpenChild("Stats/More"));
        Show();

        Tap(broken);
        // The same exception thrown inside a click ends up in the log, and further frames run as
        // usual.
        Host.RunFrames(2);

        Assert.Equal(new[] { "Stats" }, Shown());
        Assert.True(Log.Contains(LogLevel.Error, nameof(NotSupportedException)));
    }
}
