/*
 * Builds the fan panel in code, and a full screen around it with a backdrop and a row of three
 * buttons. Screen registers BuildScreen under the prefab path, and Request wraps that template for
 * the menu's content change. BuildScreen composes Build, which makes the card and wires its
 * widgets into a FanView, with Ranking, which makes the button row. Positions inside the card are
 * offsets from its centre, so its edges lie at plus and minus half of Width and Height.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Fan.View;

/// <summary>The fan panel's template, and the screen that shows it alone until the home screen holds it.</summary>
public static class FanPanel
{
    public const string ScreenName = "Fans";
    public const string ScreenPath = "Prefabs/Menus/" + ScreenName;
    public const float Width = 560;
    public const float Height = 320;
    /// <summary>
    /// Base depth of the card; the other layers are set relative to it: backdrop 10, card 12,
    /// labels 13, arrows 14, the bar's middle mark 17.
    /// </summary>
    private const int Depth = 12;

    public static Prefab Screen() => Prefabs.GetOrRegister(ScreenPath, BuildScreen);

    public static ContentChangeData Request() => new() { template = Screen(), name = MenuLinkView.RequestName };

    /// <summary>
    /// The bootstrap goes on the page root, above the panel and the ranking row, and creates the
    /// screen's FansContext when it wakes.
    /// </summary>
    private static GameObject BuildScreen()
    {
        var page = new GameObject(ScreenName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new FansBootstrap());
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, Depth - 2);
        backdrop.SetAnchor(page);
        UiTransform.Of(Build(page)).LocalPosition = new Vector2(0, -10);
        // The row's centre is at -160 - 52 = -212. The card, moved down by 10, ends at -170 and
        // the 40 high buttons start at -192, which leaves a gap of 22.
        Ranking(page, new Vector2(0, -Height / 2 - 52));
        return page;
    }

    /// <summary>The feedback, follow-us and like buttons in a row centred at the point, with their view.</summary>
    public static GameObject Ranking(GameObject page, Vector2 at)
    {
        var ranking = UiFactory.Group(page, "Ranking");
        UiTransform.Of(ranking).LocalPosition = at;
        var view = new GameAnalyticsRankingView();
        // Besides counting the press, each does its job: feedback opens the support desk's conversation, the
        // other two open the game's pages.
        RankingButton(ranking, "FeedbackButton", "fan_panel_feedback", -184, view.OnFeedbackClick).AddComponent(new UIHelpshiftFeedbackButton());
        // Button centres are 184 apart and each button is 176 wide, so 8 stays free between
        // neighbours.
        RankingButton(ranking, "FollowUsButton", "fan_panel_follow", 0, view.OnFollowUsClick).AddComponent(new OpenExternalLink { urlKey = "fan_panel_follow_url" });
        RankingButton(ranking, "LikeButton", "fan_panel_like", 184, view.OnLikeClickSignal).AddComponent(new OpenExternalLink { urlKey = "fan_panel_like_url" });
        // The buttons already hold delegates to this same view instance, so it must be this one
        // that joins the object, not a new one.
        ranking.AddComponent(view);
        return ranking;
    }

    /// <summary>The panel: a card with the two counts and bonuses, the mood with its bar and arrows, and the invite button.</summary>
    public static GameObject Build(GameObject parent)
    {
        var card = UiFactory.Card(parent, "FanPanel", Width, Height, Theme.Panel, Depth);
        var go = card.GameObject;
        var view = new FanView();
        // With a Height of 320 this is 160, the card's upper edge; rows are placed by subtracting
        // from it.
        var top = Height / 2;
        var title = UiFactory.Label(go, "Title", Localization.Get("fan_panel_headline") ?? "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 300, 32, Depth + 1);
        title.Pivot = UiPivot.Left;
        title.UpperCase = true;
        title.Transform.LocalPosition = new Vector2(-Width / 2 + 24, top - 36);
        var heart = UiFactory.Sprite(go, "Icon", "heart", 24, 24, Theme.Error, Depth + 1);
        heart.Transform.LocalPosition = new Vector2(Width / 2 - 36, top - 36);
        HelpSpots.Add(go, "HelpSpot", "help_fans_header", "help_fans_body", new Vector2(Width / 2 - 36, top - 36), Depth + 1, heart.GameObject);

        // The two columns are centred at -140 and 140. Each label is 248 wide, so they end 16
        // short of the divider at 0 on either side. The labels start empty and FanView.Render
        // fills them.
        view.memberLabel = Stat(go, "Members", -Width / 4, top - 96, Theme.Text, Theme.FontHeading);
        view.memberBonus = Stat(go, "MemberBonus", -Width / 4, top - 128, Theme.Primary, Theme.FontBody);
        view.activeFanClubLabel = Stat(go, "FanClubs", Width / 4, top - 96, Theme.Text, Theme.FontHeading);
        view.activeFanClubBonus = Stat(go, "FanClubBonus", Width / 4, top - 128, Theme.Primary, Theme.FontBody);
        UiFactory.Sprite(go, "Divider", "white", 2, 72, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, top - 110);

        var moodCaption = UiFactory.Label(go, "MoraleCaption", Localization.Get("fan_panel_morale") ?? "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, 200, 20, Depth + 1);
        moodCaption.Pivot = UiPivot.Left;
        moodCaption.UpperCase = true;
        moodCaption.Transform.LocalPosition = new Vector2(-Width / 2 + 24, top - 178);
        // Anchored at its right edge, so a longer status text grows to the left, towards the
        // caption.
        var status = UiFactory.Label(go, "MoraleStatus", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Right, 260, 24, Depth + 1);
        status.Pivot = UiPivot.Right;
        status.Transform.LocalPosition = new Vector2(Width / 2 - 24, top - 178);
        view.moraleStatusLabel = status;
        // The width is 560 - 48 - 72 = 440. Centred at -36, the bar runs from -256, level with the
        // caption's left edge, to 184, which leaves the right end of the row to the arrows.
        var bar = UiFactory.ProgressBar(go, "MoraleBar", Width - 48 - 72, 14, 0.5f, Theme.Highlight);
        // The factory call takes no depth, so all widgets of the bar are raised by the same
        // amount: they clear the card and keep their order among themselves.
        foreach (var w in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(-36, top - 208);
        view.moraleBar = bar;
        // Marks a fill of 0.5, the value BarTarget gives for a morale bonus of 0. It is added
        // after the loop above because it already carries its final depth and would otherwise be
        // raised twice.
        UiFactory.Sprite(bar.GameObject, "Middle", "white", 2, 20, Theme.TextMuted, Depth + 5);

        // the arrows beside the bar: one or two, up or down
        var arrowX = Width / 2 - 24 - 30;
        // All four arrow groups share one place beside the bar, and Render shows at most one of
        // them. A single arrow sits on the bar's centre line at top - 208; a pair sits 8 above and
        // 8 below it.
        view.arrowsUpSingle = [Arrow(go, "ArrowUp", "chevron_up", Theme.Primary, arrowX, top - 208)];
        view.arrowsUpDouble = [Arrow(go, "ArrowUpA", "chevron_up", Theme.Primary, arrowX, top - 200), Arrow(go, "ArrowUpB", "chevron_up", Theme.Primary, arrowX, top - 216)];
        view.arrowsDownSingle = [Arrow(go, "ArrowDown", "chevron_down", Theme.Error, arrowX, top - 208)];
        view.arrowsDownDouble = [Arrow(go, "ArrowDownA", "chevron_down", Theme.Error, arrowX, top - 200), Arrow(go, "ArrowDownB", "chevron_down", Theme.Error, arrowX, top - 216)];

        var invite = UiFactory.Button(go, "InviteButton", Localization.Get("fan_panel_invite") ?? "", Width - 48, 48);
        foreach (var w in invite.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        // The y is -160 + 44 = -116, so the 48 high button ends 20 above the card's lower edge.
        invite.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(0, -top + 44);
        view.inviteButton = invite;
        // The view is attached last because its Awake hooks the invite button and draws into the
        // labels. Fields still null at that moment would be skipped without an error, leaving a
        // button that does nothing.
        go.AddComponent(view);
        return go;
    }

    /// <summary>
    /// Makes one button of the ranking row and returns its object, so that the caller can attach
    /// the component that does the button's own job. A missing text leaves the caption empty.
    /// </summary>
    private static GameObject RankingButton(GameObject parent, string name, string key, float x, Action onClick)
    {
        var button = UiFactory.Button(parent, name, Localization.Get(key) ?? "", 176, 40, UiFactory.ButtonStyle.Ghost, onClick);
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        button.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(x, 0);
        return button.GameObject;
    }

    /// <summary>
    /// An empty label for a count or a bonus. The flag after the colour is true only for sizes
    /// above Theme.FontBody, so the bonus lines, which use exactly that size, get false.
    /// </summary>
    private static UiLabel Stat(GameObject parent, string name, float x, float y, Rgba colour, int size)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, size > Theme.FontBody, UiLabel.HAlign.Center, Width / 2 - 32, 30, Depth + 1);
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    /// <summary>
    /// Arrows start inactive, so none shows before FanView.Render has picked a group for the morale
    /// level.
    /// </summary>
    private static GameObject Arrow(GameObject parent, string name, string sprite, Rgba colour, float x, float y)
    {
        var arrow = UiFactory.Sprite(parent, name, sprite, 26, 18, colour, Depth + 2);
        arrow.Transform.LocalPosition = new Vector2(x, y);
        arrow.GameObject.SetActive(false);
        return arrow.GameObject;
    }
}
