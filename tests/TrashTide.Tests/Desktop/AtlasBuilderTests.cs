/*
 * Tests how AtlasBuilder packs drawn sprites onto pages. Each test describes sprites as plain
 * rectangles, builds an atlas and compares the regions, and in places the page pixels, with sizes
 * known in advance. The cases cover trimming, sliced sprites, blank sprites and packing over
 * several pages.
 */
using SkiaSharp;
using TrashTide.Desktop.Art;

namespace TrashTide.Tests.Desktop;

public sealed class AtlasBuilderTests
{
    private const uint Red = 0xFF0000FF;   // premultiplied RGBA, red in the low byte

    /// <summary>
    /// The recipe ignores the canvas size it is given. Antialiasing is off so the edges fall on
    /// whole pixels and the trimmed size is exact.
    /// </summary>
    private static SpriteRecipe Rect(string name, SKRect r, SKColor c) => new(name, (canvas, _, _) =>
    {
        using var p = new SKPaint { Color = c, IsAntialias = false };
        canvas.DrawRect(r, p);
    });

    /// <summary>
    /// Pixels are stored row by row, so y is multiplied by the page width.
    /// </summary>
    private static uint At(AtlasPage page, int x, int y) => page.Pixels[y * page.Width + x];

    [Fact]
    public void Transparent_border_is_cut_and_its_offset_remembered()
    {
        var src = new AtlasSource("box", 40, 30, 0, Rect("box", new SKRect(10, 5, 18, 25), SKColors.Red));

        (List<AtlasPage> pages, Dictionary<string, AtlasRegion> regions) = AtlasBuilder.Build(new[] { src }, 128);

        AtlasRegion r = regions["box"];
        // The rectangle runs from x 10 to 18 and y 5 to 25, which leaves 8 by 20 pixels at offset
        // (10, 5). The full 40 by 30 size is kept beside it.
        Assert.Equal((10, 5, 8, 20), (r.TrimX, r.TrimY, r.Width, r.Height));
        Assert.Equal((40, 30), (r.FullWidth, r.FullHeight));
        Assert.Equal(Red, At(pages[0], r.X, r.Y));
        Assert.Equal(Red, At(pages[0], r.X + r.Width - 1, r.Y + r.Height - 1));
    }

    [Fact]
    public void Sliced_sprite_keeps_its_full_canvas_so_the_border_lines_up()
    {
        // The same drawing as in the trimming test, but with a border of 8, which must switch
        // trimming off.
        var src = new AtlasSource("panel", 40, 30, 8, Rect("panel", new SKRect(10, 5, 18, 25), SKColors.Red));

        AtlasRegion r = AtlasBuilder.Build(new[] { src }, 128).regions["panel"];

        Assert.Equal((0, 0, 40, 30, 8), (r.TrimX, r.TrimY, r.Width, r.Height, r.Border));
    }

    [Fact]
    public void Blank_sprite_gets_a_one_pixel_region()
    {
        var src = new AtlasSource("nothing", 20, 20, 0, new SpriteRecipe("nothing", (_, _, _) => { }));

        AtlasRegion r = AtlasBuilder.Build(new[] { src }, 64).regions["nothing"];

        Assert.Equal((1, 1, 20, 20), (r.Width, r.Height, r.FullWidth, r.FullHeight));
    }

    [Fact]
    public void Many_sprites_spill_onto_more_pages_without_overlapping_and_edges_are_extruded()
    {
        var sources = new List<AtlasSource>();
        for (int i = 0; i < 12; i++)
        {
            // Widths grow from 10 to 43 while heights shrink from 30 to 19. Together the sprites
            // cover 7362 pixels and a 64 by 64 page holds 4096, so one page cannot be enough.
            int w = 10 + i * 3, h = 30 - i;
            sources.Add(new AtlasSource($"s{i}", w, h, 0, Rect($"s{i}", new SKRect(0, 0, w, h), new SKColor((byte)(20 * i), 200, 40))));
        }

        (List<AtlasPage> pages, Dictionary<string, AtlasRegion> regions) = AtlasBuilder.Build(sources, 64);

        Assert.True(pages.Count > 1);
        int pad = AtlasBuilder.Padding;
        var list = regions.Values.ToList();
        foreach (AtlasRegion r in list)
        {
            AtlasPage page = pages[r.Page];
            Assert.True(r.X - pad >= 0 && r.Y - pad >= 0 && r.X + r.Width + pad <= page.Width && r.Y + r.Height + pad <= page.Height, $"{r.Name} leaves its page");
            // The ring around the sprite repeats its edge pixels.
            uint corner = At(page, r.X, r.Y);
            Assert.Equal(corner, At(page, r.X - pad, r.Y - pad));
            // Row 3 exists in each sprite, as the lowest is 19 pixels high.
            Assert.Equal(At(page, r.X + r.Width - 1, r.Y + 3), At(page, r.X + r.Width - 1 + pad, r.Y + 3));
            foreach (AtlasRegion o in list)
            {
                if (ReferenceEquals(o, r) || o.Page != r.Page) continue;
                // Both sprites bring their own padding, so neighbours on a page must be at least
                // two paddings apart on one axis.
                bool apart = r.X + r.Width + pad <= o.X - pad || o.X + o.Width + pad <= r.X - pad
                    || r.Y + r.Height + pad <= o.Y - pad || o.Y + o.Height + pad <= r.Y - pad;
                Assert.True(apart, $"{r.Name} overlaps {o.Name}");
            }
        }
    }
}
