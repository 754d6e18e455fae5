/*
 * Checks the static rules that decide whether a player can be bought: the ordered refusals, the
 * competition limits, the seeded roll for a former club, the wait during a running negotiation and
 * the age of the market list. Most tests build a candidate with Player and change just the values
 * under test. FirstRefusal sends it through the whole chain, while the others call a single rule
 * directly. Nothing is shared but constant test data, so the tests can run in any order.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.View;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Tests.Transfer;

public class TransferGateTests
{
    private const string Own = "5a000000aaaaaaaaaaaaaaaa";

    /// <summary>
    /// A star must be above 70. A top talent may be up to 21 and needs a potential of 80.
    /// Goalkeeper has no entry on purpose, as one row below relies on the missing limit.
    /// </summary>
    private static readonly FieldPlayerBalancingVO Balancing = new()
    {
        starFieldPlayerMinStrength = 70, topTalentFieldPlayerMaxAge = 21, topTalentFieldPlayerMinTalent = 80,
        strongPlayerMaxCompetingPlayerDict = new() { [FieldPlayerPosition.striker] = 2, [FieldPlayerPosition.centerBack] = 3 },
        topTalentMaxCompetingPlayerDict = new() { [FieldPlayerPosition.striker] = 1 },
    };

    /// <summary>
    /// The defaults describe neither a star (60 is below 70) nor a talent (25 is above 21), so the
    /// competition rule lets them pass. The default history holds a club other than Own, which
    /// keeps the return roll out of the way.
    /// </summary>
    private static TransferGate.Candidate Player(float strength = 60, int age = 25, int maxAge = 35, FieldPlayerPosition position = FieldPlayerPosition.striker,
        int lockdown = 0, bool sellable = true, bool loan = false, string[]? history = null, float potential = 50) =>
        new("5a1b2c3dffffffffffffffff", "Kern", strength, potential, age, maxAge, position, lockdown, sellable, loan, history ?? ["0000000abbbbbbbbbbbbbbbb"]);

    /// <summary>
    /// Null means that no check refused. With probability 0 the return roll can't refuse either,
    /// because it needs a draw strictly below that value.
    /// </summary>
    private static string? FirstRefusal(TransferGate.Candidate p, double probability = 0, float[]? own = null) =>
        TransferGate.Check(p, Own, own ?? [80, 75, 70], Balancing, probability)?.Headline;

    /// <summary>
    /// The second row would also fail on lockdown, sale and loan, so its headline proves the order.
    /// With a maximum age of 35, 33 is too old and 32 passes.
    /// </summary>
    [Theory]
    // each row fails the check of its headline and passes those before it
    [InlineData(75f, 25, 0, true, false, "dialog_header_fieldplayer_competition_too_high")]
    [InlineData(65f, 33, 1, false, true, "dialog_header_fieldplayer_to_old")]
    [InlineData(65f, 32, 1, false, true, "dialog_player_locked_for_transfer_headline")]
    [InlineData(65f, 25, 0, false, true, "dialog_header_fieldplayer_not_sellable")]
    [InlineData(65f, 25, 0, true, true, "dialog_player_in_loan_process_headline")]
    [InlineData(65f, 25, 0, true, false, null)]
    public void The_checks_run_in_their_order_and_the_first_refusal_decides(float strength, int age, int lockdown, bool sellable, bool loan, string? headline) =>
        Assert.Equal(headline, FirstRefusal(Player(strength, age, 35, lockdown: lockdown, sellable: sellable, loan: loan)));

    /// <summary>
    /// The striker of 75 meets 80 and 75, and two reach the limit of 2; at centre back the limit of
    /// 3 leaves room. The goalkeeper meets nobody stronger, yet a missing limit counts as 0 and
    /// refuses. At exactly 70 all three would count, but he isn't a star, so no limit applies.
    /// </summary>
    [Theory]
    // 80, 75 and 70 at his position: a star of 75 meets two at least as strong
    [InlineData(FieldPlayerPosition.striker, 75f, true)]
    [InlineData(FieldPlayerPosition.centerBack, 75f, false)]
    [InlineData(FieldPlayerPosition.striker, 81f, false)]
    [InlineData(FieldPlayerPosition.goalkeeper, 90f, true)]
    [InlineData(FieldPlayerPosition.striker, 70f, false)]
    public void Competition_counts_the_own_players_at_least_as_strong_against_the_positions_limit(FieldPlayerPosition position, float strength, bool tooMuch) =>
        Assert.Equal(tooMuch, TransferGate.TooMuchCompetition(Player(strength, position: position), [80, 75, 70], Balancing));

    [Fact]
    public void A_top_talent_counts_against_the_talent_limit_and_a_star_talent_as_a_star()
    {
        // a talent of 60 is weaker than all three: three count, above the talent limit of 1
        Assert.True(TransferGate.TooMuchCompetition(Player(60, age: 19, potential: 90), [80, 75, 70], Balancing));
        Assert.False(TransferGate.TooMuchCompetition(Player(60, age: 19, potential: 90), [], Balancing));
        // One player of 80 would fill the talent limit of 1 but not the star limit of 2, so false
        // shows that the star rule wins.
        Assert.False(TransferGate.TooMuchCompetition(Player(76, age: 19, potential: 90), [80], Balancing));
    }

    /// <summary>
    /// First row: 5a1b2c3d + 5a000000 + 0000000a = b41b2c47, which as a signed 32-bit number is
    /// -1273287609. Seeds 1 and -1 give the same draw, since the generator starts from the absolute
    /// value.
    /// </summary>
    [Theory]
    // seeds and the first draw of the platform's subtractive generator, computed independently
    [InlineData("5a1b2c3d0000000000000000", new[] { "5a00000000000000000000ff", "0000000a00000000000000ff" }, -1273287609, 0.5490023179673601)]
    [InlineData("0000000000000000000000ff", new string[0], 0, 0.920463917274244)]
    [InlineData("0000000100000000000000ff", new string[0], 1, 0.3668545910002918)]
    [InlineData("12345678000000000000ffff", new string[0], 305419896, 0.06524333919642648)]
    [InlineData("ffffffff000000000000ffff", new string[0], -1, 0.3668545910002918)]
    public void The_return_roll_is_seeded_by_the_wrapped_sum_of_the_hex_prefixes(string player, string[] history, int seed, double draw)
    {
        Assert.Equal(seed, TransferGate.Seed(player, history));
        // Compared without tolerance: another generator would change which players refuse.
        Assert.Equal(draw, new RandomWrapper(seed).NextDouble());
    }

    /// <summary>
    /// The draw for this player is 0.5490023179673601, so an equal probability doesn't refuse. A
    /// draw is below 1, so probability 1 refuses.
    /// </summary>
    [Theory]
    [InlineData(0.55, true)]
    [InlineData(0.5490023179673601, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_a_player_asked_back_to_an_old_club_is_rolled_and_refuses_strictly_below_the_probability(double probability, bool refuses)
    {
        var back = Player(history: ["5a00000000000000000000ff", "0000000a00000000000000ff"]) with { Id = "5a1b2c3d0000000000000000" };
        Assert.Equal(refuses, TransferGate.WontComeBack(back, "5a00000000000000000000ff", probability));
        // A club missing from his history gets no roll, even at probability 1.
        Assert.False(TransferGate.WontComeBack(back, "someone else", 1));
        // an id that is not hex there is not rolled
        Assert.False(TransferGate.WontComeBack(back with { Id = "not-hex-at-all-here" }, "5a00000000000000000000ff", 1));
        Assert.Null(TransferGate.Seed("zz000000", []));
    }

    /// <summary>
    /// Without a club offer the state doesn't matter. With one, clubClaimsSend blocks even at
    /// patience 0, while betterOfferNeeded blocks just as long as patience is left.
    /// </summary>
    [Theory]
    [InlineData(false, true, null, NegotiationState.open, 0f, true)]
    [InlineData(true, true, null, NegotiationState.open, 0f, false)]
    [InlineData(false, false, null, NegotiationState.open, 0f, false)]
    [InlineData(false, true, 1L, NegotiationState.clubClaimsSend, 0f, false)]
    [InlineData(false, true, 1L, NegotiationState.betterOfferNeeded, 0f, true)]
    [InlineData(false, true, 1L, NegotiationState.betterOfferNeeded, 0.25f, false)]
    [InlineData(false, true, 1L, NegotiationState.clubNegotiationAborted, 0.5f, true)]
    [InlineData(false, true, 1L, NegotiationState.fieldplayerNegotiationAborted, 0.5f, true)]
    [InlineData(false, true, 1L, NegotiationState.finished, 0.5f, true)]
    [InlineData(false, true, null, NegotiationState.clubClaimsSend, 0.5f, true)]
    public void A_new_offer_waits_while_an_own_negotiation_with_an_offer_runs(bool own, bool sellable, long? offer, NegotiationState state, float patience, bool can)
    {
        var negotiation = new NegotiationVO { state = state, patienceLevel = patience, clubOffer = offer is { } o ? new ClubContractTermsVO { currency1 = o } : null };
        Assert.Equal(can, TransferGate.CanSendOffer(own, sellable, negotiation));
    }

    /// <summary>
    /// A declined player offer still counts as running talks, whereas an abort or a finished deal
    /// ends them.
    /// </summary>
    [Theory]
    [InlineData(NegotiationState.clubNegotiationFinished, true)]
    [InlineData(NegotiationState.fieldplayerOfferDeclined, true)]
    [InlineData(NegotiationState.fieldplayerOfferAccepted, true)]
    [InlineData(NegotiationState.clubClaimsSend, false)]
    [InlineData(NegotiationState.clubNegotiationAborted, false)]
    [InlineData(NegotiationState.finished, false)]
    public void Once_the_clubs_agree_the_market_card_leads_on_to_the_players_talks(NegotiationState state, bool leads)
    {
        var agreed = new NegotiationVO { state = state, clubOffer = new ClubContractTermsVO { currency1 = 1 } };
        Assert.Equal(leads, TransferGate.TalksWithThePlayerRun(agreed));
        Assert.False(TransferGate.TalksWithThePlayerRun(null));
    }

    [Theory]
    // the market is fresh until the float of now - 300 passes the stored float: up to about 131 s at today's times
    [InlineData(0, true)]
    [InlineData(100_000, true)]
    [InlineData(200_000, false)]
    public void The_market_is_fresh_by_a_single_precision_comparison(long later, bool fresh)
    {
        const long loaded = 1_700_000_000_000;
        // Rounds to 1,700,000,038,912, the nearest step of the float grid.
        var stored = (float)loaded;
        // the float grid here is 131072 ms wide
        Assert.Equal(131072f, MathF.BitIncrement(stored) - stored);
        // After 100,000 ms, now - 300 still rounds to the stored step and is fresh. After 200,000
        // ms it rounds to the next step, 131,072 higher, and is stale.
        Assert.Equal(fresh, TransfersContext.IsFresh(stored, 3, loaded + later));
        // A zero second argument or a missing stamp makes the market stale even at the moment of
        // loading.
        Assert.False(TransfersContext.IsFresh(stored, 0, loaded));
        Assert.False(TransfersContext.IsFresh(null, 3, loaded));
    }
}
