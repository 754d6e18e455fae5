/*
 * Checks the achievement ladders end to end: the world raises a counter, a reached rung unlocks,
 * and the consumeAchievement event collects it and books the reward. Requests go through the SDK,
 * while match results and counters are put straight into the server's world inside a store
 * transaction. Messages are seen in two ways: TakePushes reads those the world has queued, and the
 * listeners set up in the constructor write arriving types to the pushed list. A test clears that
 * list before the request it measures and runs the engine's frames before reading it.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;
using GameWorld = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Tests.World;

/// <summary>Achievements over the SDK: counters raised by the world, the list, and collecting a reached rung.</summary>
public sealed class AchievementTests : IDisposable
{
    private readonly SdkHarness h = new();
    private readonly List<string> pushed = new();

    public AchievementTests()
    {
        h.DeviceLogin();
        foreach (var type in new[] { GameWorld.AchievementUnlockedMessage, GameWorld.AchievementProgressUpdatedMessage, "AchievementEarnedMessage", "playerUpdated" })
            GS.AddMessageListener(type, m => pushed.Add(m.MessageType));
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Single throws unless exactly one account exists, so this holds as long as one device has
    /// logged in.
    /// </summary>
    private string UserId => h.Server.Accounts.Collection.All().Single().Id;

    private ListAchievementsResponse List() => h.Send(new ListAchievementsRequest());

    private LogEventResponse Consume(string category) => h.Event("consumeAchievement", r => r.SetEventAttribute("achievementCategory", category));

    // the manager's first league match ends 2:1 for his club; the messages the world left for him
    private List<string> WinFirstMatch()
    {
        var world = h.Server.World;
        var clubId = world.ClubIdOfManager(UserId)!;
        // The earliest league match that kicks off after the account was created, because results
        // from before the manager took the club over do not count for him.
        var match = world.MatchesOf(UserId).Where(m => m.GetString("type") == "league" && m.GetLong("startTime") > h.Server.Accounts.Collection.All().Single().Doc.GetLong("created")).OrderBy(m => m.GetLong("startTime")).First();
        // ApplyResult is given the home goals first, so the 2 goes to whichever side the club
        // plays: 2:1 at home, 1:2 away. Either way the club gains one match, one win and two
        // goals.
        var home = ObjectIds.FromRef(match.GetGSData("clubHome")) == clubId;
        Assert.True(h.Server.Store.InTransaction(() => world.ApplyResult(ObjectIds.FromRef(match.GetGSData("_id"))!, home ? 2 : 1, home ? 1 : 2)), match.JSON);
        return world.TakePushes().Where(p => p.UserId == UserId).Select(p => p.ExtCode).ToList();
    }

    [Fact]
    public void TheListHoldsEveryLadderInOrderAndAZeroCounterPerCategory()
    {
        var answer = List();
        // the club's match that kicked off before the manager took it over is not his
        Assert.Contains(h.Server.World.MatchesOf(UserId), m => m.GetBoolean("isFinished") == true);
        var ladders = answer.ScriptData!.GetGSData("achievementProperties")!;
        Assert.Equal(["matchesPlayed", "matchesWon", "goalsScored", "friendliesPlayed", "playersSigned", "seasonsPlayed", "cupMatchesWon"], ladders.Keys);
        Assert.All(ladders.Keys, k => Assert.Equal(1, ladders.GetGSDataList(k)![0].GetLong("limit")));
        Assert.All(ladders.Keys, k => Assert.InRange(ladders.GetGSDataList(k)!.Count, 4, 5));
        // The flat list has one entry per rung, so its length is the sum of the ladder lengths.
        Assert.Equal(ladders.Keys.Sum(k => ladders.GetGSDataList(k)!.Count), answer.Achievements.Count);
        var progress = answer.ScriptData.GetGSData("achievementProgress")!;
        Assert.Empty(progress.GetStringList("unlockedAchievements")!);
        Assert.All(ladders.Keys, k => Assert.Equal(0, progress.GetLong(k)));
        Assert.False(progress.ContainsKey("_earned"));
    }

    [Fact]
    public void AWonMatchUnlocksThenCollectingBooksTheMoneyAndEarnsIt()
    {
        var left = WinFirstMatch();
        var progress = List().ScriptData!.GetGSData("achievementProgress")!;
        // With first rungs at a limit of 1, one match, one win and two goals each reach rung 1 of
        // their ladder.
        Assert.Equal(["MATCHES_PLAYED_1", "MATCHES_WON_1", "GOALS_SCORED_1"], progress.GetStringList("unlockedAchievements"));
        Assert.Equal(2, progress.GetLong("goalsScored"));
        // each rung unlocks before the progress that lists it
        string[] pair = [GameWorld.AchievementUnlockedMessage, GameWorld.AchievementProgressUpdatedMessage];
        Assert.Equal([.. pair, .. pair, .. pair], left);

        pushed.Clear();
        var (money, _) = h.Currencies();
        Assert.False(Consume("matchesPlayed").HasErrors);
        Engine.RunFrames(5);
        // The reward is announced first, then the shorter list of unlocked rungs, then the player
        // with his new balance. No unlock comes, as one match does not reach the second rung.
        Assert.Equal(["AchievementEarnedMessage", GameWorld.AchievementProgressUpdatedMessage, "playerUpdated"], pushed);
        Assert.Equal(money + 25_000, h.Currencies().Money);
        var after = List();
        Assert.True(after.Achievements.Single(a => a.GetString("shortCode") == "MATCHES_PLAYED_1").GetBoolean("earned"));
        Assert.DoesNotContain("MATCHES_PLAYED_1", after.ScriptData!.GetGSData("achievementProgress")!.GetStringList("unlockedAchievements")!);
        // The reached rung is already collected and the next one is not unlocked, so there is
        // nothing to pay out a second time.
        Assert.Equal(1301, Consume("matchesPlayed").Errors!.GetInt("ErrorCode"));
        Assert.True(Consume("noSuchCategory").HasErrors);
    }

    [Fact]
    public void ACoinRewardGoesToTheCoinsAndANextRungAlreadyReachedUnlocksAtOnce()
    {
        h.Server.Store.InTransaction(() =>
        {
            h.Server.World.CountAchievement(UserId, GameWorld.FriendliesPlayed, 5);
            return true;
        });
        // A count of 5 is enough for the second rung too, yet just the first is listed: a rung
        // waits until the one below it has been collected.
        Assert.Equal(["FRIENDLIES_PLAYED_1"], h.Server.World.AchievementProgress(UserId).GetStringList("unlockedAchievements"));
        var (_, coins) = h.Currencies();
        pushed.Clear();
        Assert.False(Consume("friendliesPlayed").HasErrors);
        Engine.RunFrames(5);
        Assert.Equal(coins + 5, h.Currencies().Coins);
        // Collecting rung 1 unlocks rung 2 within the same request, and the unlock comes before
        // the progress message that lists it.
        Assert.Equal(["AchievementEarnedMessage", GameWorld.AchievementUnlockedMessage, GameWorld.AchievementProgressUpdatedMessage, "playerUpdated"], pushed);
        Assert.Equal(["FRIENDLIES_PLAYED_2"], h.Server.World.AchievementProgress(UserId).GetStringList("unlockedAchievements"));
    }
}
