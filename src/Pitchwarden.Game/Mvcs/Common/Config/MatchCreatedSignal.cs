using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A new match exists (raised by the tutorial's match service only).</summary>
public class MatchCreatedSignal : Signal<MatchVO>;
