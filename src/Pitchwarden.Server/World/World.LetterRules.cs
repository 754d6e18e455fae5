using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The letters the world itself writes: the welcome at club creation, the league's start and end, contracts that
/// end and players who retire, the greeting of a manager back after a long absence, the content's messages, and the
/// board's reward letters for a promotion or a title.
/// </summary>
public sealed partial class World
{
    /// <summary>Days away after which a returning manager gets the reactivation letter.</summary>
    public const int ReactivationDays = 14;
    public const int ReactivationOfferDays = 7;

    /// <summary>The board's bonuses a season's end pays by reward letter: for a promotion, and for a title in the top league.</summary>
    public const long PromotionBonus = 500_000, TitleBonus = 500_000;
    public const string RewardReasonKey = "rewardReason", PromotionRewardReason = "promotion", TitleRewardReason = "title";

    /// <summary>Every letter type the client reads, by name, in the client's order (its "Unknown" left out).</summary>
    public static readonly string[] LetterTypeNames =
    [
        "InfoLetter", "FieldplayerAcceptedOffer", "FieldplayerDeclinedOffer", "FieldplayerOffered",
        "TransferCompleted", "TransferOfferRecieved", "TransferOfferUpdateRecieved", "TransferClaimsRecieved",
        "TransferClaimsUpdateRecieved", "InitiatorAbortedTransferNegotiation", "OwnerAbortedTransferNegotiations",
        "InitiatorAgreedTransferNegotiations", "OwnerAgreedTransferNegotiations",
        "InitiatorAbortedFieldplayerNegotiation", "FieldplayerNegotiationReady", "FieldplayerRedCardReceived",
        "FieldplayerInjured", "FieldplayerHealthy", "FieldplayerSuspensionFinished", "Welcome", "LeaguePromotion",
        "LeagueRelegation", "LeagueStay", "LeagueStarted", "LeagueFinished", "TransferFieldplayerSold",
        "TransferFieldplayerJoined", "FieldplayerForcedSold", "FieldplayerAbortedFieldplayerNegotiation",
        "FieldplayerContractExtended", "ScoutingFieldplayerJoined", "TransferWillJoin", "FieldplayerWillLeave",
        "WelcomeAdvertisement", "TransferCompletedForOwner", "BudgetWarning", "CustomMessage",
        "FieldplayerContractExpired", "FieldplayerEventInit", "FieldplayerEventSuccess", "FieldplayerEventFailure",
        "NonPayingUserOffer", "LeagueStayMaster", "LeagueStaySecondToFifth", "IncomingYouthPlayer",
        "FieldPlayerWillRetire", "TournamentClubEliminated", "TournamentClubQualified", "TournamentWinner",
        "ClubOfferAutoRejected", "ClubOfferNotAutoRejected", "FieldplayerConsiderContractExtensionDefault",
        "FieldplayerConsiderContractExtensionMoral", "FieldplayerConsiderContractExtensionParticipation",
        "FieldplayerConsiderContractExtensionMoralParticipation", "FieldplayerWontExtendContract",
        "FieldplayerYetWantToStay", "FieldplayerFewParticipations", "TransferOfferRecievedFromNpc",
        "OwnerAutoAbortedNegotiation", "NoBoostApplied", "NoSkillApplied", "NoTeamskillApplied", "NoRoleApplied",
        "ActionReward", "FiedlplayerLoanOffer", "FieldplayerAvailableToLoan", "NoneLoanOfferAccepted",
        "LoanedFieldplayerComeback", "LoanOfferAccepted", "ClubReactivated", "FieldplayerFewParticipationsMerged",
        "FanReportLeagueStart", "ShopToRemoveAds"
    ];

    /// <summary>The welcome letter of a new club, and the start of the league it joins.</summary>
    public void WriteWelcomeLetters(string managerId, string clubId)
    {
        // a new account loads its inbox before it could hear a push
        WriteLetter(managerId, "Welcome", SystemSender("Board"), OwnEntities(managerId, clubId), new GSData(), push: false);
        if (Clubs.Get(clubId)?.GetString("_league") is { } leagueId) WriteLeagueStartLetters(leagueId, clubId, push: false);
    }

    /// <summary>A league started: its managers hear of it, with their fans' report.</summary>
    public void WriteLeagueStartLetters(string leagueId, string? onlyClubId = null, bool push = true)
    {
        if (Leagues.Get(leagueId) is not { } league) return;
        foreach (var clubId in ClubIdsOf(league))
        {
            if (onlyClubId != null && clubId != onlyClubId) continue;
            if (ManagerOf(clubId) is not { } manager) continue;
            var entities = OwnEntities(manager, clubId).Set("league", LeagueEntity(leagueId));
            var step = new GSData().Set("leagueStep", league.GetInt("step") ?? 0);
            WriteLetter(manager, "LeagueStarted", SystemSender("Board"), entities, step, push: push);
            var fans = new GSData().Set("leagueStep", league.GetInt("step") ?? 0);
            if (FanBonusOf?.Invoke(manager) is { } bonus) fans.Set("fanBonus", bonus);
            WriteLetter(manager, "FanReportLeagueStart", SystemSender("Board"), OwnEntities(manager, clubId), fans, push: push);
        }
    }

    /// <summary>
    /// A league ended for a manager's club: the result, then what it means (up, down, champion, near the top, stay).
    /// </summary>
    public void WriteLeagueEndLetters(string leagueId, string clubId, int rank, int step, int newStep, long atMs)
    {
        if (ManagerOf(clubId) is not { } manager) return;
        // a move opens the special offers that wait for it
        if (newStep != step)
            RecordOfferTrigger(manager, newStep > step ? "leaguePromotion" : "leagueRelegation", atMs, new GSData().Set("leagueStep", newStep));
        var entities = OwnEntities(manager, clubId).Set("league", LeagueEntity(leagueId));
        var values = new GSData().Set("rank", rank).Set("leagueStep", step).Set("newLeagueStep", newStep);
        WriteLetter(manager, "LeagueFinished", SystemSender("Board"), entities, values);
        var outcome = newStep > step ? "LeaguePromotion"
            : newStep < step ? "LeagueRelegation"
            : rank == 1 ? "LeagueStayMaster"
            : rank is >= 2 and <= 5 ? "LeagueStaySecondToFifth"
            : "LeagueStay";
        WriteLetter(manager, outcome, SystemSender("Board"), OwnEntities(manager, clubId).Set("league", LeagueEntity(leagueId)), new GSData(values.BaseData));
        // the board's bonus for going up, or for a title where there is no higher league, waits in a letter to be collected
        var reason = newStep > step ? PromotionRewardReason : newStep == step && rank == 1 ? TitleRewardReason : null;
        if (reason != null)
            WriteRewardLetter(manager, "ActionReward", reason == PromotionRewardReason ? PromotionBonus : TitleBonus, 0,
                new GSData().Set(RewardReasonKey, reason).Set("leagueStep", step).Set("newLeagueStep", newStep));
    }

    /// <summary>A manager's player whose contract ran out (38), or who retired (46), or who will leave next season (33).</summary>
    private void WritePlayerLetter(string type, string fieldPlayerId, GSData player, GSData? values = null)
    {
        if (player.GetString("playerId") is not { Length: > 0 } manager || player.GetString("_club") is not { } clubId) return;
        var entities = OwnEntities(manager, clubId);
        if (FieldPlayerEntity(fieldPlayerId, player) is { } entity) entities.Set("fieldPlayer", entity);
        WriteLetter(manager, type, SystemSender("CoTrainer"), entities, values ?? new GSData());
    }

    /// <summary>
    /// A manager's player the match injured (17, from the doctor), suspended (16) or who served his last suspended
    /// match (19); computer clubs get none.
    /// </summary>
    private void WriteMatchPlayerLetter(string type, string fieldPlayerId, GSData player, GSData values)
    {
        if (player.GetString("_club") is not { } clubId || ManagerOf(clubId) is not { } manager) return;
        var entities = OwnEntities(manager, clubId);
        if (FieldPlayerEntity(fieldPlayerId, player) is { } entity) entities.Set("fieldPlayer", entity);
        if (player.GetString("bestPosition") is { } position) values.Set("bestPosition", position);
        WriteLetter(manager, type, SystemSender(type == "FieldplayerInjured" ? "Doctor" : "CoTrainer"), entities, values);
    }

    /// <summary>
    /// A manager back after <see cref="ReactivationDays"/> or more days away is greeted with an offer to start the
    /// tutorial again, open for a week.
    /// </summary>
    public void WriteReactivationLetter(string managerId, long lastSeenMs)
    {
        var now = Ms(_clock());
        if (lastSeenMs <= 0 || now - lastSeenMs < ReactivationDays * DayMs) return;
        if (ClubIdOfManager(managerId) is not { } clubId) return;
        var values = new GSData().Set("expireTime", now + ReactivationOfferDays * DayMs).Set("tutorialReseted", false);
        // written at sign-in: the inbox load of the session brings it
        WriteLetter(managerId, "ClubReactivated", SystemSender("Board"), OwnEntities(managerId, clubId), values, push: false);
    }

    /// <summary>The content's messages (headline and body per message id) a manager has not had yet.</summary>
    public void WriteCustomLetters(string managerId, GSData? messages)
    {
        if (messages?.GetGSDataList("messages") is not { } list || ClubIdOfManager(managerId) is not { } clubId) return;
        var had = LetterDocs(managerId).Select(l => l.Doc.GetGSData("keyValuePairs")?.GetString("customMessageId")).OfType<string>().ToHashSet();
        foreach (var message in list)
        {
            if (message?.GetString("id") is not { Length: > 0 } id || had.Contains(id)) continue;
            WriteLetter(managerId, "CustomMessage", SystemSender("Board"), OwnEntities(managerId, clubId),
                new GSData().Set("customMessageId", id), message.GetString("headline"), message.GetString("body"), push: false);
        }
    }

    private IEnumerable<string> ClubIdsOf(GSData league) =>
        (league.GetList("clubIds") ?? new List<object?>()).Select(c => ObjectIds.FromRef(c as GSData)).OfType<string>();

    private string? ManagerOf(string clubId)
    {
        // read in place, held as Get holds it: each letter of a match's players asks, and a copy of the whole club
        // was most of a letter's cost
        using var held = _store.Enter();
        return Clubs.Look(clubId, club => club.GetBoolean("isNpc") != true && club.GetString("playerId") is { Length: > 0 } manager ? manager : null);
    }
}
