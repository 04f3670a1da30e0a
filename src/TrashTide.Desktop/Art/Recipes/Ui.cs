/*
 * Draws the interface sprites and lists them by catalogue name for SpriteBook. Round buttons are
 * built in two steps: Disc paints the background, then a glyph method such as PauseGlyph, Speaker
 * or House paints on top, so the background has to come first. Stretchable pieces, icons and the
 * logo paint their own shapes, and words and digits go through Lettering. The only shared state is
 * a set of fixed colours; paints and paths are created and disposed within a drawing. Sizes mix
 * fractions of the canvas with fixed pixels, so not all of these drawings scale.
 */
using SkiaSharp;
using static TrashTide.Desktop.Art.Recipes.Paint;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>Interface sprites: glossy round buttons with white glyphs, nine-sliced panels and bars, and the logo.</summary>
internal static class Ui
{
    /// <summary>
    /// Colours used by more than one sprite, or by a part that has to match another; Blue, for
    /// instance, colours both the home button and the door of its house.
    /// </summary>
    private static readonly SKColor Blue = Hex(0x2E9BE6), Green = Hex(0x3CC56A), Gold = Hex(0xFFC02E), Red = Hex(0xE8475A), Purple = Hex(0x8C62E8);

    /// <summary>
    /// Yields lazily; the lambdas only adapt helpers with extra arguments to the (canvas, width,
    /// height) form and run when a sprite is drawn. Within a lambda the order of calls is the
    /// layering.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("white", (c, w, h) => c.Clear(SKColors.White));
        yield return new("ui_button", (c, w, h) => Pill(c, w, h, Blue));
        yield return new("ui_button_green", (c, w, h) => Pill(c, w, h, Green));
        yield return new("ui_button_gold", (c, w, h) => Pill(c, w, h, Gold));
        yield return new("ui_panel", Panel);
        yield return new("ui_bar_back", BarBack);
        yield return new("ui_bar_fill", BarFill);
        yield return new("ui_heart", (c, w, h) => HeartIcon(c, w, h, true));
        yield return new("ui_heart_empty", (c, w, h) => HeartIcon(c, w, h, false));
        yield return new("ui_pause", (c, w, h) => { Disc(c, w, h, Blue); PauseGlyph(c, w / 2f, h / 2f, w * 0.22f); });
        // The triangle reaches 0.7 s to the left but a full s to the right, so its centre of mass
        // lies about 0.13 s, or 0.032 w, left of the given point. The shift of 0.04 w makes up for
        // that and the glyph looks centred.
        yield return new("ui_play", (c, w, h) => { Disc(c, w, h, Green); PlayGlyph(c, w / 2f + w * 0.04f, h / 2f, w * 0.24f); });
        yield return new("ui_skill_puck", SkillPuck);
        yield return new("ui_skill_reflection", SkillReflection);
        yield return new("ui_skill_time", SkillTime);
        yield return new("ui_skill_astral", SkillAstral);
        yield return new("ui_skill_ring", SkillRing);
        yield return new("ui_pearl", Pearl);
        yield return new("ui_x2", X2);
        yield return new("ui_sound_on", (c, w, h) => { Disc(c, w, h, Blue); Speaker(c, w, h, true); });
        yield return new("ui_sound_off", (c, w, h) => { Disc(c, w, h, Hex(0x7C8AA0)); Speaker(c, w, h, false); });
        yield return new("ui_music_on", (c, w, h) => { Disc(c, w, h, Blue); Note(c, w, h); });
        // Slash comes last so that it crosses out the note; the muted speaker needs no such call
        // because Speaker draws its own cross.
        yield return new("ui_music_off", (c, w, h) => { Disc(c, w, h, Hex(0x7C8AA0)); Note(c, w, h); Slash(c, w, h); });
        // Names count from 0 while the digit shown counts from 1. Lettering has strokes for the
        // digits 0 to 3 only and leaves any other blank, so a fourth track would need a new glyph
        // there.
        yield return new("ui_track_0", (c, w, h) => Track(c, w, h, "1", Hex(0x2EC4B6)));
        yield return new("ui_track_1", (c, w, h) => Track(c, w, h, "2", Purple));
        yield return new("ui_track_2", (c, w, h) => Track(c, w, h, "3", Hex(0xF2884B)));
        yield return new("ui_track_random", TrackRandom);
        yield return new("ui_revive", Revive);
        yield return new("ui_ad", Ad);
        yield return new("ui_close", (c, w, h) => { Disc(c, w, h, Red); Cross(c, w / 2f, h / 2f, w * 0.2f); });
        yield return new("ui_home", (c, w, h) => { Disc(c, w, h, Blue); House(c, w, h); });
        yield return new("ui_restart", (c, w, h) => { Disc(c, w, h, Green); Restart(c, w, h); });
        yield return new("ui_logo", Logo);
        yield return new("ui_trophy", Trophy);
        yield return new("ui_star", (c, w, h) =>
        {
            using var s = Star(w / 2f, h / 2f + 3, w / 2f - 6, w * 0.22f);
            using var f = Vertical(new SKRect(0, 0, w, h), Hex(0xFFF3A0), Hex(0xFFC928), Hex(0xF09A00));
            Shape(c, s, f, 5);
            Sparkle(c, w * 0.38f, h * 0.4f, 8, SKColors.White.WithAlpha(220));
        });
    }

    /// <summary>
    /// Returns a new paint on each call, which the caller has to dispose.
    /// </summary>
    private static SKPaint White() => Fill(SKColors.White);

    /// <summary>A glossy round button filling the canvas, with a darker lip at the bottom.</summary>
    internal static void Disc(SKCanvas c, float w, float h, SKColor color)
    {
        // The radius leaves one outline width free at the edge. On a 128 px canvas r is 58, and
        // the lip's outline reaches 3 + 58 + 3 = 64 px below the centre, exactly the bottom edge;
        // a larger offset or line would be cut off.
        float cx = w / 2f, cy = h / 2f, r = MathF.Min(w, h) / 2f - Line;
        using var lip = Circle(cx, cy + 3, r);
        Shape(c, lip, color.Darker(0.35f));
        // Raised and slightly smaller than the lip, so it hides the upper part of the lip's
        // outline and leaves the lower part showing.
        using var disc = Circle(cx, cy - 1, r - 1);
        using var f = Vertical(new SKRect(0, cy - r, 1, cy + r), color.Lighter(0.3f), color, color.Darker(0.1f));
        c.DrawPath(disc, f);
        Gloss(c, disc, new SKRect(cx - r * 0.75f, cy - r * 0.95f, cx + r * 0.75f, cy), 130);
        // Stroked last to close the ring over the face and gloss. Together with what remains of
        // the lip's outline, the ink is heavier at the bottom than at the top.
        using var ink = Stroke(Ink, Line);
        c.DrawCircle(cx, cy + 1, r, ink);
    }

    /// <summary>
    /// Layers a dark base, a shorter coloured face, a highlight and finally the outline.
    /// </summary>
    private static void Pill(SKCanvas c, int w, int h, SKColor color)
    {
        // corners (radius 34) stay inside the 40 px slice border so stretching keeps them round
        float inset = Line / 2 + 1, r = 34;
        var box = new SKRect(inset, inset, w - inset, h - inset);
        using var lip = new SKPath(); lip.AddRoundRect(box, r, r);
        using var lf = Fill(color.Darker(0.35f));
        c.DrawPath(lip, lf);
        // Ends 8 px above the base, leaving a dark strip below that gives the button its
        // thickness; the outline later covers 3 px of it.
        using var face = new SKPath(); face.AddRoundRect(new SKRect(box.Left, box.Top, box.Right, box.Bottom - 8), r, r);
        using var ff = Vertical(box, color.Lighter(0.3f), color, color.Darker(0.08f));
        c.DrawPath(face, ff);
        using var hl = new SKPath(); hl.AddRoundRect(new SKRect(box.Left + 12, box.Top + 6, box.Right - 12, box.Top + 30), 14, 14);
        using var hf = Vertical(new SKRect(0, box.Top + 6, 1, box.Top + 30), SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(20));
        c.DrawPath(hl, hf);
        using var ink = Stroke(Ink, Line);
        c.DrawPath(lip, ink);
    }

    private static void Panel(SKCanvas c, int w, int h)
    {
        float inset = Line / 2 + 1, r = 46;
        var box = new SKRect(inset, inset, w - inset, h - inset);
        using var p = new SKPath(); p.AddRoundRect(box, r, r);
        using var f = Vertical(box, Hex(0x1D4E86, 235), Hex(0x123462, 235));
        c.DrawPath(p, f);
        using var rim = Stroke(Hex(0x8FD8FF, 230), 5);
        // The radius shrinks by the same 8 px as the box, so the light rim keeps an even distance
        // from the outer edge around the corners.
        using var inner = new SKPath(); inner.AddRoundRect(new SKRect(box.Left + 8, box.Top + 8, box.Right - 8, box.Bottom - 8), r - 8, r - 8);
        c.DrawPath(inner, rim);
        using var ink = Stroke(Ink, Line);
        c.DrawPath(p, ink);
    }

    private static void BarBack(SKCanvas c, int w, int h)
    {
        float inset = Line / 2 + 1;
        using var p = RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, 18);
        using var f = Vertical(new SKRect(0, 0, w, h), Hex(0x0C213F, 230), Hex(0x1A3A66, 230));
        Shape(c, p, f);
    }

    private static void BarFill(SKCanvas c, int w, int h)
    {
        // Two pixels further in than BarBack, with a radius smaller by the same 2, so at equal
        // canvas size the two edges run parallel. It has no outline of its own; the one on BarBack
        // frames it.
        float inset = Line / 2 + 3;
        using var p = RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, 16);
        using var f = Vertical(new SKRect(0, 0, w, h), Hex(0x9BF7C4), Hex(0x3CD68A), Hex(0x1FA866));
        c.DrawPath(p, f);
        using var hl = RoundRect(inset + 8, inset + 4, w - 2 * inset - 16, 10, 5);
        using var hf = Fill(SKColors.White.WithAlpha(130));
        c.DrawPath(hl, hf);
    }

    private static void HeartIcon(SKCanvas c, int w, int h, bool full)
    {
        // Both states use the same path and outline, so swapping a full heart for an empty one
        // changes the colour without moving the shape. The gradient below runs from y = 10 to h -
        // 8, which is the height of this box.
        using var heart = Heart(8, 10, w - 16, h - 18);
        if (full)
        {
            using var f = Vertical(new SKRect(0, 10, 1, h - 8), Hex(0xFF8A9A), Hex(0xF0384F), Hex(0xB8102A));
            Shape(c, heart, f);
            using var shine = Oval(w * 0.32f, h * 0.34f, 12, 8);
            using var sf = Fill(SKColors.White.WithAlpha(200));
            c.DrawPath(shine, sf);
        }
        else
        {
            using var f = Fill(Hex(0x24344F, 170));
            Shape(c, heart, f);
        }
    }

    private static void PauseGlyph(SKCanvas c, float cx, float cy, float s)
    {
        // Here s is half the glyph's height. The bars cover -0.85 s to -0.25 s and 0.25 s to 0.85
        // s, so they mirror each other with a gap of 0.5 s.
        using var l = RoundRect(cx - s * 0.85f, cy - s, s * 0.6f, s * 2, s * 0.18f);
        using var r = RoundRect(cx + s * 0.25f, cy - s, s * 0.6f, s * 2, s * 0.18f);
        using var f = White();
        Shape(c, l, f, 4); Shape(c, r, f, 4);
    }

    /// <summary>
    /// Takes the point around which the triangle is built, not its visual centre; callers shift cx
    /// to the right to balance it.
    /// </summary>
    private static void PlayGlyph(SKCanvas c, float cx, float cy, float s)
    {
        using var t = new SKPath();
        t.MoveTo(cx - s * 0.7f, cy - s); t.LineTo(cx + s, cy); t.LineTo(cx - s * 0.7f, cy + s); t.Close();
        using var f = White();
        Shape(c, t, f, 4);
    }

    private static void Cross(SKCanvas c, float cx, float cy, float s)
    {
        using var ink = Stroke(Ink, s * 0.5f + 8);
        using var white = Stroke(SKColors.White, s * 0.5f);
        // Both ink strokes come before both white ones. Finishing one diagonal at a time would run
        // the second one's ink across the first one's white at the crossing. The extra 8 px of
        // width gives a 4 px rim.
        c.DrawLine(cx - s, cy - s, cx + s, cy + s, ink); c.DrawLine(cx + s, cy - s, cx - s, cy + s, ink);
        c.DrawLine(cx - s, cy - s, cx + s, cy + s, white); c.DrawLine(cx + s, cy - s, cx - s, cy + s, white);
    }

    private static void Slash(SKCanvas c, float w, float h)
    {
        using var ink = Stroke(Ink, 16);
        using var red = Stroke(Red, 9);
        c.DrawLine(w * 0.28f, h * 0.28f, w * 0.72f, h * 0.72f, ink);
        c.DrawLine(w * 0.28f, h * 0.28f, w * 0.72f, h * 0.72f, red);
    }

    private static void Speaker(SKCanvas c, float w, float h, bool on)
    {
        // Set left of the middle to leave room for the waves or the cross on the right.
        float cx = w * 0.42f, cy = h / 2f;
        using var sp = Poly(true, cx - 24, cy - 12, cx - 10, cy - 12, cx + 8, cy - 28, cx + 8, cy + 28, cx - 10, cy + 12, cx - 24, cy + 12);
        using var f = White();
        Shape(c, sp, f, 4);
        if (on)
        {
            using var ink = Stroke(Ink, 11);
            using var wave = Stroke(SKColors.White, 5);
            // Arcs from -45 to 45 degrees open to the right. The ink can be drawn pair by pair
            // because the two do not touch: the ink of the inner arc ends at radius 23.5 and that
            // of the outer one begins at 26.5.
            foreach (float r in new[] { 18f, 32f })
            {
                var box = new SKRect(cx + 6 - r, cy - r, cx + 6 + r, cy + r);
                c.DrawArc(box, -45, 90, false, ink);
                c.DrawArc(box, -45, 90, false, wave);
            }
        }
        else
        {
            using var ink = Stroke(Ink, 12);
            using var x = Stroke(SKColors.White, 6);
            float x0 = cx + 20, s = 11;
            // Ink before white on both diagonals, as in Cross, so that the crossing stays clean.
            c.DrawLine(x0, cy - s, x0 + 2 * s, cy + s, ink); c.DrawLine(x0 + 2 * s, cy - s, x0, cy + s, ink);
            c.DrawLine(x0, cy - s, x0 + 2 * s, cy + s, x); c.DrawLine(x0 + 2 * s, cy - s, x0, cy + s, x);
        }
    }

    private static void Note(SKCanvas c, float w, float h)
    {
        // The coordinates are laid out on a 128-unit grid and scaled by the width alone, so the
        // note keeps its proportions but is placed correctly only on a square canvas.
        float s = w / 128f;
        using var note = new SKPath();
        note.AddOval(new SKRect(34 * s, 74 * s, 58 * s, 94 * s));
        note.AddOval(new SKRect(70 * s, 66 * s, 94 * s, 86 * s));
        note.AddRect(new SKRect(52 * s, 34 * s, 59 * s, 84 * s));
        note.AddRect(new SKRect(88 * s, 26 * s, 95 * s, 76 * s));
        using var beam = Poly(true, 52 * s, 34 * s, 95 * s, 26 * s, 95 * s, 40 * s, 52 * s, 48 * s);
        note.AddPath(beam);
        // Merges heads, stems and beam into one outline; without this, Shape would ink the edges
        // where the parts overlap. If Simplify yields null, a copy is used, which still draws but
        // shows those inner lines. Being a copy, it can be disposed separately from note.
        using var solid = note.Simplify() ?? new SKPath(note);
        using var f = White();
        Shape(c, solid, f, 4);
    }

    private static void Track(SKCanvas c, int w, int h, string digit, SKColor color)
    {
        Disc(c, w, h, color);
        using var f = White();
        using var head = Oval(w * 0.3f, h * 0.64f, w * 0.1f, h * 0.08f);
        Shape(c, head, f, 4);
        using var stem = RoundRect(w * 0.36f, h * 0.28f, 6, h * 0.36f, 2);
        Shape(c, stem, f, 3);
        // Lettering.Draw switches the paint it is given to stroke mode and sets its width, so the
        // digit gets its own paint rather than the one that fills the note.
        using var fill = Fill(SKColors.White);
        Lettering.Draw(c, digit, w * 0.64f, h * 0.5f, h * 0.38f, 8, fill, 4);
    }

    private static void TrackRandom(SKCanvas c, int w, int h)
    {
        Disc(c, w, h, Hex(0xE84393));
        using var die = RoundRect(w * 0.27f, h * 0.27f, w * 0.46f, h * 0.46f, 10);
        // The path itself is turned here, while the pips are turned through the canvas below.
        // Angle and pivot have to be the same in both places or the pips slide off the die.
        die.Transform(SKMatrix.CreateRotationDegrees(-12, w / 2f, h / 2f));
        Shape(c, die, SKColors.White, 4);
        using var pip = Fill(Ink);
        c.Save(); c.RotateDegrees(-12, w / 2f, h / 2f);
        // Four corners and the centre, given as fractions of the canvas; the unrotated die spans
        // 0.27 to 0.73, so they stay well inside it.
        foreach (var (x, y) in new[] { (0.37f, 0.37f), (0.5f, 0.5f), (0.63f, 0.63f), (0.63f, 0.37f), (0.37f, 0.63f) })
            c.DrawCircle(w * x, h * y, 5, pip);
        c.Restore();
    }

    private static void House(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        using var house = Poly(true, cx, cy - 30, cx + 32, cy - 2, cx + 22, cy - 2, cx + 22, cy + 28, cx - 22, cy + 28, cx - 22, cy - 2, cx - 32, cy - 2);
        Shape(c, house, SKColors.White, 4);
        using var door = RoundRect(cx - 8, cy + 6, 16, 22, 4);
        // Matches the blue of the home button's disc, so the door looks like an opening in the
        // house. It ends at cy + 28, level with the walls.
        using var df = Fill(Blue);
        c.DrawPath(door, df);
    }

    private static void Restart(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f, r = w * 0.2f;
        // Starts at -60 degrees and sweeps 290 clockwise to 230, leaving a gap of 70 degrees at
        // the top left.
        using var arc = new SKPath(); arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), -60, 290);
        // Flat caps keep the ends of the ring from bulging into the gap, as round ones would.
        using var ink = Stroke(Ink, 20, false);
        using var white = Stroke(SKColors.White, 11, false);
        c.DrawPath(arc, ink); c.DrawPath(arc, white);
        float a = Rad(-60);
        // The arrowhead is placed at the arc's starting point, found from the same -60 degrees and
        // radius; if the arc's start changes, this angle has to follow. For w = 128 it lies about
        // 13 px right of and 22 px above the centre.
        float ax = cx + r * MathF.Cos(a), ay = cy + r * MathF.Sin(a);
        using var head = Poly(true, ax - 16, ay - 14, ax + 14, ay - 4, ax - 2, ay + 20);
        Shape(c, head, SKColors.White, 4);
    }

    /// <summary>
    /// One place to change the background of the skill buttons that call it; SkillRing does not use
    /// it.
    /// </summary>
    private static void SkillBase(SKCanvas c, int w, int h, SKColor color) => Disc(c, w, h, color);

    private static void SkillPuck(SKCanvas c, int w, int h)
    {
        SkillBase(c, w, h, Hex(0xE0B25A));
        float cx = w / 2f, cy = h / 2f + 6;
        // the creature's eyes peeking out of a sand puff
        var puffs = new (float x, float y, float r)[] { (cx - 40, cy + 10, 30), (cx, cy - 8, 40), (cx + 40, cy + 10, 30), (cx - 14, cy + 24, 30), (cx + 18, cy + 24, 30) };
        using var cloud = new SKPath();
        // Grows the cloud by union, one circle at a time, so that Shape inks only the outer
        // contour and not the circles' inner edges. Op returns a new path, which is copied back
        // into cloud before it is disposed. If it returns null, that puff is skipped and the cloud
        // so far is kept.
        foreach (var (x, y, r) in puffs)
        {
            using var p = Circle(x, y, r);
            using var u = cloud.Op(p, SKPathOp.Union);
            if (u != null) { cloud.Reset(); cloud.AddPath(u); }
        }
        using var cf = Vertical(new SKRect(0, cy - 50, 1, cy + 56), Hex(0xFFF8E8), Hex(0xEAD3A6));
        Shape(c, cloud, cf);
        foreach (float dx in new[] { -16f, 16f })
        {
            using var eye = Circle(cx + dx, cy - 6, 11);
            Shape(c, eye, SKColors.White, 4);
            using var pupil = Fill(Ink);
            c.DrawCircle(cx + dx + 3, cy - 5, 5, pupil);
        }
    }

    private static void SkillReflection(SKCanvas c, int w, int h)
    {
        SkillBase(c, w, h, Hex(0x48B8E8));
        float cx = w / 2f, cy = h / 2f;
        using var mirror = RoundRect(cx - 8, cy - 62, 16, 124, 8);
        using var mf = Vertical(new SKRect(0, cy - 62, 1, cy + 62), Hex(0xFFFFFF), Hex(0xBFE9FF));
        Shape(c, mirror, mf, 4);
        // Multiplying the x offsets by -1 or 1 mirrors one arrow to both sides. It runs from 22 to
        // 78 px off the centre, clear of the mirror bar, which is 8 px wide on each side.
        foreach (float dir in new[] { -1f, 1f })
        {
            using var arrow = Poly(true, cx + dir * 22, cy - 14, cx + dir * 50, cy - 14, cx + dir * 50, cy - 30, cx + dir * 78, cy, cx + dir * 50, cy + 30, cx + dir * 50, cy + 14, cx + dir * 22, cy + 14);
            Shape(c, arrow, SKColors.White, 5);
        }
    }

    private static void SkillTime(SKCanvas c, int w, int h)
    {
        SkillBase(c, w, h, Hex(0x5C7CE8));
        float cx = w / 2f, cy = h / 2f;
        using var glass = new SKPath();
        glass.MoveTo(cx - 36, cy - 54); glass.LineTo(cx + 36, cy - 54);
        glass.CubicTo(cx + 36, cy - 20, cx + 6, cy - 10, cx + 6, cy);
        glass.CubicTo(cx + 6, cy + 10, cx + 36, cy + 20, cx + 36, cy + 54);
        glass.LineTo(cx - 36, cy + 54);
        glass.CubicTo(cx - 36, cy + 20, cx - 6, cy + 10, cx - 6, cy);
        glass.CubicTo(cx - 6, cy - 10, cx - 36, cy - 20, cx - 36, cy - 54);
        glass.Close();
        using var gf = Fill(Hex(0xE6F4FF, 230));
        Shape(c, glass, gf, 5);
        // The clip cuts the straight-edged sand triangles to the curved glass. The stream ends at
        // cy + 40, inside the pile whose peak is at cy + 22, so no gap shows.
        c.Save(); c.ClipPath(glass, SKClipOperation.Intersect, true);
        using var sand = Fill(Hex(0xFFC94A));
        using var top = Poly(true, cx - 30, cy - 30, cx + 30, cy - 30, cx, cy);
        c.DrawPath(top, sand);
        using var pile = Poly(true, cx - 36, cy + 54, cx, cy + 22, cx + 36, cy + 54);
        c.DrawPath(pile, sand);
        using var stream = Stroke(Hex(0xFFC94A), 4);
        c.DrawLine(cx, cy, cx, cy + 40, stream);
        c.Restore();
        // The gradient covers the height of the upper cap only. Past its end the last colour is
        // repeated, so the lower cap comes out in the plain dark brown.
        using var capPaint = Vertical(new SKRect(0, cy - 66, 1, cy - 50), Hex(0xD9A85C), Hex(0x9C6A2A));
        // The caps overlap the ends of the glass by 2 px, so they have to follow it to hide its
        // flat edges.
        using var cap1 = RoundRect(cx - 46, cy - 68, 92, 16, 6);
        using var cap2 = RoundRect(cx - 46, cy + 52, 92, 16, 6);
        Shape(c, cap1, capPaint, 5); Shape(c, cap2, capPaint, 5);
    }

    private static void SkillAstral(SKCanvas c, int w, int h)
    {
        SkillBase(c, w, h, Hex(0x8C62E8));
        float cx = w / 2f, cy = h / 2f;
        using var glow = Radial(cx, cy, 70, new[] { Hex(0xFFFFFF, 200), Hex(0xD8C8FF, 80), Hex(0xD8C8FF, 0) });
        c.DrawCircle(cx, cy, 70, glow);
        using var spiral = new SKPath();
        // Joins 81 points by straight lines while the angle makes 2.1 turns and the radius grows
        // from 6 to 66. Neighbouring turns are thus about 28.6 px apart, more than the 16 px ink
        // stroke, so the windings stay separate; more turns would close that gap.
        for (int i = 0; i <= 80; i++)
        {
            float t = i / 80f, a = t * MathF.PI * 4.2f, r = 6 + t * 60;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) spiral.MoveTo(x, y); else spiral.LineTo(x, y);
        }
        using var ink = Stroke(Ink, 16);
        using var white = Stroke(Hex(0xF4EEFF), 9);
        c.DrawPath(spiral, ink); c.DrawPath(spiral, white);
        Sparkle(c, cx + 56, cy - 56, 12, SKColors.White);
        Sparkle(c, cx - 60, cy + 50, 9, SKColors.White);
    }

    private static void SkillRing(SKCanvas c, int w, int h)
    {
        // The width serves for both axes, so the canvas has to be square. With 11 px of ink
        // outside the radius, the ring ends 3 px from the edge, and its middle is left
        // transparent.
        float cx = w / 2f, r = w / 2f - 14;
        using var ink = Stroke(Ink, 22);
        c.DrawCircle(cx, cx, r, ink);
        using var ring = Stroke(SKColors.White, 12);
        c.DrawCircle(cx, cx, r, ring);
    }

    private static void Pearl(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, r = w / 2f - Line;
        using var p = Circle(cx, cx, r);
        // The gradient's centre sits up and to the left, about 0.53 r from the middle. The far rim
        // is then some 1.53 r away out of 1.7 r, or 0.9 of the way, so the darkest colour is
        // approached but not fully reached. As in SkillRing, the canvas has to be square.
        using var f = Radial(cx - r * 0.35f, cx - r * 0.4f, r * 1.7f, new[] { Hex(0xFFFFFF), Hex(0xF2E6FF), Hex(0xC9B6E8), Hex(0x9C84C8) }, new[] { 0f, 0.3f, 0.7f, 1f });
        Shape(c, p, f);
        using var sheen = Stroke(Hex(0xFFE0F0, 180), 4);
        c.DrawArc(new SKRect(cx - r + 8, cx - r + 8, cx + r - 8, cx + r - 8), 30, 80, false, sheen);
        using var hl = Fill(SKColors.White);
        c.DrawOval(new SKRect(cx - r * 0.55f, cx - r * 0.6f, cx - r * 0.1f, cx - r * 0.25f), hl);
    }

    private static void X2(SKCanvas c, int w, int h)
    {
        using var badge = RoundRect(Line, Line, w - 2 * Line, h - 2 * Line, 30);
        using var bf = Vertical(new SKRect(0, 0, w, h), Hex(0xFFE680), Hex(0xFFB300), Hex(0xE08A00));
        Shape(c, badge, bf);
        Gloss(c, badge, new SKRect(12, 8, w - 12, h * 0.5f), 120);
        using var fill = Fill(SKColors.White);
        // The case matters: Lettering has a separate, lower glyph for the small x, so "X2" would
        // look different.
        Lettering.Draw(c, "x2", w / 2f, h / 2f + 2, h * 0.5f, 12, fill, 5);
    }

    private static void Revive(SKCanvas c, int w, int h)
    {
        using var heart = Heart(14, 20, w - 28, h - 34);
        using var f = Vertical(new SKRect(0, 20, 1, h - 14), Hex(0xFF8A9A), Hex(0xF0384F), Hex(0xB8102A));
        Shape(c, heart, f);
        float cx = w / 2f, cy = h * 0.5f;
        using var plus = new SKPath();
        plus.AddRect(new SKRect(cx - 10, cy - 32, cx + 10, cy + 32));
        plus.AddRect(new SKRect(cx - 32, cy - 10, cx + 32, cy + 10));
        // Joins the two bars into a single cross so that no outline runs through the middle, with
        // the same fallback as in Note.
        using var solid = plus.Simplify() ?? new SKPath(plus);
        Shape(c, solid, SKColors.White, 5);
    }

    private static void Ad(SKCanvas c, int w, int h)
    {
        using var screen = RoundRect(Line, Line + 6, w - 2 * Line, h - 2 * Line - 6, 16);
        using var sf = Vertical(new SKRect(0, 0, w, h), Hex(0xFFD44A), Hex(0xF29A1E));
        Shape(c, screen, sf);
        // The screen spans y 12 to h - 6, so its middle is h / 2 + 3. The 4 px to the right offset
        // the triangle's leftward weight.
        PlayGlyph(c, w / 2f + 4, h / 2f + 3, 22);
        using var tag = RoundRect(w - 46, 2, 40, 22, 8);
        Shape(c, tag, Red, 4);
    }

    private static void Trophy(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var handles = Stroke(Ink, 16);
        using var gold = Stroke(Hex(0xFFC928), 8);
        foreach (float dir in new[] { -1f, 1f })
        {
            using var hnd = new SKPath();
            // Both half circles bulge outwards: the left one runs from the bottom over the left
            // side to the top, the right one from the top over the right side to the bottom. They
            // come before the cup so that it covers them where they meet.
            hnd.AddArc(new SKRect(cx + dir * 36 - 18, 24, cx + dir * 36 + 18, 64), dir < 0 ? 90 : -90, 180);
            c.DrawPath(hnd, handles); c.DrawPath(hnd, gold);
        }
        using var cup = new SKPath();
        cup.MoveTo(cx - 38, 16); cup.LineTo(cx + 38, 16); cup.CubicTo(cx + 38, 60, cx + 20, 78, cx, 80); cup.CubicTo(cx - 20, 78, cx - 38, 60, cx - 38, 16); cup.Close();
        using var cf = Linear(cx - 38, 0, cx + 38, 0, Hex(0xFFF0A0), Hex(0xFFC928), Hex(0xD99A00));
        Shape(c, cup, cf);
        // Cup, stem and plinth overlap by 2 px each (78 to 80 and 94 to 96), so no gap opens
        // between them.
        using var stem = RoundRect(cx - 8, 78, 16, 18, 3);
        Shape(c, stem, Hex(0xE0A800), 4);
        using var plinth = RoundRect(cx - 30, 94, 60, 22, 5);
        Shape(c, plinth, Hex(0x8C5A2B), 5);
        Sparkle(c, cx - 14, 34, 9, SKColors.White);
    }

    /// <summary>
    /// Paints the wave first, then the two words with their shadows, then the bubbles. The heights
    /// are fixed pixels, and only some x positions follow w.
    /// </summary>
    private static void Logo(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        // a wave band behind the words ties the title to the sea
        using var wave = new SKPath();
        wave.MoveTo(40, 300);
        // Six humps of 146.7 px lead from x = 40 to about 920, which meets the w - 40 used next
        // when w is 960. For another width the step has to change here and in the foam loop.
        for (int i = 0; i < 6; i++)
        {
            float x0 = 40 + i * 146.7f;
            wave.CubicTo(x0 + 40, 250, x0 + 100, 250, x0 + 146.7f, 300);
        }
        wave.LineTo(w - 40, 400); wave.QuadTo(cx, 450, 40, 400); wave.Close();
        using var wf = Vertical(new SKRect(0, 250, 1, 450), Hex(0x7FE3F5), Hex(0x2A9BD6), Hex(0x1667A8));
        Shape(c, wave, wf, 8);
        using var foam = Stroke(SKColors.White.WithAlpha(220), 8);
        using var foamPath = new SKPath();
        foamPath.MoveTo(70, 300);
        for (int i = 0; i < 6; i++)
        {
            float x0 = 40 + i * 146.7f;
            // MoveTo starts a separate stroke per hump, so the foam is broken between crests
            // instead of forming one line.
            foamPath.MoveTo(x0 + 20, 292); foamPath.CubicTo(x0 + 50, 266, x0 + 90, 266, x0 + 120, 284);
        }
        c.DrawPath(foamPath, foam);

        using var shadow = Fill(Hex(0x0A1430, 90));
        using var top = Vertical(new SKRect(0, 40, 1, 200), Hex(0xFFF4B0), Hex(0xFFB43A), Hex(0xF2663A));
        using var under = Fill(Hex(0x0A1430, 110));
        // The shadow is the same word 6 px right and 8 px down, and has to be drawn first.
        // Lettering.Draw also puts its opaque ink rim under this copy, so it shows as a dark solid
        // shape. Letters without a glyph in Lettering would leave a gap.
        Lettering.Draw(c, "TRASH", cx + 6, 136, 150, 42, under, 11);
        Lettering.Draw(c, "TRASH", cx, 128, 150, 42, top, 11);
        // The gradient is in canvas coordinates, not relative to the word. TIDE is centred on y =
        // 330 and 150 high, so its strokes are centred between 255 and 405; moving the word means
        // moving this range as well.
        using var bottom = Vertical(new SKRect(0, 260, 1, 420), Hex(0xFFFFFF), Hex(0xC8F4FF), Hex(0x7FD8F5));
        using var under2 = Fill(Hex(0x0A1430, 110));
        Lettering.Draw(c, "TIDE", cx + 6, 338, 150, 42, under2, 11);
        Lettering.Draw(c, "TIDE", cx, 330, 150, 42, bottom, 11);
        // bubbles rising off the title
        foreach (var (x, y, r) in new[] { (w - 110f, 90f, 18f), (w - 70f, 40f, 11f), (110f, 210f, 14f), (w - 150f, 200f, 9f) })
        {
            using var b = Circle(x, y, r);
            Shape(c, b, Hex(0xCFF6FF, 190), 5);
            using var hl = Fill(SKColors.White);
            // Offset and size are fractions of the radius, so the glint keeps its place at the
            // upper left of large and small bubbles.
            c.DrawCircle(x - r * 0.35f, y - r * 0.35f, r * 0.28f, hl);
        }
    }
}
