/*
 * Checks that the club list follows the current league through two signals. A mediator is wired by
 * hand to a model, a view and both signals, so a dispatch runs straight through to view.Data,
 * which is compared after each step. The steps change one shared club list, so their order
 * matters.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.League;

/// <summary>The current league's clubs as a list: it follows that league and its clubs, and no other league.</summary>
public sealed class LeagueClubListTests
{
    [Fact]
    public void The_list_shows_the_current_leagues_clubs_and_refreshes_for_it_and_its_clubs_only()
    {
        Engine.Reset(new FakeDeviceClock());
        var a = new ClubVO { id = "a" };
        var b = new ClubVO { id = "b" };
        var current = new LeagueVO { id = "l1", clubs = [a, null, b] };
        var leagues = new LeagueModel { Current = current };
        var leagueUpdated = new LeagueUpdatedSignal();
        var clubUpdated = new ClubUpdatedSignal();
        var view = new GameObject("Clubs").AddComponent(new LeagueClubListView());
        var mediator = new LeagueClubListMediator { view = view, leagueModel = leagues, leagueUpdatedSignal = leagueUpdated, clubUpdatedSignal = clubUpdated };
        mediator.OnRegister();
        // an empty place of the record is no row
        Assert.Equal([a, b], view.Data!);

        // The model still holds l1 when l2 is dispatched, so c must not reach the view yet.
        var c = new ClubVO { id = "c" };
        leagueUpdated.Dispatch(new LeagueVO { id = "l2", clubs = [c] });
        Assert.Equal([a, b], view.Data!);
        current.clubs!.Add(c);
        leagueUpdated.Dispatch(current);
        Assert.Equal([a, b, c], view.Data!);

        // Removing a club dispatches nothing. An unrelated club leaves the three stale rows
        // standing, and b's update makes the view read the list again.
        current.clubs.Remove(a);
        clubUpdated.Dispatch(new ClubVO { id = "other" });
        Assert.Equal([a, b, c], view.Data!);
        clubUpdated.Dispatch(b);
        Assert.Equal([b, c], view.Data!);

        mediator.OnRemove();
        current.clubs.Add(a);
        leagueUpdated.Dispatch(current);
        Assert.Equal([b, c], view.Data!);
    }
}
