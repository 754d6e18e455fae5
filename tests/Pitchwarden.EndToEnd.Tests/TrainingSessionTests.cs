/*
 * Sends a training screen's signals to an embedded server and checks the outcome both in the
 * client's models and in the server's stored player record. The scene must be in game before the
 * screen is added, because the screen's own injector supplies the signals dispatched here. Host
 * and server share one fake clock, so a single advance carries a training past its unlock time.
 * The steps build on each other: the running training makes the second start fail, its early
 * finish lets a later one begin, and coins are read afresh before each purchase.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>Training against the embedded server on one fast clock: place, start, a second start, finish for coins, unlock, the fourth slot.</summary>
public sealed class TrainingSessionTests() : SessionTest("training")
{
    [Fact]
    public void A_training_is_started_finished_early_for_coins_unlocked_and_the_fourth_slot_is_bought_and_used()
    {
        // a day without a match close by, so the pre-match lock leaves trainings open
        var clock = new FakeDeviceClock(DefaultStart);
        var host = StartAsGuest(clock);
        var scene = SceneManager.RegisteredScenes.First();
        StartServerOn(clock);
        // Cleared before the scene loads, so the later wait for TrainingSlotPaid.Exists is met by
        // the purchase and not by a value left from an earlier run.
        Prefs.DeleteKey(TrainingSlotPaid.Key);
        SceneManager.Load(scene);
        host.RunFrames(1);
        Assert.True(host.RunUntil(InGame, 3000));

        var trainings = Get<ITrainingModel>();
        Assert.Equal(8, trainings.GetAllTrainings().Count);
        Assert.Equal(3600000, trainings.LockedInterval);
        // two trainings wait for staff that is not hired
        Assert.Equal(6, trainings.GetAllAvailableTrainings().Count);
        // This list is fetched once and read to the end, so the checks rely on the model updating
        // these same slot objects.
        var slots = Get<ITrainingSlotModel>().GetTrainingSlots();
        Assert.All(slots, s => Assert.Null(s.trainingInstance));

        var bootstrap = new GameObject("Training").AddComponent(new PlayerTrainingBootstrap());
        // The frames let the bootstrap build its context, which the next line reads.
        host.RunFrames(2);
        var screen = bootstrap.Context!.InjectionBinder;
        var squad = Get<ISquadModel>().MySquad!.fieldPlayers!;
        // The widest gap between potential and strength leaves the most room to improve: 80
        // against 60 wins over 75 against 70. The strict rise in strength checked later needs that
        // room.
        var player = squad.OrderByDescending(p => p.potential - p.strength).First();
        var training = trainings.GetAllAvailableTrainings().First(t => t.tiersByPosition![player.bestPosition].tierId == 1);
        var other = squad.First(p => p != player);

        // Filling a slot takes effect within the dispatch, so the slot is read below without
        // running a frame. Starting a training needs the server's answer and is waited for.
        screen.GetInstance<AddFieldPlayerToSlotSignal>().Dispatch(player, slots[0]);
        screen.GetInstance<AddFieldPlayerToSlotSignal>().Dispatch(other, slots[1]);
        Assert.Same(player, slots[0].fieldPlayer);
        screen.GetInstance<StartTrainingSignal>().Dispatch(slots[0], training);
        Assert.True(host.RunUntil(() => slots[0].trainingInstance != null && Idle(), 300));
        var instance = slots[0].trainingInstance!;
        Assert.Same(instance, player.trainingInstance);
        // One running training marks each slot as active, also those without an instance, which is
        // how the client shows that only one runs at a time.
        Assert.All(slots, s => Assert.True(s.trainingInstanceIsActive));

        // a second one while the first runs: 1101, nothing shown, nothing bound
        screen.GetInstance<StartTrainingSignal>().Dispatch(slots[1], training);
        // Frames run first so that the request can get under way; right after the dispatch, Idle
        // could still hold and end the wait too early.
        host.RunFrames(30);
        Assert.True(host.RunUntil(Idle, 300));
        Assert.Null(slots[1].trainingInstance);
        Assert.Contains(Logs, l => l.Message.Contains("1101"));

        var strength = player.strength;
        GSMessage? fpPush = null;
        // The listener is added before the finish is dispatched, so the push cannot arrive
        // unheard.
        GS.AddMessageListener("fieldPlayerUpdated", m => fpPush = m);
        var coins = Get<IPlayerModel>().MyPlayer!.currency2;
        // With a cost of zero the balance check below would pass without any charge.
        Assert.True(instance.prematureFinishCost > 0);
        screen.GetInstance<FinishTrainingInstanceSignal>().Dispatch(instance, instance.prematureFinishCost);
        Assert.True(host.RunUntil(() => instance.isFinished && Idle(), 300));
        Assert.True(host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.currency2 == coins - instance.prematureFinishCost, 120));
        // the server keeps the precise strength; the record's position values, which the client reads, hold whole levels
        var trained = Backend!.Server.World.FieldPlayer(player.id!.ToString()!)!;
        Assert.True(trained.GetDouble("strength") > strength);
        // The client's strength is compared only after the push, since the server's record can
        // already be ahead of it.
        Assert.True(host.RunUntil(() => fpPush != null, 120));
        // The cast drops the fraction: 61.4 on the server must read 61 on the client.
        Assert.Equal((int)trained.GetDouble("strength")!.Value, player.strength);
        Assert.Equal(strength, instance.initialStrength);
        Assert.InRange(instance.trainingsSuccess, 0, 2);
        // The effect keeps the fraction the client's strength loses: from 61 to 61.4 it is 0.4,
        // compared to three decimals.
        Assert.Equal((float)(trained.GetDouble("strength")!.Value - strength), instance.trainingsEffect, 3);
        // Finished does not mean free: no slot is active any more, yet the first keeps its
        // instance until the unlock time.
        Assert.All(slots, s => Assert.False(s.trainingInstanceIsActive));
        Assert.Same(instance, slots[0].trainingInstance);

        // the slot is free from the unlock time on
        clock.Advance(TimeSpan.FromMilliseconds(instance.unlockTime - GameTimer.Now + 1000));
        // The clock now stands about 1000 ms past unlockTime, and these frames let the client drop
        // the instance from slot and player.
        Assert.True(host.RunUntil(() => slots[0].trainingInstance == null, 120));
        Assert.Null(player.trainingInstance);

        // the fourth slot: bought for 10 coins, then a training runs in it
        coins = Get<IPlayerModel>().MyPlayer!.currency2;
        screen.GetInstance<BuyFourthTrainingSlotSignal>().Dispatch(TrainingSlotPaid.Price);
        Assert.True(host.RunUntil(() => TrainingSlotPaid.Exists && Idle(), 300));
        Assert.True(TrainingSlotPaid.End() > GameTimer.Now);
        Assert.True(host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.currency2 == coins - TrainingSlotPaid.Price, 120));
        // A player occupies one slot at a time, so placing him in the fourth empties the second at
        // once.
        screen.GetInstance<AddFieldPlayerToSlotSignal>().Dispatch(other, slots[3]);
        Assert.Null(slots[1].fieldPlayer);
        screen.GetInstance<StartTrainingSignal>().Dispatch(slots[3], trainings.GetAllAvailableTrainings()[0]);
        Assert.True(host.RunUntil(() => slots[3].trainingInstance != null && Idle(), 300));
        // Slot indexes count from zero, so the fourth slot is 3.
        Assert.Equal(3, slots[3].trainingInstance!.slotIndex);
        // Code 1101 is exempt because the second start above provoked it on purpose.
        Assert.DoesNotContain(Errors, e => e.Contains("training", StringComparison.OrdinalIgnoreCase) && !e.Contains("1101"));
    }
}
