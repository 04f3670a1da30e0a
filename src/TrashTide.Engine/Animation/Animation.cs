using TrashTide.Engine.Core;

namespace TrashTide.Engine.Animation;

/// <summary>Plays named clips on its object in scaled time; one clip plays at a time.</summary>
public sealed class Animation : Component
{
    private readonly List<AnimationState> states = new(4);
    private AnimationState? playing;

    /// <summary>The clip that <see cref="Play()"/> plays.</summary>
    public AnimationClip? clip;
    /// <summary>Clips known to this component; filled by content before the object is copied.</summary>
    public List<AnimationClip> clips = new();
    /// <summary>Run in unscaled time, for overlays that must move while the game is frozen.</summary>
    public bool unscaledTime;

    public bool isPlaying => playing != null;

    // Every known clip gets its state up front, so switching clips later allocates nothing.
    protected internal override void Awake()
    {
        foreach (AnimationClip c in clips)
            if (Find(c.name) == null) Add(c);
        if (clip != null && Find(clip.name) == null) Add(clip);
    }

    public AnimationState this[string stateName]
    {
        get
        {
            AnimationState? s = Find(stateName);
            if (s != null) return s;
            foreach (AnimationClip c in clips)
                if (c.name == stateName) return Add(c);
            if (clip != null && clip.name == stateName) return Add(clip);
            throw new KeyNotFoundException($"No animation state '{stateName}' on {gameObject.name}");
        }
    }

    /// <summary>Plays <see cref="clip"/>; a clip already playing keeps going, a finished one starts over.</summary>
    public bool Play() => clip != null && Play(clip);

    public bool Play(string clipName)
    {
        foreach (AnimationClip c in clips)
            if (c.name == clipName) return Play(c);
        return clip != null && clip.name == clipName && Play(clip);
    }

    private bool Play(AnimationClip c)
    {
        AnimationState s = Find(c.name) ?? Add(c);
        if (playing == s) return true;
        if (s.time >= c.length || s.time < 0) s.time = 0;
        playing = s;
        c.sample(gameObject, s.time);
        return true;
    }

    public void Stop()
    {
        playing = null;
    }

    private AnimationState? Find(string stateName)
    {
        for (int i = 0; i < states.Count; i++) if (states[i].name == stateName) return states[i];
        return null;
    }

    private AnimationState Add(AnimationClip c)
    {
        var s = new AnimationState(c);
        states.Add(s);
        return s;
    }

    protected internal override void Update()
    {
        if (playing == null) return;
        AnimationState s = playing;
        s.time += unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (s.time >= s.clip.length)
        {
            if (s.clip.loop) s.time %= Math.Max(1e-4f, s.clip.length);
            else
            {
                s.time = s.clip.length;
                playing = null;
            }
        }
        s.clip.sample(gameObject, s.time);
    }
}
