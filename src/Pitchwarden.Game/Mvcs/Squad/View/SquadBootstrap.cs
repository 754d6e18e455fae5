using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Squad.Config;

namespace Pitchwarden.Game.Mvcs.Squad.View;

/// <summary>The squad screen's root: builds its context when it wakes.</summary>
public class SquadBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new SquadContext(this);
    }
}
