/*
 * Covers LoanDeserializer and the list of accepted loans that LoanModel keeps per lending club and
 * season. The reader resolves ids through the same models the tests query, so a record read twice
 * fills one shared instance instead of making a second. The model files a loan under its club and
 * season when it is added, and changes read later do not move or remove it.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.Loan.Model.Impl;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Loan;

/// <summary>The loan record's reader and the model's index of accepted loans by lending club and season.</summary>
public sealed class LoanModelTests
{
    private readonly LoanModel _loans = new();
    private readonly FieldPlayerModel _players = new();
    private readonly ClubModel _clubs = new();
    private readonly SeasonModel _seasons = new();
    private readonly ClubVO _club = new() { id = "aa", updateTimeStamp = 1 };
    private readonly SeasonVO _season = new() { id = "s1", updateTimeStamp = 1 };

    /// <summary>
    /// Owner and season default to the shared club aa and season s1, so a case names just what
    /// differs.
    /// </summary>
    private LoanVO Loan(string id, bool accepted, ClubVO? owner = null, SeasonVO? season = null) =>
        new() { id = id, accepted = accepted, ownerClub = owner ?? _club, season = season ?? _season, updateTimeStamp = 1 };

    [Fact]
    public void Only_accepted_loans_are_listed_under_owner_and_season_once_each_in_order()
    {
        var first = Loan("l1", true);
        var offer = Loan("l2", false);
        var second = Loan("l3", true);
        var otherSeason = Loan("l4", true, season: new SeasonVO { id = "s2" });
        // The first loan is added twice to show that a repeat does not list it again.
        foreach (var loan in new[] { first, offer, second, otherSeason, first }) _loans.Add(loan);

        Assert.Equal(new[] { first, second }, _loans.GetAccptedLoansByClubAndSeason(_club, _season));
        Assert.Same(offer, _loans.GetById("l2"));
        // A fresh SeasonVO with the same id finds the loan, so the lookup goes by id and not by
        // instance.
        Assert.Equal(new[] { otherSeason }, _loans.GetAccptedLoansByClubAndSeason(_club, new SeasonVO { id = "s2" }));
        var rows = _loans.GetAccptedLoansAsTransferOverviewEntries(_club, _season);
        Assert.Equal(new[] { first, second }, rows.Select(r => r.loan));
        Assert.All(rows, r => Assert.Equal(TransferOverviewEntryType.loan, r.entryType));
    }

    [Fact]
    public void The_key_joins_the_two_ids_and_a_missing_club_or_season_finds_nothing()
    {
        _loans.Add(Loan("l1", true));
        // "a" + "as1" is the same joined key as "aa" + "s1"
        Assert.Single(_loans.GetAccptedLoansByClubAndSeason(new ClubVO { id = "a" }, new SeasonVO { id = "as1" }));
        // A null club or season gives an empty list and no exception, the same as a season without
        // loans.
        Assert.Empty(_loans.GetAccptedLoansByClubAndSeason(null, _season));
        Assert.Empty(_loans.GetAccptedLoansByClubAndSeason(_club, null));
        Assert.Empty(_loans.GetAccptedLoansByClubAndSeason(_club, new SeasonVO { id = "s9" }));
    }

    [Fact]
    public void A_loan_stays_listed_when_a_later_read_expires_it()
    {
        var reader = new LoanDeserializer(_loans, _players, _clubs, _seasons);
        var record = Record("6a0000000000000000000001", accepted: true);
        var loan = reader.Deserialize(record)!;
        _loans.Add(loan);
        var (owner, season) = (loan.ownerClub, loan.season);
        // The second record carries accepted false and expired true, but no club or season. It
        // changes the loan in place, and since the loan is not added again the list keeps it.
        var again = reader.Deserialize(new GSData().Set("_id", Id("6a0000000000000000000001")).Set("expired", true).Set("accepted", false))!;
        Assert.Same(loan, again);
        Assert.True(again.expired);
        Assert.Single(_loans.GetAccptedLoansByClubAndSeason(owner, season));
    }

    [Fact]
    public void The_reader_fills_the_shared_instances_and_keeps_figures_a_record_leaves_out()
    {
        var reader = new LoanDeserializer(_loans, _players, _clubs, _seasons);
        var loan = reader.Deserialize(Record("6a0000000000000000000002", accepted: false))!;
        Assert.Same(_loans.GetById("6a0000000000000000000002"), loan);
        Assert.Same(_players.GetById("6a00000000000000000000f1"), loan.fieldPlayer);
        // The player was only referred to by id, so it is a placeholder without a timestamp until
        // its own record is read.
        Assert.Null(loan.fieldPlayer!.updateTimeStamp);
        Assert.Same(_clubs.GetById("6a00000000000000000000c1"), loan.ownerClub);
        Assert.Same(_clubs.GetById("6a00000000000000000000c2"), loan.initiatorClub);
        Assert.Same(_seasons.GetById("6a00000000000000000000e1"), loan.season);
        Assert.Equal((3, 2, 4, 5, false, false), (loan.leagueStep, loan.roleInTeam, loan.trainingCenterLevel, loan.trainerQuality, loan.expired, loan.accepted));

        // Only the id and accepted are present here; the four figures keep 3, 2, 4 and 5 from the
        // first read.
        reader.Deserialize(new GSData().Set("_id", Id("6a0000000000000000000002")).Set("accepted", true));
        Assert.Equal((3, 2, 4, 5, true), (loan.leagueStep, loan.roleInTeam, loan.trainingCenterLevel, loan.trainerQuality, loan.accepted));
        // A record without an _id yields null, as there is no loan to fill.
        Assert.Null(reader.Deserialize(new GSData().Set("leagueStep", 1)));
        // The reader works in one direction; writing a loan back throws.
        Assert.Throws<NotImplementedException>(() => reader.Serialize(loan));
    }

    /// <summary>
    /// Wraps an id as a nested object under $oid, the form in which the records here carry their
    /// references.
    /// </summary>
    private static GSData Id(string id) => new GSData().Set("$oid", id);

    private static GSData Record(string id, bool accepted) => new GSData()
        .Set("_id", Id(id))
        .Set("fieldPlayerId", Id("6a00000000000000000000f1"))
        .Set("ownerClubId", Id("6a00000000000000000000c1"))
        .Set("offerInitiatorId", Id("6a00000000000000000000c2"))
        .Set("seasonId", Id("6a00000000000000000000e1"))
        .Set("leagueStep", 3).Set("roleInTeam", 2).Set("trainingCenterLevel", 4).Set("trainerQuality", 5)
        .Set("expired", false).Set("accepted", accepted);
}
