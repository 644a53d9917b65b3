using Soulfield.Engine.Core;

namespace Initialize;

/// <summary>The covering object a loader shows while it works, with the overlay's bar when the object carries one.</summary>
internal static class LoaderOverlay
{
    public const string ErrorLine = "Loading stopped: the game's content could not be read. See the log.";

    public static void Show(Node? layer)
    {
        layer?.SetActive(true);
        Bar(layer)?.SetValue(0f);
    }

    public static void Progress(Node? layer, float value) => Bar(layer)?.SetValue(value);

    public static void Hide(Node? layer) => layer?.SetActive(false);

    /// <summary>Leaves the overlay up with a line saying why nothing more will happen.</summary>
    public static void Fail(Node? layer) => Bar(layer)?.ShowError(ErrorLine);

    private static LoadingLayer? Bar(Node? layer) =>
        layer.Exists() ? layer!.GetComponentsInChildren<LoadingLayer>(includeInactive: true).FirstOrDefault() : null;
}
