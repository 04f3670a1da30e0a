using System.Numerics;

namespace TrashTide.Engine.Rendering;

/// <summary>
/// A named sprite drawn centred on its object. <see cref="size"/> is in world units before the object's world
/// scale; a sliced sprite keeps its corners and stretches its middle (panels and buttons).
/// </summary>
public class SpriteRenderer : Renderer
{
    public string? sprite;
    public Vector2 size = Vector2.One;
    public bool flipX;
    public bool sliced;
}
