/*
 * Asks the backend for the analyst values of one match and turns the answer into exactly one kind
 * of outcome: a report for the callback, or error data for the error callback. A failed request
 * passes on the response's errors, or an empty set when there are none.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchPreparation.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.MatchPreparation.Service.GameSparks;

public class GameSparksMatchPreparationService : IMatchPreparationService
{
    private const int RetryCount = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadMatchPreparationByMatch(ObjectId matchId, Action<MatchPreparationVO> callback, Action<GSData>? errorCallback) =>
        GSRequestUtil.Send(new LogEventRequest().SetEventKey("getAnalystValues")
            .SetEventAttribute("nextMatchId", deserializer.Serialize<ObjectId, GSData>(matchId)), response =>
        {
            MatchPreparationVO? report;
            // Missing script data travels on as null, so it can end in the same error branch as
            // malformed values.
            try { report = deserializer.Deserialize<GSData, MatchPreparationVO>(response.ScriptData?.GetGSData("AnalystValues")); }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
            {
                Log.Exception("The analyst values are malformed", e);
                report = null;
            }
            if (report == null)
            {
                errorCallback?.Invoke(new GSData().Set("error", "The analyst values are missing or malformed"));
                return;
            }
            // Called outside the try block, so an exception thrown by the receiver is not mistaken
            // for malformed values.
            callback(report);
        }, response => errorCallback?.Invoke(response.Errors ?? new GSData()), RetryCount);
}
