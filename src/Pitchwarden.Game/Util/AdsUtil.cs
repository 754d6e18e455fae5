using Pitchwarden.Game.Mvcs.Player.Model.Vo;

namespace Pitchwarden.Game.Util;

public static class AdsUtil
{
    public const long DayMs = 86400000;

    /// <summary>Adverts are for managers who pay nothing, once their account is older than the given days (strictly).</summary>
    public static bool IsAdToShow(PlayerVO player, long daysWithoutAdsForNPUs) =>
        !player.isPayingUser && player.creationTimeInMilliseconds < GameTimer.Now - daysWithoutAdsForNPUs * DayMs;
}
