using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.Config;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>The squad-dynamic screen's root: builds its context when it wakes; the screen cache may park it.</summary>
public class SquadDynamicBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new SquadDynamicContext(this);
    }
}
