/*
 * Separates the budget commands from the source of the budgets. Results come through callbacks,
 * which may run before the method returns, as in the mock, so a waiting command must call Retain
 * before it calls the service.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Budget.Service.Api;

/// <summary>Budgets on the backend; errors arrive as the backend's error record.</summary>
public interface IBudgetService
{
    void LoadBudgetBySeasonId(ObjectId seasonId, Action<BudgetVO> success, Action<GSData> error);
    void LoadBudgetEvaluationForNextSeasonBySeasonId(ObjectId currentSeasonId, Action<BudgetVO> success, Action<GSData> error);
    void LoadBudgetProperties(Action<BudgetPropertiesVO> success, Action<GSData> error);
    void SaveBudgetForecast(BudgetVO budgetForecast, Action success, Action<GSData> error);
}
