namespace Pitchwarden.Game.Util;

/// <summary>
/// Seeded subtractive (lagged-Fibonacci) generator. Every client must draw exactly the same numbers from the
/// same seed, so the arithmetic here is fixed to the bit, including its double scaling; this is deliberately not
/// <see cref="System.Random"/>, whose algorithm differs. Every public draw consumes exactly one raw value, except
/// <see cref="Next(int, int)"/> over a range of 0 or 1, which consumes none.
/// </summary>
public class Random
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int MZ = 0;
    // multiplied, not divided: the product must round exactly as on every other client
    private const double Scale = 1.0 / MBIG;

    private readonly int[] SeedArray = new int[56];
    private int inext;
    private int inextp;

    public Random() : this(Environment.TickCount)
    {
    }

    public Random(int seed)
    {
        unchecked
        {
            var s = seed < 0 ? -seed : seed;
            var mj = MSEED - s;
            SeedArray[55] = mj;
            var mk = 1;
            for (var i = 1; i < 55; i++)
            {
                var ii = 21 * i % 55;
                SeedArray[ii] = mk;
                mk = mj - mk;
                if (mk < MZ) mk += MBIG;
                mj = SeedArray[ii];
            }
            for (var k = 1; k < 5; k++)
            {
                for (var i = 1; i < 56; i++)
                {
                    SeedArray[i] -= SeedArray[1 + (i + 30) % 55];
                    if (SeedArray[i] < MZ) SeedArray[i] += MBIG;
                }
            }
        }
        inext = 0;
        inextp = 31;
    }

    private int InternalSample()
    {
        if (++inext >= 56) inext = 1;
        if (++inextp >= 56) inextp = 1;
        var r = unchecked(SeedArray[inext] - SeedArray[inextp]);
        if (r < MZ) r = unchecked(r + MBIG);
        SeedArray[inext] = r;
        return r;
    }

    protected virtual double Sample() => InternalSample() * Scale;

    public virtual int Next() => (int)(Sample() * 2147483647.0);

    public virtual int Next(int maxValue)
    {
        if (maxValue < 0) throw new ArgumentOutOfRangeException(nameof(maxValue), "maxValue must be positive");
        return (int)(Sample() * maxValue);
    }

    public virtual int Next(int minValue, int maxValue)
    {
        if (minValue > maxValue) throw new ArgumentOutOfRangeException(nameof(minValue), "minValue must not exceed maxValue");
        var range = unchecked((uint)(maxValue - minValue));
        if (range <= 1) return minValue;
        return unchecked((int)((uint)(Sample() * range) + (uint)minValue));
    }

    public virtual void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length; i++) buffer[i] = (byte)(InternalSample() % 256);
    }

    public virtual double NextDouble() => Sample();
}
