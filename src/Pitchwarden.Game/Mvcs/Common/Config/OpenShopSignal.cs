using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Open the shop of a currency the manager is short of.</summary>
public class OpenShopSignal : Signal<Currency>;
