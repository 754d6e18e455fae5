/*
 * Checks what the scouting screen shows by driving its static helpers and its cell renderers
 * directly, without loading the screen. The constructor puts the engine on a fake clock, and
 * Scouted builds entries whose finish time is relative to GameTimer.Now, so a test ends a scouting
 * by advancing that clock. ScoutCell assembles one row's scout cell from bare game objects.
 * Assigning Data draws a cell, and tests assign the same entry again to have a changed state
 * drawn.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Scouting;

/// <summary>The scouting screen: the list's order, the renewal header, the scout and sign cells and the level-gated cells.</summary>
public sealed class ScoutingScreenTests : IDisposable
{
    /// <summary>
    /// In milliseconds, the unit of the game timer's timestamps: 60 * 60 * 1000.
    /// </summary>
    private const long Hour = 3_600_000;
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Engine clock, game timer, text table and duration formatter are process-wide, so each case
    /// starts by resetting them. The engine comes first so that its fake clock is in place when the
    /// timer is reset.
    /// </summary>
    public ScoutingScreenTests()
    {
        Engine.Reset(new FakeDeviceClock(Start));
        GameTimer.ResetClock();
        // the packaged texts, whatever table an earlier test left loaded
        Pitchwarden.Game.Util.Localization.Reset();
        DurationFormatter.Reset();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
    }

    private static FieldPlayerScoutingVO Entry(int ticks, string lastName) => new() { remainingTicks = ticks, fieldPlayer = new FieldPlayerVO { lastName = lastName } };

    [Fact]
    public void The_list_shows_the_longest_staying_first_and_among_equals_the_last_names_descending()
    {
        // Both entries with 3 ticks come before the one with 1, and C precedes B because names run
        // backwards among equals. Sort reorders the given list in place.
        var list = new List<FieldPlayerScoutingVO> { Entry(3, "B"), Entry(1, "A"), Entry(3, "C") };
        FieldPlayerScoutingListMediator.Sort(list);
        Assert.Equal(["C", "B", "A"], list.Select(e => e.fieldPlayer!.lastName));
    }

    /// <summary>
    /// First case: a quarter of the hour is left, so the bar stands at 1 - 0.25 = 0.75. Third case:
    /// 2.4 hours past the end of a 24-hour period is 0.1 of the next one. An interval of zero gives
    /// an empty bar and a zero countdown even with an hour remaining.
    /// </summary>
    [Theory]
    [InlineData(Hour / 4, Hour, 0.75f, "00:15:00")]
    // whole hours: 25 hours left of a two-day period are not one hour
    [InlineData(25 * Hour, 48 * Hour, 1 - 25f / 48, "25:00:00")]
    // past the renewal the bar starts over and the countdown stays at nought
    [InlineData(-24 * Hour / 10, 24 * Hour, 0.1f, "00:00:00")]
    [InlineData(Hour, 0L, 0f, "00:00:00")]
    public void The_header_shows_the_part_of_the_period_gone_and_the_time_left(long remaining, long interval, float bar, string countdown)
    {
        var (b, c) = ScoutingView.Progress(remaining, interval);
        // The bar is a float, so it is compared to four decimals only.
        Assert.Equal(bar, b, 4);
        Assert.Equal(countdown, c);
    }

    /// <summary>
    /// One row with the scout cell inside it. The buttons, label and price are handed to the
    /// renderer in its initialiser, so they are set before AddComponent attaches it.
    /// </summary>
    private sealed class ScoutCell
    {
        public readonly FieldPlayerScoutingScoutButtonRenderer Cell;
        public readonly UiButton Scout, Finish;

        public ScoutCell(GameObject rows)
        {
            var row = new GameObject("Row", rows);
            var go = new GameObject("Scout", row);
            Scout = new GameObject("ScoutButton", go).AddComponent(new UiButton());
            Finish = new GameObject("FinishButton", go).AddComponent(new UiButton());
            Cell = go.AddComponent(new FieldPlayerScoutingScoutButtonRenderer
            {
                scoutButton = Scout, finishButton = Finish,
                label = new GameObject("State", go).AddComponent(new UiLabel()),
                finishPrice = new GameObject("Price", go).AddComponent(new UiLabel()),
            });
        }

        public bool LabelShown => Cell.label!.GameObject.ActiveSelf;
    }

    /// <summary>
    /// Builds an entry with its slots. Level 0 means no scouting was started, so the entry has no
    /// instance; otherwise the same instance is put on the entry and into the slots. finishIn is in
    /// milliseconds from now, and a negative value makes a scouting that has already ended.
    /// </summary>
    private static (FieldPlayerScoutingVO Entry, ScoutingSlotsVO Slots) Scouted(int level, int baseLevel, long finishIn, int slots = 2)
    {
        var entry = new FieldPlayerScoutingVO { baseScoutingLevel = baseLevel, slots = new ScoutingSlotsVO { maxAvailableSlots = slots } };
        if (level > 0)
        {
            entry.instance = new FieldPlayerScoutingInstanceVO { level = level, finishTimeStamp = GameTimer.Now + finishIn, finishInstantCost = 7 };
            entry.slots.scoutings.Add(entry.instance);
        }
        return (entry, entry.slots);
    }

    [Fact]
    public void A_player_the_scouts_know_all_about_shows_max_and_no_scout_button_while_slots_are_free()
    {
        var cell = new ScoutCell(new GameObject("Rows"));
        // The scouting ended a second ago and two slots exist, so the missing scout button comes
        // from the level reached and not from a lack of slots.
        cell.Cell.Data = Scouted(4, 2, -1000).Entry;
        Assert.Equal(FieldPlayerScoutingScoutButtonRenderer.MaxText, cell.Cell.label!.Text);
        Assert.True(cell.LabelShown);
        Assert.False(cell.Scout.Enabled);
        Assert.False(cell.Finish.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_every_slot_busy_on_other_rows_a_row_offers_no_scouting_and_an_empty_label()
    {
        var cell = new ScoutCell(new GameObject("Rows"));
        var (entry, slots) = Scouted(0, 0, 0);
        // These two running instances fill both slots but belong to no entry here, so the row is
        // blocked by others and not by a scouting of its own.
        slots.scoutings.Add(new FieldPlayerScoutingInstanceVO { finishTimeStamp = GameTimer.Now + Hour });
        slots.scoutings.Add(new FieldPlayerScoutingInstanceVO { finishTimeStamp = GameTimer.Now + Hour });
        cell.Cell.Data = entry;
        Assert.False(cell.Scout.Enabled);
        Assert.Equal("", cell.Cell.label!.Text);
        // a slot comes free: scouting is offered again
        slots.scoutings.RemoveAt(0);
        // The slot list was changed in place; assigning the entry again makes the cell look at it
        // anew.
        cell.Cell.Data = entry;
        Assert.True(cell.Scout.Enabled);
        Assert.False(cell.LabelShown);
    }

    [Fact]
    public void A_running_scouting_offers_finishing_for_its_coins_with_a_countdown_until_it_ends()
    {
        var clock = (FakeDeviceClock)Engine.Clock;
        var cell = new ScoutCell(new GameObject("Rows"));
        // Ten minutes in milliseconds, so the countdown label is expected to end in minutes.
        var (entry, _) = Scouted(2, 0, 10 * 60_000);
        cell.Cell.Data = entry;
        Assert.True(cell.Finish.GameObject.ActiveSelf);
        Assert.Equal("7", cell.Cell.finishPrice!.Text);
        Assert.False(cell.Scout.Enabled);
        Engine.RunFrames(2);
        Assert.EndsWith(" min", cell.Cell.label!.Text);
        Assert.True(cell.LabelShown);
        // Eleven minutes pass the ten-minute end. Data is not assigned again, so the cell has to
        // notice the end by itself while frames run.
        clock.Advance(TimeSpan.FromMinutes(11));
        Engine.RunFrames(3);
        Assert.False(cell.Finish.GameObject.ActiveSelf);
        Assert.False(cell.LabelShown);
        Assert.True(cell.Scout.Enabled);
    }

    [Fact]
    public void A_scout_press_switches_every_rows_scout_button_off_until_the_rows_are_drawn_again()
    {
        var rows = new GameObject("Rows");
        var cells = Enumerable.Range(0, 3).Select(_ => new ScoutCell(rows)).ToList();
        var entries = cells.Select(c => { var e = Scouted(0, 0, 0).Entry; c.Cell.Data = e; return e; }).ToList();
        FieldPlayerScoutingVO? sent = null;
        // The null carries nothing but its static type, which tells the compiler which signal is
        // meant.
        cells[1].Cell.GetSignal(null as ScoutListFieldPlayerSignal).AddListener(e => sent = e);
        cells[1].Cell.OnScout();
        Assert.Same(entries[1], sent);
        // Only the middle row was pressed, yet its neighbours under the same parent must lose
        // their buttons too, which blocks a second request before the list is redrawn.
        Assert.All(cells, c => Assert.False(c.Scout.Enabled));
        for (var i = 0; i < 3; i++) cells[i].Cell.Data = entries[i];
        Assert.All(cells, c => Assert.True(c.Scout.Enabled));
    }

    /// <summary>
    /// Club money is shown in millions with one decimal, so 500,000 becomes 0.5 M, while 25 coins
    /// stay 25. The flag tells the two kinds apart.
    /// </summary>
    [Theory]
    [InlineData(1_000_000, Currency.currency1, "1.0 M", true)]
    [InlineData(500_000, Currency.currency1, "0.5 M", true)]
    [InlineData(25, Currency.currency2, "25", false)]
    public void The_sign_cell_shows_club_money_by_the_amount_rule_and_coins_as_they_are(int amount, Currency currency, string text, bool money)
    {
        var (shown, isMoney) = FieldPlayerScoutingSignButtonRenderer.PriceText(new ScoutingPricingVO { amount = amount, currency = currency }, new CurrencyFormatter());
        // The decimal sign may follow the culture of the machine, so a comma is turned into a
        // point before comparing.
        Assert.Equal(text, shown.Replace(',', '.'));
        Assert.Equal(money, isMoney);
    }

    [Fact]
    public void A_cell_shows_a_question_mark_below_its_level_and_reveals_the_player_with_one_flash_once_the_scouting_ends()
    {
        var clock = (FakeDeviceClock)Engine.Clock;
        var go = new GameObject("Age");
        var label = go.AddComponent(new UiLabel { Color = Theme.Text });
        var age = go.AddComponent(new FieldPlayerAgeRenderer());
        var cell = go.AddComponent(new FieldPlayerScoutingRenderer { requiredScoutingLevel = 3, label = label });
        Engine.RunFrames(1);
        // The base level 2 and the instance's 1 make the required 3, but the instance still runs
        // for a second, so only 2 counts for now.
        var entry = Scouted(1, 2, 1000).Entry;
        entry.fieldPlayer = new FieldPlayerVO { age = 19 };
        cell.Data = entry;
        Assert.Equal("?", label.Text);
        Assert.False(cell.isRevealed);
        clock.Advance(TimeSpan.FromSeconds(2));
        // Two seconds later the instance has ended and the level reaches 3, so the same entry now
        // reveals the player.
        cell.Data = entry;
        Assert.Equal("19", label.Text);
        Assert.True(cell.isRevealed);
        // The cell passes the player on to the age renderer on the same game object, which is what
        // writes 19 into the label.
        Assert.Same(entry.fieldPlayer, age.Data);
    }

    [Fact]
    public void The_trait_shows_once_the_scouts_reach_its_level()
    {
        var go = new GameObject("Trait");
        var label = new GameObject("Label", go).AddComponent(new UiLabel());
        // No label is handed over here, so the renderer has to find the one in its child object.
        var cell = go.AddComponent(new FieldPlayerTraitRenderer { requiredScoutingLevel = 6 });
        var entry = new FieldPlayerScoutingVO { baseScoutingLevel = 5, fieldPlayer = new FieldPlayerVO { trait = "leader" } };
        cell.Data = entry;
        Assert.Equal("?", label.Text);
        // The limit is inclusive: 5 hides the trait and exactly 6 shows it.
        entry.baseScoutingLevel = 6;
        cell.Data = entry;
        Assert.NotEqual("?", label.Text);
        Assert.True(cell.isRevealed);
    }

    [Fact]
    public void The_question_before_signing_names_the_price_with_one_decimal_and_its_currency()
    {
        // The price sits on the list and not on the entry, so the question must reach it through
        // entry.scouting. The salary of 100,000 differs from the price, so 0.5 M can only come
        // from the price.
        var list = new ScoutingVO { pricing = [new ScoutingPricingVO { amount = 500_000, currency = Currency.currency1 }] };
        var entry = new FieldPlayerScoutingVO { scouting = list, fieldPlayer = new FieldPlayerVO { firstName = "Roka", lastName = "Wikson", salary = 100_000, contractRemainingDuration = 3 } };
        var question = FieldPlayerScoutingListMediator.BuyQuestion(entry, new CurrencyFormatter());
        Assert.Contains("Roka Wikson", question);
        Assert.Contains("0.5 M", question.Replace(',', '.'));
    }
}
