/*
 * Checks how backend answers become leaderboard objects: whole boards, single rows, the points
 * history, logo data and the points mapping. Answer and Row build the GSData shapes the readers
 * take in, and the tests add or override fields for their case. The board reader keeps its boards
 * in the BaseModel it is given, so reading the same board twice with one reader updates the
 * existing object.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Game.Tests.LeaderBoard;

public class LeaderBoardReaderTests
{
    /// <summary>
    /// Rows are put in a List of object, the same loose shape the mapping test uses for its lists.
    /// </summary>
    private static GSData Answer(string code, params GSData[] rows) =>
        new GSData().Set("leaderboardShortCode", code).Set("data", rows.Cast<object?>().ToList());

    /// <summary>
    /// The three part values add up to the total: 100 + 150 + 50 = 300. Numbers are stored as long.
    /// </summary>
    private static GSData Row(string user) => new GSData().Set("userId", user).Set("userName", "M " + user).Set("rank", 1L).Set("when", "today")
        .Set("clubName", "Club " + user).Set("total", 300L).Set("sport", 100L).Set("squadValue", 150L).Set("buildings", 50L);

    [Fact]
    public void A_board_is_kept_per_short_code_and_kind_and_a_second_read_replaces_its_rows()
    {
        using var ctx = new ReaderContext();
        var reader = new LeaderBoardDeserializer(new BaseModel<LeaderBoardVO>());
        var global = reader.Deserialize(Answer("global", Row("a"), Row("b")), LeaderBoardType.GLOBAL)!;
        var friends = reader.Deserialize(Answer("global", Row("c")), LeaderBoardType.FRIENDS)!;
        // The id joins short code and kind, so the same code read as GLOBAL and as FRIENDS gives
        // two separate boards.
        Assert.Equal(("global_GLOBAL", "global_FRIENDS"), (global.id!.ToString(), friends.id!.ToString()));
        Assert.Equal(ReaderContext.Now, global.updateTimeStamp);
        Assert.Equal(["a", "b"], global.entries!.Select(e => e.userId));
        Assert.All(global.entries!, e => Assert.Same(global, e.leaderBoard));
        // Called without a kind, the reader lands on the global board again. Views holding that
        // object see the new rows, and the old ones are replaced, not added to.
        var again = reader.Deserialize(Answer("global", Row("d")))!;
        Assert.Same(global, again);
        Assert.Equal(["d"], again.entries!.Select(e => e.userId));
        Assert.Equal((300L, 100L, 150L, 50L, "today"), (again.entries![0].total, again.entries[0].sport, again.entries[0].squadValue, again.entries[0].buildings, again.entries[0].when));
    }

    /// <summary>
    /// In "120;;abc;95" the empty part vanishes, while abc becomes -1 and keeps its place, so 95
    /// stays third. Null and empty text both give an empty array.
    /// </summary>
    [Theory]
    [InlineData("120;;abc;95", new long[] { 120, -1, 95 })]
    [InlineData("", new long[0])]
    [InlineData(null, new long[0])]
    public void The_points_history_drops_empty_parts_and_marks_unreadable_ones(string? text, long[] expected) =>
        Assert.Equal(expected, LeaderBoardDeserializer.History(text));

    [Fact]
    public void Logo_data_keeps_what_read_before_a_fault_and_null_texts_leave_the_logo_alone()
    {
        using var ctx = new ReaderContext();
        var short_ = new LeaderBoardEntryVO();
        // Only two parts are given, so name and first colour are set before the third is missed.
        // The fault is logged, not thrown, and the second colour keeps its default.
        LeaderBoardDeserializer.ReadLogoData("logo_star;FF0000", short_);
        Assert.Equal(("logo_star", Rgba.Hex("#FF0000"), default(Rgba)), (short_.newLogoName, short_.primaryLogoColor, short_.secondaryLogoColor));
        Assert.True(ctx.Logged(LogLevel.Error, "Failed to Deserialize new logo data"));

        IDeserializer<GSData, LeaderBoardEntryVO> entries = new LeaderBoardDeserializer(new BaseModel<LeaderBoardVO>());
        // The text "null" counts as no value for both logo fields. For the champion flag 1 means
        // true, and 2 does not.
        var entry = entries.Deserialize(Row("x").Set("newLogoData", "null").Set("clubLogo", "null").Set("isChampion", 2L)
            .Set("clubId", new GSData().Set("$oid", "club1")))!;
        Assert.Null(entry.newLogoName);
        Assert.Equal("", entry.clubLogo);
        Assert.False(entry.isChampion);
        Assert.Equal("club1", entry.clubId?.ToString());
        // Row sets this field to "today", but an entry read on its own leaves it empty, unlike one
        // read as part of a board.
        Assert.Equal("", entry.when);
        Assert.True(entries.Deserialize(Row("y").Set("isChampion", 1L).Set("newLogoData", "logo_oak;00FF00;0000FF;FFFFFF"))!.isChampion);
    }

    [Fact]
    public void A_range_with_only_an_upper_bound_stays_open_below()
    {
        // The squad range has no min, which must stay null and not become 0. The buildings list is
        // absent from the answer and reads as empty, not null.
        var mapping = new LeaderBoardMappingConfigurationDeserializer().Deserialize(new GSData()
            .Set("leagueStep", new List<object?> { new GSData().Set("step", 5).Set("points", 100) })
            .Set("squad", new List<object?> { new GSData().Set("max", 1000000).Set("points", 5) }))!;
        var range = Assert.Single(mapping.squadValue);
        Assert.Equal(((int?)null, (int?)1000000, 5), (range.min, range.max, range.points));
        Assert.Equal((5, 100), (mapping.leagueStep[0].step, mapping.leagueStep[0].points));
        Assert.Empty(mapping.buildings);
    }
}
