namespace Pitchwarden.Platform.Engine;

/// <summary>
/// The unseeded generator for draws that only change the look (placement, idle motion). Never use it where two
/// clients or two runs must agree.
/// </summary>
public static class CosmeticRandom
{
    /// <summary>A whole number from min (included) to max (excluded); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Random.Shared.Next(minInclusive, maxExclusive);

    /// <summary>A number from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A number from 0 to 1, both included.</summary>
    public static float Value => (float)(Random.Shared.Next(0, (1 << 24) + 1) / (double)(1 << 24));
}
