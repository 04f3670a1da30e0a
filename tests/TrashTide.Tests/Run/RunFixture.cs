using TrashTide.Game.Content;
using TrashTide.Game.Profile;
using TrashTide.Game.Run;
using TrashTide.Game.RunScreen;
using TrashTide.Game.Scenes;
using TrashTide.Game.Services;

namespace TrashTide.Tests.Run;

/// <summary>A fresh process state, the real run scene, and the few ways the tests reach into it.</summary>
internal sealed class RunFixture
{
    public readonly HeadlessHost host;

    private RunFixture(HeadlessHost host) => this.host = host;

    /// <summary>
    /// Resets profile and run state to process start, lets <paramref name="profile"/> set what the case needs,
    /// then loads the scene and runs its start steps.
    /// </summary>
    public static RunFixture Start(Action? profile = null, string scene = SceneNames.MainGame, int seed = 7)
    {
        var host = new HeadlessHost(seed);
        Player.ResetToProcessStart();
        Player.SkinOpen[0] = Player.AbilityOpen[0] = Player.MapOpen[0] = true;
        RunState.ResetToProcessStart();
        GPGSAuthentication.ResetStateToProcessStart();
        TrashTide.Engine.Platform.Services.GameServices = new SignedOutGameServices();
        TrashTide.Engine.Platform.Services.Ads = null;
        TrashTide.Engine.Platform.Services.Localization = new TableLocalization();
        profile?.Invoke();
        GameScenes.RegisterAll();
        host.Load(scene);
        host.Step();
        return new RunFixture(host);
    }

    public Movement Player1 => host.Require<Movement>();
    public Gameover Controller => host.Require<Gameover>();
    public Spawner Spawner => host.Require<Spawner>();
    public float Now => Time.timeSinceLevelLoad;

    /// <summary>No more pieces: the case places exactly what it tests.</summary>
    public RunFixture Quiet()
    {
        Spawner.enabled = false;
        return this;
    }

    /// <summary>Drops a falling object of <paramref name="tag"/> onto the character and lets the contact happen.</summary>
    public void Touch(string tag)
    {
        GameObject template = FallingObjects.Create(tag, GameObject.Template("case").transform);
        EngineObject.Instantiate(template, Player1.transform.position, 0f);
        host.Step();
    }

    public void RunUntilTime(float sceneTime) =>
        Assert.True(host.RunUntil(() => Now >= sceneTime, sceneTime * 4f + 5f), $"scene time did not reach {sceneTime}");

    public Vector2 Screen(GameObject control) => HeadlessHost.WorldToScreen(new Vector2(control.transform.position.X, control.transform.position.Y));

    public void Tap(GameObject control) => host.TapWorld(new Vector2(control.transform.position.X, control.transform.position.Y));
}
