/*
 * Sends the three backend requests and turns their answers into value objects through the injected
 * deserializer. Answers with content go through Read, which reports unreadable data to the error
 * callback and returns false, so the success callback is skipped. A caller that waits for an
 * answer, such as a retained command, thus hears of a malformed one too.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TacticSettings.Service.GameSparks;

/// <summary>"TacticSettings", "getTacticSettingInstance" and "setTacticSettingsForMatch".</summary>
public class GamesparksTacticService : ITacticService
{
    /// <summary>
    /// Handed to each request as its retry setting.
    /// </summary>
    private const int Retries = 3;

    [Inject] public DeserializeService? deserializer { get; set; }

    public void LoadTacticSetings(Action<List<TacticSettingVO>> callback, Action<GSData?>? errorCallback) =>
        GSRequestUtil.LoadProperty("TacticSettings", response =>
        {
            // The callback runs outside Read's try block, so an exception it throws is not
            // mistaken for unreadable data.
            if (Read<List<TacticSettingVO>>(response.Property, "tactic settings", errorCallback, out var settings))
                callback(settings ?? new List<TacticSettingVO>());
        }, response => errorCallback?.Invoke(response.Errors), Retries);

    public void LoadTacticSetingsInstance(MatchVO match, ClubVO club, Action<TacticSettingsInstanceVO?> callback, Action<GSData?>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getTacticSettingInstance")
            .SetEventAttribute("clubId", Id(club.id)).SetEventAttribute("matchId", Id(match.id)), response =>
        {
            // an answer without choices cannot be read into an instance
            if (response.ScriptData?.GetGSData("tacticSettings") is not { } record)
            {
                /// <summary>
                /// Reported as an error instead of a null instance, so the caller takes its failure
                /// path.
                /// </summary>
                errorCallback?.Invoke(new GSData().Set("error", "The answer holds no \"tacticSettings\""));
                return;
            }
            if (Read<TacticSettingsInstanceVO>(record, "tactic settings instance", errorCallback, out var instance)) callback(instance);
        }, response => errorCallback?.Invoke(response.Errors), Retries);

    /// <summary>
    /// The answer's content is not read; success alone triggers the callback.
    /// </summary>
    public void SetTacticSettings(MatchVO match, ClubVO club, TacticSettingsInstanceVO instance, Action? callback, Action<GSData?>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("setTacticSettingsForMatch")
                .SetEventAttribute("clubId", Id(club.id)).SetEventAttribute("matchId", Id(match.id))
                .SetEventAttribute("settings", deserializer!.Serialize<TacticSettingsInstanceVO, GSData>(instance)),
            _ => callback?.Invoke(), response => errorCallback?.Invoke(response.Errors), Retries);

    /// <summary>
    /// Ids are sent in their serialized form, not as plain text. The deserializer must be injected
    /// before any request that uses it.
    /// </summary>
    private GSData? Id(ObjectId? id) => deserializer!.Serialize<ObjectId, GSData>(id);

    /// <summary>
    /// Either returns true with the value, which may still be null, or logs, calls the error
    /// callback and returns false. Callers must not report the error a second time.
    /// </summary>
    private bool Read<T>(GSData? data, string what, Action<GSData?>? errorCallback, out T? value)
    {
        try
        {
            // Only the exception types listed below count as unreadable data; others pass through
            // to the caller.
            value = deserializer!.Deserialize<GSData, T>(data);
            return true;
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or KeyNotFoundException or OverflowException)
        {
            Log.Exception("Cannot read " + what, e);
            value = default;
            errorCallback?.Invoke(new GSData().Set("error", "Cannot read " + what + ": " + e.Message));
            return false;
        }
    }
}
