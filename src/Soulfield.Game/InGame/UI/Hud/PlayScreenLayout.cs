using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// Where everything of the play screen sits on the portrait canvas (y up, canvas units): a top
/// band with the run's state, the set panel and the menu buttons; a bottom band with the fight
/// controls; and between them the field, where the map shows and where the player steers. No
/// HUD widget reaches into the field, so the map's figures and labels are never under one and a
/// press on the field always walks.
/// </summary>
public static class PlayScreenLayout
{
    public const float Width = CanvasSize.Width;
    public const float TopBandHeight = 410f;
    public const float BottomBandHeight = 270f;

    /// <summary>Canvas units per map cell: the 32-pixel tiles at four times their size.</summary>
    public const float CellPixels = 128f;

    public static readonly Color BandColor = ScreenPalette.Panel;

    /// <summary>How far the play and battle screens' captions keep from the sides of their boxes.</summary>
    public const float CaptionInset = 12f;

    /// <summary>The play and battle screens' buttons: a caption in the screens' text colour, kept off the frame's sides.</summary>
    public static readonly ButtonLook Look = new(ScreenPalette.HudText, CaptionInset);

    /// <summary>A caption of the play and battle screens over the whole of <paramref name="parent"/>, kept off its sides.</summary>
    public static Label Caption(Node parent, string name, float fontSize, TextAlignment alignment = TextAlignment.Center) =>
        ScreenKit.LabelOver(parent, name, fontSize, alignment, CaptionInset, ScreenPalette.HudText);

    public static readonly RectF TopBand = FromTop(0f, 0f, Width, TopBandHeight);
    public static readonly RectF BottomBand = new(0f, 0f, Width, BottomBandHeight);
    public static readonly RectF Field = new(0f, BottomBandHeight, Width, CanvasSize.Height - TopBandHeight - BottomBandHeight);

    /// <summary>Half the field's height in map cells: the camera's orthographic size.</summary>
    public static float ViewHalfHeight => Field.Height / (2f * CellPixels);

    // The top band's left half: the run's state, row by row.
    public static readonly RectF Level = FromTop(30f, 20f, 240f, 64f);
    public static readonly RectF Energy = FromTop(290f, 20f, 250f, 64f);
    public static readonly RectF ExpBar = FromTop(30f, 94f, 510f, 46f);
    public static readonly RectF StaminaBar = FromTop(30f, 148f, 510f, 46f);
    public static readonly RectF Gold = FromTop(30f, 204f, 220f, 60f);
    public static readonly RectF ZoneCaption = FromTop(240f, 204f, 170f, 60f);
    public static readonly RectF ZoneBadge = FromTop(420f, 204f, 120f, 60f);

    // Its right half: the set panel, which collapses into the canvas's top edge, with its toggle and the perk presets under it.
    public static readonly RectF SetArea = FromTop(540f, 0f, 540f, 190f);
    public static readonly RectF SetToggle = FromTop(560f, 206f, 130f, 64f);

    /// <summary>The perk preset button of element slot <paramref name="slot"/> (water, fire, nature, air).</summary>
    public static RectF PerkPreset(int slot) => FromTop(700f + 90f * slot, 206f, 80f, 64f);

    /// <summary>The menu, items, board and read buttons across the foot of the top band.</summary>
    public static RectF HudButton(int slot) => FromTop(30f + 255f * slot, 290f, 240f, 100f);

    // The bottom band: the encounter button over the speed and set buttons.
    public static readonly RectF Encounter = new(240f, 140f, 600f, 110f);
    public static readonly RectF GameSpeed = new(30f, 20f, 500f, 100f);
    public static readonly RectF SwitchSet = new(550f, 20f, 500f, 100f);

    /// <summary>A rectangle given by its distance from the canvas's top edge, as screens are read.</summary>
    public static RectF FromTop(float x, float top, float width, float height) => new(x, CanvasSize.Height - top - height, width, height);
}
