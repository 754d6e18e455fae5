using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Config;

/// <summary>A direct-transfer record was loaded or increased.</summary>
public class UpdateDirectTransferCountForClubInititorAndOwnerSignal : Signal;
