/*
 * Checks how letter rewards are loaded, read and collected, with no real backend. Loading goes
 * through GameSparksRewardService.LoadInOrder, which is handed a loader delegate, so each case
 * decides how an id is answered. Reading goes through RewardDeserializer, which writes into the
 * instance that BaseModel holds for an id. The collect case joins the two ideas:
 * ApplyRewardCommand calls the nested Backend, whose answer is read into the same model that the
 * case then inspects.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Reward.Config;
using Pitchwarden.Game.Mvcs.Reward.Controller;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Game.Mvcs.Reward.Service.GameSparks;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Reward;

/// <summary>Rewards load one after another and stop at the first error; the reader fills the shared instance.</summary>
public sealed class LetterRewardTests
{
    private static readonly List<ObjectId> Three = ["r1", "r2", "r3"];

    [Fact]
    public void A_failure_at_the_second_id_leaves_the_third_unasked_and_calls_no_success()
    {
        var asked = new List<string>();
        GSData? failed = null;
        var succeeded = false;
        // The loader answers synchronously: r1 succeeds, r2 calls the error callback and never
        // calls ok. The next id is requested from the ok of the one before, so r3 is not reached
        // and the final success callback stays silent.
        GameSparksRewardService.LoadInOrder(Three, (id, ok, error) =>
        {
            asked.Add(id.oid);
            if (id.oid == "r2") error?.Invoke(new GSData().Set("error", "no"));
            else ok(new LetterRewardVO { id = id });
        }, _ => succeeded = true, e => failed = e);
        Assert.Equal(["r1", "r2"], asked);
        Assert.NotNull(failed);
        Assert.False(succeeded);
    }

    [Fact]
    public void Rewards_come_back_in_id_order_and_no_ids_answer_at_once()
    {
        List<LetterRewardVO?>? loaded = null;
        GameSparksRewardService.LoadInOrder(Three, (id, ok, _) => ok(new LetterRewardVO { id = id }), r => loaded = r, null);
        Assert.Equal(["r1", "r2", "r3"], loaded!.Select(r => r!.id!.oid));
        loaded = null;
        // The loader throws if it is called at all, so an empty id list has to reach the success
        // callback with an empty list without asking for anything.
        GameSparksRewardService.LoadInOrder([], (_, _, _) => throw new InvalidOperationException("nothing to ask"), r => loaded = r, null);
        Assert.Empty(loaded!);
    }

    [Fact]
    public void The_reader_fills_the_shared_instance_and_a_missing_flag_keeps_a_new_reward_consumed()
    {
        var model = new BaseModel<LetterRewardVO>();
        // GetById makes the instance for an unknown id and keeps it, which is why the reader can
        // later hand back this same object.
        var shared = model.GetById("r1")!;
        Assert.True(shared.isConsumed);
        var reader = new RewardDeserializer(model);
        var id = new GSData().Set("$oid", "r1");
        // This record has no isConsumed key, so the currencies change to 5000 and 10 while the
        // flag keeps its starting value of true.
        Assert.Same(shared, reader.Deserialize(new GSData().Set("_id", id).Set("currency1", 5000).Set("currency2", 10)));
        Assert.True(shared.isConsumed);
        Assert.Equal((5000, 10), (shared.currency1, shared.currency2));
        reader.Deserialize(new GSData().Set("_id", id).Set("isConsumed", false));
        Assert.False(shared.isConsumed);
        Assert.Null(shared.updateTimeStamp);
        Assert.Null(reader.Deserialize(null));
    }

    private sealed class Backend(BaseModel<LetterRewardVO> model, bool refuse) : IRewardService
    {
        public readonly List<string> Asked = new();
        public void LoadReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) => Answer("load", rewardId, callback, errorCallback);
        public void LoadRewards(List<ObjectId> rewardIds, Action<List<LetterRewardVO?>> callback, Action<GSData>? errorCallback) { }
        public void ApplyReward(ObjectId rewardId, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback) => Answer("apply", rewardId, callback, errorCallback);
        public void OnRewardedAction(string actionType, Action? successCallback, Action<GSData>? errorCallback) { }

        /// <summary>
        /// A refusal leaves the model alone. Otherwise the answer is deserialized through the
        /// shared model, so the reward held by the caller changes before the callback runs.
        /// </summary>
        private void Answer(string what, ObjectId id, Action<LetterRewardVO?> callback, Action<GSData>? errorCallback)
        {
            Asked.Add(what);
            if (refuse) errorCallback?.Invoke(new GSData().Set("error", "collected already"));
            else callback(new RewardDeserializer(model).Deserialize(new GSData().Set("_id", new GSData().Set("$oid", id.oid)).Set("isConsumed", true)));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collect_changes_the_reward_only_by_the_backends_answer(bool refuse)
    {
        var model = new BaseModel<LetterRewardVO>();
        var reward = model.GetById("r1")!;
        // A new reward starts consumed, so it is opened here; otherwise a successful collect would
        // show no change.
        reward.isConsumed = false;
        var announced = new List<LetterRewardVO?>();
        var updated = new RewardUpdatedSignal();
        updated.AddListener(announced.Add);
        var backend = new Backend(model, refuse);
        new ApplyRewardCommand { rewardService = backend, rewardId = "r1", updatedSignal = updated, rewardModel = model }.Execute();
        Assert.Equal(["apply"], backend.Asked);
        Assert.Equal(!refuse, reward.isConsumed);
        Assert.Equal(refuse ? 0 : 1, announced.Count);
    }
}
