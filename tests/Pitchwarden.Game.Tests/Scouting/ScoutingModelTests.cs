/*
 * Checks ScoutingModel, which ties scouting instances to list entries and to a shared set of
 * slots, and the records that work out an entry's price and level. Cases build a list, add it to a
 * new model, change it through the model's methods and then read both the entries and the slots,
 * because the two must stay in step. GameTimer runs on a fake clock that stands still, so finish
 * times can be set exactly relative to now.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Model.Impl;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Scouting;

/// <summary>The scouting model's slots and levels, and the list and instance records.</summary>
public sealed class ScoutingModelTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly ScoutingModel _model = new();
    private readonly FieldPlayerVO _a = new() { id = "a" }, _b = new() { id = "b" };

    public ScoutingModelTests()
    {
        Engine.Reset(new FakeDeviceClock(Start));
        GameTimer.ResetClock();
    }

    public void Dispose()
    {
        Engine.Shutdown();
        GameTimer.ResetClock();
    }

    private static long Now => GameTimer.Now;

    /// <summary>
    /// The price at index i is i * 1000 for i from 0 to 7, so an amount shows which row was picked.
    /// The back reference to the list is what gives an entry access to this table.
    /// </summary>
    private ScoutingVO List(params FieldPlayerVO[] players)
    {
        var list = new ScoutingVO { slotCount = 2 };
        for (var i = 0; i < 8; i++) list.pricing.Add(new ScoutingPricingVO { amount = i * 1000, currency = Currency.currency2 });
        foreach (var p in players) list.scoutings.Add(new FieldPlayerScoutingVO { fieldPlayer = p, scouting = list });
        return list;
    }

    /// <summary>
    /// The remaining periods serve as an index held between 0 and 7: 3 gives 3000, 8 and 40 both
    /// give the last price, 7000, and -2 gives the first, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3000)]
    [InlineData(7, 7000)]
    [InlineData(8, 7000)]
    [InlineData(40, 7000)]
    [InlineData(-2, 0)]
    public void An_entry_costs_the_price_at_its_remaining_periods_held_within_the_table(int ticks, int amount)
    {
        var entry = List(_a).scoutings[0];
        entry.remainingTicks = ticks;
        Assert.Equal(amount, entry.Price!.amount);
    }

    /// <summary>
    /// An empty table has no row to hold the index to, so Price answers null rather than throwing.
    /// </summary>
    [Fact]
    public void A_list_without_prices_gives_no_price() =>
        Assert.Null(new FieldPlayerScoutingVO { scouting = new ScoutingVO() }.Price);

    [Fact]
    public void Adding_a_list_sets_the_slots_and_makes_it_current_only_when_there_is_none()
    {
        var first = List(_a);
        _model.Add(first);
        Assert.Same(first, _model.Current);
        // Entries share the model's own slots object, so a change of the slot limit or of the
        // occupied slots is visible from each entry.
        Assert.Same(_model.slots, first.scoutings[0].slots);
        Assert.Equal(2, _model.slots.maxAvailableSlots);
        var second = List(_b);
        second.slotCount = 3;
        // The slot limit follows the list added last, 2 and then 3, even though Current stays on
        // the first list.
        _model.Add(second);
        Assert.Same(first, _model.Current);
        Assert.Equal(3, _model.slots.maxAvailableSlots);
    }

    [Fact]
    public void A_second_scouting_of_a_player_replaces_the_first_in_the_slots_and_on_the_entry()
    {
        var list = List(_a, _b);
        _model.Add(list);
        var first = new FieldPlayerScoutingInstanceVO { fieldPlayer = _a, level = 1 };
        var second = new FieldPlayerScoutingInstanceVO { fieldPlayer = _a, level = 2 };
        _model.AddScoutingInsanceToScouting(list, first);
        // A player holds at most one slot. The second scouting pushes the first out of the slots
        // and off the entry, so the two places still agree.
        _model.AddScoutingInsanceToScouting(list, second);
        Assert.Equal([second], _model.slots.scoutings);
        Assert.Same(second, list.scoutings[0].instance);
        Assert.Null(list.scoutings[1].instance);
    }

    [Fact]
    public void A_scouting_of_a_player_off_the_list_changes_nothing_and_takes_no_slot()
    {
        var list = List(_a);
        _model.Add(list);
        // This player has the same id as the listed one but is another object, and it still finds
        // no entry. Scoutings are matched by player instance, while RemoveFieldPlayerById matches
        // by id.
        _model.AddScoutingInsanceToScouting(list, new FieldPlayerScoutingInstanceVO { fieldPlayer = new FieldPlayerVO { id = "a" } });
        Assert.Empty(_model.slots.scoutings);
        Assert.Null(list.scoutings[0].instance);
    }

    [Fact]
    public void A_removal_of_a_player_listed_twice_takes_both_entries_and_their_scoutings()
    {
        var list = List(_a, _b, _a);
        _model.Add(list);
        var instance = new FieldPlayerScoutingInstanceVO { fieldPlayer = _a };
        _model.AddScoutingInsanceToScouting(list, instance);
        // Both entries for the id go, at index 0 and index 2, and the scouting leaves its slot
        // too; otherwise the slot would stay taken by a player who is no longer listed.
        _model.RemoveFieldPlayerById(list, "a");
        Assert.Equal([_b], list.scoutings.Select(e => e.fieldPlayer));
        Assert.Empty(_model.slots.scoutings);
    }

    [Fact]
    public void Without_a_list_the_base_level_and_the_removal_do_nothing()
    {
        _model.AddScoutingBaseLevel(null, 3);
        _model.RemoveFieldPlayerById(null, "a");
        // StartScouting takes no list and works on Current, which is null here, so it has to
        // return quietly as well.
        _model.StartScouting(new FieldPlayerScoutingInstanceVO { fieldPlayer = _a, level = 2 });
        Assert.Null(_model.Current);
    }

    [Fact]
    public void A_started_scouting_adds_its_level_to_the_players_interest_and_the_base_level_goes_to_every_entry()
    {
        var list = List(_a, _b);
        _model.Add(list);
        // The level goes to the matching entry of the current list, giving 2 and 0. The base level
        // below is applied to each entry of the list passed in, giving 3 and 3.
        _model.StartScouting(new FieldPlayerScoutingInstanceVO { fieldPlayer = _a, level = 2 });
        _model.AddScoutingBaseLevel(list, 3);
        Assert.Equal([2, 0], list.scoutings.Select(e => e.interestLevel));
        Assert.Equal([3, 3], list.scoutings.Select(e => e.baseScoutingLevel));
    }

    /// <summary>
    /// The base level is 1 and the scouting's level is 3. Without a scouting the result is 1; once
    /// the finish has passed it is 1 + 3 = 4; before that it is 1 + 3 - 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(1000L, 3)]
    [InlineData(0L, 3)]
    [InlineData(-1L, 4)]
    public void The_current_level_counts_one_less_while_a_scouting_runs_and_at_its_finish(long? finishIn, int level)
    {
        var entry = new FieldPlayerScoutingVO { baseScoutingLevel = 1 };
        if (finishIn is { } ms)
        {
            entry.instance = new FieldPlayerScoutingInstanceVO { level = 3, finishTimeStamp = Now + ms };
            // At the exact finish time the two rules part: IsRunning is already false, yet the
            // level still counts one less until the clock has moved past the finish.
            Assert.Equal(ms > 0, entry.instance.IsRunning);
        }
        Assert.Equal(level, entry.CurrentScoutingLevel);
    }
}
