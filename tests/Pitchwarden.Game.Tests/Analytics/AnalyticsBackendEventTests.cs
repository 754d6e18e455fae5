/*
 * Runs the real analytics service against an embedded backend server and checks what it leaves in
 * the server's store. Each test signs in through a gateway, makes its calls, then lets the gateway
 * run for a while before it looks at the callbacks' results and the stored counts.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Impl;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Analytics;

/// <summary>The service's two backend events against the embedded server.</summary>
public sealed class AnalyticsBackendEventTests
{
    [Fact]
    public void Conversion_data_and_localization_counts_reach_the_server()
    {
        using var g = new Gateway.Gateway();
        var userId = g.SignIn();
        // AppsFlyer keeps static state, so what another test left is cleared here, and this test
        // clears its own at the end.
        AppsFlyer.Reset();
        var service = new AnalyticsService
        {
            registerFanSignal = new RegisterFanSignal(),
            playerModel = new PlayerModel(),
            configurationModel = new ConfigurationModel(),
        };
        service.LoadConversionData();
        var results = new List<string>();
        service.SendLocalizationUsage(new Dictionary<string, int> { ["button_retry"] = 3 }, () => results.Add("sent"), e => results.Add(e.JSON));
        // The server refuses a negative count, so this call ends in its error callback while the
        // one before it succeeds.
        service.SendLocalizationUsage(new Dictionary<string, int> { ["button_retry"] = -1 }, () => results.Add("sent"), e => results.Add("refused"));
        g.RunMs(500);

        Assert.Equal(["sent", "refused"], results);
        Assert.True(g.Server.Accounts.Get(userId)!.Value.Doc.GetBoolean("hasConversionData"));
        // Still 3 and not 2, because the refused -1 was not added to the stored count.
        Assert.Equal(3, g.Server.Store.Collection("localizationUsage").Get("button_retry")!.GetLong("count"));
        AppsFlyer.Reset();
    }

    [Fact]
    public void Every_key_of_the_table_counted_at_once_reaches_the_server_in_parts_under_its_request_limit()
    {
        using var g = new Gateway.Gateway();
        g.SignIn();
        var service = new AnalyticsService { registerFanSignal = new RegisterFanSignal(), playerModel = new PlayerModel(), configurationModel = new ConfigurationModel() };
        var keys = g.Server.Content.LocalizationKeys.ToList();
        // Every key gets a count of 2, so a key whose part was lost shows up below as null.
        var used = keys.ToDictionary(k => k, _ => 2);
        // in one request they would be more than the backend takes
        Assert.True(keys.Sum(k => k.Length + 6) > Pitchwarden.Server.BackendServer.MaxRequestLength);
        var results = new List<string>();

        service.SendLocalizationUsage(used, () => results.Add("sent"), e => results.Add(e.JSON));
        g.RunMs(2000);

        // However many requests the table is split into, the caller hears of success once.
        Assert.Equal(["sent"], results);
        var counts = g.Server.Store.Collection("localizationUsage");
        Assert.All(keys, k => Assert.Equal(2, counts.Get(k)?.GetLong("count")));
    }
}
