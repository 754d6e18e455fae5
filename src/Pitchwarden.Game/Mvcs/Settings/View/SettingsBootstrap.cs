/*
 * Starts the settings screen by building its SettingsContext on this view after the base Awake.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Settings.Config;

namespace Pitchwarden.Game.Mvcs.Settings.View;

public class SettingsBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new SettingsContext(this);
    }
}
