/*
 * Fills a scene catalogue with the check scenes, pairing each name with the method that builds it.
 * The build methods are passed as delegates, so registering a scene does not run its builder here.
 * Callers can hand Register itself to the game's boot, which is how a benchmark opens the new-run
 * scene.
 */
using Soulfield.Checks.Showcase;
using Soulfield.Engine.Core;

namespace Soulfield.Checks;

/// <summary>The scenes that "--scene" can open besides the game's own: a moment of a run, or one screen with a prepared run.</summary>
public static class CheckScenes
{
    public static void Register(SceneCatalog scenes)
    {
        scenes.Register(NewRunScene.Name, NewRunScene.Build);
        scenes.Register(FirstFightScene.Name, FirstFightScene.Build);
        scenes.Register(PlayMenuScene.Name, PlayMenuScene.Build);
        // One class can offer several scenes, each with its own name and builder.
        scenes.Register(PlayMenuScene.PerkTreeName, PlayMenuScene.BuildPerkTree);
        // This class adds its own entries, so its names are not listed here.
        PlacedRunScene.Register(scenes);
        scenes.Register(EngineShowcaseScene.Name, EngineShowcaseScene.Build);
        scenes.Register(DrawBenchScene.Name, DrawBenchScene.Build);
        scenes.Register(InterfaceShowcaseScene.Name, InterfaceShowcaseScene.Build);
        scenes.Register(NoticeBoardShowcaseScene.Name, NoticeBoardShowcaseScene.Build);
        scenes.Register(ClassPageShowcaseScene.Name, ClassPageShowcaseScene.Build);
        scenes.Register(InventoryShowcaseScene.Name, InventoryShowcaseScene.Build);
        scenes.Register(StatisticsShowcaseScene.Name, StatisticsShowcaseScene.Build);
        scenes.Register(CraftingShowcaseScene.Name, CraftingShowcaseScene.Build);
        scenes.Register(EquipmentShowcaseScene.Name, EquipmentShowcaseScene.Build);
        scenes.Register(ZoneTintShowcaseScene.Name, ZoneTintShowcaseScene.Build);
    }
}
