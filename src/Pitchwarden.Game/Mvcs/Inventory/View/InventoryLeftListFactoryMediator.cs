/*
 * Passes each request from openListSignal unchanged to the view's SpanInventory: the item types,
 * the position and the skill. The listener lasts from OnRegister to OnRemove, so a removed
 * mediator opens no more lists.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>Opens a side list whenever a slot asks for one.</summary>
public class InventoryLeftListFactoryMediator : Mediator
{
    [Inject] public InventoryLeftListFactoryView view { get; set; } = null!;
    [Inject] public OpenInventoryLeftListSignal openListSignal { get; set; } = null!;

    public override void OnRegister() => openListSignal.AddListener(OnOpenList);

    public override void OnRemove() => openListSignal.RemoveListener(OnOpenList);

    private void OnOpenList(List<InventoryItemType> types, FieldPlayerPosition position, FieldPlayerSkill skill) => view.SpanInventory(types, position, skill);
}
