using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Config;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>
/// Development options to look at the league screens in every state, for the screens opened by name only:
/// PITCHWARDEN_LEAGUE_RANK puts the own club at that place of the shown table (ranks set, order kept by rank), and
/// PITCHWARDEN_LEAGUE_BUDGET=sample shows a sample season budget until the club budget brings the real one.
/// </summary>
public static class LeagueSample
{
    public static LeagueVO? Shown(LeagueVO? league, Club.Model.Vo.ClubVO? myClub)
    {
        if (!BuildInfo.IsDevelopmentBuild || league == null) return league;
        if (Environment.GetEnvironmentVariable("PITCHWARDEN_LEAGUE_BUDGET") == "sample")
            LeagueWaitingInputs.BudgetOfSeason = id => id != null && id == league.season?.id ? Budget(league) : null;
        return int.TryParse(Environment.GetEnvironmentVariable("PITCHWARDEN_LEAGUE_RANK"), out var rank) ? AtRank(league, myClub, rank) : league;
    }

    /// <summary>A copy of the league whose own-club row stands at the rank, the other rows ranked around it.</summary>
    public static LeagueVO AtRank(LeagueVO league, Club.Model.Vo.ClubVO? myClub, int rank)
    {
        var rows = league.statistics.OfType<LeagueStatisticsVO>().ToList();
        var own = rows.FirstOrDefault(r => r.club != null && r.club == myClub);
        var copy = new LeagueVO
        {
            id = league.id, updateTimeStamp = league.updateTimeStamp, startTime = league.startTime, isStarted = league.isStarted,
            isFinished = league.isFinished, clubs = league.clubs, matchCount = league.matchCount, budget = league.budget, step = league.step,
            previousStep = league.previousStep, promotions = league.promotions, relegations = league.relegations, season = league.season,
            avgLeagueStrength = league.avgLeagueStrength, rankingPointsBonus = league.rankingPointsBonus, bonusTierName = league.bonusTierName,
        };
        if (own == null) return league;
        var others = rows.Where(r => r != own).ToList();
        var place = Math.Clamp(rank, 1, rows.Count) - 1;
        others.Insert(place, own);
        copy.statistics = others.Select((r, i) => (LeagueStatisticsVO?)Rank(r, i + 1, copy)).ToList();
        return copy;
    }

    private static LeagueStatisticsVO Rank(LeagueStatisticsVO row, int rank, LeagueVO league) => new()
    {
        club = row.club, rank = rank, rankBefore = row.rankBefore, points = row.points, goalsShot = row.goalsShot, goalsReceived = row.goalsReceived,
        goalDiff = row.goalDiff, wins = row.wins, draws = row.draws, loses = row.loses, league = league,
    };

    /// <summary>A season result of 12.0 M before taxes at the season's rate.</summary>
    public static BudgetVO Budget(LeagueVO league)
    {
        var budget = new BudgetVO { id = Common.Model.ObjectId.FromString("sampleBudget"), season = league.season };
        budget.revenues.remainingBudget = 4_000_000;
        budget.revenues.prizeMoney = 2_500_000;
        budget.revenues.tickets = 6_200_000;
        budget.revenues.sponsoring = 3_100_000;
        budget.revenues.marketing = 900_000;
        budget.revenues.transferRevenues = 1_500_000;
        budget.costs.fieldPlayerSalaries = 4_800_000;
        budget.costs.maintenance = 1_400_000;
        budget.costs.taxes = (long)(12_000_000 * (league.season?.taxes ?? 0));
        return budget;
    }
}
