using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Config;

/// <summary>Reloads the season's direct-transfer count.</summary>
public class LoadDirectTransferCountSignal : Signal;
