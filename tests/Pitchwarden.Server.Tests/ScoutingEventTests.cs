/*
 * Plays through the scouting list of a manager's realm: loading it, its daily renewal, scouting a
 * player, paying to finish early and signing him. Each test opens a Scouting fixture, which logs a
 * device in and keeps the manager's id and realm, then sends events through it and reads the
 * returned records. Time moves only as the fake clock is advanced or frames run, so a renewal or a
 * finished scouting is reached by advancing the clock and loading again. Balances are set directly
 * on the stored account, and pushes are collected by listeners that need a few engine frames.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;
using W = Pitchwarden.Server.World.World;

namespace Pitchwarden.Server.Tests;

/// <summary>The realm's scouting list on the server, its renewal, scouting a player and finishing it for coins.</summary>
public class ScoutingEventTests
{
    private const long Hour = 3_600_000;

    /// <summary>
    /// Holds one logged-in manager per test. H is a field initialiser and so is ready before the
    /// constructor body logs in; the realm can be read only after that, because it comes from the
    /// club the manager then has.
    /// </summary>
    private sealed class Scouting : IDisposable
    {
        public readonly SdkHarness H = new();
        public readonly string Me;
        public readonly GSData Realm;

        public Scouting()
        {
            Me = H.DeviceLogin().UserId!;
            Realm = H.Server.World.ClubOfManager(Me)!.GetGSData("realmId")!;
        }

        public void Dispose() => H.Dispose();

        /// <summary>
        /// Asks the server anew on each call, so the answer fits the clock's present time. Entries
        /// taken earlier stay as they were and can serve for comparison.
        /// </summary>
        public GSData Load() => H.Event("getScoutingListByRealmId", r => r.SetEventAttribute("realmId", Realm)).ScriptData!;

        public List<GSData> Entries() => Load().GetGSData("scoutingList")!.GetGSDataList("scoutings")!;

        public LogEventResponse Scout(GSData entry) => H.Event("scoutFieldPlayer", r => r
            .SetEventAttribute("fieldPlayerId", entry.GetGSData("fieldPlayer")!.GetGSData("_id")!).SetEventAttribute("realmId", Realm));
    }

    /// <summary>
    /// Returns -1 when there is no error or the error has no code, so a request that unexpectedly
    /// succeeds fails the comparison with a plain number.
    /// </summary>
    private static int Code(LogEventResponse answer) => answer.Errors?.GetInt("ErrorCode") ?? -1;

    [Fact]
    public void A_realm_lists_eight_young_clubless_players_for_one_to_three_periods_with_its_prices_and_two_slots()
    {
        using var s = new Scouting();
        var answer = s.Load();
        var list = answer.GetGSData("scoutingList")!;
        // The order is part of the check. The signing tests rely on it: 0 remaining ticks costs
        // 500,000 money, 1 costs 1,000,000 money and 2 costs 25 coins.
        Assert.Equal([(500_000L, "currency1"), (1_000_000L, "currency1"), (25L, "currency2")],
            list.GetGSDataList("pricing")!.Select(p => (p.GetLong("amount")!.Value, p.GetString("currency")!)));
        Assert.Equal(2, list.GetInt("slotCount"));
        Assert.Equal(s.Realm.JSON, list.GetGSData("realmId")!.JSON);
        // 24 hours in milliseconds.
        Assert.Equal(86_400_000, list.GetLong("scoutingIntervalLength"));
        var entries = list.GetGSDataList("scoutings")!;
        Assert.Equal(8, entries.Count);
        Assert.All(entries, e =>
        {
            var player = e.GetGSData("fieldPlayer")!;
            Assert.Null(player.GetGSData("clubId"));
            Assert.Equal("scouting", player.GetString("origin"));
            Assert.InRange(player.GetInt("age")!.Value, 17, 21);
            // Ticks count the renewals a player still outlasts. With 0 he leaves at the next one,
            // so 0 to 2 ticks mean one to three periods on the list.
            Assert.InRange(e.GetInt("remainingTicks")!.Value, 0, 2);
            Assert.Equal(0, e.GetInt("interrestLevel"));
        });
        Assert.Empty(answer.GetGSDataList("scoutingInstances")!);
        // Loading again must give the same players in the same order; a read does not draw a new
        // list.
        Assert.Equal(entries.Select(e => e.JSON), s.Entries().Select(e => e.JSON));
    }

    [Fact]
    public void At_the_renewal_every_player_has_a_period_less_those_without_leave_with_a_push_and_new_ones_fill_up()
    {
        using var s = new Scouting();
        var before = s.Entries();
        var pushed = new List<GSMessage>();
        GS.AddMessageListener(W.ScoutingRemovedMessage, pushed.Add);
        // Six minutes past the 24-hour interval, so that a renewal has come due and a second one
        // has not.
        s.H.Clock.Advance(TimeSpan.FromHours(24.1));
        var after = s.Entries();
        Assert.Equal(8, after.Count);
        // Those with 0 ticks before the renewal. Their order is kept, because the pushes are
        // compared with it one by one further down.
        var leaving = before.Where(e => e.GetInt("remainingTicks") == 0).Select(e => e.GetGSData("fieldPlayer")!.GetGSData("_id")!.JSON).ToList();
        foreach (var e in before.Where(e => e.GetInt("remainingTicks") > 0))
        {
            var id = e.GetGSData("fieldPlayer")!.GetGSData("_id")!.JSON;
            // A player with 2 ticks must now show 1, and one with 1 must show 0. Single also fails
            // if he has vanished or is listed twice.
            Assert.Equal(e.GetInt("remainingTicks") - 1, after.Single(a => a.GetGSData("fieldPlayer")!.GetGSData("_id")!.JSON == id).GetInt("remainingTicks"));
        }
        Engine.RunFrames(5);
        // If nobody was due to leave, both sides are empty and no push may have come.
        Assert.Equal(leaving, pushed.Select(p => p.Data.GetGSData("fieldPlayerId")!.JSON));
        Assert.DoesNotContain(after, a => leaving.Contains(a.GetGSData("fieldPlayer")!.GetGSData("_id")!.JSON));
    }

    [Fact]
    public void A_scouting_gains_two_levels_in_four_game_hours_adds_to_the_interest_and_holds_a_slot()
    {
        using var s = new Scouting();
        var entries = s.Entries();
        var answer = s.Scout(entries[0]);
        Assert.False(answer.HasErrors, answer.JSONString);
        var instance = answer.ScriptData!.GetGSData("scoutingInstance")!;
        var start = new DateTimeOffset(s.H.Clock.UtcNow).ToUnixTimeMilliseconds();
        Assert.Equal(2, instance.GetInt("level"));
        // The start is read after the answer has arrived, when the clock may have moved on a
        // little, so up to a second less than four hours is accepted.
        Assert.InRange(instance.GetLong("finishTimeStamp")!.Value - start, 4 * Hour - 1000, 4 * Hour);
        var skip = s.H.Server.Content.Property("game")!.GetInt("skipScoutingCosts")!.Value;
        // The rate comes from the game property and is multiplied by the four hours of the
        // scouting, so the test follows a change of that content.
        Assert.Equal(skip * 4, instance.GetInt("finishInstantCost"));
        // The interest shows the two levels at once, while the scouting is still running.
        Assert.Equal(2, s.Entries()[0].GetInt("interrestLevel"));
        Assert.Equal(instance.JSON, Assert.Single(s.Load().GetGSDataList("scoutingInstances")!).JSON);

        // The same player can't be scouted twice at a time, even though the second slot is still
        // free.
        Assert.Equal(W.ScoutingRunning, Code(s.Scout(entries[0])));
        Assert.False(s.Scout(entries[1]).HasErrors);
        // Both slots are taken by the first two players, so the third is refused with code 1301.
        Assert.Equal(1301, Code(s.Scout(entries[2])));
        // once it is complete, the next scouting reaches two levels further
        s.H.Clock.Advance(TimeSpan.FromHours(4.1));
        // The first scouting left the player at level 2, so this one aims for 2 + 2 = 4. It also
        // shows that completed scoutings no longer hold their slots.
        Assert.Equal(4, s.Scout(entries[0]).ScriptData!.GetGSData("scoutingInstance")!.GetInt("level"));
    }

    [Fact]
    public void Finishing_at_once_costs_the_scoutings_coins_and_ends_it_now()
    {
        using var s = new Scouting();
        var instance = s.Scout(s.Entries()[0]).ScriptData!.GetGSData("scoutingInstance")!;
        // Sends the same scouting's id on each call, so the three calls below differ only in the
        // balance and in whether the scouting has already ended.
        LogEventResponse Finish() => s.H.Event("finishScoutingInstant", r => r.SetEventAttribute("scoutingInstanceId", instance.GetGSData("_id")!));
        var account = s.H.Server.Accounts.Get(s.Me)!.Value.Doc;
        s.H.Server.Accounts.Save(s.Me, account.Set("currency2", 1L));
        // One coin does not cover the cost, which gives code 9002. The scouting must still be
        // running afterwards, since the next call finishes it.
        Assert.Equal(9002, Code(Finish()));
        s.H.Server.Accounts.Save(s.Me, account.Set("currency2", 50L));
        var answer = Finish();
        Assert.False(answer.HasErrors, answer.JSONString);
        // The charge is the cost quoted when the scouting began.
        Assert.Equal(50L - instance.GetInt("finishInstantCost")!.Value, s.H.Currencies().Coins);
        Assert.True(answer.ScriptData!.GetGSData("scoutingInstance")!.GetLong("finishTimeStamp") < instance.GetLong("finishTimeStamp"));
        Assert.True(Finish().HasErrors);
    }

    [Fact]
    public void Signing_charges_the_servers_price_and_salary_room_and_the_player_joins_for_three_seasons_with_a_letter_and_a_rumour()
    {
        using var s = new Scouting();
        var entries = s.Entries();
        // Fewer than 2 ticks means a price in money; the player with 2 ticks is priced in coins
        // and has a test of his own.
        var byMoney = entries.First(e => e.GetInt("remainingTicks") < 2);
        var money = byMoney.GetInt("remainingTicks") == 0 ? 500_000L : 1_000_000L;
        var pid = byMoney.GetGSData("fieldPlayer")!.GetGSData("_id")!;
        LogEventResponse Sign(GSData id) => s.H.Event("signScoutingFieldPlayerContract", r => r.SetEventAttribute("realmId", s.Realm).SetEventAttribute("fieldPlayerId", id));
        var account = s.H.Server.Accounts.Get(s.Me)!.Value.Doc;
        // the price alone is not enough: the rest of the season's salary must be there too
        s.H.Server.Accounts.Save(s.Me, account.Set("currency1", money));
        // Code 9001 is the refusal for too little money, as 9002 is for too few coins.
        Assert.Equal(9001, Code(Sign(pid)));
        s.H.Server.Accounts.Save(s.Me, account.Set("currency1", 50_000_000L));
        // The listeners are in place before the signing, so that they catch the messages it sends.
        var removed = new List<GSMessage>();
        var rumours = new List<GSMessage>();
        GS.AddMessageListener(W.ScoutingRemovedMessage, removed.Add);
        GS.AddMessageListener(W.RumourMessage, rumours.Add);
        var answer = Sign(pid);
        Assert.False(answer.HasErrors, answer.JSONString);
        var player = answer.ScriptData!.GetGSData("fieldPlayer")!;
        var club = s.H.Server.World.ClubOfManager(s.Me)!;
        Assert.Equal(club.GetGSData("_id")!.JSON, player.GetGSData("clubId")!.JSON);
        Assert.Equal(3, player.GetInt("contractRemainingDuration"));
        // Only the price is taken. The salary must be affordable at signing but is not deducted
        // here.
        Assert.Equal(50_000_000L - money, s.H.Currencies().Money);
        // his place stays empty until the renewal
        Assert.Equal(7, s.Entries().Count);
        // Signed a moment ago, the player is no longer on the list, so a second attempt gets code
        // 5101.
        Assert.Equal(5101, Code(Sign(pid)));
        Engine.RunFrames(5);
        Assert.Equal(pid.JSON, Assert.Single(removed).Data.GetGSData("fieldPlayerId")!.JSON);
        var rumour = Assert.Single(rumours).Data;
        Assert.Equal(W.ScoutedRumour, rumour.GetString("type"));
        Assert.Equal(s.Me, rumour.GetString("playerId"));
        Assert.Equal(player.GetString("bestPosition"), rumour.GetStringList("parameters")![2]);
        Assert.Contains(s.H.Server.World.LettersOf(s.Me), l => l.GetString("letterType") == "ScoutingFieldplayerJoined");
        // "Roumors" is how the event and its answer spell it, and the keys must match exactly.
        var loaded = s.H.Event("getRoumorsByRealmId", r => r.SetEventAttribute("realmId", s.Realm)).ScriptData!.GetGSDataList("roumors")!;
        // The stored rumour must have the same JSON as the pushed one, so a client that loads
        // later sees what a connected one was sent.
        Assert.Equal(rumour.JSON, Assert.Single(loaded).JSON);
    }

    [Fact]
    public void A_coin_price_is_charged_in_coins()
    {
        using var s = new Scouting();
        var entry = s.Entries().FirstOrDefault(e => e.GetInt("remainingTicks") == 2);
        // The list need not hold a player with 2 ticks. Without one there is no coin price to try,
        // and the test ends here.
        if (entry == null) return;
        var account = s.H.Server.Accounts.Get(s.Me)!.Value.Doc;
        // One coin short of the price of 25, with ample money, so that only the coins can be the
        // reason for the refusal.
        s.H.Server.Accounts.Save(s.Me, account.Set("currency1", 50_000_000L).Set("currency2", 24L));
        LogEventResponse Sign() => s.H.Event("signScoutingFieldPlayerContract", r => r.SetEventAttribute("realmId", s.Realm)
            .SetEventAttribute("fieldPlayerId", entry.GetGSData("fieldPlayer")!.GetGSData("_id")!));
        Assert.Equal(9002, Code(Sign()));
        s.H.Server.Accounts.Save(s.Me, account.Set("currency2", 30L));
        Assert.False(Sign().HasErrors);
        // 30 coins less 25 leaves 5, and the money is untouched.
        Assert.Equal((50_000_000L, 5L), s.H.Currencies());
    }

    [Fact]
    public void Another_realm_is_refused()
    {
        using var s = new Scouting();
        // First a realm that is not the manager's own, then his own realm with a player who is not
        // on its list.
        Assert.True(s.H.Event("getScoutingListByRealmId", r => r.SetEventAttribute("realmId", new GSData().Set("$oid", "5a0000000000000000000009"))).HasErrors);
        Assert.True(s.H.Event("scoutFieldPlayer", r => r.SetEventAttribute("realmId", s.Realm)
            .SetEventAttribute("fieldPlayerId", new GSData().Set("$oid", "5a0000000000000000000009"))).HasErrors);
    }
}
