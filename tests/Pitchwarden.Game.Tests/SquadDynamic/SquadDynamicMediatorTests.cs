/*
 * Plays the game's part for the preview tile's mediator and the overall bar's mediator. Each test
 * sets the mediator's view, models and signals by hand, calls OnRegister and then dispatches
 * updates or data requests. The models and signals are fields of the test class, and xUnit builds
 * a new instance per test, so no recorded request carries over. Load requests end in a list
 * instead of a command, so a test sees which club was asked for while no squad dynamic gets
 * computed.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.SquadDynamic;

/// <summary>The tile's and the overall bar's mediators: they show the own squad dynamic only and ask for it.</summary>
public sealed class SquadDynamicMediatorTests
{
    private readonly ClubModel _clubs = new();
    private readonly SquadDynamicsUpdatedSignal _updated = new();
    private readonly LoadSquadDynamicSignal _load = new();
    private readonly SquadDynamicModel _model;
    private readonly List<ClubVO> _requests = new();
    private readonly ClubVO _myClub = new() { id = "mine", updateTimeStamp = 1 };

    public SquadDynamicMediatorTests()
    {
        Engine.Reset(new FakeDeviceClock());
        _clubs.MyClub = _myClub;
        _model = new SquadDynamicModel { squadDynamicUpdated = _updated, clubModel = _clubs };
        // Takes the place of the load command: each dispatch adds the requested club, so both the
        // number of requests and their target can be checked.
        _load.AddListener(_requests.Add);
    }

    private static SquadDynamicVO Of(string id, int value) =>
        new() { id = id, properties = { new SquadDynamicPropertyVO { key = "morale", value = value, influence = 10 } } };

    [Fact]
    public void The_tile_answers_its_data_request_and_shows_only_the_own_squad_dynamic()
    {
        var view = new GameObject("Tile").AddComponent(new SquadDynamicPreviewView());
        // Set before OnRegister, because the view is expected to hold it as soon as registration
        // is done, without any update signal.
        _model.Current = Of("mine", 100);
        var mediator = new SquadDynamicPreviewMediator
        {
            view = view, squadDynamicModel = _model, clubModel = _clubs, loadSquadDynamicSignal = _load, squadDynamicUpdated = _updated,
        };
        mediator.OnRegister();
        Assert.Same(_model.Current, view.Data);
        // it asks once it listens: the tile's own ask on its first showing came before
        Assert.Same(_myClub, Assert.Single(_requests));

        view.requireDataSignal.Dispatch();
        Assert.Equal([_myClub, _myClub], _requests);

        // Updates of other clubs arrive on the same signal, so the mediator has to compare the
        // club id; "other" does not match "mine" and the view keeps its data.
        _updated.Dispatch(Of("other", 0));
        Assert.Same(_model.Current, view.Data);
        var newer = Of("mine", 0);
        _model.Current = newer;
        _updated.Dispatch(newer);
        Assert.Same(newer, view.Data);

        // The view's signal outlives the mediator's registration, so the count stays at 2 only if
        // OnRemove takes the listener off.
        mediator.OnRemove();
        view.requireDataSignal.Dispatch();
        Assert.Equal(2, _requests.Count);
    }

    [Fact]
    public void A_change_of_the_own_squad_before_it_was_ever_computed_asks_for_it()
    {
        var view = new GameObject("Tile").AddComponent(new SquadDynamicPreviewView());
        var mediator = new SquadDynamicPreviewMediator
        {
            view = view, squadDynamicModel = _model, clubModel = _clubs, loadSquadDynamicSignal = _load, squadDynamicUpdated = _updated,
        };
        mediator.OnRegister();
        // Registration has already asked once; clearing leaves only the requests that the updates
        // cause.
        _requests.Clear();
        // a youth player signed: the model announces the own club's, which nobody computed yet
        _updated.Dispatch(Of("other", 0));
        Assert.Empty(_requests);
        _updated.Dispatch(Of("mine", 0));
        Assert.Same(_myClub, Assert.Single(_requests));
        // The announced record is not shown, since the model's Current was not set in this test;
        // the update only leads to a request.
        Assert.Null(view.Data);
    }

    [Fact]
    public void The_overall_bar_shows_the_current_one_at_once_asks_for_it_and_ignores_other_clubs()
    {
        var view = new GameObject("Progress").AddComponent(new SquadDynamicProgressView());
        _model.Current = Of("mine", 100);
        var mediator = new SquadDynamicProgressMediator { view = view, model = _model, updatedSignal = _updated, loadSquadDynamicSignal = _load, clubModel = _clubs };
        mediator.OnRegister();
        Assert.Same(_model.Current, view.Data);
        Assert.Same(_myClub, Assert.Single(_requests));
        _updated.Dispatch(Of("other", 0));
        Assert.Same(_model.Current, view.Data);
    }
}
