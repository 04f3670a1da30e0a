using System.Numerics;

namespace TrashTide.Engine.Core;

/// <summary>
/// Position, rotation (degrees about z) and scale of an object, local to its parent. A parent's scale and
/// rotation apply to its children, so UI groups can be placed and scaled as one.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPos;
    private Vector3 localScl = Vector3.One;
    private float localRot;

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public Transform? parent { get; private set; }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 localPosition { get => localPos; set => localPos = value; }
    public Vector3 localScale { get => localScl; set => localScl = value; }
    /// <summary>Rotation about the screen axis, in degrees, counter-clockwise.</summary>
    public float localRotation { get => localRot; set => localRot = value; }

    public Vector3 position
    {
        get => parent == null ? localPos : parent.TransformPoint(localPos);
        set => localPos = parent == null ? value : parent.InverseTransformPoint(value);
    }

    public float rotation
    {
        get => parent == null ? localRot : parent.rotation + localRot;
        set => localRot = parent == null ? value : value - parent.rotation;
    }

    /// <summary>World scale, the product of the scales up the parent chain.</summary>
    public Vector3 lossyScale => parent == null ? localScl : parent.lossyScale * localScl;

    public Vector3 TransformPoint(Vector3 local)
    {
        Vector3 scaled = local * localScl;
        if (localRot != 0f)
        {
            float r = localRot * Mathf.Deg2Rad;
            float c = MathF.Cos(r), s = MathF.Sin(r);
            scaled = new Vector3(scaled.X * c - scaled.Y * s, scaled.X * s + scaled.Y * c, scaled.Z);
        }
        Vector3 p = localPos + scaled;
        return parent == null ? p : parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 p = parent == null ? world : parent.InverseTransformPoint(world);
        p -= localPos;
        if (localRot != 0f)
        {
            float r = -localRot * Mathf.Deg2Rad;
            float c = MathF.Cos(r), s = MathF.Sin(r);
            p = new Vector3(p.X * c - p.Y * s, p.X * s + p.Y * c, p.Z);
        }
        return new Vector3(Div(p.X, localScl.X), Div(p.Y, localScl.Y), Div(p.Z, localScl.Z));
    }

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>Moves along the object's own axes (rotation and parent scale applied), as the game's steering expects.</summary>
    public void Translate(Vector3 delta)
    {
        if (localRot != 0f)
        {
            float r = localRot * Mathf.Deg2Rad;
            float c = MathF.Cos(r), s = MathF.Sin(r);
            delta = new Vector3(delta.X * c - delta.Y * s, delta.X * s + delta.Y * c, delta.Z);
        }
        localPos += delta;
    }

    public void Translate(float x, float y, float z = 0f) => Translate(new Vector3(x, y, z));

    public void SetParent(Transform? newParent, bool worldPositionStays = false)
    {
        if (newParent == parent) return;
        Vector3 world = position;
        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays) position = world;
        gameObject.OnParentChanged();
    }

    public Transform? Find(string name)
    {
        foreach (Transform child in children)
            if (child.gameObject.name == name) return child;
        return null;
    }

    internal List<Transform> ChildList => children;
}
