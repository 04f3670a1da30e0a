/*
 * Hands sounds to the current backend and works out from the real-time clock when a clip ends, so
 * isPlaying needs no answer from the backend.
 */
using TrashTide.Engine.Core;

namespace TrashTide.Engine.Audio;

/// <summary>Plays one clip at a time through a mixer group ("Sound" or "Music").</summary>
public sealed class AudioSource : Component
{
    private float endsAt = -1f;

    public AudioClip? clip;
    public float pitch = 1f;
    public float volume = 1f;
    public bool loop;
    public string outputGroup = "Sound";
    /// <summary>The last clip started, for tests and tools.</summary>
    public AudioClip? lastPlayed { get; private set; }
    public int playCount { get; private set; }

    public bool isPlaying => loop ? endsAt >= 0 : Time.realtimeSinceStartup < endsAt;

    public void Play()
    {
        if (clip == null) return;
        lastPlayed = clip;
        playCount++;
        // A 0.5 s clip at pitch 2 ends 0.25 s from now; the 0.05 floor keeps a zero or negative
        // pitch from breaking the division.
        endsAt = loop ? float.MaxValue : Time.realtimeSinceStartup + clip.length / Math.Max(0.05f, pitch);
        AudioSystem.Backend.Play(this, clip, pitch, volume, loop);
    }

    public void PlayOneShot(AudioClip one)
    {
        // endsAt stays untouched, so isPlaying does not report one-shots.
        lastPlayed = one;
        playCount++;
        AudioSystem.Backend.Play(this, one, pitch, volume, false);
    }

    public void Stop()
    {
        endsAt = -1f;
        AudioSystem.Backend.Stop(this);
    }

    protected internal override void OnDisable() => AudioSystem.Backend.Stop(this);
}
