/*
 * Starts the game on a damaged copy of the content, or straight into a map, and checks what the
 * player sees and what is left in the data folder. The tests with a saved run play it first, then
 * damage the copy, snapshot the saves, start again and compare. PlayARun has to come before the
 * damage, because it starts the game on the same ContentPath that CopyContent redirects.
 */
using System.Text.Json.Nodes;
using InGame.Data;
using InGame.Data.Item;
using InGame.Entity;
using Initialize;
using Soulfield.Checks;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>The game started on content it refuses in part: nothing leads into a run that cannot work, and the screen says why.</summary>
public sealed class RefusedContentStartUpTests : RestartedGameTest
{
    private void BreakStartMap()
    {
        var path = Path.Combine(CopyContent(), MapScenes.Folder, Character.NormalStartMap + ".tmj");
        var map = JsonNode.Parse(File.ReadAllText(path))!;
        // The file stays valid JSON and just the type of "layers" is wrong, so the map is refused
        // for its shape and the message can name the field.
        map["layers"] = 7;
        File.WriteAllText(path, map.ToJsonString());
    }

    /// <summary>
    /// Matches an active label by its own name or its parent's; First throws when none fits, so a
    /// missing notice fails the test here.
    /// </summary>
    private string Text(string node) =>
        host.Scenes.Roots.SelectMany(r => r.GetComponentsInChildren<Label>(includeInactive: true)).Where(l => l.Node.ActiveInHierarchy)
            .First(l => l.Node.Name == node || l.Node.Parent?.Name == node).text;

    [Fact]
    public void With_the_start_map_refused_Continue_and_New_Game_are_off_and_the_menu_names_the_map_and_the_reason()
    {
        PlayARun();
        BreakStartMap();
        var saved = SaveFiles();

        Start();
        var continueButton = Find("Continue");
        // Both buttons are pressed although they should be off, and the frames that follow give a
        // wrongly started run time to create a character.
        Tap(continueButton);
        Tap(Find("NewGame Normal"));
        host.RunFrames(30);

        Assert.False(continueButton.GetComponent<Button>()!.Interactable);
        Assert.False(Find("NewGame Normal").GetComponent<Button>()!.Interactable);
        var notice = Text("RunNotice");
        Assert.Contains($"the map \"{Character.NormalStartMap}.tmj\" was refused", notice);
        Assert.Contains("\"layers\" is a number, not a list", notice);
        Assert.Null(Character.GetInstance());
        Assert.Equal(saved, SaveFiles());
    }

    [Fact]
    public void The_new_run_scene_with_its_start_map_refused_says_why_on_the_overlay()
    {
        BreakStartMap();

        Start(scene: NewRunScene.Name);
        host.RunFrames(60);

        var overlay = LoadingLayer.GetInstance()!.loadingText!.text;
        Assert.StartsWith("A run cannot start:", overlay);
        Assert.Contains($"{Character.NormalStartMap}.tmj\" was refused", overlay);
    }

    [Fact]
    public void A_map_named_at_start_is_entered_with_the_content_and_keeps_the_equipment()
    {
        PlayARun();

        Start(scene: Character.NormalStartMap);
        WaitForRun();

        Assert.NotEmpty(ItemCollection.GetInstance().allCollection);
        Assert.NotNull(Character.GetInstance()!.GetCurrentEquipmentSet()!.weapon);
        // A failed lookup by name is logged as "No such ...", so this catches a save applied
        // before the content was registered.
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("No such", StringComparison.Ordinal));
        Assert.True(Character.GetInstance()!.encounterCount >= 1, "the run was not continued");
    }

    [Fact]
    public void A_map_named_at_start_with_content_that_does_not_load_is_not_entered_and_nothing_is_saved()
    {
        PlayARun();
        var manifest = Path.Combine(CopyContent(), "content.json");
        // Turns a known purpose into one that no registry takes, while the manifest remains
        // readable JSON.
        File.WriteAllText(manifest, File.ReadAllText(manifest).Replace("\"purpose\": \"Skill\"", "\"purpose\": \"Skills\""));
        var saved = SaveFiles();

        Start(scene: Character.NormalStartMap);
        host.RunFrames(120);

        Assert.Null(Character.GetInstance());
        Assert.Contains("\"Skills\", which no registry takes", LoadingLayer.GetInstance()!.loadingText!.text);
        Assert.Equal(saved, SaveFiles());
    }
}
