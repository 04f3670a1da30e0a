using TrashTide.Desktop.Rendering;

namespace TrashTide.Tests.Desktop;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960)]    // the start-up window: exact fit
    [InlineData(800, 700)]    // wide: bars left and right
    [InlineData(1000, 3000)]  // tall: bars above and below
    [InlineData(1921, 1081)]  // odd sizes
    public void Canvas_fills_the_window_as_far_as_9_16_allows_and_is_centred(int w, int h)
    {
        Letterbox box = Letterbox.Fit(w, h);

        Assert.True(box.Width <= w && box.Height <= h);
        Assert.True(box.Width == w || box.Height == h, "one side must touch the window");
        Assert.InRange(box.Width / (float)box.Height, 9f / 16f - 0.003f, 9f / 16f + 0.003f);
        Assert.InRange(box.X * 2 + box.Width, w - 1, w);
        Assert.InRange(box.Y * 2 + box.Height, h - 1, h);
    }

    [Theory]
    // window 800 × 700: the canvas is 394 × 700 at x 203
    [InlineData(203f, 0f, 0f, 1920f)]          // top-left of the canvas is canvas (0, top)
    [InlineData(597f, 700f, 1080f, 0f)]        // bottom-right is canvas (right, 0)
    [InlineData(400f, 350f, 540f, 960f)]       // window centre is canvas centre
    [InlineData(10f, 350f, 0f, 960f)]          // in the left bar: pulled to the left edge
    [InlineData(790f, 100f, 1080f, 1645.7f)]   // in the right bar: pulled to the right edge
    public void Window_points_map_to_canvas_pixels_with_y_up(float wx, float wy, float cx, float cy)
    {
        Letterbox box = Letterbox.Fit(800, 700);
        Assert.Equal(new Letterbox(203, 0, 394, 700), box);

        Vector2 c = box.WindowToCanvas(wx, wy);

        Assert.Equal(cx, c.X, 0.5f);
        Assert.Equal(cy, c.Y, 0.5f);
    }
}
