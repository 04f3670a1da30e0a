namespace TrashTide.Desktop.Art;

/// <summary>
/// Where one sprite lies in the atlas. The stored rectangle is the sprite with its transparent border cut
/// away; <see cref="TrimX"/>/<see cref="TrimY"/> say where that rectangle sat on the full canvas (top-left
/// origin), so the sprite is still placed as if the whole canvas were drawn.
/// </summary>
public sealed class AtlasRegion
{
    public required string Name { get; init; }
    public int Page { get; internal set; }
    public int X { get; internal set; }
    public int Y { get; internal set; }
    public required int Width { get; init; }
    public required int Height { get; init; }
    public required int FullWidth { get; init; }
    public required int FullHeight { get; init; }
    public required int TrimX { get; init; }
    public required int TrimY { get; init; }
    /// <summary>Nine-slice border in canvas pixels; 0 for sprites that only scale.</summary>
    public required int Border { get; init; }
}
