using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>A match's computed result is available.</summary>
public class MatchResultAvailableSignal : Signal<MatchVO>;
