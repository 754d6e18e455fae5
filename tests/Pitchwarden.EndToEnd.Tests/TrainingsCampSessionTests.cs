/*
 * Walks a trainings camp booking through its time window and compares the home tile, the client's
 * models and the server's records at each stage. The tile and its mediator are built by hand and
 * react to the same load signal the test dispatches. One clock drives host and server, and moving
 * it by 1.5 hours separates the refused booking from the accepted one. The third stage repeats the
 * booking while the window is still open, and the last asks the availability rule directly about a
 * later match.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Store;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A trainings camp against the embedded server on one fast clock: closed before the window, booked inside it once.</summary>
public sealed class TrainingsCampSessionTests() : SessionTest("trainings-camp")
{
    [Fact]
    public void A_camp_is_closed_before_the_window_booked_once_inside_it_and_open_again_in_the_next_listed_window()
    {
        var clock = new FakeDeviceClock(DefaultStart);
        var host = StartAsGuest(clock);
        var scene = SceneManager.RegisteredScenes.First();
        StartServerOn(clock);
        SceneManager.Load(scene);
        host.RunFrames(1);
        Assert.True(host.RunUntil(InGame, 3000));
        var world = Backend!.Server.World;
        var clubs = Get<IClubModel>();
        var clubId = clubs.MyClub.id!.ToString()!;
        var (day, start) = world.NextMatchDay(clubId)!.Value;
        // The closed stage relies on this distance. With a match 7 hours off, the later advance of
        // 1.5 hours leaves 5.5, and by then the window must be open.
        Assert.True(start - GameTimer.Now > 6 * 3600000L);
        var slots = Get<IModel<TrainingsCampTimeSlotsVO>>();
        var matches = Get<IMatchModel>();
        // the home tile as its mediator drives it; the club status panel asks for the time slots as this does
        var tile = new GameObject("TrainingsCampTile").AddComponent(new TrainingsCampTileView());
        // No context registers this mediator, so its dependencies are set here and OnRegister is
        // called by hand. It has to come before the load below, or the tile would miss the loaded
        // signal.
        new TrainingsCampTileMediator
        {
            view = tile, timeSlotsLoadedSignal = Get<TrainingsCampTimeSlotsLoadedSignal>(), showSignal = Get<ShowTrainingsCampPrefabSignal>(),
            timeSlotsModel = slots, clubModel = clubs, matchModel = matches,
        }.OnRegister();
        Get<LoadTrainingsCampTimeSlotsSignal>().Dispatch();
        Assert.True(host.RunUntil(() => slots.GetAll().Count == 1 && Idle(), 600));
        // Two more frames give the tile time to react, so that its being hidden is a settled
        // result.
        host.RunFrames(2);
        Assert.False(tile.GameObject.ActiveSelf);
        Assert.False(TrainingCampUtil.IsTrainingCampAvailable(slots.GetAll()[0], clubs, matches));

        // a booking before the window is refused by the server too
        var camp = Get<IModel<TrainingsCampVO>>();
        Get<LoadTrainingsCampsSignal>().Dispatch();
        Assert.True(host.RunUntil(() => camp.GetAll().Count == 3 && Idle(), 600));
        // Single fails the test unless exactly one camp has five stars.
        var best = camp.GetAll().Single(c => c.stars == 5);
        Get<BuyTrainingsCampSignal>().Dispatch(best);
        Assert.True(host.RunUntil(Idle, 600));
        // The extra frames leave room for a late push, which would show up as a booking in the
        // check below.
        host.RunFrames(5);
        Assert.Null(Get<IPlayerModel>().MyPlayer!.lastTrainingsCamp);

        // inside the window: the tile shows, a booking charges the coins and lifts the squad
        clock.Advance(TimeSpan.FromHours(1.5));
        // The time slots are loaded again so that the tile decides anew at the advanced time.
        Get<LoadTrainingsCampTimeSlotsSignal>().Dispatch();
        Assert.True(host.RunUntil(() => tile.GameObject.ActiveSelf && Idle(), 600));
        var squad = Get<ISquadModel>().MySquad!.fieldPlayers!;
        // Values of at most 6 leave room for the full gain of 3, so 6 must become exactly 9. First
        // throws if no uninjured player qualifies.
        var sample = squad.First(p => !p.isInjured && p.form <= 6 && p.moral <= 6 && p.freshnes <= 6);
        // Copied before the booking, because the same sample object is read again for the new
        // values.
        var (form, moral, freshnes) = (sample.form, sample.moral, sample.freshnes);
        var coins = Get<IPlayerModel>().MyPlayer!.currency2;
        Get<BuyTrainingsCampSignal>().Dispatch(best);
        Assert.True(host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.lastTrainingsCamp != null && Idle(), 600));
        // The balance gets its own wait, as it may reach the client after the booking does.
        Assert.True(host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.currency2 == coins - 20, 120));
        Assert.Equal((form + 3, moral + 3, freshnes + 3), (sample.form, sample.moral, sample.freshnes));
        var stored = world.FieldPlayer(sample.id!.ToString()!)!;
        Assert.Equal((double)sample.form, stored.GetDouble("form")!.Value, 3);
        Assert.Equal((double)sample.freshnes, stored.GetDouble("freshnes")!.Value, 3);
        // The window is still open here; the booking itself hides the tile.
        Assert.False(tile.GameObject.ActiveSelf);

        // a second booking in the same window is refused and changes nothing
        var booked = Get<IPlayerModel>().MyPlayer!.lastTrainingsCamp;
        Get<BuyTrainingsCampSignal>().Dispatch(best);
        Assert.True(host.RunUntil(Idle, 600));
        host.RunFrames(5);
        // Coins and form are read from the server, so a refusal seen only by the client would not
        // pass. A second booking taken there would show 40 coins gone and form up by 6.
        Assert.Equal(coins - 20, Backend.Server.Accounts.Get(GS.Platform!.UserId!)!.Value.Doc.GetLong("currency2"));
        Assert.Equal(form + 3, (float)world.FieldPlayer(sample.id!.ToString()!)!.GetDouble("form")!.Value, 3);

        // the next listed match's window opens again for the same booking
        var later = matches.GetAll().Where(m => m.matchDay == day + 2 && (m.clubHome?.id == clubs.MyClub.id || m.clubGuest?.id == clubs.MyClub.id)).Single();
        // This overload takes the current time as an argument, here one hour before kick-off, so
        // the clock need not move. The earlier booking is passed in and must not block a match two
        // match days later.
        Assert.True(TrainingCampUtil.IsTrainingCampAvailable(slots.GetAll()[0].matchDays, slots.GetAll()[0].openHoursInAdvance, later.matchDay,
            later.startTime, later.startTime - 3600000, booked));
    }
}
