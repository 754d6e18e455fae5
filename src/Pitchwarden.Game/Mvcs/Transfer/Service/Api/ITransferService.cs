/*
 * Sets out the calls by which commands reach the transfer market and its negotiations. Results
 * come through callbacks, not return values, so a command that must wait for one retains itself
 * and releases or fails in the callback. A nullable success result means that the call succeeded
 * but the answer held no such record.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Transfer.Service.Api;

/// <summary>The transfer market and the negotiations on the backend; each call ends in exactly one of its callbacks.</summary>
public interface ITransferService
{
    /// <summary>
    /// A null or empty realm id ends in errorCallback without a request.
    /// </summary>
    void LoadTransfers(ObjectId? realmId, Action<List<FieldPlayerVO>> successCallback, Action<GSData> errorCallback);

    void SetFieldPlayerTransferListState(FieldPlayerVO fieldPlayer, bool isOnTransferList, long requiredMarketValue,
        Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback);

    /// <summary>
    /// Hands back the very instance passed in, with its flag changed.
    /// </summary>
    void SetFieldPlayerSellableState(FieldPlayerVO fieldPlayer, bool isSellable, Action<FieldPlayerVO> successCallback, Action<GSData> errorCallback);

    void SignFieldPlayerContract(NegotiationVO negotiation, int directNegotitaionPrice, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback);

    /// <summary>
    /// The negotiation may still lack an id; the offer then goes out with the player's id alone.
    /// </summary>
    void SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback);

    void LoadNegotiationStatus(FieldPlayerVO fieldPlayer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback);

    /// <summary>
    /// Null or empty ids succeed at once with an empty list.
    /// </summary>
    void LoadNegotiationsByIds(List<ObjectId>? ids, Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback);

    void SendClubOffer(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback);

    void SendClubClaims(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback);

    void AbortNegotiation(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback);

    void AgreeClubDeal(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback);

    void GetMyNegotiations(Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback);

    /// <summary>
    /// An empty property succeeds with the default settings; an unreadable one ends in
    /// errorCallback.
    /// </summary>
    void LoadTransferConfiguration(Action<TransferPropertyVO> successCallback, Action<GSData> errorCallback);
}
