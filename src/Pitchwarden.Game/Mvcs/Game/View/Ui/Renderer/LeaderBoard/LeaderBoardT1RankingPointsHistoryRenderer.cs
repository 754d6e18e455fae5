namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>The ranking points of the last season.</summary>
public class LeaderBoardT1RankingPointsHistoryRenderer : AbstractLeaderBoardRankingPointsHistoryRenderer
{
    public override int RankPointHistoryIndex => 0;
}
