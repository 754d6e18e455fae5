using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Shop.Service;

/// <summary>
/// Adverts through the video-advertising platform. A finished advert rewards and, 1.5 s later, suggests the shop;
/// a failed one lets the player go on; a skipped one runs the failure callback. An advert asked for while another
/// is pending replaces it, and the replaced caller hears of it through its failure callback.
/// </summary>
public class AdsService : IAdsService
{
    public const long RemoveAdsToastDelay = 1500;

    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    private Action? onSuccessCallback;
    private Action? onFailedCallback;

    [PostConstruct]
    public void Init() => VideoAdvertising.Initialize();

    public void ShowAd(Action? onSuccess, Action? onFailed)
    {
        if (!(VideoAdvertising.IsSupported && VideoAdvertising.IsReady && VideoAdvertising.IsInitialized))
        {
            onSuccess?.Invoke();
            return;
        }
        if (onSuccessCallback != null) Log.Warning("Ads will overwrite previous onSuccessCallback reference (ads callback wasn't called yet)");
        if (onFailedCallback != null) Log.Warning("Ads will overwrite previous onFailedCallback reference (ads callback wasn't called yet)");
        // the replaced caller is not left waiting
        var replaced = onFailedCallback;
        onSuccessCallback = onSuccess;
        onFailedCallback = onFailed;
        replaced?.Invoke();
        VideoAdvertising.Show(OnResult);
    }

    public void OnResult(int result)
    {
        var success = onSuccessCallback;
        var failed = onFailedCallback;
        onSuccessCallback = null;
        onFailedCallback = null;
        switch (result)
        {
            case VideoAdvertising.Finished:
                if (success == null) return;
                success();
                analyticsService.SendAdWatchedEvent();
                GameTimer.AddTimer(GameTimer.Now + RemoveAdsToastDelay, ShowRemoveAdsToast);
                break;
            case VideoAdvertising.Failed:
                success?.Invoke();
                break;
            default:
                failed?.Invoke();
                break;
        }
    }

    private static void ShowRemoveAdsToast() =>
        UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("toast_shop_to_remove_ads") ?? "", MenuLinkOptions.Shop, null, null);
}
