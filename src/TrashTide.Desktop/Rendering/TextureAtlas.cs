/*
 * Uploads the baked pages as textures and finds a sprite's region by name; a region's page number
 * is the index into these textures, which the atlas owns and disposes.
 */
using Microsoft.Xna.Framework.Graphics;
using TrashTide.Desktop.Art;

namespace TrashTide.Desktop.Rendering;

/// <summary>The baked sprite pages on the graphics card and the region of each sprite name.</summary>
public sealed class TextureAtlas : IDisposable
{
    /// <summary>A white disc the renderer slices into rounded bars when a slider names no sprites.</summary>
    public const string RoundName = "desktop_round";
    public const int RoundSize = 64;

    private readonly Texture2D[] pages;
    private readonly Dictionary<string, AtlasRegion> regions;

    public TextureAtlas(GraphicsDevice device, List<AtlasPage> cpuPages, Dictionary<string, AtlasRegion> regions)
    {
        // The caller's dictionary is kept, not copied, so later changes to it would show in
        // lookups.
        this.regions = regions;
        pages = new Texture2D[cpuPages.Count];
        for (int i = 0; i < cpuPages.Count; i++)
        {
            AtlasPage p = cpuPages[i];
            var tex = new Texture2D(device, p.Width, p.Height, false, SurfaceFormat.Color);
            tex.SetData(p.Pixels);
            // Pages keep the order of the input list, because regions refer to them by index.
            pages[i] = tex;
        }
    }

    public int PageCount => pages.Length;
    public Texture2D Page(int index) => pages[index];

    /// <summary>
    /// A null or unknown name gives false and a null region despite the non-nullable type, so
    /// callers must check the result first.
    /// </summary>
    public bool TryGet(string? name, out AtlasRegion region)
    {
        if (name != null && regions.TryGetValue(name, out AtlasRegion? r))
        {
            region = r;
            return true;
        }
        region = null!;
        return false;
    }

    /// <summary>
    /// The radius is half the shorter side, so the disc touches the edges of its picture.
    /// </summary>
    public static SpriteRecipe RoundRecipe() => new(RoundName, (canvas, w, h) =>
    {
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = SkiaSharp.SKColors.White };
        canvas.DrawCircle(w / 2f, h / 2f, Math.Min(w, h) / 2f, paint);
    });

    public void Dispose()
    {
        foreach (Texture2D t in pages) t.Dispose();
    }
}
