/*
 * Creates the widgets for the mob's side of the battle screen, wires them to their components and
 * returns them in one view record. Build lays out the title, pictures and damage-number node
 * itself and leaves the health bar, defence box, drop list and story popup to one helper each.
 * Prototypes for damage numbers and drop icons go under the templates node, not the screen. The
 * element row and the damage-number template come from BattleCharacterSideLayout, so both sides
 * look alike. Mob-specific pictures and texts stay unset here and are filled in through the
 * returned view.
 */
using System.Numerics;
using Common.UI;
using InGame.Action;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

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
    /// <summary>
    /// The last byte is the opacity, 150 of 255 or about 59 %, so the dark track under the frame
    /// still shows through.
    /// </summary>
    public static readonly Color DropFillColor = Color.FromBytes(200, 170, 80, 150);

    /// <summary>The layers of a boss's health bar from the bottom: the dark track, then one colour per layer.</summary>
    public static readonly Color[] HealthLayers =
    [
        ScreenPalette.Track, Color.FromBytes(190, 50, 50), Color.FromBytes(220, 130, 40), Color.FromBytes(210, 200, 60),
        Color.FromBytes(90, 180, 80), Color.FromBytes(60, 160, 200), Color.FromBytes(130, 90, 200), Color.FromBytes(200, 90, 170),
    ];

    /// <summary>Defence shares from none to high: grey, red, orange, yellow, green, blue.</summary>
    public static readonly Color[] DefenceColors =
    [
        Color.FromBytes(150, 150, 150), Color.FromBytes(200, 80, 70), Color.FromBytes(220, 150, 60),
        Color.FromBytes(220, 210, 80), Color.FromBytes(120, 200, 90), Color.FromBytes(70, 170, 230),
    ];

    /// <summary>
    /// Has to be declared before HealthBar, whose initializer reads it: static fields are set in
    /// textual order, and a later Top would still be (0, 0), which puts the bar at the bottom left
    /// corner.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 IconSize = new(90f, 90f);

    /// <summary>Where the mob's health bar lies: across the top of the screen.</summary>
    public static readonly Placement HealthBar = Placement.At(Top, new Vector2(0f, -170f), new Vector2(1000f, 64f));

    public static BattleMobSideView Build(Node screen, Node templates, BattleScreenArt art)
    {
        // Made before the health bar because that component takes the title label as one of its
        // own fields.
        var title = ScreenKit.Label(screen, "MobTitle", Placement.At(Top, new Vector2(0f, -30f), new Vector2(1000f, 130f)), 48f,
            alignment: TextAlignment.Center, color: ScreenPalette.Title);
        var health = MobHealthBar(screen, title);

        var fightingStyle = ScreenKit.Picture(screen, "MobType", Placement.At(TopLeft, new Vector2(40f, -250f), IconSize));
        var unextractable = ScreenKit.Picture(screen, "Unextractable", Placement.At(TopLeft, new Vector2(150f, -250f), IconSize));
        var elements = BattleCharacterSideLayout.ElementRow(screen, "MobElements",
            Placement.At(TopRight, new Vector2(-30f, -260f), BattleCharacterSideLayout.ElementRowSize), art);

        var picture = ScreenKit.Picture(screen, "MobImage", Placement.At(Top, new Vector2(0f, -360f), MobImageSize));
        // Added disabled, so the picture keeps still until other code enables the component.
        picture.Node.AddComponent(new BobbingAnimation { maxBobAmount = BobAmount, speed = BobSpeed, Enabled = false });
        // Lies 160 below the top edge of the picture, which starts at -360 and is 400 high, so the
        // numbers appear over its upper half.
        var mobTexts = ScreenKit.Child(screen, "MobDamageTexts", Placement.At(Top, new Vector2(0f, -520f), new Vector2(10f, 10f))).Node;
        var damageText = BattleCharacterSideLayout.DamageTextTemplate(templates, "MobDamageText", MobDamageColor);

        var (defence, defenceText) = AddDefence(screen, art);
        var drops = AddDropList(screen, templates);
        var description = AddDescription(screen);
        // DefenceColors is passed as the shared array itself, not a copy, so writing to its
        // elements through the view would change the colours for every later screen.
        return new BattleMobSideView(health, fightingStyle, unextractable, elements, picture, mobTexts, damageText, defence, defenceText,
            DefenceColors, drops, description);
    }

    private static MobBattleHealthBar MobHealthBar(Node screen, Label title)
    {
        var fg = ScreenKit.Bar(screen, "MobHealthBar", HealthBar, Color.White);
        // The layers' colours go on at the first refresh; until then the bar shows whole.
        fg.fillAmount = 1f;
        var track = fg.Node.Parent!;
        var text = PlayScreenLayout.Caption(track, "Text", 36f);
        // The track's own image serves as the background and the bar's fill as the foreground.
        // ToList gives each bar its own list, so changing it leaves HealthLayers untouched. Index
        // 0 is the track's colour; the seven layers start at 1.
        return track.AddComponent(new MobBattleHealthBar { bg = track.GetComponent<Image>(), fg = fg, text = text, tilteText = title, mobHealthColor = HealthLayers.ToList() });
    }

    private static (Image shield, Label value) AddDefence(Node screen, BattleScreenArt art)
    {
        // The parts fill the box exactly: caption 44 and value 56 make up its height of 100, and
        // the texts start at 100, 10 past the shield, and run 200 wide to its edge at 300.
        var box = ScreenKit.Child(screen, "Defence", Placement.At(TopLeft, new Vector2(40f, -800f), new Vector2(300f, 100f))).Node;
        var shield = ScreenKit.Picture(box, "Shield", Placement.At(Left, Vector2.Zero, IconSize), art.defence);
        ScreenKit.Label(box, "Caption", Placement.At(TopLeft, new Vector2(100f, 0f), new Vector2(200f, 44f)), 32f, "Defence", color: ScreenPalette.HudText);
        var value = ScreenKit.Label(box, "Value", Placement.At(Vector2.Zero, new Vector2(100f, 0f), new Vector2(200f, 56f)), 44f, color: ScreenPalette.HudText);
        return (shield, value);
    }

    private static Ingame.UI.EnemyItemDrop AddDropList(Node screen, Node templates)
    {
        ScreenKit.Label(screen, "DropsCaption", Placement.At(TopRight, new Vector2(-30f, -780f), new Vector2(620f, 40f)), 32f, "Drops", color: ScreenPalette.HudText);
        // Begins 2 below the caption, which ends at -820 (780 plus its height of 40).
        var viewport = ScreenKit.Child(screen, "DropList", Placement.At(TopRight, new Vector2(-30f, -822f), new Vector2(620f, 100f)));
        // The list takes the pointer so it can be dragged along.
        ScreenKit.Fill(viewport.Node, ScreenPalette.HudPanel);
        // Clips icons that lie outside the viewport; without it a long row would be drawn across
        // the rest of the screen.
        viewport.Node.AddComponent(new RectMask());
        // The row starts empty and only 10 wide. The drop component receives it twice, as the node
        // that holds the icons and as the widget whose size can be set.
        var content = ScreenKit.Child(viewport.Node, "Content", Placement.At(Left, Vector2.Zero, new Vector2(10f, 90f)));
        // Sideways only: the content is 90 high in a viewport of 100, so there is nothing to
        // scroll vertically.
        viewport.Node.AddComponent(new ScrollView { viewport = viewport, content = content, horizontal = true, vertical = false });
        return viewport.Node.AddComponent(new Ingame.UI.EnemyItemDrop { dropIcon = DropIconTemplate(templates), dropListTransform = content.Node, contentBox = content });
    }

    /// <summary>An item picture over a frame that fills upwards as the row nears its guaranteed drop.</summary>
    private static ItemIcon DropIconTemplate(Node templates)
    {
        var icon = ScreenKit.Child(templates, "DropIcon", Placement.At(Left, Vector2.Zero, DropIconSize)).Node;
        ScreenKit.Fill(icon, ScreenPalette.Track, takesPointer: false);
        var fill = ScreenKit.Picture(icon, "Frame", Placement.Fill(), color: DropFillColor);
        (fill.filled, fill.fillMethod) = (true, FillMethod.Vertical);
        // The outline starts fully transparent, so it stays invisible until its colour is given
        // some opacity.
        fill.Node.AddComponent(new Outline { effectColor = Color.White.WithAlpha(0f), effectDistance = new Vector2(4f, -4f) });
        // The inset of 10 leaves 70 of the 90 for the item, so the frame's fill level can be read
        // in the border around it.
        var image = ScreenKit.Picture(icon, "Item", Placement.Fill(10f, 10f, 10f, 10f));
        return icon.AddComponent(new ItemIcon { fgImage = fill, itemImage = image });
    }

    /// <summary>The mob's story over its picture; a tap on it, or the start of the fight, puts it away.</summary>
    private static MobDescriptionController AddDescription(Node screen)
    {
        // Shares its top edge, -360, with the mob's picture and is larger both ways (960 by 420
        // against 400 by 400), so it covers the picture completely.
        var popup = ScreenKit.Child(screen, "MobDescription", Placement.At(Top, new Vector2(0f, -360f), new Vector2(960f, 420f))).Node;
        // The whole popup is the button. A tap deactivates the node instead of destroying it, so
        // the same popup can be shown again.
        ScreenKit.ButtonOn(popup, ScreenPalette.Row, () => popup.SetActive(false));
        popup.AddComponent(new Outline { effectColor = ScreenPalette.Title.WithAlpha(0.6f), effectDistance = new Vector2(4f, -4f) });
        var image = ScreenKit.Picture(popup, "Image", Placement.At(Left, new Vector2(30f, 20f), new Vector2(260f, 260f)));
        // Starts 30 past the image, which ends at 290, and stops at 930, keeping the same margin
        // of 30 to the popup's right edge.
        var text = ScreenKit.Label(popup, "Text", Placement.At(TopLeft, new Vector2(320f, -40f), new Vector2(610f, 280f)), 44f,
            alignment: TextAlignment.TopLeft, color: ScreenPalette.HudText, wrap: true);
        ScreenKit.Label(popup, "Hint", Placement.At(new Vector2(1f, 0f), new Vector2(-30f, 20f), new Vector2(400f, 50f)), 32f, "Tap to close",
            TextAlignment.Right, ScreenPalette.HudText.WithAlpha(0.7f));
        // The controller lives on the popup itself and so is on an inactive node while the story
        // is hidden; callers should keep the returned reference, since a search that skips
        // inactive nodes would miss it.
        var description = popup.AddComponent(new MobDescriptionController { text = text, image = image });
        popup.SetActive(false);
        return description;
    }
}
