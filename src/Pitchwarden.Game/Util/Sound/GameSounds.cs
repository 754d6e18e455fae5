/*
 * Builds mono-style sample arrays from sines and filtered noise and wraps them in audio clips.
 * Each property passes a name and a generator method to Get, which runs the generator once, limits
 * its peak and caches the clip under that name. The generators share a few helpers: Buffer sizes
 * the array, Envelope fades a sound in and out, and Noise and Tones add their signal sample by
 * sample. Time is in seconds throughout, converted to sample positions with Rate.
 */
using Pitchwarden.Platform.Audio;

namespace Pitchwarden.Game.Util.Sound;

/// <summary>
/// The game's sounds, synthesised in code on first use. Noise comes from a fixed-seed generator, so every run
/// sounds the same.
/// </summary>
public static class GameSounds
{
    public const int Rate = 22050;

    private static readonly Dictionary<string, AudioClip> Made = new();

    public static AudioClip ButtonClick => Get("ButtonClick", Click);
    public static AudioClip KickOffWhistle => Get("KickOffWhistle", () => Whistle([(0f, 0.6f)]));
    public static AudioClip FinalWhistle => Get("FinalWhistle", () => Whistle([(0f, 0.35f), (0.45f, 0.35f), (0.9f, 0.9f)]));
    public static AudioClip CrowdLoop => Get("CrowdLoop", Crowd);
    public static AudioClip Goal => Get("Goal", GoalRoar);
    public static AudioClip RedCard => Get("RedCard", Card);
    public static AudioClip Injury => Get("Injury", Hurt);
    public static AudioClip Achievement => Get("Achievement", Jingle);
    public static AudioClip BackgroundLoop => Get("BackgroundLoop", Pad);

    /// <summary>
    /// Reading this synthesises whatever clips are not made yet, so one call can prepare them all.
    /// </summary>
    public static IEnumerable<AudioClip> All =>
        [ButtonClick, KickOffWhistle, FinalWhistle, CrowdLoop, Goal, RedCard, Injury, Achievement, BackgroundLoop];

    private static AudioClip Get(string name, Func<float[]> make)
    {
        // The lock is held during synthesis too, so two threads asking for the same sound get one
        // shared clip.
        lock (Made)
        {
            if (!Made.TryGetValue(name, out var clip)) Made[name] = clip = new AudioClip(name, Limit(make()), Rate);
            return clip;
        }
    }

    // Layered sounds may peak above full scale; scale them back rather than clip.
    private static float[] Limit(float[] s)
    {
        // Max throws on an empty array, hence the length check. A peak of 1.9 scales the samples
        // by 0.5, in place; quieter sounds keep their level.
        var peak = s.Length == 0 ? 0 : s.Max(MathF.Abs);
        if (peak > 0.95f) for (var i = 0; i < s.Length; i++) s[i] *= 0.95f / peak;
        return s;
    }

    private static float[] Buffer(float seconds) => new float[(int)(seconds * Rate)];

    /// <summary>
    /// The smaller of the two ramps wins, clamped to 0..1. With length 0.6, attack 0.01 and release
    /// 0.04, both t = 0.005 and t = 0.58 give 0.5.
    /// </summary>
    private static float Envelope(float t, float length, float attack, float release) =>
        Math.Clamp(Math.Min(t / attack, (length - t) / release), 0f, 1f);

    private static float[] Click()
    {
        var s = Buffer(0.06f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            // The phase is quadratic in t, so the pitch falls by 18000 Hz per second, from 1800 Hz
            // to about 720 Hz at 0.06 s, while the exponential fades the click almost to nothing.
            s[i] = 0.5f * MathF.Sin(2 * MathF.PI * (1800 - 9000 * t) * t) * MathF.Exp(-t * 90);
        }
        return s;
    }

    // A pea whistle: a high tone with a fast warble.
    private static float[] Whistle((float start, float length)[] blasts)
    {
        // The buffer ends 0.05 s after the latest blast: the final whistle's last one ends at 1.8
        // s, giving 1.85 s.
        var end = blasts.Max(b => b.start + b.length) + 0.05f;
        var s = Buffer(end);
        foreach (var (start, length) in blasts)
            for (var i = (int)(start * Rate); i < (int)((start + length) * Rate) && i < s.Length; i++)
            {
                // t restarts at 0 for each blast, so each gets its own fade in and out.
                var t = i / (float)Rate - start;
                var f = 2900 + 90 * MathF.Sin(2 * MathF.PI * 32 * t);
                s[i] += 0.35f * Envelope(t, length, 0.01f, 0.04f) * (MathF.Sin(2 * MathF.PI * f * t) + 0.2f * MathF.Sin(4 * MathF.PI * f * t));
            }
        return s;
    }

    /// <summary>
    /// Adds to what s already holds. A smaller smoothing value makes low follow the white noise
    /// more slowly and so dulls the sound; subtracting half of the further smoothed band then thins
    /// out the lowest part.
    /// </summary>
    private static void Noise(float[] s, int seed, float gain, float smoothing, Func<float, float> envelope)
    {
        var rng = new Random(seed);
        float low = 0, band = 0;
        for (var i = 0; i < s.Length; i++)
        {
            var white = (float)(rng.NextDouble() * 2 - 1);
            low += smoothing * (white - low);
            band += 0.5f * (low - band);
            s[i] += gain * envelope(i / (float)Rate) * (low - band * 0.5f);
        }
    }

    // Murmur of a crowd: filtered noise with a slow swell; the ends are cross-faded so it loops without a click.
    private static float[] Crowd()
    {
        const float length = 4f;
        var s = Buffer(length);
        // The swell completes one cycle over the buffer, moving the gain between 0.4 and 1.0.
        Noise(s, 7, 2.2f, 0.08f, t => 0.7f + 0.3f * MathF.Sin(2 * MathF.PI * t / length));
        var fade = Rate / 4;
        for (var i = 0; i < fade; i++)
        {
            var k = i / (float)fade;
            // The head fades in while the last quarter second fades out over it. At i = 0 the
            // result is exactly the first tail sample, which follows the last sample kept below,
            // so the loop point is continuous.
            s[i] = s[i] * k + s[s.Length - fade + i] * (1 - k);
        }
        // The tail is now mixed into the head and must go, or it would be heard twice; about 3.75
        // s remain.
        Array.Resize(ref s, s.Length - fade);
        return s;
    }

    private static float[] GoalRoar()
    {
        const float length = 2.6f;
        var s = Buffer(length);
        Noise(s, 11, 3.2f, 0.12f, t => Envelope(t, length, 0.25f, 1.2f));
        // two horn blasts over the roar
        foreach (var start in new[] { 0.3f, 1.0f })
            for (var i = (int)(start * Rate); i < (int)((start + 0.55f) * Rate); i++)
            {
                // The later horn ends at 1.55 s, well inside the 2.6 s buffer, so the loop needs
                // no length check.
                var t = i / (float)Rate - start;
                var e = 0.22f * Envelope(t, 0.55f, 0.03f, 0.1f);
                s[i] += e * (MathF.Sin(2 * MathF.PI * 233 * t) + 0.5f * MathF.Sin(2 * MathF.PI * 466 * t) + 0.3f * MathF.Sin(2 * MathF.PI * 349 * t));
            }
        return s;
    }

    private static float[] Tones((float start, float length, float freq)[] notes, float gain)
    {
        var s = Buffer(notes.Max(n => n.start + n.length) + 0.05f);
        foreach (var (start, length, freq) in notes)
            for (var i = (int)(start * Rate); i < (int)((start + length) * Rate) && i < s.Length; i++)
            {
                var t = i / (float)Rate - start;
                // Each note decays to about 5% of its gain by its end, whatever its length; the 10
                // ms ramp avoids a click at the start.
                var e = gain * MathF.Exp(-t * 3f / length) * Math.Clamp(t / 0.01f, 0f, 1f);
                s[i] += e * (MathF.Sin(2 * MathF.PI * freq * t) + 0.25f * MathF.Sin(4 * MathF.PI * freq * t));
            }
        return s;
    }

    /// <summary>
    /// The second note starts at 0.22 s, before the first ends at 0.25 s, and the overlap is
    /// summed.
    /// </summary>
    private static float[] Card() => Tones([(0f, 0.25f, 392f), (0.22f, 0.45f, 311f)], 0.35f);

    private static float[] Hurt() => Tones([(0f, 0.2f, 440f), (0.18f, 0.2f, 415f), (0.36f, 0.4f, 370f)], 0.3f);

    private static float[] Jingle() =>
        Tones([(0f, 0.18f, 523f), (0.14f, 0.18f, 659f), (0.28f, 0.18f, 784f), (0.42f, 0.6f, 1047f)], 0.3f);

    // A soft pad of three slowly beating chords, whole periods long so the loop joins cleanly.
    private static float[] Pad()
    {
        const float length = 8f;
        var s = Buffer(length);
        var chords = new[] { new[] { 220f, 277f, 330f }, new[] { 196f, 247f, 294f }, new[] { 175f, 220f, 262f }, new[] { 196f, 247f, 294f } };
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Rate;
            // Each chord lasts 2 s: t = 5 picks chord 2 with local = 1.
            var c = (int)(t / 2f) % chords.Length;
            var local = t % 2f;
            // The level is 0 where chords meet, which hides the jump in frequencies.
            var e = 0.08f * Envelope(local, 2f, 0.5f, 0.5f);
            // The phase runs on t, not local: whole-number frequencies complete whole cycles in 8
            // s, as does the 0.5 Hz beat, which moves the level between 0.6 and 1.0. A fractional
            // frequency or another length could break that.
            foreach (var f in chords[c]) s[i] += e * MathF.Sin(2 * MathF.PI * f * t) * (0.8f + 0.2f * MathF.Sin(2 * MathF.PI * 0.5f * t));
        }
        return s;
    }
}
