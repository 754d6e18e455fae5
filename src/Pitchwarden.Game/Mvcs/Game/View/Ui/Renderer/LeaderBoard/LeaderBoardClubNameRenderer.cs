using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A leaderboard row's cell: the club's name.</summary>
public class LeaderBoardClubNameRenderer : AbstractLeaderBoardLabelRenderer
{
    protected override string Text(LeaderBoardEntryVO entry) => entry.clubName ?? "";
}
