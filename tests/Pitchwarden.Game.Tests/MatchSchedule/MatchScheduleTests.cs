/*
 * Checks how the match schedule steps through days, renders a match and reacts to pushed updates.
 * The stepping, score and highlight rules are tested as static calls that need no scene. The rest
 * goes through Season, which fixes the clock, plans a league, and calls Schedule to join models,
 * view and mediator by hand before adding tabs and step buttons. Tests then call OnViewUpdated
 * first, so that a day is shown, and read the outcome from view.Data, matchSlotId and the buttons.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.MatchSchedule;

public class MatchScheduleTests
{
    /// <summary>
    /// Days are zero-based and the result is held between 0 and dayCount - 1. With 18 days, 17
    /// forward stays 17 and 0 backward stays 0. From -1, forward lands on day 0, and with no days
    /// the result is -1 whatever the start.
    /// </summary>
    [Theory]
    [InlineData(0, true, 18, 1)]
    [InlineData(17, true, 18, 17)] // the last day stays: no wrap to the first
    [InlineData(0, false, 18, 0)] // nor from the first to the last
    [InlineData(5, false, 18, 4)]
    [InlineData(-1, true, 18, 0)]
    [InlineData(3, true, 0, -1)]
    public void Stepping_goes_day_by_day_and_stops_at_both_ends(int day, bool forward, int dayCount, int expected) =>
        Assert.Equal(expected, MatchListMediator.StepDay(day, forward, dayCount));

    /// <summary>
    /// The unfinished row carries goals of 0 and 0, yet must give dashes, so a match still to be
    /// played cannot be mistaken for a goalless draw.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 1, "2:1")]
    [InlineData(false, 0, 0, "-:-")]
    public void A_finished_match_shows_its_score(bool finished, int home, int guest, string expected) =>
        Assert.Equal(expected, MatchListElementRenderer.ResultText(new MatchVO { isFinished = finished, goalsHome = home, goalsGuest = guest }));

    /// <summary>
    /// Each club has its own id, so Mine can be told from the others; the planned league matches
    /// use the other two.
    /// </summary>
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

    /// <summary>
    /// Fills the match model and sets the current league before the mediator is built, then assigns
    /// the dependencies directly instead of through injection. The returned view is the one the
    /// mediator draws into.
    /// </summary>
    private static (MatchListMediator Mediator, MatchListView View) Schedule(LeagueVO league, params MatchVO[] matches)
    {
        var model = new MatchModel();
        foreach (var m in matches) model.Add(m);
        var leagues = new LeagueModel { Current = league };
        var view = new GameObject("List").AddComponent(new MatchListView());
        var mediator = new MatchListMediator { view = view, matchModel = model, leagueModel = leagues };
        return (mediator, view);
    }

    /// <summary>
    /// The match takes its leagueId from the given league, which ties it to the league that
    /// Schedule makes current. The slot is the position in the season plan, not the day number.
    /// </summary>
    private static MatchVO LeagueMatch(LeagueVO league, string id, int slot) => new()
    {
        id = ObjectId.FromString(id), leagueId = league.id, matchSlot = slot, type = MatchType.league, clubHome = Other, clubGuest = Third, updateTimeStamp = 1,
    };

    // A league of ten: eighteen match days in the slots whose index mod 3 is not 1, as the world plans them.
    private static (MatchListMediator Mediator, MatchListView View, LeagueVO League) Season(int matchDays)
    {
        Engine.Reset(new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc)));
        var league = new LeagueVO { id = ObjectId.FromString("l1"), clubs = Enumerable.Range(0, 10).Select(i => (ClubVO?)new ClubVO()).Prepend(Mine).ToList() };
        // Slots run 0, 2, 3, 5, 6, 8 and so on, so day number and slot drift apart: day 1 is slot
        // 2, and day 17 is slot 26. The tests below rely on these pairs.
        var slots = Enumerable.Range(0, 3 * 10).Where(i => i % 3 != 1).Take(matchDays).ToList();
        var (mediator, view) = Schedule(league, slots.Select((slot, day) => LeagueMatch(league, "m" + day, slot)).ToArray());
        var list = view.GameObject;
        // Creates tabs up to the screen's maximum, numbered from 1, whatever the season's length.
        // The mediator has to bring them down to the days that exist.
        for (var k = 1; k <= MatchScheduleScreen.MaxMatchDays; k++)
            new GameObject("Tab" + k, list).AddComponent(new ToggleSelfActivator { tabIndex = k }).GameObject.AddComponent(new UiSprite());
        UiButton Button(string name)
        {
            var button = new GameObject(name, list);
            button.AddComponent(new UiCollider());
            return button.AddComponent(new UiButton());
        }
        view.backwardButton = Button("Backward");
        view.forwardButton = Button("Forward");
        return (mediator, view, league);
    }

    [Fact]
    public void A_pushed_match_of_the_shown_day_redraws_it_and_one_of_another_day_does_not()
    {
        var (mediator, view, league) = Season(18);
        mediator.OnViewUpdated();
        var shown = view.Data!;
        // Slot 26 is the last planned day, which is not the one on show, so the list in view.Data
        // must remain the same instance.
        var other = LeagueMatch(league, "x", 26);
        mediator.OnMatchUpdated(other);
        Assert.Same(shown, view.Data);

        // the season's end settles the day's match: its record comes pushed, and the day shows it over
        var match = shown.Single()!;
        // The match is changed in place, so its own reference cannot reveal a redraw. A new list
        // instance holding the same match does.
        match.isFinished = true;
        match.goalsHome = 2;
        mediator.OnMatchUpdated(match);
        Assert.NotSame(shown, view.Data);
        Assert.Same(match, view.Data!.Single());
    }

    [Fact]
    public void There_is_one_tab_per_match_day_of_the_season()
    {
        var (mediator, view, _) = Season(18);
        mediator.OnViewUpdated();
        var shown = view.GameObject.GetComponentsInChildren<ToggleSelfActivator>().Select(t => t.tabIndex).ToList();
        Assert.Equal(Enumerable.Range(1, 18), shown);
        Assert.Equal(18, mediator.MatchDaySlots().Count);
    }

    [Fact]
    public void A_tab_opens_its_match_day_and_the_step_buttons_stop_at_the_last_and_the_first()
    {
        var (mediator, view, _) = Season(18);
        mediator.OnViewUpdated();
        // OnViewChange takes a zero-based day while tabs count from 1, so 17 means the tab
        // numbered 18.
        mediator.OnViewChange(17);
        Assert.Equal(26, mediator.matchSlotId); // the 18th league slot
        Assert.False(view.forwardButton!.IsEnabled);
        Assert.True(view.backwardButton!.IsEnabled);
        mediator.SwitchDay(true);
        Assert.Equal(26, mediator.matchSlotId);

        mediator.OnViewChange(0);
        Assert.Equal(0, mediator.matchSlotId);
        Assert.False(view.backwardButton.IsEnabled);
        mediator.SwitchDay(false);
        Assert.Equal(0, mediator.matchSlotId);
        mediator.SwitchDay(true);
        Assert.Equal(2, mediator.matchSlotId); // the cup slot 1 is no match day
        Assert.Single(view.Data!);
    }
}
