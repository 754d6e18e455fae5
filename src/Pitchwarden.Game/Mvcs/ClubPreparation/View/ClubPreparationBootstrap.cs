using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The preparation screen's root: builds its context when it wakes.</summary>
public class ClubPreparationBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new ClubPreparationContext(this);
    }
}
