using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The shop's gift tile: today's gift and its collect button, or a note that it was collected.</summary>
public class DailyGiftTileView : Platform.Mvcs.View
{
    public DailyGiftShopRenderer? renderer;
    public UiButton? collectButton;
    public GameObject? content, collectedNote, noGiftNote;
    public readonly Signal collectSignal = new();

    protected override void Awake()
    {
        collectButton?.AddOnClick(collectSignal.Dispatch);
        base.Awake();
    }

    public void Show(DailyGiftVO? gift)
    {
        var open = gift != null && !gift.collected && gift.rewardType != DailyGiftRewardType.nothing;
        if (renderer != null) renderer.Data = gift;
        content?.SetActive(open);
        collectButton?.GameObject.SetActive(open);
        collectedNote?.SetActive(gift != null && gift.collected);
        noGiftNote?.SetActive(gift == null || (!gift.collected && gift.rewardType == DailyGiftRewardType.nothing));
    }
}
