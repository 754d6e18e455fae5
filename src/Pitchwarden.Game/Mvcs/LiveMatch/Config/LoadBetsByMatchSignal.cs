using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>Asks for both managers' tips on the match.</summary>
public class LoadBetsByMatchSignal : Signal<MatchVO>;
