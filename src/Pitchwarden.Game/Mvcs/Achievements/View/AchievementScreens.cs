/*
 * Builds the achievements screen in code. Template registers Build under TemplatePath, and Request
 * wraps that template for a content change. Build lays out the headings, the card, the scrolling
 * list and the hidden pop-up, and gives the list view both the Row template and the pop-up's
 * renderer. Row and PopUp create the widgets and hand them to their renderers, which fill them
 * later, so a widget left out there stays unset in the renderer. Positions are fixed numbers
 * derived from the list's size.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Sound;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Achievements.View;

/// <summary>
/// The achievements screen's template: a row per category with its bar or its glowing "Collect" button, and the
/// pop-up of an earned achievement over it.
/// </summary>
public static class AchievementScreens
{
    public const string ScreenName = "achievements";
    public const string TemplatePath = "Prefabs/Menus/AchievementsContext";
    public const string CollectButtonName = "Collect";

    /// <summary>
    /// Half of ListWidth to the left: the list runs from -584 to 584 and is centred on x = 0.
    /// </summary>
    private const float Left = -584;
    private const float Top = 288;
    private const float ListWidth = 1168;
    private const float ListHeight = 480;
    private const float RowHeight = 96;
    /// <summary>
    /// The pop-up's panel takes this plus 10, so 22 against the list's 12; raising the list's depth
    /// moves both.
    /// </summary>
    private const int ListDepth = 12;

    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        // Rows and pop-up both use the trophy from HomeIcons, so the icons are registered before
        // any of them is built.
        HomeIcons.Register();
        var page = new GameObject("AchievementsContext");
        page.AddComponent(new UiWidget()).ResetAnchors();
        // The bootstrap sits on the page root and creates the screen's context when it wakes.
        page.AddComponent(new AchievementsBootstrap());
        var title = UiFactory.Label(page, "Title", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 600, 44);
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.GameObject.AddComponent(new UIExtendedLocalize { key = "screen_achievements_headline", useUpperCase = true });
        UiFactory.PlaceTopLeft(title, Left, -(Top - 12));
        var subtitle = UiFactory.Label(page, "Subtitle", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Right, 560, 32);
        subtitle.EffectStyle = UiLabel.Effect.Shadow;
        subtitle.GameObject.AddComponent(new UIExtendedLocalize { key = "screen_achievements_subtitle" });
        // The left edge is -584 + 1168 - 560 = 24, so the 560 wide text ends at 584, flush with
        // the list's right edge.
        UiFactory.PlaceTopLeft(subtitle, Left + ListWidth - 560, -(Top - 18));

        // 288 - 64 = 224 is the list's top, which leaves the space above it to the headings; 480
        // lower the list ends at -256.
        var cardTop = Top - 64;
        // Two spacings wider than the list and placed one spacing further left, so the card shows
        // an equal margin on both sides.
        var card = UiFactory.Card(page, "ListCard", ListWidth + 2 * Theme.Spacing, ListHeight + 2 * Theme.Spacing, Theme.Panel.WithAlpha(0.55f), 0);
        UiFactory.PlaceTopLeft(card, Left - Theme.Spacing, -cardTop + Theme.Spacing);

        var listObject = UiFactory.Group(page, "AchievementList");
        var view = listObject.AddComponent(new AchievementCategoryListView { listElementTemplate = Row });
        ScrollList.Build(listObject, Left, cardTop, ListWidth, ListHeight, RowHeight, ListDepth, new UIAchievementCategoryList());

        view.achievementVORenderer = PopUp(page);
        return page;
    }

    /// <summary>A category row: trophy, headline and description, then the bar with its count or the collect button.</summary>
    public static readonly SceneTemplate Row = new("AchievementRow", parent =>
    {
        var row = new GameObject("AchievementRow", parent);
        UiTransform.Of(row);
        // One spacing less than the row's pitch, which leaves a gap between neighbouring rows.
        var h = RowHeight - Theme.Spacing;
        // Negative because the background hangs from its top left corner at the row's origin: the
        // row's content lies between y = 0 and y = -h.
        var middle = -h / 2;
        var w = ListWidth - 16;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = w, Height = h, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        var r = new AchievementCategoryRenderer();

        // A padding of 16 plus half the disc's 60 gives a centre at x = 46. The disc ends at 76,
        // and the labels start 20 further on, at 96.
        UiFactory.Sprite(row, "IconDisc", "circle", 60, 60, Theme.PanelRaised, 2).Transform.LocalPosition = new Vector2(16 + 30, middle);
        r.icon = UiFactory.Sprite(row, "Icon", HomeIcons.Trophy, 34, 34, Theme.Highlight, 3);
        r.icon.Transform.LocalPosition = new Vector2(16 + 30, middle);
        r.headline = TopLeftLabel(row, "Headline", Theme.FontHeading, Theme.Text, true, 96, middle + 16, 560);
        r.description = TopLeftLabel(row, "Description", Theme.FontBody, Theme.TextMuted, false, 96, middle - 16, 560);

        const float barWidth = 300;
        // With w = 1168 - 16 = 1152 the centre is 1152 - 24 - 150 = 978, so the bar ends at 1128,
        // 24 inside the row's edge.
        var barX = w - 24 - barWidth / 2;
        r.progressbar = UiFactory.ProgressBar(row, "Progress", barWidth, 14, 0, Theme.Primary);
        var track = r.progressbar.GameObject.GetComponent<UiSprite>()!;
        // The track lies over the background's depth 1 and the fill over the track; at equal
        // depths their drawing order would not be settled.
        track.Depth = 2;
        ((UiWidget)r.progressbar.Foreground!).Depth = 3;
        track.Transform.LocalPosition = new Vector2(barX, middle - 14);
        var count = UiFactory.Label(r.progressbar.GameObject, "Count", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Right, barWidth, 28, 3);
        // Relative to the track, which is 14 below the row's middle, so the count stands 10 above
        // it.
        count.Transform.LocalPosition = new Vector2(0, 24);
        r.progressbarLabel = count;

        var glow = UiFactory.Sprite(row, "Glow", "outline", w, h, Theme.Highlight, 2);
        // The same pivot and origin as the background, so the outline of w by h frames the row
        // exactly.
        glow.Pivot = UiPivot.TopLeft;
        glow.Transform.LocalPosition = Vector2.Zero;
        r.glow = glow.GameObject;
        var collect = UiFactory.Button(row, CollectButtonName, "", 180, Theme.ControlHeight);
        collect.GameObject.GetComponentInChildren<UiLabel>(true)!.GameObject.AddComponent(new UIExtendedLocalize { key = "screen_achievements_collect", useUpperCase = true });
        // Half of the button's 180 is 90, so its right edge is also at 1128. Bar and button occupy
        // the same end of the row and are meant to be shown in turn.
        collect.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(w - 24 - 90, middle);
        collect.ClearOnClick();
        r.collectButton = collect;
        row.AddComponent(r);
        return row;
    });

    // the earned pop-up: built hidden over the list, shown by the list view for six seconds
    private static AchievementRenderer PopUp(GameObject page)
    {
        // a panel of its own, drawn above the list's
        var root = UiFactory.Panel(page, "AchievementPopUp", ListDepth + 10).GameObject;
        // Depths within the pop-up rise from the shade at 40 over the card at 41 and its frame and
        // disc at 42 to the icons and texts at 43. A new element needs a depth that fits this
        // order.
        var shade = UiFactory.Sprite(root, "Shade", "white", 1280, 720, Theme.Overlay, 40);
        shade.SetAnchor(page);
        const float width = 520, height = 340;
        var card = UiFactory.Card(root, "Card", width, height, Theme.PanelRaised, 41);
        UiFactory.Sprite(card.GameObject, "Frame", "outline", width, height, Theme.Highlight, 42);
        // Positions count from the card's centre: with a height of 340 the card reaches from 170
        // to -170, and this disc from 148 to 52.
        UiFactory.Sprite(card.GameObject, "Disc", "circle", 96, 96, Theme.Panel, 42).Transform.LocalPosition = new Vector2(0, 100);
        var icon = UiFactory.Sprite(card.GameObject, "Icon", HomeIcons.Trophy, 60, 60, Theme.Highlight, 43);
        icon.Transform.LocalPosition = new Vector2(0, 100);
        var earned = UiFactory.Label(card.GameObject, "Earned", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Center, width - 48, 24, 43);
        earned.GameObject.AddComponent(new UIExtendedLocalize { key = "screen_achievements_earned", useUpperCase = true });
        earned.Transform.LocalPosition = new Vector2(0, 38);
        var headline = UiFactory.Label(card.GameObject, "Headline", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, width - 48, 32, 43);
        headline.Transform.LocalPosition = new Vector2(0, 8);
        var description = UiFactory.Label(card.GameObject, "Description", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, width - 48, 52, 43);
        description.MaxLines = 2;
        description.Transform.LocalPosition = new Vector2(0, -36);

        // Both currency icons share one position, because the renderer's Effect activates only the
        // one that matches the reward.
        var cash = UiFactory.Sprite(card.GameObject, "Currency1", CurrencyIcons.Money, 32, 32, CurrencyIcons.Colour(Currency.currency1), 43);
        cash.Transform.LocalPosition = new Vector2(-70, -100);
        var coin = UiFactory.Sprite(card.GameObject, "Currency2", CurrencyIcons.Coins, 32, 32, CurrencyIcons.Colour(Currency.currency2), 43);
        coin.Transform.LocalPosition = new Vector2(-70, -100);
        var reward = UiFactory.Label(card.GameObject, "Reward", "", Theme.FontTitle, Theme.Text, true, UiLabel.HAlign.Left, 220, 40, 43);
        // Anchored at its left edge, the amount grows to the right whatever its length. The icon
        // ends at -70 + 16 = -54, so a gap of 8 remains before -46.
        reward.Pivot = UiPivot.Left;
        reward.Transform.LocalPosition = new Vector2(-46, -100);
        var renderer = root.AddComponent(new AchievementRenderer
        {
            headline = headline, description = description, rewardLabel = reward, icon = icon, currency1 = cash, currency2 = coin,
            cashEffect = Sparkles(card.GameObject, "CashEffect", CurrencyIcons.Colour(Currency.currency1)),
            coinEffect = Sparkles(card.GameObject, "CoinEffect", CurrencyIcons.Colour(Currency.currency2)),
            achievementEarnedSound = GameSounds.Achievement,
        });
        // The renderer sits on this same root, so ShowAchievement(true) switches the whole pop-up
        // on, shade included.
        root.SetActive(false);
        return renderer;
    }

    // a ring of small stars around the reward, in the reward's colour
    private static GameObject Sparkles(GameObject card, string name, Rgba colour)
    {
        var group = UiFactory.Group(card, name);
        for (var i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees on a flat ellipse around (-20, -100): star 0 is at (130,
            // -100), star 2 at (-20, -66) and star 4 at (-170, -100). Even stars are 18 in size,
            // odd ones 12.
            var angle = i * MathF.PI / 4;
            var star = UiFactory.Sprite(group, "Star" + i, "star", i % 2 == 0 ? 18 : 12, i % 2 == 0 ? 18 : 12, colour, 43);
            star.Transform.LocalPosition = new Vector2(-20 + 150 * MathF.Cos(angle), -100 + 34 * MathF.Sin(angle));
        }
        // Stays hidden until Effect has waited out its delay and picked this currency.
        group.SetActive(false);
        return group;
    }

    /// <summary>
    /// The pivot is the middle of the left edge, so y gives the text's vertical centre rather than
    /// its top. That is why headline and description are placed at middle + 16 and middle - 16.
    /// </summary>
    private static UiLabel TopLeftLabel(GameObject parent, string name, int size, Rgba colour, bool bold, float x, float y, float width)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, bold, UiLabel.HAlign.Left, width, 0, 2);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }
}
