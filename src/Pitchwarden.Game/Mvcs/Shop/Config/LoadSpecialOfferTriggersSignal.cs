using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The manager's trigger events are wanted.</summary>
public class LoadSpecialOfferTriggersSignal : Signal;
