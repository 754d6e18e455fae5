using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.View;

/// <summary>The board kind a leaderboard page shows.</summary>
public class LeaderBoardTypeSelector : Behaviour
{
    public LeaderBoardType boardType;
}
