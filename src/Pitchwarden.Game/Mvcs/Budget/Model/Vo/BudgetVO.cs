using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>One season's club-money account of one manager, with the client's forecast of the next season.</summary>
public class BudgetVO : BaseVO
{
    public SeasonVO? season;
    public PlayerVO? player;
    public BudgetRevenuesVO revenues = new();
    public BudgetCostsVO costs = new();
    /// <summary>Computed on the client; never read from or sent to the backend with this budget.</summary>
    public BudgetVO? nextBudget;

    /// <summary>Revenues minus costs; on the backend always the manager's club money.</summary>
    public long Sum => unchecked(revenues.Sum - costs.Sum);

    /// <summary>A copy without id, time stamp or forecast, sharing season and manager.</summary>
    public BudgetVO Clone() => new() { season = season, player = player, revenues = revenues.Clone(), costs = costs.Clone() };
}
