using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;

/// <summary>
/// The stepped money options of every negotiation amount: around a reference amount, on a grid whose step grows
/// with the amount (100,000 up to 5 M, 500,000 up to 20 M, 1 M above).
/// </summary>
public static class OfferRangeUtil
{
    /// <summary>The transfer configuration the offer factors come from; the start-up replaces the default.</summary>
    public static TransferPropertyVO transferConfiguration = new();

    public static long StepOf(long value) => value <= 5_000_000 ? 100_000 : value <= 20_000_000 ? 500_000 : 1_000_000;

    /// <summary>
    /// The options from the market value cut to its grid: down to the lower bound inclusively, up to the first
    /// grid value at or above the upper bound (which may lie above it). Never empty: without any it holds the
    /// market value itself.
    /// </summary>
    public static List<object> CreateOfferRange(long marketValue, long min, long max, float rangeMin, float rangeMax)
    {
        var step = StepOf(marketValue);
        var baseValue = marketValue / step * step;
        // the products in single precision, as every client computes them
        var b = (float)baseValue;
        var lower = Math.Max(min, (long)(b * rangeMin));
        var upper = Math.Min(max, (long)(b * rangeMax));
        var list = new List<object>();
        if (baseValue > 0 && baseValue >= lower)
        {
            var v = baseValue;
            while (true)
            {
                list.Insert(0, v);
                var next = v - StepOf(v);
                if (next < lower || next <= 0) break;
                v = next;
            }
        }
        var up = baseValue;
        while (up < upper)
        {
            up += StepOf(up);
            list.Add(up);
        }
        if (list.Count == 0) list.Add(marketValue);
        return list;
    }
}
