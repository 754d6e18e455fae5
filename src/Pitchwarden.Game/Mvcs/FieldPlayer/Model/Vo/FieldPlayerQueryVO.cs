using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>A player search; the creator of a query sets all four ranges.</summary>
public class FieldPlayerQueryVO
{
    /// <summary><c>none</c> means any position.</summary>
    public FieldPlayerPosition position;
    public RangeVO<int>? age;
    public RangeVO<int>? positionStrength;
    public RangeVO<int>? potential;
    public RangeVO<long>? marketValue;

    public override string ToString() =>
        "Bestposition: " + position + ";" + Range("age", age) + Range("positionStrength", positionStrength) + Range("potential", potential)
        + Range("marketValue", marketValue);

    // an unset end prints as nothing
    private static string Range<T>(string label, RangeVO<T>? range) where T : struct, IEquatable<T> =>
        label + ": " + Format(range?.min) + "-" + Format(range?.max);

    private static string Format<T>(T? value) where T : struct =>
        value is { } v ? Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";
}
