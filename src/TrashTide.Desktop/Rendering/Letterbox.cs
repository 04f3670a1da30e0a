using System.Numerics;
using TrashTide.Engine.Rendering;

namespace TrashTide.Desktop.Rendering;

/// <summary>
/// Where the 9:16 canvas sits inside a window of any shape: as large as fits, centred, with bars on the
/// sides or above and below. Pointer positions go back through the same rectangle.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public float Scale => Width / (float)Screen.width;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = Math.Min(windowWidth / (float)Screen.width, windowHeight / (float)Screen.height);
        int w = Math.Max(1, (int)MathF.Round(Screen.width * scale));
        int h = Math.Max(1, (int)MathF.Round(Screen.height * scale));
        return new Letterbox((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    /// <summary>
    /// A window pixel (origin top-left, y down) as a canvas point (origin bottom-left, y up). Points in the
    /// bars are pulled to the nearest canvas edge, so a finger that slides off the canvas keeps its side.
    /// </summary>
    public Vector2 WindowToCanvas(float windowX, float windowY)
    {
        float cx = (windowX - X) * Screen.width / Width;
        float cyDown = (windowY - Y) * Screen.height / Height;
        cx = Math.Clamp(cx, 0f, Screen.width);
        cyDown = Math.Clamp(cyDown, 0f, Screen.height);
        return new Vector2(cx, Screen.height - cyDown);
    }

    public bool Contains(float windowX, float windowY) =>
        windowX >= X && windowX < X + Width && windowY >= Y && windowY < Y + Height;
}
