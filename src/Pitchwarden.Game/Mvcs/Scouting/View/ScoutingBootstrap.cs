/*
 * Starts the scouting screen's MVC context: Awake completes the base set-up first, then creates a
 * ScoutingContext on this view.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Scouting.Config;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>The scouting screen's root.</summary>
public class ScoutingBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new ScoutingContext(this);
    }
}
