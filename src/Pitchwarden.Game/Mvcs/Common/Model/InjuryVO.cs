/*
 * Stores an injury by its end and length; the start is derived, so 5000 and 2000 give 3000.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Common.Model;

public class InjuryVO
{
    /// <summary>Unix milliseconds.</summary>
    public long endTime;
    /// <summary>Milliseconds.</summary>
    public long duration;
    public MatchVO? match;
    public int freshnesDrain;
    public InjuryType type;

    public long startTime => endTime - duration;
}
