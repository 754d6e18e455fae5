using Pitchwarden.Game.Mvcs.Club.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.Club.View;

/// <summary>The club set-up screen's root; built anew at each opening, so creation or editing is decided afresh.</summary>
public class ClubSetupBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new ClubSetupContext(this);
    }
}
