using System.Numerics;
using Common.UI;
using InGame.Action;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;
using static InGame.UI.HudWidgets;

namespace InGame.UI;

/// <summary>
/// The top half of the battle screen: the mob's name and layered health, its fighting style and
/// elements, its bobbing picture with the numbers it takes, the defence share, its drop list and
/// the popup with its story.
/// </summary>
public static class BattleMobSideLayout
{
    public static readonly Vector2 MobImageSize = new(400f, 400f);
    public static readonly Vector2 DropIconSize = new(90f, 90f);
    public const float BobAmount = 12f;
    public const float BobSpeed = 1.5f;
    public static readonly Color MobDamageColor = Color.FromBytes(255, 236, 140);
    public static readonly Color DropFillColor = Color.FromBytes(200, 170, 80, 150);
    public static readonly Color PopupColor = ScreenPalette.Row;
    public static readonly Color PopupBorder = ScreenPalette.Title;

    /// <summary>The layers of a boss's health bar from the bottom: the dark track, then one colour per layer.</summary>
    public static readonly Color[] HealthLayers =
    [
        TrackColor, Color.FromBytes(190, 50, 50), Color.FromBytes(220, 130, 40), Color.FromBytes(210, 200, 60),
        Color.FromBytes(90, 180, 80), Color.FromBytes(60, 160, 200), Color.FromBytes(130, 90, 200), Color.FromBytes(200, 90, 170),
    ];

    /// <summary>Defence shares from none to high: grey, red, orange, yellow, green, blue.</summary>
    public static readonly Color[] DefenceColors =
    [
        Color.FromBytes(150, 150, 150), Color.FromBytes(200, 80, 70), Color.FromBytes(220, 150, 60),
        Color.FromBytes(220, 210, 80), Color.FromBytes(120, 200, 90), Color.FromBytes(70, 170, 230),
    ];

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);

    public static void AddTo(Node screen, Node templates, BattleController controller, BattleDamageTextController texts, BattleScreenArt art)
    {
        var titleNode = Box(screen, "MobTitle", Top, new Vector2(0f, -30f), new Vector2(1000f, 130f));
        var title = Caption(titleNode, 48f, TextAlignment.Center);
        title.color = ScreenPalette.Title;
        var health = MobHealthBar(screen, title);
        controller.displayComponentObjectList.Add(health.Node);

        controller.mobTypeImage = Icon(screen, "MobType", TopLeft, new Vector2(40f, -250f), new Vector2(90f, 90f), null);
        controller.physicalSprite = art.physical;
        controller.magicalSprite = art.magical;
        controller.rangedSprite = art.ranged;
        controller.unextractableIcon = Icon(screen, "Unextractable", TopLeft, new Vector2(150f, -250f), new Vector2(90f, 90f), null);
        controller.unextractableSprite = art.unextractable;
        (controller.mobElementGroup, controller.mobElementImages, controller.mobBonusText) =
            BattleCharacterSideLayout.ElementRow(screen, "MobElements", TopRight, new Vector2(-30f, -260f), art);

        var picture = Box(screen, "MobImage", Top, new Vector2(0f, -360f), MobImageSize);
        controller.mobImage = picture.AddComponent(new Image { raycastTarget = false });
        picture.AddComponent(new BobbingAnimation { maxBobAmount = BobAmount, speed = BobSpeed, Enabled = false });
        var mobTexts = Box(screen, "MobDamageTexts", Top, new Vector2(0f, -520f), new Vector2(10f, 10f));
        texts.mobDamageTransform = mobTexts;
        texts.mobDamageTextTemplate = BattleCharacterSideLayout.DamageTextTemplate(templates, "MobDamageText", MobDamageColor);

        AddDefence(screen, controller, art);
        AddDropList(screen, templates, controller);
        AddDescription(screen, controller);
    }

    private static MobBattleHealthBar MobHealthBar(Node screen, Label title)
    {
        var track = Box(screen, "MobHealthBar", Top, new Vector2(0f, -170f), new Vector2(1000f, 64f));
        var bg = track.AddComponent(new Image { color = TrackColor, raycastTarget = false });
        var fillNode = new Node("Fill");
        fillNode.AddComponent(new Widget().Stretch(4f, 4f, 4f, 4f));
        track.AddChild(fillNode);
        var fg = fillNode.AddComponent(new Image { filled = true, fillMethod = FillMethod.Horizontal, raycastTarget = false });
        var text = CaptionOver(track, "Text", 36f);
        return track.AddComponent(new MobBattleHealthBar { bg = bg, fg = fg, text = text, tilteText = title, mobHealthColor = HealthLayers.ToList() });
    }

    private static void AddDefence(Node screen, BattleController controller, BattleScreenArt art)
    {
        var box = Box(screen, "Defence", TopLeft, new Vector2(40f, -800f), new Vector2(300f, 100f));
        controller.defenceImage = Icon(box, "Shield", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(90f, 90f), art.defence);
        var caption = Box(box, "Caption", TopLeft, new Vector2(100f, 0f), new Vector2(200f, 44f));
        Caption(caption, 32f, TextAlignment.Left, "Defence");
        var value = Box(box, "Value", new Vector2(0f, 0f), new Vector2(100f, 0f), new Vector2(200f, 56f));
        controller.defenceText = Caption(value, 44f);
        (controller.noDefColor, controller.lowDefColor, controller.lowMidDefColor, controller.midDefColor, controller.midHighDefColor, controller.highDefColor) =
            (DefenceColors[0], DefenceColors[1], DefenceColors[2], DefenceColors[3], DefenceColors[4], DefenceColors[5]);
    }

    private static void AddDropList(Node screen, Node templates, BattleController controller)
    {
        var caption = Box(screen, "DropsCaption", TopRight, new Vector2(-30f, -780f), new Vector2(620f, 40f));
        Caption(caption, 32f, TextAlignment.Left, "Drops");
        var viewport = Box(screen, "DropList", TopRight, new Vector2(-30f, -822f), new Vector2(620f, 100f));
        viewport.AddComponent(new Image { color = PanelColor, raycastTarget = true });
        viewport.AddComponent(new RectMask());
        var content = Box(viewport, "Content", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(10f, 90f));
        var view = Widget.Of(viewport);
        viewport.AddComponent(new ScrollView { viewport = view, content = Widget.Of(content), horizontal = true, vertical = false });
        var drop = new Ingame.UI.EnemyItemDrop { dropIcon = DropIconTemplate(templates), dropListTransform = content, contentBox = Widget.Of(content) };
        viewport.AddComponent(drop);
        controller.enemyItemDrop = drop;
    }

    /// <summary>An item picture over a frame that fills upwards as the row nears its guaranteed drop.</summary>
    private static ItemIcon DropIconTemplate(Node templates)
    {
        var icon = Box(templates, "DropIcon", new Vector2(0f, 0.5f), Vector2.Zero, DropIconSize);
        icon.AddComponent(new Image { color = TrackColor, raycastTarget = false });
        var frame = new Node("Frame");
        frame.AddComponent(new Widget().Stretch());
        icon.AddChild(frame);
        var fill = frame.AddComponent(new Image { color = DropFillColor, filled = true, fillMethod = FillMethod.Vertical, raycastTarget = false });
        frame.AddComponent(new Outline { effectColor = Color.White.WithAlpha(0f), effectDistance = new Vector2(4f, -4f) });
        var item = new Node("Item");
        item.AddComponent(new Widget().Stretch(10f, 10f, 10f, 10f));
        icon.AddChild(item);
        var image = item.AddComponent(new Image { raycastTarget = false });
        return icon.AddComponent(new ItemIcon { fgImage = fill, itemImage = image });
    }

    /// <summary>The mob's story over its picture; a tap on it, or the start of the fight, puts it away.</summary>
    private static void AddDescription(Node screen, BattleController controller)
    {
        var popup = Box(screen, "MobDescription", Top, new Vector2(0f, -360f), new Vector2(960f, 420f));
        PlainButton(popup, PopupColor, () => popup.SetActive(false));
        popup.AddComponent(new Outline { effectColor = PopupBorder.WithAlpha(0.6f), effectDistance = new Vector2(4f, -4f) });
        var image = Icon(popup, "Image", new Vector2(0f, 0.5f), new Vector2(30f, 20f), new Vector2(260f, 260f), null);
        var textNode = Box(popup, "Text", TopLeft, new Vector2(320f, -40f), new Vector2(610f, 280f));
        var text = Caption(textNode, 44f);
        text.wrap = true;
        text.alignment = TextAlignment.TopLeft;
        var hint = Box(popup, "Hint", new Vector2(1f, 0f), new Vector2(-30f, 20f), new Vector2(400f, 50f));
        Caption(hint, 32f, TextAlignment.Right, "Tap to close").color = TextColor.WithAlpha(0.7f);
        controller.mobDescription = popup.AddComponent(new MobDescriptionController { text = text, image = image });
        popup.SetActive(false);
    }

    public static Image Icon(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite)
    {
        var node = Box(parent, name, anchor, position, size);
        return node.AddComponent(new Image { sprite = sprite, raycastTarget = false });
    }
}
