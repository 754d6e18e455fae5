/*
 * Checks that the season a server stores after a sign-in has the slots, start and end that the
 * game's own slot calculator gives for the same plan. The season's local start and end are read
 * back from its document and fed to the calculator with the world's slot hours and speed. Berlin
 * is used because its clock changes can fall inside a season.
 */
using Pitchwarden.Game.Mvcs.Season.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;

namespace Pitchwarden.Server.Tests.World;

public class SeasonSlotWorldTests
{
    private static TimeZoneInfo Berlin => TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin");

    [Theory]
    // a season over spring forward, one over fall back, and one without a change
    [InlineData("2026-03-27T09:30:00Z")]
    [InlineData("2026-10-23T09:30:00Z")]
    [InlineData("2026-06-01T09:30:00Z")]
    public void TheWorldsSeasonIsTheCalculatorsWalkOfItsOwnPlan(string start)
    {
        using var f = new WorldFixture(zone: Berlin, start: DateTime.Parse(start, null, System.Globalization.DateTimeStyles.AdjustToUniversal));
        f.SignIn("d1");
        var season = Assert.Single(f.All("seasons"));
        // These two fields hold local clock readings, which Instant turns into the true moments
        // kept in startTime and endTime.
        var localStart = GSSeasonSlotCalculator.Reading(season.GetLong("UTCStartTime")!.Value);
        var localEnd = GSSeasonSlotCalculator.Reading(season.GetLong("UTCEndTime")!.Value);
        Assert.Equal(GSSeasonSlotCalculator.CalculateSlots(f.World.Content.SlotHours, localStart, localEnd, f.World.Content.GameSpeed, Berlin),
            season.GetLongList("matchSlots"));
        Assert.Equal(GSSeasonSlotCalculator.Instant(localStart, Berlin), season.GetLong("startTime"));
        Assert.Equal(GSSeasonSlotCalculator.Instant(localEnd, Berlin), season.GetLong("endTime"));
        Assert.Equal(TimeZoneService.ZoneId(Berlin), season.GetString("timeZoneId"));
        // at speed 1 every slot keeps its local hour, across a change too
        var hours = season.GetLongList("matchSlots")!.Select(ms => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddMilliseconds(ms), Berlin).Hour).Distinct();
        // A slot shifted by a clock change would add an hour that is not in SlotHours.
        Assert.Equal(f.World.Content.SlotHours, hours.Order());
    }
}
