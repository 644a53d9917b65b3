/*
 * Small worlds of tiles, boxes and circles are built, a hero with a Body is moved through them,
 * and the reported contacts are compared in order. The builders give what they make a ContactLog
 * writing to one shared list, so the list shows who was told what, and when. Movement goes through
 * Body.MovePosition or Body.Place, and contacts are worked out as the host runs frames. Tests that
 * only care about later contacts clear the list after the setup has settled.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.Tiles;

namespace Soulfield.Engine.Tests.Physics;

public class PhysicsTests : EngineTest
{
    /// <summary>
    /// One list for all objects, since the order between two objects' reports is part of what is
    /// tested.
    /// </summary>
    private readonly List<string> events = new();
    private static readonly Tile Grass = new() { name = "grass" };

    private PhysicsWorld World => PhysicsWorld.Of(Host);

    /// <summary>
    /// The node gets all its components before it joins the scene. It is the only builder that adds
    /// a Body, which makes its node the one that is blocked and that sets off contacts.
    /// </summary>
    private Node Hero(Vector2 at, float radius = 0.3f)
    {
        var node = new Node("Hero") { LocalPosition = new Vector3(at, 0f) };
        node.AddComponent(new CircleCollider { radius = radius });
        node.AddComponent<Body>();
        node.AddComponent(new ContactLog { events = events });
        return Host.Scenes.AddRoot(node);
    }

    /// <summary>A tile layer at the origin with 1-unit cells: "#" filled, anything else empty; the first text line is the top row.</summary>
    private Node Tiles(string name, bool trigger, params string[] rows)
    {
        var node = new Node(name) { Tag = trigger ? "Zone" : "Wall" };
        var layer = node.AddComponent<TileLayer>();
        // Text runs downwards and cells upwards, so the row number is turned round: of three rows,
        // the first gets y = 2 and the last y = 0.
        for (var r = 0; r < rows.Length; r++)
            for (var x = 0; x < rows[r].Length; x++)
                if (rows[r][x] == '#') layer.SetTile(new Cell(x, rows.Length - 1 - r), Grass);
        node.AddComponent(new TileCollider { isTrigger = trigger });
        node.AddComponent(new ContactLog { events = events });
        return Host.Scenes.AddRoot(node);
    }

    /// <summary>
    /// The box is centred on the given point and has no Body, so it stays where it is put unless
    /// its node is moved.
    /// </summary>
    private Node Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var node = new Node(name) { LocalPosition = new Vector3(at, 0f) };
        node.AddComponent(new BoxCollider { size = size, isTrigger = trigger });
        node.AddComponent(new ContactLog { events = events });
        return Host.Scenes.AddRoot(node);
    }

    /// <summary>
    /// Targets lie on the line from the position at the start, one frame apart. A step that is
    /// blocked does not shift the later ones, so the hero keeps being pushed towards the same end.
    /// </summary>
    private void Walk(Node hero, Vector2 to, int steps)
    {
        var body = hero.GetComponent<Body>()!;
        var from = body.Position;
        for (var i = 1; i <= steps; i++)
        {
            body.MovePosition(Vector2.Lerp(from, to, i / (float)steps));
            Host.Frame(1f / 60f);
        }
    }

    [Fact]
    public void Crossing_a_tile_shaped_area_enters_once_and_exits_once()
    {
        // An L of cells: walking along the bottom row, then out at the right.
        Tiles("Zone", trigger: true,
            "#...",
            "#...",
            "###.");
        var hero = Hero(new(-2f, 0.5f));

        Walk(hero, new(0.5f, 0.5f), 10);
        Assert.Equal(new[] { "Hero enter Zone", "Zone enter Hero" }, events);
        events.Clear();
        Walk(hero, new(2.5f, 0.5f), 20); // across three cells: still one contact
        Assert.Empty(events);
        Walk(hero, new(4.5f, 0.5f), 10);

        Assert.Equal(new[] { "Hero exit Zone", "Zone exit Hero" }, events);
    }

    [Fact]
    public void Destroying_or_switching_off_an_area_reports_the_exit()
    {
        var zone = Tiles("Zone", trigger: true, "###");
        var area = Box("Area", new(1f, 0.5f), new(4f, 4f), trigger: true);
        Hero(new(1.5f, 0.5f));
        Host.Frame(1f / 60f);
        events.Clear();

        area.SetActive(false);
        // The exit is reported within SetActive, before another frame runs.
        Assert.Equal(new[] { "Hero exit Area" }, events); // the switched-off area itself hears nothing
        // Unlike switching off, destroying needs frames to pass before its exit is checked.
        zone.Destroy();
        Host.Frame(1f / 60f);
        Host.Frame(1f / 60f);

        Assert.Equal(new[] { "Hero exit Area", "Hero exit Zone" }, events);
        area.SetActive(true);
        Host.Frame(1f / 60f);
        // The last two entries are the pair for this contact, with the body's side first.
        Assert.Equal("Hero enter Area", events[^2]);
    }

    [Fact]
    public void Placing_a_body_exits_and_enters_again_where_it_lands()
    {
        Tiles("Zone", trigger: true, "###");
        Box("Gate", new(10f, 0.5f), new(1f, 1f), trigger: true);
        var hero = Hero(new(1.5f, 0.5f));
        Host.Frame(1f / 60f);
        events.Clear();

        // Place breaks contacts even where the new spot overlaps the same area, so the zone is
        // left and entered again. MovePosition over the same distance would report nothing.
        hero.GetComponent<Body>()!.Place(new(2.5f, 0.5f)); // still inside the zone
        Host.Frame(1f / 60f);
        hero.GetComponent<Body>()!.Place(new(10f, 0.5f));
        Host.Frame(1f / 60f);

        Assert.Equal(new[]
        {
            "Hero exit Zone", "Zone exit Hero", "Hero enter Zone", "Zone enter Hero",
            "Hero exit Zone", "Zone exit Hero", "Hero enter Gate", "Gate enter Hero",
        }, events);
    }

    [Fact]
    public void Solids_block_the_body_which_slides_along_them_and_touches_once()
    {
        Tiles("Wall", trigger: false,
            "..#",
            "..#",
            "..#");
        var hero = Hero(new(0.5f, 0.5f));

        // Each step starts from where the hero really is, so being held at the wall in x does not
        // use up the movement in y. Unblocked, x would reach 3.5.
        for (var i = 0; i < 30; i++) Walk(hero, hero.GetComponent<Body>()!.Position + new Vector2(0.1f, 0.05f), 1);

        var p = hero.GetComponent<Body>()!.Position;
        // The wall face at 2 less the radius of 0.3 gives 1.7.
        Assert.InRange(p.X, 1.7f - 0.01f, 1.7f); // flush against the wall's left face at x = 2
        Assert.Equal(0.5f + 30 * 0.05f, p.Y, 3); // the vertical part of the move carried on
        Assert.Equal(new[] { "Hero touch Wall", "Wall touch Hero" }, events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_and_circles_block_too(bool circle)
    {
        var rock = new Node("Rock") { LocalPosition = new Vector3(3f, 0f, 0f) };
        if (circle) rock.AddComponent(new CircleCollider { radius = 1f });
        else rock.AddComponent(new BoxCollider { size = new(2f, 2f) });
        Host.Scenes.AddRoot(rock);
        var hero = Hero(new(0f, 0f), radius: 0.5f);

        Walk(hero, new(5f, 0f), 10);

        // Both shapes reach to x = 2 on the line walked, and the hero's radius of 0.5 leaves its
        // centre at 1.5.
        Assert.Equal(1.5f, hero.GetComponent<Body>()!.Position.X, 2);
    }

    [Fact]
    public void A_solid_walking_into_a_standing_body_touches_it_and_does_not_trap_it()
    {
        var hero = Hero(new(0f, 0f));
        var npc = Box("NPC", new(3f, 0f), new(1f, 1f));
        npc.Tag = "NPC";
        Host.Frame(1f / 60f);

        // The box ends centred on the hero. With half a width of 0.5 and a radius of 0.3 they
        // overlap once its centre is nearer than 0.8, so the last several frames all overlap, yet
        // one touch is reported.
        for (var i = 0; i < 30; i++)
        {
            npc.LocalPosition -= new Vector3(0.1f, 0f, 0f); // the NPC moves by its own path, not physics
            Host.Frame(1f / 60f);
        }

        Assert.Equal(new[] { "Hero touch NPC", "NPC touch Hero" }, events);
        // Starting inside a solid must not block the way out.
        Walk(hero, new(-2f, 0f), 5); // the overlapped body can still walk away
        Assert.Equal(-2f, hero.GetComponent<Body>()!.Position.X, 3);
    }

    [Fact]
    public void Contacts_are_reported_in_the_order_the_areas_were_switched_on()
    {
        // The names are out of alphabetical order, so sorting by name could not pass for the order
        // of switching on.
        Box("B", new(0f, 0f), new(2f, 2f), trigger: true);
        Box("A", new(0f, 0f), new(2f, 2f), trigger: true);
        Box("C", new(0f, 0f), new(2f, 2f), trigger: true);
        Hero(new(5f, 0f));
        Host.Frame(1f / 60f);

        // A single step brings the hero into all three at once, leaving only the order between
        // them to be decided.
        Walk(Host.Scenes.Roots.Single(n => n.Name == "Hero"), new(0f, 0f), 1);

        Assert.Equal(new[] { "Hero enter B", "B enter Hero", "Hero enter A", "A enter Hero", "Hero enter C", "C enter Hero" }, events);
    }

    /// <summary>Switches another object off when its object is entered: the way a trigger opens a gate.</summary>
    private sealed class SwitchOffOnEnter : Component
    {
        public Node? target;
        public override void OnTriggerEnter(Node other) => target?.SetActive(false);
    }

    [Fact]
    public void An_area_switched_off_by_an_earlier_contact_of_the_same_step_reports_nothing()
    {
        var second = Box("Second", new(0f, 0f), new(2f, 2f), trigger: true);
        var first = Box("First", new(0f, 0f), new(2f, 2f), trigger: true);
        first.AddComponent(new SwitchOffOnEnter { target = second });
        // Switching "Second" off and on puts it after "First" in the contact order.
        second.SetActive(false);
        second.SetActive(true);
        Hero(new(0f, 0f));

        Host.Frame(1f / 60f);

        // First's report switches Second off before its turn comes. As that contact was never
        // announced, there is no exit for it either.
        Assert.Equal(new[] { "Hero enter First", "First enter Hero" }, events);
    }

    /// <summary>Takes its object away as it is created, the way a boss killed earlier in the run leaves its map.</summary>
    private sealed class DestroyOnCreate : Component
    {
        /// <summary>
        /// The node is destroyed during its own creation, so it is already on its way out when the
        /// hero's step is worked out.
        /// </summary>
        public override void OnCreate() => Node.Destroy();
    }

    [Fact]
    public void An_object_destroyed_before_the_physics_step_neither_blocks_nor_reports_a_contact()
    {
        var hero = Hero(new(0f, 0f));
        Host.Frame(1f / 60f);
        foreach (var trigger in new[] { false, true })
        {
            var node = new Node(trigger ? "Gone area" : "Gone solid") { LocalPosition = new Vector3(1f, 0f, 0f) };
            node.AddComponent(new BoxCollider { size = new(1f, 1f), isTrigger = trigger });
            node.AddComponent(new ContactLog { events = events });
            node.AddComponent<DestroyOnCreate>();
            Host.Scenes.AddRoot(node);
        }

        Walk(hero, new(1f, 0f), 1);   // into both in the frame before they leave

        Assert.Empty(events);
        // The hero reaches the centre of the solid. Had it blocked, the hero would have stopped at
        // 1 - 0.5 - 0.3 = 0.2.
        Assert.Equal(1f, hero.GetComponent<Body>()!.Position.X, 3);
    }

    [Fact]
    public void Overlap_tests_find_colliders_and_their_tags()
    {
        Tiles("Zone", trigger: true, "##");
        Box("Rock", new(5f, 5f), new(1f, 1f)).Tag = "Rock";

        Assert.Equal(new[] { "Zone" }, World.OverlapPoint(new(1.5f, 0.5f)).Select(c => c.Node.Tag));
        Assert.Empty(World.OverlapPoint(new(1.5f, 0.5f), includeTriggers: false));
        // The circle around (3, 3) reaches both: the zone's nearest corner (2, 1) is about 2.24
        // away and the rock's (4.5, 4.5) about 2.12. Results come in the order the colliders were
        // added, not by distance.
        Assert.Equal(new[] { "Zone", "Rock" }, World.OverlapCircle(new(3f, 3f), 3f).Select(c => c.Node.Tag));
    }
}
