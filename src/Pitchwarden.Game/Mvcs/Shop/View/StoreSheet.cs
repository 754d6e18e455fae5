/*
 * Shows a purchase sheet on top of the game and reports the player's choice once. Install
 * registers Present with InAppStore; Present finds the interface root, builds the sheet there and
 * hands it the callback. Buy, Cancel and the back key all finish in End, which removes the sheet
 * and then answers true or false.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Services;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>
/// The store stand-in's purchase sheet over the game: the store's name, the product and its price, Buy and Cancel.
/// </summary>
public class StoreSheet : Behaviour
{
    /// <summary>
    /// Far above the other panels, such as the special offer's at 31, so the sheet covers an
    /// overlay that is still open.
    /// </summary>
    private const int PanelDepth = 60000;
    /// <summary>
    /// The pending callback; null once the choice has been reported, or when Build is called
    /// without Present.
    /// </summary>
    internal Action<bool>? answer;

    /// <summary>Lets the store stand-in show its sheet over the game's interface.</summary>
    public static void Install() => InAppStore.Presenter = Present;

    private static bool Present(StoreProduct product, string title, Action<bool> answer)
    {
        var root = UiMessageFactory.instance is { } factory ? UiRoot.Find(factory.GameObject) : null;
        // False tells the store that no sheet was shown; the callback is neither kept nor called
        // in that case.
        if (root == null) return false;
        Build(root.GameObject, product, title).answer = answer;
        return true;
    }

    public static StoreSheet Build(GameObject parent, StoreProduct product, string title)
    {
        var panel = UiFactory.Panel(parent, "StoreSheet", PanelDepth);
        var go = panel.GameObject;
        var sheet = go.AddComponent(new StoreSheet());
        // the sheet is the top layer: the back key cancels it, not the screen beneath
        go.AddComponent(new UiLayer()).BackHandlers.Add(() =>
        {
            sheet.Cancel();
            return true;
        });
        var shade = UiFactory.Sprite(go, "Shade", "white", 1280, 720, new Rgba(0, 0, 0, 150), 0);
        // Catches clicks beside the sheet, so the game beneath cannot be used while a purchase is
        // undecided.
        shade.GameObject.AddComponent(new UiCollider());
        // the store's own look: a light sheet rising from the bottom edge
        var card = UiFactory.Sprite(go, "Sheet", "panel", 620, 300, Rgba.Hex("F4F6F9"), 1);
        card.Transform.LocalPosition = new Vector2(0, -200);
        // The card is 300 high, so at -520 its top is at -370, just below the shade's lower edge
        // at -360. At rest it spans -350 to -50.
        card.GameObject.AddComponent(new TweenPosition { From = new Vector2(0, -520), To = new Vector2(0, -200), Duration = Theme.AnimSeconds }).PlayForward();
        var c = card.GameObject;
        var store = UiFactory.Label(c, "StoreName", Localization.Get("store_sheet_name") ?? "", Theme.FontSmall, Rgba.Hex("5A6B80"), true, UiLabel.HAlign.Left, 400, 0, 2);
        store.Pivot = UiPivot.Left;
        store.Transform.LocalPosition = new Vector2(-280, 118);
        UiFactory.Sprite(c, "Divider", "white", 580, 1, Rgba.Hex("D5DCE5"), 2).Transform.LocalPosition = new Vector2(0, 98);
        UiFactory.Sprite(c, "ProductIcon", "coin", 64, 64, Theme.Highlight, 2).Transform.LocalPosition = new Vector2(-240, 40);
        var name = UiFactory.Label(c, "Product", title, Theme.FontHeading, Rgba.Hex("0E1A2B"), true, UiLabel.HAlign.Left, 300, 0, 2);
        name.Pivot = UiPivot.Left;
        name.Transform.LocalPosition = new Vector2(-190, 52);
        var caption = UiFactory.Label(c, "Caption", Localization.Get("store_sheet_caption") ?? "", Theme.FontSmall, Rgba.Hex("5A6B80"), false, UiLabel.HAlign.Left, 300, 0, 2);
        caption.Pivot = UiPivot.Left;
        caption.Transform.LocalPosition = new Vector2(-190, 24);
        var price = UiFactory.Label(c, "Price", product.LocalizedPriceString, Theme.FontHeading, Rgba.Hex("0E1A2B"), true, UiLabel.HAlign.Right, 160, 0, 2);
        // Anchored on the right, so a longer price grows leftwards. Its 160 width reaches from 280
        // to 120, beside the product name, which ends at -190 + 300 = 110.
        price.Pivot = UiPivot.Right;
        price.Transform.LocalPosition = new Vector2(280, 40);
        var buy = UiFactory.Button(c, "BuyButton", Localization.Get("store_sheet_buy") ?? "", 270, 52, UiFactory.ButtonStyle.Primary, sheet.Buy);
        BudgetScreens.Raise(buy.GameObject);
        // 270 wide and centred at 145, it spans 10 to 280; Cancel mirrors it, leaving a gap of 20
        // and lining both up with the text margins.
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(145, -90);
        var cancel = UiFactory.Button(c, "CancelButton", Localization.Get("store_sheet_cancel") ?? "", 270, 52, UiFactory.ButtonStyle.Secondary, sheet.Cancel);
        BudgetScreens.Raise(cancel.GameObject);
        cancel.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-145, -90);
        return sheet;
    }

    public void Buy() => End(true);

    public void Cancel() => End(false);

    private void End(bool bought)
    {
        var report = answer;
        // Cleared before anything else happens, so a second click or back key that still reaches
        // the sheet finds no callback and cannot answer twice.
        answer = null;
        GameObject.Destroy(GameObject);
        report?.Invoke(bought);
    }
}
