/*
 * Sends the two season-summary events to the backend and turns their answers into a
 * SeasonSummaryVO. Both public methods only build a request; Send does the rest, with the same
 * retry count, reading of the answer and error handling for each.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Service.GameSparks;

/// <summary>"getSeasonSummary" and "collectSeasonSummaryRewards"; both answers carry the summary as "seasonSummary".</summary>
public class SeasonSummaryService : ISeasonSummaryService
{
    private const int Retries = 3;

    [Inject] public DeserializeService deserializer { get; set; } = null!;

    public void LoadSeasonSummary(ObjectId clubId, ObjectId seasonId, Action<SeasonSummaryVO?> success, Action<GSData> error) =>
        Send(new LogEventRequest().SetEventKey("getSeasonSummary")
            .SetEventAttribute("clubId", Ref(clubId)).SetEventAttribute("seasonId", Ref(seasonId)), success, error);

    public void CollectRewards(SeasonSummaryVO summary, Action<SeasonSummaryVO?> success, Action<GSData> error) =>
        Send(new LogEventRequest().SetEventKey("collectSeasonSummaryRewards").SetEventAttribute("summaryId", Ref(summary.id)), success, error);

    /// <summary>
    /// Ids travel as an object with the id text under the OID key, not as bare strings.
    /// </summary>
    private static GSData Ref(ObjectId? id) => new GSData().Set(ObjectIdDeserializer.OID, id?.ToString());

    private void Send(LogEventRequest request, Action<SeasonSummaryVO?> success, Action<GSData> error) =>
        GSRequestUtil.Send(request, response =>
        {
            SeasonSummaryVO? summary;
            // Only the reading is inside the try. An unreadable answer is logged and reported
            // through error, while an exception thrown by the caller's own success callback is not
            // mistaken for bad data and does not trigger error as well.
            try
            {
                summary = deserializer.Deserialize<GSData, SeasonSummaryVO>(response.ScriptData?.GetGSData("seasonSummary"));
            }
            catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or OverflowException)
            {
                Log.Exception("Cannot read a season summary", e);
                error(new GSData().Set("error", "The season summary cannot be read"));
                return;
            }
            // The summary may be null, so callers have to check it.
            success(summary);
        }, response => error(response.Errors ?? new GSData()), Retries);
}
