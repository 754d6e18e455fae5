using System.Numerics;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Game.Mvcs.MatchSchedule.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// The live-match screen's template: its root carries the bootstrap and the input's receiver; the scoreboard sits
/// over the stadium behind it.
/// </summary>
public static class LiveMatchScreen
{
    public const string TemplateName = "MatchContext";
    public const string TemplatePath = "Prefabs/Menus/" + TemplateName;
    public const float Width = 760;
    public const float Height = 420;
    private const int Depth = 12;
    private const float CardY = -40;

    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    /// <summary>
    /// The own club's next match, or else its last one, opened the way the home screen's live tile opens it: through
    /// the stadium. While the club's league matches are not loaded yet (a club without a name skips them at start)
    /// they are asked for first.
    /// </summary>
    public static void OpenOwnMatch(InjectionBinder binder)
    {
        if (OwnMatch(binder) is { } match)
        {
            Open(binder, match);
            return;
        }
        var leagues = binder.GetInstance<ILeagueModel>();
        binder.GetInstance<UnfinishedMatchesUpdatedSignal>().AddOnce(_ =>
        {
            if (OwnMatch(binder) is { } loaded) Open(binder, loaded);
            else Log.Warning("The own club has no match to show in the stadium");
        });
        if (leagues.Current is { } current)
        {
            binder.GetInstance<LeagueUpdatedSignal>().Dispatch(current);
            return;
        }
        binder.GetInstance<ILeagueService>().LoadCurrentLeague(league =>
        {
            if (league == null)
            {
                Log.Warning("The own club has no league, so no match to show in the stadium");
                return;
            }
            leagues.Add(league);
            leagues.Current = league;
            binder.GetInstance<LeagueUpdatedSignal>().Dispatch(league);
        }, errors => ErrorHandler.LogError(errors, "Cannot load current league"));
    }

    private static MatchVO? OwnMatch(InjectionBinder binder)
    {
        var clubs = binder.GetInstance<IClubModel>();
        var matches = binder.GetInstance<IMatchModel>();
        var club = clubs.HasMyClub ? clubs.MyClub : null;
        return club == null ? null : matches.GetNextMatch(club, MatchType.all) ?? matches.GetLastFinishedMatchForClub(club, MatchType.all);
    }

    private static void Open(InjectionBinder binder, MatchVO match) =>
        binder.GetInstance<ShowStadiumSignal>().Dispatch(new LiveMatchSetup { match = match, useFullScreen = true, previousSubScreen = CityMediator.HomeSubScreen });

    private static GameObject Build()
    {
        var page = new GameObject(TemplateName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new ContextDataReciever());
        page.AddComponent(new LiveMatchBootstrap());
        // the stadium stays visible behind, dimmed so the scoreboard reads
        var shade = UiFactory.Sprite(page, "Shade", "white", 1280, 720, Theme.Background.WithAlpha(0.45f), Depth - 4);
        shade.SetAnchor(page);
        Pitch(page);
        var s = Theme.Spacing;
        var title = UiFactory.Label(page, "Title", Localization.Get("screen_livematch_headline") ?? "", Theme.FontTitle, Theme.Text, true, depth: Depth + 1);
        title.UpperCase = true;
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, -Width / 2 - 20 * s, -(CardY + Height / 2 + 4 * s + 2 * s + title.Height));
        BuildScoreboard(page);
        // while the match is live the running panel takes the place of the scoreboard
        var waiting = new[] { "Pitch", "Title", "Scoreboard" }.Select(name => page.Find(name)).OfType<GameObject>().ToList();
        var running = LiveMatchRunningTemplate.Build(page);
        page.AddComponent(new LiveMatchPhaseSwitchView { running = running, notRunning = waiting });
        return page;
    }

    /// <summary>A dim pitch under the scoreboard: mown stripes, the halfway line and the centre circle.</summary>
    private static void Pitch(GameObject page)
    {
        var s = Theme.Spacing;
        var (w, h) = (Width + 40 * s, Height + 8 * s);
        var pitch = UiFactory.Sprite(page, "Pitch", "panel", w, h, Theme.PitchGrass.WithAlpha(0.35f), Depth - 3);
        pitch.Transform.LocalPosition = new Vector2(0, CardY);
        const int stripes = 10;
        for (var i = 0; i < stripes; i += 2)
        {
            var stripe = UiFactory.Sprite(pitch.GameObject, "Stripe" + i, "white", w / stripes, h - 2 * s, Theme.PitchGrassStripe.WithAlpha(0.3f), Depth - 3);
            stripe.Transform.LocalPosition = new Vector2(-w / 2 + (i + 0.5f) * w / stripes, 0);
        }
        var line = Theme.PitchLine.WithAlpha(0.18f);
        UiFactory.Sprite(pitch.GameObject, "Halfway", "white", 2, h - 4 * s, line, Depth - 3);
        UiFactory.Sprite(pitch.GameObject, "Circle", "ring", 40 * s, 40 * s, line, Depth - 3);
        UiFactory.Sprite(pitch.GameObject, "Outline", "outline", w - 4 * s, h - 4 * s, line, Depth - 3);
    }

    private static void BuildScoreboard(GameObject page)
    {
        var view = new MatchScoreboardView();
        var card = UiFactory.Card(page, "Scoreboard", Width, Height, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(0, CardY);
        var go = card.GameObject;
        var top = Height / 2;
        var s = Theme.Spacing;

        var competition = UiFactory.Label(go, "Competition", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Center, Width - 6 * s, 20, Depth + 1);
        competition.UpperCase = true;
        competition.Transform.LocalPosition = new Vector2(0, top - 4 * s);
        view.competitionLabel = competition;
        UiFactory.Sprite(go, "TopDivider", "white", Width - 6 * s, 1, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, top - 7 * s);

        // the clubs either side of the score
        var clubY = top - 19 * s;
        var sideX = Width / 2 - 16 * s;
        (view.homeBadge, view.homeName) = Side(go, "Home", -sideX, clubY);
        (view.guestBadge, view.guestName) = Side(go, "Guest", sideX, clubY);
        var score = UiFactory.Label(go, "Score", "- : -", Theme.FontTitle * 2, Theme.Text, true, UiLabel.HAlign.Center, 30 * s, 10 * s, Depth + 2);
        score.Transform.LocalPosition = new Vector2(0, clubY + 2 * s);
        view.scoreLabel = score;

        var pill = UiFactory.Sprite(go, "LivePill", "pill", 10 * s, 3 * s, Theme.Error, Depth + 1);
        pill.Transform.LocalPosition = new Vector2(0, clubY - 6 * s);
        var liveText = UiFactory.Label(pill.GameObject, "Label", Localization.Get("screen_livematch_live") ?? "", Theme.FontSmall, Theme.Text, true,
            UiLabel.HAlign.Center, 7 * s, 3 * s, Depth + 2);
        liveText.UpperCase = true;
        liveText.Transform.LocalPosition = new Vector2(s, 1);
        UiFactory.Sprite(pill.GameObject, "Dot", "dot", s, s, Theme.Text, Depth + 2).Transform.LocalPosition = new Vector2(-3.5f * s, 0);
        pill.GameObject.SetActive(false);
        view.livePill = pill;
        var phase = UiFactory.Label(go, "Phase", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Center, 40 * s, 4 * s, Depth + 1);
        phase.Transform.LocalPosition = new Vector2(0, clubY - 10 * s);
        view.phaseLabel = phase;

        var bar = UiFactory.ProgressBar(go, "Progress", Width - 24 * s, s, 0, Theme.Primary);
        foreach (var w in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
        UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(0, clubY - 15 * s);
        view.progress = bar;

        BuildReward(go, view, -top + 7 * s);

        var back = UiFactory.Button(page, "BackButton", Localization.Get("screen_livematch_back") ?? "", 18 * s, 6 * s, UiFactory.ButtonStyle.Secondary);
        Raise(back.GameObject);
        UiTransform.Of(back.GameObject).LocalPosition = new Vector2(Width / 2 + 20 * s - 9 * s, CardY + Height / 2 + 4 * s + 2 * s + 3 * s);
        UiFactory.Sprite(back.GameObject, "Icon", "chevron_left", 2 * s, 2 * s, Theme.Text, Depth + 4).Transform.LocalPosition = new Vector2(-6 * s, 0);
        view.backButton = back;
        go.AddComponent(view);
    }

    private static (ClubCrest, UiLabel) Side(GameObject parent, string name, float x, float y)
    {
        var s = Theme.Spacing;
        var badge = ClubCrest.Build(parent, name + "Badge", 9 * s, Depth + 1);
        UiTransform.Of(badge.GameObject).LocalPosition = new Vector2(x, y + 3 * s);
        var label = UiFactory.Label(parent, name + "Name", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, 28 * s, 4 * s, Depth + 1);
        label.Transform.LocalPosition = new Vector2(x, y - 5 * s);
        return (badge, label);
    }

    private static void BuildReward(GameObject card, MatchScoreboardView view, float y)
    {
        var s = Theme.Spacing;
        var panel = UiFactory.Sprite(card, "RewardPanel", "panel_small", Width - 6 * s, 10 * s, Theme.PanelRaised, Depth + 1);
        panel.Transform.LocalPosition = new Vector2(0, y);
        var caption = UiFactory.Label(panel.GameObject, "Caption", Localization.Get("screen_livematch_reward_headline") ?? "", Theme.FontSmall, Theme.TextMuted, true,
            UiLabel.HAlign.Left, 24 * s, 3 * s, Depth + 2);
        caption.UpperCase = true;
        caption.Pivot = UiPivot.Left;
        caption.Transform.LocalPosition = new Vector2(-Width / 2 + 6 * s, 2 * s);

        var hint = UiFactory.Label(panel.GameObject, "Hint", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, Width - 16 * s, 3 * s, Depth + 2);
        hint.Pivot = UiPivot.Left;
        hint.Transform.LocalPosition = new Vector2(-Width / 2 + 6 * s, -s - 4);
        view.rewardHint = hint;

        var row = UiFactory.Group(panel.GameObject, "Row");
        view.rewardRow = row;
        var left = -Width / 2 + 6 * s;
        var cashIcon = UiFactory.Sprite(row, "CashIcon", CurrencyIcons.Money, 3 * s, 3 * s, CurrencyIcons.Colour(Currency.currency1), Depth + 2);
        cashIcon.Transform.LocalPosition = new Vector2(left + 1.5f * s, -s - 4);
        view.cashIcon = cashIcon;
        var cash = UiFactory.Label(row, "Cash", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 28 * s, 4 * s, Depth + 2);
        cash.Pivot = UiPivot.Left;
        cash.Transform.LocalPosition = new Vector2(left + 4 * s, -s - 4);
        view.cashLabel = cash;
        var coinIcon = UiFactory.Sprite(row, "CoinIcon", CurrencyIcons.Coins, 3 * s, 3 * s, CurrencyIcons.Colour(Currency.currency2), Depth + 2);
        coinIcon.Transform.LocalPosition = new Vector2(left + 34 * s, -s - 4);
        var coins = UiFactory.Label(row, "Coins", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, 14 * s, 4 * s, Depth + 2);
        coins.Pivot = UiPivot.Left;
        coins.Transform.LocalPosition = new Vector2(left + 37 * s, -s - 4);
        view.coinLabel = coins;

        var collectX = Width / 2 - 16 * s;
        var collect = UiFactory.Button(row, "CollectButton", Localization.Get("screen_livematch_collect") ?? "", 22 * s, 6 * s);
        Raise(collect.GameObject);
        UiTransform.Of(collect.GameObject).LocalPosition = new Vector2(collectX, 0);
        view.collectButton = collect;
        var collected = UiFactory.Group(row, "Collected", collectX, 0);
        UiFactory.Sprite(collected, "Check", "check", 3 * s, 3 * s, Theme.Primary, Depth + 2).Transform.LocalPosition = new Vector2(-7 * s, 0);
        var collectedText = UiFactory.Label(collected, "Label", Localization.Get("screen_livematch_collected") ?? "", Theme.FontBody, Theme.Primary, true,
            UiLabel.HAlign.Left, 14 * s, 4 * s, Depth + 2);
        collectedText.Pivot = UiPivot.Left;
        collectedText.Transform.LocalPosition = new Vector2(-5 * s, 0);
        collected.SetActive(false);
        view.collectedMark = collected;
        row.SetActive(false);
    }

    // the factory's buttons draw at their own small depths; on the card they go above it
    private static void Raise(GameObject button)
    {
        foreach (var w in button.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
    }
}
