/*
 * Applies the reward to the local objects, then asks the backend to confirm it. Execute sets the
 * collected flag, adds the amounts through Credit and records the club on the match, with a signal
 * for each change. The failure callback reverses those steps on the same captured player, reward
 * and club, so it does not depend on what the models hold by then.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Credits the shown match reward at once and tells the backend; a refused collection takes back the currencies and
/// the collected mark, so the reward can be collected again.
/// </summary>
public class CollectRewardCommand : Command
{
    [Inject] public IMatchService matchService { get; set; } = null!;
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public MatchRewardUpdatedSignal matchRewardUpdatedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal matchUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var rewards = match.myRewards;
        var club = clubModel.MyClub;
        var player = playerModel.MyPlayer;
        // The flag is set before the request goes out, so a second run while the first is pending
        // stops here and credits nothing. Nothing is retained yet, so a plain return is enough.
        if (rewards == null || rewards.isCollected || club == null || player == null) return;
        rewards.isCollected = true;
        matchRewardUpdatedSignal.Dispatch(rewards);
        Credit(player, rewards, 1);
        match.collectedRewards ??= [];
        // Remembers whether this run added the id, so that a refusal removes only its own entry:
        // if the list already names the club, added is false and the rollback leaves the list
        // alone. LoadMatchRewardsCommand computes no reward for a match whose list names the own
        // club.
        var added = !match.collectedRewards.Any(id => Equals(id, club.id));
        if (added) match.collectedRewards.Add(club.id);
        matchUpdatedSignal.Dispatch(match);
        Retain();
        matchService.CollectRewards(match, club, rewards, _ =>
        {
            if (IsEnded) return;
            analyticsService.SendDesignEvent("userBehaviour:collectMatchRewards:" + match.type, 1);
            Release();
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot collect match rewards");
            Credit(player, rewards, -1);
            rewards.isCollected = false;
            if (added) match.collectedRewards.RemoveAll(id => Equals(id, club.id));
            matchRewardUpdatedSignal.Dispatch(rewards);
            matchUpdatedSignal.Dispatch(match);
            Fail();
        });
    }

    /// <summary>
    /// The sign picks credit or take-back: ticketRewards of 300 adds 300 with 1 and subtracts 300
    /// with -1. The two cancel out only while the reward's amounts stay unchanged in between.
    /// </summary>
    private void Credit(PlayerVO player, MatchRewardVO rewards, long sign)
    {
        player.currency1 += sign * rewards.ticketRewards;
        player.currency2 += sign * rewards.betRewards;
        PlayerUpdatedSignal.Dispatch(player);
    }
}
