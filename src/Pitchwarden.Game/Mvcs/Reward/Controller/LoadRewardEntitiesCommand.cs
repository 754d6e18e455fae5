/*
 * Supplies what AbstractLoadEntitiesCommand needs to load rewards: the entity type, the text for
 * ids that cannot be collected, and the request itself. The answers land in the shared reward
 * model.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Model.Vo;
using Pitchwarden.Game.Mvcs.Reward.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Reward.Controller;

/// <summary>The selected letter's rewards, asked for on every selection (a reward never counts as loaded).</summary>
public class LoadRewardEntitiesCommand : AbstractLoadEntitiesCommand
{
    [Inject] public IModel<LetterRewardVO> rewardModel { get; set; } = null!;
    [Inject] public IRewardService rewardService { get; set; } = null!;

    public override EntityType entityType => EntityType.Reward;
    protected override string collectFailedText => "reward entities could not be parsed for letterType {0}";

    /// <summary>
    /// Fills the model before calling loaded, so whoever continues from there finds the rewards in
    /// it. On an error, loaded is not called and nothing is added here.
    /// </summary>
    protected override void Load(List<ObjectId> ids, Action loaded, Action<GSData> error) =>
        rewardService.LoadRewards(ids, rewards =>
        {
            foreach (var reward in rewards) rewardModel.Add(reward);
            loaded();
        }, error);
}
