namespace TrashTide.Engine.Audio;

/// <summary>Named volume parameters in decibels ("Sound", "Music"); -80 is silent, 0 is full.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, float> values = new();

    /// <summary>The game's one mixer.</summary>
    public static AudioMixer main { get; private set; } = new();

    public bool SetFloat(string name, float decibels)
    {
        values[name] = decibels;
        AudioSystem.Backend.MixerChanged(name, decibels);
        return true;
    }

    public bool GetFloat(string name, out float decibels) => values.TryGetValue(name, out decibels);

    /// <summary>Linear gain of a parameter, 1 when unset.</summary>
    public float Gain(string name) =>
        values.TryGetValue(name, out float db) ? (db <= -80f ? 0f : MathF.Pow(10f, db / 20f)) : 1f;

    public static void ResetForTests() => main = new AudioMixer();
}
