/*
 * Builds sprite recipes for overlay effects and two background creatures, each pairing a string
 * with a private drawing method. Recipes runs no drawing code; a method paints only when something
 * invokes it with a canvas, a width and a height. The methods share no state, and their paints and
 * paths are disposed when they return. Paint lands back to front, so statement order is layer
 * order. Many offsets are fixed numbers beside ones scaled from w and h, so a new canvas size can
 * change proportions.
 */
using SkiaSharp;
using static TrashTide.Desktop.Art.Recipes.Paint;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>Effects are light and translucent so they sit over the creature and the garbage without hiding them.</summary>
internal static class Effects
{
    public static IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("fx_shield_bubble", ShieldBubble);
        yield return new("fx_hide_cloud", HideCloud);
        yield return new("fx_dodge", Dodge);
        yield return new("fx_rocket_flame", RocketFlame);
        yield return new("fx_bubble", Bubble);
        yield return new("fx_light_ray", LightRay);
        yield return new("fx_glow", Glow);
        yield return new("fx_hit_flash", HitFlash);
        yield return new("deco_fish", DecoFish);
        yield return new("deco_jelly", DecoJelly);
    }

    private static void ShieldBubble(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f, r = w / 2f - 10;
        using var fill = Radial(cx, cy, r, new[] { Hex(0x8FE8FF, 20), Hex(0x6AD4FF, 60), Hex(0x9FEFFF, 150) }, new[] { 0f, 0.8f, 1f });
        c.DrawCircle(cx, cy, r, fill);
        // A 6 wide stroke centred on r - 3 puts its outer edge exactly on r, flush with the fill.
        using var rim = Stroke(Hex(0xC8F6FF, 220), 6);
        c.DrawCircle(cx, cy, r - 3, rim);
        using var hl = Stroke(SKColors.White.WithAlpha(200), 14);
        // Skia angles run clockwise from three o'clock, so this arc covers 200 to 255 degrees, the
        // upper left. The next starts at 265, leaving a 10 degree break before a short dash.
        c.DrawArc(new SKRect(cx - r + 30, cy - r + 30, cx + r - 30, cy + r - 30), 200, 55, false, hl);
        using var hl2 = Stroke(SKColors.White.WithAlpha(140), 8);
        c.DrawArc(new SKRect(cx - r + 30, cy - r + 30, cx + r - 30, cy + r - 30), 265, 12, false, hl2);
        using var dot = Fill(SKColors.White.WithAlpha(150));
        c.DrawCircle(cx + r * 0.55f, cy + r * 0.5f, 10, dot);
    }

    private static void HideCloud(SKCanvas c, int w, int h)
    {
        // a sand puff: overlapping soft discs, ringed once in ink so it reads as a shape
        var puffs = new (float x, float y, float r)[] { (120, 200, 90), (220, 170, 110), (320, 200, 90), (170, 240, 80), (280, 245, 80), (220, 110, 70), (70, 250, 50), (380, 250, 50) };
        using var outline = new SKPath();
        foreach (var (x, y, r) in puffs)
        {
            using var p = Circle(x, y, r);
            using var u = outline.Op(p, SKPathOp.Union);
            // Op returns null when it fails; that puff is then skipped and the outline built so
            // far survives. A using variable can't be reassigned, so the union is copied back into
            // outline before u is disposed.
            if (u != null) { outline.Reset(); outline.AddPath(u); }
        }
        using var fill = Vertical(new SKRect(0, 30, 1, h - 20), Hex(0xFFF4DC, 250), Hex(0xE9D3A8, 245), Hex(0xC9AD7E, 240));
        Shape(c, outline, fill);
        using var shade = Fill(Hex(0xB89A68, 90));
        c.DrawCircle(260, 270, 40, shade); c.DrawCircle(140, 260, 34, shade);
        using var light = Fill(SKColors.White.WithAlpha(150));
        c.DrawCircle(200, 120, 30, light); c.DrawCircle(110, 170, 22, light);
        var d = new Dice(3);
        using var grain = Fill(Hex(0xA88A5A, 140));
        // Specks stay near the cloud through these ranges, not through a clip, so they must follow
        // any change to the puffs.
        for (int i = 0; i < 40; i++) c.DrawCircle(d.Float(60, w - 60), d.Float(120, h - 40), d.Float(1.5f, 3.5f), grain);
    }

    private static void Dodge(SKCanvas c, int w, int h)
    {
        float cx = w / 2f, cy = h / 2f;
        using var ring = Stroke(Hex(0xFFFFFF, 200), 12);
        c.DrawArc(new SKRect(cx - 190, cy - 190, cx + 190, cy + 190), 120, 240, false, ring);
        using var ring2 = Stroke(Hex(0x9FE8FF, 160), 8);
        c.DrawArc(new SKRect(cx - 160, cy - 160, cx + 160, cy + 160), 150, 200, false, ring2);
        using var line = Stroke(SKColors.White.WithAlpha(220), 8);
        for (int i = 0; i < 5; i++)
        {
            // Lines are longest in the middle: i = 0 to 4 gives 60, 90, 120, 90, 60.
            float y = cy - 100 + i * 50, len = 120 - MathF.Abs(i - 2) * 30;
            c.DrawLine(20, y, 20 + len, y, line);
        }
        using var ghost = Blurred(Hex(0xBFEFFF, 90), 14);
        c.DrawOval(new SKRect(cx - 170, cy - 90, cx + 40, cy + 90), ghost);
    }

    private static void RocketFlame(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var outer = new SKPath();
        // The control points sit at fixed heights 120 and 220 while the tip follows h, so the
        // smooth taper needs h well above 220.
        outer.MoveTo(cx - 60, 10); outer.CubicTo(cx - 76, 120, cx - 30, 220, cx, h - 8); outer.CubicTo(cx + 30, 220, cx + 76, 120, cx + 60, 10); outer.Close();
        using var of = Vertical(new SKRect(0, 10, 1, h), Hex(0xFFEB3B, 240), Hex(0xFF7A1A, 220), Hex(0xE53935, 0));
        c.DrawPath(outer, of);
        using var inner = new SKPath();
        inner.MoveTo(cx - 32, 10); inner.CubicTo(cx - 40, 80, cx - 16, 160, cx, 210); inner.CubicTo(cx + 16, 160, cx + 40, 80, cx + 32, 10); inner.Close();
        // The gradient reaches alpha 0 at 210, the inner tip, so the core melts into the outer
        // flame without a hard point.
        using var inf = Vertical(new SKRect(0, 10, 1, 210), Hex(0xFFFFFF, 250), Hex(0xFFF59D, 230), Hex(0xFFB300, 0));
        c.DrawPath(inner, inf);
    }

    private static void Bubble(SKCanvas c, int w, int h)
    {
        // cx serves as both coordinates, so the bubble is centred only on a square canvas.
        float cx = w / 2f, r = w / 2f - 4;
        using var fill = Radial(cx, cx, r, new[] { Hex(0xDFF8FF, 40), Hex(0xBFEFFF, 120) });
        c.DrawCircle(cx, cx, r, fill);
        using var rim = Stroke(Hex(0xEFFFFF, 230), 3);
        c.DrawCircle(cx, cx, r, rim);
        using var hl = Fill(SKColors.White.WithAlpha(230));
        c.DrawCircle(cx - r * 0.35f, cx - r * 0.35f, r * 0.25f, hl);
    }

    private static void LightRay(SKCanvas c, int w, int h)
    {
        using var ray = new SKPath();
        ray.MoveTo(w * 0.35f, 0); ray.LineTo(w * 0.65f, 0); ray.LineTo(w, h); ray.LineTo(0, h); ray.Close();
        // Save and Restore bracket the clip; without them it would stay on the canvas for later
        // drawing.
        c.Save();
        c.ClipPath(ray, SKClipOperation.Intersect, true);
        using var v = Vertical(new SKRect(0, 0, w, h), SKColors.White.WithAlpha(140), SKColors.White.WithAlpha(50), SKColors.White.WithAlpha(0));
        c.DrawRect(0, 0, w, h, v);
        c.Restore();
    }

    private static void Glow(SKCanvas c, int w, int h)
    {
        // Alpha reaches 0 at radius w / 2, so the light has faded out by the middle of the left
        // and right edges and shows no seam there.
        using var g = Radial(w / 2f, h / 2f, w / 2f, new[] { SKColors.White, SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0) }, new[] { 0f, 0.35f, 1f });
        c.DrawRect(0, 0, w, h, g);
    }

    private static void HitFlash(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        // The last stop stays red at alpha 0, so the rim fades without drifting to another hue.
        using var g = Radial(cx, cx, cx, new[] { SKColors.White, Hex(0xFFD0D0, 230), Hex(0xFF3B3B, 150), Hex(0xFF1A1A, 0) }, new[] { 0f, 0.2f, 0.55f, 1f });
        c.DrawRect(0, 0, w, h, g);
        using var burst = Star(cx, cx, cx * 0.9f, cx * 0.4f, 8, -90);
        using var bf = Fill(SKColors.White.WithAlpha(110));
        c.DrawPath(burst, bf);
    }

    private static void DecoFish(SKCanvas c, int w, int h)
    {
        using var fish = new SKPath();
        fish.MoveTo(w - 10, h / 2f);
        // The nose points right. The back runs to the tail root at x = 34, the fork is cut in
        // straight lines, and the belly mirrors the back about h / 2.
        fish.CubicTo(w - 30, 8, 50, 4, 34, h / 2f);
        fish.LineTo(8, 12); fish.LineTo(16, h / 2f); fish.LineTo(8, h - 12); fish.LineTo(34, h / 2f);
        fish.CubicTo(50, h - 4, w - 30, h - 8, w - 10, h / 2f);
        fish.Close();
        using var f = Vertical(new SKRect(0, 0, 1, h), Hex(0x1F4F7A, 200), Hex(0x14365A, 200));
        c.DrawPath(fish, f);
        using var eye = Fill(Hex(0xBFE6FF, 200));
        c.DrawCircle(w - 30, h / 2f - 6, 4, eye);
    }

    private static void DecoJelly(SKCanvas c, int w, int h)
    {
        float cx = w / 2f;
        using var tent = Stroke(Hex(0xF8B4E8, 180), 5);
        // Tentacles come before the bell so that it covers their tops at y = 70. Even ones end at
        // h - 8 and odd ones at h - 24, for an uneven fringe.
        for (int i = 0; i < 5; i++)
        {
            float x = cx - 36 + i * 18;
            using var t = new SKPath();
            t.MoveTo(x, 70); t.CubicTo(x - 12, 100, x + 12, 120, x - 4, h - 8 - (i % 2) * 16);
            c.DrawPath(t, tent);
        }
        using var bell = new SKPath();
        bell.MoveTo(cx - 56, 72); bell.CubicTo(cx - 60, 0, cx + 60, 0, cx + 56, 72);
        // The hem runs right to left in four 28 wide scallops; control points at 64, above the
        // ends at 72 to 74, arch each one upward.
        bell.QuadTo(cx + 42, 64, cx + 28, 74); bell.QuadTo(cx + 14, 64, cx, 74); bell.QuadTo(cx - 14, 64, cx - 28, 74); bell.QuadTo(cx - 42, 64, cx - 56, 72);
        bell.Close();
        using var bf = Vertical(new SKRect(0, 14, 1, 74), Hex(0xFFD6F6, 220), Hex(0xE58AD6, 200));
        c.DrawPath(bell, bf);
        using var rim = Stroke(Hex(0xFFFFFF, 160), 4);
        c.DrawPath(bell, rim);
        using var glow = Fill(SKColors.White.WithAlpha(150));
        c.DrawOval(new SKRect(cx - 30, 28, cx - 6, 44), glow);
    }
}
