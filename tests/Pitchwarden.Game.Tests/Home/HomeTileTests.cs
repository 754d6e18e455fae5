/*
 * Checks the home screen's tiles and the static helpers behind their texts, mostly at the exact
 * values where a result changes. Tiles that lock or open are built by Tile() on a freshly reset
 * engine and then driven by Tick with a chosen time, so no test waits on a real clock. The value,
 * trophy, currency and match selection rules are called directly on plain value objects. The last
 * test wires a mediator to real models and signals and follows the match it puts on a fake view.
 * Some settings touched here are static, such as the language and the foreign match flag.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Home.Model.Impl;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.Home;

public class HomeTileTests
{
    private sealed class SlotTile : AbstractMatchSlotPreviewView<int>
    {
        public override int Data { get; set; }
    }

    private sealed class SeasonTile : AbstractSeasonSlotPreviewView<int>
    {
        public override int Data { get; set; }
    }

    /// <summary>
    /// Resets the engine, so a tile made by an earlier call should not be used after a new one. The
    /// view is attached last, once its overlay, label and button are set, so whatever it does on
    /// attaching finds them in place.
    /// </summary>
    private static T Tile<T>(T view) where T : Behaviour
    {
        Engine.Reset(new FakeDeviceClock());
        var go = new GameObject("Tile");
        go.AddComponent(new UiCollider());
        go.AddComponent(new UiButton());
        var overlay = new GameObject("Overlay", go);
        var label = new GameObject("State", go).AddComponent(new UiLabel());
        // Each wired type declares these fields itself, hence the repeated assignments. A view of
        // another type, such as the live match switch, passes through without them.
        switch (view)
        {
            case SlotTile s: s.lockedOverlay = overlay; s.stateLabel = label; s.button = go.GetComponent<UiButton>(); break;
            case TransferPreviewView t: t.lockedOverlay = overlay; t.stateLabel = label; t.button = go.GetComponent<UiButton>(); break;
            case SeasonTile t: t.lockedOverlay = overlay; t.stateLabel = label; t.button = go.GetComponent<UiButton>(); break;
        }
        return go.AddComponent(view);
    }

    /// <summary>
    /// Start time in epoch milliseconds that the cases count from; a negative offset lies before
    /// the start.
    /// </summary>
    private const long S = 1_700_000_000_000;

    /// <summary>
    /// The tile locks 100 seconds earlier than lockedInterval alone would give: 3,600,000 + 100,000
    /// = 3,700,000 ms before the start it is still open, and one millisecond later it is closed.
    /// The countdown runs to that same 100 second mark, so offset -3,699,999 leaves 3,599,999 ms
    /// and offset 60,000 gives -160,000.
    /// </summary>
    [Theory]
    [InlineData(-3_700_000, "open", null)]
    [InlineData(-3_699_999, "closed", 3_599_999L)]
    [InlineData(-100_000, "closed", 0L)]
    [InlineData(60_000, "closed", -160_000L)]
    public void A_match_slot_tile_locks_before_the_match_with_a_countdown_and_then_the_plain_text(long offset, string state, long? countdown)
    {
        var tile = Tile(new SlotTile { nextMatch = new MatchVO { startTime = S }, lockedInterval = 3_600_000 });
        tile.Tick(S + offset);
        Assert.Equal(state, tile.state.ToString());
        Assert.Equal(state == "open", tile.button!.IsEnabled);
        Assert.Equal(state != "open", tile.lockedOverlay!.ActiveSelf);
        // A null countdown marks the open row, where the label is not checked.
        if (countdown is not { } c) return;
        Assert.Equal(AbstractMatchSlotPreviewView<int>.ClosedText(c), tile.stateLabel!.Text);
        // Only time still left is written, in colour, at the end of the text. At zero or below the
        // label carries no coloured part.
        if (c > 0) Assert.EndsWith(" [EAED08FF]" + DurationFormatter.Format(c, true) + "[-]", tile.stateLabel.Text);
        else Assert.DoesNotContain("[EAED08FF]", tile.stateLabel.Text);
    }

    [Fact]
    public void Without_a_next_match_the_match_slot_tile_stays_open()
    {
        var tile = Tile(new SlotTile { lockedInterval = 3_600_000 });
        tile.Tick(S);
        Assert.Equal(AbstractMatchSlotPreviewView<int>.SlotState.open, tile.state);
    }

    /// <summary>
    /// Now lies inside the slot, on its start, before it and after it. Both comparisons with the
    /// start are strict, so a slot is current only after its start and next only before it.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 1500, "open")]
    [InlineData(1000, 2000, 1000, "notSet")] // a slot starting now is neither current nor next
    [InlineData(3000, 4000, 1000, "closed")]
    [InlineData(1000, 2000, 2500, "notSet")]
    public void A_season_slot_tile_follows_its_slots(long start, long end, long now, string state)
    {
        var tile = Tile(new SeasonTile { slots = [new SeasonSlotVO { startTime = start, endTime = end }] });
        tile.Tick(now);
        Assert.Equal(state, tile.state.ToString());
    }

    [Fact]
    public void Of_two_slots_with_the_same_start_the_first_is_next_and_no_slots_is_undefined()
    {
        // The two slots differ only in their end, so the order in the list has to break the tie.
        SeasonSlotVO a = new() { startTime = 5000, endTime = 6000 }, b = new() { startTime = 5000, endTime = 9000 };
        Assert.Same(a, Mvcs.Season.Model.Impl.SeasonUtil.GetNextSlot(new List<SeasonSlotVO?> { a, b }, 1000));
        // Slots left unset give undefined, which is a different state from notSet, where slots
        // exist but none is current or next.
        var tile = Tile(new SeasonTile());
        tile.Tick(1000);
        Assert.Equal(AbstractSeasonSlotPreviewView<int>.SlotState.undefined, tile.state);
    }

    [Fact]
    public void The_transfer_tile_locks_for_an_empty_market_and_opens_again_when_players_return()
    {
        // The slot stays current through all three ticks, so only the number of players in Data
        // can lock or open the tile. Each change of Data is followed by a Tick before the state is
        // read.
        var tile = Tile(new TransferPreviewView { slots = [new SeasonSlotVO { startTime = 0, endTime = 10_000 }] });
        tile.Data = [new FieldPlayerVO()];
        tile.Tick(5000);
        Assert.True(tile.button!.IsEnabled);
        tile.Data = [];
        tile.Tick(5001);
        Assert.False(tile.button.IsEnabled);
        Assert.True(tile.lockedOverlay!.ActiveSelf);
        tile.Data = [new FieldPlayerVO(), new FieldPlayerVO()];
        tile.Tick(5002);
        Assert.True(tile.button.IsEnabled);
        Assert.False(tile.lockedOverlay.ActiveSelf);
    }

    /// <summary>
    /// Each rank point is worth 500,000, so ranks 3 and 4 give 3,500,000. With a team of 1,500,000
    /// + 2,600,000 the club is worth 7,600,000, which is cut to 7 millions, while the team text
    /// keeps one decimal, 4.1.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 1_500_000, 2_600_000 }, new[] { 3, 4 }, 3_500_000L, 7, "4.1")]
    [InlineData(new long[0], new[] { 3, 4 }, 3_500_000L, 3, "0.0")]
    [InlineData(new long[] { 1_000_000 }, new[] { 5000 }, 2_500_000_000L, 2501, "1.0")] // 5,000 points pass 32 bits
    public void Club_and_team_value(long[] marketValues, int[] rankValues, long buildings, int clubMillions, string teamMillions)
    {
        var squad = new SquadVO { fieldPlayers = marketValues.Select(v => new FieldPlayerVO { marketValue = v }).ToList() };
        Assert.Equal(buildings, ClubStatusMediator.BuildingsValue(rankValues));
        var team = ClubStatusView.TeamValueOf(squad);
        Assert.Equal(clubMillions, ClubStatusView.ClubValueMillions(team, buildings));
        // The expected number is parsed with a fixed culture but written with the current one, so
        // the test also holds on a machine that uses a decimal comma.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0:0.0 M}", float.Parse(teamMillions, System.Globalization.CultureInfo.InvariantCulture)),
            Pitchwarden.Game.Util.FormatUtil.ToMillion((int)team));
    }

    /// <summary>
    /// The match day is the sum of wins, losses and draws, as in 4 + 6 + 2 = 12. Ten clubs allow 2
    /// x 9 = 18 match days, so no row reaches the cap.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 0, 5, "3rd", "2", "5")]
    [InlineData(1, 0, 0, 0, 1, "1st", "0", "1")]
    [InlineData(12, 4, 6, 2, 11, "12th", "12", "11")]
    public void The_status_panel_writes_the_place_as_an_ordinal_and_match_day_and_division_as_numbers(
        int rank, int wins, int loses, int draws, int step, string place, string matchDay, string division)
    {
        // The language is static and may have been left otherwise by another test; the expected
        // ordinals are English.
        Pitchwarden.Game.Util.Localization.language = "English";
        var league = new LeagueVO { step = step, clubs = Enumerable.Range(0, 10).Select(_ => (ClubVO?)new ClubVO()).ToList() };
        var row = new LeagueStatisticsVO { league = league, rank = rank, wins = wins, loses = loses, draws = draws };
        Assert.Equal((place, matchDay, division), ClubStatusView.LeagueTexts(row));
    }

    [Fact]
    public void Market_values_add_in_single_precision_and_match_days_stop_at_a_double_round_robin()
    {
        // 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so it becomes
        // 16,777,216. A sum kept in long or double would fail here.
        Assert.Equal(16_777_216f, ClubStatusView.TeamValueOf(new SquadVO { fieldPlayers = [new FieldPlayerVO { marketValue = 16_777_217 }] }));
        // 20 + 10 + 10 = 40 is more than 18 clubs can play, so it stops at 2 x 17 = 34. The next
        // line stays below the cap and returns its plain sum, 5.
        Assert.Equal(34, ClubStatusView.PlayedMatchDays(20, 10, 10, 18));
        Assert.Equal(5, ClubStatusView.PlayedMatchDays(2, 2, 1, 18));
    }

    /// <summary>
    /// A best place of 1 moves up to pictures 4 and 5 at the counts 5 and 10 and puts its count
    /// before the label. Place 2 has picture 2, and places 4, 0 and -2 fall back to picture 0. The
    /// count is left out for place 4 even when it is 2.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1, "3x ")]
    [InlineData(1, 5, 4, "5x ")]
    [InlineData(1, 10, 5, "10x ")]
    [InlineData(1, 0, 1, "")]
    [InlineData(2, 0, 2, "")]
    [InlineData(4, 2, 0, "")]
    [InlineData(0, 0, 0, "")]
    [InlineData(-2, 0, 0, "")]
    public void Trophy_picture_and_label(int best, int count, int index, string prefix)
    {
        Assert.Equal(index, TrophyView.PictureIndex(best, count));
        // The space after the prefix stays even when the prefix is empty, and a missing
        // translation counts as empty text.
        Assert.Equal(prefix + " " + (Pitchwarden.Game.Util.Localization.Format("place_" + best) ?? ""), TrophyView.LabelText(best, count));
    }

    [Fact]
    public void The_inbox_counts_unread_letters()
    {
        var letters = Enumerable.Range(0, 5).Select(i => new LetterVO { read = i < 2 }).ToList();
        Assert.Equal(3, InboxPreviewView.UnreadCount(letters));
        Assert.Equal(0, InboxPreviewView.UnreadCount(null));
    }

    /// <summary>
    /// A currency is offered only while its balance is strictly below the threshold: 999 is under
    /// 1000 and picks currency1, while exactly 1000 moves on to currency2 and exactly 500 there
    /// leaves nothing. With npuOnly set, a player whose revenue is 0 gets no offer, however low the
    /// balances are.
    /// </summary>
    [Theory]
    [InlineData(999, 0, false, 0f, Currency.currency1)]
    [InlineData(1000, 0, false, 0f, Currency.currency2)]
    [InlineData(1000, 500, false, 0f, null)]
    [InlineData(0, 0, true, 0f, null)]
    [InlineData(0, 0, true, 4.99f, Currency.currency1)]
    public void The_currency_offer_picks_cash_before_coins_and_respects_paying_slots(long c1, long c2, bool npuOnly, float revenue, Currency? chosen)
    {
        var slot = new AddSlotVo { currency1Treshold = 1000, currency2Treshold = 500, npuOnly = npuOnly };
        Assert.Equal(chosen, OfferAdMediator.Choose(slot, new PlayerVO { currency1 = c1, currency2 = c2, revenue = revenue }));
        Assert.Null(OfferAdMediator.Choose(null, new PlayerVO()));
    }

    [Theory]
    [InlineData(3_599_999, false)]
    [InlineData(3_600_000, true)]
    public void Only_an_account_an_hour_old_passes_the_currency_gate(long age, bool passes)
    {
        // The account is created at S, so age is the time since then. One hour itself already
        // passes, and turning isEnabled off closes the gate at either age.
        var m = new OfferAdMediator { playerModel = new Mvcs.Player.Model.Impl.PlayerModel { MyPlayer = new PlayerVO { id = ObjectId.FromString("5f0000000000000000000009"), creationTimeInMilliseconds = S } }, isEnabled = true };
        Assert.Equal(passes, m.CurrencyGate(S + age));
        m.isEnabled = false;
        Assert.False(m.CurrencyGate(S + age));
    }

    [Fact]
    public void The_roll_never_reaches_one_so_a_certain_slot_always_passes()
    {
        for (var i = 0; i < 1000; i++)
        {
            // The draws are random, so this samples the range instead of proving it. A roll of
            // exactly 1 would make a slot with a chance of 1 fail now and then.
            var r = Platform.Engine.CosmeticRandom.Range(0, OfferAdMediator.MaxRoll);
            Assert.True(r < 1.0f && r >= 0);
        }
    }

    /// <summary>
    /// 72.5 going to 72 rules out rounding halves up, and 73.5 going to 74 rules out cutting the
    /// fraction.
    /// </summary>
    [Theory]
    [InlineData(72.5f, "72")]
    [InlineData(73.5f, "74")]
    [InlineData(73f, "73")]
    public void The_last_match_strength_rounds_half_to_even(float strength, string text) =>
        Assert.Equal(text, LineupPreviewView.StrengthText(strength));

    [Theory]
    [InlineData(80.1f, MatchPreperationStatePreviewView.Grade.maximum)]
    [InlineData(80f, MatchPreperationStatePreviewView.Grade.medium)]
    [InlineData(60.5f, MatchPreperationStatePreviewView.Grade.medium)]
    [InlineData(41f, MatchPreperationStatePreviewView.Grade.minimum)]
    [InlineData(40f, MatchPreperationStatePreviewView.Grade.none)]
    public void Preparation_grades_are_strictly_above_their_thresholds(float percent, MatchPreperationStatePreviewView.Grade grade) =>
        Assert.Equal(grade, new MatchPreperationStatePreviewView().GradeOf(percent));

    /// <summary>
    /// A positive startMinusNow lies before the start. The six minute end is exclusive: 359,999 ms
    /// after the start is live, 360,000 is not. A finished match is not live even inside the
    /// window.
    /// </summary>
    [Theory]
    [InlineData(100_001, false, false)]
    [InlineData(99_999, false, true)]
    [InlineData(-359_999, false, true)]
    [InlineData(-360_000, false, false)]
    [InlineData(50_000, true, false)]
    public void The_live_window_runs_from_100_s_before_the_start_to_6_minutes_after(long startMinusNow, bool finished, bool live) =>
        Assert.Equal(live, NextMatchLiveMatchSwitchView.IsInLiveWindow(new MatchVO { startTime = S, isFinished = finished }, S - startMinusNow));

    // the window opens before the kick-off: its badge says "live" only from the kick-off on
    [Theory]
    [InlineData(99_999, NextMatchLiveMatchSwitchView.WarmUpKey)]
    [InlineData(1, NextMatchLiveMatchSwitchView.WarmUpKey)]
    [InlineData(0, NextMatchLiveMatchSwitchView.LiveKey)]
    [InlineData(-359_999, NextMatchLiveMatchSwitchView.LiveKey)]
    public void The_live_badge_waits_for_the_kick_off(long startMinusNow, string key) =>
        Assert.Equal(key, NextMatchLiveMatchSwitchView.PillKey(new MatchVO { startTime = S }, S - startMinusNow));

    [Fact]
    public void The_switch_pauses_foreign_matches_while_live_and_releases_them_after_the_window_when_hidden()
    {
        // CanCalculateForeignMatches is static, so the hold taken by Tick does not belong to this
        // tile object alone. The release at the end also leaves the flag on for whatever runs
        // next.
        var sw = Tile(new NextMatchLiveMatchSwitchView { match = new MatchVO { startTime = S } });
        sw.Tick(S);
        Assert.False(Mvcs.LiveMatch.Model.Impl.LiveMatchUtil.CanCalculateForeignMatches);
        sw.GameObject.SetActive(false);
        sw.ReleaseWhileHidden(sw.match!);
        Assert.True(Mvcs.LiveMatch.Model.Impl.LiveMatchUtil.CanCalculateForeignMatches);
    }

    /// <summary>
    /// Every call makes a new id, cut to the 24 hex digits of an ObjectId. The rewards list is
    /// either null or holds the club's own id, which is how a match counts as collected by that
    /// club.
    /// </summary>
    private static MatchVO Match(ClubVO club, long start, MatchType type, bool finished = true, bool collected = false) => new()
    {
        id = ObjectId.FromString(Guid.NewGuid().ToString("N")[..24]), clubHome = club, clubGuest = new ClubVO(), startTime = start, type = type,
        isFinished = finished, collectedRewards = collected ? [club.id] : null,
    };

    [Fact]
    public void The_last_match_passes_collected_friendlies_and_keeps_model_order_on_equal_starts()
    {
        var club = new ClubVO { id = ObjectId.FromString("5f0000000000000000000001") };
        var league = Match(club, 100, MatchType.league);
        var open = Match(club, 200, MatchType.friendly);
        var collected = Match(club, 300, MatchType.friendly, collected: true);
        // The collected friendly has the latest start, 300, but is passed over, so the open
        // friendly at 200 wins over the league match at 100. The null entry must be tolerated.
        Assert.Same(open, HomeMatchQueries.GetLastShownMatch([league, open, collected, null], club));
        open.collectedRewards = [club.id];
        Assert.Same(league, HomeMatchQueries.GetLastShownMatch([league, open, collected], club));
        var twin1 = Match(club, 500, MatchType.league);
        var twin2 = Match(club, 500, MatchType.league);
        Assert.Same(twin1, HomeMatchQueries.GetLastShownMatch([twin1, twin2, twin1], club));
    }

    [Fact]
    public void The_next_match_is_the_earliest_unfinished_friendlies_too_the_first_on_ties()
    {
        var club = new ClubVO { id = ObjectId.FromString("5f0000000000000000000001") };
        var a = Match(club, 900, MatchType.friendly, finished: false);
        var b = Match(club, 900, MatchType.league, finished: false);
        // Both start at 900, so the first in the list wins, whatever its type. The headline key
        // below is the league one although this match is a friendly.
        Assert.Same(a, HomeMatchQueries.Earliest([a, b]));
        Assert.Equal("headline_tile_nextmatch_league", NextMatchRenderer.HeadlineKey(a));
    }

    /// <summary>
    /// Being absolute is not enough, since the file address is absolute too; the scheme must be
    /// http or https. A bare host has no scheme and gives null, as does null itself.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/x", "https://example.org/x")]
    [InlineData("http://example.org/", "http://example.org/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("example.org", null)]
    [InlineData(null, null)]
    public void The_web_link_opens_only_absolute_web_addresses(string? text, string? opened) =>
        Assert.Equal(opened, OpenURLView.WebAddress(text));
    /// <summary>
    /// Keeps the match that the mediator sets so that the test can read it back, and ignores the
    /// club.
    /// </summary>
    private sealed class MatchTile : IMatchView
    {
        public MatchVO? match { get; set; }
        public ClubVO? MyClub { set { } }
    }

    [Fact]
    public void The_next_match_tile_follows_pushed_matches_of_the_club()
    {
        var mine = new ClubVO { id = ObjectId.FromString("mine") };
        var other = new ClubVO { id = ObjectId.FromString("other") };
        var clubs = new Pitchwarden.Game.Mvcs.Club.Model.Impl.ClubModel { MyClub = mine };
        var matches = new Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl.MatchModel();
        // Hides the class's own Match helper inside this test: these matches start out unfinished
        // and have fixed ids.
        MatchVO Match(string id, long start) => new()
        {
            id = ObjectId.FromString(id), type = MatchType.league, clubHome = mine, clubGuest = other, startTime = start, updateTimeStamp = 1,
        };
        var played = Match("old", 1_000);
        matches.Add(played);
        var tile = new MatchTile();
        var updated = new Pitchwarden.Game.Mvcs.Common.Config.MatchUpdatedSignal();
        var mediator = new NextMatchMediator
        {
            view = tile, clubModel = clubs, matchModel = matches, unfinsiehdMatchesUpdatedSignal = new(),
            matchFinishedSignal = new(), clubUpdatedSignal = new(), matchUpdatedSignal = updated,
        };
        // The match is in the model before this call, so registering alone must fill the tile,
        // with no signal sent.
        mediator.OnRegister();
        Assert.Same(played, tile.match);

        // the season's end settles the shown match: the tile leaves it
        played.isFinished = true;
        // The match object is changed in place, so the mediator learns of it only through this
        // signal. With no other unfinished match in the model the tile goes to null.
        updated.Dispatch(played);
        Assert.Null(tile.match);

        // a match of the club pushed while another is shown takes the tile when it comes first
        var later = Match("later", 90_000);
        matches.Add(later);
        updated.Dispatch(later);
        Assert.Same(later, tile.match);
        var sooner = Match("sooner", 50_000);
        matches.Add(sooner);
        updated.Dispatch(sooner);
        Assert.Same(sooner, tile.match);
        // another club's match moves nothing
        var foreign = new MatchVO { id = ObjectId.FromString("foreign"), type = MatchType.league, clubHome = other, startTime = 10, updateTimeStamp = 1 };
        // This match starts at 10, well before the 50,000 of the shown one, so only the club check
        // keeps it off the tile.
        matches.Add(foreign);
        updated.Dispatch(foreign);
        Assert.Same(sooner, tile.match);
        mediator.OnRemove();
    }
}
