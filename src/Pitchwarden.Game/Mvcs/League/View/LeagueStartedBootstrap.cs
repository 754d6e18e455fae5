using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Config;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The league-started screen's root: builds its context when it starts.</summary>
public class LeagueStartedBootstrap : MenuContextView
{
    protected override void Start() => _ = new LeagueStartedContext(this);
}
