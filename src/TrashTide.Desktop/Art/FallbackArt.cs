using SkiaSharp;

namespace TrashTide.Desktop.Art;

/// <summary>
/// Stand-in pictures for sprites that have no recipe: a rounded tile in a colour fixed by the name, with the
/// initials of its words, so a gap in the art is visible and identifiable instead of invisible.
/// </summary>
public static class FallbackArt
{
    private static SKTypeface? typeface;

    /// <summary>The typeface the stand-ins letter with; the host points it at the bundled font.</summary>
    public static void UseTypeface(SKTypeface face) => typeface = face;

    /// <param name="border">The nine-slice border: stretchable stand-ins get corners of that size and no lettering.</param>
    public static SpriteRecipe For(string name, int border = 0) => new(name, (canvas, w, h) => Draw(canvas, w, h, name, border));

    private static void Draw(SKCanvas canvas, int w, int h, string name, int border)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        var hue = (float)(hash % 360);
        SKColor fill = SKColor.FromHsl(hue, 55, 55);

        if (name == "white")
        {
            canvas.Clear(SKColors.White);
            return;
        }
        using var paint = new SKPaint { IsAntialias = true };
        if (name.StartsWith("bg_", StringComparison.Ordinal))
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                new[] { SKColor.FromHsl(hue, 50, 45), SKColor.FromHsl(hue, 60, 15) }, SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, w, h, paint);
            return;
        }
        float inset = border > 0 ? 2f : Math.Min(w, h) * 0.06f;
        float radius = border > 0 ? border * 0.7f : Math.Min(w, h) * 0.22f;
        var rect = new SKRect(inset, inset, w - inset, h - inset);
        paint.Color = fill;
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = border > 0 ? Math.Max(2f, border * 0.12f) : Math.Max(2f, Math.Min(w, h) * 0.05f);
        paint.Color = SKColor.FromHsl(hue, 60, 25);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        if (border > 0) return;

        string label = Initials(name);
        using var font = new SKFont(typeface ?? SKTypeface.Default, Math.Min(h * 0.42f, w * 0.8f / Math.Max(1, label.Length) * 1.6f));
        using var text = new SKPaint { IsAntialias = true, Color = SKColors.White };
        float width = font.MeasureText(label, text);
        font.GetFontMetrics(out SKFontMetrics m);
        canvas.DrawText(label, (w - width) / 2f, h / 2f - (m.Ascent + m.Descent) / 2f, font, text);
    }

    private static string Initials(string name)
    {
        string[] parts = name.Split('_', StringSplitOptions.RemoveEmptyEntries);
        Span<char> buf = stackalloc char[3];
        int n = 0;
        foreach (string p in parts)
            if (n < buf.Length) buf[n++] = char.ToUpperInvariant(p[0]);
        return new string(buf[..n]);
    }
}
