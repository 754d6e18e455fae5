/*
 * Tests the decision whether a special offer may be shown, from the single offer up to the choice
 * among several. ProductModel checks an offer's own state, its buy conditions against player and
 * purchases, and its triggers through SpecialOfferTriggerModel, which compares recorded events
 * with time windows or season slots. The constructor wires real models into a state where a plain
 * offer is valid and the club and tutorial gates are open. Each test then changes one or a few
 * facts; times are milliseconds measured against GameTimer.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Tests.Shop;

/// <summary>Which special offer shows: validity, buy conditions, trigger windows and the tutorial and club gates.</summary>
public sealed class SpecialOfferTests
{
    /// <summary>
    /// 24 × 60 × 60 × 1000 milliseconds, the unit of the event times and windows here.
    /// </summary>
    private const long Day = 86_400_000;
    private readonly SeasonModel _seasons = new();
    private readonly SpecialOfferTriggerModel _triggers;
    private readonly PurchaseModel _purchases = new();
    private readonly PlayerModel _players = new();
    private readonly ClubModel _clubs = new();
    private readonly TutorialModel _tutorial = new();
    private readonly BaseModel<TutorialSequenceVO> _sequences = new();
    private readonly TutorialSequenceVO _first, _second;
    private readonly ProductModel _model;
    private readonly PlayerVO _me = new() { id = "me" };

    public SpecialOfferTests()
    {
        // other tests leave the clock near zero, where "a day ago" would be before any stored time
        GameTimer.ServerTime = 1_767_225_600_000;
        // Shares the season model with the tests, so a season set later is seen by the slot
        // windows.
        _triggers = new SpecialOfferTriggerModel { seasonModel = _seasons };
        _players.MyPlayer = _me;
        _clubs.MyClub = new ClubVO { id = "club", name = "Harbour Lions" };
        // past the first of two tutorial sequences
        _second = _sequences.GetById("second")!;
        // The model hands out an instance for an id it has not stored yet. The two are then linked
        // as first to second, which is the chain the tutorial gate follows.
        _first = _sequences.GetById("first")!;
        (_first.nextSequence, _first.updateTimeStamp, _second.updateTimeStamp) = (_second, 1, 1);
        // Standing finished in the second sequence means one sequence lies behind the manager,
        // which opens the tutorial gate.
        _tutorial.tutorialInstance = new TutorialInstanceVO { isFinished = true, sequence = _second };
        _model = new ProductModel
        {
            tutorialSequenceModel = _sequences, tutorialModel = _tutorial, clubModel = _clubs, playerModel = _players, setProductFirstSeenSignal = new SetProductFirstSeenSignal(),
            specialOfferTriggerModel = _triggers, purchaseModel = _purchases,
        };
    }

    /// <summary>
    /// Valid as it stands: special, for sale, never seen or bought, and without conditions or
    /// triggers. Cases that expect false can therefore blame their own change.
    /// </summary>
    private static ProductVO Offer(string code = "starter_pack") => new()
    {
        shortCode = code, isSpecialOffer = true, specialOfferMeta = { validDuration = Day },
        platformProduct = new StoreProduct("pw." + code, true, 6.99m, "6.99 €", "EUR"),
    };

    /// <summary>
    /// The id joins kind and time, so two events of one kind at the same moment would share an
    /// entry. A test recording several needs different times.
    /// </summary>
    private void Record(SpecialOfferTrigger kind, long when, Dictionary<string, object?>? data = null)
    {
        var e = _triggers.GetById(kind + ":" + when)!;
        (e.trigger, e.when, e.data, e.updateTimeStamp) = (kind, when, data, 1);
        _triggers.Add(e);
    }

    /// <summary>
    /// Purchases are told apart by id; repeating one would not raise the count. The purchase is
    /// tied to the player the models regard as their own.
    /// </summary>
    private void Purchase(string id)
    {
        var p = _purchases.GetById(id)!;
        (p.player, p.updateTimeStamp) = (_me, 1);
        _purchases.Add(p);
    }

    /// <summary>
    /// A buy time or first-seen time of 0 behaves like an absent one, while a real buy time closes
    /// the offer for good. Waiting to be processed blocks it as well.
    /// </summary>
    [Theory]
    [InlineData("none", true)]
    [InlineData("notSpecial", false)]
    [InlineData("noStoreEntry", false)]
    [InlineData("notForSale", false)]
    [InlineData("waiting", false)]
    [InlineData("bought", false)]
    [InlineData("boughtZero", true)]
    [InlineData("seenInWindow", true)]
    [InlineData("seenExpired", false)]
    [InlineData("seenZero", true)]
    public void An_offer_is_valid_only_while_for_sale_unbought_and_in_its_window(string state, bool valid)
    {
        var offer = Offer();
        var now = GameTimer.Now;
        var meta = offer.specialOfferMeta;
        switch (state)
        {
            case "notSpecial": offer.isSpecialOffer = false; break;
            case "noStoreEntry": offer.platformProduct = null; break;
            // The store entry is a record, so this replaces it with a changed copy instead of
            // altering it.
            case "notForSale": offer.platformProduct = offer.platformProduct! with { AvailableToPurchase = false }; break;
            case "waiting": meta.isWaitingToBeProcessed = true; break;
            case "bought": meta.buyTime = now - 1; break;
            case "boughtZero": meta.buyTime = 0; break;
            // The window runs from firstSeenAt for validDuration. Here 60,000 ms of the day are
            // left; in the next case the end falls exactly on now, and since the end is exclusive
            // the offer has expired.
            case "seenInWindow": meta.firstSeenAt = now - Day + 60_000; break;
            case "seenExpired": meta.firstSeenAt = now - Day; break;
            // a stored 0 counts as never seen: the (empty) triggers decide
            case "seenZero": meta.firstSeenAt = 0; break;
        }
        Assert.Equal(valid, _model.IsSpecialOfferValid(offer));
    }

    /// <summary>
    /// payingUser compares the wanted value with whether revenue is above zero; the text "True" is
    /// read as a boolean, "yes" is not and fails. numberOfPurchases must match exactly: 2 wanted
    /// holds with 2 purchases but not with 3. Values that cannot be read and unknown conditions
    /// make the offer invalid instead of being skipped.
    /// </summary>
    [Theory]
    [InlineData(SpecialOfferBuyCondition.payingUser, false, 0f, 0, true)]
    [InlineData(SpecialOfferBuyCondition.payingUser, false, 4.99f, 0, false)]
    [InlineData(SpecialOfferBuyCondition.payingUser, "True", 4.99f, 0, true)]
    [InlineData(SpecialOfferBuyCondition.payingUser, "yes", 4.99f, 0, false)]
    [InlineData(SpecialOfferBuyCondition.numberOfPurchases, 0L, 0f, 0, true)]
    [InlineData(SpecialOfferBuyCondition.numberOfPurchases, 0L, 0f, 1, false)]
    [InlineData(SpecialOfferBuyCondition.numberOfPurchases, 2L, 0f, 2, true)]
    [InlineData(SpecialOfferBuyCondition.numberOfPurchases, 2L, 0f, 3, false)]
    [InlineData(SpecialOfferBuyCondition.numberOfPurchases, "x", 0f, 0, false)]
    [InlineData(SpecialOfferBuyCondition.unkonwn, true, 0f, 0, false)]
    public void Buy_conditions_compare_with_the_manager(SpecialOfferBuyCondition condition, object value, float revenue, int purchases, bool holds)
    {
        _me.revenue = revenue;
        // Different ids make each purchase count once.
        for (var i = 0; i < purchases; i++) Purchase("t" + i);
        var offer = Offer();
        offer.specialOfferMeta.conditions[condition] = value;
        Assert.Equal(holds, _model.IsSpecialOfferValid(offer));
    }

    /// <summary>
    /// The payingUser condition already holds, so the first check fails on the purchase count
    /// alone, 0 against 1. One purchase then satisfies both.
    /// </summary>
    [Fact]
    public void Every_condition_is_evaluated_and_all_must_hold()
    {
        var offer = Offer();
        offer.specialOfferMeta.conditions[SpecialOfferBuyCondition.payingUser] = false;
        offer.specialOfferMeta.conditions[SpecialOfferBuyCondition.numberOfPurchases] = 1L;
        Assert.False(_model.IsSpecialOfferValid(offer));
        Purchase("only");
        Assert.True(_model.IsSpecialOfferValid(offer));
    }

    /// <summary>
    /// eventAgo is added to now, so a negative value lies in the past. An event at now - Day + 1
    /// with a window of one day ends at now + 1 and is open; at now - Day it ends exactly now and
    /// is closed. An event at now + 1 has not started. A relative window needs both ends: with only
    /// the minimum set and no slots, it stays closed.
    /// </summary>
    [Theory]
    // relative window [when + min, when + max)
    [InlineData(0L, 0L, Day, null, null, true)]
    [InlineData(-Day + 1, 0L, Day, null, null, true)]
    [InlineData(-Day, 0L, Day, null, null, false)]
    [InlineData(1L, 0L, Day, null, null, false)]
    // the relative pair wins over the season slots
    [InlineData(-Day * 2, 0L, Day, 0, 2, false)]
    // between match slots 0 and 2 (yesterday and tomorrow); an index past the end closes it
    [InlineData(-Day * 5, null, null, 0, 2, true)]
    [InlineData(-Day * 5, null, null, 1, 2, false)]
    [InlineData(-Day * 5, null, null, 0, 3, false)]
    // neither pair: always closed
    [InlineData(0L, 0L, null, null, null, false)]
    public void A_trigger_window_is_open_from_its_start_until_before_its_end(long eventAgo, long? min, long? max, int? fromSlot, int? toSlot, bool open)
    {
        var now = GameTimer.Now;
        // Slot 1 lies 1000 ms ahead, so a window starting there has not opened yet. With three
        // slots the last index is 2, which puts 3 past the end.
        _seasons.Current = new SeasonVO { id = "season", matchSlots = [now - Day, now + 1000, now + Day] };
        // For the slot cases the event is five days old, which shows that the season slots count
        // there and not the age of the event.
        Record(SpecialOfferTrigger.leaguePromotion, now + eventAgo);
        var config = new SpecialOfferTriggerConfiguration
        {
            type = SpecialOfferTrigger.leaguePromotion, visibleAfterMin = min, visibleAfterMax = max, visibleFromSeasonSlot = fromSlot, visibleMaxToSeasonSlot = toSlot,
        };
        Assert.Equal(open, _triggers.AreTriggersValid([config]));
    }

    /// <summary>
    /// The recorded step is the long 3. An int 3 and the text "3" look alike but differ in type, so
    /// they do not match; null stands for no condition at all.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(3L, true)]
    [InlineData(3, false)]
    [InlineData("3", false)]
    [InlineData(4L, false)]
    public void A_trigger_condition_matches_values_of_the_same_kind_only(object? wanted, bool open)
    {
        var now = GameTimer.Now;
        Record(SpecialOfferTrigger.leaguePromotion, now, new Dictionary<string, object?> { ["leagueStep"] = 3L });
        var config = new SpecialOfferTriggerConfiguration { type = SpecialOfferTrigger.leaguePromotion, visibleAfterMin = 0, visibleAfterMax = Day };
        // Without a wanted value the condition stays empty, and an empty condition matches an
        // event whatever data it carries.
        if (wanted != null) config.condition["leagueStep"] = wanted;
        Assert.Equal(open, _triggers.AreTriggersValid([config]));
        // the start-up's registration has no data, so a condition on it never opens
        Record(SpecialOfferTrigger.registration, now);
        Assert.Equal(wanted == null, _triggers.AreTriggersValid([new SpecialOfferTriggerConfiguration
        {
            type = SpecialOfferTrigger.registration, visibleAfterMin = 0, visibleAfterMax = Day, condition = config.condition,
        }]));
    }

    /// <summary>
    /// Starts with every gate open, then closes the tutorial gate in several ways while the second
    /// offer itself stays valid, so a null result comes from the gate.
    /// </summary>
    [Fact]
    public void The_first_valid_offer_in_catalogue_order_shows_behind_a_named_club_and_a_finished_tutorial()
    {
        var first = Offer("first");
        var second = Offer("second");
        // The ordinary product comes first and must be passed over. Order of adding is the order
        // of choice, so the first offer hides the second until it is bought.
        _model.Add([new ProductVO { shortCode = "coins_100" }, first, second]);
        Assert.Same(first, _model.GetSpecialOfferIfAvailable());
        first.specialOfferMeta.buyTime = GameTimer.Now;
        Assert.Same(second, _model.GetSpecialOfferIfAvailable());
        // a running tutorial, one still in its first sequence, or none at all: no offer
        _tutorial.tutorialInstance!.isFinished = false;
        Assert.Null(_model.GetSpecialOfferIfAvailable());
        // Finished, but in the first sequence: no sequence precedes it, so the gate stays closed.
        _tutorial.tutorialInstance = new TutorialInstanceVO { isFinished = true, sequence = _first };
        Assert.Null(_model.GetSpecialOfferIfAvailable());
        _tutorial.tutorialInstance = null;
        Assert.Null(_model.GetSpecialOfferIfAvailable());
        // a sequence that is its own successor is no predecessor: the count stops instead of running on
        _second.nextSequence = _second;
        // Cutting the link from the first sequence leaves the second with only itself as
        // predecessor. That must count as none, and following the chain has to end rather than
        // loop.
        _first.nextSequence = null;
        _tutorial.tutorialInstance = new TutorialInstanceVO { isFinished = true, sequence = _second };
        Assert.Null(_model.GetSpecialOfferIfAvailable());
        _clubs.MyClub.name = "";
        Assert.Null(_model.GetSpecialOfferIfAvailable());
    }
}
