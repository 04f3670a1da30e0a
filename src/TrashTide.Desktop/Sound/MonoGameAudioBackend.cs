using Microsoft.Xna.Framework.Audio;
using TrashTide.Engine.Audio;
using TrashTide.Engine.Core;

namespace TrashTide.Desktop.Sound;

/// <summary>
/// Plays the engine's audio sources through the sound card: one voice per source, so a new Play cuts the old
/// one; volume follows the source and its mixer group. Without an audio device the game runs silent and
/// says so once.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private sealed class Voice
    {
        public required SoundEffectInstance Instance;
        public required AudioClip Clip;
        public required string Group;
        public float Volume;
    }

    private readonly Dictionary<string, SoundEffect> effects = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioSource, Voice> voices = new();
    private readonly List<AudioSource> stale = new();
    private bool silent;

    /// <summary>Synthesises every recipe; false (and silent from then on) when there is no audio device.</summary>
    public bool Load(Dictionary<string, SoundRecipe> recipes)
    {
        try
        {
            // A short silent clip opens the device now, so a missing one is noticed at start, not mid-run.
            QuietNativeErrors.Run(() => new SoundEffect(new byte[64], SoundRecipes.SampleRate, AudioChannels.Mono).Dispose());
            // Synthesis is pure arithmetic per recipe, so every core takes a share; the device work stays here.
            (string name, byte[] pcm)[] made = recipes.Values.AsParallel()
                .Select(r => (r.Name, SoundRecipes.ToPcm16(r.Synthesize(SoundRecipes.SampleRate))))
                .ToArray();
            foreach ((string name, byte[] pcm) in made)
                if (pcm.Length > 0) effects[name] = new SoundEffect(pcm, SoundRecipes.SampleRate, AudioChannels.Mono);
            return true;
        }
        catch (Exception e) when (IsAudioFailure(e))
        {
            GoSilent();
            return false;
        }
    }

    public void Play(AudioSource source, AudioClip clip, float pitch, float volume, bool loop)
    {
        if (silent) return;
        try
        {
            if (!effects.TryGetValue(clip.name, out SoundEffect? effect))
            {
                Stop(source);
                return;
            }
            if (!voices.TryGetValue(source, out Voice? v) || v.Clip != clip || v.Instance.IsDisposed || v.Instance.IsLooped != loop)
            {
                v?.Instance.Dispose();
                SoundEffectInstance inst = effect.CreateInstance();
                inst.IsLooped = loop;
                v = new Voice { Instance = inst, Clip = clip, Group = source.outputGroup };
                voices[source] = v;
            }
            else v.Instance.Stop();
            v.Group = source.outputGroup;
            v.Volume = volume;
            v.Instance.Pitch = SoundRecipes.PitchShift(pitch);
            v.Instance.Volume = Gain(v);
            v.Instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Every channel is busy: this one sound is skipped, the next may play.
        }
        catch (Exception e) when (IsAudioFailure(e))
        {
            GoSilent();
        }
    }

    public void Stop(AudioSource source)
    {
        if (silent || !voices.TryGetValue(source, out Voice? v)) return;
        try { v.Instance.Stop(); }
        catch (Exception e) when (IsAudioFailure(e)) { GoSilent(); }
    }

    public void MixerChanged(string parameter, float decibels)
    {
        if (silent) return;
        try
        {
            foreach (Voice v in voices.Values)
                if (v.Group == parameter) v.Instance.Volume = Gain(v);
        }
        catch (Exception e) when (IsAudioFailure(e)) { GoSilent(); }
    }

    /// <summary>A new scene: voices of sources that no longer exist give their channels back.</summary>
    public void ReleaseVoicesOutside(Scene scene)
    {
        stale.Clear();
        foreach (KeyValuePair<AudioSource, Voice> kv in voices)
            if (kv.Key.gameObject.scene != scene || kv.Key.gameObject.destroyed) stale.Add(kv.Key);
        foreach (AudioSource s in stale)
        {
            voices[s].Instance.Dispose();
            voices.Remove(s);
        }
        stale.Clear();
    }

    private static float Gain(Voice v) => Math.Clamp(v.Volume * AudioMixer.main.Gain(v.Group), 0f, 1f);

    private static bool IsAudioFailure(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
            or InvalidOperationException || e.GetType().Name.Contains("OpenAL", StringComparison.Ordinal);

    private void GoSilent()
    {
        if (silent) return;
        silent = true;
        Console.Error.WriteLine("Trash Tide: no audio device, running silent");
        foreach (Voice v in voices.Values)
        {
            try { v.Instance.Dispose(); }
            catch (Exception) { /* the device is already gone */ }
        }
        voices.Clear();
    }

    public void Dispose()
    {
        foreach (Voice v in voices.Values) v.Instance.Dispose();
        voices.Clear();
        foreach (SoundEffect e in effects.Values) e.Dispose();
        effects.Clear();
    }
}
