/*
 * Picks the fifth entry of the history, so a four-entry history gives 0.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>The ranking points 5 seasons back.</summary>
public class LeaderBoardT5RankingPointsHistoryRenderer : AbstractLeaderBoardRankingPointsHistoryRenderer
{
    public override int RankPointHistoryIndex => 4;
}
