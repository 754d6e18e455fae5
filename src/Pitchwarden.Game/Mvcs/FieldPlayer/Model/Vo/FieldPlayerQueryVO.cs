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
}
