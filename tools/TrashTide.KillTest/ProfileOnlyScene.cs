using TrashTide.Engine.Core;
using TrashTide.Game.Profile;

namespace TrashTide.KillTest;

/// <summary>Nothing but the storage component: building it loads the profile from the store in use.</summary>
internal sealed class ProfileOnlyScene : ISceneBuilder
{
    public const string Name = "KillTestProfile";

    public IEnumerable<float> Build(Scene scene)
    {
        new GameObject("SaveSystem").AddComponent<SaveSystem>();
        yield return 1f;
    }
}
