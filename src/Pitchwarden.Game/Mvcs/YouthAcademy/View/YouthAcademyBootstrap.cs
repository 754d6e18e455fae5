/*
 * Creates the academy's context with this view as its root, once the base class has finished its
 * own Awake.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The academy screen's root.</summary>
public class YouthAcademyBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new YouthAcademyContext(this);
    }
}
