/*
 * Builds the inbox page in code: Template registers Build under the template path, and Request
 * wraps that template for a content change. Build makes the page, then BuildList fills the left
 * column with tabs, scroll area and row grid, and BuildDetail the right one with the letter's
 * head, body and buttons. Both create a view object early, fill its fields and attach it last.
 * Letter rows are not part of the page: the list view gets Row as the template for them. Positions
 * are laid out around the page's centre, with y growing upwards.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.Shop.View;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Filter;
using Pitchwarden.Game.Mvcs.Inbox.View.List;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>The inbox's template: the tabs and letters on the left, the selected letter on the right.</summary>
public static class InboxScreen
{
    public const string ScreenName = "inbox";
    public const string TemplateName = "InboxContext";
    /// <summary>
    /// The key Template registers the page under; it contains TemplateName, so the page object and
    /// the path change together.
    /// </summary>
    public const string TemplatePath = "Prefabs/Menus/" + TemplateName;

    /// <summary>
    /// With the gap of 16 in BuildDetail the columns take 440 + 16 + 712 = 1168, twice the 584 of
    /// Left, which keeps the page centred. A change to either width needs a matching Left.
    /// </summary>
    public const float ListWidth = 440;
    public const float DetailWidth = 712;
    /// <summary>
    /// The step from row to row in the grid; Row draws itself 4 lower than this, which leaves the
    /// gap between two letters.
    /// </summary>
    public const float RowHeight = 64;
    private const float ButtonRowWidth = 560;
    private const float Left = -584;
    private const float Top = 288;
    private const float Height = 560;
    /// <summary>
    /// The base of the scrolling layers: the list uses 12, the body area 13, its texts 14, the
    /// patience bar's fill 15 and the spinner 16, so the spinner lies above the text.
    /// </summary>
    private const int Depth = 12;
    /// <summary>
    /// Toggles of one group switch each other off, so tabs and rows need different numbers; with a
    /// shared one, tapping a letter would turn off its tab.
    /// </summary>
    private const int TabGroup = 6701;
    private const int RowGroup = 6702;

    /// <summary>The tabs, in order: name, title key and the letter types they show (none: every letter no other tab shows).</summary>
    public static readonly (string name, string title, LetterType[]? types)[] Tabs =
    [
        ("TransfersTab", "inbox_tab_transfers", [
            LetterType.FieldplayerAcceptedOffer, LetterType.FieldplayerDeclinedOffer, LetterType.FieldplayerOffered, LetterType.TransferCompleted,
            LetterType.TransferOfferRecieved, LetterType.TransferOfferUpdateRecieved, LetterType.TransferClaimsRecieved, LetterType.TransferClaimsUpdateRecieved,
            LetterType.InitiatorAbortedTransferNegotiation, LetterType.OwnerAbortedTransferNegotiations, LetterType.InitiatorAgreedTransferNegotiations,
            LetterType.OwnerAgreedTransferNegotiations, LetterType.InitiatorAbortedFieldplayerNegotiation, LetterType.FieldplayerNegotiationReady,
            LetterType.TransferFieldplayerSold, LetterType.TransferFieldplayerJoined, LetterType.FieldplayerAbortedFieldplayerNegotiation,
            LetterType.FieldplayerContractExtended, LetterType.ScoutingFieldplayerJoined, LetterType.TransferWillJoin, LetterType.TransferCompletedForOwner,
            LetterType.NonPayingUserOffer, LetterType.ClubOfferAutoRejected, LetterType.ClubOfferNotAutoRejected, LetterType.TransferOfferRecievedFromNpc,
            LetterType.OwnerAutoAbortedNegotiation, LetterType.FiedlplayerLoanOffer, LetterType.FieldplayerAvailableToLoan, LetterType.NoneLoanOfferAccepted,
            LetterType.LoanedFieldplayerComeback, LetterType.LoanOfferAccepted,
        ]),
        ("SquadTab", "inbox_tab_squad", [
            LetterType.FieldplayerRedCardReceived, LetterType.FieldplayerInjured, LetterType.FieldplayerHealthy, LetterType.FieldplayerSuspensionFinished,
            LetterType.FieldplayerForcedSold, LetterType.FieldplayerWillLeave, LetterType.FieldplayerContractExpired, LetterType.FieldplayerEventInit,
            LetterType.FieldplayerEventSuccess, LetterType.FieldplayerEventFailure, LetterType.IncomingYouthPlayer, LetterType.FieldPlayerWillRetire,
            LetterType.FieldplayerConsiderContractExtensionDefault, LetterType.FieldplayerConsiderContractExtensionMoral,
            LetterType.FieldplayerConsiderContractExtensionParticipation, LetterType.FieldplayerConsiderContractExtensionMoralParticipation,
            LetterType.FieldplayerWontExtendContract, LetterType.FieldplayerYetWantToStay, LetterType.FieldplayerFewParticipations,
            LetterType.NoBoostApplied, LetterType.NoSkillApplied, LetterType.NoTeamskillApplied, LetterType.NoRoleApplied,
            LetterType.FieldplayerFewParticipationsMerged,
        ]),
        ("ClubTab", "inbox_tab_club", [
            LetterType.Welcome, LetterType.LeaguePromotion, LetterType.LeagueRelegation, LetterType.LeagueStay, LetterType.LeagueStarted,
            LetterType.LeagueFinished, LetterType.WelcomeAdvertisement, LetterType.BudgetWarning, LetterType.LeagueStayMaster, LetterType.LeagueStaySecondToFifth,
            LetterType.TournamentClubEliminated, LetterType.TournamentClubQualified, LetterType.TournamentWinner, LetterType.ActionReward,
            LetterType.FanReportLeagueStart,
        ]),
        ("OthersTab", "inbox_tab_others", null),
    ];

    /// <summary>
    /// Hands over the method Build rather than a finished page, so building is left to the
    /// registry.
    /// </summary>
    public static Prefab Template() => Prefabs.GetOrRegister(TemplatePath, Build);

    /// <summary>
    /// Each call makes a new request object around the registered template.
    /// </summary>
    public static ContentChangeData Request() => new() { template = Template(), name = MenuLinkView.RequestName };

    private static GameObject Build()
    {
        var page = new GameObject(TemplateName);
        page.AddComponent(new UiWidget()).ResetAnchors();
        page.AddComponent(new InboxBootstrap());
        var title = UiFactory.Label(page, "Title", Localization.Get("inbox_headline") ?? "", Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        // The text was given when the label was made, before UpperCase was set, so it is processed
        // once more.
        title.ProcessText();
        // The height is passed negated here, 272 as -272, unlike the LocalPosition values further
        // down.
        UiFactory.PlaceTopLeft(title, Left, -(Top - 16));
        BuildList(page);
        BuildDetail(page);
        return page;
    }

    private static void BuildList(GameObject page)
    {
        var listObject = UiFactory.Group(page, "LetterList");
        // Only created here and attached at the end of the method, but the loop already needs it
        // for its lists and for the toggle handlers.
        var view = new LetterListView { listElementTemplate = Row };
        var cx = Left + ListWidth / 2;
        var tabsY = Top - 84;
        // Four tabs with three gaps of 4: (440 - 12) / 4 = 107. Both counts are written out, so a
        // fifth entry in Tabs needs a change here or it runs past the list's edge.
        var tabWidth = (ListWidth - 3 * 4f) / 4;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (name, titleKey, types) = Tabs[i];
            var bg = UiFactory.Sprite(listObject, name, "button", tabWidth, 40, Theme.PanelRaised, 2);
            // Placed by its centre: the first tab stands at -584 + 53.5 = -530.5, each further one
            // 111 to the right, and the fourth ends at -144, the list's right edge.
            bg.Transform.LocalPosition = new Vector2(Left + tabWidth / 2 + i * (tabWidth + 4), tabsY);
            bg.GameObject.AddComponent(new UiCollider());
            // room for the longest title at the tabs' one font size beside the unread count: none is shrunk below the others
            var label = UiFactory.Label(bg.GameObject, "Label", Localization.Get(titleKey) ?? titleKey, Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, tabWidth - 26, 24, 3);
            label.UpperCase = true;
            label.ProcessText();
            label.Transform.LocalPosition = new Vector2(-9, 0);
            // A typed tab checks only its own list, so a type entered under two tabs shows in
            // both, and a type entered under none falls to the tab without types.
            if (types == null) bg.GameObject.AddComponent(new AllOthersInboxFilter());
            else bg.GameObject.AddComponent(new DefaultInboxFilter { include = true, letterTypes = types.ToList() });
            var count = UiFactory.Label(bg.GameObject, "Unread", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Right, 24, 24, 3);
            count.Transform.LocalPosition = new Vector2(tabWidth / 2 - 14, 0);
            // This list and view.tabs each get one entry per pass, so the same index in both means
            // the same tab; keep the two Add calls in step.
            view.unreadLetterLabels.Add(count);
            // Only the first tab starts active, so the group begins with a single choice.
            var toggle = bg.GameObject.AddComponent(new UiToggle { Group = TabGroup, Track = bg, TrackOff = Theme.PanelRaised, TrackOn = Theme.Primary, StartsActive = i == 0 });
            // The toggle is a new variable in each pass, so every handler passes its own tab to
            // the view.
            toggle.OnChange.Add(() => view.ChangeFilter(toggle));
            view.tabs.Add(toggle);
        }

        // The tabs are 40 high around 204 and end at 184; the list starts 8 below, at 176. Its
        // height of 448 brings it down to -272, which is Top - Height.
        var listTop = tabsY - 28;
        var listHeight = Height - 112;
        var card = UiFactory.Card(listObject, "ListCard", ListWidth, listHeight, Theme.Panel.WithAlpha(0.55f), 0);
        card.Transform.LocalPosition = new Vector2(cx, listTop - listHeight / 2);
        var centre = new Vector2(cx, listTop - listHeight / 2);
        var scroll = UiFactory.ScrollView(listObject, "Scroll", ListWidth - 16, listHeight - 16, UiScrollView.Movement.Vertical, Depth);
        UiTransform.Of(scroll.GameObject).LocalPosition = centre;
        // The drag area is an object of its own, named after the scroll area, and has to be moved
        // to the same centre. Renaming "Scroll" means renaming it here too, or Find has nothing to
        // return.
        UiTransform.Of(listObject.Find("ScrollDragArea")!).LocalPosition = centre;
        var grid = UiFactory.Grid(scroll.GameObject, "Rows", ListWidth - 16, RowHeight);
        grid.Arrange = UiGrid.Arrangement.Vertical;
        // The scroll area's top left corner, seen from its centre: (-212, 216). Its height of 432
        // shows six whole rows of 64 and part of a seventh.
        UiTransform.Of(grid.GameObject).LocalPosition = new Vector2(-(ListWidth - 16) / 2, (listHeight - 16) / 2);
        grid.GameObject.AddComponent(new UILetterList());
        grid.GameObject.AddComponent(new UIListSelector());
        var note = UiFactory.Label(listObject, "EmptyNote", Localization.Get("inbox_empty") ?? "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Center, ListWidth - 48, 32, 3);
        note.Transform.LocalPosition = centre;
        // Hidden at first; the view keeps the label so that it can be switched on.
        note.GameObject.SetActive(false);
        view.emptyNote = note;
        // Attached last, so whatever the view runs on being attached finds its tabs, labels and
        // note in place.
        listObject.AddComponent(view);
    }

    private static void BuildDetail(GameObject page)
    {
        var detail = UiFactory.Group(page, "LetterDetail");
        // The column starts at -584 + 440 + 16 = -128 and is centred on 228. Its top, 224, is
        // level with the upper edge of the tabs.
        var left = Left + ListWidth + 16;
        var cx = left + DetailWidth / 2;
        var top = Top - 64;
        var height = Height - 48;
        var card = UiFactory.Card(detail, "DetailCard", DetailWidth, height, Theme.Panel, 0);
        card.Transform.LocalPosition = new Vector2(cx, top - height / 2);

        var view = new LetterDetailView();
        // The text column is 572 wide and ends at x = 468, which keeps the headline and date clear
        // of the crest, whose group stands at 528.
        var textWidth = DetailWidth - 140;
        view.headline = UiFactory.Label(detail, "Headline", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Left, textWidth, 34, 3);
        view.headline.Pivot = UiPivot.Left;
        view.headline.Transform.LocalPosition = new Vector2(left + 24, top - 36);
        // This label is 140 narrower than the headline because the date, 140 wide and aligned to
        // the column's right end, shares its line.
        var senderLabel = UiFactory.Label(detail, "Sender", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Left, textWidth - 140, 22, 3);
        senderLabel.Pivot = UiPivot.Left;
        senderLabel.Transform.LocalPosition = new Vector2(left + 24, top - 70);
        view.sender = senderLabel.GameObject.AddComponent(new SenderRenderer { label = senderLabel });
        view.date = UiFactory.Label(detail, "Date", "", Theme.FontSmall, Theme.Highlight, true, UiLabel.HAlign.Right, 140, 22, 3);
        view.date.Pivot = UiPivot.Right;
        view.date.Transform.LocalPosition = new Vector2(left + 24 + textWidth, top - 70);
        var logo = UiFactory.Group(detail, "Logo", left + DetailWidth - 56, top - 52);
        ClubCrest.Build(logo, "Crest", 56, 3);
        view.letterLogoRenderer = logo.AddComponent(new LetterLogoRenderer());
        UiFactory.Sprite(detail, "Divider", "white", DetailWidth - 48, 2, Theme.Divider, 2).Transform.LocalPosition = new Vector2(cx, top - 96);

        // the body scrolls; each body renderer draws into its own label there
        var bodyHeight = height - 200;
        var bodyCentre = new Vector2(cx, top - 108 - bodyHeight / 2);
        var scroll = UiFactory.ScrollView(detail, "Body", DetailWidth - 48, bodyHeight, UiScrollView.Movement.Vertical, Depth + 1);
        UiTransform.Of(scroll.GameObject).LocalPosition = bodyCentre;
        UiTransform.Of(detail.Find("BodyDragArea")!).LocalPosition = bodyCentre;
        view.scrollView = scroll;
        var renderers = UiFactory.Group(scroll.GameObject, "Renderers");
        var composite = detail.AddComponent(new CompositeLetterDetailRenderer());
        var contentSetup = detail.AddComponent(new LetterContentRendererMappingSetup());
        var buttonSetup = detail.AddComponent(new LetterButtonRendererMappingSetup());
        // Both setups are still empty here. The composite holds the same objects that are filled
        // further down, so the later additions reach it.
        composite.letterContentRendererMappingSetup = contentSetup;
        composite.letterButtonRendererMappingSetup = buttonSetup;

        // Makes one label with a renderer of the wanted type on it. Each call puts its label at
        // the same place under the shared group, so the bodies overlap and only one may be visible
        // at a time. The base class constraint provides the label field, and new() lets the
        // renderer be created here.
        T Body<T>(string name) where T : LetterLabelRenderer, new()
        {
            var label = UiFactory.Label(renderers, name, "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, DetailWidth - 48, bodyHeight, Depth + 2);
            label.Pivot = UiPivot.TopLeft;
            // Together with the top left pivot this lets a long text grow downwards past the
            // visible 312, which is what the scroll area then scrolls.
            label.OverflowMethod = UiLabel.Overflow.ResizeHeight;
            label.Transform.LocalPosition = new Vector2(-(DetailWidth - 48) / 2, bodyHeight / 2 - 8);
            return label.GameObject.AddComponent(new T { label = label });
        }

        // Kept in a variable because one instance serves twice, as the default body and as the
        // body mapped to its own kind.
        var generic = Body<LetterTypeContentRenderer>("LetterTypeContent");
        composite.nullContentRenderer = Body<NullContentRenderer>("NullContent");
        composite.invalidLetterContentRenderer = Body<InvalidLetterContentRenderer>("InvalidContent");
        composite.defaultContentRenderer = generic;
        // Every kind may appear once: the index initialiser does not throw on a repeated key but
        // replaces the earlier body, whose label would remain on the page without a mapping.
        var bodies = new Dictionary<LetterContentRendererEnum, AbstractLetterDetailRenderer>
        {
            [LetterContentRendererEnum.NullContentRenderer] = composite.nullContentRenderer,
            [LetterContentRendererEnum.LetterTypeContentRenderer] = generic,
            [LetterContentRendererEnum.BudgetDeficitWarningContentRenderer] = Body<BudgetWarningLetterRenderer>("BudgetWarningContent"),
            [LetterContentRendererEnum.CustomMessageContentRenderer] = CustomMessageBody(renderers, bodyHeight),
            [LetterContentRendererEnum.FanReportLeagueStartContentRenderer] = Body<FanReportLeagueStartRenderer>("FanReportContent"),
            [LetterContentRendererEnum.FieldPlayerConsiderContractExtensionContentRenderer] = Body<FieldPlayerConsiderContractExtensionRenderer>("ConsiderContractContent"),
            [LetterContentRendererEnum.FieldPlayerEventInitContentRenderer] = Body<FieldPlayerEventInitRenderer>("EventInitContent"),
            [LetterContentRendererEnum.FieldPlayerEventSuccessFailureContentRenderer] = Body<FieldPlayerEventSuccessFailureRenderer>("EventResultContent"),
            [LetterContentRendererEnum.FieldPlayerFewParticipationsMergedContentRenderer] = Body<FieldPlayerFewParticipationsMergedRenderer>("FewParticipationsContent"),
            [LetterContentRendererEnum.FieldPlayerForceSoldContentRenderer] = Body<ForceSoldContentRenderer>("ForceSoldContent"),
            [LetterContentRendererEnum.FieldPlayerLeaveClubContentRenderer] = Body<FieldPlayersLeaveClubLetterRenderer>("LeaveClubContent"),
            [LetterContentRendererEnum.FieldPlayerStateContentRenderer] = Body<FieldPlayerStateLetterRenderer>("PlayerStateContent"),
            [LetterContentRendererEnum.LoanFieldPlayerContentRenderer] = Body<FieldPlayerLoanOfferLetterRenderer>("LoanContent"),
            [LetterContentRendererEnum.NegotiationContentRenderer] = Body<NegotiationLetterRenderer>("NegotiationContent"),
            [LetterContentRendererEnum.NegotiationRejectedContentRenderer] = AutoRejectedBody(Body<NegotiationAutoRejectedRenderer>("AutoRejectedContent")),
            [LetterContentRendererEnum.TournamentContentRenderer] = Body<TournamentLetterRenderer>("TournamentContent"),
        };
        foreach (var (kind, body) in bodies)
            contentSetup.mappings.Add(new LetterContentRendererMapping { letterContentRendererEnum = kind, letterContentRenderer = body });
        // listed after the null body's own pair, so it is never chosen, but hidden with the others
        contentSetup.mappings.Add(new LetterContentRendererMapping { letterContentRendererEnum = LetterContentRendererEnum.NullContentRenderer, letterContentRenderer = composite.invalidLetterContentRenderer });

        // the buttons along the bottom: one row of two the button renderers share
        var buttons = UiFactory.Group(detail, "Buttons", cx, top - height + 44);
        var rowWidget = UiFactory.Widget(buttons, "ActionRow", ButtonRowWidth, 48);
        var first = UiFactory.Button(rowWidget.GameObject, "ActionButton", "", ButtonRowWidth, 48);
        var second = UiFactory.Button(rowWidget.GameObject, "SecondActionButton", "", ButtonRowWidth, 48, UiFactory.ButtonStyle.Secondary);
        // Both buttons start hidden and without text, and the renderer in use works on them
        // through the shared row.
        first.GameObject.SetActive(false);
        second.GameObject.SetActive(false);
        var row = rowWidget.GameObject.AddComponent(new UIDynamicActionButtons { buttons = [first, second] });
        // One instance stands for null and default alike, so a letter kind without a mapped action
        // can be handled like one that has none.
        var none = buttons.AddComponent(new NullButtonRenderer { buttons = row });
        composite.nullButtonRenderer = none;
        composite.defaultButtonRenderer = none;
        // Built ahead of the dictionary because two kinds, the club's and the player's
        // negotiation, map to this one instance.
        var negotiation = UiFactory.Group(buttons, "Negotiation").AddComponent(new FieldPlayerOfferButtonRenderer
        {
            buttons = row, fieldPlayerDetailPrefab = FieldPlayerDetailScreens.Screen(), state = FieldPlayerDetailState.negotiation,
        });
        // Two renderers appear under two kinds each, so code that walks the mappings meets the
        // same instance twice; hiding the kinds not chosen must not hide the renderer just shown.
        var kinds = new Dictionary<LetterButtonRendererEnum, AbstractLetterDetailRenderer>
        {
            [LetterButtonRendererEnum.NullButtonRenderer] = none,
            // a retiring player's letter has no action of its own
            [LetterButtonRendererEnum.FieldPlayerStateButtonRenderer] = none,
            [LetterButtonRendererEnum.ClubNegotiationButtonRenderer] = negotiation,
            [LetterButtonRendererEnum.NegotiationButtonRenderer] = negotiation,
            [LetterButtonRendererEnum.CreateYouthPlayerButtonRenderer] =
                UiFactory.Group(buttons, "YouthPlayer").AddComponent(new NewYouthPlayerButtonRenderer { buttons = row, label = "letter_inbox_action_youth_player", showAdToContinue = true }),
            [LetterButtonRendererEnum.ResetMyTutorialButtonRenderer] =
                UiFactory.Group(buttons, "ResetMyTutorial").AddComponent(new ResetMyTutorialButtonRenderer { buttons = row, label = "letter_inbox_action_reset_my_tutorial" }),
            [LetterButtonRendererEnum.LeagueFinishedButtonRenderer] = UiFactory.Group(buttons, "LeagueFinished").AddComponent(new LeagueStartedButtonRenderer
            {
                buttons = row, label = "letter_inbox_action_league_finished", leagueStartPrefab = LeagueScreens.LeagueFinishedScreen(),
            }),
            [LetterButtonRendererEnum.NpuOfferButtonRenderer] = UiFactory.Group(buttons, "NpuOffer").AddComponent(new NpuOfferButtonRenderer
            {
                buttons = row, label = "letter_inbox_action_non_paying_user_offer", fieldPlayerDetailPrefab = FieldPlayerDetailScreens.Screen(),
                state = FieldPlayerDetailState.negotiation,
            }),
            [LetterButtonRendererEnum.ShopToRemoveAdsButtonRenderer] = UiFactory.Group(buttons, "ShopToRemoveAds").AddComponent(new ShopToRemoveAdsButtonRenderer
            {
                buttons = row, label = "letter_inbox_action_shop_to_remove_ads", shopPrefab = ShopScreens.Screen(),
            }),
            [LetterButtonRendererEnum.AcceptLoanOfferButtonRenderer] = UiFactory.Group(buttons, "LoanOffer").AddComponent(new FieldPlayerLoanOfferButtonRenderer
            {
                buttons = row, label = "letter_inbox_action_accept_loan",
            }),
            [LetterButtonRendererEnum.RewardButtonRenderer] = UiFactory.Group(buttons, "Reward").AddComponent(new LetterRewardButtonRenderer
            {
                buttons = row, label = "letter_inbox_action_collect_reward",
            }),
        };
        foreach (var (kind, renderer) in kinds)
            buttonSetup.mappings.Add(new LetterButtonRendererMapping { letterButtonRendererEnum = kind, letterButtonRenderer = renderer });

        // Centred on the body rather than on the whole card, and inactive until the view that
        // holds it turns it on.
        var spinner = new GameObject("Spinner", detail);
        UiTransform.Of(spinner).LocalPosition = bodyCentre;
        spinner.AddComponent(new UiSpinnerWheel { Width = 40, Height = 40, Depth = Depth + 4, Color = Theme.Primary });
        spinner.AddComponent(new SpinnerFeature());
        spinner.SetActive(false);
        view.spinner = spinner;
        view.letterRender = composite;
        // Attached after its fields are set, like the list view, so it does not start with missing
        // labels or without its renderer.
        detail.AddComponent(view);
    }

    // the custom message: its own headline above its own body
    private static CustomMessageLetterRenderer CustomMessageBody(GameObject renderers, float bodyHeight)
    {
        // This body needs two labels, so it cannot come from Body, which makes one. The group's
        // origin is the centre of the scroll area, hence the offsets by half the width and half
        // the height.
        var group = UiFactory.Group(renderers, "CustomMessageContent");
        var width = DetailWidth - 48;
        var headline = UiFactory.Label(group, "CustomHeadline", "", Theme.FontBody + 2, Theme.Highlight, true, UiLabel.HAlign.Left, width, 30, Depth + 2);
        headline.Pivot = UiPivot.TopLeft;
        headline.Transform.LocalPosition = new Vector2(-width / 2, bodyHeight / 2 - 8);
        var body = UiFactory.Label(group, "CustomBody", "", Theme.FontBody, Theme.Text, false, UiLabel.HAlign.Left, width, bodyHeight - 48, Depth + 2);
        body.Pivot = UiPivot.TopLeft;
        body.OverflowMethod = UiLabel.Overflow.ResizeHeight;
        // The headline starts 8 below the top edge and is 30 high, so starting the text at 48
        // leaves 10 between them. The label's height is reduced by the same 48, from 312 to 264.
        body.Transform.LocalPosition = new Vector2(-width / 2, bodyHeight / 2 - 48);
        return group.AddComponent(new CustomMessageLetterRenderer { headline = headline, body = body });
    }

    // the auto-rejected offer's patience bar, under its text
    private static NegotiationAutoRejectedRenderer AutoRejectedBody(NegotiationAutoRejectedRenderer renderer)
    {
        var width = DetailWidth - 48;
        var track = UiFactory.Sprite(renderer.GameObject, "Patience", "pill", 320, 14, Theme.PanelRaised, Depth + 2);
        track.Pivot = UiPivot.Left;
        // Measured from the text label the renderer sits on, whose pivot is its top left corner:
        // the bar starts at the text's left edge, 120 below its top. The offset is fixed and does
        // not follow the text's height.
        track.Transform.LocalPosition = new Vector2(0, -120);
        // A child of the track with the same size and left pivot, so their left edges coincide and
        // a full bar covers the track exactly.
        var fill = UiFactory.Sprite(track.GameObject, "Fill", "pill", 320, 14, Theme.Highlight, Depth + 3);
        fill.Pivot = UiPivot.Left;
        renderer.patience = track.GameObject.AddComponent(new UiProgressBar { Background = track, Foreground = fill });
        _ = width;
        return renderer;
    }

    /// <summary>A letter row: read marker, headline over sender, date, critical marker; a tap selects it.</summary>
    public static readonly SceneTemplate Row = new("LetterRow", parent =>
    {
        // Runs once for each row made, so the toggle, labels and renderers below belong to that
        // row alone.
        var row = new GameObject("LetterRow", parent);
        UiTransform.Of(row);
        // The row is 424 wide, like the grid cell, and 60 high in a step of 64.
        var w = ListWidth - 16;
        var h = RowHeight - 4;
        // The background hangs from its top left corner, so y runs from 0 down to -60 and the
        // middle is -30. The upper text line sits 11 above it, at -19, and the lower one 12 below,
        // at -42.
        var middle = -h / 2;
        var bg = row.AddComponent(new UiSprite { SpriteName = "panel_small", Color = Theme.Panel, Pivot = UiPivot.TopLeft, Width = w, Height = h, Depth = 1 });
        bg.AnchorUpdate = UiAnchorUpdate.OnEnable;
        row.AddComponent(new UiCollider());
        var outline = UiFactory.Sprite(row, "Selected", "outline", w, h, Theme.Primary, 2);
        outline.Transform.LocalPosition = new Vector2(w / 2, middle);
        // Transparent at first; as the toggle's ActiveSprite it shows only on the selected row.
        outline.Alpha = 0;
        var toggle = row.AddComponent(new UiToggle { Group = RowGroup, ActiveSprite = outline });
        var selector = row.AddComponent(new UIListElementSelector());
        // Passes each change of the toggle to the selector, which links a tap on the row to the
        // list's selection.
        toggle.OnChange.Add(selector.SetSelected);

        var dot = UiFactory.Sprite(row, "Read", "circle", 12, 12, Theme.Highlight, 3);
        dot.Transform.LocalPosition = new Vector2(18, middle);
        row.AddComponent(new ReadRenderer { sprite = dot, readColor = Theme.Divider, unreadColor = Theme.Highlight });

        // The text starts at 34, clear of the dot that ends at 24, and its width of 274 takes it
        // to 308. The date beside it begins at 412 - 100 = 312, so widening one means narrowing
        // the other.
        var headline = UiFactory.Label(row, "Headline", "", Theme.FontBody, Theme.Text, true, UiLabel.HAlign.Left, w - 150, 24, 3);
        headline.Pivot = UiPivot.Left;
        headline.Transform.LocalPosition = new Vector2(34, middle + 11);
        var senderLabel = UiFactory.Label(row, "Sender", "", Theme.FontSmall, Theme.TextMuted, false, UiLabel.HAlign.Left, w - 150, 20, 3);
        senderLabel.Pivot = UiPivot.Left;
        senderLabel.Transform.LocalPosition = new Vector2(34, middle - 12);
        var sender = row.AddComponent(new SenderRenderer { label = senderLabel });
        // Takes the sender renderer made just above, so that one has to be created first.
        row.AddComponent(new SubjectRenderer { headline = headline, sender = sender });

        var date = UiFactory.Label(row, "Date", "", Theme.FontSmall, Theme.TextMuted, true, UiLabel.HAlign.Right, 100, 20, 3);
        date.Pivot = UiPivot.Right;
        date.Transform.LocalPosition = new Vector2(w - 12, middle + 11);
        row.AddComponent(new DateRenderer { label = date });

        var critical = UiFactory.Sprite(row, "Critical", "circle", 20, 20, Theme.Error, 3);
        // The circle is 20 wide around x = 402 and so ends at 412, in line with the date's right
        // edge above it.
        critical.Transform.LocalPosition = new Vector2(w - 22, middle - 12);
        UiFactory.Label(critical.GameObject, "Mark", "!", Theme.FontSmall, Theme.Text, true, UiLabel.HAlign.Center, 20, 20, 4);
        // The exclamation mark is a child of the circle, so switching this one object hides or
        // shows both.
        critical.GameObject.SetActive(false);
        row.AddComponent(new CriticalRenderer { criticalObject = critical.GameObject });
        row.AddComponent(new UIListElement());
        return row;
    });
}
