namespace TrashTide.Engine.Core;

/// <summary>Destroyed copies of poolable templates, waiting to be revived by the next Instantiate of that template.</summary>
internal static class Pool
{
    private static readonly Dictionary<GameObject, Stack<GameObject>> free = new();

    public static void Release(GameObject go)
    {
        GameObject? template = go.sourceTemplate;
        if (template == null || !template.poolable || go.transform.parent != null) return;
        if (!Cloner.SameShape(template, go)) return;
        if (!free.TryGetValue(template, out Stack<GameObject>? stack))
        {
            stack = new Stack<GameObject>(32);
            free[template] = stack;
        }
        stack.Push(go);
    }

    public static GameObject? Take(GameObject template) =>
        free.TryGetValue(template, out Stack<GameObject>? stack) && stack.Count > 0 ? stack.Pop() : null;

    /// <summary>Copies belong to their scene; a scene change drops them.</summary>
    public static void Clear() => free.Clear();
}
