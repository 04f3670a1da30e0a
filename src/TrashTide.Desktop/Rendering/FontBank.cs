using FontStashSharp;

namespace TrashTide.Desktop.Rendering;

/// <summary>
/// The bundled font at a fixed ladder of sizes. A label asks for any size and draws the next rung up scaled
/// down a little, so animated sizes do not rasterise new glyphs every frame.
/// </summary>
public sealed class FontBank : IDisposable
{
    private static readonly int[] Rungs = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 72, 80, 96, 112, 128, 144, 160, 192, 224, 256 };
    private readonly FontSystem system;
    private readonly DynamicSpriteFont?[] fonts = new DynamicSpriteFont?[Rungs.Length];

    public FontBank(byte[] ttf)
    {
        system = new FontSystem(new FontSystemSettings { TextureWidth = 2048, TextureHeight = 2048, PremultiplyAlpha = true });
        system.AddFont(ttf);
    }

    /// <summary>The font to draw <paramref name="pixels"/>-high text with, and the scale to apply to it.</summary>
    public DynamicSpriteFont For(float pixels, out float scale)
    {
        int i = 0;
        while (i < Rungs.Length - 1 && Rungs[i] < pixels) i++;
        scale = pixels / Rungs[i];
        return fonts[i] ??= system.GetFont(Rungs[i]);
    }

    public void Dispose() => system.Dispose();
}
