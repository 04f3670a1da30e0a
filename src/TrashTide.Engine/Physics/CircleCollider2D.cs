/*
 * Describes a circle to the trigger pass, with its enclosing square as half extents.
 */
using System.Numerics;

namespace TrashTide.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void Bounds(out Vector2 center, out Vector2 half, out float r)
    {
        center = WorldCenter(out Vector2 scale);
        // Radius 0.5 at scale (2, 3) gives 1.5.
        r = radius * MathF.Max(scale.X, scale.Y);
        half = new Vector2(r, r);
    }
}
