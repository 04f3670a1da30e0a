using System.Numerics;

namespace TrashTide.Engine.Input;

/// <summary>One finger: its id, phase and canvas position in pixels (origin bottom-left, y up).</summary>
public readonly record struct Touch(int fingerId, TouchPhase phase, Vector2 position);
