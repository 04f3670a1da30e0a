namespace TrashTide.Engine.Audio;

/// <summary>A sound by name; the backend synthesises or looks up the samples for it.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> byName = new();

    private AudioClip(string name, float length)
    {
        this.name = name;
        this.length = length;
    }

    public readonly string name;
    /// <summary>Length in seconds, so headless runs know when a sound has finished.</summary>
    public readonly float length;

    /// <summary>The one clip of that name; the first caller fixes its length.</summary>
    public static AudioClip Get(string name, float length = 0.5f)
    {
        if (!byName.TryGetValue(name, out AudioClip? clip))
        {
            clip = new AudioClip(name, length);
            byName[name] = clip;
        }
        return clip;
    }

    public override string ToString() => name;
}
