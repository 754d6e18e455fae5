using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Config;

/// <summary>Buys the fourth slot for the coins.</summary>
public class BuyFourthTrainingSlotSignal : Signal<int>;
