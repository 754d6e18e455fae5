using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Content;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The online world the stand-in server keeps: clubs, squads, lineups, leagues with seasons, fixtures and tables,
/// the transfer market, and the time that moves them. Documents are stored in the record formats the client reads;
/// keys starting with "_" (other than "_id") are the server's own look-up keys and are left out of every record
/// handed out. Handlers use this API instead of reshaping documents themselves. Every call runs inside the
/// request's transaction, so a failure leaves nothing behind.
/// </summary>
/// <remarks>
/// Waiting for later issues, all in this list: the pushes of changed matches and clubs (from <c>SettleSlot</c>,
/// <c>EndListing</c> and <c>CreateForAccount</c>; leagues, seasons and the clubs at a season's end are pushed, and so
/// are players who change or leave by themselves and lineups rebuilt after they left, see <c>TakePushes</c>; the market's steps return
/// theirs, see <c>WorldPush</c>), among them "fieldPlayerOfferRemoved" when a listing ends by time; the season-end budgets and sponsoring (see
/// <c>EndSeason</c>); the events that read this API; and the letters of the other features (negotiations, transfers
/// and loans, youth academy, budget, rewards, scouting, inventory, injuries and suspensions), each written with
/// <c>WriteLetter</c> where its feature moves the world.
/// </remarks>
public sealed partial class World
{
    public const string StateId = "world";

    private readonly DocumentStore _store;
    private readonly DocumentCollection _state;
    private readonly TimeZoneInfo _zone;
    private readonly long? _newSeed;
    private readonly int _matchThreads;
    private GSData _current = new();
    private readonly Dictionary<string, List<(string Id, GSData Doc)>> _squads = new();
    // the club whose cached squad holds a player, so a move takes him out of the old one
    private readonly Dictionary<string, string> _cachedIn = new();
    private readonly List<float> _starThresholds;
    private readonly ContentLibrary _library;

    public World(DocumentStore store, ContentLibrary library, BackendServerOptions options, WorldContent? content = null)
    {
        Content = content ?? WorldContent.Load(library, options.ContentFolder);
        _zone = options.SeasonTimeZone ?? TimeZoneInfo.Local;
        _newSeed = options.WorldSeed;
        _matchThreads = options.MatchThreads > 0 ? options.MatchThreads : Math.Max(1, Environment.ProcessorCount - 1);
        _store = store;
        _state = store.Collection("world");
        Clubs = store.Collection("clubs");
        Negotiations = store.Collection("negotiations");
        DirectTransfers = store.Collection("directTransfers");
        Players = store.Collection("fieldPlayers");
        // who serves which match: the booking of a match looks only at them, not through both squads
        Players.Derive(ServedMatches, "receivedCards", ServedMatchIds);
        Lineups = store.Collection("lineups");
        Leagues = store.Collection("leagues");
        Seasons = store.Collection("seasons");
        Matches = store.Collection("matches");
        Statistics = store.Collection("fieldPlayerStatistics");
        Listings = store.Collection("transferListings");
        FormerPlayers = store.Collection("formerFieldPlayers");
        Preparations = store.Collection("clubPreparations");
        EmployerInstances = store.Collection("employerInstances");
        TacticInstances = store.Collection("tacticSettings");
        // a slot freezes hundreds of snapshots that are read again only when a client asks for one
        Snapshots = store.Collection("matchSnapshots");
        Snapshots.KeepsWritten = false;
        // about 58 KB of text each, read back by match id only: stored compressed, a seventh of the bytes written
        Snapshots.StoresCompressed = true;
        Bets = store.Collection("bets");
        Budgets = store.Collection("budgets");
        BudgetTransactions = store.Collection("budgetTransactions");
        AccountDocs = store.Collection("accounts");
        OfferTriggers = store.Collection("offerTriggers");
        Tasks = store.Collection("tasks");
        TaskSubscriptions = store.Collection("taskSubscriptions");
        Letters = store.Collection("letters");
        Loans = store.Collection("loans");
        LoanRounds = store.Collection("loanRounds");
        Inventories = store.Collection("inventories");
        YouthPlayers = store.Collection("youthPlayers");
        AcademyPerks = store.Collection("academyPerks");
        YouthOffers = store.Collection("youthOffers");
        Academies = store.Collection("youthAcademies");
        ScoutingLists = store.Collection("scoutingLists");
        ScoutingInstances = store.Collection("scoutingInstances");
        Rumours = store.Collection("rumours");
        BuildingInstances = store.Collection("buildingInstances");
        _library = library;
        TrainingDocs = store.Collection("trainingInstances");
        TrainingSlotDocs = store.Collection("trainingSlots");
        SeasonSummaries = store.Collection("seasonSummaries");
        AchievementDocs = store.Collection("achievementProgress");
        OpenCupCollections(store);
        OpenRewardCollections(store);
        _clock = () => DateTime.SpecifyKind(options.UtcNow(), DateTimeKind.Utc);
        MarketValue = MarketValueFormula.FromBalancing(library.Property("fieldPlayerSkillBalance"));
        _starThresholds = library.Property("fieldPlayerSkillBalance")?.GetFloatList("potential") ?? new List<float>();
        _balancing = ReadBalancing(library.Property("fieldPlayerSkillBalance"));
        if (MarketValue == null && Content.Error == null) Content.Fail("the property 'fieldPlayerSkillBalance' has no readable market-value formula");
    }

    public WorldContent Content { get; }
    public TimeZoneInfo TimeZone => _zone;

    internal DocumentCollection Clubs { get; }
    internal DocumentCollection Players { get; }
    internal DocumentCollection Lineups { get; }
    internal DocumentCollection Leagues { get; }
    internal DocumentCollection Seasons { get; }
    internal DocumentCollection Matches { get; }
    internal DocumentCollection Statistics { get; }
    internal DocumentCollection Listings { get; }
    internal DocumentCollection FormerPlayers { get; }
    internal DocumentCollection Preparations { get; }
    internal DocumentCollection Negotiations { get; }
    internal DocumentCollection DirectTransfers { get; }
    internal DocumentCollection TacticInstances { get; }
    internal DocumentCollection Snapshots { get; }
    internal DocumentCollection Bets { get; }
    internal DocumentCollection Tasks { get; }
    internal DocumentCollection SeasonSummaries { get; }
    internal DocumentCollection TaskSubscriptions { get; }
    internal MarketValueFormula? MarketValue { get; }

    /// <summary>Test hook: called at the stages of account creation, so a test can make one fail.</summary>
    internal Action<string>? Checkpoint { get; set; }

    /// <summary>Writes the world document (seed, realm, country, counters) at first start.</summary>
    public void EnsureState(DateTime now)
    {
        if (_state.Get(StateId) != null) return;
        // drawn once and stored: the world document keeps it for good
        var seed = _newSeed ?? BitConverter.ToInt64(System.Security.Cryptography.RandomNumberGenerator.GetBytes(8)) & long.MaxValue;
        var doc = new GSData().Set("seed", seed).Set("counters", new GSData());
        _current = doc;
        doc.Set("realmId", ObjectIds.Ref(Draw("realm").NewId(now)));
        doc.Set("countryId", ObjectIds.Ref(Draw("country").NewId(now)));
        _state.Put(StateId, doc);
    }

    /// <summary>Ends the request with an error record when the content cannot build a world.</summary>
    public void CheckContent()
    {
        if (Content.Error != null) throw BackendException.Error("The server cannot create a world: " + Content.Error);
    }

    /// <summary>A new account's id, drawn like every world id.</summary>
    public string NewAccountId(DateTime now) => Op(() => Draw("account").NewId(now));

    // ---- reads for handlers: client records, server keys removed ----

    // Upper bounds of the world's own lists, far above what it ever makes: a squad stays within its limits, a
    // league of 10 plays 90 matches a season, a player has one statistics record per competition and season.
    private const int MaxSquadRead = 200;
    private const int MaxLeagueMatches = 2000;
    private const int MaxStatisticsPerPlayer = 1000;
    private const int MaxFormerPlayers = 1000;

    // the readers below hand out one copy of the kept record each, read in place
    public GSData? Club(string clubId) => Clubs.Look(clubId, OutCopy);
    public GSData? ClubOfManager(string userId) => Clubs.FindLook("playerId", userId, 1, (_, c) => OutCopy(c)).FirstOrDefault();
    /// <summary>
    /// What <paramref name="read"/> takes from each player of the squad as <see cref="Squad"/> hands him out, read in
    /// place: <paramref name="read"/> only reads and returns values.
    /// </summary>
    internal List<T> ReadSquad<T>(string clubId, Func<GSData, T> read)
    {
        var now = Ms(_clock());
        // a shallow copy takes a boost's changes (the player's nested records are only read); a player no boost
        // changes is read as kept, since read takes only what a client's record holds too
        return Players.FindLook("_club", clubId, MaxSquadRead, (_, p) => read(BoostStars(p, now) > 0 ? Boosted(Out(p)!, now) : p));
    }

    internal bool HasClub(string clubId) => Clubs.Look(clubId, _ => true);

    public List<GSData> Squad(string clubId)
    {
        var now = Ms(_clock());
        return Players.FindLook("_club", clubId, MaxSquadRead, (_, p) => Boosted(OutCopy(p), now));
    }

    public GSData? FieldPlayer(string id) => Players.Look(id, OutCopy) is { } player ? Boosted(player, Ms(_clock())) : null;
    public GSData? Lineup(string clubId) => Lineups.FindLook("_club", clubId, 1, (_, l) => OutCopy(l)).FirstOrDefault();
    public GSData? League(string leagueId) => Leagues.Look(leagueId, OutCopy);
    public GSData? LeagueOfClub(string clubId) => Clubs.Get(clubId)?.GetString("_league") is { } id ? League(id) : null;
    public GSData? Season(string seasonId) => Seasons.Look(seasonId, OutCopy);
    public GSData? CurrentSeason() => State().GetString("seasonId") is { } id ? Season(id) : null;
    public List<GSData> Fixtures(string leagueId) => Fixtures(leagueId, _ => true);

    // the league's matches read in place, a copy made only of those handed out
    private List<GSData> Fixtures(string leagueId, Func<GSData, bool> keep) =>
        Matches.FindLook("_league", leagueId, MaxLeagueMatches, (_, m) => keep(m) ? OutCopy(m) : null).OfType<GSData>().OrderBy(m => m.GetLong("startTime")).ToList();
    public List<GSData> MarketPlayers() => Listings.All().Select(l => FieldPlayer(l.Id)).OfType<GSData>().ToList();
    public List<GSData> PlayerStatistics(string fieldPlayerId) => Statistics.FindLook("_player", fieldPlayerId, MaxStatisticsPerPlayer, (_, s) => OutCopy(s));
    public List<GSData> FormerPlayersOf(string clubId) => FormerPlayers.FindLook("_club", clubId, MaxSquadRead, (_, p) => OutCopy(p));

    /// <summary>A copy without the server's look-up keys.</summary>
    public static GSData? Out(GSData? doc) => doc?.Copy(Sent);

    /// <summary>Like <see cref="Out"/>, but sharing nothing with <paramref name="doc"/>: for a kept record read in place.</summary>
    private static GSData OutCopy(GSData doc) => doc.Copy(Sent, deep: true);

    private static readonly Func<string, bool> Sent = key => key == "_id" || !key.StartsWith('_');

    // ---- state and draws ----

    private GSData State() => _state.Get(StateId) ?? throw new InvalidOperationException("The world has no state document");

    private long Seed => _current.GetLong("seed") ?? throw new InvalidOperationException("The world document has no seed");

    private T Op<T>(Func<T> work) => Op(State(), work);

    private T Op<T>(GSData state, Func<T> work)
    {
        // an operation changes the world's own fields (the world document, the squad cache), which requests that
        // only read share: one of those is run again exclusively
        _store.RefuseReader();
        _opDepth++;
        try { return OuterOp(state, work); }
        finally { _opDepth--; }
    }

    private int _opDepth;

    private T OuterOp<T>(GSData state, Func<T> work)
    {
        _current = state;
        var before = _current.JSON;
        ClearSquadCache();
        try
        {
            var result = work();
            // most task passes find nothing due; they leave the world document unwritten
            if (_current.JSON != before) _state.Put(StateId, _current);
            return result;
        }
        finally
        {
            ClearSquadCache();
        }
    }

    private void ClearSquadCache()
    {
        _squads.Clear();
        _cachedIn.Clear();
    }

    // Squads read during one operation are kept, since building a league reads each one several times.
    private List<(string Id, GSData Doc)> SquadDocs(string clubId)
    {
        if (_squads.TryGetValue(clubId, out var squad)) return squad;
        _squads[clubId] = squad = Players.Find("_club", clubId, 10_000);
        foreach (var (id, _) in squad) _cachedIn[id] = clubId;
        return squad;
    }

    /// <summary>Stores a player; every cached squad follows, the one he left included.</summary>
    private void PutPlayer(string id, GSData doc)
    {
        Players.Put(id, doc);
        var club = doc.GetString("_club");
        if (_cachedIn.TryGetValue(id, out var cached) && cached != club) Uncache(id);
        if (club == null || !_squads.TryGetValue(club, out var squad)) return;
        var i = squad.FindIndex(p => p.Id == id);
        if (i >= 0) squad[i] = (id, doc);
        else squad.Add((id, doc));
        _cachedIn[id] = club;
    }

    /// <summary>
    /// The player as kept, to set or remove top-level values of and write back: a top-level copy, its nested records
    /// shared with the kept one (the write leaves a shared record as it is), or a full copy when a squad held for this
    /// operation holds him (that squad's records are handed on and changed in place). Not for a caller that changes a
    /// nested record or reorders a list: the write would change the shared records under it.
    /// </summary>
    private GSData? PlayerToChange(string id) => Players.Look(id, p =>
        _cachedIn.ContainsKey(id) || p.GetString("_club") is { } club && _squads.ContainsKey(club) ? p.DeepCopy() : p.Copy(_ => true));

    private void DeletePlayer(string id, string? clubId)
    {
        Players.Delete(id);
        AbortTrainings(id, clubId);
        Uncache(id);
        if (clubId != null && _squads.TryGetValue(clubId, out var squad)) squad.RemoveAll(p => p.Id == id);
    }

    private void Uncache(string id)
    {
        if (!_cachedIn.Remove(id, out var club)) return;
        if (_squads.TryGetValue(club, out var squad)) squad.RemoveAll(p => p.Id == id);
    }

    private void Op(Action work) => Op(() => { work(); return 0; });

    /// <summary>The next stream of a kind: its counter in the world document makes it reproducible.</summary>
    private WorldRandom Draw(string kind)
    {
        var counters = _current.GetGSData("counters") ?? new GSData();
        var index = counters.GetLong(kind) ?? 0;
        counters.Set(kind, index + 1);
        _current.Set("counters", counters);
        return WorldRandom.For(Seed, kind, index);
    }

    private static long Ms(DateTime utc) => new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeMilliseconds();
    private static DateTime Utc(long ms) => DateTime.SpecifyKind(DateTime.UnixEpoch.AddMilliseconds(ms), DateTimeKind.Utc);
    /// <summary>The clock part of an id, for ids derived from another entity's.</summary>
    private static DateTime IdTime(string id) =>
        Utc(long.Parse(id.AsSpan(0, 8), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture) * 1000);

    private static string? Id(GSData doc, string key) => ObjectIds.FromRef(doc.GetGSData(key));

    /// <summary>The ids of a list of id records (a lineup's slots or bench); an empty place is null.</summary>
    private static List<string?> Ids(GSData doc, string key) =>
        (doc.GetList(key) ?? new List<object?>()).Select(e => ObjectIds.FromRef(e as GSData)).ToList();

    /// <summary>The keys a player carries while he is on the transfer market.</summary>
    private static readonly string[] ListingKeys = ["onTransferListTimeStamp", "onTransferListEndTimeStamp", "claimedMarketValue"];

    private static void Unlist(GSData player)
    {
        foreach (var key in ListingKeys) player.Remove(key);
    }
}
