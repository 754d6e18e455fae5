using System.Globalization;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

/// <summary>
/// Whether an offer for another club's player may start, checked in a fixed order: competition in the own squad,
/// age, lockdown, sellable, loan, and last the seeded roll of a player asked back to a club he once played for.
/// The server runs the same checks on a negotiation's first step.
/// </summary>
public static class TransferGate
{
    /// <summary>What a check needs to know of the player.</summary>
    public readonly record struct Candidate(string? Id, string? LastName, float Strength, float Potential, int Age, int MaxAge, FieldPlayerPosition BestPosition,
        int TransferLockdown, bool IsSellable, bool InLoanProcess, IReadOnlyList<string> ClubHistory)
    {
        public static Candidate Of(FieldPlayerVO p) => new(p.id?.ToString(), p.lastName, p.strength, p.potential, p.age, p.maxAge, p.bestPosition,
            p.transferLockdown, p.isSellable, p.inLoanProcess, p.clubHistory.Select(c => c.ToString()).ToList());
    }

    /// <summary>The refusal's dialog: headline key, body key and the body's parameter, a text key or a text as it is.</summary>
    public readonly record struct Refusal(string Headline, string Body, string? Parameter = null, bool ParameterIsKey = false);

    /// <summary>A new offer may go out unless an own negotiation about him still runs.</summary>
    public static bool CanSendOffer(bool ownClubsPlayer, bool isSellable, NegotiationVO? negotiation)
    {
        if (ownClubsPlayer || !isSellable) return false;
        if (negotiation?.clubOffer == null) return true;
        return negotiation.state is NegotiationState.clubNegotiationAborted or NegotiationState.fieldplayerNegotiationAborted or NegotiationState.finished
            || (negotiation.state == NegotiationState.betterOfferNeeded && Math.Abs(negotiation.patienceLevel) < 1e-6f);
    }

    /// <summary>Once the clubs agree, the market card leads on to the player's contract talks of the running negotiation.</summary>
    public static bool TalksWithThePlayerRun(NegotiationVO? negotiation) =>
        negotiation?.state is NegotiationState.clubNegotiationFinished or NegotiationState.fieldplayerOfferSend
            or NegotiationState.fieldplayerOfferAccepted or NegotiationState.fieldplayerOfferDeclined;

    /// <summary>The first check that refuses, or none when the negotiation may open.</summary>
    public static Refusal? Check(Candidate player, string? ownClubId, IEnumerable<float> ownStrengthsAtPosition, FieldPlayerBalancingVO? balancing,
        double probabilityToNotComeBack)
    {
        if (TooMuchCompetition(player, ownStrengthsAtPosition, balancing))
            return new Refusal("dialog_header_fieldplayer_competition_too_high", "dialog_body_fieldplayer_competition_too_high",
                "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(player.BestPosition.ToString()) + "_short", true);
        if (player.Age + 2 >= player.MaxAge)
            return new Refusal("dialog_header_fieldplayer_to_old", "dialog_body_fieldplayer_cannot_extend_contract_duration_because_he_is_to_old", player.LastName);
        if (player.TransferLockdown >= 1) return new Refusal("dialog_player_locked_for_transfer_headline", "dialog_foreign_player_locked_for_transfer_body");
        if (!player.IsSellable) return new Refusal("dialog_header_fieldplayer_not_sellable", "dialog_message_fieldplayer_not_sellable");
        if (player.InLoanProcess) return new Refusal("dialog_player_in_loan_process_headline", "dialog_foreign_player_in_loan_process_body");
        if (WontComeBack(player, ownClubId, probabilityToNotComeBack))
            return new Refusal("dialog_foreign_player_wont_switch_to_old_club_headline", "dialog_foreign_player_wont_switch_to_old_club_body");
        return null;
    }

    /// <summary>
    /// A star (or top talent) meets too much competition when as many own players at his best position are at
    /// least as strong as the position's limit allows; a position without a limit always refuses.
    /// </summary>
    public static bool TooMuchCompetition(Candidate player, IEnumerable<float> ownStrengthsAtPosition, FieldPlayerBalancingVO? balancing)
    {
        if (balancing == null) return false;
        var star = player.Strength > balancing.starFieldPlayerMinStrength;
        var talent = player.Age < balancing.topTalentFieldPlayerMaxAge && player.Potential > balancing.topTalentFieldPlayerMinTalent;
        if (!star && !talent) return false;
        var limits = star ? balancing.strongPlayerMaxCompetingPlayerDict : balancing.topTalentMaxCompetingPlayerDict;
        var limit = limits != null && limits.TryGetValue(player.BestPosition, out var l) ? l : 0;
        var count = ownStrengthsAtPosition.OrderByDescending(s => s).TakeWhile(s => s >= player.Strength).Count();
        return count >= limit;
    }

    /// <summary>
    /// The seed of the return roll: the first eight hex digits of his id and of every club in his history, added
    /// with 32-bit wrap-around; none when an id cannot be read so.
    /// </summary>
    public static int? Seed(string? playerId, IEnumerable<string> clubHistory)
    {
        if (HexPrefix(playerId) is not { } seed) return null;
        foreach (var club in clubHistory)
        {
            if (HexPrefix(club) is not { } part) return null;
            seed = unchecked(seed + part);
        }
        return seed;
    }

    /// <summary>A player asked back to a club he once left may refuse: one draw of the seeded generator below the configured probability.</summary>
    public static bool WontComeBack(Candidate player, string? ownClubId, double probabilityToNotComeBack)
    {
        if (ownClubId == null || !player.ClubHistory.Contains(ownClubId)) return false;
        if (Seed(player.Id, player.ClubHistory) is not { } seed)
        {
            Log.Error($"Cannot roll whether {player.Id} comes back: an id of him or his clubs is not hexadecimal");
            return false;
        }
        return new RandomWrapper(seed).NextDouble() < probabilityToNotComeBack;
    }

    private static int? HexPrefix(string? id) =>
        id is { Length: >= 8 } && uint.TryParse(id.AsSpan(0, 8), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? unchecked((int)value) : null;
}
