using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The install's conversion data (kept on the account, the latest wins) and the localization usage counts (added
/// to per-key totals, for the keys of the localization table only). Both are checked whole before anything is stored.
/// </summary>
public sealed class AnalyticsEvents(BackendServer server) : IRequestFeature
{
    public const int MaxConversionEntries = 64;
    public const int MaxConversionKeyLength = 128;
    public const int MaxConversionTextLength = 1024;
    public const int MaxStatsEntries = 5000;
    public const int MaxStatsKeyLength = 128;

    private readonly DocumentCollection _localizationUsage = server.Store.Collection("localizationUsage");

    public void Register(RequestRegistry registry)
    {
        registry.Event("trackConversionData", TrackConversionData);
        registry.Event("updateLocalizationUsageStatistics", UpdateLocalizationUsageStatistics);
    }

    private void TrackConversionData(RequestContext ctx)
    {
        var data = ctx.Record("conversionData");
        if (data.Count > MaxConversionEntries) throw BackendException.Error($"The conversion data holds more than {MaxConversionEntries} entries");
        var kept = new GSData();
        foreach (var (key, value) in data.BaseData)
        {
            CheckKey(key, MaxConversionKeyLength, "conversion data");
            kept.Set(key, value switch
            {
                string s when s.Length <= MaxConversionTextLength && !s.Any(char.IsControl) => s,
                long or bool => value,
                double d when double.IsFinite(d) => d,
                _ => throw BackendException.Error($"The conversion data entry '{key}' must be a short text, a number or true or false"),
            });
        }
        var userId = ctx.RequireUserId();
        var account = ctx.RequireAccount();
        account.Set("conversionData", kept).Set("hasConversionData", true);
        server.Accounts.Save(userId, account);
    }

    private void UpdateLocalizationUsageStatistics(RequestContext ctx)
    {
        var stats = ctx.Record("stats");
        if (stats.Count > MaxStatsEntries) throw BackendException.Error($"The statistics hold more than {MaxStatsEntries} keys");
        var counts = new List<(string Key, long Count)>(stats.Count);
        foreach (var (key, value) in stats.BaseData)
        {
            CheckKey(key, MaxStatsKeyLength, "statistics");
            var count = RequestContext.WholeNumber(value) is { } n and >= 0
                ? n
                : throw BackendException.Error($"The count of '{key}' must be a whole number of at least 0");
            counts.Add((key, count));
        }
        ctx.RequireUserId();
        // only keys of the table are counted: any other key would be a new row for good
        var known = server.Content.LocalizationKeys;
        foreach (var (key, count) in counts)
        {
            if (!known.Contains(key)) continue;
            var total = _localizationUsage.Get(key);
            var sum = (total?.GetLong("count") ?? 0) + count;
            // a total that would overflow stays at the largest count
            if (sum < 0) sum = long.MaxValue;
            _localizationUsage.Put(key, new GSData().Set("key", key).Set("count", sum).Set("updated", ctx.NowMs));
        }
    }

    private static void CheckKey(string key, int maxLength, string what)
    {
        if (key.Length == 0) throw BackendException.Error($"The {what} hold an empty key");
        if (key.Length > maxLength) throw BackendException.Error($"The {what} hold a key longer than {maxLength} characters");
        if (key.Any(char.IsControl)) throw BackendException.Error($"The {what} hold a key with control characters");
    }
}
