/*
 * Decides whether an action has to wait for an advert, and passes the caller's callbacks on
 * accordingly. Without an advert the success callback runs directly, within Execute; otherwise the
 * ads service receives both callbacks.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Shop.Controller;

/// <summary>An action behind an advert: paying managers and young accounts go on at once, the others see the advert.</summary>
public class ShowAdCommand : Command
{
    [Inject] public ShowAdSignalCallbacks showAdSignalCallbacks { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IAdsService adsService { get; set; } = null!;

    public override void Execute()
    {
        var player = playerModel.MyPlayer;
        // SendAdLetterCommand falls back to the same 30 and tests with one day less, 29, so the
        // two defaults have to change together.
        var days = configurationModel.GameConfiguration?.daysWithoutAdsForNPUs ?? 30;
        if (player == null || !AdsUtil.IsAdToShow(player, days)) showAdSignalCallbacks.OnSuccessCallback?.Invoke();
        else adsService.ShowAd(showAdSignalCallbacks.OnSuccessCallback, showAdSignalCallbacks.OnFailedCallback);
    }
}
