using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace TrashTide.Desktop.Rendering;

/// <summary>
/// For the benchmark: once a second the frame rate and the last frame's draw calls, and every 300 frames the
/// bytes the main thread allocated per frame over them. The printing itself falls outside the measured frames.
/// </summary>
public sealed class FrameMetrics
{
    private const int AllocationWindow = 300;
    private double elapsed;
    private int frames;
    private int windowFrames;
    private long windowStart = GC.GetAllocatedBytesForCurrentThread();

    public void EndFrame(double seconds, GraphicsMetrics gpu)
    {
        elapsed += seconds;
        frames++;
        windowFrames++;
        if (windowFrames >= AllocationWindow)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread() - windowStart;
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"alloc {allocated / (double)windowFrames:F1} B/frame over {windowFrames} frames, gc0 {GC.CollectionCount(0)}"));
            windowFrames = 0;
        }
        if (elapsed >= 1.0)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"fps {frames / elapsed:F1} draws {gpu.DrawCount} sprites {gpu.SpriteCount} textures {gpu.TextureCount}"));
            elapsed = 0;
            frames = 0;
            windowStart += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        if (windowFrames == 0) windowStart = GC.GetAllocatedBytesForCurrentThread();
    }
}
