namespace TrashTide.Engine.Audio;

/// <summary>What actually makes sound. Headless hosts use the silent one.</summary>
public interface IAudioBackend
{
    /// <summary>Starts a clip for a source; a source plays one clip at a time, so a new one cuts the old.</summary>
    void Play(AudioSource source, AudioClip clip, float pitch, float volume, bool loop);
    void Stop(AudioSource source);
    /// <summary>A mixer parameter changed (decibels).</summary>
    void MixerChanged(string parameter, float decibels);
}

public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source, AudioClip clip, float pitch, float volume, bool loop) { }
    public void Stop(AudioSource source) { }
    public void MixerChanged(string parameter, float decibels) { }
}
