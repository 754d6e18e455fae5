/*
 * Creates the player search's context when this component wakes, after the base class's own Awake.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerSearch.Config;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

public class FieldPlayerSearchBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new FieldPlayerSearchContext(this);
    }
}
