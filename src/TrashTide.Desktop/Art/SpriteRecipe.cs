using SkiaSharp;

namespace TrashTide.Desktop.Art;

/// <summary>How one sprite is drawn: a function that paints a canvas of the catalogue's pixel size.</summary>
public sealed record SpriteRecipe(string Name, Action<SKCanvas, int, int> Draw);
