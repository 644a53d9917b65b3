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
using static InGame.UI.HudWidgets;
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

    /// <summary>The battle screen with the committed pictures of <paramref name="contentRoot"/>.</summary>
    public static BattleScreen Build(Character character, Node playMode, string contentRoot) =>
        Build(character, playMode, BattleScreenArt.FromContent(IconAtlases.Of(contentRoot)));

    /// <summary>
    /// Builds the detached battle canvas with its controllers for <paramref name="character"/>,
    /// and puts the encounter button on <paramref name="playMode"/>, the play screen it swaps with.
    /// </summary>
    public static BattleScreen Build(Character character, Node playMode, BattleScreenArt art)
    {
        var canvas = new Node(CanvasName);
        canvas.AddComponent(new Canvas { sortOrder = SortOrder });
        canvas.AddComponent(new Widget().Stretch());

        var battleMode = new Node("BattleMode");
        battleMode.AddComponent(new Widget().Stretch());
        battleMode.AddComponent(new Image { color = ScreenPalette.Background });
        canvas.AddChild(battleMode);
        battleMode.SetActive(false);
        var templates = new Node("Templates");
        templates.AddComponent(new Widget().Stretch());
        canvas.AddChild(templates);
        templates.SetActive(false);

        var controller = new BattleController
        {
            character = character,
            playModeScreen = playMode,
            battleModeScreen = battleMode,
            deathReaperEffect = Debuff("Death Reaper"),
            airDisadvantage = Debuff("Air Disadvantage"),
            natureDisadvantage = Debuff("Nature Disadvantage"),
            fireDisadvantage = Debuff("Fire Disadvantage"),
            waterDisadvantage = Debuff("Water Disadvantage"),
        };
        var texts = new BattleDamageTextController();
        var buffs = new BattleBuffController();

        BattleMobSideLayout.AddTo(battleMode, templates, controller, texts, art);
        BattleCharacterSideLayout.AddTo(battleMode, templates, controller, texts, buffs, art);
        BattleSkillBarLayout.AddTo(battleMode, art);
        AddButtons(battleMode, playMode, controller, art);
        BattleResultLayout.AddTo(battleMode, templates, controller);

        var wipe = canvas.AddWidgetChild("Wipe").Stretch();
        // Never a tap target: at fill 0 it still spans the screen.
        controller.transitionLayer = wipe.Node.AddComponent(new Image
        {
            color = WipeColor, filled = true, fillMethod = FillMethod.Horizontal, fillAmount = 0f, raycastTarget = false,
        });

        canvas.AddComponent(texts);
        canvas.AddComponent(buffs);
        canvas.AddComponent(controller);
        return new BattleScreen(canvas, controller);
    }

    /// <summary>
    /// The scene's wiring of the buttons: a pressed button hides (with its partner and the mob's
    /// story), so the turn loop can start only once and retreat only before it.
    /// </summary>
    private static void AddButtons(Node battleMode, Node playMode, BattleController controller, BattleScreenArt art)
    {
        var start = TextButton(battleMode, "StartButton", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(480f, 150f), ScreenPalette.Confirm, "Start", 64f, () =>
        {
            HideStartControls(controller);
            controller.StartBattle();
        });
        var retreat = TextButton(battleMode, "RetreatButton", new Vector2(1f, 0f), new Vector2(-30f, 40f), new Vector2(250f, 150f), ScreenPalette.Danger, "Retreat", 52f, () =>
        {
            HideStartControls(controller);
            controller.RetreatBattle();
        });
        controller.startButton = start.Node;
        controller.retreatButton = retreat.Node;
        start.Node.SetActive(false);
        retreat.Node.SetActive(false);

        var encounterRect = PlayScreenLayout.Encounter;
        var encounter = TextButton(playMode, "EncounterButton", Vector2.Zero, encounterRect.Min, encounterRect.Size, EncounterColor, "Encounter", 52f,
            () => controller.InitBattle());
        if (art.encounter is { } icon)
        {
            var picture = Box(encounter.Node, "Icon", new Vector2(0f, 0.5f), new Vector2(20f, 0f), new Vector2(96f, 96f));
            picture.AddComponent(new Image { sprite = icon, raycastTarget = false });
        }
        controller.encounterButton = encounter.Node;
    }

    private static void HideStartControls(BattleController controller)
    {
        controller.startButton?.SetActive(false);
        controller.retreatButton?.SetActive(false);
        controller.mobDescription?.Node.SetActive(false);
    }

    /// <summary>A coloured button with a centred caption.</summary>
    public static Button TextButton(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize, System.Action onClick)
    {
        var node = Box(parent, name, anchor, position, size);
        var button = PlainButton(node, color, onClick);
        var label = CaptionOver(node, "Caption", fontSize);
        label.text = caption;
        return button;
    }

    private static DebuffAsset? Debuff(string name)
    {
        var debuff = ContentLibrary.GetInstance().Find<DebuffAsset>(name);
        if (debuff is null) Platform.Log.Warning($"Battle effect \"{name}\" is not in the content; fights go without it");
        return debuff;
    }
}
