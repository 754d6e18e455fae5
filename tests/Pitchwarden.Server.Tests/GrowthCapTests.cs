/*
 * Repeats accepted requests more often than the server is meant to remember them and then counts
 * what the store holds. Usage statistics are limited by the keys of the localization table, push
 * and device histories by a number per account, and sign-in tokens by the device. The first two
 * tests use the SDK harness, the token test a WorldFixture with raw JSON.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;

namespace Pitchwarden.Server.Tests;

/// <summary>Well-formed requests repeated without end leave a bounded store.</summary>
public sealed class GrowthCapTests
{
    [Fact]
    public void Usage_counts_keep_only_keys_of_the_localization_table()
    {
        using var folder = new TempFolder();
        // The table has to exist before the harness is built with its path; \"known\" is its only
        // key, so the 500 others must leave no row.
        File.WriteAllText(folder.File("localization.csv"), "KEY,English\nknown,Known\n");
        using var h = new SdkHarness(localizationPath: folder.File("localization.csv"));
        h.DeviceLogin();
        var stats = new GSData().Set("known", 2L);
        for (var i = 0; i < 500; i++) stats.Set("new_key_" + i, 1L);
        Assert.False(h.Event("updateLocalizationUsageStatistics", r => r.SetEventAttribute("stats", stats)).HasErrors);
        var rows = h.Server.Store.Collection("localizationUsage").All();
        Assert.Equal(["known"], rows.Select(r => r.Id));
        Assert.Equal(2, rows[0].Doc.GetLong("count"));
    }

    [Theory]
    [InlineData("pushRegistrations")]
    [InlineData("deviceIdChanges")]
    public void An_account_keeps_its_newest_history_records_only(string collection)
    {
        using var h = new SdkHarness();
        var userId = h.DeviceLogin().UserId!;
        // Fifteen more than the cap, so the records 0 to 14 have to go.
        const int sent = AccountEvents.MaxHistoryPerAccount + 15;
        for (var i = 0; i < sent; i++)
        {
            // A second between the records gives each its own time, so that newest is well
            // defined.
            h.Clock.AdvanceMs(1000);
            var answer = collection == "pushRegistrations"
                ? (GSTypedResponse)h.Send(new PushRegistrationRequest().SetDeviceOS("android").SetPushId("push-" + i))
                : h.Event("logDeviceIdChange", r => r.SetEventAttribute("data", new GSData().Set("oldDeviceId", "old" + i).Set("currentDeviceId", "new" + i)));
            Assert.False(answer.HasErrors, answer.JSONString);
        }
        var kept = h.Server.Store.Collection(collection).All().Select(r => r.Doc).ToList();
        Assert.Equal(AccountEvents.MaxHistoryPerAccount, kept.Count);
        Assert.All(kept, d => Assert.Equal(userId, d.GetString("playerId")));
        var field = collection == "pushRegistrations" ? "pushId" : "currentDeviceId";
        var prefix = collection == "pushRegistrations" ? "push-" : "new";
        // Both sides are sorted as text, where 10 comes before 9, so the check is about which
        // records are kept and not about their order in the store.
        Assert.Equal(Enumerable.Range(sent - AccountEvents.MaxHistoryPerAccount, AccountEvents.MaxHistoryPerAccount).Select(i => prefix + i).Order(),
            kept.Select(d => d.GetString(field)!).Order());
    }

    [Fact]
    public void A_device_holds_one_live_token_and_a_replaced_one_signs_nobody_in()
    {
        using var h = new World.WorldFixture();
        var first = h.SignIn("device-a").GetString("authToken")!;
        h.SignIn("device-b");
        string last = first;
        for (var i = 0; i < 5; i++) last = h.SignIn("device-a").GetString("authToken")!;
        // Seven sign-ins from two devices leave two tokens, one for each device.
        Assert.Equal(2, h.Server.Store.Collection("authTokens").Count());
        Assert.Equal("NOTAUTHORIZED", Details(h, first).GetGSData("error")?.GetString("authentication"));
        Assert.Null(Details(h, last).GetGSData("error"));
    }

    /// <summary>
    /// Sends raw JSON, so that a test can present any token, even one that has been replaced.
    /// </summary>
    private static GSData Details(World.WorldFixture h, string token) =>
        GSData.FromJson(h.Server.HandleRequest($$"""{"@class":".AccountDetailsRequest","authToken":"{{token}}","requestId":"d"}"""));
}
