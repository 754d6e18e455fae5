/*
 * Holds mono float samples with their rate, and encodes them as a WAV image that
 * RaylibAudioBackend loads from memory.
 */
namespace Pitchwarden.Platform.Audio;

/// <summary>A mono sound in memory: samples from -1 to 1 at a sample rate.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate = 22050)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleRate <= 0 ? 0 : Samples.Length / (float)SampleRate;

    public override string ToString() => Name;

    /// <summary>The clip as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav()
    {
        using var stream = new MemoryStream(44 + Samples.Length * 2);
        using var w = new BinaryWriter(stream);
        // Two bytes per sample: 22050 samples give 44100 data bytes, and the RIFF size field holds
        // 44136, which is the whole length less its first 8 bytes.
        var data = Samples.Length * 2;
        w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(SampleRate); w.Write(SampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(data);
        // Clamping comes before scaling because 1.5 would scale to about 49150, beyond a short; -1
        // becomes -32767.
        foreach (var s in Samples) w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        w.Flush();
        return stream.ToArray();
    }
}
