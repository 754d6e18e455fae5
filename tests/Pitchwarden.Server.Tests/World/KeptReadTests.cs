using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>
/// The world's readers look at the kept records in place and hand out copies: whatever a caller does to what it got,
/// down to the last nested record and list, the next reader gets the world as it was.
/// </summary>
public sealed class KeptReadTests
{
    public static TheoryData<string> Readers => new()
    {
        "club", "clubOfManager", "squad", "fieldPlayer", "lineup", "lineupRecord", "league", "season", "fixtures", "matchesOf", "search",
    };

    private static List<GSData> Read(WorldFixture f, string reader, string userId, string clubId)
    {
        var world = f.World;
        var club = world.Club(clubId)!;
        var leagueId = ObjectIds.FromRef(world.LeagueOfClub(clubId)!.GetGSData("_id"))!;
        var nowMs = new DateTimeOffset(f.Now).ToUnixTimeMilliseconds();
        return f.Server.Store.InTransaction(() => reader switch
        {
            "club" => [world.Club(clubId)!],
            "clubOfManager" => [world.ClubOfManager(userId)!],
            "squad" => world.Squad(clubId),
            "fieldPlayer" => [world.FieldPlayer(ObjectIds.FromRef(world.Squad(clubId)[0].GetGSData("_id"))!)!],
            "lineup" => [world.Lineup(clubId)!],
            "lineupRecord" => [world.LineupRecord(clubId)!],
            "league" => [world.LeagueOfClub(clubId)!],
            "season" => [world.CurrentSeason()!],
            "fixtures" => world.Fixtures(leagueId),
            "matchesOf" => world.MatchesOf(userId),
            _ => world.SearchFieldPlayers(ObjectIds.FromRef(club.GetGSData("realmId"))!, clubId,
                new Pitchwarden.Server.World.FieldPlayerSearch(null, (null, null), (null, null), (null, null), (null, null)), nowMs),
        });
    }

    // every record and list inside is changed
    private static void Spoil(object? value)
    {
        switch (value)
        {
            case GSData record:
                foreach (var key in record.Keys.ToList()) Spoil(record[key]);
                record.Set("spoiled", true);
                break;
            case List<object?> list:
                foreach (var e in list) Spoil(e);
                list.Add("spoiled");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_record_a_reader_hands_out_changed_deep_down_changes_nothing_the_next_reader_gets(string reader)
    {
        using var f = new WorldFixture();
        var answer = f.SignIn("kept-reads");
        var userId = answer.GetString("userId")!;
        var clubId = f.World.ClubIdOfManager(userId)!;
        var first = Read(f, reader, userId, clubId);
        Assert.NotEmpty(first);
        var before = first.Select(r => r.JSON).ToList();
        foreach (var record in first) Spoil(record);
        Assert.Equal(before, Read(f, reader, userId, clubId).Select(r => r.JSON));
        // nor what the file holds, read again by the next start
        Assert.DoesNotContain("spoiled", f.Server.Store.Dump());
    }
}
