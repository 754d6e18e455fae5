/*
 * Picks the second entry of the history, so a single-entry history gives 0.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>The ranking points 2 seasons back.</summary>
public class LeaderBoardT2RankingPointsHistoryRenderer : AbstractLeaderBoardRankingPointsHistoryRenderer
{
    public override int RankPointHistoryIndex => 1;
}
