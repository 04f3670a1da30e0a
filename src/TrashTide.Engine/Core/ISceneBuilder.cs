namespace TrashTide.Engine.Core;

/// <summary>
/// Creates a scene's content. The builder yields its progress (0 to 1) between chunks of work, so a background
/// load can spread the work over frames and a loading bar really moves.
/// </summary>
public interface ISceneBuilder
{
    IEnumerable<float> Build(Scene scene);
}
