using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Loans: a manager offers an own player for loan; one to four game hours later one or two computer clubs of the
/// realm each make an offer ("loans", unaccepted), which runs out after the rules' minutes. The accepted one takes the
/// player out of the squad until the season ends; when none is taken the player's flags are cleared.
/// A running offer round ("loanRounds", one per player) holds when its next step is due.
/// </summary>
public sealed partial class World
{
    public const int LoanOfferGone = 5102;
    public const string LoanRulesProperty = "FPLoanProperties";
    private const long GameHourMs = 3_600_000L;

    internal DocumentCollection Loans { get; }
    internal DocumentCollection LoanRounds { get; }

    /// <summary>The loan rules the game reads at start-up.</summary>
    public sealed record LoanRules(int MaxAge, float MaxSeasonProgress, int MinContractDuration, int MaxTries, int OfferExpireMinutes)
    {
        public static LoanRules From(GSData? property) => new(property?.GetInt("maxAge") ?? 0, property?.GetFloat("maxSeasonProgress") ?? 0,
            property?.GetInt("minContractDuration") ?? 0, property?.GetInt("maxTriesToLoanFp") ?? 0, property?.GetInt("loanOfferExpireTimeInMinutes") ?? 0);
    }

    private LoanRules CurrentLoanRules => LoanRules.From(_library.Property(LoanRulesProperty));

    /// <summary>
    /// Offers an own player for loan after the player card's checks, in its order and with its bounds; the club's tries
    /// rise, the player is marked and the round of offers is set.
    /// </summary>
    public GSData MarkToLoan(string managerId, string fieldPlayerId, long nowMs) => Op(() =>
    {
        var rules = CurrentLoanRules;
        var (clubId, player) = OwnPlayer(managerId, fieldPlayerId);
        var club = Clubs.Get(clubId)!;
        if (_current.GetString("seasonId") is not { } seasonId || Seasons.Get(seasonId) is not { } season)
            throw BackendException.Error("No season is running");
        if ((player.GetGSData("injury")?.GetLong("endTime") ?? 0) > nowMs) throw BackendException.Error("The player is injured");
        if (player.GetList("receivedCards") is { Count: > 0 }) throw BackendException.Error("The player has cards");
        var start = season.GetLong("startTime") ?? 0;
        // in single precision, as the card computes it
        if ((float)nowMs > (float)start + (float)((season.GetLong("endTime") ?? 0) - start) * rules.MaxSeasonProgress)
            throw BackendException.Error("Loans are only possible in the first part of the season");
        var tries = club.GetInt("triesToLoanFp") ?? 0;
        if (tries >= rules.MaxTries) throw BackendException.Error("The club has offered as many players for loan as it may");
        if ((player.GetInt("contractRemainingDuration") ?? 0) < rules.MinContractDuration) throw BackendException.Error("The contract is too short for a loan");
        if (AgeOf(player, nowMs) > rules.MaxAge) throw BackendException.Error($"Only players up to {rules.MaxAge} can be loaned");
        if ((player.GetLong("transferLockdown") ?? 0) >= 1) throw BackendException.Error("The player is locked", FieldPlayerLocked);
        if (player.GetBoolean("providedToLoan") == true) throw BackendException.Error("The player is offered for loan already");
        if (Listings.Get(fieldPlayerId) != null || (player.GetLong("onTransferListEndTimeStamp") ?? 0) > nowMs)
            throw BackendException.Error("The player is on the transfer market");
        // a player in talks may be sold any moment; the owner ends them first
        if (OpenNegotiationsAbout(fieldPlayerId).Count > 0) throw BackendException.Error("The player is in a negotiation");

        Clubs.Put(clubId, club.Set("triesToLoanFp", tries + 1));
        player.Set("providedToLoan", true).Set("inLoanProcess", true);
        PutPlayer(fieldPlayerId, player);
        var delay = Content.ApplyGameSpeed(Draw("loanOffer").Range(1, 4) * GameHourMs);
        LoanRounds.Put(fieldPlayerId, new GSData().Set("_club", clubId).Set("_season", seasonId).Set("due", nowMs + (long)Math.Max(1, delay))
            .Set("offered", false).Set("expireMinutes", Math.Max(1, rules.OfferExpireMinutes)));
        var entities = LoanLetterEntities(managerId, clubId, fieldPlayerId, player);
        WriteLetter(managerId, "FieldplayerAvailableToLoan", SystemSender("CoTrainer"), entities, new GSData());
        _pushes.Add((managerId, ClubUpdatedMessage, Out(club)!));
        return Out(player)!;
    });

    /// <summary>
    /// Accepts the caller's live offer for his player: the player leaves the squad until the season ends and the
    /// player's other offers run out; the caller's offer letter is returned marked accepted. Anything else is refused
    /// with <see cref="LoanOfferGone"/>.
    /// </summary>
    public GSData? AcceptLoanOffer(string managerId, string letterId, string loanId, long nowMs) => Op(() =>
    {
        var ownClubId = ClubIdOfManager(managerId);
        if (Loans.Get(loanId) is not { } loan || ownClubId == null || loan.GetString("_owner") != ownClubId
            || loan.GetBoolean("accepted") == true || loan.GetBoolean("expired") == true || (loan.GetLong("expireTime") ?? 0) <= nowMs
            || loan.GetString("_player") is not { } pid || LoanRounds.Get(pid) == null
            || Players.Get(pid) is not { } player || player.GetString("_club") != ownClubId)
            throw BackendException.Error("The loan offer was accepted already or has expired", LoanOfferGone);

        Loans.Put(loanId, loan.Set("accepted", true));
        foreach (var (otherId, other) in Loans.Find("_player", pid, 100).Where(l => l.Id != loanId && l.Doc.GetBoolean("accepted") != true))
            Loans.Put(otherId, other.Set("expired", true));
        LoanRounds.Delete(pid);

        // away without club until the season ends; the lending club is kept to bring him back
        DeletePlayer(pid, ownClubId);
        player.Remove("clubId");
        player.Remove("_club");
        player.Set("_loanedFrom", ownClubId).Set("_loanSeason", loan.GetString("_season")).Set("inLoanProcess", false).Set("wasLoaned", true);
        PutPlayer(pid, player);
        // talks about him end: a lent player cannot be sold
        foreach (var (nid, negotiation) in OpenNegotiationsAbout(pid))
        {
            Close(negotiation, AbortedState(negotiation), SystemAbort);
            foreach (var push in Step(nid, negotiation, nowMs, null, new List<WorldPush>(), null).Pushes) _pushes.Add((push.UserId, push.ExtCode, push.Data));
        }
        BuildLineup(ownClubId, managerId);
        UpdateSquadValue(ownClubId);
        _pushes.Add((managerId, "fieldPlayerRemovedFromClub", Out(player)!));

        var entities = LoanLetterEntities(managerId, ownClubId, pid, player);
        if (Id(loan, "offerInitiatorId") is { } taker && ClubEntity(taker) is { } takerEntity) entities.Set("otherClub", takerEntity);
        WriteLetter(managerId, "LoanOfferAccepted", SystemSender("CoTrainer"), entities, new GSData().Set("loanOfferId", ObjectIds.Ref(loanId)));
        return UpdateLetter(managerId, letterId, new GSData().Set("offerAccepted", true));
    });

    /// <summary>The accepted loans the club gave in the season.</summary>
    public List<GSData> AcceptedLoans(string clubId, string seasonId) =>
        Loans.Find("_owner", clubId, 10_000).Where(l => l.Doc.GetBoolean("accepted") == true && l.Doc.GetString("_season") == seasonId)
            .Select(l => Out(l.Doc)!).ToList();

    /// <summary>The next due step of a loan round, for the world's clock.</summary>
    private (string Id, long Value)? NextLoanRound() => LoanRounds.Lowest("due");

    /// <summary>A round's due step: the offers are made, or, when they have run out untaken, the player is free again.</summary>
    private void RunLoanRound(string pid, long atMs)
    {
        if (LoanRounds.Get(pid) is not { } round) return;
        var clubId = round.GetString("_club")!;
        var manager = ManagerOf(clubId);
        var player = Players.Get(pid);
        if (manager == null || player == null || player.GetString("_club") != clubId)
        {
            // the player left the club meanwhile: the round ends with him
            EndLoanRound(pid, player, clubId, null);
            return;
        }
        if (round.GetBoolean("offered") != true)
        {
            var expireAt = atMs + (long)Content.ApplyGameSpeed((round.GetInt("expireMinutes") ?? 60) * 60_000d);
            var made = MakeLoanOffers(pid, player, clubId, manager, round.GetString("_season"), atMs, expireAt);
            if (made > 0)
            {
                LoanRounds.Put(pid, round.Set("offered", true).Set("due", expireAt));
                return;
            }
        }
        EndLoanRound(pid, player, clubId, manager);
    }

    private int MakeLoanOffers(string pid, GSData player, string clubId, string manager, string? seasonId, long atMs, long expireAt)
    {
        var realmId = Id(Clubs.Get(clubId)!, "realmId");
        var takers = Clubs.Find("isNpc", true, 100_000).Where(c => c.Id != clubId && Id(c.Doc, "realmId") == realmId)
            .Select(c => c.Id).OrderBy(id => id, StringComparer.Ordinal).ToList();
        if (takers.Count == 0) return 0;
        var draw = Draw("loanOffer");
        var count = Math.Min(takers.Count, draw.Next(1, 2));
        for (var i = 0; i < count; i++)
        {
            var taker = takers[draw.Next(0, takers.Count - 1)];
            takers.Remove(taker);
            var club = Clubs.Get(taker)!;
            var step = club.GetInt("leagueStep") ?? 1;
            var strength = player.GetDouble("strength") ?? 0;
            var position = player.GetString("bestPosition");
            // his role by his place among the taking club's players of his position: first guaranteed a place (4) down to
            // a player for the future (0), as the promises of a contract
            var place = SquadDocs(taker).Count(p => p.Doc.GetString("bestPosition") == position && (p.Doc.GetDouble("strength") ?? 0) > strength);
            var role = Math.Max(0, 4 - place);
            // higher leagues have the better training centres and trainers, on the letter's scale of 1 to 5
            var trainingCenter = Math.Clamp((step + 1) / 2 + draw.Next(0, 1), 1, 5);
            var trainers = Math.Clamp((step + 1) / 2 + draw.Next(0, 2), 1, 5);
            var id = draw.NewId(Utc(atMs));
            var loan = new GSData()
                .Set("_id", ObjectIds.Ref(id))
                .Set("fieldPlayerId", ObjectIds.Ref(pid))
                .Set("ownerClubId", ObjectIds.Ref(clubId))
                .Set("offerInitiatorId", ObjectIds.Ref(taker))
                .Set("leagueStep", step)
                .Set("roleInTeam", role)
                .Set("trainingCenterLevel", trainingCenter)
                .Set("trainerQuality", trainers)
                .Set("expired", false)
                .Set("accepted", false)
                .Set("expireTime", expireAt)
                .Set("_owner", clubId).Set("_player", pid);
            if (seasonId != null) loan.Set("seasonId", ObjectIds.Ref(seasonId)).Set("_season", seasonId);
            Loans.Put(id, loan);
            var entities = LoanLetterEntities(manager, clubId, pid, player);
            if (ClubEntity(taker) is { } takerEntity) entities.Set("otherClub", takerEntity);
            WriteLetter(manager, "FiedlplayerLoanOffer", ClubEntity(taker) ?? SystemSender("Board"), entities,
                new GSData().Set("loanOfferId", ObjectIds.Ref(id)).Set("expireTimeStamp", expireAt)
                    .Set("leagueStep", step).Set("roleInTeam", role).Set("trainingCenterLevel", trainingCenter).Set("trainerQuality", trainers));
        }
        return count;
    }

    // No offer was taken (or the player left): the offers run out and the player may be offered again.
    private void EndLoanRound(string pid, GSData? player, string clubId, string? manager)
    {
        LoanRounds.Delete(pid);
        foreach (var (loanId, loan) in Loans.Find("_player", pid, 100).Where(l => l.Doc.GetBoolean("accepted") != true && l.Doc.GetBoolean("expired") != true))
            Loans.Put(loanId, loan.Set("expired", true));
        if (player == null) return;
        player.Set("providedToLoan", false).Set("inLoanProcess", false);
        PutPlayer(pid, player);
        if (manager == null) return;
        _pushes.Add((manager, "fieldPlayerUpdated", Out(player)!));
        var entities = LoanLetterEntities(manager, clubId, pid, player);
        WriteLetter(manager, "NoneLoanOfferAccepted", SystemSender("CoTrainer"), entities, new GSData());
    }

    /// <summary>At the season's end the lent players return to their clubs, and the clubs may lend again.</summary>
    private void ReturnLoanedPlayers(string seasonId)
    {
        foreach (var (pid, player) in Players.Find("_loanSeason", seasonId, 100_000))
        {
            if (player.GetString("_loanedFrom") is not { } clubId || Clubs.Get(clubId) == null) continue;
            if (player.GetString("_club") != null)
            {
                // a save from before the sale of lent players was refused may hold one sold while away: the sale stands
                player.Remove("_loanedFrom");
                player.Remove("_loanSeason");
                PutPlayer(pid, player.Set("providedToLoan", false).Set("inLoanProcess", false).Set("wasLoaned", false));
                continue;
            }
            player.Remove("_loanedFrom");
            player.Remove("_loanSeason");
            player.Set("clubId", ObjectIds.Ref(clubId)).Set("_club", clubId).Set("providedToLoan", false).Set("inLoanProcess", false).Set("wasLoaned", false);
            PutPlayer(pid, player);
            var manager = ManagerOf(clubId);
            BuildLineup(clubId, manager);
            UpdateSquadValue(clubId);
            if (manager == null) continue;
            _pushes.Add((manager, "fieldPlayerBought", Out(player)!));
            var entities = LoanLetterEntities(manager, clubId, pid, player);
            WriteLetter(manager, "LoanedFieldplayerComeback", SystemSender("CoTrainer"), entities, new GSData());
        }
        foreach (var (clubId, club) in Clubs.Find("isNpc", false, 100_000).Where(c => (c.Doc.GetInt("triesToLoanFp") ?? 0) > 0))
            Clubs.Put(clubId, club.Set("triesToLoanFp", 0));
    }

    // the lending manager's letters name his club and the player
    private GSData LoanLetterEntities(string managerId, string clubId, string pid, GSData player)
    {
        var entities = OwnEntities(managerId, clubId);
        if (FieldPlayerEntity(pid, player) is { } entity) entities.Set("fieldPlayer", entity);
        return entities;
    }
}
