namespace TrashTide.Game.Scenes;

/// <summary>The run scene.</summary>
public sealed class MainGameScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        yield return 1f;
    }
}
