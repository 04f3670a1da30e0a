/*
 * Pins down the order of engine callbacks within a frame, how time scale drives the fixed clock,
 * and when a component created mid-frame joins in. Recorder writes timestamped entries to a static
 * log for the exact order; Counter takes callbacks from the test, so one class serves several
 * scenarios.
 */
namespace TrashTide.Tests.Engine;

public class FrameOrderTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so it outlives a host and has to be cleared before a scene is recorded.
        /// </summary>
        public static readonly List<string> Log = new();
        public string id = "";
        protected override void Awake() => Log.Add(id + ".Awake");
        protected override void Start() => Log.Add(id + ".Start");
        protected override void FixedUpdate() => Log.Add($"{id}.Fixed@{Time.time:0.00}");
        protected override void Update() => Log.Add($"{id}.Update@{Time.time:0.000}");
    }

    [Fact]
    public void AllAwakesBeforeAnyStartAndFixedStepsBeforeTheFrameStep()
    {
        Recorder.Log.Clear();
        // A 0.03 frame does not divide evenly into 0.02 fixed steps: the first frame runs one step
        // and carries 0.01 over, so the second runs two.
        var host = new HeadlessHost { FrameSeconds = 0.03f };
        TestScene.Register("order", _ =>
        {
            new GameObject("a").AddComponent<Recorder>().id = "a";
            new GameObject("b").AddComponent<Recorder>().id = "b";
        });
        host.Load("order");
        host.Step();
        Assert.Equal(new[]
        {
            "a.Awake", "b.Awake", "a.Start", "b.Start",
            "a.Fixed@0.02", "b.Fixed@0.02", "a.Update@0.030", "b.Update@0.030",
        }, Recorder.Log);

        Recorder.Log.Clear();
        host.Step(); // frame clock 0.06: fixed steps at 0.04 and 0.06 run, then the update
        Assert.Equal(new[] { "a.Fixed@0.04", "b.Fixed@0.04", "a.Fixed@0.06", "b.Fixed@0.06", "a.Update@0.060", "b.Update@0.060" }, Recorder.Log);
    }

    /// <summary>
    /// Expected steps are real seconds times scale, divided by the 0.02 fixed step: 1 × 1.5 / 0.02
    /// = 75. At scale 0 the frames still run, but neither scene time nor the fixed clock moves.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(1f, 50, 1f)]
    [InlineData(1.5f, 75, 1.5f)]
    public void TimeScaleDrivesSceneTimeAndFixedSteps(float scale, int expectedSteps, float expectedSceneTime)
    {
        var host = new HeadlessHost();
        int steps = 0;
        TestScene.Register("scale", _ => new GameObject("c").AddComponent<Counter>().onFixed = () => steps++);
        host.Load("scale");
        Time.timeScale = scale;
        host.RunSeconds(1f);
        Assert.Equal(expectedSteps, steps);
        Assert.Equal(expectedSceneTime, Time.timeSinceLevelLoad, 3);
        Assert.Equal(scale, Time.timeScale); // survives: process-wide
    }

    [Fact]
    public void ComponentsAddedDuringAStepJoinAtTheNextCommitPoint()
    {
        var host = new HeadlessHost();
        var seen = new List<string>();
        TestScene.Register("spawn", _ => new GameObject("s").AddComponent<Counter>().onFixed = null);
        host.Load("spawn");
        host.Step();
        Counter spawner = host.Require<Counter>();
        Counter? child = null;
        spawner.onUpdate = () =>
        {
            // The callback runs in each Update, so without this guard a new child would be spawned
            // every frame.
            if (child != null) return;
            child = new GameObject("late").AddComponent<Counter>();
            child.onFixed = () => seen.Add("fixed");
            child.onStart = () => seen.Add("start");
            seen.Add("created");
        };
        // Both later callbacks must arrive within these two frames, or the indexes below are out
        // of range. Start has to come before the child's first fixed step even though the child
        // was created during an Update.
        host.Step(2);
        Assert.Equal("created", seen[0]);
        Assert.Equal("start", seen[1]);
        Assert.Equal("fixed", seen[2]);
    }
}

/// <summary>
/// Forwards engine callbacks to delegates that may be set or replaced after the component is added;
/// a null one is skipped.
/// </summary>
internal sealed class Counter : Component
{
    public Action? onFixed, onUpdate, onStart;
    protected override void Start() => onStart?.Invoke();
    protected override void FixedUpdate() => onFixed?.Invoke();
    protected override void Update() => onUpdate?.Invoke();
}
