using InGame.Data;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Game.World;

namespace Soulfield.Checks;

/// <summary>
/// A new normal run with a page of the character menu open over the first map, for the smoke
/// screenshots: the class page, or the perk tree with water's first perk unlocked.
/// </summary>
public static class PlayMenuScene
{
    public const string Name = "play-menu";
    public const string ShownPage = "Class";
    public const string PerkTreeName = "perk-tree";
    public const string PerkTreePage = "ElementalTree";
    public const int PerkTreeSouls = 10;

    public static void Build(GameHost host) => Build(host, ShownPage, null);

    /// <summary>The tree page with souls to spend and the innermost water perk taken, so every look of a perk shows.</summary>
    public static void BuildPerkTree(GameHost host) => Build(host, PerkTreePage, () =>
    {
        var souls = ElementalSoulData.GetInstance();
        souls.GainSoul(EnumElemental.Water, PerkTreeSouls);
        souls.UnlockPerk(EnumElemental.Water, new ElementalSoulSaveData.Perk(0, 0));
    });

    private static void Build(GameHost host, string page, Action? beforeOpening) =>
        NewRunScene.BuildWith(host, "PageOpener", new Opener { page = page, beforeOpening = beforeOpening });

    // Waits for the run to arrive on its map, as a player would before tapping the menu button.
    private sealed class Opener : Component
    {
        public string page = ShownPage;
        public Action? beforeOpening;

        public override void OnFrame()
        {
            if (Host is not { } host || !NewRunScene.HasArrived(host)) return;
            if (host.Scenes.Find(PlayInterface.CanvasName)?.GetComponentsInChildren<MenuTabBar>(includeInactive: true).FirstOrDefault() is not { } tabs) return;
            beforeOpening?.Invoke();
            tabs.Show(page);
            Node.Destroy();
        }
    }
}
