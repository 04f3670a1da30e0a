
namespace TrashTide.Tests.Engine;

/// <summary>A scene made from a lambda, so each engine test builds exactly the fixture it needs.</summary>
internal sealed class TestScene : ISceneBuilder
{
    private readonly Action<Scene> build;
    private readonly int chunks;

    private TestScene(Action<Scene> build, int chunks)
    {
        this.build = build;
        this.chunks = chunks;
    }

    public IEnumerable<float> Build(Scene scene)
    {
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        build(scene);
        for (int i = 1; i <= chunks; i++) yield return i / (float)chunks;
    }

    public static string Register(string name, Action<Scene> build, int chunks = 1)
    {
        SceneManager.Register(name, () => new TestScene(build, chunks));
        return name;
    }
}
