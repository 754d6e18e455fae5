/*
 * Shows at most one card icon, chosen when Data is assigned: the old icon is hidden first, then
 * the last entry of the player's card list decides.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;

/// <summary>The icon of the player's last card.</summary>
public class FieldPlayerPenaltiesRenderer : Behaviour, IRenderer<MatchStateFieldPlayerVO>
{
    public GameObject? yellowCard, yellowRedCard, redCard;
    private MatchStateFieldPlayerVO? _data;

    protected override void Awake() => HideAll();

    public MatchStateFieldPlayerVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value == null) return;
            HideAll();
            // No cards leaves all icons hidden. A yellow followed by a yellowRed shows just the
            // yellowRed icon; a type that is neither of these falls to the red one.
            if (value.cards is not { Count: > 0 } cards) return;
            (cards[^1].cardType switch { CardTypes.yellow => yellowCard, CardTypes.yellowRed => yellowRedCard, _ => redCard })?.SetActive(true);
        }
    }

    private void HideAll()
    {
        yellowCard?.SetActive(false);
        yellowRedCard?.SetActive(false);
        redCard?.SetActive(false);
    }
}
