using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>The budget screen's template and the home screen's budget tile.</summary>
public static class BudgetScreens
{
    public const string ScreenName = "budget";
    public const string ScreenPath = "Prefabs/Menus/BudgetContext";
    private const float Left = -584;
    private const float Top = 288;
    private const int Depth = 12;
    private const float RowStep = 34;

    public static readonly string[] RevenueKeys =
    [
        "budget_category_remaining_budget", "budget_category_prize_money", "budget_category_tickets", "budget_category_transfer_revenues",
        "budget_category_sponsoring", "budget_category_investments", "budget_category_total_revenues",
    ];

    public static readonly string[] CostKeys =
    [
        "budget_category_salaries", "budget_category_maintenance", "budget_category_expansions", "budget_category_transfer_costs",
        "budget_category_employees", "budget_category_miscs", "budget_category_total_costs",
    ];

    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    private static GameObject BuildScreen()
    {
        var page = Page("BudgetContext", new BudgetBootstrap(), "budget_headline");
        Help.View.HelpSpots.Add(page, "HelpSpot", "help_budget_header", "help_budget_body", new Vector2(-Left - 18, Top - 34), Depth + 2);
        var view = new BudgetView();

        // revenues and costs, side by side, with the balance below
        const float accountsWidth = 720, accountsHeight = 440;
        var accounts = UiFactory.Card(page, "Accounts", accountsWidth, accountsHeight, Theme.Panel, Depth);
        accounts.Transform.LocalPosition = new Vector2(Left + accountsWidth / 2, Top - 64 - accountsHeight / 2);
        Column(accounts.GameObject, "Revenues", "budget_revenues", RevenueKeys, -accountsWidth / 4, accountsWidth / 2 - 32, accountsHeight / 2 - 30, Theme.Primary, view.revenueLabels);
        Column(accounts.GameObject, "Costs", "budget_costs", CostKeys, accountsWidth / 4, accountsWidth / 2 - 32, accountsHeight / 2 - 30, Theme.Error, view.costLabels);
        UiFactory.Sprite(accounts.GameObject, "Divider", "white", 2, RowStep * 8, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, accountsHeight / 2 - 30 - RowStep * 4);
        var balanceY = -accountsHeight / 2 + 52;
        Caption(accounts.GameObject, "BalanceCaption", "budget_balance", -accountsWidth / 2 + 24, balanceY + 26, 300, Theme.TextMuted);
        var bar = UiFactory.ProgressBar(accounts.GameObject, "BalanceBar", accountsWidth - 48 - 160, 16, 0, Theme.Primary);
        foreach (var w in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(-80, balanceY - 4);
        view.progressBar = bar;
        view.barForeground = bar.Foreground as UiSprite;
        view.barBackground = bar.GameObject.GetComponent<UiSprite>();
        view.progressBarLabel = Amount(accounts.GameObject, "BalanceLabel", accountsWidth / 2 - 24, balanceY - 4, 140, Theme.Text, Theme.FontHeading);

        // the forecast of the next season's start
        const float forecastWidth = 424, forecastHeight = 520;
        var forecast = UiFactory.Card(page, "Forecast", forecastWidth, forecastHeight, Theme.Panel, Depth);
        forecast.Transform.LocalPosition = new Vector2(Left + accountsWidth + 24 + forecastWidth / 2, Top - 64 - forecastHeight / 2);
        var f = forecast.GameObject;
        var fx = -forecastWidth / 2 + 24;
        var fw = forecastWidth - 48;
        var y = forecastHeight / 2 - 30;
        Caption(f, "Headline", "budget_forecast_headline", fx, y, fw, Theme.Highlight, true);
        y -= 40;
        view.restBudget = Row(f, "RestBudget", "budget_forecast_rest", fx, y, fw, Theme.Text);
        view.investors = Row(f, "Investors", "budget_forecast_investors", fx, y -= 30, fw, Theme.TextMuted);
        view.revenue = Row(f, "Revenue", "budget_forecast_taxable", fx, y -= 30, fw, Theme.TextMuted);
        view.taxes = Row(f, "Taxes", "budget_forecast_taxes", fx, y -= 30, fw, Theme.Error);
        view.newBudget = Row(f, "NewBudget", "budget_forecast_new_budget", fx, y -= 30, fw, Theme.Text, true);
        UiFactory.Sprite(f, "Divider", "white", fw, 2, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, y - 20);
        Caption(f, "NextSeason", "budget_forecast_next_season", fx, y -= 44, fw, Theme.TextMuted, true);
        view.prizeMoney = Row(f, "PrizeMoney", "budget_forecast_prize_money", fx, y -= 32, fw, Theme.Primary);
        view.marketing = Row(f, "Marketing", "budget_forecast_marketing", fx, y -= 30, fw, Theme.Primary);
        view.salaries = Row(f, "Salaries", "budget_forecast_salaries", fx, y -= 30, fw, Theme.Error);
        view.maintenance = Row(f, "Maintenance", "budget_forecast_maintenance", fx, y -= 30, fw, Theme.Error);
        TotalTile(f, view, 0, -forecastHeight / 2 + 60, fw, 88);

        // the history and the investors (club money for coins)
        var buttonsY = Top - 64 - accountsHeight - 40;
        var history = UiFactory.Button(page, "HistoryButton", Localization.Get("budget_history_button") ?? "", 240, 48, UiFactory.ButtonStyle.Secondary);
        Raise(history.GameObject);
        history.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(Left + 120, buttonsY);
        history.GameObject.AddComponent(new MenuLinkView { target = BudgetHistoryScreens.Screen() });
        // wide enough that the coin sits in its own room left of the text, not over its first letter
        const float investorWidth = 360;
        var investor = UiFactory.Button(page, "InvestorButton", Localization.Get("budget_investor_button") ?? "", investorWidth, 48, UiFactory.ButtonStyle.Highlight, view.OnInvestorClick);
        Raise(investor.GameObject);
        investor.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(Left + accountsWidth - investorWidth / 2, buttonsY);
        CurrencyIcons.CoinOnHighlight(investor.GameObject, "Coin", 22, Depth + 4).Transform.LocalPosition = new Vector2(-investorWidth / 2 + 24, 0);
        investor.GameObject.AddComponent(new MenuLinkView { target = Shop.View.ClubMoneyScreens.Screen() });

        var spinner = UiFactory.Group(page, "Spinner", Left + accountsWidth / 2, Top - 64 - accountsHeight / 2);
        UiFactory.Sprite(spinner, "Wheel", "ring", 40, 40, Theme.Highlight, Depth + 6).GameObject.AddComponent(new UiSpinnerWheel());
        view.spinner = spinner;
        page.AddComponent(view);
        return page;
    }

    /// <summary>The home screen's budget tile: the balance and the forecast with its warning; a tap opens the budget.</summary>
    public static void FillTile(GameObject card, float width, float height)
    {
        var view = new BudgetView();
        var x = -width / 2 + 16;
        var w = width - 32;
        Caption(card, "BalanceCaption", "budget_tile_balance", x, 18, w / 2, Theme.TextMuted);
        view.progressBarLabel = Amount(card, "Balance", width / 2 - 16, 18, w / 2, Theme.Text, Theme.FontHeading);
        TotalTile(card, view, 0, -height / 2 + 34, w, 46, Theme.FontBody);
        card.AddComponent(new MenuLinkView { target = Screen() });
        card.AddComponent(view);
    }

    /// <summary>
    /// A finished season's accounts on a card of the season review: the revenue and cost totals and the balance bar,
    /// filled by the budget of the screen's season.
    /// </summary>
    internal static BudgetView FillSeasonAccounts(GameObject card, float width, float height)
    {
        var view = new BudgetView();
        var x = -width / 2 + 24;
        var w = width - 48;
        var y = height / 2 - 64;
        view.revenueLabels[^1] = Row(card, "TotalRevenues", RevenueKeys[^1], x, y, w, Theme.Primary, true);
        view.costLabels[^1] = Row(card, "TotalCosts", CostKeys[^1], x, y -= RowStep, w, Theme.Error, true);
        UiFactory.Sprite(card, "Divider", "white", w, 2, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, y - 20);
        Caption(card, "BalanceCaption", "budget_balance", x, y -= 44, w, Theme.TextMuted);
        var bar = UiFactory.ProgressBar(card, "BalanceBar", w - 150, 14, 0, Theme.Primary);
        foreach (var widget in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) widget.Depth += Depth;
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(-75, y -= 32);
        view.progressBar = bar;
        view.barForeground = bar.Foreground as UiSprite;
        view.barBackground = bar.GameObject.GetComponent<UiSprite>();
        view.progressBarLabel = Amount(card, "BalanceLabel", width / 2 - 24, y, 130, Theme.Text, Theme.FontHeading);
        card.AddComponent(view);
        return view;
    }

    // the forecast total on its background, which turns to the warning colour with the warning beside it
    private static void TotalTile(GameObject parent, BudgetView view, float x, float y, float width, float height, int size = 0)
    {
        var background = UiFactory.Sprite(parent, "TotalBudgetBackground", "panel_small", width, height, Theme.PanelRaised, Depth + 1);
        background.Transform.LocalPosition = new Vector2(x, y);
        view.totalBudgetWarningBackground = background;
        view.regularColor = Theme.PanelRaised;
        view.warningColor = Theme.Error.WithAlpha(0.75f);
        var big = size == 0;
        var description = UiFactory.Label(background.GameObject, "Description", "", big ? Theme.FontSmall : Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, width - 24, 0, Depth + 2);
        description.GameObject.AddComponent(new UIExtendedLocalize { key = "budget_forecast_total", useUpperCase = true });
        description.Transform.LocalPosition = new Vector2(0, big ? height / 2 - 20 : 10);
        view.totalBudgetDescription = description;
        var total = UiFactory.Label(background.GameObject, "TotalBudget", "–", big ? Theme.FontHeading : Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, width - 24, 0, Depth + 2);
        total.Transform.LocalPosition = new Vector2(0, big ? -12 : -10);
        view.totalBudget = total.GameObject.AddComponent(new UIExtendedLocalize());
        var warning = UiFactory.Group(background.GameObject, "Warning", width / 2 - 24, big ? -12 : 0);
        UiFactory.Sprite(warning, "Icon", "warning", 24, 24, Theme.Highlight, Depth + 3);
        warning.SetActive(false);
        view.warning = warning;
    }

    private static void Column(GameObject parent, string name, string titleKey, string[] keys, float centre, float width, float top, Rgba accent, UiLabel?[] labels)
    {
        var x = centre - width / 2;
        Caption(parent, name + "Title", titleKey, x, top, width, accent, true);
        for (var i = 0; i < keys.Length; i++)
        {
            var last = i == keys.Length - 1;
            var y = top - 40 - i * RowStep - (last ? 12 : 0);
            if (last) UiFactory.Sprite(parent, name + "TotalLine", "white", width, 2, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(centre, y + 20);
            labels[i] = Row(parent, name + i, keys[i], x, y, width, last ? accent : Theme.Text, last);
        }
    }

    private static UiLabel Row(GameObject parent, string name, string key, float x, float y, float width, Rgba colour, bool bold = false)
    {
        Caption(parent, name + "Caption", key, x, y, width * 0.62f, bold ? colour : Theme.TextMuted, bold);
        return Amount(parent, name + "Amount", x + width, y, width * 0.38f, colour, Theme.FontBody, bold);
    }

    private static void Caption(GameObject parent, string name, string key, float left, float y, float width, Rgba colour, bool bold = false)
    {
        var label = UiFactory.Label(parent, name, "", bold ? Theme.FontBody : Theme.FontSmall + 2, colour, bold, UiLabel.HAlign.Left, width, 0, Depth + 2);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(left, y);
        label.GameObject.AddComponent(new UIExtendedLocalize { key = key, useUpperCase = bold });
    }

    private static UiLabel Amount(GameObject parent, string name, float right, float y, float width, Rgba colour, int size, bool bold = true)
    {
        var label = UiFactory.Label(parent, name, "–", size, colour, bold, UiLabel.HAlign.Right, width, 0, Depth + 2);
        label.Pivot = UiPivot.Right;
        label.Transform.LocalPosition = new Vector2(right, y);
        return label;
    }

    /// <summary>A screen's page: its bootstrap, an opaque backdrop and the title.</summary>
    internal static GameObject Page(string name, Behaviour bootstrap, string titleKey)
    {
        var page = new GameObject(name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(bootstrap);
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, Depth - 4);
        backdrop.SetAnchor(page);
        Title(page, titleKey, Left, Top);
        return page;
    }

    internal static UiLabel Title(GameObject page, string key, float left, float top)
    {
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 760, 44, Depth + 2);
        title.GameObject.AddComponent(new UIExtendedLocalize { key = key, useUpperCase = true });
        title.EffectStyle = UiLabel.Effect.Shadow;
        UiFactory.PlaceTopLeft(title, left, -(top - 12));
        return title;
    }

    internal static void Raise(GameObject button)
    {
        foreach (var w in button.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
    }
}
