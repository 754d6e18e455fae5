using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A match was finished and its result submitted.</summary>
public class MatchFinishedSignal : Signal<MatchVO>;
