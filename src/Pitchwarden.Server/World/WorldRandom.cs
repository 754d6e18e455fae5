namespace Pitchwarden.Server.World;

/// <summary>
/// The world's own seeded generator (SplitMix64): the framework does not promise a stable sequence for a seed, and
/// the world must come out the same on every machine. Each entity gets its own stream from (seed, kind, index), so
/// adding one entity never shifts the draws of another.
/// </summary>
public sealed class WorldRandom
{
    private ulong _state;

    public WorldRandom(ulong state) => _state = state;

    public static WorldRandom For(long seed, string kind, long index) => Start(seed, Hash(Offset, kind), index);

    /// <summary>The stream of the kind written in parts, as <see cref="For"/> of their concatenation, without making it.</summary>
    public static WorldRandom ForParts(long seed, long index, params ReadOnlySpan<string> kind)
    {
        var h = Offset;
        foreach (var part in kind) h = Hash(h, part);
        return Start(seed, h, index);
    }

    private const ulong Offset = 14695981039346656037UL;

    private static ulong Hash(ulong h, string text)
    {
        foreach (var c in text) h = (h ^ c) * 1099511628211UL;
        return h;
    }

    private static WorldRandom Start(long seed, ulong h, long index)
    {
        var kindStream = new WorldRandom((ulong)seed ^ h).NextULong();
        // the index goes through the mixer too: plain offsets would make stream i the stream 0 shifted by i draws
        var start = new WorldRandom(kindStream ^ ((ulong)index * 0xD1B54A32D192ED03UL)).NextULong();
        return new WorldRandom(start);
    }

    public ulong NextULong()
    {
        _state += 0x9E3779B97F4A7C15UL;
        var z = _state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Next(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min + 1));

    /// <summary>A number from 0 (included) to 1 (excluded).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    public double Range(double min, double max) => min + (max - min) * NextDouble();

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(0, items.Count - 1)];

    /// <summary>24 hex digits like every record id: 4 bytes of seconds from the clock, 8 drawn bytes.</summary>
    public string NewId(DateTime utcNow)
    {
        var seconds = (uint)Math.Clamp(new DateTimeOffset(DateTime.SpecifyKind(utcNow, DateTimeKind.Utc)).ToUnixTimeSeconds(), 0, uint.MaxValue);
        // written in place: a slot derives thousands of ids
        return string.Create(24, (seconds, NextULong()), static (text, parts) =>
        {
            parts.Item1.TryFormat(text[..8], out _, "x8", System.Globalization.CultureInfo.InvariantCulture);
            parts.Item2.TryFormat(text[8..], out _, "x16", System.Globalization.CultureInfo.InvariantCulture);
        });
    }
}
