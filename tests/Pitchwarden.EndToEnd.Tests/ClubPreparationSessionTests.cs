/*
 * Plays one club preparation through the client's signals against an embedded server, with both
 * reading the same fake clock. The login session comes up first, because the club, its preparation
 * instance and the player come from that session's binder. The preparation scene is then added by
 * hand and has a binder of its own, through which the start and finish signals are dispatched. One
 * instance object is held throughout and polled while frames run, so each check builds on the
 * state the earlier steps left behind.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Mvcs.ClubPreparation.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Server;
using Pitchwarden.Server.Transport;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A preparation against the embedded server on one fast clock: started, refused early for free, paid, decaying.</summary>
public sealed class ClubPreparationSessionTests() : SessionTest("preparation")
{
    [Fact]
    public void A_preparation_is_started_refused_early_for_free_finished_for_coins_and_decays()
    {
        var clock = new FakeDeviceClock(DefaultStart);
        var host = StartAsGuest(clock);
        var scene = SceneManager.RegisteredScenes.First();
        // server and client share the fast clock
        Backend = new EmbeddedBackend(new BackendServerOptions
        {
            WorldSeed = 20_260_101,
            DatabasePath = BackendServerOptions.InDataFolder(DataFolder.Root).DatabasePath, UtcNow = () => clock.UtcNow,
        }, 20);
        GS.Initialise(Backend.Transport, new GSSettings { DeviceId = "preparation-device" });
        SceneManager.Load(scene);
        host.RunFrames(1);
        Assert.True(host.RunUntil(InGame, 3000));

        var binder = Context.FirstContext!.InjectionBinder;
        var myClub = binder.GetInstance<IClubModel>().MyClub;
        var instance = binder.GetInstance<IClubPreparationInstanceModel>().Get(myClub.id!)!;
        // The instance begins as finished, so the later wait for isFinished to turn false can only
        // be met once a preparation has been started.
        Assert.True(instance.isFinished);
        Assert.Equal(7, instance.effects.Count);
        // eight to choose from and the tutorial's three
        Assert.Equal(11, binder.GetInstance<IClubPreparationConfigurationModel>().GetAll().Count);

        var bootstrap = new GameObject("Preparation").AddComponent(new ClubPreparationBootstrap());
        host.RunFrames(2);
        var screen = bootstrap.Context!.InjectionBinder;
        screen.GetInstance<StartClubPreparationInstanceSignal>().Dispatch(myClub, "highPress");
        Assert.True(host.RunUntil(() => !instance.isFinished, 300));
        Assert.Equal("highPress", instance.preparation!.preparationId);

        // the free finish before the end is refused and the instance shows running again
        screen.GetInstance<FinishClubPreparationInstanceSignal>().Dispatch(instance, 0);
        // No frame has run since the dispatch, so this sees the client marking the instance
        // finished at once; the wait that follows sees that taken back.
        Assert.True(instance.isFinished);
        Assert.True(host.RunUntil(() => !instance.isFinished, 300));

        // The listener is added before the paid finish is dispatched, so the push cannot arrive
        // unseen.
        GSMessage? pushed = null;
        GS.AddMessageListener("playerUpdated", m => pushed = m);
        // Single also requires that the server holds exactly one account, the guest's.
        var coins = Backend.Server.Accounts.Collection.All().Single().Doc.GetLong("currency2")!.Value;
        screen.GetInstance<FinishClubPreparationInstanceSignal>().Dispatch(instance, instance.prematureFinishCost);
        Assert.True(host.RunUntil(() => pushed != null, 300));
        Assert.True(instance.isFinished);
        Assert.Equal(coins - 10, Backend.Server.Accounts.Collection.All().Single().Doc.GetLong("currency2"));
        // the push reaches the held account, which the header shows
        Assert.True(host.RunUntil(() => binder.GetInstance<IPlayerModel>().MyPlayer!.currency2 == coins - 10, 60));
        var pressing = instance.effects[ClubPreparationOption.pressing];
        Assert.Equal(70f, pressing.value);
        Assert.Equal(50f, instance.effects[ClubPreparationOption.endurance].value);

        // 2 per hour
        clock.Advance(TimeSpan.FromHours(5));
        // Five hours at 2 per hour take 10 from the 70 checked above, leaving 60; the comparison
        // rounds to one decimal place.
        Assert.Equal(60f, ClubPreparationUtil.CalculateCurrentValue(instance, pressing), 1);
    }
}
