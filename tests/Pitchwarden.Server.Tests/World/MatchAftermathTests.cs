/*
 * Checks what booking a match result leaves on players: statistic rows, injuries, cards with the
 * matches they suspend for, and letters to the manager. The tests sign a manager in on a fresh
 * MarketFixture, pick his club's league fixtures, hand ApplyResult an invented MatchOutcome inside
 * a store transaction and read the world back. The outcome maps player ids to event counts, so the
 * expected numbers are known beforehand. Matches are booked in fixture order, because suspensions
 * are served by the club's following matches.
 */
using Pitchwarden.MatchReplay;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using Pitchwarden.Server.World;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;

namespace Pitchwarden.Server.Tests.World;

/// <summary>What a finished match leaves on its players: the statistics, injuries and cards of its own events.</summary>
public class MatchAftermathTests
{
    private static string Id(GSData doc, string key = "_id") => ObjectIds.FromRef(doc.GetGSData(key))!;

    [Fact]
    public void TheStatisticsInjuriesAndSuspensionsAreTheMatchsOwnEvents()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("manager");
        var world = f.Server.World;
        // Fixtures covers the league, so it is narrowed to the club's own matches, home or away.
        // The test needs them in playing order: index 1 has to be the match right after index 0.
        var league = f.Server.World.Fixtures(Id(world.LeagueOfClub(m.ClubId)!)).Where(x => Id(x, "clubHome") == m.ClubId || Id(x, "clubGuest") == m.ClubId).ToList();
        var (first, second) = (Id(league[0]), Id(league[1]));
        var slots = world.Lineup(m.ClubId)!.GetList("slots")!.Select(s => ObjectIds.FromRef(s as GSData)!).ToList();
        var (scorer, sentOff, booked) = (slots[9], slots[5], slots[4]);
        // The counts are goals, assists, yellow cards, red cards and injuries, as the assertions
        // below bear out: (2, 0, 0, 0, 1) is two goals and an injury.
        var events = new Dictionary<string, PlayerMatchEvents>
        {
            [scorer] = new(2, 0, 0, 0, 1),
            [sentOff] = new(0, 1, 0, 1, 0),
            [booked] = new(0, 0, 5, 0, 0),
        };
        f.Server.Store.InTransaction(() => world.ApplyResult(first, new MatchOutcome(2, 0, events)));

        GSData Statistic(string pid) => world.PlayerStatistics(pid).Single();
        Assert.Equal((2, 0, 0), (Statistic(scorer).GetInt("goals"), Statistic(scorer).GetInt("assists"), Statistic(scorer).GetInt("redCard")));
        Assert.Equal((0, 1, 1), (Statistic(sentOff).GetInt("goals"), Statistic(sentOff).GetInt("assists"), Statistic(sentOff).GetInt("redCard")));
        // Players without an entry in the events need a statistic row too, or Single in Statistic
        // would throw for them.
        Assert.All(slots.Except([scorer, sentOff]), p => Assert.Equal(0, Statistic(p).GetInt("goals")));
        // injured from the match's end for a drawn number of hours
        var injury = world.FieldPlayer(scorer)!.GetGSData("injury")!;
        Assert.Equal(first, Id(injury, "matchId"));
        // The length is random, so only its range is checked: 12 to 84 hours, or 43,200,000 to
        // 302,400,000 ms.
        Assert.InRange(injury.GetLong("duration")!.Value, 12 * 3_600_000L, 84 * 3_600_000L);
        Assert.Equal(league[0].GetLong("endTime") + injury.GetLong("duration"), injury.GetLong("endTime"));
        // The injury is kept in milliseconds and the statistic in hours, so 43,200,000 ms must
        // read as 12.0, compared to six decimals.
        Assert.Equal(injury.GetLong("duration")!.Value / 3_600_000.0, Statistic(scorer).GetDouble("injuryDuration")!.Value, 6);
        // the red card and the fifth yellow of the league each suspend for the club's next league match
        foreach (var (pid, type) in new[] { (sentOff, 0), (booked, 1) })
        {
            var card = Assert.Single(world.FieldPlayer(pid)!.GetGSDataList("receivedCards")!);
            Assert.Equal(type, card.GetInt("cardType"));
            Assert.Equal(second, Id(Assert.Single(card.GetGSDataList("suspendedMatchIds")!)));
        }

        // the next match is played without them: their places are empty in its snapshot and filled anonymously
        f.Now = DateTimeOffset.FromUnixTimeMilliseconds(league[1].GetLong("startTime")!.Value + 1000).UtcDateTime;
        var answer = m.Event("getMatchSnapShot", new GSData().Set("matchId", Ref(second)).Set("includeMatchProperties", 0L)).ScriptData()!;
        var side = Id(league[1], "clubHome") == m.ClubId ? "clubHome" : "clubGuest";
        var lineup = answer.GetGSData("snapShot")!.GetGSData(side)!.GetGSData("lineup")!;
        var frozen = lineup.GetList("slots")!.Select(s => ObjectIds.FromRef(s as GSData)).ToList();
        Assert.Null(frozen[5]);
        Assert.Null(frozen[4]);
        // Roles refer to players separately from the slots, so an emptied slot is not enough: no
        // role may still point to a suspended player. A role without a player passes, because the
        // pattern does not match null.
        Assert.DoesNotContain(lineup.GetGSData("roles")!.Keys, role => ObjectIds.FromRef(lineup.GetGSData("roles")!.GetGSData(role)) is { } p && (p == sentOff || p == booked));
        // The snapshot only shows the gaps; that they are filled shows in the lineup size of
        // eleven which the calculator gets from the same answer.
        var result = BundleCalculator.Calculate(ClientBundle.Of(f.Server, world.Match(second), answer), ownClock: false)
            .GetGSData("result")!;
        Assert.Equal(11, result.GetGSData(side == "clubHome" ? "homeStrength" : "guestStrength")!.GetInt("lineupSize"));

        // served: the cards are gone after that match
        f.Server.Store.InTransaction(() => world.ApplyResult(second, new MatchOutcome(0, 0, new Dictionary<string, PlayerMatchEvents>())));
        Assert.Empty(world.FieldPlayer(sentOff)!.GetGSDataList("receivedCards")!);
        Assert.Empty(world.FieldPlayer(booked)!.GetGSDataList("receivedCards")!);
    }

    /// <summary>
    /// One player of the manager is injured and another sent off, while a player of the opposing
    /// computer club gets both. Booking the next match then has to bring the letter that ends the
    /// suspension.
    /// </summary>
    [Fact]
    public void AManagersInjuredAndSuspendedPlayersGetLettersAComputerClubsNone()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("manager");
        var world = f.Server.World;
        var own = world.Fixtures(Id(world.LeagueOfClub(m.ClubId)!)).Where(x => Id(x, "clubHome") == m.ClubId || Id(x, "clubGuest") == m.ClubId).ToList();
        var match = own[0];
        var other = Id(match, "clubHome") == m.ClubId ? Id(match, "clubGuest") : Id(match, "clubHome");
        Assert.True(world.Club(other)!.GetBoolean("isNpc"));
        string Slot(string club, int i) => ObjectIds.FromRef(world.Lineup(club)!.GetList("slots")![i] as GSData)!;
        var (hurt, sentOff) = (Slot(m.ClubId, 9), Slot(m.ClubId, 5));
        var events = new Dictionary<string, PlayerMatchEvents>
        {
            [hurt] = new(0, 0, 0, 0, 1),
            [sentOff] = new(0, 0, 0, 1, 0),
            [Slot(other, 9)] = new(0, 0, 0, 1, 1),
        };
        f.Server.Store.InTransaction(() => world.ApplyResult(Id(match), new MatchOutcome(1, 0, events)));

        // The filter drops unrelated letters but keeps the healthy and suspension-finished kinds,
        // so that one sent too early would break the count below.
        string[] kinds = ["FieldplayerRedCardReceived", "FieldplayerInjured", "FieldplayerHealthy", "FieldplayerSuspensionFinished"];
        var letters = world.LettersOf(m.UserId).Where(l => kinds.Contains(l.GetString("letterType"))).ToList();
        // Sorting by type makes the order of writing irrelevant. Exactly two letters may be there,
        // so the opponent's card and injury must add none to this manager's.
        Assert.Equal(new[] { "FieldplayerInjured", "FieldplayerRedCardReceived" }, letters.Select(l => l.GetString("letterType")).Order());
        foreach (var letter in letters)
        {
            var entities = letter.GetGSData("entities")!;
            Assert.Equal(m.UserId, entities.GetGSData("myPlayer")!.GetString("entityId"));
            Assert.Equal("FieldPlayer", entities.GetGSData("fieldPlayer")!.GetString("entityType"));
        }
        var injured = letters.Single(l => l.GetString("letterType") == "FieldplayerInjured");
        var injury = world.FieldPlayer(hurt)!.GetGSData("injury")!;
        Assert.Equal(hurt, ObjectIds.FromRef(injured.GetGSData("entities")!.GetGSData("fieldPlayer")!.GetGSData("entityId")));
        Assert.Equal("Doctor", injured.GetGSData("sender")!.GetString("entitySubType"));
        var pairs = injured.GetGSData("keyValuePairs")!;
        Assert.Equal((injury.GetLong("duration"), injury.GetLong("endTime")), (pairs.GetLong("duration"), pairs.GetLong("endTime")));
        Assert.Equal(world.FieldPlayer(hurt)!.GetString("bestPosition"), pairs.GetString("bestPosition"));
        var carded = letters.Single(l => l.GetString("letterType") == "FieldplayerRedCardReceived");
        Assert.Equal(sentOff, ObjectIds.FromRef(carded.GetGSData("entities")!.GetGSData("fieldPlayer")!.GetGSData("entityId")));
        Assert.Equal(1, carded.GetGSData("keyValuePairs")!.GetInt("matchCount"));

        // the suspension served at the next match: the manager hears he is available again
        f.Server.Store.InTransaction(() => world.ApplyResult(Id(own[1]), new MatchOutcome(0, 0, new Dictionary<string, PlayerMatchEvents>())));
        var served = Assert.Single(world.LettersOf(m.UserId), l => l.GetString("letterType") == "FieldplayerSuspensionFinished");
        Assert.Equal(sentOff, ObjectIds.FromRef(served.GetGSData("entities")!.GetGSData("fieldPlayer")!.GetGSData("entityId")));
    }

    /// <summary>
    /// The cards are set by hand to give one player two overlapping suspensions and another a
    /// suspension for the second match only. A failed transaction must leave them untouched before
    /// two real bookings take off one match each.
    /// </summary>
    [Fact]
    public void CardsOverSeveralMatchesAreServedOneMatchAtATimeAndABrokenBookingServesNone()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("manager");
        var world = f.Server.World;
        var own = world.Fixtures(Id(world.LeagueOfClub(m.ClubId)!)).Where(x => Id(x, "clubHome") == m.ClubId || Id(x, "clubGuest") == m.ClubId).Select(x => Id(x)).ToList();
        var slots = world.Lineup(m.ClubId)!.GetList("slots")!.Select(s => ObjectIds.FromRef(s as GSData)!).ToList();
        var (both, later) = (slots[3], slots[7]);
        // The first match passed also becomes the card's own matchId, so at least one is required;
        // with none, matches[0] throws.
        static GSData Card(int type, params string[] matches) => new GSData().Set("cardType", type).Set("matchId", ObjectIds.Ref(matches[0]))
            .Set("suspendedMatchIds", matches.Select(id => (object?)new GSData().Set("_id", ObjectIds.Ref(id))).ToList());
        // a red card for the first two matches and a yellow for the first; another player's yellow for the second
        f.Change(f.Players, both, p => p.Set("receivedCards", new List<object?> { Card(0, own[0], own[1]), Card(1, own[0]) }));
        f.Change(f.Players, later, p => p.Set("receivedCards", new List<object?> { Card(1, own[1]) }));
        // Writes cards as type, colon and positions in own: "0:0,1 1:0" is a red card for the
        // first two matches and a yellow for the first. An id missing from own would show as -1.
        string Cards(string pid) => string.Join(" ", world.FieldPlayer(pid)!.GetGSDataList("receivedCards")!
            .Select(c => c.GetInt("cardType") + ":" + string.Join(",", c.GetGSDataList("suspendedMatchIds")!.Select(e => own.IndexOf(Id(e))))));
        var none = new MatchOutcome(0, 0, new Dictionary<string, PlayerMatchEvents>());

        // a booking that breaks after the match was served takes it back
        Assert.Throws<InvalidOperationException>(() => f.Server.Store.InTransaction<int>(() =>
        {
            world.ApplyResult(own[0], none);
            // Inside the transaction the booking is already visible: match 0 is gone from the red
            // card, and the yellow, left without a match, is dropped whole. This proves there is
            // something to roll back.
            Assert.Equal("0:1", Cards(both));
            throw new InvalidOperationException("broken after the booking");
        }));
        Assert.Equal(("0:0,1 1:0", "1:1"), (Cards(both), Cards(later)));

        f.Server.Store.InTransaction(() => world.ApplyResult(own[0], none));
        // The other player's yellow names only match 1, so booking match 0 must not touch it.
        Assert.Equal(("0:1", "1:1"), (Cards(both), Cards(later)));
        f.Server.Store.InTransaction(() => world.ApplyResult(own[1], none));
        Assert.Equal(("", ""), (Cards(both), Cards(later)));
        // Three cards have run out, yet two letters are expected: the first player's yellow ended
        // while his red still suspended him. A letter surviving from the broken booking would
        // spoil the count too.
        Assert.Equal(2, world.LettersOf(m.UserId).Count(l => l.GetString("letterType") == "FieldplayerSuspensionFinished"));
    }
}
