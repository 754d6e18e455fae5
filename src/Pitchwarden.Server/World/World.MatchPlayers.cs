using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// What a played match leaves on its players: injuries for a drawn number of hours, and cards that suspend a player
/// for his club's next league matches. A suspended player is left out of the snapshots of those matches, so his
/// place is played by an anonymous player.
/// </summary>
public sealed partial class World
{
    private const int CardRed = 0;
    private const int CardYellow = 1;

    /// <summary>How long the match's injury keeps the player out, drawn from the match and the player so every pass agrees.</summary>
    private long InjuryMs(string matchId, string playerId)
    {
        var (min, max) = Content.InjuryHours;
        var hours = WorldRandom.For(Seed, "injury:" + matchId + "/" + playerId, 0).Next(min, max);
        return (long)Content.ApplyGameSpeed(hours * 3_600_000d);
    }

    private void Injure(string matchId, GSData match, IReadOnlyDictionary<string, PlayerMatchEvents> events)
    {
        var end = match.GetLong("endTime") ?? match.GetLong("startTime") ?? 0;
        foreach (var (pid, done) in events)
        {
            // only its top-level values change
            if (done.Injuries <= 0 || PlayerToChange(pid) is not { } player) continue;
            var duration = InjuryMs(matchId, pid);
            player.Set("injury", new GSData().Set("endTime", end + duration).Set("duration", duration)
                .Set("matchId", ObjectIds.Ref(matchId)).Set("freshnesDrain", 0));
            PutPlayer(pid, player);
            WriteMatchPlayerLetter("FieldplayerInjured", pid, player, new GSData().Set("duration", duration).Set("endTime", end + duration));
        }
    }

    /// <summary>
    /// The cards of the club's players in the match: a red card suspends for the content's number of league matches,
    /// and each full count of yellow cards in the league for one.
    /// </summary>
    private void Suspend(string matchId, GSData match, string clubId, string leagueId, List<(string Id, PlayerMatchEvents Events, int YellowsBefore)> cards)
    {
        if (cards.Count == 0) return;
        var start = match.GetLong("startTime") ?? 0;
        // read in place: the league's matches are only looked at, and only for a card that suspends (most do not)
        var coming = new Lazy<List<string>>(() => SlotFixtures(leagueId)
            .Where(m => m.Start > start && m.Id != matchId && (m.Home == clubId || m.Guest == clubId) && Matches.Look(m.Id, x => x.GetBoolean("isFinished") != true))
            .OrderBy(m => m.Start).Select(m => m.Id).ToList(), LazyThreadSafetyMode.None);
        foreach (var (pid, done, yellowsBefore) in cards)
        {
            var per = Content.YellowCardsPerSuspension;
            var yellowSuspends = per > 0 && done.YellowCards > 0 && (yellowsBefore + done.YellowCards) / per > yellowsBefore / per;
            // most cards suspend nobody: a player whose every card still keeps him out of a match stays as stored
            if (done.RedCards == 0 && !yellowSuspends && Players.Look(pid, p => p.GetList("receivedCards") is { } held && held.All(c => c is GSData card && card.GetList("suspendedMatchIds") is { Count: > 0 }))) continue;
            // one who holds no card gets a new list of new cards, a change at top level only: a top-level copy does
            // (most of a slot's yellow cards fall on such players, and a copy of the whole player for each was most of
            // the cards' cost); one who holds cards has them changed, so he is copied whole
            var holdsNone = Players.Look(pid, p => p.GetList("receivedCards") is not { Count: > 0 });
            if ((holdsNone ? PlayerToChange(pid) : Players.Get(pid)) is not { } player) continue;
            var received = player.GetGSDataList("receivedCards") ?? new List<GSData>();
            var added = new List<GSData>();
            if (done.RedCards > 0) added.Add(Card(CardRed, matchId, coming.Value.Take(Content.RedCardSuspension)));
            if (yellowSuspends) added.Add(Card(CardYellow, matchId, coming.Value.Take(1)));
            received.AddRange(added);
            received.RemoveAll(c => c.GetList("suspendedMatchIds") is not { Count: > 0 });
            player.Set("receivedCards", received.Cast<object?>().ToList());
            PutPlayer(pid, player);
            // one letter per suspension, with the matches it keeps him out (none left in the season, no letter)
            foreach (var card in added)
                if (card.GetList("suspendedMatchIds") is { Count: > 0 } ids)
                    WriteMatchPlayerLetter("FieldplayerRedCardReceived", pid, player,
                        new GSData().Set("matchCount", ids.Count).Set("cardType", card.GetInt("cardType") ?? CardRed));
        }
    }

    // a league's matches (in index order) with their start and clubs, which no booking changes: read once a slot,
    // not once for each club with a card
    private Dictionary<string, List<(string Id, long Start, string? Home, string? Guest)>>? _fixtures;

    private List<(string Id, long Start, string? Home, string? Guest)> SlotFixtures(string leagueId)
    {
        if (_fixtures != null && _fixtures.TryGetValue(leagueId, out var known)) return known;
        var fixtures = new List<(string Id, long Start, string? Home, string? Guest)>();
        foreach (var id in Matches.Ids("_league", leagueId, MaxLeagueMatches))
            if (Matches.Look(id, m => (Found: true, Start: m.GetLong("startTime") ?? 0, Home: Id(m, "clubHome"), Guest: Id(m, "clubGuest"))) is { Found: true } m)
                fixtures.Add((id, m.Start, m.Home, m.Guest));
        if (_fixtures != null) _fixtures[leagueId] = fixtures;
        return fixtures;
    }

    private static GSData Card(int type, string matchId, IEnumerable<string> suspended) => new GSData()
        .Set("cardType", type).Set("matchId", ObjectIds.Ref(matchId))
        .Set("suspendedMatchIds", suspended.Select(id => (object?)new GSData().Set("_id", ObjectIds.Ref(id))).ToList());

    /// <summary>The match is over: the club's players have served it, and a card with nothing left to serve is gone.</summary>
    private void ServeSuspensions(string matchId, string clubId)
    {
        // most squads have nobody serving: unless this operation holds the squad, only the club's players the index
        // names as serving this match are read, and copied (reading the squad would copy all of them)
        var squad = _squads.TryGetValue(clubId, out var cached) ? cached.ToList()
            : Players.DerivedIds(ServedMatches, matchId).Where(pid => Players.Look(pid, p => p.GetString("_club") == clubId))
                .Select(pid => (Id: pid, Doc: ServingToChange(pid)!)).ToList();
        foreach (var (pid, player) in squad)
        {
            if (player.GetGSDataList("receivedCards") is not { Count: > 0 } received) continue;
            var changed = false;
            foreach (var card in received)
            {
                var left = (card.GetList("suspendedMatchIds") ?? new List<object?>()).Where(e => ObjectIds.FromRef((e as GSData)?.GetGSData("_id")) != matchId).ToList();
                if (left.Count == (card.GetList("suspendedMatchIds")?.Count ?? 0)) continue;
                card.Set("suspendedMatchIds", left);
                changed = true;
            }
            if (!changed) continue;
            received.RemoveAll(c => c.GetList("suspendedMatchIds") is not { Count: > 0 });
            player.Set("receivedCards", received.Cast<object?>().ToList());
            PutPlayer(pid, player);
            if (received.Count == 0) WriteMatchPlayerLetter("FieldplayerSuspensionFinished", pid, player, new GSData());
        }
    }

    // a top-level copy whose cards are copies of their own, as only they are changed: a copy of the whole player was
    // most of a served suspension's cost (a nested record shared with the kept one would be changed by the write)
    private GSData? ServingToChange(string pid)
    {
        if (PlayerToChange(pid) is not { } player) return null;
        if (player.GetList("receivedCards") is { } cards)
            player.Set("receivedCards", cards.Select(c => c is GSData card ? card.DeepCopy() : c).ToList());
        return player;
    }

    /// <summary>Whether a card of the player suspends him for the match.</summary>
    private bool IsSuspended(string playerId, string matchId) => Players.Look(playerId, player => Serves(player, matchId));

    private const string ServedMatches = "servedMatches";

    // the matches a card of the player suspends him for
    private static IEnumerable<string> ServedMatchIds(GSData player)
    {
        if (player.GetList("receivedCards") is not { Count: > 0 } cards) yield break;
        foreach (var c in cards)
            if (c is GSData card && card.GetList("suspendedMatchIds") is { } ids)
                foreach (var e in ids)
                    if (ObjectIds.FromRef((e as GSData)?.GetGSData("_id")) is { } id) yield return id;
    }

    // read where it lies, through the walk the index derives its keys by, so the two cannot disagree
    private static bool Serves(GSData player, string matchId) => ServedMatchIds(player).Contains(matchId);
}
