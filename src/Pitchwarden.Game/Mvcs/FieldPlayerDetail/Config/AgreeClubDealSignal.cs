using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

/// <summary>The side whose turn it is takes the other side's fee.</summary>
public class AgreeClubDealSignal : Signal;
