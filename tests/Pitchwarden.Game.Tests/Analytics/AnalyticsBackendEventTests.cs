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
        service.SendLocalizationUsage(new Dictionary<string, int> { ["button_retry"] = -1 }, () => results.Add("sent"), e => results.Add("refused"));
        g.RunMs(500);

        Assert.Equal(["sent", "refused"], results);
        Assert.True(g.Server.Accounts.Get(userId)!.Value.Doc.GetBoolean("hasConversionData"));
        Assert.Equal(3, g.Server.Store.Collection("localizationUsage").Get("button_retry")!.GetLong("count"));
        AppsFlyer.Reset();
    }
}
