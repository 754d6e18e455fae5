using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the transfer tile with the market and the current season's transfer windows; until a season with windows is
/// held the tile shows its no-slots state.
/// </summary>
public class TransferPreviewMediator : Mediator
{
    [Inject] public TransferPreviewView view = null!;
    [Inject] public LoadTransfersSignal loadTransfersSignal = null!;
    [Inject] public ITransferModel transferModel = null!;
    [Inject] public TransfersUpdatedSignal transfersUpdatedSignal = null!;
    [Inject] public ISeasonModel seasonModel = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal = null!;

    public override void OnRegister()
    {
        view.Data = transferModel.transfers;
        if (seasonModel.Current?.transferWindows is { } windows) view.slots = windows;
        view.requireDataSignal.AddListener(OnRequireData);
        transfersUpdatedSignal.AddListener(OnTransfersUpdated);
        seasonUpdatedSignal.AddListener(OnSeasonUpdated);
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnRequireData);
        transfersUpdatedSignal.RemoveListener(OnTransfersUpdated);
        seasonUpdatedSignal.RemoveListener(OnSeasonUpdated);
    }

    // the current season's windows; a season read early (the next one) waits until it is current
    private void OnSeasonUpdated(SeasonVO season)
    {
        if (ReferenceEquals(season, seasonModel.Current) && season.transferWindows is { } windows) view.slots = windows;
    }

    private void OnRequireData()
    {
        if (transferModel.transfers is not { Count: > 0 }) loadTransfersSignal.Dispatch();
    }

    private void OnTransfersUpdated(List<FieldPlayerVO> list) => view.Data = list;
}
