using Pitchwarden.Game.Mvcs.Shop.Service.Api;

namespace Pitchwarden.Game.Mvcs.Shop.Service.Mock;

/// <summary>Every advert counts as watched at once.</summary>
public class MockAdsService : IAdsService
{
    public void Init() { }

    public void ShowAd(Action? onSuccessCallback, Action? OnFailedCallback) => onSuccessCallback?.Invoke();
}
