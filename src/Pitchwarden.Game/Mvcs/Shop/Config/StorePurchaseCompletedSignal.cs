using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Shop.Config;

/// <summary>The store completed a purchase (now, or one left unconfirmed by an earlier run): its receipt goes to the backend.</summary>
public class StorePurchaseCompletedSignal : Signal<StorePurchaseResult>;
