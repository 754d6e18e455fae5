using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>One of the manager's matches is about to start.</summary>
public class NotifyMatchStartSignal : Signal<MatchVO>;
