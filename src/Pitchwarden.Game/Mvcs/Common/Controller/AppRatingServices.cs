/*
 * Adapts the injected session services to the narrow interface the rating prompt works against.
 * Values are read through on each call and nothing is cached here, so the injected properties must
 * be set before other members are used.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Controller;

/// <summary>The rating prompt's view of the session: the account model, the configuration, analytics, the backend and the support desk.</summary>
public class AppRatingServices : IAppRatingServices
{
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public Reward.Service.Api.IRewardService rewardService { get; set; } = null!;

    /// <summary>
    /// Builds a new record on each read, so one that a caller keeps does not follow later account
    /// changes.
    /// </summary>
    public AppRatingAccount? MyPlayer =>
        playerModel.MyPlayer is { } player ? new AppRatingAccount(player.showAppRating, player.creationTimeInMilliseconds) : null;

    public double ApplyGameSpeed(long time) => configurationModel.ApplyGameSpeed(time);

    /// <summary>
    /// Falls back to the default link both while no configuration is loaded and when the loaded one
    /// has no link.
    /// </summary>
    public string StoreURL => configurationModel.GameConfiguration?.storeURL ?? GameConfigurationVO.DefaultStoreURL;

    public void SendDesignEvent(string eventName, float value) => analyticsService.SendDesignEvent(eventName, value);

    public void OnRewardedAction(string action, Action onAnswer) =>
        rewardService.OnRewardedAction(action, onAnswer, error =>
        {
            // A failed report is logged and still continues the caller, which therefore cannot
            // tell failure from success.
            Log.Warning("The rewarded action " + action + " was not recorded: " + error.JSON);
            onAnswer();
        });

    public void ShowConversation() => HelpShiftWrapper.ShowConversation();
}
