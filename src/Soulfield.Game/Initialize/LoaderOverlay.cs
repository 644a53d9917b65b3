using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace Initialize;

/// <summary>The covering object a loader shows while it works, with the overlay's bar when the object carries one.</summary>
internal static class LoaderOverlay
{
    public const string ErrorLine = "Loading stopped: the game's content could not be read.";

    public static void Show(Node? layer)
    {
        layer?.SetActive(true);
        Bar(layer)?.SetValue(0f);
    }

    public static void Progress(Node? layer, float value) => Bar(layer)?.SetValue(value);

    public static void Hide(Node? layer) => layer?.SetActive(false);

    /// <summary>
    /// Leaves the overlay up saying why nothing more will happen: the file and its first reason
    /// (a long one cut), and where the log with every reason is.
    /// </summary>
    public static void Fail(Node? layer, string reason, string headline = ErrorLine) =>
        Bar(layer)?.ShowError($"{headline}\n\n{LogText.Cut(reason, 160)}\n\nEvery reason is in logs/soulfield.log in the game's data folder.");

    private static LoadingLayer? Bar(Node? layer) =>
        layer.Exists() ? layer!.GetComponentsInChildren<LoadingLayer>(includeInactive: true).FirstOrDefault() : null;
}
