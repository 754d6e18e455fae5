/*
 * Keeps the loaded budgets and computes the forecast of the next season from them and from the
 * league, club, player, fan and building models. Adding a budget fills both the store of the base
 * class and the season index; setting Current goes through the same Add. The forecast works on a
 * clone of the given budget: missing taxes are charged to it, its total is carried over, and then
 * marketing, salaries, upkeep and prize money are filled in. The formulas themselves are in
 * BudgetRules, while this class gathers their inputs.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Impl;

/// <summary>
/// The session's budgets: by id, by season (only those added), the current one, the properties, and the
/// client's forecast of the next season.
/// </summary>
public class BudgetModel : BaseModel<BudgetVO>, IBudgetModel, IContextDataModel<BudgetVO>
{
    public const int LEAGUE_STEP_BONUS = BudgetRules.LEAGUE_STEP_BONUS;

    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IFanModel fansModel { get; set; } = null!;
    /// <summary>
    /// Optional: without it the forecast sees no buildings, so marketing and upkeep are 0.
    /// </summary>
    [Inject] public IModel<Building.Model.Vo.BuildingInstanceVO>? buildingInstanceModel { get; set; }

    /// <summary>
    /// Holds the budget added last for a season; one without a season id is not entered here.
    /// </summary>
    private readonly Dictionary<ObjectId, BudgetVO> _bySeason = new();
    private BudgetVO? _current;

    public BudgetVO? Current
    {
        get => _current;
        set
        {
            // Null skips the Add but still clears the current budget; the indexed budgets stay.
            Add(value);
            _current = value;
        }
    }

    public BudgetPropertiesVO? BudgetProperties { get; set; }

    public override void Add(BudgetVO? vo)
    {
        if (vo == null) return;
        if (vo.season?.id is { } seasonId) _bySeason[seasonId] = vo;
        base.Add(vo);
    }

    /// <summary>
    /// Goes through the override, so a budget added by way of this interface is indexed by season
    /// too.
    /// </summary>
    void IContextDataModel<BudgetVO>.Add(BudgetVO t) => Add(t);

    void IContextDataModel<BudgetVO>.Add(List<BudgetVO> list) => Add(list);

    public BudgetVO? GetBySeasonId(ObjectId? seasonId) => seasonId != null && _bySeason.TryGetValue(seasonId, out var budget) ? budget : null;

    public BudgetVO CalculateNextSeasonBudget(BudgetVO budget)
    {
        // Squad, marketing and prize money all depend on the club, so without one the method
        // throws instead of returning a partial forecast.
        var club = clubModel.GetByPlayerId(budget.player?.id) ?? throw new InvalidOperationException("The budget's manager has no club");
        // each building's marketing revenue and upkeep at its current level
        var buildings = (buildingInstanceModel?.GetAll() ?? []).Select(i => (i.building?.properties?.marketingRevenue ?? 0, i.building?.runningCost1 ?? 0)).ToList();
        // A list of its own, so that adding the loaned players and removing the leaving ones does
        // not alter a collection of the player model.
        var squad = new List<FieldPlayerVO>(fieldPlayerModel.GetByClubId(club.id!));
        if (budget.season != null) squad.AddRange(fieldPlayerModel.GetLoanedFieldPlayersByClubAndSeason(club, budget.season));
        // players leaving at the season's end never count, finished season or not
        squad.RemoveAll(p => p.contractRemainingDuration < 2);
        // Taxes are written to the clone, which has its own costs object, so the caller's budget
        // stays unchanged. Taxes already charged are kept and not computed again. For a result of
        // 10,000,000 with 2,000,000 of investments and a rate of 0.25, the tax is 2,000,000 and
        // 8,000,000 is carried over.
        var finished = budget.Clone();
        if (budget.costs.taxes <= 0) finished.costs.taxes = CalculateTaxes(finished);
        return StartBudget(finished, budget, buildings, squad, club);
    }

    private BudgetVO StartBudget(BudgetVO finished, BudgetVO current, IReadOnlyList<(int marketingRevenue, int runningCost1)> buildings,
        List<FieldPlayerVO> squad, ClubVO club)
    {
        // The forecast carries the season it was computed from, not the following one. Categories
        // not set below, such as tickets, sponsoring and transfers, stay at 0.
        var next = new BudgetVO { player = finished.player, season = finished.season };
        var league = current.season != null ? leagueModel.GetLeagueBySeasonId(current.season.id) : null;
        next.revenues.remainingBudget = finished.Sum;
        next.revenues.marketing = SumMarketingRevenue(buildings, league, club);
        next.costs.fieldPlayerSalaries = SumNextSeasonSalaries(finished, squad);
        next.costs.maintenance = SumtMaintenanceCosts(buildings);
        SetLeaguePrizeMoney(next, league, club);
        SetTournamentPrizeMoney(next, current, club);
        return next;
    }

    public static long SumNextSeasonSalaries(BudgetVO finished, List<FieldPlayerVO> squad)
    {
        // Contracts of 1 and 2 with salaries of 100 and 200 sum to 300 for a finished season and
        // to 200 otherwise. The forecast passes a squad already stripped of durations below 2.
        var minimum = finished.season?.isFinished == true ? 1 : 2;
        long sum = 0;
        foreach (var player in squad)
            if (player.contractRemainingDuration >= minimum) sum += player.salary;
        return sum;
    }

    public static long SumtMaintenanceCosts(IReadOnlyList<(int marketingRevenue, int runningCost1)> buildings)
    {
        long sum = 0;
        foreach (var building in buildings) sum += building.runningCost1;
        return sum;
    }

    /// <summary>
    /// Without a league the factor is 0 and the base revenue remains. In a running league with a
    /// budget bonus of 0.25, a base of 1,000,000 gives 1,250,000.
    /// </summary>
    public long SumMarketingRevenue(IReadOnlyList<(int marketingRevenue, int runningCost1)> buildings, LeagueVO? league, ClubVO club)
    {
        long baseRevenue = 0;
        foreach (var building in buildings) baseRevenue += building.marketingRevenue;
        var bonus = fansModel.FanBonusVO;
        var factor = BudgetRules.MarketingFactor(league != null, league?.isStarted == true, bonus.budgetBonus, bonus.fanClubBudgetBonus,
            club.lastSeasonLeagueStep, GetEntryLeagueStep());
        return BudgetRules.MarketingRevenue(baseRevenue, factor);
    }

    public int GetEntryLeagueStep() => configurationModel.GetEntryLeagueStep()?.step ?? BudgetRules.DefaultEntryStep;

    private void SetLeaguePrizeMoney(BudgetVO next, LeagueVO? league, ClubVO club)
    {
        if (league == null) return;
        var step = BudgetRules.PrizeStep(league.isStarted, league.isFinished, league.step, club.leagueStep, club.lastSeasonLeagueStep, GetEntryLeagueStep());
        // Rank and step have to describe the same season: before the start both come from the
        // club's last season. With entry step 5, step 5 and rank 1 the prize is 2 × 1.4 ×
        // 10,000,000 = 28,000,000.
        var rank = league.isStarted ? GetRankForClubAndCurrentLeague(club, league) : club.lastSeasonLeagueRank;
        next.revenues.prizeMoney += BudgetRules.LeaguePrizeMoney(GetEntryLeagueStep(), step, rank);
    }

    /// <summary>
    /// Gives 0 when there is no league or the club is not in its table; the prize formula then
    /// counts it as rank 14.
    /// </summary>
    public static int GetRankForClubAndCurrentLeague(ClubVO club, LeagueVO? league)
    {
        if (league == null) return 0;
        foreach (var row in league.statistics)
            if (row?.club?.id is { } id && id.Equals(club.id)) return row.rank;
        return 0;
    }

    private static void SetTournamentPrizeMoney(BudgetVO next, BudgetVO? current, ClubVO club)
    {
        if (current?.season == null) return;
        next.revenues.prizeMoney += BudgetWaitingInputs.CupPrizeMoney(club, current.season);
    }

    /// <summary>The season's taxes on its result; in 64 bits, see <see cref="BudgetRules.Taxes"/>.</summary>
    public static long CalculateTaxes(BudgetVO budget) => BudgetRules.Taxes(budget.Sum, budget.revenues.investments, budget.season?.taxes ?? 0f);
}
