/*
 * Checks what Node.Clone does to a node tree and the components on it. BuildTemplate makes one
 * detached template whose Panel refers to itself, into its own tree, to a node outside it and to
 * an asset. The tests clone it under a parent in the scene or under none, then compare the copy
 * with the template. Fields marked Setting are expected to carry over, while the others start
 * again from their initialisers. OnCreate records the size it saw, which tells whether and when
 * creation ran.
 */
using Soulfield.Engine.Content;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class CloneTests : EngineTest
{
    private sealed class Look : DataAsset { }

    /// <summary>
    /// A plain serialisable class, not an asset: a clone gets its own Slot objects, and the node
    /// reference inside each is remapped too.
    /// </summary>
    [Serializable]
    public sealed class Slot
    {
        public string label = "";
        public Node? target;
    }

    private sealed class Panel : Component
    {
        [Setting] public int size;
        [Setting] public Node? button;
        [Setting] public Panel? self;
        [Setting] public Node? outside;
        [Setting] public Look? look;
        [Setting] public List<Node> rows = new();
        [Setting] public Slot[] slots = Array.Empty<Slot>();
        [Setting] public List<int> numbers = new();
        /// <summary>
        /// Not a setting, so a clone starts at 0 and OnCreate raises it to 1; a copied 99 would end
        /// at 100.
        /// </summary>
        public int runtimeCount;
        public List<string> runtimeList = new() { "fresh" };
        /// <summary>
        /// Stays at -1 until OnCreate runs, so -1 means the component has not been created.
        /// </summary>
        public int createdWithSize = -1;

        public override void OnCreate()
        {
            createdWithSize = size;
            runtimeCount++;
        }
    }

    /// <summary>
    /// The template itself is never added to the scene, so its OnCreate does not run while its
    /// fields are being filled in.
    /// </summary>
    private (Node Template, Panel Panel, Node Outside, Look Look) BuildTemplate()
    {
        var outside = Host.Scenes.AddRoot(new Node("outside"));
        var look = new Look();
        var template = new Node("panel");
        var button = template.AddChild(new Node("button"));
        var row = button.AddChild(new Node("row"));
        var panel = template.AddComponent(new Panel
        {
            size = 7,
            outside = outside,
            look = look,
            numbers = new List<int> { 1, 2 },
        });
        panel.button = button;
        panel.self = panel;
        panel.rows.Add(row);
        panel.slots = new[] { new Slot { label = "first", target = row } };
        // Runtime state is dirtied by hand so that a clone which copied it would be caught.
        panel.runtimeCount = 99;
        panel.runtimeList.Add("stale");
        return (template, panel, outside, look);
    }

    [Fact]
    public void Clone_copies_settings_remaps_internal_references_shares_assets_and_resets_runtime_fields()
    {
        var (template, source, outside, look) = BuildTemplate();
        var parent = Host.Scenes.AddRoot(new Node("parent"));

        var clone = Node.Clone(template, parent);
        var panel = clone.GetComponent<Panel>()!;
        var button = clone.FindChild("button")!;
        var row = button.FindChild("row")!;

        Assert.Same(parent, clone.Parent);
        Assert.Equal(7, panel.size);
        // The expected button and row were looked up under the clone, so these checks fail if a
        // reference still points into the template.
        Assert.Same(button, panel.button);
        Assert.Same(panel, panel.self);
        Assert.Same(row, panel.rows.Single());
        Assert.NotSame(source.rows, panel.rows);
        Assert.Same(row, panel.slots[0].target);
        Assert.Equal("first", panel.slots[0].label);
        Assert.NotSame(source.slots[0], panel.slots[0]);
        // A node outside the cloned tree has no counterpart in the copy, so the reference is kept
        // as it is.
        Assert.Same(outside, panel.outside);
        Assert.Same(look, panel.look);
        // Adding to the clone's list would also change the template's list if the two shared
        // storage.
        panel.numbers.Add(3);
        Assert.Equal(new[] { 1, 2 }, source.numbers);
        Assert.Equal(new[] { "fresh" }, panel.runtimeList);
        Assert.Equal(1, panel.runtimeCount);
        // Seeing 7 rather than 0 proves that settings are filled in before OnCreate runs.
        Assert.Equal(7, panel.createdWithSize);
    }

    [Fact]
    public void Creation_runs_inside_the_clone_call_only_when_the_clone_ends_up_active()
    {
        var (template, source, _, _) = BuildTemplate();
        Assert.Equal(-1, source.createdWithSize);

        var live = Node.Clone(template, Host.Scenes.AddRoot(new Node("parent")));
        Assert.True(live.ActiveInHierarchy);
        Assert.Equal(7, live.GetComponent<Panel>()!.createdWithSize);

        // With no parent the clone belongs to no host, so its creation does not run.
        var loose = Node.Clone(template, null);
        Assert.Null(loose.Host);
        Assert.Equal(-1, loose.GetComponent<Panel>()!.createdWithSize);

        // The clone takes over the switched-off state, which keeps it uncreated even under a live
        // parent.
        template.SetActive(false);
        var switchedOff = Node.Clone(template, Host.Scenes.AddRoot(new Node("other")));
        Assert.False(switchedOff.ActiveSelf);
        Assert.Equal(-1, switchedOff.GetComponent<Panel>()!.createdWithSize);
    }

    [Fact]
    public void Later_template_changes_carry_into_later_clones_and_placement_is_local()
    {
        var (template, source, _, _) = BuildTemplate();
        var parent = Host.Scenes.AddRoot(new Node("parent") { LocalPosition = new System.Numerics.Vector3(100, 0, 0) });
        template.LocalPosition = new System.Numerics.Vector3(5, 6, 0);

        var first = Node.Clone(template, parent);
        // Each call reads the template as it stands: the first clone keeps 7 and lacks the extra
        // child, the second gets 8 and has it.
        source.size = 8;
        template.AddChild(new Node("extra"));
        var second = Node.Clone(template, parent);

        Assert.Equal(7, first.GetComponent<Panel>()!.size);
        Assert.Null(first.FindChild("extra"));
        Assert.Equal(8, second.GetComponent<Panel>()!.size);
        Assert.NotNull(second.FindChild("extra"));
        Assert.Equal(new System.Numerics.Vector3(5, 6, 0), second.LocalPosition);
        // The local position is copied unchanged and the parent's offset comes on top: 100 + 5 =
        // 105 on x.
        Assert.Equal(new System.Numerics.Vector3(105, 6, 0), second.Position);
    }

    [Fact]
    public void Cloning_by_component_answers_the_clones_counterpart()
    {
        var (_, source, _, _) = BuildTemplate();
        var copy = Node.Clone(source, Host.Scenes.AddRoot(new Node("parent")));
        Assert.NotSame(source, copy);
        // A self reference that leads back to the result shows that the call returned the Panel of
        // the new tree.
        Assert.Same(copy, copy.self);
        Assert.Equal("panel", copy.Node.Name);
    }
}
