using Common.UI;
using InGame.Entity;
using InGame.UI;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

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
        var badge = ScreenKit.Child(hud.playMode, "ZoneBadge", Placement.Over(PlayScreenLayout.ZoneBadge)).Node;
        character.zoneTextImage = ScreenKit.Fill(badge, BadgeColor, takesPointer: false);
        character.zoneText = PlayScreenLayout.Caption(badge, "ZoneText", 44f);
        ScreenKit.Label(hud.playMode, "ZoneCaption", Placement.Over(PlayScreenLayout.ZoneCaption), HudLayout.SmallText, ZoneCaption,
            TextAlignment.Right, ScreenPalette.HudText);
        character.goldText = ScreenKit.Label(hud.playMode, "GoldText", Placement.Over(PlayScreenLayout.Gold), 40f, color: ScreenPalette.HudText);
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
