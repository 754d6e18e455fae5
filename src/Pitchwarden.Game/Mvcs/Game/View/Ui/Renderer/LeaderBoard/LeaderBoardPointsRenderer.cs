using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A leaderboard row's cell: the board's score.</summary>
public class LeaderBoardPointsRenderer : AbstractLeaderBoardLabelRenderer
{
    protected override string Text(LeaderBoardEntryVO entry) => N(entry.total);
}
