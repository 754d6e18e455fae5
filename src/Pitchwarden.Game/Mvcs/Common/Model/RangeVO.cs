/*
 * Compares ranges by their bounds, where an unset bound equals only another unset one. Both fields
 * are mutable and feed the hash, so do not change them while the range is a dictionary key.
 */
using System.Runtime.CompilerServices;

namespace Pitchwarden.Game.Mvcs.Common.Model;

/// <summary>A range with optional bounds; an unset bound is open.</summary>
public class RangeVO<T> where T : struct, IEquatable<T>
{
    public T? min;
    public T? max;

    public RangeVO(T? min, T? max)
    {
        this.min = min;
        this.max = max;
    }

    public override bool Equals(object? obj) =>
        obj is RangeVO<T> other && Nullable.Equals(other.max, max) && Nullable.Equals(other.min, min);

    public override int GetHashCode()
    {
        if (!min.HasValue && !max.HasValue) return RuntimeHelpers.GetHashCode(this);
        var hash = 17;
        unchecked
        {
            // 391 is 17 * 23, the first multiply step done in advance: bounds 1 and 5 give 392,
            // then 392 * 23 + 5 = 9021.
            if (min.HasValue) hash = 391 + BoundHash(min.Value);
            if (max.HasValue) hash = hash * 23 + BoundHash(max.Value);
        }
        return hash;
    }

    private static int BoundHash(T value) => value switch
    {
        int i => i,
        long l => unchecked((int)l ^ (int)(l >> 32)),
        _ => value.GetHashCode(),
    };
}
