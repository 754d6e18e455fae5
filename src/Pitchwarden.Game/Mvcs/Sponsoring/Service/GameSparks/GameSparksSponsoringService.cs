/*
 * Talks to the backend about sponsoring: the deals are read from a property, contracts are loaded
 * and started through log events, and a pushed message reports a contract's end. Init has to run
 * before pushes can reach deletedSignal; the requests do not depend on that subscription. The
 * injected deserializer turns answers into value objects. A response without errors data gives the
 * error callback an empty GSData instead of null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Sponsoring.Service.GameSparks;

/// <summary>The deals ("Sponsoring"), the club's contract, and the backend's push when a contract ends early.</summary>
public class GameSparksSponsoringService : ISponsoringService
{
    public const string PropertyShortCode = "Sponsoring";
    public const string DeletedMessage = "sponsoringInstanceDeleted";

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public SponsoringInstanceDeletedSignal deletedSignal { get; set; } = null!;

    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // A repeated call adds no second listener, so this instance dispatches a push once.
        if (subscribed) return;
        GS.AddMessageListener(DeletedMessage, OnDeleted);
        subscribed = true;
    }

    ~GameSparksSponsoringService()
    {
        if (subscribed) GS.RemoveMessageListener(DeletedMessage, OnDeleted);
    }

    public void OnDeleted(GSMessage message)
    {
        // A message that deserializes to null is dropped without a signal.
        if (deserializer.Deserialize<GSData, SponsoringInstanceVO>(message.Data) is { } instance) deletedSignal.Dispatch(instance);
    }

    public void LoadSponsoringInstances(ObjectId? clubId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) =>
        SendInstance(new LogEventRequest().SetEventKey("loadSponsoringInstance").SetEventAttribute("clubId", Id(clubId)), callback, errorCallback);

    public void StartSponsoringInstances(ObjectId? clubId, string sponsorshipId, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) =>
        SendInstance(new LogEventRequest().SetEventKey("startSponsoringInstance").SetEventAttribute("clubId", Id(clubId))
            .SetEventAttribute("sponsorshipId", sponsorshipId), callback, errorCallback);

    /// <summary>
    /// A property that deserializes to null reaches the callback as an empty list, so callers can
    /// loop over the deals without a null check.
    /// </summary>
    public void LoadSponsorships(Action<List<SponsorshipVO>> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.LoadProperty(PropertyShortCode,
            response => callback(deserializer.Deserialize<GSData, List<SponsorshipVO>>(response.Property) ?? new List<SponsorshipVO>()),
            response => errorCallback(response.Errors ?? new GSData()));

    private GSData? Id(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);

    /// <summary>
    /// Shared by loading and starting: both answers carry the contract under "instance" in the
    /// script data. Callers must accept null, which means no contract came back.
    /// </summary>
    private void SendInstance(LogEventRequest request, Action<SponsoringInstanceVO?> callback, Action<GSData> errorCallback) =>
        GSRequestUtil.Send(request,
            response => callback(deserializer.Deserialize<GSData, SponsoringInstanceVO>(response.ScriptData?.GetGSData("instance"))),
            response => errorCallback(response.Errors ?? new GSData()), 3);
}
