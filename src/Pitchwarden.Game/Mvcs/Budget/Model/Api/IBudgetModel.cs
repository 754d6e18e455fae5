using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Budget.Model.Api;

/// <summary>The loaded budgets by id and by season, the current season's budget and the next season's forecast.</summary>
public interface IBudgetModel : IModel<BudgetVO>
{
    /// <summary>Setting adds the budget, then remembers it as the current one.</summary>
    BudgetVO? Current { get; set; }
    BudgetVO? GetBySeasonId(ObjectId? seasonId);
    /// <summary>The next season's budget as the client expects it; changes neither the budget nor the model.</summary>
    BudgetVO CalculateNextSeasonBudget(BudgetVO budget);
    BudgetPropertiesVO? BudgetProperties { get; set; }
}
