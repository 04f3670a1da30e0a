/*
 * Draws the falling litter, one private method per item, and lists those methods as named recipes
 * for a caller to run later. A typical method builds a silhouette path, hands it to Shape, clips
 * the canvas to that path for labels, highlights and wear, then restores the canvas and adds parts
 * that overlap the edge. Each Save needs its Restore before those parts, or they would be cut off.
 * No state passes between methods. Coordinates mix fixed numbers with offsets from w and h, so an
 * item suits only canvases near the size its numbers imply.
 */
using SkiaSharp;
using static TrashTide.Desktop.Art.Recipes.Paint;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>
/// Falling garbage. Light kinds are pale and plasticky; heavy kinds are dark, metallic and saturated so a player
/// can tell at a glance what will cost more.
/// </summary>
internal static class Garbage
{
    /// <summary>
    /// The drawing methods are private, so this list is their only way out of the class: a new item
    /// needs both a method and an entry here.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("garbage_bottle", Bottle);
        yield return new("garbage_can", Can);
        yield return new("garbage_nail", Nail);
        yield return new("garbage_jar", Jar);
        yield return new("garbage_mask", Mask);
        yield return new("garbage_bag", Bag);
        yield return new("garbage_cap", Cap);
        yield return new("garbage_glass", Glass);
        yield return new("garbage_barrel", Barrel);
        yield return new("garbage_saw", Saw);
        yield return new("garbage_canister", Canister);
        yield return new("garbage_box", Box);
        yield return new("garbage_extinguisher", Extinguisher);
        yield return new("garbage_anchor", Anchor);
    }

    private static void Bottle(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var p = new SKPath();
        // The contour goes down the left side, across the base and up the right, mirrored about
        // cx. It opens at y = 30, and the cap drawn later spans 8 to 34, hiding the open end of
        // the neck.
        p.MoveTo(cx - 12, 30); p.LineTo(cx - 12, 50);
        p.CubicTo(cx - 14, 70, cx - 38, 74, cx - 38, 100);
        p.LineTo(cx - 38, h - 18); p.QuadTo(cx - 38, h - 6, cx - 26, h - 6);
        p.LineTo(cx + 26, h - 6); p.QuadTo(cx + 38, h - 6, cx + 38, h - 18);
        p.LineTo(cx + 38, 100); p.CubicTo(cx + 38, 74, cx + 14, 70, cx + 12, 50);
        p.LineTo(cx + 12, 30); p.Close();
        // A gradient running across the width, light to dark, makes the flat shape read as a
        // cylinder; the can, nail, jar and barrel use the same device.
        using var fill = Linear(cx - 38, 0, cx + 38, 0, Hex(0x9FF0D8, 210), Hex(0x52C9A8, 210), Hex(0x2E9C82, 220));
        Shape(c, p, fill);
        using var label = new SKPath();
        label.AddRect(new SKRect(cx - 38, 112, cx + 38, 148));
        c.Save(); c.ClipPath(p, SKClipOperation.Intersect, true);
        using var lf = Fill(Hex(0xFFFFFF, 230));
        c.DrawPath(label, lf);
        using var wave = Stroke(Hex(0x3A8DDE), 5);
        using var wv = new SKPath();
        wv.MoveTo(cx - 38, 132); wv.CubicTo(cx - 18, 118, cx + 2, 146, cx + 38, 126);
        c.DrawPath(wv, wave);
        using var hl = Stroke(SKColors.White.WithAlpha(170), 7);
        c.DrawLine(cx - 24, 96, cx - 24, h - 30, hl);
        c.Restore();
        using var labelInk = Stroke(Ink, 3);
        // The label's ink edges are drawn after Restore, so the clip does not trim their ends
        // where they meet the bottle's outline.
        c.DrawLine(cx - 38, 112, cx + 38, 112, labelInk); c.DrawLine(cx - 38, 148, cx + 38, 148, labelInk);
        using var cap = RoundRect(cx - 17, 8, 34, 26, 6);
        Shape(c, cap, Hex(0x2F6FDB));
        using var ridge = Stroke(Ink.WithAlpha(120), 2);
        // Ridges fall at cx - 10, -3, +4 and +11, inside the cap's cx - 17 to cx + 17.
        for (int i = 0; i < 4; i++) c.DrawLine(cx - 10 + i * 7, 12, cx - 10 + i * 7, 30, ridge);
    }

    private static void Can(SKCanvas c, int w, int h)
    {
        using var body = new SKPath();
        body.MoveTo(18, 26); body.LineTo(w - 18, 26); body.LineTo(w - 12, 40);
        body.LineTo(w - 12, h - 30); body.LineTo(w - 22, h - 10); body.LineTo(22, h - 10); body.LineTo(12, h - 30);
        body.LineTo(12, 40); body.Close();
        using var fill = Linear(12, 0, w - 12, 0, Hex(0xF2555A), Hex(0xE3262E), Hex(0x9E1219));
        Shape(c, body, fill);
        c.Save(); c.ClipPath(body, SKClipOperation.Intersect, true);
        using var band = new SKPath();
        // The band runs from 0 to w, wider than the can, and relies on the clip to end it at the
        // sides. Its lower edge is traced back right to left so that the two curves enclose a
        // strip.
        band.MoveTo(0, 82); band.CubicTo(w * 0.3f, 62, w * 0.6f, 108, w, 78);
        band.LineTo(w, 100); band.CubicTo(w * 0.6f, 130, w * 0.3f, 86, 0, 106); band.Close();
        using var bf = Fill(SKColors.White);
        c.DrawPath(band, bf);
        using var hl = Stroke(SKColors.White.WithAlpha(150), 8);
        c.DrawLine(28, 46, 28, h - 36, hl);
        // a dent
        using var dent = Stroke(Hex(0x7A0C12, 160), 4);
        // Sweeping 160 degrees from 100 ends at 260, which draws the left half of the oval, a
        // bracket shape that reads as a dent.
        c.DrawArc(new SKRect(w - 50, 112, w - 20, 140), 100, 160, false, dent);
        c.Restore();
        // The oval spans 18 to w - 18, matching the body's top corners, and 12 to 36 in height, so
        // it covers the straight top edge at 26. It rises above the body and so has to come after
        // Restore.
        using var top = Oval(w / 2f, 24, w / 2f - 18, 12);
        using var tf = Vertical(new SKRect(0, 12, 1, 36), Hex(0xE6EBF0), Hex(0x9AA6B2));
        Shape(c, top, tf, 5);
        using var tab = Oval(w / 2f + 6, 22, 12, 5);
        Shape(c, tab, Hex(0xC7D0D8), 3);
    }

    private static void Nail(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var shaft = new SKPath();
        shaft.MoveTo(cx - 9, 30); shaft.LineTo(cx + 9, 30); shaft.LineTo(cx + 9, h - 46);
        // The shaft keeps its 18 width down to h - 46, then narrows to a point over the last 38
        // units.
        shaft.LineTo(cx, h - 8); shaft.LineTo(cx - 9, h - 46); shaft.Close();
        using var sf = Linear(cx - 9, 0, cx + 9, 0, Hex(0xD8DEE6), Hex(0x9AA5B4), Hex(0x5F6A7A));
        Shape(c, shaft, sf);
        // The head spans 12 to 32 and is painted after the shaft, hiding its square top at 30.
        using var head = RoundRect(cx - 26, 12, 52, 20, 8);
        using var hf = Vertical(new SKRect(0, 12, 1, 32), Hex(0xE2E7EE), Hex(0x7C8798));
        Shape(c, head, hf);
        using var rust = Fill(Hex(0xB8652A, 170));
        c.DrawCircle(cx + 2, 80, 5, rust); c.DrawCircle(cx - 3, 112, 4, rust);
        using var grip = Stroke(Ink.WithAlpha(110), 2);
        // Each groove drops 2 units from left to right, and the first starts at 40, clear of the
        // head.
        for (int i = 0; i < 3; i++) c.DrawLine(cx - 8, 40 + i * 6, cx + 8, 42 + i * 6, grip);
    }

    private static void Jar(SKCanvas c, int w, int h)
    {
        using var glass = new SKPath();
        glass.MoveTo(26, 44); glass.LineTo(w - 26, 44);
        glass.CubicTo(w - 8, 56, w - 8, 70, w - 8, 90); glass.LineTo(w - 8, h - 24);
        glass.QuadTo(w - 8, h - 8, w - 24, h - 8); glass.LineTo(24, h - 8); glass.QuadTo(8, h - 8, 8, h - 24);
        glass.LineTo(8, 90); glass.CubicTo(8, 70, 8, 56, 26, 44); glass.Close();
        using var gf = Linear(8, 0, w - 8, 0, Hex(0xD9F6FF, 170), Hex(0xA7DDEE, 150), Hex(0x6FB6CF, 190));
        Shape(c, glass, gf);
        c.Save(); c.ClipPath(glass, SKClipOperation.Intersect, true);
        using var jam = Fill(Hex(0xB23A6E, 150));
        // The jam is 60 tall from h - 56, so it overshoots the canvas by 4 and lets the clip shape
        // it to the rounded base. Label, stripe and highlight follow in that order, each over the
        // one before.
        c.DrawRect(0, h - 56, w, 60, jam);
        using var label = Fill(Hex(0xFFF3D6, 235));
        c.DrawRect(8, 86, w - 16, 40, label);
        using var stripe = Fill(Hex(0xE58A2E));
        c.DrawRect(8, 100, w - 16, 10, stripe);
        using var hl = Stroke(SKColors.White.WithAlpha(190), 7);
        c.DrawLine(22, 62, 22, h - 26, hl);
        c.Restore();
        // The lid reaches down to 46, 2 units past the glass top at 44, so no gap shows between
        // them.
        using var lid = RoundRect(18, 14, w - 36, 32, 8);
        using var lf = Vertical(new SKRect(0, 14, 1, 46), Hex(0xF2C94C), Hex(0xB8860B));
        Shape(c, lid, lf);
        using var ridge = Stroke(Ink.WithAlpha(120), 3);
        // Spacing is fixed and puts the last ridge at x = 102. The lid ends at w - 18, so a width
        // under 120 would push ridges off it.
        for (int i = 0; i < 7; i++) c.DrawLine(30 + i * 12, 20, 30 + i * 12, 40, ridge);
    }

    private static void Mask(SKCanvas c, int w, int h)
    {
        using var loops = Stroke(Hex(0xEAF3FA), 6);
        using var loopInk = Stroke(Ink, 10);
        // The same ear loop is drawn twice, mirrored by dir: -1 bulges left, 1 bulges right. Both
        // come before the body, which then hides their ends.
        foreach (float side in new[] { 0f, 1f })
        {
            float x = side == 0 ? 32 : w - 32;
            float dir = side == 0 ? -1 : 1;
            using var loop = new SKPath();
            // The control points lie 34 units outwards, but the curve reaches only three quarters
            // of that. On the left, x = 32 gives a furthest point of 32 - 25.5 = 6.5, and half of
            // the 10 wide ink leaves 1.5 units to the canvas edge.
            loop.MoveTo(x, 30); loop.CubicTo(x + dir * 34, 22, x + dir * 34, h - 22, x, h - 30);
            // Ink 10 wide under colour 6 wide leaves a 2 unit border on each side; swapping the
            // two calls would bury the colour.
            c.DrawPath(loop, loopInk);
            c.DrawPath(loop, loops);
        }
        using var body = new SKPath();
        body.MoveTo(32, 26); body.QuadTo(w / 2f, 14, w - 32, 26);
        body.LineTo(w - 32, h - 26); body.QuadTo(w / 2f, h - 4, 32, h - 26); body.Close();
        using var bf = Vertical(new SKRect(0, 14, 1, h - 4), Hex(0xB8E6FA), Hex(0x7CC8EE));
        Shape(c, body, bf);
        using var pleat = Stroke(Hex(0x4C9CC8), 4);
        c.Save(); c.ClipPath(body, SKClipOperation.Intersect, true);
        for (int i = 0; i < 3; i++)
        {
            float y = 40 + i * 16;
            using var pl = new SKPath();
            // The control point is 8 above the ends, so each pleat rises 4 at its middle, echoing
            // the curved top of the mask.
            pl.MoveTo(30, y); pl.QuadTo(w / 2f, y - 8, w - 30, y);
            c.DrawPath(pl, pleat);
        }
        c.Restore();
        using var wire = Stroke(Hex(0xF4F8FB), 4);
        c.DrawLine(w / 2f - 24, 26, w / 2f + 24, 26, wire);
    }

    private static void Bag(SKCanvas c, int w, int h)
    {
        using var bag = new SKPath();
        // One closed contour makes the whole bag: left handle, the gap between handles at y = 54,
        // right handle, then right side, base and left side. Close supplies the last straight
        // piece from (22, 70) up to (28, 30).
        bag.MoveTo(28, 30);
        bag.CubicTo(20, 10, 62, 6, 62, 30); // left handle
        bag.LineTo(62, 54); bag.LineTo(w - 62, 54); bag.LineTo(w - 62, 30);
        bag.CubicTo(w - 62, 6, w - 20, 10, w - 28, 30);
        bag.CubicTo(w - 22, 70, w - 8, 110, w - 14, h - 30);
        bag.CubicTo(w - 22, h - 6, 60, h - 2, 30, h - 16);
        bag.CubicTo(10, h - 30, 14, 110, 22, 70);
        bag.Close();
        // cut the handle holes
        using var holes = new SKPath();
        holes.AddOval(new SKRect(36, 22, 52, 46)); holes.AddOval(new SKRect(w - 52, 22, w - 36, 46));
        // The holes are truly cut out, so whatever lies behind shows through. If Op fails and
        // returns null, a copy of the bag without holes is used; a copy, because bag and shape are
        // each disposed on their own.
        using var shape = bag.Op(holes, SKPathOp.Difference) ?? new SKPath(bag);
        using var bf = Linear(10, 40, w, h, Hex(0xFFFFFF, 220), Hex(0xDCE9F2, 200), Hex(0xAFC6D6, 210));
        Shape(c, shape, bf);
        using var crease = Stroke(Hex(0x8FA9BC, 200), 3);
        c.Save(); c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.DrawLine(60, 70, 44, h - 30, crease);
        c.DrawLine(w - 70, 80, w - 50, h - 24, crease);
        c.DrawLine(w / 2f, 60, w / 2f + 10, 110, crease);
        using var logo = Circle(w / 2f, 120, 22);
        using var lf = Fill(Hex(0x3AA3E0, 190));
        c.DrawPath(logo, lf);
        using var smile = Stroke(SKColors.White, 4);
        // With y growing downwards, 20 to 160 degrees is the lower part of the circle, hence a
        // smile.
        c.DrawArc(new SKRect(w / 2f - 12, 108, w / 2f + 12, 132), 20, 140, false, smile);
        c.Restore();
    }

    private static void Cap(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        using var crimp = new SKPath();
        int teeth = 21;
        // Points alternate between radius 42 and 36, two per tooth. With 21 teeth the step is pi /
        // 21, about 8.6 degrees, so i = 0 is a crest at (cx + 42, cy) and i = 1 a dip at radius
        // 36. The loop ends one step short of a full turn, and Close draws the final edge.
        for (int i = 0; i < teeth * 2; i++)
        {
            float r = i % 2 == 0 ? 42 : 36, a = i * MathF.PI / teeth;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) crimp.MoveTo(x, y); else crimp.LineTo(x, y);
        }
        crimp.Close();
        // The gradient's centre sits up and left of the cap's, so the light appears to fall from
        // that side; the inner disc shifts the same way.
        using var cf = Radial(cx - 10, cy - 12, 50, new[] { Hex(0xFF8A80), Hex(0xE53935), Hex(0xA31515) });
        Shape(c, crimp, cf, 5);
        using var inner = Circle(cx, cy, 26);
        using var inf = Radial(cx - 6, cy - 8, 34, new[] { Hex(0xFFB0A8), Hex(0xE84545) });
        Shape(c, inner, inf, 4);
        Sparkle(c, cx - 10, cy - 10, 9, SKColors.White.WithAlpha(220));
    }

    private static void Glass(SKCanvas c, int w, int h)
    {
        // The corners are absolute, spanning x 12 to 132 and y 8 to 118; w and h steer only the
        // gradient, so a larger canvas does not enlarge the shard.
        using var shard = Poly(true, 12, 70, 46, 12, 74, 40, 98, 8, 132, 58, 116, 100, 70, 118, 40, 96, 22, 112);
        using var sf = Linear(12, 8, w, h, Hex(0xE9FCFF, 220), Hex(0x9BE3EE, 200), Hex(0x4FB3C8, 220));
        Shape(c, shard, sf);
        c.Save(); c.ClipPath(shard, SKClipOperation.Intersect, true);
        using var facet = Fill(SKColors.White.WithAlpha(120));
        // The facet reuses the shard's corners (46, 12) and (74, 40) so that its edge lies on the
        // outline. Both cracks also start at (74, 40), the notch between the two upper peaks; move
        // that corner in all of these places together.
        using var f = Poly(true, 46, 12, 74, 40, 60, 90, 30, 70);
        c.DrawPath(f, facet);
        using var crack = Stroke(Hex(0x2F8CA5, 200), 3);
        c.DrawLine(74, 40, 84, 110, crack); c.DrawLine(74, 40, 120, 66, crack);
        c.Restore();
        Sparkle(c, 98, 26, 12, SKColors.White);
    }

    private static void Barrel(SKCanvas c, int w, int h)
    {
        using var body = new SKPath();
        body.MoveTo(28, 30); body.LineTo(w - 28, 30);
        // Control points at w - 10 bow the side out from w - 28 to about w - 14.5 at most, and the
        // left side mirrors it. That is why the gradient starts at 14 and ends at w - 14.
        body.CubicTo(w - 10, 90, w - 10, h - 90, w - 28, h - 22);
        body.LineTo(28, h - 22);
        body.CubicTo(10, h - 90, 10, 90, 28, 30); body.Close();
        using var bf = Linear(14, 0, w - 14, 0, Hex(0x3E6B5E), Hex(0x2B4F46), Hex(0x14282A));
        Shape(c, body, bf);
        c.Save(); c.ClipPath(body, SKClipOperation.Intersect, true);
        using var rib = Stroke(Ink, 5);
        using var ribLight = Stroke(Hex(0x6FA391), 4);
        foreach (float y in new[] { 86f, h - 80f })
        {
            using var r = new SKPath();
            // The control point is 14 lower than the ends, so the rib sags 7 at the middle and
            // suggests a round barrel. The light line repeats the curve 6 units higher, as a lit
            // upper edge.
            r.MoveTo(0, y); r.QuadTo(w / 2f, y + 14, w, y);
            c.DrawPath(r, rib);
            using var r2 = new SKPath();
            r2.MoveTo(0, y - 6); r2.QuadTo(w / 2f, y + 8, w, y - 6);
            c.DrawPath(r2, ribLight);
        }
        using var hl = Stroke(SKColors.White.WithAlpha(70), 14);
        c.DrawLine(52, 40, 44, h - 30, hl);
        // hazard diamond
        float cx = w / 2f, cy = h / 2f + 4;
        using var diamond = Poly(true, cx, cy - 38, cx + 38, cy, cx, cy + 38, cx - 38, cy);
        Shape(c, diamond, Hex(0xFFC928), 5);
        using var drop = new SKPath();
        drop.MoveTo(cx, cy - 22); drop.CubicTo(cx + 6, cy - 8, cx + 14, cy, cx + 14, cy + 8);
        // The drop's outline returns to its starting point by itself, so the fill needs no Close.
        drop.CubicTo(cx + 14, cy + 24, cx - 14, cy + 24, cx - 14, cy + 8); drop.CubicTo(cx - 14, cy, cx - 6, cy - 8, cx, cy - 22);
        using var dropFill = Fill(Ink);
        c.DrawPath(drop, dropFill);
        c.Restore();
        // The lid's radius of w / 2 - 28 meets the body's top corners at 28 and w - 28, and the
        // oval covers the straight edge between them.
        using var lid = Oval(w / 2f, 30, w / 2f - 28, 16);
        using var lf = Vertical(new SKRect(0, 14, 1, 46), Hex(0x5C8E7E), Hex(0x22403A));
        Shape(c, lid, lf);
        using var bung = Circle(w / 2f + 40, 28, 8);
        Shape(c, bung, Hex(0x1D3330), 4);
        // oil seeping over the rim
        using var oil = new SKPath();
        // The oil starts at y = 36, on the lid, and runs down to about 97 on the body. It has to
        // follow both the lid and the Restore to appear to spill over the rim.
        oil.MoveTo(50, 36); oil.CubicTo(52, 60, 60, 70, 58, 88); oil.CubicTo(56, 100, 44, 100, 44, 88); oil.CubicTo(44, 70, 40, 56, 40, 38); oil.Close();
        using var oilFill = Linear(40, 36, 60, 100, Hex(0x171028), Hex(0x2A1C44));
        c.DrawPath(oil, oilFill);
        using var sheen = Stroke(Hex(0x9A7CFF, 150), 3);
        c.DrawLine(48, 60, 50, 84, sheen);
    }

    private static void Saw(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        using var blade = new SKPath();
        int teeth = 18;
        // These radii are fixed, so the blade needs a canvas of at least 236 each way, plus room
        // for its outline.
        float outer = 118, inner = 96;
        for (int i = 0; i < teeth; i++)
        {
            // Each tooth takes 360 / 18 = 20 degrees. Its tip comes at 72 percent, 14.4 degrees,
            // so a long rise is followed by a steep drop over the last 5.6, giving the teeth a
            // direction.
            float a0 = i * 2 * MathF.PI / teeth, a1 = a0 + 2 * MathF.PI / teeth * 0.72f, a2 = a0 + 2 * MathF.PI / teeth;
            var p0 = new SKPoint(cx + inner * MathF.Cos(a0), cy + inner * MathF.Sin(a0));
            var p1 = new SKPoint(cx + outer * MathF.Cos(a1), cy + outer * MathF.Sin(a1));
            var p2 = new SKPoint(cx + inner * MathF.Cos(a2), cy + inner * MathF.Sin(a2));
            // Only the first tooth needs MoveTo, because each p2 is the next tooth's p0.
            if (i == 0) blade.MoveTo(p0);
            blade.LineTo(p1); blade.LineTo(p2);
        }
        blade.Close();
        using var bf = Radial(cx - 30, cy - 30, 150, new[] { Hex(0xF3F6FA), Hex(0xA9B4C2), Hex(0x5D6878) });
        Shape(c, blade, bf);
        using var teethTint = Stroke(Hex(0xD32F2F, 200), 10);
        using var ring = Circle(cx, cy, 104);
        c.Save(); c.ClipPath(blade, SKClipOperation.Intersect, true);
        // The red band covers radii 99 to 109, beyond the tooth roots at 96. Clipping to the blade
        // colours only the teeth and leaves the gaps between them clear.
        c.DrawPath(ring, teethTint);
        c.Restore();
        using var groove = Stroke(Hex(0x6D7888), 4);
        c.DrawCircle(cx, cy, 70, groove);
        using var slotPaint = Stroke(Hex(0x4A5464), 5);
        for (int i = 0; i < 4; i++)
        {
            float a = Rad(i * 90 + 20);
            // Four slots start at 20, 110, 200 and 290 degrees. Each sweeps 40, leaving 50 degrees
            // of solid metal before the next.
            c.DrawArc(new SKRect(cx - 50, cy - 50, cx + 50, cy + 50), i * 90 + 20, 40, false, slotPaint);
            _ = a;
        }
        using var hub = Circle(cx, cy, 34);
        using var hf = Radial(cx - 8, cy - 8, 40, new[] { Hex(0xFF7043), Hex(0xD84315) });
        Shape(c, hub, hf);
        using var hole = Circle(cx, cy, 13);
        Shape(c, hole, Hex(0x1A2233), 4);
        using var shine = Stroke(SKColors.White.WithAlpha(160), 10);
        // At radius 82 and 10 wide, the shine covers 77 to 87, between the groove at 70 and the
        // tooth roots at 96.
        c.DrawArc(new SKRect(cx - 82, cy - 82, cx + 82, cy + 82), 200, 50, false, shine);
    }

    private static void Canister(SKCanvas c, int w, int h)
    {
        using var body = new SKPath();
        // The top left corner is cut away from (20, 70) to (130, 22), making a sloping shoulder
        // for the spout.
        body.MoveTo(20, 70); body.LineTo(130, 22); body.LineTo(w - 30, 22);
        body.QuadTo(w - 16, 22, w - 16, 36); body.LineTo(w - 16, h - 22); body.QuadTo(w - 16, h - 10, w - 30, h - 10);
        body.LineTo(34, h - 10); body.QuadTo(20, h - 10, 20, h - 22); body.Close();
        using var hole = RoundRect(150, 36, 44, 30, 12);
        // The grip is cut out so the background shows through it; a failed Op falls back to a copy
        // of the solid body. The hole ends at x = 194, so w has to exceed 210 by enough to leave a
        // handle around it.
        using var shape = body.Op(hole, SKPathOp.Difference) ?? new SKPath(body);
        using var bf = Linear(20, 0, w - 16, 0, Hex(0xE84A3A), Hex(0xC62818), Hex(0x7E1208));
        Shape(c, shape, bf);
        c.Save(); c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var xPaint = Stroke(Hex(0x8A160C), 14);
        c.DrawLine(50, 110, w - 46, h - 40, xPaint);
        c.DrawLine(w - 46, 110, 50, h - 40, xPaint);
        // The thin light cross repeats the wide dark one moved 4 left and 6 up, which makes the
        // ribs look raised. It must come second to stay visible.
        using var xLight = Stroke(Hex(0xF06A58), 5);
        c.DrawLine(46, 104, w - 50, h - 46, xLight);
        c.DrawLine(w - 50, 104, 46, h - 46, xLight);
        using var frame = Stroke(Hex(0x8A160C), 6);
        c.DrawRoundRect(new SKRect(38, 94, w - 32, h - 26), 10, 10, frame);
        c.Restore();
        // spout
        using var spout = RoundRect(34, 30, 42, 34, 6);
        // The pivot (55, 47) is the centre of the spout's rectangle, so it turns in place. The
        // shoulder rises 48 over 110, about 23.6 degrees, and -24 tilts the spout to match; change
        // one with the other. Transform alters the path itself and so comes before Shape.
        spout.Transform(SKMatrix.CreateRotationDegrees(-24, 55, 47));
        Shape(c, spout, Hex(0x2F3642));
    }

    private static void Box(SKCanvas c, int w, int h)
    {
        using var crate = RoundRect(12, 12, w - 24, h - 24, 8);
        using var cf = Vertical(new SKRect(0, 12, 1, h - 12), Hex(0xB8793E), Hex(0x8A5324), Hex(0x5E3412));
        Shape(c, crate, cf);
        c.Save(); c.ClipPath(crate, SKClipOperation.Intersect, true);
        using var seam = Stroke(Hex(0x4A2A10), 4);
        // Three seams split the crate's inner height into four planks: h = 172 gives steps of 37,
        // at 49, 86 and 123.
        for (int i = 1; i < 4; i++) c.DrawLine(12, 12 + i * (h - 24) / 4f, w - 12, 12 + i * (h - 24) / 4f, seam);
        using var grain = Stroke(Hex(0xD89A5C, 120), 2);
        var d = new Dice(11);
        for (int i = 0; i < 14; i++)
        {
            // The start stops at w - 80 and the longest stroke is 60, so grain ends by w - 20. The
            // values are drawn in the order y, x, length, tilt, and reordering the calls would
            // rearrange the pattern.
            float y = d.Float(20, h - 20), x = d.Float(20, w - 80);
            c.DrawLine(x, y, x + d.Float(20, 60), y + d.Float(-2, 2), grain);
        }
        c.Restore();
        // frame and brace
        using var frame = Stroke(Hex(0x6B3A14), 26, false);
        // A 26 wide stroke centred on 25 covers 12 to 38: from the crate's edge to the inner ink
        // line drawn at 38.
        c.DrawRect(new SKRect(25, 25, w - 25, h - 25), frame);
        using var brace = new SKPath();
        // Both ends of the brace are cut so that their corners sit on the frame's inner edge at
        // 38. The inner ink line is drawn after it, to tidy those joints.
        brace.MoveTo(38, h - 50); brace.LineTo(w - 50, 38); brace.LineTo(w - 38, 50); brace.LineTo(50, h - 38); brace.Close();
        using var bf = Fill(Hex(0x7A4418));
        Shape(c, brace, bf, 4);
        using var frameInk = Stroke(Ink, 4);
        c.DrawRect(new SKRect(38, 38, w - 38, h - 38), frameInk);
        using var nail = Fill(Hex(0xC8CED6));
        foreach (var (x, y) in new[] { (25f, 25f), (w - 25f, 25f), (25f, h - 25f), (w - 25f, h - 25f) }) c.DrawCircle(x, y, 6, nail);
        using var outline = Stroke(Ink, Line);
        // The crate is outlined again because the frame stroke, reaching out to 12, painted over
        // the inner half of the first outline.
        c.DrawPath(crate, outline);
    }

    private static void Extinguisher(SKCanvas c, int w, int h)
    {
        using var hose = new SKPath();
        // The hose is drawn first so that the neck hides its start at (66, 52) and the nozzle its
        // end at (104, 226). At (112, 140) the control points on either side lie on one line, so
        // the two curves join without a kink.
        hose.MoveTo(66, 52); hose.CubicTo(100, 40, 120, 80, 112, 140); hose.CubicTo(108, 170, 102, 200, 104, 226);
        using var hoseInk = Stroke(Ink, 16);
        using var hosePaint = Stroke(Hex(0x2C313C), 9);
        c.DrawPath(hose, hoseInk); c.DrawPath(hose, hosePaint);
        // The cylinder's base is at h - 16 and moves with h, while the other parts keep fixed
        // positions, apart from the foot of the highlight. A corner radius of 40 on a width of 84
        // makes the ends almost half circles.
        using var body = RoundRect(18, 70, 84, h - 86, 40);
        using var bf = Linear(18, 0, 102, 0, Hex(0xFF6A5A), Hex(0xE0281E), Hex(0x8F0E08));
        Shape(c, body, bf);
        using var label = RoundRect(26, 132, 68, 70, 8);
        Shape(c, label, Hex(0xF4F1E8), 4);
        using var flame = new SKPath();
        flame.MoveTo(60, 146); flame.CubicTo(74, 160, 78, 176, 70, 190); flame.CubicTo(64, 196, 52, 196, 48, 188);
        flame.CubicTo(42, 176, 50, 166, 60, 146); flame.Close();
        using var ff = Fill(Hex(0xE0281E));
        c.DrawPath(flame, ff);
        using var hl = Stroke(SKColors.White.WithAlpha(140), 8);
        c.DrawLine(34, 96, 34, h - 40, hl);
        using var neck = RoundRect(42, 44, 36, 30, 6);
        Shape(c, neck, Hex(0x3A404C));
        // The lever is painted over the neck and so must follow it, as if clamped on top.
        using var handle = Poly(true, 44, 46, 16, 22, 26, 14, 76, 40);
        Shape(c, handle, Hex(0x9AA5B4), 5);
        using var gauge = Circle(60, 100, 13);
        Shape(c, gauge, SKColors.White, 4);
        using var needle = Stroke(Hex(0xE0281E), 3);
        c.DrawLine(60, 100, 66, 92, needle);
        using var nozzle = RoundRect(96, 222, 16, 40, 5);
        Shape(c, nozzle, Hex(0x2C313C), 4);
    }

    private static void Anchor(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var shape = new SKPath();
        shape.AddCircle(cx, 40, 24);
        // The eye is held apart from shape and subtracted only at the end, so that no later union
        // can fill it in. Its lowest point is 51 and the shank starts at 58, so the opening stays
        // clear.
        using var holeRing = new SKPath(); holeRing.AddCircle(cx, 40, 11);
        shape.AddRect(new SKRect(cx - 14, 58, cx + 14, h - 40));
        shape.AddRoundRect(new SKRect(cx - 70, 84, cx + 70, 108), 10, 10);
        // curved arm with flukes
        using var arm = new SKPath();
        // The arm is one closed band: left fluke, inner curve to the base, right fluke, then the
        // outer curve back. At cx it is 20 thick, from h - 28 to h - 8.
        arm.MoveTo(22, 170);
        arm.LineTo(4, 150); arm.LineTo(40, 140);
        arm.CubicTo(30, 200, 70, h - 30, cx, h - 28);
        arm.CubicTo(w - 70, h - 30, w - 30, 200, w - 40, 140);
        arm.LineTo(w - 4, 150); arm.LineTo(w - 22, 170);
        arm.CubicTo(w - 12, 240, w - 70, h - 8, cx, h - 8);
        arm.CubicTo(70, h - 8, 12, 240, 22, 170);
        arm.Close();
        // Merging first and piercing second gives Shape a single path, with no ink lines where the
        // parts overlap. If either Op returns null, a copy of the previous path carries on,
        // without the arm or without the eye.
        using var u1 = shape.Op(arm, SKPathOp.Union) ?? new SKPath(shape);
        using var all = u1.Op(holeRing, SKPathOp.Difference) ?? new SKPath(u1);
        using var fill = Linear(0, 0, w, h, Hex(0x5A6B80), Hex(0x34404F), Hex(0x1A222D));
        Shape(c, all, fill);
        c.Save(); c.ClipPath(all, SKClipOperation.Intersect, true);
        using var hl = Stroke(Hex(0x8FA1B8, 160), 6);
        c.DrawLine(cx - 6, 64, cx - 6, h - 60, hl);
        using var rust = Fill(Hex(0xA85A2A, 150));
        // Rust spots may cross the metal's edge, since the clip trims them to it.
        c.DrawCircle(cx + 30, 98, 6, rust); c.DrawCircle(50, 210, 7, rust); c.DrawCircle(cx + 6, 180, 5, rust);
        c.Restore();
        using var rope = Stroke(Hex(0xC9A26A), 6);
        using var ropeInk = Stroke(Ink, 10);
        using var r = new SKPath();
        // The rope begins on the ring, about 17 from its centre and so between the radii 11 and
        // 24, then swings outside the anchor, which is why it is drawn after Restore.
        r.MoveTo(cx + 12, 28); r.CubicTo(cx + 50, 0, cx + 70, 30, cx + 60, 60);
        c.DrawPath(r, ropeInk); c.DrawPath(r, rope);
    }
}
