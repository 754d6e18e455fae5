using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.View;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Api;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A whole session against the embedded server on a fast clock: the day's login bonus claimed over the home screen,
/// a daily sponsor signed from the sponsor list, paid at midnight, and gone from the tile at its end.
/// </summary>
public sealed class SponsoringSessionTests() : SessionTest("sponsoring")
{
    private static string? CurrentScreen() => GameObject.FindObjectOfType<MenuContentView>()?.currentView?.Name;

    private static SponsoringPreviewView? Tile() => GameObject.FindObjectsOfType<SponsoringPreviewView>().FirstOrDefault();

    private int SponsorBookings(string userId) =>
        Backend!.Server.Store.InTransaction(() => Backend.Server.World.CurrentTransactions(userId)).Count(t => t.GetString("reason") == "sponsorship");

    [Fact]
    public void The_bonus_is_claimed_a_daily_sponsor_is_signed_paid_at_midnight_and_cleared_at_its_end()
    {
        var clock = new FakeDeviceClock(DefaultStart, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        // the server on the session's clock, so its days pass as the client's do
        StartServerOn(clock, TimeZoneInfo.Utc);
        SceneManager.Load(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        host.RunFrames(10);
        var userId = GS.Platform!.UserId!;
        var me = Get<IPlayerModel>().MyPlayer!;

        var home = new ContentChangeData { template = HomeTemplate.Prefab(), addToQueue = true };
        Get<SwitchMenuSignal>().Dispatch(home);
        var bonus = GameObject.FindObjectOfType<DailyLoginBonusView>()!;
        // the starter offer may come first in the overlay queue: it is closed as a person would
        Assert.True(host.RunUntil(() =>
        {
            GameObject.FindObjectOfType<SpecialOfferRenderer>()?.OnCloseClick();
            return bonus.rewardRenderer is { } r && r.GameObject.ActiveInHierarchy && r.applyRewardButton!.GameObject.ActiveSelf;
        }, 1200), string.Join("|", Logs.Select(l => l.Message).TakeLast(10)));
        host.RunFrames(30);
        var drawn = Get<IDailyLoginBonusModel>().CurrentInstance!.nextReward!.amount;
        var coins = me.currency2;
        bonus.rewardRenderer!.OnApplyReward();
        Assert.Equal(coins + drawn, me.currency2);
        Assert.True(host.RunUntil(() => Idle() && bonus.rewardRenderer!.rewardAmount!.GameObject.ActiveInHierarchy, 600));
        var state = Backend!.Server.Accounts.Get(userId)!.Value.Doc.GetGSData("_dailyLoginBonus")!;
        Assert.Equal(state.GetLong("lastLoginDay"), state.GetLong("lastRewardCollectedDay"));
        bonus.rewardRenderer!.OnClose();
        host.RunFrames(10);
        Assert.Null(bonus.rewardRenderer);

        Assert.NotNull(Tile());
        Assert.Null(Tile()!.Data);
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData { template = SponsoringScreens.Screen(), addToQueue = true });
        Assert.True(host.RunUntil(() => CurrentScreen() == "SponsoringContext"
            && GameObject.FindObjectsOfType<SponsorListElementRenderer>().Any(r => r.Data?.sponsorshipId == "sponsorship_1"), 600), CurrentScreen());
        host.RunFrames(30);
        GameObject.FindObjectsOfType<SponsorListElementRenderer>().Single(r => r.Data?.sponsorshipId == "sponsorship_1").OnClick();
        Assert.True(host.RunUntil(() => CurrentScreen() == HomeTemplate.TemplateName && Tile()?.Data != null, 600), CurrentScreen());
        var contract = Get<ISponsoringModel>().CurrentInstance!;
        Assert.Equal("sponsorship_1", contract.sponsorship!.sponsorshipId);
        Assert.Equal(0, SponsorBookings(userId));

        // the next midnight pays once, on the client's regular task call
        var untilMidnight = 86_400_000 - (long)host.FakeClock!.UtcNow.TimeOfDay.TotalMilliseconds;
        host.FakeClock.Advance(TimeSpan.FromMilliseconds(untilMidnight + 60_000));
        Assert.True(host.RunUntil(() => SponsorBookings(userId) == 1, 1200));

        host.FakeClock.Advance(TimeSpan.FromMilliseconds(contract.endTime - Pitchwarden.Game.Util.GameTimer.Now) + TimeSpan.FromHours(1));
        Assert.True(host.RunUntil(() => Get<ISponsoringModel>().CurrentInstance == null && Tile()?.Data == null, 1200));
        // the server has ended it too (the midnights up to the end are paid, in whichever season they fell)
        Assert.True(host.RunUntil(() => Idle() && Backend.Server.Store.InTransaction(() => Backend.Server.Accounts.Get(userId)!.Value.Doc)
            .GetGSData(Pitchwarden.Server.Events.SponsoringEvents.ContractKey) == null, 1200));
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
