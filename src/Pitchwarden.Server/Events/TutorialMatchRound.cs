using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Events;

/// <summary>
/// The tutorial's scripted match as the server keeps it, one per round on the caller's account: the match events
/// take {"$oid": "TutorialMatch"} as the caller's own. The own club plays at home against the third row of its
/// league's table, chosen when the round begins. Its result is taken once a round, only while the manager's
/// tutorial is at its match, and only the goals are kept, whole numbers no higher than the result tiers of the
/// content can draw; it touches no table, statistic or player. The home match's ticket money is paid once a round,
/// there are no tips and nothing is pushed. A tutorial reset begins a new round.
/// </summary>
public sealed class TutorialMatchRound(BackendServer server)
{
    private readonly long _ticket = (long)(TicketBonus * Pitchwarden.Server.World.RewardFactors.From(server.Content.Property("matchProperties")).League);

    public const string MatchId = Pitchwarden.Game.Mvcs.Tutorial.Service.Impl.TutorialMatchService.MatchId;
    public const string AccountKey = "tutorialMatch";
    public const long TicketBonus = 500000;
    /// <summary>A result of the tutorial's match sent while the manager's tutorial is not at it.</summary>
    public const int NotAtTheMatch = 2006;

    /// <summary>The request names the tutorial's match.</summary>
    public static bool Names(RequestContext ctx, string key = "matchId") =>
        ctx.OptionalRecord(key)?.GetString("$oid") == MatchId;

    /// <summary>The next round replaces the last one.</summary>
    public static void NewRound(GSData account)
    {
        var round = (account.GetGSData(AccountKey)?.GetInt("round") ?? 0) + 1;
        account.Set(AccountKey, new GSData().Set("round", round));
    }

    /// <summary>The caller's tutorial match of this round as the client reads it, made on first use.</summary>
    public GSData Match(RequestContext ctx)
    {
        var (_, _, held) = Held(ctx);
        return Out(held);
    }

    public GSData Snapshot(RequestContext ctx)
    {
        var (userId, account, held) = Held(ctx);
        if (held.GetGSData("snapShot") is { } frozen) return server.World.CompleteTactics(frozen);
        var snapshot = server.World.SnapshotOf(MatchId, Out(held), frozen: true);
        held.Set("snapShot", snapshot);
        Save(userId, account, held);
        return snapshot;
    }

    /// <summary>
    /// Takes the goals of the client's result: the scripted match has no calculation of its own here. A second
    /// result of the round is answered as not set and changes nothing.
    /// </summary>
    public void ReceiveResult(RequestContext ctx)
    {
        if (!AtTheMatch(ctx.RequireAccount()))
            throw BackendException.Error("The tutorial is not at its match", NotAtTheMatch);
        var sent = ctx.Record("result");
        var (userId, account, held) = Held(ctx);
        if (held.GetBoolean("isFinished") == true)
        {
            ctx.ScriptData.Set("resultSet", false);
            return;
        }
        var most = MostGoals();
        // a whole number as JSON sent it: 2.0 is no goal count
        if (!sent.TryGetValue("goalsHome", out var h) || h is not long home || !sent.TryGetValue("goalsGuest", out var g) || g is not long guest
            || home < 0 || guest < 0 || home > most || guest > most)
            throw BackendException.Error($"Goals are whole numbers from 0 to {most}", MatchCalculationEvents.MalformedResult);
        held.Set("goalsHome", home).Set("goalsGuest", guest).Set("isFinished", true).Set("isStarted", true);
        Save(userId, account, held);
        // the manager's club plays at home; his first match counts towards his achievements as any other, as the
        // friendly the tutorial calls it (it counts for no table)
        server.World.CountPlayedMatch(userId, (int)home, (int)guest, friendly: true, cup: false);
        foreach (var (to, extCode, data) in server.World.TakePushes()) ctx.Push(to, extCode, data);
        ctx.ScriptData.Set("resultSet", true);
    }

    public GSData Rewards(RequestContext ctx)
    {
        var (_, _, held) = Held(ctx);
        if (held.GetBoolean("isFinished") != true) throw BackendException.Error("The match is not over");
        return new GSData().Set("ticketReward", Ticket()).Set("betReward", 0L).Set("isCollected", held.GetBoolean("collected") == true);
    }

    /// <summary>Pays the ticket money once a round; the amounts sent must be the server's.</summary>
    public long Collect(RequestContext ctx, long betRewards, long ticketRevenue)
    {
        var (userId, account, held) = Held(ctx);
        if (held.GetBoolean("isFinished") != true) throw BackendException.Error("The match is not over");
        if (held.GetBoolean("collected") == true) throw BackendException.Error("The rewards are collected already");
        if (ticketRevenue != Ticket() || betRewards != 0) throw BackendException.Error("The rewards are not the match's rewards");
        held.Set("collected", true);
        Save(userId, account, held);
        return Ticket();
    }

    private long Ticket() => _ticket;

    /// <summary>
    /// The manager's tutorial is at its match: the sequence the server holds plays it, or that sequence is over and
    /// the next one (which the client starts on its own) plays it. A skipped or finished tutorial is past it.
    /// </summary>
    private bool AtTheMatch(GSData account)
    {
        if (account.GetGSData(TutorialEvents.ProgressKey) is not { } progress) return false;
        var content = TutorialContent.Of(server.Content, progress.GetInt("version") ?? TutorialContent.ChapterVersion);
        if (content?.SequenceNamed(progress.GetString("sequenceName")) is not { } held) return false;
        if (held.PlaysMatch) return true;
        return progress.GetBoolean("isFinished") == true && content.After(held)?.PlaysMatch == true;
    }

    // the most goals a side can score: the highest count the content's result tiers draw
    private long MostGoals() => _mostGoals ??= (server.Content.Property("matchResultTiers")?.GetGSDataList("tiers") ?? new List<GSData>())
        .SelectMany(t => (t.GetLongList("strongTeamGoals") ?? new List<long>()).Concat(t.GetLongList("weakTeamGoals") ?? new List<long>()))
        .DefaultIfEmpty(0).Max();

    private long? _mostGoals;

    private (string UserId, GSData Account, GSData Held) Held(RequestContext ctx)
    {
        var userId = ctx.RequireUserId();
        var account = ctx.RequireAccount();
        var round = account.GetGSData(AccountKey) ?? new GSData().Set("round", 1);
        if (round.GetGSData("match") is { } held) return (userId, account, held);
        var clubId = server.World.ClubIdOfManager(userId) ?? throw BackendException.Error("The manager has no club");
        var rows = server.World.LeagueOfClub(clubId)?.GetGSDataList("statistics") ?? new List<GSData>();
        if (rows.Count < 3 || ObjectIds.FromRef(rows[2].GetGSData("clubId")) is not { } guest)
            throw BackendException.Error("The tutorial match needs a league with a third row");
        held = new GSData()
            .Set("clubHome", ObjectIds.Ref(clubId)).Set("clubGuest", ObjectIds.Ref(guest))
            .Set("leagueId", server.World.LeagueOfClub(clubId)!.GetGSData("_id"))
            .Set("startTime", ctx.NowMs).Set("matchDay", 23).Set("leg", 1).Set("type", "none")
            .Set("ticketBonus", TicketBonus).Set("isStarted", false).Set("isFinished", false).Set("goalsHome", 0L).Set("goalsGuest", 0L);
        round.Set("match", held);
        account.Set(AccountKey, round);
        server.Accounts.Save(userId, account);
        return (userId, account, held);
    }

    private void Save(string userId, GSData account, GSData held)
    {
        var round = account.GetGSData(AccountKey)!;
        round.Set("match", held);
        server.Accounts.Save(userId, account);
    }

    // the stored record without the server's own keys, under the id the client knows
    private static GSData Out(GSData held)
    {
        var record = new GSData().Set("_id", ObjectIds.Ref(MatchId));
        foreach (var key in held.Keys)
            // "result" is what earlier versions kept of the client's record; it is never handed out
            if (key is not ("snapShot" or "collected" or "result")) record.Set(key, held[key]);
        return record;
    }
}
