/*
 * Stores a match's ticket and bet rewards and whether they were collected.
 */
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>The manager's rewards for one match.</summary>
public class MatchRewardVO : BaseVO
{
    public long ticketRewards;
    public long betRewards;
    public bool isCollected;
    public MatchVO? match;

    /// <summary>
    /// Prints NULL without a match, but an empty text when the match has no id.
    /// </summary>
    public override string ToString() =>
        $"[MatchRewardVO] ticket = {ticketRewards}, bet = {betRewards}, collected = {isCollected}, match = {(match != null ? match.id?.ToString() : "NULL")}";
}
