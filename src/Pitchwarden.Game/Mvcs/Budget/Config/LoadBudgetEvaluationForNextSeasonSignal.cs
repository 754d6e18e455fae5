using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The budget's next-season forecast is to be computed.</summary>
public class LoadBudgetEvaluationForNextSeasonSignal : Signal<BudgetVO>;
