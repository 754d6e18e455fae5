/*
 * Checks the models and readers behind the transfer screens: which negotiations a club gets to
 * see, how the transfer list signals its changes, what missing server keys turn into and how a
 * direct transfer is priced. Each test creates its own models and fills them by hand, so no
 * backend is involved. The negotiation tests share one helper and look at the result from the club
 * Me, as buyer, seller or both. The transfer list test also sets the static engine and game clock,
 * and puts the clock back at its end.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Transfer;

public class TransferModelTests
{
    /// <summary>
    /// The rows below pass plain strings, which convert to ObjectId and are matched by value, so
    /// "me" there means this club.
    /// </summary>
    private static readonly ObjectId Me = "me";
    private static readonly ObjectId Other = "other";
    private static readonly ObjectId Third = "third";

    /// <summary>A negotiation between an initiator and an owner club; "-" leaves the club offer out.</summary>
    private static NegotiationVO Negotiation(string initiator, string owner, NegotiationState state, string offer = "offer",
        bool willBeRejected = false, NegotiationAbortReason reason = NegotiationAbortReason.none) => new()
    {
        id = initiator + owner + state + offer + willBeRejected + reason, updateTimeStamp = 1,
        initiatorClubId = initiator, ownerClubId = owner, state = state, willBeRejected = willBeRejected, abortReason = reason,
        clubOffer = offer == "-" ? null : new ClubContractTermsVO { currency1 = 1000 },
    };

    /// <summary>
    /// The initiator is the buyer and the owner the seller. A missing offer hides a negotiation
    /// from the buyer but not from the seller. betterOfferNeeded and willBeRejected work the other
    /// way round and hide it from the seller alone. With the same club on both sides it is a
    /// contract extension, which isn't listed here.
    /// </summary>
    [Theory]
    // buyer side: listed once a fee offer exists
    [InlineData("me", "other", NegotiationState.clubOfferSend, "offer", false, true)]
    [InlineData("me", "other", NegotiationState.open, "-", false, false)]
    [InlineData("me", "other", NegotiationState.betterOfferNeeded, "offer", false, true)]
    [InlineData("me", "other", NegotiationState.clubClaimsSend, "offer", true, true)]
    // seller side: offers to improve or about to be rejected stay hidden
    [InlineData("other", "me", NegotiationState.clubOfferSend, "-", false, true)]
    [InlineData("other", "me", NegotiationState.betterOfferNeeded, "offer", false, false)]
    [InlineData("other", "me", NegotiationState.clubOfferSend, "offer", true, false)]
    // closed ones, extensions and strangers' never
    [InlineData("me", "other", NegotiationState.clubNegotiationAborted, "offer", false, false)]
    [InlineData("me", "other", NegotiationState.fieldplayerNegotiationAborted, "offer", false, false)]
    [InlineData("me", "other", NegotiationState.finished, "offer", false, false)]
    [InlineData("me", "me", NegotiationState.fieldplayerOfferSend, "offer", false, false)]
    [InlineData("other", "third", NegotiationState.clubOfferSend, "offer", false, false)]
    public void Active_negotiations_of_a_club(string initiator, string owner, NegotiationState state, string offer, bool willBeRejected, bool listed)
    {
        var model = new NegotiationModel();
        var n = Negotiation(initiator, owner, state, offer, willBeRejected);
        model.Add(n);
        var entries = model.GetAllActiveNegotiationsForClubIdAsOverviewEntryList(Me);
        Assert.Equal(listed ? 1 : 0, entries.Count);
        // The entry must carry the negotiation that was added, as the row reads its state and
        // clubs from there.
        if (listed) Assert.Equal((TransferOverviewEntryType.activeNegotiation, n), (entries[0].entryType, entries[0].negotiation));
    }

    /// <summary>
    /// The buyer sees an aborted negotiation if he had made an offer, so a timeout without one is
    /// left out. The seller sees a timeout even without an offer, but not an auto_rejected one,
    /// just as offers about to be rejected stay hidden from him while active. Aborted extensions
    /// are listed here, unlike in the active list.
    /// </summary>
    [Theory]
    [InlineData("me", "other", NegotiationState.clubNegotiationAborted, "offer", NegotiationAbortReason.auto_rejected, true)]
    [InlineData("other", "me", NegotiationState.clubNegotiationAborted, "offer", NegotiationAbortReason.auto_rejected, false)]
    [InlineData("other", "me", NegotiationState.fieldplayerNegotiationAborted, "-", NegotiationAbortReason.timeout, true)]
    [InlineData("me", "other", NegotiationState.clubNegotiationAborted, "-", NegotiationAbortReason.timeout, false)]
    [InlineData("me", "me", NegotiationState.fieldplayerNegotiationAborted, "offer", NegotiationAbortReason.declined_fieldplayer_offer, true)]
    [InlineData("me", "other", NegotiationState.finished, "offer", NegotiationAbortReason.none, false)]
    [InlineData("other", "third", NegotiationState.clubNegotiationAborted, "offer", NegotiationAbortReason.timeout, false)]
    public void Aborted_negotiations_of_a_club(string initiator, string owner, NegotiationState state, string offer, NegotiationAbortReason reason, bool listed)
    {
        var model = new NegotiationModel();
        model.Add(Negotiation(initiator, owner, state, offer, reason: reason));
        var entries = model.GetAllAbortedNegotiationsForClubIdAsOverviewEntryList(Me);
        // The count has to be checked first, because Assert.All passes on an empty list.
        Assert.Equal(listed ? 1 : 0, entries.Count);
        Assert.All(entries, e => Assert.Equal(TransferOverviewEntryType.abortedNegotaition, e.entryType));
    }

    /// <summary>
    /// Invalidation marks the entries as outdated without removing them. GetAll skips outdated
    /// entries, while the club queries still return them, so a screen keeps its rows until new data
    /// arrives.
    /// </summary>
    [Fact]
    public void Invalidated_negotiations_leave_GetAll_but_stay_in_the_queries()
    {
        var model = new NegotiationModel();
        var active = Negotiation("me", "other", NegotiationState.clubOfferSend);
        var aborted = Negotiation("other", "me", NegotiationState.clubNegotiationAborted, reason: NegotiationAbortReason.timeout);
        var bought = Negotiation("me", "third", NegotiationState.finished);
        // Completed deals belong to the bought and sold queries and must not turn up among the
        // active or aborted ones.
        bought.transferCompleted = true;
        var sold = Negotiation("third", "me", NegotiationState.finished);
        sold.transferCompleted = true;
        model.Add([active, aborted, bought, sold]);
        model.InvalidateNegotiationTimestamps();
        Assert.Empty(model.GetAll());
        Assert.Same(active, model.GetAllActiveNegotiationsForClubIdAsOverviewEntryList(Me).Single().negotiation);
        Assert.Same(aborted, model.GetAllAbortedNegotiationsForClubIdAsOverviewEntryList(Me).Single().negotiation);
        // The buy query wraps its negotiations in overview entries, whereas the sell query below
        // returns them bare.
        Assert.Equal((TransferOverviewEntryType.boughtPlayer, bought), model.GetBuyPlayerNegotiationsForClubWithId(Me).Select(e => (e.entryType, e.negotiation)).Single());
        Assert.Equal([sold], model.GetSellPlayerNegotiationsForClubWithId(Me));
        // The results keep the order in which the negotiations were added.
        Assert.Equal([active, bought], model.GetByInitiatorClubId(Me));
        Assert.Equal([aborted, sold], model.GetByOwnerClubId(Me));
        // Other owns just the active one and Third initiated just the sold one, so an overlap
        // would mean that a query ignores its club id.
        Assert.Empty(model.GetByOwnerClubId(Other).Intersect(model.GetByInitiatorClubId(Third)));
    }

    [Fact]
    public void A_fresh_negotiation_has_a_patience_just_below_zero_and_no_letters()
    {
        var n = new NegotiationVO();
        Assert.True(n.patienceLevel < 0);
        // The smallest float step below zero, which keeps an untouched negotiation apart from one
        // whose patience was set to 0.
        Assert.Equal(-float.Epsilon, n.patienceLevel);
        Assert.Empty(n.letters);
    }

    [Fact]
    public void The_transfer_list_adds_an_instance_once_and_always_signals_a_removal()
    {
        // The fake device clock and the fixed server time make GameTimer.Now predictable for the
        // stamp compared below.
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = 1_700_000_000_000;
        var signal = new TransfersUpdatedSignal();
        var dispatched = new List<List<FieldPlayerVO>>();
        signal.AddListener(dispatched.Add);
        var model = new TransferModel { transfersUpdatedSignal = signal };
        // Null until a list has been set, which the freshness check reads as stale.
        Assert.Null(model.UpdatedTimeStamp);
        var a = new FieldPlayerVO { id = "a" };
        var b = new FieldPlayerVO { id = "a" };
        var list = new List<FieldPlayerVO> { a };
        model.SetTransfers(list);
        // The model keeps the caller's list instead of a copy, so later additions change that list
        // too.
        Assert.Same(list, model.transfers);
        // The stamp is a float, so the expected time needs the same cast and loses the same
        // digits.
        Assert.Equal((float)GameTimer.Now, model.UpdatedTimeStamp);
        model.AddTransfer(a);
        // Setting the list and adding a again give one signal together, and a isn't entered twice.
        Assert.Single(dispatched);
        // another object of the same id is another entry
        model.AddTransfer(b);
        Assert.Equal([a, b], model.transfers);
        model.RemoveTransfer(new FieldPlayerVO { id = "x" });
        // Adding b and removing the unknown x bring one signal each, although x was not in the
        // list.
        Assert.Equal(3, dispatched.Count);
        // Listeners receive the live list itself, so a kept reference shows later changes.
        Assert.Same(list, dispatched[2]);
        // The list lives in transfers. Entries put there don't appear in GetAll.
        Assert.Empty(model.GetAll());
        // The clock is static and would otherwise stay fixed for tests that run later.
        GameTimer.ResetClock();
    }

    [Fact]
    public void The_transfer_property_keeps_defaults_for_missing_keys()
    {
        var reader = new TransferPropertyDeserializer();
        var empty = reader.Deserialize(new GSData())!;
        // The default probability of 0 means that no player refuses to come back, and the null
        // formula leads to a direct transfer price of 0.
        Assert.Equal((24, 3, 0.75f, 1.25f, 0.75f, 1.5f, 1f, 2f, null, 0d),
            (empty.transferMarketDuratrion, empty.transferMarketCooldownDuration, empty.claimRangeMin, empty.claimRangeMax,
                empty.offerRangeOnTransferMarketMin, empty.offerRangeOnTransferMarketMax, empty.offerRangeNotOnTransferMarketMin,
                empty.offerRangeNotOnTransferMarketMax, empty.directTransferCostFormula, empty.probabilityToNotComeBack));
        // The key has to be spelled transferMarketDuratrion here as in the reader. With another
        // spelling the value would silently stay at its default of 24.
        var read = reader.Deserialize(new GSData().Set("transferMarketDuratrion", 12).Set("claimRangeMax", 1.5).Set("directTransferCostFormula", "5")
            .Set("probabilityToNotComeBack", 0.25))!;
        Assert.Equal((12, 1.5f, "5", 0.25), (read.transferMarketDuratrion, read.claimRangeMax, read.directTransferCostFormula, read.probabilityToNotComeBack));
        // The property is read from the server and not written back, so serializing throws.
        Assert.Throws<NotImplementedException>(() => reader.Serialize(read));
    }

    [Fact]
    public void A_tracking_record_without_count_counts_zero_and_is_a_new_object_each_time()
    {
        var reader = new DirectTrackingDeserializer();
        // Ids arrive as nested objects with the value under $oid, not as plain strings.
        var record = new GSData().Set("ownerClubId", new GSData().Set("$oid", "owner")).Set("seasonId", new GSData().Set("$oid", "s"));
        var first = reader.Deserialize(record)!;
        Assert.Equal(("owner", "s", 0), (first.ownerClubId!.oid, first.seasonId!.oid, first.transferCount));
        Assert.NotSame(first, reader.Deserialize(record));
        // The same record with a count added gives 3, so the zero above comes from the missing
        // key.
        Assert.Equal(3, reader.Deserialize(record.Set("count", 3))!.transferCount);
    }

    /// <summary>
    /// With two earlier transfers the price is 1000000 + 500000 * 2 = 2000000. Halves round to the
    /// even neighbour, so 2.5 gives 2 and 3.5 gives 4. A missing, empty or broken formula, an
    /// unknown variable and a result above the int limit of 2147483647 all give 0 instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("1000000 + 500000 * DirectTransferCount", 0, 1000000)]
    [InlineData("1000000 + 500000 * DirectTransferCount", 2, 2000000)]
    [InlineData("2.5", 0, 2)]
    [InlineData("3.5", 0, 4)]
    [InlineData(null, 4, 0)]
    [InlineData("", 4, 0)]
    [InlineData("1 +", 0, 0)]
    [InlineData("Unknown * 2", 0, 0)]
    [InlineData("3000000000", 0, 0)]
    public void The_direct_transfer_price_follows_the_formula_and_falls_back_to_zero(string? formula, int count, int price)
    {
        var model = new DirectTransferModel { configurationModel = new ConfigurationModel { TransferConfiguration = new TransferPropertyVO { directTransferCostFormula = formula } } };
        // This count is what the formula sees as DirectTransferCount.
        model.TransferTrackingCount = count;
        Assert.Equal(price, model.GetDirectTransferPrice());
    }

    [Fact]
    public void Tracking_records_are_kept_per_owner_club_and_replaced()
    {
        var model = new DirectTransferModel();
        var club = new ClubVO { id = "owner" };
        Assert.Null(model.GetTransferTracking(club));
        // A null club is accepted and gives null, like a club without a record.
        Assert.Null(model.GetTransferTracking(null));
        model.Add("owner", new TransferTrackingVO { transferCount = 1 });
        var second = new TransferTrackingVO { transferCount = 2 };
        // A second record for the same owner takes the place of the first. The counts aren't added
        // up.
        model.Add("owner", second);
        Assert.Same(second, model.GetTransferTracking(club));
    }
}
