namespace TrashTide.Desktop.Art;

/// <summary>One atlas texture in main memory: premultiplied RGBA, one uint per pixel, red in the low byte.</summary>
public sealed class AtlasPage
{
    public AtlasPage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public uint[] Pixels { get; }
}
