/*
 * Sets up what the altar tests share: a Warrior and a modal window on the test host, with helpers
 * that stock materials, set the level and place an altar with its gate and wall. A test that reads
 * the page calls PlaceAltar, then the altar's Interact, and only then Panel, which takes whatever
 * the window holds at that moment.
 */
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.Entity.Signposts;
using InGame.UI;
using Soulfield.Engine.Core;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Entities.Signposts;

/// <summary>A live Warrior of a chosen level, the modal window, and an altar with the sacrifice page on the map.</summary>
public abstract class AltarTestBase : ScreenTest
{
    protected AltarTestBase()
    {
        // Written before the character is created, so that the Warrior class is already chosen
        // when its component goes live.
        PreferenceKeys.CharacterClassType.Set("Warrior");
        var node = new Node("Character");
        Character = node.AddComponent(new Character { equipmentSets = [new EquipmentSet { setName = "Set 0" }] });
        Host.Scenes.AddRoot(node);
        Window = ModalWindowLayout.AddTo(CanvasNode);
        Show();
    }

    protected Character Character { get; }
    protected ModalWindowController Window { get; }
    protected static ItemCollection Inventory => ItemCollection.GetInstance();

    protected void SetLevel(long level) => Character.characterStat.GetRawCharacterStat().level = level;

    protected static Material Mat(string name, int held) => Held(Make<Material>(name, 100), held);

    protected static int HeldOf(Material item) => Inventory.allCollection[item.itemID].getCount();

    /// <summary>An altar (not yet on the map) that opens the gate and closes the wall.</summary>
    protected static Altar NewAltar(string triggerID, Node gate, Node wall, long level, params (Material item, int count)[] needs)
    {
        // Each pair becomes its own requirement, in the order given, so a material listed twice
        // yields two entries instead of one sum.
        var altar = new Altar
        {
            modal = PentagramModalLayout.Template(),
            signpostTitle = "Runic Altar",
            levelRequirement = level,
            actionDesc = "open the gate",
            triggerID = triggerID,
            objectsToActivate = [gate],
            objectsToDeactivate = [wall],
            itemRequirements = needs.Select(n => new Altar.ItemRequirement { item = n.item, count = n.count }).ToList(),
        };
        new Node("Altar") { Tag = Character.SignpostTag }.AddComponent(altar);
        return altar;
    }

    /// <summary>The gate (off), the wall (on) and the altar, put on the map together as a map load would.</summary>
    protected (Altar altar, Node gate, Node wall) PlaceAltar(string triggerID, long level, params (Material item, int count)[] needs)
    {
        // The map is built detached and added by one AddRoot call, so gate and wall are in place
        // when the altar goes live and a stored condition can switch both at once.
        var map = new Node("Map");
        var gate = map.AddChild(new Node("Gate"));
        gate.SetActive(false);
        var wall = map.AddChild(new Node("Wall"));
        var altar = NewAltar(triggerID, gate, wall, level, needs);
        map.AddChild(altar.Node);
        Host.Scenes.AddRoot(map);
        return (altar, gate, wall);
    }

    protected PentagramModalController Panel() => Window.GetContent()!.GetComponent<PentagramModalController>()!;

    /// <summary>
    /// Leaves out destroyed children, which could otherwise be counted beside the new elements
    /// after the panel rebuilds.
    /// </summary>
    protected static PentagramModalElement[] Elements(PentagramModalController panel) =>
        panel.contentArea!.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<PentagramModalElement>()!).ToArray();
}
