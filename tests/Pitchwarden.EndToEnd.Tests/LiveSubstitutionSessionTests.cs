using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Store;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A substitution made on the live-match screen during a running own league match, against the embedded server on
/// the session's fast clock: the server records it and tells the opponent, and the match ends at its new end time
/// with the result the server recomputes.
/// </summary>
public sealed class LiveSubstitutionSessionTests() : SessionTest("substitution")
{
    private IBackendConnection? _opponent;

    public override void Dispose()
    {
        CalculateForeignMatchCommand.ResetLoop();
        _opponent?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_substitution_during_the_own_match_is_recorded_pushed_to_the_opponent_and_the_match_ends_at_its_new_end_time()
    {
        var clock = new FakeDeviceClock(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc));
        var host = NewHost(clock);
        StartServerOn(clock);
        var session = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        T Get<T>() => session.InjectionBinder.GetInstance<T>();
        SignInAsDevice(host, session);
        LoadBalancing(host, session);

        // as the game scene does: the match service hears its pushes from the start
        Get<IMatchService>();
        var updates = new List<MatchVO>();
        Get<MatchUpdatedSignal>().AddListener(updates.Add);

        // the own club's next league match
        var world = Backend!.Server.World;
        var (fixture, match, matchId, clubId) = OwnNextLeagueMatch(session);

        // kick-off through the start timer's signal
        clock.AdvanceMs(match.startTime - GameTimer.Now + 1000);
        Get<StartMatchSignal>().Dispatch(match);
        Assert.True(host.RunUntil(() => match.result != null && Idle(), 600));

        // the opponent's club gets a manager of its own, on a connection of his own
        var opponentClubId = ObjectIds.FromRef(fixture.GetGSData(ObjectIds.FromRef(fixture.GetGSData("clubHome")) == clubId ? "clubGuest" : "clubHome"))!;
        var pushes = new List<GSData>();
        _opponent = Backend.Server.Connect(json => pushes.Add(GSData.FromJson(json)));
        var login = GSData.FromJson(_opponent.HandleRequest("""{"@class":".DeviceAuthenticationRequest","deviceId":"opponent-device","requestId":"o"}"""));
        var opponentUser = login.GetString("userId")!;
        var clubs = Backend.Server.Store.Collection("clubs");
        Backend.Server.Store.InTransaction(() =>
        {
            var doc = clubs.Get(opponentClubId)!;
            clubs.Put(opponentClubId, doc.Set("playerId", opponentUser));
            return 0;
        });

        // the live-match screen on the running match, a third into it
        // the game scene's binding, which this session has no scene for
        session.InjectionBinder.Bind<ValidateUserRatingSignal>().ToSingleton().CrossContext();
        var screen = LiveMatchScreen.Template().Instantiate();
        var context = (LiveMatchContext)screen.GetComponent<LiveMatchBootstrap>()!.Context!;
        screen.GetComponent<ContextDataReciever>()!.SetContextData(new LiveMatchSetup { match = match, useFullScreen = true });
        Assert.True(host.RunUntil(Idle, 600));
        var live = context.InjectionBinder.GetInstance<ILiveMatchModel>();
        Assert.Same(match, live.snapShot!.match);
        clock.AdvanceMs((match.endTime!.Value - match.startTime) / 3);
        host.Advance(TimeSpan.FromMilliseconds(20));

        var own = ObjectIds.FromRef(fixture.GetGSData("clubHome")) == clubId ? live.snapShot.clubHome! : live.snapShot.clubGuest!;
        var goingOff = own.lineup!.slots!.First(s => s?.fieldPlayer != null)!.fieldPlayer!;
        var comingOn = own.lineup.bench!.First(p => p != null)!;
        var endBefore = match.endTime!.Value;
        var substitution = new LiveMatchSubstitutionVO { fpIn = comingOn, fpOut = goingOff };
        context.InjectionBinder.GetInstance<SubstituteFieldPlayersSignal>().Dispatch(substitution);
        Assert.True(host.RunUntil(Idle, 600));

        // recorded by the server in the frozen snapshot, at the minute the client applied it
        var recorded = Assert.Single(Backend.Server.Store.Collection("matchSnapshots").Get(matchId)!.GetGSDataList("substitutions")!);
        Assert.Equal(goingOff.id!.ToString(), ObjectIds.FromRef(recorded.GetGSData("outFieldPlayerId")));
        Assert.Equal(comingOn.id!.ToString(), ObjectIds.FromRef(recorded.GetGSData("inFieldPlayerId")));
        Assert.Equal((long)(substitution.ingameTime * 1000), recorded.GetLong("ingameTime"));
        Assert.Contains(live.snapShot.substitutions!, s => ReferenceEquals(s, substitution));
        var pushed = Assert.Single(pushes, p => p.GetString("extCode") == "substitution");
        Assert.Equal(goingOff.id!.ToString(), ObjectIds.FromRef(pushed.GetGSData("data")!.GetGSData("outFieldPlayerId")));

        // the finish follows the end time the recalculation gave: not before it, and at it with the server's result
        var end = match.endTime!.Value;
        var finished = 0;
        Get<MatchFinishedSignal>().AddListener(m => { if (ReferenceEquals(m, match)) finished++; });
        var firstDue = Math.Min(end, endBefore);
        if (firstDue < end)
        {
            clock.AdvanceMs(firstDue - GameTimer.Now + 500);
            host.Advance(TimeSpan.FromMilliseconds(50));
            Assert.False(match.isFinished);
        }
        clock.AdvanceMs(end - GameTimer.Now - 2000);
        host.Advance(TimeSpan.FromMilliseconds(50));
        Assert.False(match.isFinished);
        clock.AdvanceMs(3000);
        Assert.True(host.RunUntil(() => finished >= 2 && Idle(), 600), string.Join("\n", Errors));
        var stored = world.Match(matchId)!;
        Assert.True(stored.GetBoolean("isFinished"));
        Assert.Equal((match.goalsHome, match.goalsGuest), (stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
        Assert.Empty(PendingMatchResults.All());
        Assert.Contains(updates, u => u.id?.ToString() == matchId && u.isFinished);
        Assert.Empty(Errors);
    }
}
