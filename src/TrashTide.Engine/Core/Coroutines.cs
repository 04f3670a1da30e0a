/*
 * Runs iterator methods in slices across frames. Start advances a routine to its first yield and
 * parks it in added; Tick moves added into running and resumes each routine whose wait is over.
 * The lists are separate so that a routine can start others while Tick walks running. Stopping a
 * coroutine just sets a flag, and the next Tick drops the entry.
 */
using System.Collections;

namespace TrashTide.Engine.Core;

/// <summary>Waits in scaled scene time.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) => this.seconds = seconds;
    public readonly float seconds;
}

public sealed class Coroutine
{
    internal Component owner = null!;
    internal IEnumerator routine = null!;
    internal double resumeAt;
    internal AsyncOperation? waitingFor;
    internal bool stopped;

    public void Stop() => stopped = true;
    public bool isRunning => !stopped;
}

/// <summary>A scene's coroutines, resumed after every Update of the frame.</summary>
public sealed class CoroutineRunner
{
    private readonly List<Coroutine> running = new();
    private readonly List<Coroutine> added = new();

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine { owner = owner, routine = routine };
        // Like a call, the routine runs at once up to its first yield.
        if (Advance(co)) added.Add(co);
        return co;
    }

    internal void StopAll(Component owner)
    {
        foreach (Coroutine c in running) if (c.owner == owner) c.stopped = true;
        foreach (Coroutine c in added) if (c.owner == owner) c.stopped = true;
    }

    internal void Clear()
    {
        foreach (Coroutine c in running) c.stopped = true;
        foreach (Coroutine c in added) c.stopped = true;
        running.Clear();
        added.Clear();
    }

    internal void Tick()
    {
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
        // Compacts the list in place, keeping its order: with A, B, C where B has ended, C moves
        // to slot 1 and the last slot is cut off.
        int write = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Coroutine co = running[i];
            bool keep = !co.stopped;
            if (keep && !co.owner.isActiveAndEnabled)
            {
                // An object switched off ends its coroutines, as a player would expect of a hidden panel.
                co.stopped = true;
                keep = false;
            }
            if (keep && co.waitingFor != null && !co.waitingFor.isDone) { running[write++] = co; continue; }
            if (keep && Time.frameClock < co.resumeAt) { running[write++] = co; continue; }
            if (keep) keep = Advance(co);
            if (keep) running[write++] = co;
        }
        running.RemoveRange(write, running.Count - write);
    }

    /// <summary>
    /// Runs the routine to its next yield and records what it waits for; returns false once it has
    /// ended or was stopped.
    /// </summary>
    private static bool Advance(Coroutine co)
    {
        co.waitingFor = null;
        if (co.stopped || !co.routine.MoveNext())
        {
            co.stopped = true;
            return false;
        }
        switch (co.routine.Current)
        {
            case WaitForSeconds w: co.resumeAt = Time.frameClock + w.seconds; break;
            case AsyncOperation op: co.waitingFor = op; co.resumeAt = 0; break;
            // Other yielded values, null included, wait for the next Tick and no longer.
            default: co.resumeAt = 0; break;
        }
        return true;
    }
}
