/*
 * Keeps the pack shelf in step with the manager's inventory and the state of the screen. Each
 * accepted inventory is grouped by ByType and handed whole to the view. Visibility has two
 * separate switches: the slots follow the opened and accepted signals of the table, the renderers
 * follow the start and end of a menu change.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>Fills the shelf from the manager's unopened packs, grouped by kind; hides it while cards lie on the table.</summary>
public class BoosterPackListMediator : Mediator
{
    [Inject] public BoosterPackListView view { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public BoosterPackOpenedSignal boosterPackOpenedSignal { get; set; } = null!;
    [Inject] public BoosterPackAcceptedSignal boosterPackAcceptedSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal menuChangeStartedSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal menuChangeFinishedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.worldCupModeOn = configurationModel.GameConfiguration?.worldCupModeOn ?? false;
        inventoryUpdatedSignal.AddListener(OnInventoryUpdated);
        boosterPackOpenedSignal.AddListener(OnOpened);
        boosterPackAcceptedSignal.AddListener(OnAccepted);
        menuChangeStartedSignal.AddListener(OnMenuChangeStarted);
        menuChangeFinishedSignal.AddListener(OnMenuChangeFinished);
        // The first fill uses the inventory already in the model, since the signal only reports
        // later updates. It passes the same guard, so a missing inventory leaves the shelf as it
        // is.
        OnInventoryUpdated(inventoryModel.GetByPlayerId(playerModel.MyPlayer?.id));
    }

    public override void OnRemove()
    {
        inventoryUpdatedSignal.RemoveListener(OnInventoryUpdated);
        boosterPackOpenedSignal.RemoveListener(OnOpened);
        boosterPackAcceptedSignal.RemoveListener(OnAccepted);
        menuChangeStartedSignal.RemoveListener(OnMenuChangeStarted);
        menuChangeFinishedSignal.RemoveListener(OnMenuChangeFinished);
    }

    /// <summary>The manager's unopened packs by kind, each kind's packs in inventory order.</summary>
    public static Dictionary<BoosterPackType, List<BoosterPackInstanceVO>> ByType(InventoryVO inventory)
    {
        var byPack = new List<(BoosterPackVO Pack, List<BoosterPackInstanceVO> List)>();
        foreach (var instance in inventory.packs)
        {
            if (instance?.boosterPack is not { } pack) continue;
            // Groups by the pack object, not by its id, so instances must share their catalogue
            // entry. Instances of packs A, B, A give two groups, A with two and B with one; null
            // instances and those without a pack are skipped.
            var at = byPack.FindIndex(g => ReferenceEquals(g.Pack, pack));
            if (at < 0) byPack.Add((pack, new List<BoosterPackInstanceVO> { instance }));
            else byPack[at].List.Add(instance);
        }
        var result = new Dictionary<BoosterPackType, List<BoosterPackInstanceVO>>();
        // The result is keyed by type; if two pack objects have the same type, the list of the one
        // met later stands.
        foreach (var (pack, list) in byPack) result[pack.type] = list;
        return result;
    }

    private void OnInventoryUpdated(InventoryVO? inventory)
    {
        // Inventories of other managers can come through the same signal. The owner is compared by
        // reference, so it must be the very object the player model holds.
        if (inventory == null || playerModel.MyPlayer == null || !ReferenceEquals(inventory.player, playerModel.MyPlayer)) return;
        view.SetData(ByType(inventory));
    }

    private void OnOpened(BoosterPackInstanceVO pack, List<InventoryItemInstanceVO> drops, List<RejectedInventoryItemVO> rejected) => view.ShowSlots(false);

    private void OnAccepted() => view.ShowSlots(true);

    private void OnMenuChangeStarted(ContentChangedData _) => view.ShowRenderers(false);

    private void OnMenuChangeFinished(ContentChangedData change)
    {
        // Every menu change hides the renderers at its start, but only one ending on a menu object
        // with this text in its name shows them again; a change without a menu object leaves them
        // hidden.
        if (change.menuObject?.Name.Contains("PacksOpen", StringComparison.Ordinal) == true) view.ShowRenderers(true);
    }
}
