using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;

namespace Pitchwarden.Server.Tests.World;

/// <summary>
/// A player is in talks, lent or offered for loan, never two of them: the road that once sold a lent player is
/// refused at each of its steps, and a season's end with lent and sold players keeps every one of them.
/// </summary>
public sealed class LoanOrSaleTests : IDisposable
{
    private readonly MarketFixture _f = new();
    private readonly MarketFixture.Manager _m;
    private readonly string _pid;

    public LoanOrSaleTests()
    {
        _m = _f.SignIn("lender");
        _pid = _f.Players.Find("_club", _m.ClubId, 100).First().Id;
        MakeLendableAndListable(_pid);
    }

    public void Dispose() => _f.Dispose();

    private DocumentCollection Negotiations => _f.Server.Store.Collection("negotiations");

    // 20 years old, strong enough for the market, three seasons left, free
    private void MakeLendableAndListable(string pid) => _f.Change(_f.Players, pid, p => p.Set("strength", 70.0)
        .Set("birthTime", _f.Server.NowMs - (long)(20.5 * _f.Server.World.Content.YearMs)).Set("maxAge", 34).Set("marketValue", 1_000_000L)
        .Set("contractRemainingDuration", 3).Set("transferLockdown", 0).Set("receivedCards", new List<object?>()).Remove("injury"));

    private GSData List(string pid, long onList) => _m.Event("setFieldPlayerTransferState",
        new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", onList).Set("claimedValue", 1_200_000L));

    private GSData Mark(string pid) => _m.Event("markFPToLoan", new GSData().Set("fieldPlayerId", Ref(pid)));

    private long Money() => _f.Server.Accounts.Get(_m.UserId)!.Value.Doc.GetLong("currency1")!.Value;

    private List<GSData> Letters(string type) => _f.Server.World.LettersOf(_m.UserId).Where(l => l.GetString("letterType") == type).ToList();

    private void Reopen(string nid) => _f.Change(Negotiations, nid, n => n.Set("_open", true).Set("state", 1).Set("_lastStep", _f.Server.NowMs));

    /// <summary>Lists the player until a computer club offers, then takes him off the market: the offer stays open.</summary>
    private string ComputerOfferFor(string pid)
    {
        Assert.Null(List(pid, 1).Error());
        _f.Now = _f.Now.AddHours(6.1);
        var offer = _m.Event("getMyNegotiations").ScriptData()!.GetGSDataList("negotiations")!.Single(n => ObjectIds.FromRef(n.GetGSData("fieldPlayerId")) == pid);
        Assert.Null(List(pid, 0).Error());
        return ObjectIds.FromRef(offer.GetGSData("_id"))!;
    }

    // in game minutes until the loan offers come (within four game hours)
    private GSData LoanOffer()
    {
        for (var minutes = 0; minutes <= 4 * 60 && Letters("FiedlplayerLoanOffer").Count == 0; minutes += 5)
        {
            _f.Now = _f.Now.AddMilliseconds(_f.Server.World.Content.ApplyGameSpeed(5 * 60_000d));
            _m.Event("runTasks");
        }
        return Letters("FiedlplayerLoanOffer").First();
    }

    private GSData Accept(GSData letter) => _m.Event("acceptFPLoanOffer", new GSData().Set("letterId", letter.GetGSData("_id"))
        .Set("loanOfferId", letter.GetGSData("keyValuePairs")!.GetGSData("loanOfferId")));

    [Fact]
    public void The_road_from_an_open_offer_to_a_lent_and_sold_player_is_refused_at_each_step()
    {
        var nid = ComputerOfferFor(_pid);

        // 1. a player in talks is not offered for loan, and the refusal writes nothing
        var before = _f.Dump();
        Assert.Equal("The player is in a negotiation", Mark(_pid).Error()!.GetString("error"));
        Assert.Equal(before, _f.Dump());

        // 2. a player offered for loan is not listed (whence the computer offers come)
        _f.Change(Negotiations, nid, n => n.Set("_open", false));
        Assert.Null(Mark(_pid).Error());
        _f.Change(_f.Players, _pid, p => p.Remove("onTransferListCooldownTimeStamp"));
        before = _f.Dump();
        Assert.NotNull(List(_pid, 1).Error());
        Assert.Equal(before, _f.Dump());

        // 3. talks still open when the loan is accepted (as a save from before held them) end with it, and the buyer is told
        Reopen(nid);
        Assert.Null(Accept(LoanOffer()).Error());
        var closed = Negotiations.Get(nid)!;
        Assert.False(closed.GetBoolean("_open"));
        Assert.Equal(6, closed.GetInt("abortedBy"));
        Assert.Contains(_m.PushesOf("negotiationUpdated"), n => ObjectIds.FromRef(n.GetGSData("_id")) == nid && n.GetInt("abortedBy") == 6);

        // 4. a computer buyer signs only a player who is the owner's at that moment: no fee for a lent one
        Reopen(nid);
        var money = Money();
        before = _f.Dump();
        var refused = _m.Event("agreeClubDeal", new GSData().Set("negotiationId", Ref(nid)));
        Assert.Equal("The player has left the club", refused.Error()!.GetString("error"));
        Assert.Equal(before, _f.Dump());
        Assert.Equal(money, Money());
        Assert.Null(_f.Players.Get(_pid)!.GetString("_club"));
        Assert.Equal(_m.ClubId, _f.Players.Get(_pid)!.GetString("_loanedFrom"));
        Assert.Empty(_m.PushesOf("fieldPlayerSold"));
    }

    [Theory]
    [InlineData("the clock runs past the season's end")]
    [InlineData("the developers' jump")]
    public void A_season_end_with_a_lent_a_sold_and_a_lent_and_sold_player_loses_nobody(string road)
    {
        var squad = _f.Players.Find("_club", _m.ClubId, 100).Select(p => p.Id).ToList();
        var sold = squad[1];
        var lentAndSold = squad[2];
        MakeLendableAndListable(sold);
        MakeLendableAndListable(lentAndSold);

        // lent: the loan accepted
        Assert.Null(Mark(_pid).Error());
        Assert.Null(Accept(LoanOffer()).Error());
        // sold: a computer club's offer agreed
        Assert.Null(List(sold, 1).Error());
        _f.Now = _f.Now.AddHours(6.1);
        var offer = _m.Event("getMyNegotiations").ScriptData()!.GetGSDataList("negotiations")!
            .Single(n => ObjectIds.FromRef(n.GetGSData("fieldPlayerId")) == sold && n.GetBoolean("_open") != false && n.GetInt("state") == 1);
        Assert.Null(_m.Event("agreeClubDeal", new GSData().Set("negotiationId", offer.GetGSData("_id"))).Error());
        var buyer = _f.Players.Get(sold)!.GetString("_club")!;
        Assert.NotEqual(_m.ClubId, buyer);
        // lent and sold, as a save from before the mend may hold him: in the buyer's squad and still marked as lent
        var season = _f.Server.World.CurrentSeason()!;
        _f.Change(_f.Players, lentAndSold, p => p.Set("_club", buyer).Set("clubId", Ref(buyer)).Set("_loanedFrom", _m.ClubId)
            .Set("_loanSeason", ObjectIds.FromRef(season.GetGSData("_id"))).Set("wasLoaned", true));

        if (road.StartsWith("the clock"))
        {
            // the world catches up on its own: every match day of the season, then its end
            _f.Now = DateTimeOffset.FromUnixTimeMilliseconds(season.GetLong("endTime")!.Value).UtcDateTime.AddHours(1);
            for (var pass = 0; pass < 1000 && _f.Server.Store.InTransaction(() => _f.Server.World.RunDue(_f.Now)) > 0; pass++) { }
            Assert.NotEqual(ObjectIds.FromRef(season.GetGSData("_id")), ObjectIds.FromRef(_f.Server.World.CurrentSeason()!.GetGSData("_id")));
        }
        else _f.Server.Store.InTransaction(() => { _f.Server.World.JumpToSeasonEnd(_f.Now); return 0; });

        var former = _f.Server.Store.Collection("formerFieldPlayers");
        var ownAfter = _f.Players.Find("_club", _m.ClubId, 100).Select(p => p.Id).ToHashSet();
        // every player of the squad who was not sold is back or left as a former player of the club (retired, contract ended)
        foreach (var pid in squad.Where(p => p != sold && p != lentAndSold))
            Assert.True(ownAfter.Contains(pid) || former.Get(pid) != null, $"{pid} is lost");
        Assert.Contains(_pid, ownAfter);
        Assert.Null(_f.Players.Get(_pid)!.GetString("_loanedFrom"));
        // the sales stand: neither comes back to the seller, and each is where his club is
        foreach (var pid in new[] { sold, lentAndSold })
        {
            Assert.DoesNotContain(pid, ownAfter);
            var player = _f.Players.Get(pid);
            Assert.True(_f.Clubs.Get(buyer) != null == (player != null), $"{pid}: buyer kept {_f.Clubs.Get(buyer) != null}, player kept {player != null}");
            if (player != null) Assert.Equal((buyer, null), (player.GetString("_club"), player.GetString("_loanedFrom")));
        }
        // nobody is left in a club that is gone, and a player without a club is a lent one
        foreach (var (pid, player) in _f.Players.All())
        {
            if (player.GetString("_club") is { } club) Assert.True(_f.Clubs.Get(club) != null, $"{pid} plays for a removed club");
            else Assert.NotNull(player.GetString("_loanedFrom"));
        }
    }
}
