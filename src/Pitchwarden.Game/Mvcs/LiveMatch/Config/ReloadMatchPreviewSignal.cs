using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>The pre-match pages have begun on a preview that withheld the opponent: loads the match's snapshot again.</summary>
public class ReloadMatchPreviewSignal : Signal<MatchVO>;
