/*
 * Connects the reward panel to the shown match: its rewards, the own club's bet and the collect
 * click. OnRegister draws what the model already holds, then listens for reward, bet, building and
 * snapshot changes. Show redraws rewards and bet together, while a bet change redraws the bet
 * alone. Nothing is stored here; each handler reads the match from the model again.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

public class MatchRewardMediator : Mediator
{
    [Inject] public MatchRewardView view { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal matchRewardsUpdatedSignal { get; set; } = null!;
    [Inject] public CollectRewardSignal collectRewardSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public BetUpdatedSignal betUpdatedSignal { get; set; } = null!;
    [Inject] public IBetModel betModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    // none where the screen runs without the session's buildings
    [Inject] public BuildingInstanceUpdatedSignal? buildingInstanceUpdatedSignal { get; set; }
    [Inject] public RecalculateMatchRewardsSignal? recalculateMatchRewardsSignal { get; set; }
    // the stadium may open before its snapshot: a reward known already (collected, so computed no more) shows with it
    [Inject] public MatchSnapshotUpdatedSignal? matchSnapshotUpdatedSignal { get; set; }

    public override void OnRegister()
    {
        // Draws before any listener is added, so a reward computed earlier appears without waiting
        // for a signal.
        Show();
        matchRewardsUpdatedSignal.AddListener(OnMatchRewardsUpdated);
        betUpdatedSignal.AddListener(OnBetUpdated);
        view.collectRewardSignal.AddListener(OnCollect);
        buildingInstanceUpdatedSignal?.AddListener(OnBuildingUpdated);
        matchSnapshotUpdatedSignal?.AddListener(OnSnapshotUpdated);
    }

    public override void OnRemove()
    {
        matchRewardsUpdatedSignal.RemoveListener(OnMatchRewardsUpdated);
        betUpdatedSignal.RemoveListener(OnBetUpdated);
        view.collectRewardSignal.RemoveListener(OnCollect);
        buildingInstanceUpdatedSignal?.RemoveListener(OnBuildingUpdated);
        matchSnapshotUpdatedSignal?.RemoveListener(OnSnapshotUpdated);
    }

    private void OnSnapshotUpdated(MatchSnapshotVO _)
    {
        // A snapshot without rewards is ignored here, which leaves the panel as it is until a
        // reward arrives.
        if (model.snapShot?.match?.myRewards != null) Show();
    }

    // the tickets count the buildings as they stand when the reward is collected
    private void OnBuildingUpdated(BuildingInstanceVO _)
    {
        // Only a finished match whose reward was already computed is sent for recalculation.
        // Nothing is redrawn here; that happens in OnMatchRewardsUpdated when a reward for this
        // match comes back.
        if (model.snapShot?.match is { isFinished: true } match && match.myRewards != null) recalculateMatchRewardsSignal?.Dispatch(match);
    }

    private void Show()
    {
        view.SetMatchRewards(model.snapShot?.match?.myRewards);
        RenderOwnBet();
    }

    private void OnMatchRewardsUpdated(MatchRewardVO reward)
    {
        // Rewards of other matches are ignored; the match must be the very instance the model
        // holds.
        if (model.snapShot?.match is { } match && ReferenceEquals(reward.match, match)) Show();
    }

    /// <summary>
    /// The bet passed in is not used: RenderOwnBet looks up the shown match's bets itself, so a bet
    /// on another match just redraws the same value.
    /// </summary>
    private void OnBetUpdated(BetVO bet) => RenderOwnBet();

    private void RenderOwnBet()
    {
        var match = model.snapShot?.match;
        // HasMyClub is checked before MyClub is read. Without a match, an own club or a matching
        // bet the result is null, which the view draws as dashes.
        var own = match == null || !clubModel.HasMyClub ? null : betModel.GetByMatchId(match.id).FirstOrDefault(b => ReferenceEquals(b.club, clubModel.MyClub));
        view.RenderBet(own);
    }

    /// <summary>
    /// Reached through the view's own signal, after the view has hidden its collect button.
    /// </summary>
    private void OnCollect()
    {
        if (model.snapShot?.match is not { } match)
        {
            Log.Warning("Cannot collect rewards for null match");
            return;
        }
        collectRewardSignal.Dispatch(match);
    }
}
