using System.Collections.Concurrent;

namespace TrashTide.Engine.Platform;

/// <summary>Callbacks that platform services deliver; they run at the start of the next frame, on the main loop.</summary>
public static class MainLoop
{
    private static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action action) => queue.Enqueue(action);

    internal static void RunPending()
    {
        int n = queue.Count; // callbacks posted by callbacks wait for the next frame
        for (int i = 0; i < n && queue.TryDequeue(out Action? a); i++) a();
    }

    internal static void Clear() { while (queue.TryDequeue(out _)) { } }
}
