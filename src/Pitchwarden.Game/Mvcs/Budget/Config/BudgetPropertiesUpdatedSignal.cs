using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The budget's configuration was loaded.</summary>
public class BudgetPropertiesUpdatedSignal : Signal<BudgetPropertiesVO>;
