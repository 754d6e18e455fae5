/*
 * Builds the player search page in code and offers it as a template and as a ready content
 * request. Build lays out the backdrop, title and form card; its local function Row makes one
 * slider input per criterion, with a renderer chosen by the caller for the option. The inputs and
 * the button then go into a FieldPlayerSearchView on the form, next to the menu link with which
 * the view opens the transfers screen. Slider step counts have to agree with the option lists the
 * view assigns later.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Transfer.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerSearch.View;

/// <summary>
/// The player search's template: a card with one slider row per criterion (its name, the slider, the chosen option)
/// and the search button; the form's link opens the transfers screen with the players found.
/// </summary>
public static class FieldPlayerSearchScreens
{
    public const string ScreenName = "player-search";
    public const string TemplatePath = "Prefabs/Menus/FieldPlayerSearchContext";

    private const float Left = -584;
    private const float Top = 288;
    private const float CardWidth = 760;
    private const float RowHeight = 76;
    private const float SliderWidth = 340;

    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        FieldPlayerIcons.Register();
        var page = new GameObject("FieldPlayerSearchContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new FieldPlayerSearchBootstrap());
        UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2).SetAnchor(page);
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 600, 44);
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.GameObject.AddComponent(new UIExtendedLocalize { key = "player_search_headline", useUpperCase = true });
        UiFactory.PlaceTopLeft(title, Left, -(Top - 12));

        var form = UiFactory.Group(page, "Form");
        const int rows = 5;
        // Five rows of 76 plus 150 for the intro and the button give 530; with cardTop at 218 the
        // card is centred at y = -47 and reaches down to -312.
        var cardHeight = rows * RowHeight + 150;
        var cardTop = Top - 70;
        var card = UiFactory.Card(form, "Card", CardWidth, cardHeight, Theme.Panel, 1);
        card.Transform.LocalPosition = new Vector2(0, cardTop - cardHeight / 2);
        var intro = UiFactory.Label(form, "Intro", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, CardWidth - 64, 28, 3);
        intro.GameObject.AddComponent(new UIExtendedLocalize { key = "player_search_intro" });
        intro.Transform.LocalPosition = new Vector2(0, cardTop - 34);

        UISearchSliderInput Row(int i, string name, string key, Func<GameObject, Component> renderer)
        {
            // Centre of row i, below the 70 units kept for the intro: 110 for row 0, then 76 lower
            // each time, down to -194 for row 4.
            var y = cardTop - 70 - i * RowHeight - RowHeight / 2;
            var row = UiFactory.Group(form, name, 0, y);
            // The line sits on the upper edge of a row, so the first row, right under the intro,
            // gets none.
            if (i > 0) UiFactory.Sprite(row, "Rule", "white", CardWidth - 48, 1, Theme.Divider, 2).Transform.LocalPosition = new Vector2(0, RowHeight / 2);
            var caption = UiFactory.Label(row, "Caption", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 200, 30, 3);
            caption.GameObject.AddComponent(new UIExtendedLocalize { key = key });
            // Measured from the card's centre: -380 + 32 + 100 = -248, which lets the 200 wide
            // caption start 32 inside the card's left edge.
            caption.Transform.LocalPosition = new Vector2(-CardWidth / 2 + 32 + 100, 0);
            var slider = UiFactory.Slider(row, "Slider", SliderWidth, 0);
            UiTransform.Of(slider.GameObject).LocalPosition = new Vector2(-CardWidth / 2 + 250 + SliderWidth / 2, 0);
            var option = UiFactory.Group(row, "Option", CardWidth / 2 - 32 - 90, 0);
            // The caller's function first adds its labels under the option and then returns the
            // renderer; UISearchSliderInput looks for that renderer on this same object when it
            // wakes.
            option.AddComponent(renderer(option));
            return row.AddComponent(new UISearchSliderInput { slider = slider, optionRenderer = option });
        }

        UiLabel OptionLabel(GameObject option)
        {
            var label = UiFactory.Label(option, "Label", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Right, 180, 30, 3);
            label.Transform.LocalPosition = Vector2.Zero;
            return label;
        }

        var position = Row(0, "Position", "player_search_position", o =>
        {
            OptionLabel(o);
            return new PositionRenderer { localozationPrefix = "property_fieldplayer_position_" };
        });
        var age = Row(1, "Age", "player_search_age", o => { OptionLabel(o); return new RangeRenderer { propertyName = "age" }; });
        var strength = Row(2, "PositionStrength", "player_search_position_strength", o => { OptionLabel(o); return new RangeRenderer { propertyName = "positionStrength" }; });
        var potential = Row(3, "Potential", "player_search_potential", o =>
        {
            var label = OptionLabel(o);
            var stars = UiFactory.Sprite(o, "Stars", "ClubStar0", 150, 26, Theme.Highlight, 4);
            stars.Type = UiSprite.Kind.Simple;
            stars.Transform.LocalPosition = new Vector2(15, 0);
            // Hidden until PotentialRangeRenderer is given a range with both bounds.
            stars.GameObject.SetActive(false);
            return new PotentialRangeRenderer { sprite = stars, label = label };
        });
        var marketValue = Row(4, "MarketValue", "player_search_market_value", o => { OptionLabel(o); return new RangeRenderer { propertyName = "marketValue" }; });
        // One step per option: with 5 steps the stops 0, 0.25, 0.5, 0.75 and 1 pick options 0 to 4
        // in UISearchSliderInput.Index. The literal counts repeat the lengths of the lists in
        // FieldPlayerSearchView, so a list that grows needs its count changed here.
        foreach (var (input, count) in new[] { (position, FieldPlayerSearchView.PositionOptions().Count), (age, 5), (strength, 5), (potential, 6), (marketValue, 5) })
            input.slider!.NumberOfSteps = count;

        var button = UiFactory.Button(form, "SearchButton", "", 260, 52, UiFactory.ButtonStyle.Primary);
        button.GameObject.GetComponentInChildren<UiLabel>(true)!.GameObject.AddComponent(new UIExtendedLocalize { key = "player_search_button", useUpperCase = true });
        UiTransform.Of(button.GameObject).LocalPosition = new Vector2(0, cardTop - cardHeight + 44);
        Tutorial.View.TutorialPointerRing.Add(button.GameObject, "SearchButton");

        var view = form.AddComponent(new FieldPlayerSearchView
        {
            position = position, age = age, positionStrength = strength, potential = potential, marketValue = marketValue, searchButton = button,
        });
        button.ClearOnClick();
        button.AddOnClick(view.OnSearch);
        // The link must sit on the form itself: FieldPlayerSearchView.ShowResult looks for it on
        // its own object and opens it with the players found.
        form.AddComponent(new MenuLinkView { target = TransfersScreens.Screen(), autoTrigger = false });
        return page;
    }
}
