/*
 * Builds the overlay in code and wires it to its renderer. Build creates the view and gives it a
 * template registered under ContentPath; BuildContent makes that template, with BuildCalendar,
 * BuildReward and BuildItemCard filling the renderer's fields. Buttons and the back handler call
 * the renderer's OnApplyReward and OnClose directly. Parts that depend on the bonus state share
 * the same places, and the renderer switches between them. Positions are measured from the
 * parent's centre, and depths are offsets from Depth that the view raises further when it opens
 * the overlay.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Inventory.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

/// <summary>The bonus overlay's place in the overlay layer and its template: the streak calendar, the jackpot, the reward and the claim.</summary>
public static class DailyLoginBonusScreens
{
    public const string ScreenName = "daily-login-bonus";
    public const string ContentPath = "Prefabs/Overlays/DailyLoginBonusContent";
    private const float Width = 780;
    private const float Height = 580;
    private const float TierWidth = 128;
    /// <summary>
    /// Leaves 14 between tiers of 128, and 2 between their highlights, which are 140 wide.
    /// </summary>
    private const float TierStep = 142;
    private const int Depth = 2;
    // just above the overlays' own layer, below the tutorial's
    private const int OverlayPanelDepth = 31;

    /// <summary>
    /// Creates only the view and its anchor widget; the content appears when the view instantiates
    /// the template.
    /// </summary>
    public static DailyLoginBonusView Build(GameObject overlays)
    {
        var go = new GameObject("DailyLoginBonus", overlays);
        go.AddComponent(new UiWidget()).SetAnchor(overlays);
        return go.AddComponent(new DailyLoginBonusView { dailyLoginBonusPrefab = Prefabs.GetOrRegister(ContentPath, BuildContent) });
    }

    /// <summary>
    /// Places a centred label at height y of its parent. An empty key leaves the text blank for the
    /// renderer to fill, as with the streak line.
    /// </summary>
    private static UiLabel Text(GameObject parent, string name, string key, int size, Rgba colour, bool bold, float width, int depth, float y)
    {
        var label = UiFactory.Label(parent, name, key.Length > 0 ? Localization.Get(key) ?? "" : "", size, colour, bold, UiLabel.HAlign.Center, width, 0, depth);
        label.Transform.LocalPosition = new Vector2(0, y);
        return label;
    }

    /// <summary>
    /// Attaches the renderer first, because the handlers and the helper methods below all refer to
    /// it.
    /// </summary>
    public static GameObject BuildContent()
    {
        var root = new GameObject("DailyLoginBonusContent");
        root.AddComponent(new UiWidget()).ResetAnchors();
        var r = root.AddComponent(new DailyLoginBonusRenderer());
        // an input layer of its own: the back key closes the overlay as its cross does
        root.AddComponent(new UiPanel { Depth = OverlayPanelDepth });
        root.AddComponent(new UiLayer()).BackHandlers.Add(() =>
        {
            r.OnClose();
            return true;
        });
        // Lies at depth 2, one below the window, and fills 1280 by 720 around it.
        UiFactory.Sprite(root, "Shade", "white", 1280, 720, Theme.Overlay, Depth).GameObject.AddComponent(new UiCollider());
        var body = UiFactory.Card(root, "Window", Width, Height, Theme.PanelRaised, Depth + 1).GameObject;
        // Height / 2 is the window's upper edge, so this sits 46 below it, at y = 244.
        var title = Text(body, "Headline", "daily_login_bonus_headline", Theme.FontTitle, Theme.Text, true, Width - 120, Depth + 3, Height / 2 - 46);
        title.UpperCase = true;
        r.currentStreak = Text(body, "CurrentStreak", "", Theme.FontBody, Theme.Highlight, true, Width - 80, Depth + 3, Height / 2 - 88);
        BuildCalendar(body, r);
        BuildReward(body, r);
        r.applyRewardButton = UiFactory.Button(body, "ClaimButton", Localization.Get("daily_login_bonus_claim") ?? "", 260, 56, UiFactory.ButtonStyle.Primary, r.OnApplyReward);
        // Shares its place with the collected line below, at y = -238; RenderData shows the button
        // while the bonus is due and the line once it is not.
        UiTransform.Of(r.applyRewardButton.GameObject).LocalPosition = new Vector2(0, -Height / 2 + 52);
        var collected = Text(body, "CollectedInfo", "daily_login_bonus_collected", Theme.FontBody, Theme.TextMuted, false, Width - 120, Depth + 3, -Height / 2 + 52);
        collected.GameObject.SetActive(false);
        r.collectedInfo = collected.GameObject;
        // The button factory is given no depth here, so its widgets are all raised by 6. Adding
        // instead of assigning keeps their order among themselves.
        foreach (var w in r.applyRewardButton.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 4;
        r.closeButton = UiFactory.IconButton(root, "CloseButton", "close", 48, Theme.Secondary, Theme.Text, r.OnClose);
        // Raised by 10, further than the claim button, since the cross overlaps the window's
        // corner.
        foreach (var w in r.closeButton.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 8;
        // The window's upper right corner is at (390, 290); the cross is centred 4 beyond it, at
        // (394, 294).
        UiTransform.Of(r.closeButton.GameObject).LocalPosition = new Vector2(Width / 2 + 4, Height / 2 + 4);
        return root;
    }

    /// <summary>
    /// Creates five tiers whose arrays share one index, matched by the renderer to the bonus list.
    /// With fewer bonuses the last tiers keep a blank day; bonuses beyond the fifth get no tier.
    /// </summary>
    private static void BuildCalendar(GameObject body, DailyLoginBonusRenderer r)
    {
        const int tiers = 5;
        var days = new UiLabel[tiers];
        var lights = new UiSprite[tiers];
        var bars = new UiProgressBar[tiers];
        var faded = new GameObject[tiers];
        var calendar = UiFactory.Group(body, "Calendar", 0, 100);
        for (var i = 0; i < tiers; i++)
        {
            // Centres the row on the calendar: indexes 0 to 4 give x = -284, -142, 0, 142 and 284.
            var x = (i - (tiers - 1) / 2f) * TierStep;
            // 12 larger than the tier both ways and one depth below it, so that a rim of 6 shows
            // around the current tier.
            var light = UiFactory.Sprite(calendar, "HighLight" + i, "panel", TierWidth + 12, 128, Theme.Highlight, Depth + 2);
            light.Transform.LocalPosition = new Vector2(x, 0);
            lights[i] = light;
            var tier = UiFactory.Sprite(calendar, "Tier" + i, "panel", TierWidth, 116, Theme.Panel, Depth + 3);
            tier.Transform.LocalPosition = new Vector2(x, 0);
            // The caption, the day and the bar are children of this object, so the renderer's
            // SetAlpha fades them with it; the highlight is a sibling and keeps its alpha.
            faded[i] = tier.GameObject;
            var caption = UiFactory.Label(tier.GameObject, "Caption", Localization.Get("daily_login_bonus_day") ?? "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, TierWidth - 12, 0, Depth + 4);
            caption.UpperCase = true;
            caption.Transform.LocalPosition = new Vector2(0, 38);
            days[i] = UiFactory.Label(tier.GameObject, "DayAmount", "", Theme.FontTitle + 4, Theme.Text, true, UiLabel.HAlign.Center, TierWidth - 12, 0, Depth + 4);
            days[i].Transform.LocalPosition = new Vector2(0, 4);
            var bar = UiFactory.ProgressBar(tier.GameObject, "Bar", TierWidth - 24, 12, 0, Theme.Primary);
            // Lifts the bar's widgets by 4 together, keeping the fill and its background in order.
            foreach (var w in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
            UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(0, -38);
            bars[i] = bar;
        }
        r.dayAmounts = days;
        r.highLights = lights;
        r.bars = bars;
        r.alphaDecrease = faded;
    }

    /// <summary>
    /// Stacks the question mark, the amount and the item card on one medal. The amount, coins and
    /// card start inactive, while the question mark and jackpot start visible, which matches a
    /// bonus that is due.
    /// </summary>
    private static void BuildReward(GameObject body, DailyLoginBonusRenderer r)
    {
        var reward = UiFactory.Group(body, "Reward", 0, -66);
        var medal = UiFactory.Sprite(reward, "Medal", "circle", 150, 150, Theme.Panel, Depth + 2);
        UiFactory.Sprite(reward, "MedalRing", "ring", 162, 162, Theme.Highlight, Depth + 3);
        _ = medal;
        var question = UiFactory.Label(reward, "QuestionMark", "?", 84, Theme.Highlight, true, UiLabel.HAlign.Center, 140, 0, Depth + 4);
        r.questionMark = question.GameObject;
        var jackpot = UiFactory.Group(reward, "JackpotInfo", 0, -106);
        var upTo = UiFactory.Label(jackpot, "Caption", Localization.Get("daily_login_bonus_jackpot") ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Right, 220, 0, Depth + 4);
        // The caption ends at x = -4 and the amount starts at 4, so either text can change length
        // without moving the gap of 8 between them.
        upTo.Pivot = UiPivot.Right;
        upTo.Transform.LocalPosition = new Vector2(-4, 0);
        r.highestJackpot = UiFactory.Label(jackpot, "HighestJackpot", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Left, 90, 0, Depth + 4);
        r.highestJackpot.Pivot = UiPivot.Left;
        r.highestJackpot.Transform.LocalPosition = new Vector2(4, 0);
        UiFactory.Sprite(jackpot, "Coin", "coin", 22, 22, Theme.Highlight, Depth + 4).Transform.LocalPosition = new Vector2(62, 0);
        r.jackpotInfo = jackpot;
        var amount = UiFactory.Group(reward, "AmountContainer");
        UiFactory.Sprite(amount, "Coin", "coin", 56, 56, Theme.Highlight, Depth + 4).Transform.LocalPosition = new Vector2(0, 28);
        // Must be a direct child of the amount group: the renderer finds that group as this
        // label's parent and switches it.
        r.rewardAmount = UiFactory.Label(amount, "RewardAmount", "", Theme.FontTitle + 6, Theme.Text, true, UiLabel.HAlign.Center, 140, 0, Depth + 4);
        r.rewardAmount.Transform.LocalPosition = new Vector2(0, -26);
        amount.SetActive(false);
        var coins = UiFactory.Group(reward, "CoinRewardContainer");
        // The burst sits on the coin container itself, which the renderer activates before it
        // emits.
        r.particles = coins.AddComponent(new CoinBurst { depth = Depth + 6 });
        coins.SetActive(false);
        r.coinRewardContainer = coins;
        r.itemRewardRenderer = BuildItemCard(reward);
    }

    /// <summary>
    /// Builds the card for item rewards at depth 7, above the medal, ring and question mark at 4 to
    /// 6. It stays inactive until the renderer's ShowItemReward.
    /// </summary>
    private static DailyLoginBonusItemRewardRenderer BuildItemCard(GameObject reward)
    {
        var card = UiFactory.Card(reward, "ItemReward", 180, 150, Theme.Panel, Depth + 5).GameObject;
        var renderer = card.AddComponent(new DailyLoginBonusItemRewardRenderer());
        renderer.headerLabel = UiFactory.Label(card, "Header", "", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 168, 0, Depth + 6);
        renderer.headerLabel.Transform.LocalPosition = new Vector2(0, 52);
        var icon = UiFactory.Sprite(card, "Icon", "gift", 84, 84, Theme.Text, Depth + 6);
        icon.Transform.LocalPosition = new Vector2(0, -12);
        renderer.itemIconRenderer = card.AddComponent(new InventoryItemIconRenderer { texture = icon });
        // Added disabled, so building the card does not start the growth from 0.6 to full size in
        // 0.25 seconds.
        card.AddComponent(new TweenScale { From = new Vector2(0.6f, 0.6f), To = Vector2.One, Duration = 0.25f, Method = UiTweener.Ease.EaseOut }).Enabled = false;
        card.SetActive(false);
        return renderer;
    }
}
