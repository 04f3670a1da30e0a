using SkiaSharp;

namespace TrashTide.Desktop.Art.Recipes;

/// <summary>
/// Chunky rounded stroke lettering for the few words and digits drawn into sprites (logo, badges, track numbers),
/// so the art never depends on whatever fonts the machine happens to have.
/// </summary>
internal static class Lettering
{
    // Glyphs live in a box one unit high; the value is the glyph's width and a builder for its strokes.
    private static (float width, Action<SKPath, float> build) Glyph(char ch) => ch switch
    {
        'T' => (0.7f, (p, w) => { p.MoveTo(0, 0); p.LineTo(w, 0); p.MoveTo(w / 2, 0); p.LineTo(w / 2, 1); }),
        'R' => (0.62f, (p, w) =>
        {
            p.MoveTo(0, 1); p.LineTo(0, 0); p.LineTo(w * 0.5f, 0);
            p.CubicTo(w * 1.1f, 0, w * 1.1f, 0.52f, w * 0.5f, 0.52f); p.LineTo(0, 0.52f);
            p.MoveTo(w * 0.5f, 0.52f); p.LineTo(w, 1);
        }),
        'A' => (0.72f, (p, w) => { p.MoveTo(0, 1); p.LineTo(w / 2, 0); p.LineTo(w, 1); p.MoveTo(w * 0.2f, 0.64f); p.LineTo(w * 0.8f, 0.64f); }),
        'S' => (0.6f, (p, w) =>
        {
            p.MoveTo(w * 0.95f, 0.14f);
            p.CubicTo(w * 0.75f, -0.06f, w * 0.02f, -0.04f, w * 0.04f, 0.26f);
            p.CubicTo(w * 0.08f, 0.52f, w * 0.96f, 0.44f, w * 0.98f, 0.73f);
            p.CubicTo(w * 1.0f, 1.06f, w * 0.2f, 1.06f, 0, 0.86f);
        }),
        'H' => (0.64f, (p, w) => { p.MoveTo(0, 0); p.LineTo(0, 1); p.MoveTo(w, 0); p.LineTo(w, 1); p.MoveTo(0, 0.5f); p.LineTo(w, 0.5f); }),
        'I' => (0f, (p, w) => { p.MoveTo(0, 0); p.LineTo(0, 1); }),
        'D' => (0.64f, (p, w) =>
        {
            p.MoveTo(0, 0); p.LineTo(0, 1); p.LineTo(w * 0.4f, 1);
            p.CubicTo(w * 1.12f, 1, w * 1.12f, 0, w * 0.4f, 0); p.Close();
        }),
        'E' => (0.56f, (p, w) => { p.MoveTo(w, 0); p.LineTo(0, 0); p.LineTo(0, 1); p.LineTo(w, 1); p.MoveTo(0, 0.5f); p.LineTo(w * 0.82f, 0.5f); }),
        'X' => (0.62f, (p, w) => { p.MoveTo(0, 0.1f); p.LineTo(w, 1); p.MoveTo(w, 0.1f); p.LineTo(0, 1); }),
        'x' => (0.5f, (p, w) => { p.MoveTo(0, 0.4f); p.LineTo(w, 1); p.MoveTo(w, 0.4f); p.LineTo(0, 1); }),
        '0' => (0.6f, (p, w) => p.AddOval(new SKRect(0, 0, w, 1))),
        '1' => (0.36f, (p, w) => { p.MoveTo(0, 0.22f); p.LineTo(w, 0); p.LineTo(w, 1); }),
        '2' => (0.6f, (p, w) =>
        {
            p.MoveTo(w * 0.02f, 0.24f);
            p.CubicTo(w * 0.12f, -0.08f, w * 1.0f, -0.08f, w * 0.94f, 0.3f);
            p.CubicTo(w * 0.88f, 0.56f, w * 0.3f, 0.72f, 0, 1); p.LineTo(w, 1);
        }),
        '3' => (0.6f, (p, w) =>
        {
            p.MoveTo(w * 0.02f, 0.16f);
            p.CubicTo(w * 0.3f, -0.06f, w * 1.0f, 0.0f, w * 0.86f, 0.3f);
            p.CubicTo(w * 0.78f, 0.46f, w * 0.5f, 0.47f, w * 0.36f, 0.47f);
            p.CubicTo(w * 1.12f, 0.47f, w * 1.1f, 1.08f, w * 0.45f, 1.0f);
            p.CubicTo(w * 0.2f, 0.98f, w * 0.06f, 0.9f, 0, 0.82f);
        }),
        _ => (0.4f, (_, _) => { }),
    };

    /// <summary>The strokes of a word, with its top-left corner at (x, y), letters <paramref name="height"/> high.</summary>
    public static SKPath Path(string text, float x, float y, float height, float spacing, out float width)
    {
        var path = new SKPath();
        float pen = 0;
        foreach (char ch in text)
        {
            var (w, build) = Glyph(ch);
            using var g = new SKPath();
            build(g, w);
            g.Transform(SKMatrix.CreateScale(height, height).PostConcat(SKMatrix.CreateTranslation(x + pen, y)));
            path.AddPath(g);
            pen += w * height + spacing;
        }
        width = pen - spacing;
        return path;
    }

    public static float Measure(string text, float height, float spacing)
    {
        using var p = Path(text, 0, 0, height, spacing, out float w);
        return w;
    }

    /// <summary>Draw a word centred on (cx, cy): an ink rim, then the coloured stroke, then a thin highlight.</summary>
    public static void Draw(SKCanvas c, string text, float cx, float cy, float height, float thickness, SKPaint fill, float rim = Paint.Line)
    {
        float spacing = thickness * 1.15f;
        float w = Measure(text, height, spacing);
        using var path = Path(text, cx - w / 2, cy - height / 2, height, spacing, out _);
        using var ink = Paint.Stroke(Paint.Ink, thickness + rim * 2);
        c.DrawPath(path, ink);
        fill.Style = SKPaintStyle.Stroke;
        fill.StrokeWidth = thickness;
        fill.StrokeCap = SKStrokeCap.Round;
        fill.StrokeJoin = SKStrokeJoin.Round;
        c.DrawPath(path, fill);
    }
}
