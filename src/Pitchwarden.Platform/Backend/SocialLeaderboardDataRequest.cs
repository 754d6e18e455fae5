namespace Pitchwarden.Platform.Backend;

/// <summary>Asks for the rows of a leaderboard among the signed-in account's friends.</summary>
public sealed class SocialLeaderboardDataRequest : GSTypedRequest<SocialLeaderboardDataRequest, LeaderboardDataResponse>
{
    public SocialLeaderboardDataRequest() : base(".SocialLeaderboardDataRequest", d => new LeaderboardDataResponse(d)) { }

    public SocialLeaderboardDataRequest SetLeaderboardShortCode(string shortCode) => Put("leaderboardShortCode", shortCode);
    public SocialLeaderboardDataRequest SetEntryCount(long entryCount) => Put("entryCount", entryCount);
}
