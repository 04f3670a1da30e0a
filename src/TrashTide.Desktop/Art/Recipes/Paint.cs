using SkiaSharp;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>
/// The house style in one place: one ink colour and one outline width for everything, gradient fills, and a few
/// shapes the recipes share. Keeping these together is what makes sprites drawn by different recipes look like
/// one game.
/// </summary>
internal static class Paint
{
    /// <summary>Deep navy ink rather than black: it reads as an outline on the blue water without looking harsh.</summary>
    public static readonly SKColor Ink = Hex(0x17243F);
    public const float Line = 6f;

    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static SKColor WithAlpha(this SKColor c, byte a) => new(c.Red, c.Green, c.Blue, a);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        static byte L(byte x, byte y, float t) => (byte)Math.Clamp(MathF.Round(x + (y - x) * t), 0, 255);
        return new SKColor(L(a.Red, b.Red, t), L(a.Green, b.Green, t), L(a.Blue, b.Blue, t), L(a.Alpha, b.Alpha, t));
    }

    public static SKColor Lighter(this SKColor c, float t = 0.35f) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);
    public static SKColor Darker(this SKColor c, float t = 0.3f) => Mix(c, Hex(0x0A1030, c.Alpha), t);

    public static SKPaint Fill(SKColor c) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = c };

    public static SKPaint Stroke(SKColor c, float width, bool round = true) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = c,
        StrokeWidth = width,
        StrokeCap = round ? SKStrokeCap.Round : SKStrokeCap.Butt,
        StrokeJoin = round ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
    };

    public static SKPaint Linear(float x0, float y0, float x1, float y1, params SKColor[] colors) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, null, SKShaderTileMode.Clamp),
    };

    /// <summary>Top-to-bottom gradient over a rectangle, the default lighting of every sprite (light from above).</summary>
    public static SKPaint Vertical(SKRect r, params SKColor[] colors) => Linear(r.MidX, r.Top, r.MidX, r.Bottom, colors);

    public static SKPaint Radial(float cx, float cy, float radius, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(radius, 0.5f), colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Blurred(SKColor c, float sigma) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = c,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    /// <summary>Fill a shape and ink its edge; the stroke is centred on the edge so half of it lies outside.</summary>
    public static void Shape(SKCanvas c, SKPath path, SKPaint fill, float line = Line)
    {
        c.DrawPath(path, fill);
        if (line > 0)
        {
            using var ink = Stroke(Ink, line);
            c.DrawPath(path, ink);
        }
    }

    public static void Shape(SKCanvas c, SKPath path, SKColor fill, float line = Line)
    {
        using var p = Fill(fill);
        Shape(c, path, p, line);
    }

    /// <summary>A soft white gloss band near the top of a shape, clipped to the shape.</summary>
    public static void Gloss(SKCanvas c, SKPath shape, SKRect area, byte alpha = 110)
    {
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        using var p = Linear(area.MidX, area.Top, area.MidX, area.Bottom, SKColors.White.WithAlpha(alpha), SKColors.White.WithAlpha(0));
        c.DrawOval(area, p);
        c.Restore();
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Poly(bool close, params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (int i = 2; i + 1 < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        if (close) p.Close();
        return p;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDeg = -90)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (rotationDeg + i * 180f / points) * MathF.PI / 180f;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>A heart filling the box (x, y, w, h).</summary>
    public static SKPath Heart(float x, float y, float w, float h)
    {
        var p = new SKPath();
        float mx = x + w / 2;
        p.MoveTo(mx, y + h);
        p.CubicTo(x + w * 0.18f, y + h * 0.72f, x - w * 0.02f, y + h * 0.42f, x + w * 0.06f, y + h * 0.2f);
        p.CubicTo(x + w * 0.16f, y - h * 0.04f, x + w * 0.44f, y - h * 0.02f, mx, y + h * 0.22f);
        p.CubicTo(x + w * 0.56f, y - h * 0.02f, x + w * 0.84f, y - h * 0.04f, x + w * 0.94f, y + h * 0.2f);
        p.CubicTo(x + w * 1.02f, y + h * 0.42f, x + w * 0.82f, y + h * 0.72f, mx, y + h);
        p.Close();
        return p;
    }

    /// <summary>A four-point twinkle, used for sparkles on shiny things.</summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var path = Star(cx, cy, r, r * 0.22f, 4, -90);
        using var p = Fill(color);
        c.DrawPath(path, p);
    }

    public static float Rad(float deg) => deg * MathF.PI / 180f;
}

/// <summary>A tiny fixed-seed generator so texture details (sand grains, bubbles, glow dots) come out the same every start.</summary>
internal struct Dice
{
    private uint state;
    public Dice(uint seed) { state = seed == 0 ? 0x9E3779B9u : seed; }

    public uint Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    public float Float(float a, float b) => a + (b - a) * (Next() & 0xFFFFFF) / 16777215f;
}
