namespace TrashTide.Engine.Core;

/// <summary>A background scene load: progress runs 0 to 0.9 while activation is held back, 1 when done.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(string sceneName, Scene scene, IEnumerator<float> work)
    {
        this.sceneName = sceneName;
        this.scene = scene;
        this.work = work;
    }

    internal readonly string sceneName;
    internal readonly Scene scene;
    internal readonly IEnumerator<float> work;
    internal bool built;

    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
}
