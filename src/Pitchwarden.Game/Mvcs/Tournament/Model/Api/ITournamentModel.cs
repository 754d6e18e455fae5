using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Api;

/// <summary>The cup tournaments, one shared instance per id, with the manager's current cup and the cup kinds' configuration.</summary>
public interface ITournamentModel : IModel<TournamentVO>
{
    TournamentVO? Current { get; set; }
    List<TournamentConfigurationVO>? Configuration { get; set; }
    TournamentGroupVO? GetGroupByTournamentAndClub(TournamentVO? tournament, ClubVO? club);
    List<TournamentStatisticsVO> CalculateStatisticsByPhaseAndGroup(TournamentVO tournament, TournamentPhase phase, int group);
    TournamentConfigurationVO? GetTournamentConfigurationByType(TournamentType type);
}
