/*
 * Gives loader tests a host, a hidden overlay and helpers that create a loader and run it.
 * CreateLoader adds the component to a node already in the scene, and RunToEnd then steps frames
 * until the loader finishes.
 */
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.Loading;

/// <summary>A content test with a host, an overlay object and a way to create a loader over given packages.</summary>
public abstract class LoaderTest : ContentTest
{
    protected LoaderTest()
    {
        Overlay = LoadingLayerView.Build();
        Overlay.SetActive(false);
        Host.Scenes.AddRoot(Overlay);
    }

    /// <summary>
    /// The initialiser runs before the base constructors, so the host already exists when the
    /// constructor body adds the overlay.
    /// </summary>
    protected GameHost Host { get; } = EngineHost.Create();

    protected Node Overlay { get; }

    protected string OverlayText => Overlay.GetComponent<LoadingLayer>()!.loadingText!.text;

    protected ItemBundleLoader CreateLoader(params (string path, string purpose)[] packages) =>
        CreateLoader(packages.Select(p => p.path).ToList(), packages.Select(p => p.purpose).ToList());

    /// <summary>
    /// Paths and purposes are matched by index; a test may pass lists of unequal length to provoke
    /// a failure.
    /// </summary>
    protected ItemBundleLoader CreateLoader(List<string> paths, List<string> purposes) =>
        Host.Scenes.AddRoot(new Node("Loader")).AddComponent(new ItemBundleLoader { paths = paths, purpose = purposes, loadingLayer = Overlay });

    /// <summary>
    /// Finishing includes failing, so callers check Failed themselves. A loader still busy after
    /// 100 frames fails the test.
    /// </summary>
    protected void RunToEnd(ItemBundleLoader loader) => Assert.True(Host.RunUntil(() => loader.Finished, maxFrames: 100));
}
