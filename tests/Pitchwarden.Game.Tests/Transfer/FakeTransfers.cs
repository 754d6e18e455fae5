/*
 * Stands in for the transfer backend in command tests. Each service method passes its own name and
 * a prepared value to one shared helper, which notes the call and then runs either the success or
 * the error callback before returning. Tests set the public fields before they run a command and
 * read the call list afterwards. Prepared objects are handed over as they are, not copied, so a
 * command and its test see the same instances.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Transfer;

/// <summary>Answers at once with what a test put in; every call is noted.</summary>
internal sealed class FakeTransfers : ITransferService
{
    /// <summary>
    /// Holds bare method names in call order, without arguments, so tests can count requests by
    /// name.
    /// </summary>
    public readonly List<string> Calls = new();
    /// <summary>
    /// While this is set, each method refuses with it; it is not cleared after use.
    /// </summary>
    public GSData? Error;
    public List<FieldPlayerVO> Market = new();
    /// <summary>
    /// Serves both the own negotiations and the lookup by ids.
    /// </summary>
    public List<NegotiationVO> Mine = new();
    /// <summary>What the negotiation steps answer; the sent negotiation itself when none is set.</summary>
    public NegotiationVO? Answered;
    /// <summary>
    /// Null is a valid answer and still reaches the success callback.
    /// </summary>
    public NegotiationVO? Status;
    /// <summary>
    /// Lets a test change the player the way a backend would, before the command gets him back.
    /// </summary>
    public Action<FieldPlayerVO>? ListingAnswer;

    /// <summary>
    /// Notes the call before choosing the branch, so refused requests count as well. Exactly one of
    /// the two callbacks runs.
    /// </summary>
    private void Answer<T>(string call, T value, Action<T> success, Action<GSData> error)
    {
        Calls.Add(call);
        if (Error != null) error(Error);
        else success(value);
    }

    public void LoadTransfers(ObjectId? realmId, Action<List<FieldPlayerVO>> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(LoadTransfers), Market, successCallback, errorCallback);

    /// <summary>
    /// The flag and the price are ignored. Whether the player ends up listed depends only on what
    /// ListingAnswer does to him.
    /// </summary>
    public void SetFieldPlayerTransferListState(FieldPlayerVO fieldPlayer, bool isOnTransferList, long requiredMarketValue,
        Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback)
    {
        // Runs before the success callback, so the command already sees the new listing state. On
        // a refusal it is skipped and the player stays unchanged.
        if (Error == null) ListingAnswer?.Invoke(fieldPlayer);
        Answer(nameof(SetFieldPlayerTransferListState), (FieldPlayerVO?)fieldPlayer, successCallback, errorCallback);
    }

    /// <summary>
    /// Returns the player untouched; the wanted sellable state is not written to him.
    /// </summary>
    public void SetFieldPlayerSellableState(FieldPlayerVO fieldPlayer, bool isSellable, Action<FieldPlayerVO> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(SetFieldPlayerSellableState), fieldPlayer, successCallback, errorCallback);

    /// <summary>
    /// Hands back the negotiation's own player, which is null when the negotiation has none.
    /// </summary>
    public void SignFieldPlayerContract(NegotiationVO negotiation, int directNegotitaionPrice, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(SignFieldPlayerContract), negotiation.fieldPlayer, successCallback, errorCallback);

    /// <summary>
    /// The offer is not stored anywhere. Without Answered, the caller gets the very instance it
    /// sent, in its old state.
    /// </summary>
    public void SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(SendFieldPlayerOffer), Answered ?? negotiation, successCallback, errorCallback);

    public void LoadNegotiationStatus(FieldPlayerVO fieldPlayer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(LoadNegotiationStatus), Status, successCallback, errorCallback);

    /// <summary>
    /// Does not filter by the ids: the whole prepared list comes back, even for a null list.
    /// </summary>
    public void LoadNegotiationsByIds(List<ObjectId>? ids, Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(LoadNegotiationsByIds), Mine, successCallback, errorCallback);

    public void SendClubOffer(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(SendClubOffer), Answered ?? negotiation, successCallback, errorCallback);

    public void SendClubClaims(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(SendClubClaims), Answered ?? negotiation, successCallback, errorCallback);

    public void AbortNegotiation(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(AbortNegotiation), Answered ?? negotiation, successCallback, errorCallback);

    public void AgreeClubDeal(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(AgreeClubDeal), Answered ?? negotiation, successCallback, errorCallback);

    public void GetMyNegotiations(Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(GetMyNegotiations), Mine, successCallback, errorCallback);

    /// <summary>
    /// Each call creates new default settings, so changes to one answer do not carry over to the
    /// next.
    /// </summary>
    public void LoadTransferConfiguration(Action<TransferPropertyVO> successCallback, Action<GSData> errorCallback) =>
        Answer(nameof(LoadTransferConfiguration), new TransferPropertyVO(), successCallback, errorCallback);
}
