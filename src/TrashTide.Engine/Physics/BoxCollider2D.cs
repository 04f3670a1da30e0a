/*
 * Describes a box to the trigger pass as a centre and half extents.
 */
using System.Numerics;

namespace TrashTide.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;

    internal override void Bounds(out Vector2 center, out Vector2 half, out float radius)
    {
        center = WorldCenter(out Vector2 scale);
        half = new Vector2(size.X * scale.X * 0.5f, size.Y * scale.Y * 0.5f);
        // A negative radius tells TriggerWorld.Overlap this is a box.
        radius = -1f;
    }
}
