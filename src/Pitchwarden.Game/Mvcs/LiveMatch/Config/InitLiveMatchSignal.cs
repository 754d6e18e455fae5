using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>The live-match screen opened on this match: runs its opening chain.</summary>
public class InitLiveMatchSignal : Signal<MatchVO>;
