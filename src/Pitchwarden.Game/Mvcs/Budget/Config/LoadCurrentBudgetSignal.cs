using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The current season's budget is wanted.</summary>
public class LoadCurrentBudgetSignal : Signal;
