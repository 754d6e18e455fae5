/*
 * Creates the transfer overview's context around this view as it awakes, after the base class's
 * Awake.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.TransferOverview.Config;

namespace Pitchwarden.Game.Mvcs.TransferOverview.View;

public class TransferOverviewBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new TransferOverviewContext(this);
    }
}
