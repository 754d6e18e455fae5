/*
 * Creates the FieldPlayerDetailContext for this view in Awake, once the base class has finished
 * its own.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

public class FieldPlayerDetailBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new FieldPlayerDetailContext(this);
    }
}
