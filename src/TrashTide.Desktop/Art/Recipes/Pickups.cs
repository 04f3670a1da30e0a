/*
 * Supplies the food and power-up sprites as pairs of a catalogue name and a draw method, which
 * SpriteBook joins with the other recipe lists. A draw method receives a canvas with its width and
 * height and paints back to front with the helpers of Paint, so the order of the statements is the
 * layering. The methods share no state, and those that set a clip restore the canvas afterwards.
 * Many coordinates are fixed pixels, so another canvas size would shift or crop a picture rather
 * than scale it.
 */
using SkiaSharp;
using static TrashTide.Desktop.Art.Recipes.Paint;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>Food and power-ups: warm, bright and friendly, the opposite of the garbage palette.</summary>
internal static class Pickups
{
    /// <summary>
    /// Runs lazily: a recipe is created only when the caller's enumeration reaches it, and it
    /// carries a reference to the draw method, so nothing is painted here.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("food_shrimp", Shrimp);
        yield return new("food_fish", Fish);
        yield return new("food_algae", Algae);
        yield return new("pickup_shield", Shield);
        yield return new("pickup_rocket", Rocket);
    }

    /// <summary>
    /// Uses fixed pixels throughout and ignores w and h.
    /// </summary>
    private static void Shrimp(SKCanvas c, int w, int h)
    {
        // a curled shrimp: segments along an arc, fan tail on the left, head and feelers on the right
        using var legs = Stroke(Ink, 4);
        for (int i = 0; i < 4; i++) c.DrawLine(56 + i * 14, 78, 50 + i * 14, 96, legs);
        var segments = new (float x, float y, float r)[] { (30, 56, 16), (46, 40, 19), (66, 32, 21), (88, 34, 22), (106, 48, 24) };
        // The tail's right edge at x = 28 lies inside the first body segment, which spans x 14 to
        // 46 and is painted next, so the join is hidden.
        using var tail = Poly(true, 28, 60, 8, 48, 10, 78, 28, 72);
        Shape(c, tail, Hex(0xFF7043));
        // Painted from tail to head, so a segment overlaps the one before it and the largest, the
        // head, ends up on top. Sorting the array differently would reverse the overlap.
        foreach (var (x, y, r) in segments)
        {
            using var seg = Oval(x, y + 14, r, r * 0.95f);
            using var f = Radial(x - 4, y + 6, r * 1.5f, new[] { Hex(0xFFC4A0), Hex(0xFF8A5C), Hex(0xE85A2E) });
            Shape(c, seg, f, 5);
        }
        using var eye = Circle(116, 52, 6);
        // A line width of 0 makes Shape skip the outline; the eye is already ink-coloured.
        Shape(c, eye, Ink, 0);
        using var glint = Fill(SKColors.White);
        c.DrawCircle(118, 50, 2, glint);
        using var feeler = Stroke(Hex(0xE85A2E), 3);
        using var f1 = new SKPath(); f1.MoveTo(124, 44); f1.CubicTo(134, 20, 140, 14, 138, 6);
        using var f2 = new SKPath(); f2.MoveTo(126, 50); f2.CubicTo(140, 40, 140, 30, 142, 22);
        c.DrawPath(f1, feeler); c.DrawPath(f2, feeler);
    }

    private static void Fish(SKCanvas c, int w, int h)
    {
        // The tail's tip at x = 44 reaches under the body, whose left edge is at x = 26, so the
        // body has to come after it.
        using var tail = Poly(true, 44, 56, 10, 24, 18, 56, 10, 88);
        Shape(c, tail, Hex(0xFFB300));
        using var body = Oval(88, 56, 62, 38);
        using var bf = Vertical(new SKRect(26, 18, 150, 94), Hex(0xFFE45C), Hex(0xFFB300), Hex(0xF57F17));
        Shape(c, body, bf);
        // The stripes run from y 14 to 100 while the body spans 18 to 94; the clip trims the
        // overshoot to the curved edge.
        c.Save(); c.ClipPath(body, SKClipOperation.Intersect, true);
        using var stripe = Stroke(Hex(0xFF7A1A), 9);
        c.DrawLine(70, 14, 64, 100, stripe); c.DrawLine(96, 14, 90, 100, stripe);
        c.Restore();
        // The outline is centred on the edge, so its inner half lies within the clip and the
        // stripes have just painted over it. Stroking the body again brings it back.
        using var ink = Stroke(Ink, Line);
        c.DrawPath(body, ink);
        using var eye = Circle(124, 48, 10);
        Shape(c, eye, SKColors.White, 4);
        using var pupil = Fill(Ink);
        c.DrawCircle(127, 48, 5, pupil);
        using var mouth = Stroke(Ink, 4);
        c.DrawArc(new SKRect(130, 58, 146, 70), 90, 120, false, mouth);
    }

    private static void Algae(SKCanvas c, int w, int h)
    {
        // a tuft of three rounded fronds on a little rock
        var fronds = new (float x0, float sway, float top, uint color)[] { (36, -14, 20, 0x4CC26A), (56, 4, 10, 0x6EDB7E), (74, 12, 34, 0x3BA55C) };
        // Later fronds overlap earlier ones. The sway bends a frond sideways, with 0.6 of it
        // applied at the tip: the first has x0 36 and sway -14, so its tip is at x = 27.6 while
        // its base stays centred on 36.
        foreach (var (x0, sway, top, color) in fronds)
        {
            using var f = new SKPath();
            f.MoveTo(x0 - 10, h - 30);
            f.CubicTo(x0 - 20 + sway, h * 0.6f, x0 - 14 + sway, top + 30, x0 + sway * 0.6f, top);
            f.CubicTo(x0 + 18 + sway, top + 30, x0 + 16 + sway, h * 0.6f, x0 + 10, h - 30);
            f.Close();
            // Vertical reads only the middle x of its rectangle, so a width of 1 is enough; top
            // and bottom are what set the gradient.
            using var ff = Vertical(new SKRect(0, top, 1, h - 30), Hex(color).Lighter(0.3f), Hex(color), Hex(color).Darker(0.2f));
            Shape(c, f, ff);
            using var vein = Stroke(Hex(color).Darker(0.35f).WithAlpha(160), 3);
            using var v = new SKPath(); v.MoveTo(x0, h - 34); v.QuadTo(x0 - 6 + sway, h * 0.5f, x0 + sway * 0.6f, top + 12);
            c.DrawPath(v, vein);
        }
        // Comes after the fronds to cover their flat lower ends: they stop at h - 30, and the
        // rock's top is at h - 38.
        using var rock = Oval(w / 2f, h - 22, 46, 16);
        using var rf = Vertical(new SKRect(0, h - 38, 1, h - 6), Hex(0xA1887F), Hex(0x6D4C41));
        Shape(c, rock, rf);
        using var bubble = Circle(96, 30, 8);
        Shape(c, bubble, Hex(0xDFF8FF, 170), 3);
    }

    private static void Shield(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        // The stops hold the first colour out to half the radius and then fade to zero alpha at
        // the rim, so the glow ends without a visible edge.
        using var glow = Radial(cx, cy, w / 2f, new[] { Hex(0x7FE7FF, 180), Hex(0x3FC3FF, 60), Hex(0x3FC3FF, 0) }, new[] { 0.5f, 0.8f, 1f });
        c.DrawCircle(cx, cy, w / 2f, glow);
        using var orb = Circle(cx, cy, 66);
        using var of = Radial(cx - 20, cy - 24, 90, new[] { Hex(0xE6FBFF, 240), Hex(0x7FD8FF, 220), Hex(0x2A8CE0, 230) });
        Shape(c, orb, of);
        // shield emblem
        using var emb = new SKPath();
        emb.MoveTo(cx, cy - 40); emb.LineTo(cx + 32, cy - 28); emb.CubicTo(cx + 32, cy + 4, cx + 20, cy + 28, cx, cy + 42);
        emb.CubicTo(cx - 20, cy + 28, cx - 32, cy + 4, cx - 32, cy - 28); emb.Close();
        using var ef = Vertical(new SKRect(0, cy - 40, 1, cy + 42), Hex(0xFFF2A8), Hex(0xFFC928), Hex(0xE0A000));
        Shape(c, emb, ef, 5);
        using var half = new SKPath();
        half.MoveTo(cx, cy - 34); half.LineTo(cx, cy + 34);
        using var mid = Stroke(Hex(0xC88A00), 4);
        c.DrawPath(half, mid);
        // Angles run clockwise from the right, so 200 to 260 degrees puts the highlight at the
        // upper left, the side where the orb's gradient is brightest.
        using var hl = Stroke(SKColors.White.WithAlpha(200), 8);
        c.DrawArc(new SKRect(cx - 52, cy - 52, cx + 52, cy + 52), 200, 60, false, hl);
    }

    private static void Rocket(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var flame = new SKPath();
        // The flame starts at y = 180 and the body ends at 184, so the body, painted later, covers
        // the flame's flat top. The inner edges of the side fins are tucked under it in the same
        // way.
        flame.MoveTo(cx - 18, 180); flame.CubicTo(cx - 20, 200, cx - 6, 210, cx, 220); flame.CubicTo(cx + 6, 210, cx + 20, 200, cx + 18, 180); flame.Close();
        using var ff = Vertical(new SKRect(0, 180, 1, 220), Hex(0xFFF176), Hex(0xFF7043));
        Shape(c, flame, ff, 4);
        using var finL = Poly(true, cx - 26, 128, cx - 56, 176, cx - 52, 192, cx - 24, 176);
        using var finR = Poly(true, cx + 26, 128, cx + 56, 176, cx + 52, 192, cx + 24, 176);
        using var finFill = Vertical(new SKRect(0, 128, 1, 192), Hex(0xFF5252), Hex(0xC62828));
        Shape(c, finL, finFill); Shape(c, finR, finFill);
        using var body = new SKPath();
        body.MoveTo(cx, 10);
        body.CubicTo(cx + 40, 40, cx + 38, 120, cx + 28, 184);
        body.LineTo(cx - 28, 184);
        body.CubicTo(cx - 38, 120, cx - 40, 40, cx, 10);
        body.Close();
        // Runs across instead of down, so the hull looks like a cylinder lit from the left.
        using var bf = Linear(cx - 38, 0, cx + 38, 0, Hex(0xFFFFFF), Hex(0xE3EAF2), Hex(0xA9B6C6));
        Shape(c, body, bf);
        // Plain rectangles become a curved nose and band through the clip; the band reaches y =
        // 190 and is cut at the body's end. They also cover the inner half of the outline, which
        // is why the body is stroked again after Restore.
        c.Save(); c.ClipPath(body, SKClipOperation.Intersect, true);
        using var nose = Fill(Hex(0xFF5252));
        c.DrawRect(0, 0, w, 48, nose);
        using var band = Fill(Hex(0xFF5252));
        c.DrawRect(0, 160, w, 30, band);
        c.Restore();
        using var ink = Stroke(Ink, Line);
        c.DrawPath(body, ink);
        c.DrawLine(cx - 30, 48, cx + 30, 48, ink);
        using var window = Circle(cx, 96, 20);
        using var wf = Radial(cx - 6, 90, 26, new[] { Hex(0xBFF3FF), Hex(0x3FA9F5), Hex(0x1565C0) });
        Shape(c, window, wf);
        using var glint = Fill(SKColors.White.WithAlpha(220));
        c.DrawCircle(cx - 6, 90, 6, glint);
        // Painted last, as this fin faces the viewer and has to lie over the band, the body's
        // lower edge and the flame.
        using var finMid = Poly(true, cx - 4, 150, cx + 4, 150, cx + 4, 198, cx - 4, 198);
        Shape(c, finMid, Hex(0xC62828), 4);
    }
}
