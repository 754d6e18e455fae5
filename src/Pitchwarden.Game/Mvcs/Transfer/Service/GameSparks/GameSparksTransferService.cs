/*
 * Turns each transfer-market and negotiation call into a GameSparks event and its answer into
 * value objects. Public calls build a request with Event and Id and pass it to Send, directly or
 * through SendForNegotiation; Send shows the backend's warning if asked to, then hands over the
 * data. The configuration is read as a property instead, without Send. In the other direction,
 * Init registers listeners for the market pushes, which read the player and dispatch signals to
 * the rest of the game.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Service.GameSparks;

/// <summary>
/// Every transfer-market and negotiation call as one backend event, and the three market pushes as signals.
/// Answers are read into the shared negotiation and player instances.
/// </summary>
public class GameSparksTransferService : ITransferService
{
    public const string WarningKey = "Warning";
    /// <summary>
    /// The order counts: Init ties handlers to the positions, 0 to the sale and 1 and 2 to the
    /// offer changes.
    /// </summary>
    public static readonly string[] PushedMessages = ["fieldPlayerSold", "fieldPlayerOffered", "fieldPlayerOfferRemoved"];

    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdateSignal { get; set; } = null!;
    [Inject] public FieldPlayerSoldSignal fieldPlayerSoldSignal { get; set; } = null!;
    [Inject] public UpdateFieldPlayerTransferListStatusSignal transferStatusUpdatedSignal { get; set; } = null!;
    [Inject] public DeserializeService deserializer { get; set; } = null!;

    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // A second call must not register the handlers again, or one push could be handled twice.
        if (subscribed) return;
        GS.AddMessageListener(PushedMessages[0], OnFieldPlayerSold);
        GS.AddMessageListener(PushedMessages[1], OnFieldPlayerOfferChanged);
        GS.AddMessageListener(PushedMessages[2], OnFieldPlayerOfferChanged);
        subscribed = true;
    }

    ~GameSparksTransferService()
    {
        if (!subscribed) return;
        GS.RemoveMessageListener(PushedMessages[0], OnFieldPlayerSold);
        GS.RemoveMessageListener(PushedMessages[1], OnFieldPlayerOfferChanged);
        GS.RemoveMessageListener(PushedMessages[2], OnFieldPlayerOfferChanged);
    }

    public void OnFieldPlayerSold(GSMessage message)
    {
        // A push without a readable player ends here, so no signal goes out with null.
        if (ReadPushedPlayer(message) is not { } player) return;
        // The sale is announced before the transfer-list update for the same player.
        fieldPlayerSoldSignal.Dispatch(player);
        transferStatusUpdatedSignal.Dispatch(player);
    }

    public void OnFieldPlayerOfferChanged(GSMessage message)
    {
        // Serves offered and removed alike: the message key is not looked at, and the player as
        // read carries the difference.
        if (ReadPushedPlayer(message) is not { } player) return;
        fieldPlayerUpdateSignal.Dispatch(player);
        transferStatusUpdatedSignal.Dispatch(player);
    }

    public void LoadTransfers(ObjectId? realmId, Action<List<FieldPlayerVO>> successCallback, Action<GSData> errorCallback)
    {
        // the error goes to the caller like a backend refusal, so a start-up chain ends cleanly
        if (realmId == null || realmId.IsNullOrEmpty())
        {
            errorCallback(new GSData().Set("realmId", "REQUIRED").Set("error", "Cannot laod Transfers without realm id"));
            return;
        }
        // No warning is looked for in this answer; an answer without "transfers" gives an empty
        // list.
        Send(Event("getTransferFieldPlayers").SetEventAttribute("realmId", Id(realmId)), false,
            data => successCallback(Players(data.GetGSDataList("transfers"))), errorCallback);
    }

    /// <summary>
    /// The state travels as 1 or 0. The callback gets null when the answer holds no "fieldPlayer",
    /// which callers must handle.
    /// </summary>
    public void SetFieldPlayerTransferListState(FieldPlayerVO fieldPlayer, bool isOnTransferList, long requiredMarketValue,
        Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback) =>
        Send(Event("setFieldPlayerTransferState")
            .SetEventAttribute("fieldPlayerId", Id(fieldPlayer.id))
            .SetEventAttribute("isOnTransferList", Flag(isOnTransferList))
            .SetEventAttribute("claimedValue", requiredMarketValue), true,
            data => successCallback(Player(data.GetGSData("fieldPlayer"))), errorCallback);

    public void SetFieldPlayerSellableState(FieldPlayerVO fieldPlayer, bool isSellable, Action<FieldPlayerVO> successCallback, Action<GSData> errorCallback) =>
        Send(Event("setFieldPlayerSellableState")
            .SetEventAttribute("fieldPlayerId", Id(fieldPlayer.id))
            .SetEventAttribute("isSellable", Flag(isSellable)), true, _ =>
        {
            // Set only in the success callback, so a refusal leaves the flag as it was. The
            // answer's data is not read: the requested value is taken over.
            fieldPlayer.isSellable = isSellable;
            successCallback(fieldPlayer);
        }, errorCallback);

    public void SignFieldPlayerContract(NegotiationVO negotiation, int directNegotitaionPrice, Action<FieldPlayerVO?> successCallback, Action<GSData> errorCallback) =>
        Send(Event("signFieldPlayerContract")
            .SetEventAttribute("negotiationId", Id(negotiation.id))
            .SetEventAttribute("coinPrice", (long)directNegotitaionPrice), true, data =>
        {
            var player = Player(data.GetGSData("fieldPlayer"));
            // Listeners learn of the signed player before the caller goes on; without a player
            // record there is no signal, yet the call still succeeds with null.
            if (player != null) fieldPlayerUpdateSignal.Dispatch(player);
            successCallback(player);
        }, errorCallback);

    public void SendFieldPlayerOffer(NegotiationVO negotiation, FieldPlayerContractTermsVO offer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback)
    {
        var request = Event("makeFieldPlayerOffer")
            .SetEventAttribute("offer", deserializer.Serialize<FieldPlayerContractTermsVO, GSData>(offer))
            .SetEventAttribute("fieldPlayerId", Id(negotiation.fieldPlayer?.id));
        // The attribute is left out, not sent as null, for a negotiation that has no id yet.
        if (negotiation.id != null) request.SetEventAttribute("negotiationId", Id(negotiation.id));
        SendForNegotiation(request, true, successCallback, errorCallback);
    }

    /// <summary>
    /// The attribute key is "fieldplayerId" here, with a small p, unlike "fieldPlayerId" in the
    /// other events; keys are sent as written.
    /// </summary>
    public void LoadNegotiationStatus(FieldPlayerVO fieldPlayer, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        SendForNegotiation(Event("getFieldPlayerNegotiationStatus").SetEventAttribute("fieldplayerId", Id(fieldPlayer.id)), false,
            successCallback, errorCallback);

    public void LoadNegotiationsByIds(List<ObjectId>? ids, Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback)
    {
        // Nothing to ask for, so no request is made; the callback runs before this method returns.
        if (ids == null || ids.Count == 0)
        {
            successCallback(new List<NegotiationVO>());
            return;
        }
        // The ids travel as a list inside one object, which is sent as the single attribute
        // "listWrapper".
        var wrapper = new GSData().Set("negotiationIds", ids.Select(id => (object?)Id(id)).ToList());
        Send(Event("getNegotiationsByIds").SetEventAttribute("listWrapper", wrapper), true,
            data => successCallback(Negotiations(data.GetGSDataList("negotiations"))), errorCallback);
    }

    /// <summary>
    /// Names the negotiation by its player, while SendClubClaims, AbortNegotiation and
    /// AgreeClubDeal name it by its own id.
    /// </summary>
    public void SendClubOffer(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        SendForNegotiation(Event("SendClubOffer")
            .SetEventAttribute("fieldPlayerId", Id(negotiation.fieldPlayer?.id))
            .SetEventAttribute("offer", deserializer.Serialize<ClubContractTermsVO, GSData>(terms)), true, successCallback, errorCallback);

    public void SendClubClaims(NegotiationVO negotiation, ClubContractTermsVO terms, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        SendForNegotiation(Event("sendClubClaims")
            .SetEventAttribute("negotiationId", Id(negotiation.id))
            .SetEventAttribute("claims", deserializer.Serialize<ClubContractTermsVO, GSData>(terms)), true, successCallback, errorCallback);

    public void AbortNegotiation(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        SendForNegotiation(Event("abortNegotiation").SetEventAttribute("negotiationId", Id(negotiation.id)), true, successCallback, errorCallback);

    public void AgreeClubDeal(NegotiationVO negotiation, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        SendForNegotiation(Event("agreeClubDeal").SetEventAttribute("negotiationId", Id(negotiation.id)), true, successCallback, errorCallback);

    /// <summary>
    /// No warning check here; an answer without "negotiations" gives an empty list.
    /// </summary>
    public void GetMyNegotiations(Action<List<NegotiationVO>> successCallback, Action<GSData> errorCallback) =>
        Send(Event("getMyNegotiations"), false, data => successCallback(Negotiations(data.GetGSDataList("negotiations"))), errorCallback);

    public void LoadTransferConfiguration(Action<TransferPropertyVO> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadProperty("transfer", response =>
        {
            // Declared outside the try so that successCallback can run after it: an exception
            // thrown by the caller's callback is then not mistaken for an unreadable
            // configuration.
            TransferPropertyVO? configuration;
            // Only format and cast faults count as unreadable; they are logged and reach the
            // caller as an error with the exception's message, so a waiting login step can fail
            // instead of hanging.
            try { configuration = deserializer.Deserialize<GSData, TransferPropertyVO>(response.Property); }
            catch (Exception e) when (e is FormatException or InvalidCastException)
            {
                Log.Exception("Cannot read the transfer configuration", e);
                errorCallback(new GSData().Set("error", e.Message));
                return;
            }
            // A property that reads as null gives the defaults, for example a claim range of 0.75
            // to 1.25.
            successCallback(configuration ?? new TransferPropertyVO());
        }, response => errorCallback(response.Errors ?? new GSData()), 3);

    /// <summary>
    /// The backend's warning text, shown at once without callback and not blocking. It is plain text: brackets in
    /// it must not turn into colours.
    /// </summary>
    public static void ShowWarning(GSData data)
    {
        // Most usable answers carry no warning; without the key nothing is shown.
        if (data.GetString(WarningKey) is not { } warning) return;
        var shown = UiMessageFactory.ShowDefaultErrorMessage(warning, WarningKey, null, false);
        // The label is reached only when the returned message is a UiModalMessage that has one;
        // for anything else the setting is skipped.
        if (shown is UiModalMessage { message: { } label }) label.SupportMarkup = false;
    }

    private FieldPlayerVO? ReadPushedPlayer(GSMessage message)
    {
        // Null stands both for a message without data and for one that cannot be read. A push has
        // no error callback to report to, so each exception is logged here and goes no further.
        try { return message.Data != null ? deserializer.Deserialize<GSData, FieldPlayerVO>(message.Data) : null; }
        catch (Exception e)
        {
            Log.Exception("Cannot read pushed field player", e);
            return null;
        }
    }

    private static LogEventRequest Event(string key) => new LogEventRequest().SetEventKey(key);

    /// <summary>
    /// Booleans are sent as numbers: true as 1, false as 0.
    /// </summary>
    private static long Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// Ids go out in their serialized GSData form, not as plain text.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);

    /// <summary>
    /// A missing record stays null, unlike a missing list, which Players and Negotiations turn into
    /// an empty one.
    /// </summary>
    private FieldPlayerVO? Player(GSData? record) => record != null ? deserializer.Deserialize<GSData, FieldPlayerVO>(record) : null;

    private List<FieldPlayerVO> Players(List<GSData>? records) =>
        records == null ? new List<FieldPlayerVO>() : deserializer.DeserializeList<GSData, FieldPlayerVO>(records);

    private List<NegotiationVO> Negotiations(List<GSData>? records) =>
        records == null ? new List<NegotiationVO>() : deserializer.DeserializeList<GSData, NegotiationVO>(records);

    /// <summary>
    /// Shared by the calls whose answer holds a single "negotiation"; without that record the
    /// callback gets null, which still counts as success.
    /// </summary>
    private void SendForNegotiation(LogEventRequest request, bool checkWarning, Action<NegotiationVO?> successCallback, Action<GSData> errorCallback) =>
        Send(request, checkWarning, data => successCallback(data.GetGSData("negotiation") is { } record
            ? deserializer.Deserialize<GSData, NegotiationVO>(record) : null), errorCallback);

    private static void Send(LogEventRequest request, bool checkWarning, Action<GSData> onData, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(request, response =>
        {
            // An answer without script data is treated as an empty one, so the readers find
            // missing keys instead of a null object. Missing errors are replaced the same way
            // below.
            var data = response.ScriptData ?? new GSData();
            // Comes before onData, so the warning is up before the caller's callback runs; it does
            // not turn the answer into an error.
            if (checkWarning) ShowWarning(data);
            onData(data);
        }, response => errorCallback(response.Errors ?? new GSData()), 3);
}
