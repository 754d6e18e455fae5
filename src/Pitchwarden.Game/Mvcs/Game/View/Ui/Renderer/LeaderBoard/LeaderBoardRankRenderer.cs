using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A leaderboard row's cell: the row's rank, empty without one.</summary>
public class LeaderBoardRankRenderer : AbstractLeaderBoardLabelRenderer
{
    protected override string Text(LeaderBoardEntryVO entry) => entry.rank is { } rank ? N(rank) : "";
}
