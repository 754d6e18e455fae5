using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Aborts a negotiation.</summary>
public class AbortNegotiationSignal : Signal<NegotiationVO>;
