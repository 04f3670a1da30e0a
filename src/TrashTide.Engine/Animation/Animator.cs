using TrashTide.Engine.Core;

namespace TrashTide.Engine.Animation;

/// <summary>
/// Parameters (floats and triggers) that drive an object's look. Content registers a clip per trigger, and an
/// optional driver that follows the float parameters every frame (a swimming tilt from "Speed", say).
/// Setting a trigger that has no clip is allowed and does nothing visible.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> floats = new(4);
    // Room enough that a burst of triggers never grows these lists mid-run.
    private readonly List<(AnimationClip clip, float time)> running = new(16);
    private readonly List<string> fired = new(128);

    /// <summary>Trigger name to the clip it plays; content, shared between copies.</summary>
    public Dictionary<string, AnimationClip> triggerClips = new();
    /// <summary>Called every frame with the animator and the scaled frame time.</summary>
    public Action<Animator, float>? driver;
    public bool unscaledTime;

    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.TryGetValue(name, out float v) ? v : 0f;

    public void SetTrigger(string name)
    {
        fired.Add(name);
        if (!triggerClips.TryGetValue(name, out AnimationClip? clip)) return;
        // A trigger restarts its clip; clips of other triggers keep going unless they share the clip.
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].clip == clip) running.RemoveAt(i);
        running.Add((clip, 0f));
        clip.sample(gameObject, 0f);
    }

    /// <summary>How often a trigger fired since the object was created; for tests and tools.</summary>
    public int TriggerCount(string name)
    {
        int n = 0;
        for (int i = 0; i < fired.Count; i++) if (fired[i] == name) n++;
        return n;
    }

    protected internal override void Update()
    {
        float dt = unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        driver?.Invoke(this, dt);
        for (int i = running.Count - 1; i >= 0; i--)
        {
            (AnimationClip clip, float t) = running[i];
            t += dt;
            if (t >= clip.length && !clip.loop)
            {
                clip.sample(gameObject, clip.length);
                running.RemoveAt(i);
                continue;
            }
            if (clip.loop) t %= Math.Max(1e-4f, clip.length);
            running[i] = (clip, t);
            clip.sample(gameObject, t);
        }
        if (fired.Count > 64) fired.RemoveRange(0, 32);
    }
}
