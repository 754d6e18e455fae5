/*
 * Runs as login step 12: it asks the service for the current player's inventory, stores the answer
 * in the model, announces it and releases the command, while an error is logged and fails the
 * step.
 */
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.Controller;

/// <summary>Start-up step: the manager's inventory; without it the start-up stops.</summary>
public class LoadInventoryCommand : LoginStepCommand
{
    [Inject] public IInventoryService inventoryService { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;

    public override int stepIndex => 12;

    public override string stepName => "login_step_load_inventory";

    public override void Execute()
    {
        base.Execute();
        // Keeps the step open until the answer arrives; each callback must close it with Release
        // or Fail.
        Retain();
        inventoryService.LoadInventory(playerModel.MyPlayer?.id?.oid ?? "", inventory =>
        {
            // Stored before the signal, so listeners can already read it from the model; a null
            // answer is not announced.
            inventoryModel.Add(inventory);
            if (inventory != null) inventoryUpdatedSignal.Dispatch(inventory);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load inventory");
            Fail();
        });
    }
}
