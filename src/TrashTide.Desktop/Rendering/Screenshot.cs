using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace TrashTide.Desktop.Rendering;

/// <summary>Reads the canvas back from the graphics card and writes it as a PNG.</summary>
public static class Screenshot
{
    public static void Save(RenderTarget2D canvas, string path)
    {
        var pixels = new uint[canvas.Width * canvas.Height];
        canvas.GetData(pixels);
        // The canvas is opaque; whatever the blending left in alpha is not part of the picture.
        for (int i = 0; i < pixels.Length; i++) pixels[i] |= 0xFF000000u;
        var info = new SKImageInfo(canvas.Width, canvas.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        string tmp = path + ".tmp";
        using (FileStream f = File.Create(tmp)) png.SaveTo(f);
        File.Move(tmp, path, true);
    }
}
