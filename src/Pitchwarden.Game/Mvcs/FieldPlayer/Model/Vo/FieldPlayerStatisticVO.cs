using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>The figures of one field player in one season and one competition.</summary>
public class FieldPlayerStatisticVO : BaseVO
{
    public FieldPlayerVO? fieldPlayer;
    public SeasonVO? season;
    public LeagueVO? league;
    public TournamentVO? tournament;
    public bool isFinished;
    public int assists;
    public int goals;
    /// <summary>Average match rating; in a summed record ratingSum / participations.</summary>
    public float rating;
    public int participations;
    public int moralSum;
    public int matchSum;
    public float ratingSum;
    public float injuryDuration;
    public int redCard;
    public int goalFreeMatches;
}
