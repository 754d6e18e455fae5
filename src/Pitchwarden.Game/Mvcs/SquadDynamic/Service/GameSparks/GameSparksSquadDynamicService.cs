/*
 * Fetches squad dynamics and their configuration through the backend SDK and turns the answers
 * into value objects. Both load methods send a request with the same retry count, deserialize
 * inside Read and report a missing or malformed record through the error callback, in the same
 * GSData form as a failed request.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.Service.GameSparks;

/// <summary>Squad dynamics on the backend SDK: the event "getCurrentSquadDynamicByClubId" and the property "SquadDynamic".</summary>
public class GameSparksSquadDynamicService : ISquadDynamicService
{
    public const string PropertyShortCode = "SquadDynamic";
    private const int RetryCount = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadSquadDynamic(ClubVO club, Action<SquadDynamicVO> successCallback, Action<GSData>? errorCallback)
    {
        ArgumentNullException.ThrowIfNull(club);
        var request = new LogEventRequest().SetEventKey("getCurrentSquadDynamicByClubId")
            .SetEventAttribute("clubId", new ObjectIdDeserializer().Serialize(club.id));
        GSRequestUtil.Send(request, response =>
        {
            // The lookup sits inside the lambda, so Read also handles its listed exceptions when
            // they come from fetching the record, not just from deserializing it.
            var squadDynamic = Read(() => deserializer.Deserialize<GSData, SquadDynamicVO>(response.ScriptData?.GetGSData("squaddynamic")), "squaddynamic");
            // The callback runs outside Read, so an exception it throws is not mistaken for a
            // malformed record.
            if (squadDynamic != null) successCallback(squadDynamic);
            else errorCallback?.Invoke(new GSData().Set("error", "The answer carries no squad dynamic"));
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);
    }

    public void LoadProperties(Action<SquadDynamicConfigurationVO> successCallback, Action<GSData>? errorCallback) =>
        GSRequestUtil.LoadProperty(PropertyShortCode, response =>
        {
            // A missing property skips Read and so logs nothing here, but ends in the same error
            // answer as a malformed one.
            var configuration = response.Property is { } property
                ? Read(() => deserializer.Deserialize<GSData, SquadDynamicConfigurationVO>(property), PropertyShortCode)
                : null;
            if (configuration != null) successCallback(configuration);
            else errorCallback?.Invoke(new GSData().Set("error", "The property \"" + PropertyShortCode + "\" is missing or malformed"));
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);

    /// <summary>
    /// Treats three exception types as signs of malformed data: they are logged and become null.
    /// Other exceptions pass through to the caller. A null from the reader is returned as it is, so
    /// callers need only one check.
    /// </summary>
    private static T? Read<T>(Func<T?> read, string what) where T : class
    {
        try { return read(); }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("The record \"" + what + "\" is malformed", e);
            return null;
        }
    }
}
