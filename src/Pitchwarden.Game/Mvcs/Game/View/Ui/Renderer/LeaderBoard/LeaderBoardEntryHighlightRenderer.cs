/*
 * Switches a marker object on or off for each row, by asking LeaderBoardView whether the row
 * belongs to the board's own player.
 */
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;

/// <summary>Marks the own manager's row.</summary>
public class LeaderBoardEntryHighlightRenderer : Behaviour, IRenderer<LeaderBoardEntryVO>
{
    public GameObject? highLight;
    private LeaderBoardView? _board;

    public LeaderBoardEntryVO? Data
    {
        get => throw new NotImplementedException("A leaderboard cell only shows its value");
        set
        {
            if (value == null) return;
            _board ??= GameObject.GetComponentInParent<LeaderBoardView>();
            // Set for both outcomes, so a cell reused for another row loses the mark of the former
            // one.
            highLight?.SetActive(LeaderBoardView.IsOwn(value, _board?.myPlayer));
        }
    }
}
