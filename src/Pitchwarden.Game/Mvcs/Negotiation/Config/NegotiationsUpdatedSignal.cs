using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Negotiation.Config;

/// <summary>The negotiation list changed; carries every loaded negotiation.</summary>
public class NegotiationsUpdatedSignal : Signal<List<NegotiationVO>>;
