/*
 * Builds a fresh ClubRankingVO from each leaderboard row and gives it to a renderer for that type
 * among the cell's children.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>A row's club-level stars: the row's three ranking values handed to the club-level renderer below it.</summary>
public class LeaderBoardLevelRenderer : Behaviour, IRenderer<LeaderBoardEntryVO>
{
    private IRenderer<ClubRankingVO>? _levelRenderer;
    private LeaderBoardEntryVO? _data;

    public LeaderBoardEntryVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null row is remembered, but the stars below keep showing the row before.
            if (value == null) return;
            // Searched by interface, so the first matching component is taken; without a match the
            // search runs again at the next row.
            _levelRenderer ??= GameObject.GetComponentsInChildren<Component>(true).OfType<IRenderer<ClubRankingVO>>().FirstOrDefault();
            if (_levelRenderer != null) _levelRenderer.Data = new ClubRankingVO { squadValue = value.squadValue, sport = value.sport, buildings = value.buildings };
        }
    }
}
