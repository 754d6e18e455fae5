using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>
/// Start-up step: the pack and item catalogue. A catalogue the backend does not have lets the session go on
/// without one; the catalogue signals go out only where a context binds them.
/// </summary>
public class LoadBoosterPacksAndItemsCommand : LoginStepCommand
{
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> packModel { get; set; } = null!;
    [Inject] public IModel<InventoryItemVO> itemModel { get; set; } = null!;
    [Inject] public InjectionBinder injectionBinder { get; set; } = null!;

    public override int stepIndex => 11;

    public override string stepName => "login_step_load_booster_packs_and_items";

    public override void Execute()
    {
        base.Execute();
        Retain();
        inventoryService.LoadBoosterPacksAndItems((packs, items) =>
        {
            packModel.Add(packs.OfType<BoosterPackVO>().ToList());
            itemModel.Add(items);
            if (injectionBinder.GetBinding<AvailableBoosterPacksUpdatedSignal>() != null)
                injectionBinder.GetInstance<AvailableBoosterPacksUpdatedSignal>().Dispatch(packs.OfType<BoosterPackVO>().ToList());
            if (injectionBinder.GetBinding<AvailableInventoryItemsUpdatedSignal>() != null)
                injectionBinder.GetInstance<AvailableInventoryItemsUpdatedSignal>().Dispatch(items);
            Release();
        }, DontFailOnNotFoundError);
    }
}
