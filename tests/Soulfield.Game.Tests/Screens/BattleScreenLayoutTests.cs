/*
 * Builds the battle screen with no pictures at all and checks that this raises no picture warning
 * and that the controller ends up with its widgets connected.
 */
using System.Reflection;
using InGame.Action;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Screens;

public class BattleScreenLayoutTests : GameTest
{
    [Fact]
    public void A_battle_screen_built_without_pictures_warns_of_none_and_hands_its_controller_every_widget()
    {
        var character = PlayStage.CharacterOnly();
        var playMode = new Node(Hud.PlayModeName);
        playMode.AddComponent(new Widget().Apply(Placement.Fill()));

        var controller = BattleScreenLayout.Build(character, playMode, default(BattleScreenArt)).controller;

        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("picture", StringComparison.Ordinal));
        // Reflection collects the public [Setting] fields that hold a component or a node and are
        // still null. A widget field added to the controller later is therefore covered without
        // touching this test, and a failure lists the names of the fields the layout forgot.
        var unset = typeof(BattleController).GetFields()
            .Where(f => f.GetCustomAttribute<SettingAttribute>() is not null && (typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(Node)))
            .Where(f => f.GetValue(controller) is null)
            .Select(f => f.Name);
        Assert.Empty(unset);
        Assert.Equal((4, 4), (controller.mobElementImages.Count, controller.characterElementImages.Count));
        Assert.Equal(3, controller.displayComponentObjectList.Count);
        Assert.Same(controller.encounterButton, playMode.FindChild("EncounterButton"));
    }
}
