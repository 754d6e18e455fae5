/*
 * Checks the slots that GSSeasonSlotCalculator lays out between two local times, against the
 * shared SeasonSlotTable and in cases of its own for a clock change, refused hours and the gaps
 * between hours.
 */
using Pitchwarden.Game.Mvcs.Season.Service.GameSparks;

namespace Pitchwarden.Game.Tests.Season;

public class SeasonSlotCalculatorTests
{
    [Theory]
    [MemberData(nameof(SeasonSlotTable.Rows), MemberType = typeof(SeasonSlotTable))]
    public void TheWalkGivesTheTable(string name, int[] hours, string start, string end, double speed, string zone, int count, string first, string last)
    {
        var slots = GSSeasonSlotCalculator.CalculateSlots(hours, SeasonSlotTable.Local(start), SeasonSlotTable.Local(end), speed, SeasonSlotTable.Zone(zone));
        Assert.True(count == slots.Count, name);
        // A row without slots has empty texts for first and last, which cannot be parsed as
        // instants.
        if (count == 0) return;
        Assert.Equal(SeasonSlotTable.Ms(first), slots[0]);
        Assert.Equal(SeasonSlotTable.Ms(last), slots[^1]);
    }

    [Fact]
    public void AcrossSpringForwardTheSlotsAreAnHourCloserThanADayApart()
    {
        var slots = GSSeasonSlotCalculator.CalculateSlots([12, 18], SeasonSlotTable.Local("2026-03-28T00:00"), SeasonSlotTable.Local("2026-03-30T00:00"), 1, SeasonSlotTable.Berlin);
        // Noon on 28 March is 11:00Z and noon on 29 March is 10:00Z, which leaves 23 hours.
        Assert.Equal(23 * GSSeasonSlotCalculator.ONE_HOUR, slots[2] - slots[0]);
    }

    /// <summary>
    /// Refused are a single hour, unsorted hours, a repeated hour and hour 24.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12 })]
    [InlineData(new[] { 15, 11, 19 })]
    [InlineData(new[] { 11, 11 })]
    [InlineData(new[] { 11, 24 })]
    public void HoursThatWouldNeverEndTheWalkFail(int[] hours) =>
        Assert.Throws<ArgumentException>(() => GSSeasonSlotCalculator.CalculateSlots(hours, SeasonSlotTable.Local("2026-03-01T00:00"),
            SeasonSlotTable.Local("2026-03-08T00:00"), 1, SeasonSlotTable.PlusOne));

    /// <summary>
    /// 15 - 12 = 3, 18 - 15 = 3, and from 18 to 12 the next day is 18, so the gaps add up to 24.
    /// </summary>
    [Fact]
    public void GapsRunToTheFirstSlotOfTheNextDay() => Assert.Equal([3, 3, 18], GSSeasonSlotCalculator.GetHoursBySlots([12, 15, 18]));
}
