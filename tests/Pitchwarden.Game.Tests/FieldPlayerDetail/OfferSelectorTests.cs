/*
 * Checks the steps a player goes through when making an offer: the amounts to choose from, the
 * selector that walks them, the texts and buttons around it, and the limits on seasons and direct
 * transfers. The range tests call OfferRangeUtil through Range, and the selector tests build a
 * small widget tree with Selector and drive it like a user. The remaining tests call single rule
 * methods of views, renderers and mediators with plain value objects. Engine, GameTimer and
 * OfferRangeUtil hold static state, so the constructor sets it up before each case and Dispose
 * resets the game clock.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.View.Ui;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.FieldPlayerDetail;

public sealed class OfferSelectorTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each data row, so a row can't inherit the clock or the
    /// transfer configuration of the one before. The server time is in milliseconds and fixed,
    /// which keeps the transfer list test independent of the real date.
    /// </summary>
    public OfferSelectorTests()
    {
        Engine.Reset(new FakeDeviceClock());
        GameTimer.ServerTime = 1_700_000_000_000;
        OfferRangeUtil.transferConfiguration = new TransferPropertyVO();
    }

    public void Dispose() => GameTimer.ResetClock();

    /// <summary>
    /// Cast&lt;long&gt; only unboxes values that really are longs, so an option of another number
    /// type would throw here instead of being converted.
    /// </summary>
    private static List<long> Range(long value, long min, long max, float low, float high) =>
        OfferRangeUtil.CreateOfferRange(value, min, max, low, high).Cast<long>().ToList();

    /// <summary>
    /// The step grows with the amount. From 3,000,000 with factor 2 the options run by 100,000 up
    /// to 5,000,000 (21 values), then 5,100,000, 5,600,000 and 6,100,000, which makes 24. The last
    /// option may therefore lie above value times factor, here 6,000,000. An amount of 60,000 or 0
    /// yields itself as the one option, so the list isn't empty for small values.
    /// </summary>
    [Theory]
    // value, min, max, factors, count, first, last
    [InlineData(3_000_000, 0, long.MaxValue, 1f, 2f, 24, 3_000_000, 6_100_000)]
    [InlineData(5_000_000, 0, long.MaxValue, 1f, 2f, 12, 5_000_000, 10_100_000)]
    [InlineData(20_000_001, 0, long.MaxValue, 1f, 2f, 22, 20_000_000, 40_500_000)]
    [InlineData(20_000_000, 0, long.MaxValue, 1f, 2f, 22, 20_000_000, 40_500_000)]
    [InlineData(2_000_000, 3_000_000, long.MaxValue, 0.75f, 2f, 20, 2_100_000, 4_000_000)]
    [InlineData(150_000, 0, long.MaxValue, 0.75f, 1.5f, 2, 100_000, 200_000)]
    [InlineData(60_000, 0, long.MaxValue, 0.75f, 1.5f, 1, 60_000, 60_000)]
    [InlineData(0, 0, long.MaxValue, 0.75f, 1.5f, 1, 0, 0)]
    public void The_options_step_from_the_value_they_start_at(long value, long min, long max, float low, float high, int count, long first, long last)
    {
        var options = Range(value, min, max, low, high);
        Assert.Equal((count, first, last), (options.Count, options[0], options[^1]));
        // The selector moves by list position, so the amounts have to ascend for plus to mean more
        // and minus to mean less.
        Assert.Equal(options.OrderBy(o => o), options);
        // 5 M is followed by 5.1 M and 20 M by 20.5 M: the step is that of the value it starts at
        if (options.Contains(5_000_000) && options.Contains(5_100_000)) Assert.Equal(options.IndexOf(5_000_000) + 1, options.IndexOf(5_100_000));
        // From 20,000,000 the first step is still 500,000 and the next ones are 1,000,000: 20,
        // 20.5, 21.5 and so on to 40.5 million, 22 options in all.
        if (options.Contains(20_000_000)) Assert.Equal(20_500_000, options[options.IndexOf(20_000_000) + 1]);
    }

    /// <summary>
    /// Returns the label along with the selector because the label sits on the object used as
    /// optionRenderer, so its text is what the user would read for the current selection.
    /// </summary>
    private static (UIOfferSelector Selector, UiLabel Shown) Selector()
    {
        var root = new GameObject("Selector");
        var value = new GameObject("Value", root);
        var label = value.AddComponent(new UiLabel());
        value.AddComponent(new CurrencyRenderer());
        var selector = root.AddComponent(new UIOfferSelector
        {
            optionRenderer = value,
            plus = Button(root, "Plus"),
            minus = Button(root, "Minus"),
        });
        // Called by hand once the renderer and both buttons are assigned, before options are set.
        selector.Wire();
        return (selector, label);
    }

    private static UiButton Button(GameObject parent, string name)
    {
        var o = new GameObject(name, parent);
        o.AddComponent(new UiCollider());
        return o.AddComponent(new UiButton());
    }

    [Fact]
    public void A_claim_off_the_grid_is_put_in_its_place_so_the_amount_shown_is_the_one_sent()
    {
        var (selector, shown) = Selector();
        // Half of 1,234,567 is 617,283, and the list starts on the grid at 600,000. The claim
        // itself is not on the grid, which lies at 1,200,000 and 1,300,000 around it.
        selector.SetOptions(OfferRangeUtil.CreateOfferRange(1_234_567, 0, long.MaxValue, 0.5f, 2f));
        Assert.Equal(600_000L, selector.options![0]);
        // Selecting the claim inserts it into the options instead of moving to a neighbour.
        // Snapping would change the amount that gets sent.
        selector.Selection = 1_234_567L;
        Assert.Equal(1_234_567L, selector.Selection);
        Assert.Equal("1.23 M", shown.Text);
        // the neighbours stay in order around it
        var i = selector.index;
        Assert.Equal((1_200_000L, 1_300_000L), ((long)selector.options[i - 1], (long)selector.options[i + 1]));
        // Stepping on from the inserted amount returns to the grid rather than adding a step to
        // 1,234,567.
        selector.Next();
        Assert.Equal(1_300_000L, selector.Selection);
    }

    /// <summary>
    /// Both misses lie outside the list: 5 is past the end and gives 3, 0 is before the start and
    /// gives 1. Unlike the claimed amount above, they are not inserted, while 2 is present and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_count_off_the_options_takes_the_nearest(int asked, int selected)
    {
        var (selector, _) = Selector();
        selector.SetOptions([1, 2, 3]);
        selector.Selection = asked;
        Assert.Equal(selected, selector.Selection);
    }

    [Theory]
    [InlineData(0, true, false, true)]
    [InlineData(1, true, true, true)]
    [InlineData(2, true, true, false)]
    public void Minus_and_plus_stop_at_the_ends_and_hide_when_disabled(int index, bool enabled, bool minusOn, bool plusOn)
    {
        var (selector, _) = Selector();
        selector.SetOptions([1L, 2L, 3L]);
        // The selection is set by value, not by position, so index 0 selects the option 1L.
        selector.Selection = (long)index + 1;
        selector.SetEnabled(enabled);
        Assert.Equal((minusOn, plusOn), (selector.minus!.IsEnabled, selector.plus!.IsEnabled));
        // Disabling takes both buttons off the screen wherever the selection stands, whereas
        // reaching an end only disables the button on that side.
        selector.SetEnabled(false);
        Assert.False(selector.minus.GameObject.ActiveSelf || selector.plus.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Zero takes the plural text, so the test for the singular has to be exactly one and not "less
    /// than two".
    /// </summary>
    [Theory]
    [InlineData(1, "property_fieldplayer_contract_duration_template")]
    [InlineData(0, "property_fieldplayer_contract_duration_plural_template")]
    [InlineData(2, "property_fieldplayer_contract_duration_plural_template")]
    public void Only_one_season_is_singular(int count, string key) => Assert.Equal(key, SeasonCountRenderer.KeyFor(count));

    /// <summary>
    /// The key is the prefix plus the enum name in snake case, so firstTeamRegular becomes
    /// first_team_regular. Renaming an enum member therefore changes the text key it looks up.
    /// useShort appends _short.
    /// </summary>
    [Fact]
    public void A_promise_is_shown_through_its_name()
    {
        var renderer = new ToLocalizedStringRenderer { localozationPrefix = "fieldplayer_promise_" };
        Assert.Equal("fieldplayer_promise_first_team_regular", renderer.KeyFor(FieldPlayerPromise.firstTeamRegular));
        renderer.useShort = true;
        Assert.Equal("fieldplayer_promise_substitute_short", renderer.KeyFor(FieldPlayerPromise.substitute));
    }

    [Theory]
    // listed, claimed value, options, first, last, upper factor
    [InlineData(false, null, 24, 3_000_000, 6_100_000, 2f)]
    [InlineData(true, null, 23, 2_300_000, 4_500_000, 1.5f)]
    [InlineData(false, 9_000_000L, 30, 3_000_000, 9_100_000, 3f)]
    public void The_first_offer_ranges_by_the_market_and_the_claimed_value(bool listed, long? claimed, int count, long first, long last, float upper)
    {
        // An end time one millisecond ahead of the game clock is enough to count as listed, and
        // null means not listed.
        var player = new FieldPlayerVO { marketValue = 3_000_000, claimedMarketValue = claimed, onTransferListEndTimeStamp = listed ? GameTimer.Now + 1 : null };
        Assert.Equal(upper, ClubOfferView.GetMaxOfferRange(player));
        // With the claim of 9,000,000 the upper factor is 3, the claim divided by the market
        // value. That gives 21 options up to 5,000,000 and nine more from 5,100,000 to 9,100,000,
        // so 30.
        var options = Range(player.marketValue, 0, long.MaxValue, ClubOfferView.GetMinOfferRange(player), ClubOfferView.GetMaxOfferRange(player));
        Assert.Equal((count, first, last), (options.Count, options[0], options[^1]));
    }

    /// <summary>
    /// The rows give the current patience first, but PatienceHint takes the previous one first.
    /// Patience falls by 0.3, 0.45 and 0.55, and the hint gets worse with the size of the drop.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.6f, "screen_negotiation_hint_auto_rejected_nearly")]
    [InlineData(0.3f, 0.75f, "screen_negotiation_hint_auto_rejected_default")]
    [InlineData(0.3f, 0.85f, "screen_negotiation_hint_auto_rejected_bad")]
    public void The_hint_tells_how_much_patience_the_offer_cost(float patience, float last, string key) =>
        Assert.Equal(key, ClubOfferView.PatienceHint(last, patience));

    /// <summary>
    /// An offer is answered by the side that did not start the negotiation, claims by the
    /// initiator. The waiting side and the closed states get no buttons. The keys are joined in
    /// order, so the order of the buttons is checked too.
    /// </summary>
    [Theory]
    [InlineData(NegotiationState.open, true, "screen_negotiation_button_send_offer")]
    [InlineData(NegotiationState.betterOfferNeeded, true, "screen_negotiation_button_send_offer")]
    [InlineData(NegotiationState.clubOfferSend, false, "screen_negotiation_button_accept_offer,screen_negotiation_button_abort")]
    [InlineData(NegotiationState.clubOfferUpdated, false, "screen_negotiation_button_accept_offer,screen_negotiation_button_abort")]
    [InlineData(NegotiationState.clubOfferSend, true, "")]
    [InlineData(NegotiationState.clubClaimsSend, true, "screen_negotiation_button_accept_claims,screen_negotiation_button_send_updated_offer,screen_negotiation_button_abort")]
    [InlineData(NegotiationState.clubClaimsUpdated, false, "")]
    [InlineData(NegotiationState.clubOfferAccepted, true, "")]
    [InlineData(NegotiationState.clubNegotiationAborted, false, "")]
    [InlineData(NegotiationState.finished, false, "")]
    public void The_club_panel_offers_the_buttons_of_the_side_whose_turn_it_is(NegotiationState state, bool initiator, string buttons) =>
        Assert.Equal(buttons, string.Join(",", ClubOfferMediator.ButtonsFor(state, initiator) ?? []));

    /// <summary>
    /// An extension is limited by 4 minus the remaining seasons and by maximum age minus age: with
    /// 1 left at age 30 of 34 that is the smaller of 3 and 4, so 3. A transfer replaces the 4 minus
    /// remaining by a flat 5: at age 31 of 34 it still gives 3.
    /// </summary>
    [Theory]
    // own club?, remaining, age, max age, seasons
    [InlineData(true, 1, 30, 34, 3)]
    [InlineData(true, 1, 33, 34, 1)]
    [InlineData(true, 1, 34, 34, 0)]
    [InlineData(true, 4, 24, 34, 0)]
    [InlineData(false, 1, 20, 34, 5)]
    [InlineData(false, 1, 31, 34, 3)]
    public void A_contract_runs_at_most_four_seasons_for_an_extension_five_for_a_transfer(bool extension, int remaining, int age, int maxAge, int seasons)
    {
        var own = new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { id = "own" };
        var player = new FieldPlayerVO { club = extension ? own : new Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO { id = "other" }, contractRemainingDuration = remaining, age = age, maxAge = maxAge };
        Assert.Equal(seasons, FieldPlayerOfferView.SeasonLimit(player, new NegotiationVO { initiatorClubId = own.id }));
        // A player without a club gets 5 in each row, even at age 34 of 34, so the age limit
        // doesn't apply to him.
        Assert.Equal(5, FieldPlayerOfferView.SeasonLimit(new FieldPlayerVO { age = age, maxAge = maxAge }, new NegotiationVO { initiatorClubId = own.id }));
    }

    /// <summary>
    /// The count only matters within its own season: 3 of 3 blocks now, but the same 3 from an
    /// earlier season is allowed. The limit itself is exclusive, so 2 of 3 passes and 2 of 2 does
    /// not.
    /// </summary>
    [Theory]
    // count, of the current season?, limit, allowed
    [InlineData(3, true, 3, false)]
    [InlineData(3, false, 3, true)]
    [InlineData(2, true, 3, true)]
    [InlineData(3, true, 4, true)]
    [InlineData(2, true, 2, false)]
    public void The_direct_transfer_limit_is_the_configured_one_per_club_and_season(int count, bool current, int limit, bool allowed)
    {
        var tracking = new TransferTrackingVO { transferCount = count, seasonId = current ? "now" : "before" };
        Assert.Equal(allowed, FieldPlayerOfferMediator.DirectTransferAllowed(tracking, "now", limit));
    }
}
