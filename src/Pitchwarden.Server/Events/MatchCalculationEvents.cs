using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.Tasks;
using Pitchwarden.Server.World;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The match calculation's road: kick-off snapshots, other clubs' matches to calculate, result submission
/// (recomputed here with the game's own calculation and refused when it differs).
/// </summary>
public sealed class MatchCalculationEvents(BackendServer server) : IRequestFeature
{
    public const int ResourceLocked = 2001;
    /// <summary>A result sent by a manager who neither plays the match nor was handed it.</summary>
    public const int NotYourMatch = 2004;
    /// <summary>A result whose goals are not whole numbers.</summary>
    public const int MalformedResult = 2005;
    /// <summary>How long the client waits before it asks again for another club's match.</summary>
    public const long ForeignDelay = 60000;
    public const string MatchUpdatedMessage = "matchUpdated";

    private readonly TutorialMatchRound _tutorial = new(server);
    // the content's move templates, read for the first match and shared by every later one
    private readonly BundleCalculator.SharedTemplates _templates = new();

    public void Register(RequestRegistry registry)
    {
        var squadDynamics = new SquadDynamicRecords(server.Content, server.World);
        server.World.SquadDynamicOf = (clubId, at) => squadDynamics.Later(clubId, at, isSnapshot: true);
        server.World.FirstPreparationId = () => server.Content.Property(ClubPreparationEvents.PropertyName)?.GetGSDataList("data")?.FirstOrDefault()?.GetString("preparationId");
        server.World.ComputeResult = (match, snapshot) => Compute(Bundle(match, snapshot))?.Outcome;
        registry.Event("getMatchSnapShot", GetMatchSnapShot);
        registry.Event("getMatchSnapShotToCalculate", GetMatchSnapShotToCalculate);
        registry.Event("recieveMatchResult", ReceiveMatchResult);
        registry.Event("setBet", SetBet);
        registry.Event("getBetsByMatchId", ctx =>
            ctx.ScriptData.Set("bets", TutorialMatchRound.Names(ctx) ? new List<object?>() : server.World.BetsOfMatch(Ref(ctx, "matchId")).Cast<object?>().ToList()));
        registry.Event("applySubstitution", ApplySubstitution);
    }

    private static string Ref(RequestContext ctx, string key) =>
        ObjectIds.FromRef(ctx.Record(key)) ?? throw BackendException.Error($"The attribute '{key}' is no id");

    private void GetMatchSnapShot(RequestContext ctx)
    {
        if (TutorialMatchRound.Names(ctx))
        {
            var properties = server.Content.Property("matchProperties") ?? throw BackendException.Error("The server has no match properties");
            ctx.ScriptData.Set("snapShot", _tutorial.Snapshot(ctx)).Set("properties", properties)
                .Set("predefinedMatchResultProperties", server.Content.Property("matchResultTiers"));
            return;
        }
        var userId = ctx.RequireUserId();
        var matchId = Ref(ctx, "matchId");
        // before kick-off the screens preview the match as it would be frozen now
        var answer = server.World.Preview(matchId, userId, ctx.NowMs) is { } preview
            ? Bundle(server.World.Match(matchId)!, preview)
            : Bundle(matchId, ctx.NowMs);
        ctx.ScriptData.Set("snapShot", answer.GetGSData("snapShot")).Set("properties", answer.GetGSData("properties"))
            .Set("predefinedMatchResultProperties", answer.GetGSData("predefinedMatchResultProperties"));
    }

    /// <summary>Everything the calculation reads, as the replay tool takes it.</summary>
    private GSData Bundle(string matchId, long nowMs) => Bundle(server.World.Match(matchId)!, server.World.Snapshot(matchId, nowMs));

    private GSData Bundle(GSData match, GSData snapshot) => Bundle(server.Content, match, snapshot);

    /// <summary>A match and its snapshot with the content the calculation reads (the replay tool's bundle).</summary>
    internal static GSData Bundle(Content.ContentLibrary content, GSData match, GSData snapshot)
    {
        var properties = content.Property("matchProperties") ?? throw BackendException.Error("The server has no match properties");
        return new GSData()
            .Set("match", match)
            .Set("snapShot", snapshot)
            .Set("properties", properties)
            .Set("predefinedMatchResultProperties", content.Property("matchResultTiers"))
            .Set("sequences", content.PropertySet("sequences"))
            .Set("catalogues", new GSData()
                .Set("formations_new", content.Property("formations_new"))
                .Set("TeamSkills", content.Property("TeamSkills"))
                .Set("TacticSettings", content.Property("TacticSettings"))
                .Set("fieldPlayerSkillBalance", content.Property("fieldPlayerSkillBalance")));
    }

    /// <summary>A match as this server computes it: the result record, its end and every player's events.</summary>
    public sealed record Computed(int Home, int Guest, GSData Result, long EndTime, MatchOutcome Outcome);

    /// <summary>The match as this server computes it, or none when it cannot.</summary>
    public Computed? Compute(GSData bundle)
    {
        var matchId = ObjectIds.FromRef(bundle.GetGSData("match")?.GetGSData("_id"));
        try
        {
            var (output, calculated) = BundleCalculator.CalculateResult(bundle, ownClock: false, _templates);
            var result = output.GetGSData("result")!;
            var (home, guest) = (result.GetInt("goalsHome") ?? 0, result.GetInt("goalsGuest") ?? 0);
            return new Computed(home, guest, result, output.GetLong("endTime") ?? 0, new MatchOutcome(home, guest, PlayerEvents(calculated)));
        }
        catch (Exception e) when (e is BundleCalculator.BundleException or InvalidOperationException or NullReferenceException or FormatException or KeyNotFoundException)
        {
            Log.Exception($"The server cannot compute match {matchId}", e);
            return null;
        }
    }

    /// <summary>Each named player's goals, assists, cards and injuries in the calculated match; anonymous players have no id.</summary>
    private static Dictionary<string, PlayerMatchEvents> PlayerEvents(MatchResultVO result)
    {
        var players = new Dictionary<string, PlayerMatchEvents>();
        foreach (var e in result.events ?? [])
        {
            if (e.fieldPlayer?.id is not { } id) continue;
            var key = id.ToString();
            var done = players.GetValueOrDefault(key) ?? new PlayerMatchEvents(0, 0, 0, 0, 0);
            players[key] = e.eventType switch
            {
                MatchEventType.goal => done with { Goals = done.Goals + 1 },
                MatchEventType.assist => done with { Assists = done.Assists + 1 },
                MatchEventType.yellowCard => done with { YellowCards = done.YellowCards + 1 },
                MatchEventType.redCard or MatchEventType.yellowRedCard => done with { RedCards = done.RedCards + 1 },
                MatchEventType.injury => done with { Injuries = done.Injuries + 1 },
                _ => done,
            };
        }
        return players;
    }

    private void GetMatchSnapShotToCalculate(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        WorldTask.Run(ctx, server.World);
        ctx.ScriptData.Set("delay", ForeignDelay);
        if (server.World.HandOutForeignMatch(userId, ctx.NowMs) is not { } handed) return;
        var bundle = Bundle(handed.Match, handed.Snapshot);
        ctx.ScriptData.Set("match", handed.Match).Set("snapShot", handed.Snapshot).Set("properties", bundle.GetGSData("properties"))
            .Set("predefinedMatchResultProperties", bundle.GetGSData("predefinedMatchResultProperties"));
    }

    private void SetBet(RequestContext ctx)
    {
        if (TutorialMatchRound.Names(ctx)) throw BackendException.Error("The tutorial's match takes no tips");
        var userId = ctx.RequireUserId();
        var matchId = Ref(ctx, "matchId");
        var bet = server.World.SetBet(userId, matchId, ctx.Long("homeResult"), ctx.Long("guestResult"), ctx.NowMs);
        ctx.ScriptData.Set("bet", bet);
        foreach (var manager in server.World.ManagersOfMatch(server.World.Match(matchId)!))
            ctx.Push(manager, "betUpdated", bet);
    }

    private void ApplySubstitution(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var matchId = Ref(ctx, "matchId");
        var record = server.World.Substitute(userId, matchId, Ref(ctx, "inFieldPlayerId"), Ref(ctx, "outFieldPlayerId"), ctx.Long("ingameTime"), ctx.NowMs);
        // the own client has applied it already; the opponent's client recalculates with it
        foreach (var manager in server.World.ManagersOfMatch(server.World.Match(matchId)!))
            if (manager != userId) ctx.Push(manager, "substitution", record);
    }

    private static bool IsSame(GSData sent, GSData computed) =>
        sent.GetInt("goalsHome") == (computed.GetInt("goalsHome") ?? 0) && sent.GetInt("goalsGuest") == (computed.GetInt("goalsGuest") ?? 0)
        && sent.GetGSData("fieldPlayers")?.JSON == computed.GetGSData("fieldPlayers")?.JSON;

    /// <summary>The bundle with the snapshot's substitutions applied one by one during the match; none without any.</summary>
    private static GSData? LiveBundle(GSData bundle)
    {
        var snapshot = bundle.GetGSData("snapShot");
        if (snapshot?.GetList("substitutions") is not { Count: > 0 } made) return null;
        var live = GSData.FromJson(bundle.JSON);
        var before = live.GetGSData("snapShot")!;
        before.Remove("substitutions");
        return live.Set("liveSubstitutions", made);
    }

    /// <summary>Goals travel as whole numbers; a fraction would pass a truncating comparison.</summary>
    private static bool HasWholeGoals(GSData sent) =>
        sent.ContainsKey("goalsHome") && sent["goalsHome"] is long && sent.ContainsKey("goalsGuest") && sent["goalsGuest"] is long;

    /// <summary>
    /// A result of a match the caller plays or was handed, checked against the server's own calculation. Before the
    /// match's end it is checked but not applied (the client ignores such answers), unless a manager ends his own
    /// friendly at once; from the end on it finishes the match.
    /// </summary>
    private void ReceiveMatchResult(RequestContext ctx)
    {
        if (TutorialMatchRound.Names(ctx))
        {
            _tutorial.ReceiveResult(ctx);
            return;
        }
        var userId = ctx.RequireUserId();
        var matchId = Ref(ctx, "matchId");
        var sent = ctx.Record("result");
        var match = server.World.Match(matchId) ?? throw BackendException.Error("Unknown match " + matchId);
        if (match.GetBoolean("isFinished") == true)
        {
            ctx.ScriptData.Set("resultSet", false);
            return;
        }
        if (!server.World.MaySubmit(matchId, userId)) throw BackendException.Error("This match is neither yours nor handed to you", NotYourMatch);
        if (server.World.IsLockedForOther(matchId, userId, ctx.NowMs)) throw BackendException.Error("Another client is calculating the match", ResourceLocked);
        if (!HasWholeGoals(sent)) throw BackendException.Error("Goals are whole numbers", MalformedResult);
        var bundle = Bundle(match, server.World.Snapshot(matchId, ctx.NowMs));
        var computed = Compute(bundle) ?? throw BackendException.Error("The match cannot be computed here", ResourceLocked);
        // A client that watched the substitutions happen re-drew the rest of the match at each of them; one that
        // loaded the snapshot afterwards drew them in from the start. Both computed the frozen match.
        if (!IsSame(sent, computed.Result) && LiveBundle(bundle) is { } live && Compute(live) is { } relived && IsSame(sent, relived.Result))
            computed = relived;
        if (!IsSame(sent, computed.Result)) throw BackendException.Error("The result differs from the match's calculation");
        // a manager may end his own friendly at once; every other match waits for its end
        var endedByItsManager = match.GetString("type") == "friendly" && server.World.ManagersOfMatch(match).Contains(userId);
        if (ctx.NowMs < computed.EndTime && !endedByItsManager)
        {
            ctx.ScriptData.Set("resultSet", false);
            return;
        }
        // a friendly is over when its result comes: its stored end (kick-off and the nominal duration) may lie after
        // the calculated one, and a client handed that end would show the finished match running again until then
        var set = ctx.NowMs < computed.EndTime || match.GetString("type") == "friendly"
            ? server.World.ApplyResultNow(matchId, computed.Outcome, ctx.NowMs)
            : server.World.ApplyResult(matchId, computed.Outcome);
        ctx.ScriptData.Set("resultSet", set);
        if (!set) return;
        var updated = server.World.Match(matchId)!;
        foreach (var manager in server.World.ManagersOfMatch(updated)) ctx.Push(manager, MatchUpdatedMessage, updated);
        // what the result moved on (achievements) goes with it
        foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
    }
}
