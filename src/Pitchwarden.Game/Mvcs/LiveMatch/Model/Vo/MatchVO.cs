using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One match of any kind.</summary>
public class MatchVO : BaseVO
{
    public ObjectId? leagueId;
    public ClubVO? clubHome;
    public ClubVO? clubGuest;
    public int goalsHome;
    public int goalsGuest;
    public int matchDay = -1;
    public int leg = -1;
    /// <summary>Kick-off on the server's clock; also the source of the calculation seed.</summary>
    public long startTime;
    public int matchSlot = -1;
    /// <summary>The result is final.</summary>
    public bool isFinished;
    public bool isStarted;
    public float? durationInIngameMinutes;
    public long ticketBonus = 500000;
    public MatchResultVO? result;
    public MatchRewardVO? myRewards;
    /// <summary>Clubs that have already collected their rewards for this match.</summary>
    public List<ObjectId?>? collectedRewards;
    public MatchType type;
    public int version = 1;
    public TournamentVO? tournament;
    public TournamentPhase tournamentPhase;
    public int tournamentGroup = -1;
    public TournamentMatchQualificationVO? homeQualification;
    public TournamentMatchQualificationVO? guestQualification;
    public long? _endTime;
    /// <summary>The club whose client must not submit this match's result.</summary>
    public ClubVO? excludeFromCalculation;

    /// <summary>League and cup matches end when their calculated replay ends; a friendly keeps its stored end.</summary>
    public long? endTime
    {
        get
        {
            if (type == MatchType.friendly) return _endTime;
            return result != null ? startTime + result.realtimeDuration : _endTime;
        }
        set => _endTime = value;
    }

    public override string ToString() =>
        $"[MatchVO: id={id}, type={type}, isStarted={isStarted}, isFinished={isFinished}, startTime={startTime}, endTime={endTime}, result={goalsHome}:{goalsGuest}]";
}
