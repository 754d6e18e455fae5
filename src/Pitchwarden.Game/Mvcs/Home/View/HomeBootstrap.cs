using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Home.Config;
using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The home screen's root: builds its context when the screen starts; the screen cache keeps it between visits.</summary>
public class HomeBootstrap : MenuContextView, ICachableMenu
{
    protected override void Start() => _ = new HomeContext(this);
}
