using TrashTide.Game.Content;

namespace TrashTide.Game.Scenes;

/// <summary>The tutorial: the run scene with the instruction panels, its own single piece and no score.</summary>
public sealed class TutorialScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene) => RunSceneContent.Build(tutorial: true);
}
