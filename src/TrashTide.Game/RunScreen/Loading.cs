using System.Collections;
using TrashTide.Game.Scenes;

namespace TrashTide.Game.RunScreen;

/// <summary>Loads the menu in the background behind a bar, and never lets it appear before 1 s.</summary>
public sealed class Loading : Component
{
    public Slider _bar = null!;

    protected override void Start() => Load();

    /// <summary>Starts a loading task; a second call starts a second background load of the menu.</summary>
    public void Load() => StartCoroutine(LoadTask());

    private IEnumerator LoadTask()
    {
        AsyncOperation op = SceneManager.LoadSceneAsync(SceneNames.Menu);
        op.allowSceneActivation = false;
        while (!op.isDone)
        {
            _bar.value = op.progress;
            if (!op.allowSceneActivation && Time.timeSinceLevelLoad > 1f) op.allowSceneActivation = true;
            yield return null;
        }
    }
}
