/*
 * Runs two Probe components for a few frames and checks their shared log: Awake and OnEnable run
 * as a pair per component, and both pairs come before the first Start.
 */
namespace TrashTide.Tests.Engine;

public class EngineSmokeTests
{
    [Fact]
    public void AwakesBeforeStartsThenFramesRun()
    {
        var log = new List<string>();
        var host = new HeadlessHost();
        TestScene.Register("smoke", _ =>
        {
            new GameObject("a").AddComponent<Probe>().Init(log, "a");
            new GameObject("b").AddComponent<Probe>().Init(log, "b");
        });
        host.Load("smoke");
        host.Step(6);
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start" }, log);
        Assert.Equal(5, host.Scene!.FindComponent<Probe>()!.fixedSteps);
    }
}

internal static class ProbeExtensions
{
    /// <summary>
    /// Must run before Awake, which already writes to log; it can follow AddComponent because Awake
    /// waits until the scene is built.
    /// </summary>
    public static Probe Init(this Probe p, List<string> log, string id)
    {
        p.log = log;
        p.id = id;
        return p;
    }
}
