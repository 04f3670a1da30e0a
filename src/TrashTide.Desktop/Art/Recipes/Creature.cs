/*
 * Turns a table of skins into seven stackable layers per skin: tail, body, belly, fin, eye, mouth
 * and extra. Recipes ties each Skins entry to the seven Draw methods through lambdas, so painting
 * waits until a recipe is drawn. Painters take positions from Cx, Cy, the skin's Rx and Ry and the
 * small anchor helpers rather than from the canvas size, which keeps separately painted layers
 * aligned. BodyPath is the common outline: body and belly fill or clip to it, and several extras
 * are cut against it. AtlasBuilder draws recipes in parallel, so painters must not gain shared
 * mutable state.
 */
using SkiaSharp;
using static TrashTide.Desktop.Art.Recipes.Paint;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>
/// The swimmer: one shared body plan (egg-shaped body facing right, tail behind, side fin, big eye, small mouth)
/// drawn from a per-skin look. Every layer is painted on the same 384 square so the layers stack at one centre.
/// </summary>
internal static class Creature
{
    /// <summary>
    /// Each value picks an outline in DrawTail. A new value without a case there would leave the
    /// path empty and the tail layer blank.
    /// </summary>
    internal enum Tail { Fan, Forked, Round, Ragged, Wisp, Bushy }
    internal enum Dorsal { None, Round, Spiky, Sharp, Ragged }
    /// <summary>
    /// Besides the lid, the value also sets eyeball size, iris size and iris colour in DrawEye.
    /// Normal and Big have no lid case and stay fully open, while Determined and Red share one.
    /// </summary>
    internal enum Eye { Normal, Determined, Zombie, Hollow, Red, Sly, Big }
    internal enum Mouth { Smile, Flat, Jagged, Fangs, Grin, Pout }
    internal enum Pattern { None, Freckles, Stripes, Spots, Scales, Facets }
    /// <summary>
    /// There is no None, so each skin carries exactly one extra. A value without a case in
    /// DrawExtra would give an empty layer.
    /// </summary>
    internal enum Extra { Blush, Pirate, Crown, Headband, NurseCap, WizardHat, Spikes, Knight, Stitches, Shine, Clock, Wisps, Cape, Sparta, Drops, Magnet, FoxEars }

    /// <summary>
    /// Colours are RGB numbers without alpha; the A helper adds Alpha to body, belly and fin
    /// colours. Acc and Acc2 are read in DrawExtra, and their role depends on the extra: hat and
    /// trim for Pirate, arc and tips for Magnet. Rx and Ry are half the body's width and height,
    /// and the anchors for eye, mouth and headgear are computed from them.
    /// </summary>
    internal sealed record Look(
        uint Top, uint Bottom, uint Belly, uint Fin, uint FinDark,
        Tail Tail, Dorsal Dorsal, Eye Eye, Mouth Mouth, Pattern Pattern, Extra Extra,
        uint Acc = 0xFFFFFF, uint Acc2 = 0x000000, float Rx = 118, float Ry = 98, byte Alpha = 255);

    // The four ninjas share one body and differ in the colour of their band and fins.
    private static Look Ninja(uint band, uint fin) =>
        new(0x4C536E, 0x23283A, 0x9AA1B8, fin, fin, Tail.Forked, Dorsal.Sharp, Eye.Determined, Mouth.Flat, Pattern.None, Extra.Headband, band, band);

    /// <summary>
    /// The index becomes part of the sprite names, as in skin3_tail, so inserting or reordering
    /// rows gives existing names another look; add new skins at the end. Rows are positional and
    /// many neighbouring arguments are plain colour numbers, so a swapped pair still compiles.
    /// Skins 3 to 6 come from Ninja, and skin 14 is the one with an Alpha below 255.
    /// </summary>
    internal static readonly Look[] Skins =
    {
        new(0x5CDCEB, 0x1E8CC6, 0xFFF1CF, 0xFF8D5C, 0xF0566E, Tail.Fan, Dorsal.Round, Eye.Normal, Mouth.Smile, Pattern.Freckles, Extra.Blush, 0xFF8FA3),
        new(0xFFB54F, 0xDE6E24, 0xFFE8B8, 0xC83B2E, 0x8E2218, Tail.Forked, Dorsal.Spiky, Eye.Normal, Mouth.Grin, Pattern.Stripes, Extra.Pirate, 0x2A2A35, 0xF5D142),
        new(0xFFE680, 0xDB9A16, 0xFFF8D6, 0xF7C948, 0xB9800C, Tail.Fan, Dorsal.Round, Eye.Normal, Mouth.Smile, Pattern.Scales, Extra.Crown, 0xFFD23F, 0xE53950),
        Ninja(0xE53935, 0xB71C1C),
        Ninja(0x1E88E5, 0x0D47A1),
        Ninja(0x43A047, 0x1B5E20),
        Ninja(0x9C3FD0, 0x5E1E8A),
        new(0xFFCADA, 0xF08AAA, 0xFFFFFF, 0x7DDCB8, 0x3FAF88, Tail.Round, Dorsal.Round, Eye.Normal, Mouth.Smile, Pattern.None, Extra.NurseCap, 0xFFFFFF, 0xE53945),
        new(0xAE95F5, 0x5B3BBE, 0xE8E0FF, 0x4DD0E1, 0x1E93A8, Tail.Fan, Dorsal.Round, Eye.Normal, Mouth.Smile, Pattern.Spots, Extra.WizardHat, 0x2F4BB8, 0xFFD54F),
        new(0xDDEB70, 0x93B22C, 0xFFF8D2, 0xFFA726, 0xE07B00, Tail.Round, Dorsal.None, Eye.Big, Mouth.Pout, Pattern.Spots, Extra.Spikes, 0xF3F0D0, 0x000000, 112, 108),
        new(0xC3D0E0, 0x6C7D96, 0xEBF0F6, 0x3F51B5, 0x283593, Tail.Forked, Dorsal.None, Eye.Determined, Mouth.Flat, Pattern.None, Extra.Knight, 0xAEB9C8, 0xE53935),
        new(0xA4D180, 0x5A8C42, 0xD8EAB2, 0x8571A8, 0x5A4680, Tail.Ragged, Dorsal.Ragged, Eye.Zombie, Mouth.Jagged, Pattern.None, Extra.Stitches, 0xF2EEDC),
        new(0xF0F7FF, 0x93AAC6, 0xFFFFFF, 0x86E6FF, 0x3AAFD6, Tail.Fan, Dorsal.Sharp, Eye.Normal, Mouth.Smile, Pattern.Facets, Extra.Shine),
        new(0x62AEDB, 0x285C8E, 0xF5E4B8, 0xD9A85C, 0xA8742C, Tail.Round, Dorsal.Round, Eye.Normal, Mouth.Smile, Pattern.None, Extra.Clock, 0xD9A85C, 0xFFF8E6),
        new(0xF7F4FF, 0xBDB2EA, 0xFFFFFF, 0xDCD3FF, 0xA99BE6, Tail.Wisp, Dorsal.None, Eye.Hollow, Mouth.Pout, Pattern.None, Extra.Wisps, 0xE4DDFF, 0, 116, 100, 225),
        new(0x60438A, 0x27183C, 0xCDBBE0, 0xC62828, 0x7F1010, Tail.Forked, Dorsal.Sharp, Eye.Red, Mouth.Fangs, Pattern.None, Extra.Cape, 0x1C1228, 0xD32F2F),
        new(0xE6A95E, 0xA5622A, 0xFFE3B8, 0xC62828, 0x8E1A1A, Tail.Fan, Dorsal.None, Eye.Determined, Mouth.Flat, Pattern.None, Extra.Sparta, 0xCD8B32, 0xD32F2F),
        new(0xE04A52, 0x8A1622, 0xFFC8C8, 0x6E0F1A, 0x4A0610, Tail.Forked, Dorsal.Spiky, Eye.Determined, Mouth.Grin, Pattern.None, Extra.Drops, 0xB3121F),
        new(0x93D68D, 0x3A9652, 0xF2FFE2, 0xFFD54F, 0xE0A800, Tail.Round, Dorsal.Round, Eye.Normal, Mouth.Smile, Pattern.Stripes, Extra.Magnet, 0xE53935, 0xD8DEE6),
        new(0xFFA259, 0xD9581A, 0xFFFFFF, 0xFFFFFF, 0xF0D8C4, Tail.Bushy, Dorsal.None, Eye.Sly, Mouth.Smile, Pattern.None, Extra.FoxEars, 0xFF9A4D, 0x3A2418, 124, 94),
    };

    /// <summary>
    /// The body's centre on the shared square. With the default radii the body covers x from 78 to
    /// 314 and y from 112 to 308, leaving room for the tail on the left and headgear above. Many
    /// painters add fixed offsets to these values, so moving the centre shifts the layers but
    /// leaves the tail's absolute tip positions behind.
    /// </summary>
    private const float Cx = 196, Cy = 210;

    public static IEnumerable<SpriteRecipe> Recipes()
    {
        for (int s = 0; s < Skins.Length; s++)
        {
            // The lambdas must capture this per-pass local, not s: a for loop has a single
            // counter, so a recipe drawn after the loop would see s equal to Skins.Length and
            // index past the end.
            Look k = Skins[s];
            // The lambda drops w and h because the painters use absolute pixels. A canvas of
            // another size would crop the layer or leave space around it, not scale it.
            yield return new($"skin{s}_tail", (c, w, h) => DrawTail(c, k));
            yield return new($"skin{s}_body", (c, w, h) => DrawBody(c, k));
            yield return new($"skin{s}_belly", (c, w, h) => DrawBelly(c, k));
            yield return new($"skin{s}_fin", (c, w, h) => DrawFin(c, k));
            yield return new($"skin{s}_eye", (c, w, h) => DrawEye(c, k));
            yield return new($"skin{s}_mouth", (c, w, h) => DrawMouth(c, k));
            yield return new($"skin{s}_extra", (c, w, h) => DrawExtra(c, k));
        }
    }

    /// <summary>
    /// Applies the skin's own transparency. Code that calls Hex directly, such as most of
    /// DrawExtra, stays at the alpha given there, so accessories remain solid on the translucent
    /// skin.
    /// </summary>
    private static SKColor A(uint rgb, Look k) => Hex(rgb, k.Alpha);

    /// <summary>Egg shape: a full rounded head on the right, a slightly narrower back towards the tail.</summary>
    internal static SKPath BodyPath(Look k)
    {
        // Returns a new path on each call, which the caller must dispose. The four curves run from
        // the front over the top to the back and return along the bottom. Their control points
        // stay within Cx ± rx and Cy ± ry, so the outline never leaves BodyBox, which the body
        // gradient relies on. The back's upper control sits at 0.42 ry against 0.6 ry at the head,
        // which makes the back slimmer.
        float rx = k.Rx, ry = k.Ry;
        var p = new SKPath();
        p.MoveTo(Cx + rx, Cy + ry * 0.05f);
        p.CubicTo(Cx + rx, Cy - ry * 0.6f, Cx + rx * 0.55f, Cy - ry, Cx, Cy - ry);
        p.CubicTo(Cx - rx * 0.55f, Cy - ry, Cx - rx, Cy - ry * 0.42f, Cx - rx, Cy + ry * 0.02f);
        p.CubicTo(Cx - rx, Cy + ry * 0.5f, Cx - rx * 0.55f, Cy + ry, Cx, Cy + ry);
        p.CubicTo(Cx + rx * 0.6f, Cy + ry, Cx + rx, Cy + ry * 0.62f, Cx + rx, Cy + ry * 0.05f);
        p.Close();
        return p;
    }

    private static SKRect BodyBox(Look k) => new(Cx - k.Rx, Cy - k.Ry, Cx + k.Rx, Cy + k.Ry);
    /// <summary>
    /// Shared by the eye, the mood lids and the extras that sit around the eye, so a change moves
    /// them together. With the default radii it gives about (251, 190).
    /// </summary>
    private static SKPoint EyeAt(Look k) => new(Cx + k.Rx * 0.47f, Cy - k.Ry * 0.2f);
    /// <summary>
    /// Sits close to the front edge: the default radii give about (295, 235), 19 px inside the
    /// outline's foremost point.
    /// </summary>
    private static SKPoint MouthAt(Look k) => new(Cx + k.Rx * 0.84f, Cy + k.Ry * 0.26f);
    /// <summary>
    /// Lies 7% of Ry below the body's highest level, so headgear built upwards from it overlaps the
    /// body instead of floating. The default radii give about (231, 119).
    /// </summary>
    private static SKPoint HeadTop(Look k) => new(Cx + k.Rx * 0.3f, Cy - k.Ry * 0.93f);

    /// <summary>
    /// Outlines start and end at the root bx, and Close joins them with a straight edge there. The
    /// root follows k.Rx, but the tips lie at absolute x values near the left border, so a wider
    /// body gets a shorter tail. Fan, Forked and Round are mirrored about Cy, so edit their upper
    /// and lower halves together.
    /// </summary>
    private static void DrawTail(SKCanvas c, Look k)
    {
        float bx = Cx - k.Rx + 26; // tucked under the body's back
        // Not a using declaration: it is disposed by hand on the method's last line, so a return
        // added in between would skip that.
        var fill = Linear(bx, Cy, 20, Cy, A(k.Fin, k), A(k.FinDark, k));
        using var p = new SKPath();
        switch (k.Tail)
        {
            case Tail.Fan:
                p.MoveTo(bx, Cy - 26);
                p.CubicTo(bx - 40, Cy - 40, 40, Cy - 110, 22, Cy - 92);
                p.CubicTo(38, Cy - 40, 38, Cy + 40, 22, Cy + 92);
                p.CubicTo(40, Cy + 110, bx - 40, Cy + 40, bx, Cy + 26);
                break;
            case Tail.Forked:
                p.MoveTo(bx, Cy - 22);
                p.CubicTo(bx - 40, Cy - 40, 40, Cy - 100, 14, Cy - 104);
                // This curve and the next meet at (66, Cy), which forms the notch 52 px in front
                // of the two tips at x = 14.
                p.CubicTo(30, Cy - 60, 50, Cy - 20, 66, Cy);
                p.CubicTo(50, Cy + 20, 30, Cy + 60, 14, Cy + 104);
                p.CubicTo(40, Cy + 100, bx - 40, Cy + 40, bx, Cy + 22);
                break;
            case Tail.Round:
                p.MoveTo(bx, Cy - 24);
                p.CubicTo(bx - 30, Cy - 90, 10, Cy - 90, 18, Cy);
                p.CubicTo(10, Cy + 90, bx - 30, Cy + 90, bx, Cy + 24);
                break;
            case Tail.Ragged:
                p.MoveTo(bx, Cy - 24);
                p.CubicTo(bx - 30, Cy - 50, 50, Cy - 96, 24, Cy - 90);
                // The torn edge comes from corners that alternate between about x = 20 to 26 and x
                // = 46 to 50.
                p.LineTo(48, Cy - 56); p.LineTo(26, Cy - 36); p.LineTo(50, Cy - 8); p.LineTo(20, Cy + 20);
                p.LineTo(46, Cy + 44); p.LineTo(24, Cy + 88);
                p.CubicTo(50, Cy + 96, bx - 30, Cy + 50, bx, Cy + 24);
                break;
            case Tail.Wisp:
                p.MoveTo(bx, Cy - 60);
                p.CubicTo(bx - 40, Cy - 40, 60, Cy - 70, 16, Cy - 40);
                p.CubicTo(50, Cy - 20, 40, Cy, 10, Cy + 10);
                p.CubicTo(44, Cy + 30, 40, Cy + 50, 6, Cy + 66);
                p.CubicTo(50, Cy + 90, bx - 20, Cy + 80, bx, Cy + 70);
                break;
            case Tail.Bushy:
                p.MoveTo(bx, Cy - 20);
                p.CubicTo(bx - 20, Cy - 100, 10, Cy - 110, 6, Cy - 40);
                p.CubicTo(4, Cy + 10, 40, Cy + 40, bx, Cy + 26);
                break;
        }
        p.Close();
        // The bushy tail is built in steps because its white tip has to go between fill and
        // outline. It uses the body colours Top and Bottom through Hex, so neither the fin colours
        // nor Alpha affect it.
        if (k.Tail == Tail.Bushy)
        {
            using var orange = Linear(bx, Cy, 10, Cy, Hex(k.Top), Hex(k.Bottom));
            c.DrawPath(p, orange);
            c.Save();
            // Keeps the round white patch inside the tail. Restore must follow before the outline
            // is drawn, or the clip would cut off the outer half of the ink line.
            c.ClipPath(p, SKClipOperation.Intersect, true);
            using var tip = Fill(SKColors.White);
            c.DrawCircle(14, Cy - 70, 46, tip);
            c.Restore();
            using var ink = Stroke(Ink, Line);
            c.DrawPath(p, ink);
        }
        else
        {
            Shape(c, p, fill);
            // fin rays give the tail some life without noise
            using var ray = Stroke(A(k.FinDark, k).WithAlpha(150), 4);
            c.Save();
            c.ClipPath(p, SKClipOperation.Intersect, true);
            // Five rays spread from 6 px apart at the root to 34 px apart at x = 40: the top one
            // goes from Cy - 12 to Cy - 68. The clip trims what leaves a narrow tail.
            for (int i = -2; i <= 2; i++) c.DrawLine(bx - 10, Cy + i * 6, 40, Cy + i * 34, ray);
            c.Restore();
        }
        fill.Dispose();
    }

    /// <summary>
    /// The order matters. The dorsal fin goes first so that the body covers its root, then the
    /// fill, then pattern and shading inside a clip, then the gloss, and the ink last so that
    /// nothing breaks the outline.
    /// </summary>
    private static void DrawBody(SKCanvas c, Look k)
    {
        DrawDorsal(c, k);
        SKRect box = BodyBox(k);
        using var body = BodyPath(k);
        using var fill = Vertical(box, A(k.Top, k), A(k.Bottom, k));
        c.DrawPath(body, fill);
        c.Save();
        // Stripes and shading reach beyond the egg shape; this clip trims them, and DrawPattern
        // depends on it.
        c.ClipPath(body, SKClipOperation.Intersect, true);
        DrawPattern(c, k, box);
        // shade the back so the round body reads in 3D
        using var shade = Radial(Cx + k.Rx * 0.3f, Cy - k.Ry * 0.3f, k.Rx * 1.5f,
            new[] { SKColors.White.WithAlpha(0), Hex(0x0A1438, 70) }, new[] { 0.55f, 1f });
        // The shade is clear up to 55% of its radius and then darkens towards the rim. With Rx =
        // 118 the radius is 177 px, so the first 97 px around a point up and forward of the centre
        // stay untouched.
        c.DrawRect(box, shade);
        c.Restore();
        // A translucent skin gets a weaker gloss, 90 instead of 120.
        Gloss(c, body, new SKRect(Cx - k.Rx * 0.2f, Cy - k.Ry * 0.92f, Cx + k.Rx * 0.75f, Cy - k.Ry * 0.35f), (byte)(k.Alpha < 255 ? 90 : 120));
        using var ink = Stroke(Ink, Line);
        c.DrawPath(body, ink);
    }

    private static void DrawDorsal(SKCanvas c, Look k)
    {
        if (k.Dorsal == Dorsal.None) return;
        // The shapes start and end 12 to 32 px below this level, so their closing edge lies within
        // the body and DrawBody's fill hides it. That needs an opaque body; the translucent skin
        // has no dorsal fin. Horizontal offsets are fixed and do not follow Rx.
        float top = Cy - k.Ry;
        using var p = new SKPath();
        switch (k.Dorsal)
        {
            case Dorsal.Round:
                p.MoveTo(Cx + 40, top + 14);
                p.CubicTo(Cx + 20, top - 40, Cx - 60, top - 50, Cx - 76, top + 30);
                break;
            case Dorsal.Spiky:
                p.MoveTo(Cx + 44, top + 14);
                p.LineTo(Cx + 20, top - 30); p.LineTo(Cx + 4, top - 4); p.LineTo(Cx - 22, top - 36);
                p.LineTo(Cx - 38, top + 2); p.LineTo(Cx - 68, top - 26); p.LineTo(Cx - 74, top + 32);
                break;
            case Dorsal.Sharp:
                p.MoveTo(Cx + 36, top + 12);
                p.CubicTo(Cx + 10, top - 20, Cx - 40, top - 50, Cx - 80, top - 44);
                p.CubicTo(Cx - 60, top - 20, Cx - 60, top + 10, Cx - 66, top + 30);
                break;
            case Dorsal.Ragged:
                p.MoveTo(Cx + 36, top + 14);
                p.LineTo(Cx + 16, top - 30); p.LineTo(Cx - 2, top - 16); p.LineTo(Cx - 14, top - 40);
                p.LineTo(Cx - 40, top - 14); p.LineTo(Cx - 72, top + 30);
                break;
        }
        p.Close();
        using var fill = Vertical(new SKRect(Cx - 80, top - 50, Cx + 40, top + 20), A(k.Fin, k), A(k.FinDark, k));
        Shape(c, p, fill);
    }

    /// <summary>
    /// Must be called between the clip and the Restore in DrawBody, since the marks here are not
    /// limited to the outline. Pattern.None matches no case and draws nothing.
    /// </summary>
    private static void DrawPattern(SKCanvas c, Look k, SKRect box)
    {
        // WithAlpha comes last and replaces the alpha that A put in, so these marks have the same
        // strength on any skin.
        SKColor dark = A(k.Bottom, k).Darker(0.25f).WithAlpha(120);
        SKColor light = A(k.Top, k).Lighter(0.5f).WithAlpha(150);
        switch (k.Pattern)
        {
            case Pattern.Freckles:
            {
                using var p = Fill(light);
                c.DrawCircle(Cx - 30, Cy - 62, 9, p); c.DrawCircle(Cx - 6, Cy - 74, 6, p); c.DrawCircle(Cx - 54, Cy - 40, 6, p);
                c.DrawCircle(Cx + 12, Cy - 56, 5, p);
                break;
            }
            case Pattern.Stripes:
            {
                using var p = Stroke(dark, 16);
                // Stripes start at x = 126, 164 and 202 and lean 14 px backwards from top to
                // bottom, which keeps them behind the eye.
                for (int i = 0; i < 3; i++)
                {
                    float x = Cx - 70 + i * 38;
                    c.DrawLine(x, box.Top, x - 14, box.Bottom, p);
                }
                break;
            }
            case Pattern.Spots:
            {
                using var p = Fill(dark);
                // The fixed seed gives skins with spots the same arrangement, stretched by their
                // radii. The x range ends at 0.2 Rx in front of the centre, so spot centres keep
                // away from the face.
                var d = new Dice(7);
                for (int i = 0; i < 9; i++)
                    c.DrawCircle(d.Float(Cx - k.Rx * 0.8f, Cx + k.Rx * 0.2f), d.Float(Cy - k.Ry * 0.8f, Cy + k.Ry * 0.2f), d.Float(5, 11), p);
                break;
            }
            case Pattern.Scales:
            {
                using var p = Stroke(dark.WithAlpha(90), 4);
                for (int row = 0; row < 5; row++)
                    for (int col = 0; col < 6; col++)
                    {
                        // Odd rows shift by 15 px, half the column step of 30, so the scales
                        // interlock like bricks. The arc from 20 degrees over 140 is the lower
                        // part of a circle, as angles run clockwise from the right.
                        float x = Cx - 100 + col * 30 + (row % 2) * 15, y = Cy - 80 + row * 28;
                        c.DrawArc(new SKRect(x - 15, y - 15, x + 15, y + 15), 20, 140, false, p);
                    }
                break;
            }
            case Pattern.Facets:
            {
                using var p = Stroke(SKColors.White.WithAlpha(160), 3);
                using var f = Fill(Hex(0xBFD3EA, 120));
                using var tri = Poly(true, Cx - 90, Cy - 20, Cx - 40, Cy - 80, Cx - 10, Cy - 10);
                c.DrawPath(tri, f);
                // Shares the corner (Cx - 10, Cy - 10) with the first triangle. Both fills come
                // before both outlines, so no fill covers a white edge.
                using var tri2 = Poly(true, Cx - 10, Cy - 10, Cx + 40, Cy + 60, Cx - 60, Cy + 50);
                c.DrawPath(tri2, f);
                c.DrawPath(tri, p); c.DrawPath(tri2, p);
                break;
            }
        }
    }

    /// <summary>
    /// The belly oval deliberately runs past the body, by 10% of Rx in front and 25% of Ry below,
    /// and the body clip cuts it to the outline. What remains looks like a curved belly that meets
    /// the rim.
    /// </summary>
    private static void DrawBelly(SKCanvas c, Look k)
    {
        using var body = BodyPath(k);
        var belly = new SKRect(Cx - k.Rx * 0.7f, Cy + k.Ry * 0.05f, Cx + k.Rx * 1.1f, Cy + k.Ry * 1.25f);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var fill = Vertical(belly, A(k.Belly, k), A(k.Belly, k).Darker(0.12f));
        c.DrawOval(belly, fill);
        using var seam = Stroke(Ink.WithAlpha(150), 3);
        c.DrawOval(belly, seam);
        c.Restore();
        // the body outline again over the belly so the rim keeps its width along the bottom
        c.Save();
        using var beltClip = new SKPath();
        // The belly fill covers the inner half of the body's ink line, so the line is drawn again
        // here. The clip, the belly oval grown by 8 px, limits that to the region around the
        // belly; elsewhere a second coat from this layer would thicken the soft edge.
        beltClip.AddOval(new SKRect(belly.Left - 8, belly.Top - 8, belly.Right + 8, belly.Bottom + 8));
        c.ClipPath(beltClip, SKClipOperation.Intersect, true);
        using var ink = Stroke(Ink, Line);
        c.DrawPath(body, ink);
        c.Restore();
    }

    private static void DrawFin(SKCanvas c, Look k)
    {
        // side fin, swept back; its root sits under the eye line so it flaps around one point
        float fx = Cx - 4, fy = Cy + k.Ry * 0.18f;
        using var p = new SKPath();
        // Height follows Ry through fy, but the other measures are fixed, so skins differ in fin
        // colour and not in fin size. The short closing edge at fx + 26 is the root, and the blade
        // reaches back to fx - 70.
        p.MoveTo(fx + 26, fy - 6);
        p.CubicTo(fx, fy - 34, fx - 62, fy - 20, fx - 70, fy + 12);
        p.CubicTo(fx - 50, fy + 40, fx - 6, fy + 34, fx + 26, fy + 14);
        p.Close();
        using var fill = Linear(fx + 20, fy, fx - 70, fy + 20, A(k.Fin, k), A(k.FinDark, k));
        Shape(c, p, fill);
        using var ray = Stroke(A(k.FinDark, k).Darker(0.2f).WithAlpha(140), 3);
        // These two rays are not clipped as the tail's are, so their end points must stay within
        // the fin when its outline changes.
        c.DrawLine(fx + 10, fy + 2, fx - 48, fy + 4, ray);
        c.DrawLine(fx + 10, fy + 8, fx - 40, fy + 22, ray);
    }

    /// <summary>
    /// Paints the eyeball, then iris and highlights, then the lid, because each covers part of the
    /// one before. Hollow is the exception and returns after its dark oval and one glint. Most
    /// measures derive from the radius r, so the larger Big eye keeps its proportions.
    /// </summary>
    private static void DrawEye(SKCanvas c, Look k)
    {
        SKPoint e = EyeAt(k);
        float r = k.Eye == Eye.Big ? 38 : 32;
        // Despite its name this paint is nearly black for Hollow, which fills its oval socket with
        // it.
        using var white = Fill(k.Eye == Eye.Hollow ? Hex(0x1B1636, 235) : SKColors.White);
        using var eye = Circle(e.X, e.Y, r);
        if (k.Eye == Eye.Hollow)
        {
            using var hollow = Oval(e.X, e.Y, 24, 32);
            Shape(c, hollow, white, Line * 0.6f);
            using var glint = Fill(SKColors.White.WithAlpha(220));
            c.DrawCircle(e.X + 7, e.Y - 12, 7, glint);
            return;
        }
        Shape(c, eye, white);
        SKColor irisColor = k.Eye switch
        {
            Eye.Red => Hex(0xE0162B),
            Eye.Zombie => Hex(0xC9C26A),
            _ => Hex(0x1D2A52),
        };
        // The iris is moved forward by 0.28 r and must still fit into the white: normally 9 + 20 =
        // 29 within 32, and for Big 10.6 + 22 = 32.6 within 38. A larger radius or shift would
        // spill over the rim.
        float ir = k.Eye == Eye.Zombie ? 10 : k.Eye == Eye.Big ? 22 : 20;
        float ix = e.X + r * 0.28f, iy = e.Y + 2;
        using var iris = Radial(ix - 4, iy - 6, ir * 1.4f, new[] { irisColor.Lighter(0.35f), irisColor, irisColor.Darker(0.3f) });
        c.DrawCircle(ix, iy, ir, iris);
        // A dull eye gets a small dark pupil in place of the two highlights.
        if (k.Eye == Eye.Zombie)
        {
            using var dot = Fill(Ink);
            c.DrawCircle(ix, iy, 4, dot);
        }
        else
        {
            using var shine = Fill(SKColors.White);
            c.DrawCircle(ix + ir * 0.3f, iy - ir * 0.42f, ir * 0.36f, shine);
            c.DrawCircle(ix - ir * 0.4f, iy + ir * 0.4f, ir * 0.16f, shine);
        }
        // lids shape the mood without new eye art
        using var lidInk = Stroke(Ink, Line);
        switch (k.Eye)
        {
            case Eye.Determined:
            case Eye.Red:
            {
                // The lid's lower edge falls towards the front, from 0.62 r above the centre to
                // 0.18 r above it, or from 20 to 6 px at r = 32, which gives the stern look. Its
                // other corners lie outside the eye, and the clip removes the excess.
                using var lid = new SKPath();
                lid.MoveTo(e.X - r - 4, e.Y - r * 0.62f); lid.LineTo(e.X + r + 4, e.Y - r * 0.18f);
                lid.LineTo(e.X + r + 6, e.Y - r - 8); lid.LineTo(e.X - r - 6, e.Y - r - 8); lid.Close();
                c.Save();
                c.ClipPath(eye, SKClipOperation.Intersect, true);
                using var lidFill = Fill(A(k.Top, k).Darker(0.1f));
                c.DrawPath(lid, lidFill);
                c.Restore();
                // Drawn after Restore so that the lid line can reach 2 px past the eye on both
                // sides. It follows the slope of the lid's lower edge, so adjust both together.
                c.DrawLine(e.X - r - 2, e.Y - r * 0.6f, e.X + r + 2, e.Y - r * 0.2f, lidInk);
                break;
            }
            case Eye.Sly:
            {
                c.Save();
                c.ClipPath(eye, SKClipOperation.Intersect, true);
                using var lidFill = Fill(A(k.Top, k));
                // A flat lid in the body's top colour, starting above the eye. At r = 32 it ends
                // about 10 px above the centre, and the nearly level line below covers that edge.
                c.DrawRect(e.X - r - 4, e.Y - r - 4, r * 2 + 8, r * 0.8f, lidFill);
                c.Restore();
                c.DrawLine(e.X - r, e.Y - r * 0.2f, e.X + r, e.Y - r * 0.25f, lidInk);
                break;
            }
            case Eye.Zombie:
            {
                using var thin = Stroke(Ink.WithAlpha(160), 3);
                // Both ends lie about 0.8 r from the centre, so this faint crease stays inside the
                // eyeball and needs no clip.
                c.DrawLine(e.X - r * 0.6f, e.Y + r * 0.5f, e.X - r * 0.1f, e.Y + r * 0.8f, thin);
                break;
            }
        }
    }

    /// <summary>
    /// Shapes hang on the point from MouthAt with fixed pixel offsets, so the mouth moves with the
    /// body's radii but keeps its size. As y grows downwards, a control point below the ends makes
    /// a smile.
    /// </summary>
    private static void DrawMouth(SKCanvas c, Look k)
    {
        SKPoint m = MouthAt(k);
        using var ink = Stroke(Ink, 5);
        switch (k.Mouth)
        {
            case Mouth.Smile:
            {
                using var p = new SKPath();
                p.MoveTo(m.X - 26, m.Y - 4);
                // The control point lies 16 px below the anchor, but the curve goes only halfway
                // towards it, so the smile dips about 6.5 px below the anchor.
                p.QuadTo(m.X - 10, m.Y + 16, m.X + 12, m.Y - 2);
                c.DrawPath(p, ink);
                break;
            }
            case Mouth.Flat:
                c.DrawLine(m.X - 24, m.Y + 2, m.X + 10, m.Y - 2, ink);
                break;
            case Mouth.Grin:
            {
                using var p = new SKPath();
                p.MoveTo(m.X - 30, m.Y - 6);
                p.QuadTo(m.X - 10, m.Y + 26, m.X + 14, m.Y - 6);
                // Closing the curve gives the straight upper lip; the tooth is painted afterwards
                // and hangs just under it.
                p.Close();
                Shape(c, p, Hex(0x7A1E2E), 5);
                using var tooth = Fill(SKColors.White);
                c.DrawRect(m.X - 16, m.Y - 4, 10, 7, tooth);
                break;
            }
            case Mouth.Fangs:
            {
                using var p = new SKPath();
                p.MoveTo(m.X - 28, m.Y - 4);
                p.QuadTo(m.X - 8, m.Y + 12, m.X + 12, m.Y - 4);
                using var f1 = Poly(true, m.X - 20, m.Y + 1, m.X - 14, m.Y + 20, m.X - 9, m.Y + 4);
                using var f2 = Poly(true, m.X - 2, m.Y + 4, m.X + 3, m.Y + 20, m.X + 8, m.Y);
                // The fangs go first so that the mouth line drawn after them covers their upper
                // ends.
                Shape(c, f1, SKColors.White, 3);
                Shape(c, f2, SKColors.White, 3);
                c.DrawPath(p, ink);
                break;
            }
            case Mouth.Jagged:
            {
                using var p = Poly(false, m.X - 30, m.Y, m.X - 20, m.Y + 8, m.X - 10, m.Y - 2, m.X, m.Y + 8, m.X + 10, m.Y - 2);
                c.DrawPath(p, ink);
                break;
            }
            case Mouth.Pout:
            {
                using var p = Oval(m.X - 4, m.Y + 2, 10, 12);
                Shape(c, p, Hex(0xE8566E), 5);
                break;
            }
        }
    }

    /// <summary>
    /// Paints the one accessory chosen by the skin. Each case has its own block, so its paints and
    /// paths are disposed when the case ends and names can repeat between cases. Within a case the
    /// order is back to front. Pieces tied to the head use the head and eye anchors; others are
    /// placed from Cx, Cy and the radii.
    /// </summary>
    private static void DrawExtra(SKCanvas c, Look k)
    {
        SKPoint head = HeadTop(k), eye = EyeAt(k);
        // Made without the skin's Alpha, so accessories are not thinned on a translucent body.
        // Skins that omit them get white and black.
        SKColor acc = Hex(k.Acc), acc2 = Hex(k.Acc2);
        switch (k.Extra)
        {
            case Extra.Blush:
            {
                using var blush = Blurred(acc.WithAlpha(170), 5);
                // The cheek starts 34 px below the eye's centre, just under an eyeball of radius
                // 32.
                c.DrawOval(new SKRect(eye.X - 18, eye.Y + 34, eye.X + 26, eye.Y + 52), blush);
                // a little bubble he always carries
                using var b = Circle(Cx + k.Rx + 30, Cy - k.Ry * 0.5f, 12);
                Shape(c, b, Hex(0xCFF6FF, 160), 4);
                using var shine = Fill(SKColors.White);
                c.DrawCircle(Cx + k.Rx + 26, Cy - k.Ry * 0.5f - 4, 3.5f, shine);
                using var b2 = Circle(Cx + k.Rx + 48, Cy - k.Ry * 0.85f, 7);
                Shape(c, b2, Hex(0xCFF6FF, 160), 3);
                break;
            }
            case Extra.Pirate:
            {
                // tricorn hat
                using var hat = new SKPath();
                hat.MoveTo(head.X - 110, head.Y + 10);
                hat.CubicTo(head.X - 80, head.Y - 20, head.X - 60, head.Y - 80, head.X, head.Y - 76);
                hat.CubicTo(head.X + 60, head.Y - 80, head.X + 80, head.Y - 20, head.X + 104, head.Y + 14);
                hat.CubicTo(head.X + 40, head.Y - 6, head.X - 40, head.Y - 12, head.X - 110, head.Y + 10);
                hat.Close();
                using var hf = Vertical(new SKRect(head.X - 110, head.Y - 80, head.X + 104, head.Y + 14), acc.Lighter(0.15f), acc);
                Shape(c, hat, hf);
                using var trim = Stroke(acc2, 5);
                using var trimPath = new SKPath();
                // Runs a few pixels inside the hat's lower edge with its own control points, so it
                // has to be adjusted when the brim changes.
                trimPath.MoveTo(head.X - 96, head.Y + 2); trimPath.CubicTo(head.X - 30, head.Y - 18, head.X + 40, head.Y - 12, head.X + 92, head.Y + 6);
                c.DrawPath(trimPath, trim);
                // skull emblem
                using var skull = Circle(head.X, head.Y - 44, 14);
                Shape(c, skull, SKColors.White, 3);
                using var bones = Stroke(SKColors.White, 5);
                // The bones cross between 24 and 14 px above the head anchor, below the skull,
                // whose lower rim is at 30 px.
                c.DrawLine(head.X - 22, head.Y - 24, head.X + 22, head.Y - 14, bones);
                c.DrawLine(head.X + 22, head.Y - 24, head.X - 22, head.Y - 14, bones);
                using var sock = Fill(Ink);
                c.DrawCircle(head.X - 5, head.Y - 45, 3.5f, sock); c.DrawCircle(head.X + 5, head.Y - 45, 3.5f, sock);
                // eye patch with strap
                using var strap = Stroke(Ink, 6);
                // The strap is drawn as one line across the eye; the patch comes after it and
                // hides the middle part.
                c.DrawLine(eye.X - 60, eye.Y - 50, eye.X + 50, eye.Y + 40, strap);
                using var patch = Oval(eye.X + 2, eye.Y + 2, 30, 27);
                Shape(c, patch, acc, Line);
                break;
            }
            case Extra.Crown:
            {
                float bx = head.X - 48, by = head.Y + 6;
                // The base is 96 px wide and starts 48 px left of the anchor, so the crown is
                // centred on it. The points rise at bx - 6, bx + 48 and bx + 102, with the valleys
                // between them at bx + 20 and bx + 76.
                using var crown = Poly(true, bx, by, bx - 6, by - 58, bx + 20, by - 30, bx + 48, by - 76, bx + 76, by - 30, bx + 102, by - 58, bx + 96, by);
                using var cf = Vertical(new SKRect(bx, by - 76, bx + 100, by), Hex(0xFFF1A0), acc, Hex(0xD49A10));
                Shape(c, crown, cf);
                using var gem = Circle(bx + 48, by - 18, 10);
                Shape(c, gem, acc2, 4);
                using var g2 = Circle(bx + 18, by - 14, 6);
                Shape(c, g2, Hex(0x3FA9F5), 3);
                using var g3 = Circle(bx + 78, by - 14, 6);
                Shape(c, g3, Hex(0x3FA9F5), 3);
                // Repeats the coordinates of the three points, so a change to the crown's outline
                // must be copied here to keep the balls on top.
                foreach (var (x, y) in new[] { (bx - 6, by - 58), (bx + 48, by - 76), (bx + 102, by - 58) })
                {
                    using var ball = Circle(x, y - 4, 7);
                    Shape(c, ball, Hex(0xFFF1A0), 3);
                }
                Sparkle(c, Cx - 60, Cy - 40, 16, SKColors.White);
                Sparkle(c, Cx + k.Rx + 20, Cy - 60, 12, Hex(0xFFF6C0));
                break;
            }
            case Extra.Headband:
            {
                using var body = BodyPath(k);
                float y = eye.Y - 40;
                using var band = new SKPath();
                band.AddRect(new SKRect(Cx - k.Rx, y - 14, Cx + k.Rx, y + 16));
                // Tilts the straight band by 8 degrees clockwise, so it sits about 16 px lower at
                // the front of a body with Rx = 118. This must happen before the cut below, so
                // that the ends follow the body's curve.
                band.Transform(SKMatrix.CreateRotationDegrees(8, Cx, y));
                // Cuts the band to the body's outline, so that its ends and ink follow the rim.
                // The operation can fail and return null, in which case the band is left out and
                // the knot is still drawn.
                using var clipped = band.Op(body, SKPathOp.Intersect);
                using var bf = Vertical(new SKRect(0, y - 16, 1, y + 16), acc.Lighter(0.2f), acc.Darker(0.15f));
                if (clipped != null) Shape(c, clipped, bf);
                // knot tails trailing behind the head
                float kx = Cx - k.Rx * 0.35f, ky = y - 24;
                using var t1 = new SKPath();
                t1.MoveTo(kx, ky); t1.CubicTo(kx - 40, ky - 30, kx - 80, ky - 10, kx - 110, ky - 36); t1.LineTo(kx - 96, ky - 6);
                t1.CubicTo(kx - 70, ky + 10, kx - 30, ky + 8, kx, ky + 10); t1.Close();
                Shape(c, t1, acc);
                using var t2 = new SKPath();
                t2.MoveTo(kx, ky + 6); t2.CubicTo(kx - 30, ky + 10, kx - 60, ky + 30, kx - 96, ky + 26); t2.LineTo(kx - 80, ky + 46);
                t2.CubicTo(kx - 50, ky + 40, kx - 20, ky + 26, kx, ky + 16); t2.Close();
                Shape(c, t2, acc.Darker(0.15f));
                // Drawn after both cloth tails because it covers the place where they start.
                using var knot = Circle(kx + 4, ky + 8, 12);
                Shape(c, knot, acc.Lighter(0.1f));
                break;
            }
            case Extra.NurseCap:
            {
                using var cap = new SKPath();
                cap.MoveTo(head.X - 56, head.Y + 10);
                cap.LineTo(head.X - 46, head.Y - 46); cap.QuadTo(head.X, head.Y - 62, head.X + 46, head.Y - 46);
                cap.LineTo(head.X + 56, head.Y + 10); cap.QuadTo(head.X, head.Y - 6, head.X - 56, head.Y + 10); cap.Close();
                using var cf = Vertical(new SKRect(0, head.Y - 60, 1, head.Y + 10), SKColors.White, Hex(0xDDE6EE));
                Shape(c, cap, cf);
                using var cross = new SKPath();
                // Both bars are centred 26 px above the anchor and 14 px thick. They lie in one
                // path with the same direction, so their overlap stays filled under Skia's default
                // winding rule.
                cross.AddRect(new SKRect(head.X - 7, head.Y - 44, head.X + 7, head.Y - 8));
                cross.AddRect(new SKRect(head.X - 18, head.Y - 33, head.X + 18, head.Y - 19));
                using var redFill = Fill(acc2);
                c.DrawPath(cross, redFill);
                using var heart = Heart(Cx + k.Rx + 10, Cy - k.Ry * 0.9f, 34, 30);
                Shape(c, heart, Hex(0xFF6B8A), 4);
                break;
            }
            case Extra.WizardHat:
            {
                using var hat = new SKPath();
                hat.MoveTo(head.X - 70, head.Y + 8);
                // The cone's tip ends 110 px behind the head and 150 px above it, which bends the
                // hat backwards.
                hat.CubicTo(head.X - 40, head.Y - 40, head.X - 50, head.Y - 110, head.X - 110, head.Y - 150);
                hat.CubicTo(head.X - 20, head.Y - 120, head.X + 40, head.Y - 40, head.X + 60, head.Y + 6);
                hat.Close();
                using var hf = Vertical(new SKRect(0, head.Y - 150, 1, head.Y + 8), acc.Lighter(0.25f), acc.Darker(0.2f));
                Shape(c, hat, hf);
                using var brim = Oval(head.X - 4, head.Y + 6, 84, 16);
                // The brim follows the cone because it hides the cone's lower edge; at 84 px to
                // either side it is wider than the cone's base.
                Shape(c, brim, acc.Darker(0.1f));
                using var star = Star(head.X - 20, head.Y - 50, 16, 7);
                Shape(c, star, acc2, 3);
                using var star2 = Star(head.X - 60, head.Y - 110, 9, 4);
                Shape(c, star2, acc2, 3);
                Sparkle(c, Cx + k.Rx + 28, Cy - 30, 14, Hex(0xFFF3A0));
                Sparkle(c, Cx + k.Rx + 8, Cy - 80, 9, Hex(0xFFF3A0));
                break;
            }
            case Extra.Spikes:
            {
                using var body = BodyPath(k);
                using var spikePaint = Fill(acc);
                // Measures the closed outline so that spikes can be spaced by distance along it.
                // Spacing by angle would crowd them on an egg shape.
                using var measure = new SKPathMeasure(body, true);
                float len = measure.Length;
                for (int i = 0; i < 16; i++)
                {
                    // Adding 0.5 puts each of the 16 positions in the middle of its equal share of
                    // the length, so none falls on the seam where the outline starts and ends.
                    float d = len * (i + 0.5f) / 16f;
                    if (!measure.GetPositionAndTangent(d, out var pos, out var tan)) continue;
                    // With Rx = 112 and Ry = 108 this skips positions right of x = 274 that are
                    // within 54 px of the centre height, so fewer than 16 spikes are drawn.
                    if (pos.X > Cx + k.Rx * 0.7f && MathF.Abs(pos.Y - Cy) < k.Ry * 0.5f) continue; // keep the face clear
                    var n = new SKPoint(tan.Y, -tan.X);
                    // The base is 20 px long along the outline and the height is 26 px; the
                    // tangent has length one, so these factors are pixels.
                    using var s = Poly(true, pos.X - tan.X * 10, pos.Y - tan.Y * 10, pos.X + n.X * 26, pos.Y + n.Y * 26, pos.X + tan.X * 10, pos.Y + tan.Y * 10);
                    Shape(c, s, spikePaint, 4);
                }
                break;
            }
            case Extra.Knight:
            {
                using var body = BodyPath(k);
                using var helm = new SKPath();
                // The rectangle is 10 px larger than the body on three sides, so the cut below is
                // shaped by the body there and the single straight edge is the lower one, 28 px
                // above the eye's centre.
                helm.AddRect(new SKRect(Cx - k.Rx - 10, Cy - k.Ry - 10, Cx + k.Rx + 10, eye.Y - 28));
                using var cap = helm.Op(body, SKPathOp.Intersect);
                using var hf = Vertical(new SKRect(0, Cy - k.Ry, 1, eye.Y - 28), Hex(0xE4EAF2), acc, acc.Darker(0.25f));
                if (cap != null) Shape(c, cap, hf);
                // raised visor and rivets
                using var visor = RoundRect(eye.X - 44, eye.Y - 50, 96, 22, 10);
                Shape(c, visor, acc.Darker(0.1f));
                using var slot = Stroke(Ink, 4);
                // Runs along the visor's middle: the visor spans 50 to 28 px above the eye's
                // centre, and 39 is halfway.
                c.DrawLine(eye.X - 30, eye.Y - 39, eye.X + 36, eye.Y - 39, slot);
                using var rivet = Fill(Hex(0xF4F6FA));
                for (int i = 0; i < 4; i++) c.DrawCircle(Cx - 80 + i * 36, eye.Y - 42 - (i == 0 ? 0 : 0), 4, rivet);
                // plume
                using var plume = new SKPath();
                plume.MoveTo(Cx - 10, Cy - k.Ry + 4);
                // The plume rises from the top of the body and sweeps back to Cx - 140. Its two
                // ends reach a few pixels into the helmet, so it looks attached.
                plume.CubicTo(Cx - 30, Cy - k.Ry - 80, Cx - 110, Cy - k.Ry - 70, Cx - 140, Cy - k.Ry - 10);
                plume.CubicTo(Cx - 100, Cy - k.Ry - 30, Cx - 60, Cy - k.Ry - 20, Cx - 40, Cy - k.Ry + 10);
                plume.Close();
                using var pf = Linear(Cx, 0, Cx - 140, 0, acc2.Lighter(0.2f), acc2.Darker(0.2f));
                Shape(c, plume, pf);
                break;
            }
            case Extra.Stitches:
            {
                using var seam = Stroke(Ink, 4);
                using var cross = Stroke(Ink, 3);
                c.DrawLine(Cx - 60, Cy - 60, Cx + 10, Cy - 30, seam);
                for (int i = 0; i < 5; i++)
                {
                    // t goes from 0 to 1 in quarters, which puts a stitch on both ends of the
                    // seam. The factors 70 and 30 are the seam's width and height and must match
                    // the line above: i = 2 gives (Cx - 25, Cy - 45).
                    float t = i / 4f, x = Cx - 60 + 70 * t, y = Cy - 60 + 30 * t;
                    c.DrawLine(x - 5, y - 12, x + 5, y + 12, cross);
                }
                // bandage strip across the back
                using var band = RoundRect(-24, -11, 48, 22, 6);
                // The strip is built around the origin so that it turns about its own middle, and
                // then it is moved into place. In the reverse order the rotation would swing it
                // around the canvas corner.
                band.Transform(SKMatrix.CreateRotationDegrees(-30).PostConcat(SKMatrix.CreateTranslation(Cx - 40, Cy + 40)));
                Shape(c, band, acc, 4);
                using var dots = Fill(Hex(0xC9BFA0));
                c.DrawCircle(Cx - 46, Cy + 42, 2.5f, dots); c.DrawCircle(Cx - 36, Cy + 36, 2.5f, dots);
                break;
            }
            case Extra.Shine:
            {
                using var body = BodyPath(k);
                c.Save();
                c.ClipPath(body, SKClipOperation.Intersect, true);
                using var streak = Stroke(SKColors.White.WithAlpha(200), 14);
                // This streak and the thinner one both shift 60 px backwards over the body's
                // height, so they are parallel. The clip cuts them at the outline.
                c.DrawLine(Cx - 10, Cy - k.Ry, Cx - 70, Cy + k.Ry, streak);
                using var thin = Stroke(SKColors.White.WithAlpha(170), 6);
                c.DrawLine(Cx + 20, Cy - k.Ry, Cx - 40, Cy + k.Ry, thin);
                // Lifts the clip so that the sparkles can lie across or outside the body's edge.
                c.Restore();
                Sparkle(c, Cx - 60, Cy - 60, 20, SKColors.White);
                Sparkle(c, Cx + k.Rx + 26, Cy - 50, 14, Hex(0xD8F4FF));
                Sparkle(c, Cx + 40, Cy + k.Ry - 10, 10, SKColors.White);
                break;
            }
            case Extra.Clock:
            {
                float x = head.X - 10, y = head.Y - 34;
                using var bell1 = Circle(x - 28, y - 30, 14);
                using var bell2 = Circle(x + 28, y - 30, 14);
                Shape(c, bell1, acc.Lighter(0.2f)); Shape(c, bell2, acc.Lighter(0.2f));
                using var legs = Stroke(Ink, 5);
                c.DrawLine(x - 22, y + 30, x - 30, y + 42, legs); c.DrawLine(x + 22, y + 30, x + 30, y + 42, legs);
                using var rim = Circle(x, y, 38);
                using var rf = Vertical(new SKRect(0, y - 38, 1, y + 38), acc.Lighter(0.3f), acc.Darker(0.2f));
                // The rim follows the bells and legs and covers their inner ends. It reaches 4 px
                // below the head anchor, and the legs reach 8 px below it, so the clock stands on
                // the body.
                Shape(c, rim, rf);
                using var face = Circle(x, y, 28);
                Shape(c, face, acc2, 3);
                using var tick = Stroke(Ink, 3);
                for (int i = 0; i < 12; i++)
                {
                    // Twelve ticks, 30 degrees apart, run from radius 22 to 26 and so stay inside
                    // the face of radius 28.
                    float a = Rad(i * 30);
                    c.DrawLine(x + 22 * MathF.Cos(a), y + 22 * MathF.Sin(a), x + 26 * MathF.Cos(a), y + 26 * MathF.Sin(a), tick);
                }
                using var hand = Stroke(Ink, 4);
                c.DrawLine(x, y, x, y - 20, hand);
                c.DrawLine(x, y, x + 14, y + 6, hand);
                using var hub = Fill(Hex(0xE53935));
                c.DrawCircle(x, y, 4, hub);
                break;
            }
            case Extra.Wisps:
            {
                using var wisp = Stroke(acc.WithAlpha(200), 8);
                using var soft = Blurred(acc.WithAlpha(110), 10);
                c.DrawCircle(Cx - k.Rx - 10, Cy - k.Ry, 24, soft);
                c.DrawCircle(Cx + k.Rx - 10, Cy - k.Ry - 30, 18, soft);
                // The third value scales a wavy strand that is 60 px high at 1. The stroke width
                // is not scaled, so smaller strands look thicker for their size.
                foreach (var (x, y, s) in new[] { (Cx - 80f, Cy - k.Ry - 20, 1f), (Cx + 60, Cy - k.Ry - 30, 0.8f), (Cx - 140, Cy + 40, 0.7f) })
                {
                    using var p = new SKPath();
                    p.MoveTo(x, y + 30 * s);
                    p.CubicTo(x - 20 * s, y + 10 * s, x + 20 * s, y - 10 * s, x, y - 30 * s);
                    c.DrawPath(p, wisp);
                }
                using var outline = Stroke(Ink.WithAlpha(120), 3);
                using var ring = Circle(Cx + k.Rx * 0.1f, Cy - k.Ry - 22, 26);
                c.Save();
                // Flattens the circle into a halo about 52 px wide and 18 px high. The pivot is
                // the ring's own centre height, so it stays in place; the stroke is squashed too,
                // from 8 px to about 3 px at the front and back.
                c.Scale(1, 0.35f, Cx, Cy - k.Ry - 22);
                using var halo = Stroke(Hex(0xFFF3A0), 8);
                c.DrawPath(ring, halo);
                c.Restore();
                break;
            }
            case Extra.Cape:
            {
                // a cape thrown over the back, bat-wing hem, red lining showing under a pointed collar
                float top = Cy - k.Ry;
                using var cape = new SKPath();
                cape.MoveTo(Cx + 30, top + 6);
                cape.CubicTo(Cx - 20, top - 14, Cx - k.Rx, top + 10, Cx - k.Rx - 22, Cy + 6);
                // The hem is three curves whose control points lie above their ends, so the cloth
                // arches up between the lower points like a bat's wing.
                cape.QuadTo(Cx - k.Rx + 6, Cy - 14, Cx - k.Rx + 24, Cy + 18);
                cape.QuadTo(Cx - 60, Cy - 14, Cx - 50, Cy + 14);
                cape.QuadTo(Cx - 20, Cy - 26, Cx - 6, Cy - 6);
                cape.CubicTo(Cx + 6, Cy - 40, Cx + 20, top + 30, Cx + 30, top + 6);
                cape.Close();
                using var cf = Linear(Cx + 30, top, Cx - k.Rx, Cy + 20, acc.Lighter(0.15f), acc);
                Shape(c, cape, cf);
                using var collar = Poly(true, Cx + 10, top + 16, Cx - 4, top - 46, Cx + 22, top - 10, Cx + 44, top - 40, Cx + 40, top + 16);
                using var collarFill = Vertical(new SKRect(0, top - 46, 1, top + 16), acc2.Lighter(0.15f), acc2.Darker(0.3f));
                // The collar covers the cape's front edge, and the clasp is drawn last, over the
                // place where they meet.
                Shape(c, collar, collarFill);
                using var clasp = Circle(Cx + 28, top + 14, 9);
                Shape(c, clasp, Hex(0xFFD23F), 4);
                // a small bat for the night
                using var bat = Poly(true, Cx + k.Rx + 4, Cy - k.Ry, Cx + k.Rx + 20, Cy - k.Ry - 14, Cx + k.Rx + 30, Cy - k.Ry - 4,
                    Cx + k.Rx + 40, Cy - k.Ry - 14, Cx + k.Rx + 56, Cy - k.Ry, Cx + k.Rx + 30, Cy - k.Ry + 8);
                Shape(c, bat, acc, 3);
                break;
            }
            case Extra.Sparta:
            {
                using var body = BodyPath(k);
                using var brow = new SKPath();
                brow.AddRect(new SKRect(Cx - k.Rx - 10, Cy - k.Ry - 10, Cx + k.Rx + 10, eye.Y - 34));
                using var nose = RoundRect(eye.X + 34, Cy - k.Ry - 10, 20, eye.Y + 36 - (Cy - k.Ry - 10), 8); // nose guard before the eye
                // Joins the brow plate and the nose guard, so the cut and the outline treat them
                // as one piece. If the union fails, a copy of the brow is used, which gives helm a
                // path of its own to dispose, and the nose guard is missing.
                using var helm = brow.Op(nose, SKPathOp.Union) ?? new SKPath(brow);
                // Cuts the joined piece to the body, as for the knight's cap, so the helmet's
                // outer edge is the body's outline; a null result leaves the helmet out.
                using var cap = helm.Op(body, SKPathOp.Intersect);
                using var hf = Vertical(new SKRect(0, Cy - k.Ry, 1, eye.Y + 36), Hex(0xF3C06A), acc, acc.Darker(0.3f));
                if (cap != null) Shape(c, cap, hf);
                // crest from brow to back
                using var crest = new SKPath();
                crest.MoveTo(Cx + 60, Cy - k.Ry + 10);
                crest.CubicTo(Cx + 50, Cy - k.Ry - 90, Cx - 120, Cy - k.Ry - 90, Cx - 130, Cy - k.Ry + 20);
                crest.LineTo(Cx - 60, Cy - k.Ry + 4);
                crest.Close();
                using var crf = Vertical(new SKRect(0, Cy - k.Ry - 80, 1, Cy - k.Ry + 10), acc2.Lighter(0.2f), acc2.Darker(0.2f));
                Shape(c, crest, crf);
                using var bristle = Stroke(acc2.Darker(0.35f), 3);
                for (int i = 0; i < 6; i++)
                {
                    float x = Cx + 34 - i * 26;
                    // The tops follow the arch of the crest: the bristle at i = 3 is the highest
                    // at 50 px above the body, and each step away lowers it by 8 px, down to 26 px
                    // at i = 0.
                    c.DrawLine(x, Cy - k.Ry - 6, x - 6, Cy - k.Ry - 50 + MathF.Abs(i - 3) * 8, bristle);
                }
                break;
            }
            case Extra.Drops:
            {
                // The third value scales every offset in the drop, its highlight included. The
                // places follow the body's radii and lie around the outline.
                foreach (var (x, y, s) in new[] { (Cx - 40f, Cy - k.Ry - 30, 1f), (Cx + k.Rx + 24, Cy - 40, 0.8f), (Cx - k.Rx - 10, Cy - 60, 0.7f), (Cx + 60, Cy + k.Ry + 16, 0.6f) })
                {
                    using var d = new SKPath();
                    d.MoveTo(x, y - 26 * s);
                    d.CubicTo(x + 6 * s, y - 10 * s, x + 16 * s, y, x + 16 * s, y + 8 * s);
                    // The curve goes three quarters of the way from 8 to its controls at 26, so
                    // the drop's lowest point is 21.5 px below y at scale 1, while its tip is 26
                    // px above.
                    d.CubicTo(x + 16 * s, y + 26 * s, x - 16 * s, y + 26 * s, x - 16 * s, y + 8 * s);
                    d.CubicTo(x - 16 * s, y, x - 6 * s, y - 10 * s, x, y - 26 * s);
                    d.Close();
                    using var df = Vertical(new SKRect(0, y - 26 * s, 1, y + 24 * s), acc.Lighter(0.25f), acc.Darker(0.2f));
                    Shape(c, d, df, 4);
                    using var shine = Fill(SKColors.White.WithAlpha(200));
                    c.DrawCircle(x - 5 * s, y + 6 * s, 4 * s, shine);
                }
                // war paint under the eye
                using var paint = Stroke(Hex(0x4A0610), 6);
                // The two marks lie 40 and 52 px below the eye's centre, clear of the eyeball's
                // radius of 32, and the lower one is shorter.
                c.DrawLine(eye.X - 16, eye.Y + 40, eye.X + 18, eye.Y + 40, paint);
                c.DrawLine(eye.X - 10, eye.Y + 52, eye.X + 14, eye.Y + 52, paint);
                break;
            }
            case Extra.Magnet:
            {
                float x = head.X - 10, y = head.Y - 26;
                using var arc = new SKPath();
                arc.AddArc(new SKRect(x - 44, y - 44, x + 44, y + 44), 180, 180);
                // A wider ink arc goes under the coloured one, and the extra Line on both sides
                // remains visible as the outline.
                using var shoe = Stroke(Ink, 34 + Line * 2, false);
                c.DrawPath(arc, shoe);
                using var red = Stroke(acc, 34, false);
                c.DrawPath(arc, red);
                using var tips = Fill(acc2);
                // The arc has radius 44 and width 34, so it covers radii 27 to 61. The tips use
                // the same numbers to fit its two ends exactly, so change radius, width and tips
                // together.
                using var t1 = RoundRect(x - 61, y - 2, 34, 26, 4);
                using var t2 = RoundRect(x + 27, y - 2, 34, 26, 4);
                Shape(c, t1, tips, 5); Shape(c, t2, tips, 5);
                using var shine = Stroke(SKColors.White.WithAlpha(140), 6);
                using var hl = new SKPath();
                hl.AddArc(new SKRect(x - 50, y - 50, x + 50, y + 50), 200, 60);
                c.DrawPath(hl, shine);
                using var field = Stroke(Hex(0x64D8FF, 200), 4);
                for (int i = 0; i < 3; i++)
                {
                    // Three pairs of arcs at radii 60, 76 and 92. The ranges 215 to 240 and 300 to
                    // 325 degrees mirror each other about straight up, at 270.
                    float r = 60 + i * 16;
                    c.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 215, 25, false, field);
                    c.DrawArc(new SKRect(x - r, y - r, x + r, y + r), 300, 25, false, field);
                }
                break;
            }
            case Extra.FoxEars:
            {
                // One pass per ear, the first farther back. Both use the same fixed shape, with a
                // base 14 px below the head anchor so that it overlaps the head.
                foreach (float dx in new[] { -48f, 10f })
                {
                    float x = head.X + dx, y = head.Y + 14;
                    using var ear = Poly(true, x - 26, y, x + 4, y - 74, x + 34, y + 4);
                    using var ef = Vertical(new SKRect(0, y - 74, 1, y), acc.Lighter(0.1f), acc.Darker(0.15f));
                    Shape(c, ear, ef);
                    using var inner = Poly(true, x - 12, y - 4, x + 4, y - 50, x + 20, y - 2);
                    using var inf = Fill(Hex(0xFFE2D0));
                    c.DrawPath(inner, inf);
                    // Repeats the ear's peak at (x + 4, y - 74), so the coloured tip must move
                    // with it. It is drawn over the outline and the pale inner ear.
                    using var tip = Poly(true, x - 6, y - 52, x + 4, y - 74, x + 15, y - 52);
                    using var tf = Fill(acc2);
                    c.DrawPath(tip, tf);
                }
                // nose and whiskers
                SKPoint m = MouthAt(k);
                using var nose = Oval(Cx + k.Rx - 4, m.Y - 26, 9, 7);
                Shape(c, nose, acc2, 3);
                using var wh = Stroke(Ink.WithAlpha(170), 3);
                // Whiskers start 10 px behind the mouth anchor and end 56 px in front of it, past
                // the body's edge, and therefore must not be clipped to the body.
                c.DrawLine(m.X - 10, m.Y - 14, m.X + 56, m.Y - 26, wh);
                c.DrawLine(m.X - 10, m.Y - 8, m.X + 56, m.Y - 6, wh);
                break;
            }
        }
    }
}
