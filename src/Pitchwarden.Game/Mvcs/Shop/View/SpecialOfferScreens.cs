/*
 * Builds the special-offer overlay in code: a lasting host object with the SpecialOfferView, and
 * the content template that the view instantiates for each dialog. BuildContent creates the
 * widgets, stores those that change in the SpecialOfferRenderer's fields and connects the buttons
 * and the back key to its handlers. Positions are offsets from the window's centre, so with a 700
 * by 580 window the edges lie at 350 and 290 either way. Widget depths are relative, since the
 * view raises them all by one amount when it shows a dialog.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Shop.View;

/// <summary>The special-offer overlay's place in the game scene and its content: big picture, texts, prices, buy and close.</summary>
public static class SpecialOfferScreens
{
    public const string ContentPath = "Prefabs/Overlays/SpecialOfferContent";
    /// <summary>
    /// Compared with the menu object's name on a screen change, so it must match that name exactly
    /// or the offer stays away from the shop.
    /// </summary>
    public const string ShopScreenName = "ShopContext";
    private const float Width = 700;
    private const float Height = 580;
    /// <summary>
    /// Lowest widget depth in the content. From here the shade is at 2, the window at 4, the
    /// picture at 5, the band at 6, the texts on it at 7 and the badge's text at 8.
    /// </summary>
    private const int Depth = 2;
    // just above the overlays' own layer, below the tutorial's
    private const int OverlayPanelDepth = 31;

    /// <summary>The overlay's object in the overlay layer, shown on the home screen and in the shop.</summary>
    public static SpecialOfferView Build(GameObject overlays)
    {
        var go = new GameObject("SpecialOffer", overlays);
        go.AddComponent(new UiWidget()).SetAnchor(overlays);
        return go.AddComponent(new SpecialOfferView
        {
            contentTemplate = Prefabs.GetOrRegister(ContentPath, BuildContent),
            contextNamesToEnable = { HomeTemplate.TemplateName, ShopScreenName },
        });
    }

    /// <summary>A label held at its left edge, where the offer screens line their texts up.</summary>
    internal static UiLabel LeftLabel(GameObject parent, string name, int size, Rgba colour, bool bold, float width, int depth, float x, float y)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, 0, depth);
        // The pivot is set before the position, so x and y place the middle of the left edge and
        // longer text grows to the right.
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    private static GameObject BuildContent()
    {
        var root = new GameObject("SpecialOfferContent");
        root.AddComponent(new UiWidget()).ResetAnchors();
        var r = root.AddComponent(new SpecialOfferRenderer());
        // an input layer of its own: the back key closes the offer as its cross does, and stops there
        root.AddComponent(new UiPanel { Depth = OverlayPanelDepth });
        root.AddComponent(new UiLayer()).BackHandlers.Add(() =>
        {
            r.OnCloseClick();
            return true;
        });
        var shade = UiFactory.Sprite(root, "Shade", "white", 1280, 720, Theme.Overlay, Depth);
        // The collider makes the shade take the clicks beside the window, which would otherwise
        // reach the screen beneath.
        shade.GameObject.AddComponent(new UiCollider());
        var body = UiFactory.Card(root, "Window", Width, Height, Theme.PanelRaised, Depth + 2).GameObject;
        // Holds what disappears when the store does not sell the offer; the shade and the close
        // button are put on the root to stay outside it.
        r.body = body;
        var picture = UiFactory.Group(body, "Visual", 0, 88).AddComponent(new UiTexture { Depth = Depth + 3, Color = Theme.Text });
        // 700 - 28 gives 672 by 378, a 16:9 picture. Centred at 88 it reaches down to 88 - 189 =
        // -101, which is also the lower edge of the 56-high band centred at -73.
        picture.Size = new Vector2(Width - 28, 378);
        r.specialOfferVisual = picture;
        var band = UiFactory.Sprite(body, "Band", "white", Width - 28, 56, new Rgba(0, 0, 0, 140), Depth + 4);
        band.Transform.LocalPosition = new Vector2(0, -73);
        // Starts at -350 + 32 = -318 and is 440 wide, so it ends at 122, clear of the clock icon,
        // whose left edge is at 160 - 11 = 149.
        r.headlineLabel = SpecialOfferScreens.LeftLabel(body, "Headline", Theme.FontTitle, Theme.Text, true, Width - 260, Depth + 5, -Width / 2 + 32, -73);
        r.headlineLabel.EffectStyle = UiLabel.Effect.Shadow;
        var clock = UiFactory.Sprite(body, "Clock", "clock", 22, 22, Theme.Highlight, Depth + 5);
        clock.Transform.LocalPosition = new Vector2(Width / 2 - 190, -73);
        r.expirationTimeLabel = SpecialOfferScreens.LeftLabel(body, "ExpirationTime", Theme.FontHeading, Theme.Highlight, true, 160, Depth + 5, Width / 2 - 172, -73);
        var badge = UiFactory.Sprite(body, "DiscountBadge", "circle", 110, 110, Theme.Error, Depth + 5);
        badge.Transform.LocalPosition = new Vector2(Width / 2 - 78, Height / 2 - 78);
        badge.GameObject.AddComponent(new TweenScale { From = Vector2.One, To = new Vector2(1.07f, 1.07f), Duration = 0.7f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut }).PlayForward();
        r.priceReductionLabel = UiFactory.Label(badge.GameObject, "PriceReduction", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Center, 100, 0, Depth + 6);
        var was = UiFactory.Label(body, "OriginalPriceCaption", Localization.Get("special_offer_instead_of") ?? "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 120, 0, Depth + 3);
        was.Pivot = UiPivot.Left;
        was.Transform.LocalPosition = new Vector2(-Width / 2 + 32, -140);
        r.originalPrice = SpecialOfferScreens.LeftLabel(body, "OriginalPrice", Theme.FontHeading, Theme.TextMuted, false, 180, Depth + 3, -Width / 2 + 32, -166);
        // A child of the price label, so it moves and hides with it. Centred at 62 and 130 wide,
        // it first spans -3 to 127 from the label's left edge; the renderer calls FitStrike after
        // setting the text.
        UiFactory.Sprite(r.originalPrice.GameObject, "Strike", "white", 130, 2, Theme.Error, Depth + 4).Transform.LocalPosition = new Vector2(62, 0);
        // Groups caption, old price and strike, so that the renderer hides all three with one
        // SetActive when there is no original price.
        var line = UiFactory.Group(body, "OriginalPriceLine");
        was.GameObject.SetParent(line);
        r.originalPrice.GameObject.SetParent(line);
        r.originalPriceLine = line;
        r.price = SpecialOfferScreens.LeftLabel(body, "Price", Theme.FontTitle + 8, Theme.Text, true, 240, Depth + 3, -Width / 2 + 32, -222);
        var buy = UiFactory.Button(body, "BuyButton", Localization.Get("special_offer_buy") ?? "", 240, 56, UiFactory.ButtonStyle.Primary, r.OnBuyClick);
        BudgetScreens.Raise(buy.GameObject);
        buy.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(Width / 2 - 150, -200);
        var close = UiFactory.IconButton(root, "CloseButton", "close", 48, Theme.Secondary, Theme.Text, r.OnCloseClick);
        // The button's parts are raised by the same 10, which keeps their order among themselves
        // and puts them above the window, whose corner they overlap.
        foreach (var w in close.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 8;
        UiTransform.Of(close.GameObject).LocalPosition = new Vector2(Width / 2 + 4, Height / 2 + 4);
        return root;
    }
}
