using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The budget's configuration is wanted (its load runs in command chains).</summary>
public class LoadBudgetPropertiesSignal : Signal;
