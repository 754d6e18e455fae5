/*
 * Collects the leaderboard's short code and row count in the request record and wraps the answer
 * as a LeaderboardDataResponse.
 */
namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for the rows of a leaderboard.</summary>
public sealed class LeaderboardDataRequest : GSTypedRequest<LeaderboardDataRequest, LeaderboardDataResponse>
{
    public LeaderboardDataRequest() : base(".LeaderboardDataRequest", d => new LeaderboardDataResponse(d)) { }

    public LeaderboardDataRequest SetLeaderboardShortCode(string shortCode) => Put("leaderboardShortCode", shortCode);
    /// <summary>
    /// Without this call the record carries no count.
    /// </summary>
    public LeaderboardDataRequest SetEntryCount(long entryCount) => Put("entryCount", entryCount);
}
