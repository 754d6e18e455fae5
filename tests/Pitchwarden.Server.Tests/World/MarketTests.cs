/*
 * Checks the transfer market's rules by acting as managers who send client events to a server,
 * then comparing the answers, the pushed messages and the stored documents. A purchase runs
 * through SendClubOffer, then agreeClubDeal or sendClubClaims while the clubs differ on the fee,
 * then makeFieldPlayerOffer and signFieldPlayerContract, with the negotiation's id carried along.
 * Direct transfers and contract extensions start at makeFieldPlayerOffer without an id. Each test
 * builds its own MarketFixture, so no state passes between tests, and a test moves time by setting
 * f.Now. Where a refusal must write nothing, f.Dump() is compared before and after.
 */
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;
using static Pitchwarden.Server.Tests.World.AnswerExtensions;

namespace Pitchwarden.Server.Tests.World;

public class MarketTests
{
    /// <summary>
    /// Builds the money part for a club's offer and equally for a seller's claims, since both carry
    /// the fee in currency1.
    /// </summary>
    private static GSData Offer(long amount) => new GSData().Set("currency1", amount);

    /// <summary>
    /// The default promise of 2 matches the 2 passed to SalaryClaim in the tests, so offering that
    /// claim as the salary meets the player's demand exactly. A test that works with another
    /// promise has to pass it in both places.
    /// </summary>
    private static GSData PlayerOffer(long salary, int years, int promise = 2) =>
        new GSData().Set("contractDuration", years).Set("currency1", salary).Set("promise", promise);

    private static string Id(GSData doc) => ObjectIds.FromRef(doc.GetGSData("_id"))!;

    private static string RealmOf(MarketFixture f, string clubId) => ObjectIds.FromRef(f.Clubs.Get(clubId)!.GetGSData("realmId"))!;

    /// <summary>A computer club's listed player of the manager's realm and what he is claimed at.</summary>
    private static (string Id, long Claim) ListedComputerPlayer(MarketFixture f, MarketFixture.Manager m)
    {
        // Asks for the market as a client does, so the player returned is one the manager can
        // really see in his own realm. First throws if no computer club has a player listed there.
        var market = m.Event("getTransferFieldPlayers", new GSData().Set("realmId", Ref(RealmOf(f, m.ClubId)))).ScriptData()!.GetGSDataList("transfers")!;
        var player = market.First(p => f.Clubs.Get(ObjectIds.FromRef(p.GetGSData("clubId"))!)!.GetBoolean("isNpc") == true);
        return (Id(player), player.GetLong("claimedMarketValue")!.Value);
    }

    /// <summary>A birth time that makes the player that old now (half-way into the year).</summary>
    private static long Born(MarketFixture f, int age) => f.Server.NowMs - (long)((age + 0.5) * f.Server.World.Content.YearMs);

    /// <summary>
    /// Also serves a signing result, once the caller has put it back under scriptData. An answer
    /// without script data throws here, so an unexpected refusal fails the test at this step.
    /// </summary>
    private static GSData Negotiation(GSData answer) => answer.ScriptData()!.GetGSData("negotiation")!;

    /// <summary>
    /// Ties the generated salaries to the claim formula: with promise 2 a player must ask for
    /// exactly what he already earns, or his first contract talk would start from a different
    /// figure than his contract.
    /// </summary>
    [Fact]
    public void A_generated_player_claims_what_he_earns_with_the_plain_promise_and_more_once_stronger()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("owner");
        var world = f.Server.World;
        var squad = f.Players.Find("_club", m.ClubId, 100).Select(p => p.Doc).ToList();
        Assert.NotEmpty(squad);
        foreach (var player in squad)
        {
            // The age comes from the server's clock, the same one the claim is judged by in the
            // events.
            var age = world.AgeOf(player, f.Server.NowMs);
            var salary = player.GetLong("salary")!.Value;
            Assert.Equal(salary, world.SalaryClaim(player, age, 2));
            // the promises move the claim around the salary, never far from it
            var claims = Enumerable.Range(0, 5).Select(promise => world.SalaryClaim(player, age, promise)).ToList();
            // Equal to its own descending order means that the claim does not rise from promise 0
            // to promise 4; equal neighbours are allowed.
            Assert.Equal(claims.OrderDescending(), claims);
            // For a salary of 20,000 the claim at promise 4 must lie between 15,000 and 18,000,
            // the upper end being 17,000 plus the fixed 1000.
            Assert.InRange(claims[4], salary * 0.75, salary * 0.85 + 1000);
            // Works on a copy made through JSON, so the squad's own document keeps its strength. A
            // missing strength counts as 0 before the 8 is added.
            var stronger = GSData.FromJson(player.JSON).Set("strength", (player.GetDouble("strength") ?? 0) + 8);
            Assert.True(world.SalaryClaim(stronger, age, 2) > salary, "a stronger player claims more");
        }
    }

    /// <summary>
    /// Follows one purchase from the first offer to the signature and checks after the steps what
    /// was answered, pushed and stored.
    /// </summary>
    [Fact]
    public void BuyingAComputerClubsListedPlayerMovesHimAndTheMoney()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        // Read before the first step, because the later checks expect the balance to fall by
        // exactly the fee.
        var money = f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1")!.Value;

        // Multiplies before dividing, so a claim of 1,000,000 gives 850,000. That is under the ask
        // but close enough for the club to answer with its own claim, state 3, instead of a
        // refusal.
        var offered = Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * 85 / 100))));
        Assert.Equal(3, offered.GetInt("state"));
        Assert.Equal(claim, offered.GetGSData("clubClaims")!.GetLong("currency1"));
        var nid = Id(offered);
        // Agreeing here accepts the club's claim and not the buyer's 85 %, which is why the full
        // claim leaves the account at the end.
        var agreed = Negotiation(m.Event("agreeClubDeal", new GSData().Set("negotiationId", Ref(nid))));
        Assert.Equal(7, agreed.GetInt("state"));
        // once the clubs agree the player states his claims; each step leaves its letter
        var claims = agreed.GetGSData("fieldPlayerClaims")!;
        Assert.InRange(claims.GetInt("contractDuration")!.Value, 1, 3);
        // The claimed salary depends on the promise the player picked, so the expected value is
        // computed with the promise from the same answer.
        Assert.Equal(f.Server.World.SalaryClaim(f.Players.Get(pid)!, f.Server.World.AgeOf(f.Players.Get(pid)!, f.Server.NowMs), claims.GetInt("promise")!.Value),
            claims.GetLong("currency1"));
        Assert.Contains(m.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "TransferClaimsRecieved"
            && ObjectIds.FromRef(l.GetGSData("entities")!.GetGSData("negotiation")!.GetGSData("entityId")) == nid);
        // taking the club's demand leads the buyer on to the player with a letter, as the club's own yes would
        Assert.Contains(m.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "FieldplayerNegotiationReady"
            && ObjectIds.FromRef(l.GetGSData("entities")!.GetGSData("negotiation")!.GetGSData("entityId")) == nid);

        // A salary of 1000 is declined, not refused with an error: the negotiation goes on in
        // state 11 and its answer carries the player's claims.
        var low = Negotiation(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(1000, 2))));
        Assert.Equal(11, low.GetInt("state"));
        var salary = low.GetGSData("fieldPlayerClaims")!.GetLong("currency1")!.Value;
        // Offers exactly the salary stated in the declined answer, on the same negotiation, and so
        // reaches state 10, from which the contract can be signed.
        var accepted = Negotiation(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(salary, 2))));
        Assert.Equal(10, accepted.GetInt("state"));

        // a forged coin price is refused and nothing is written
        var before = f.Dump();
        Assert.NotNull(m.Event("signFieldPlayerContract", new GSData().Set("negotiationId", Ref(nid)).Set("coinPrice", 50L)).Error());
        Assert.Equal(before, f.Dump());

        var signed = m.Event("signFieldPlayerContract", new GSData().Set("negotiationId", Ref(nid)).Set("coinPrice", 0L)).ScriptData()!;
        Assert.Equal(m.ClubId, ObjectIds.FromRef(signed.GetGSData("fieldPlayer")!.GetGSData("clubId")));
        Assert.Equal(salary, signed.GetGSData("fieldPlayer")!.GetLong("salary"));
        Assert.Null(signed.GetGSData("fieldPlayer")!.GetLong("onTransferListTimeStamp"));
        // signed is already the script data, so it is wrapped again to fit the Negotiation helper.
        Assert.True(Negotiation(new GSData().Set("scriptData", signed)).GetBoolean("transferCompleted"));
        Assert.Equal(money - claim, f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1"));
        // Single also proves that the purchase was announced to the buyer once and not repeated.
        Assert.Equal(pid, Id(m.PushesOf("fieldPlayerBought").Single()));
        // the buyer hears of no negotiation of his own: he made every step himself
        Assert.Empty(m.PushesOf("negotiationUpdated"));
        // A completed transfer keeps abortedBy at 0, which tells it apart from the ended talks in
        // the other tests, where it is 1, 5, 6 or 7.
        Assert.Equal(0, f.Server.Store.Collection("negotiations").Get(nid)!.GetInt("abortedBy"));
        // Takes the last push because earlier ones may carry an older balance; the final figure
        // the client holds must match the account.
        Assert.Equal(money - claim, m.PushesOf("playerUpdated").Last().GetLong("currency1"));
        Assert.Equal(m.ClubId, f.Players.Get(pid)!.GetString("_club"));
    }

    /// <summary>
    /// Two managers negotiate for the same player, and the signature of one must close the other's
    /// open talk without a request from him.
    /// </summary>
    [Fact]
    public void When_a_player_moves_the_other_buyers_talks_end_and_they_are_told()
    {
        using var f = new MarketFixture();
        var a = f.SignIn("first");
        var b = f.SignIn("second");
        var (pid, claim) = ListedComputerPlayer(f, a);
        // Nine tenths of the ask falls in the range that the club answers with a counter-claim, so
        // this negotiation is still open when the other manager signs.
        var theirs = Id(Negotiation(b.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * 9 / 10)))));
        // Paying the full ask settles the fee at once, so no agreeClubDeal is needed before the
        // player's offer.
        var nid = Id(Negotiation(a.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim)))));
        var salary = f.Server.World.SalaryClaim(f.Players.Get(pid)!, f.Server.World.AgeOf(f.Players.Get(pid)!, f.Server.NowMs), 2);
        a.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(salary, 1)));
        Assert.Null(a.Event("signFieldPlayerContract", new GSData().Set("negotiationId", Ref(nid)).Set("coinPrice", 0L)).Error());
        // Single shows that the second manager's own offer caused no such push; the one he gets
        // comes from the lost player.
        var told = b.PushesOf("negotiationUpdated").Single();
        // State 8 marks the talk as ended, and abortedBy 6 is the value stored when the player has
        // gone to another club.
        Assert.Equal((theirs, 8, 6), (Id(told), told.GetInt("state"), told.GetInt("abortedBy")));
        Assert.Equal(pid, Id(b.PushesOf("fieldPlayerSold").Single()));
    }

    /// <summary>
    /// From 80 % of the ask upwards patience stays whole; below that the rows fit the offered share
    /// less 0.1. So 79 % leaves 0.69, 60 % leaves 0.5, and 10 % leaves nothing. With patience left
    /// the answer is state 14, without it the talk ends in state 8.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 1.0)]
    [InlineData(250, 7, 1.0)]
    [InlineData(80, 3, 1.0)]
    [InlineData(79, 14, 0.69)]
    [InlineData(60, 14, 0.5)]
    [InlineData(10, 8, 0.0)]
    public void AComputerClubAnswersTheOfferAgainstItsAsk(int percentOfAsk, int state, double patience)
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        // The integer division drops fractions of a unit, and the patience is compared to four
        // decimals, so such a remainder does not disturb the check.
        var answer = m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * percentOfAsk / 100)));
        Assert.Equal(state, Negotiation(answer).GetInt("state"));
        Assert.Equal(patience, Negotiation(answer).GetDouble("patienceLevel")!.Value, 4);
        // more than twice the ask is answered with a warning, and the answer goes on
        Assert.Equal(percentOfAsk > 200, answer.ScriptData()!.ContainsKey("Warning"));
    }

    /// <summary>
    /// Follows patience across offers, past the end of a negotiation and into the next one for the
    /// same player.
    /// </summary>
    [Fact]
    public void RefusalsUseUpThePatienceWhichComesBackAQuarterAGameDay()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        var ids = new HashSet<string>();
        GSData last = null!;
        // 70 % of the ask costs 0.4 each time: 1, 0.6, 0.2, then none is left
        for (var i = 0; i < 3; i++)
        {
            last = Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * 70 / 100))));
            ids.Add(Id(last));
        }
        // A refused offer does not open a new negotiation: the three offers share one id, and with
        // it one patience.
        Assert.Single(ids);
        // The third offer would need 0.4 with 0.2 left, so the talk ends; abortedBy is 1 here.
        Assert.Equal(8, last.GetInt("state"));
        Assert.Equal(1, last.GetInt("abortedBy"));
        // An ended negotiation cannot be revived by accepting the club's claim afterwards.
        Assert.NotNull(m.Event("agreeClubDeal", new GSData().Set("negotiationId", Ref(Id(last)))).Error());
        Assert.Contains(m.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "ClubOfferAutoRejected");

        // the next talk with that club starts where the last ended, a day later with a quarter more
        f.Now = f.Now.AddHours(24.5);
        // This event spells its attribute fieldplayerId, while the offer events use fieldPlayerId;
        // the two spellings must not be mixed.
        var status = Negotiation(m.Event("getFieldPlayerNegotiationStatus", new GSData().Set("fieldplayerId", Ref(pid))));
        // Without an id the status is a preview: asking for it has opened no negotiation.
        Assert.Null(status.GetGSData("_id"));
        Assert.Equal((0, 0.25), (status.GetInt("state"), Math.Round(status.GetDouble("patienceLevel")!.Value, 4)));
        // With 0.25 left, another offer at 70 % costs 0.4 and ends the new talk on its first step.
        // The different id shows that the old document was not reopened.
        var again = Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * 70 / 100))));
        Assert.NotEqual(Id(last), Id(again));
        Assert.Equal(8, again.GetInt("state"));
    }

    /// <summary>
    /// Separates two kinds of no: a salary too low is a decline that counts towards the end of the
    /// talk, while an impossible contract length is an error that counts for nothing.
    /// </summary>
    [Fact]
    public void ThePlayerDeclinesLowSalariesAndTooLongContractsAndTheThirdDeclineEndsIt()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        var nid = Id(Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim)))));
        var player = f.Players.Get(pid)!;
        // The contract may not run past the player's maxAge nor over five seasons. With maxAge 34
        // and age 31 the limit is 3; with age 27 it is 5 and not 7.
        var maxYears = Math.Min(5, player.GetInt("maxAge")!.Value - f.Server.World.AgeOf(player, f.Server.NowMs));
        var salary = f.Server.World.SalaryClaim(player, f.Server.World.AgeOf(player, f.Server.NowMs), 2);
        GSData Make(long s, int years) => Negotiation(m.Event("makeFieldPlayerOffer",
            new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(s, years))));
        // The first decline, at 1000 below the claim for promise 2.
        Assert.Equal(11, Make(salary - 1000, 1).GetInt("state"));
        // seasons past his limit are refused and nothing is written
        var before = f.Dump();
        // Tries the first value beyond each end of the range: one season more than allowed, and
        // none.
        foreach (var years in new[] { maxYears + 1, 0 })
            Assert.NotNull(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(salary, years))).Error());
        Assert.Equal(before, f.Dump());
        // Still state 11, so this is the second decline; had the two refused lengths been counted,
        // the talk would already be over.
        Assert.Equal(11, Make(salary / 2, 1).GetInt("state"));
        // Uses the longest length allowed, so the low salary is what he declines, and this third
        // time closes the talk in state 12 with abortedBy 7.
        var third = Make(salary - 1000, maxYears);
        Assert.Equal(12, third.GetInt("state"));
        Assert.Equal(7, third.GetInt("abortedBy"));
    }

    /// <summary>
    /// Each reason is tried against both ways into a transfer: a club offer for a listed player and
    /// a direct offer to an unlisted one.
    /// </summary>
    [Theory]
    [InlineData("old")]
    [InlineData("loan")]
    [InlineData("lockdown")]
    [InlineData("unsellable")]
    public void A_first_step_the_client_would_refuse_is_refused_and_writes_nothing(string reason)
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        var owner = f.Players.Get(pid)!.GetString("_club")!;
        // Listings are stored under the player's id, so a missing document there means that he is
        // not on the market. He is taken from the same club as the listed player.
        var unlisted = f.Players.Find("_club", owner, 100).Select(p => p.Id).First(id => f.Server.Store.Collection("transferListings").Get(id) == null);
        // Gives both players the same obstacle. The lockdown must end after the server's present
        // time to count, hence one hour, 3,600,000 ms, ahead.
        foreach (var id in new[] { pid, unlisted })
            f.Change(f.Players, id, p => _ = reason switch
            {
                "old" => p.Set("birthTime", Born(f, 33)).Set("maxAge", 35),
                "loan" => p.Set("inLoanProcess", true),
                "lockdown" => p.Set("transferLockdown", f.Server.NowMs + 3_600_000),
                _ => p.Set("isSellable", false),
            });
        // Taken after the obstacles are stored, so the comparison sees just what the two events
        // write.
        var before = f.Dump();
        // Offers the full ask, which a computer club otherwise accepts, so the error comes from
        // the changed player and not from the fee.
        Assert.NotNull(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim))).Error());
        // Expects an error and not a decline: a decline would come back as a negotiation and leave
        // a document behind.
        Assert.NotNull(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(unlisted)).Set("offer", PlayerOffer(1_000_000, 1))).Error());
        Assert.Equal(before, f.Dump());
    }

    /// <summary>
    /// Repeats one signing request while the conditions change around it, which also shows that a
    /// refused signature leaves the negotiation ready to be signed later.
    /// </summary>
    [Fact]
    public void SigningIsRefusedWithoutRoomOrMoney()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        var nid = Id(Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim)))));
        var salary = f.Server.World.SalaryClaim(f.Players.Get(pid)!, f.Server.World.AgeOf(f.Players.Get(pid)!, f.Server.NowMs), 2);
        m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(salary, 1)));
        var sign = new GSData().Set("negotiationId", Ref(nid)).Set("coinPrice", 0L);

        var squad = f.Players.Find("_club", m.ClubId, 100).Count;
        // Sets the club's limit to its present squad size, so there is no place for one more
        // player and the signing fails with 1301.
        f.Change(f.Clubs, m.ClubId, c => c.Set("maxFieldPlayerCount", squad));
        Assert.Equal(1301, m.Event("signFieldPlayerContract", sign).ErrorCode());
        // Opens exactly one place, so that from here on money is the one thing missing.
        f.Change(f.Clubs, m.ClubId, c => c.Set("maxFieldPlayerCount", squad + 1));
        // One unit short of the fee is refused with 9001, and the exact fee below is enough,
        // leaving 0.
        f.Change(f.Server.Accounts.Collection, m.UserId, a => a.Set("currency1", claim - 1));
        Assert.Equal(9001, m.Event("signFieldPlayerContract", sign).ErrorCode());
        f.Change(f.Server.Accounts.Collection, m.UserId, a => a.Set("currency1", claim));
        Assert.Null(m.Event("signFieldPlayerContract", sign).Error());
        Assert.Equal(0, f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1"));
    }

    /// <summary>
    /// A direct transfer skips the talk with the owning club: the buyer approaches an unlisted
    /// player, pays a fixed fee and adds coins, held in currency2.
    /// </summary>
    [Fact]
    public void ADirectTransferCostsExactlyTheFormulasCoinsAndIsCountedPerClub()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        // The listed player serves just to find a computer club; the transfer is about two of its
        // unlisted players.
        var (listed, _) = ListedComputerPlayer(f, m);
        var owner = f.Players.Get(listed)!.GetString("_club")!;
        var unlisted = f.Players.Find("_club", owner, 100).Select(p => p.Id).Where(id => f.Server.Store.Collection("transferListings").Get(id) == null).ToList();
        var pid = unlisted[0];
        // Plenty of currency1, so the fee cannot be the cause of a refusal and the coin checks
        // stand alone.
        f.Change(f.Server.Accounts.Collection, m.UserId, a => a.Set("currency1", 1_000_000_000L));
        var salary = f.Server.World.SalaryClaim(f.Players.Get(pid)!, f.Server.World.AgeOf(f.Players.Get(pid)!, f.Server.NowMs), 2);
        // the status offers him directly at one and a half times his market value, with his claims
        var status = Negotiation(m.Event("getFieldPlayerNegotiationStatus", new GSData().Set("fieldplayerId", Ref(pid))));
        Assert.Equal((true, 7), (status.GetBoolean("isDirectTransfer"), status.GetInt("state")));
        // The fee is rounded to whole thousands. A market value of 1,235,500 gives 1,853,250,
        // which becomes 1,853,000.
        Assert.Equal((long)Math.Round(f.Players.Get(pid)!.GetLong("marketValue")!.Value * 1.5 / 1000) * 1000, status.GetGSData("clubClaims")!.GetLong("currency1"));
        Assert.NotNull(status.GetGSData("fieldPlayerClaims"));
        // Sent without a negotiationId: the offer itself opens the direct negotiation, and meeting
        // the claim for promise 2 brings it straight to state 10.
        var direct = Negotiation(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", PlayerOffer(salary, 1))));
        Assert.True(direct.GetBoolean("isDirectTransfer"));
        Assert.Equal(10, direct.GetInt("state"));
        var sign = new GSData().Set("negotiationId", Ref(Id(direct)));
        // The client has to name the right price. Here 0 is an error, while for the negotiated
        // purchase in the earlier test 0 is right and 50 is refused.
        Assert.NotNull(m.Event("signFieldPlayerContract", sign.Set("coinPrice", 0L)).Error());
        f.Change(f.Server.Accounts.Collection, m.UserId, a => a.Set("currency2", 49L));
        // The price is now correct but the account holds 49 coins, one too few, which gives 9002.
        Assert.Equal(9002, m.Event("signFieldPlayerContract", sign.Set("coinPrice", 50L)).ErrorCode());
        f.Change(f.Server.Accounts.Collection, m.UserId, a => a.Set("currency2", 60L));
        Assert.Null(m.Event("signFieldPlayerContract", sign.Set("coinPrice", 50L)).Error());
        // 60 coins less the price of 50.
        Assert.Equal(10, f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency2"));
        // Counted twice over: once for the buyer's whole season and once for the club he bought
        // from.
        Assert.Equal(1, m.Event("getAllDirectTransfersSeasonCount").ScriptData()!.GetInt("directTransferCount"));
        Assert.Equal(1, m.Event("getDirectTransferCount", new GSData().Set("ownerClubId", Ref(owner))).ScriptData()!.GetGSData("directNegotiationCountData")!.GetInt("count"));

        // past the season's limit with that club no further direct transfer starts
        var tracking = f.Server.Store.Collection("directTransfers");
        // Raises the stored count from 1 to 3 by hand instead of playing two more transfers.
        // Single holds because the buyer has dealt directly with one club so far.
        f.Change(tracking, tracking.Find("_initiator", m.ClubId, 10).Single().Id, d => d.Set("count", 3));
        var next = unlisted[1];
        // The same club's next player, who would have been offered in state 7 before, now comes
        // back as state 0; the offer itself fails with 8003, so the limit does not depend on the
        // client reading the status.
        Assert.Equal(0, Negotiation(m.Event("getFieldPlayerNegotiationStatus", new GSData().Set("fieldplayerId", Ref(next)))).GetInt("state"));
        Assert.Equal(8003, m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(next)).Set("offer", PlayerOffer(salary, 1))).ErrorCode());
    }

    /// <summary>
    /// Extending uses the same offer and signing events as a transfer, but for a player of the
    /// manager's own club, so nothing may be bought, sold or paid.
    /// </summary>
    [Fact]
    public void An_extension_changes_the_contract_and_moves_no_money()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("owner");
        var pid = f.Players.Find("_club", m.ClubId, 100).First().Id;
        // Fixes what the talk depends on: mood, age, career end and seasons left. Generated values
        // could lead to a refusal or to a different limit from one player to the next.
        f.Change(f.Players, pid, p => p.Set("moral", 6.0).Set("birthTime", Born(f, 24)).Set("maxAge", 34).Set("contractRemainingDuration", 2).Set("contractDuration", 3));
        var player = f.Players.Get(pid)!;
        // Uses promise 4 at age 24, which the offers below must repeat to meet this claim.
        var salary = f.Server.World.SalaryClaim(player, 24, 4);
        var money = f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1");
        var status = Negotiation(m.Event("getFieldPlayerNegotiationStatus", new GSData().Set("fieldplayerId", Ref(pid))));
        Assert.Equal((7, 2), (status.GetInt("state"), status.GetGSData("fieldPlayerClaims")!.GetInt("contractDuration")));
        // with two seasons to run he signs for at most two more
        Assert.NotNull(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", PlayerOffer(salary, 3, 4))).Error());
        var extension = Negotiation(m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", PlayerOffer(salary, 2, 4))));
        // Both sides of the negotiation are the manager's own club, and that is what sets an
        // extension apart from a transfer.
        Assert.Equal((10, m.ClubId, m.ClubId), (extension.GetInt("state"), ObjectIds.FromRef(extension.GetGSData("initiatorClubId")), ObjectIds.FromRef(extension.GetGSData("ownerClubId"))));
        var signed = m.Event("signFieldPlayerContract", new GSData().Set("negotiationId", Ref(Id(extension))).Set("coinPrice", 0L)).ScriptData()!;
        // The new seasons are added to those left: 2 + 2 = 4. The offer's length alone would give
        // 2.
        Assert.Equal((salary, 4), (signed.GetGSData("fieldPlayer")!.GetLong("salary"), signed.GetGSData("fieldPlayer")!.GetInt("contractRemainingDuration")));
        Assert.Contains(m.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "FieldplayerContractExtended");
        // the player answers himself and the board confirms; no letter of an extension comes from the own club
        var letters = f.Server.World.LettersOf(m.UserId);
        (string?, string?, string?) Sender(string type)
        {
            // Single fails if a letter type is missing or was sent twice, so the sender checks
            // also cover the number of letters.
            var sender = letters.Single(l => l.GetString("letterType") == type).GetGSData("sender")!;
            return (sender.GetString("entityType"), sender.GetString("entitySubType"), ObjectIds.FromRef(sender.GetGSData("entityId")));
        }
        Assert.Equal(("FieldPlayer", "None", pid), Sender("FieldplayerAcceptedOffer"));
        Assert.Equal(("System", "Board", null), Sender("FieldplayerContractExtended"));
        // The contract is signed, yet no transfer took place, so the flag must stay false.
        Assert.False(Negotiation(new GSData().Set("scriptData", signed)).GetBoolean("transferCompleted"));
        Assert.Equal(money, f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1"));
        Assert.Empty(m.PushesOf("fieldPlayerBought"));
    }

    /// <summary>
    /// Walks one player through the listing rules by removing one obstacle at a time, then lists
    /// him, takes him off and tries again.
    /// </summary>
    [Fact]
    public void ListingChecksThePlayerAndTheClaimAndTellsTheRealm()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("seller");
        var other = f.SignIn("watcher");
        var pid = f.Players.Find("_club", m.ClubId, 100).First().Id;
        // Strength 59 is the obstacle for the first attempt; age and market value already fit, and
        // the same claim gets past this check once he has strength 70.
        f.Change(f.Players, pid, p => p.Set("strength", 59.0).Set("birthTime", Born(f, 25)).Set("maxAge", 34).Set("marketValue", 1_000_000L));
        GSData List(long claim) => m.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 1L).Set("claimedValue", claim));
        Assert.NotNull(List(1_000_000).Error());
        // Lifts the strength and at the same moment locks him for one second of server time, which
        // must be answered with the lockdown's own code, 5002.
        f.Change(f.Players, pid, p => p.Set("strength", 70.0).Set("transferLockdown", f.Server.NowMs + 1000));
        Assert.Equal(5002, List(1_000_000).ErrorCode());
        f.Change(f.Players, pid, p => p.Set("transferLockdown", 0));
        // With a market value of 1,000,000 the claim may go up to a quarter above it: 1,260,000 is
        // refused, and 1,250,000 is accepted further down. On the low side 740,000 is already too
        // little.
        Assert.NotNull(List(1_260_000).Error());
        Assert.NotNull(List(740_000).Error());
        // The flag takes 1 to list and 0 to remove; another number is refused even though the
        // claim is fine.
        Assert.NotNull(m.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 2L).Set("claimedValue", 1_000_000L)).Error());

        var listed = List(1_250_000).ScriptData()!.GetGSData("fieldPlayer")!;
        Assert.Equal(1_250_000, listed.GetLong("claimedMarketValue"));
        // A listing runs for 24 hours from the server's present time.
        Assert.Equal(f.Server.NowMs + 24 * 3_600_000L, listed.GetLong("onTransferListEndTimeStamp"));
        // The other manager of the realm hears of the listing, while the seller, who has the
        // answer, gets no push of it.
        Assert.Equal(pid, Id(other.PushesOf("fieldPlayerOffered").Single()));
        Assert.Empty(m.PushesOf("fieldPlayerOffered"));

        var removed = m.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 0L)).ScriptData()!.GetGSData("fieldPlayer")!;
        // Taking the player off starts a wait of three hours, which is why the attempt to list him
        // again at the end is refused.
        Assert.Equal(f.Server.NowMs + 3 * 3_600_000L, removed.GetLong("onTransferListCooldownTimeStamp"));
        Assert.Single(other.PushesOf("fieldPlayerOfferRemoved"));
        Assert.NotNull(List(1_000_000).Error());
    }

    /// <summary>
    /// The server plays the buyer here: some hours after the listing a computer club makes an
    /// offer, and the owner's yes completes the sale in a single step.
    /// </summary>
    [Fact]
    public void AComputerClubOffersForAListedPlayerAndTakesHimWhenTheOwnerAgrees()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("seller");
        var pid = f.Players.Find("_club", m.ClubId, 100).First().Id;
        f.Change(f.Players, pid, p => p.Set("strength", 70.0).Set("birthTime", Born(f, 25)).Set("maxAge", 34).Set("marketValue", 1_000_000L));
        Assert.Null(m.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 1L).Set("claimedValue", 1_200_000L)).Error());

        // Five hours after the listing there is no offer yet; 1.1 hours later, at 6.1 hours, there
        // is exactly one.
        f.Now = f.Now.AddHours(5);
        Assert.Empty(m.Event("getMyNegotiations").ScriptData()!.GetGSDataList("negotiations")!);
        f.Now = f.Now.AddHours(1.1);
        var offer = m.Event("getMyNegotiations").ScriptData()!.GetGSDataList("negotiations")!.Single();
        Assert.Equal(1, offer.GetInt("state"));
        // 1,080,000 is 90 % of the 1,200,000 the seller asked for.
        Assert.Equal(1_080_000, offer.GetGSData("clubOffer")!.GetLong("currency1"));
        // the bidder is the realm's computer club with the fewest players of his position, the lowest id on a tie
        var position = f.Players.Get(pid)!.GetString("bestPosition");
        var expected = f.Clubs.All().Where(c => c.Doc.GetBoolean("isNpc") == true)
            .Select(c => (c.Id, Count: f.Players.Find("_club", c.Id, 100).Count(p => p.Doc.GetString("bestPosition") == position)))
            .OrderBy(c => c.Count).ThenBy(c => c.Id, StringComparer.Ordinal).First().Id;
        Assert.Equal(expected, ObjectIds.FromRef(offer.GetGSData("initiatorClubId")));
        Assert.Single(m.PushesOf("negotiationUpdated"));

        // the money before the deal: the match days in between paid their salaries
        var money = f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1")!.Value;
        var done = Negotiation(m.Event("agreeClubDeal", new GSData().Set("negotiationId", Ref(Id(offer)))));
        // Agreeing leads to state 13 with the transfer done; unlike a managers' deal, no offer to
        // the player or signature follows.
        Assert.Equal(13, done.GetInt("state"));
        Assert.True(done.GetBoolean("transferCompleted"));
        Assert.NotEqual(m.ClubId, f.Players.Get(pid)!.GetString("_club"));
        // The listing must go with the sale, or the market would go on offering a player who has
        // already left.
        Assert.Null(f.Server.Store.Collection("transferListings").Get(pid));
        Assert.Equal(money + 1_080_000, f.Server.Accounts.Get(m.UserId)!.Value.Doc.GetLong("currency1"));
        Assert.Equal(pid, Id(m.PushesOf("fieldPlayerSold").Single()));
        Assert.Equal(money + 1_080_000, m.PushesOf("playerUpdated").Last().GetLong("currency1"));
        // a player of the eleven or the bench leaves a rebuilt lineup behind, and the manager hears of it
        Assert.DoesNotContain(pid, f.Server.World.Lineup(m.ClubId)!.JSON);
    }

    /// <summary>
    /// Both clubs are run by managers here, so the fee is settled by messages between them and each
    /// side must be told what the other did.
    /// </summary>
    [Fact]
    public void Two_managers_agree_on_the_claims_and_the_fee_goes_to_the_seller()
    {
        using var f = new MarketFixture();
        var seller = f.SignIn("seller");
        var buyer = f.SignIn("buyer");
        var pid = f.Players.Find("_club", seller.ClubId, 100).First().Id;
        f.Change(f.Players, pid, p => p.Set("strength", 70.0).Set("birthTime", Born(f, 25)).Set("maxAge", 34).Set("marketValue", 1_000_000L));
        Assert.Null(seller.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 1L).Set("claimedValue", 1_000_000L)).Error());
        // Both balances are read after the listing, and the clock stands still from here on, so
        // the fee is what moves them.
        var sellerMoney = f.Server.Accounts.Get(seller.UserId)!.Value.Doc.GetLong("currency1")!.Value;
        var buyerMoney = f.Server.Accounts.Get(buyer.UserId)!.Value.Doc.GetLong("currency1")!.Value;

        var nid = Id(Negotiation(buyer.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(800_000)))));
        // The offer waits in state 1 for the seller; between managers the server does not answer
        // in his place.
        Assert.Equal(1, seller.PushesOf("negotiationUpdated").Single().GetInt("state"));
        // the buyer cannot answer his own offer, the seller can
        Assert.NotNull(buyer.Event("sendClubClaims", new GSData().Set("negotiationId", Ref(nid)).Set("claims", Offer(900_000))).Error());
        // The seller asks for 900,000 against the 800,000 offered, which puts the talk into state
        // 3, where it is the buyer's turn.
        Assert.Equal(3, Negotiation(seller.Event("sendClubClaims", new GSData().Set("negotiationId", Ref(nid)).Set("claims", Offer(900_000)))).GetInt("state"));
        Assert.Equal(900_000, buyer.PushesOf("negotiationUpdated").Last().GetGSData("clubClaims")!.GetLong("currency1"));
        Assert.Equal(7, Negotiation(buyer.Event("agreeClubDeal", new GSData().Set("negotiationId", Ref(nid)))).GetInt("state"));
        // the buyer is led to the player, the seller hears the deal is agreed
        Assert.Contains(buyer.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "FieldplayerNegotiationReady");
        Assert.Contains(seller.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "InitiatorAgreedTransferNegotiations");
        Assert.DoesNotContain(seller.PushesOf("inboxMessageRecieved"), l => l.GetString("letterType") == "FieldplayerNegotiationReady");
                // The age of 25 matches the birth time set above, which lies in the middle of that
                // year.
                var salary = f.Server.World.SalaryClaim(f.Players.Get(pid)!, 25, 2);
        buyer.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(salary, 2)));
        Assert.Null(buyer.Event("signFieldPlayerContract", new GSData().Set("negotiationId", Ref(nid)).Set("coinPrice", 0L)).Error());

        Assert.Equal(buyer.ClubId, f.Players.Get(pid)!.GetString("_club"));
        // The fee is the seller's last claim of 900,000, neither the first offer of 800,000 nor
        // the listed 1,000,000.
        Assert.Equal(sellerMoney + 900_000, f.Server.Accounts.Get(seller.UserId)!.Value.Doc.GetLong("currency1"));
        Assert.Equal(buyerMoney - 900_000, f.Server.Accounts.Get(buyer.UserId)!.Value.Doc.GetLong("currency1"));
        Assert.Equal(pid, Id(seller.PushesOf("fieldPlayerSold").Single()));
        Assert.Equal(sellerMoney + 900_000, seller.PushesOf("playerUpdated").Last().GetLong("currency1"));
        Assert.Null(f.Server.Store.Collection("transferListings").Get(pid));
    }

    /// <summary>
    /// The player is listed at 1,200,000 and the computer club bids 1,080,000. A tenth more is
    /// 1,188,000, which it still pays, closing the deal in state 13; at 1,189,000 it walks away
    /// with state 8.
    /// </summary>
    [Theory]
    [InlineData(1_188_000, 13)]
    [InlineData(1_189_000, 8)]
    public void AComputerBuyerTakesClaimsUpToATenthAboveItsOffer(long claims, int state)
    {
        using var f = new MarketFixture();
        var m = f.SignIn("seller");
        var pid = f.Players.Find("_club", m.ClubId, 100).First().Id;
        f.Change(f.Players, pid, p => p.Set("strength", 70.0).Set("birthTime", Born(f, 25)).Set("maxAge", 34).Set("marketValue", 1_000_000L));
        Assert.Null(m.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 1L).Set("claimedValue", 1_200_000L)).Error());
        // Past the six hours or so that a computer club waits before it bids.
        f.Now = f.Now.AddHours(6.5);
        var offer = m.Event("getMyNegotiations").ScriptData()!.GetGSDataList("negotiations")!.Single();
        var answer = Negotiation(m.Event("sendClubClaims", new GSData().Set("negotiationId", Ref(Id(offer))).Set("claims", Offer(claims))));
        Assert.Equal(state, answer.GetInt("state"));
    }

    /// <summary>
    /// Tests both sides of the 24-hour limit on a talk left waiting after the club's counter-claim.
    /// </summary>
    [Fact]
    public void ANegotiationWithoutAStepForADayTimesOut()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var (pid, claim) = ListedComputerPlayer(f, m);
        var nid = Id(Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * 9 / 10)))));
        f.Now = f.Now.AddHours(23.9);
        // At 23.9 hours the talk is still open. Reading its status does not count as a step: 0.2
        // hours later, at 24.1 hours, it has run out all the same.
        Assert.Equal(3, m.Event("getFieldPlayerNegotiationStatus", new GSData().Set("fieldplayerId", Ref(pid))).ScriptData()!.GetGSData("negotiation")!.GetInt("state"));
        f.Now = f.Now.AddHours(0.2);
        var status = m.Event("getNegotiationsByIds", new GSData().Set("listWrapper", new GSData().Set("negotiationIds", new List<object?> { Ref(nid) })))
            .ScriptData()!.GetGSDataList("negotiations")!.Single();
        Assert.Equal(8, status.GetInt("state"));
        // abortedBy 5 goes with the timeout, apart from the values for a refusing club or player.
        Assert.Equal(5, status.GetInt("abortedBy"));
        Assert.True(status.GetBoolean("timedOut"));
    }

    /// <summary>
    /// Sends malformed, out-of-range and badly timed requests one after another and compares the
    /// store once at the end, so a write by one of them would show.
    /// </summary>
    [Fact]
    public void BadInputIsRefusedAndWritesNothing()
    {
        using var f = new MarketFixture();
        var m = f.SignIn("buyer");
        var other = f.SignIn("other");
        var (pid, claim) = ListedComputerPlayer(f, m);
        // Leaves the talk open on the club's counter-claim, so an attempt to sign the player's
        // contract comes too early.
        var nid = Id(Negotiation(m.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(claim * 9 / 10)))));
        var ownPlayer = f.Players.Find("_club", m.ClubId, 100).First().Id;
        var before = f.Dump();
        // Covers a negative, a huge and a fractional fee, an offer for one's own player, a
        // well-formed id that names no negotiation and one that is no id, another club's player, a
        // flag of 7, a promise of 9 and a signature before the terms are agreed.
        var refused = new (string Event, GSData Attributes)[]
        {
            ("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(-5))),
            ("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(2_000_000_000_000))),
            ("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", new GSData().Set("currency1", 1.5))),
            ("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(ownPlayer)).Set("offer", Offer(1000))),
            ("agreeClubDeal", new GSData().Set("negotiationId", Ref(ObjectIds.New(f.Now)))),
            ("abortNegotiation", new GSData().Set("negotiationId", new GSData().Set("$oid", "nope"))),
            ("setFieldPlayerSellableState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isSellable", 1L)),
            ("setFieldPlayerSellableState", new GSData().Set("fieldPlayerId", Ref(ownPlayer)).Set("isSellable", 7L)),
            ("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("negotiationId", Ref(nid)).Set("offer", PlayerOffer(1000, 2, 9))),
            ("signFieldPlayerContract", new GSData().Set("negotiationId", Ref(nid)).Set("coinPrice", 0L)),
        };
        foreach (var (key, attributes) in refused) Assert.NotNull(m.Event(key, attributes).Error());
        // another club's manager can neither see nor touch the negotiation
        Assert.NotNull(other.Event("abortNegotiation", new GSData().Set("negotiationId", Ref(nid))).Error());
        // Asking for a foreign negotiation gives an empty list and not an error, so the answer
        // does not say that the id exists.
        Assert.Empty(other.Event("getNegotiationsByIds", new GSData().Set("listWrapper", new GSData().Set("negotiationIds", new List<object?> { Ref(nid) })))
            .ScriptData()!.GetGSDataList("negotiations")!);
        Assert.Equal(before, f.Dump());
        // an own player who is unhappy does not talk about a new contract
        f.Change(f.Players, ownPlayer, p => p.Set("moral", 2.0).Set("birthTime", Born(f, 20)).Set("maxAge", 34));
        // Mood is the obstacle, with code 8002: age 20 and maxAge 34 leave plenty of room for one
        // season.
        Assert.Equal(8002, m.Event("makeFieldPlayerOffer", new GSData().Set("fieldPlayerId", Ref(ownPlayer)).Set("offer", PlayerOffer(1000, 1))).ErrorCode());
    }

    /// <summary>
    /// A null code stands for a step that must succeed. After the rise the market value is
    /// 2,000,000, so the floor becomes 1,000,000 and a fee of 600,000 that was fair before falls
    /// below it.
    /// </summary>
    public static TheoryData<string, long, int?> HumanFees => new()
    {
        // the step, the fee, the code: a market value of 1,000,000 and the content's floor of half of it
        { "offer", 1, Pitchwarden.Server.World.World.FeeBelowFloor },
        { "offer", 499_999, Pitchwarden.Server.World.World.FeeBelowFloor },
        { "offer", 500_000, null },
        { "claims", 1, Pitchwarden.Server.World.World.FeeBelowFloor },
        { "claims", 500_000, null },
        // the offer was fair when sent; the value rose before the seller took it
        { "agree after a rise", 600_000, Pitchwarden.Server.World.World.FeeBelowFloor },
        { "agree", 600_000, null },
    };

    /// <summary>
    /// The floor is tested at the three steps where a fee can be set or accepted, since checking
    /// the first offer alone would let a low claim or a later rise in value through.
    /// </summary>
    [Theory]
    [MemberData(nameof(HumanFees))]
    public void A_fee_between_two_managers_below_the_floor_is_refused_and_writes_nothing(string step, long fee, int? code)
    {
        using var f = new MarketFixture();
        var seller = f.SignIn("seller");
        var buyer = f.SignIn("buyer");
        var pid = f.Players.Find("_club", seller.ClubId, 100).First().Id;
        f.Change(f.Players, pid, p => p.Set("strength", 70.0).Set("birthTime", Born(f, 25)).Set("maxAge", 34).Set("marketValue", 1_000_000L));
        Assert.Null(seller.Event("setFieldPlayerTransferState", new GSData().Set("fieldPlayerId", Ref(pid)).Set("isOnTransferList", 1L).Set("claimedValue", 1_000_000L)).Error());
        GSData Offer_(long amount) => buyer.Event("SendClubOffer", new GSData().Set("fieldPlayerId", Ref(pid)).Set("offer", Offer(amount)));
        string? nid = null;
        // The step under test decides the set-up: for claims the buyer first sends a fair 800,000
        // and the fee is left to the seller, while for the agree steps the fee is the offer
        // itself. For the offer step no negotiation exists yet and nid stays null.
        if (step != "offer") nid = Id(Negotiation(Offer_(step == "claims" ? 800_000 : fee)));
        if (step == "agree after a rise") f.Change(f.Players, pid, p => p.Set("marketValue", 2_000_000L));
        // Comes after the set-up offer and the rise in value, so just the step under test can
        // change the dump.
        var before = f.Dump();

        // The last arm serves both agree steps, which differ in the market value stored beforehand
        // and not in the request.
        var answer = step switch
        {
            "offer" => Offer_(fee),
            "claims" => seller.Event("sendClubClaims", new GSData().Set("negotiationId", Ref(nid!)).Set("claims", Offer(fee))),
            _ => seller.Event("agreeClubDeal", new GSData().Set("negotiationId", Ref(nid!))),
        };

        Assert.Equal(code, answer.ErrorCode());
        // The opposite check matters too: an accepted step must have written something, so an
        // answer without an error but without effect fails.
        if (code != null) Assert.Equal(before, f.Dump());
        else Assert.NotEqual(before, f.Dump());
    }
}
