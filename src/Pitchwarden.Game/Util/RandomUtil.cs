/*
 * Draws a key from a list of integer weights, and pairs list items with their positions. A draw
 * sums the weights, takes one number below that sum and walks the list until the running sum
 * passes it. A RandomWrapper passed as the generator therefore records one entry per draw.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util;

public static class RandomUtil
{
    /// <summary>A cumulative-weight draw; takes exactly one number from the generator.</summary>
    public static T GetDistributed<T>(List<KeyValuePair<T, int>> distribution) => GetDistributed(distribution, new Random());

    public static T GetDistributed<T>(List<KeyValuePair<T, int>> distribution, Random rnd)
    {
        if (distribution == null) throw new ArgumentException("distribution cannot be null", nameof(distribution));
        if (distribution.Count == 0) throw new ArgumentException("nothing to distribute", nameof(distribution));

        var total = 0;
        try
        {
            foreach (var pair in distribution) total = checked(total + pair.Value);
        }
        catch (OverflowException e)
        {
            Log.Exception(e);
            total = 0;
        }

        // A total of 0, from zero weights or an overflow, makes r 0 instead of throwing.
        var r = rnd.Next(total);
        var result = distribution[0].Key;
        var running = 0;
        foreach (var pair in distribution)
        {
            // With weights 2, 3 and 5 and r = 4, the running sum is 2, then 5, so the second key
            // is kept.
            if (r < running) break;
            result = pair.Key;
            running += pair.Value;
        }
        return result;
    }

    /// <summary>Pairs each item with its position: (index, item).</summary>
    public static List<KeyValuePair<int, T>> ConvertListToKVPList<T>(List<T>? list)
    {
        var pairs = new List<KeyValuePair<int, T>>(list?.Count ?? 0);
        if (list == null) return pairs;
        for (var i = 0; i < list.Count; i++) pairs.Add(new KeyValuePair<int, T>(i, list[i]));
        return pairs;
    }
}
