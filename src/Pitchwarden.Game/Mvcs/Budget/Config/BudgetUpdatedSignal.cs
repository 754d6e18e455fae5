using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>A budget was loaded or changed.</summary>
public class BudgetUpdatedSignal : Signal<BudgetVO>;
