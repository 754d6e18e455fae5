/*
 * Drives a headless client against an embedded server, with one fake clock handed to both, and
 * checks negotiation states on the client and money in the server's store. A test first calls
 * Begin, which founds a club and ends on the home screen. From there the negotiation steps form a
 * loop: Open shows the screen for a player, the test sets its selections, and Press clicks a
 * button and waits until the screen has gone. Since Press leaves no screen behind, Open must run
 * again before the next step. Mine then fetches the negotiation the step produced.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using Pitchwarden.Server.Store;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// The negotiation screen against the embedded server on a fast clock: a listed computer player bought step by
/// step on the screen, a direct transfer, an extension and a computer club's bid on an own listed player.
/// </summary>
public sealed class NegotiationSessionTests() : SessionTest("negotiation")
{
    /// <summary>
    /// A fixed start keeps ages, listings and bids from depending on the day the tests run.
    /// </summary>
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Null until Begin has run, like the clock below, so no helper that runs frames may be called
    /// before it.
    /// </summary>
    private HeadlessHost _host = null!;
    private FakeDeviceClock _clock = null!;

    /// <summary>
    /// The screen registry is static and would otherwise carry this session's screens into the next
    /// test.
    /// </summary>
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Finds only a component whose object is active in the hierarchy, and gives null when there is
    /// none. The waits use it both ways: non-null means a screen has arrived, null that it has
    /// left.
    /// </summary>
    private static T? Screen<T>() where T : Component => GameObject.FindObjectsOfType<T>().FirstOrDefault(c => c.GameObject.ActiveInHierarchy);

    /// <summary>
    /// The order matters: the clock exists before client and server because both take the same
    /// instance, and the screens are registered and the server is running before the first scene
    /// loads.
    /// </summary>
    private void Begin()
    {
        _clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        _host = StartAsGuest(_clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        StartServerOn(_clock, TimeZoneInfo.Utc);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        // the club is founded as on the first screen; the negotiation screens open over the home screen then
        ClubSetupView? setup = null;
        // The condition also assigns setup, and does so only once the game is loaded and idle.
        // When the wait succeeds, setup is therefore an active view and may be used without a null
        // check.
        Assert.True(_host.RunUntil(() => InGame() && Idle() && (setup = GameObject.FindObjectOfType<ClubSetupView>()) is { IsActiveAndEnabled: true }, 6000),
            string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        _host.RunFrames(30);
        setup!.managerName!.Value = "Kim Berger";
        setup.clubName!.Value = "Harbour Lions";
        setup.submitAllSignal.Dispatch();
        // The end of the founding is recognised by the exact text of a log message, so rewording
        // that message makes this wait run out.
        Assert.True(_host.RunUntil(() => Logs.Any(l => l.Message == "opened screen HomeContext") && Idle(), 1200), string.Join("\n", Errors));
        _host.RunFrames(30);
    }

    /// <summary>
    /// Reads the balance from the server's account document rather than from the client, so the
    /// tests compare what the server really booked.
    /// </summary>
    private long Money() => Backend!.Server.Store.InTransaction(() => Backend.Server.Accounts.Get(GS.Platform!.UserId!)!.Value.Doc.GetLong("currency1")!.Value);

    /// <summary>
    /// Writes the balance straight into the server's account, past the game's own services. Set
    /// hands back the document to save, and the returned 0 is not used.
    /// </summary>
    private void SetMoney(long amount) => Backend!.Server.Store.InTransaction(() =>
    {
        var account = Backend.Server.Accounts.Get(GS.Platform!.UserId!)!.Value.Doc;
        Backend.Server.Accounts.Save(GS.Platform!.UserId!, account.Set("currency1", amount));
        return 0;
    });

    /// <summary>Opens the screen and waits until the negotiation it shows is drawn.</summary>
    private NegotiationVO Open(FieldPlayerVO player, NegotiationVO? negotiation = null)
    {
        // The listener is attached before the request goes out, so an update raised while the
        // screen opens is not missed. Without a negotiation argument the request names only the
        // player.
        var seen = new List<NegotiationVO>();
        var updated = Get<NegotiationUpdatedSignal>();
        updated.AddListener(seen.Add);
        var request = FieldPlayerDetailScreens.Request(new FieldPlayerDetailSetup { fieldPlayer = player, negotiation = negotiation });
        request.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(request);
        // Either view counts as open, because the state of the negotiation decides whether the
        // club's part or the player's contract is shown.
        Assert.True(_host.RunUntil(() => seen.Count > 0 && Idle() && (Screen<ClubOfferView>() != null || Screen<FieldPlayerOfferView>() != null), 600),
            $"seen {seen.Count}, idle {Idle()}: " + string.Join("\n", Logs.Select(l => l.Level + " " + l.Message).TakeLast(25)));
        // the screen's change has ended: a press leaves it again
        Assert.True(_host.RunUntil(() => !Navigation().isLocked, 600));
        _host.RunFrames(2);
        // Removal works although seen.Add is written anew: two delegates for the same method on
        // the same list are equal. The last update is returned, as several may arrive during one
        // opening.
        updated.RemoveListener(seen.Add);
        return seen.Last();
    }

    /// <summary>Presses the action button with the key's text and waits until the screen has gone and the answer is in.</summary>
    private void Press(UIDynamicActionButtonsRef bar, string key)
    {
        // The button is found by its translated label, not by its position. Single throws when no
        // active button, or more than one, carries that text.
        var button = bar.Buttons.Single(b => b.GameObject.ActiveInHierarchy && b.GameObject.GetComponentInChildren<UiLabel>(true)!.Text == DialogTexts.Get(key));
        Assert.True(button.IsEnabled);
        button.Click();
        // Suits only buttons that close the detail screen. One that first raises a question has to
        // be clicked directly, as the signing steps do.
        Assert.True(_host.RunUntil(() => Screen<FieldPlayerDetailBootstrap>() == null && Idle(), 600),
            $"screen {Screen<FieldPlayerDetailBootstrap>() != null}, idle {Idle()}, nav {Nav()}: " + string.Join("\n", Logs.Select(l => l.Level + " " + l.Message).TakeLast(25)));
        _host.RunFrames(2);
    }

    private static MenuContentMediator Navigation() => GameObject.FindObjectsOfType<MenuContentMediator>().Single();

    /// <summary>
    /// Text for failure messages only: whether the menu is locked and which screens lie in its
    /// history.
    /// </summary>
    private static string Nav() =>
        $"locked {Navigation().isLocked} history {string.Join(",", Navigation().contentStack.Select(c => c.template?.Name ?? c.name))}";

    /// <summary>
    /// Lets Press take the buttons of the club's and of the player's view alike.
    /// </summary>
    private readonly record struct UIDynamicActionButtonsRef(List<UiButton> Buttons);

    /// <summary>
    /// Looks the view up at each call, so it must follow an Open that shows the club's part; with
    /// no such view active it fails.
    /// </summary>
    private static UIDynamicActionButtonsRef Club() => new(Screen<ClubOfferView>()!.actionButtons!.buttons);

    private static UIDynamicActionButtonsRef Contract() => new(Screen<FieldPlayerOfferView>()!.actionButtons!.buttons);

    /// <summary>
    /// One player can have several negotiations, for example a transfer and later an extension, so
    /// the most recently modified one is taken. Throws when he has none.
    /// </summary>
    private NegotiationVO Mine(FieldPlayerVO player) =>
        Get<INegotiationModel>().GetAll().Where(n => ReferenceEquals(n.fieldPlayer, player)).OrderByDescending(n => n.lastModified).First();

    /// <summary>
    /// With a claim of 1,000,000 the offers are 500,000 and 850,000, yet the fee at the end is the
    /// full 1,000,000, because the club's own price is accepted.
    /// </summary>
    [Fact]
    public void A_listed_computer_player_is_bought_on_the_screen_step_by_step()
    {
        Begin();
        var myClub = Get<IClubModel>().MyClub;
        SetMoney(1_000_000_000);
        var target = Get<ITransferModel>().transfers.Where(p => p.club?.id != myClub.id).OrderByDescending(p => p.strength).First();
        var claim = target.claimedMarketValue!.Value;

        // a low offer costs patience; the screen shows how badly it was taken
        var fresh = Open(target);
        // No id yet: the negotiation is new, and it is looked up again through Mine after the
        // first offer.
        Assert.Null(fresh.id);
        Screen<ClubOfferView>()!.offer!.Selection = claim / 2;
        Press(Club(), "screen_negotiation_button_send_offer");
        // This one object is kept for the rest of the test; later steps change its state in place,
        // so it needs no second lookup.
        var negotiation = Mine(target);
        Assert.Equal(NegotiationState.betterOfferNeeded, negotiation.state);
        Open(target, negotiation);
        var panel = Screen<ClubOfferView>()!;
        Assert.True(panel.lastOfferContainer!.ActiveSelf);
        Assert.Equal(DialogTexts.Get("screen_negotiation_hint_auto_rejected_bad"), panel.patienceHint!.Text);

        // close enough, the club names its price; taking it brings the player's claims
        panel.offer!.Selection = claim * 85 / 100;
        Press(Club(), "screen_negotiation_button_send_offer");
        Assert.Equal(NegotiationState.clubClaimsSend, negotiation.state);
        Open(target, negotiation);
        Press(Club(), "screen_negotiation_button_accept_claims");
        Assert.Equal(NegotiationState.clubNegotiationFinished, negotiation.state);
        var claims = negotiation.fieldPlayerClaims!;

        // a declined and then an accepted contract
        Open(target, negotiation);
        var contract = Screen<FieldPlayerOfferView>()!;
        Assert.Null(Screen<ClubOfferView>());
        Assert.Equal(claims.currency1, contract.salary!.Selection);
        // The salary starts at exactly what the player claims, so one option down is the smallest
        // offer that falls short.
        contract.salary.Previous();
        Press(Contract(), "screen_negotiation_button_send_offer");
        Assert.Equal(NegotiationState.fieldplayerOfferDeclined, negotiation.state);
        Open(target, negotiation);
        // The claims are read again after the refusal instead of reusing the earlier ones, so the
        // offer meets what he asks now.
        var asked = negotiation.fieldPlayerClaims!.currency1;
        Screen<FieldPlayerOfferView>()!.salary!.Selection = asked;
        Press(Contract(), "screen_negotiation_button_send_offer");
        Assert.Equal(NegotiationState.fieldplayerOfferAccepted, negotiation.state);

        // signing asks first, then the fee moves and he joins the squad
        var money = Money();
        Open(target, negotiation);
        // Not done through Press, which would wait for the screen to leave while the question is
        // still unanswered.
        Contract().Buttons[0].Click();
        var question = Screen<UiModalDecision>()!;
        question.yesButton!.Click();
        Assert.True(_host.RunUntil(() => Get<ISquadModel>().MySquad!.fieldPlayers!.Contains(target) && Idle(), 600), string.Join("\n", Errors));
        Assert.Equal(money - claim, Money());
        Assert.Same(myClub, target.club);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_market_screen_leads_through_its_checks_to_the_negotiation()
    {
        Begin();
        var request = Pitchwarden.Game.Mvcs.Transfer.View.TransfersScreens.Request();
        request.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(request);
        Pitchwarden.Game.Mvcs.Game.View.Ui.FieldPlayerListView? list = null;
        // Waits for rows as well as for the view, because the first row is used next; the
        // navigation must be unlocked too before anything is selected.
        Assert.True(_host.RunUntil(() => (list = Screen<Pitchwarden.Game.Mvcs.Game.View.Ui.FieldPlayerListView>()) is { Data.Count: > 0 } && !Navigation().isLocked && Idle(), 600),
            string.Join("\n", Errors));
        var target = list!.Data![0];
        // Selection goes through the signal instead of a tap on the row; the frames after it let
        // the action buttons follow the selected player.
        Get<SelectFieldPlayerSignal>().Dispatch(target);
        _host.RunFrames(5);
        var negotiate = Screen<Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.UIForeignFieldPlayerActionButtons>()!.negotiationButton!;
        Assert.True(negotiate.IsEnabled);
        negotiate.Click();
        Assert.True(_host.RunUntil(() => Screen<ClubOfferView>() != null && Screen<FieldPlayerDetailBootstrap>() != null && Idle(), 600), string.Join("\n", Errors));
        // The click is also proved by the analytics file on disk, which must hold the event by
        // now.
        Assert.Contains("behaviour:foreignfieldplayer:click:buy", File.ReadAllText(Path.Combine(DataFolder.Root, Pitchwarden.Platform.Services.AnalyticsLog.FileName)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_search_lists_its_players_on_the_market_screen_and_one_of_them_opens_the_negotiation()
    {
        Begin();
        var request = Pitchwarden.Game.Mvcs.Transfer.View.TransfersScreens.Request();
        request.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(request);
        Assert.True(_host.RunUntil(() => Button("PlayerSearchLink") is { IsEnabled: true } && !Navigation().isLocked && Idle(), 600), string.Join("\n", Errors));
        Button("PlayerSearchLink")!.Click();
        Pitchwarden.Game.Mvcs.FieldPlayerSearch.View.FieldPlayerSearchView? search = null;
        Assert.True(_host.RunUntil(() => (search = Screen<Pitchwarden.Game.Mvcs.FieldPlayerSearch.View.FieldPlayerSearchView>()) != null && !Navigation().isLocked && Idle(), 600),
            string.Join("\n", Errors));
        _host.RunFrames(3);
        search!.position!.SetValue(FieldPlayerPosition.striker);
        Button("SearchButton")!.Click();
        Pitchwarden.Game.Mvcs.Game.View.Ui.FieldPlayerListView? list = null;
        // The search view must be gone before the list is looked up, so the rows checked below
        // come from the screen shown after the search.
        Assert.True(_host.RunUntil(() => Screen<Pitchwarden.Game.Mvcs.FieldPlayerSearch.View.FieldPlayerSearchView>() == null
            && (list = Screen<Pitchwarden.Game.Mvcs.Game.View.Ui.FieldPlayerListView>()) is { Data.Count: > 0 } && !Navigation().isLocked && Idle(), 600),
            string.Join("\n", Errors));
        _host.RunFrames(5);
        Assert.All(list!.Data!, p => Assert.Equal(FieldPlayerPosition.striker, p.bestPosition));
        // the card shows the player the list selected
        Assert.NotNull(Screen<Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.FieldPlayerProfileView>()!.Data);
        // a weak young striker passes every check of the gate
        var target = list.Data!.Where(p => p.age < 30 && p.isSellable).MinBy(p => p.strength)!;
        Get<SelectFieldPlayerSignal>().Dispatch(target);
        _host.RunFrames(5);
        Screen<Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.UIForeignFieldPlayerActionButtons>()!.negotiationButton!.Click();
        // Both views are accepted, since the test only asks that a negotiation opens, not at which
        // step.
        Assert.True(_host.RunUntil(() => Screen<FieldPlayerDetailBootstrap>() != null && (Screen<ClubOfferView>() != null || Screen<FieldPlayerOfferView>() != null) && Idle(), 600),
            string.Join("\n", Errors));
        Assert.Contains("behaviour:findFieldPlayers:success", File.ReadAllText(Path.Combine(DataFolder.Root, Pitchwarden.Platform.Services.AnalyticsLog.FileName)));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Looks up an active button by the name of its object, and gives null while it is not on
    /// screen, so it can be polled in a wait.
    /// </summary>
    private static UiButton? Button(string name) => GameObject.FindObjectsOfType<UiButton>().FirstOrDefault(b => b.GameObject.Name == name && b.GameObject.ActiveInHierarchy);

    [Fact]
    public void A_direct_transfer_an_extension_and_a_computer_bid()
    {
        Begin();
        var myClub = Get<IClubModel>().MyClub;
        SetMoney(1_000_000_000);
        var service = Get<ITransferService>();
        var server = Backend!.Server;

        // a computer club's unlisted player comes directly, at one and a half times his value and a coin price
        var listed = Get<ITransferModel>().transfers.First(p => p.club?.id != myClub.id);
        // The listed player serves only to name a computer club. His clubmates are read from the
        // server's store, and the first without a transfer listing under his id is taken.
        var unlisted = server.Store.InTransaction(() => server.Store.Collection("fieldPlayers").Find("_club", listed.club!.id!.ToString(), 100)
            .Select(p => p.Id).First(id => server.Store.Collection("transferListings").Get(id) == null));
        var target = Get<Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api.IFieldPlayerModel>().GetById(unlisted)!;
        var loaded = false;
        // The player's data is requested explicitly, and the screen is opened on him only after
        // the callback has come.
        Get<Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api.IFieldPlayerService>().LoadFieldPlayersByIds([target.id!], _ => loaded = true, null);
        Assert.True(_host.RunUntil(() => loaded, 300));
        var direct = Open(target);
        // A direct transfer skips the haggling with the club: its part is already finished, so
        // only the contract view appears.
        Assert.True(direct.isDirectNegotiation);
        Assert.Equal(NegotiationState.clubNegotiationFinished, direct.state);
        Assert.Null(Screen<ClubOfferView>());
        Press(Contract(), "screen_negotiation_button_send_offer");
        var negotiation = Mine(target);
        Assert.Equal(NegotiationState.fieldplayerOfferAccepted, negotiation.state);
        var price = Get<IDirectTransferModel>().GetDirectTransferPrice();
        // a forged coin price is refused and moves nothing
        var money = Money();
        // Calls the service directly, because the screen would send the right price. The balance
        // stays the same, so money is still the valid base for the real signing below.
        GSData? refused = null;
        service.SignFieldPlayerContract(negotiation, price + 7, _ => { }, e => refused = e);
        Assert.True(_host.RunUntil(() => refused != null, 300));
        Assert.Equal(money, Money());
        Open(target, negotiation);
        Contract().Buttons[0].Click();
        Screen<UiModalDecision>()!.yesButton!.Click();
        Assert.True(_host.RunUntil(() => ReferenceEquals(target.club, myClub) && Idle(), 600), string.Join("\n", Errors));
        Assert.Equal(money - negotiation.clubClaims!.currency1, Money());

        // the new player extends his contract: the seasons add to those he has
        var before = target.contractRemainingDuration;
        var extension = Open(target);
        Assert.Equal(NegotiationState.clubNegotiationFinished, extension.state);
        Assert.Equal(extension.initiatorClubId, extension.ownerClubId);
        var seasons = Screen<FieldPlayerOfferView>()!.seasons!;
        // Remaining and added seasons together may reach four: with 1 season left there are 3
        // options. Choosing 1 must then leave him with 2.
        Assert.Equal(4 - before, seasons.options!.Count);
        seasons.Selection = 1;
        Press(Contract(), "screen_negotiation_button_send_offer");
        var extended = Mine(target);
        Assert.Equal(NegotiationState.fieldplayerOfferAccepted, extended.state);
        // Read afresh because the transfer fee has been paid since; the extension itself must
        // leave this balance untouched.
        money = Money();
        Open(target, extended);
        Contract().Buttons[0].Click();
        Screen<UiModalDecision>()!.yesButton!.Click();
        Assert.True(_host.RunUntil(() => target.contractRemainingDuration == before + 1 && Idle(), 600), string.Join("\n", Errors));
        Assert.Equal(money, Money());

        // an own listed player gets a computer club's bid, which the owner accepts on the screen
        var seller = Get<ISquadModel>().MySquad!.fieldPlayers!.First(p => !ReferenceEquals(p, target));
        server.Store.InTransaction(() =>
        {
            var players = server.Store.Collection("fieldPlayers");
            // Birth is set back by 25.5 of the server's years, which puts him midway between two
            // birthdays, so a small move of the clock does not change his age in whole years.
            var born = new DateTimeOffset(_clock.UtcNow).ToUnixTimeMilliseconds() - (long)(25.5 * server.World.Content.YearMs);
            players.Put(seller.id!.ToString(), players.Get(seller.id!.ToString())!.Set("strength", 70.0).Set("birthTime", born).Set("maxAge", 34).Set("marketValue", 1_000_000L));
            return 0;
        });
        // The listing must have reached the client's transfer model before the clock is moved,
        // hence the wait.
        Get<SetFieldPlayerTransferListStateSignal>().Dispatch(seller, true, 1_200_000L);
        Assert.True(_host.RunUntil(() => Get<ITransferModel>().transfers.Contains(seller) && Idle(), 300));
        // Collects each batch of updates, and starts before the clock jumps so that the bid cannot
        // arrive unnoticed.
        var updated = new List<List<NegotiationVO>>();
        Get<NegotiationsUpdatedSignal>().AddListener(updated.Add);
        _clock.Advance(TimeSpan.FromHours(6.1));
        Assert.True(_host.RunUntil(() => updated.Any(l => l.Any(n => ReferenceEquals(n.fieldPlayer, seller))), 900));
        // Single also checks that the latest batch holds exactly one negotiation for this player.
        var bid = updated.Last().Single(n => ReferenceEquals(n.fieldPlayer, seller));
        Assert.Equal(NegotiationState.clubOfferSend, bid.state);
        money = Money();
        Open(seller, bid);
        Assert.Null(Screen<FieldPlayerOfferView>());
        Press(Club(), "screen_negotiation_button_accept_offer");
        Assert.True(bid.transferCompleted);
        // The completed flag is already set when Press returns, but his leaving the squad is
        // waited for separately.
        Assert.True(_host.RunUntil(() => !Get<ISquadModel>().MySquad!.fieldPlayers!.Contains(seller) && Idle(), 300));
        // The bid of 1,080,000 is 90 percent of the 1,200,000 asked, and the account receives it
        // in full.
        Assert.Equal(money + 1_080_000, Money());
        Assert.Empty(Errors);
    }
}
