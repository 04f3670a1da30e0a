using System.Runtime.InteropServices;
using SkiaSharp;

namespace TrashTide.Desktop.Art;

/// <summary>
/// Paints every sprite with its recipe, cuts away transparent borders and shelf-packs the results onto a
/// few large pages. Each sprite is surrounded by copies of its own edge pixels, so filtering at any scale
/// never picks up a neighbour.
/// </summary>
public static class AtlasBuilder
{
    public const int DefaultPageSize = 4096;
    /// <summary>Pixels of extruded edge around every sprite.</summary>
    public const int Padding = 2;

    private sealed class Baked
    {
        public required AtlasRegion Region;
        public required uint[] Pixels;
    }

    public static (List<AtlasPage> pages, Dictionary<string, AtlasRegion> regions) Build(IReadOnlyList<AtlasSource> sources, int pageSize = DefaultPageSize)
    {
        var baked = new List<Baked>(sources.Count);
        // Each recipe paints its own canvas, so they are drawn on every core at once; the order stays the catalogue's.
        baked.AddRange(sources.AsParallel().AsOrdered().Select(s => Bake(s, pageSize)));

        // Tallest first keeps shelves full; the name breaks ties so the layout is the same every start.
        baked.Sort((a, b) =>
        {
            int c = b.Region.Height.CompareTo(a.Region.Height);
            return c != 0 ? c : string.CompareOrdinal(a.Region.Name, b.Region.Name);
        });

        // Place everything first, so each page is allocated only as tall as its shelves reach.
        var usedHeights = new List<int>();
        int page = -1, x = 0, shelfY = 0, shelfH = 0;
        foreach (Baked b in baked)
        {
            int cellW = b.Region.Width + 2 * Padding, cellH = b.Region.Height + 2 * Padding;
            if (page >= 0 && x + cellW > pageSize)
            {
                shelfY += shelfH;
                x = 0;
                shelfH = 0;
            }
            if (page < 0 || shelfY + cellH > pageSize)
            {
                usedHeights.Add(0);
                page++;
                x = 0;
                shelfY = 0;
                shelfH = 0;
            }
            b.Region.Page = page;
            b.Region.X = x + Padding;
            b.Region.Y = shelfY + Padding;
            usedHeights[page] = Math.Max(usedHeights[page], shelfY + cellH);
            x += cellW;
            shelfH = Math.Max(shelfH, cellH);
        }

        var result = new List<AtlasPage>(usedHeights.Count);
        foreach (int used in usedHeights) result.Add(new AtlasPage(pageSize, Math.Max(1, used), new uint[pageSize * Math.Max(1, used)]));
        foreach (Baked b in baked) Blit(result[b.Region.Page].Pixels, pageSize, b);
        var regions = new Dictionary<string, AtlasRegion>(baked.Count, StringComparer.Ordinal);
        foreach (Baked b in baked) regions[b.Region.Name] = b.Region;
        return (result, regions);
    }

    private static Baked Bake(AtlasSource s, int pageSize)
    {
        int w = Math.Clamp(s.Width, 1, pageSize - 2 * Padding), h = Math.Clamp(s.Height, 1, pageSize - 2 * Padding);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            s.Recipe.Draw(canvas, w, h);
            canvas.Flush();
        }
        ReadOnlySpan<uint> all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

        // Sliced sprites keep their full canvas: their border is measured from its edges.
        int x0 = 0, y0 = 0, x1 = w - 1, y1 = h - 1;
        if (s.Border <= 0 && !FindOpaqueBounds(all, w, h, out x0, out y0, out x1, out y1))
        {
            x0 = y0 = 0;
            x1 = y1 = 0;
        }
        int tw = x1 - x0 + 1, th = y1 - y0 + 1;
        var pixels = new uint[tw * th];
        for (int row = 0; row < th; row++)
            all.Slice((y0 + row) * w + x0, tw).CopyTo(pixels.AsSpan(row * tw, tw));
        var region = new AtlasRegion
        {
            Name = s.Name, Width = tw, Height = th, FullWidth = w, FullHeight = h, TrimX = x0, TrimY = y0, Border = s.Border,
        };
        return new Baked { Region = region, Pixels = pixels };
    }

    /// <summary>The smallest rectangle holding every pixel that is not fully transparent; false when there is none.</summary>
    internal static bool FindOpaqueBounds(ReadOnlySpan<uint> px, int w, int h, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = w; y0 = h; x1 = -1; y1 = -1;
        for (int y = 0; y < h; y++)
        {
            ReadOnlySpan<uint> row = px.Slice(y * w, w);
            for (int x = 0; x < w; x++)
            {
                if ((row[x] >> 24) == 0) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        return x1 >= 0;
    }

    private static void Blit(uint[] page, int stride, Baked b)
    {
        AtlasRegion r = b.Region;
        for (int row = 0; row < r.Height; row++)
        {
            int dst = (r.Y + row) * stride + r.X;
            Array.Copy(b.Pixels, row * r.Width, page, dst, r.Width);
            uint left = b.Pixels[row * r.Width], right = b.Pixels[row * r.Width + r.Width - 1];
            for (int p = 1; p <= Padding; p++)
            {
                page[dst - p] = left;
                page[dst + r.Width - 1 + p] = right;
            }
        }
        int rowStart = r.X - Padding, rowLen = r.Width + 2 * Padding;
        for (int p = 1; p <= Padding; p++)
        {
            Array.Copy(page, r.Y * stride + rowStart, page, (r.Y - p) * stride + rowStart, rowLen);
            Array.Copy(page, (r.Y + r.Height - 1) * stride + rowStart, page, (r.Y + r.Height - 1 + p) * stride + rowStart, rowLen);
        }
    }
}
