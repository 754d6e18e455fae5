/*
 * Connects one side list view to the inventory, the tutorial and the menu. The view's
 * changeFilters signal brings the request; its handler remembers the types, filters the player's
 * stacks and assigns view.Data, which redraws the rows. Later inventory updates filter again with
 * the remembered types. The close signal, the end of the tutorial and a screen switch all lead to
 * DeactivateInventoryList, which destroys the view's object, so a closed list is not opened again.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// Fills the side list with the manager's items of the opened kinds that fit the slot, by kind name descending;
/// an inventory update keeps only the kinds. The list closes on its close signal and on a screen switch.
/// </summary>
public class InventoryLeftListMediator : Mediator
{
    [Inject] public InventoryLeftListView view { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public CloseInventoryLeftListSignal closeListSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public Tutorial.Config.TutorialFinishedSignal tutorialFinishedSignal { get; set; } = null!;
    [Inject] public Tutorial.Model.Api.ITutorialModel tutorialModel { get; set; } = null!;

    /// <summary>
    /// The types of the latest request, kept for OnUpdated; empty until the view has sent its first
    /// request.
    /// </summary>
    private List<InventoryItemType> _types = new();

    public override void OnRegister()
    {
        closeListSignal.AddListener(OnCloseList);
        switchMenuSignal.AddListener(OnSwitchContext);
        inventoryUpdatedSignal.AddListener(OnUpdated);
        tutorialFinishedSignal.AddListener(OnTutorialFinished);
        view.changeFilters.AddListener(OnOpenListaAndOpen);
        // The view's close button goes through the shared signal and comes back in OnCloseList, so
        // other listeners of that signal hear the closing too.
        view.closeList.AddListener(closeListSignal.Dispatch);
    }

    public override void OnRemove()
    {
        closeListSignal.RemoveListener(OnCloseList);
        switchMenuSignal.RemoveListener(OnSwitchContext);
        inventoryUpdatedSignal.RemoveListener(OnUpdated);
        tutorialFinishedSignal.RemoveListener(OnTutorialFinished);
        view.changeFilters.RemoveListener(OnOpenListaAndOpen);
        // Delegates made from the same method on the same signal compare equal, so this matches
        // the listener added in OnRegister.
        view.closeList.RemoveListener(closeListSignal.Dispatch);
    }

    /// <summary>The stacks that fit, by their kind's name descending.</summary>
    public static List<List<InventoryItemInstanceVO>> Fitting(List<List<InventoryItemInstanceVO>> stacks, List<InventoryItemType> types,
        FieldPlayerPosition position, FieldPlayerSkill skill) =>
        InventoryUtil.FilterStackedItems(stacks, types, position, skill)
            .OrderByDescending(s => s[0].item!.type.ToString(), StringComparer.Ordinal).ToList();

    private void OnOpenListaAndOpen(List<InventoryItemType> types, FieldPlayerPosition position, FieldPlayerSkill skill)
    {
        // Stored first, so that an inventory update after this opening filters by the same kinds.
        _types = types;
        view.ActivateInventoryList();
        if (view.headline != null) Util.Ui.NGUIUtils.LocalizeLabel(view.headline, InventoryLeftListView.HeadlineKey(types));
        // Assigning Data renders at once. The first assignment of an opening also decides whether
        // the booster pack link shows.
        view.Data = Fitting(inventoryModel.GetStackedItemListByPlayerId(playerModel.MyPlayer?.id), types, position, skill);
    }

    /// <summary>
    /// Works on the inventory the signal carries instead of asking the model by player id, and
    /// hands the filtered stacks to the view in the order they come.
    /// </summary>
    private void OnUpdated(InventoryVO inventory) =>
        view.Data = InventoryUtil.FilterStackedItems(inventoryModel.GetStackedItemListByInventory(inventory), _types);

    private void OnCloseList() => view.DeactivateInventoryList();

    /// <summary>
    /// Neither argument matters here: the signal alone closes the list.
    /// </summary>
    private void OnTutorialFinished(Tutorial.Model.Vo.TutorialInstanceVO _, bool __) => view.DeactivateInventoryList();

    // during the tutorial the list stays across screen switches
    private void OnSwitchContext(ContentChangeData _)
    {
        // Only an explicit false keeps the list open. Without a tutorial instance the left side is
        // null, null != false is true, and the list closes as it does after a finished tutorial.
        if (tutorialModel.tutorialInstance?.isFinished != false) view.DeactivateInventoryList();
    }
}
