/*
 * Tests the cheat event, which works only on a server in developer mode. Each test opens its own
 * harness, signs in by device and sends a cheat code, then looks at the currencies, the stored
 * account or the pushed message. A new account holds 10,000,000 money and 50 coins, and the
 * expected numbers build on that.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

public class CheatTests
{
    [Fact]
    public void OutsideDeveloperModeEveryCheatIsRefusedAndNothingChanges()
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        // Dumped after the login, so the account's creation isn't mistaken for a change made by
        // the cheat.
        var before = h.Server.Store.Dump();
        var answer = h.Event("cheat", r => r.SetEventAttribute("cheatCode", "Coins"));
        Assert.True(answer.HasErrors);
        Assert.Equal(before, h.Server.Store.Dump());
    }

    /// <summary>
    /// The numbers are totals after the cheat: Coins adds 500 to the starting 50 and leaves the
    /// money, Budget adds 5,000,000 to the starting 10,000,000 and leaves the coins.
    /// </summary>
    [Theory]
    [InlineData("Coins", 10_000_000L, 550L)]
    [InlineData("Budget", 15_000_000L, 50L)]
    public void CurrencyCheatsAddTheirContentAmountsAndPushTheAccount(string code, long money, long coins)
    {
        using var h = new SdkHarness(developerMode: true);
        var me = h.DeviceLogin().UserId!;
        var pushed = new List<GSMessage>();
        GS.AddMessageListener("playerUpdated", pushed.Add);
        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", code)).HasErrors);
        Assert.Equal((money, coins), h.Currencies());
        Engine.RunFrames(5);
        // One cheat gives one push, and it carries both balances, also the one that didn't change.
        var push = Assert.Single(pushed).Data;
        Assert.Equal((me, money, coins), (push.GetString("userId"), push.GetLong("currency1"), push.GetLong("currency2")));
    }

    /// <summary>
    /// A number, a name in the wrong case and an empty code are all refused, even in developer
    /// mode.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("coins")]
    [InlineData("")]
    public void OnlyTheEightNamesAreCheats(string code)
    {
        using var h = new SdkHarness(developerMode: true);
        h.DeviceLogin();
        Assert.True(h.Event("cheat", r => r.SetEventAttribute("cheatCode", code)).HasErrors);
        Assert.Equal((10_000_000L, 50L), h.Currencies());
    }

    [Fact]
    public void ResetDatabaseGivesANewPlayersStateAndWaitingCheatsSayNotAvailable()
    {
        using var h = new SdkHarness(developerMode: true);
        h.DeviceLogin();
        // Lifts the money to 15,000,000 first, so that the reset below has something to undo.
        h.Event("cheat", r => r.SetEventAttribute("cheatCode", "Budget"));
        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", "ResetDatabase")).HasErrors);
        Assert.Equal((10_000_000L, 50L), h.Currencies());
        var answer = h.Event("cheat", r => r.SetEventAttribute("cheatCode", "UnlockTactics"));
        // A known cheat that has to wait is answered with an error of its own, and not silently
        // accepted.
        Assert.Contains(CheatEvents.NotAvailable, answer.Errors!.JSON);
    }

    [Fact]
    public void ResetFriendlyMatchClearsTheFriendlyDayMark()
    {
        using var h = new SdkHarness(developerMode: true);
        h.DeviceLogin();
        // Single relies on this harness holding one account only.
        var (id, doc) = h.Server.Accounts.Collection.All().Single();
        h.Server.Accounts.Save(id, doc.Set("lastFriendlyMatch", 1_766_000_000_000L));
        Assert.False(h.Event("cheat", r => r.SetEventAttribute("cheatCode", "ResetFriendlyMatch")).HasErrors);
        // The mark must be gone from the record, not set to zero.
        Assert.Null(h.Server.Accounts.Collection.All().Single().Doc.GetLong("lastFriendlyMatch"));
    }
}
