/*
 * Holds the backend that sources and mixers call, silent until replaced.
 */
namespace TrashTide.Engine.Audio;

public static class AudioSystem
{
    public static IAudioBackend Backend { get; set; } = new SilentAudioBackend();
}
