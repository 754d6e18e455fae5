/*
 * On waking, creates the FansContext around itself, after the base class's Awake.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Fan.Config;

namespace Pitchwarden.Game.Mvcs.Fan.View;

public class FansBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new FansContext(this);
    }
}
