using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>One past season's ranking points of a row, newest first; 0 past the end or for an unreadable value.</summary>
public abstract class AbstractLeaderBoardRankingPointsHistoryRenderer : AbstractLeaderBoardLabelRenderer
{
    public abstract int RankPointHistoryIndex { get; }

    protected override string Text(LeaderBoardEntryVO entry) => N(PointsAt(entry.rankPointsHistory, RankPointHistoryIndex));

    public static long PointsAt(long[] history, int index) => index < history.Length && history[index] >= 0 ? history[index] : 0;
}
