using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>A message for a manager that a world change leaves; the handler queues it on its request.</summary>
public sealed record WorldPush(string UserId, string ExtCode, GSData Data);

/// <summary>A negotiation step's answer: the negotiation record, an optional warning text and the pushes.</summary>
public sealed record MarketAnswer(GSData? Negotiation, string? Warning, List<WorldPush> Pushes)
{
    /// <summary>Money a manager receives from a computer club's signing.</summary>
    public (string UserId, long Amount)? Credit { get; init; }
}

/// <summary>What a signing moves: the player's new record, the buyer's fee and coins, the seller's manager (if any).</summary>
public sealed record Signing(GSData Negotiation, GSData FieldPlayer, long Fee, long Coins, string? SellerUserId, string? BuyerUserId, bool IsExtension,
    List<WorldPush> Pushes);

public sealed partial class World
{
    public const int TransferLockdownError = 5002;
    public const int ExtensionRefusedError = 8002;
    public const int DirectTransferLimitError = 8003;
    public const int SquadFullError = 1301;
    public const int InsufficientCredit1Error = 9001;
    public const int InsufficientCredit2Error = 9002;
    public const long MaxMoney = 1_000_000_000_000L;

    // negotiation states and abort reasons, as the client numbers them
    private const int Open = 0, ClubOfferSend = 1, ClubOfferUpdated = 2, ClubClaimsSend = 3, ClubClaimsUpdated = 4,
        ClubNegotiationFinished = 7, ClubNegotiationAborted = 8, FieldplayerOfferSend = 9, FieldplayerOfferAccepted = 10,
        FieldplayerOfferDeclined = 11, FieldplayerNegotiationAborted = 12, Finished = 13, BetterOfferNeeded = 14;
    private const int AutoRejected = 1, ContractExtendingOwner = 2, AbortedByOwner = 3, AbortedByInitiator = 4, Timeout = 5, SystemAbort = 6,
        DeclinedFieldplayerOffer = 7;

    private const int PromisePerspective = 0, PromiseSubstitute = 1, PromiseRotation = 2, PromiseFirstTeamRegular = 3;

    private const int MaxNegotiationsRead = 10_000;
    private static readonly double[] PromiseFactors = [1.3, 1.15, 1.0, 0.9, 0.8];

    // ---- listing ----

    /// <summary>
    /// Puts an own player on the market or takes him off. Listing needs strength of at least 60, two years below
    /// his maximum age, no lockdown, cooldown or open negotiation, and a claim within the claim range of his market
    /// value; taking him off starts the cooldown. The realm's other managers are told.
    /// </summary>
    public (GSData Player, List<WorldPush> Pushes) SetTransferState(string userId, string fieldPlayerId, bool onList, long claim, MarketRules rules, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var player = Players.Get(fieldPlayerId);
        if (player == null || player.GetString("_club") != clubId) throw BackendException.Error("The player is not in your squad");
        var listed = Listings.Get(fieldPlayerId) != null;
        string message;
        if (onList)
        {
            if (listed) throw BackendException.Error("The player is on the transfer market already");
            if ((player.GetDouble("strength") ?? 0) < MinTransferMarketStrength) throw BackendException.Error("The player is too weak for the transfer market");
            if (AgeOf(player, nowMs) + 2 >= (player.GetInt("maxAge") ?? 0)) throw BackendException.Error("The player is too old for the transfer market");
            if ((player.GetLong("transferLockdown") ?? 0) > nowMs) throw BackendException.Error("The player is locked for transfers", TransferLockdownError);
            if ((player.GetLong("onTransferListCooldownTimeStamp") ?? 0) > nowMs) throw BackendException.Error("The player cannot be listed again yet");
            if (OpenNegotiationsAbout(fieldPlayerId).Count > 0) throw BackendException.Error("The player is in a negotiation");
            if (player.GetBoolean("providedToLoan") == true || player.GetBoolean("inLoanProcess") == true)
                throw BackendException.Error("The player is offered for loan");
            var value = player.GetLong("marketValue") ?? 0;
            if (claim < Math.Ceiling(value * rules.ClaimRangeMin) || claim > Math.Floor(value * rules.ClaimRangeMax))
                throw BackendException.Error("The claim is outside the claim range");
            var end = nowMs + HoursMs(rules.ListingHours);
            player.Set("onTransferListTimeStamp", nowMs).Set("onTransferListEndTimeStamp", end).Set("claimedMarketValue", claim);
            player.Remove("onTransferListCooldownTimeStamp");
            Listings.Put(fieldPlayerId, new GSData().Set("fieldPlayerId", ObjectIds.Ref(fieldPlayerId)).Set("clubId", ObjectIds.Ref(clubId))
                .Set("endTime", end).Set("_offerAt", nowMs + HoursMs(rules.ListingHours) / 4));
            message = "fieldPlayerOffered";
        }
        else
        {
            if (!listed) throw BackendException.Error("The player is not on the transfer market");
            Listings.Delete(fieldPlayerId);
            Unlist(player);
            player.Set("onTransferListCooldownTimeStamp", nowMs + HoursMs(rules.CooldownHours));
            message = "fieldPlayerOfferRemoved";
        }
        PutPlayer(fieldPlayerId, player);
        var record = Out(player)!;
        var pushes = RealmManagers(Id(player, "realmId")).Where(m => m != userId).Select(m => new WorldPush(m, message, record)).ToList();
        return (record, pushes);
    });

    /// <summary>Marks an own player sellable or not.</summary>
    public GSData SetSellable(string userId, string fieldPlayerId, bool sellable) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var player = Players.Get(fieldPlayerId);
        if (player == null || player.GetString("_club") != clubId) throw BackendException.Error("The player is not in your squad");
        player.Set("isSellable", sellable);
        PutPlayer(fieldPlayerId, player);
        return Out(player)!;
    });

    /// <summary>The market of a realm: listed players of every club there.</summary>
    public List<GSData> MarketPlayersOfRealm(string realmId) => MarketPlayers().Where(p => Id(p, "realmId") == realmId).ToList();

    // ---- club phase ----

    /// <summary>
    /// The buyer's fee offer ("SendClubOffer" again updates his open negotiation). A computer owner answers at
    /// once against its ask (the claim of a listed player, else 1.5 times his market value): at least the ask is
    /// accepted, at least 80 % of it brings the ask as claims, less needs a better offer and costs patience.
    /// </summary>
    public MarketAnswer SendClubOffer(string userId, string fieldPlayerId, long amount, MarketRules rules, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        CheckAmount(amount);
        var player = Players.Get(fieldPlayerId) ?? throw BackendException.Error("Unknown player");
        var ownerClubId = player.GetString("_club") ?? throw BackendException.Error("The player has no club");
        if (ownerClubId == clubId) throw BackendException.Error("The player is in your own squad");
        var ownerClub = Clubs.Get(ownerClubId)!;
        if (Id(ownerClub, "realmId") != Id(Clubs.Get(clubId)!, "realmId")) throw BackendException.Error("The player plays in another realm");
        if (player.GetBoolean("isSellable") == false) throw BackendException.Error("The player is not for sale");
        var open = OpenNegotiationOf(clubId, fieldPlayerId);
        if (open == null) CheckGate(clubId, fieldPlayerId, player, rules, nowMs);
        var (nid, negotiation) = open ?? NewNegotiation(fieldPlayerId, clubId, userId, ownerClubId, ownerClub, false, nowMs);
        if (negotiation.GetInt("_declines") == 0 && negotiation.GetGSData("clubOffer") == null)
        {
            var patience = StartPatience(clubId, ownerClubId, fieldPlayerId, nowMs);
            negotiation.Set("patienceLevel", patience).Set("lastPatienceLevel", patience);
        }
        if (negotiation.GetBoolean("isDirectTransfer") == true) throw BackendException.Error("A direct transfer has no club offer");
        var state = negotiation.GetInt("state") ?? Open;
        if (state is not (Open or ClubOfferSend or ClubOfferUpdated or ClubClaimsSend or ClubClaimsUpdated or BetterOfferNeeded))
            throw BackendException.Error("The clubs have agreed already");
        if (ownerClub.GetBoolean("isNpc") != true) CheckHumanFee(player, amount, rules);
        var hadOffer = negotiation.GetGSData("clubOffer") != null;
        negotiation.Set("clubOffer", Terms(amount));
        string? warning = null;
        var pushes = new List<WorldPush>();
        if (ownerClub.GetBoolean("isNpc") == true)
        {
            var ask = ComputerAsk(player);
            if (amount > ask * MarketRules.WarningFactor) warning = "The offer is more than twice what the club asks.";
            string letter;
            if (amount >= ask)
            {
                negotiation.Set("state", ClubNegotiationFinished).Set("clubClaims", Terms(amount)).Set("_fee", amount)
                    .Set("fieldPlayerClaims", PlayerClaims(fieldPlayerId, player, clubId, false, nowMs));
                letter = "FieldplayerNegotiationReady";
            }
            else if (amount >= ask * MarketRules.ClaimsAskShare)
            {
                var updated = negotiation.GetGSData("clubClaims") != null;
                negotiation.Set("state", updated ? ClubClaimsUpdated : ClubClaimsSend).Set("clubClaims", Terms(ask));
                letter = updated ? "TransferClaimsUpdateRecieved" : "TransferClaimsRecieved";
            }
            else
            {
                var patience = negotiation.GetFloat("patienceLevel") ?? 1f;
                var left = Math.Max(0f, patience - MarketRules.PatienceCost(amount, ask));
                negotiation.Set("lastPatienceLevel", patience).Set("patienceLevel", left).Set("state", BetterOfferNeeded);
                if (left <= 0) Close(negotiation, ClubNegotiationAborted, AutoRejected);
                letter = "ClubOfferAutoRejected";
            }
            NegotiationLetter(userId, letter, nid, negotiation, ownerClubId);
        }
        else
        {
            negotiation.Set("state", hadOffer ? ClubOfferUpdated : ClubOfferSend).Set("willBeRejected", false);
        }
        return Step(nid, negotiation, nowMs, warning, pushes, userId);
    });

    /// <summary>The owning manager's claimed fee, answering an offer. A computer buyer takes claims up to 110 % of its offer and signs; higher ones end it.</summary>
    public MarketAnswer SendClubClaims(string userId, string negotiationId, long amount, MarketRules rules, long nowMs) => Op(() =>
    {
        CheckAmount(amount);
        var (clubId, _) = ManagedClub(userId);
        var negotiation = OpenNegotiation(negotiationId);
        if (negotiation.GetString("_ownerClub") != clubId || negotiation.GetString("_initiatorClub") == clubId) throw BackendException.Error("Only the owning club sends claims");
        var state = negotiation.GetInt("state") ?? Open;
        if (state is not (ClubOfferSend or ClubOfferUpdated)) throw BackendException.Error("There is no offer to answer");
        if (!IsComputerClub(negotiation.GetString("_initiatorClub")) && Players.Get(negotiation.GetString("_player") ?? "") is { } claimed)
            CheckHumanFee(claimed, amount, rules);
        negotiation.Set("clubClaims", Terms(amount)).Set("state", state == ClubOfferSend ? ClubClaimsSend : ClubClaimsUpdated);
        var pushes = new List<WorldPush>();
        NegotiationLetter(negotiation.GetString("initiatorId"), state == ClubOfferSend ? "TransferClaimsRecieved" : "TransferClaimsUpdateRecieved",
            negotiationId, negotiation, clubId);
        if (IsComputerClub(negotiation.GetString("_initiatorClub")))
        {
            var offer = negotiation.GetGSData("clubOffer")?.GetLong("currency1") ?? 0;
            if (amount <= offer * MarketRules.ComputerClaimsTolerance) return ComputerSigns(negotiationId, negotiation, amount, nowMs, userId);
            Close(negotiation, ClubNegotiationAborted, AbortedByInitiator);
        }
        return Step(negotiationId, negotiation, nowMs, null, pushes, userId);
    });

    /// <summary>A party takes the other side's terms: the buyer the claims, the owner the offer. A computer buyer then signs at once.</summary>
    public MarketAnswer AgreeClubDeal(string userId, string negotiationId, MarketRules rules, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var negotiation = OpenNegotiation(negotiationId);
        var state = negotiation.GetInt("state") ?? Open;
        long fee;
        if (negotiation.GetString("_initiatorClub") == clubId && state is ClubClaimsSend or ClubClaimsUpdated)
            fee = negotiation.GetGSData("clubClaims")?.GetLong("currency1") ?? 0;
        else if (negotiation.GetString("_ownerClub") == clubId && negotiation.GetString("_initiatorClub") != clubId && state is ClubOfferSend or ClubOfferUpdated)
            fee = negotiation.GetGSData("clubOffer")?.GetLong("currency1") ?? 0;
        else throw BackendException.Error("There are no terms to agree to");
        if (IsComputerClub(negotiation.GetString("_initiatorClub"))) return ComputerSigns(negotiationId, negotiation, fee, nowMs, userId);
        var pid = negotiation.GetString("_player")!;
        var player = Players.Get(pid) ?? throw BackendException.Error("The player has left the club");
        // both clubs are managers' here: the market value may have risen since the terms were sent
        if (!IsComputerClub(negotiation.GetString("_ownerClub"))) CheckHumanFee(player, fee, rules);
        var initiatorClubId = negotiation.GetString("_initiatorClub")!;
        negotiation.Set("state", ClubNegotiationFinished).Set("_fee", fee).Set("fieldPlayerClaims", PlayerClaims(pid, player, initiatorClubId, false, nowMs));
        var ownerClubId = negotiation.GetString("_ownerClub")!;
        // whoever agrees last, the buyer gets the letter that leads him to the player's contract talks
        if (ownerClubId == clubId)
            NegotiationLetter(negotiation.GetString("initiatorId"), "OwnerAgreedTransferNegotiations", negotiationId, negotiation, clubId);
        else
        {
            NegotiationLetter(userId, "FieldplayerNegotiationReady", negotiationId, negotiation, ownerClubId);
            NegotiationLetter(negotiation.GetString("ownerId"), "InitiatorAgreedTransferNegotiations", negotiationId, negotiation, clubId);
        }
        return Step(negotiationId, negotiation, nowMs, null, new List<WorldPush>(), userId);
    });

    /// <summary>Either party ends an open negotiation.</summary>
    public MarketAnswer AbortNegotiation(string userId, string negotiationId, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        var negotiation = OpenNegotiation(negotiationId);
        var initiator = negotiation.GetString("_initiatorClub") == clubId;
        var owner = negotiation.GetString("_ownerClub") == clubId;
        if (!initiator && !owner) throw BackendException.Error("This is not your negotiation");
        Close(negotiation, AbortedState(negotiation),
            initiator && owner ? ContractExtendingOwner : initiator ? AbortedByInitiator : AbortedByOwner);
        return Step(negotiationId, negotiation, nowMs, null, new List<WorldPush>(), userId);
    });

    // ---- player phase ----

    /// <summary>
    /// A contract offer to the player. Within a negotiation it follows the clubs' agreement; without one it opens an
    /// extension (own player) or a direct transfer (a computer club's player). He accepts when the salary reaches
    /// his claim and the length is 1 to min(5, maxAge − age) years; the third decline ends it.
    /// </summary>
    public MarketAnswer MakeFieldPlayerOffer(string userId, string fieldPlayerId, string? negotiationId, int promise, long salary, int duration,
        MarketRules rules, long nowMs) => Op(() =>
    {
        var (clubId, _) = ManagedClub(userId);
        if (promise < 0 || promise >= PromiseFactors.Length) throw BackendException.Error("Unknown promise");
        CheckAmount(salary);
        var player = Players.Get(fieldPlayerId) ?? throw BackendException.Error("Unknown player");
        string nid;
        GSData negotiation;
        if (negotiationId != null)
        {
            negotiation = OpenNegotiation(negotiationId);
            nid = negotiationId;
            if (negotiation.GetString("_initiatorClub") != clubId || negotiation.GetString("_player") != fieldPlayerId) throw BackendException.Error("This is not your negotiation");
        }
        else
        {
            var ownerClubId = player.GetString("_club") ?? throw BackendException.Error("The player has no club");
            var existing = OpenNegotiationOf(clubId, fieldPlayerId);
            if (existing != null) (nid, negotiation) = existing.Value;
            else
            {
                negotiation = FreshNegotiation(userId, clubId, fieldPlayerId, player, rules, nowMs);
                if ((negotiation.GetInt("state") ?? Open) != ClubNegotiationFinished)
                {
                    if (ownerClubId != clubId && !IsComputerClub(ownerClubId)) throw BackendException.Error("Direct transfers are made with computer clubs only");
                    if (ownerClubId != clubId && DirectTransferCount(clubId, ownerClubId) >= rules.MaxDirectTransfers)
                        throw BackendException.Error("No more direct transfers with this club this season", DirectTransferLimitError);
                    throw BackendException.Error("The player cannot be offered a contract now");
                }
                if (ownerClubId != clubId) CheckGate(clubId, fieldPlayerId, player, rules, nowMs);
                nid = Draw("negotiation").NewId(Utc(nowMs));
                negotiation.Set("_id", ObjectIds.Ref(nid));
            }
        }
        // a club negotiation needs the clubs' agreement first; an extension or a direct transfer starts here
        var state = negotiation.GetInt("state") ?? Open;
        var withoutClubPhase = negotiation.GetBoolean("isDirectTransfer") == true || negotiation.GetString("_ownerClub") == clubId;
        if (state is not (ClubNegotiationFinished or FieldplayerOfferDeclined or FieldplayerOfferSend) && !(withoutClubPhase && state == Open))
            throw BackendException.Error("The player cannot be offered a contract now");
        var maxYears = ContractLimit(player, negotiation.GetString("_ownerClub") == clubId, nowMs);
        if (duration < 1 || duration > maxYears) throw BackendException.Error($"The contract must run 1 to {maxYears} seasons");
        var claim = SalaryClaim(player, AgeOf(player, nowMs), promise);
        var warning = salary > claim * MarketRules.WarningFactor ? "The salary is more than twice what the player asks." : null;
        negotiation.Set("fieldPlayerOffer", PlayerTerms(promise, salary, duration));
        string letter;
        if (salary >= claim)
        {
            negotiation.Set("state", FieldplayerOfferAccepted);
            letter = "FieldplayerAcceptedOffer";
        }
        else
        {
            // what he asks for the promise offered
            negotiation.Set("fieldPlayerClaims", PlayerTerms(promise, claim, duration));
            var declines = (negotiation.GetInt("_declines") ?? 0) + 1;
            negotiation.Set("_declines", declines).Set("state", FieldplayerOfferDeclined);
            if (declines >= MarketRules.MaxDeclines) Close(negotiation, FieldplayerNegotiationAborted, DeclinedFieldplayerOffer);
            letter = "FieldplayerDeclinedOffer";
        }
        NegotiationLetter(userId, letter, nid, negotiation, negotiation.GetString("_ownerClub")!);
        return Step(nid, negotiation, nowMs, warning, new List<WorldPush>(), userId);
    });

    /// <summary>
    /// Signs an accepted contract. Checks room in the squad (1301), the fee against <paramref name="money"/> (9001)
    /// and the coin price: 0, or for a direct transfer exactly the price of the formula (9002 when short). The
    /// player joins with his contract and leaves lineup and market; the caller moves the money.
    /// </summary>
    public Signing SignContract(string userId, string negotiationId, long coinPrice, long money, long coins, MarketRules rules, long nowMs) => Op(() =>
    {
        var (clubId, club) = ManagedClub(userId);
        var negotiation = OpenNegotiation(negotiationId);
        if (negotiation.GetString("_initiatorClub") != clubId) throw BackendException.Error("This is not your negotiation");
        if ((negotiation.GetInt("state") ?? Open) != FieldplayerOfferAccepted) throw BackendException.Error("The player has not accepted a contract");
        var pid = negotiation.GetString("_player")!;
        var ownerClubId = negotiation.GetString("_ownerClub")!;
        var player = Players.Get(pid);
        if (player == null || player.GetString("_club") != ownerClubId) throw BackendException.Error("The player has left the club");
        var extension = ownerClubId == clubId;
        var direct = negotiation.GetBoolean("isDirectTransfer") == true;
        var expectedCoins = direct ? Pitchwarden.Game.Mvcs.Transfer.Model.Impl.DirectTransferModel.Price(rules.DirectTransferCostFormula, SeasonDirectTransferCount(clubId)) : 0;
        if (coinPrice != expectedCoins) throw BackendException.Error("The coin price is not the price of this transfer");
        var fee = extension ? 0 : negotiation.GetLong("_fee") ?? 0;
        if (!extension && SquadDocs(clubId).Count >= (club.GetInt("maxFieldPlayerCount") ?? Content.MaxSquad))
            throw BackendException.Error("The squad is full", SquadFullError);
        if (fee > money) throw BackendException.Error("Not enough money", InsufficientCredit1Error);
        if (expectedCoins > coins) throw BackendException.Error("Not enough coins", InsufficientCredit2Error);
        var terms = negotiation.GetGSData("fieldPlayerOffer")!;
        var years = terms.GetInt("contractDuration") ?? 1;
        // an extension adds its seasons to those still to run
        var remaining = extension ? (player.GetInt("contractRemainingDuration") ?? 0) + years : years;
        var length = extension ? (player.GetInt("contractDuration") ?? 0) + years : years;
        player.Set("salary", terms.GetLong("currency1") ?? 0).Set("contractDuration", length).Set("contractRemainingDuration", remaining);
        var pushes = new List<WorldPush>();
        var sellerUserId = extension ? null : Clubs.Get(ownerClubId)?.GetString("playerId");
        if (!extension) Move(pid, player, ownerClubId, clubId, userId, negotiationId, nowMs, pushes);
        else PutPlayer(pid, player);
        if (direct) CountDirectTransfer(clubId, ownerClubId);
        negotiation.Set("state", Finished).Set("transferCompleted", !extension).Set("_open", false);
        var record = Out(Players.Get(pid))!;
        NegotiationLetter(userId, extension ? "FieldplayerContractExtended" : "TransferFieldplayerJoined", negotiationId, negotiation, ownerClubId);
        if (!extension) NegotiationLetter(sellerUserId, "TransferCompletedForOwner", negotiationId, negotiation, clubId);
        if (!extension)
        {
            CountAchievement(userId, PlayersSigned);
            pushes.Add(new WorldPush(userId, "fieldPlayerBought", record));
            foreach (var manager in RealmManagers(Id(club, "realmId")).Where(m => m != userId)) pushes.Add(new WorldPush(manager, "fieldPlayerSold", record));
            AddRumour(Id(club, "realmId"), userId, ContractSignedRumour, JoinedParameters(clubId, player), nowMs, pushes);
        }
        var answer = Step(negotiationId, negotiation, nowMs, null, pushes, userId);
        return new Signing(answer.Negotiation!, record, fee, expectedCoins, sellerUserId, userId, extension, answer.Pushes);
    });

    // ---- reads ----

    /// <summary>The caller's newest negotiations (as buyer or owner), newest change first; the store sorts and limits them.</summary>
    public List<GSData> NegotiationsOf(string userId)
    {
        var (clubId, _) = ManagedClub(userId);
        var limit = RetentionRules.NegotiationsAnswered;
        return Negotiations.Descending("lastModified", "_initiatorClub", clubId).Take(limit).ToList()
            .Concat(Negotiations.Descending("lastModified", "_ownerClub", clubId).Take(limit).ToList())
            .DistinctBy(n => n.Id).OrderByDescending(n => n.Doc.GetLong("lastModified") ?? 0).ThenBy(n => n.Id, StringComparer.Ordinal)
            .Take(limit).Select(n => Out(n.Doc)!).ToList();
    }

    /// <summary>The negotiations of the ids that the caller takes part in, in the order asked; others are left out.</summary>
    public List<GSData> NegotiationsByIds(string userId, IEnumerable<string> ids)
    {
        var (clubId, _) = ManagedClub(userId);
        return ids.Distinct().Select(Negotiations.Get).OfType<GSData>()
            .Where(n => n.GetString("_initiatorClub") == clubId || n.GetString("_ownerClub") == clubId).Select(n => Out(n)!).ToList();
    }

    /// <summary>
    /// The caller's open negotiation about the player as its initiator; else the one a first step would open, not
    /// stored and without "_id": an extension for an own player (8002 when he will not extend), a direct transfer
    /// for a computer club's unlisted player while the season's direct transfers with that club allow it, else an
    /// open club negotiation.
    /// </summary>
    public GSData NegotiationStatus(string userId, string fieldPlayerId, MarketRules rules, long nowMs)
    {
        var (clubId, _) = ManagedClub(userId);
        if (OpenNegotiationOf(clubId, fieldPlayerId) is { } open) return Out(open.Doc)!;
        var player = Players.Get(fieldPlayerId) ?? throw BackendException.Error("Unknown player");
        return Out(FreshNegotiation(userId, clubId, fieldPlayerId, player, rules, nowMs))!;
    }

    /// <summary>This season's direct-transfer record between the caller's club and the owner club.</summary>
    public GSData DirectTransferRecord(string userId, string ownerClubId)
    {
        var (clubId, _) = ManagedClub(userId);
        var seasonId = State().GetString("seasonId") ?? "";
        var record = new GSData().Set("initiatorClubId", ObjectIds.Ref(clubId)).Set("ownerClubId", ObjectIds.Ref(ownerClubId))
            .Set("count", DirectTransferCount(clubId, ownerClubId));
        if (seasonId.Length > 0) record.Set("seasonId", ObjectIds.Ref(seasonId));
        return record;
    }

    /// <summary>This season's direct transfers of the caller's club over all clubs.</summary>
    public int SeasonDirectTransferCountOf(string userId) => SeasonDirectTransferCount(ManagedClub(userId).Id);

    /// <summary>The coin price of the caller's next direct transfer.</summary>
    public int DirectTransferPrice(string userId, MarketRules rules) =>
        Pitchwarden.Game.Mvcs.Transfer.Model.Impl.DirectTransferModel.Price(rules.DirectTransferCostFormula, SeasonDirectTransferCountOf(userId));

    // ---- time ----

    /// <summary>
    /// Moves the market on: a quarter of a manager's listing in, the realm's computer club that lacks his position
    /// most (ties: lowest id) offers 90 % of the claim; a negotiation without a step for 24 hours times out.
    /// </summary>
    public List<WorldPush> RunMarketDue(MarketRules rules, long nowMs) => Op(() =>
    {
        var pushes = new List<WorldPush>();
        // every request passes here: the market is looked at in place, and only the listings due are copied, all
        // before the first is handled, as a read of the whole market would give them
        static bool Due(GSData listing, long nowMs) => listing.GetLong("_offerAt") is { } at && at <= nowMs && listing.GetBoolean("_offered") != true;
        var due = Listings.AllIds().Where(id => Listings.Look(id, l => Due(l, nowMs))).Select(id => (Id: id, Doc: Listings.Get(id)!)).ToList();
        foreach (var (pid, listing) in due)
        {
            var at = listing.GetLong("_offerAt")!.Value;
            listing.Set("_offered", true);
            Listings.Put(pid, listing);
            if (Players.Get(pid) is not { } player || player.GetString("_club") is not { } ownerClubId) continue;
            if (Clubs.Get(ownerClubId)?.GetString("playerId") is not { Length: > 0 } owner) continue;
            if (OpenNegotiationsAbout(pid).Count > 0) continue;
            var buyer = NeediestComputerClub(Id(player, "realmId"), player.GetString("bestPosition"), ownerClubId);
            if (buyer == null) continue;
            var claim = player.GetLong("claimedMarketValue") ?? player.GetLong("marketValue") ?? 0;
            var (nid, negotiation) = NewNegotiation(pid, buyer, "", ownerClubId, Clubs.Get(ownerClubId)!, false, at);
            negotiation.Set("clubOffer", Terms(RoundMoney(claim * MarketRules.ComputerOfferShare))).Set("state", ClubOfferSend);
            NegotiationLetter(owner, "TransferOfferRecievedFromNpc", nid, negotiation, buyer);
            pushes.AddRange(Step(nid, negotiation, at, null, new List<WorldPush>(), null).Pushes);
        }
        var timeout = HoursMs(MarketRules.TimeoutHours);
        foreach (var (nid, negotiation) in Negotiations.Find("_open", true, MaxNegotiationsRead))
        {
            var last = negotiation.GetLong("_lastStep") ?? 0;
            if (last + timeout > nowMs) continue;
            Close(negotiation, AbortedState(negotiation), Timeout);
            negotiation.Set("timedOut", true);
            pushes.AddRange(Step(nid, negotiation, last + timeout, null, new List<WorldPush>(), null).Pushes);
        }
        return pushes;
    });

    // ---- the gate ----

    private readonly Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerBalancingVO? _balancing;

    private static Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerBalancingVO? ReadBalancing(GSData? property)
    {
        if (property == null) return null;
        try { return new Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer.FieldPlayerBalancingDeserializer().Deserialize(property); }
        catch (ArgumentException) { return null; }
    }

    /// <summary>
    /// A negotiation about another club's player opens only past the checks the client makes before it: the same
    /// code decides, on the server's own figures, so a forged first step is refused and writes nothing.
    /// </summary>
    private void CheckGate(string clubId, string pid, GSData player, MarketRules rules, long nowMs)
    {
        var position = Enum.TryParse<Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition>(player.GetString("bestPosition"), out var p) ? p : Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerPosition.none;
        var history = (player.GetList("clubHistory") ?? new List<object?>()).Select(c => ObjectIds.FromRef(c as GSData)).OfType<string>().ToList();
        var candidate = new Pitchwarden.Game.Mvcs.Transfer.View.TransferGate.Candidate(pid, player.GetString("lastName"), (float)(player.GetDouble("strength") ?? 0),
            (float)(player.GetDouble("potential") ?? 0), AgeOf(player, nowMs), player.GetInt("maxAge") ?? 0, position,
            (player.GetLong("transferLockdown") ?? 0) > nowMs ? 1 : 0, player.GetBoolean("isSellable") != false, player.GetBoolean("inLoanProcess") == true, history);
        var own = SquadDocs(clubId).Where(d => d.Doc.GetString("bestPosition") == player.GetString("bestPosition")).Select(d => (float)(d.Doc.GetDouble("strength") ?? 0));
        if (Pitchwarden.Game.Mvcs.Transfer.View.TransferGate.Check(candidate, clubId, own, _balancing, rules.ProbabilityToNotComeBack) is { } refusal)
            throw BackendException.Error("The negotiation cannot start: " + refusal.Headline);
    }

    // ---- helpers ----

    private (string Id, GSData Doc) ManagedClub(string userId) =>
        Clubs.FindOne("playerId", userId) is { } club ? (club.Id, club.Doc) : throw BackendException.Error("You have no club");

    /// <summary>A fee between two managers below the content's share of the market value.</summary>
    public const int FeeBelowFloor = 8004;

    // A fee far below the value would hand a player over for nothing: a throwaway account's best man to another.
    private static void CheckHumanFee(GSData player, long fee, MarketRules rules)
    {
        var floor = (long)Math.Ceiling((player.GetLong("marketValue") ?? 0) * rules.HumanFeeFloor);
        if (fee < floor) throw BackendException.Error($"A transfer between managers costs at least {floor}", FeeBelowFloor);
    }

    private bool IsComputerClub(string? clubId) => clubId != null && Clubs.Get(clubId)?.GetBoolean("isNpc") == true;

    private static void CheckAmount(long amount)
    {
        if (amount < 1 || amount > MaxMoney) throw BackendException.Error("The amount must be between 1 and " + MaxMoney);
    }

    private long HoursMs(double hours) => (long)Content.ApplyGameSpeed(hours * 3_600_000d);

    private static long RoundMoney(double amount) => (long)Math.Round(amount / 1000, MidpointRounding.ToEven) * 1000;

    private static GSData Terms(long amount) => new GSData().Set("currency1", amount);

    private static GSData PlayerTerms(int promise, long salary, int duration) =>
        new GSData().Set("contractDuration", duration).Set("currency1", salary).Set("promise", promise);

    /// <summary>A computer club asks the claim of a listed player, else one and a half times his market value.</summary>
    private long ComputerAsk(GSData player) =>
        Listings.Get(Id(player, "_id") ?? "") != null && player.GetLong("claimedMarketValue") is { } claim
            ? claim
            : RoundMoney((player.GetLong("marketValue") ?? 0) * MarketRules.ComputerAskFactor);

    /// <summary>
    /// The salary a player claims: the world's salary scale at his figures now, times the promise's factor, in
    /// thousands. With the plain promise a player unchanged since he was made claims what he earns; stronger, more.
    /// </summary>
    public long SalaryClaim(GSData player, int age, int promise) =>
        Math.Max(1000, RoundMoney(ScaledSalary(CurrentMarketValue(player, age)) * PromiseFactors[promise]));

    /// <summary>The share of his market value a player earns in a season.</summary>
    public const double SalaryOfMarketValue = 0.12;

    /// <summary>The world's one salary scale: a season's salary is 12 % of the market value, in thousands, at least 1,000.</summary>
    public static long ScaledSalary(long marketValue) => Math.Max(1000L, (long)Math.Round(marketValue * SalaryOfMarketValue / 1000) * 1000);

    /// <summary>The market value the player's figures give now (his strength grown by training among them); the stored one without a formula.</summary>
    public long CurrentMarketValue(GSData player, int age) => MarketValue is { } formula
        ? formula.Calculate(player.GetDouble("strength") ?? 0, age, player.GetDouble("potential") ?? 0, player.GetDouble("form") ?? 0,
            player.GetDouble("moral") ?? 0, player.GetInt("activeSkillSlots") ?? 0)
        : player.GetLong("marketValue") ?? 0;

    private (string Id, GSData Doc) NewNegotiation(string pid, string initiatorClubId, string initiatorId, string ownerClubId, GSData ownerClub,
        bool direct, long nowMs)
    {
        var id = Draw("negotiation").NewId(Utc(nowMs));
        return (id, NegotiationDoc(pid, initiatorClubId, initiatorId, ownerClubId, ownerClub, direct, nowMs).Set("_id", ObjectIds.Ref(id)));
    }

    /// <summary>
    /// The negotiation a first step about the player opens, without id: an extension of an own player or a
    /// direct transfer from a computer club (both past the clubs' phase, with the player's claims), else an open
    /// one that starts with the patience the club's last talk about him left.
    /// </summary>
    private GSData FreshNegotiation(string userId, string clubId, string pid, GSData player, MarketRules rules, long nowMs)
    {
        var ownerClubId = player.GetString("_club") ?? throw BackendException.Error("The player has no club");
        var ownerClub = Clubs.Get(ownerClubId) ?? throw BackendException.Error("The player has no club");
        if (ownerClubId == clubId)
        {
            if (ContractLimit(player, true, nowMs) < 1 || (player.GetDouble("moral") ?? 0) < 3 || player.GetBoolean("wontExtendCurrentContract") == true
                || AgeOf(player, nowMs) + 2 >= (player.GetInt("maxAge") ?? 0))
                throw BackendException.Error("The player does not extend his contract", ExtensionRefusedError);
            return NegotiationDoc(pid, clubId, userId, clubId, ownerClub, false, nowMs).Set("state", ClubNegotiationFinished)
                .Set("fieldPlayerClaims", PlayerClaims(pid, player, clubId, true, nowMs));
        }
        var sameRealm = Id(ownerClub, "realmId") == Id(Clubs.Get(clubId)!, "realmId");
        if (sameRealm && ownerClub.GetBoolean("isNpc") == true && Listings.Get(pid) == null && DirectTransferCount(clubId, ownerClubId) < rules.MaxDirectTransfers)
        {
            var ask = ComputerAsk(player);
            return NegotiationDoc(pid, clubId, userId, ownerClubId, ownerClub, true, nowMs).Set("state", ClubNegotiationFinished)
                .Set("clubClaims", Terms(ask)).Set("_fee", ask).Set("fieldPlayerClaims", PlayerClaims(pid, player, clubId, false, nowMs));
        }
        var patience = StartPatience(clubId, ownerClubId, pid, nowMs);
        return NegotiationDoc(pid, clubId, userId, ownerClubId, ownerClub, false, nowMs).Set("patienceLevel", patience).Set("lastPatienceLevel", patience);
    }

    /// <summary>
    /// What the player asks once the clubs agree: the promise by his rank at his best position in the buying
    /// squad (the strongest a regular, within three points rotation, else a substitute; one of 21 or younger who
    /// is not the strongest a perspective), the salary for it and min(3, the seasons he may sign).
    /// </summary>
    private GSData PlayerClaims(string pid, GSData player, string buyerClubId, bool extension, long nowMs)
    {
        var age = AgeOf(player, nowMs);
        var strength = player.GetDouble("strength") ?? 0;
        var position = player.GetString("bestPosition");
        var best = SquadDocs(buyerClubId).Where(p => p.Id != pid && p.Doc.GetString("bestPosition") == position)
            .Select(p => p.Doc.GetDouble("strength") ?? 0).DefaultIfEmpty(0).Max();
        var promise = strength >= best ? PromiseFirstTeamRegular : age <= 21 ? PromisePerspective : strength >= best - 3 ? PromiseRotation : PromiseSubstitute;
        return PlayerTerms(promise, SalaryClaim(player, age, promise), Math.Min(3, ContractLimit(player, extension, nowMs)));
    }

    /// <summary>The seasons a contract may run: an extension up to four in all, a new one five; never past his maximum age.</summary>
    private int ContractLimit(GSData player, bool extension, long nowMs)
    {
        var limit = extension ? 4 - (player.GetInt("contractRemainingDuration") ?? 0) : MarketRules.MaxContractYears;
        return Math.Max(0, Math.Min(limit, (player.GetInt("maxAge") ?? 0) - AgeOf(player, nowMs)));
    }

    /// <summary>A computer club's patience with a buyer comes back slowly: what the last talk about the player left, a quarter a game day.</summary>
    private float StartPatience(string initiatorClubId, string ownerClubId, string pid, long nowMs)
    {
        if (!IsComputerClub(ownerClubId)) return 1f;
        var last = Negotiations.Descending("lastModified", "_player", pid)
            .Where(n => n.Doc.GetString("_initiatorClub") == initiatorClubId && n.Doc.GetString("_ownerClub") == ownerClubId)
            .Select(n => n.Doc).FirstOrDefault();
        if (last == null) return 1f;
        var days = Math.Max(0, nowMs - (last.GetLong("lastModified") ?? nowMs)) / Math.Max(1, HoursMs(24));
        return Math.Min(1f, (last.GetFloat("patienceLevel") ?? 1f) + MarketRules.PatienceStep * days);
    }

    /// <summary>The letter of a step that leads the manager back to the negotiation; computer clubs get none.</summary>
    private void NegotiationLetter(string? managerId, string type, string negotiationId, GSData negotiation, string otherClubId)
    {
        if (managerId is not { Length: > 0 } || ClubIdOfManager(managerId) is not { } clubId) return;
        var entities = OwnEntities(managerId, clubId);
        if (ClubEntity(otherClubId) is { } other) entities.Set("otherClub", other);
        var pid = negotiation.GetString("_player")!;
        var player = Players.Get(pid);
        if (player != null && FieldPlayerEntity(pid, player) is { } entity) entities.Set("fieldPlayer", entity);
        entities.Set("negotiation", Entity("Negotiation", null, null, ObjectIds.Ref(negotiationId)));
        // the player answers his contract offer himself; a letter about the own club's player (an extension) comes
        // from the board, never from the own club
        var sender = PlayerAnswers.Contains(type) && player != null ? FieldPlayerEntity(pid, player)
            : otherClubId == clubId ? null : ClubEntity(otherClubId);
        WriteLetter(managerId, type, sender ?? SystemSender("Board"), entities, new GSData());
    }

    private static readonly HashSet<string> PlayerAnswers = new(StringComparer.Ordinal) { "FieldplayerAcceptedOffer", "FieldplayerDeclinedOffer" };

    private GSData NegotiationDoc(string pid, string initiatorClubId, string initiatorId, string ownerClubId, GSData ownerClub, bool direct, long nowMs)
    {
        return new GSData()
            .Set("fieldPlayerId", ObjectIds.Ref(pid))
            .Set("initiatorId", initiatorId)
            .Set("ownerId", ownerClub.GetString("playerId") ?? "")
            .Set("initiatorClubId", ObjectIds.Ref(initiatorClubId))
            .Set("ownerClubId", ObjectIds.Ref(ownerClubId))
            .Set("isDirectTransfer", direct)
            .Set("state", Open)
            .Set("timedOut", false)
            .Set("patienceLevel", 1.0)
            .Set("lastPatienceLevel", 1.0)
            .Set("transferCompleted", false)
            .Set("willBeRejected", false)
            .Set("abortedBy", 0)
            .Set("lastModified", nowMs)
            .Set("_player", pid).Set("_initiatorClub", initiatorClubId).Set("_ownerClub", ownerClubId)
            .Set("_open", true).Set("_created", nowMs).Set("_declines", 0)
            .Set("_season", State().GetString("seasonId") ?? "");
    }

    /// <summary>The aborted state of the phase a negotiation is in: the player's once he has an offer, else the clubs'.</summary>
    private static int AbortedState(GSData negotiation) =>
        (negotiation.GetInt("state") ?? Open) is FieldplayerOfferSend or FieldplayerOfferAccepted or FieldplayerOfferDeclined
            ? FieldplayerNegotiationAborted
            : ClubNegotiationAborted;

    private static void Close(GSData negotiation, int state, int reason) =>
        negotiation.Set("state", state).Set("abortedBy", reason).Set("_open", false);

    /// <summary>Stores a step and tells the other manager of the negotiation.</summary>
    private MarketAnswer Step(string id, GSData negotiation, long nowMs, string? warning, List<WorldPush> pushes, string? byUserId)
    {
        negotiation.Set("lastModified", nowMs).Set("_lastStep", nowMs);
        Negotiations.Put(id, negotiation);
        var record = Out(negotiation)!;
        foreach (var manager in new[] { negotiation.GetString("initiatorId"), negotiation.GetString("ownerId") }.Distinct())
            if (manager is { Length: > 0 } && manager != byUserId) pushes.Add(new WorldPush(manager, "negotiationUpdated", record));
        return new MarketAnswer(record, warning, pushes);
    }

    private GSData OpenNegotiation(string id)
    {
        var negotiation = Negotiations.Get(id) ?? throw BackendException.Error("Unknown negotiation");
        if (negotiation.GetBoolean("_open") != true) throw BackendException.Error("The negotiation is closed");
        return negotiation;
    }

    private (string Id, GSData Doc)? OpenNegotiationOf(string initiatorClubId, string pid) =>
        OpenNegotiationsAbout(pid).Where(n => n.Doc.GetString("_initiatorClub") == initiatorClubId).Select(n => ((string, GSData)?)n).FirstOrDefault();

    private List<(string Id, GSData Doc)> OpenNegotiationsAbout(string pid) =>
        Negotiations.Find("_player", pid, MaxNegotiationsRead).Where(n => n.Doc.GetBoolean("_open") == true).ToList();

    /// <summary>A computer buyer signs the agreed fee: the player moves at once with his contract.</summary>
    private MarketAnswer ComputerSigns(string id, GSData negotiation, long fee, long nowMs, string sellerUserId)
    {
        var pid = negotiation.GetString("_player")!;
        var buyer = negotiation.GetString("_initiatorClub")!;
        // the owner at this moment: a player lent or sold since the talks began is not his to sell
        var player = Players.Get(pid);
        if (player == null || player.GetString("_club") != negotiation.GetString("_ownerClub")) throw BackendException.Error("The player has left the club");
        var moved = new List<WorldPush>();
        Move(pid, player, negotiation.GetString("_ownerClub")!, buyer, null, id, nowMs, moved);
        negotiation.Set("state", Finished).Set("transferCompleted", true).Set("_open", false).Set("_fee", fee)
            .Set("clubClaims", negotiation.GetGSData("clubClaims") ?? Terms(fee));
        NegotiationLetter(sellerUserId, "TransferCompletedForOwner", id, negotiation, buyer);
        var answer = Step(id, negotiation, nowMs, null, moved, sellerUserId);
        var record = Out(Players.Get(pid))!;
        answer.Pushes.Add(new WorldPush(sellerUserId, "fieldPlayerSold", record));
        foreach (var manager in RealmManagers(Id(player, "realmId")).Where(m => m != sellerUserId)) answer.Pushes.Add(new WorldPush(manager, "fieldPlayerSold", record));
        AddRumour(Id(player, "realmId"), sellerUserId, ContractSignedRumour, JoinedParameters(buyer, player), nowMs, answer.Pushes);
        return answer with { Credit = (sellerUserId, fee) };
    }

    /// <summary>The player changes clubs: off the market and out of the old lineup, other open negotiations about him end.</summary>
    private void Move(string pid, GSData player, string fromClubId, string toClubId, string? toManager, string negotiationId, long nowMs, List<WorldPush> pushes)
    {
        Listings.Delete(pid);
        Unlist(player);
        player.Remove("onTransferListCooldownTimeStamp");
        var history = player.GetList("clubHistory") ?? new List<object?>();
        history.Add(ObjectIds.Ref(toClubId));
        player.Set("clubId", ObjectIds.Ref(toClubId)).Set("_club", toClubId).Set("clubHistory", history).Set("isSellable", true)
            .Set("realmId", Clubs.Get(toClubId)?.GetGSData("realmId"));
        if (toManager != null) player.Set("playerId", toManager);
        else player.Remove("playerId");
        DeletePlayer(pid, fromClubId);
        PutPlayer(pid, player);
        // the other clubs' talks about him end, and their managers are told
        foreach (var (nid, other) in OpenNegotiationsAbout(pid).Where(n => n.Id != negotiationId))
        {
            Close(other, AbortedState(other), SystemAbort);
            pushes.AddRange(Step(nid, other, nowMs, null, new List<WorldPush>(), null).Pushes);
        }
        BuildLineup(fromClubId, Clubs.Get(fromClubId)?.GetString("playerId"));
        BuildLineup(toClubId, Clubs.Get(toClubId)?.GetString("playerId"));
        UpdateSquadValue(fromClubId);
        UpdateSquadValue(toClubId);
    }

    private string? NeediestComputerClub(string? realmId, string? position, string exceptClubId) =>
        Clubs.Find("isNpc", true, 100_000)
            .Where(c => c.Id != exceptClubId && Id(c.Doc, "realmId") == realmId)
            .Select(c => (c.Id, Count: SquadDocs(c.Id).Count(p => p.Doc.GetString("bestPosition") == position)))
            .OrderBy(c => c.Count).ThenBy(c => c.Id, StringComparer.Ordinal).Select(c => c.Id).FirstOrDefault();

    private List<string> RealmManagers(string? realmId) =>
        Clubs.Find("isNpc", false, 100_000).Where(c => Id(c.Doc, "realmId") == realmId)
            .Select(c => c.Doc.GetString("playerId")).OfType<string>().Where(m => m.Length > 0).Distinct().ToList();

    private int DirectTransferCount(string initiatorClubId, string ownerClubId) =>
        DirectTransfers.Get(DirectTransferKey(initiatorClubId, ownerClubId))?.GetInt("count") ?? 0;

    private int SeasonDirectTransferCount(string initiatorClubId)
    {
        var season = State().GetString("seasonId") ?? "";
        return DirectTransfers.Find("_initiator", initiatorClubId, MaxNegotiationsRead).Where(d => d.Doc.GetString("_season") == season).Sum(d => d.Doc.GetInt("count") ?? 0);
    }

    private void CountDirectTransfer(string initiatorClubId, string ownerClubId)
    {
        var key = DirectTransferKey(initiatorClubId, ownerClubId);
        var doc = DirectTransfers.Get(key) ?? new GSData().Set("count", 0).Set("_initiator", initiatorClubId).Set("_owner", ownerClubId)
            .Set("_season", State().GetString("seasonId") ?? "");
        DirectTransfers.Put(key, doc.Set("count", (doc.GetInt("count") ?? 0) + 1));
    }

    private string DirectTransferKey(string initiatorClubId, string ownerClubId) =>
        (State().GetString("seasonId") ?? "") + "/" + initiatorClubId + "/" + ownerClubId;
}
