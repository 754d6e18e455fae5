/*
 * Answers budget requests on the spot, without a backend: the callbacks run before the call
 * returns, and the error callback is not used. Both budget loads build a new object with the same
 * amounts, and only the season follows the requested id.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Service.Mock;

/// <summary>A fixed budget for any season, for a screen started on its own.</summary>
public class MockBudgetService : IBudgetService
{
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;

    public void LoadBudgetBySeasonId(ObjectId seasonId, Action<BudgetVO> success, Action<GSData> error) => success(Fixed(seasonId));

    public void LoadBudgetEvaluationForNextSeasonBySeasonId(ObjectId currentSeasonId, Action<BudgetVO> success, Action<GSData> error) =>
        success(Fixed(currentSeasonId));

    /// <summary>
    /// Throws at the call itself, so neither callback runs; a command chain that loads the
    /// properties cannot complete with this mock.
    /// </summary>
    public void LoadBudgetProperties(Action<BudgetPropertiesVO> success, Action<GSData> error) =>
        throw new NotImplementedException("The mock budget has no properties");

    public void SaveBudgetForecast(BudgetVO budgetForecast, Action success, Action<GSData> error) => success();

    /// <summary>
    /// Revenues add up to 361 and costs to 141, so Sum is 220. The season is looked up in the
    /// season model, which lets the loading command recognise the current season by reference.
    /// </summary>
    private BudgetVO Fixed(ObjectId seasonId) => new()
    {
        id = "MockserviceBudget",
        season = seasonModel.GetById(seasonId),
        player = new PlayerVO(),
        revenues = new BudgetRevenuesVO { remainingBudget = 11, prizeMoney = 42, tickets = 43, sponsoring = 4, transferRevenues = 255, investments = 6, marketing = 0 },
        costs = new BudgetCostsVO { fieldPlayerSalaries = 21, maintenance = 22, expansions = 23, transferCosts = 24, employees = 25, miscs = 26, taxes = 0 },
    };
}
