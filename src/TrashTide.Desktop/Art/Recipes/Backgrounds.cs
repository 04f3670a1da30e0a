/*
 * Paints the full-canvas backdrops. Recipes pairs each picture name with a painter method, and the
 * painter runs later, when the recipe is drawn with a canvas and its size. Painters work from back
 * to front: Water fills the canvas first, then light, scenery, sand and bubbles go over it, so the
 * order of calls is the depth order. The helpers share no fields; canvas, size, colours and seeds
 * come in as arguments. Positions mix fractions of w and h with fixed pixel offsets from the right
 * and bottom edges, so a changed canvas size moves some items but does not scale them.
 */
using SkiaSharp;
using static TrashTide.Desktop.Art.Recipes.Paint;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>
/// The six places, the menu and the loading screen. Scenery hugs the sides and the sea floor; the middle band
/// where garbage falls stays a calm gradient so the play reads on top.
/// </summary>
internal static class Backgrounds
{
    /// <summary>
    /// An iterator, so a recipe is created when the caller steps to it and no painting happens
    /// here. AtlasBuilder stores regions in a dictionary by name, where a repeated name would
    /// replace the earlier entry, so names must stay unique.
    /// </summary>
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("bg_map0", Shallows);
        yield return new("bg_map1", Reef);
        yield return new("bg_map2", Kelp);
        yield return new("bg_map3", Trench);
        yield return new("bg_map4", Wreck);
        yield return new("bg_map5", Arctic);
        yield return new("bg_menu", Menu);
        yield return new("bg_loading", Loading);
    }

    /// <summary>
    /// Callers run this before anything else, because the rectangle covers the whole canvas and
    /// would hide earlier layers. The colours run from top to bottom, and their number is free:
    /// Loading passes three, the other scenes four.
    /// </summary>
    private static void Water(SKCanvas c, int w, int h, params SKColor[] colors)
    {
        using var p = Vertical(new SKRect(0, 0, w, h), colors);
        c.DrawRect(0, 0, w, h, p);
    }

    /// <summary>
    /// Draws slanted light shafts, each a four-cornered shape 28 px wide at the top and 80 px wide
    /// at the bottom, with the bottom shifted right by spread. With x = 100 and spread = 50 the top
    /// runs from 86 to 114 and the bottom from 110 to 190.
    /// </summary>
    private static void Rays(SKCanvas c, int w, int h, SKColor color, uint seed, int count = 5)
    {
        var d = new Dice(seed);
        for (int i = 0; i < count; i++)
        {
            // The three values are taken from d in this order for each ray, so adding or swapping
            // a call changes this ray and the ones after it.
            float x = d.Float(0, w), spread = d.Float(30, 70), len = d.Float(h * 0.45f, h * 0.8f);
            using var ray = Poly(true, x - 14, 0, x + 14, 0, x + spread + 40, len, x + spread - 40, len);
            // The gradient reaches alpha 0 exactly at len, the lower end of the shape, so a shaft
            // fades out without a visible bottom edge.
            using var f = Linear(0, 0, 0, len, color, color.WithAlpha(0));
            c.DrawPath(ray, f);
        }
    }

    /// <summary>
    /// Fills the strip between the top of the canvas and a wavy line around height y. Control
    /// points alternate 8 px below and above the line; a quadratic curve goes halfway to its
    /// control point, so the waves swing 4 px either way.
    /// </summary>
    private static void Surface(SKCanvas c, int w, SKColor color, float y)
    {
        using var p = new SKPath();
        p.MoveTo(0, 0); p.LineTo(0, y);
        // Thirteen steps give points at 0, w/12 and so on up to w. Step 0 starts and ends at (0,
        // y) with its control point left of the canvas, so it adds nothing visible.
        for (int i = 0; i <= 12; i++)
        {
            float x = w * i / 12f;
            p.QuadTo(x - w / 24f, y + (i % 2 == 0 ? 8 : -8), x, y);
        }
        p.LineTo(w, 0); p.Close();
        using var f = Fill(color);
        c.DrawPath(p, f);
    }

    /// <summary>
    /// Draws the sea floor as a filled shape whose upper edge wanders around top, from top + 20 at
    /// the left to top - 4 at the right. Colour a is the upper end of the gradient and b the lower;
    /// the specks take a darker b and a lighter a.
    /// </summary>
    private static void Floor(SKCanvas c, int w, int h, float top, SKColor a, SKColor b, uint seed)
    {
        using var p = new SKPath();
        p.MoveTo(0, h); p.LineTo(0, top + 20);
        p.CubicTo(w * 0.25f, top - 20, w * 0.45f, top + 30, w * 0.65f, top + 6);
        p.CubicTo(w * 0.8f, top - 10, w * 0.9f, top + 10, w, top - 4);
        p.LineTo(w, h); p.Close();
        using var f = Vertical(new SKRect(0, top - 20, w, h), a, b);
        c.DrawPath(p, f);
        var d = new Dice(seed);
        using var grain = Fill(b.Darker(0.2f).WithAlpha(110));
        using var shine = Fill(a.Lighter(0.4f).WithAlpha(110));
        // Specks start at top + 24 while the sand line is nowhere lower than top + 20, so even the
        // largest, with radius 2.6, stays on the sand. Every third one is light, which makes 20 of
        // 60.
        for (int i = 0; i < 60; i++)
        {
            float x = d.Float(0, w), y = d.Float(top + 24, h);
            c.DrawCircle(x, y, d.Float(1, 2.6f), i % 3 == 0 ? shine : grain);
        }
    }

    /// <summary>
    /// Even indexes land in the left fifth of the canvas and odd ones in the right fifth, so a
    /// count of 14 puts seven on either side. Heights run from 40 to h - 120, which needs a canvas
    /// taller than 160 px.
    /// </summary>
    private static void Bubbles(SKCanvas c, int w, int h, uint seed, int count, SKColor color)
    {
        var d = new Dice(seed);
        using var ring = Stroke(color, 2);
        for (int i = 0; i < count; i++)
        {
            // bubbles rise along the sides, rarely through the middle
            float x = i % 2 == 0 ? d.Float(8, w * 0.2f) : d.Float(w * 0.8f, w - 8);
            c.DrawCircle(x, d.Float(40, h - 120), d.Float(3, 9), ring);
        }
    }

    /// <summary>
    /// Here x is the middle, y the flat base, rw half the width and rh the full height, so the peak
    /// lies at y - rh. The base is a straight cut; Reef hides it by drawing Floor afterwards.
    /// </summary>
    private static void Rock(SKCanvas c, float x, float y, float rw, float rh, SKColor top, SKColor bottom)
    {
        using var p = new SKPath();
        p.MoveTo(x - rw, y);
        p.CubicTo(x - rw, y - rh * 0.8f, x - rw * 0.4f, y - rh, x, y - rh);
        p.CubicTo(x + rw * 0.5f, y - rh, x + rw, y - rh * 0.6f, x + rw, y);
        p.Close();
        using var f = Vertical(new SKRect(0, y - rh, 1, y), top, bottom);
        c.DrawPath(p, f);
    }

    private static void Shallows(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x8FE6F2), Hex(0x4CC3DF), Hex(0x2B9CCB), Hex(0x3AA7C8));
        Surface(c, w, Hex(0xC9F6FF, 120), 26);
        Rays(c, w, h, SKColors.White.WithAlpha(40), 5);
        // caustic ripples near the surface
        using var ripple = Stroke(SKColors.White.WithAlpha(45), 3);
        var d = new Dice(9);
        // Each arc is the upper half of an ellipse 60 px wide and 16 px high: Skia measures angles
        // clockwise from the right, so 180 plus a sweep of 180 passes over the top.
        for (int i = 0; i < 14; i++)
        {
            float x = d.Float(0, w), y = d.Float(50, 200);
            c.DrawArc(new SKRect(x - 30, y - 8, x + 30, y + 8), 180, 180, false, ripple);
        }
        Floor(c, w, h, h - 110, Hex(0xF8E2A8), Hex(0xD9B676), 21);
        Seagrass(c, 20, h - 96, 7, Hex(0x5CC48A));
        Seagrass(c, w - 150, h - 100, 5, Hex(0x4DB37A));
        using var star = Star(70, h - 58, 22, 10);
        Shape(c, star, Hex(0xFF8A65), 3);
        using var shell = new SKPath();
        // The half circle is open until Close adds the straight lower edge on which the shell
        // lies.
        shell.AddArc(new SKRect(w - 110, h - 80, w - 60, h - 30), 180, 180);
        shell.Close();
        Shape(c, shell, Hex(0xFFC1D2), 3);
        Rock(c, w - 30, h - 96, 46, 40, Hex(0x9DB8B0), Hex(0x6E8E88));
        Bubbles(c, w, h, 31, 14, SKColors.White.WithAlpha(110));
    }

    /// <summary>
    /// The seed is worked out from the position, so clumps at different places differ without a
    /// seed argument, and moving a clump changes its blades. x * 7 + y must not be negative,
    /// because converting a negative float to uint gives no dependable value.
    /// </summary>
    private static void Seagrass(SKCanvas c, float x, float y, int blades, SKColor color)
    {
        var d = new Dice((uint)(x * 7 + y));
        for (int i = 0; i < blades; i++)
        {
            float bx = x + i * 12, tall = d.Float(50, 120), lean = d.Float(-24, 24);
            using var blade = new SKPath();
            // The outline climbs to the tip at (bx + lean, y - tall) and returns with its control
            // point 6 px further right, which gives the blade its thickness between a 10 px foot
            // and a pointed end.
            blade.MoveTo(bx - 5, y); blade.QuadTo(bx + lean * 0.3f, y - tall * 0.6f, bx + lean, y - tall);
            blade.QuadTo(bx + lean * 0.3f + 6, y - tall * 0.5f, bx + 5, y); blade.Close();
            using var f = Vertical(new SKRect(0, y - tall, 1, y), color.Lighter(0.25f), color.Darker(0.15f));
            c.DrawPath(blade, f);
        }
    }

    /// <summary>
    /// The rock bases at h - 60 are covered by the Floor drawn after them, whose edge is at h - 70
    /// or higher. The first two corals stand 10 px below the rock peaks, so they move with the Rock
    /// heights; the later corals belong in front of the sand.
    /// </summary>
    private static void Reef(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x4FC1E8), Hex(0x2490CF), Hex(0x1B6FB2), Hex(0x2A6FA8));
        Rays(c, w, h, SKColors.White.WithAlpha(30), 6, 4);
        // reef walls rising on both sides, coral growing on their ledges
        Rock(c, 10, h - 60, 80, 330, Hex(0x3F6E94), Hex(0x2A4F70));
        Rock(c, w - 10, h - 60, 90, 250, Hex(0x3F6E94), Hex(0x2A4F70));
        BranchCoral(c, 30, h - 380, 70, Hex(0xFF8FB0));
        BranchCoral(c, w - 40, h - 300, 80, Hex(0x6FE0C8));
        using var sponge = Fill(Hex(0xFFB04C, 220));
        c.DrawCircle(60, h - 300, 14, sponge); c.DrawCircle(72, h - 280, 10, sponge);
        Floor(c, w, h, h - 90, Hex(0xE8CFA0), Hex(0xB89868), 22);
        // coral on both sides, branching and brain shapes in warm colours
        BranchCoral(c, 40, h - 70, 120, Hex(0xFF6F91));
        BranchCoral(c, w - 60, h - 80, 150, Hex(0xFFA24C));
        BranchCoral(c, 110, h - 60, 80, Hex(0xB77CFF));
        using var brain = Oval(w - 150, h - 70, 50, 34);
        using var bf = Vertical(new SKRect(0, h - 104, 1, h - 36), Hex(0xFFD36B), Hex(0xE39B2A));
        c.DrawPath(brain, bf);
        using var groove = Stroke(Hex(0xC07A18, 200), 3);
        // Each pass pulls the box in by 8 px at the sides and 6 px at top and bottom, giving
        // nested arcs from 80 by 52 px down to 32 by 16 px.
        for (int i = 0; i < 4; i++) c.DrawArc(new SKRect(w - 190 + i * 8, h - 96 + i * 6, w - 110 - i * 8, h - 44 - i * 6), 200, 140, false, groove);
        using var fan = new SKPath();
        fan.MoveTo(190, h - 60); fan.CubicTo(150, h - 140, 250, h - 170, 270, h - 70); fan.Close();
        using var ff = Fill(Hex(0xFF4F7B, 200));
        c.DrawPath(fan, ff);
        Bubbles(c, w, h, 32, 12, SKColors.White.WithAlpha(90));
    }

    /// <summary>
    /// Grows a forked tree by recursion from the foot at (x, y). Angle -90 points up because y
    /// grows downwards. Children are 0.7 as long as their parent and turn by -28 and +24 degrees,
    /// which makes the tree slightly lopsided. With size 100 the lengths are 40, 28, 19.6 and 13.7,
    /// so size is roughly the greatest reach.
    /// </summary>
    private static void BranchCoral(SKCanvas c, float x, float y, float size, SKColor color)
    {
        using var p = Stroke(color, size * 0.14f);
        void Branch(float bx, float by, float len, float angle, int depth)
        {
            // Ends the recursion. Starting from depth 4 gives 1 + 2 + 4 + 8 = 15 lines, and one
            // more level would give 31.
            if (depth == 0) return;
            float ex = bx + len * MathF.Cos(Rad(angle)), ey = by + len * MathF.Sin(Rad(angle));
            c.DrawLine(bx, by, ex, ey, p);
            Branch(ex, ey, len * 0.7f, angle - 28, depth - 1);
            Branch(ex, ey, len * 0.7f, angle + 24, depth - 1);
        }
        Branch(x, y, size * 0.4f, -90, 4);
        // One lighter dot is placed on the foot at (x, y), over the lines already drawn.
        using var tips = Fill(color.Lighter(0.3f));
        c.DrawCircle(x, y, size * 0.1f, tips);
    }

    /// <summary>
    /// Unlike the other planted scenes, the stalks start at the very bottom edge h and are drawn
    /// over the sand.
    /// </summary>
    private static void Kelp(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x7BD4B4), Hex(0x2F9E8A), Hex(0x1B6E64), Hex(0x17524C));
        Rays(c, w, h, Hex(0xF4FFD8, 36), 7, 4);
        Floor(c, w, h, h - 80, Hex(0x8A9A62), Hex(0x4E5C36), 23);
        var d = new Dice(41);
        float[] xs = { 18, 64, 110, w - 110, w - 66, w - 20 };
        foreach (float x0 in xs)
        {
            float top = d.Float(h * 0.15f, h * 0.5f);
            uint col = d.Next() % 2 == 0 ? 0x3E8E3Au : 0x5BA84Au;
            using var stem = new SKPath();
            stem.MoveTo(x0, h);
            float phase = d.Float(0, 6);
            // Climbs in 40 px steps, each ending on the sway curve x0 + 10 * sin(phase + height *
            // 0.012). The leaves and the bulb use the same formula to sit on the stem, so change
            // all of them together. The last step may pass top: with h = 1000 and top = 430 the
            // stem ends at 400.
            for (float y = h; y > top; y -= 40)
                stem.QuadTo(x0 + 22 * MathF.Sin(phase + y * 0.012f), y - 20, x0 + 10 * MathF.Sin(phase + (y - 40) * 0.012f), y - 40);
            using var s = Stroke(Hex(col).Darker(0.15f), 9);
            c.DrawPath(stem, s);
            using var leaf = Fill(Hex(col, 230));
            for (float y = h - 40; y > top; y -= 54)
            {
                float lx = x0 + 10 * MathF.Sin(phase + y * 0.012f);
                // Going up 54 px lowers y / 54 by one, so leaves switch sides each time: y = 540
                // gives 10 and points right, y = 486 gives 9 and points left.
                float dir = ((int)(y / 54) % 2 == 0) ? 1 : -1;
                using var l = new SKPath();
                l.MoveTo(lx, y); l.CubicTo(lx + dir * 30, y - 30, lx + dir * 50, y - 10, lx + dir * 46, y + 12); l.CubicTo(lx + dir * 30, y + 6, lx + dir * 10, y + 6, lx, y); l.Close();
                c.DrawPath(l, leaf);
            }
            using var bulb = Fill(Hex(0xC8B84A));
            c.DrawCircle(x0 + 10 * MathF.Sin(phase + top * 0.012f), top, 8, bulb);
        }
        Bubbles(c, w, h, 33, 14, SKColors.White.WithAlpha(80));
    }

    private static void Trench(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x133A66), Hex(0x0B2447), Hex(0x071730), Hex(0x040C1E));
        // rock walls closing in at the sides
        foreach (bool left in new[] { true, false })
        {
            using var wall = new SKPath();
            // One loop body serves both walls: edge is the canvas side and dir points inwards from
            // it. The seeds differ so that the walls are not mirror images.
            float edge = left ? 0 : w, dir = left ? 1 : -1;
            wall.MoveTo(edge, 0);
            var d = new Dice(left ? 51u : 52u);
            // The greatest depth grows with y, from 70 px at the top to 110 px at y = 1000, so the
            // gap tends to narrow downwards.
            for (float y = 0; y <= h; y += 80) wall.LineTo(edge + dir * d.Float(24, 70 + y * 0.04f), y);
            wall.LineTo(edge, h); wall.Close();
            using var wf = Linear(edge, 0, edge + dir * 110, 0, Hex(0x0A1426), Hex(0x13294A));
            c.DrawPath(wall, wf);
        }
        // glowing life: soft cyan and magenta dots, more towards the bottom
        var g = new Dice(61);
        // Even indexes glow in the left quarter and odd ones in the right, leaving the middle
        // free. The halo is five times the core's radius and fades to alpha 0, so it has no rim.
        for (int i = 0; i < 40; i++)
        {
            float x = i % 2 == 0 ? g.Float(10, w * 0.25f) : g.Float(w * 0.75f, w - 10);
            float y = g.Float(h * 0.2f, h - 20);
            SKColor col = i % 3 == 0 ? Hex(0xFF6FD8) : Hex(0x5CF2FF);
            float r = g.Float(2, 5);
            using var halo = Radial(x, y, r * 5, new[] { col.WithAlpha(120), col.WithAlpha(0) });
            c.DrawCircle(x, y, r * 5, halo);
            using var core = Fill(col.Lighter(0.5f));
            c.DrawCircle(x, y, r, core);
        }
        // a glowing anglerfish lure and tube worms at the floor
        Floor(c, w, h, h - 60, Hex(0x1B2A40), Hex(0x0A1220), 24);
        // Tubes get 8 px shorter with each step and odd ones lean by 6 px. The plume repeats both
        // terms 4 px above the tube's end, so the two lines must change together.
        for (int i = 0; i < 5; i++)
        {
            float x = 40 + i * 22;
            using var tube = Stroke(Hex(0xE6EEF5, 200), 8);
            c.DrawLine(x, h - 40, x + (i % 2) * 6, h - 110 + i * 8, tube);
            using var plume = Fill(Hex(0xFF4F6D));
            c.DrawCircle(x + (i % 2) * 6, h - 114 + i * 8, 9, plume);
        }
        using var lure = Radial(w - 90, h - 180, 40, new[] { Hex(0xFFFFC8), Hex(0xFFF36B, 140), Hex(0xFFF36B, 0) });
        c.DrawCircle(w - 90, h - 180, 40, lure);
        using var rod = Stroke(Hex(0x2A3F5E), 4);
        using var rp = new SKPath(); rp.MoveTo(w - 40, h - 60); rp.QuadTo(w - 50, h - 200, w - 90, h - 180);
        c.DrawPath(rp, rod);
    }

    private static void Wreck(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x6FB0B8), Hex(0x3F7F8C), Hex(0x2B5966), Hex(0x22444E));
        Rays(c, w, h, Hex(0xE8FFF4, 26), 8, 3);
        // harbour pier posts down from the surface on the right
        using var post = Vertical(new SKRect(0, 0, 1, h * 0.5f), Hex(0x5B4632), Hex(0x3A2C20, 0));
        // Both posts share one gradient that fades out at half the height. The long post therefore
        // dissolves, while the short one stops at 0.36 h, where the colour is still about 28%
        // opaque.
        c.DrawRect(w - 60, 0, 26, h * 0.5f, post);
        c.DrawRect(w - 130, 0, 22, h * 0.36f, post);
        Floor(c, w, h, h - 90, Hex(0xB9A880), Hex(0x7A6C50), 25);
        // the tilted hull of a sunken boat on the left floor
        using var hull = new SKPath();
        // The hull starts at x = -20, beyond the left edge, so the boat appears to continue
        // outside the picture.
        hull.MoveTo(-20, h - 250); hull.LineTo(230, h - 170); hull.CubicTo(220, h - 110, 160, h - 60, 90, h - 50); hull.LineTo(-20, h - 80); hull.Close();
        using var hf = Linear(0, h - 250, 0, h - 50, Hex(0x4A5A5E), Hex(0x283538));
        c.DrawPath(hull, hf);
        using var plank = Stroke(Hex(0x1C2628, 160), 3);
        for (int i = 1; i < 4; i++) c.DrawLine(-20, h - 250 + i * 45, 200 - i * 30, h - 170 + i * 35, plank);
        using var porthole = Stroke(Hex(0xB59A5A), 6);
        using var ph = Fill(Hex(0x0E1A1C));
        c.DrawCircle(70, h - 150, 16, ph); c.DrawCircle(70, h - 150, 16, porthole);
        c.DrawCircle(140, h - 128, 13, ph); c.DrawCircle(140, h - 128, 13, porthole);
        // mast with a torn flag
        using var mast = Stroke(Hex(0x3A2C20), 10);
        // The foot lies about 15 px inside the hull so that no gap shows. The flag below uses
        // fixed points beside this line, so moving the mast means moving the flag.
        c.DrawLine(120, h - 190, 190, h - 460, mast);
        using var flag = Poly(true, 184, h - 440, 250, h - 420, 222, h - 400, 246, h - 384, 180, h - 396);
        using var ff = Fill(Hex(0x8C3B3B, 200));
        c.DrawPath(flag, ff);
        // chain hanging down from the surface
        using var link = Stroke(Hex(0x2E3A3E), 5);
        // Links are 24 px tall and 28 px apart. The 5 px stroke adds 2.5 px at both ends, which
        // closes the 4 px gap between neighbours.
        for (int i = 0; i < 12; i++) c.DrawOval(new SKRect(w - 90, i * 28, w - 78, i * 28 + 24), link);
        Bubbles(c, w, h, 34, 10, SKColors.White.WithAlpha(80));
    }

    private static void Arctic(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0xD8F3FF), Hex(0x8ED2F0), Hex(0x4FA3D6), Hex(0x2E78B4));
        // ice sheet and floes at the top, with submerged blue undersides
        using var ice = new SKPath();
        // The lower edge mixes offsets from both sides, so w must be above 520; otherwise w - 300
        // falls left of 220 and the outline folds over itself.
        ice.MoveTo(0, 0); ice.LineTo(w, 0); ice.LineTo(w, 60); ice.LineTo(w - 80, 84); ice.LineTo(w - 140, 64); ice.LineTo(w - 230, 96);
        ice.LineTo(w - 300, 70); ice.LineTo(220, 88); ice.LineTo(150, 62); ice.LineTo(70, 100); ice.LineTo(0, 74); ice.Close();
        using var iceFill = Vertical(new SKRect(0, 0, 1, 100), SKColors.White, Hex(0xC8ECFF));
        c.DrawPath(ice, iceFill);
        using var rim = Stroke(Hex(0x9BD6F2), 4);
        c.DrawPath(ice, rim);
        // The third value scales the offsets around (x, y). At 1 a berg is 84 px wide and 100 px
        // high. The heights are fixed pixels and do not follow h.
        foreach (var (x, y, s) in new[] { (60f, 260f, 1f), (w - 70f, 420f, 1.3f), (40f, 620f, 0.8f) })
        {
            using var berg = Poly(true, x - 40 * s, y, x - 20 * s, y - 50 * s, x + 10 * s, y - 60 * s, x + 44 * s, y - 10 * s, x + 20 * s, y + 40 * s, x - 30 * s, y + 30 * s);
            using var bf = Linear(x - 40 * s, y - 60 * s, x + 44 * s, y + 40 * s, Hex(0xF2FBFF, 200), Hex(0x9FD8F2, 170));
            c.DrawPath(berg, bf);
        }
        Floor(c, w, h, h - 80, Hex(0xE6F4FA), Hex(0xA9CCE0), 26);
        using var snowflake = Stroke(SKColors.White.WithAlpha(130), 2);
        var d = new Dice(71);
        for (int i = 0; i < 26; i++)
        {
            float x = d.Float(0, w), y = d.Float(110, h - 100);
            // Flakes in the middle half are dropped, so fewer than 26 may appear. Both coordinates
            // are drawn before the test, so a dropped flake does not change the values the next
            // ones get.
            if (x > w * 0.25f && x < w * 0.75f) continue;
            c.DrawLine(x - 4, y, x + 4, y, snowflake); c.DrawLine(x, y - 4, x, y + 4, snowflake);
        }
        // The rays come last here and tint the ice and the floor too; the other scenes lay them
        // under their scenery.
        Rays(c, w, h, SKColors.White.WithAlpha(34), 10, 4);
    }

    private static void Menu(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x7FDCF0), Hex(0x3AAEDC), Hex(0x1F7FC0), Hex(0x1A5E9E));
        Surface(c, w, Hex(0xD6F8FF, 140), 40);
        Rays(c, w, h, SKColors.White.WithAlpha(46), 12, 6);
        Floor(c, w, h, h - 100, Hex(0xF6DEA2), Hex(0xC9A466), 27);
        BranchCoral(c, 50, h - 80, 130, Hex(0xFF6F91));
        BranchCoral(c, w - 50, h - 90, 110, Hex(0xFFB04C));
        Bubbles(c, w, h, 35, 20, SKColors.White.WithAlpha(120));
    }

    private static void Loading(SKCanvas c, int w, int h)
    {
        Water(c, w, h, Hex(0x1E6FA8), Hex(0x134C80), Hex(0x0C2F56));
        Rays(c, w, h, SKColors.White.WithAlpha(30), 13, 5);
        var d = new Dice(81);
        using var ring = Stroke(SKColors.White.WithAlpha(90), 3);
        // These rings use the full width and height, centre included, which is why Bubbles, with
        // its side bands, is not used.
        for (int i = 0; i < 30; i++) c.DrawCircle(d.Float(0, w), d.Float(0, h), d.Float(4, 14), ring);
    }
}
