using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace InGame.UI;

/// <summary>
/// The screen that takes the play screen's place once energy is used up. The character hides
/// with it; bringing the play screen back does not give movement back.
/// </summary>
public sealed class EnergyExhaustedDisplay : Component
{
    private static EnergyExhaustedDisplay? instance;

    static EnergyExhaustedDisplay() => ProcessSingletons.OnReset(() => instance = null);

    [Setting] public Node? energyExhaustedCanvas;
    [Setting] public Node? playModeCanvas;
    [Setting] public Node? character;

    public static EnergyExhaustedDisplay? GetInstance() => instance.Exists() ? instance : null;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            RemoveSelf();
            return;
        }
        instance = this;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void EnergyExhausted() => Swap(exhausted: true);

    /// <summary>Whether the exhausted screen stands in for the play screen now.</summary>
    public bool IsShown() => energyExhaustedCanvas.Exists() && energyExhaustedCanvas!.ActiveSelf;

    public void EnergyUnexhausted() => Swap(exhausted: false);

    private void Swap(bool exhausted)
    {
        energyExhaustedCanvas?.SetActive(exhausted);
        playModeCanvas?.SetActive(!exhausted);
        if (character.Exists() && character!.GetComponent<SpriteView>() is { } sprite)
            sprite.color = exhausted ? new Color(1f, 1f, 1f, 0f) : Color.White;
    }
}
