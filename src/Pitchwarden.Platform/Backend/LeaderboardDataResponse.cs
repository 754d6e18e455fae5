namespace Pitchwarden.Platform.Backend;

public sealed class LeaderboardDataResponse(GSData data) : GSTypedResponse(data)
{
    public string? LeaderboardShortCode => BaseData.GetString("leaderboardShortCode");

    /// <summary>The rows in rank order; built-in keys "city", "country", "rank", "userId", "userName", "when" plus custom ones.</summary>
    public List<GSData> Data => Records("data");
}
