/*
 * Picks the fourth entry of the history, so a three-entry history gives 0.
 */
namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>The ranking points 4 seasons back.</summary>
public class LeaderBoardT4RankingPointsHistoryRenderer : AbstractLeaderBoardRankingPointsHistoryRenderer
{
    public override int RankPointHistoryIndex => 3;
}
