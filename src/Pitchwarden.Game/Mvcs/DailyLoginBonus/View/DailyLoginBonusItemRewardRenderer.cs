/*
 * Fills the item card with one inventory item and plays its pop-in animation. Show can be called
 * again, since it overwrites icon and name and restarts the tween.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

/// <summary>The card of a claimed item: its name and icon, popping in.</summary>
public class DailyLoginBonusItemRewardRenderer : Behaviour
{
    public UiLabel? headerLabel;
    public InventoryItemIconRenderer? itemIconRenderer;
    private TweenScale? itemTweenScale;

    public void Show(InventoryItemVO item)
    {
        if (itemIconRenderer != null)
        {
            itemIconRenderer.Data = item;
            if (itemIconRenderer.texture != null) itemIconRenderer.texture.Enabled = true;
        }
        // The key is built from the item's oid; a missing translation leaves the header empty.
        if (headerLabel != null) headerLabel.Text = Localization.Get("inventory_item_" + item.id?.oid + "_name") ?? "";
        // Looked up on first use and kept. Without a tween the card simply appears.
        itemTweenScale ??= GameObject.GetComponentInChildren<TweenScale>(true);
        if (itemTweenScale == null) return;
        itemTweenScale.Enabled = true;
        // Rewinds first, so a repeated Show pops in from the start.
        itemTweenScale.ResetToBeginning();
        itemTweenScale.PlayForward();
    }
}
