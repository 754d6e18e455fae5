using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;

/// <summary>The analyst's report on the opponent of one match; the lists keep the backend's order.</summary>
public class MatchPreparationVO
{
    /// <summary>Game time in ms when the report was read; none for a placeholder.</summary>
    public long? updateTimeStamp;
    public ObjectId? nextMatchId;
    public ClubVO? opponentClub;
    public List<int>? opponentLineupStrengths;
    public List<FormationVO>? opponentFormations;
    public List<int>? opponentMatchStrengths;
    public List<int>? opponentLineupSizes;
}
