/*
 * Builds the club-money page in code and offers it as a prefab under a fixed path. Request wraps
 * that prefab for a content change, and Screen registers BuildScreen as its builder. BuildScreen
 * lays out the page from PackCard, Subtitle and GiftTile, which create the widgets and hand them
 * to the renderers and views that fill them later. Positions are measured from the centre of the
 * page or card, with y growing upwards, and derive from the constants below.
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
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The club-money screen's template: four exchange packs and the daily gift's tile.</summary>
public static class ClubMoneyScreens
{
    public const string ScreenName = "club-money";
    public const string ScreenPath = "Prefabs/Menus/ChangeCoinCashContext";
    /// <summary>
    /// Also fixes the width of the row: four cards of 272 with three gaps of 16 take 1136, from
    /// -584 to 552. A fifth would reach 840, beyond the 640 that half a 1280-wide screen offers.
    /// </summary>
    public const int PackCells = 4;
    private const float Left = -584;
    private const float Top = 288;
    private const float CardWidth = 272;
    private const float CardHeight = 300;
    /// <summary>
    /// Base depth of the cards; their contents use small offsets above it, so raising it moves them
    /// together.
    /// </summary>
    private const int Depth = 12;

    /// <summary>
    /// Hands over the builder rather than a finished page, leaving it to Prefabs to run it for this
    /// path.
    /// </summary>
    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    /// <summary>
    /// Creates a new request object on each call, around the template registered under ScreenPath.
    /// </summary>
    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static GameObject BuildScreen()
    {
        var page = BudgetScreens.Page("ChangeCoinCashContext", new ChangeCoinsCashBootstrap(), "shop_currencypacks_headline");
        Subtitle(page, "shop_currencypacks_subtitle");

        var view = new ManagerPointsShopView();
        for (var i = 0; i < PackCells; i++)
        {
            // Card centres fall at -448, -160, 128 and 416, each 288 after the last. The y passed
            // below is 288 - 100 - 150 = 38, so the cards reach from 188 down to -112.
            var x = Left + CardWidth / 2 + i * (CardWidth + 16);
            view.cells.Add(PackCard(page, i, x, Top - 100 - CardHeight / 2));
        }
        // Sits at the left-right middle of the page, at the cards' height, and draws above them at
        // Depth + 6.
        var spinner = UiFactory.Group(page, "Spinner", 0, Top - 100 - CardHeight / 2);
        UiFactory.Sprite(spinner, "Wheel", "ring", 40, 40, Theme.Highlight, Depth + 6).GameObject.AddComponent(new UiSpinnerWheel());
        view.spinner = spinner;
        // Added only after its cells and spinner are set, so the view is complete when it joins
        // the page.
        page.AddComponent(view);
        // The centre works out at (-304, -206). With a width of 560 the tile's left edge is -584,
        // in line with the first card, and its top is -136, 24 below the cards.
        GiftTile(page, Left + 280, Top - 100 - CardHeight - 24 - 70);
        return page;
    }

    /// <summary>
    /// Creates an empty card and wires its widgets to the renderer, which shows a pack once its
    /// Data is set. The index only scales the art, so later cards look richer whatever product they
    /// receive.
    /// </summary>
    private static ChangeCoinsCashProductRenderer PackCard(GameObject page, int index, float x, float y)
    {
        var card = UiFactory.Card(page, "Pack" + index, CardWidth, CardHeight, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(x, y);
        var go = card.GameObject;
        var r = go.AddComponent(new ChangeCoinsCashProductRenderer());
        // The glow grows by 10 a card (96, 106, 116, 126) and the icon by 6 (56, 62, 68, 74), so
        // the glow stays wider than the icon on each card.
        var glow = UiFactory.Sprite(go, "Glow", "circle", 96 + index * 10, 96 + index * 10, CurrencyIcons.Colour(Currency.currency1).WithAlpha(0.18f), Depth + 1);
        glow.Transform.LocalPosition = new Vector2(0, 70);
        r.getCurrencyIcon = UiFactory.Sprite(go, "CurrencyIcon", CurrencyIcons.Money, 56 + index * 6, 56 + index * 6, CurrencyIcons.Colour(Currency.currency1), Depth + 2);
        r.getCurrencyIcon.Transform.LocalPosition = new Vector2(0, 70);
        r.amount = UiFactory.Label(go, "Amount", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, CardWidth - 24, 0, Depth + 3);
        r.amount.Transform.LocalPosition = new Vector2(0, 2);
        r.title = UiFactory.Label(go, "Name", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, CardWidth - 24, 0, Depth + 3);
        r.title.Transform.LocalPosition = new Vector2(0, -32);
        r.title.UpperCase = true;
        var coin = UiFactory.Sprite(go, "PriceIcon", CurrencyIcons.Coins, 22, 22, CurrencyIcons.Colour(Currency.currency2), Depth + 3);
        coin.Transform.LocalPosition = new Vector2(-28, -70);
        r.price = UiFactory.Label(go, "Price", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 100, 0, Depth + 3);
        // With the pivot at the left, the price starts at -10 and grows to the right, clear of the
        // coin, whose right edge is at -17.
        r.price.Pivot = UiPivot.Left;
        r.price.Transform.LocalPosition = new Vector2(-10, -70);
        // The press goes to this card's own renderer, so the purchase concerns whichever product
        // that renderer holds at the time.
        var buy = UiFactory.Button(go, "BuyButton", Localization.Get("shop_currencypacks_exchange") ?? "", CardWidth - 48, 44, UiFactory.ButtonStyle.Primary, r.OnBuy);
        BudgetScreens.Raise(buy.GameObject);
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -CardHeight / 2 + 36);
        r.buyButton = buy;
        // Runs after the widgets are assigned, because the setter is what blanks the texts and
        // hides the icon and button until a product arrives.
        r.Data = null;
        return r;
    }

    /// <summary>The line under a shop page's title.</summary>
    internal static UiLabel Subtitle(GameObject page, string key)
    {
        var subtitle = UiFactory.Label(page, "Subtitle", Localization.Get(key) ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 900, 26, Depth + 2);
        // The offset is -(288 - 56) = -232; the subtitle shares the cards' left edge.
        UiFactory.PlaceTopLeft(subtitle, Left, -(Top - 56));
        return subtitle;
    }

    /// <summary>Today's gift: its amount with the symbol of its currency and a collect button.</summary>
    public static DailyGiftTileView GiftTile(GameObject page, float x, float y)
    {
        // Half the width, 280, is the card's edge, and the x positions below are counted inwards
        // from it.
        const float width = 560, height = 140;
        var card = UiFactory.Card(page, "DailyGiftTile", width, height, Theme.PanelRaised, Depth);
        card.Transform.LocalPosition = new Vector2(x, y);
        var go = card.GameObject;
        var disc = UiFactory.Sprite(go, "GiftDisc", "circle", 72, 72, Theme.Highlight.WithAlpha(0.22f), Depth + 1);
        disc.Transform.LocalPosition = new Vector2(-width / 2 + 56, 0);
        UiFactory.Sprite(disc.GameObject, "Gift", "gift", 40, 40, Theme.Highlight, Depth + 2);
        var headline = UiFactory.Label(go, "Headline", Localization.Get("shop_daily_gift_headline") ?? "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Left, 260, 0, Depth + 2);
        headline.Pivot = UiPivot.Left;
        headline.UpperCase = true;
        headline.Transform.LocalPosition = new Vector2(-width / 2 + 108, 34);
        // Groups the symbols and the amount so that the tile view can treat them as one. Both
        // symbols occupy the same spot, so just one should be visible at a time; the renderer gets
        // both.
        var content = UiFactory.Group(go, "Content", -width / 2 + 108, -10);
        var budgetSymbol = UiFactory.Sprite(content, "BudgetSymbol", CurrencyIcons.Money, 32, 32, CurrencyIcons.Colour(Currency.currency1), Depth + 2);
        budgetSymbol.Transform.LocalPosition = new Vector2(16, 0);
        var coinsSymbol = UiFactory.Sprite(content, "CoinsSymbol", CurrencyIcons.Coins, 32, 32, CurrencyIcons.Colour(Currency.currency2), Depth + 2);
        coinsSymbol.Transform.LocalPosition = new Vector2(16, 0);
        var amount = UiFactory.Label(content, "Amount", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 200, 0, Depth + 2);
        amount.Pivot = UiPivot.Left;
        amount.Transform.LocalPosition = new Vector2(42, 0);
        var renderer = go.AddComponent(new DailyGiftShopRenderer { budgetSymbol = budgetSymbol.GameObject, coinsSymbol = coinsSymbol.GameObject, amountLabel = amount });
        // Built without a press handler; the button is handed to DailyGiftTileView below instead.
        var collect = UiFactory.Button(go, "CollectButton", Localization.Get("shop_daily_gift_collect") ?? "", 170, 48, UiFactory.ButtonStyle.Highlight);
        BudgetScreens.Raise(collect.GameObject);
        collect.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(width / 2 - 105, 0);
        // the notes take the button's place and room to its left, inside the card
        var collected = Note(go, "CollectedNote", "shop_daily_gift_collected", width / 2 - 20 - NoteWidth / 2);
        // Same position as the collected note, 280 - 20 - 150 = 110, so the two must not be shown
        // together. Both end at 260, as the collect button does.
        var none = Note(go, "NoGiftNote", "shop_daily_gift_none", width / 2 - 20 - NoteWidth / 2);
        // The view receives the alternatives for the tile's states: content with button, collected
        // note, and no-gift note. Nothing is hidden here, so the view has to choose.
        return go.AddComponent(new DailyGiftTileView { renderer = renderer, collectButton = collect, content = content, collectedNote = collected, noGiftNote = none });
    }

    private const float NoteWidth = 300;

    /// <summary>
    /// Creates a centred text and returns its game object, since callers need to switch it on and
    /// off rather than change its words. A missing translation leaves it empty.
    /// </summary>
    private static GameObject Note(GameObject parent, string name, string key, float x)
    {
        var label = UiFactory.Label(parent, name, Localization.Get(key) ?? "", Theme.FontBody, Theme.TextMuted, true, UiLabel.HAlign.Center, NoteWidth, 0, Depth + 2);
        // Lets a long translation wrap once within the 300 width.
        label.MaxLines = 2;
        label.Transform.LocalPosition = new Vector2(x, 0);
        return label.GameObject;
    }
}
