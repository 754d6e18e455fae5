/*
 * Brings negotiation data in by two ways. The load methods ask the backend for direct-transfer
 * counts and answer through callbacks, leaving the model alone. Pushed changes arrive at the
 * listener that Init registers: OnNegotiationUpdated deserializes the message, adds the
 * negotiation to the model and dispatches the model's whole list.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Service.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Negotiation.Service.GameSparks;

/// <summary>The direct-transfer counts on the backend, and the pushed "negotiationUpdated".</summary>
public class GameSparksNegotiationService : INegotiationService
{
    public const string NegotiationUpdatedMessage = "negotiationUpdated";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal negotiationsUpdatedSignal { get; set; } = null!;

    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // A second listener would handle each pushed message twice.
        if (subscribed) return;
        GS.AddMessageListener(NegotiationUpdatedMessage, OnNegotiationUpdated);
        subscribed = true;
    }

    ~GameSparksNegotiationService()
    {
        if (subscribed) GS.RemoveMessageListener(NegotiationUpdatedMessage, OnNegotiationUpdated);
    }

    public void OnNegotiationUpdated(GSMessage message)
    {
        if (message.Data == null) return;
        NegotiationVO? negotiation;
        // An unreadable message is logged and dropped, so the exception does not reach the code
        // that delivers messages.
        try { negotiation = deserializer.Deserialize<GSData, NegotiationVO>(message.Data); }
        catch (Exception e)
        {
            Log.Exception("Cannot read pushed negotiation", e);
            return;
        }
        // The model stores negotiations by id, so one without an id has no place in it.
        if (negotiation?.id == null) return;
        // Added before the dispatch, so that the list sent out already contains the change.
        negotiationModel.Add(negotiation);
        negotiationsUpdatedSignal.Dispatch(negotiationModel.GetAll());
    }

    public void LoadTransferTracking(ClubVO ownerClub, Action<TransferTrackingVO> successCallback, Action<GSData> errorCallback)
    {
        var request = new LogEventRequest().SetEventKey("getDirectTransferCount")
            .SetEventAttribute("ownerClubId", deserializer.Serialize<ObjectId, GSData>(ownerClub.id));
        // If deserializing gives null, a new TransferTrackingVO takes its place, so the success
        // callback never receives null.
        GSRequestUtil.Send(request, response =>
            successCallback(deserializer.Deserialize<GSData, TransferTrackingVO>(response.ScriptData?.GetGSData("directNegotiationCountData")) ?? new TransferTrackingVO()),
            response => errorCallback(response.Errors ?? new GSData()), 3);
    }

    /// <summary>
    /// A missing count is passed on as 0, and an error without details as an empty GSData.
    /// </summary>
    public void LoadTransferTrackingCount(Action<int> successCallback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getAllDirectTransfersSeasonCount"),
            response => successCallback(response.ScriptData?.GetInt("directTransferCount") ?? 0),
            response => errorCallback(response.Errors ?? new GSData()), 3);
}
