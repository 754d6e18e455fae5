using Pitchwarden.Desktop;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Controller;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// What every whole-session test sets up and tears down: its own data folder, a fresh engine whose log it hears,
/// the embedded server, and the process-wide state (engine, backend SDK, game clock, log file) reset at the end.
/// </summary>
public abstract class SessionTest : IDisposable
{
    /// <summary>The device clock's start where a test needs no day of its own.</summary>
    protected static readonly DateTime DefaultStart = new(2020, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    protected SessionTest(string folderName) =>
        Folder = Directory.CreateTempSubdirectory($"pitchwarden-{folderName}-").FullName;

    protected string Folder { get; }

    /// <summary>Everything logged from the first <see cref="NewHost"/> on, across restarts.</summary>
    protected List<(LogLevel Level, string Message)> Logs { get; } = new();

    /// <summary>The logged errors' messages.</summary>
    protected List<string> Errors => Logs.Where(l => l.Level >= LogLevel.Error).Select(l => l.Message).ToList();

    protected EmbeddedBackend? Backend { get; set; }

    /// <summary>The last host's clock; the server started by <see cref="LoadWithBackend"/> runs on it too.</summary>
    protected FakeDeviceClock? Clock { get; private set; }

    /// <summary>The tests of other features start as an automated run does, with the tutorial counted as played.</summary>
    protected bool SkipTutorial { get; set; } = true;

    public virtual void Dispose()
    {
        LoginBootstrap.UseGuestOption(false);
        Log.MessageReceived -= OnLog;
        Stop();
        try { Directory.Delete(Folder, true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    private void OnLog(LogLevel level, string message, string _) => Logs.Add((level, message));

    /// <summary>
    /// A fresh engine on the clock (by default a fake one at <see cref="DefaultStart"/>) with the data folder open.
    /// The log is heard only after the host: a new engine drops the earlier listeners.
    /// </summary>
    protected HeadlessHost NewHost(FakeDeviceClock? clock = null)
    {
        Clock = clock ?? new FakeDeviceClock(DefaultStart);
        var host = new HeadlessHost(Clock);
        Log.MessageReceived += OnLog;
        DataFolder.Open(Folder);
        return host;
    }

    /// <summary>The server's clock for a test: the last host's, or <see cref="DefaultStart"/> standing still before one.</summary>
    protected Func<DateTime> ServerClock
    {
        get
        {
            var clock = Clock;
            return () => DateTime.SpecifyKind(clock?.UtcNow ?? DefaultStart, DateTimeKind.Utc);
        }
    }

    /// <summary>A program start with --guest: a fresh folder signs in and consents through the login screens.</summary>
    protected HeadlessHost StartAsGuest(FakeDeviceClock? clock = null)
    {
        LoginBootstrap.UseGuestOption(true);
        var host = NewHost(clock);
        Scenes.RegisterAll();
        return host;
    }

    /// <summary>
    /// Starts the embedded server as the program does for its first scene, then loads that scene. The server runs on
    /// the host's clock: on the real one the world's day (kick-offs, other clubs' matches) followed the hour of the run.
    /// </summary>
    protected void LoadWithBackend(string scene)
    {
        Backend = SessionStart.StartBackendFor(scene, DataFolder.Root, latencyMs: 20, worldSeed: 20_260_101, skipTutorial: SkipTutorial, utcNow: ServerClock);
        SceneManager.Load(scene);
    }

    /// <summary>
    /// The embedded server on the session's clock with its store in the data folder, and the backend SDK on it;
    /// optionally with the seasons in a zone of their own and the developer mode on.
    /// </summary>
    protected void StartServerOn(FakeDeviceClock clock, TimeZoneInfo? seasonTimeZone = null, bool developerMode = false)
    {
        Backend = new EmbeddedBackend(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = Path.Combine(Folder, "backend.db"),
            UtcNow = () => DateTime.SpecifyKind(clock.UtcNow, DateTimeKind.Utc),
            SeasonTimeZone = seasonTimeZone,
            DeveloperMode = developerMode,
            StoreLedgerPath = Path.Combine(Folder, StoreLedger.FileName),
            SkipTutorial = SkipTutorial,
        });
        InAppStore.Initialize(Path.Combine(Folder, StoreLedger.FileName));
        GS.Initialise(Backend.Transport, new GSSettings { DeviceId = SystemInfoUtil.deviceUniqueIdentifier });
    }

    /// <summary>
    /// The own club's next league match at least a minute away, read as the client reads it, with the own club
    /// in the club model and the match in the match model, ready for its kick-off.
    /// </summary>
    protected (GSData Fixture, MatchVO Match, string MatchId, string ClubId) OwnNextLeagueMatch(Context session)
    {
        var world = Backend!.Server.World;
        var reader = session.InjectionBinder.GetInstance<DeserializeService>();
        var clubRecord = world.ClubOfManager(GS.Platform!.UserId!)!;
        var clubId = ObjectIds.FromRef(clubRecord.GetGSData("_id"))!;
        session.InjectionBinder.GetInstance<IClubModel>().MyClub = reader.Deserialize<GSData, ClubVO>(clubRecord)!;
        var now = GameTimer.Now;
        var fixture = world.Fixtures(ObjectIds.FromRef(world.LeagueOfClub(clubId)!.GetGSData("_id"))!)
            .First(m => m.GetLong("startTime") > now + 60000 && m.GetBoolean("isFinished") != true
                && (ObjectIds.FromRef(m.GetGSData("clubHome")) == clubId || ObjectIds.FromRef(m.GetGSData("clubGuest")) == clubId));
        var match = reader.Deserialize<GSData, MatchVO>(fixture)!;
        session.InjectionBinder.GetInstance<IMatchModel>().Add(match);
        return (fixture, match, ObjectIds.FromRef(fixture.GetGSData("_id"))!, clubId);
    }

    // the store is read only while the server's worker has nothing in hand
    protected bool Idle() => Backend!.Transport.InFlight == 0;

    /// <summary>Waits for the backend, then signs the device's guest in.</summary>
    protected void SignInAsDevice(HeadlessHost host, Context context)
    {
        var available = false;
        context.InjectionBinder.GetInstance<IBackendService>().WhenAvailable(() => available = true);
        Assert.True(host.RunUntil(() => available, 600));
        var signedIn = false;
        context.InjectionBinder.GetInstance<IAuthenticationService>().DeviceAuthentication(() => signedIn = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => signedIn && Idle(), 600));
    }

    /// <summary>The one start-up step reading players needs: the field players' balancing.</summary>
    protected LoadFieldPlayerSkillBalancingCommand LoadBalancing(HeadlessHost host, Context context)
    {
        var balancing = new LoadFieldPlayerSkillBalancingCommand();
        context.InjectionBinder.Inject(balancing);
        balancing.Run(null);
        Assert.True(host.RunUntil(() => balancing.IsEnded && Idle(), 600));
        return balancing;
    }

    /// <summary>The program ends: engine, backend SDK, game clock, server and log file, as a new process starts without them.</summary>
    protected void Stop()
    {
        Engine.Shutdown();
        GS.Reset();
        GameTimer.ResetClock();
        StopServices();
        Backend?.Dispose();
        Backend = null;
        InAppStore.Reset();
        // a new process holds back no toast, and runs no foreign-match pass
        Pitchwarden.Game.Mvcs.Common.View.Ui.AbstractStackableUiMessage.ResetQueue();
        Pitchwarden.Game.Mvcs.LiveMatch.Controller.CalculateForeignMatchCommand.ResetLoop();
        Pitchwarden.Game.Mvcs.City.View.CityEnvironment.ForgetPrepared();
        Log.DetachFile();
    }

    /// <summary>What a test adds to the end of a session before its server goes.</summary>
    protected virtual void StopServices() { }

    // the game scene is loaded and has made itself the active one
    protected static bool InGame() => SceneManager.ActiveScene?.Name == FinishSessionStartupCommand.GameSceneName;

    protected static T Get<T>() => Context.FirstContext!.InjectionBinder.GetInstance<T>();
}
