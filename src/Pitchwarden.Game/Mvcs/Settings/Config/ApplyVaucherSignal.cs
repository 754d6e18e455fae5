using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Settings.Config;

/// <summary>Redeem a voucher code.</summary>
public class ApplyVaucherSignal : Signal<string>;
