/*
 * Picks the third entry of the history, so a two-entry history gives 0.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>The ranking points 3 seasons back.</summary>
public class LeaderBoardT3RankingPointsHistoryRenderer : AbstractLeaderBoardRankingPointsHistoryRenderer
{
    public override int RankPointHistoryIndex => 2;
}
