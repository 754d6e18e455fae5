namespace Pitchwarden.Server;

/// <summary>How the stand-in server is set up.</summary>
public sealed class BackendServerOptions
{
    /// <summary>The database file ("backend.db" in the data folder); null keeps the state in memory.</summary>
    public string? DatabasePath { get; init; }

    /// <summary>The folder of the content JSON files; defaults to "Content" beside the program.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Content");

    /// <summary>The localization table served as the downloadable "localization".</summary>
    public string? LocalizationPath { get; init; } =
        Path.Combine(AppContext.BaseDirectory, "Resources", "Localization", "localization.csv");

    /// <summary>Where generated downloadables are written; defaults to the database's folder, or a temporary folder.</summary>
    public string? DownloadsFolder { get; init; }

    /// <summary>The server's clock (UTC); tests pass a fake one.</summary>
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;

    /// <summary>The caching level announced in the account details ("propertyCachingLevel"); 0 switches client caching off.</summary>
    public int PropertyCachingLevel { get; init; } = 1;

    /// <summary>The oldest client version the server accepts ("minANDROIDVersion").</summary>
    public string MinClientVersion { get; init; } = "0.0.0";

    /// <summary>The delay the client should wait before its next "runTasks".</summary>
    public long TaskIntervalMs { get; init; } = 10000;

    /// <summary>
    /// The seed of a new world, written into the world document at first start; null draws one, so every
    /// installation meets clubs and ids of its own. Tests and benchmarks pass theirs.
    /// </summary>
    public long? WorldSeed { get; init; }

    /// <summary>
    /// How many of a slot's matches the world computes at once; 0 takes every core but one, so a game drawing
    /// beside the server keeps a core. 1 computes them one by one. The results are booked in the same order either way.
    /// </summary>
    public int MatchThreads { get; init; }

    /// <summary>The time zone seasons are planned in; null is the machine's.</summary>
    public TimeZoneInfo? SeasonTimeZone { get; init; }
    /// <summary>Answers the developers' "cheat" event; off unless a development build turns it on.</summary>
    public bool DeveloperMode { get; init; }

    /// <summary>Developers: a new account gets one letter of every type (PITCHWARDEN_SAMPLE_LETTERS=1).</summary>
    public bool SampleLetters { get; init; } = Environment.GetEnvironmentVariable("PITCHWARDEN_SAMPLE_LETTERS") == "1";

    /// <summary>Developers: the property "SystemMessage" answers a sample, "blocking", "notice" or "update" (PITCHWARDEN_SYSTEM_MESSAGE).</summary>
    public string? SystemMessageSample { get; init; } = Environment.GetEnvironmentVariable("PITCHWARDEN_SYSTEM_MESSAGE");

    /// <summary>The store's ledger its receipts are verified against; null refuses every receipt.</summary>
    public string? StoreLedgerPath { get; init; }

    /// <summary>Automated runs: the first "getTutorialInstance" of an account finishes its tutorial (kept, logged).</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>
    /// How many sign-ins may make a new account within a minute of the server's clock; more are refused until the
    /// minute has passed. One installation makes one; tools that build crowded worlds raise it.
    /// </summary>
    public int NewAccountsPerMinute { get; init; } = DefaultNewAccountsPerMinute;

    public const int DefaultNewAccountsPerMinute = 10;

    /// <summary>
    /// A world that is behind at the start (the game was closed while slots passed) catches up in steps, one due
    /// event per transaction, between requests, instead of inside the first request that reads the world; reads
    /// answer from the world as booked so far meanwhile. The game's own server does this; tests and tools that move
    /// the clock and expect the next request to see it all settled leave it off.
    /// </summary>
    public bool CatchUpInSteps { get; init; }

    /// <summary>With <see cref="CatchUpInSteps"/>: the steps run on a thread of the server's own; without, whoever holds the server calls <c>CatchUpStep</c>.</summary>
    public bool CatchUpOnOwnThread { get; init; } = true;

    public static BackendServerOptions InDataFolder(string dataFolder) => new()
    {
        DatabasePath = Path.Combine(dataFolder, "backend.db"),
        StoreLedgerPath = Path.Combine(dataFolder, Pitchwarden.Platform.Services.StoreLedger.FileName),
    };
}
