/*
 * Fills the card each time Data is assigned, handing the refunded item to the icon and star
 * renderers. Each reference is optional, so a layout may leave out any of the labels or renderers.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The card of a refunded duplicate: the item, the coins refunded and why.</summary>
public class InventoryRejectedItemRenderer : Behaviour, IRenderer<RejectedInventoryItemVO>
{
    public UiLabel? nameMesh;
    public UiLabel? amountMesh;
    public UiLabel? rejectedTextMesh1;
    public UiLabel? rejectedTextMesh2;
    public InventoryItemIconRenderer? iconRenderer;
    public InventoryItemStarsRenderer? starRenderer;
    private RejectedInventoryItemVO? _data;

    public RejectedInventoryItemVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    private void Render()
    {
        // Null data hides only the name and the amount; the method then returns, and the other
        // parts keep what they showed.
        var shown = _data != null;
        nameMesh?.GameObject.SetActive(shown);
        amountMesh?.GameObject.SetActive(shown);
        if (_data == null) return;
        if (nameMesh != null && _data.item != null) InventoryUtil.LocalizeName(nameMesh, _data.item);
        // A refund of 50 reads "+50", with digits that do not depend on the culture.
        if (amountMesh != null) amountMesh.Text = "+" + _data.currency2.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rejectedTextMesh1 != null) rejectedTextMesh1.Text = Localization.Get("item_rejected_text_1") ?? "";
        if (rejectedTextMesh2 != null) rejectedTextMesh2.Text = (Localization.Get("item_rejected_text_2") ?? "") + new string(' ', 19);
        if (iconRenderer != null) iconRenderer.Data = _data.item;
        // Passed on even when the item is null; the star renderer then switches its sprite off.
        if (starRenderer != null) starRenderer.Data = _data.item;
    }
}
