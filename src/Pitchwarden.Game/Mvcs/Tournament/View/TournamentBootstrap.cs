using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Tournament.Config;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>The cup screen's root: builds its context when it wakes.</summary>
public class TournamentBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new TournamentContext(this);
    }
}
