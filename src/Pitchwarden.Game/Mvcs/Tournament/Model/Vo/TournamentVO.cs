using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

/// <summary>One cup tournament, a shared instance of the tournament store.</summary>
public class TournamentVO : BaseVO
{
    public const int GroupSlots = 8;

    public SeasonVO? season;
    public long startTime;
    public bool isStarted;
    public bool isFinished;
    public int humanClubs;
    public int npcClubs;
    public List<ClubVO?>? clubs;
    /// <summary>Slot n holds group n; none until a record with "clubs" was read.</summary>
    public TournamentGroupVO?[]? groups;
    public TournamentType type;
    /// <summary>All matches of the cup; its match loading stops once this many are held.</summary>
    public int expectedMatches;
}
