using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The manager's offer history is wanted.</summary>
public class LoadPlayerOfferHistorySignal : Signal;
