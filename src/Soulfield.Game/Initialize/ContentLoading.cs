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
        var overlay = AddOverlay(host);

        var manifest = ContentManifest.Read(Platform.AppInfo.ContentPath, out var problem);
        if (manifest is not null && manifest.FindProblems(ContentPurposes.Names) is [var first, ..] problems)
        {
            foreach (var line in problems) Platform.Log.Error("Error : Content list refused : " + line);
            (manifest, problem) = (null, first);
        }
        if (manifest is null)
        {
            LoaderOverlay.Fail(overlay, problem);
            ContentState.LoadFinished(problem);
            return null;
        }
        var loader = new ItemBundleLoader { paths = manifest.paths, purpose = manifest.purposes, loadingLayer = overlay };
        return host.Scenes.AddRoot(new Node("ContentLoader")).AddComponent(loader);
    }

    /// <summary>
    /// The overlay standing with <paramref name="failure"/>: for a scene that cannot go on without
    /// what failed. The scene's own overlay is used when it has one (there is one at a time).
    /// </summary>
    public static void ShowFailure(GameHost host, string failure, string headline = LoaderOverlay.ErrorLine)
    {
        var overlay = LoadingLayer.GetInstance()?.Node ?? AddOverlay(host);
        overlay.SetActive(true);
        LoaderOverlay.Fail(overlay, failure, headline);
    }

    private static Node AddOverlay(GameHost host)
    {
        var canvas = new Node("LoadingCanvas");
        canvas.AddComponent(new Canvas { sortOrder = 100 });
        var overlay = LoadingLayerView.Build();
        canvas.AddChild(overlay);
        host.Scenes.AddRoot(canvas);
        return overlay;
    }
}
