/*
 * Builds the game's effects from arithmetic: each recipe fills a mono float buffer sample by
 * sample from the oscillators, envelopes, filters and seeded noise of Synth. All pairs a catalogue
 * name with a lambda, and nothing is computed until that lambda is called with a sample rate. An
 * effect method then allocates a buffer of the catalogue's length, writes or sums its voices, and
 * passes it to Finish, which scales it to a peak and fades both ends. The effect methods share no
 * mutable state, so their order does not matter.
 */
using static TrashTide.Desktop.Sound.Recipes.Synth;

namespace TrashTide.Desktop.Sound.Recipes;

/// <summary>Every sound effect and music loop of the game, synthesised at start.</summary>
public static class SoundBook
{
    /// <summary>
    /// Walking this iterator yields names and delegates only; the samples are made when Synthesize
    /// runs. Each name stands twice, as the key and for the length, and the two must agree or a
    /// sound gets another's duration. SoundRecipes.FromBook keeps the last entry when a key occurs
    /// twice.
    /// </summary>
    public static IEnumerable<SoundRecipe> All()
    {
        yield return new("sfx_hide", r => Hide(r, Len("sfx_hide")));
        yield return new("sfx_eat", r => Eat(r, Len("sfx_eat")));
        yield return new("sfx_shield", r => Shield(r, Len("sfx_shield")));
        yield return new("sfx_hit_big", r => HitBig(r, Len("sfx_hit_big")));
        yield return new("sfx_hit_small", r => HitSmall(r, Len("sfx_hit_small")));
        yield return new("sfx_rocket", r => Rocket(r, Len("sfx_rocket")));
        yield return new("sfx_death", r => Death(r, Len("sfx_death")));
        yield return new("sfx_revive", r => Revive(r, Len("sfx_revive")));
        yield return new("sfx_button", r => Button(r, Len("sfx_button")));
        yield return new("sfx_pearl", r => Pearl(r, Len("sfx_pearl")));
        yield return new("sfx_dodge", r => Dodge(r, Len("sfx_dodge")));
        yield return new("sfx_daynight", r => DayNight(r, Len("sfx_daynight")));
        // The trailing true sets Loop, which the effects above leave at false.
        yield return new("music_theme0", r => Music.Theme0(r, Len("music_theme0")), true);
        yield return new("music_theme1", r => Music.Theme1(r, Len("music_theme1")), true);
        yield return new("music_theme2", r => Music.Theme2(r, Len("music_theme2")), true);
    }

    /// <summary>
    /// The length is in seconds, as Buffer multiplies it by the rate: 0.5 at 44100 Hz gives 22050
    /// samples. The lookup sits inside each lambda, so it happens when a recipe runs, not while All
    /// is walked.
    /// </summary>
    private static float Len(string name) => TrashTide.Game.Content.SoundCatalog.Lengths[name];

    /// <summary>Noise swept through a filter that opens and closes: a soft whoosh of sand.</summary>
    private static float[] Hide(int rate, float len)
    {
        var s = Buffer(rate, len);
        // Noise and LowPass are mutable structs that carry state from one sample to the next, so
        // they live outside the loop; a new Noise per sample would return the same value each
        // time.
        var n = new Noise(11);
        var lp = new LowPass();
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / s.Length;
            float env = MathF.Sin(MathF.PI * t);
            // Here t is a fraction of the whole length, so the cut-off goes from 300 Hz to 2700 Hz
            // at the middle and back. The squared envelope keeps the dull ends quieter than a
            // plain sine would.
            s[i] = lp.Run(n.Next(), 300 + 2400 * env, rate) * env * env;
        }
        return Finish(s, rate, 0.7f);
    }

    /// <summary>Two quick bubbles dropping in pitch: a gulp.</summary>
    private static float[] Eat(int rate, float len)
    {
        var s = Buffer(rate, len);
        float ph1 = 0, ph2 = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / rate;
            float f1 = 700 * MathF.Exp(-t * 14) + 180;
            // The pitch changes over time, so the phase is summed step by step; Sine(f1 * t) would
            // give a different glide. This bubble falls from 880 Hz towards 180 Hz.
            ph1 += f1 / rate;
            float a = Sine(ph1) * Pluck(t, 0.004f, 0.05f);
            float t2 = t - 0.09f;
            float b = 0;
            // The second bubble waits 0.09 s. Its phase does not advance before then, so it starts
            // from zero, at about 1210 Hz, and falls towards 260 Hz.
            if (t2 > 0)
            {
                ph2 += (950 * MathF.Exp(-t2 * 16) + 260) / rate;
                b = Sine(ph2) * Pluck(t2, 0.004f, 0.045f);
            }
            s[i] = a + 0.8f * b;
        }
        return Finish(s, rate);
    }

    /// <summary>A rising arpeggio of glassy partials with a shimmer.</summary>
    private static float[] Shield(int rate, float len)
    {
        var s = Buffer(rate, len);
        int[] notes = { 72, 76, 79, 84, 88 };
        for (int k = 0; k < notes.Length; k++)
        {
            // Notes start 0.08 s apart, the last at 0.32 s, and ring on over each other, which is
            // why the samples are added rather than assigned.
            float start = k * 0.08f, f = Midi(notes[k]);
            for (int i = (int)(start * rate); i < s.Length; i++)
            {
                float t = (float)i / rate - start;
                float env = Pluck(t, 0.01f, 0.18f);
                float trem = 0.8f + 0.2f * Sine(t * 18);
                // With a fixed pitch, f * t is the phase and needs no running sum. The upper
                // partial lies just off the octave, so it drifts slowly against the fundamental.
                s[i] += (Sine(f * t) + 0.3f * Sine(f * 2.01f * t)) * env * trem * 0.5f;
            }
        }
        return Finish(s, rate);
    }

    /// <summary>A falling low sine with a muffled noise burst: something heavy hits.</summary>
    private static float[] HitBig(int rate, float len)
    {
        var s = Buffer(rate, len);
        var n = new Noise(21);
        var lp = new LowPass();
        float ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / rate;
            // The body drops from 150 Hz towards 40 Hz.
            ph += (40 + 110 * MathF.Exp(-t * 12)) / rate;
            float body = Sine(ph) * Pluck(t, 0.003f, 0.16f);
            float crunch = lp.Run(n.Next(), 900, rate) * Pluck(t, 0.001f, 0.05f) * 1.6f;
            // Body and crunch together can pass 1; Tanh rounds those peaks off and adds grit. The
            // factor 1.6 sets how hard it is driven, so unlike a plain gain it changes the tone
            // and not just the level.
            s[i] = MathF.Tanh(1.6f * (body + crunch));
        }
        return Finish(s, rate, 0.85f);
    }

    /// <summary>A short hollow bonk.</summary>
    private static float[] HitSmall(int rate, float len)
    {
        var s = Buffer(rate, len);
        float ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / rate;
            ph += (240 + 260 * MathF.Exp(-t * 30)) / rate;
            // Both oscillators read the same phase, so the overtone at 2.7 times the pitch follows
            // the fall from 500 Hz to 240 Hz.
            s[i] = (Tri(ph) * 0.6f + Sine(ph * 2.7f) * 0.3f) * Pluck(t, 0.002f, 0.06f);
        }
        return Finish(s, rate, 0.75f);
    }

    /// <summary>Rising filtered noise over a climbing tone: lift-off.</summary>
    private static float[] Rocket(int rate, float len)
    {
        var s = Buffer(rate, len);
        var n = new Noise(31);
        var lp = new LowPass();
        float ph = 0;
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / s.Length;
            // Full level is reached after an eighth of the length and held until four fifths, then
            // falls to zero.
            float env = MathF.Min(1, t * 8) * MathF.Min(1, (1 - t) * 5);
            // Squaring t holds the opening back: the cut-off is 400 Hz at the start, 1650 Hz
            // halfway and near 5400 Hz at the end.
            float roar = lp.Run(n.Next(), 400 + 5000 * t * t, rate);
            ph += (180 + 700 * t) / rate;
            s[i] = (roar * 0.9f + Saw(ph) * 0.18f) * env;
        }
        return Finish(s, rate, 0.75f);
    }

    /// <summary>Four falling notes, the last one sagging: a sad little tune.</summary>
    private static float[] Death(int rate, float len)
    {
        var s = Buffer(rate, len);
        int[] notes = { 76, 72, 69, 64 };
        for (int k = 0; k < notes.Length; k++)
        {
            float start = k * 0.18f, f = Midi(notes[k]);
            // The first three notes last 0.2 s but start 0.18 s apart, so neighbours overlap by
            // 0.02 s. The last starts at 0.54 s and takes whatever length is left.
            float dur = k == notes.Length - 1 ? len - start : 0.2f;
            float ph = 0;
            for (int i = (int)(start * rate); i < s.Length; i++)
            {
                float t = (float)i / rate - start;
                if (t > dur) break;
                // Only the last note sags, by 1.2 octaves per second; after half a second it is at
                // about 0.66 of its pitch.
                float bend = k == notes.Length - 1 ? MathF.Pow(2, -t * 1.2f) : 1;
                ph += f * bend / rate;
                s[i] += SoftSquare(ph) * Hold(t, dur, 0.01f, 0.08f) * 0.5f;
            }
        }
        return Finish(s, rate, 0.7f);
    }

    /// <summary>A bright rising arpeggio with a sparkle on top.</summary>
    private static float[] Revive(int rate, float len)
    {
        var s = Buffer(rate, len);
        int[] notes = { 60, 64, 67, 72, 76, 79, 84 };
        for (int k = 0; k < notes.Length; k++)
        {
            float start = k * 0.075f, f = Midi(notes[k]);
            for (int i = (int)(start * rate); i < s.Length; i++)
            {
                // Truncating the start index can make the first t slightly negative: 0.075 s at
                // 44100 Hz is 3307.5, cut to 3307. Pluck returns 0 for that sample.
                float t = (float)i / rate - start;
                s[i] += (Tri(f * t) * 0.6f + Sine(2 * f * t) * 0.25f) * Pluck(t, 0.005f, k == notes.Length - 1 ? 0.3f : 0.12f) * 0.5f;
            }
        }
        return Finish(s, rate);
    }

    /// <summary>A crisp click: a high blip on a tick of noise.</summary>
    private static float[] Button(int rate, float len)
    {
        var s = Buffer(rate, len);
        var n = new Noise(41);
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / rate;
            s[i] = Sine(1400 * t) * Pluck(t, 0.001f, 0.018f) + n.Next() * Pluck(t, 0.0005f, 0.004f) * 0.5f;
        }
        // The fade is shorter than the default 5 ms, which would swallow the 1 ms attack and most
        // of the noise tick.
        return Finish(s, rate, 0.7f, 0.002f);
    }

    /// <summary>Two bell partials, the second a beat later: a sparkle.</summary>
    private static float[] Pearl(int rate, float len)
    {
        var s = Buffer(rate, len);
        foreach (var (start, note) in new[] { (0f, 91), (0.07f, 96) })
        {
            float f = Midi(note);
            for (int i = (int)(start * rate); i < s.Length; i++)
            {
                float t = (float)i / rate - start;
                float env = Pluck(t, 0.002f, 0.12f);
                // The upper partial has its own extra decay, so the strike is bright and the tail
                // is almost a pure sine.
                s[i] += (Sine(f * t) + 0.4f * Sine(f * 2.76f * t) * MathF.Exp(-t * 20)) * env * 0.5f;
            }
        }
        return Finish(s, rate, 0.7f);
    }

    /// <summary>A quick high swish.</summary>
    private static float[] Dodge(int rate, float len)
    {
        var s = Buffer(rate, len);
        var n = new Noise(51);
        var lo = new LowPass();
        var hi = new LowPass();
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / s.Length;
            // One noise value feeds both filters. Subtracting the lower cut-off from the higher
            // leaves the band between them, about 3000 to 7500 Hz at the middle; two separate
            // draws would not cancel.
            float x = n.Next();
            float cut = 1500 + 6000 * MathF.Sin(MathF.PI * t);
            float band = lo.Run(x, cut, rate) - hi.Run(x, cut * 0.4f, rate);
            s[i] = band * MathF.Sin(MathF.PI * t) * MathF.Exp(-t * 2);
        }
        return Finish(s, rate, 0.7f);
    }

    /// <summary>A slow chord swelling in and out as the light changes.</summary>
    private static float[] DayNight(int rate, float len)
    {
        var s = Buffer(rate, len);
        int[] chord = { 57, 64, 69, 72, 76 };
        for (int i = 0; i < s.Length; i++)
        {
            float t = (float)i / rate, u = t / len;
            float env = MathF.Sin(MathF.PI * u);
            float v = 0;
            foreach (int note in chord)
            {
                float f = Midi(note);
                // The small slow term shifts the phase, not the frequency, for a faint waver. Five
                // notes add up well past 1 here, and Finish brings the sum down to 0.6.
                v += Sine(f * t + 0.002f * Sine(t * 4)) + 0.2f * Tri(f * 2 * t);
            }
            s[i] = v * env * env;
        }
        return Finish(s, rate, 0.6f);
    }
}
