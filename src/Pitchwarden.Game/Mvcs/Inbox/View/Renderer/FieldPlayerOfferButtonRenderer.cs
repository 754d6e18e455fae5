using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// A negotiation's newest letter: while the negotiation is in the state the letter speaks of, it opens the
/// negotiation or aborts it; otherwise one disabled button names the state it has moved on to.
/// </summary>
public class FieldPlayerOfferButtonRenderer : AbstractLetterDetailRenderer
{
    public const string AbortKey = "screen_negotiation_button_abort";
    public const string DisabledKeyPrefix = "letter_inbox_action_negotiation_disabled_";

    // the seller's "buyer agreed" letter has nothing left to do: the talks with the player are the buyer's
    public static readonly Dictionary<LetterType, NegotiationState> letterTypeMapping = new()
    {
        [LetterType.FieldplayerAcceptedOffer] = NegotiationState.fieldplayerOfferAccepted,
        [LetterType.FieldplayerDeclinedOffer] = NegotiationState.fieldplayerOfferDeclined,
        [LetterType.TransferOfferRecieved] = NegotiationState.clubOfferSend,
        [LetterType.TransferOfferRecievedFromNpc] = NegotiationState.clubOfferSend,
        [LetterType.TransferOfferUpdateRecieved] = NegotiationState.clubOfferUpdated,
        [LetterType.TransferClaimsRecieved] = NegotiationState.clubClaimsSend,
        [LetterType.TransferClaimsUpdateRecieved] = NegotiationState.clubClaimsUpdated,
        [LetterType.InitiatorAbortedTransferNegotiation] = NegotiationState.clubNegotiationAborted,
        [LetterType.OwnerAbortedTransferNegotiations] = NegotiationState.clubNegotiationAborted,
        [LetterType.OwnerAgreedTransferNegotiations] = NegotiationState.clubNegotiationFinished,
        [LetterType.InitiatorAbortedFieldplayerNegotiation] = NegotiationState.clubNegotiationAborted,
        [LetterType.FieldplayerNegotiationReady] = NegotiationState.clubNegotiationFinished,
        [LetterType.ClubOfferAutoRejected] = NegotiationState.betterOfferNeeded,
    };

    public Prefab? fieldPlayerDetailPrefab;
    public UIDynamicActionButtons? buttons;
    public FieldPlayerDetailState state;
    private LetterVO? _data;

    public override LetterVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            var negotiation = LetterUtil.GetEntityByType<NegotiationVO>(value, EntityType.Negotiation);
            if (value == null || negotiation == null || (negotiation.letters.Count > 0 && !ReferenceEquals(negotiation.letters[0], value)))
            {
                buttons?.SetActions(null);
                return;
            }
            var letter = value;
            // a type without a row has no state to act in: it shows the state as a type with a row that moved on
            if (letterTypeMapping.TryGetValue(letter.letterType, out var actsIn) && actsIn == negotiation.state)
            {
                buttons?.SetActions([
                    new KeyValuePair<string, Action?>("letter_inbox_action_" + StringUtil.CamelCaseToUnderScore(letter.letterType.ToString()),
                        () => RequireNegotiationScreen(fieldPlayerDetailPrefab, letter, negotiation, state)),
                    new KeyValuePair<string, Action?>(AbortKey, () => precociusAbortNegotiationSignal?.Dispatch(negotiation)),
                ]);
                LetterButtonRowRenderer.MarkWaiting(buttons, null);
                return;
            }
            buttons?.GameObject.SetActive(true);
            var disabled = DisabledKeyPrefix + StringUtil.CamelCaseToUnderScore(negotiation.state.ToString());
            buttons?.SetActions([new KeyValuePair<string, Action?>(disabled, null)]);
            LetterButtonRowRenderer.MarkWaiting(buttons, null);
            buttons?.SetActionEnabled(disabled, false);
        }
    }

    public override void Reset() => buttons?.DisableAll();
}
