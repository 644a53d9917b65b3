using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace Initialize;

/// <summary>The loading overlay: a bar and a percentage line, reachable through one class-level slot.</summary>
public sealed class LoadingLayer : Component
{
    private static LoadingLayer? instance;

    static LoadingLayer() => ProcessSingletons.OnReset(() => instance = null);

    [Setting] public Label? loadingText;
    [Setting] public Image? loadingBarFG;

    /// <summary>The overlay in use, or none once its object has been destroyed.</summary>
    public static LoadingLayer? GetInstance() => instance.Exists() ? instance : null;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            RemoveSelf();
            return;
        }
        instance = this;
    }

    public void SetValue(float value)
    {
        if (loadingBarFG is not null) loadingBarFG.fillAmount = value;
        if (loadingText is not null) loadingText.text = TextFormat.Format("Loading... ({0:0.00}%)", value * 100);
    }

    /// <summary>
    /// Replaces the percentage with a line saying loading stopped, so a content error never leaves
    /// the player in front of a bar that will not move.
    /// </summary>
    public void ShowError(string line)
    {
        // A bar that will not move again says nothing: only the lines stay.
        loadingBarFG?.Node.Parent?.SetActive(false);
        if (loadingText is null) return;
        loadingText.text = line;
        // Several lines: a smaller size, in a box that grows up from the bar instead of over it.
        loadingText.fontSize = 38f;
        if (Widget.Of(loadingText.Node) is { } box) box.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 230f), new Vector2(1000f, 420f));
    }
}
