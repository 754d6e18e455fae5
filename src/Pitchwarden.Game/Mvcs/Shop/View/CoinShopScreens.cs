/*
 * Builds the coin shop page in code and hands it out as a prefab under ScreenPath. BuildScreen
 * makes the page, a grid of PackCells product tiles and a loading spinner, and gives them to a
 * ManagerPointsShopView that is added to the page last. PackCard wires one ProductRenderer to its
 * widgets and leaves it empty; the view fills the tiles later through SetProducts. A press travels
 * from the button to the renderer's OnBuy and on through the view's buySignal.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The coin shop's template: six coin packs in two rows, each with its name, amount and store price.</summary>
public static class CoinShopScreens
{
    public const string ScreenName = "coin-shop";
    public const string ScreenPath = "Prefabs/Menus/ShopItemManagerContext";
    public const int PackCells = 6;
    private const float Left = -584;
    private const float Top = 288;
    private const float CardWidth = 376;
    private const float CardHeight = 200;
    private const int Depth = 12;

    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    /// <summary>As a tile or a missing currency opens it.</summary>
    public static void Open(Platform.Mvcs.InjectionBinder binder) => binder.GetInstance<OpenShopSignal>().Dispatch(Currency.currency2);

    private static GameObject BuildScreen()
    {
        var page = BudgetScreens.Page("ShopItemManagerContext", new ManagerPointsBootstrap(), "shop_coins_headline");
        ClubMoneyScreens.Subtitle(page, "shop_coins_subtitle");
        var view = new ManagerPointsShopView();
        for (var i = 0; i < PackCells; i++)
        {
            // Three columns centred on -396, 0 and 396, so a row runs from -584 to 584 with gaps
            // of 20.
            var x = Left + CardWidth / 2 + i % 3 * (CardWidth + 20);
            // Integer division picks the row: packs 0 to 2 are centred on 88, packs 3 to 5 on
            // -132.
            var y = Top - 100 - CardHeight / 2 - i / 3 * (CardHeight + 20);
            view.cells.Add(PackCard(page, i, x, y));
        }
        // Comes to -22, the middle of the gap between the two rows.
        var spinner = UiFactory.Group(page, "Spinner", 0, Top - 100 - CardHeight - 10);
        UiFactory.Sprite(spinner, "Wheel", "ring", 48, 48, Theme.Highlight, Depth + 6).GameObject.AddComponent(new UiSpinnerWheel());
        var wait = UiFactory.Label(spinner, "Text", Localization.Get("shop_coins_loading") ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, 500, 0, Depth + 6);
        wait.Transform.LocalPosition = new Vector2(0, -50);
        view.spinner = spinner;
        // The view's Awake subscribes to the cells it finds in its list, so the list is filled
        // before the view is added.
        page.AddComponent(view);
        return page;
    }

    private static ProductRenderer PackCard(GameObject page, int index, float x, float y)
    {
        var card = UiFactory.Card(page, "Pack" + index, CardWidth, CardHeight, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(x, y);
        var go = card.GameObject;
        var r = go.AddComponent(new ProductRenderer());
        // The icon grows with the pack's place in the grid, from 64 for the first to 94 for the
        // sixth.
        var size = 64 + index * 6;
        // the card is the tile's background: a tile without a pack leaves its place empty
        r.background = card;
        var glow = UiFactory.Sprite(go, "Glow", "circle", size + 40, size + 40, CurrencyIcons.Colour(Currency.currency2).WithAlpha(0.15f), Depth + 1);
        glow.Transform.LocalPosition = new Vector2(-CardWidth / 2 + 84, 0);
        r.icon = UiFactory.Sprite(go, "Icon", CurrencyIcons.Coins, size, size, CurrencyIcons.Colour(Currency.currency2), Depth + 2);
        r.icon.Transform.LocalPosition = new Vector2(-CardWidth / 2 + 84, 0);
        r.headline = UiFactory.Label(go, "Headline", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 200, 0, Depth + 3);
        r.headline.Pivot = UiPivot.Left;
        r.headline.Transform.LocalPosition = new Vector2(-20, 52);
        r.amount = UiFactory.Label(go, "Amount", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 200, 0, Depth + 3);
        r.amount.Pivot = UiPivot.Left;
        r.amount.Transform.LocalPosition = new Vector2(-20, 14);
        var buy = UiFactory.Button(go, "BuyButton", "", 180, 48, UiFactory.ButtonStyle.Primary, r.OnBuy);
        BudgetScreens.Raise(buy.GameObject);
        // With a width of 180 the button starts at -20, in line with the two labels above it.
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(70, -48);
        r.buyButton = buy;
        // The price is written on the button's own caption, which is created empty.
        r.price = buy.GameObject.Find("Label")!.GetComponent<UiLabel>();
        // Hides the widgets and disables the button. The setter returns early while a widget field
        // is null, so this has to follow all the assignments above.
        r.Data = null;
        return r;
    }
}
