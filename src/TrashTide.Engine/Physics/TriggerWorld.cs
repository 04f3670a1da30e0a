/*
 * Finds newly touching collider pairs and calls OnTriggerEnter2D on both sides. Step copies the
 * usable colliders into parallel arrays, tests pairs by bounds and then by shape in Overlap, and
 * compares the hits with those of the step before. Notify runs only after the whole search, when
 * the arrays and pair sets are no longer being read. Colliders join through Add and leave through
 * RemoveDead or Clear.
 */
using System.Numerics;
using TrashTide.Engine.Core;

namespace TrashTide.Engine.Physics;

/// <summary>
/// The enter-contact pass of a scene. Pairs that overlapped in the previous step are remembered, so a lasting
/// touch is reported once; a pair is forgotten as soon as the two part. Pairs where neither object reacts to
/// contacts are skipped: reporting them would reach nobody.
/// </summary>
public sealed class TriggerWorld
{
    private readonly List<Collider2D> colliders = new(1024);
    private Collider2D[] active = new Collider2D[1024];
    private Vector2[] centers = new Vector2[1024];
    private Vector2[] halves = new Vector2[1024];
    private float[] radii = new float[1024];
    private bool[] listens = new bool[1024];
    /// <summary>
    /// Holds pair keys built from collider ids; Step swaps the two sets, so both keep their storage
    /// between steps.
    /// </summary>
    private HashSet<long> previous = new(1024);
    private HashSet<long> current = new(1024);
    private readonly List<(Collider2D a, Collider2D b)> entered = new(32);

    public int Count => colliders.Count;

    internal void Add(Collider2D c) => colliders.Add(c);

    internal void RemoveDead()
    {
        // Survivors slide down in their old order, then the leftover tail is cut off.
        int write = 0;
        for (int i = 0; i < colliders.Count; i++)
            if (!colliders[i].destroyed) colliders[write++] = colliders[i];
        colliders.RemoveRange(write, colliders.Count - write);
    }

    internal void Clear()
    {
        colliders.Clear();
        previous.Clear();
        current.Clear();
    }

    internal void Step()
    {
        int n = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider2D c = colliders[i];
            // A skipped collider records no pairs, so one switched off for a step while touching
            // is reported anew afterwards.
            if (!c.isActiveAndEnabled || !c.started && !c.awoken) continue;
            if (n == active.Length) Grow();
            active[n] = c;
            c.Bounds(out centers[n], out halves[n], out radii[n]);
            listens[n] = c.Listens;
            n++;
        }

        current.Clear();
        entered.Clear();
        for (int i = 0; i < n; i++)
        {
            Vector2 ci = centers[i], hi = halves[i];
            bool li = listens[i];
            for (int j = i + 1; j < n; j++)
            {
                if (!li && !listens[j]) continue;
                Vector2 cj = centers[j], hj = halves[j];
                float dx = MathF.Abs(ci.X - cj.X), dy = MathF.Abs(ci.Y - cj.Y);
                // Edges that just meet count as touching, because only a strictly larger distance
                // is rejected.
                if (dx > hi.X + hj.X || dy > hi.Y + hj.Y) continue;
                if (!Overlap(i, j, dx, dy)) continue;
                Collider2D a = active[i], b = active[j];
                // The smaller id goes in the high half, so ids 3 and 7 give one key in either
                // order.
                long key = a.colliderId < b.colliderId
                    ? ((long)a.colliderId << 32) | (uint)b.colliderId
                    : ((long)b.colliderId << 32) | (uint)a.colliderId;
                current.Add(key);
                if (!previous.Contains(key)) entered.Add((a, b));
            }
        }
        (previous, current) = (current, previous);

        for (int k = 0; k < entered.Count; k++)
        {
            (Collider2D a, Collider2D b) = entered[k];
            Notify(a, b);
            Notify(b, a);
        }
        entered.Clear();
    }

    private bool Overlap(int i, int j, float dx, float dy)
    {
        float ri = radii[i], rj = radii[j];
        if (ri < 0f && rj < 0f) return true; // two boxes: the bounds test was exact
        if (ri >= 0f && rj >= 0f)
        {
            float r = ri + rj;
            return dx * dx + dy * dy <= r * r;
        }
        // box against circle: distance from the circle's centre to the box
        Vector2 half = ri < 0f ? halves[i] : halves[j];
        float rad = ri < 0f ? rj : ri;
        // With half (1, 1), dx 4, dy 5 and radius 5, the gaps are 3 and 4, and 9 + 16 <= 25 counts
        // as touching.
        float ox = MathF.Max(0f, dx - half.X), oy = MathF.Max(0f, dy - half.Y);
        return ox * ox + oy * oy <= rad * rad;
    }

    private static void Notify(Collider2D self, Collider2D other)
    {
        // A collider with destroyRequested set still gets the contacts found in this step, even
        // when it is no longer active.
        if (!self.isActiveAndEnabled && !self.destroyRequested) return;
        List<Component> cs = self.gameObject.components;
        for (int i = 0; i < cs.Count; i++)
        {
            Component c = cs[i];
            if ((c.flags & StepFlags.Trigger) != 0 && c.awoken && !c.destroyed && c.enabled) c.OnTriggerEnter2D(other);
        }
    }

    private void Grow()
    {
        // The five arrays share one index, so they must grow together.
        int size = active.Length * 2;
        Array.Resize(ref active, size);
        Array.Resize(ref centers, size);
        Array.Resize(ref halves, size);
        Array.Resize(ref radii, size);
        Array.Resize(ref listens, size);
    }
}
