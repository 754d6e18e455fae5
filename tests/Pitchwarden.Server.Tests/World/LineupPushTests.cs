/*
 * Moves the world on day by day, for up to 120 days, until a rebuilt lineup is pushed, then checks
 * that it went to the club's manager and names only players still in his squad.
 */
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.Tests.World;

public class LineupPushTests
{
    [Fact]
    public void ALineupTheWorldRebuildsAfterPlayersLeftIsPushedToItsManager()
    {
        using var f = new WorldFixture();
        f.SignIn("a");
        var pushes = new List<(string UserId, string ExtCode, GSData Data)>();
        for (var day = 0; day < 120 && !pushes.Any(p => p.ExtCode == "lineupUpdated"); day++)
        {
            f.Now = f.Now.AddDays(1);
            // Runs until a pass reports nothing done, since one pass can leave work for the next;
            // pushes are collected after each.
            for (var pass = 0; pass < 1000; pass++)
            {
                var done = f.Run();
                pushes.AddRange(f.World.TakePushes());
                if (done == 0) break;
            }
        }
        var (userId, _, lineup) = pushes.First(p => p.ExtCode == "lineupUpdated");
        var clubId = WorldFixture.Ref(lineup, "clubId")!;
        Assert.Equal(userId, f.World.Club(clubId)!.GetString("playerId"));
        Assert.NotNull(lineup.GetGSData("formationSynergyValues"));
        var squad = f.World.Squad(clubId).Select(p => WorldFixture.Ref(p, "_id")).ToHashSet();
        Assert.All(lineup.GetList("slots")!.Concat(lineup.GetList("bench")!).OfType<GSData>(), s => Assert.Contains(s.GetString("$oid"), squad));
    }
}
