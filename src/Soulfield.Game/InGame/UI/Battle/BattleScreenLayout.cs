using System.Numerics;
using Common.UI;
using InGame.Action;
using InGame.Data;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.UI;

/// <summary>
/// The battle screen on a canvas of its own above the play screen: the mob's half on top, the
/// character's half, the skill bar and the start and retreat buttons below, the result panel
/// over everything, and the wipe on top of all. It sits apart from the play interface because a
/// scripted boss switches every child of that interface off before its fight begins.
/// </summary>
public static class BattleScreenLayout
{
    public const string CanvasName = "BattleLayer";
    public const int SortOrder = 20;
    public static readonly Color WipeColor = Color.FromBytes(8, 8, 14);
    public static readonly Color EncounterColor = ScreenPalette.Danger;
    /// <summary>Where the start button stands: at the bottom centre of the battle screen.</summary>
    public static readonly Placement StartButton = Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(480f, 150f));

    /// <summary>The battle screen with the committed pictures of <paramref name="contentRoot"/>.</summary>
    public static BattleScreen Build(Character character, Node playMode, string contentRoot) =>
        Build(character, playMode, BattleScreenArt.FromContent(IconAtlases.Of(contentRoot)));

    /// <summary>
    /// Builds the detached battle canvas with its controllers for <paramref name="character"/>,
    /// and puts the encounter button on <paramref name="playMode"/>, the play screen it swaps with.
    /// </summary>
    public static BattleScreen Build(Character character, Node playMode, BattleScreenArt art)
    {
        var controller = new BattleController
        {
            character = character,
            deathReaperEffect = Debuff("Death Reaper"),
            airDisadvantage = Debuff("Air Disadvantage"),
            natureDisadvantage = Debuff("Nature Disadvantage"),
            fireDisadvantage = Debuff("Fire Disadvantage"),
            waterDisadvantage = Debuff("Water Disadvantage"),
        };
        var view = BuildView(playMode, art);
        var (mob, side) = (view.Mob, view.Side);
        view.Canvas.AddComponent(new BattleDamageTextController
        {
            characterDamageTextTemplate = side.DamageTextTemplate, characterDamageTransform = side.DamageTexts,
            mobDamageTextTemplate = mob.DamageTextTemplate, mobDamageTransform = mob.DamageTexts,
        });
        view.Canvas.AddComponent(new BattleBuffController
        {
            characterEffectList = side.Effects, characterBuffTemplate = side.BuffTemplate, characterDebuffTemplate = side.DebuffTemplate,
        });
        view.Canvas.AddComponent(controller.Take(view));
        return new BattleScreen(view.Canvas, controller);
    }

    /// <summary>The battle screen's widgets, with nothing yet to run them; the encounter button goes on <paramref name="playMode"/>.</summary>
    public static BattleScreenView BuildView(Node playMode, BattleScreenArt art)
    {
        var canvas = new Node(CanvasName);
        canvas.AddComponent(new Canvas { sortOrder = SortOrder });
        canvas.AddComponent(new Widget().Apply(Placement.Fill()));

        var battleMode = ScreenKit.Page(canvas, "BattleMode", ScreenPalette.Background);
        battleMode.SetActive(false);
        var templates = ScreenKit.Child(canvas, "Templates", Placement.Fill()).Node;
        templates.SetActive(false);

        var mob = BattleMobSideLayout.Build(battleMode, templates, art);
        var side = BattleCharacterSideLayout.Build(battleMode, templates, art);
        var skillBar = BattleSkillBarLayout.AddTo(battleMode, art);

        var start = ScreenKit.TextButton(battleMode, "StartButton", StartButton,
            "Start", 64f, ScreenPalette.Confirm, look: PlayScreenLayout.Look);
        var retreat = ScreenKit.TextButton(battleMode, "RetreatButton", Placement.At(new Vector2(1f, 0f), new Vector2(-30f, 40f), new Vector2(250f, 150f)),
            "Retreat", 52f, ScreenPalette.Danger, look: PlayScreenLayout.Look);
        start.Node.SetActive(false);
        retreat.Node.SetActive(false);
        var encounter = ScreenKit.TextButton(playMode, "EncounterButton", Placement.Over(PlayScreenLayout.Encounter), "Encounter", 52f, EncounterColor, look: PlayScreenLayout.Look);
        if (art.encounter is { } icon)
            ScreenKit.Picture(encounter.Node, "Icon", Placement.At(new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(96f, 96f)), icon);

        var result = BattleResultLayout.Build(battleMode, templates);

        // Never a tap target: at fill 0 it still spans the screen.
        var wipe = ScreenKit.Picture(canvas, "Wipe", Placement.Fill(), color: WipeColor);
        (wipe.filled, wipe.fillMethod, wipe.fillAmount) = (true, FillMethod.Horizontal, 0f);
        return new BattleScreenView(canvas, playMode, battleMode, templates, wipe, mob, side, skillBar, start, retreat, encounter, result, art);
    }

    private static DebuffAsset? Debuff(string name)
    {
        var debuff = ContentLibrary.GetInstance().Find<DebuffAsset>(name);
        if (debuff is null) Platform.Log.Warning($"Battle effect \"{name}\" is not in the content; fights go without it");
        return debuff;
    }
}
