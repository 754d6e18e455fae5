/*
 * Talks to the GameSparks backend: the catalogue is read as a property, while loading, starting
 * and finishing an instance are log events. The three events share SendInstanceEvent, which reads
 * the instance from the reply. Both routes turn a malformed reply into an error record, so callers
 * handle it like a backend error.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Service.GameSparks;

public class GameSparksClubPreparationService : IClubPreparationService
{
    /// <summary>
    /// Passed to the property request and to the instance events alike.
    /// </summary>
    private const int RetryCount = 3;
    private const long ClubPreparationLevel = 2;
    /// <summary>
    /// Key of the instance in the script data; the replies to load, start and finish are all read
    /// through it.
    /// </summary>
    private const string InstanceKey = "clubPreparationInstance";

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadClubPreparationInstance(ClubVO club, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("getClubPreparationInstance")
            .SetEventAttribute("clubId", Id(club.id))
            .SetEventAttribute("clubPreparationLevel", ClubPreparationLevel), callback, errorCallback);

    /// <summary>
    /// Settings and preparations come from the same property: the settings from its top level, the
    /// preparations from its "data" list.
    /// </summary>
    public void LoadClubPreparations(Action<ClubPreparationConfigurationVO?, List<ClubPreparationVO>> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.LoadProperty("ClubPreparation", response =>
        {
            ClubPreparationConfigurationVO? config;
            var preparations = new List<ClubPreparationVO>();
            // The success callback stays outside this try, so an exception thrown by a listener is
            // not reported as a malformed property.
            try
            {
                config = deserializer.Deserialize<GSData, ClubPreparationConfigurationVO>(response.Property);
                // A missing list gives an empty catalogue and a record that yields null is
                // skipped, but one that throws rejects the whole answer, settings included.
                foreach (var record in response.Property?.GetGSDataList("data") ?? new List<GSData>())
                    if (deserializer.Deserialize<GSData, ClubPreparationVO>(record) is { } preparation) preparations.Add(preparation);
            }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
            {
                Log.Exception("The property \"ClubPreparation\" is malformed", e);
                errorCallback?.Invoke(new GSData().Set("error", "The property \"ClubPreparation\" is malformed"));
                return;
            }
            // Reached only when everything was read, so a caller never gets half a catalogue.
            callback(config, preparations);
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    public void StartClubPreparationInstance(ClubVO club, string preparationId, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("startClubPreparationInstance")
            .SetEventAttribute("clubId", Id(club.id))
            .SetEventAttribute("preparationId", preparationId)
            .SetEventAttribute("clubPreparationLevel", ClubPreparationLevel), callback, errorCallback);

    /// <summary>
    /// Identifies the running preparation by the instance's own id, where load and start send the
    /// club's.
    /// </summary>
    public void FinishClubPreparationInstance(ClubPreparationInstanceVO instance, int usePremium, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
        SendInstanceEvent(new LogEventRequest().SetEventKey("finishClubPreparationInstance")
            .SetEventAttribute("clubPreperationInstanceId", Id(instance.id))
            .SetEventAttribute("usePremium", (long)usePremium)
            .SetEventAttribute("clubPreparationLevel", ClubPreparationLevel), callback, errorCallback);

    /// <summary>
    /// Ends in either callback or errorCallback for a reply; a null errorCallback means failures
    /// pass without notice to the caller.
    /// </summary>
    private void SendInstanceEvent(LogEventRequest request, Action<ClubPreparationInstanceVO?> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(request, response =>
        {
            ClubPreparationInstanceVO? instance;
            // Missing script data or a missing key passes null to the deserializer, and a null
            // result still goes to callback as a success.
            try { instance = deserializer.Deserialize<GSData, ClubPreparationInstanceVO>(response.ScriptData?.GetGSData(InstanceKey)); }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
            {
                Log.Exception("The club preparation instance is malformed", e);
                errorCallback?.Invoke(new GSData().Set("error", "The club preparation instance is malformed"));
                return;
            }
            callback(instance);
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Ids travel as serialized records rather than plain strings.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializer.Serialize<ObjectId, GSData>(id);
}
