using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Game.Mvcs.Settings.View;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Header.View;

/// <summary>Builds the header bar: the template the game scene places over every screen.</summary>
public static class HeaderTemplate
{
    public const string TemplateName = "Header";
    public const string HeaderTag = "header";
    public const float BarHeight = 72;

    public static HeaderView Build(GameObject parent, float width = 1280, float height = 720)
    {
        HeaderIcons.Register();
        Home.View.HomeIcons.Register();
        var s = Theme.Spacing;
        var top = height / 2 - BarHeight / 2;
        var root = new GameObject(TemplateName, parent) { Tag = HeaderTag };
        UiTransform.Of(root);

        // The strip behind the bar that only shows over the 3D city.
        var strip = UiFactory.Sprite(root, "CityHeaderBackground", "fade_down", width, BarHeight * 2, Theme.Background, 8);
        strip.Transform.LocalPosition = new Vector2(0, height / 2 - BarHeight);
        var fade = strip.GameObject.AddComponent(new TweenAlpha { From = 0, To = 1, Duration = Theme.AnimSeconds });
        fade.Target = strip;
        fade.Enabled = false;
        strip.GameObject.SetActive(false);

        var bar = UiFactory.Sprite(root, "Bar", "white", width, BarHeight, Theme.Panel, 10);
        bar.Transform.LocalPosition = new Vector2(0, top);
        var line = UiFactory.Sprite(bar.GameObject, "Divider", "white", width, 2, Theme.Divider, 11);
        line.Transform.LocalPosition = new Vector2(0, -BarHeight / 2 + 1);

        var left = -width / 2 + s * 2 + 24;
        var menu = Raise(UiFactory.IconButton(bar.GameObject, "MenuButton", "menu", 48, Theme.Secondary));
        UiTransform.Of(menu.GameObject).LocalPosition = new Vector2(left, 0);
        var back = Raise(UiFactory.IconButton(bar.GameObject, "BackButton", "chevron_left", 48, Theme.Secondary));
        UiTransform.Of(back.GameObject).LocalPosition = new Vector2(left, 0);
        back.GameObject.SetActive(false);
        // Exactly one of the two shows: the back button takes the navigation one step back, by a tap or the back key;
        // the menu button stands at the root, where the back key asks the quit question instead.
        back.GameObject.AddComponent(new BackLinkView());
        // a tutorial step that sends the manager back points here
        Tutorial.View.TutorialPointerRing.Add(back.GameObject, "HeaderBack");
        menu.GameObject.AddComponent(new BackLinkView { autoTrigger = false });
        WaitingControls.Disable(menu.GameObject);
        // the way to the settings, and the help mode's toggle
        var settings = Raise(UiFactory.IconButton(bar.GameObject, "SettingsButton", "gear", 48, Theme.Secondary));
        UiTransform.Of(settings.GameObject).LocalPosition = new Vector2(left + 112, 0);
        settings.GameObject.AddComponent(new MenuLinkView { target = SettingsScreens.Screen() });
        HelpSpots.Toggle(bar.GameObject, new Vector2(left + 56, 0), 10);
        // the way to the achievements, lit while a reached one waits to be collected
        var trophies = Raise(UiFactory.IconButton(bar.GameObject, "AchievementsOff", Home.View.HomeIcons.Trophy, 48, Theme.Secondary, Theme.Highlight));
        UiTransform.Of(trophies.GameObject).LocalPosition = new Vector2(left + 168, 0);
        trophies.GameObject.AddComponent(new MenuLinkView { target = Achievements.View.AchievementScreens.Template() });
        var lit = UiFactory.Sprite(trophies.GameObject, "Highlight", "circle", 14, 14, Theme.Error, 14);
        lit.Transform.LocalPosition = new Vector2(16, 16);
        lit.GameObject.SetActive(false);
        trophies.GameObject.AddComponent(new Achievements.View.AchievementHeaderButtonView { highlight = lit.GameObject });
        Tutorial.View.TutorialPointerRing.Add(trophies.GameObject, trophies.GameObject.Name);

        var headline = UiFactory.Label(bar.GameObject, "HeadLine", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 440, 40, 12);
        headline.Transform.LocalPosition = new Vector2(-70, 0);

        // Right side, from the edge inwards: shop, coins, club money, booster packs.
        var x = width / 2 - s * 2 - 22;
        var shop = Raise(UiFactory.IconButton(bar.GameObject, "ShopButton", "plus", 44, Theme.Primary));
        UiTransform.Of(shop.GameObject).LocalPosition = new Vector2(x, 0);
        var plus = shop.GameObject.Find("Icon")!;
        var gift = UiFactory.Sprite(shop.GameObject, "Gift", HeaderIcons.Gift, 26, 26, Theme.Highlight, 14).GameObject;
        gift.SetActive(false);

        x -= 22 + s + 65;
        var coins = Pill(bar.GameObject, "Coins", CurrencyIcons.Coins, CurrencyIcons.Colour(Currency.currency2), 130, x, out var coinLabel);
        x -= 65 + s + 85;
        var money = Pill(bar.GameObject, "Money", CurrencyIcons.Money, CurrencyIcons.Colour(Currency.currency1), 170, x, out var moneyLabel);
        x -= 85 + s + 24;
        var booster = Raise(UiFactory.IconButton(bar.GameObject, "BoosterPackButton", HeaderIcons.Booster, 48, Theme.PanelRaised, Theme.Highlight));
        UiTransform.Of(booster.GameObject).LocalPosition = new Vector2(x, 0);

        // The dots line up from the right edge of this box, so it is as wide as three of them and centred.
        var dots = UiFactory.Widget(root, "PageDots", 46, 10);
        // inside the bar, under the title: below it they would sit over the tiles of a page that scrolls under them
        dots.Transform.LocalPosition = new Vector2(0, top - BarHeight / 2 + 9);
        var indicatorRoot = dots.GameObject;
        var dotTemplate = UiFactory.Sprite(indicatorRoot, "Dot", "circle", 10, 10, Theme.Text, 13);
        var position = indicatorRoot.AddComponent(new UIScrollViewPosition { indicator = dotTemplate, spacing = 18 });
        _ = position;
        indicatorRoot.SetActive(false);

        // while the world catches up after an absence: what it is doing and how far it is, under the bar
        var catchUp = UiFactory.Sprite(root, "WorldCatchUp", "pill", 420, 34, Theme.PanelRaised, 10);
        catchUp.Transform.LocalPosition = new Vector2(0, top - BarHeight / 2 - 24);
        var catchUpText = UiFactory.Label(catchUp.GameObject, "Text", "", Theme.FontSmall, Theme.Text, false, UiLabel.HAlign.Center, 400, 20, 12);
        catchUpText.Transform.LocalPosition = new Vector2(0, 4);
        var catchUpBar = UiFactory.ProgressBar(catchUp.GameObject, "Bar", 380, 5, 0, Theme.Primary);
        foreach (var w in catchUpBar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 10;
        UiTransform.Of(catchUpBar.GameObject).LocalPosition = new Vector2(0, -11);
        var banner = catchUp.GameObject.AddComponent(new WorldCatchUpBannerView { label = catchUpText, bar = catchUpBar });
        catchUp.GameObject.SetActive(false);

        var util = root.AddComponent(new HeaderUtil());
        util.headerContainerToBeHidden.AddRange([money.GameObject, coins.GameObject, shop.GameObject, booster.GameObject, settings.GameObject, trophies.GameObject]);

        var view = root.AddComponent(new HeaderView
        {
            standardMoney = moneyLabel, premiumMoney = coinLabel, headLine = headline,
            menuButton = menu.GameObject, backButton = back.GameObject, boosterPackButton = booster.GameObject,
            plusSymbol = plus, giftSymbol = gift, cityHeaderBackground = strip.GameObject, cityHeaderBackgroundTweenAlpha = fade,
            highlightColorGain = Theme.Primary, highlightColorLoss = Theme.Error, colorDefault = Theme.Text, lerpSpeed = 1.2f,
            worldCatchUp = banner,
        });
        shop.AddOnClick(view.OnGoToShopClick);
        return view;
    }

    // Icon buttons come at the toolkit's base depth; the bar sits above the screens, so lift them over it.
    private static UiButton Raise(UiButton button)
    {
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 10;
        return button;
    }

    // A rounded pill with an icon on the left and a right-aligned amount.
    private static UiSprite Pill(GameObject parent, string name, string icon, Rgba iconColour, float width, float x, out UiLabel label)
    {
        var pill = UiFactory.Sprite(parent, name, "pill", width, 44, Theme.Track, 11);
        pill.Transform.LocalPosition = new Vector2(x, 0);
        var i = UiFactory.Sprite(pill.GameObject, "Icon", icon, 26, 26, iconColour, 12);
        i.Transform.LocalPosition = new Vector2(-width / 2 + 24, 0);
        label = UiFactory.Label(pill.GameObject, "Amount", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Right, width - 56, 32, 12);
        label.Transform.LocalPosition = new Vector2(14, 0);
        return pill;
    }
}
