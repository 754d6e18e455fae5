/*
 * Checks the questions the player model answers from memory, without a service: who plays for a
 * club, who left it, who arrived and by which way, and who is out on loan. It also pins the text a
 * player search prints for itself. Tests register players through Read, which asks the model for
 * an id, marks the result as read and sets the fields the lookup looks at. Loans sit in a model of
 * their own, which the player model is given when it is built.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Impl;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Tests.FieldPlayer;

public sealed class FieldPlayerLookupTests
{
    private static readonly ClubVO Club = new() { id = "club" };
    private readonly LoanModel _loans = new();
    private readonly FieldPlayerModel _model;

    /// <summary>
    /// The loan lookup reads through this reference, so loans a test adds to the field later are
    /// seen as well.
    /// </summary>
    public FieldPlayerLookupTests() => _model = new FieldPlayerModel { loanModel = _loans };

    /// <summary>
    /// Asking for an unknown id registers an empty player and returns it, so this both creates and
    /// fetches. The order of the first requests is the order the lookups later give.
    /// </summary>
    private FieldPlayerVO Read(string id, Action<FieldPlayerVO>? set = null)
    {
        var player = _model.GetById(id)!;
        // Without a time stamp the player would count as a mere placeholder and be left out.
        player.updateTimeStamp = 1;
        set?.Invoke(player);
        return player;
    }

    /// <summary>
    /// The placeholder has the right club but no time stamp, so it is left out. Player b is asked
    /// for before a but filled in after it, and still comes first: the first request sets the
    /// order, not the moment of reading.
    /// </summary>
    [Fact]
    public void Club_lookups_see_read_players_in_registration_order()
    {
        _model.GetById("placeholder")!.club = Club;
        var late = _model.GetById("b")!;
        var first = Read("a", p => { p.club = Club; p.bestPosition = FieldPlayerPosition.goalkeeper; p.strength = 50; });
        Read("other", p => p.club = new ClubVO { id = "other" });
        late.updateTimeStamp = 1;
        late.club = Club;
        late.bestPosition = FieldPlayerPosition.goalkeeper;
        late.strength = 70;

        Assert.Equal([late, first], _model.GetByClubId("club"));
        // The comparison replaces the registration order: strength 50 comes before 70. Passing
        // null for it is allowed, as the next call shows.
        Assert.Equal([first, late], _model.GetFieldPlayerByPositionAndClubId("club", FieldPlayerPosition.goalkeeper, (x, y) => x.strength.CompareTo(y.strength)));
        Assert.Empty(_model.GetFieldPlayerByPositionAndClubId("club", FieldPlayerPosition.striker, null));
        var groups = _model.GroupFieldPlayersByBestPosition([first, late]);
        Assert.Equal([first, late], groups[FieldPlayerPosition.goalkeeper]);
        // A null list gives an empty grouping, not an exception.
        Assert.Empty(_model.GroupFieldPlayersByBestPosition(null));
    }

    /// <summary>
    /// Listed is a player with a known reason, not on loan, whose former club is the one asked for.
    /// Each refused row breaks just one of these; the last has no former club at all.
    /// </summary>
    [Theory]
    [InlineData(ReasonToLeave.fieldplayer_released, false, "club", true)]
    [InlineData(ReasonToLeave.fieldplayer_sold, false, "club", true)]
    [InlineData(ReasonToLeave.unknown, false, "club", false)]
    [InlineData(ReasonToLeave.fieldplayer_contract_expired, true, "club", false)]
    [InlineData(ReasonToLeave.fieldplayer_released, false, "other", false)]
    [InlineData(ReasonToLeave.fieldplayer_released, false, null, false)]
    public void Former_players_leave_out_loans_unknown_reasons_and_other_clubs(ReasonToLeave reason, bool wasLoaned, string? formerClub, bool listed)
    {
        var player = Read("p", p => { p.reasonToLeave = reason; p.wasLoaned = wasLoaned; p.formerClubId = ObjectId.FromString(formerClub); });
        var entries = _model.GetFormerPlayersForClubByIdAsTransferOverviewEntryList("club");
        Assert.Equal(listed, entries.Count == 1);
        // The row must refer to the model's own player object, not to one with equal data.
        if (listed) Assert.Equal((TransferOverviewEntryType.formerPlayer, player), (entries[0].entryType, entries[0].fieldPlayer));
    }

    [Fact]
    public void Arrivals_by_origin_become_overview_rows_of_their_kind()
    {
        // The 9 is no origin the overview has a row for. Five players of the club go in and four
        // rows come out, so such an origin is skipped and does not throw.
        var origins = new[] { FieldPlayerOrigin.academy, FieldPlayerOrigin.scouting, FieldPlayerOrigin.booster_pack, FieldPlayerOrigin.special_offer, (FieldPlayerOrigin)9 };
        for (var i = 0; i < origins.Length; i++)
        {
            var origin = origins[i];
            Read("p" + i, p => p.originData = new FieldPlayerOriginDataVO { origin = origin, clubId = "club" });
        }
        Read("elsewhere", p => p.originData = new FieldPlayerOriginDataVO { origin = FieldPlayerOrigin.academy, clubId = "other" });
        Assert.Equal([TransferOverviewEntryType.youthPlayer, TransferOverviewEntryType.scoutingPlayer, TransferOverviewEntryType.playerFromPack,
            TransferOverviewEntryType.playerFromSpecialOffer], _model.GetScoutYouthPackAndSpecialOfferPlayersForClub("club").Select(e => e.entryType));
    }

    /// <summary>
    /// Four loans, one result. Player b still has a club and l3 belongs to another season, while l4
    /// is kept out by its missing acceptance alone, since its player has no club and its season
    /// fits.
    /// </summary>
    [Fact]
    public void Loaned_players_are_the_clubless_players_of_the_club_and_season_loans()
    {
        var season = new SeasonVO { id = "s1" };
        var clubless = Read("a");
        var stillAtClub = Read("b", p => p.club = new ClubVO { id = "lender" });
        _loans.Add(new LoanVO { id = "l1", ownerClub = Club, season = season, accepted = true, fieldPlayer = clubless, updateTimeStamp = 1 });
        _loans.Add(new LoanVO { id = "l2", ownerClub = Club, season = season, accepted = true, fieldPlayer = stillAtClub, updateTimeStamp = 1 });
        _loans.Add(new LoanVO { id = "l3", ownerClub = Club, season = new SeasonVO { id = "s0" }, accepted = true, fieldPlayer = Read("c"), updateTimeStamp = 1 });
        // an offer not taken is no loan
        _loans.Add(new LoanVO { id = "l4", ownerClub = Club, season = season, fieldPlayer = Read("d"), updateTimeStamp = 1 });
        Assert.Equal([clubless], _model.GetLoanedFieldPlayersByClubAndSeason(Club, season));
    }

    /// <summary>
    /// A missing bound leaves its side of the dash empty, so 18 with no upper bound prints "18-"
    /// and 30 with no lower one "-30". Only the position is closed by a semicolon; the ranges run
    /// straight into the next label.
    /// </summary>
    [Theory]
    [InlineData(FieldPlayerPosition.none, 18, null, "Bestposition: none;age: 18-positionStrength: -potential: -marketValue: -")]
    [InlineData(FieldPlayerPosition.goalkeeper, null, 30, "Bestposition: goalkeeper;age: -30positionStrength: -potential: -marketValue: -")]
    public void The_query_text_prints_every_range_label(FieldPlayerPosition position, int? ageMin, int? ageMax, string text)
    {
        var query = new FieldPlayerQueryVO
        {
            position = position, age = new RangeVO<int>(ageMin, ageMax), positionStrength = new RangeVO<int>(null, null),
            potential = new RangeVO<int>(null, null), marketValue = new RangeVO<long>(null, null),
        };
        Assert.Equal(text, query.ToString());
    }

    /// <summary>
    /// The long range prints plain digits, neither grouped nor shortened: 1_500_000 becomes
    /// 1500000.
    /// </summary>
    [Fact]
    public void The_query_text_prints_money_ranges_in_full()
    {
        var query = new FieldPlayerQueryVO
        {
            position = FieldPlayerPosition.striker, age = new RangeVO<int>(20, 25), positionStrength = new RangeVO<int>(60, 99),
            potential = new RangeVO<int>(3, null), marketValue = new RangeVO<long>(1_500_000, 12_000_000),
        };
        Assert.Equal("Bestposition: striker;age: 20-25positionStrength: 60-99potential: 3-marketValue: 1500000-12000000", query.ToString());
    }
}
