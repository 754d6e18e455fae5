using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.SeasonSummary.Config;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.View;

/// <summary>The season-summary screen's root: builds its context when it starts.</summary>
public class SeasonSummaryBootstrap : MenuContextView
{
    protected override void Start() => _ = new SeasonSummaryContext(this);
}
