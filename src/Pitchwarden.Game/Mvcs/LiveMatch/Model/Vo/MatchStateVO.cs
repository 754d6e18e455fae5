namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A match at one moment of its in-game time.</summary>
public class MatchStateVO
{
    public MatchStateLineupVO homeLineup;
    public MatchStateLineupVO guestLineup;
    public List<MatchStateFieldPlayerVO> injuredPlayers = new();
    public List<MatchStateFieldPlayerVO> yellowCards = new();
    public List<MatchStateFieldPlayerVO> suspensions = new();
    public int homeGoals;
    public int guestGoals;
    public int homeGoalTries;
    public int guestGoalTries;
    /// <summary>Real-time milliseconds after kick-off up to which the timeline has been applied.</summary>
    public long realTime;

    public MatchStateVO(MatchSnapshotVO snapshot)
    {
        var startTime = snapshot.match!.startTime;
        homeLineup = new MatchStateLineupVO(snapshot.clubHome!.lineup!, startTime);
        guestLineup = new MatchStateLineupVO(snapshot.clubGuest!.lineup!, startTime);
    }
}
