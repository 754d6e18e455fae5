/*
 * Exercises the academy through the same events a client sends, against a server with a clock the
 * tests move by hand. Each test creates an Academy, which signs in one manager and holds his club;
 * its helpers send events with that club's id and return the documents of the answer. States that
 * play would reach slowly or by chance are written straight into the store, and the next event
 * then reads them. Refusals are checked by error code where the reason matters, otherwise only by
 * HasErrors.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;
using W = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Tests;

/// <summary>The youth academy on the server: youth players, perks and their effects, prices, signing and offers.</summary>
public class YouthAcademyEventTests
{
    private const long Hour = 3_600_000;

    /// <summary>
    /// Owns the harness for one test, and disposing it disposes the server. The field H is set
    /// before the constructor body runs, which needs it to log in.
    /// </summary>
    private sealed class Academy : IDisposable
    {
        public readonly SdkHarness H = new();
        public readonly string Me;
        public readonly string Club;

        public Academy()
        {
            // The login must come first, because the manager's club is found through the user id
            // it returns.
            Me = H.DeviceLogin().UserId!;
            Club = H.Server.World.ClubIdOfManager(Me)!;
        }

        public void Dispose() => H.Dispose();

        /// <summary>
        /// Milliseconds since the Unix epoch on the harness clock, the unit of the stored time
        /// stamps, so both can be compared directly.
        /// </summary>
        public long Now => new DateTimeOffset(H.Clock.UtcNow).ToUnixTimeMilliseconds();

        /// <summary>
        /// The club id is set before the caller's own attributes are added. Tests that need an
        /// event without it, or with another club, call H.Event directly.
        /// </summary>
        public LogEventResponse Send(string key, Action<LogEventRequest>? more = null) =>
            H.Event(key, r =>
            {
                r.SetEventAttribute("clubId", Id(Club));
                more?.Invoke(r);
            });

        public List<GSData> YouthPlayers() => Send("loadYouthPlayersByClubId").ScriptData!.GetGSDataList("players")!;

        public List<GSData> Perks() => Send("loadPerks").ScriptData!.GetGSDataList("perks")!;

        /// <summary>
        /// The ids are passed on as the reference documents received from the server, not as plain
        /// strings.
        /// </summary>
        public LogEventResponse Apply(GSData yp, GSData perk) => Send("applyPerk", r => r
            .SetEventAttribute("youthPlayerId", yp.GetGSData("_id")!).SetEventAttribute("perkId", perk.GetGSData("_id")!));

        /// <summary>
        /// Sets the balance to this amount and does not add to it, so later checks can count from a
        /// known number.
        /// </summary>
        public void Coins(long coins)
        {
            var account = H.Server.Accounts.Get(Me)!.Value.Doc;
            H.Server.Accounts.Save(Me, account.Set("currency2", coins));
        }

        // makes the perk of the set at that place the given kind, so a test knows what it does
        public GSData PerkOfKind(int index, int kind, int increase = 2)
        {
            // Loading the perks first makes sure that a set is stored. Only the kind and the
            // increase are then replaced, so the id, the end time and any binding stay, and the
            // second load returns the perk as a client would see it.
            var perk = Perks()[index];
            var id = ObjectIds.FromRef(perk.GetGSData("_id"))!;
            var collection = H.Server.Store.Collection("academyPerks");
            collection.Put(id, collection.Get(id)!.Set("perkId", kind).Set("increase", increase));
            return Perks()[index];
        }
    }

    /// <summary>
    /// Wraps an id in the reference form used in events, for example {"$oid": "5a00"}.
    /// </summary>
    private static GSData Id(string id) => new GSData().Set("$oid", id);

    /// <summary>
    /// Gives -1 when the answer has no errors or no code, so a request that wrongly succeeds can't
    /// match an expected code.
    /// </summary>
    private static int Code(LogEventResponse answer) => answer.Errors?.GetInt("ErrorCode") ?? -1;

    [Fact]
    public void A_club_starts_with_two_youth_players_one_of_them_about_to_leave()
    {
        using var a = new Academy();
        var players = a.YouthPlayers();
        Assert.Equal(2, players.Count);
        foreach (var yp in players)
        {
            Assert.InRange(yp.GetInt("age")!.Value, 15, 17);
            Assert.True(yp.GetLong("birthTime") > 0);
            Assert.InRange(yp.GetDouble("strength")!.Value, 30, 50);
            Assert.InRange(yp.GetDouble("possibleStrength")!.Value, 55, 90);
            Assert.Equal((0.0, 100.0), (yp.GetDouble("strengthMin")!.Value, yp.GetDouble("strengthMax")!.Value));
            Assert.Equal(6 * Hour, yp.GetLong("tickDuration"));
            // A youth player stays for 12 ticks of 6 hours, which is 72 hours.
            Assert.Equal(12 * 6 * Hour, yp.GetLong("expiteTimeStamp") - yp.GetLong("startTimeStamp"));
            // The salary follows the potential with its decimals cut off, so 67.9 is priced as 67.
            Assert.Equal(W.YouthSalary((int)yp.GetDouble("possibleStrength")!.Value), yp.GetInt("salary"));
            Assert.Equal(0, yp.GetInt("scoutingLevel"));
            Assert.DoesNotContain(yp.Keys, k => k.StartsWith('_') && k != "_id");
        }
        // Exactly one has at most 4 ticks, or 24 hours, left. As his whole stay is also 72 hours,
        // his start must lie at least 48 hours in the past.
        Assert.Single(players, yp => yp.GetLong("expiteTimeStamp") - a.Now <= 4 * 6 * Hour);
        // the same two on the next load
        Assert.Equal(players.Select(p => p.JSON), a.YouthPlayers().Select(p => p.JSON));
    }

    [Fact]
    public void What_is_known_of_a_youth_player_is_what_the_hired_scout_knows()
    {
        using var a = new Academy();
        // The scout is hired before the first load of the youth players, whose level must then be
        // 2 instead of the 0 seen without a scout.
        Assert.False(a.H.Event("buyEmployer", r => r.SetEventAttribute("shortCode", "scout_2")).HasErrors);
        Assert.All(a.YouthPlayers(), yp => Assert.Equal(2, yp.GetInt("scoutingLevel")));
    }

    [Fact]
    public void Another_clubs_academy_is_refused()
    {
        using var a = new Academy();
        var answer = a.H.Event("loadYouthPlayersByClubId", r => r.SetEventAttribute("clubId", Id("5a0000000000000000000009")));
        Assert.True(answer.HasErrors);
    }

    [Fact]
    public void A_set_is_four_perks_and_a_premium_one_ending_at_midnight_UTC_and_a_new_one_follows()
    {
        using var a = new Academy();
        var perks = a.Perks();
        Assert.Equal(5, perks.Count);
        Assert.Equal([false, false, false, false, true], perks.Select(p => p.GetBoolean("premiumPerk")!.Value));
        // The integer division drops the part of the day already gone, and adding 1 gives the next
        // midnight. For 100,000,000 ms it is (1 + 1) * 86,400,000 = 172,800,000. At midnight
        // itself this gives the following one.
        var midnight = (a.Now / 86_400_000 + 1) * 86_400_000;
        Assert.All(perks, p =>
        {
            Assert.Equal(midnight, p.GetLong("endTimeStamp"));
            Assert.Equal(86_400_000, p.GetLong("duration"));
            Assert.InRange(p.GetInt("perkId")!.Value, 1, 5);
            Assert.InRange(p.GetInt("rarity")!.Value, 0, 2);
            Assert.InRange(p.GetInt("increase")!.Value, 1, 3);
            Assert.Null(p.GetGSData("youthPlayerId"));
        });
        Assert.Equal(perks.Select(p => p.JSON), a.Perks().Select(p => p.JSON));
        // Moves one millisecond past the end, after which the next load must return a new set. No
        // id may come back, and the new end is one day later.
        a.H.Clock.Advance(TimeSpan.FromMilliseconds(midnight - a.Now + 1));
        var next = a.Perks();
        Assert.DoesNotContain(next, p => perks.Any(q => q.GetGSData("_id")!.JSON == p.GetGSData("_id")!.JSON));
        Assert.Equal(midnight + 86_400_000, next[0].GetLong("endTimeStamp"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_perk_binds_once_and_does_what_its_kind_does(int kind)
    {
        using var a = new Academy();
        var yp = a.YouthPlayers()[0];
        // The perk is forced to the wanted kind with the default increase of 2, which the expected
        // numbers below build on.
        var perk = a.PerkOfKind(0, kind);
        var answer = a.Apply(yp, perk);
        Assert.False(answer.HasErrors, answer.JSONString);
        var changed = answer.ScriptData!.GetGSData("youthPlayer")!;
        Assert.Equal(perk.GetGSData("_id")!.JSON, changed.GetGSData("perkId")!.JSON);
        // Kinds 2, 3 and 4 raise the strength, by twice the increase if the position suits the
        // kind: 2 with position 0, 3 with 2 and 4 with 1. So the gain is 4 for a match and 2
        // otherwise.
        var matching = (kind, yp.GetInt("position")) is (2, 0) or (3, 2) or (4, 1);
        // The limit is not reached here, as a starting strength of at most 50 plus 4 stays below
        // the lowest potential of 55. The next test covers it.
        var strength = Math.Min(yp.GetDouble("strength")!.Value + (kind is 2 or 3 or 4 ? matching ? 4 : 2 : 0), yp.GetDouble("possibleStrength")!.Value);
        Assert.Equal(strength, changed.GetDouble("strength"));
        Assert.Equal(yp.GetInt("scoutingLevel") + (kind == 1 ? 2 : 0), changed.GetInt("scoutingLevel"));
        // Kind 5 adds two ticks per perk of increase 2, so he leaves 12 hours later.
        Assert.Equal(yp.GetLong("expiteTimeStamp") + (kind == 5 ? 2 * 6 * Hour : 0), changed.GetLong("expiteTimeStamp"));
        // The binding is stored on both sides: the youth player names the perk and the perk names
        // the youth player.
        Assert.Equal(yp.GetGSData("_id")!.JSON, a.Perks()[0].GetGSData("youthPlayerId")!.JSON);

        // bound: not again, and the youth player takes no second perk while his runs
        Assert.Equal(1301, Code(a.Apply(a.YouthPlayers()[1], a.Perks()[0])));
        Assert.Equal(1301, Code(a.Apply(a.YouthPlayers()[0], a.Perks()[1])));
    }

    [Fact]
    public void A_training_never_lifts_the_strength_above_the_potential()
    {
        using var a = new Academy();
        var yp = a.YouthPlayers()[0];
        var id = ObjectIds.FromRef(yp.GetGSData("_id"))!;
        var collection = a.H.Server.Store.Collection("youthPlayers");
        // One point below the potential, an increase of 3 would give at least 62 without the
        // limit. The copy in yp is now out of date, but Apply takes only its id.
        collection.Put(id, collection.Get(id)!.Set("strength", 59.0).Set("possibleStrength", 60.0));
        var answer = a.Apply(yp, a.PerkOfKind(0, 2, 3));
        Assert.Equal(60.0, answer.ScriptData!.GetGSData("youthPlayer")!.GetDouble("strength"));
    }

    [Fact]
    public void A_reroll_costs_the_configured_coins_keeps_the_sets_end_and_is_refused_while_a_perk_is_bound()
    {
        using var a = new Academy();
        // The price is read from the content, so the test follows a change of the setting as long
        // as it stays within the 100 coins given below.
        var price = a.H.Server.Content.Property("game")!.GetInt("academyRerollCosts")!.Value;
        var before = a.Perks();
        a.Coins(price - 1);
        Assert.Equal(9002, Code(a.Send("rollPerks", r => r.SetEventAttribute("useCoins", (long)price))));
        a.Coins(100);
        // the client's amount must be the server's price
        Assert.True(a.Send("rollPerks", r => r.SetEventAttribute("useCoins", 1L)).HasErrors);
        var answer = a.Send("rollPerks", r => r.SetEventAttribute("useCoins", (long)price));
        Assert.False(answer.HasErrors, answer.JSONString);
        var rolled = answer.ScriptData!.GetGSDataList("perks")!;
        Assert.Equal(5, rolled.Count);
        Assert.Equal(before[0].GetLong("endTimeStamp"), rolled[0].GetLong("endTimeStamp"));
        // Only the successful roll is charged. The one with the wrong amount, sent with enough
        // coins in the account, must leave the balance alone.
        Assert.Equal(100 - price, a.H.Currencies().Coins);

        Assert.False(a.Apply(a.YouthPlayers()[0], a.Perks()[0]).HasErrors);
        // The dump is taken after the binding and the loads that go with it, so the refused roll
        // is the only thing that could change it.
        var store = a.H.Server.Store.Dump();
        Assert.Equal(1301, Code(a.Send("rollPerks", r => r.SetEventAttribute("useCoins", (long)price))));
        Assert.Equal(store, a.H.Server.Store.Dump());
    }

    [Fact]
    public void The_premium_perk_is_bound_only_once_bought_for_ten_coins_until_the_sets_end()
    {
        using var a = new Academy();
        // The premium perk is the last of the five, at index 4.
        var premium = a.Perks()[4];
        var yp = a.YouthPlayers()[0];
        Assert.True(a.Apply(yp, premium).HasErrors);
        a.Coins(9);
        Assert.Equal(9002, Code(a.Send("buyPremiumPerk", r => r.SetEventAttribute("useCoins", 10L).SetEventAttribute("perkId", premium.GetGSData("_id")!))));
        a.Coins(25);
        Assert.False(a.Send("buyPremiumPerk", r => r.SetEventAttribute("useCoins", 10L).SetEventAttribute("perkId", premium.GetGSData("_id")!)).HasErrors);
        // 25 - 10 leaves 15, which would pay for another purchase. The two refusals below
        // therefore come from the perk being unlocked already and from the other one not being
        // premium, not from a lack of coins.
        Assert.Equal(15, a.H.Currencies().Coins);
        Assert.Equal(premium.GetLong("endTimeStamp"), a.Perks()[4].GetLong("unlockedUntil"));
        Assert.True(a.Send("buyPremiumPerk", r => r.SetEventAttribute("useCoins", 10L).SetEventAttribute("perkId", premium.GetGSData("_id")!)).HasErrors);
        Assert.True(a.Send("buyPremiumPerk", r => r.SetEventAttribute("useCoins", 10L).SetEventAttribute("perkId", a.Perks()[0].GetGSData("_id")!)).HasErrors);
        Assert.False(a.Apply(yp, a.Perks()[4]).HasErrors);
    }

    [Fact]
    public void A_signed_youth_player_joins_the_squad_as_the_clubs_own_and_leaves_the_academy()
    {
        using var a = new Academy();
        // The size is taken before signing, so the check holds whatever the squad starts with.
        var squad = a.H.Server.World.Squad(a.Club).Count;
        var yp = a.YouthPlayers()[0];
        var answer = a.Send("buyYouthPlayerById", r => r.SetEventAttribute("youthPlayerId", yp.GetGSData("_id")!));
        Assert.False(answer.HasErrors, answer.JSONString);
        var player = answer.ScriptData!.GetGSData("fieldPlayer")!;
        Assert.Equal(Id(a.Club).JSON, player.GetGSData("youthPlayerClubId")!.JSON);
        Assert.Equal(yp.GetString("lastName"), player.GetString("lastName"));
        Assert.Equal(3, player.GetInt("contractDuration"));
        Assert.Equal(squad + 1, a.H.Server.World.Squad(a.Club).Count);
        Assert.Single(a.YouthPlayers());
        // Signing removes him from the academy, so the same id can't be signed a second time.
        Assert.True(a.Send("buyYouthPlayerById", r => r.SetEventAttribute("youthPlayerId", yp.GetGSData("_id")!)).HasErrors);
    }

    [Fact]
    public void A_full_squad_or_an_expired_youth_player_is_refused()
    {
        using var a = new Academy();
        var players = a.YouthPlayers();
        var clubs = a.H.Server.Store.Collection("clubs");
        // Lowering the limit to the present squad size leaves no room, without having to sign
        // players until it is full.
        clubs.Put(a.Club, clubs.Get(a.Club)!.Set("maxFieldPlayerCount", a.H.Server.World.Squad(a.Club).Count));
        Assert.Equal(1301, Code(a.Send("buyYouthPlayerById", r => r.SetEventAttribute("youthPlayerId", players[0].GetGSData("_id")!))));
        var leaving = players.OrderBy(p => p.GetLong("expiteTimeStamp")).First();
        // The squad limit is still lowered here, yet the code is 3101 and not 1301, so an expired
        // youth player is reported as such before the room in the squad is looked at.
        a.H.Clock.Advance(TimeSpan.FromMilliseconds(leaving.GetLong("expiteTimeStamp")!.Value - a.Now + 1));
        Assert.Equal(3101, Code(a.Send("buyYouthPlayerById", r => r.SetEventAttribute("youthPlayerId", leaving.GetGSData("_id")!))));
        Assert.Single(a.YouthPlayers());
    }

    /// <summary>
    /// Signing and dismissing both have to release the perk. A binding left behind would block
    /// rolling until the set ends.
    /// </summary>
    [Theory]
    [InlineData("buyYouthPlayerById")]
    [InlineData("dismissYouthPlayerById")]
    public void A_youth_player_who_leaves_frees_his_perk_and_the_set_may_be_rolled_again(string leave)
    {
        using var a = new Academy();
        var price = a.H.Server.Content.Property("game")!.GetInt("academyRerollCosts")!.Value;
        a.Coins(100);
        var yp = a.YouthPlayers()[0];
        Assert.False(a.Apply(yp, a.Perks()[0]).HasErrors);
        Assert.Equal(1301, Code(a.Send("rollPerks", r => r.SetEventAttribute("useCoins", (long)price))));
        Assert.False(a.Send(leave, r => r.SetEventAttribute("youthPlayerId", yp.GetGSData("_id")!)).HasErrors);
        // The binding is gone from the whole set, which is what lets the same roll succeed that
        // was refused with 1301 before.
        Assert.All(a.Perks(), p => Assert.Null(p.GetGSData("youthPlayerId")));
        var rolled = a.Send("rollPerks", r => r.SetEventAttribute("useCoins", (long)price));
        Assert.False(rolled.HasErrors, rolled.JSONString);
    }

    [Fact]
    public void A_dismissed_youth_player_is_gone()
    {
        using var a = new Academy();
        var yp = a.YouthPlayers()[0];
        Assert.False(a.H.Event("dismissYouthPlayerById", r => r.SetEventAttribute("youthPlayerId", yp.GetGSData("_id")!)).HasErrors);
        Assert.Single(a.YouthPlayers());
    }

    [Fact]
    public void Every_twelve_hours_with_room_a_letter_offers_a_youth_player_once_for_two_days()
    {
        using var a = new Academy();
        a.YouthPlayers();
        // Running the tasks at once must bring no letter, as the twelve hours have not passed yet.
        a.H.Event("runTasks");
        Assert.DoesNotContain(a.H.Server.World.LettersOf(a.Me), l => l.GetString("letterType") == W.YouthOfferLetterType);
        a.H.Clock.Advance(TimeSpan.FromHours(12));
        a.H.Event("runTasks");
        var letter = Assert.Single(a.H.Server.World.LettersOf(a.Me), l => l.GetString("letterType") == W.YouthOfferLetterType);
        // The same letter is sent on both calls. The first uses it up, so the second must be
        // refused.
        var accept = () => a.Send("generateYouthPlayer", r => r.SetEventAttribute("letterId", letter.GetGSData("_id")!));
        var answer = accept();
        Assert.False(answer.HasErrors, answer.JSONString);
        // His stay starts when the offer is accepted, with a second of tolerance, and not at an
        // earlier time.
        Assert.InRange(answer.ScriptData!.GetGSData("yp")!.GetLong("startTimeStamp")!.Value, a.Now - 1000, a.Now);
        Assert.True(accept().HasErrors);

        a.H.Clock.Advance(TimeSpan.FromHours(12));
        a.H.Event("runTasks");
        // The first letter of the kind is taken as the newest, and the comparison of ids below
        // confirms that it is not the used one.
        var second = a.H.Server.World.LettersOf(a.Me).First(l => l.GetString("letterType") == W.YouthOfferLetterType);
        Assert.NotEqual(letter.GetGSData("_id")!.JSON, second.GetGSData("_id")!.JSON);
        // An offer holds for 48 hours, so after 49 it has expired and gives 3101.
        a.H.Clock.Advance(TimeSpan.FromHours(49));
        Assert.Equal(3101, Code(a.Send("generateYouthPlayer", r => r.SetEventAttribute("letterId", second.GetGSData("_id")!))));
    }

    [Fact]
    public void A_full_academy_takes_no_offer_and_gets_none()
    {
        using var a = new Academy();
        a.YouthPlayers();
        // Waits the twelve hours an offer takes, runs the tasks and returns the newest offer. Each
        // call moves the clock, so the calls below also decide who has left by then.
        GSData Offer()
        {
            a.H.Clock.Advance(TimeSpan.FromHours(12));
            a.H.Event("runTasks");
            return a.H.Server.World.LettersOf(a.Me).First(l => l.GetString("letterType") == W.YouthOfferLetterType);
        }
        LogEventResponse Accept(GSData letter) => a.Send("generateYouthPlayer", r => r.SetEventAttribute("letterId", letter.GetGSData("_id")!));

        // the youth player about to leave goes after 21 hours; each accepted offer stays three days
        Assert.False(Accept(Offer()).HasErrors);
        Assert.False(Accept(Offer()).HasErrors);
        // This offer, made at 36 hours, is held back. The next one, at 48 hours, fills the last
        // place: the two starters less the one who left, plus three accepted, make 4.
        var kept = Offer();
        Assert.False(Accept(Offer()).HasErrors);
        Assert.Equal(4, a.YouthPlayers().Count);
        // The kept letter is only 12 hours old and still valid, so 1101 comes from the full
        // academy and not from its age.
        Assert.Equal(1101, Code(Accept(kept)));
        // Another twelve hours would normally bring a letter. The number must stay the same while
        // no place is free.
        a.H.Clock.Advance(TimeSpan.FromHours(12));
        int Offers() => a.H.Server.World.LettersOf(a.Me).Count(l => l.GetString("letterType") == W.YouthOfferLetterType);
        var before = Offers();
        a.H.Event("runTasks");
        Assert.Equal(before, Offers());
    }

    [Fact]
    public void An_academy_of_the_second_major_level_holds_a_fifth_youth_player()
    {
        using var a = new Academy();
        Assert.Equal(W.AcademyPlaces, a.H.Server.World.PlacesOf(a.Club, a.Now));
        // the buildings are made at the manager's first look at them
        Assert.False(a.H.Event("getBuildingInstances").HasErrors);
        var buildings = a.H.Server.Store.Collection("buildingInstances");
        // The building is found by the start of its id, so its present level does not matter.
        // Writing the new id into the store replaces the upgrade, and PlacesOf must then count one
        // place more.
        var (id, doc) = a.H.Server.World.BuildingDocs(a.Me).Single(b => b.Doc.GetString("buildingId")!.StartsWith("Building_ACADEMY_", StringComparison.Ordinal));
        buildings.Put(id, doc.Set("buildingId", "Building_ACADEMY_2_1"));
        Assert.Equal(W.AcademyPlaces + 1, a.H.Server.World.PlacesOf(a.Club, a.Now));
    }
}
