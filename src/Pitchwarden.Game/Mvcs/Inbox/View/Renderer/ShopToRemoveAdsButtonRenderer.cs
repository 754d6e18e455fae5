using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util.Screens;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>The remove-adverts letter: every showing counts as an advert shown, a tap as a click, then the shop opens.</summary>
public class ShopToRemoveAdsButtonRenderer : LetterButtonRowRenderer
{
    public Prefab? shopPrefab;

    public override LetterVO? Data
    {
        get => null;
        set
        {
            trackAdSignal?.Dispatch(new InAppAdVO { AdType = AdType.letterShopButton, TriggerAdShownOnTrackAdSignal = true });
            ShowButton(() =>
            {
                trackAdSignal?.Dispatch(new InAppAdVO { AdType = AdType.letterShopButton, TriggerAdClickedOnTrackAdSignal = true });
                if (shopPrefab != null) requirePrefabSignal?.Dispatch(shopPrefab, null);
            });
        }
    }
}
