namespace Pitchwarden.Game.Mvcs.Shop.Service.Api;

/// <summary>Full-screen adverts: each shown advert ends through exactly one of its callbacks.</summary>
public interface IAdsService
{
    void Init();
    void ShowAd(Action? onSuccessCallback, Action? OnFailedCallback);
}
