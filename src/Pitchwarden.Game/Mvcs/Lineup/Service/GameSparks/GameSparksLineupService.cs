/*
 * Carries formation, team skill and lineup requests to the backend and turns the answers into
 * value objects through the deserializer. Loads and the team skill change pass their answer
 * through Read, which picks between the caller's callback and its error callback. Pushed lineups
 * take a separate path: Init registers OnLineupUpdated, which dispatches lineupUpdatedSignal. The
 * deserializer must be set before any request or message is handled.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Service.GameSparks;

/// <summary>Formations, team skills and lineups on the backend; pushed "lineupUpdated" becomes a signal.</summary>
public class GameSparksLineupService : ILineupService
{
    public const string LineupUpdatedMessage = "lineupUpdated";
    /// <summary>
    /// Handed to GSRequestUtil with each request below, loads and saves alike.
    /// </summary>
    private const int Retries = 3;

    [Inject] public LineupUpdatedSignal? lineupUpdatedSignal { get; set; }
    [Inject] public DeserializeService? deserializer { get; set; }

    /// <summary>
    /// Stays false on an instance whose Init never ran, such as the one the tutorial service
    /// creates to load formations; its finalizer then leaves the message listener alone.
    /// </summary>
    private bool subscribed;

    [PostConstruct]
    public void Init()
    {
        // A repeated Init would register the listener again, and one push would then dispatch the
        // signal more than once.
        if (subscribed) return;
        GS.AddMessageListener(LineupUpdatedMessage, OnLineupUpdated);
        subscribed = true;
    }

    ~GameSparksLineupService()
    {
        if (subscribed) GS.RemoveMessageListener(LineupUpdatedMessage, OnLineupUpdated);
    }

    /// <summary>The record updates the held lineup in place; the lineup model is not called.</summary>
    public void OnLineupUpdated(GSMessage message)
    {
        LineupVO? lineup;
        try
        {
            lineup = deserializer!.Deserialize<GSData, LineupVO>(message.Data);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or KeyNotFoundException or OverflowException)
        {
            // There is no caller to tell about a bad push, so it is logged and dropped without a
            // signal. Exceptions outside the listed types still pass through.
            Log.Exception("Cannot read pushed lineup", e);
            return;
        }
        if (lineup != null) lineupUpdatedSignal?.Dispatch(lineup);
    }

    public void LoadAllFormations(Action<List<FormationVO>> callback, Action<GSData?>? errorCallback) =>
        GSRequestUtil.LoadProperty("formations_new", response =>
        {
            // A record that reads as null becomes an empty list, so the callback gets a list in
            // either case.
            if (Read<List<FormationVO>>(response.Property, "formations", errorCallback, out var formations))
                callback(formations ?? new List<FormationVO>());
        }, response => errorCallback?.Invoke(response.Errors), Retries);

    public void LoadLineup(ClubVO? club, Action<LineupVO?> callback, Action<GSData?>? errorCallback)
    {
        if (club == null)
        {
            callback(null);
            return;
        }
        // The club id travels as a serialized record, not as plain text. An answer without script
        // data reaches Read as null.
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getLineup").SetEventAttribute("clubId", Id(club.id)), response =>
        {
            if (Read<LineupVO>(response.ScriptData?.GetGSData("lineup"), "lineup", errorCallback, out var lineup)) callback(lineup);
        }, response => errorCallback?.Invoke(response.Errors), Retries);
    }

    public void SetLineup(LineupVO? lineup, Action? successCallback, Action? errorCallback)
    {
        if (lineup == null)
        {
            errorCallback?.Invoke();
            return;
        }
        // Built once before sending; the lineup object itself is also captured, because the answer
        // writes its synergies back into it.
        var record = deserializer!.Serialize<LineupVO, GSData>(lineup);
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("setLineup").SetEventAttribute("lineup", record), response =>
        {
            // the server weighs the stored eleven's synergies anew: without them the lineup kept those of the eleven
            // before the edit, and its strength changed only once it was read again (after a restart)
            if (deserializer!.GetDeserializer<GSData, LineupVO>() is LineupDeserializer reader) reader.ReadSynergies(lineup, response.ScriptData?.GetGSData("lineup"));
            // Runs after the synergies are read, so the caller's success code already sees the new
            // ones.
            successCallback?.Invoke();
        }, _ => errorCallback?.Invoke(), Retries);
    }

    public void LoadTeamSkills(Action<List<TeamSkillVO>> callback, Action<GSData?>? errorCallback) =>
        GSRequestUtil.LoadProperty("TeamSkills", response =>
        {
            if (Read<List<TeamSkillVO>>(response.Property, "team skills", errorCallback, out var skills)) callback(skills ?? new List<TeamSkillVO>());
        }, response => errorCallback?.Invoke(response.Errors), Retries);

    public void SetTeamSkill(LineupVO lineup, TeamSkillVO teamskill, Action<LineupVO?> callback, Action? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("setTeamSkillForLineup")
                .SetEventAttribute("lineupId", Id(lineup.id))
                .SetEventAttribute("teamskillId", teamskill.id?.ToString()), response =>
        {
            // The error callback here takes no argument, so the record that Read builds is
            // discarded; Read has already logged the details.
            if (Read<LineupVO>(response.ScriptData?.GetGSData("lineup"), "lineup", _ => errorCallback?.Invoke(), out var read)) callback(read);
        }, _ => errorCallback?.Invoke(), Retries);

    private GSData? Id(ObjectId? id) => deserializer!.Serialize<ObjectId, GSData>(id);

    /// <summary>An unreadable answer reaches the error callback as a record, never as an exception.</summary>
    private bool Read<T>(GSData? data, string what, Action<GSData?>? errorCallback, out T? value)
    {
        // Only the deserializing is inside the try. Callers invoke their success callback after
        // Read has returned, so an exception thrown there is not mistaken for an unreadable
        // answer.
        try
        {
            value = deserializer!.Deserialize<GSData, T>(data);
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or KeyNotFoundException or OverflowException)
        {
            Log.Exception("Cannot read " + what, e);
            value = default;
            // With what = "lineup" the record's error entry starts with "Cannot read lineup: ",
            // followed by the exception's message.
            errorCallback?.Invoke(new GSData().Set("error", "Cannot read " + what + ": " + e.Message));
            return false;
        }
    }
}
