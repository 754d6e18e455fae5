/*
 * Checks the letter, its expiry and its negotiation once, when Data is set, and then shows a
 * button with a countdown or no buttons. The tap hands the negotiation found at that moment to the
 * detail screen without testing it again.
 */
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The offer for managers who have not paid: while it runs and the player still agrees, it opens the negotiation.</summary>
public class NpuOfferButtonRenderer : LetterButtonRowRenderer
{
    public Prefab? fieldPlayerDetailPrefab;
    public FieldPlayerDetailState state;

    public override LetterVO? Data
    {
        get => throw new NotImplementedException();
        set
        {
            var negotiation = LetterUtil.GetEntityByType<NegotiationVO>(value, EntityType.Negotiation);
            var expireTime = value == null ? 0 : LetterTexts.LongValue(value, "expireTime");
            // An offer ends at the exact expiry time: with expireTime 1000 it shows at 999 but not
            // at 1000. A letter without a negotiation in the accepted state fails the pattern too.
            if (value == null || GameTimer.Now >= expireTime || negotiation is not { state: NegotiationState.fieldplayerOfferAccepted })
            {
                ShowNoButtons();
                return;
            }
            var letter = value;
            ShowButton(() =>
            {
                // Marked before the screen is requested, because the same negotiation object is
                // passed on to it.
                negotiation.isNpuOffer = true;
                RequireNegotiationScreen(fieldPlayerDetailPrefab, letter, negotiation, state);
            });
            StartCountdown(expireTime);
        }
    }
}
