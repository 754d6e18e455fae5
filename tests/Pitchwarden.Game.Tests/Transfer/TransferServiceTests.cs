/*
 * Exercises three backend services through an in-process gateway and checks the requests they
 * send, the callbacks they answer and the signals they dispatch. The constructor signs a manager
 * in, records three player signals as text in a list, and loads his club, whose realm id the
 * market requests need. Call and Error turn callback-style service methods into blocking ones by
 * running the gateway until a callback fires. Tests then read recorded requests from the endpoint
 * by event key, rewrite answers, or push messages to the signed-in user. xUnit builds a new
 * instance for each test, so recorded events and signals start afresh.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Transfer.Service.GameSparks;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Transfer;

/// <summary>The transfer, negotiation and match services against the embedded server, reading into session models.</summary>
public sealed class TransferServiceTests : IDisposable
{
    /// <summary>
    /// Left out by Attributes, so that a comparison sees just the parameters belonging to the event
    /// itself.
    /// </summary>
    private static readonly HashSet<string> Envelope = ["@class", "eventKey", "requestId", "authToken"];

    private readonly ReaderContext _readers = new();
    /// <summary>
    /// Bound for the deserializer and also handed to the negotiation service in its test, so both
    /// work on one model. That is what lets a push change a negotiation object read earlier.
    /// </summary>
    private readonly NegotiationModel _negotiations = new();
    private readonly Gateway.Gateway _g = new();
    private readonly GameSparksTransferService _service;
    /// <summary>
    /// One entry per dispatch, the signal's name and then the player's id, in dispatch order; the
    /// push test compares that order.
    /// </summary>
    private readonly List<string> _signals = new();
    private readonly string _userId;

    public TransferServiceTests()
    {
        // Bound before anything is deserialized, so readers that ask for the negotiation model get
        // this instance.
        _readers.Binder.Bind<INegotiationModel>().ToValue(_negotiations);
        _userId = _g.SignIn();
        var updated = new FieldPlayerUpdatedSignal();
        var sold = new FieldPlayerSoldSignal();
        var status = new UpdateFieldPlayerTransferListStatusSignal();
        updated.AddListener(p => _signals.Add($"updated {p.id}"));
        sold.AddListener(p => _signals.Add($"sold {p.id}"));
        status.AddListener(p => _signals.Add($"status {p.id}"));
        _service = new GameSparksTransferService
        {
            fieldPlayerUpdateSignal = updated, fieldPlayerSoldSignal = sold, transferStatusUpdatedSignal = status, deserializer = _readers.Service,
        };
        // Comes after the signals and the deserializer are set, since the pushes the tests send
        // are expected to reach those signals.
        _service.Init();
        // Read straight from the server's world, which needs the user id from the sign-in above.
        // Market takes the realm id from this club, and the sellable test takes its squad.
        _readers.Clubs.MyClub = _readers.Service.Deserialize<GSData, ClubVO>(_g.Server.World.ClubOfManager(_userId))!;
    }

    public void Dispose()
    {
        _g.Dispose();
        _readers.Dispose();
    }

    /// <summary>
    /// Returns the value given to the success callback and fails the test if the error callback
    /// fires or the gateway stops running first.
    /// </summary>
    private T Call<T>(Action<Action<T>, Action<GSData>> call)
    {
        T result = default!;
        var done = false;
        // A separate flag marks the answer, because the result itself may be null or 0, as with
        // NegotiationVO? and the transfer count.
        call(r => { result = r; done = true; }, e => Assert.Fail(e.JSON));
        Assert.True(_g.RunUntil(() => done));
        return result;
    }

    /// <summary>
    /// The counterpart of Call for refusals: it waits for the error callback. The success callback
    /// is the caller's, who makes it fail the test.
    /// </summary>
    private GSData Error(Action<Action<GSData>> call)
    {
        GSData? error = null;
        call(e => error = e);
        Assert.True(_g.RunUntil(() => error != null));
        return error!;
    }

    /// <summary>
    /// Keeps the order of the keys in the request, and Assert.Equal on lists compares order, so the
    /// tests pin the sequence of the parameters as well as their spelling.
    /// </summary>
    private static List<string> Attributes(GSData request) => request.Keys.Where(k => !Envelope.Contains(k)).ToList();

    /// <summary>
    /// Sends a new getTransferFieldPlayers request on each call, which matters to tests that count
    /// those events.
    /// </summary>
    private List<FieldPlayerVO> Market() => Call<List<FieldPlayerVO>>((ok, err) => _service.LoadTransfers(_readers.Clubs.MyClub.realmId, ok, err));

    [Fact]
    public void Events_and_keys_are_sent_exactly_as_the_backend_spells_them()
    {
        var target = Market().First();
        // Single holds at this point because one market load has run; the next line sends the same
        // event again.
        Assert.Equal(["realmId"], Attributes(_g.Endpoint.Events("getTransferFieldPlayers").Single()));

        // a direct transfer starts with the contract offer, for a computer club's player off the market
        var market = Market();
        // Takes a squad member of the target's club whose id is not among the market's players.
        var unlisted = _readers.Service.DeserializeList<GSData, FieldPlayerVO>(_g.Server.World.Squad(target.club!.id!))
            .First(p => !market.Any(m => m.id == p.id));
        // Has no id yet, so the first offer goes out without negotiationId.
        var fresh = new NegotiationVO { fieldPlayer = unlisted };
        var direct = Call<NegotiationVO?>((ok, err) => _service.SendFieldPlayerOffer(fresh,
            new FieldPlayerContractTermsVO { promise = FieldPlayerPromise.substitute, currency1 = 1000, contractDuration = 1 }, ok, err))!;
        Assert.Equal(["offer", "fieldPlayerId"], Attributes(_g.Endpoint.Events("makeFieldPlayerOffer").Single()));
        // The negotiation now comes from the server's answer and carries an id, so this second
        // offer adds negotiationId as its third key. Two offers are recorded by then, hence Last
        // below.
        Call<NegotiationVO?>((ok, err) => _service.SendFieldPlayerOffer(direct, new FieldPlayerContractTermsVO { currency1 = 1000, contractDuration = 1 }, ok, err));
        Assert.Equal(["offer", "fieldPlayerId", "negotiationId"], Attributes(_g.Endpoint.Events("makeFieldPlayerOffer").Last()));

        Call<NegotiationVO?>((ok, err) => _service.LoadNegotiationStatus(target, ok, err));
        // The p is lower case here, unlike fieldPlayerId in the offers. Attribute names are
        // compared by exact case, so the two spellings must not be unified.
        Assert.Equal(["fieldplayerId"], Attributes(_g.Endpoint.Events("getFieldPlayerNegotiationStatus").Single()));
        Call<NegotiationVO?>((ok, err) => _service.AbortNegotiation(direct, ok, err));
        var other = Market().First(p => p != target);
        Call<NegotiationVO?>((ok, err) => _service.SendClubOffer(new NegotiationVO { fieldPlayer = other }, new ClubContractTermsVO { currency1 = 1000 }, ok, err));
        var offer = _g.Endpoint.Events("SendClubOffer").Single();
        Assert.Equal(["fieldPlayerId", "offer"], Attributes(offer));
        // The terms travel as a nested object under "offer", not as top-level attributes.
        Assert.Equal(1000, offer.GetGSData("offer")!.GetLong("currency1"));
        Assert.Equal(["negotiationId"], Attributes(_g.Endpoint.Events("abortNegotiation").Single()));

        var own = _readers.Service.DeserializeList<GSData, FieldPlayerVO>(_g.Server.World.Squad(_readers.Clubs.MyClub.id!))[0];
        Call<FieldPlayerVO>((ok, err) => _service.SetFieldPlayerSellableState(own, false, ok, err));
        // The flag is sent as a number: false becomes 0.
        Assert.Equal(0, _g.Endpoint.Events("setFieldPlayerSellableState").Single().GetLong("isSellable"));
        // Once the server accepts, the change shows on the caller's own player object.
        Assert.False(own.isSellable);
    }

    [Fact]
    public void A_refused_sellable_change_leaves_the_player_as_he_was()
    {
        var stranger = Market().First();
        // Set to the opposite of the requested value, so a write made before the server's answer
        // would show after the refusal.
        stranger.isSellable = true;
        var error = Error(err => _service.SetFieldPlayerSellableState(stranger, false, _ => Assert.Fail("answered"), err));
        Assert.NotNull(error.GetString("error"));
        Assert.True(stranger.isSellable);
    }

    [Fact]
    public void Loading_the_market_without_a_realm_answers_the_error_callback_and_sends_nothing()
    {
        GSData? error = null;
        _service.LoadTransfers(null, _ => Assert.Fail("answered"), e => error = e);
        // Checked without running the gateway, so the error callback must fire within the
        // LoadTransfers call itself.
        Assert.Equal("REQUIRED", error!.GetString("realmId"));
        // Gives a request that was queued after all time to reach the endpoint; otherwise the
        // check below would prove little.
        _g.RunMs(200);
        Assert.Empty(_g.Endpoint.Events("getTransferFieldPlayers"));
    }

    [Fact]
    public void No_ids_answer_an_empty_list_at_once()
    {
        List<NegotiationVO>? answer = null;
        _service.LoadNegotiationsByIds([], r => answer = r, e => Assert.Fail(e.JSON));
        // The gateway has not run, so the answer must come synchronously; a null answer here would
        // fail the assertion.
        Assert.Empty(answer!);
        _service.LoadNegotiationsByIds(null, r => answer = r, e => Assert.Fail(e.JSON));
        Assert.Empty(_g.Endpoint.Events("getNegotiationsByIds"));
    }

    [Fact]
    public void A_warning_is_shown_as_plain_text_and_the_answer_still_arrives()
    {
        var target = Market().First();
        // Offers three times the claimed value, for example 3000 for a claim of 1000. The
        // negotiation is expected to finish and the answer to carry a warning that mentions
        // "twice".
        var negotiation = Call<NegotiationVO?>((ok, err) =>
            _service.SendClubOffer(new NegotiationVO { fieldPlayer = target }, new ClubContractTermsVO { currency1 = target.claimedMarketValue!.Value * 3 }, ok, err));
        Assert.Equal(NegotiationState.clubNegotiationFinished, negotiation!.state);
        var shown = _g.Messages.Dialogs.Single();
        // A warning uses the dialog kind "error" but does not block, and the success callback has
        // still run by now.
        Assert.Equal(("error", "Warning", false), (shown.Kind, shown.Headline, shown.Blocking));
        Assert.Contains("twice", shown.Message);
        // the answers of loads are not checked
        _g.Endpoint.Rewrite = (_, answer) => answer.GetGSData("scriptData")?.Set("Warning", "[FF0000]red[-]");
        // The rewritten answer carries a warning with colour markup. The dialog count must stay at
        // the one left by the club offer.
        Call<List<NegotiationVO>>((ok, err) => _service.GetMyNegotiations(ok, err));
        Assert.Single(_g.Messages.Dialogs);
    }

    [Fact]
    public void Pushed_market_changes_dispatch_their_signals_in_order_also_for_other_clubs()
    {
        var target = Market().First();
        var record = _g.Server.World.FieldPlayer(target.id!)!;
        // The sold push yields sold and status, and the two pushes after it yield updated and
        // status each, which makes the six signals awaited below.
        _g.Server.Push(_userId, "fieldPlayerSold", record);
        _g.Server.Push(_userId, "fieldPlayerOffered", record);
        _g.Server.Push(_userId, "fieldPlayerOfferRemoved", record);
        // Its _id is a plain string where the other records hold an id object; the extra 200 ms
        // gives it time to be handled.
        _g.Server.Push(_userId, "fieldPlayerSold", new GSData().Set("_id", "not an id record"));
        Assert.True(_g.RunUntil(() => _signals.Count >= 6));
        _g.RunMs(200);
        // The listeners print the whole id, so the comparison relies on its text form being equal
        // to oid.
        var id = target.id!.oid;
        Assert.Equal([$"sold {id}", $"status {id}", $"updated {id}", $"status {id}", $"updated {id}", $"status {id}"], _signals.Take(6));
    }

    [Fact]
    public void The_negotiation_service_reads_counts_and_pushed_negotiations()
    {
        var updated = new List<List<NegotiationVO>>();
        var signal = new NegotiationsUpdatedSignal();
        signal.AddListener(updated.Add);
        var negotiations = new GameSparksNegotiationService { deserializer = _readers.Service, negotiationModel = _negotiations, negotiationsUpdatedSignal = signal };
        negotiations.Init();
        Assert.Equal(0, Call<int>((ok, err) => negotiations.LoadTransferTrackingCount(ok, err)));
        _g.Endpoint.Rewrite = (request, answer) =>
        {
            // Removes the count from this one event's answer, to show that an absent count reads
            // as 0; answers to other events pass unchanged.
            if (request.GetString("eventKey") == "getAllDirectTransfersSeasonCount") answer.GetGSData("scriptData")!.Remove("directTransferCount");
        };
        Assert.Equal(0, Call<int>((ok, err) => negotiations.LoadTransferTrackingCount(ok, err)));
        // Put back so that the answers below arrive as the server wrote them.
        _g.Endpoint.Rewrite = null;

        var target = Market().First();
        var held = Call<NegotiationVO?>((ok, err) => _service.SendClubOffer(new NegotiationVO { fieldPlayer = target }, new ClubContractTermsVO { currency1 = 1000 }, ok, err))!;
        var tracking = Call<Pitchwarden.Game.Mvcs.Transfer.Model.Vo.TransferTrackingVO>((ok, err) => negotiations.LoadTransferTracking(target.club!, ok, err));
        // No transfer has been completed with this club, so the count is 0 while the owner id is
        // still filled in.
        Assert.Equal((target.club!.id, 0), (tracking.ownerClubId, tracking.transferCount));

        // Holds just the id and the new state, the state as the enum's number. It is a partial
        // record that must be matched to the negotiation already held.
        var pushed = new GSData().Set("_id", new GSData().Set("$oid", held.id!.oid)).Set("state", (int)NegotiationState.clubNegotiationAborted);
        _g.Server.Push(_userId, "negotiationUpdated", pushed);
        Assert.True(_g.RunUntil(() => updated.Count == 1));
        // The object from the earlier answer is itself updated, and the signal's list contains it.
        Assert.Equal(NegotiationState.clubNegotiationAborted, held.state);
        Assert.Contains(held, updated[0]);
    }

    [Fact]
    public void Collecting_rewards_sends_the_ticket_revenue_from_the_ticket_rewards_and_a_friendly_always_names_the_manager()
    {
        var matchUpdated = new MatchUpdatedSignal();
        var matches = new List<MatchVO>();
        matchUpdated.AddListener(matches.Add);
        var service = new GamesSparksMatchService { deserializer = _readers.Service, matchUpdatedSignal = matchUpdated };
        service.Init();
        var match = new MatchVO { id = "aaaaaaaaaaaaaaaaaaaaaaaa" };
        // Ticket and bet amounts differ, 7 and 3, so swapped fields would show. Both callbacks are
        // empty because what counts here is the request, whatever the server answers.
        service.CollectRewards(match, _readers.Clubs.MyClub, new MatchRewardVO { ticketRewards = 7, betRewards = 3 }, _ => { }, _ => { });
        // With null as the first argument the request carries opponentPlayerId alone.
        service.CreatFriendlyMatch(null, "someone", _ => { }, _ => { });
        // Waiting for the later of the two requests is enough, as the collect request was issued
        // before it.
        Assert.True(_g.RunUntil(() => _g.Endpoint.Events("createFriendlyMatch").Any()));
        var collect = _g.Endpoint.Events("collectMatchrewards").Single();
        Assert.Equal((7L, 3L), (collect.GetLong("ticketRevenue"), collect.GetLong("betRewards")));
        Assert.Equal(["opponentPlayerId"], Attributes(_g.Endpoint.Events("createFriendlyMatch").Single()));

        // a message that does not read as a match announces nothing
        _g.Server.Push(_userId, "matchUpdated", new GSData().Set("_id", 5));
        // A fixed run, since there is no condition to wait for when nothing is expected to happen.
        _g.RunMs(300);
        Assert.Empty(matches);
    }
}
