/*
 * Answers transfer and negotiation requests on the client, changing the objects it is given and
 * then calling a callback. Market players come from the field-player service and get their list
 * times here, while negotiations are built or altered in place. The service keeps no negotiation
 * between calls: all progress sits in the state of the NegotiationVO, so a caller has to pass the
 * same object on from step to step. Club talks start at open, alternate between SendClubOffer and
 * SendClubClaims, and end through AgreeClubDeal or AbortNegotiation.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Service.Mock;

/// <summary>
/// The market and negotiations of a session without backend: a few players of the field-player service on the list,
/// and negotiations that step through their states on the client; the given objects are changed in place.
/// </summary>
public class MockTransferService : ITransferService
{
    public const string MockInitiatorId = "123456";
    public const string MockFieldPlayerId = "123455678";
    public const int MarketSize = 5;
    public const string InvalidState = "Invalid negotiation state: ";

    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;

    public void LoadTransfers(ObjectId? realmId, Action<List<FieldPlayerVO>> successCallback, Action<GSData> errorCallback)
    {
        // Checked before the player service is asked, so a missing realm ends in the error
        // callback alone and no player is stamped.
        if (realmId == null)
        {
            errorCallback(new GSData().Set("realmId", "REQUIRED"));
            return;
        }
        fieldPlayerService.LoadFieldPlayers(null, players =>
        {
            // Take copes with a short list: of three loaded players all three are listed, and of
            // none the success callback gets an empty list.
            var listed = players.Take(MarketSize).ToList();
            foreach (var p in listed) OnTheList(p);
            successCallback(listed);
        }, errorCallback);
    }

    private static void OnTheList(FieldPlayerVO player)
    {
        // One clock reading serves both stamps, so the present always falls inside the window,
        // which is exactly 2100000 units of GameTimer.Now long.
        var now = GameTimer.Now;
        player.onTransferListTimeStamp = now - 100000;
        player.onTransferListEndTimeStamp = now + 2000000;
    }

    public void SetFieldPlayerTransferListState(FieldPlayerVO fieldPlayer, bool isOnTransferList, long requiredMarketValue,
        Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback)
    {
        OnTheList(fieldPlayer);
        successCallback(fieldPlayer);
    }

    /// <summary>
    /// TransferGate reads this flag: once it is false, CanSendOffer turns down a new offer for the
    /// player.
    /// </summary>
    public void SetFieldPlayerSellableState(FieldPlayerVO fieldPlayer, bool isSellable, Action<FieldPlayerVO> successCallback, Action<GSData> errorCallback)
    {
        fieldPlayer.isSellable = isSellable;
        successCallback(fieldPlayer);
    }

    /// <summary>
    /// A negotiation without a player id asks for an empty id list; when no player comes back the
    /// success callback receives null, so callers must handle it.
    /// </summary>
    public void SignFieldPlayerContract(NegotiationVO negotiation, int directNegotitaionPrice, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback) =>
        fieldPlayerService.LoadFieldPlayersByIds(negotiation.fieldPlayer?.id is { } id ? [id] : [], players => successCallback(players.FirstOrDefault()), errorCallback);

    /// <summary>
    /// Takes the negotiation from whatever state it is in. The new state is one that
    /// TransferGate.TalksWithThePlayerRun counts as running talks.
    /// </summary>
    public void SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback)
    {
        negotiation.state = NegotiationState.fieldplayerOfferSend;
        negotiation.fieldPlayerOffer = offer;
        successCallback(negotiation);
    }

    /// <summary>
    /// Builds a new open negotiation on every call, so progress made on an earlier one does not
    /// show here. The player is handed on by reference, which matters wherever players are compared
    /// that way.
    /// </summary>
    public void LoadNegotiationStatus(FieldPlayerVO fieldPlayer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        successCallback(new NegotiationVO
        {
            initiatorId = MockInitiatorId, fieldPlayer = fieldPlayer, state = NegotiationState.open,
            fieldPlayerClaims = new FieldPlayerContractTermsVO { currency1 = 1200000, promise = FieldPlayerPromise.substitute, contractDuration = 2 },
        });

    /// <summary>
    /// Null counts as no ids. A repeated id yields two separate negotiations, and each carries a
    /// new player object that is not reference-equal to one loaded elsewhere.
    /// </summary>
    public void LoadNegotiationsByIds(List<ObjectId>? ids, Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback) =>
        successCallback((ids ?? []).Select(id => new NegotiationVO
        {
            id = id, initiatorId = MockInitiatorId, fieldPlayer = new FieldPlayerVO { id = MockFieldPlayerId }, state = NegotiationState.open,
        }).ToList());

    public void SendClubOffer(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback)
    {
        // An offer either opens the talks or answers the other side's claims. The check comes
        // before any write, so a refused negotiation keeps its terms and state.
        if (negotiation.state is not (NegotiationState.open or NegotiationState.clubClaimsSend or NegotiationState.clubClaimsUpdated))
        {
            Refuse(negotiation, errorCallback);
            return;
        }
        negotiation.clubOffer = terms;
        // The old state decides the new one: open becomes clubOfferSend, while clubClaimsSend or
        // clubClaimsUpdated becomes clubOfferUpdated.
        negotiation.state = negotiation.state == NegotiationState.open ? NegotiationState.clubOfferSend : NegotiationState.clubOfferUpdated;
        successCallback(negotiation);
    }

    public void SendClubClaims(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback)
    {
        // Claims only ever answer an offer, so sending claims twice in a row is refused the second
        // time.
        if (negotiation.state is not (NegotiationState.clubOfferSend or NegotiationState.clubOfferUpdated))
        {
            Refuse(negotiation, errorCallback);
            return;
        }
        negotiation.clubClaims = terms;
        // A long haggle runs open, clubOfferSend, clubClaimsSend, clubOfferUpdated,
        // clubClaimsUpdated, and then swaps between the last two.
        negotiation.state = negotiation.state == NegotiationState.clubOfferSend ? NegotiationState.clubClaimsSend : NegotiationState.clubClaimsUpdated;
        successCallback(negotiation);
    }

    public void AgreeClubDeal(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback)
    {
        // Whatever was sent last is what gets accepted, the offer or the claims. The default
        // branch returns, so a refused call never reaches the success callback as well.
        switch (negotiation.state)
        {
            case NegotiationState.clubOfferSend or NegotiationState.clubOfferUpdated:
                negotiation.state = NegotiationState.clubOfferAccepted;
                break;
            case NegotiationState.clubClaimsSend or NegotiationState.clubClaimsUpdated:
                negotiation.state = NegotiationState.clubClaimsAccepted;
                break;
            default:
                Refuse(negotiation, errorCallback);
                return;
        }
        successCallback(negotiation);
    }

    public void AbortNegotiation(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback)
    {
        // The choice rests on the enum member's name, so renaming a state can change it:
        // clubOfferSend ends as clubNegotiationAborted, while open, lacking the prefix, ends as
        // fieldplayerNegotiationAborted. TransferGate.CanSendOffer lets a new offer follow either
        // one.
        negotiation.state = negotiation.state.ToString().StartsWith("club", StringComparison.Ordinal)
            ? NegotiationState.clubNegotiationAborted : NegotiationState.fieldplayerNegotiationAborted;
        successCallback(negotiation);
    }

    /// <summary>
    /// Nothing begun through this service is stored, so the answer is an empty list and not null.
    /// </summary>
    public void GetMyNegotiations(Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback) => successCallback(new List<NegotiationVO>());

    public void LoadTransferConfiguration(Action<TransferPropertyVO> successCallback, Action<GSData> errorCallback) => successCallback(new TransferPropertyVO());

    // a step the state does not allow is refused through the error callback, so the caller's error path runs
    private static void Refuse(NegotiationVO negotiation, Action<GSData> errorCallback)
    {
        var text = InvalidState + negotiation.state;
        Log.Error(text);
        errorCallback(new GSData().Set("error", text));
    }
}
