/*
 * Covers switching scenes, first with two bare test scenes and then with the game's own loading
 * screen in front of a marker menu. Life logs its callbacks by id, so the first test can compare
 * the order of teardown and start-up across the switch. The second steps frame by frame, samples
 * the progress bar and works out when the menu took over.
 */
using TrashTide.Game.RunScreen;
using TrashTide.Game.Scenes;

namespace TrashTide.Tests.Engine;

public class SceneLoadTests
{
    private sealed class Life : Component
    {
        /// <summary>
        /// Static, so that objects of the old and the new scene write to one sequence.
        /// </summary>
        public static readonly List<string> Log = new();
        public string id = "";
        protected override void Awake() => Log.Add(id + ".Awake");
        protected override void Start() => Log.Add(id + ".Start");
        protected override void OnDisable() => Log.Add(id + ".OnDisable");
        protected override void OnDestroy() => Log.Add(id + ".OnDestroy");
        protected override void Update()
        {
            // Asks for the switch before logging the Update, so the entry below shows that the
            // current frame carries on after the request.
            if (id == "old" && Time.frameCount == 2) SceneManager.LoadScene("second");
            Log.Add(id + ".Update");
        }
    }

    [Fact]
    public void LoadSceneSwitchesAtTheEndOfTheFrameAndRestartsSceneTime()
    {
        Life.Log.Clear();
        var host = new HeadlessHost();
        TestScene.Register("first", _ => new GameObject("o").AddComponent<Life>().id = "old");
        TestScene.Register("second", _ => new GameObject("n").AddComponent<Life>().id = "new");
        host.Load("first");
        host.Step(3);
        int load = Life.Log.IndexOf("old.OnDisable");
        Assert.Equal("old.Update", Life.Log[load - 1]); // the frame that asked finished first
        Assert.Equal(new[] { "old.OnDisable", "old.OnDestroy", "new.Awake" }, Life.Log.Skip(load).Take(3));
        Assert.Equal("second", host.Scene!.name);
        host.Step();
        Assert.Contains("new.Start", Life.Log);
        Assert.True(Time.timeSinceLevelLoad < 0.05f);
    }

    [Theory]
    [InlineData(1, 0.3f)]    // ready long before a second
    [InlineData(200, 1.5f)]  // a slow load keeps the bar moving past the first second
    public void TheLoadingScreenHoldsTheMenuBackUntilOneSecond(int chunks, float minSeconds)
    {
        var host = new HeadlessHost();
        GameScenes.RegisterAll();
        // Registered after RegisterAll so that this marker scene takes the menu's name; chunks
        // sets how many progress values its build yields.
        TestScene.Register(SceneNames.Menu, _ => new GameObject("menu marker"), chunks);
        host.Load(SceneNames.Loading);
        // Fetched now because the loading scene is gone after the switch.
        Slider bar = host.Require<Loading>()._bar;
        var values = new List<float>();
        float switchedAt = -1;
        // The negative start value means "not switched yet". The limit of 400 frames ends the loop
        // if the menu never comes, and the first assert below then fails.
        for (int i = 0; i < 400 && switchedAt < 0; i++)
        {
            // Read before the step, since a switch restarts scene time and the old scene's clock
            // could not be read afterwards.
            float before = Time.timeSinceLevelLoad;
            host.Step();
            if (host.Scene!.name == SceneNames.Menu) switchedAt = before + host.FrameSeconds; // scene time of the switching frame
            else values.Add(bar.value);
        }
        Assert.True(switchedAt > 1f, $"switched at {switchedAt}");
        Assert.True(switchedAt >= minSeconds - 0.05f);
        Assert.NotNull(host.Find("menu marker"));
        // The last value seen before the switch: the bar stops at about 0.9 and does not fill up.
        Assert.InRange(values[^1], 0.89f, 0.9f);
        if (chunks > 1) Assert.True(values.Distinct().Count() > 20, "the bar moves while the menu loads");
    }
}
