namespace TrashTide.Game.Scenes;

/// <summary>The tutorial scene.</summary>
public sealed class TutorialScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        yield return 1f;
    }
}
