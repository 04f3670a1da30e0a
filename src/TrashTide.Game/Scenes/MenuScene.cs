namespace TrashTide.Game.Scenes;

/// <summary>The menu.</summary>
public sealed class MenuScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        yield return 1f;
    }
}
