namespace Pitchwarden.Server.World;

/// <summary>A double round robin by the circle method: every club meets every other once at home, once away.</summary>
public static class RoundRobin
{
    /// <summary>Match days of (home, guest) index pairs; the second half repeats the first with home and guest swapped.</summary>
    public static List<List<(int Home, int Guest)>> Days(int clubs)
    {
        var n = clubs % 2 == 0 ? clubs : clubs + 1; // an odd count gets a bye
        var ring = Enumerable.Range(0, n).ToList();
        var first = new List<List<(int, int)>>();
        for (var round = 0; round < n - 1; round++)
        {
            var day = new List<(int, int)>();
            for (var i = 0; i < n / 2; i++)
            {
                var a = ring[i];
                var b = ring[n - 1 - i];
                if (a >= clubs || b >= clubs) continue;
                // alternate the fixed club's side so home games spread over the season
                day.Add(i == 0 ? (round % 2 == 0 ? (a, b) : (b, a)) : (i % 2 == 1 ? (b, a) : (a, b)));
            }
            first.Add(day);
            ring.Insert(1, ring[^1]);
            ring.RemoveAt(ring.Count - 1);
        }
        return first.Concat(first.Select(d => d.Select(m => (m.Item2, m.Item1)).ToList())).ToList();
    }
}
