/*
 * Switches on at most one of two highlight panels behind a player, depending on strength. The work
 * happens in the Data setter, which first clears both panels so that a reused cell keeps nothing
 * from its previous player.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Game.Util.View.Ui.List;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>A gold panel behind strong players, a black one behind the very strongest.</summary>
public class FieldPlayerStrengthHighlightRenderer : Behaviour, IRenderer<FieldPlayerVO>
{
    public GameObject? HighlightPanelGold;
    public GameObject? HighlightPanelBlack;
    public int goldHighlightThreshhold = 80;
    public int blackHighlightThreshhold = 90;
    private FieldPlayerVO? _data;

    public FieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            HighlightPanelGold?.SetActive(false);
            HighlightPanelBlack?.SetActive(false);
            if (value == null) return;
            // The higher threshold must be tested first, as such a strength passes the lower one
            // too. With the defaults 95 shows black, 85 gold and 79.9 neither.
            if (value.strength >= blackHighlightThreshhold) HighlightPanelBlack?.SetActive(true);
            else if (value.strength >= goldHighlightThreshhold) HighlightPanelGold?.SetActive(true);
        }
    }
}
