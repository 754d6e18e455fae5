/*
 * Plays league matches and a friendly through the client's real commands and services against an
 * embedded server, then compares what both sides hold. Start builds a host, a signed-in login
 * context and the own club's fixture, and hands them to the test as a Session. KickOff moves the
 * shared clock past the start and has the result calculated; moving it past the end lets the
 * finish timer submit that result. Client and server run on one fake clock, so time passes only as
 * a test drives the host or moves the clock. Restart builds a new session on the same data folder,
 * which is how the tests look at what survives the end of the program.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.World;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// An own league match from kick-off to a result the server recomputed and accepted, with the server on the
/// session's fast clock.
/// </summary>
public sealed class MatchSessionTests() : SessionTest("match")
{
    /// <summary>
    /// The foreign-match loop keeps its state in statics, which would outlive this test's host and
    /// reach the next test in the process, so it is reset before the base class tears the session
    /// down.
    /// </summary>
    public override void Dispose()
    {
        CalculateForeignMatchCommand.ResetLoop();
        base.Dispose();
    }

    /// <summary>
    /// Match is the same instance the match model holds, so updates the server pushes show up in it
    /// without a reload. Errors is a live list that the log listener goes on filling after Start
    /// has returned.
    /// </summary>
    private sealed record Session(HeadlessHost Host, FakeDeviceClock Clock, LoginContext Context, Pitchwarden.Server.World.World World,
        MatchVO Match, string MatchId, List<string> Errors)
    {
        /// <summary>
        /// Resolves from the login context's binder, so a test gets the same singletons the
        /// commands work with and can listen to their signals or replace their bindings.
        /// </summary>
        public T Get<T>() => Context.InjectionBinder.GetInstance<T>();
    }

    /// <summary>A signed-in session whose own club's next league match is loaded; the server runs on the session's clock.</summary>
    private Session Start(FakeDeviceClock? clock = null, string? matchId = null)
    {
        // A fixed default instant keeps the choice of fixture the same from run to run. Restart
        // hands in the clock of the session before it, so time goes on from where that one
        // stopped.
        clock ??= new FakeDeviceClock(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc));
        var host = new HeadlessHost(clock);
        // after the host: a new engine drops the log's listeners
        var errors = new List<string>();
        // Collects messages of level Error and above. Most tests end by asserting that this list
        // is empty, so an error that is logged but changes no score still fails them.
        Log.MessageReceived += (level, message, _) => { if (level >= LogLevel.Error) errors.Add(message); };
        DataFolder.Open(Folder);
        StartServerOn(clock);
        var context = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        // built at once, as the game context does, so the pushed match updates are heard
        context.InjectionBinder.GetInstance<IMatchService>();
        // The callbacks only set flags, because the answers arrive while the host runs frames.
        // Each wait has a frame limit and is asserted, so an answer that never comes fails the
        // test here and not at some later null.
        var available = false;
        context.InjectionBinder.GetInstance<IBackendService>().WhenAvailable(() => available = true);
        Assert.True(host.RunUntil(() => available, 600));
        var signedIn = false;
        context.InjectionBinder.GetInstance<IAuthenticationService>().DeviceAuthentication(() => signedIn = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => signedIn, 600));
        // Lets the sign-in's remaining requests finish before load balancing starts its own.
        Assert.True(host.RunUntil(Idle, 600));
        Assert.False(LoadBalancing(host, context).IsFailed);

        var world = Backend!.Server.World;
        var reader = context.InjectionBinder.GetInstance<DeserializeService>();
        var clubRecord = world.ClubOfManager(GS.Platform!.UserId!)!;
        // Ids are compared as plain strings in these tests, while the records hold references;
        // FromRef turns the one into the other.
        var clubId = ObjectIds.FromRef(clubRecord.GetGSData("_id"))!;
        var club = reader.Deserialize<GSData, ClubVO>(clubRecord)!;
        context.InjectionBinder.GetInstance<IClubModel>().MyClub = club;
        var now = GameTimer.Now;
        // With an id, as after a restart, exactly that match is taken, whatever its state.
        // Otherwise it is the first unfinished fixture of the own club, home or away, that starts
        // more than 60000 ms from now: one 59 s ahead is passed over, one 61 s ahead is taken. The
        // margin keeps kick-off in the future while the set-up still runs. An absent isFinished
        // counts as not finished.
        var fixture = matchId != null ? world.Match(matchId)! : world.Fixtures(ObjectIds.FromRef(world.LeagueOfClub(clubId)!.GetGSData("_id"))!)
            .First(m => m.GetLong("startTime") > now + 60000 && m.GetBoolean("isFinished") != true
                && (ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId));
        matchId = ObjectIds.FromRef(fixture.GetGSData("_id"))!;
        // Read into an object once and put into the model below. A second read would give the test
        // an object that pushes to the model do not change.
        var match = reader.Deserialize<GSData, MatchVO>(fixture)!;
        context.InjectionBinder.GetInstance<IMatchModel>().Add(match);

        return new Session(host, clock, context, world, match, matchId, errors);
    }

    /// <summary>The program ends and starts again on the same data folder: new host, server, context and models.</summary>
    private Session Restart(Session s)
    {
        // Static loop state would vanish with a real process, so it is cleared by hand. Stop has
        // to come before Start, since both sessions use the same data folder. The new Session
        // holds a freshly read match, so anything the old one had only in memory is gone.
        CalculateForeignMatchCommand.ResetLoop();
        Stop();
        return Start(s.Clock, s.MatchId);
    }

    /// <summary>Kick-off through the start timer's signal: the loading chain and the calculation.</summary>
    private static void KickOff(Session s, Func<bool> idle)
    {
        // Lands one second after kick-off: with 300000 ms to go, the clock moves by 301000.
        s.Clock.AdvanceMs(s.Match.startTime - GameTimer.Now + 1000);
        s.Get<StartMatchSignal>().Dispatch(s.Match);
        // The result is set by the calculation at the end of the loading chain. Waiting for idle
        // as well keeps requests of that chain from running into the next step of the test.
        Assert.True(s.Host.RunUntil(() => s.Match.result != null && idle(), 600));
    }

    /// <summary>
    /// Follows one match through the whole cycle, then has the foreign-match loop do the same for
    /// another club's match.
    /// </summary>
    [Fact]
    public void An_own_league_match_is_calculated_at_kick_off_submitted_at_its_end_and_accepted_by_the_server()
    {
        var (host, clock, context, world, match, matchId, errors) = Start();
        T Get<T>() => context.InjectionBinder.GetInstance<T>();
        KickOff(new Session(host, clock, context, world, match, matchId, errors), Idle);
        // The full result is known from kick-off on, yet the match counts as running until its end
        // time; the two states must stay apart.
        Assert.False(match.isFinished);
        var end = match.endTime!.Value;
        Assert.True(end > GameTimer.Now);

        // the finish timer submits; the server recomputes and keeps the same score
        var pushed = new List<string?>();
        // The listeners are in place before the clock passes the end, or the push and the finish
        // signals could go by unheard.
        GS.AddMessageListener("matchUpdated", m => pushed.Add(ObjectIds.FromRef(m.Data.GetGSData("_id"))));
        var finished = 0;
        var updated = new List<MatchVO>();
        Get<MatchUpdatedSignal>().AddListener(updated.Add);
        Get<MatchFinishedSignal>().AddListener(_ => finished++);
        clock.AdvanceMs(end - GameTimer.Now + 1000);
        // Waits for two dispatches of the finished signal and for the push, not just for the local
        // finish, so the comparison below sees the server's answer already worked in.
        Assert.True(host.RunUntil(() => finished >= 2 && Idle() && pushed.Count > 0, 1800));
        Assert.Equal([matchId], pushed);
        // the pushed record is read into the shared match
        Assert.Contains(match, updated);
        // Reads the server's own record and not the client's copy, which would agree with itself.
        var stored = world.Match(matchId)!;
        Assert.True(stored.GetBoolean("isFinished"));
        Assert.Equal((match.goalsHome, match.goalsGuest), (stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
        // An accepted submission leaves no entry behind to be sent again.
        Assert.Empty(PendingMatchResults.All());

        // the foreign-match loop: another club's match of the same slot, computed here and accepted by the server
        CalculateForeignMatchCommand.ResetLoop();
        var foreignAt = GameTimer.Now;
        var foreignFinished = new List<MatchVO>();
        // The own match may still raise this signal, so it is filtered out by its id.
        Get<MatchFinishedSignal>().AddListener(m => { if (m.id?.ToString() != matchId) foreignFinished.Add(m); });
        Get<CalculateForeignMatchSignal>().Dispatch(foreignAt);
        // A foreign match is found either as already finished or as merely calculated in the
        // model, whichever comes first; the wait after it covers the rest of its playing time.
        Assert.True(host.RunUntil(() => Idle() && (foreignFinished.Count > 0 || Get<IMatchModel>().GetAll().Any(m => m.id?.ToString() != matchId && m.result != null)), 1800));
        var foreign = Get<IMatchModel>().GetAll().First(m => m.id?.ToString() != matchId && m.result != null);
        Assert.True(host.RunUntil(() => foreign.isFinished && Idle(), 6000));
        var foreignStored = world.Match(foreign.id!.ToString()!)!;
        Assert.True(foreignStored.GetBoolean("isFinished"));
        Assert.Equal((foreign.goalsHome, foreign.goalsGuest), (foreignStored.GetInt("goalsHome")!.Value, foreignStored.GetInt("goalsGuest")!.Value));
        Assert.Empty(errors);
    }

    /// <summary>
    /// Covers an outage within one session: the client finishes the match on its own, keeps the
    /// submission and delivers it later.
    /// </summary>
    [Fact]
    public void A_submission_that_does_not_reach_the_server_is_kept_and_lands_when_the_server_is_back()
    {
        var s = Start();
        // The service is initialised before the outage because nothing below asks for a resend:
        // the backend's return alone has to set it off.
        s.Get<IMatchCalculationService>().Init();
        KickOff(s, Idle);
        var pushed = new List<string?>();
        GS.AddMessageListener("matchUpdated", m => pushed.Add(ObjectIds.FromRef(m.Data.GetGSData("_id"))));

        // Only the transport is cut. The server's world stays readable, which is how the test can
        // check that nothing arrived.
        Backend!.Transport.SetServerAvailable(false);
        s.Clock.AdvanceMs(s.Match.endTime!.Value - GameTimer.Now + 1000);
        Assert.True(s.Host.RunUntil(() => s.Match.isFinished, 600));
        // Gives the submission time to fail, so that the entry checked next is one kept after the
        // failure and not one still on its way.
        s.Host.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal([s.MatchId], PendingMatchResults.All().Select(p => p.MatchId));
        Assert.NotEqual(true, s.World.Match(s.MatchId)!.GetBoolean("isFinished"));

        // the stored submission goes out again once the backend is available
        Backend.Transport.SetServerAvailable(true);
        Assert.True(s.Host.RunUntil(() => pushed.Count > 0 && Idle(), 3000));
        // One push, although the result was submitted more than once, shows that it was booked a
        // single time.
        Assert.Equal([s.MatchId], pushed);
        Assert.Empty(PendingMatchResults.All());
        var stored = s.World.Match(s.MatchId)!;
        Assert.Equal((s.Match.goalsHome, s.Match.goalsGuest), (stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
    }

    /// <summary>The club rows of the league's table: points, goals shot and received.</summary>
    private static Dictionary<string, (int Points, int Shot, int Received)> Table(Session s)
    {
        // Keyed by club id, with absent figures read as 0, so a club that has not played yet
        // compares like any other. The tuples compare by value, which lets the tests set two whole
        // tables against each other.
        var clubId = ObjectIds.FromRef(s.World.ClubOfManager(GS.Platform!.UserId!)!.GetGSData("_id"))!;
        return s.World.LeagueOfClub(clubId)!.GetGSDataList("statistics")!.ToDictionary(r => ObjectIds.FromRef(r.GetGSData("clubId"))!,
            r => (r.GetInt("points") ?? 0, r.GetInt("goalsShot") ?? 0, r.GetInt("goalsReceived") ?? 0));
    }

    /// <summary>
    /// The league's fixtures that share the own match's slot, the own match included.
    /// </summary>
    private static List<GSData> MatchDay(Session s) =>
        s.World.Fixtures(s.Match.leagueId!.ToString()!).Where(m => m.GetInt("matchSlot") == s.Match.matchSlot).ToList();

    /// <summary>
    /// Plays a full slot with the own match and the foreign loop side by side, then rebuilds the
    /// table from the results to check the server's bookings.
    /// </summary>
    [Fact]
    public void A_whole_match_day_is_played_submitted_and_verified_and_the_table_moves_by_its_results()
    {
        var s = Start();
        var analytics = new Pitchwarden.Game.Mvcs.Analytics.Service.Mock.RecordingAnalyticsService();
        // Swapped in before kick-off, so that the calls made when results are accepted land in the
        // recorder and can be counted.
        s.Context.InjectionBinder.Rebind<Pitchwarden.Game.Mvcs.Analytics.Service.Api.IAnalyticsService>().ToValue(analytics);
        var day = MatchDay(s);
        // Guards the test's own premise: with the own match taken away, at least two must be left
        // for the foreign loop.
        Assert.True(day.Count > 2);
        var before = Table(s);
        KickOff(s, Idle);
        CalculateForeignMatchCommand.ResetLoop();
        s.Get<CalculateForeignMatchSignal>().Dispatch(GameTimer.Now);

        // the clock runs through the slot; the foreign loop asks every minute, the finish timers submit
        var ids = day.Select(m => ObjectIds.FromRef(m.GetGSData("_id"))!).ToList();
        // Asks the server's records, because the client may not hold every match of the day.
        bool AllOver() => ids.All(id => s.World.Match(id)!.GetBoolean("isFinished") == true);
        // Steps of 5 s, at most 200 of them, cover 1000 s of match time. One big jump would make
        // the timers fall due together; short steps with a wait for idle let each submission and
        // each pass of the loop finish in its turn.
        for (var i = 0; i < 200 && !(AllOver() && s.Match.isFinished && Idle()); i++)
        {
            s.Clock.AdvanceMs(5000);
            s.Host.RunFrames(2);
            Assert.True(s.Host.RunUntil(Idle, 600));
        }
        Assert.True(AllOver());

        // every match of the day this client computed was accepted with the client's score
        var computedHere = s.Get<IMatchModel>().GetAll().Where(m => ids.Contains(m.id!.ToString()!) && m.result != null).ToList();
        Assert.Contains(s.Match, computedHere);
        Assert.True(computedHere.Count > 1, "the foreign loop computed no other club's match");
        foreach (var m in computedHere)
        {
            var stored = s.World.Match(m.id!.ToString()!)!;
            Assert.Equal((m.goalsHome, m.goalsGuest), (stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
        }
        // the server answered "resultSet" for each of them (the analytics go out only then)
        Assert.Equal(computedHere.Count, analytics.Calls.Count(c => c.Contains("matchResult:league:count")));

        // the table moved by exactly the day's results
        var after = Table(s);
        // A copy, since before is still needed unchanged to show that the table moved at all.
        var expected = before.ToDictionary(kv => kv.Key, kv => kv.Value);
        foreach (var m in ids.Select(id => s.World.Match(id)!))
        {
            // A 2:1 adds 3 points, 2 shot and 1 received to the home club, and 0 points, 1 shot
            // and 2 received to the guest. A 1:1 gives each club one point. The guest's call
            // passes the goals in reverse order.
            var (home, guest) = (ObjectIds.FromRef(m.GetGSData("clubHome"))!, ObjectIds.FromRef(m.GetGSData("clubGuest"))!);
            var (gh, gg) = (m.GetInt("goalsHome")!.Value, m.GetInt("goalsGuest")!.Value);
            int Points(int shot, int received) => shot > received ? 3 : shot == received ? 1 : 0;
            expected[home] = (expected[home].Points + Points(gh, gg), expected[home].Shot + gh, expected[home].Received + gg);
            expected[guest] = (expected[guest].Points + Points(gg, gh), expected[guest].Shot + gg, expected[guest].Received + gh);
        }
        Assert.Equal(expected, after);
        // Without this, a day that booked nothing would pass if the expected sums were empty too.
        Assert.NotEqual(before, after);
        Assert.Empty(PendingMatchResults.All());
        Assert.Empty(s.Errors);
    }

    /// <summary>A command injected as its signal would inject it, with its payload.</summary>
    private static T Make<T, TPayload>(Session s, T command, TPayload payload) where T : notnull where TPayload : notnull
    {
        var binder = s.Context.InjectionBinder;
        // The payload is bound only while the command is injected. Left in place, it would be
        // handed to later commands as well, and the next Make with the same payload type would
        // meet an existing binding.
        binder.Bind<TPayload>().ToValue(payload);
        binder.Inject(command);
        binder.Unbind(typeof(TPayload));
        return command;
    }

    /// <summary>
    /// Walks the money side of a match: tip, forged score, inflated claim, rightful collection and
    /// a second collection, with the server's account checked along the way.
    /// </summary>
    [Fact]
    public void The_finished_match_pays_the_servers_own_rewards_once_and_a_forged_result_changes_nothing()
    {
        var s = Start();
        var userId = GS.Platform!.UserId!;
        // what the live-match screen's context adds
        var binder = s.Context.InjectionBinder;
        // These have to be bound before the first Make, because the commands made below are
        // injected from this binder.
        binder.Bind<BetUpdatedSignal>().ToSingleton();
        binder.Bind<MatchRewardUpdatedSignal>().ToSingleton();
        binder.Bind<ILiveMatchModel>().To<LiveMatchModel>().ToSingleton();
        binder.Bind<IBetService>().To<GameSparksBetService>().ToSingleton();
        // a tip before kick-off is kept; from kick-off on the client knows the score, and a tip is refused
        var tip = Make(s, new SetBetCommand(), new BetVO { match = s.Match, homeResult = 1, guestResult = 0 });
        tip.Run(null);
        Assert.True(s.Host.RunUntil(() => tip.IsEnded && Idle(), 600));
        Assert.False(tip.IsFailed);
        KickOff(s, Idle);
        // The late tip names the exact score, the very case the refusal is there for: the result
        // is already on the client.
        var late = Make(s, new SetBetCommand(), new BetVO { match = s.Match, homeResult = s.Match.result!.homeGoals, guestResult = s.Match.result.guestGoals });
        late.Run(null);
        Assert.True(s.Host.RunUntil(() => late.IsEnded && Idle(), 600));
        Assert.True(late.IsFailed);
        // The refused tip has neither replaced the first one nor been stored beside it.
        var kept = Assert.Single(s.World.BetsOfMatch(s.MatchId));
        Assert.Equal((1, 0), (kept.GetInt("homeResult"), kept.GetInt("guestResult")));
        // Drops what was logged up to and including the refused tip, so the closing check speaks
        // only for the steps after it.
        s.Errors.Clear();

        // a forged score is refused, and the match and the table stay as they were
        var table = Table(s);
        var writer = s.Get<DeserializeService>().GetDeserializer<GSData, MatchResultVO>();
        // Built from the genuine result with one goal added, a 2:1 sent as 3:1, so that the
        // submission is well formed and must be refused for its content.
        var forged = writer.Serialize(s.Match.result)!;
        forged.Set("goalsHome", s.Match.result.homeGoals + 1);
        LogEventResponse? refused = null;
        new LogEventRequest().SetEventKey("recieveMatchResult").SetEventAttribute("result", forged)
            .SetEventAttribute("matchId", ObjectIds.Ref(s.MatchId)).SetEventAttribute("endTime", s.Match.endTime!.Value)
            .SetEventAttribute("calculationData", new GSData()).Send(r => refused = r);
        Assert.True(s.Host.RunUntil(() => refused != null && Idle(), 600));
        Assert.True(refused!.HasErrors);
        Assert.NotEqual(true, s.World.Match(s.MatchId)!.GetBoolean("isFinished"));
        Assert.Equal(table, Table(s));

        // The forged attempt must not block the match: the client's genuine submission still goes
        // through at the end time.
        s.Clock.AdvanceMs(s.Match.endTime.Value - GameTimer.Now + 1000);
        Assert.True(s.Host.RunUntil(() => s.World.Match(s.MatchId)!.GetBoolean("isFinished") == true && Idle(), 600));

        // the reward as the live-match screen computes it equals the server's figure
        s.Get<ILiveMatchModel>().snapShot = s.Get<IMatchModel>().GetSnapshotByMatch(s.Match);
        // The reward is read on the next line with no frames run in between, so this command has
        // to fill in myRewards before Run returns.
        Make(s, new LoadMatchRewardsCommand(), s.Match).Run(null);
        var reward = s.Match.myRewards!;
        // Computed straight from the server's world with the factors from its content,
        // independently of the client's command.
        var server = s.World.MatchRewards(userId, s.MatchId, RewardFactors.From(Backend!.Server.Content.Property("matchProperties")));
        Assert.Equal((server.GetLong("ticketReward"), server.GetLong("betReward")), (reward.ticketRewards, reward.betRewards));
        var properties = s.Get<IMatchModel>().GetSnapshotByMatch(s.Match).calculationProperties!;
        // Ties the bet part to the first tip, 1:0, and to the properties frozen in the match's
        // snapshot.
        Assert.Equal(MatchModel.BetReward(s.Match, new BetVO { homeResult = 1, guestResult = 0 }, properties), reward.betRewards);

        (long Money, long Coins) Account()
        {
            // Reads the account document anew at each call, so before and after are real balances.
            // A missing currency counts as 0.
            var doc = Backend.Server.Accounts.Get(userId)!.Value.Doc;
            return (doc.GetLong("currency1") ?? 0, doc.GetLong("currency2") ?? 0);
        }
        var before = Account();
        // The client's player starts from the server's balances, so after the collection both can
        // be held against the same credited figures.
        var player = new PlayerVO { id = userId, currency1 = before.Money, currency2 = before.Coins };
        s.Get<IPlayerModel>().MyPlayer = player;
        var service = s.Get<IMatchService>();

        // amounts the client made up are refused: the server credits only its own figure
        GSData? inflated = null;
        // Goes through the service directly, past the command, because the command offers no way
        // to pass made-up amounts. The success callback fails the test.
        service.CollectRewards(s.Match, s.Get<IClubModel>().MyClub!, new MatchRewardVO { ticketRewards = reward.ticketRewards + 1000, betRewards = 99 },
            _ => Assert.Fail("inflated rewards accepted"), e => inflated = e);
        Assert.True(s.Host.RunUntil(() => inflated != null && Idle(), 600));
        Assert.Equal(before, Account());

        // A new command for each attempt, so the second collection cannot end early merely because
        // its command object was used up.
        CollectRewardCommand Collect() => Make(s, new CollectRewardCommand(), s.Match);
        var collect = Collect();
        collect.Run(null);
        Assert.True(s.Host.RunUntil(() => collect.IsEnded && Idle(), 600));
        Assert.False(collect.IsFailed);
        var credited = (before.Money + reward.ticketRewards, before.Coins + reward.betRewards);
        Assert.Equal(credited, Account());
        Assert.Equal(credited, (player.currency1, player.currency2));

        // a second collection: nothing happens on the client, and the server refuses one sent anyway
        var again = Collect();
        again.Run(null);
        // The command has ended before a single frame was run and nothing is in flight, so the
        // client turned the second collection down by itself without asking the server.
        Assert.True(again.IsEnded);
        Assert.Equal(0, Backend.Transport.InFlight);
        Assert.Equal(credited, (player.currency1, player.currency2));
        GSData? twice = null;
        // The same true amounts as in the accepted collection, so it is the repetition that gets
        // refused here and not the figures.
        service.CollectRewards(s.Match, s.Get<IClubModel>().MyClub!, reward, _ => Assert.Fail("collected twice"), e => twice = e);
        Assert.True(s.Host.RunUntil(() => twice != null && Idle(), 600));
        Assert.Equal(credited, Account());
        Assert.Empty(s.Errors);
    }

    /// <summary>The server's bundle of a started match, as the replay tool takes it.</summary>
    private GSData ReplayBundle(Session s, string matchId)
    {
        // Match, snapshot and catalogues come from the server, so a replay starts from the inputs
        // the server itself would use. The match must have started, as the snapshot is asked for
        // at the current time.
        var content = Backend!.Server.Content;
        return new GSData().Set("match", s.World.Match(matchId)).Set("snapShot", s.World.Snapshot(matchId, GameTimer.Now))
            .Set("properties", content.Property("matchProperties")).Set("predefinedMatchResultProperties", content.Property("matchResultTiers"))
            .Set("sequences", content.PropertySet("sequences"))
            .Set("catalogues", new GSData().Set("formations_new", content.Property("formations_new")).Set("TeamSkills", content.Property("TeamSkills"))
                .Set("TacticSettings", content.Property("TacticSettings")).Set("fieldPlayerSkillBalance", content.Property("fieldPlayerSkillBalance")));
    }

    /// <summary>
    /// Checks that client, replay tool and server agree when a line-up has a gap, since a
    /// difference in how it is filled would make the server refuse the score.
    /// </summary>
    [Fact]
    public void A_lineup_with_an_empty_place_plays_with_an_anonymous_player_on_every_road_and_the_server_accepts_the_result()
    {
        var s = Start();
        var clubId = ObjectIds.FromRef(s.World.ClubOfManager(GS.Platform!.UserId!)!.GetGSData("_id"))!;
        var lineups = Backend!.Server.Store.Collection("lineups");
        // Empties the sixth place directly in the store and before kick-off, so that the match is
        // played with the gap. The transaction's delegate has to return a value; the 0 is not
        // used.
        Backend.Server.Store.InTransaction(() =>
        {
            var (id, doc) = lineups.FindOne("_club", clubId)!.Value;
            var slots = doc.GetList("slots")!;
            slots[5] = null;
            lineups.Put(id, doc.Set("slots", slots));
            return 0;
        });
        KickOff(s, Idle);

        // kick-off and the replay tool both fill the place before they calculate
        var side = s.Match.clubHome!.id!.ToString() == clubId ? "homeStrength" : "guestStrength";
        var writer = s.Get<DeserializeService>().GetDeserializer<GSData, MatchResultVO>();
        var client = writer.Serialize(s.Match.result)!;
        var replay = Pitchwarden.MatchReplay.BundleCalculator.Calculate(ReplayBundle(s, s.MatchId), ownClock: false);
        // Eleven although one place is null: ten named players and the anonymous one.
        Assert.Equal(11, client.GetGSData(side)!.GetInt("lineupSize"));
        // Compares the whole serialised result and not just the goals, so any difference in the
        // calculation shows, even one that leaves the score as it is.
        Assert.Equal(client.JSON, replay.GetGSData("result")!.JSON);
        Assert.Equal(s.Match.endTime, replay.GetLong("endTime"));

        s.Clock.AdvanceMs(s.Match.endTime!.Value - GameTimer.Now + 1000);
        // idle counts requests being computed: an answer computed but not yet handed out still holds the submission
        Assert.True(s.Host.RunUntil(() => s.World.Match(s.MatchId)!.GetBoolean("isFinished") == true && Idle() && PendingMatchResults.All().Count == 0, 600));
        var stored = s.World.Match(s.MatchId)!;
        Assert.Equal((s.Match.goalsHome, s.Match.goalsGuest), (stored.GetInt("goalsHome"), stored.GetInt("goalsGuest")));
        Assert.Empty(s.Errors);
    }

    /// <summary>
    /// A friendly goes through the same start signal, finish timer and submission as a league
    /// match; what differs is the factor on the tickets and the untouched table.
    /// </summary>
    [Fact]
    public void A_friendly_is_created_played_past_its_end_submitted_and_pays_without_touching_the_table()
    {
        var s = Start();
        var userId = GS.Platform!.UserId!;
        var binder = s.Context.InjectionBinder;
        binder.Bind<MatchRewardUpdatedSignal>().ToSingleton();
        binder.Bind<ILiveMatchModel>().To<LiveMatchModel>().ToSingleton();
        // Takes the first club in the store marked as an NPC, so no other player's club is drawn
        // in.
        var npc = Backend!.Server.Store.Collection("clubs").All().First(c => c.Doc.GetBoolean("isNpc") == true).Id;
        MatchVO? friendly = null;
        s.Get<IMatchService>().CreatFriendlyMatch(npc, "", m => friendly = m, e => Assert.Fail(e.JSON));
        Assert.True(s.Host.RunUntil(() => friendly != null && Idle(), 600));
        Assert.Equal(Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType.friendly, friendly!.type);
        // Start adds only the league fixture to the model, so the friendly is added here before
        // its kick-off.
        s.Get<IMatchModel>().Add(friendly);
        var id = friendly.id!.ToString()!;
        var table = Table(s);

        s.Clock.AdvanceMs(friendly.startTime - GameTimer.Now + 1000);
        s.Get<StartMatchSignal>().Dispatch(friendly);
        Assert.True(s.Host.RunUntil(() => friendly.result != null && Idle(), 600));
        s.Clock.AdvanceMs(friendly.endTime!.Value - GameTimer.Now + 1000);
        Assert.True(s.Host.RunUntil(() => s.World.Match(id)!.GetBoolean("isFinished") == true && Idle(), 600));
        var stored = s.World.Match(id)!;
        Assert.Equal((friendly.result!.homeGoals, friendly.result.guestGoals), (stored.GetInt("goalsHome"), stored.GetInt("goalsGuest")));
        Assert.Equal(table, Table(s));

        // the home club's ticket revenue at the friendly's factor, collected once
        s.Get<ILiveMatchModel>().snapShot = s.Get<IMatchModel>().GetSnapshotByMatch(friendly);
        Make(s, new LoadMatchRewardsCommand(), friendly).Run(null);
        var reward = friendly.myRewards!;
        // Multiplied as float and then cut to a whole number, never rounded up: a bonus of 1001
        // with a factor of 0.5, say, pays 500. The test has to use the same arithmetic to hit the
        // same figure.
        var expected = (long)((float)stored.GetLong("ticketBonus")!.Value * RewardFactors.From(Backend.Server.Content.Property("matchProperties")).Friendly);
        Assert.Equal(expected, reward.ticketRewards);
        var money = Backend.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency1")!.Value;
        s.Get<IPlayerModel>().MyPlayer = new PlayerVO { id = userId, currency1 = money };
        var collect = Make(s, new CollectRewardCommand(), friendly);
        collect.Run(null);
        Assert.True(s.Host.RunUntil(() => collect.IsEnded && Idle(), 600));
        Assert.False(collect.IsFailed);
        Assert.Equal(money + expected, Backend.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency1"));
        Assert.Empty(s.Errors);
    }

    /// <summary>
    /// Covers the gap between the server's answer and the next write of the preferences: the result
    /// is booked, but the file still lists it as pending.
    /// </summary>
    [Fact]
    public void An_answered_submission_whose_drop_a_crash_lost_is_sent_again_at_the_next_start_and_books_nothing()
    {
        var s = Start();
        KickOff(s, Idle);
        s.Clock.AdvanceMs(s.Match.endTime!.Value - GameTimer.Now + 1000);
        Assert.True(s.Host.RunUntil(() => s.World.Match(s.MatchId)!.GetBoolean("isFinished") == true && Idle() && PendingMatchResults.All().Count == 0, 1800));
        var table = Table(s);
        // The full record as text, so that a second booking would show in any field of the match
        // and not only in the goals.
        var booked = s.World.Match(s.MatchId)!.JSON;

        // the program ends before the answer's drop was written: the file still holds the submission
        Assert.True(Prefs.SavePending);
        // Loading throws away the unsaved state and brings the submission back, as a crash at this
        // point would.
        Prefs.Load(Prefs.FilePath);
        Assert.Equal([s.MatchId], PendingMatchResults.All().Select(p => p.MatchId));
        var next = Restart(s);
        var pushed = new List<string?>();
        // Registered after the restart and before the resend, so that a repeated push to the new
        // session would be heard.
        GS.AddMessageListener("matchUpdated", m => pushed.Add(ObjectIds.FromRef(m.Data.GetGSData("_id"))));
        var calculation = next.Get<IMatchCalculationService>();
        calculation.Init();
        calculation.ResendPendingResults();
        Assert.True(next.Host.RunUntil(() => PendingMatchResults.All().Count == 0 && Idle(), 3000));

        // answered as already set: the match, the table and the pushes are as they were
        Assert.Equal(booked, next.World.Match(s.MatchId)!.JSON);
        Assert.Equal(table, Table(next));
        Assert.Empty(pushed);
        Assert.Empty(next.Errors);
        // Writes and reads the file once more, which proves that the drop can now be stored and
        // will not come back at another start.
        Prefs.Save();
        Prefs.Load(Prefs.FilePath);
        Assert.Empty(PendingMatchResults.All());
    }

    /// <summary>
    /// Unlike the outage within one session, here the calculated result is lost from memory, and
    /// the stored entry alone has to carry it to the server.
    /// </summary>
    [Fact]
    public void A_submission_that_failed_survives_a_restart_of_the_program_and_lands_at_the_next_start()
    {
        var s = Start();
        KickOff(s, Idle);
        // Kept aside, because the match read after the restart has no result to compare with.
        var (goalsHome, goalsGuest) = (s.Match.result!.homeGoals, s.Match.result.guestGoals);
        Backend!.Transport.SetServerAvailable(false);
        s.Clock.AdvanceMs(s.Match.endTime!.Value - GameTimer.Now + 1000);
        Assert.True(s.Host.RunUntil(() => s.Match.isFinished, 600));
        s.Host.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal([s.MatchId], PendingMatchResults.All().Select(p => p.MatchId));
        Assert.NotEqual(true, s.World.Match(s.MatchId)!.GetBoolean("isFinished"));

        // the program ends without its last save; the next start reads the submission back from the data folder
        Prefs.Load(Prefs.FilePath);
        var next = Restart(s);
        // The new session has calculated nothing, so the score that arrives can only come from the
        // stored submission.
        Assert.Null(next.Match.result);
        Assert.Equal([s.MatchId], PendingMatchResults.All().Select(p => p.MatchId));
        var pushed = new List<string?>();
        GS.AddMessageListener("matchUpdated", m => pushed.Add(ObjectIds.FromRef(m.Data.GetGSData("_id"))));
        // as the game context's launch does
        var calculation = next.Get<IMatchCalculationService>();
        calculation.Init();
        calculation.ResendPendingResults();
        Assert.True(next.Host.RunUntil(() => pushed.Count > 0 && Idle(), 3000));
        Assert.Equal([s.MatchId], pushed);
        Assert.Empty(PendingMatchResults.All());
        var stored = next.World.Match(s.MatchId)!;
        Assert.Equal((true, goalsHome, goalsGuest), (stored.GetBoolean("isFinished") == true, stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
        // the pushed record brought the new session's match up to date
        Assert.True(next.Match.isFinished);
        // The goals were never calculated in this session; they reach its match through the pushed
        // record.
        Assert.Equal((goalsHome, goalsGuest), (next.Match.goalsHome, next.Match.goalsGuest));
        Assert.Empty(next.Errors);
    }

    /// <summary>
    /// Follows the loop through three delays, after an early failure, after a good pass and after a
    /// late failure, by recording the time each pass carries.
    /// </summary>
    [Fact]
    public void A_foreign_pass_that_cannot_reach_the_server_re_arms_the_loop_ten_minutes_later()
    {
        var s = Start();
        CalculateForeignMatchCommand.ResetLoop();
        var passes = new List<long>();
        // Hears the dispatch made by the test as well as those the loop makes for itself, so the
        // first entry is the test's own.
        s.Get<CalculateForeignMatchSignal>().AddListener(passes.Add);
        Backend!.Transport.SetServerAvailable(false);
        var at = GameTimer.Now;
        // offline, the pass already fails at loading the pitch sequences, before it asks for a match
        s.Get<CalculateForeignMatchSignal>().Dispatch(at);
        s.Host.Advance(TimeSpan.FromSeconds(30));
        Assert.True(s.Host.RunUntil(Idle, 6000));
        // When exactly the pass failed is not visible from here; it lies between at and failedBy,
        // and the re-arm is checked against both ends.
        var failedBy = GameTimer.Now;
        Backend.Transport.SetServerAvailable(true);

        // Stops one second before the earliest possible re-arm. With at as 0, a failure noticed by
        // 30 s and a delay of 600 s, the clock goes to 599 s and no second pass may have run.
        s.Clock.AdvanceMs(at + CalculateForeignMatchCommand.FailedDelay - GameTimer.Now - 1000);
        s.Host.RunFrames(2);
        Assert.Equal([at], passes);
        // In the same example this adds 32 s and reaches 631 s, just past the latest possible
        // re-arm at 630 s. The time carried by the pass must then lie between 600 s and 630 s.
        s.Clock.AdvanceMs(failedBy - at + 2000);
        s.Host.RunFrames(2);
        Assert.Equal(2, passes.Count);
        Assert.InRange(passes[1], at + CalculateForeignMatchCommand.FailedDelay, failedBy + CalculateForeignMatchCommand.FailedDelay);

        // online, the pass loads the catalogues, asks, and is re-armed by the server's delay
        s.Host.Advance(TimeSpan.FromSeconds(5));
        Assert.True(s.Host.RunUntil(Idle, 600));
        // Taken after the pass has finished, so it is the upper end for the moment the server's
        // delay began.
        var asked = GameTimer.Now;
        s.Clock.AdvanceMs(MatchCalculationEvents.ForeignDelay + 1000);
        s.Host.RunFrames(2);
        Assert.Equal(3, passes.Count);
        Assert.InRange(passes[2], passes[1], asked + MatchCalculationEvents.ForeignDelay);

        // the catalogues are in: now the snapshot request itself fails, and the service answers ten minutes
        Backend.Transport.SetServerAvailable(false);
        s.Host.Advance(TimeSpan.FromSeconds(30));
        Assert.True(s.Host.RunUntil(Idle, 6000));
        var secondFailure = GameTimer.Now;
        Backend.Transport.SetServerAvailable(true);
        // The same bracket as before, now measured from the third pass: first one second short of
        // the earliest moment, then past the latest one.
        s.Clock.AdvanceMs(passes[2] + CalculateForeignMatchCommand.FailedDelay - GameTimer.Now - 1000);
        s.Host.RunFrames(2);
        Assert.Equal(3, passes.Count);
        s.Clock.AdvanceMs(secondFailure - passes[2] + 2000);
        s.Host.RunFrames(2);
        Assert.Equal(4, passes.Count);
        Assert.InRange(passes[3], passes[2] + CalculateForeignMatchCommand.FailedDelay, secondFailure + CalculateForeignMatchCommand.FailedDelay);
    }

    /// <summary>
    /// Leaves the other matches of the slot to the server, then calculates them on the client to
    /// show that both come to the same scores.
    /// </summary>
    [Fact]
    public void With_no_client_computing_them_the_servers_tasks_pass_computes_the_days_other_matches_as_the_game_does()
    {
        var s = Start();
        // The day without the own match, which this client does submit.
        var day = MatchDay(s).Select(m => ObjectIds.FromRef(m.GetGSData("_id"))!).Where(id => id != s.MatchId).ToList();
        // the own match is computed and submitted as usual; the foreign loop never runs
        KickOff(s, Idle);
        // The nominal duration scaled by the game's speed; the cast drops a fraction of a
        // millisecond, which the extra second below more than covers.
        var duration = (long)s.World.Content.ApplyGameSpeed(s.World.Content.MatchDuration);
        s.Clock.AdvanceMs(s.Match.startTime + duration - GameTimer.Now + 1000);
        var service = s.Get<IMatchService>();
        MatchVO? loaded = null;
        // Asks for one match only, yet once it is answered every other match of the day has to be
        // finished as well.
        service.LoadMatchById(day[0], m => loaded = m, e => Assert.Fail(e.JSON));
        Assert.True(s.Host.RunUntil(() => loaded != null && Idle(), 600));
        Assert.All(day, id => Assert.True(s.World.Match(id)!.GetBoolean("isFinished")));

        // the client computes each from its frozen snapshot and reaches the stored score: no faked display result
        var calculation = s.Get<IMatchCalculationService>();
        foreach (var id in day)
        {
            MatchVO? match = null;
            service.LoadMatchById(id, m => match = m, e => Assert.Fail(e.JSON));
            Assert.True(s.Host.RunUntil(() => match != null && Idle(), 600));
            MatchSnapshotVO? snapshot = null;
            // The snapshot holds the state the match was played from; calculating from the clubs
            // as they are now could give another score.
            calculation.LoadMatchSnapShot(match!, sn => snapshot = sn, e => Assert.Fail(e?.JSON));
            Assert.True(s.Host.RunUntil(() => snapshot != null && Idle(), 600));
            // Stored with the match before the calculation, which is handed the snapshot but not
            // the match.
            s.Get<IMatchModel>().AddMatchSnapshot(match!, snapshot!);
            calculation.CalculateMatch(snapshot!, _ => { }, null);
            Assert.True(match!.isFinished);
            // A faked result is one made up for display because the calculation missed the stored
            // score, so equal goals alone would not prove agreement; the flag does.
            Assert.False(match.result!.faked, $"match {id}: the server's score is not the game's");
        }
        Assert.Empty(s.Errors);
    }
}
