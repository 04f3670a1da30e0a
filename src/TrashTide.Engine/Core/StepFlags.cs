/*
 * Finds by reflection which step methods a component type overrides and caches the answer per type
 * as bit flags. Scene.Commit tests the Update and FixedUpdate bits to choose the lists a component
 * joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace TrashTide.Engine.Core;

[Flags]
internal enum StepFlags
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    Trigger = 4,
}

/// <summary>Which steps a component type overrides, so the loops skip components with nothing to do.</summary>
internal static class StepFlagsCache
{
    private static readonly ConcurrentDictionary<Type, StepFlags> cache = new();

    public static StepFlags For(Type type) => cache.GetOrAdd(type, Compute);

    private static StepFlags Compute(Type type)
    {
        StepFlags f = StepFlags.None;
        if (Overrides(type, "Update")) f |= StepFlags.Update;
        if (Overrides(type, "FixedUpdate")) f |= StepFlags.FixedUpdate;
        if (Overrides(type, "OnTriggerEnter2D")) f |= StepFlags.Trigger;
        return f;
    }

    private static bool Overrides(Type type, string method)
    {
        MethodInfo? m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        // An override has a base definition other than itself; a method that merely shares the
        // name is its own base definition and is not counted.
        return m != null && m.GetBaseDefinition() != m && m.DeclaringType != typeof(Component);
    }
}
