/*
 * Tests the components that switch a menu button on or off from stored progress, and those that
 * store a class or passcode or show stored values. A gate test stores its state first, lets
 * GatedButton join gate and button, calls Show and then compares Interactable. That order matters,
 * because a gate does not look again after the menu has opened. The remaining tests press real
 * buttons or read labels once the canvas is shown.
 */
using InGame.Data.SaveData;
using Main.Action;
using Main.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;
using ItemCollection = InGame.Data.Item.ItemCollection;
using Weapon = InGame.Data.Item.Weapon;

namespace Soulfield.Game.Tests.MainMenu;

/// <summary>The menu's buttons that are on or off by stored progress, judged once as the menu is built.</summary>
public class MenuGateTests : ScreenTest
{
    /// <summary>
    /// Each gate type holds its button in a field of its own, so the caller passes the assignment
    /// as wire. It runs before the gate is added to the node, so the gate already knows its button
    /// when it starts.
    /// </summary>
    private Button GatedButton<T>(T gate, Action<T, Button> wire) where T : Component
    {
        var button = ButtonOn(CanvasNode, typeof(T).Name, () => { });
        wire(gate, button);
        button.Node.AddComponent(gate);
        return button;
    }

    /// <summary>
    /// Only a stored 1 offers the button. The case of 2 shows that the value is compared with 1 and
    /// not just tested for being non-zero.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Continue_is_offered_only_when_a_run_was_left_to_continue(int? isContinue, bool offered)
    {
        if (isContinue is { } v) PreferenceKeys.IsContinue.Set(v);
        var button = GatedButton(new ContinueGame(), (g, b) => g.continueButton = b);

        Show();

        Assert.Equal(offered, button.Interactable);
    }

    /// <summary>
    /// The level is stored as text and may outgrow a long: the last case has 24 digits, where a
    /// long ends at 19. Reaching the target is enough (100 of 100), and a missing value does not
    /// reach even 1.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData("99", 100, false)]
    [InlineData("100", 100, true)]
    [InlineData("123456789012345678901234", 100, true)]
    public void The_max_level_gate_opens_at_the_target(string? stored, long target, bool open)
    {
        if (stored is not null) Platform.Preferences.SetString("MaxLevel", stored);
        var button = GatedButton(new RestrictUsingMaxLevel { targetLv = target }, (g, b) => g.button = b);

        Show();

        Assert.Equal(open, button.Interactable);
    }

    /// <summary>
    /// The target itself opens the gate, and a level that was never stored still satisfies a target
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(4, 5, false)]
    [InlineData(5, 5, true)]
    public void The_progression_gate_opens_at_the_target(int? stored, int target, bool open)
    {
        if (stored is { } v) PreferenceKeys.ProgressionLevel.Set(v);
        var button = GatedButton(new RestrictUsingProgressionLevel { targetLv = target }, (g, b) => g.button = b);

        Show();

        Assert.Equal(open, button.Interactable);
    }

    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, 1, true)]
    public void The_item_gate_opens_while_the_item_is_held(bool registered, int held, bool open)
    {
        var sword = new Weapon { name = "Ancient Key" };
        // The first case leaves the sword out of the shared collection altogether, which the gate
        // has to treat like holding none.
        if (registered)
        {
            ItemCollection.GetInstance().AddItem(sword);
            ItemCollection.GetInstance().SetItemCount(sword.itemID, held);
        }
        var button = GatedButton(new RestrictUsingItem { item = sword }, (g, b) => g.button = b);

        Show();

        Assert.Equal(open, button.Interactable);
    }

    [Fact]
    public void A_gate_keeps_the_state_it_found_when_the_menu_opened()
    {
        var button = GatedButton(new ContinueGame(), (g, b) => g.continueButton = b);
        Show();

        // Stored before Show, this value would have opened the button, as the continue cases above
        // prove; stored now, it changes nothing even after further frames.
        PreferenceKeys.IsContinue.Set(1);
        Host.RunFrames(2);

        Assert.False(button.Interactable);
    }

    [Fact]
    public void Class_choice_and_passcode_are_stored_as_pressed_and_typed()
    {
        // The action components sit on the canvas node and not on the buttons; they are reached
        // only through the Execute callbacks passed to ButtonOn.
        var mage = CanvasNode.AddComponent(new SelectClass { characterClass = InGame.Data.EnumEntityClass.Mage });
        var classButton = ButtonOn(CanvasNode, "Mage", mage.Execute);
        var field = Panel("Passcode", CanvasNode, new System.Numerics.Vector2(10f, 500f), new System.Numerics.Vector2(400f, 80f)).AddComponent(new TextField());
        var passcode = CanvasNode.AddComponent(new PasscodeController { passcodeInput = field });
        var okButton = ButtonOn(CanvasNode, "OK", passcode.Execute);
        Show();

        Tap(classButton);
        // Set directly instead of typed, because this test is about storing the text with its
        // capitals and space unchanged.
        field.Text = "MiXeD Case";
        Tap(okButton);

        Assert.Equal("Mage", PreferenceKeys.CharacterClassType.Get());
        Assert.Equal("MiXeD Case", PreferenceKeys.Passcode.Get());
    }

    [Fact]
    public void The_progression_and_version_labels_show_the_stored_values()
    {
        PreferenceKeys.ProgressionLevel.Set(17);
        var boss = Panel("Boss", CanvasNode, default, default).AddComponent(new Label());
        CanvasNode.AddComponent(new ProgressionLevelDisplay { progressionLevelText = boss });
        var version = Panel("Version", CanvasNode, default, default);
        var versionLabel = version.AddComponent(new Label());
        // Unlike the progression display, this component is handed no label and has to find the
        // one on its own node.
        version.AddComponent<VersionDisplay>();

        Show();

        Assert.Equal("Boss Lv. 17", boss.text);
        Assert.Equal(Platform.AppInfo.Version, versionLabel.text);
    }
}
