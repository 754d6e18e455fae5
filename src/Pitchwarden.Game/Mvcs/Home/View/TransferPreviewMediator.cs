using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the transfer tile. The transfer model and the season update come with their features: until then the
/// market is unknown and no season has windows, so the tile shows its no-slots state.
/// </summary>
public class TransferPreviewMediator : Mediator
{
    [Inject] public TransferPreviewView view = null!;
    [Inject] public LoadTransfersSignal loadTransfersSignal = null!;
    [Inject] public TransfersUpdatedSignal transfersUpdatedSignal = null!;
    [Inject] public ISeasonModel seasonModel = null!;

    /// <summary>The transfer model's market; none until the model exists.</summary>
    public static Func<List<FieldPlayerVO>?> Transfers = () => null;

    public override void OnRegister()
    {
        view.Data = Transfers();
        if (seasonModel.Current?.transferWindows is { } windows) view.slots = windows;
        view.requireDataSignal.AddListener(OnRequireData);
        transfersUpdatedSignal.AddListener(OnTransfersUpdated);
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnRequireData);
        transfersUpdatedSignal.RemoveListener(OnTransfersUpdated);
    }

    private void OnRequireData()
    {
        if (Transfers() is not { Count: > 0 }) loadTransfersSignal.Dispatch();
    }

    private void OnTransfersUpdated(List<FieldPlayerVO> list) => view.Data = list;
}
