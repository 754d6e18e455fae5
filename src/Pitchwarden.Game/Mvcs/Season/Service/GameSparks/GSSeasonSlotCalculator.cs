using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.TaskExecution.Model.Vo;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Season.Service.GameSparks;

/// <summary>
/// The season-slot task: turns a season planned in local readings of its zone into instants, with a slot at every
/// configured hour of every match day at the game's speed. The walk is a pure function the world plans its seasons
/// with too, so a client's result and the world's agree to the millisecond.
/// </summary>
public class GSSeasonSlotCalculator : ITaskExecuter
{
    public const long ONE_SECOND = 1000;
    public const long ONE_MINUTE = 60000;
    public const long ONE_HOUR = 3600000;
    public const long ONE_DAY = 86400000;

    [Inject] public DeserializeService deserializer { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public ITimeZoneService timeZoneService { get; set; } = null!;

    public object? ExecuteTask(TaskVO task)
    {
        var season = deserializer.Deserialize<GSData, SeasonVO>(task.data as GSData)
            ?? throw new ArgumentException("Cannot deserialize taskData as season");
        if (!string.Equals(timeZoneService.getCurrentTimeZoneId(), season.timeZoneId, StringComparison.Ordinal))
            throw new ArgumentException("Cannot calculate season slots with different timeZoneId");
        var localStart = Reading(season.UTCStartTime);
        var localEnd = Reading(season.UTCEndTime);
        var zone = DeviceInfo.TimeZone;
        season.startTime = Instant(localStart, zone);
        season.endTime = Instant(localEnd, zone);
        season.matchSlots = ApplyGameSpeedToSlots(configurationModel.SeasonConfiguration?.matchSlots ?? new List<int>(), localStart, localEnd);
        return deserializer.Serialize<SeasonVO, GSData>(season);
    }

    /// <summary>The slot instants of a season at the configured game speed, in the engine clock's zone.</summary>
    public List<long> ApplyGameSpeedToSlots(List<int> slots, DateTime localStart, DateTime localEnd) =>
        CalculateSlots(slots, localStart, localEnd, configurationModel.GameConfiguration?.gameSpeed ?? 1, DeviceInfo.TimeZone);

    /// <summary>The hours from each slot to the next, the last one to the first slot of the next day.</summary>
    public static List<int> GetHoursBySlots(IReadOnlyList<int> slots)
    {
        var gaps = new List<int>(slots.Count);
        for (var i = 0; i < slots.Count - 1; i++) gaps.Add(slots[i + 1] - slots[i]);
        if (slots.Count > 0) gaps.Add(24 - slots[^1] + slots[0]);
        return gaps;
    }

    /// <summary>
    /// The walk: from the local start plus the first hour, each gap at game speed in turn, up to and including the
    /// last reading not later than the local end minus the last slot's rest of the day. Each reading becomes an
    /// instant with the offset valid at it, so at speed 1 the slots keep their clock time across a daylight-saving
    /// change. Hours must be two or more, whole hours of a day, strictly ascending: else the walk would never end.
    /// </summary>
    public static List<long> CalculateSlots(IReadOnlyList<int> hours, DateTime localStart, DateTime localEnd, double gameSpeed, TimeZoneInfo zone)
    {
        if (hours.Count < 2) throw new ArgumentException("The season needs at least two slot hours");
        for (var i = 0; i < hours.Count; i++)
        {
            if (hours[i] is < 0 or > 23) throw new ArgumentException("A season slot hour lies outside 0 to 23");
            if (i > 0 && hours[i] <= hours[i - 1]) throw new ArgumentException("The season slot hours are not strictly ascending");
        }
        var n = hours.Count;
        var gaps = GetHoursBySlots(hours).ConvertAll(g => ApplyGameSpeed(g, gameSpeed));
        var current = Unspecified(localStart).AddTicks(Ticks(ApplyGameSpeed(hours[0], gameSpeed)));
        var limit = Unspecified(localEnd).AddTicks(-Ticks(ApplyGameSpeed(24 - hours[n - 1], gameSpeed)));
        var result = new List<long>();
        for (var i = 0; current <= limit; i = i < n - 1 ? i + 1 : 0)
        {
            result.Add(Instant(current, zone));
            current = current.AddTicks(Ticks(gaps[i]));
        }
        return result;
    }

    /// <summary>Hours at game speed: h times (1.0 / speed); speed 1 (or none) leaves them.</summary>
    public static double ApplyGameSpeed(double hours, double gameSpeed) => gameSpeed <= 0 || gameSpeed == 1 ? hours : hours * (1.0 / gameSpeed);

    /// <summary>The local reading of a planned time: the universal reading of its Unix ms.</summary>
    public static DateTime Reading(long plannedMs) => new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified).AddTicks(plannedMs * TimeSpan.TicksPerMillisecond);

    /// <summary>Planned Unix ms of a local reading (its universal reading).</summary>
    public static long Planned(DateTime localReading) => (Unspecified(localReading) - Reading(0)).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Whole Unix ms of a local reading: the reading minus the zone's offset at it (skipped times take the standard offset).</summary>
    public static long Instant(DateTime localReading, TimeZoneInfo zone)
    {
        var reading = Unspecified(localReading);
        return (reading - zone.GetUtcOffset(reading) - Reading(0)).Ticks / TimeSpan.TicksPerMillisecond;
    }

    private static DateTime Unspecified(DateTime value) => DateTime.SpecifyKind(value, DateTimeKind.Unspecified);

    private static long Ticks(double hours) => (long)Math.Round(hours * ONE_HOUR * TimeSpan.TicksPerMillisecond, MidpointRounding.ToEven);
}
