/*
 * Builds the negotiation screen in code and opens it. Screen fetches the template by its path with
 * Build as the factory, Request wraps it with a setup, and OpenNewest chooses that setup and
 * dispatches the request. Build lays out the page, then BuildClubPanel and BuildContractPanel
 * create their widgets through the small helpers at the end and hand them to their views.
 * Positions on the page count from its centre, while tops inside a panel count from its upper edge
 * and go through Y.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;

/// <summary>The negotiation screen's template: the player's card beside the club panel and the contract panel.</summary>
public static class FieldPlayerDetailScreens
{
    public const string ScreenName = "negotiation";
    public const string Name = "FieldPlayerDetail";
    public const string Path = "Prefabs/Menus/" + Name;
    /// <summary>
    /// Card, gap and panel fill the row exactly: 424 + 24 + 752 = 1200, from -600 to 600. Widening
    /// one means narrowing another or moving Left.
    /// </summary>
    public const float CardWidth = 424;
    public const float PanelWidth = 752;
    public const float PanelHeight = 480;

    /// <summary>
    /// On the 1280 by 720 page these leave 40 at the left and 76 above the title. Larger vertical
    /// values lie further down.
    /// </summary>
    private const float Left = -600;
    private const float Top = -284;
    private const float Pad = 24;

    public static Prefab Screen() => Prefabs.GetOrRegister(Path, Build);

    /// <summary>The request that opens the screen with its setup.</summary>
    public static ContentChangeData Request(FieldPlayerDetailSetup setup) =>
        new() { template = Screen(), name = MenuLinkView.RequestName, contextData = setup };

    /// <summary>
    /// Opens the screen on the own newest open negotiation as its initiator, else on the strongest foreign player of
    /// the realm's market; without either nothing opens.
    /// </summary>
    public static void OpenNewest(InjectionBinder binder)
    {
        var clubs = binder.GetInstance<IClubModel>();
        // Without an own club there is no initiator to look for, and MyClub is not read.
        if (!clubs.HasMyClub) return;
        var myClub = clubs.MyClub;
        // Only negotiations begun by the own club count. Those without a player are skipped
        // because the panel cannot be drawn without one, and ended ones because nothing is left to
        // do; the latest lastModified wins.
        var open = binder.GetInstance<INegotiationModel>().GetByInitiatorClubId(myClub.id)
            .Where(n => n.fieldPlayer != null && n.state is not (NegotiationState.clubNegotiationAborted or NegotiationState.fieldplayerNegotiationAborted or NegotiationState.finished))
            .OrderByDescending(n => n.lastModified).FirstOrDefault();
        // The fallback setup carries a player but no negotiation. Own players are excluded by
        // comparing club objects, and of equally strong ones the first in the list is taken,
        // because the sort is stable.
        FieldPlayerDetailSetup? setup = open != null
            ? new FieldPlayerDetailSetup { fieldPlayer = open.fieldPlayer, negotiation = open }
            : binder.GetInstance<ITransferModel>().transfers.Where(p => !ReferenceEquals(p.club, myClub)).OrderByDescending(p => p.strength)
                .Select(p => new FieldPlayerDetailSetup { fieldPlayer = p }).FirstOrDefault();
        if (setup == null)
        {
            Log.Warning("No negotiation and no player on the market to open the negotiation screen with");
            return;
        }
        var request = Request(setup);
        // Set here and not in Request, so other callers of Request decide about queueing
        // themselves.
        request.addToQueue = true;
        binder.GetInstance<SwitchMenuSignal>().Dispatch(request);
    }

    /// <summary>
    /// A missing or empty translation shows the key itself, so a label never ends up blank for that
    /// reason.
    /// </summary>
    private static string T(string key) => Localization.Get(key) is { Length: > 0 } s ? s : key;

    private static GameObject Build()
    {
        SquadIcons.Register();
        var page = new GameObject(Name);
        page.AddComponent(new UiWidget()).ResetAnchors();
        // Its Awake creates the context for this screen.
        page.AddComponent(new FieldPlayerDetailBootstrap());
        var backdrop = UiFactory.Sprite(page, "Backdrop", "white", 1280, 720, Theme.Background, -2);
        backdrop.SetAnchor(page);
        var title = UiFactory.Label(page, "Title", T("screen_negotiation_title"), Theme.FontTitle, Theme.Text, true);
        title.UpperCase = true;
        title.ProcessText();
        UiFactory.PlaceTopLeft(title, Left, Top);

        var content = UiFactory.Group(page, "Negotiation");
        var activator = page.AddComponent(new UIStateActivator());
        // Ties the page state to the group that holds its content. A further value in
        // FieldPlayerDetailState needs a group registered here as well.
        activator.states.Add((FieldPlayerDetailState.negotiation, content));

        var card = SquadCardTemplate.Build(content, new Vector2(Left, Top + 56), CardWidth, PanelHeight);
        // the card only shows the player here: his actions belong to the squad and the market
        foreach (var bar in new Behaviour?[] { card.myActions, card.foreignActions }) GameObject.DestroyImmediate(bar?.GameObject);
        // The bars were destroyed just above, so the references go too and the card holds nothing
        // that no longer exists.
        card.myActions = null;
        card.foreignActions = null;
        // Hidden first, then dropped from the list, so code that walks the list later cannot
        // switch them back on.
        foreach (var slots in card.hideIfForeignPlayer) slots?.SetActive(false);
        card.hideIfForeignPlayer.Clear();

        // Gives -600 + 424 + 24 = -152, and a panel of 752 from there ends at 600.
        var panelLeft = Left + CardWidth + 24;
        // Both panels take the same place, so they depend on being shown in turn: the club panel
        // hides itself from the initiator once the talks with the player begin.
        BuildClubPanel(content, panelLeft);
        BuildContractPanel(content, panelLeft);
        return page;
    }

    private static void BuildClubPanel(GameObject parent, float panelLeft)
    {
        var panel = Panel(parent, "ClubOffer", panelLeft);
        var root = panel.GameObject;
        // The view is filled with its widgets first and attached to the panel at the very end, so
        // it is complete when it becomes a component.
        var view = new ClubOfferView();
        (view.headline, view.statusMessage) = Texts(root);
        // Two selectors with a gap of 24 share the inner width: (752 - 48 - 24) / 2 = 340. With x0
        // at -352 the second one starts at 12 and ends at 352, the right inner edge.
        var half = (PanelWidth - 2 * Pad - 24) / 2;
        var x0 = -PanelWidth / 2 + Pad;
        view.offer = Selector(root, "Offer", "screen_negotiation_caption_offer", x0, 148, half, new CurrencyRenderer());
        view.claim = Selector(root, "Claim", "screen_negotiation_caption_claims", x0 + half + 24, 148, half, new CurrencyRenderer());
        // The paths are made of the names given in Selector and Caption. Renaming either there
        // leaves these fields null, because a failed lookup is passed on silently.
        view.offerCaption = root.Find("OfferSelector/Caption")?.GetComponent<UiLabel>();
        view.claimCaption = root.Find("ClaimSelector/Caption")?.GetComponent<UiLabel>();

        // the last rejected offer and the owner's patience
        var last = UiFactory.Group(root, "LastOffer");
        // The view switches this group as a whole, so everything about the last offer has to be a
        // child of it.
        view.lastOfferContainer = last;
        var frame = UiFactory.Sprite(last, "Frame", "panel_small", PanelWidth - 2 * Pad, 120, Theme.PanelRaised, 1);
        UiFactory.PlaceTopLeft(frame, x0, Y(250));
        Caption(last, "LastOfferCaption", "screen_negotiation_caption_last_offer", x0 + 16, 262, 260);
        view.lastOffer = Text(last, "LastOfferAmount", Theme.FontHeading, Theme.Text, x0 + 16, 284, 260);
        Caption(last, "PatienceCaption", "screen_negotiation_caption_patience", x0 + 300, 262, 300);
        // The width is 752 - 48 - 332 = 372. Starting 300 from the left edge of the frame, the bar
        // ends 32 before its right edge.
        var bar = UiFactory.ProgressBar(last, "Patience", PanelWidth - 2 * Pad - 332, 14, 0, Theme.Highlight);
        UiFactory.PlaceTopLeft(bar.GameObject.GetComponent<UiWidget>()!, x0 + 300, Y(292));
        view.patience = bar;
        view.patienceHint = Text(last, "PatienceHint", Theme.FontSmall, Theme.TextMuted, x0 + 16, 330, PanelWidth - 2 * Pad - 32);

        // Three slots match the longest list in ClubOfferMediator.ButtonsFor. The index -1 equals
        // no slot, so none of these buttons gets a price.
        view.actionButtons = Buttons(root, 3, -1);
        root.AddComponent(view);
    }

    private static void BuildContractPanel(GameObject parent, float panelLeft)
    {
        var panel = Panel(parent, "FieldPlayerOffer", panelLeft);
        var root = panel.GameObject;
        var view = new FieldPlayerOfferView();
        (view.headline, view.statusMessage) = Texts(root);
        var x0 = -PanelWidth / 2 + Pad;
        const float captionWidth = 160, selectorWidth = 300;
        // The column for the player's claims takes what is left: it starts at -352 + 160 + 300 +
        // 40 = 148 and is 376 - 24 - 148 = 204 wide.
        var claimsLeft = x0 + captionWidth + selectorWidth + 40;
        var claimsWidth = PanelWidth / 2 - Pad - claimsLeft;
        Caption(root, "OfferHeader", "screen_negotiation_caption_your_offer", x0 + captionWidth, 136, selectorWidth);
        Caption(root, "ClaimsHeader", "screen_negotiation_caption_player_claims", claimsLeft, 136, claimsWidth);
        var rows = new (string Name, string Caption)[]
        {
            ("Seasons", "screen_negotiation_caption_seasons"), ("Salary", "screen_negotiation_caption_salary"), ("Promise", "screen_negotiation_caption_promise"),
        };
        var selectors = new UIOfferSelector[3];
        var claims = new Behaviour[3];
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows start at 166, 236 and 306. Each stripe is 60 high, which leaves gaps of 10 and
            // ends the last at 366, above the buttons at 404.
            var y = 166 + i * 70;
            var stripe = UiFactory.Sprite(root, rows[i].Name + "Row", "panel_small", PanelWidth - 2 * Pad, 60, Theme.PanelRaised, 1);
            UiFactory.PlaceTopLeft(stripe, x0, Y(y));
            Text(root, rows[i].Name + "Caption", Theme.FontBody, Theme.TextMuted, x0 + 16, y + 18, captionWidth - 16).Text = T(rows[i].Caption);
            // Each row needs two separate renderers of the same kind, as each becomes a component
            // of a different label: this one inside the selector, the next beside it for the
            // claim.
            Behaviour shown = i switch { 0 => new SeasonCountRenderer(), 1 => new CurrencyRenderer(), _ => Promise() };
            selectors[i] = Selector(root, rows[i].Name, null, x0 + captionWidth, y + 6, selectorWidth, shown);
            Behaviour claim = i switch { 0 => new SeasonCountRenderer(), 1 => new CurrencyRenderer(), _ => Promise() };
            var claimLabel = Text(root, rows[i].Name + "Claim", Theme.FontBody, Theme.Highlight, claimsLeft, y + 18, claimsWidth);
            claimLabel.Bold = true;
            claims[i] = claimLabel.GameObject.AddComponent(claim);
        }
        (view.seasons, view.salary, view.promise) = (selectors[0], selectors[1], selectors[2]);
        // The casts depend on the row order above: 0 seasons, 1 salary, 2 promise. Reordering the
        // rows without changing the switches mixes up the fields, and changing only the switches
        // makes a cast throw.
        view.seaonCountRenderer = (SeasonCountRenderer)claims[0];
        view.currencyRenderer = (CurrencyRenderer)claims[1];
        view.promiseRenderer = (ToLocalizedStringRenderer)claims[2];
        // Two slots, the first of which can show a price.
        view.actionButtons = Buttons(root, 2, 0);
        root.AddComponent(view);
    }

    /// <summary>
    /// Makes a new renderer per call, because the selector and the claim label each attach their
    /// own.
    /// </summary>
    private static ToLocalizedStringRenderer Promise() => new() { localozationPrefix = "fieldplayer_promise_" };

    /// <summary>
    /// Club and contract panel share size and top through this method; 56 below Top leaves room for
    /// the title and lines them up with the card.
    /// </summary>
    private static UiSprite Panel(GameObject parent, string name, float left)
    {
        var panel = UiFactory.Card(parent, name, PanelWidth, PanelHeight, Theme.Panel, 0);
        UiFactory.PlaceTopLeft(panel, left, Top + 56);
        return panel;
    }

    /// <summary>
    /// Creates the two texts both panels begin with. The caller assigns the returned pair by
    /// position, so headline has to stay first.
    /// </summary>
    private static (UiLabel Headline, UiLabel Status) Texts(GameObject root)
    {
        var x0 = -PanelWidth / 2 + Pad;
        var headline = Text(root, "Headline", Theme.FontHeading, Theme.Text, x0, Pad, PanelWidth - 2 * Pad);
        headline.Bold = true;
        headline.UpperCase = true;
        var status = UiFactory.Label(root, "Status", "", Theme.FontBody, Theme.TextMuted, false, UiLabel.HAlign.Left, PanelWidth - 2 * Pad, 60, 2);
        // A long status text shrinks to fit its box of 60 instead of running into the widgets
        // below.
        status.OverflowMethod = UiLabel.Overflow.ShrinkContent;
        status.Pivot = UiPivot.TopLeft;
        UiFactory.PlaceTopLeft(status, x0, Y(Pad + 40));
        return (headline, status);
    }

    /// <summary>Minus, the option shown by its renderer, plus; an optional caption above.</summary>
    private static UIOfferSelector Selector(GameObject root, string name, string? captionKey, float left, float top, float width, Behaviour renderer)
    {
        var group = UiFactory.Group(root, name + "Selector");
        if (captionKey != null)
        {
            // Sits 26 above the selector's top, so a caller passing a caption has to leave that
            // room free.
            Caption(group, "Caption", captionKey, left, top - 26, width);
        }
        const float button = 48;
        var minus = UiFactory.IconButton(group, "Minus", "minus", button, Theme.Secondary);
        UiFactory.PlaceTopLeft(minus.GameObject.GetComponent<UiWidget>()!, left, Y(top));
        var plus = UiFactory.IconButton(group, "Plus", "plus", button, Theme.Secondary);
        UiFactory.PlaceTopLeft(plus.GameObject.GetComponent<UiWidget>()!, left + width - button, Y(top));
        // The value field lies between the buttons with 8 on either side. At a width of 340 it is
        // 340 - 96 - 16 = 228 wide, from 56 to 284, and the plus button begins at 292.
        var well = UiFactory.Sprite(group, "Value", "pill", width - 2 * button - 16, button, Theme.Track, 1);
        UiFactory.PlaceTopLeft(well, left + button + 8, Y(top));
        var value = UiFactory.Label(well.GameObject, "Label", "", Theme.FontHeading, Theme.Text, true, UiLabel.HAlign.Center, width - 2 * button - 32, button - 8, 3);
        // The renderer shares the label's object, and that same object is given to the selector as
        // optionRenderer.
        value.GameObject.AddComponent(renderer);
        var selector = group.AddComponent(new UIOfferSelector { optionRenderer = value.GameObject, plus = plus, minus = minus });
        // Called after the initializer has set both buttons and the renderer object.
        selector.Wire();
        return selector;
    }

    /// <summary>A row of action buttons along the panel's foot; a coin price shows on the first when it has one.</summary>
    private static UIDynamicActionButtons Buttons(GameObject root, int count, int pricedIndex)
    {
        var width = PanelWidth - 2 * Pad;
        var bar = UiFactory.Widget(root, "Actions", width, 52);
        UiFactory.PlaceTopLeft(bar, -PanelWidth / 2 + Pad, Y(PanelHeight - Pad - 52));
        var actions = bar.GameObject.AddComponent(new UIDynamicActionButtons());
        // The gaps of 8 are taken off before dividing: three buttons get (704 - 16) / 3, about
        // 229.3 each, and two get 348.
        var w = (width - (count - 1) * 8) / count;
        for (var i = 0; i < count; i++)
        {
            var b = UiFactory.Button(bar.GameObject, "Action" + i, "", w, 52, i == 0 ? UiFactory.ButtonStyle.Primary : UiFactory.ButtonStyle.Secondary);
            // Buttons are placed by their centres, counted from the middle of the bar. With three
            // of them the centres fall at about -237.3, 0 and 237.3.
            b.GameObject.GetComponent<UiSprite>()!.Transform.LocalPosition = new Vector2(-width / 2 + w / 2 + i * (w + 8), 0);
            if (i == pricedIndex) Price(b, w);
            actions.buttons.Add(b);
        }
        return actions;
    }

    private static void Price(UiButton button, float width)
    {
        // Fetched before the priced labels are added, so the search through the children finds the
        // button's own label and not one of those.
        var standard = button.GameObject.GetComponentInChildren<UiLabel>()!;
        var priced = UiFactory.Group(button.GameObject, "Priced");
        var text = UiFactory.Label(priced, "Text", T("screen_negotiation_button_sign_contract"), Theme.FontBody, Theme.TextOnPrimary, true, UiLabel.HAlign.Right, width / 2 - 8, 40, 3);
        text.Transform.LocalPosition = new Vector2(-width / 4 - 4, 1.5f);
        UiFactory.Sprite(priced, "Coin", CurrencyIcons.Coins, 24, 24, CurrencyIcons.Colour(Currency.currency2), 3).Transform.LocalPosition = new Vector2(20, 0);
        var price = UiFactory.Label(priced, "Price", "", Theme.FontBody, Theme.TextOnPrimary, true, UiLabel.HAlign.Left, width / 2 - 48, 40, 3);
        price.Transform.LocalPosition = new Vector2(width / 4 + 20, 1.5f);
        // The priced variant starts hidden. The renderer below receives both variants, so it can
        // swap the plain label for the priced group.
        priced.SetActive(false);
        button.GameObject.AddComponent(new UIActionButtonPriceRenderer { StandardLabel = standard, priceLabel = price, priceLabelObject = priced });
    }

    /// <summary>
    /// A small, bold, upper-case Text whose wording goes through T, so an untranslated caption
    /// shows its key.
    /// </summary>
    private static UiLabel Caption(GameObject parent, string name, string key, float left, float top, float width)
    {
        var c = Text(parent, name, Theme.FontSmall, Theme.TextMuted, left, top, width);
        c.Bold = true;
        c.UpperCase = true;
        c.Text = T(key);
        return c;
    }

    private static UiLabel Text(GameObject parent, string name, int size, Rgba colour, float left, float top, float width)
    {
        // The label starts empty and is 10 higher than its font size. Callers that need a fixed
        // text set it on the returned label; the rest is filled in by the views.
        var label = UiFactory.Label(parent, name, "", size, colour, false, UiLabel.HAlign.Left, width, size + 10, 2);
        UiFactory.PlaceTopLeft(label, left, Y(top));
        return label;
    }

    /// <summary>A top measured from the panel's upper edge, as the panel's centred children need it.</summary>
    private static float Y(float top) => top - PanelHeight / 2;
}
