/*
 * Follows one player of a signed-in manager through a loan: marked for loan, offered for by
 * letter, accepted or left to run out, and back in his squad. The constructor makes him pass the
 * checks, and each test then changes only what it needs. Manager actions go through the server's
 * request handler as JSON, while setup and most checks use the world directly. Time moves only
 * when a test sets the fixture's clock, and due work is then run explicitly.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.Tests.World;

/// <summary>Loans on the server: the card's checks, the offers of computer clubs, accepting one and the player's return.</summary>
public sealed class LoanEventTests : IDisposable
{
    private readonly WorldFixture _f = new();
    private readonly string _token;
    private readonly string _userId;
    private readonly string _clubId;
    private readonly string _pid;

    public LoanEventTests()
    {
        var mine = _f.SignIn("loan-device");
        _token = mine.GetString("authToken")!;
        _userId = mine.GetString("userId")!;
        _clubId = WorldFixture.Ref(_f.World.ClubOfManager(_userId)!, "_id")!;
        // The first player of the squad is the subject of each test; his id stays valid while he
        // is lent and in no squad.
        _pid = WorldFixture.Ref(_f.World.Squad(_clubId)[0], "_id")!;
        // a player every check lets through: 20 years old, three seasons left, free
        SetPlayer(p => p.Set("birthTime", Ms(_f.Now) - (long)(20.5 * _f.World.Content.YearMs)).Set("contractRemainingDuration", 3)
            .Set("transferLockdown", 0).Set("providedToLoan", false).Set("inLoanProcess", false).Set("receivedCards", new List<object?>()));
    }

    public void Dispose() => _f.Dispose();

    private static long Ms(DateTime utc) => new DateTimeOffset(utc).ToUnixTimeMilliseconds();

    /// <summary>
    /// Reads, changes and writes the player back inside one transaction. The change must return the
    /// whole record, because that is what gets stored.
    /// </summary>
    private void SetPlayer(Func<GSData, GSData> change) => _f.Server.Store.InTransaction(() =>
    {
        _f.World.Players.Put(_pid, change(_f.World.Players.Get(_pid)!));
        return 0;
    });

    /// <summary>
    /// Builds the request by hand and returns the parsed answer as it is, so a refusal shows up as
    /// an "error" record for the test to inspect and not as an exception.
    /// </summary>
    private GSData Event(string key, GSData attributes)
    {
        var request = new GSData().Set("@class", ".LogEventRequest").Set("eventKey", key).Set("authToken", _token).Set("requestId", "r");
        foreach (var k in attributes.Keys) request.Set(k, attributes[k]);
        return GSData.FromJson(_f.Server.HandleRequest(request.JSON));
    }

    private GSData Mark() => Event("markFPToLoan", new GSData().Set("fieldPlayerId", ObjectIds.Ref(_pid)));

    /// <summary>
    /// The offer's id is taken from the letter itself, so an old letter can be sent again to check
    /// that a spent offer is refused.
    /// </summary>
    private GSData Accept(GSData letter) => Event("acceptFPLoanOffer", new GSData().Set("letterId", letter.GetGSData("_id"))
        .Set("loanOfferId", letter.GetGSData("keyValuePairs")!.GetGSData("loanOfferId")));

    private List<GSData> Letters(string type) => _f.World.LettersOf(_userId).Where(l => l.GetString("letterType") == type).ToList();

    /// <summary>
    /// A club without the counter counts as zero tries.
    /// </summary>
    private int Tries() => _f.World.Club(_clubId)!.GetInt("triesToLoanFp") ?? 0;

    private List<GSData> AcceptedLoans() =>
        Event("loadAcceptedLoans", new GSData().Set("clubId", ObjectIds.Ref(_clubId)).Set("seasonId", _f.World.CurrentSeason()!.GetGSData("_id")))
            .GetGSData("scriptData")!.GetGSDataList("loans")!;

    // in game minutes until the offers come (at the latest after four game hours), so they are still open
    private void WaitForOffers()
    {
        // Goes forward in steps of five game minutes, each turned into clock time by
        // ApplyGameSpeed, and stops at the first offer. One long jump could run past the offers'
        // end. If none comes the loop just ends, so callers check the letters themselves.
        for (var minutes = 0; minutes <= 4 * 60 && Letters("FiedlplayerLoanOffer").Count == 0; minutes += 5)
        {
            _f.Now = _f.Now.AddMilliseconds(_f.World.Content.ApplyGameSpeed(5 * 60_000d));
            _f.RunAll();
        }
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "injured", "injury" },
        { "cards", "receivedCards" },
        { "contract", "contractRemainingDuration" },
        { "age 24 at maxAge 23", "birthTime" },
        { "locked", "transferLockdown" },
        { "offered already", "providedToLoan" },
    };

    /// <summary>
    /// Each case spoils one field of the player the constructor made acceptable, so the refusal
    /// comes from that field. The first argument only labels the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_check_that_fails_refuses_and_writes_nothing(string _, string key)
    {
        var now = Ms(_f.Now);
        // Values lie just past what passes: one season left instead of three, or 24.2 years, which
        // counts as age 24 against a limit of 23.
        SetPlayer(p => key switch
        {
            "injury" => p.Set("injury", new GSData().Set("endTime", now + 60_000)),
            "receivedCards" => p.Set("receivedCards", new List<object?> { new GSData().Set("type", "yellow") }),
            "contractRemainingDuration" => p.Set("contractRemainingDuration", 1),
            "birthTime" => p.Set("birthTime", now - (long)(24.2 * _f.World.Content.YearMs)),
            "transferLockdown" => p.Set("transferLockdown", 1),
            _ => p.Set("providedToLoan", true),
        });
        Assert.NotNull(Mark().GetGSData("error"));
        Assert.Equal(0, Tries());
        Assert.NotEqual(true, _f.World.Players.Get(_pid)!.GetBoolean("inLoanProcess"));
        Assert.Empty(Letters("FieldplayerAvailableToLoan"));
    }

    [Fact]
    public void Age_23_passes_at_maxAge_23_and_the_tries_run_out_at_their_limit()
    {
        // At 23.5 years he counts as 23, so the limit includes the whole year up to the 24th
        // birthday.
        SetPlayer(p => p.Set("birthTime", Ms(_f.Now) - (long)(23.5 * _f.World.Content.YearMs)));
        Assert.Null(Mark().GetGSData("error"));
        _f.Server.Store.InTransaction(() =>
        {
            // One successful mark brought the counter to 1; it is set to 3 directly rather than by
            // going through more loans.
            _f.World.Clubs.Put(_clubId, _f.World.Clubs.Get(_clubId)!.Set("triesToLoanFp", 3));
            return 0;
        });
        SetPlayer(p => p.Set("providedToLoan", false));
        Assert.NotNull(Mark().GetGSData("error"));
    }

    [Fact]
    public void Marked_offered_accepted_he_is_lent_until_the_season_ends_and_then_returns()
    {
        var answer = Mark();
        Assert.Null(answer.GetGSData("error"));
        var marked = answer.GetGSData("scriptData")!.GetGSData("fieldPlayer")!;
        Assert.True(marked.GetBoolean("providedToLoan"));
        Assert.True(marked.GetBoolean("inLoanProcess"));
        Assert.Equal(1, Tries());
        Assert.Single(Letters("FieldplayerAvailableToLoan"));

        WaitForOffers();
        var offers = Letters("FiedlplayerLoanOffer");
        Assert.InRange(offers.Count, 1, 2);
        var accepted = Accept(offers[0]);
        Assert.Null(accepted.GetGSData("error"));
        Assert.True(accepted.GetGSData("scriptData")!.GetGSData("offerLetter")!.GetGSData("keyValuePairs")!.GetBoolean("offerAccepted"));
        Assert.Single(Letters("LoanOfferAccepted"));
        Assert.DoesNotContain(_f.World.Squad(_clubId), p => WorldFixture.Ref(p, "_id") == _pid);
        // While lent he belongs to no club: the owner is found through the loan's ownerClubId
        // instead.
        Assert.Null(_f.World.FieldPlayer(_pid)!.GetGSData("clubId"));
        var loan = Assert.Single(AcceptedLoans());
        Assert.Equal((_pid, _clubId, true), (WorldFixture.Ref(loan, "fieldPlayerId"), WorldFixture.Ref(loan, "ownerClubId"), loan.GetBoolean("accepted")));
        Assert.NotNull(WorldFixture.Ref(loan, "offerInitiatorId"));
        // the other offer ran out with the acceptance, and one cannot be taken twice
        foreach (var offer in offers) Assert.Equal(5102, Accept(offer).GetGSData("error")!.GetInt("ErrorCode"));

        _f.Server.Store.InTransaction(() => { _f.World.JumpToSeasonEnd(_f.Now); return 0; });
        Assert.Contains(_f.World.Squad(_clubId), p => WorldFixture.Ref(p, "_id") == _pid);
        Assert.False(_f.World.FieldPlayer(_pid)!.GetBoolean("providedToLoan"));
        Assert.Single(Letters("LoanedFieldplayerComeback"));
        // The season's end also sets the tries back, so the club can offer players again.
        Assert.Equal(0, Tries());
    }

    [Fact]
    public void Offers_nobody_takes_run_out_and_free_him_again()
    {
        Mark();
        WaitForOffers();
        var offers = Letters("FiedlplayerLoanOffer");
        Assert.NotEmpty(offers);
        // Offers are at most one five-minute step old here, and 61 more game minutes are enough to
        // end them. Running the due work then clears both flags and sends the letter that none was
        // accepted.
        _f.Now = _f.Now.AddMilliseconds(_f.World.Content.ApplyGameSpeed(61 * 60_000d));
        _f.RunAll();
        var player = _f.World.FieldPlayer(_pid)!;
        Assert.False(player.GetBoolean("providedToLoan"));
        Assert.False(player.GetBoolean("inLoanProcess"));
        Assert.Single(Letters("NoneLoanOfferAccepted"));
        Assert.Equal(5102, Accept(offers[0]).GetGSData("error")!.GetInt("ErrorCode"));
        Assert.Empty(AcceptedLoans());
    }
}
