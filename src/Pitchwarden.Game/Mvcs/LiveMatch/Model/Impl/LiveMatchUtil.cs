/*
 * Static helpers around a live match. The two time conversions map linearly between a match's
 * start and end and return 0 while it has not started or lacks an end time or length. The total
 * pre-match time is summed once and cached, and GetClubTactics reads four settings by key.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>Pre-match screen lengths, match time conversions, a side's tactics and the foreign-match pause flag.</summary>
public static class LiveMatchUtil
{
    public static readonly long[] PRE_MATCH_SCREEN_TIMES = [55000, 10000, 35000];

    private static readonly ObjectId PassingKey = "passing";
    private static readonly ObjectId GameplayOffenseKey = "gameplayoffense";
    private static readonly ObjectId GameplayDefensiveKey = "gameplaydefensive";
    private static readonly ObjectId SideKey = "side";

    /// <summary>
    /// Filled on the first read; later changes to the screen times are not picked up.
    /// </summary>
    private static long? _overallPreMatchTime;

    public static bool CanCalculateForeignMatches { get; set; } = true;

    public static long OverallPreMatchTime
    {
        get
        {
            if (_overallPreMatchTime == null)
            {
                long sum = 0;
                foreach (var time in PRE_MATCH_SCREEN_TIMES) sum += time;
                _overallPreMatchTime = sum;
            }
            return _overallPreMatchTime.Value;
        }
    }

    public static float RealTimeToIngameTime(MatchVO match, long tReal)
    {
        var endTime = match.endTime;
        if (!match.isStarted || endTime == null || match.durationInIngameMinutes == null) return 0;
        // Times after the end are held at the full length; times before the start are not clamped
        // and come out negative.
        if (endTime.Value < tReal) return match.durationInIngameMinutes.Value;
        // Subtract as long before casting: a float keeps about seven digits and would blur a large
        // timestamp. Halfway through a 90-minute match gives 45.
        return match.durationInIngameMinutes.Value * ((float)(tReal - match.startTime) / (float)(endTime.Value - match.startTime));
    }

    public static long IngameTimeToRealTime(MatchVO match, float tIngame)
    {
        var endTime = match.endTime;
        if (!match.isStarted || endTime == null || match.durationInIngameMinutes == null) return 0;
        float share = tIngame / match.durationInIngameMinutes.Value;
        float span = share * (float)(endTime.Value - match.startTime);
        // The fraction is cut off, and minutes beyond the length are not clamped here.
        return match.startTime + (long)span;
    }

    /// <summary>
    /// The side's four tactics. The offensive setting fills the defence field and the defensive one the offence
    /// field; results stored on the backend were computed with exactly this, so it stays.
    /// </summary>
    public static ClubTacticsVO GetClubTactics(MatchSnapshotClubVO clubVo)
    {
        // The side must have tactic settings.
        var settings = clubVo.tacticSettings!.settings;
        return new ClubTacticsVO
        {
            passTactic = settings[PassingKey].name,
            defenseTactic = settings[GameplayOffenseKey].name,
            offenseTactic = settings[GameplayDefensiveKey].name,
            sideTactic = settings[SideKey].name,
        };
    }
}
