/*
 * Drives the FriendlyAt cheat and checks the match it creates: its type, kick-off, computer
 * opponent and push. Each test builds its own fixture, in developer mode except where the cheat
 * must be refused. The seconds count back from the server's clock, and -600 to 3600 are accepted,
 * both ends included.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;

namespace Pitchwarden.Server.Tests.World;

/// <summary>The developers' running friendly: a computer club of the own league, kicked off that long ago.</summary>
public class FriendlyAtCheatTests
{
    private static GSData FriendlyAt(MarketFixture.Manager m, long seconds) =>
        m.Event("cheat", new GSData().Set("cheatCode", "FriendlyAt").Set("secondsAfterKickOff", seconds));

    [Theory]
    [InlineData(40)]
    [InlineData(-600)]
    [InlineData(3600)]
    public void TheFriendlyKickedOffThatLongAgoAgainstAComputerClubOfTheLeague(long seconds)
    {
        using var f = new MarketFixture(developerMode: true);
        var a = f.SignIn("a");
        var mark = f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch");
        var match = FriendlyAt(a, seconds).ScriptData()!.GetGSData("match")!;
        Assert.Equal("friendly", match.GetString("type"));
        // 40 puts the kick-off 40,000 ms into the past; -600 puts it ten minutes ahead.
        Assert.Equal(f.Server.NowMs - seconds * 1000, match.GetLong("startTime"));
        var guest = f.Clubs.Get(ObjectIds.FromRef(match.GetGSData("clubGuest"))!)!;
        Assert.True(guest.GetBoolean("isNpc"));
        Assert.Equal(f.Clubs.Get(a.ClubId)!.GetString("_league"), guest.GetString("_league"));
        // The cheat must leave the account's lastFriendlyMatch as it was read before the call.
        Assert.Equal(mark, f.Server.Accounts.Get(a.UserId)!.Value.Doc.GetLong("lastFriendlyMatch"));
        Assert.Single(a.PushesOf("matchUpdated"));
    }

    [Theory]
    [InlineData(-601)]
    [InlineData(3601)]
    public void AKickOffOutsideTheRangeIsRefusedAndNothingChanges(long seconds)
    {
        using var f = new MarketFixture(developerMode: true);
        var a = f.SignIn("a");
        // Dumped after the sign-in, which writes records of its own.
        var before = f.Server.Store.Dump();
        Assert.NotNull(FriendlyAt(a, seconds).Error());
        Assert.Equal(before, f.Server.Store.Dump());
    }

    [Fact]
    public void OutsideDeveloperModeThereIsNoRunningFriendly()
    {
        using var f = new MarketFixture();
        var a = f.SignIn("a");
        Assert.NotNull(FriendlyAt(a, 40).Error());
        // Besides the error, no friendly may have been left behind.
        Assert.Empty(a.Event("getMyFriendlyMatches").ScriptData()!.GetGSDataList("matches")!);
    }
}
