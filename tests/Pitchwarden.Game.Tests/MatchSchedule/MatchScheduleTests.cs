using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.MatchSchedule;

public class MatchScheduleTests
{
    [Theory]
    [InlineData(53, true, 54, 0)]
    [InlineData(0, false, 54, 53)]
    [InlineData(2, false, 54, 0)]
    [InlineData(0, true, 54, 2)]
    [InlineData(2, true, 54, 3)]
    [InlineData(6, false, 54, 5)]
    [InlineData(5, false, 54, 3)]
    [InlineData(-1, true, 54, 0)]
    [InlineData(-1, false, 54, 53)]
    [InlineData(41, true, 42, 0)]
    public void Stepping_skips_the_cup_slots_and_wraps(int slot, bool forward, int slotCount, int expected) =>
        Assert.Equal(expected, MatchListMediator.NextSlot(slot, forward, slotCount));

    [Fact]
    public void Forward_steps_visit_the_league_slots_in_order() =>
        Assert.Equal([0, 2, 3, 5, 6], Steps(-1, true, 5));

    private static List<int> Steps(int from, bool forward, int count)
    {
        var slots = new List<int>();
        for (var i = 0; i < count; i++) slots.Add(from = MatchListMediator.NextSlot(from, forward, 54));
        return slots;
    }

    [Theory]
    [InlineData(true, 2, 1, "2:1")]
    [InlineData(false, 0, 0, "-:-")]
    public void A_finished_match_shows_its_score(bool finished, int home, int guest, string expected) =>
        Assert.Equal(expected, MatchListElementRenderer.ResultText(new MatchVO { isFinished = finished, goalsHome = home, goalsGuest = guest }));

    private static readonly ClubVO Mine = new() { id = ObjectId.FromString("mine") };
    private static readonly ClubVO Other = new() { id = ObjectId.FromString("other") };
    private static readonly ClubVO Third = new() { id = ObjectId.FromString("third") };

    [Fact]
    public void Only_the_managers_match_is_highlighted()
    {
        Assert.True(MatchListElementRenderer.IsHighlighted(new MatchVO { clubHome = Mine, clubGuest = Other }, Mine));
        Assert.True(MatchListElementRenderer.IsHighlighted(new MatchVO { clubHome = Other, clubGuest = Mine }, Mine));
        Assert.False(MatchListElementRenderer.IsHighlighted(new MatchVO { clubHome = Other, clubGuest = Third }, Mine));
    }

    private static (MatchListMediator Mediator, MatchListView View) Schedule(LeagueVO league, params MatchVO[] matches)
    {
        var model = new MatchModel();
        foreach (var m in matches) model.Add(m);
        var leagues = new LeagueModel { Current = league };
        var view = new GameObject("List").AddComponent(new MatchListView());
        var mediator = new MatchListMediator { view = view, matchModel = model, leagueModel = leagues };
        return (mediator, view);
    }

    private static MatchVO LeagueMatch(LeagueVO league, string id, int slot) => new()
    {
        id = ObjectId.FromString(id), leagueId = league.id, matchSlot = slot, type = MatchType.league, clubHome = Other, clubGuest = Third, updateTimeStamp = 1,
    };

    [Fact]
    public void An_empty_slot_goes_on_in_the_direction_of_the_last_step()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        var league = new LeagueVO { id = ObjectId.FromString("l1"), clubs = [Mine, Other, Third] };
        var (mediator, view) = Schedule(league, LeagueMatch(league, "a", 0), LeagueMatch(league, "b", 5));
        mediator.OnViewChange(0);
        mediator.SwitchDay(true);
        Assert.Equal(5, mediator.matchSlotId);
        Assert.Single(view.Data!);
        mediator.SwitchDay(false);
        Assert.Equal(0, mediator.matchSlotId);
    }

    [Fact]
    public void The_search_ends_when_no_reachable_slot_holds_a_match()
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        var league = new LeagueVO { id = ObjectId.FromString("l1"), clubs = [Mine, Other, Third] };
        // slot 1 is a cup slot and slot 40 lies outside the league's 9 slots: stepping never reaches either
        var (mediator, view) = Schedule(league, LeagueMatch(league, "a", 1), LeagueMatch(league, "b", 40));
        Assert.True(mediator.AreMatchesLoaded());
        mediator.OnViewChange(4);
        mediator.SwitchDay(true);
        Assert.Empty(view.Data!);
    }
}
