using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// Developers: one letter of every type for a new manager, each with the values its body reads, so that every
/// letter can be looked at. The negotiation letters speak of negotiations about a computer club's players, made
/// for them in the states their actions need.
/// </summary>
public sealed partial class World
{
    // in one change of the world, so that every id drawn is a new one
    public void WriteSampleLetters(string managerId, IEnumerable<string> types) => Op(() => WriteSamples(managerId, types));

    private void WriteSamples(string managerId, IEnumerable<string> types)
    {
        if (ClubIdOfManager(managerId) is not { } clubId) return;
        var squad = SquadDocs(clubId);
        var player = squad.FirstOrDefault();
        var now = Ms(_clock());
        var seller = Clubs.Get(clubId)?.GetString("_league") is { } leagueId && Leagues.Get(leagueId) is { } league
            ? ClubIdsOf(league).FirstOrDefault(IsComputerClub) : null;
        var bought = seller == null ? [] : SquadDocs(seller);
        var leagueOfClub = Clubs.Get(clubId)?.GetString("_league");
        foreach (var type in types)
        {
            var entities = OwnEntities(managerId, clubId);
            if (player.Doc != null && FieldPlayerEntity(player.Id, player.Doc) is { } entity) entities.Set("fieldPlayer", entity);
            var values = SampleValues(type, now, squad);
            if (type == "FanReportLeagueStart" && FanBonusOf?.Invoke(managerId) is { } bonus) values.Set("fanBonus", bonus);
            if (leagueOfClub != null && type is "LeagueFinished" or "LeagueStarted") entities.Set("league", LeagueEntity(leagueOfClub));
            // a reward the manager can collect: club money and coins
            if (Array.IndexOf(RewardLetterTypes, type) >= 0) entities.Set("reward", RewardEntity(CreateLetterReward(managerId, 250_000, 25)));
            if (type == "FieldplayerForcedSold")
                foreach (var (id, doc) in squad.Skip(1).Take(2)) entities.Set("soldPlayer" + id, FieldPlayerEntity(id, doc)!);
            // every letter that speaks of another club names one, so no body reads "has left for ."
            if (seller != null && ClubEntity(seller) is { } lender) entities.Set("otherClub", lender);
            // a loan letter names the loan offer its button acts on, as the world's own offers do
            if (seller != null && player.Doc != null && type is "FiedlplayerLoanOffer" or "LoanOfferAccepted")
                values.Set("loanOfferId", ObjectIds.Ref(SampleLoanOffer(clubId, seller, player.Id, type == "LoanOfferAccepted", now)));
            var state = SampleNegotiationState(type);
            if (state != null && seller != null && bought.Count > 0)
            {
                var (pid, doc) = bought[Math.Abs(type.GetHashCode(StringComparison.Ordinal)) % bought.Count];
                var nid = SampleNegotiation(managerId, clubId, seller, pid, state.Value, now);
                entities.Set("fieldPlayer", FieldPlayerEntity(pid, doc)!).Set("negotiation", Entity("Negotiation", null, null, ObjectIds.Ref(nid)));
                if (ClubEntity(seller) is { } other) entities.Set("otherClub", other);
            }
            var letter = WriteLetter(managerId, type, SystemSender("Board"), entities, values, type == "CustomMessage" ? "A message from the developers" : null,
                type == "CustomMessage" ? "This is what a custom message looks like." : null, push: false);
            // the youth player the sample offers, as the academy's own offers hold one
            if (type == YouthOfferLetterType)
                YouthOffers.Put(ObjectIds.FromRef(letter.GetGSData("_id"))!, new GSData().Set("_club", clubId).Set("createdTimeStamp", now).Set("used", false));
        }
    }

    // the state the sample negotiation of a letter is in: the one its actions need, and one that has moved on
    private static int? SampleNegotiationState(string type) => type switch
    {
        "TransferClaimsRecieved" or "TransferClaimsUpdateRecieved" => ClubClaimsSend,
        "TransferOfferUpdateRecieved" => ClubClaimsSend,
        "FieldplayerAcceptedOffer" or "NonPayingUserOffer" => FieldplayerOfferAccepted,
        "FieldplayerDeclinedOffer" => FieldplayerOfferDeclined,
        "ClubOfferAutoRejected" => BetterOfferNeeded,
        "ClubOfferNotAutoRejected" => ClubOfferSend,
        "OwnerAgreedTransferNegotiations" or "InitiatorAgreedTransferNegotiations" or "FieldplayerNegotiationReady" => ClubNegotiationFinished,
        "InitiatorAbortedTransferNegotiation" or "OwnerAbortedTransferNegotiations" or "OwnerAutoAbortedNegotiation" => ClubNegotiationAborted,
        "FieldplayerAbortedFieldplayerNegotiation" or "InitiatorAbortedFieldplayerNegotiation" => FieldplayerNegotiationAborted,
        "TransferFieldplayerJoined" or "TransferFieldplayerSold" or "TransferCompletedForOwner" => Finished,
        _ => null,
    };

    /// <summary>A loan offer of the computer club for the own player, open or accepted, as a loan letter names one.</summary>
    private string SampleLoanOffer(string clubId, string takerId, string pid, bool accepted, long now)
    {
        var id = Draw("loan").NewId(_clock());
        Loans.Put(id, new GSData()
            .Set("_id", ObjectIds.Ref(id)).Set("fieldPlayerId", ObjectIds.Ref(pid)).Set("ownerClubId", ObjectIds.Ref(clubId))
            .Set("offerInitiatorId", ObjectIds.Ref(takerId)).Set("leagueStep", 2).Set("roleInTeam", 3).Set("trainingCenterLevel", 3)
            .Set("trainerQuality", 2).Set("expired", false).Set("accepted", accepted).Set("expireTime", now + 2 * DayMs)
            .Set("_owner", clubId).Set("_player", pid));
        return id;
    }

    private string SampleNegotiation(string managerId, string clubId, string sellerId, string pid, int state, long now)
    {
        var nid = Draw("negotiation").NewId(_clock());
        var doc = NegotiationDoc(pid, clubId, managerId, sellerId, Clubs.Get(sellerId)!, false, now)
            .Set("_id", ObjectIds.Ref(nid))
            .Set("state", state)
            .Set("clubOffer", Terms(2_000_000))
            .Set("clubClaims", Terms(2_500_000))
            .Set("fieldPlayerOffer", PlayerTerms(3, 450_000, 3))
            // what the player asks: every state past the clubs' agreement shows it
            .Set("fieldPlayerClaims", PlayerTerms(3, 480_000, 3))
            .Set("patienceLevel", 0.55).Set("lastPatienceLevel", 0.1)
            // a step just made, so the market does not time it out at once
            .Set("_lastStep", now);
        if (state is ClubNegotiationAborted or FieldplayerNegotiationAborted) Close(doc, state, AbortedByOwner);
        if (state == Finished) doc.Set("transferCompleted", true).Set("_open", false).Set("_fee", 2_500_000L);
        Negotiations.Put(nid, doc);
        return nid;
    }

    private static GSData SampleValues(string type, long now, List<(string Id, GSData Doc)> squad)
    {
        var week = now + ReactivationOfferDays * DayMs;
        var values = new GSData().Set("sample", true);
        var names = squad.Skip(1).Take(3).Select(p => (object?)((p.Doc.GetString("firstName") + " " + p.Doc.GetString("lastName")).Trim())).ToList();
        switch (type)
        {
            case "ClubReactivated": values.Set("expireTime", week).Set("tutorialReseted", false); break;
            case "NonPayingUserOffer": values.Set("expireTime", now + 2 * DayMs + 5 * 3_600_000L); break;
            case "IncomingYouthPlayer": values.Set("playerAccepted", false).Set("expireTime", week); break;
            // a loan offer reads its own expiry key
            case "FiedlplayerLoanOffer":
                values.Set("expireTimeStamp", now + 2 * DayMs).Set("leagueStep", 2).Set("roleInTeam", 3).Set("trainingCenterLevel", 3).Set("trainerQuality", 2);
                break;
            case "LoanedFieldplayerComeback": values.Set("effectLevel", 2).Set("oldStrength", 61.7).Set("newStrength", 64.2).Set("expGain", 120); break;
            case "BudgetWarning": values.Set("missingBudget", 1_250_000).Set("estimationMin", -2_000_000).Set("estimationMax", 500_000); break;
            case "FieldplayerForcedSold": values.Set("missingBudget", 3_400_000); break;
            case "TransferCompletedForOwner": values.Set("income", 2_500_000); break;
            case "FieldplayerInjured": values.Set("duration", 5 * DayMs).Set("endTime", now + 5 * DayMs); break;
            case "FieldplayerRedCardReceived": values.Set("matchCount", 2); break;
            case "FieldplayerHealthy" or "FieldplayerSuspensionFinished": values.Set("bestPosition", "CenterMidfielder"); break;
            case "FieldplayerEventInit": values.Set("eventType", "ExtraTraining"); break;
            case "FieldplayerEventSuccess": values.Set("eventType", "ExtraTraining").Set("requirementMet", true).Set("morale", 80).Set("freshness", 72); break;
            case "FieldplayerEventFailure": values.Set("eventType", "ExtraTraining").Set("requirementMet", false).Set("morale", 41).Set("freshness", 90); break;
            case "FieldplayerFewParticipationsMerged": values.Set("fieldPlayerNames", names); break;
            case "FieldplayerWillLeave": values.Set("leavingFieldPlayers", names); break;
            case "TournamentWinner" or "TournamentClubEliminated" or "TournamentClubQualified": values.Set("tournamentType", "EuroCup").Set("prizeMoney", 4_000_000); break;
            case "FieldplayerConsiderContractExtensionMoral": values.Set("letterTypeIndex", 1); break;
            case "ClubOfferAutoRejected": values.Set("patienceLevel", 0.55).Set("oldPatienceLevel", 0.1); break;
            case "ShopToRemoveAds": values.Set("days_without_ads_for_npus", 7); break;
            case "FanReportLeagueStart": values.Set("leagueStep", 3); break;
        }
        return values;
    }
}
