/*
 * Builds the live-match screen's objects in code and wires them to their view components. Build
 * registers the icons, makes the frame and fills a MatchStateView with the band, carousel,
 * statistics, spinner and emotion panels, next to the running panel it is given. Most parts are
 * mirrored halves: a side of -1 for home and 1 for guest multiplies the x offsets, and a
 * UiClubSelector on the half's holder carries the role. Depths are mostly offsets from Depth, so
 * that cards, texts and overlays stack in order. After building, the attached components do the
 * updating.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui.Renderer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>
/// The frame of the live-match screen around the running-match panel: the clubs with the countdown or the score,
/// the pre-match carousel (tips, lineups, strength build-up), after the end the outcome, both sides' events,
/// the statistics and the reward; the emotion panels over the running match.
/// </summary>
public static class LiveMatchPhaseTemplate
{
    public const float FrameWidth = 1100;
    public const float PageHeight = 400;
    /// <summary>
    /// With y upwards, the band spans 78 to 206 and the body, 400 high around -140, spans -340 to
    /// 60, which leaves 18 units between them. A change to one of these heights or positions has to
    /// keep them apart.
    /// </summary>
    private const float BandY = 142, BandHeight = 128, BodyY = -140;
    /// <summary>
    /// The base depth of the cards; content lies at offsets above it, such as +2 for texts, +20 for
    /// the spinner and +30 and more for the emotion controls.
    /// </summary>
    private const int Depth = 12;
    private static float S => Theme.Spacing;

    /// <summary>The bars' fill windows in ms from kick-off, in the order the strength page shows them.</summary>
    public static readonly (long From, long To)[] BarWindows = [(-34000, -30000), (-30000, -26000), (-26000, -22000), (-22000, -18000), (-18000, -14000)];
    /// <summary>
    /// These windows carry on where the last bar stops. Together the seven rows fill one after
    /// another for 4 seconds each, from 34 to 6 seconds before kick-off.
    /// </summary>
    public static readonly (long From, long To) RolesWindow = (-14000, -10000), TeamSkillWindow = (-10000, -6000);

    public static readonly List<LiveMatchBetView.BetTexts> BetTexts =
    [
        new() { rangeStart = 0, keysWinner = Keys("screen_livematch_bet_close_win", 3), keysLooser = Keys("screen_livematch_bet_close_lose", 3) },
        new() { rangeStart = 2, keysWinner = Keys("screen_livematch_bet_clear_win", 4), keysLooser = Keys("screen_livematch_bet_clear_lose", 4) },
        new() { rangeStart = 4, keysWinner = Keys("screen_livematch_bet_rout_win", 3), keysLooser = Keys("screen_livematch_bet_rout_lose", 3) },
    ];

    /// <summary>
    /// Numbers the keys from 1: a prefix ending in close_win with a count of 3 gives close_win1,
    /// close_win2 and close_win3.
    /// </summary>
    private static string[] Keys(string prefix, int count) => Enumerable.Range(1, count).Select(i => prefix + i).ToArray();

    /// <summary>Builds the frame on the page and the phase switch between it and the running panel.</summary>
    public static GameObject Build(GameObject page, GameObject running)
    {
        // The icons are registered first because sprites built below ask for them by name, such as
        // the ball in the event rows and the bubble on the speech button.
        LiveMatchIcons.Register();
        LineupScreens.RegisterIcons();
        var frame = UiFactory.Group(page, "PrePostMatch");
        frame.AddComponent(new UiWidget { Width = FrameWidth, Height = 560 });
        var state = new MatchStateView { prePostMatchView = frame, LiveMatchView = running };
        // The band comes before the carousel, which takes the headline label from the state;
        // without it the carousel would add no headline changers.
        Band(frame, state);
        state.matchPreview = Carousel(frame, state);
        state.statistics = Statistics(frame);
        state.spinner = Spinner(frame);
        state.emotionMessagePanel = Emotions(page);
        // The running panel is searched by child names, and its lists may sit under the pitch or
        // directly under the panel. A missing swap button leaves the field as it was.
        if (running.Find("SwapButton")?.GetComponent<UiButton>() is { } swap) state.swapFPButton = swap;
        state.playingFPList = running.Find("Pitch/Lists") ?? running.Find("Lists");
        // The state view is added last, with its fields filled, and to the page rather than the
        // frame, since the frame is one of the views it switches.
        page.AddComponent(state);
        return frame;
    }

    // ---- the band over both phases: clubs, countdown or score, outcome ----

    private static void Band(GameObject frame, MatchStateView state)
    {
        var band = UiFactory.Card(frame, "MatchHeader", FrameWidth, BandHeight, Theme.Panel, Depth);
        band.Transform.LocalPosition = new Vector2(0, BandY);
        var go = band.GameObject;
        state.header = go;
        ClubHeader(go, "HomeClub", MatchRole.HomeClub);
        ClubHeader(go, "GuestClub", MatchRole.GuestClub);

        var headline = Label(go, "Headline", Text("screen_livematch_kickoff_headline"), Theme.FontSmall, Theme.TextMuted, 300);
        headline.UpperCase = true;
        headline.Transform.LocalPosition = new Vector2(0, 36);
        state.headline = headline.GameObject;
        var countDown = Label(go, "CountDown", "", Theme.FontTitle + 16, Theme.Highlight, 300);
        countDown.Transform.LocalPosition = new Vector2(0, -10);
        go.AddComponent(new MatchCountDownView { label = countDown });
        state.countDown = countDown.GameObject;
        // Hung under the countdown, so that the unit disappears together with it.
        var seconds = Label(countDown.GameObject, "Unit", Text("screen_livematch_seconds"), Theme.FontSmall, Theme.TextMuted, 200);
        seconds.Transform.LocalPosition = new Vector2(0, -36);

        // The outcome takes the headline's place and the score nearly the countdown's (-12 against
        // -10), so the two pairs must not show together; the outcome starts hidden.
        var outcome = Label(go, "Outcome", "", Theme.FontHeading, Theme.Highlight, 300);
        outcome.Transform.LocalPosition = new Vector2(0, 36);
        outcome.GameObject.SetActive(false);
        // The component gets an active object of its own, as the label it is given starts
        // inactive.
        new GameObject("OutcomeView", go).AddComponent(new MatchHeaderView { label = outcome });
        var score = Label(go, "Score", "0:0", Theme.FontTitle * 2, Theme.Text, 300);
        score.Transform.LocalPosition = new Vector2(0, -12);
        var result = score.GameObject;
        result.AddComponent(new MatchResultView { result = score });
        state.result = result;
    }

    /// <summary>
    /// Builds one club's crest, name and rank against its outer edge of the band. The selector on
    /// the holder carries the club's role for the view there, in the way the emotion view reads it
    /// through UiClubSelector.Of.
    /// </summary>
    private static void ClubHeader(GameObject band, string name, MatchRole role)
    {
        var side = role == MatchRole.HomeClub ? -1 : 1;
        var holder = UiFactory.Group(band, name);
        holder.AddComponent(new UiClubSelector { role = role });
        var crest = ClubCrest.Build(holder, "Crest", 10 * S, Depth + 1);
        // The crest's centre lies 9 S from the edge and half its 10 S size is 5 S, so it starts 4
        // S in and ends 14 S in; the texts begin at 16 S and, pivoted on that side, grow towards
        // the middle.
        UiTransform.Of(crest.GameObject).LocalPosition = new Vector2(side * (FrameWidth / 2 - 9 * S), 0);
        var align = side < 0 ? UiLabel.HAlign.Left : UiLabel.HAlign.Right;
        var pivot = side < 0 ? UiPivot.Left : UiPivot.Right;
        var x = side * (FrameWidth / 2 - 16 * S);
        var clubName = UiFactory.Label(holder, "Name", "", Theme.FontHeading, Theme.Text, true, align, 320, 4 * S, Depth + 1);
        clubName.Pivot = pivot;
        clubName.Transform.LocalPosition = new Vector2(x, 12);
        var rank = UiFactory.Label(holder, "Rank", "", Theme.FontBody, Theme.TextMuted, false, align, 320, 3 * S, Depth + 1);
        rank.Pivot = pivot;
        rank.Transform.LocalPosition = new Vector2(x, -18);
        var rankText = rank.GameObject.AddComponent(new UIExtendedLocalize { key = "screen_livematch_league_rank" });
        rank.GameObject.SetActive(false);
        holder.AddComponent(new MatchClubHeaderView { clubName = clubName, clubRank = rankText, logoRenderer = crest });
    }

    private static SpinnerFeature Spinner(GameObject frame)
    {
        var holder = new GameObject("Spinner", frame);
        UiTransform.Of(holder).LocalPosition = new Vector2(0, BodyY);
        // Depth + 20 puts the wheel over the cards and texts of the body but under the emotion
        // controls.
        holder.AddComponent(new UiSpinnerWheel { Width = 6 * S, Height = 6 * S, Depth = Depth + 20 });
        return holder.AddComponent(new SpinnerFeature());
    }

    // ---- before kick-off: the carousel ----

    private static GameObject Carousel(GameObject frame, MatchStateView state)
    {
        var holder = UiFactory.Group(frame, "MatchPreview", 0, BodyY);
        var scroll = UiFactory.ScrollView(holder, "Carousel", FrameWidth, PageHeight, UiScrollView.Movement.Horizontal, Depth);
        // The pages hang in a group of their own, whose UiCenterOnChild is the common notifier for
        // the headline changers and the page switch.
        var pages = UiFactory.Group(scroll.GameObject, "Pages");
        var centre = pages.AddComponent(new UiCenterOnChild());
        var tips = Page(pages, "Clubs", 0, scroll);
        var lineups = Page(pages, "Lienups", 1, scroll);
        var strength = Page(pages, "MatchStrength", 2, scroll);
        // the band's headline over the countdown follows the page the carousel shows
        if (state.headline?.GetComponent<UiLabel>() is { } headline)
            foreach (var (page, key) in new[] { (tips, "screen_livematch_preview_headline_tip"), (lineups, "screen_livematch_preview_headline_lineups"), (strength, "screen_livematch_preview_headline_strength") })
                page.AddComponent(new LiveMatch3.View.Ui.LiveMatchPreviewScreenHeadlineChanger { onCenterNotifier = centre, headline = headline, headlineLocaKey = key });
        Tips(tips);
        Lineups(lineups);
        Strength(strength);
        state.lineUpPreview = lineups;
        state.matchStrength = strength;
        // The pages are listed in their order from left to right, the same as their indices 0 to
        // 2.
        pages.AddComponent(new MatchStateSwitchView { centerOnChild = centre, uiDragScrollViews = [tips, lineups, strength] });
        return holder;
    }

    private static GameObject Page(GameObject pages, string name, int index, UiScrollView scroll)
    {
        var page = UiFactory.Widget(pages, name, FrameWidth, PageHeight).GameObject;
        // A page is as wide as the scroll view, so the pages stand at 0, 1100 and 2200 and just
        // one fills the view when centred.
        UiTransform.Of(page).LocalPosition = new Vector2(index * FrameWidth, 0);
        page.AddComponent(new UiCollider());
        page.AddComponent(new UiDragScrollView { ScrollView = scroll });
        return page;
    }

    private static void Tips(GameObject page)
    {
        foreach (var role in new[] { MatchRole.HomeClub, MatchRole.GuestClub })
        {
            var side = role == MatchRole.HomeClub ? -1 : 1;
            var card = UiFactory.Card(page, role == MatchRole.HomeClub ? "HomeTip" : "GuestTip", FrameWidth / 2 - 2 * S, PageHeight - 2 * S, Theme.Panel, Depth);
            // The card is 2 S narrower than half the frame and its centre lies S / 2 further out
            // than the half's centre, so the gap between the two cards is 3 S.
            card.Transform.LocalPosition = new Vector2(side * (FrameWidth / 4 + S / 2f), 0);
            var go = card.GameObject;
            go.AddComponent(new UiClubSelector { role = role });
            // The view is created here but added to the card at the end of the loop, when its
            // labels and buttons are in place.
            var view = new LiveMatchBetView { betTexts = BetTexts };
            view.tipHeaderLabel = Label(go, "Heading", "", Theme.FontSmall, Theme.TextMuted, 480, 0, 172);
            view.tipHeaderLabel.UpperCase = true;
            view.managerName = Label(go, "Manager", "", Theme.FontHeading, Theme.Text, 480, 0, 142);
            view.homeResult = Label(go, "HomeResult", "0", Theme.FontTitle + 12, Theme.Text, 80, -124, 82);
            Label(go, "Colon", ":", Theme.FontTitle + 12, Theme.TextMuted, 40, 0, 84);
            view.guestResult = Label(go, "GuestResult", "0", Theme.FontTitle + 12, Theme.Text, 80, 124, 82);
            // Each pair of step buttons stands around its number: -200 and -48 have their middle
            // at -124, where the home result is, and 48 and 200 at 124.
            view.homeDecrease = Step(go, "HomeDecrease", "minus", -200);
            view.homeIncrease = Step(go, "HomeIncrease", "plus", -48);
            view.guestDecrease = Step(go, "GuestDecrease", "minus", 48);
            view.guestIncrease = Step(go, "GuestIncrease", "plus", 200);
            view.messageLabel = Label(go, "Message", "", Theme.FontBody, Theme.Highlight, 480, 0, 26);
            view.messageLabel.MaxLines = 2;
            UiFactory.Sprite(go, "Divider", "white", FrameWidth / 2 - 8 * S, 1, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, -10);
            var best = Label(go, "BestCaption", Text("screen_livematch_best_player"), Theme.FontSmall, Theme.TextMuted, 300, -110, -36);
            best.UpperCase = true;
            view.bestCaption = best;
            var portraitHolder = UiFactory.Group(go, "BestPlayer", -196, -112);
            var portrait = LineupScreens.Portrait.Instantiate(portraitHolder);
            // The portrait comes from the lineup screen's template, so its widgets are raised by
            // the base depth to lie over the card; its colliders are switched off, which makes it
            // display only.
            foreach (var w in portrait.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth;
            foreach (var c in portrait.GetComponentsInChildren<UiCollider>(true)) c.Enabled = false;
            view.fieldPlayerRenderer = portrait.GetComponent<FieldPlayerPortraitCard>();
            view.bestPlayerName = Left(go, "BestName", Theme.FontHeading, Theme.Text, -140, -96, 260);
            view.bestPlayerBestPostition = Left(go, "BestPosition", Theme.FontBody, Theme.TextMuted, -140, -126, 120);
            view.bestFieldPlayerStrength = Label(go, "BestStrength", "", Theme.FontTitle + 4, Theme.Highlight, 120, 180, -104);
            var strengthCaption = Label(go, "StrengthCaption", Text("lineup_strength"), Theme.FontSmall, Theme.TextMuted, 120, 180, -138);
            strengthCaption.UpperCase = true;
            view.strengthCaption = strengthCaption;
            go.AddComponent(view);
        }
    }

    private static UiButton Step(GameObject card, string name, string icon, float x)
    {
        var button = UiFactory.IconButton(card, name, icon, 5 * S, Theme.Secondary);
        foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
        UiTransform.Of(button.GameObject).LocalPosition = new Vector2(x, 82);
        return button;
    }

    private static void Lineups(GameObject page)
    {
        foreach (var role in new[] { MatchRole.HomeClub, MatchRole.GuestClub })
        {
            var side = role == MatchRole.HomeClub ? -1 : 1;
            var holder = UiFactory.Group(page, role == MatchRole.HomeClub ? "HomeLineup" : "GuestLineup", side * FrameWidth / 4, -14);
            holder.AddComponent(new UiClubSelector { role = role });
            // The strength label belongs to the holder, not the pitch, so the pitch's scale of
            // 0.78 does not shrink it.
            var strength = UiFactory.Label(holder, "Strength", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Center, 300, 3 * S, Depth + 2);
            strength.Transform.LocalPosition = new Vector2(0, 190);
            var pitch = new GameObject("Pitch", holder);
            // the places and portraits draw at the lineup screen's depths, so the grass goes under them
            pitch.AddComponent(new UiWidget { Width = LineupScreens.PitchWidth, Height = LineupScreens.PitchHeight, Depth = 1 });
            // The pitch is built at the lineup screen's full size and scaled as a whole, so that
            // places and portraits shrink along with the grass.
            UiTransform.Of(pitch).LocalScale = new Vector2(0.78f);
            UiFactory.Sprite(pitch, "Grass", LineupScreens.PitchSprite, LineupScreens.PitchWidth, LineupScreens.PitchHeight, Theme.Text, 1);
            // Dragging and dropping are off: the pitch uses the lineup screen's templates but only
            // shows the lineup.
            pitch.AddComponent(new LineupSlotsView
            {
                portraitTemplate = LineupScreens.Portrait,
                slotTemplate = LineupScreens.Slot,
                strengthLabel = strength,
                slotSize = new Vector2(LineupScreens.SlotWidth, LineupScreens.SlotHeight),
                itemsDraggable = false,
                itemsDroppable = false,
            });
        }
    }

    /// <summary>
    /// The index ties four things together: the caption here, the window in BarWindows, the row's y
    /// and the slider's field in MatchPreviewStrengthSliderView. A new entry needs all of them, and
    /// BarWindows must not be shorter than this list.
    /// </summary>
    private static readonly string[] BarKeys =
    [
        "screen_livematch_strength_lineup", "screen_livematch_strength_home", "screen_livematch_strength_preparation",
        "screen_livematch_strength_dynamic", "screen_livematch_strength_tactics",
    ];

    /// <summary>
    /// Rows go down by 42 from 154: the bars at 154, 112, 70, 28 and -14, the roles at -56, the
    /// team skill at -98 and the totals, 4 units further, at -144.
    /// </summary>
    private const float BarWidth = 330, RowStep = 42, FirstRowY = 154;

    private static void Strength(GameObject page)
    {
        var card = UiFactory.Card(page, "StrengthCard", FrameWidth, PageHeight - 2 * S, Theme.Panel, Depth);
        var go = card.GameObject;
        // One highlight strip serves both sides: it starts on the first row, and the sliders of
        // both clubs receive the same object.
        var rowHighlight = UiFactory.Sprite(go, "BarHighlight", "panel_small", FrameWidth - 4 * S, RowStep - 6, Theme.Highlight.WithAlpha(0.12f), Depth + 1);
        rowHighlight.Transform.LocalPosition = new Vector2(0, FirstRowY);
        for (var i = 0; i < BarKeys.Length; i++)
        {
            var caption = Label(go, "Caption" + i, Text(BarKeys[i]), Theme.FontSmall, Theme.TextMuted, 200, 0, FirstRowY - i * RowStep);
            caption.UpperCase = true;
            // The home-advantage caption alone gets a localize component, because its text can
            // change; it is found again below by the name Caption1, so the name and the index
            // belong together.
            if (i == 1) caption.GameObject.AddComponent(new UIExtendedLocalize { key = BarKeys[i], useUpperCase = true });
        }
        var rolesY = FirstRowY - BarKeys.Length * RowStep;
        Label(go, "RolesCaption", Text("screen_livematch_strength_roles"), Theme.FontSmall, Theme.TextMuted, 200, 0, rolesY).UpperCase = true;
        var skillY = rolesY - RowStep;
        Label(go, "TeamSkillCaption", Text("screen_livematch_strength_team_skill"), Theme.FontSmall, Theme.TextMuted, 200, 0, skillY).UpperCase = true;

        var totalY = skillY - RowStep - 4;
        UiFactory.Sprite(go, "TotalsDivider", "white", FrameWidth - 8 * S, 1, Theme.Divider, Depth + 1).Transform.LocalPosition = new Vector2(0, totalY + RowStep / 2 + 2);
        // A single controller is shared by the bars, roles and team skills of both clubs, and it
        // holds both total labels and the marker. It must exist before the loop below hands it
        // out.
        var favourites = go.AddComponent(new UIFavouritesHighlightControler());
        favourites.homeClubStrengthLabel = Label(go, "HomeTotal", "0", Theme.FontTitle, Theme.Text, 160, -FrameWidth / 2 + 16 * S, totalY);
        favourites.guestClubStrengthLabel = Label(go, "GuestTotal", "0", Theme.FontTitle, Theme.Text, 160, FrameWidth / 2 - 16 * S, totalY);
        var track = UiFactory.Sprite(go, "FavouriteTrack", "pill", 200, 6, Theme.Track, Depth + 1);
        track.Transform.LocalPosition = new Vector2(0, totalY);
        // the marker's offsets are large (up to about 892 at a clear favourite): its holder draws them at a tenth
        var scale = UiFactory.Group(go, "Favourite", 0, totalY);
        // The marker is drawn 180 wide to come out at 18. An offset of 892 becomes about 89, and
        // with the marker's half of 9 it ends at about 98, inside the track's half of 100.
        UiTransform.Of(scale).LocalScale = new Vector2(0.1f);
        var marker = UiFactory.Sprite(scale, "Marker", "circle", 18 * 10, 18 * 10, Theme.Highlight, Depth + 3);
        favourites.highlight = marker.GameObject;
        var favouriteCaption = Label(go, "FavouriteCaption", Text("screen_livematch_strength_compare_match_strength"), Theme.FontSmall, Theme.TextMuted, 300, 0, totalY - 22);
        favouriteCaption.UpperCase = true;

        // The sides are built after the captions, the highlight and the controller, since their
        // parts refer to them.
        foreach (var role in new[] { MatchRole.HomeClub, MatchRole.GuestClub })
        {
            var home = role == MatchRole.HomeClub;
            var side = home ? -1 : 1;
            var holder = UiFactory.Group(go, home ? "HomeStrength" : "GuestStrength");
            holder.AddComponent(new UiClubSelector { role = role });
            var view = new MatchPreviewStrengthSliderView { favouritesController = favourites, bonusStrengthSliderHighlight = rowHighlight.GameObject };
            var bars = new UIMatchPreviewSlider[BarKeys.Length];
            for (var i = 0; i < bars.Length; i++)
                bars[i] = Bar(holder, "Bar" + i, side, FirstRowY - i * RowStep, BarWindows[i], favourites, rowHighlight.GameObject, home);
            // the home-advantage bar's description changes for a final
            bars[1].homeBonusLabel = go.Find("Caption1")?.GetComponent<UIExtendedLocalize>();
            (view.lineUpSlider, view.homeAdvantageSlider, view.preparationSlider, view.teamDynamicSlider, view.tacticSlider) = (bars[0], bars[1], bars[2], bars[3], bars[4]);
            view.activeRoles = Roles(holder, side, rolesY, favourites);
            view.activeTeamSkill = TeamSkill(holder, side, skillY, favourites);
            holder.AddComponent(view);
        }
    }

    private static UIMatchPreviewSlider Bar(GameObject parent, string name, int side, float y, (long From, long To) window, UIFavouritesHighlightControler favourites,
        GameObject highlight, bool home)
    {
        // The bar's centre is 110 + 165 = 275 from the middle, so it runs from 110 to 440 and
        // clears the captions, which are 200 wide around the middle.
        var holder = UiFactory.Group(parent, name, side * (110 + BarWidth / 2), y);
        var bar = UiFactory.ProgressBar(holder, "Slider", BarWidth, 2 * S, 0, home ? Theme.Primary : Theme.Info);
        foreach (var w in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
        // The home bar lies left of the middle and fills from right to left, so both clubs' bars
        // grow outwards from the captions.
        if (home) bar.FillDirection = UiProgressBar.Direction.RightToLeft;
        var label = UiFactory.Label(bar.GameObject, "Value", "0", Theme.FontBody, Theme.Text, true, home ? UiLabel.HAlign.Right : UiLabel.HAlign.Left, 80, 3 * S, Depth + 3);
        label.Pivot = home ? UiPivot.Right : UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(side * (BarWidth / 2 + 2 * S), 0);
        return holder.AddComponent(new UIMatchPreviewSlider
        {
            slider = bar, label = label, startTime = window.From, endTime = window.To, favouritesController = favourites, highlight = highlight,
            isHomeClub = home,
        });
    }

    /// <summary>
    /// The order is fixed: Roles hands the sprites to the playmaker, corner, penalty and free-kick
    /// fields by index.
    /// </summary>
    private static readonly (string Name, string Key)[] RoleSprites =
    [
        ("PlayMaker", "screen_livematch_role_playmaker"), ("CornerKicker", "screen_livematch_role_corner"),
        ("PenaltyKicker", "screen_livematch_role_penalty"), ("FreeKicker", "screen_livematch_role_free_kick"),
    ];

    private static UIMatchRoles Roles(GameObject parent, int side, float y, UIFavouritesHighlightControler favourites)
    {
        var holder = UiFactory.Group(parent, "Roles", side * (110 + BarWidth / 2), y);
        var sprites = new UiSprite[RoleSprites.Length];
        for (var i = 0; i < sprites.Length; i++)
        {
            // The first role is outermost and the next ones follow inwards every 10 S; as a pill
            // is 9 S wide, S remains between two.
            var x = side * (BarWidth / 2 - 5 * S - i * 10 * S);
            sprites[i] = UiFactory.Sprite(holder, RoleSprites[i].Name, "pill", 9 * S, 3.5f * S, Theme.Highlight, Depth + 2);
            sprites[i].Transform.LocalPosition = new Vector2(x, 0);
            UiFactory.Label(sprites[i].GameObject, "Label", Text(RoleSprites[i].Key), Theme.FontSmall - 1, Theme.TextOnHighlight, true, UiLabel.HAlign.Center, 9 * S, 3 * S, Depth + 3);
        }
        return holder.AddComponent(new UIMatchRoles
        {
            playMaker = sprites[0], cornerKicker = sprites[1], penaltyKicker = sprites[2], freeKicker = sprites[3], favouritesController = favourites,
            startTime = RolesWindow.From, endTime = RolesWindow.To,
        });
    }

    private static UIMatchTeamSkill TeamSkill(GameObject parent, int side, float y, UIFavouritesHighlightControler favourites)
    {
        var holder = UiFactory.Group(parent, "TeamSkill", side * (110 + BarWidth / 2), y);
        var line = UiFactory.Label(holder, "TeamSkillLabel", "", Theme.FontBody, Theme.Highlight, true, UiLabel.HAlign.Center, BarWidth, 3 * S, Depth + 2);
        // One localize component is passed as both the label and the name of the team skill, so
        // both fields lead to the same text.
        var name = line.GameObject.AddComponent(new UIExtendedLocalize { useUpperCase = true });
        return holder.AddComponent(new UIMatchTeamSkill
        {
            teamSkillLabel = name, teamSkillName = name, favouritesController = favourites, startTime = TeamSkillWindow.From, endTime = TeamSkillWindow.To,
        });
    }

    // ---- after the final whistle: events, statistics, reward ----

    private static readonly (string Name, string Key)[] StatisticRows =
    [
        ("TacklesWon", "screen_livematch_statistic_tackles"), ("GoalTries", "screen_livematch_statistic_tries"),
        ("Possession", "screen_livematch_statistic_possession"), ("Passes", "screen_livematch_statistic_passes"),
    ];

    private static GameObject Statistics(GameObject frame)
    {
        var holder = UiFactory.Group(frame, "Statistics", 0, BodyY);
        // The card spans -73 to 197 within the holder and the reward card below it -188 to -92,
        // which leaves 19 units between them.
        var card = UiFactory.Card(holder, "StatisticsCard", FrameWidth, 270, Theme.Panel, Depth);
        card.Transform.LocalPosition = new Vector2(0, 62);
        var go = card.GameObject;
        // A row has its caption at top - i * 56 + 16 and its bars 22 units lower: the first at 112
        // and 90, the last at -56 and -78.
        const float barWidth = 150, rowStep = 56, top = 96;
        for (var i = 0; i < StatisticRows.Length; i++)
        {
            var caption = Label(go, StatisticRows[i].Name, Text(StatisticRows[i].Key), Theme.FontSmall, Theme.TextMuted, 260, 0, top - i * rowStep + 16);
            caption.UpperCase = true;
        }
        foreach (var role in new[] { MatchRole.HomeClub, MatchRole.GuestClub })
        {
            var home = role == MatchRole.HomeClub;
            var side = home ? -1 : 1;
            var stats = UiFactory.Group(go, home ? "HomeStatistics" : "GuestStatistics");
            stats.AddComponent(new UiClubSelector { role = role });
            var bars = new (UiProgressBar Bar, UiLabel Label)[StatisticRows.Length];
            for (var i = 0; i < bars.Length; i++)
            {
                var y = top - i * rowStep - 6;
                var bar = UiFactory.ProgressBar(stats, StatisticRows[i].Name + "Bar", barWidth, 1.5f * S, 0, home ? Theme.Primary : Theme.Info);
                foreach (var w in bar.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
                if (home) bar.FillDirection = UiProgressBar.Direction.RightToLeft;
                // The bar's inner end is 2 S from the middle and its outer end at 150 + 2 S; the
                // value follows 2 S beyond that.
                UiTransform.Of(bar.GameObject).LocalPosition = new Vector2(side * (barWidth / 2 + 2 * S), y);
                var label = UiFactory.Label(stats, StatisticRows[i].Name + "Value", "", Theme.FontBody, Theme.Text, true, home ? UiLabel.HAlign.Right : UiLabel.HAlign.Left, 70, 3 * S, Depth + 2);
                label.Pivot = home ? UiPivot.Right : UiPivot.Left;
                label.Transform.LocalPosition = new Vector2(side * (barWidth + 4 * S), y);
                bars[i] = (bar, label);
            }
            // Assigned by index in the order of StatisticRows: the second row, the goal tries,
            // goes to the fields named goals, and the fourth, the passes, to passAccuracy.
            stats.AddComponent(new MatchStatisticView
            {
                tacklesWon = bars[0].Bar, tacklesWonLabel = bars[0].Label, goals = bars[1].Bar, goalsLabel = bars[1].Label,
                ballPossession = bars[2].Bar, ballPossessionLabel = bars[2].Label, passAccuracy = bars[3].Bar, passAccuracyLabel = bars[3].Label,
            });
            // The events hang on the card beside the bars, 400 from the middle; their 280 wide
            // column covers 260 to 540 of the half's 550.
            EventList(go, role, side * 400, top + 22);
        }
        Reward(holder, -140);
        return holder;
    }

    private static void EventList(GameObject parent, MatchRole role, float x, float top)
    {
        var holder = UiFactory.Group(parent, role == MatchRole.HomeClub ? "HomeEvents" : "GuestEvents", x, top);
        holder.AddComponent(new UiClubSelector { role = role });
        var grid = UiFactory.Grid(holder, "Rows", 280, 4 * S);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // The rows run to the right from the grid's origin, so moving it by half of the 280 wide
        // cell centres the column on the holder.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-140, 0);
        // The rows are made at once and none is culled; the grid has no scroll view of its own
        // around it.
        grid.GameObject.AddComponent(new UIMatchEventList { instantiateElementsViaRoutine = false, cullRowsOutsideView = false });
        holder.AddComponent(new MatchEventListView { listElementTemplate = EventRow });
    }

    /// <summary>
    /// Makes one event row per use, with three small renderers for the icon, the minute and the
    /// name. The content sits at positive x and half the 4 S cell height down, so the row's origin
    /// is its top left corner.
    /// </summary>
    private static readonly SceneTemplate EventRow = new("MatchEventRow", parent =>
    {
        var row = new GameObject("MatchEventRow", parent);
        UiTransform.Of(row);
        var middle = -2 * S;
        var icon = UiFactory.Sprite(row, "Icon", LiveMatchIcons.Football, 2.5f * S, 2.5f * S, Theme.Text, Depth + 3);
        icon.Transform.LocalPosition = new Vector2(2 * S, middle);
        var minute = UiFactory.Label(row, "Minute", "", Theme.FontBody, Theme.TextMuted, true, UiLabel.HAlign.Left, 6 * S, 3 * S, Depth + 3);
        minute.Pivot = UiPivot.Left;
        minute.Transform.LocalPosition = new Vector2(4.5f * S, middle);
        var name = UiFactory.Label(row, "Name", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, 24 * S, 3 * S, Depth + 3);
        name.Pivot = UiPivot.Left;
        name.Transform.LocalPosition = new Vector2(11 * S, middle);
        row.AddComponent(new MatchEventIconRenderer { sprite = icon });
        row.AddComponent(new MatchEventIngameTimeRenderer { Label = minute });
        row.AddComponent(new MatchEventFieldPlayerNameRenderer { Label = name });
        return row;
    });

    private static void Reward(GameObject parent, float y)
    {
        var card = UiFactory.Card(parent, "Reward", FrameWidth, 96, Theme.PanelRaised, Depth);
        card.Transform.LocalPosition = new Vector2(0, y);
        var go = card.GameObject;
        // The left margin of 4 S is mirrored by the buttons: their centre lies 16 S from the right
        // edge, half of their 24 S width is 12 S, and 4 S remain.
        var left = -FrameWidth / 2 + 4 * S;
        var caption = Left(go, "Caption", Theme.FontSmall, Theme.TextMuted, left, 26, 300);
        caption.Text = Text("screen_livematch_reward_headline");
        caption.UpperCase = true;
        var cashIcon = UiFactory.Sprite(go, "CashIcon", CurrencyIcons.Money, 3 * S, 3 * S, CurrencyIcons.Colour(Currency.currency1), Depth + 2);
        cashIcon.Transform.LocalPosition = new Vector2(left + 1.5f * S, -10);
        var cash = Left(go, "Cash", Theme.FontHeading, Theme.Text, left + 4 * S, -10, 300);
        var coinIcon = UiFactory.Sprite(go, "CoinIcon", CurrencyIcons.Coins, 3 * S, 3 * S, CurrencyIcons.Colour(Currency.currency2), Depth + 2);
        coinIcon.Transform.LocalPosition = new Vector2(left + 40 * S, -10);
        var coins = Left(go, "Coins", Theme.FontHeading, Theme.Text, left + 43 * S, -10, 120);
        var tipCaption = Left(go, "TipCaption", Theme.FontSmall, Theme.TextMuted, left + 62 * S, 26, 200);
        tipCaption.Text = Text("screen_livematch_bet_header_mybet");
        tipCaption.UpperCase = true;
        var tip = Left(go, "Tip", Theme.FontHeading, Theme.Highlight, left + 62 * S, -10, 160);
        var x = FrameWidth / 2 - 16 * S;
        var collect = UiFactory.Button(go, "Collect", Text("screen_livematch_collect"), 24 * S, 6 * S);
        foreach (var w in collect.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
        UiTransform.Of(collect.GameObject).LocalPosition = new Vector2(x, 0);
        Tutorial.View.TutorialPointerRing.Add(collect.GameObject, "Collect");
        // Continue stands exactly where Collect does, so the two must not be shown together; the
        // reward view receives both.
        var close = UiFactory.Button(go, "Continue", Text("screen_livematch_continue"), 24 * S, 6 * S, UiFactory.ButtonStyle.Secondary);
        foreach (var w in close.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 2;
        UiTransform.Of(close.GameObject).LocalPosition = new Vector2(x, 0);
        // The sparkles have the same x as the two icons; moving an icon means moving its sparkle
        // as well.
        var cashSparkle = Sparkle(go, "CashSparkle", left + 1.5f * S, Theme.Primary);
        var coinSparkle = Sparkle(go, "CoinSparkle", left + 40 * S, Theme.Highlight);
        var view = go.AddComponent(new MatchRewardView
        {
            cashReward = cash, coinReward = coins, betLabel = tip, cashSymbol = cashIcon, collectButton = collect, closeDialogButton = close.GameObject,
            cashRewardParticleSystem = cashSparkle, coinRewardParticleSystem = coinSparkle,
        });
        // the close button goes back as the screen's back link does
        close.AddOnClick(() => parent.GetComponentInParent<LiveMatchBootstrap>()?.GameObject.GetComponentInChildren<Game.View.BackLinkView>()?.OnClick());
        _ = view;
    }

    /// <summary>A short burst of light over a collected reward.</summary>
    private static GameObject Sparkle(GameObject parent, string name, float x, Rgba colour)
    {
        var ring = UiFactory.Sprite(parent, name, "ring", 6 * S, 6 * S, colour, Depth + 4);
        ring.Transform.LocalPosition = new Vector2(x, -10);
        // Growing and fading take the same 0.6 seconds, so the ring is fully transparent when it
        // reaches its largest size. It is left inactive here, and the reward view holds it.
        var grow = ring.GameObject.AddComponent(new TweenScale { From = new Vector2(0.4f), To = new Vector2(1.8f), Duration = 0.6f });
        var fade = ring.GameObject.AddComponent(new TweenAlpha { From = 1, To = 0, Duration = 0.6f });
        _ = grow;
        _ = fade;
        ring.GameObject.SetActive(false);
        return ring.GameObject;
    }

    // ---- while the match runs: the emotions ----

    private static GameObject Emotions(GameObject page)
    {
        var panel = UiFactory.Group(page, "EmotionMessagePanel");
        foreach (var role in new[] { MatchRole.HomeClub, MatchRole.GuestClub })
        {
            var home = role == MatchRole.HomeClub;
            // both sides at one place over the pressure bar: only the own club's panel shows anything
            var holder = UiFactory.Group(panel, home ? "HomeEmotions" : "GuestEmotions", -262, 292);
            holder.AddComponent(new UiClubSelector { role = role });
            // The view exists before the controls because the buttons' callbacks call it, but it
            // is added to the holder after its fields are set.
            var view = new LiveMatchEmotionView();
            var speech = UiFactory.IconButton(holder, "SpeechButton", LiveMatchIcons.Speech, 6 * S, Theme.Secondary, Theme.Text, view.ToggleSpeechBubbleVisibility);
            foreach (var w in speech.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 30;
            view.speechButton = speech.GameObject;
            view.speechButtonLabel = UiFactory.Label(speech.GameObject, "Count", "", Theme.FontHeading, Theme.Highlight, true, UiLabel.HAlign.Center, 6 * S, 4 * S, Depth + 34);
            // The locker at +33 covers the button, whose widgets are raised by +30, while the
            // count at +34 stays above it, so the cooldown can be read over the locked button.
            var locker = UiFactory.Sprite(holder, "Locker", "circle", 6 * S, 6 * S, Theme.Overlay, Depth + 33);
            locker.GameObject.AddComponent(new UiCollider());
            view.speechBubbleButtonLocker = locker.GameObject;
            var none = UiFactory.Label(holder, "NoOpponent", Text("screen_livematch_emotion_no_opponent"), Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, 200, 3 * S, Depth + 33);
            none.Pivot = UiPivot.Left;
            none.Transform.LocalPosition = new Vector2(4 * S, 0);
            view.noOpponentText = none.GameObject;
            var list = UiFactory.Group(holder, "EmotionButtons", 0, 0);
            foreach (var emotion in Enum.GetValues<Emotion>())
            {
                // The enum's value is the row number, so the values have to run from 0 without
                // gaps: value 2 lands at -6 S - 11 S = -17 S. The member's name is also the
                // localization key and the text that is sent, so renaming a member changes those
                // as well.
                var i = (int)emotion;
                var button = UiFactory.Button(list, emotion.ToString(), Text(emotion.ToString()), 26 * S, 5 * S, UiFactory.ButtonStyle.Secondary, () => view.SendEmotionMessage(emotion));
                foreach (var w in button.GameObject.GetComponentsInChildren<UiWidget>(true)) w.Depth += Depth + 31;
                // With a width of 26 S around 17 S the buttons start at 4 S, in line with the
                // notice and the bubbles.
                UiTransform.Of(button.GameObject).LocalPosition = new Vector2(17 * S, -6 * S - i * 5.5f * S);
                button.GameObject.AddComponent(new EmotionButtonClickHandler { emotionToSend = emotion });
            }
            view.emotionButtonList = list;
            (view.speechBubbleView, view.speechBubbleViewLabel) = Bubble(holder, "SpeechBubble", Theme.PanelRaised, 0);
            (view.myOwnMessageView, view.myOwnMessageViewLabel) = Bubble(holder, "OwnMessage", Theme.Secondary, -6 * S);
            holder.AddComponent(view);
        }
        // The whole panel starts hidden and is left to the state view that Build gives it to.
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes a hidden bubble and returns it with its text for the view's paired fields. The two
    /// bubbles are 6 S apart and 5 S high, so a received and an own message can be read together.
    /// </summary>
    private static (GameObject, UiLabel) Bubble(GameObject parent, string name, Rgba colour, float y)
    {
        var bubble = UiFactory.Sprite(parent, name, "panel", 30 * S, 5 * S, colour, Depth + 32);
        bubble.Pivot = UiPivot.Left;
        bubble.Transform.LocalPosition = new Vector2(4 * S, y);
        var label = UiFactory.Label(bubble.GameObject, "Text", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Center, 28 * S, 4 * S, Depth + 33);
        label.Transform.LocalPosition = new Vector2(15 * S, 0);
        bubble.GameObject.SetActive(false);
        return (bubble.GameObject, label);
    }

    // ---- helpers ----

    private static string Text(string key) => Localization.Get(key) ?? key;

    /// <summary>
    /// Places a centred text over a card at Depth + 2; its height is the font size plus 12.
    /// </summary>
    private static UiLabel Label(GameObject parent, string name, string text, int size, Rgba colour, float width, float x = 0, float y = 0)
    {
        var label = UiFactory.Label(parent, name, text, size, colour, true, UiLabel.HAlign.Center, width, size + 12, Depth + 2);
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }

    /// <summary>
    /// The left pivot makes x the start of the text, whereas Label takes x as the middle.
    /// </summary>
    private static UiLabel Left(GameObject parent, string name, int size, Rgba colour, float x, float y, float width)
    {
        var label = UiFactory.Label(parent, name, "", size, colour, true, UiLabel.HAlign.Left, width, size + 12, Depth + 2);
        label.Pivot = UiPivot.Left;
        label.Transform.LocalPosition = new Vector2(x, y);
        return label;
    }
}
