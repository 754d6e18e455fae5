/*
 * Links the opening table to the application's signals in both directions. A drop on the view goes
 * out as openBoosterPackSignal; the result comes back as boosterPackOpenedSignal, which deals the
 * cards, or as openingBoosterPackFailed, which shows the error dialog. The manager's accept then
 * goes out as boosterPackAcceptedSignal.
 */
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>Turns the table's drop into an opening, shows the server's cards and a refusal of the pack on the table.</summary>
public class BoosterPackDropMediator : Mediator
{
    [Inject] public BoosterPackDropView view { get; set; } = null!;
    [Inject] public OpenBoosterPackSignal openBoosterPackSignal { get; set; } = null!;
    [Inject] public BoosterPackAcceptedSignal boosterPackAcceptedSignal { get; set; } = null!;
    [Inject] public BoosterPackOpenedSignal boosterPackOpenedSignal { get; set; } = null!;
    [Inject] public OpeningBoosterPackFailed openingBoosterPackFailed { get; set; } = null!;

    public override void OnRegister()
    {
        view.openPackSignal.AddListener(OnOpenPack);
        view.boosterPackAcceptSignal.AddListener(OnAccepted);
        boosterPackOpenedSignal.AddListener(OnOpened);
        openingBoosterPackFailed.AddListener(OnFailed);
    }

    /// <summary>
    /// Mirrors OnRegister line by line; a listener added there and not removed here would go on
    /// driving a view that has been taken away.
    /// </summary>
    public override void OnRemove()
    {
        view.openPackSignal.RemoveListener(OnOpenPack);
        view.boosterPackAcceptSignal.RemoveListener(OnAccepted);
        boosterPackOpenedSignal.RemoveListener(OnOpened);
        openingBoosterPackFailed.RemoveListener(OnFailed);
    }

    private void OnOpenPack(BoosterPackInstanceVO pack) => openBoosterPackSignal.Dispatch(pack);

    private void OnAccepted() => boosterPackAcceptedSignal.Dispatch();

    private void OnOpened(BoosterPackInstanceVO pack, List<InventoryItemInstanceVO> drops, List<RejectedInventoryItemVO> rejected) =>
        view.OpenBoosterPack(pack, drops, rejected);

    // only a refusal of the pack on the table concerns it
    private void OnFailed(BoosterPackInstanceVO pack)
    {
        // The view stores the instance before it raises openPackSignal, so the comparison holds
        // even when the refusal comes back within that same dispatch.
        if (view.instance != null && ReferenceEquals(view.instance, pack)) view.OpenShowBoosterPackOpeningFailedError();
    }
}
