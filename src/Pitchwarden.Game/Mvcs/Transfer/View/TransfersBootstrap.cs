using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Transfer.Config;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

public class TransfersBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new TransfersContext(this);
    }
}
