namespace TrashTide.Engine.Rendering;

/// <summary>A scene's renderers in draw order, sorted in place once per frame without allocating.</summary>
public sealed class RenderList
{
    private readonly List<Renderer> items = new(2048);
    private readonly Comparison<Renderer> compare = Compare;

    public int Count => items.Count;
    public Renderer this[int index] => items[index];

    internal void Add(Renderer r) => items.Add(r);
    internal void Clear() => items.Clear();

    internal void RemoveDead()
    {
        int write = 0;
        for (int i = 0; i < items.Count; i++)
            if (!items[i].destroyed) items[write++] = items[i];
        items.RemoveRange(write, items.Count - write);
    }

    /// <summary>Insertion sort: the order barely changes between frames, so this is close to linear.</summary>
    public void Sort()
    {
        for (int i = 1; i < items.Count; i++)
        {
            Renderer key = items[i];
            int j = i - 1;
            while (j >= 0 && compare(items[j], key) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }
            items[j + 1] = key;
        }
    }

    private static int Compare(Renderer a, Renderer b)
    {
        // Compared as ints: an enum's CompareTo boxes, and this runs for every pair every frame.
        if (a.sortingLayer != b.sortingLayer) return ((int)a.sortingLayer).CompareTo((int)b.sortingLayer);
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        float za = a.transform.position.Z, zb = b.transform.position.Z;
        return zb.CompareTo(za);
    }
}
