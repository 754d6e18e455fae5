using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.City.Config;

/// <summary>The 3D city's context; the buildings add their rows here (listed with the game context's waiting rows).</summary>
public class CityEnvironmentContext : MenuContext
{
    public CityEnvironmentContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<ClubColorBuildingView>().To<ClubColorBuildingMediator>();
    }
}
