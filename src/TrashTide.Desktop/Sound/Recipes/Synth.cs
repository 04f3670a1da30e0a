namespace TrashTide.Desktop.Sound.Recipes;

/// <summary>Small building blocks for the sound recipes: oscillators, envelopes, a one-pole filter and noise.</summary>
internal static class Synth
{
    public const float Tau = MathF.PI * 2f;

    public static float[] Buffer(int rate, float seconds) => new float[(int)MathF.Round(seconds * rate)];

    public static float Midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    public static float Sine(float phase) => MathF.Sin(phase * Tau);
    public static float Tri(float phase) { float p = phase - MathF.Floor(phase); return 4f * MathF.Abs(p - 0.5f) - 1f; }
    public static float Saw(float phase) { float p = phase - MathF.Floor(phase); return 2f * p - 1f; }

    /// <summary>A pulse softened by a few harmonics only, so the chiptune lead is not harsh.</summary>
    public static float SoftSquare(float phase) =>
        (Sine(phase) + Sine(phase * 3) / 3f + Sine(phase * 5) / 5f) * 0.9f;

    /// <summary>Attack then exponential decay; t and the result in seconds and 0..1.</summary>
    public static float Pluck(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Linear rise, hold, linear fall over a note of the given length.</summary>
    public static float Hold(float t, float length, float attack, float release)
    {
        if (t < 0 || t > length) return 0;
        float a = attack > 0 ? MathF.Min(1, t / attack) : 1;
        float r = release > 0 ? MathF.Min(1, (length - t) / release) : 1;
        return MathF.Min(a, r);
    }

    /// <summary>Fixed-seed white noise, so every start makes the same sound.</summary>
    public struct Noise
    {
        private uint state;
        public Noise(uint seed) { state = seed == 0 ? 0x12345u : seed; }
        public float Next()
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            return (state & 0xFFFFFF) / 8388607.5f - 1f;
        }
    }

    /// <summary>One-pole low-pass; call once per sample with the cut-off in Hz.</summary>
    public struct LowPass
    {
        private float y;
        public float Run(float x, float cutoff, int rate)
        {
            float a = 1f - MathF.Exp(-Tau * MathF.Max(cutoff, 1f) / rate);
            y += a * (x - y);
            return y;
        }
    }

    /// <summary>Scale to the given peak and fade both ends a few milliseconds so nothing clicks.</summary>
    public static float[] Finish(float[] s, int rate, float peak = 0.8f, float fadeSeconds = 0.005f)
    {
        Normalize(s, peak);
        int fade = Math.Min(s.Length / 2, (int)(fadeSeconds * rate));
        for (int i = 0; i < fade; i++)
        {
            float g = (float)i / fade;
            s[i] *= g;
            s[s.Length - 1 - i] *= g;
        }
        return s;
    }

    public static void Normalize(float[] s, float peak)
    {
        float max = 0;
        foreach (float v in s) max = MathF.Max(max, MathF.Abs(v));
        if (max <= 0) return;
        float g = peak / max;
        for (int i = 0; i < s.Length; i++) s[i] *= g;
    }
}
