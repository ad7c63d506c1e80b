/*
 * Draws a hairstyle in two passes that PortraitArt makes around the body and face, so one style
 * can fall behind the shoulders and also cross the forehead. Back and Front switch on the same
 * HairStyle, and a style missing from one of them simply adds nothing in that layer. The hatted
 * flag must be the same for both calls. Curly styles go through Puffs, which merges circles into
 * one outlined mass.
 */
using Backlot.Game.Core.People;

namespace Backlot.Content.Art;

/// <summary>
/// Hair in two layers around the portrait head: the back layer goes behind head and shoulders, the front one over
/// the brow. Under headwear only what shows below the hat band is drawn.
/// </summary>
static class PortraitHair
{
    /// <summary>
    /// The close-fitting shape shared by the buzz cut, the ponytail and the bun; the last two
    /// differ only in their back layer.
    /// </summary>
    const string Cap = "M37 56 C35 36 48 28 64 28 C80 28 93 36 91 56 C88 46 80 40 64 40 C48 40 40 46 37 56 Z";

    /// <summary>
    /// Runs before the body is drawn, so the shoulders cover the lower ends of long hair, which
    /// reaches about y 110. Styles without a case, such as Buzz or Spiky, have nothing behind the
    /// head.
    /// </summary>
    public static void Back(SvgWriter w, Appearance look, bool hatted)
    {
        string hair = look.HairHex;
        switch (look.Hair)
        {
            case HairStyle.Afro:
                Puffs(w, hair, [(64, 42, 34), (36, 56, 18), (92, 56, 18), (42, 30, 18), (86, 30, 18), (64, 20, 20)]);
                break;
            case HairStyle.Bob:
                w.Path("M30 60 C28 30 44 20 64 20 C84 20 100 30 98 60 L99 84 C99 88 96 90 92 90 H36 C32 90 29 88 29 84 Z", hair);
                break;
            case HairStyle.Long:
                w.Path("M30 60 C28 28 46 18 64 18 C82 18 100 28 98 60 L104 110 C86 118 42 118 24 110 Z", hair);
                break;
            case HairStyle.LongCurls:
                Puffs(w, hair, [(64, 40, 34), (34, 60, 14), (94, 60, 14), (32, 80, 14), (96, 80, 14), (34, 100, 14), (94, 100, 14), (44, 110, 12), (84, 110, 12)]);
                break;
            case HairStyle.Ponytail:
                w.Path("M88 34 C104 30 112 44 108 62 C106 74 100 84 96 92 C94 78 96 62 88 50 Z", hair);
                break;
            // The bun spans y 9 to 35, where headwear sits, so it is left out under a hat. The
            // wearer then keeps only the cap drawn by Front.
            case HairStyle.Bun when !hatted:
                w.Circle(64, 22, 13, hair);
                w.Line("M58 20 Q62 16 66 17", 0.6f, Tint.Lighten(hair, 0.35f));
                break;
            case HairStyle.Pigtails:
                w.Ellipse(30, 74, 11, 16, hair).Ellipse(98, 74, 11, 16, hair);
                w.Circle(35, 60, 4.5f, ArtPalette.Coral, weight: 0.5f).Circle(93, 60, 4.5f, ArtPalette.Coral, weight: 0.5f);
                break;
        }
    }

    public static void Front(SvgWriter w, Appearance look, bool hatted)
    {
        string hair = look.HairHex, shine = Tint.Lighten(hair, 0.3f);
        // Under a hat everything above y 40 is cut away, so tall styles such as the quiff do not
        // show over the crown. The clip is closed after the switch under the same condition, so
        // each case must leave with break: a return would keep the clip open for the shapes that
        // follow.
        if (hatted) w.BeginClip("M0 40 H128 V128 H0 Z");
        switch (look.Hair)
        {
            case HairStyle.Buzz:
                w.Path(Cap, hair, weight: 0.8f);
                break;
            case HairStyle.SidePart:
                w.Path("M36 62 C30 32 46 22 66 22 C86 22 98 32 92 62 C90 52 88 46 84 40 C72 46 56 46 46 38 C42 44 39 52 36 62 Z", hair);
                w.Line("M50 30 Q60 26 70 27", 0.6f, shine);
                break;
            case HairStyle.Quiff:
                w.Path("M37 60 C33 38 42 26 56 22 C64 10 92 12 94 30 C97 42 93 52 91 60 C88 48 82 42 74 40 C62 42 48 40 37 60 Z", hair);
                w.Line("M62 20 Q74 15 84 20", 0.6f, shine);
                break;
            case HairStyle.ShortCurls:
                Puffs(w, hair, [(64, 34, 12), (48, 36, 11), (80, 36, 11), (40, 46, 9), (88, 46, 9), (56, 28, 9), (72, 28, 9)]);
                break;
            case HairStyle.Spiky:
                w.Path("M38 58 L33 42 L43 42 L40 26 L53 33 L57 17 L66 31 L77 17 L79 33 L91 27 L87 42 L95 43 L90 58 C85 46 77 41 64 41 C51 41 43 46 38 58 Z", hair);
                break;
            case HairStyle.Bald:
                w.Path("M37 58 C37 52 39 48 41 46 C42 52 42 58 41 64 Z M91 58 C91 52 89 48 87 46 C86 52 86 58 87 64 Z", hair, weight: 0.6f);
                // The shine lies between y 32 and 36, in the area a hat covers. The tufts above
                // start at 46 and remain visible with or without one.
                if (!hatted) w.Line("M48 36 Q54 32 60 32", 0.7f, Tint.Lighten(look.SkinHex, 0.45f));
                break;
            case HairStyle.Afro:
                // No outline on top, so the fringe runs on into the cloud behind the head.
                w.Path("M36 58 C32 30 46 22 64 22 C82 22 96 30 92 58 C88 48 80 42 64 42 C48 42 40 48 36 58 Z", hair, outline: false);
                // Only the hairline across the forehead is stroked, as an open curve from temple
                // to temple.
                w.Line("M36.5 57 C40 48 48 42 64 42 C80 42 88 48 91.5 57", 0.8f);
                break;
            case HairStyle.Bob:
                w.Path("M37 54 C36 34 48 26 64 26 C80 26 92 34 91 54 C86 48 78 45 70 46 L64 42 L58 46 C50 45 42 48 37 54 Z", hair);
                break;
            case HairStyle.Long:
            // Long hair and pigtails share this fringe; their back layers tell them apart.
            case HairStyle.Pigtails:
                w.Path("M37 58 C35 34 48 25 64 25 C80 25 93 34 91 58 C84 46 76 40 62 38 C58 46 48 52 37 58 Z", hair);
                w.Line("M52 30 Q60 27 68 28", 0.6f, shine);
                break;
            case HairStyle.LongCurls:
                Puffs(w, hair, [(50, 36, 11), (64, 32, 11), (78, 36, 11), (40, 46, 9), (88, 46, 9)]);
                break;
            case HairStyle.Ponytail:
            case HairStyle.Bun:
                w.Path(Cap, hair);
                w.Line("M48 34 Q56 31 64 31", 0.6f, shine);
                break;
            case HairStyle.Pixie:
                w.Path("M36 60 C32 30 50 22 66 22 C84 22 96 34 92 58 C88 46 82 40 72 38 C66 46 52 52 38 54 Z", hair);
                w.Line("M56 28 Q66 25 76 28", 0.6f, shine);
                break;
        }
        if (hatted) w.End();
    }

    /// <summary>A cloud of circles with one shared outline, for curly and puffed hair.</summary>
    static void Puffs(SvgWriter w, string hair, ReadOnlySpan<(float x, float y, float r)> puffs)
    {
        // All the ink discs are laid down before any hair colour. With both done in a single pass,
        // the outline of each later circle would cut across the ones before it; this way only the
        // rim around the whole cloud is left.
        foreach (var (x, y, r) in puffs) w.Circle(x, y, r, ArtPalette.Ink, weight: 2f);
        foreach (var (x, y, r) in puffs) w.Circle(x, y, r, hair, outline: false);
        var (hx, hy, hr) = puffs[0];
        // The shine is a shallow arc scaled to the first puff. For the Afro's (64, 42, 34) it
        // starts at (47, 23.3), bends towards (64, 14.8) and ends at (77.6, 21.6).
        w.Line(SvgWriter.Inv($"M{hx - hr * 0.5f} {hy - hr * 0.55f} Q{hx} {hy - hr * 0.8f} {hx + hr * 0.4f} {hy - hr * 0.6f}"), 0.6f, Tint.Lighten(hair, 0.3f));
    }
}
