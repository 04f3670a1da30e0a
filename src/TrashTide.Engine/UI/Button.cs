using System.Numerics;
using TrashTide.Engine.Core;

namespace TrashTide.Engine.UI;

/// <summary>
/// A pressable control. It is hit when the touched world point lies within <see cref="hitFactor"/> times the
/// object's world scale of its world position on each axis, so the hit box follows the control's placement.
/// </summary>
public sealed class Button : Component
{
    public bool interactable = true;
    public Vector2 hitFactor = new(0.5f, 0.5f);
    public event Action? onClick;
    /// <summary>Set while a press is held on the control, for its pressed look.</summary>
    public bool pressed { get; internal set; }

    public bool Contains(Vector2 world)
    {
        Vector3 p = transform.position;
        Vector3 s = transform.lossyScale;
        return MathF.Abs(world.X - p.X) < hitFactor.X * MathF.Abs(s.X) && MathF.Abs(world.Y - p.Y) < hitFactor.Y * MathF.Abs(s.Y);
    }

    public void Click()
    {
        if (!interactable || !isActiveAndEnabled) return;
        onClick?.Invoke();
    }
}
