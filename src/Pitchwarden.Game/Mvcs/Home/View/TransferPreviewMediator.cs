using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the transfer tile. The transfer model, its load and update signals and the season update come with their
/// features: until then the market is unknown and no season has windows, so the tile shows its no-slots state.
/// </summary>
public class TransferPreviewMediator : Mediator
{
    [Inject] public TransferPreviewView view = null!;
    [Inject] public ISeasonModel seasonModel = null!;

    /// <summary>The transfer model's market; none until the model exists.</summary>
    public static Func<List<FieldPlayerVO>?> Transfers = () => null;

    /// <summary>Asks the game context to load the market (LoadTransfersSignal); nothing until it is bound.</summary>
    public static Action LoadTransfers = () => { };

    public override void OnRegister()
    {
        view.Data = Transfers();
        if (seasonModel.Current?.transferWindows is { } windows) view.slots = windows;
        view.requireDataSignal.AddListener(OnRequireData);
    }

    public override void OnRemove() => view.requireDataSignal.RemoveListener(OnRequireData);

    private void OnRequireData()
    {
        if (Transfers() is not { Count: > 0 }) LoadTransfers();
    }

    /// <summary>The market changed (TransfersUpdatedSignal, once bound).</summary>
    public void OnTransfersUpdated(List<FieldPlayerVO> list) => view.Data = list;
}
