using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One match of any kind.</summary>
public class MatchVO : BaseVO
{
    public ClubVO? clubHome;
    public ClubVO? clubGuest;
    public int goalsHome;
    public int goalsGuest;
    /// <summary>The result is final.</summary>
    public bool isFinished;
}
