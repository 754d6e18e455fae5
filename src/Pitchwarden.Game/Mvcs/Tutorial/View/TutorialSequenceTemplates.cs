/*
 * Builds tutorial controls from UiFactory parts and returns each as a component whose references
 * are already filled in. BuildButton makes the whole button and leaves it inactive for its
 * mediator to show. BuildNewspaper makes only the layers and hands Page to the view as the
 * function that fills the container, so cover and page are built separately. Positions are offsets
 * from the parent's centre with y pointing up, and a higher depth is drawn in front.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using Loc = Pitchwarden.Game.Util.Localization;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The tutorial's own controls in the game scene, built in code: the sequence button on the home screen's banner,
/// the newspaper page with its cover, and the chapter dialog's view.
/// </summary>
public static class TutorialSequenceTemplates
{
    public const float ButtonWidth = 200, ButtonHeight = 50;
    /// <summary>
    /// The view switches the pointer on and off by this id; IndicatorId belongs to the highlight of
    /// the button itself, so the two can be active independently.
    /// </summary>
    public const string PointerId = "TutorialButtonPointer";
    public const string IndicatorId = TutorialSequenceView.ButtonName;
    public const string CaptionKey = "tutorial_button_caption";
    /// <summary>
    /// The page lies one above the cover, so the cover dims the screen but not the page.
    /// </summary>
    public const int NewsCoverDepth = 46, NewsDepth = 47;
    public const float PageWidth = 760, PageHeight = 520;

    /// <summary>The button in the header bar's middle, which stays put while the home screen scrolls; the bar's
    /// headline is empty on the home screen, the only screen that shows the button.</summary>
    public static TutorialSequenceView BuildButton(GameObject layer, float width = 1280, float height = 720)
    {
        var face = UiFactory.Sprite(layer, TutorialSequenceView.ButtonName, "button", ButtonWidth, ButtonHeight, Theme.Highlight, 2);
        var go = face.GameObject;
        // Half the height less half the bar is the bar's middle line: for 720 that is 360 minus
        // half of BarHeight.
        face.Transform.LocalPosition = new Vector2(60, height / 2 - HeaderTemplate.BarHeight / 2);
        go.AddComponent(new UiCollider());
        var button = go.AddComponent(new UiButton { Target = face, HoverColor = new Rgba(245, 248, 90) });

        var badge = UiFactory.Sprite(go, "Badge", "circle", 36, 36, Theme.Background, 3);
        // Left edge plus 30, so x is -70 and the 36 wide badge spans -88 to -52.
        badge.Transform.LocalPosition = new Vector2(-ButtonWidth / 2 + 30, 0);
        UiFactory.Sprite(badge.GameObject, "Icon", "star", 22, 22, Theme.Highlight, 4);
        var caption = UiFactory.Label(go, "Caption", (Loc.Get(CaptionKey) ?? "Tutorial").ToUpperInvariant(), Theme.FontSmall, Theme.TextOnHighlight, true,
            UiLabel.HAlign.Left, 100, 20, 3);
        // 58 is the text's distance from the left edge and 50 is half the label's width, which
        // puts the centre at 8 and the start of the text at -42, just right of the badge. The
        // progress label below uses the same sum.
        caption.Transform.LocalPosition = new Vector2(-ButtonWidth / 2 + 58 + 50, 10);
        // Empty until the view's SetProgress writes the count.
        var label = UiFactory.Label(go, "Progress", "", Theme.FontHeading, Theme.TextOnHighlight, true, UiLabel.HAlign.Left, 100, 28, 3);
        label.Transform.LocalPosition = new Vector2(-ButtonWidth / 2 + 58 + 50, -10);
        UiFactory.Sprite(go, "Chevron", "chevron_right", 20, 20, Theme.TextOnHighlight, 3).Transform.LocalPosition = new Vector2(ButtonWidth / 2 - 22, 0);

        // Centred at 48 and 26 wide, so it ends at 61, short of the chevron that begins at 68.
        var wheel = UiFactory.Group(go, "Spinner", ButtonWidth / 2 - 52, 0).AddComponent(new UiSpinnerWheel { Depth = 5 });
        wheel.Size = new Vector2(26, 26);
        var spinner = wheel.GameObject.AddComponent(new SpinnerFeature());

        // the pointer: an arrow under the button, bobbing while it shows
        var pointerGo = UiFactory.Group(go, "Pointer", 0, -ButtonHeight / 2 - 30);
        var arrow = UiFactory.Sprite(pointerGo, "Arrow", "arrow_up", 36, 36, Theme.Highlight, 4);
        // Changes opacity only, between 1 and 0.4, taking half a second each way.
        arrow.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0.4f, Duration = 0.5f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut, Target = arrow }).PlayForward();
        var ring = UiFactory.Sprite(pointerGo, "PointerRing", "outline", ButtonWidth + 12, ButtonHeight + 12, Theme.Highlight, 1);
        // The ring is a child of the pointer group, whose centre lies 55 below the button's;
        // lifting it by the same 25 + 30 puts it around the button while it still shows and hides
        // with the arrow.
        ring.Transform.LocalPosition = new Vector2(0, ButtonHeight / 2 + 30);
        var pointer = pointerGo.AddComponent(new UiTutorialPointer { indicatorId = PointerId });

        var fadeIn = go.AddComponent(new TweenAlpha { From = 0, To = 1, Duration = 0.35f, Target = face });
        var pulse = go.AddComponent(new TweenAlpha { From = 1, To = 0.78f, Duration = 0.9f, TweenStyle = UiTweener.Style.PingPong, Method = UiTweener.Ease.EaseInOut, Target = face });
        var fadeOut = go.AddComponent(new TweenAlpha { From = 1, To = 0, Duration = 0.35f, Target = face });
        // All three tweens drive the opacity of the same face, so none may run from the start; the
        // tween behaviour added next receives them.
        fadeIn.Enabled = pulse.Enabled = fadeOut.Enabled = false;
        // The view looks this component up to fade the button out; without it the button would
        // vanish at once.
        go.AddComponent(new TutorialButtonTweenBehaviour
        {
            tutorialButton = button, tutorialButtonFadeInTween = fadeIn, tutorialButtonPingPongTween = pulse, tutorialButtonFadeOutTween = fadeOut,
        });
        // While this indicator is active the view keeps the button tappable even though a sequence
        // is running.
        var indicator = go.AddComponent(new UITutorialIndicator { id = IndicatorId });
        // The references are set in the initialiser, before the component is added, because the
        // view's Awake hooks the tap to its button.
        var view = go.AddComponent(new TutorialSequenceView
        {
            button = button, label = label, buttonPointer = pointer, spinner = spinner, indicator = indicator,
        });
        // hidden until its mediator shows it; added first, so that the view meets its context
        go.SetActive(false);
        return view;
    }

    /// <summary>The newspaper's place: a cover over everything and a container the page is built in.</summary>
    public static TutorialNewspaperView BuildNewspaper(GameObject layer, GameObject ui)
    {
        var go = new GameObject("TutorialNewspaper", layer);
        go.AddComponent(new UiWidget()).SetAnchor(ui);
        var cover = new GameObject("NewsCover", go);
        cover.AddComponent(new UiPanel { Depth = NewsCoverDepth });
        // Anchored 4 units beyond the screen on each side so that no gap shows at the edge; an
        // alpha of 210 out of 255 lets the screen behind show faintly.
        cover.AddComponent(new UiSprite { SpriteName = "white", Color = new Rgba(5, 10, 18, 210) }).SetAnchor(ui, -4, -4, 4, 4);
        cover.AddComponent(new UiCollider());
        cover.SetActive(false);
        // Like the cover but without a sprite: it takes the pointer and draws nothing.
        var blocker = new GameObject("NewsBlocker", go);
        blocker.AddComponent(new UiPanel { Depth = NewsCoverDepth });
        blocker.AddComponent(new UiWidget()).SetAnchor(ui);
        blocker.AddComponent(new UiCollider());
        blocker.SetActive(false);
        // Has a panel of its own for the higher depth and, unlike the cover and the blocker, stays
        // active.
        var container = new GameObject("NewsContainer", go);
        container.AddComponent(new UiPanel { Depth = NewsDepth });
        container.AddComponent(new UiWidget()).SetAnchor(ui);
        return go.AddComponent(new TutorialNewspaperView
        {
            pageTemplate = Page, newsContainer = container, cover = cover, interactionBlocker = blocker,
        });
    }

    /// <summary>The chapter dialog's view; its dialog is the default error dialog.</summary>
    public static TutorialChapterView BuildChapter(GameObject layer) =>
        new GameObject("TutorialChapter", layer).AddComponent(new TutorialChapterView());

    /// <summary>A front page: masthead, date line, headline, body, the name field with its hints and the buttons.</summary>
    public static UINewspaper Page(GameObject container)
    {
        var paper = new Rgba(244, 238, 222);
        var ink = new Rgba(28, 28, 34);
        var page = UiFactory.Sprite(container, "Newspaper", "panel", PageWidth, PageHeight, paper, 1);
        page.GameObject.AddComponent(new UiCollider());
        UiFactory.Sprite(page.GameObject, "Shadow", "shadow", PageWidth + 30, PageHeight + 30, Theme.Shadow, 0);
        // The page runs from 260 down to -260; items in the upper part are placed from top, those
        // at the foot from -top. The headline is centred at 110 and the body at -30.
        var top = PageHeight / 2;
        var masthead = UiFactory.Label(page.GameObject, "Masthead", Loc.Get("tutorial_news_masthead") ?? "The Pitchwarden Herald", Theme.FontTitle + 4, ink, true,
            UiLabel.HAlign.Center, PageWidth - 60, 46, 3);
        masthead.Transform.LocalPosition = new Vector2(0, top - 44);
        Rule(page.GameObject, "RuleTop", top - 74, ink, 3);
        var dateLine = UiFactory.Label(page.GameObject, "DateLine", (Loc.Get("tutorial_news_dateline") ?? "Special edition").ToUpperInvariant(), Theme.FontSmall, ink, true,
            UiLabel.HAlign.Center, PageWidth - 60, 20, 3);
        dateLine.Transform.LocalPosition = new Vector2(0, top - 88);
        Rule(page.GameObject, "RuleBottom", top - 102, ink, 1);

        var headline = UiFactory.Label(page.GameObject, "Headline", "", Theme.FontTitle, ink, true, UiLabel.HAlign.Center, PageWidth - 80, 84, 3);
        headline.MaxLines = 2;
        headline.Transform.LocalPosition = new Vector2(0, top - 150);
        var body = UiFactory.Label(page.GameObject, "Body", "", Theme.FontBody, new Rgba(50, 50, 58), false, UiLabel.HAlign.Left, PageWidth - 100, 170, 3);
        body.MaxLines = 7;
        body.LineSpacing = 1.3f;
        // A short text stays directly below the headline instead of floating in the middle of its
        // 170 high box.
        body.VerticalAlignment = UiLabel.VAlign.Top;
        body.Transform.LocalPosition = new Vector2(0, top - 290);

        var input = UiFactory.TextInput(page.GameObject, "NameInput", 360, Loc.Get("tutorial_news_name_placeholder") ?? "Your name", 44);
        UiTransform.Of(input.GameObject).LocalPosition = new Vector2(-120, -top + 110);
        // Lifts all parts of the field above the page's own sprite by the same amount, which keeps
        // their order among themselves; the true includes inactive parts.
        foreach (var w in input.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += 3;
        var info = UiFactory.Label(page.GameObject, "InfoBox", Loc.Get(TutorialNewspaperMediator.EmptyNameKey) ?? "", Theme.FontSmall, Theme.Error, true,
            UiLabel.HAlign.Left, 360, 20, 3);
        // Centred at -184, just under the name field at -150.
        info.Transform.LocalPosition = new Vector2(-120, -top + 76);
        info.GameObject.SetActive(false);
        var hint = UiFactory.Sprite(page.GameObject, "NamePointer", "arrow_left", 28, 28, Theme.Primary, 4);
        // The field spans -300 to 60, so the arrow at 80 stands just to its right and points back
        // at it.
        hint.Transform.LocalPosition = new Vector2(80, -top + 110);
        hint.GameObject.SetActive(false);
        input.GameObject.SetActive(false);

        // Created before the buttons because they need its OnClose as their click handler; the
        // references to them are therefore filled in further down.
        var news = page.GameObject.AddComponent(new UINewspaper { input = input, headline = headline, body = body, infoBox = info.GameObject, pointer = hint.GameObject });
        var cont = UiFactory.Button(page.GameObject, "Continue", (Loc.Get(TutorialTemplates.ContinueKey) ?? "OK").ToUpperInvariant(), 220, 48, onClick: news.OnClose);
        // 40 is the margin to the page's right edge and 110 half the button's width, giving x 230.
        // The reward button takes the same spot, so only one of the two should be visible at a
        // time.
        UiTransform.Of(cont.GameObject).LocalPosition = new Vector2(PageWidth / 2 - 40 - 110, -top + 50);
        var rewardButton = UiFactory.Button(page.GameObject, "RewardButton", "", 220, 48, UiFactory.ButtonStyle.Highlight, news.OnClose);
        UiTransform.Of(rewardButton.GameObject).LocalPosition = new Vector2(PageWidth / 2 - 40 - 110, -top + 50);
        // Reuses the label the factory made for the button as the amount, moved right to leave
        // room for the icon.
        var amount = rewardButton.GameObject.GetComponentInChildren<UiLabel>()!;
        amount.Transform.LocalPosition = new Vector2(18, 1.5f);
        var coin = UiFactory.Sprite(rewardButton.GameObject, "Coin", CurrencyIcons.Coins, 26, 26, CurrencyIcons.Colour(Currency.currency2), 4);
        coin.Transform.LocalPosition = new Vector2(-60, 0);
        var cash = UiFactory.Sprite(rewardButton.GameObject, "Cash", CurrencyIcons.Money, 26, 26, Theme.PrimaryPressed, 4);
        cash.Transform.LocalPosition = new Vector2(-60, 0);
        // Coin and cash share one position, so both start hidden and showing both would draw one
        // over the other.
        coin.GameObject.SetActive(false);
        cash.GameObject.SetActive(false);
        rewardButton.GameObject.SetActive(false);
        news.continue1 = cont;
        news.rewardButton = rewardButton;
        news.reward = amount;
        news.rewardSpriteCoin = coin.GameObject;
        news.rewardSpriteCash = cash.GameObject;
        // Typing and confirming run the same handler, so OnSubmit also receives unfinished names
        // and must cope with them.
        input.OnChange.Add(news.OnSubmit);
        input.OnSubmit.Add(news.OnSubmit);
        return news;
    }

    private static void Rule(GameObject page, string name, float y, Rgba ink, float thickness) =>
        UiFactory.Sprite(page, name, "white", PageWidth - 60, thickness, ink, 2).Transform.LocalPosition = new Vector2(0, y);
}
