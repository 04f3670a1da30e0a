namespace TrashTide.Engine.Rendering;

/// <summary>The virtual canvas every screen position refers to; the window letterboxes it.</summary>
public static class Screen
{
    public const int width = 1080;
    public const int height = 1920;
    /// <summary>Canvas pixels per world unit (the camera shows 10 units of height).</summary>
    public const float pixelsPerUnit = height / 10f;
}
