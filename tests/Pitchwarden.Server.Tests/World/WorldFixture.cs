/*
 * Runs a server in the test's own process whose clock is the Now property, so time moves when a
 * test assigns it. Run and RunAll then settle what has fallen due, since the server is given no
 * catch-up thread of its own. All and Dump read the stored state for comparisons between runs.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>A server on a movable fake clock in a fixed zone, signing in devices by plain requests.</summary>
internal sealed class WorldFixture : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 30, 0, DateTimeKind.Utc);

    public WorldFixture(string? contentFolder = null, TimeZoneInfo? zone = null, string? databasePath = null, DateTime? start = null, bool developerMode = false,
        bool catchUpInSteps = false, int matchThreads = 0)
    {
        // Set before the server is built, because its clock callback reads this property.
        Now = start ?? Start;
        Server = new BackendServer(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = databasePath,
            UtcNow = () => Now,
            ContentFolder = contentFolder ?? new BackendServerOptions().ContentFolder,
            LocalizationPath = null,
            DownloadsFolder = Path.Combine(Path.GetTempPath(), "pw-world-" + Guid.NewGuid().ToString("N")[..8]),
            SeasonTimeZone = zone ?? TimeZoneInfo.Utc,
            DeveloperMode = developerMode,
            // the tests take the steps themselves
            CatchUpInSteps = catchUpInSteps,
            CatchUpOnOwnThread = false,
            MatchThreads = matchThreads,
        });
    }

    public DateTime Now { get; set; }
    public BackendServer Server { get; }
    public Server.World.World World => Server.World;

    /// <summary>
    /// The device name goes into the JSON unescaped, so it must not contain quotes or backslashes.
    /// </summary>
    public GSData SignIn(string device) =>
        GSData.FromJson(Server.HandleRequest($$"""{"@class":".DeviceAuthenticationRequest","deviceId":"{{device}}","requestId":"r"}"""));

    /// <summary>
    /// One pass in one transaction; a result of 0 means nothing was due.
    /// </summary>
    public int Run() => Server.Store.InTransaction(() => World.RunDue(Now));

    /// <summary>Runs passes until nothing is due.</summary>
    public void RunAll()
    {
        // The limit of 1000 passes ends the loop even if every pass finds more to do.
        for (var i = 0; i < 1000 && Run() > 0; i++) { }
    }

    public List<GSData> All(string collection) => Server.Store.Collection(collection).All().Select(d => d.Doc).ToList();

    /// <summary>The state without session tokens, which are random on purpose.</summary>
    public string Dump()
    {
        var dump = Server.Store.Dump();
        var start = dump.IndexOf("[c_authTokens]", StringComparison.Ordinal);
        if (start < 0) return dump;
        // The tokens' section ends where the next line opens with a bracket. If none follows,
        // everything from the section on is dropped.
        var end = dump.IndexOf("\n[", start + 1, StringComparison.Ordinal);
        return dump[..start] + (end < 0 ? "" : dump[(end + 1)..]);
    }

    public static string? Ref(GSData doc, string key) => ObjectIds.FromRef(doc.GetGSData(key));

    public void Dispose() => Server.Dispose();
}
