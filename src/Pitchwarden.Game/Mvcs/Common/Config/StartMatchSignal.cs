using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Time to start a match's calculation.</summary>
public class StartMatchSignal : Signal<MatchVO>;
