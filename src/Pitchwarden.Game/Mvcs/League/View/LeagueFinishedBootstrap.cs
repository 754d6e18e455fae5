using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Config;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The league-finished screen's root: builds its context when it starts.</summary>
public class LeagueFinishedBootstrap : MenuContextView
{
    protected override void Start() => _ = new LeagueFinishedContext(this);
}
