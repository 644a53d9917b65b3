using System.Numerics;
using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static InGame.UI.HudWidgets;

namespace Soulfield.Game.World;

/// <summary>
/// The play screen's interface canvas: the HUD with the zone badge and gold label the character
/// writes; and above every other layer the window canvas with the modal window and the loading
/// overlay. The two are apart because a scripted boss switches every child of the interface
/// canvas off for its fight: a window opened after it (the first wins' tutorial) must still show.
/// </summary>
public static class PlayInterface
{
    public const string CanvasName = "CommonLayer";
    public const string WindowCanvasName = "WindowLayer";
    public static readonly Color BadgeColor = new(0f, 0f, 0f, 0.55f);
    public const string ZoneCaption = "Zone Lv.";

    public static (Node canvas, Node windows, ModalWindowController modalWindow, LoadingLayer loadingLayer) Build(Character character)
    {
        var canvas = new Node(CanvasName);
        canvas.AddComponent(new Canvas { sortOrder = 10 });

        var hud = HudLayout.AddTo(canvas, character.equipmentSets.Select(s => s.setName).ToList(), character.Node);

        // The zone's level beside the gold, on the state rows: a bare number, so it is named beside the badge.
        var badge = At(hud.playMode, "ZoneBadge", PlayScreenLayout.ZoneBadge);
        character.zoneTextImage = badge.AddComponent(new Image { color = BadgeColor, raycastTarget = false });
        character.zoneText = CaptionOver(badge, "ZoneText", 44f);
        var caption = At(hud.playMode, "ZoneCaption", PlayScreenLayout.ZoneCaption);
        Caption(caption, HudLayout.SmallText, TextAlignment.Right, ZoneCaption);

        var gold = At(hud.playMode, "GoldText", PlayScreenLayout.Gold);
        character.goldText = Caption(gold, 40f);
        character.gameSpeedText = hud.gameSpeed.text;

        var board = PlayMenu.AddTo(canvas, hud, character);
        var windows = new Node(WindowCanvasName);
        windows.AddComponent(new Canvas { sortOrder = 30 });
        var modal = ModalWindowLayout.AddTo(windows);
        MapPages.AddTo(canvas, board);
        // Left on: a never-switched-on overlay would not have claimed its slot when the first teleport asks for it.
        var overlay = LoadingLayerView.Build();
        windows.AddChild(overlay);
        return (canvas, windows, modal, overlay.GetComponent<LoadingLayer>()!);
    }
}
