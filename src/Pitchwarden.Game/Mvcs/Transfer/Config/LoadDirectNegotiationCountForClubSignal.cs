using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Config;

/// <summary>Loads the direct-transfer record with that owner club.</summary>
public class LoadDirectNegotiationCountForClubSignal : Signal<ClubVO>;
