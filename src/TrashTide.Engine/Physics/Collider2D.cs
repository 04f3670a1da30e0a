using System.Numerics;
using TrashTide.Engine.Core;

namespace TrashTide.Engine.Physics;

/// <summary>A trigger area. Sizes are local units times the object's world scale; rotation is not applied.</summary>
public abstract class Collider2D : Component
{
    private static int nextId = 1;
    internal readonly int colliderId = nextId++;

    public Vector2 offset;
    public bool isTrigger = true;

    /// <summary>True when some component on the object reacts to contacts, so the trigger pass must test it.</summary>
    internal bool Listens
    {
        get
        {
            List<Component> cs = gameObject.components;
            for (int i = 0; i < cs.Count; i++)
                if ((cs[i].flags & StepFlags.Trigger) != 0) return true;
            return false;
        }
    }

    internal Vector2 WorldCenter(out Vector2 scale)
    {
        Vector3 s = transform.lossyScale;
        scale = new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        Vector3 p = transform.position;
        return new Vector2(p.X + offset.X * s.X, p.Y + offset.Y * s.Y);
    }

    /// <summary>World-space bounds as centre and half extents.</summary>
    internal abstract void Bounds(out Vector2 center, out Vector2 half, out float radius);
}
