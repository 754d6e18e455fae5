/*
 * Builds a new analytics configuration from the backend property on each read. The metrics part
 * looks up a key for each member of the metrics enum, so unknown keys are ignored, and translates
 * its texts through GetGranularityFromString. The tutorial part copies its records in list order.
 * Both parts use RequiredList, which makes a present key with a wrong value fail the whole read.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "analyticsConfiguration": sampled metrics and reported tutorial steps.</summary>
public class AnalyticsConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, AnalyticsConfigurationVO>
{
    private readonly IAnalyticsService analyticsService;

    public AnalyticsConfigurationDeserializer(IAnalyticsService analyticsService)
    {
        this.analyticsService = analyticsService;
    }

    public AnalyticsConfigurationVO? Deserialize(GSData? data)
    {
        // Null input throws here, so a caller must have the property before reading it.
        ArgumentNullException.ThrowIfNull(data);
        var c = new AnalyticsConfigurationVO { collectedMetrics = new List<AnalyticsMetric>() };
        foreach (var metric in Enum.GetValues<AnalyticsMetrics>())
        {
            var name = metric.ToString();
            if (!data.ContainsKey(name)) continue;
            var texts = RequiredList(data, name).OfType<string>().ToList();
            var sampling = new List<AnalyticsGranularity>();
            foreach (var text in texts)
                if (GetGranularityFromString(text) is { } granularity) sampling.Add(granularity);
            // The test is on the texts, not on the recognised granularities: ["Daily", "x"] gives
            // the metric with Daily, ["x"] gives it with an empty sampling list, and [] leaves it
            // out.
            if (texts.Count > 0) c.collectedMetrics.Add(new AnalyticsMetric(metric, sampling));
        }

        c.tutorialAnalyticsConfiguration = new List<TutorialAnalyticsConfigurationVO>();
        if (data.ContainsKey("tutorialAnalyticsConfiguration"))
        {
            foreach (var entry in RequiredList(data, "tutorialAnalyticsConfiguration"))
            {
                // Entries that are not records are skipped.
                if (entry is not GSData record) continue;
                c.tutorialAnalyticsConfiguration.Add(new TutorialAnalyticsConfigurationVO
                {
                    action = record.GetString("action"),
                    tutorialId = record.GetString("tutorialId"),
                    stepId = record.GetString("stepId"),
                });
            }
        }
        return c;
    }

    /// <summary>
    /// Callers check for the key first, so an absent key is simply skipped and this throws only for
    /// a value that is no list.
    /// </summary>
    private static List<object?> RequiredList(GSData data, string key) =>
        data.GetList(key) ?? throw new FormatException("analyticsConfiguration \"" + key + "\" is not a list");

    /// <summary>The granularity whose member name is exactly the text (case matters), or none.</summary>
    public AnalyticsGranularity? GetGranularityFromString(string? text)
    {
        // A granularity must be listed here to be recognised; numeric texts match nothing.
        foreach (var granularity in new[] { AnalyticsGranularity.Daily, AnalyticsGranularity.Weekly, AnalyticsGranularity.Biweekly })
            if (granularity.ToString() == text) return granularity;
        return null;
    }

    public GSData? Serialize(AnalyticsConfigurationVO? obj) => throw ReadOnlyFormat();
}
