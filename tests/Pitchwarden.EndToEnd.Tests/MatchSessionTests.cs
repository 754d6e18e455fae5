using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// An own league match from kick-off to a result the server recomputed and accepted, with the server on the
/// session's fast clock.
/// </summary>
public sealed class MatchSessionTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pitchwarden-match-").FullName;
    private EmbeddedBackend? _backend;

    public void Dispose()
    {
        CalculateForeignMatchCommand.ResetLoop();
        Engine.Shutdown();
        GS.Reset();
        GameTimer.ResetClock();
        _backend?.Dispose();
        try { Directory.Delete(_folder, true); }
        catch (IOException) { }
    }

    private sealed record Session(HeadlessHost Host, FakeDeviceClock Clock, LoginContext Context, Pitchwarden.Server.World.World World,
        MatchVO Match, string MatchId, List<string> Errors)
    {
        public T Get<T>() => Context.InjectionBinder.GetInstance<T>();
    }

    /// <summary>A signed-in session whose own club's next league match is loaded; the server runs on the session's clock.</summary>
    private Session Start()
    {
        var errors = new List<string>();
        Log.MessageReceived += (level, message, _) => { if (level >= LogLevel.Error) errors.Add(message); };
        var clock = new FakeDeviceClock(new DateTime(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc));
        var host = new HeadlessHost(clock);
        DataFolder.Open(_folder);
        _backend = new EmbeddedBackend(new BackendServerOptions
        {
            DatabasePath = Path.Combine(_folder, "backend.db"),
            UtcNow = () => DateTime.SpecifyKind(clock.UtcNow, DateTimeKind.Utc),
        });
        GS.Initialise(_backend.Transport, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
        var context = new LoginContext(new GameObject("Login").AddComponent<ContextView>());
        var available = false;
        context.InjectionBinder.GetInstance<IBackendService>().WhenAvailable(() => available = true);
        Assert.True(host.RunUntil(() => available, 600));
        var signedIn = false;
        context.InjectionBinder.GetInstance<IAuthenticationService>().DeviceAuthentication(() => signedIn = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => signedIn, 600));
        bool Idle() => _backend.Transport.InFlight == 0;
        Assert.True(host.RunUntil(Idle, 600));

        var world = _backend.Server.World;
        var reader = context.InjectionBinder.GetInstance<DeserializeService>();
        var clubRecord = world.ClubOfManager(GS.Platform!.UserId!)!;
        var clubId = ObjectIds.FromRef(clubRecord.GetGSData("_id"))!;
        var club = reader.Deserialize<GSData, ClubVO>(clubRecord)!;
        context.InjectionBinder.GetInstance<IClubModel>().MyClub = club;
        var now = GameTimer.Now;
        var fixture = world.Fixtures(ObjectIds.FromRef(world.LeagueOfClub(clubId)!.GetGSData("_id"))!)
            .First(m => m.GetLong("startTime") > now + 60000 && m.GetBoolean("isFinished") != true
                && (ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId));
        var matchId = ObjectIds.FromRef(fixture.GetGSData("_id"))!;
        var match = reader.Deserialize<GSData, MatchVO>(fixture)!;
        context.InjectionBinder.GetInstance<IMatchModel>().Add(match);

        return new Session(host, clock, context, world, match, matchId, errors);
    }

    private bool Idle() => _backend!.Transport.InFlight == 0;

    /// <summary>Kick-off through the start timer's signal: the loading chain and the calculation.</summary>
    private static void KickOff(Session s, Func<bool> idle)
    {
        s.Clock.AdvanceMs(s.Match.startTime - GameTimer.Now + 1000);
        s.Get<StartMatchSignal>().Dispatch(s.Match);
        Assert.True(s.Host.RunUntil(() => s.Match.result != null && idle(), 600));
    }

    [Fact]
    public void An_own_league_match_is_calculated_at_kick_off_submitted_at_its_end_and_accepted_by_the_server()
    {
        var (host, clock, context, world, match, matchId, errors) = Start();
        T Get<T>() => context.InjectionBinder.GetInstance<T>();
        KickOff(new Session(host, clock, context, world, match, matchId, errors), Idle);
        Assert.False(match.isFinished);
        var end = match.endTime!.Value;
        Assert.True(end > GameTimer.Now);

        // the finish timer submits; the server recomputes and keeps the same score
        var pushed = new List<string?>();
        GS.AddMessageListener("matchUpdated", m => pushed.Add(ObjectIds.FromRef(m.Data?.GetGSData("_id"))));
        var finished = 0;
        Get<MatchFinishedSignal>().AddListener(_ => finished++);
        clock.AdvanceMs(end - GameTimer.Now + 1000);
        Assert.True(host.RunUntil(() => finished >= 2 && Idle() && pushed.Count > 0, 600));
        Assert.Equal([matchId], pushed);
        var stored = world.Match(matchId)!;
        Assert.True(stored.GetBoolean("isFinished"));
        Assert.Equal((match.goalsHome, match.goalsGuest), (stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
        Assert.Empty(PendingMatchResults.All());

        // the foreign-match loop: another club's match of the same slot, computed here and accepted by the server
        CalculateForeignMatchCommand.ResetLoop();
        var foreignAt = GameTimer.Now;
        var foreignFinished = new List<MatchVO>();
        Get<MatchFinishedSignal>().AddListener(m => { if (m.id?.ToString() != matchId) foreignFinished.Add(m); });
        Get<CalculateForeignMatchSignal>().Dispatch(foreignAt);
        Assert.True(host.RunUntil(() => Idle() && (foreignFinished.Count > 0 || Get<IMatchModel>().GetAll().Any(m => m.id?.ToString() != matchId && m.result != null)), 600));
        var foreign = Get<IMatchModel>().GetAll().First(m => m.id?.ToString() != matchId && m.result != null);
        Assert.True(host.RunUntil(() => foreign.isFinished && Idle(), 6000));
        var foreignStored = world.Match(foreign.id!.ToString()!)!;
        Assert.True(foreignStored.GetBoolean("isFinished"));
        Assert.Equal((foreign.goalsHome, foreign.goalsGuest), (foreignStored.GetInt("goalsHome")!.Value, foreignStored.GetInt("goalsGuest")!.Value));
        Assert.Empty(errors);
    }

    [Fact]
    public void A_submission_that_does_not_reach_the_server_is_kept_and_lands_when_the_server_is_back()
    {
        var s = Start();
        s.Get<IMatchCalculationService>().Init();
        KickOff(s, Idle);
        var pushed = new List<string?>();
        GS.AddMessageListener("matchUpdated", m => pushed.Add(ObjectIds.FromRef(m.Data?.GetGSData("_id"))));

        _backend!.Transport.SetServerAvailable(false);
        s.Clock.AdvanceMs(s.Match.endTime!.Value - GameTimer.Now + 1000);
        Assert.True(s.Host.RunUntil(() => s.Match.isFinished, 600));
        s.Host.Advance(TimeSpan.FromSeconds(20));
        Assert.Equal([s.MatchId], PendingMatchResults.All().Select(p => p.MatchId));
        Assert.NotEqual(true, s.World.Match(s.MatchId)!.GetBoolean("isFinished"));

        // the stored submission goes out again once the backend is available
        _backend.Transport.SetServerAvailable(true);
        Assert.True(s.Host.RunUntil(() => pushed.Count > 0 && Idle(), 3000));
        Assert.Equal([s.MatchId], pushed);
        Assert.Empty(PendingMatchResults.All());
        var stored = s.World.Match(s.MatchId)!;
        Assert.Equal((s.Match.goalsHome, s.Match.goalsGuest), (stored.GetInt("goalsHome")!.Value, stored.GetInt("goalsGuest")!.Value));
    }
}
