namespace TrashTide.Desktop.Art;

/// <summary>A sprite to bake: its canvas size, nine-slice border and the recipe that paints it.</summary>
public readonly record struct AtlasSource(string Name, int Width, int Height, int Border, SpriteRecipe Recipe);
