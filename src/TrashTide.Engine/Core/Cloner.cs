/*
 * Turns a template hierarchy into a live copy, built new or revived from the pool. Instantiate
 * obtains the copy and its CloneMap, runs a compiled copier on each component pair in the map,
 * places the root, then registers the components with the scene and wakes them. The map must be
 * complete before the first field is copied, because a field may point to an object further down
 * the hierarchy. It stays on the copy's root, so a revive finds the same pairs without building
 * them again.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace TrashTide.Engine.Core;

/// <summary>
/// Deep copies of templates. Fields that point into the template's own hierarchy are remapped to the copy's
/// objects; arrays and lists get their own storage; every other reference (clips, templates, assets) is shared.
/// Copies of a poolable template are revived from the pool by copying the template's field values back in,
/// through a compiled copier per component type, so reuse allocates nothing.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, Action<Component, Component, CloneMap>> copiers = new();

    public static GameObject Instantiate(GameObject template, Vector3 position, float rotation, Transform? parent)
    {
        // With a parent given, the pool is skipped and a new hierarchy is built.
        GameObject? copy = template.poolable && parent == null ? Pool.Take(template) : null;
        bool reused = copy != null;
        CloneMap map;
        if (copy == null)
        {
            map = new CloneMap();
            copy = CreateHierarchy(template, parent, map);
            copy.cloneMap = map;
            copy.sourceTemplate = template;
        }
        else
        {
            map = copy.cloneMap!;
            Revive(template, copy);
        }

        // Field values first, then placement, then the lifecycle: Awake sees a complete copy in place.
        foreach (KeyValuePair<Component, Component> pair in map.components)
        {
            // Copiers stop short of Component's own fields, so the enabled flag is carried over
            // separately, through a setter that fires no OnEnable or OnDisable.
            CopierFor(pair.Key.GetType())(pair.Key, pair.Value, map);
            pair.Value.EnabledRaw = pair.Key.EnabledRaw; // a component switched off in the template stays off
        }
        copy.transform.localPosition = position;
        copy.transform.localRotation = rotation;

        Scene? scene = copy.scene;
        if (scene != null)
        {
            // CreateHierarchy puts components straight into the object's list without calling
            // Attached, so a new copy's components still have to be registered here.
            if (reused) scene.RegisterHierarchy(copy);
            else RegisterComponents(copy, scene);
            if (!scene.Deferred) AwakeHierarchy(copy);
        }
        return copy;
    }

    /// <summary>
    /// Builds one object, then its children depth first, recording each template-to-copy pair in
    /// the map. Component fields keep their constructor values until Instantiate runs the copiers.
    /// </summary>
    private static GameObject CreateHierarchy(GameObject source, Transform? parent, CloneMap map)
    {
        GameObject copy = parent == null ? new GameObject(source.name) : new GameObject(source.name, parent);
        copy.tag = source.tag;
        // Instantiating a copy in its turn therefore never asks the pool.
        copy.poolable = false;
        map.objects[source] = copy;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localScale = source.transform.localScale;
        copy.transform.localRotation = source.transform.localRotation;
        if (!source.activeSelf) copy.SetActive(false);
        foreach (Component c in source.components)
        {
            // A fresh instance, so collections a component creates for itself are never shared between copies.
            var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            // The owner and the step flags belong to Component, which copiers skip, so they are
            // set by hand.
            clone.gameObject = copy;
            copy.components.Add(clone);
            clone.flags = StepFlagsCache.For(clone.GetType());
            // The list gives the copying pass a fixed order, parents before children; the
            // dictionary answers the lookups made by Map.
            map.components.Add(new KeyValuePair<Component, Component>(c, clone));
            map.componentMap[c] = clone;
        }
        for (int i = 0; i < source.transform.childCount; i++)
            CreateHierarchy(source.transform.GetChild(i).gameObject, copy.transform, map);
        return copy;
    }

    /// <summary>
    /// Walks both trees by child index, so they must have the same shape (see SameShape), or the
    /// wrong objects would be paired. Component fields are restored afterwards by the copiers.
    /// </summary>
    private static void Revive(GameObject source, GameObject copy)
    {
        copy.ReviveFromPool();
        copy.tag = source.tag;
        copy.transform.localScale = source.transform.localScale;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.SetActiveSilently(source.activeSelf);
        // RunAwake returns early for a component marked awoken or destroyed, so without this reset
        // a revived copy would get no Awake.
        foreach (Component c in copy.components) c.ResetLifecycle();
        for (int i = 0; i < source.transform.childCount; i++)
            Revive(source.transform.GetChild(i).gameObject, copy.transform.GetChild(i).gameObject);
    }

    private static void RegisterComponents(GameObject go, Scene scene)
    {
        foreach (Component c in go.components) scene.RegisterComponent(c);
        for (int i = 0; i < go.transform.childCount; i++) RegisterComponents(go.transform.GetChild(i).gameObject, scene);
    }

    private static void AwakeHierarchy(GameObject go)
    {
        // Awake may add components while this runs; an indexed loop copes with a growing list, and
        // RunAwake ignores a component that is already awake.
        for (int i = 0; i < go.components.Count; i++) go.components[i].RunAwake();
        for (int i = 0; i < go.transform.childCount; i++) AwakeHierarchy(go.transform.GetChild(i).gameObject);
    }

    /// <summary>True when a pooled copy still has the template's shape, so a revive can walk both in step.</summary>
    public static bool SameShape(GameObject a, GameObject b)
    {
        // Equal counts are checked first, so the indexed comparisons below stay in range.
        if (a.components.Count != b.components.Count || a.transform.childCount != b.transform.childCount) return false;
        for (int i = 0; i < a.components.Count; i++)
            if (a.components[i].GetType() != b.components[i].GetType()) return false;
        for (int i = 0; i < a.transform.childCount; i++)
            if (!SameShape(a.transform.GetChild(i).gameObject, b.transform.GetChild(i).gameObject)) return false;
        return true;
    }

    /// <summary>
    /// Two threads asking at once may both build a copier, but one is kept and both would do the
    /// same work.
    /// </summary>
    private static Action<Component, Component, CloneMap> CopierFor(Type type) => copiers.GetOrAdd(type, BuildCopier);

    /// <summary>
    /// Compiles a method that casts both components to the concrete type and then makes one
    /// assignment per copied field, so reflection is paid for once per type rather than on each
    /// copy.
    /// </summary>
    private static Action<Component, Component, CloneMap> BuildCopier(Type type)
    {
        ParameterExpression srcP = Expression.Parameter(typeof(Component), "src");
        ParameterExpression dstP = Expression.Parameter(typeof(Component), "dst");
        ParameterExpression mapP = Expression.Parameter(typeof(CloneMap), "map");
        ParameterExpression src = Expression.Variable(type, "s");
        ParameterExpression dst = Expression.Variable(type, "d");
        var body = new List<Expression>
        {
            Expression.Assign(src, Expression.Convert(srcP, type)),
            Expression.Assign(dst, Expression.Convert(dstP, type)),
        };
        // Walking up the base types reaches their private fields, which GetFields on the derived
        // type does not return. Stopping before Component keeps the copy's owner and lifecycle
        // flags from being overwritten.
        for (Type? t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A readonly field keeps the object that the copy's own constructor made; the
                // copier neither shares nor resets it.
                if (f.IsInitOnly || f.IsLiteral) continue;
                Expression from = Expression.Field(src, f);
                Expression to = Expression.Field(dst, f);
                Type ft = f.FieldType;
                Expression value;
                // The declared type decides, not the value: a field declared as an interface or a
                // Dictionary is plainly assigned, so the copy shares the template's object even if
                // that is a component or holds some.
                if (IsEngineRef(ft))
                    value = Expression.Convert(Expression.Call(mapP, nameof(CloneMap.Map), null, Expression.Convert(from, typeof(object))), ft);
                else if (ft.IsArray || (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>)))
                    value = Expression.Convert(Expression.Call(mapP, nameof(CloneMap.MapCollection), null,
                        Expression.Convert(from, typeof(object)), Expression.Convert(to, typeof(object))), ft);
                else
                    value = from;
                body.Add(Expression.Assign(to, value));
            }
        }
        BlockExpression block = Expression.Block(new[] { src, dst }, body);
        return Expression.Lambda<Action<Component, Component, CloneMap>>(block, srcP, dstP, mapP).Compile();
    }

    internal static bool IsEngineRef(Type t) =>
        typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(Transform);
}

/// <summary>Template-to-copy correspondence of one instantiated hierarchy, kept with a pooled copy for reuse.</summary>
internal sealed class CloneMap
{
    public readonly Dictionary<GameObject, GameObject> objects = new();
    public readonly Dictionary<Component, Component> componentMap = new();
    public readonly List<KeyValuePair<Component, Component>> components = new();

    /// <summary>
    /// A reference from outside the template's hierarchy is in neither table and comes back
    /// unchanged. Transforms have no table of their own and are found through their game object.
    /// </summary>
    public object? Map(object? value) => value switch
    {
        null => null,
        GameObject go => objects.TryGetValue(go, out GameObject? c) ? c : go,
        Component comp => componentMap.TryGetValue(comp, out Component? c) ? c : comp,
        Transform tr => objects.TryGetValue(tr.gameObject, out GameObject? c) ? c.transform : tr,
        _ => value,
    };

    /// <summary>A copy of an array or list with its engine references remapped; reuses the copy's own storage when it fits.</summary>
    public object? MapCollection(object? source, object? existing)
    {
        if (source == null) return null;
        if (source is Array arr)
        {
            // An array cannot grow, so the copy's array is reused just when the lengths match: 3
            // against 3 is refilled, 3 against 5 is replaced. The template's own array is never
            // the target, or writes to the copy would change the template.
            Array target = existing is Array old && old.Length == arr.Length && !ReferenceEquals(old, arr)
                ? old
                : Array.CreateInstance(arr.GetType().GetElementType()!, arr.Length);
            bool refs = Cloner.IsEngineRef(arr.GetType().GetElementType()!);
            // Elements are copied as they are, so an array nested in an array stays shared with
            // the template.
            if (!refs) { Array.Copy(arr, target, arr.Length); return target; }
            for (int i = 0; i < arr.Length; i++) target.SetValue(Map(arr.GetValue(i)), i);
            return target;
        }
        if (source is IList list)
        {
            // The count is passed to the list's capacity constructor, so filling a new list does
            // not make it grow.
            IList target = existing is IList oldList && !ReferenceEquals(oldList, list)
                ? oldList
                : (IList)Activator.CreateInstance(source.GetType(), list.Count)!;
            // Drops whatever the constructor or an earlier use left in the list, which would
            // otherwise precede the template's items.
            target.Clear();
            for (int i = 0; i < list.Count; i++) target.Add(Map(list[i]));
            return target;
        }
        return source;
    }
}
