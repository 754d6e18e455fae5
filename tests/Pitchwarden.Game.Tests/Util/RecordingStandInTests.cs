using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Util;

public class RecordingStandInTests
{
    [Fact]
    public void StandInsKeepOnlyTheirRecentWindowNewestLast()
    {
        var analytics = new RecordingAnalyticsService();
        GameAnalytics.Reset();
        var desk = SupportDesk.GetInstance();
        for (var i = 0; i < 1500; i++)
        {
            analytics.SendDesignEvent("e" + i, 1);
            GameAnalytics.NewDesignEvent("e" + i, 1);
            desk.LeaveBreadCrumb("c" + i);
        }

        Assert.Equal(RecordingAnalyticsService.RecentWindow, analytics.Calls.Count);
        Assert.Equal("SendDesignEvent e1499 1", analytics.Calls[^1]);
        Assert.Equal(GameAnalytics.RecentWindow, GameAnalytics.DesignEvents.Count);
        // The oldest 500 of 1500 events were dropped, which makes this window 1000 long.
        Assert.Equal("e500", GameAnalytics.DesignEvents[0].Name);
        Assert.Equal(SupportDesk.RecentWindow, desk.Calls.Count);
        Assert.Equal("c1499", desk.Calls[^1].Arguments[0]);
        GameAnalytics.Reset();
    }
}
