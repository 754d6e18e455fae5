using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui.Renderer;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server.Store;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The running-match panel on the own league match against the embedded server: every event signalled once, a
/// substitution made through the two lists reaching the server, and the new player on the pitch once it is due.
/// </summary>
public sealed class RunningMatchPanelSessionTests() : SessionTest("running-panel")
{
    public override void Dispose()
    {
        CalculateForeignMatchCommand.ResetLoop();
        base.Dispose();
    }

    [Fact]
    public void The_panel_replays_the_match_and_takes_a_substitution_through_its_lists()
    {
        var clock = new FakeDeviceClock(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc));
        var host = NewHost(clock);
        StartServerOn(clock);
        var session = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        T Get<T>() => session.InjectionBinder.GetInstance<T>();
        SignInAsDevice(host, session);
        LoadBalancing(host, session);
        Get<IMatchService>();

        var (_, match, matchId, _) = OwnNextLeagueMatch(session);
        clock.AdvanceMs(match.startTime - GameTimer.Now + 1000);
        Get<StartMatchSignal>().Dispatch(match);
        Assert.True(host.RunUntil(() => match.result != null && Idle(), 600));

        // the game scene's binding, which this session has no scene for
        session.InjectionBinder.Bind<ValidateUserRatingSignal>().ToSingleton().CrossContext();
        var screen = LiveMatchScreen.Template().Instantiate();
        var context = (LiveMatchContext)screen.GetComponent<LiveMatchBootstrap>()!.Context!;
        var signalled = new List<MatchEventVO>();
        context.InjectionBinder.GetInstance<MatchEventSignal>().AddListener(signalled.Add);
        screen.GetComponent<ContextDataReciever>()!.SetContextData(new LiveMatchSetup { match = match, useFullScreen = true });
        Assert.True(host.RunUntil(Idle, 600));
        host.Advance(TimeSpan.FromSeconds(1));
        var running = screen.Find("RunningMatch")!;
        Assert.True(running.ActiveSelf);
        Assert.False(screen.Find("PrePostMatch")!.ActiveSelf);

        // the lists behind the swap button: the first player off, the first of the bench on, accept
        host.Advance(TimeSpan.FromSeconds(5));
        running.Find("SwapButton")!.GetComponent<UiButton>()!.Click();
        host.Advance(TimeSpan.FromSeconds(1.5));
        var lineupList = running.GetComponentInChildren<LiveMatchLineupListView>(true)!;
        var benchList = running.GetComponentInChildren<LiveMatchBenchListView>(true)!;
        Assert.Equal(11, lineupList.list!.Rows.Count);
        Assert.NotEmpty(benchList.list!.Rows);
        var goingOff = lineupList.list.Data![0].fieldPlayer!;
        var comingOn = benchList.list.Data![0];
        lineupList.list.Rows[0].GetComponent<FieldPlayerSubstituteBtnRendererOut>()!.myBtn!.Click();
        benchList.list.Rows[0].GetComponent<FieldPlayerSubstituteBtnRendererIn>()!.myBtn!.Click();
        Assert.True(lineupList.acceptSubstitutionBtn!.IsEnabled);
        lineupList.acceptSubstitutionBtn.Click();
        Assert.True(host.RunUntil(Idle, 600));
        var recorded = Assert.Single(Backend!.Server.Store.Collection("matchSnapshots").Get(matchId)!.GetGSDataList("substitutions")!);
        Assert.Equal(goingOff.id!.ToString(), ObjectIds.FromRef(recorded.GetGSData("outFieldPlayerId")));
        Assert.Equal(comingOn.id!.ToString(), ObjectIds.FromRef(recorded.GetGSData("inFieldPlayerId")));

        // sent, the screen goes back to the pitch, the swap button off until the substitution is due
        Assert.False(running.Find("Lists")!.ActiveSelf);
        Assert.False(running.Find("SwapButton")!.GetComponent<UiButton>()!.IsEnabled);
        // once it is due the new player stands in the eleven
        host.Advance(TimeSpan.FromSeconds(20));
        Assert.True(running.Find("SwapButton")!.GetComponent<UiButton>()!.IsEnabled);
        var eleven = running.GetComponentInChildren<LiveMatchLineupView>(true)!;
        Assert.Contains(eleven.fpRenderers, r => r.Data?.fieldPlayer?.id?.ToString() == comingOn.id!.ToString());
        Assert.DoesNotContain(eleven.fpRenderers, r => r.Data?.fieldPlayer?.id?.ToString() == goingOff.id!.ToString());

        // to the end: every event of the recomputed result is signalled, none twice
        host.Advance(TimeSpan.FromMilliseconds(match.endTime!.Value - GameTimer.Now + 2000));
        var keys = signalled.Select(e => (e.realTime, e.eventType, e.club?.id?.ToString())).ToList();
        Assert.NotEmpty(keys);
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.All(match.result!.events!, e => Assert.True(e.dispatched, e.ToString()));
        Assert.Empty(Errors);
    }
}
