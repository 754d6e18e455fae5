using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>A negotiation changed.</summary>
public class NegotiationUpdatedSignal : Signal<NegotiationVO>;
