/*
 * Carries the match to cancel; LiveMatchContext binds it to CancelMatchCommand.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

public class CancelFiendlyMatchSignal : Signal<MatchVO>;
