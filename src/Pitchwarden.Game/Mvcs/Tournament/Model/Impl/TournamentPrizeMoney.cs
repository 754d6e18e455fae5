using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;

namespace Pitchwarden.Game.Mvcs.Tournament.Model.Impl;

/// <summary>What a club's cup of a season pays: every prize entry of the phase and rank its statistic reached.</summary>
public static class TournamentPrizeMoney
{
    public static long Of(IClubTournamentStatisticModel statistics, ITournamentModel tournaments, ClubVO club, SeasonVO season)
    {
        if (statistics.GetByClubIdAndSeasonId(club.id, season.id) is not { } statistic) return 0;
        if (tournaments.GetTournamentConfigurationByType(statistic.tournamentType) is not { } configuration) return 0;
        return configuration.prizeMoney.Where(p => p.phase == statistic.phase && p.rank == statistic.rank).Sum(p => (long)p.amount);
    }
}
