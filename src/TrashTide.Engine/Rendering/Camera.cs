using System.Numerics;
using TrashTide.Engine.Core;

namespace TrashTide.Engine.Rendering;

/// <summary>Orthographic camera; the scene's first one becomes <see cref="main"/>.</summary>
public sealed class Camera : Component
{
    public static Camera? main { get; private set; }

    public float orthographicSize = 5f;
    public Color backgroundColor = Color.Hex(0x0B3D5C);

    /// <summary>The canvas aspect, not the window's: the window letterboxes the canvas.</summary>
    public float aspect => (float)Screen.width / Screen.height;

    protected internal override void Awake() => main ??= this;

    protected internal override void OnDestroy()
    {
        if (main == this) main = null;
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Vector3 p = transform.position;
        float unitsPerPixel = orthographicSize * 2f / Screen.height;
        return new Vector3(p.X + (screen.X - Screen.width * 0.5f) * unitsPerPixel,
                           p.Y + (screen.Y - Screen.height * 0.5f) * unitsPerPixel, screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        Vector3 p = transform.position;
        float pixelsPerUnitNow = Screen.height / (orthographicSize * 2f);
        return new Vector3(Screen.width * 0.5f + (world.X - p.X) * pixelsPerUnitNow,
                           Screen.height * 0.5f + (world.Y - p.Y) * pixelsPerUnitNow, world.Z);
    }

    /// <summary>The ray through a screen point; for an orthographic camera its origin is the world point under it.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        Vector3 o = ScreenToWorldPoint(screen);
        return new Ray(new Vector3(o.X, o.Y, transform.position.Z), new Vector3(0, 0, 1));
    }

    internal static void ResetForTests() => main = null;
}
