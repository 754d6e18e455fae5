using Pitchwarden.Game.Mvcs.City.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.City.View;

/// <summary>The 3D city's bootstrap: makes its context when its object starts.</summary>
public class CityEnvironmentBootstrap : MenuContextView
{
    public CityEnvironmentContext? cityEnvironment;
    public Pitchwarden.Platform.Scene3D.MeshRenderer? cityGround;

    protected override void Start() => cityEnvironment = new CityEnvironmentContext(this);
}
