/*
 * Pairs a start point with a direction, compared by value.
 */
using System.Numerics;

namespace TrashTide.Engine.Rendering;

public readonly record struct Ray(Vector3 origin, Vector3 direction);
