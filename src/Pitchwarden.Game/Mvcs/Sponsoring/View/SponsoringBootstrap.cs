using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;

namespace Pitchwarden.Game.Mvcs.Sponsoring.View;

/// <summary>The sponsor list screen's root; the screen cache may keep it.</summary>
public class SponsoringBootstrap : MenuContextView, ICachableMenu
{
    protected override void Awake()
    {
        base.Awake();
        _ = new SponsoringContext(this);
    }
}
