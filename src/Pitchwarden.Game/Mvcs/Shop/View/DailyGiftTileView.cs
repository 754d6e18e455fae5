using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The club-money screen's gift tile: today's gift and its collect button, or a note that it was collected.</summary>
public class DailyGiftTileView : Platform.Mvcs.View
{
    public DailyGiftShopRenderer? renderer;
    public UiButton? collectButton;
    public GameObject? content, collectedNote, noGiftNote;
    public readonly Signal collectSignal = new();

    protected override void Awake()
    {
        collectButton?.AddOnClick(collectSignal.Dispatch);
        // the empty look first: the mediator, made as the view wakes, then shows the model's gift over it
        Show(null);
        base.Awake();
    }

    public void Show(DailyGiftVO? gift)
    {
        var state = DailyGiftVO.TileState(gift);
        if (renderer != null) renderer.Data = gift;
        content?.SetActive(state == DailyGiftTileState.Open);
        collectButton?.GameObject.SetActive(state == DailyGiftTileState.Open);
        collectedNote?.SetActive(state == DailyGiftTileState.Collected);
        noGiftNote?.SetActive(state == DailyGiftTileState.None);
    }
}
