using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>The achievements screen's root: builds its context when it wakes.</summary>
public class AchievementsBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new AchievementsContext(this);
    }
}
