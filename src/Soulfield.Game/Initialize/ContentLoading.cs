/*
 * Puts the overlay into the scene before the manifest is read, so an unreadable manifest still has
 * a screen for its error line; otherwise a loader is added that drives that same overlay node.
 */
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;

namespace Initialize;

/// <summary>Puts the content loader and its overlay into a scene, with the packages content.json lists.</summary>
public static class ContentLoading
{
    public static ItemBundleLoader? AddTo(GameHost host)
    {
        var canvas = new Node("LoadingCanvas");
        canvas.AddComponent(new Canvas { sortOrder = 100 });
        var overlay = LoadingLayerView.Build();
        canvas.AddChild(overlay);
        host.Scenes.AddRoot(canvas);

        var manifest = ContentManifest.Read(Platform.AppInfo.ContentPath);
        if (manifest is null)
        {
            LoaderOverlay.Fail(overlay);
            return null;
        }
        // The lists are set before AddComponent because the loader's OnCreate walks them to join
        // paths.
        var loader = new ItemBundleLoader { paths = manifest.paths, purpose = manifest.purposes, loadingLayer = overlay };
        return host.Scenes.AddRoot(new Node("ContentLoader")).AddComponent(loader);
    }
}
