/*
 * Picks items at random in proportion to their Probability. The constructor copies the list, and
 * Initialize turns the weights into one threshold and one alias per index. Next picks an index
 * uniformly, then keeps it or moves to its alias. Weights are read only during construction, so a
 * later change to an item's Probability does not affect the draws.
 */
namespace Pitchwarden.Game.Util;

/// <summary>
/// Weighted draws by the alias method, tables built once. A draw takes exactly two numbers from the generator
/// when the weights differ and one when they are all equal; clients replaying a match rely on that count.
/// </summary>
public class NonUniformDistributor<T> where T : IProbabilityProvider
{
    private readonly Random random;
    private readonly List<T> distribution;
    /// <summary>
    /// Stays empty, like aliases, when even is set.
    /// </summary>
    private readonly List<long> probabilities = new();
    private readonly List<int> aliases = new();
    private long probabilitySum;
    private readonly int distributionLength;
    private bool even;

    public NonUniformDistributor(IReadOnlyList<T> distribution) : this(distribution, new Random())
    {
    }

    public NonUniformDistributor(IReadOnlyList<T> distribution, Random random)
    {
        ArgumentNullException.ThrowIfNull(distribution);
        ArgumentNullException.ThrowIfNull(random);
        if (distribution.Count == 0) throw new ArgumentException("Probability vector must be nonempty.", nameof(distribution));
        this.distribution = new List<T>(distribution);
        this.random = random;
        distributionLength = this.distribution.Count;
        Initialize();
    }

    public int Count => distributionLength;

    public long ProbabilitySum => probabilitySum;

    internal IReadOnlyList<long> Thresholds => probabilities;

    internal IReadOnlyList<int> Aliases => aliases;

    internal bool Even => even;

    private void Initialize()
    {
        var w = new List<long>(distributionLength);
        foreach (var item in distribution) w.Add(item.Probability);

        var min = long.MaxValue;
        var max = long.MinValue;
        foreach (var weight in w)
        {
            if (weight < 0) throw new ArgumentException("probs contains a negative probability.", nameof(distribution));
            probabilitySum += weight;
            min = Math.Min(min, weight);
            max = Math.Max(max, weight);
        }

        // A single item or all-zero weights also end up here, and Next then picks uniformly.
        if (min == max)
        {
            even = true;
            return;
        }

        // draws pass the sum to the generator as a 32-bit bound; a larger sum would wrap into wrong draws
        if (probabilitySum > int.MaxValue)
            throw new ArgumentException("probability sum exceeds " + int.MaxValue + ".", nameof(distribution));

        var small = new List<int>();
        var large = new List<int>();
        for (var i = 0; i < distributionLength; i++)
        {
            // Scaling by the count makes the average equal probabilitySum, which keeps the tables
            // in integers: weights 1 and 3 become 2 and 6 against a sum of 4.
            w[i] *= distributionLength;
            aliases.Add(0);
            probabilities.Add(0);
            (w[i] < probabilitySum ? small : large).Add(i);
        }

        while (small.Count > 0 && large.Count > 0)
        {
            // Taking from the end fixes the pairing; another order could change which item a given
            // seed yields.
            var l = small[^1];
            small.RemoveAt(small.Count - 1);
            var g = large[^1];
            large.RemoveAt(large.Count - 1);
            probabilities[l] = w[l];
            aliases[l] = g;
            // The large entry gives up what index l lacks: 6 + 2 - 4 = 4, so it is now exactly
            // full.
            w[g] = w[g] + w[l] - probabilitySum;
            (w[g] < probabilitySum ? small : large).Add(g);
        }

        // A full threshold exceeds every possible a, so the placeholder alias 0 is not followed.
        foreach (var index in large) probabilities[index] = probabilitySum;
        foreach (var index in small) probabilities[index] = probabilitySum;
    }

    public T Next()
    {
        var index = random.Next(distributionLength);
        if (!even)
        {
            var a = random.Next((int)probabilitySum);
            // With weights 1 and 3, index 0 has threshold 2 of 4, so it is returned in 1/2 * 2/4 =
            // 1/4 of draws.
            if (a >= probabilities[index]) index = aliases[index];
        }
        return distribution[index];
    }
}
