using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>A club's budget of one season: what came in, what went out.</summary>
public class BudgetVO : BaseVO
{
    public SeasonVO? season;
    public BudgetRevenuesVO revenues = new();
    public BudgetCostsVO costs = new();

    /// <summary>The seven revenues minus the seven costs.</summary>
    public long Sum => revenues.remainingBudget + revenues.prizeMoney + revenues.tickets + revenues.sponsoring + revenues.transferRevenues
        + revenues.investments + revenues.marketing
        - costs.fieldPlayerSalaries - costs.maintenance - costs.expansions - costs.transferCosts - costs.employees - costs.miscs - costs.taxes;
}
