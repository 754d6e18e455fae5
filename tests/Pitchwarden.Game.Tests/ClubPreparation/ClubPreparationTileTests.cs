/*
 * Runs a preview mediator against real models and signals and checks which match its view receives
 * as the next one. The constructor resets the engine first, because the view is attached to a game
 * object. The test then works in steps: it changes a model, dispatches the unfinished-matches
 * signal, and reads the view again.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Tests.ClubPreparation;

public sealed class ClubPreparationTileTests
{
    public ClubPreparationTileTests() => Engine.Reset(new FakeDeviceClock());

    [Fact]
    public void The_tile_closes_towards_the_own_clubs_next_competitive_match_and_follows_the_match_list()
    {
        var mine = new ClubVO { id = "mine", updateTimeStamp = 1 };
        var other = new ClubVO { id = "other", updateTimeStamp = 1 };
        // The two clubs are the same in each match built here, so only type, start time and
        // finished flag can decide which one is picked.
        MatchVO Match(string id, MatchType type, long start, bool finished = false) => new()
        {
            id = id, updateTimeStamp = 1, type = type, startTime = start, isFinished = finished, clubHome = mine, clubGuest = other,
        };
        var matches = new MatchModel();
        var played = Match("played", MatchType.league, 100, finished: true);
        matches.Add([played, Match("friendly", MatchType.friendly, 200)]);
        var clubs = new ClubModel();
        var unfinished = new UnfinishedMatchesUpdatedSignal();
        var view = new GameObject("Tile").AddComponent(new ClubPreparationPreviewView());
        var mediator = new ClubPreparationPreviewMediator
        {
            view = view, unfinsiehdMatchesUpdatedSignal = unfinished, matchFinishedSignal = new MatchFinishedSignal(),
            updatedSignal = new ClubPreparationInstanceUpdatedSignal(), matchModel = matches, clubModel = clubs,
            clubPreparationConfigModel = new ClubPreparationConfigurationModel { Config = new ClubPreparationConfigurationVO { preMatchLockedInterval = 5 } },
            cpiModel = new ClubPreparationInstanceModel(),
        };

        // without an own club, or with only friendlies and finished matches ahead, the tile stays open
        mediator.OnRegister();
        // No own club is set yet, so registering yields no match, while the configured interval of
        // 5 already reaches the view.
        Assert.Null(view.nextMatch);
        Assert.Equal(5, view.lockedInterval);
        clubs.MyClub = mine;
        unfinished.Dispatch([]);
        // The own club is known now, but "played" drops out as finished and "friendly" by its
        // type.
        Assert.Null(view.nextMatch);

        var next = Match("next", MatchType.league, 300);
        matches.Add(next);
        // The new match is in the model as well as in the dispatched list, so the result holds
        // whichever of the two is read.
        unfinished.Dispatch([next]);
        Assert.Same(next, view.nextMatch);
    }
}
