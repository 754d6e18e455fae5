/*
 * Checks how a season record is read into a SeasonVO and written back, and how slots are picked by
 * time. The reading tests go through the ReaderContext's Service, which fills the season held in
 * c.Seasons under the record's id, so a second read of the same id changes the object the first
 * one returned. The slot tests need no context and call SeasonSlotVO and SeasonUtil directly with
 * plain numbers.
 */
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Tests.Season;

public class SeasonRecordTests
{
    /// <summary>
    /// The first ad slot has only its times and the second sets its other values too, so one record
    /// covers both the start values and the explicit ones.
    /// </summary>
    private const string Record = """
        {"_id": {"$oid": "s1"}, "UTCStartTime": 1000, "UTCEndTime": 9000, "startTime": 1100, "endTime": 9100, "isStarted": true,
         "isFinished": false, "taxes": 0.25, "transferWindows": [{"startTime": 1, "endTime": 2}],
         "adSlots": [{"startTime": 3, "endTime": 4}, {"startTime": 5, "endTime": 6, "probability": 0.5, "currency1Treshold": 7, "currency2Treshold": 8, "npuOnly": true}],
         "timeZoneId": "CET", "matchSlots": [2000, 3000]}
        """;

    [Fact]
    public void ASeasonReadsIntoItsSharedInstanceAndWritesBackItsSevenKeysInOrder()
    {
        using var c = new ReaderContext();
        var season = c.Service.Deserialize<GSData, SeasonVO>(GSData.FromJson(Record))!;
        Assert.Same(c.Seasons.GetById("s1"), season);
        Assert.NotNull(season.updateTimeStamp);
        Assert.Equal((1000L, 9000L, 1100L, 9100L, true, false, 0.25f), (season.UTCStartTime, season.UTCEndTime, season.startTime, season.endTime, season.isStarted, season.isFinished, season.taxes));
        Assert.Equal([2000L, 3000L], season.matchSlots!);
        Assert.Equal("CET", season.timeZoneId);
        Assert.Equal((1L, 2L), (season.transferWindows![0]!.startTime, season.transferWindows[0]!.endTime));
        // a slot with only its times keeps the start values; a fractional chance stays a fraction
        Assert.Equal((1f, 5000000L, 100L, false), (season.adSlots![0]!.probability, season.adSlots[0]!.currency1Treshold, season.adSlots[0]!.currency2Treshold, season.adSlots[0]!.npuOnly));
        Assert.Equal((0.5f, 7L, 8L, true), (season.adSlots[1]!.probability, season.adSlots[1]!.currency1Treshold, season.adSlots[1]!.currency2Treshold, season.adSlots[1]!.npuOnly));

        // Writing is narrower than reading: the UTC times, taxes, transfer windows and ad slots
        // are read but not written. The JSON is compared as text, so key order counts.
        var written = c.Service.Serialize<SeasonVO, GSData>(season)!;
        Assert.Equal(["_id", "startTime", "endTime", "isStarted", "isFinished", "matchSlots", "timeZoneId"], written.Keys);
        Assert.Equal("""{"_id":{"$oid":"s1"},"startTime":1100,"endTime":9100,"isStarted":true,"isFinished":false,"matchSlots":[2000,3000],"timeZoneId":"CET"}""", written.JSON);
        // A null season is written as an object without keys, not as null.
        Assert.Empty(c.Service.Serialize<SeasonVO, GSData>(null)!.Keys);
    }

    [Fact]
    public void ARecordWithoutListsLeavesEmptyWindowsAndClearsSlotsAndZone()
    {
        using var c = new ReaderContext();
        var season = c.Service.Deserialize<GSData, SeasonVO>(GSData.FromJson(Record))!;
        // The result is ignored because this read updates the instance already held in season.
        // endTime goes from 9100 to 9500 and the missing startTime stays 1100, but missing lists
        // and a missing zone do not keep their old values.
        c.Service.Deserialize<GSData, SeasonVO>(GSData.FromJson("""{"_id": {"$oid": "s1"}, "endTime": 9500}"""));
        Assert.Empty(season.transferWindows!);
        Assert.Empty(season.adSlots!);
        Assert.Null(season.matchSlots);
        Assert.Null(season.timeZoneId);
        Assert.Equal((1100L, 9500L), (season.startTime, season.endTime));
        Assert.Null(c.Service.Deserialize<GSData, SeasonVO>(null));
    }

    /// <summary>
    /// At the start, 100, the slot is open but not yet current; at the end, 200, it is neither.
    /// </summary>
    [Theory]
    [InlineData(99, false, false)]
    [InlineData(100, true, false)]
    [InlineData(150, true, true)]
    [InlineData(200, false, false)]
    public void ASlotIsOpenFromItsStartButCurrentOnlyInside(long now, bool open, bool current)
    {
        var slot = new SeasonSlotVO { startTime = 100, endTime = 200 };
        Assert.Equal(open, slot.IsOpen(now));
        Assert.Equal(current, SeasonUtil.GetCurrentSlot([slot], now) != null);
    }

    [Fact]
    public void TheNextSlotIsTheEarliestFutureOneTheFirstOnTies()
    {
        var a = new SeasonSlotVO { startTime = 300, endTime = 400 };
        var b = new SeasonSlotVO { startTime = 300, endTime = 500 };
        // The time is 260, so the slot that started at 250 is passed over and the two starting at
        // 300 tie. A start equal to the time is not in the future, hence the null at 300 below.
        Assert.Same(a, SeasonUtil.GetNextSlot([new SeasonSlotVO { startTime = 250, endTime = 260 }, a, b], 100 + 160));
        Assert.Null(SeasonUtil.GetNextSlot([a, b], 300));
    }
}
