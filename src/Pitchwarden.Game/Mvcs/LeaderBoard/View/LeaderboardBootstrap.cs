using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Config;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>The leaderboard screen's root: builds its context when it wakes.</summary>
public class LeaderboardBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new LeaderboardContext(this);
    }
}
