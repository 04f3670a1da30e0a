/*
 * Computes three music loops as sample arrays by adding synthesised notes and drums into a ring
 * buffer. Each theme creates a Score from sample rate, length and tempo, then lays down chords,
 * bass, melody and percussion; their order does not matter musically, since each sound is summed
 * onto what is there. Echo must follow the parts it is to repeat, and Done comes last because it
 * shapes and levels the finished mix. Positions are given in beats and turned into samples inside
 * Score.
 */
using static TrashTide.Desktop.Sound.Recipes.Synth;

namespace TrashTide.Desktop.Sound.Recipes;

/// <summary>
/// The three music loops. Every note is written into a ring of exactly the loop's length: a tail that runs past the
/// end continues at the start, so the loop point is seamless and needs no fade.
/// </summary>
internal static class Music
{
    private enum Voice { Lead, Bell, Bass, Pad, Pluck }

    private sealed class Score
    {
        public readonly float[] Ring;
        public readonly int Rate;
        /// <summary>
        /// Seconds per beat: 0.5 at 120 bpm.
        /// </summary>
        public readonly float Beat;
        public Score(int rate, float seconds, float bpm) { Rate = rate; Ring = Buffer(rate, seconds); Beat = 60f / bpm; }

        /// <summary>
        /// Adds one note; start and length are in beats, pitch is a MIDI number. The start must not
        /// be negative, because the remainder used as the ring index would be negative too.
        /// </summary>
        public void Note(float beat, float beats, int midi, Voice voice, float amp)
        {
            float f = Midi(midi), start = beat * Beat, dur = beats * Beat;
            // Seconds the voice may sound on after its written length, so that its fade is not cut
            // off with a click.
            float tail = voice switch { Voice.Pad => 0.6f, Voice.Bell => 0.9f, Voice.Pluck => 0.4f, _ => 0.08f };
            int n = (int)((dur + tail) * Rate), s0 = (int)(start * Rate), len = Ring.Length;
            for (int i = 0; i < n; i++)
            {
                float t = (float)i / Rate;
                // The wave functions take their phase in cycles, hence f * t. The lead's phase
                // wobbles 5.5 times a second as vibrato, and the pad's second partial is 0.3
                // percent sharp, so it beats slowly against the first: about 1.3 times a second at
                // 440 Hz.
                float v = voice switch
                {
                    Voice.Lead => SoftSquare(f * t + 0.003f * Sine(t * 5.5f)) * Hold(t, dur + 0.05f, 0.01f, 0.06f) * (0.75f + 0.25f * MathF.Exp(-t * 6)),
                    Voice.Bell => (Sine(f * t) + 0.35f * Sine(f * 2 * t) * MathF.Exp(-t * 8)) * Pluck(t, 0.004f, 0.45f),
                    Voice.Bass => (Tri(f * t) * 0.8f + Sine(f * t) * 0.5f) * Hold(t, dur, 0.008f, 0.05f),
                    Voice.Pad => (Sine(f * t) + 0.5f * Sine(f * 1.003f * t) + 0.25f * Tri(f * 2 * t)) * Hold(t, dur + tail, 0.35f, 0.6f),
                    _ => (Tri(f * t) * 0.7f + Sine(f * 2 * t) * 0.3f) * Pluck(t, 0.003f, 0.12f),
                };
                // With a ring of 1000 samples and a start at 990, sample 10 of the note lands on
                // index 0.
                Ring[(s0 + i) % len] += v * amp;
            }
        }

        public void Kick(float beat, float amp)
        {
            int s0 = (int)(beat * Beat * Rate), n = (int)(0.25f * Rate);
            float ph = 0;
            for (int i = 0; i < n; i++)
            {
                float t = (float)i / Rate;
                // The pitch drops from 165 Hz towards 45 Hz, so the phase is summed step by step;
                // multiplying the current frequency by the time would give a wrong pitch while it
                // moves.
                ph += (45 + 120 * MathF.Exp(-t * 30)) / Rate;
                Ring[(s0 + i) % Ring.Length] += Sine(ph) * Pluck(t, 0.002f, 0.07f) * amp;
            }
        }

        public void Hat(float beat, float amp, uint seed, float decay = 0.025f)
        {
            var noise = new Noise(seed);
            var lp = new LowPass();
            int s0 = (int)(beat * Beat * Rate), n = (int)(0.12f * Rate);
            for (int i = 0; i < n; i++)
            {
                float t = (float)i / Rate, x = noise.Next();
                // Taking the low-passed noise away from the noise itself leaves the high part.
                float high = x - lp.Run(x, 5000, Rate);
                Ring[(s0 + i) % Ring.Length] += high * Pluck(t, 0.001f, decay) * amp;
            }
        }

        public void Snare(float beat, float amp, uint seed)
        {
            var noise = new Noise(seed);
            var lp = new LowPass();
            int s0 = (int)(beat * Beat * Rate), n = (int)(0.2f * Rate);
            for (int i = 0; i < n; i++)
            {
                float t = (float)i / Rate;
                // Filtered noise gives the rattle, and a shorter 190 Hz tone gives the body of the
                // drum.
                float v = lp.Run(noise.Next(), 3500, Rate) * Pluck(t, 0.001f, 0.06f) + Sine(190 * t) * Pluck(t, 0.001f, 0.04f) * 0.6f;
                Ring[(s0 + i) % Ring.Length] += v * amp;
            }
        }

        /// <summary>Melody as eighths (or any step): a number starts a note, 0 holds it, -1 rests.</summary>
        public void Line(int[] steps, float stepBeats, Voice voice, float amp, int transpose = 0)
        {
            for (int i = 0; i < steps.Length; i++)
            {
                // Rests are skipped here, as is a 0 with no note before it to hold.
                if (steps[i] <= 0) continue;
                int j = i + 1;
                while (j < steps.Length && steps[j] == 0) j++;
                // The note lasts until the next non-zero step. For 76, 0, 79 in half-beat steps,
                // 76 starts at beat 0 and lasts one beat, and 79 starts at beat 1.
                Note(i * stepBeats, (j - i) * stepBeats, steps[i] + transpose, voice, amp);
            }
        }

        /// <summary>A feedback echo that wraps around the ring as well, used for the dreamy loop.</summary>
        public void Echo(float delayBeats, float feedback, int passes)
        {
            int d = (int)(delayBeats * Beat * Rate);
            // Echoes are taken from a copy, as reading the ring while writing to it would echo the
            // echoes too. With a feedback of 0.35 the passes have gains of 0.35, 0.1225 and about
            // 0.043.
            var dry = (float[])Ring.Clone();
            float g = feedback;
            for (int p = 1; p <= passes; p++, g *= feedback)
                for (int i = 0; i < Ring.Length; i++)
                    Ring[(i + d * p) % Ring.Length] += dry[i] * g;
        }

        /// <summary>
        /// Works in place and returns the ring itself, so it is called once, after everything has
        /// been added.
        /// </summary>
        public float[] Done()
        {
            // gentle saturation keeps peaks round, then a fixed headroom
            for (int i = 0; i < Ring.Length; i++) Ring[i] = MathF.Tanh(Ring[i] * 1.2f);
            Normalize(Ring, 0.8f);
            return Ring;
        }
    }

    // chord roots and triads per bar
    private static void Chords(Score s, int[][] chords, float barBeats, Voice voice, float amp, bool arpeggio)
    {
        for (int bar = 0; bar < chords.Length; bar++)
        {
            int[] ch = chords[bar];
            if (arpeggio)
            {
                int steps = (int)(barBeats * 2);
                // The chord's notes are cycled in eighths an octave up: 60, 64, 67 over four beats
                // gives 72, 76, 79, 72, 76, 79, 72, 76.
                for (int k = 0; k < steps; k++) s.Note(bar * barBeats + k * 0.5f, 0.5f, ch[k % ch.Length] + 12, voice, amp);
            }
            else
                foreach (int n in ch) s.Note(bar * barBeats, barBeats, n, voice, amp);
        }
    }

    /// <summary>Upbeat: C major at 120 bpm, bouncing bass, plucked arpeggios and a chirpy lead.</summary>
    public static float[] Theme0(int rate, float seconds)
    {
        // Eight bars of four beats last 16 seconds at 120 bpm. In a shorter ring the last bars
        // would be added over the first.
        var s = new Score(rate, seconds, 120);
        int[][] chords = { new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 57, 60, 64 }, new[] { 57, 60, 65 },
                           new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 57, 60, 65 }, new[] { 59, 62, 67 } };
        int[] roots = { 48, 43, 45, 41, 48, 43, 41, 43 };
        // Per bar the bass plays root, octave, root, fifth, twice over; notes of 0.4 beats on a
        // half-beat grid leave small gaps that give the bounce.
        for (int bar = 0; bar < 8; bar++)
            for (int k = 0; k < 8; k++)
                s.Note(bar * 4 + k * 0.5f, 0.4f, roots[bar] + (k % 4 == 3 ? 7 : k % 2 == 1 ? 12 : 0), Voice.Bass, 0.32f);
        Chords(s, chords, 4, Voice.Pluck, 0.12f, true);
        int[] melody =
        {
            76, 0, 79, 0, 84, 0, 79, 76,  74, 0, 79, 0, 83, 0, 81, 79,
            72, 0, 76, 0, 81, 0, 79, 76,  77, 0, 81, 0, 84, 0, 81, 0,
            79, 76, 79, 84, 88, 0, 86, 84, 83, 0, 79, 0, 74, 0, 79, 0,
            81, 79, 77, 81, 84, 0, 81, 0,  83, 0, 86, 0, 79, 0, 0, -1,
        };
        // The melody's 64 half-beat steps fill the 32 beats and sound an octave below the written
        // numbers.
        s.Line(melody, 0.5f, Voice.Lead, 0.2f, -12);
        for (int b = 0; b < 32; b++)
        {
            if (b % 2 == 0) s.Kick(b, 0.55f);
            s.Hat(b + 0.5f, 0.18f, (uint)(100 + b));
        }
        return s.Done();
    }

    /// <summary>Dreamy: slow seventh chords on pads, a bell melody and a long echo.</summary>
    public static float[] Theme1(int rate, float seconds)
    {
        // Six bars, or 24 beats, at 90 bpm also come to 16 seconds.
        var s = new Score(rate, seconds, 90);
        int[][] chords = { new[] { 53, 57, 60, 64 }, new[] { 52, 55, 59, 62 }, new[] { 50, 53, 57, 60 },
                           new[] { 48, 52, 55, 59 }, new[] { 53, 57, 60, 64 }, new[] { 55, 59, 62, 64 } };
        Chords(s, chords, 4, Voice.Pad, 0.08f, false);
        int[] roots = { 41, 40, 38, 36, 41, 43 };
        for (int bar = 0; bar < 6; bar++)
        {
            s.Note(bar * 4, 2.5f, roots[bar], Voice.Bass, 0.26f);
            s.Note(bar * 4 + 3, 1f, roots[bar] + 7, Voice.Bass, 0.18f);
        }
        int[] melody = { 81, 0, 79, 76,  79, 0, 74, 76,  77, 0, 81, 0,  76, 0, 0, -1,  81, 84, 0, 81,  79, 0, 74, 0 };
        s.Line(melody, 1f, Voice.Bell, 0.22f);
        for (int b = 0; b < 24; b++) s.Hat(b + 0.5f, 0.07f, (uint)(200 + b), 0.05f);
        // Three repeats, each 0.75 beats or half a second after the last, of everything added so
        // far, bass and hats included.
        s.Echo(0.75f, 0.35f, 3);
        return s.Done();
    }

    /// <summary>Adventurous: A minor at 120 bpm, driving octave bass, snare backbeat and a bold lead.</summary>
    public static float[] Theme2(int rate, float seconds)
    {
        var s = new Score(rate, seconds, 120);
        int[][] chords = { new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 60, 64 }, new[] { 55, 59, 62 },
                           new[] { 57, 60, 64 }, new[] { 53, 57, 60 }, new[] { 55, 59, 62 }, new[] { 56, 59, 64 } };
        int[] roots = { 45, 41, 48, 43, 45, 41, 43, 40 };
        for (int bar = 0; bar < 8; bar++)
            for (int k = 0; k < 8; k++)
                s.Note(bar * 4 + k * 0.5f, 0.35f, roots[bar] + (k % 2 == 1 ? 12 : 0), Voice.Bass, 0.3f);
        // Each chord is struck three times a bar, at beats 0, 1.5 and 3, which sets a syncopated
        // pulse against the even bass.
        foreach (var (bar, ch) in chords.Select((c, i) => (i, c)))
            foreach (float beat in new[] { 0f, 1.5f, 3f })
                foreach (int n in ch) s.Note(bar * 4 + beat, 0.9f, n, Voice.Pluck, 0.07f);
        int[] melody =
        {
            69, 0, 72, 76, 81, 0, 79, 76,  77, 0, 81, 0, 84, 0, 81, 77,
            79, 0, 76, 0, 72, 0, 76, 79,  86, 0, 83, 0, 79, 0, 0, -1,
            76, 76, 81, 0, 83, 0, 84, 83,  81, 0, 77, 0, 81, 0, 84, 0,
            83, 0, 86, 0, 83, 0, 79, 0,  80, 0, 83, 0, 88, 0, 0, -1,
        };
        s.Line(melody, 0.5f, Voice.Lead, 0.19f, -12);
        for (int b = 0; b < 32; b++)
        {
            if (b % 2 == 0) s.Kick(b, 0.6f); else s.Snare(b, 0.28f, (uint)(300 + b));
            s.Hat(b + 0.5f, 0.14f, (uint)(400 + b));
            // An extra, softer kick half a beat after each bar's last beat leads into the next
            // bar.
            if (b % 4 == 3) s.Kick(b + 0.5f, 0.35f);
        }
        return s.Done();
    }
}
