using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Training.Config;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>The training screen's root: builds its context when it wakes.</summary>
public class PlayerTrainingBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new PlayerTrainingContext(this);
    }
}
