/*
 * Spreads one leaderboard row over the renderers in childRenderer, where each cell picks its own
 * season from it.
 */
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>Hands a row to each of its history cells in order.</summary>
public class LeaderBoardRankingPointsHistoryRenderer : Behaviour, IRenderer<LeaderBoardEntryVO>
{
    public List<IRenderer<LeaderBoardEntryVO>> childRenderer = new();
    private LeaderBoardEntryVO? _data;

    public LeaderBoardEntryVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null row replaces the stored one but is not passed on, so the children keep their
            // last values.
            if (value == null) return;
            foreach (var child in childRenderer) child.Data = value;
        }
    }
}
