using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>A calculated snapshot's timeline and its live state.</summary>
public class CalculationData
{
    public TimeLine timeLine;
    public MatchStateVO? state;

    public CalculationData(TimeLine timeLine)
    {
        this.timeLine = timeLine;
    }
}
