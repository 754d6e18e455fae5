using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The current season's bookings are wanted.</summary>
public class LoadBudgetTransactionsSignal : Signal;
