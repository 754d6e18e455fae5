using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>The staff tiles' own screen until the home screen holds them: mediates the tiles and their links.</summary>
public class StaffTilesContext : MenuContext
{
    public StaffTilesContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<EmployerPreviewView>().To<EmployerPreviewMediator>();
    }
}
