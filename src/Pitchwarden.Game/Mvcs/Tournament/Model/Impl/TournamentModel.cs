/*
 * Holds the cups, the current cup and the configuration of each cup type. Setting the current cup
 * also adds it to the base store, and setting the configuration also fills the lookup by type.
 * Group statistics are not stored here but worked out from the match model on request.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Impl;

public class TournamentModel : BaseModel<TournamentVO>, ITournamentModel
{
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    private TournamentVO? _currentTournament;
    private List<TournamentConfigurationVO>? _configuration;
    private readonly Dictionary<TournamentType, TournamentConfigurationVO> _configurationByTypeDict = new();

    public TournamentVO? Current
    {
        get => _currentTournament;
        set
        {
            _currentTournament = value;
            // A cup without an id becomes current but is not stored; setting null clears the
            // current cup and removes nothing from the store.
            if (value?.id != null) Add(value);
        }
    }

    /// <summary>The lookup by kind is never cleared: a kind missing from a later list keeps its earlier entry.</summary>
    public List<TournamentConfigurationVO>? Configuration
    {
        get => _configuration;
        set
        {
            _configuration = value;
            // A null list replaces the held list but leaves the lookup as it was.
            if (value == null) return;
            foreach (var configuration in value)
                if (configuration != null) _configurationByTypeDict[configuration.type] = configuration;
        }
    }

    /// <summary>
    /// Clubs are compared by instance, not by id, so another ClubVO object with the same id finds
    /// no group.
    /// </summary>
    public TournamentGroupVO? GetGroupByTournamentAndClub(TournamentVO? tournament, ClubVO? club)
    {
        if (tournament?.groups == null) return null;
        foreach (var group in tournament.groups)
            if (group != null && group.clubs.Any(c => ReferenceEquals(c, club))) return group;
        return null;
    }

    public List<TournamentStatisticsVO> CalculateStatisticsByPhaseAndGroup(TournamentVO tournament, TournamentPhase phase, int group) =>
        MatchUtil.CalculateStatisticsByMatches<TournamentStatisticsVO>(matchModel.GetMatchesByTournamentIdPhaseAndGroup(tournament.id, phase, group),
            row => row.tournament = tournament);

    /// <summary>
    /// Null for a type that no configuration list has contained so far.
    /// </summary>
    public TournamentConfigurationVO? GetTournamentConfigurationByType(TournamentType type) => _configurationByTypeDict.GetValueOrDefault(type);
}
