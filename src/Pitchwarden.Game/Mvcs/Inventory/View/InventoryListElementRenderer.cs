/*
 * Draws one stack of equal items and offers its first piece for sale. Assigning Data renders the
 * row, passing the item on to the icon and star renderers among its children. A click on the sell
 * button opens a question, and only its confirmation dispatches sellInventoryItemSignal; the stack
 * itself is not changed here, so the row shows a new count when new Data arrives.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// One inventory row: the owned pieces of one item with icon, name, description, the number of pieces for
/// consumables and a sell button for items with a price, which asks before it sells one piece.
/// </summary>
public class InventoryListElementRenderer : Behaviour, IRenderer<List<InventoryItemInstanceVO>>,
    ISignalProvider<InventoryListElementRenderer.SellInventoryItemSignal, InventoryItemInstanceVO>
{
    /// <summary>
    /// A type of its own, so that a list can ask for this signal by type, as InventoryItemListView
    /// does.
    /// </summary>
    public class SellInventoryItemSignal : Signal<InventoryItemInstanceVO>;

    public UiLabel? itemName;
    public UiLabel? amount;
    public UiLabel? itemDescription;
    public InventoryItemIconRenderer? icon;
    public UiButton? sellButton;
    public UiLabel? sellLabel;

    private List<InventoryItemInstanceVO>? _data;
    public readonly SellInventoryItemSignal sellInventoryItemSignal = new();
    /// <summary>
    /// The last question opened, kept so that further clicks open no second one beside it.
    /// </summary>
    private AbstractUIDecision? _question;

    /// <summary>
    /// The sample only serves to pick the type; its value is not read, so null is fine.
    /// </summary>
    public SellInventoryItemSignal GetSignal(SellInventoryItemSignal? sample) => sellInventoryItemSignal;

    public List<InventoryItemInstanceVO>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    /// <summary>
    /// The button must be assigned before Awake runs, otherwise no click is connected.
    /// </summary>
    protected override void Awake() => sellButton?.AddOnClick(OnSellItemButtonClick);

    protected override void OnDestroy() => sellButton?.RemoveOnClick(OnSellItemButtonClick);

    private void Render()
    {
        // A row without pieces or without an item hides its whole object; the next usable data
        // shows it again.
        if (_data == null || _data.Count == 0 || _data[0].item is not { } item)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (amount != null)
        {
            amount.Enabled = item.consumable;
            // Three pieces of a consumable read "× 3"; for other items the label is emptied and
            // switched off.
            amount.Text = item.consumable ? "× " + _data.Count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        }
        InventoryUtil.LocalizeDescription(itemDescription, item);
        InventoryUtil.LocalizeName(itemName, item);
        // Reaches hidden children as well. This row renders a list of pieces, not a single item,
        // so the search does not return the row itself.
        foreach (var renderer in GameObject.GetComponentsInChildren<IRenderer<InventoryItemVO>>(true)) renderer.Data = item;
        if (sellButton != null && sellLabel != null)
        {
            // A price of zero or less means the item cannot be sold, and the button disappears.
            var sellable = item.sellPrice > 0;
            sellButton.GameObject.SetActive(sellable);
            sellLabel.Text = sellable ? item.sellPrice.ToString(System.Globalization.CultureInfo.InvariantCulture) : "0";
        }
    }

    public void OnSellItemButtonClick()
    {
        // A destroyed question no longer blocks, so the button works again after the dialog has
        // gone.
        if (_data == null || _data.Count == 0 || _question is { IsDestroyed: false }) return;
        // Taken at the click, so the confirmation sells this piece even if Data is replaced while
        // the question is open.
        var first = _data[0];
        _question = UiMessageFactory.ShowDefaultDecisionMessage(Localization.Get("dialog_message_inventory_item_sell_item") ?? "",
            Localization.Get("dialog_header_inventory_item_sell_item"), () => sellInventoryItemSignal.Dispatch(first), null);
    }
}
