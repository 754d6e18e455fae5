/*
 * Builds the camp overlay in code and offers it as a scene template. Build lays out the cover,
 * panel, texts and close button, then calls Cell three times and gives the renderers to the view.
 * Cell builds the widgets of one camp and hands them to its renderer, which fills them when data
 * comes. Positions are offsets from the parent's centre, so the left edge is minus half the width.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>The trainings camp overlay: three camps side by side over a dimmed screen, and a close button.</summary>
public static class TrainingsCampScreen
{
    public const string ScreenName = "trainings-camp";
    private const float PanelWidth = 960;
    private const float PanelHeight = 500;
    private const float CellWidth = 288;
    private const float CellHeight = 340;
    private const int Depth = 31;

    public static readonly SceneTemplate Overlay = new("TrainingsCampOverlay", Build);

    private static GameObject Build(GameObject parent)
    {
        var cover = UiCover.Create(parent, Depth, "TrainingsCampOverlay");
        var root = cover.Layer;
        var panel = UiFactory.Card(root, "Panel", PanelWidth, PanelHeight, Theme.Panel, 2);
        panel.GameObject.AddComponent(new UiCollider());
        // Texts are created empty, as Localized sets them from their key.
        var title = Localized(UiFactory.Label(panel.GameObject, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 700, 40, 4), "trainings_camp_headline", true);
        // The label is 700 wide, so half of that, 350, is added to place its left edge 32 inside
        // the panel: -480 + 32 + 350 = -98. The body below does the same with 800 and 400, so both
        // start at -448.
        UiFactory.Place(title, -PanelWidth / 2 + 32 + 350, PanelHeight / 2 - 40);
        var body = Localized(UiFactory.Label(panel.GameObject, "Body", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, 800, 26, 4), "trainings_camp_body");
        UiFactory.Place(body, -PanelWidth / 2 + 32 + 400, PanelHeight / 2 - 78);
        // Created before it is attached, because the close button and the back handler need its
        // OnBack.
        var view = new TrainingsCampView();
        var close = UiFactory.IconButton(panel.GameObject, "TrainingsCampBackButton", "close", 40, Theme.Secondary, null, view.OnBack);
        UiFactory.Place(close, PanelWidth / 2 - 36, PanelHeight / 2 - 36);
        view.backButton = close;
        var cells = new TrainingsCampElementRenderer[3];
        // A step of 288 + 24 puts the cells at -312, 0 and 312. The outer edges lie at 456 from
        // the centre, 24 inside the panel's 480, so a wider cell or gap needs a wider panel.
        for (var i = 0; i < 3; i++) cells[i] = Cell(panel.GameObject, i, (i - 1) * (CellWidth + 24), -40);
        view.campRenderer0 = cells[0];
        view.campRenderer1 = cells[1];
        view.campRenderer2 = cells[2];
        // Going back takes the same path as the close button.
        cover.InputLayer!.BackHandlers.Add(() =>
        {
            view.OnBack();
            return true;
        });
        // Attached once the button and the renderers are set, so the view is complete when it
        // joins the scene.
        root.AddComponent(view);
        return root;
    }

    private static TrainingsCampElementRenderer Cell(GameObject parent, int index, float x, float y)
    {
        var cell = UiFactory.Card(parent, "Camp" + index, CellWidth, CellHeight, Theme.PanelRaised, 3);
        UiFactory.Place(cell, x, y);
        var content = UiFactory.Group(cell.GameObject, "Content");
        // Half of 340 is 170, the upper edge; rows count down from it and the price and button
        // count up from -170.
        const float top = CellHeight / 2;
        var name = UiFactory.Label(content, "Name", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, CellWidth - 24, 32, 5);
        UiFactory.Place(name, 0, top - 34);
        // The sprite name only fills the place until the renderer sets the camp's own star count.
        var stars = UiFactory.Sprite(content, "Stars", "ClubStar1", 100, 20, Theme.Highlight, 5);
        UiFactory.Place(stars, 0, top - 70);
        var bonuses = new UiLabel[3];
        // The order of keys and icons must match the renderer's bonus1Value to bonus3Value, which
        // show form, freshnes and moral.
        string[] keys = ["trainings_camp_form", "trainings_camp_freshness", "trainings_camp_morale"];
        string[] icons = ["arrow_up", "heart", "star"];
        for (var b = 0; b < 3; b++)
        {
            // The rows lie 40 apart, at 54, 14 and -26.
            var row = UiFactory.Group(content, "Bonus" + (b + 1), 0, top - 116 - b * 40);
            UiFactory.Place(UiFactory.Sprite(row, "Icon", icons[b], 20, 20, Theme.TextMuted, 5), -CellWidth / 2 + 32, 0);
            // Left edge 52 inside the cell, plus 75 as half of the label's width of 150, which
            // leaves room for the icon.
            Localized(UiFactory.Label(row, "Name", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, 150, 26, 5), keys[b])
                .Transform.LocalPosition = new Vector2(-CellWidth / 2 + 52 + 75, 0);
            bonuses[b] = UiFactory.Label(row, "Value", "", Theme.FontHeading, Theme.Primary, true, UiLabel.HAlign.Right, 60, 28, 5);
            UiFactory.Place(bonuses[b], CellWidth / 2 - 48, 0);
        }
        var price = UiFactory.Group(content, "Price", 0, -top + 92);
        // Both currency icons share one spot, as the renderer switches on just one of them.
        var money = UiFactory.Sprite(price, "Currency1", CurrencyIcons.Money, 26, 26, CurrencyIcons.Colour(Currency.currency1), 5);
        UiFactory.Place(money, -60, 0);
        var coins = UiFactory.Sprite(price, "Currency2", CurrencyIcons.Coins, 26, 26, CurrencyIcons.Colour(Currency.currency2), 5);
        UiFactory.Place(coins, -60, 0);
        var cost = UiFactory.Label(price, "Cost", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Left, 120, 30, 5);
        UiFactory.Place(cost, 20, 0);
        // The renderer comes before the button, which needs its BuyThis; applyButton is therefore
        // set afterwards.
        var renderer = new TrainingsCampElementRenderer
        {
            content = content, nameLabel = name, stars = stars, bonus1Value = bonuses[0], bonus2Value = bonuses[1], bonus3Value = bonuses[2],
            currency1 = money.GameObject, currency2 = coins.GameObject, currencyCost = cost,
        };
        var apply = UiFactory.Button(content, "ApplyButton" + index, "", CellWidth - 40, Theme.ControlHeight, UiFactory.ButtonStyle.Primary, renderer.BuyThis);
        UiFactory.Place(apply, 0, -top + 40);
        // above the cell's own card
        foreach (var w in apply.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 4;
        // The button was made without text, so its own label is looked up, even if inactive, and
        // localized.
        Localized(apply.GameObject.GetComponentInChildren<UiLabel>(true)!, "trainings_camp_book", true);
        renderer.applyButton = apply;
        // The spinner hangs on the cell and not on the content, so it can be seen while the
        // content is hidden.
        var spinnerRoot = UiFactory.Group(cell.GameObject, "Spinner");
        renderer.spinner = spinnerRoot.AddComponent(new SpinnerFeature());
        UiFactory.Sprite(spinnerRoot, "Wheel", "ring", 28, 28, Theme.Highlight, 6).GameObject.AddComponent(new UiSpinnerWheel());
        // Added last, because Awake hides the content and disables the button, and skips whichever
        // is still null.
        cell.GameObject.AddComponent(renderer);
        return renderer;
    }

    private static UiLabel Localized(UiLabel label, string key, bool upperCase = false)
    {
        // A LocalizedLabel already on the object is reused, so that two never set the same text.
        // The case is set before Localize, so it is in place when the key is applied.
        var localized = label.GameObject.GetComponent<LocalizedLabel>() ?? label.GameObject.AddComponent(new LocalizedLabel());
        localized.upperCase = upperCase;
        localized.Localize(key);
        return label;
    }
}
