/*
 * Checks the loading overlay's display and single live instance, the objects that outlive scene
 * loads, and the view settings reset at launch. The tests share no state beyond the base class's
 * reset, so each starts without an overlay or kept objects.
 */
using InGame.Data.SaveData;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Loading;

public class OverlayAndPersistenceTests : GameTest
{
    private readonly GameHost host = EngineHost.Create();

    [Theory]
    [InlineData(1f, "Loading... (100.00%)")]
    [InlineData(0.123456f, "Loading... (12.35%)")]
    [InlineData(0.5f, "Loading... (50.00%)")]
    [InlineData(0f, "Loading... (0.00%)")]
    public void The_overlay_shows_the_progress_as_a_bar_and_a_percentage(float value, string text)
    {
        var layer = host.Scenes.AddRoot(LoadingLayerView.Build()).GetComponent<LoadingLayer>()!;
        layer.SetValue(value);
        Assert.Equal((text, value), (layer.loadingText!.text, layer.loadingBarFG!.fillAmount));
    }

    [Fact]
    public void A_second_overlay_loses_its_component_and_a_destroyed_one_counts_as_none()
    {
        var first = host.Scenes.AddRoot(LoadingLayerView.Build());
        var second = host.Scenes.AddRoot(LoadingLayerView.Build());

        Assert.Same(first.GetComponent<LoadingLayer>(), LoadingLayer.GetInstance());
        Assert.Null(second.GetComponent<LoadingLayer>());
        // Only the extra component is removed; its node lives on in the scene.
        Assert.False(second.IsDestroyed);

        first.Destroy();
        // A destroyed overlay must free the place at once, with no frame in between, so that the
        // third one can take it.
        Assert.Null(LoadingLayer.GetInstance());
        var third = host.Scenes.AddRoot(LoadingLayerView.Build());
        Assert.Same(third.GetComponent<LoadingLayer>(), LoadingLayer.GetInstance());
    }

    [Fact]
    public void Marked_objects_survive_scene_loads_until_DestroyAll_empties_the_registry_at_once()
    {
        host.Scenes.Register("a", h => h.Scenes.AddRoot(new Node("SceneObject")));
        host.Scenes.Load("a");
        var kept = new Node("Character");
        var child = kept.AddChild(new Node("Child"));
        // The mark sits on the child, yet it is the root that must be kept, because the child can
        // only survive along with its parent.
        child.AddComponent<SetPersistence>();
        host.Scenes.AddRoot(kept);
        var camera = host.Scenes.AddRoot(new Node("Camera"));
        camera.AddComponent<SetPersistence>();

        host.Scenes.Load("a");
        Assert.Contains(kept, host.Scenes.KeptRoots);
        Assert.False(kept.IsDestroyed);
        // Counts the marked components, on the child and the camera; the kept root has none of its
        // own.
        Assert.Equal(2, SetPersistence.Registered.Count);

        SetPersistence.DestroyAll();
        Assert.Empty(SetPersistence.Registered);
        Assert.True(child.IsDestroyed && camera.IsDestroyed);
        host.RunFrames(1);
        // Running a frame and calling DestroyAll again shows that late clean-up and an empty
        // registry cause no trouble.
        Assert.Empty(SetPersistence.Registered);
        SetPersistence.DestroyAll();
    }

    [Fact]
    public void First_initialisation_puts_the_six_view_settings_to_their_launch_values()
    {
        // Three settings start away from their launch values, so the reset must overwrite stored
        // values as well as fill in missing ones.
        PreferenceKeys.CollectionPage.Set(4);
        PreferenceKeys.CollectionDiff.Set("void");
        PreferenceKeys.SortingOptionNum.Set(3);

        InitOnGameStart.FirstInitialize();

        var prefs = Platform.Preferences;
        // Read by raw key to pin the stored names, including their letter case. The fallback of -1
        // tells a missing number from a stored 0.
        Assert.Equal((1, "normal", 0, 1, 0, 0), (prefs.GetInt("collectionPage", -1), prefs.GetString("CollectionDiff", ""), prefs.GetInt("showAll", -1),
            prefs.GetInt("sortingOrder", -1), prefs.GetInt("element", -1), prefs.GetInt("sortingOptionNum", -1)));
    }
}
