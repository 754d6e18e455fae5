using System.Numerics;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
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
/// The live-match screen's template: its root carries the bootstrap and the input's receiver; the phase frame and
/// the running-match panel sit over the stadium behind it.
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
        // the stadium stays visible behind, dimmed so the panels read
        var shade = UiFactory.Sprite(page, "Shade", "white", 1280, 720, Theme.Background.WithAlpha(0.55f), Depth - 4);
        shade.SetAnchor(page);
        // the one panel anchored to the screen's sides: on very wide displays it reaches past them, as the
        // stadium behind does
        shade.GameObject.AddComponent(new LiveMatch3.View.Ui.LiveMatchAspectAdjuster());
        var s = Theme.Spacing;
        var title = UiFactory.Label(page, "Title", Localization.Get("screen_livematch_headline") ?? "", Theme.FontTitle, Theme.Text, true, depth: Depth + 1);
        title.UpperCase = true;
        title.EffectStyle = UiLabel.Effect.Shadow;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, -Width / 2 - 20 * s, -(CardY + Height / 2 + 4 * s + 2 * s + title.Height));
        var running = LiveMatchRunningTemplate.Build(page);
        var frame = LiveMatchPhaseTemplate.Build(page, running);
        var back = UiFactory.Button(page, "BackButton", Localization.Get("screen_livematch_back") ?? "", 18 * s, 6 * s, UiFactory.ButtonStyle.Secondary);
        Raise(back.GameObject);
        UiTransform.Of(back.GameObject).LocalPosition = new Vector2(Width / 2 + 20 * s - 9 * s, CardY + Height / 2 + 4 * s + 2 * s + 3 * s);
        UiFactory.Sprite(back.GameObject, "Icon", "chevron_left", 2 * s, 2 * s, Theme.Text, Depth + 4).Transform.LocalPosition = new Vector2(-6 * s, 0);
        // the header is off over the stadium: this link and the back key leave it
        back.GameObject.AddComponent(new BackLinkView());
        frame.AddComponent(new MatchFullScreenView { backButton = back.GameObject });
        return page;
    }

    // the factory's buttons draw at their own small depths; on the card they go above it
    private static void Raise(GameObject button)
    {
        foreach (var w in button.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
    }
}
