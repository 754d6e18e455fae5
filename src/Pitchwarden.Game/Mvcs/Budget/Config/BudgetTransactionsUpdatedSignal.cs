using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The current season's bookings were loaded.</summary>
public class BudgetTransactionsUpdatedSignal : Signal<BudgetHistoryVO>;
