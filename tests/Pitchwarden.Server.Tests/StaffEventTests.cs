/*
 * Covers the staff catalogue and hiring through the "buyEmployer" event. Prices are looked up in
 * the server's own catalogue, and the effects of a hire are read from the answer, the balances,
 * the pushed message and the list of running contracts. Each test starts its own harness and logs
 * in where it needs an account. Refusals are checked by error code, and one test compares the
 * whole store before and after.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>Hiring staff on the server: its own prices, one contract per category, the running contracts.</summary>
public class StaffEventTests
{
    /// <summary>
    /// Returns the response unchecked, so that a caller can assert either success or a particular
    /// error code.
    /// </summary>
    private static LogEventResponse Buy(SdkHarness h, string shortCode) => h.Event("buyEmployer", r => r.SetEventAttribute("shortCode", shortCode));

    /// <summary>
    /// Single throws when the code is missing or listed twice, so a lookup also proves that the
    /// entry is unique.
    /// </summary>
    private static GSData Entry(SdkHarness h, string shortCode) =>
        h.Server.Content.Property(StaffEvents.CatalogueShortCode)!.GetGSDataList("employees")!.Single(e => e.GetString("shortCode") == shortCode);

    [Fact]
    public void The_catalogue_has_three_or_four_enabled_staff_per_category_and_one_disabled()
    {
        using var h = new SdkHarness();
        var entries = h.Server.Content.Property(StaffEvents.CatalogueShortCode)!.GetGSDataList("employees")!;
        // and the one the tutorial hires in each category
        var tutorial = new Dictionary<string, string> { ["coach_001"] = "coach", ["co_coach_001"] = "coCoach", ["scout_003"] = "scout", ["analyst_003"] = "analyst" };
        // The tutorial's staff are left out of the count; with them each category holds four or
        // five.
        foreach (var category in new[] { "coach", "coCoach", "scout", "analyst" })
            Assert.InRange(entries.Count(e => e.GetString("category") == category && !tutorial.ContainsKey(e.GetString("shortCode")!)), 3, 4);
        foreach (var (code, category) in tutorial) Assert.Equal(category, Entry(h, code).GetString("category"));
        Assert.Single(entries, e => e.GetBoolean("isEnabled") == false);
        Assert.All(entries, e => Assert.InRange(e.GetInt("stars")!.Value, 1, 5));
        Assert.All(entries, e => Assert.InRange(e.GetInt("contractDuration")!.Value, 1, 14));
        // Exactly one of the two prices must be above zero: 500 and 0 passes, while 500 and 3 or 0
        // and 0 fails. A missing price counts as not above zero.
        Assert.All(entries, e => Assert.True((e.GetInt("currency1Cost") > 0) ^ (e.GetInt("currency2Cost") > 0)));
    }

    [Fact]
    public void Hiring_charges_the_catalogue_price_answers_the_contract_and_pushes_the_new_balances()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var pushed = new List<GSMessage>();
        // Registered before the hire, so that the push it causes is not missed.
        GS.AddMessageListener("playerUpdated", pushed.Add);
        var before = h.Currencies();
        var price = Entry(h, "scout_2").GetLong("currency1Cost")!.Value;

        var answer = Buy(h, "scout_2");
        Assert.False(answer.HasErrors, answer.JSONString);
        var instance = answer.ScriptData!.GetGSData("instance")!;
        Assert.Equal(("scout_2", me), (instance.GetString("shortCode"), instance.GetString("playerId")));
        Assert.Equal(7 * 86_400_000L, instance.GetLong("endTime") - instance.GetLong("startTime"));
        Assert.Equal(2, instance.GetGSData("properties")!.GetInt("scoutingLevel"));
        // Fields starting with an underscore, other than the id, must not reach the client.
        Assert.DoesNotContain(instance.Keys, k => k.StartsWith('_') && k != "_id");
        Assert.Equal((before.Money - price, before.Coins), h.Currencies());
        // The pushed message reaches the listener while frames run, so some have to pass before
        // the list is checked. Exactly one push is expected.
        Engine.RunFrames(5);
        Assert.Equal(before.Money - price, Assert.Single(pushed).Data.GetLong("currency1"));

        var running = h.Event("getEmployerInstances").ScriptData!.GetGSDataList("instances")!;
        // Compared as JSON text, so the listed contract must match the one answered at the hire
        // field for field, in the same order.
        Assert.Equal(instance.JSON, Assert.Single(running).JSON);
    }

    /// <summary>
    /// With two codes the first hire must succeed and the second is refused; with null the first is
    /// itself the refused one. The scout row meets a category already taken, code 1101; the last
    /// two rows expect code 0.
    /// </summary>
    [Theory]
    [InlineData("scout_1", "scout_3", 1101)]
    [InlineData("coach_3", "coCoach_2", 9002)]
    [InlineData("coach_4", null, 0)]
    [InlineData("nobody_1", null, 0)]
    public void A_refused_hire_changes_nothing(string first, string? second, int code)
    {
        using var h = new SdkHarness();
        h.DeviceLogin();
        if (second != null) Assert.False(Buy(h, first).HasErrors);
        // Dumped after the first hire, so the comparison isolates the refused one. Covering the
        // whole store, it also catches a partial write, such as a charge without a contract.
        var before = h.Server.Store.Dump();
        var answer = Buy(h, second ?? first);
        Assert.True(answer.HasErrors);
        Assert.Equal(code, answer.Errors!.GetInt("ErrorCode"));
        Assert.Equal(before, h.Server.Store.Dump());
    }

    [Fact]
    public void Without_the_cash_the_hire_is_refused_with_9001_and_an_ended_contract_frees_its_category()
    {
        using var h = new SdkHarness();
        var me = h.DeviceLogin().UserId!;
        var account = h.Server.Accounts.Get(me)!.Value.Doc;
        // Sets the balance directly in the account, below the price of the analyst hired next.
        h.Server.Accounts.Save(me, account.Set("currency1", 1000L));
        Assert.Equal(9001, Buy(h, "analyst_1").Errors!.GetInt("ErrorCode"));

        h.Server.Accounts.Save(me, account.Set("currency1", 10_000_000L));
        Assert.False(Buy(h, "analyst_1").HasErrors);
        // A day and a half outlasts this contract. No task run follows: the listing must leave it
        // out by itself, and the second analyst can then be hired in the same category.
        h.Clock.Advance(TimeSpan.FromDays(1.5));
        Assert.Empty(h.Event("getEmployerInstances").ScriptData!.GetGSDataList("instances")!);
        Assert.False(Buy(h, "analyst_2").HasErrors);
    }
}
