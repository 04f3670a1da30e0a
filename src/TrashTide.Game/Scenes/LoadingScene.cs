namespace TrashTide.Game.Scenes;

/// <summary>The first scene: a bar while the menu loads in the background.</summary>
public sealed class LoadingScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        yield return 1f;
    }
}
