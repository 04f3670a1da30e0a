/*
 * Checks that coroutine waits follow scaled scene time and that stopping routines affects one
 * component only. Waiter's routine adds to its woke list after the wait, so an empty list means it
 * has not resumed, or was stopped.
 */
using System.Collections;

namespace TrashTide.Tests.Engine;

public class CoroutineTests
{
    private sealed class Waiter : Component
    {
        public readonly List<float> woke = new();
        public IEnumerator Wait(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            woke.Add(Time.timeSinceLevelLoad);
        }
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 2f)] // waits are in scene time, so half speed takes twice the real time
    public void WaitsRunInScaledTime(float scale, float realSeconds)
    {
        var host = new HeadlessHost();
        TestScene.Register("wait", _ => new GameObject("w").AddComponent<Waiter>());
        host.Load("wait");
        host.Step();
        Waiter w = host.Require<Waiter>();
        Time.timeScale = scale;
        w.StartCoroutine(w.Wait(1f));
        // Brackets the wake-up from both sides: at half speed, 1.95 real seconds are 0.975 scene
        // seconds, too few for the wait of 1, and 2.05 are 1.025, just enough.
        host.RunSeconds(realSeconds - 0.05f);
        Assert.Empty(w.woke);
        host.RunSeconds(0.1f);
        Assert.Single(w.woke);
    }

    [Fact]
    public void StopAllCoroutinesStopsOnlyThatComponentsRoutines()
    {
        var host = new HeadlessHost();
        TestScene.Register("stop", _ =>
        {
            new GameObject("a").AddComponent<Waiter>();
            new GameObject("b").AddComponent<Waiter>();
        });
        host.Load("stop");
        host.Step();
        Waiter a = host.Require("a").GetComponent<Waiter>()!, b = host.Require("b").GetComponent<Waiter>()!;
        a.StartCoroutine(a.Wait(0.5f));
        b.StartCoroutine(b.Wait(0.5f));
        // Both waits are still pending here, so a's routine must never reach its Add while b's,
        // started the same way, runs on.
        a.StopAllCoroutines();
        host.RunSeconds(1f);
        Assert.Empty(a.woke);
        Assert.Single(b.woke);
    }
}
