/*
 * Tells from the last entry of a player's card list whether he is sent off; a null or empty list
 * gives false.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

public static class LiveMatchFieldPlayerUtil
{
    /// <summary>Whether the player's last card sent him off.</summary>
    public static bool CheckForRedOrYellowRedCard(MatchStateFieldPlayerVO player) =>
        player.cards is { Count: > 0 } cards && cards[^1].cardType is CardTypes.red or CardTypes.yellowRed;
}
