/*
 * Builds the run through RunSceneContent, which TutorialScene calls with true instead.
 */
using TrashTide.Game.Content;

namespace TrashTide.Game.Scenes;

/// <summary>The run scene.</summary>
public sealed class MainGameScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene) => RunSceneContent.Build(tutorial: false);
}
