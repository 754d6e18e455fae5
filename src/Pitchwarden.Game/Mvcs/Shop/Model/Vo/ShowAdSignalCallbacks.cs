namespace Pitchwarden.Game.Mvcs.Shop.Model.Vo;

/// <summary>What to do after a full-screen advert: go on as rewarded, or (optionally) after a skipped one.</summary>
public class ShowAdSignalCallbacks
{
    public Action? OnSuccessCallback;
    public Action? OnFailedCallback;
}
