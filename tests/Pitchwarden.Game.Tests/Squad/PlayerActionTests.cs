/*
 * Tests the rules behind the squad screens as plain functions: the own player's buttons, release
 * cost, cooldown hours, loan refusals, club colours and stars, button offsets and card
 * backgrounds. Each test fills value objects, calls one rule and compares the result, without an
 * engine or a screen. Where time matters it is passed in as milliseconds, so the boundaries can be
 * hit exactly.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.Club;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Platform.Rendering;
using S = Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer.MyFieldPlayerButtonStates;

namespace Pitchwarden.Game.Tests.Squad;

public sealed class PlayerActionTests
{
    private const long Now = 1_000_000_000;
    private const long Hour = 3_600_000;

    // which own-player buttons show (V) and can be pressed (E), by the player's market and contract state
    [Theory]
    // state                 sellV  sellE  unsV   unsE   addV   addE   remV   remE   cool   relV   relE   sold
    [InlineData("plain",     false, true,  true,  true,  true,  true,  false, false, false, true,  true,  false)]
    [InlineData("onMarket",  false, true,  true,  true,  true,  false, true,  true,  false, true,  false, false)]
    [InlineData("weakOnMarket", false, true, true, true, true,  false, true,  false, false, true,  false, false)]
    [InlineData("cooldown",  false, true,  true,  true,  false, true,  false, false, true,  true,  true,  false)]
    [InlineData("notSellable", true, true, false, true,  true,  true,  false, false, false, true,  true,  false)]
    [InlineData("lockdown",  true,  true,  false, true,  true,  true,  false, false, false, true,  true,  false)]
    [InlineData("inLoan",    true,  true,  false, true,  true,  true,  false, false, false, true,  false, false)]
    [InlineData("sold",      false, false, false, false, true,  true,  false, false, false, false, true,  true)]
    public void The_own_player_buttons_follow_the_state_table(string state, bool sellV, bool sellE, bool unsV, bool unsE, bool addV, bool addE,
        bool remV, bool remE, bool cool, bool relV, bool relE, bool sold)
    {
        // The "plain" state: sellable, strong enough and without market times. Each case below
        // changes only what its name says.
        var p = new FieldPlayerVO { strength = 70, isSellable = true };
        switch (state)
        {
            // An end time equal to Now still counts as on the market, so the end is inclusive.
            case "onMarket": p.onTransferListEndTimeStamp = Now; break;
            // Just below a strength of 60 the remove button stays visible but can't be pressed.
            case "weakOnMarket": p.onTransferListEndTimeStamp = Now + Hour; p.strength = 59.9f; break;
            // The listing ended one millisecond ago and the cooldown lies ahead, so the cooldown
            // display takes the place of the add button.
            case "cooldown": p.onTransferListEndTimeStamp = Now - 1; p.onTransferListCooldownTimeStamp = Now + Hour; break;
            case "notSellable": p.isSellable = false; break;
            case "lockdown": p.transferLockdown = 2; break;
            case "inLoan": p.inLoanProcess = true; break;
            case "sold": p.isSold = true; break;
        }
        var s = S.Of(p, Now);
        // Compared as one tuple, so the flags must stand in the same order as the table's columns.
        Assert.Equal((sellV, sellE, unsV, unsE, addV, addE, remV, remE, cool, relV, relE, sold),
            (s.SellableVisible, s.SellableEnabled, s.UnsellableVisible, s.UnsellableEnabled, s.AddVisible, s.AddEnabled, s.RemoveVisible, s.RemoveEnabled,
                s.CooldownVisible, s.ReleaseVisible, s.ReleaseEnabled, s.SoldVisible));
    }

    /// <summary>
    /// From a strength of 60 the cost is salary x seasons / 2, below that nothing. 1000 x 3 / 2
    /// gives 1500, and 1001 x 1 / 2 = 500.5 gives 500.
    /// </summary>
    [Theory]
    [InlineData(59.9f, 1000, 3, 0)]
    [InlineData(60f, 1000, 3, 1500)]
    [InlineData(60f, 1001, 1, 500)]
    [InlineData(75f, 20000, 2, 20000)]
    // beyond 32 bits the cost must not wrap to a negative one and a free release
    [InlineData(75f, 2_147_483_648L, 2, 2_147_483_648L)]
    [InlineData(75f, 2_000_000_000L, 5, 5_000_000_000L)]
    public void Release_costs_half_the_remaining_salary_for_market_strong_players(float strength, long salary, int seasons, long cost) =>
        Assert.Equal(cost, S.ReleaseCost(new FieldPlayerVO { strength = strength, salary = salary, contractRemainingDuration = seasons }));

    /// <summary>
    /// Halves go to the even neighbour: 5.5 becomes 6 but 2.5 becomes 2. Other values round as
    /// usual, 3.4 to 3.
    /// </summary>
    [Theory]
    [InlineData(5.5, 6)]
    [InlineData(2.5, 2)]
    [InlineData(3.4, 3)]
    public void Cooldown_hours_round_halves_to_even(double hours, float shown) =>
        Assert.Equal(shown, S.CooldownHours(Now + (long)(hours * Hour), Now));

    /// <summary>
    /// The cases below sit on or just beyond these limits: an age of 31, one remaining season,
    /// three tries used.
    /// </summary>
    private static readonly FPLoanConfigurationVO Limits = new() { maxAge = 30, maxSeasonProgress = 0.5f, minContractDuration = 2, maxTriesToLoanFp = 3 };
    private const long Day = 86_400_000;

    // each case breaks checks k to 9 at once; the first broken check is the one reported
    [Theory]
    [InlineData(1, "dialog_no_running_season_headline")]
    [InlineData(2, "dialog_cannot_loan_injuried_player_headline")]
    [InlineData(3, "dialog_cannot_loan_suspended_player_headline")]
    [InlineData(4, "dialog_season_exceeded_first_half_headline")]
    [InlineData(5, "dialog_max_tries_to_loan_reached_headline")]
    [InlineData(6, "dialog_insufficient_contract_duration_for_loan_headline")]
    [InlineData(7, "dialog_player_too_old_to_loan_headline")]
    [InlineData(8, "dialog_cannot_loan_new_players_headline")]
    [InlineData(9, "dialog_player_was_already_provided_to_loan_headline")]
    [InlineData(10, null)]
    public void The_loan_checks_run_in_their_order(int firstBroken, string? headline)
    {
        var seasonStart = 0L;
        // Day 50 of 100 is a progress of exactly 0.5, which is still allowed; case 10 relies on
        // that.
        var now = 50 * Day;
        var p = new FieldPlayerVO { age = 25, contractRemainingDuration = 3 };
        var club = new ClubVO { triesToLoanFp = 0 };
        SeasonVO? season = new SeasonVO { startTime = seasonStart, endTime = 100 * Day };
        // For firstBroken 4 this breaks checks 4 to 9 and leaves 1 to 3 intact; for 10 it breaks
        // none, and the refusal must be null.
        bool Broken(int k) => firstBroken <= k;
        if (Broken(1)) season = null;
        if (Broken(3)) p.receivedCards = [new CardVO { cardType = CardTypes.yellow }];
        // One more day makes the progress 0.51, just over the limit.
        if (Broken(4)) now += Day;
        // Three tries already equal the maximum, so reaching it is enough for a refusal.
        if (Broken(5)) club.triesToLoanFp = 3;
        if (Broken(6)) p.contractRemainingDuration = 1;
        if (Broken(7)) p.age = 31;
        if (Broken(8)) p.transferLockdown = 1;
        if (Broken(9)) p.providedToLoan = true;
        // Set last because check 4 may have moved now. With the earlier time the injury would end
        // at day 51, the very moment of the check, and not lie in the future.
        if (Broken(2)) p.injury = new InjuryVO { endTime = now + Day };
        Assert.Equal(headline, FieldPlayerProfileMediator.LoanRefusal(p, club, season, Limits, now)?.Headline);
    }

    /// <summary>
    /// Age, contract and season progress are within the limits, so only the card can cause the
    /// refusal. Its empty list of suspended matches makes no difference.
    /// </summary>
    [Fact]
    public void A_yellow_card_that_no_longer_suspends_still_stops_a_loan()
    {
        var p = new FieldPlayerVO { age = 20, contractRemainingDuration = 3, receivedCards = [new CardVO { cardType = CardTypes.yellow, suspendedMatches = [] }] };
        var season = new SeasonVO { startTime = 0, endTime = 100 * Day };
        Assert.Equal("dialog_cannot_loan_suspended_player_headline", FieldPlayerProfileMediator.LoanRefusal(p, new ClubVO(), season, Limits, Day)?.Headline);
    }

    /// <summary>
    /// No logoName is set, so the row has to come from the club's name.
    /// </summary>
    [Fact]
    public void A_computer_club_named_AB_takes_the_second_colour_row()
    {
        var colours = ClubLogoRenderer.NPCLogoColorFromClub(new ClubVO { name = "AB" });
        Assert.Equal([Rgba.Hex("363636FF"), Rgba.Hex("363636FF"), Rgba.Hex("E5E80DFF")], colours);
    }

    /// <summary>
    /// Index 2 is the third colour of the row. A number without a row and a name without a number
    /// both fall back to the first row, and neither may throw.
    /// </summary>
    [Theory]
    [InlineData("Logo3", "16AC56FF")]
    [InlineData("Logo99", "363636FF")]
    [InlineData("Logoxx", "363636FF")]
    public void An_old_crest_takes_its_row_and_an_unknown_number_the_first(string logoName, string tertiary) =>
        Assert.Equal(Rgba.Hex(tertiary), ClubLogoRenderer.NPCLogoColorFromClub(new ClubVO { name = "X", logoName = logoName })[2]);

    /// <summary>
    /// The same number goes into all three values, and the rows fit that number / 50: 150 gives 3
    /// and 500 gives 10. 0 is raised to 2, and 5000 is held at 10 instead of 100.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(150, 3)]
    [InlineData(500, 10)]
    [InlineData(5000, 10)]
    public void Club_stars_clamp_from_two_to_ten(long each, int stars) =>
        Assert.Equal(stars, ClubLevelRenderer.Stars(new ClubRankingVO { sport = each, squadValue = each, buildings = each }));

    /// <summary>
    /// The pair holds the offsets from the row's left and right edges. In a row of 200 the first of
    /// two buttons spans 0 to 98 and the second 104 to 199; a single button fills the row.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 200, 0, -102)]
    [InlineData(1, 2, 200, 104, -1)]
    [InlineData(0, 1, 200, 0, 0)]
    public void Action_buttons_share_their_row(int i, int n, int width, int left, int right) =>
        Assert.Equal((left, right), UIDynamicActionButtons.Offsets(i, n, width));

    /// <summary>
    /// The steps at 80 and 90 include the value itself, while 79.9 stays in the lowest group.
    /// </summary>
    [Theory]
    [InlineData(79.9f, -2, 0)]
    [InlineData(80f, 0, 1)]
    [InlineData(90f, 0, 2)]
    public void Strength_picks_the_card_background(float strength, int boost, int background)
    {
        Assert.Equal(background, FieldPlayerProfileView.Highlight(strength));
        // The text must not round 79.9 up to 80, or it would contradict the background chosen for
        // it. Only the row with a negative form boost checks this.
        if (boost < 0) Assert.StartsWith("79", FieldPlayerProfileView.StrengthText(new FieldPlayerVO { strength = strength, formBoost = boost }));
    }
}
