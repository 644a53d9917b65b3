/*
 * Builds a figure by painting flat shapes over one another, so the order of the calls decides what
 * lies in front. Paint picks Front for down and up, Side for left, and mirrors the left picture
 * for right. Both views share Head, Pole and Bow, and everything comes down to Rect and Span,
 * whose coordinates are fixed pixels of the 32 px cell. The outline is added once the whole figure
 * stands, and the shadow is kept on a separate image.
 */
using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Characters;

/// <summary>
/// Draws a small walking figure in a 32 px cell: head, tunic, arms and legs in flat colours with a
/// shadow at the feet and the dark outline the rest of the art uses. Frame 0 stands; frames 1 and
/// 2 are the two steps of a walk (one leg forward, the opposite arm swung).
/// </summary>
public static class FigurePainter
{
    public static TileImage Paint(Look look, Facing facing, int frame)
    {
        // Recurses only once, since the inner call asks for Left; weapon, light and shadow are
        // flipped along with the figure.
        if (facing == Facing.Right) return Mirror(Paint(look, Facing.Left, frame));

        var figure = new TileImage();
        // The sign selects the leading leg, and the limbs add or subtract it, so the two walking
        // frames are opposites and 0 leaves the limbs level.
        int step = frame switch { 1 => 1, 2 => -1, _ => 0 };
        if (facing == Facing.Left) Side(figure, look, step);
        else Front(figure, look, step, back: facing == Facing.Up);
        // Must run before the shadow is involved, or the shadow's edge could be outlined too.
        Outline(figure);

        var cell = new TileImage();
        Shapes.Shadow(cell, 16, 29.5f, 7, 2.2f);
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
                cell.Set(x, y, figure.Get(x, y), figure.AlphaAt(x, y));
        return cell;
    }

    static void Front(TileImage t, Look look, int step, bool back)
    {
        // Seen from behind, the weapon hangs on the far side of the body: draw it first.
        if (back) FrontWeapon(t, look.Weapon, mirrored: true);

        // Legs: the stepping leg is a pixel shorter (lifted), the other a pixel longer.
        if (!look.Robe)
        {
            // With step 1 the left leg ends at row 26 and the right at 28; step -1 swaps them. The
            // boots then cover the last row of each leg.
            Rect(t, 12, 23, 14, 27 - step, look.Legs);
            Rect(t, 17, 23, 19, 27 + step, look.Legs);
            Rect(t, 12, 27 - step, 14, 27 - step, Look.Boots);
            Rect(t, 17, 27 + step, 19, 27 + step, Look.Boots);
        }
        else
        {
            Rect(t, 12, 27, 14, 27 - Math.Max(step, 0), Look.Boots);
            Rect(t, 17, 27, 19, 27 + Math.Min(step, 0), Look.Boots);
        }

        // Tunic (or robe, flaring to the feet), lit on the left.
        int hem = look.Robe ? 26 : 22;
        for (int y = 15; y <= hem; y++)
        {
            // Integer division widens the robe by a pixel every four rows: 0 at rows 15 to 18, 1
            // at 19 to 22, 2 at 23 to 26, where it spans columns 8 to 23. The light and dark edges
            // move out with it and stay two pixels wide.
            int flare = look.Robe ? (y - 15) / 4 : 0;
            for (int x = 10 - flare; x <= 21 + flare; x++)
                t.Set(x, y, x <= 11 - flare ? look.Tunic.Times(1.15f) : x >= 20 + flare ? look.Tunic.Times(0.8f) : look.Tunic);
        }
        if (!look.Robe) Rect(t, 10, 20, 21, 20, look.Legs.Times(0.7f));
        else Rect(t, 15, 15, 16, hem, Look.Gold.Times(0.9f));
        if (back && look.Weapon == Weapon.Bow) Rect(t, 17, 14, 19, 21, Look.Wood);

        // Arms swing against the legs.
        Rect(t, 8, 16 + step, 9, 21 + step, look.Tunic.Times(0.9f));
        // The arms come after the tunic because a flared robe reaches into their columns.
        Rect(t, 22, 16 - step, 23, 21 - step, look.Tunic.Times(0.9f));
        Rect(t, 8, 22 + step, 9, 22 + step, Look.Skin);
        Rect(t, 22, 22 - step, 23, 22 - step, Look.Skin);

        // The head spans rows 3 to 15 and so covers the middle of the tunic's top row; a weapon
        // seen from the front goes over all of it.
        Head(t, look, 15.5f, back);
        if (!back) FrontWeapon(t, look.Weapon, mirrored: false);
    }

    static void Side(TileImage t, Look look, int step)
    {
        // Drawn first, so the body hides the part of the pole behind it.
        if (look.Weapon is Weapon.Staff or Weapon.Spear) Pole(t, look.Weapon, 19);

        if (!look.Robe)
        {
            // From the side a step moves the legs sideways: standing they fill columns 13 to 15
            // and 16 to 18, step 1 spreads them to 12 to 14 and 17 to 19, and step -1 makes them
            // overlap. The second leg is darker to tell them apart.
            Rect(t, 13 - step, 23, 15 - step, 27, look.Legs);
            Rect(t, 16 + step, 23, 18 + step, 27, look.Legs.Times(0.8f));
            Rect(t, 12 - step, 27, 15 - step, 27, Look.Boots);
            Rect(t, 15 + step, 27, 18 + step, 27, Look.Boots);
        }
        else Rect(t, 12 - step, 27, 15 - step, 27, Look.Boots);

        int hem = look.Robe ? 26 : 22;
        for (int y = 15; y <= hem; y++)
        {
            int flare = look.Robe ? (y - 15) / 5 : 0;
            for (int x = 12 - flare; x <= 19 + flare; x++)
                t.Set(x, y, x <= 13 - flare ? look.Tunic.Times(1.15f) : look.Tunic);
        }
        if (!look.Robe) Rect(t, 12, 20, 19, 20, look.Legs.Times(0.7f));
        if (look.Weapon == Weapon.Bow) Rect(t, 19, 14, 20, 21, Look.Wood);

        // The near arm swings forward and back with the step.
        Rect(t, 15 - step, 16, 16 - step, 21, look.Tunic.Times(0.85f));
        Rect(t, 15 - step, 22, 16 - step, 22, Look.Skin);

        Head(t, look, 15f, back: false, side: true);
        // The sword shifts by the same step as the arm and hand, so it stays in the grip; the bow
        // below keeps its place.
        if (look.Weapon == Weapon.Sword) { Rect(t, 13 - step, 13, 13 - step, 21, Look.Steel); Rect(t, 11 - step, 21, 15 - step, 21, Look.Gold); }
        if (look.Weapon == Weapon.Bow) Bow(t, 10, false);
    }

    /// <summary>
    /// The casts cut 15.5 from Front and 15 from Side to column 15 alike, so eyes and brims use the
    /// same offsets in both views.
    /// </summary>
    static void Head(TileImage t, Look look, float cx, bool back, bool side = false)
    {
        Disc(t, cx, 9.5f, 6.2f, Look.Skin);
        switch (look.Headwear)
        {
            case Headwear.Helmet or Headwear.PlumedHelmet:
                for (int y = 3; y <= 9; y++) Span(t, cx, 9.5f, 6.2f, y, Look.Steel);
                Rect(t, (int)cx - 6, 8, (int)cx + 7, 8, Look.Steel.Times(0.75f));
                if (look.Headwear == Headwear.PlumedHelmet) Rect(t, (int)cx, 0, (int)cx + 1, 3, Look.Plume);
                break;
            case Headwear.WizardHat:
                for (int y = 0; y <= 6; y++)
                {
                    // Half-widths run 1, 1, 2, 3, 4, 5, 6 from the tip down; seen from the side
                    // the cone leans one pixel forward.
                    int half = 1 + y * 5 / 6;
                    Rect(t, (int)cx - half + (side ? -1 : 0), y, (int)cx + half + 1 + (side ? -1 : 0), y, look.Head);
                }
                Rect(t, (int)cx - 7, 6, (int)cx + 8, 7, look.Head.Times(0.8f));
                t.Set((int)cx, 3, Look.Gold);
                break;
            case Headwear.Hood:
                for (int y = 3; y <= 15; y++) Span(t, cx, 9.5f, 6.2f, y, look.Head);
                // The hood has covered the whole head, so the face is painted back in as a smaller
                // disc, shifted the way the figure looks.
                if (!back) Disc(t, cx + (side ? -1.5f : 0), 10.5f, 4.2f, Look.Skin);
                break;
            case Headwear.Hair:
                for (int y = 3; y <= 7; y++) Span(t, cx, 9.5f, 6.2f, y, look.Head);
                if (side) Rect(t, (int)cx + 2, 7, (int)cx + 5, 11, look.Head);
                break;
        }
        if (back)
        {
            // From behind: hair or headwear over the whole head.
            var cover = look.Headwear is Headwear.Helmet or Headwear.PlumedHelmet ? Look.Steel : look.Head;
            // Reuses the head's circle, so the cover keeps its shape; returning here leaves out
            // the eyes.
            for (int y = 4; y <= 14; y++) Span(t, cx, 9.5f, 6.2f, y, cover);
            return;
        }
        if (side) { Rect(t, (int)cx - 3, 10, (int)cx - 3, 11, Look.Eye); return; }
        Rect(t, (int)cx - 2, 10, (int)cx - 2, 11, Look.Eye);
        Rect(t, (int)cx + 3, 10, (int)cx + 3, 11, Look.Eye);
    }

    static void FrontWeapon(TileImage t, Weapon weapon, bool mirrored)
    {
        // Turning the figure round swaps left and right on screen, so the weapon changes sides to
        // stay in the same hand. Weapon.None matches no case and draws nothing.
        int x = mirrored ? 24 : 7;
        switch (weapon)
        {
            case Weapon.Sword:
                Rect(t, x, 12, x, 21, Look.Steel);
                Rect(t, x - 2, 21, x + 2, 21, Look.Gold);
                Rect(t, x, 22, x, 23, Look.Wood);
                break;
            case Weapon.Staff or Weapon.Spear:
                Pole(t, weapon, mirrored ? 7 : 24);
                break;
            case Weapon.Bow:
                Bow(t, mirrored ? 25 : 5, mirrored);
                break;
        }
    }

    static void Pole(TileImage t, Weapon weapon, int x)
    {
        Rect(t, x, 4, x, 27, Look.Wood);
        // Callers pass only Staff or Spear, so the else branch is the spear's tip.
        if (weapon == Weapon.Staff) Disc(t, x + 0.5f, 3.5f, 2.2f, Look.Orb);
        else { Rect(t, x, 1, x, 3, Look.Steel); Rect(t, x - 1, 3, x + 1, 3, Look.Steel); }
    }

    static void Bow(TileImage t, int x, bool mirrored)
    {
        int dir = mirrored ? -1 : 1;
        for (int y = 12; y <= 26; y++)
        {
            // The wood bends away from the string: 2 pixels at rows 16 to 22, 1 at rows 14, 15, 23
            // and 24, and 0 at the ends.
            int bulge = (int)MathF.Round(2.5f - MathF.Abs(y - 19) / 3f);
            t.Set(x - dir * bulge, y, Look.Wood);
        }
        Rect(t, x + dir, 12, x + dir, 26, Look.Steel.Times(1.1f));
    }

    static void Outline(TileImage t)
    {
        const int s = TileImage.Size;
        // The solid pixels are noted before any outline is set; otherwise fresh outline pixels
        // would count as figure and the line would grow as the loop goes on.
        var solid = new bool[s, s];
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
                solid[x, y] = t.AlphaAt(x, y) >= 0.5f;
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                if (solid[x, y]) continue;
                // Only the four direct neighbours count, so diagonal corners stay open; the bounds
                // checks keep shapes at the cell's edge, such as the plume in row 0, inside the
                // array.
                bool touches = (x > 0 && solid[x - 1, y]) || (x < s - 1 && solid[x + 1, y])
                               || (y > 0 && solid[x, y - 1]) || (y < s - 1 && solid[x, y + 1]);
                if (touches) t.Set(x, y, Palette.Outline);
            }
    }

    static TileImage Mirror(TileImage source)
    {
        var mirrored = new TileImage();
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
                mirrored.Set(TileImage.Size - 1 - x, y, source.Get(x, y), source.AlphaAt(x, y));
        return mirrored;
    }

    /// <summary>
    /// Both corners are included and may come in either order: rows 27 to 26 paint two rows, which
    /// the robe's boots rely on.
    /// </summary>
    static void Rect(TileImage t, int x0, int y0, int x1, int y1, Rgb c)
    {
        for (int y = Math.Min(y0, y1); y <= Math.Max(y0, y1); y++)
            for (int x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++)
                t.Set(x, y, c);
    }

    static void Disc(TileImage t, float cx, float cy, float r, Rgb c)
    {
        for (int y = 0; y < TileImage.Size; y++) Span(t, cx, cy, r, y, c);
    }

    /// <summary>The row <paramref name="y"/> of a disc.</summary>
    static void Span(TileImage t, float cx, float cy, float r, int y, Rgb c)
    {
        // Measures from pixel centres. For the front head (15.5, 9.5, radius 6.2), row 9 gives
        // columns 9 to 21 and row 3 only 14 to 16; rows beyond the radius return before the square
        // root could turn negative.
        float dy = y + 0.5f - cy;
        if (dy * dy > r * r) return;
        float half = MathF.Sqrt(r * r - dy * dy);
        for (int x = (int)MathF.Ceiling(cx - half - 0.5f); x <= (int)MathF.Floor(cx + half - 0.5f); x++) t.Set(x, y, c);
    }
}
