/*
 * Walks a transfer negotiation through its commands: offers, claims and agreement between the
 * clubs, abort, signing and the first look at a player's status. The commands share a detail model
 * holding the current negotiation, a fake transfer service that gives the prepared answer or
 * error, and a signal whose states are written down. A command may set the new state before the
 * backend answers, so the tests follow the whole run of announced states and what remains after a
 * refusal.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Config;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Tests.Transfer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.FieldPlayerDetail;

public sealed class NegotiationCommandTests : IDisposable
{
    private readonly FakeTransfers _transfers = new();
    private readonly FieldPlayerDetailModel _model = new();
    private readonly NegotiationUpdatedSignal _updated = new();
    /// <summary>
    /// Holds states, not negotiations: the same object is changed and announced again, so kept
    /// references would all show its last state.
    /// </summary>
    private readonly List<NegotiationState> _announced = new();
    private readonly RecordingAnalyticsService _analytics = new();
    private readonly Pitchwarden.Game.Tests.Gateway.FakeMessages _messages;

    public NegotiationCommandTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // Server time is static, so it is pinned to a fixed moment here and given back in Dispose.
        GameTimer.ServerTime = 1_700_000_000_000;
        _updated.AddListener(n => _announced.Add(n.state));
        _messages = Pitchwarden.Game.Tests.Gateway.FakeMessages.Register();
    }

    public void Dispose()
    {
        // The message object is registered outside this class and would still be there for the
        // next test.
        GameObject.DestroyImmediate(_messages.GameObject);
        GameTimer.ResetClock();
    }

    /// <summary>
    /// Starts at false, so only a command that releases with true reads as a success.
    /// </summary>
    private static bool Run(Command command)
    {
        var released = false;
        command.Run(r => released = r);
        return released;
    }

    /// <summary>
    /// The code is stored as a number, the form in which the commands read it from an error record.
    /// </summary>
    private static GSData Refusal(ErrorCodes code) => new GSData().Set("ErrorCode", (long)code);

    /// <summary>
    /// Puts the negotiation into the model and returns the same object, so a test can watch it
    /// while the command works through the model. The two amounts are what a refused step has to
    /// bring back.
    /// </summary>
    private NegotiationVO Negotiation(NegotiationState state) => _model.negotiation = new NegotiationVO
    {
        id = "n", state = state, clubOffer = new ClubContractTermsVO { currency1 = 1_000_000 }, clubClaims = new ClubContractTermsVO { currency1 = 1_500_000 },
        fieldPlayer = new FieldPlayerVO { id = "p", firstName = "Ada", lastName = "Kern" },
    };

    /// <summary>
    /// The new terms differ from the stored ones, 1.2 against 1.0 million and 1.4 against 1.5, so a
    /// value left behind by a refused step would show.
    /// </summary>
    private Command Step(string step) => step switch
    {
        "offer" => new SendClubOfferCommand { terms = new ClubContractTermsVO { currency1 = 1_200_000 } },
        "claims" => new SencClubClaimsCommand { terms = new ClubContractTermsVO { currency1 = 1_400_000 } },
        _ => new AgreeClubDealCommand(),
    };

    /// <summary>
    /// A step announces its new state at once, before the answer, and on a refusal the earlier
    /// state again. Listeners thus get two signals, and the terms must be back as well.
    /// </summary>
    [Theory]
    [InlineData("offer", NegotiationState.clubOfferSend)]
    [InlineData("claims", NegotiationState.clubClaimsSend)]
    [InlineData("agree", NegotiationState.fieldplayerOfferAccepted)]
    public void A_refused_club_step_puts_back_what_it_wrote(string step, NegotiationState optimistic)
    {
        var negotiation = Negotiation(NegotiationState.clubClaimsUpdated);
        _transfers.Error = new GSData().Set("error", "no");
        // The steps share a base class, so their services and signals are set in one place
        // whatever the step.
        var command = (AbstractNegotiationCommand)Step(step);
        (command.model, command.transferService, command.negotiationUpdatedSignal, command.analyticsService) = (_model, _transfers, _updated, _analytics);
        Assert.False(Run(command));
        Assert.Equal([optimistic, NegotiationState.clubClaimsUpdated], _announced);
        // The player claims were never set, so they must be null again even if the step filled
        // them in on its way.
        Assert.Equal((1_000_000L, 1_500_000L, (FieldPlayerContractTermsVO?)null), (negotiation.clubOffer!.currency1, negotiation.clubClaims!.currency1, negotiation.fieldPlayerClaims));
    }

    [Fact]
    public void A_first_step_works_on_the_negotiation_the_backend_stored()
    {
        var fresh = Negotiation(NegotiationState.open);
        // A missing id marks a negotiation the backend does not know yet.
        fresh.id = null;
        // The answer carries no player, which is why the command has to bring him over from the
        // old object; the check below asks for the same instance.
        _transfers.Answered = new NegotiationVO { id = "stored", state = NegotiationState.clubClaimsSend };
        var command = new SendClubOfferCommand
        {
            terms = new ClubContractTermsVO { currency1 = 1_200_000 }, model = _model, transferService = _transfers, negotiationUpdatedSignal = _updated,
            analyticsService = _analytics,
        };
        Assert.True(Run(command));
        // The answered object takes the place of the local one, so a reference to the old
        // negotiation is stale after the first step.
        Assert.Same(_transfers.Answered, _model.negotiation);
        Assert.Same(fresh.fieldPlayer, _model.negotiation!.fieldPlayer);
        Assert.Contains("SendDesignEvent behaviour:sendClubOffer:success 1", _analytics.Calls);
    }

    /// <summary>
    /// Without an id there is nothing to end on the backend: no call goes out and the state is set
    /// locally. A stored one takes one call and ends in the club's aborted state. If that call is
    /// refused, the state stays as it was and no toast appears.
    /// </summary>
    [Theory]
    [InlineData(true, false, NegotiationState.fieldplayerNegotiationAborted, 0)]
    [InlineData(false, false, NegotiationState.clubNegotiationAborted, 1)]
    [InlineData(false, true, NegotiationState.clubOfferSend, 1)]
    public void An_abort_ends_an_unstored_negotiation_here_and_a_refused_one_keeps_its_state(bool unstored, bool refused, NegotiationState state, int calls)
    {
        var negotiation = Negotiation(NegotiationState.clubOfferSend);
        if (unstored) negotiation.id = null;
        if (refused) _transfers.Error = new GSData().Set("error", "no");
        Assert.Equal(!refused, Run(new AbortNegotiationCommand { negotiation = negotiation, transferService = _transfers, negotiationUpdatedSignal = _updated }));
        Assert.Equal(state, negotiation.state);
        Assert.Equal(calls, _transfers.Calls.Count);
        // Counts just this toast, so the refused row says nothing about other dialogs.
        Assert.Equal(refused ? 0 : 1, _messages.Dialogs.Count(d => d.Message == DialogTexts.Get("toast_negitiation_aborted")));
    }

    /// <summary>
    /// Builds the signing command with fresh models for whatever the test does not pass in. The
    /// shop, reload and count signals write into the given journal, so their order can be checked.
    /// </summary>
    private SignFieldPlayerContractCommand Sign(NegotiationVO negotiation, ClubModel clubs, DirectTransferModel tracking, SeasonModel seasons,
        List<string> journal)
    {
        var shop = new OpenShopSignal();
        shop.AddListener(c => journal.Add("shop " + c));
        var reload = new LoadDirectTransferCountSignal();
        reload.AddListener(() => journal.Add("reload"));
        var counted = new UpdateDirectTransferCountForClubInititorAndOwnerSignal();
        counted.AddListener(() => journal.Add("counted"));
        return new SignFieldPlayerContractCommand
        {
            fieldPlayer = negotiation.fieldPlayer!, directTransferPrice = 5, model = _model, transferService = _transfers,
            transferModel = new TransferModel { transfersUpdatedSignal = new TransfersUpdatedSignal() },
            squadModel = new SquadModel { squadUpdatedSignal = new SquadUpdatedSignal() }, clubModel = clubs,
            playerModel = new PlayerModel(), seasonModel = seasons, squadDynamicModel = new SquadDynamicModel(), directTransferModel = tracking,
            analyticsService = _analytics, negotiationUpdatedSignal = _updated, switchMenuBackSignal = new SwitchMenuBackSignal(),
            fieldPlayerUpdatedSignal = new FieldPlayerUpdatedSignal(), openShopSignal = shop, updateDirectTransferCountSignal = counted,
            loadDirectTransferCountSignal = reload,
        };
    }

    /// <summary>
    /// Missing money opens the shop for the currency concerned and gives an info dialog. The other
    /// refusals leave the shop closed, and a missing opponent reads the same to the user as a
    /// player already sold.
    /// </summary>
    [Theory]
    [InlineData(ErrorCodes.INSUFFICIENT_CREDIT1, "shop currency1", "info", "dialog_headline_currency1_missing")]
    [InlineData(ErrorCodes.INSUFFICIENT_CREDIT2, "shop currency2", "info", "dialog_headline_currency2_missing")]
    [InlineData(ErrorCodes.FIELDPLAYER_ALREADY_SOLD_ERROR, "", "error", "dialog_headline_fieldplayer_not_availeble_for_transfer")]
    [InlineData(ErrorCodes.DIRECT_TRANSFER_MAX_PER_CLUB_REACHED, "", "info", "dialog_direct_transfer_limit_with_club_reached_message")]
    [InlineData(ErrorCodes.OPPONENT_NOT_FOUND, "", "error", "dialog_headline_fieldplayer_not_availeble_for_transfer")]
    public void A_refused_signing_restores_the_state_and_says_why(ErrorCodes code, string shop, string kind, string message)
    {
        var negotiation = Negotiation(NegotiationState.fieldplayerOfferAccepted);
        _transfers.Error = Refusal(code);
        var journal = new List<string>();
        Assert.False(Run(Sign(negotiation, new ClubModel(), new DirectTransferModel(), new SeasonModel(), journal)));
        // Signing announces the finished state ahead of the answer, so the refusal has to announce
        // the former one again.
        Assert.Equal([NegotiationState.finished, NegotiationState.fieldplayerOfferAccepted], _announced);
        // Looks at the shop entries alone; an empty text stands for a shop that stayed closed.
        Assert.Equal(shop, string.Join(",", journal.Where(j => j.StartsWith("shop", StringComparison.Ordinal))));
        var dialog = Assert.Single(_messages.Dialogs);
        Assert.Equal((kind, DialogTexts.Get(message)), (dialog.Kind, dialog.Message));
    }

    /// <summary>
    /// With no record one is made and counts 1. This season's record goes from 2 to 3. One from an
    /// earlier season starts over at 1, not 3, and the counts are asked for again before the change
    /// is announced.
    /// </summary>
    [Theory]
    // held record: none, this season's with a count, an earlier season's
    [InlineData(null, 0, 1, "counted")]
    [InlineData("now", 2, 3, "counted")]
    [InlineData("before", 2, 1, "reload,counted")]
    public void A_direct_signing_counts_in_the_record_with_the_club_he_came_from(string? season, int held, int count, string signals)
    {
        var clubs = new ClubModel();
        var mine = new ClubVO { id = "mine", updateTimeStamp = 1 };
        clubs.MyClub = mine;
        // Asking for the id registers the club, so the model knows the seller when the command
        // looks him up.
        var seller = clubs.GetById("seller")!;
        var seasons = new SeasonModel { Current = new SeasonVO { id = "now" } };
        var tracking = new DirectTransferModel();
        if (season != null) tracking.Add("seller", new TransferTrackingVO { seasonId = season, transferCount = held, ownerClubId = "seller" });
        // The owner id names the club that sold him, and the count belongs to it; the player's own
        // club is set to a different one below to tell the two apart.
        var negotiation = Negotiation(NegotiationState.fieldplayerOfferAccepted);
        (negotiation.isDirectNegotiation, negotiation.ownerClubId, negotiation.initiatorClubId) = (true, "seller", "mine");
        // he has joined the own club by the time the answer is read
        negotiation.fieldPlayer!.club = new ClubVO { id = "elsewhere" };
        var journal = new List<string>();
        Assert.True(Run(Sign(negotiation, clubs, tracking, seasons, journal)));
        var record = tracking.GetTransferTracking(seller)!;
        // The season is checked along with the count, since an old record must also move to the
        // current season.
        Assert.Equal((count, (ObjectId?)"now"), (record.transferCount, record.seasonId));
        Assert.Equal(signals, string.Join(",", journal));
    }

    /// <summary>
    /// The model holds no negotiation at the start, so the command has to fetch the status. The
    /// answer names no player; the one from the setup is attached to it, and the state is announced
    /// once.
    /// </summary>
    [Fact]
    public void Without_a_negotiation_the_screen_asks_the_backend_for_the_players_status()
    {
        var player = new FieldPlayerVO { id = "p" };
        _transfers.Status = new NegotiationVO { state = NegotiationState.clubNegotiationFinished, isDirectNegotiation = true };
        // The club service is null because this path does not reach it; a command that used it
        // here would throw.
        var command = new LoadFieldPlayerContractRequirementsCommand
        {
            setup = new FieldPlayerDetailSetup { fieldPlayer = player }, model = _model, transferService = _transfers, negotiationUpdatedSignal = _updated,
            clubService = null!, fieldPlayerChangedSignal = new FieldPlayerChangedSignal(),
        };
        Assert.True(Run(command));
        Assert.Equal(["LoadNegotiationStatus"], _transfers.Calls);
        Assert.Same(_transfers.Status, _model.negotiation);
        Assert.Same(player, _model.negotiation!.fieldPlayer);
        Assert.Equal([NegotiationState.clubNegotiationFinished], _announced);
    }
}
