using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Config;

/// <summary>The season's direct-transfer count was reloaded.</summary>
public class DirectTransferCountUpdateSignal : Signal;
