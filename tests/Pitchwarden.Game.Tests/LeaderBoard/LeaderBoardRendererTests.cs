/*
 * Checks the cells that draw a leaderboard row, plus the points history on the opponent panel. A
 * cell is built by adding its renderer to an object that already has a label, then fed by
 * assigning Data, and Text reads back what it shows. The rank-before column also depends on Prefs
 * and the server clock, so its stored values are cleared around each test and the clock is moved
 * by hand.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.LeaderBoard;
using Pitchwarden.Game.Mvcs.LeaderBoard.Model.Vo;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.LeaderBoard;

public sealed class LeaderBoardRendererTests : IDisposable
{
    /// <summary>
    /// Board id, user id and a suffix joined together, for global_GLOBAL and u1. The same key with
    /// "Update" appended holds the time of storing.
    /// </summary>
    private const string Key = "global_GLOBALu1rankBefore";
    private readonly ReaderContext ctx = new();

    /// <summary>
    /// A rank left over from an earlier run would be shown where first sight is expected to show
    /// nothing.
    /// </summary>
    public LeaderBoardRendererTests()
    {
        Prefs.DeleteKey(Key);
        Prefs.DeleteKey(Key + "Update");
    }

    public void Dispose()
    {
        Prefs.DeleteKey(Key);
        Prefs.DeleteKey(Key + "Update");
        ctx.Dispose();
    }

    /// <summary>
    /// The label is created before the renderer is added, so it is there from the renderer's first
    /// moment.
    /// </summary>
    private static T Cell<T>() where T : Component, new()
    {
        var go = new GameObject("Cell");
        UiFactory.Label(go, "Label", "", 14);
        return go.AddComponent(new T());
    }

    private static string Text(Component cell) => cell.GameObject.GetComponentInChildren<UiLabel>(true)!.Text;

    [Fact]
    public void The_rank_before_shows_what_was_stored_at_least_three_hours_earlier()
    {
        var board = new LeaderBoardVO { id = "global_GLOBAL" };
        var cell = Cell<LeaderBoardRankBeforeRenderer>();
        // first sight: 12 stored, nothing shown
        cell.Data = new LeaderBoardEntryVO { leaderBoard = board, userId = "u1", rank = 12 };
        Assert.Equal("", Text(cell));
        Assert.Equal(12, Prefs.GetInt(Key));
        // two hours on with rank 9: still 12, nothing stored
        GameTimer.ServerTime = ReaderContext.Now + 2 * 3600_000L;
        cell.Data = new LeaderBoardEntryVO { leaderBoard = board, userId = "u1", rank = 9 };
        Assert.Equal("12", Text(cell));
        Assert.Equal(12, Prefs.GetInt(Key));
        // three hours on: 12 shown, 9 stored with the new time
        GameTimer.ServerTime = ReaderContext.Now + 3 * 3600_000L;
        cell.Data = new LeaderBoardEntryVO { leaderBoard = board, userId = "u1", rank = 9 };
        Assert.Equal("12", Text(cell));
        // The time is kept in whole seconds, the millisecond clock divided by 1000, so that it
        // goes into an int preference.
        Assert.Equal((9, (int)((ReaderContext.Now + 3 * 3600_000L) / 1000)), (Prefs.GetInt(Key), Prefs.GetInt(Key + "Update")));
    }

    [Fact]
    public void A_row_drawn_again_in_one_opening_still_shows_nothing_at_first_sight_and_the_next_opening_shows_the_stored_rank()
    {
        var board = new LeaderBoardVO { id = "global_GLOBAL" };
        var page = new GameObject("Page").AddComponent(new LeaderBoardView());
        var cell = Cell<LeaderBoardRankBeforeRenderer>();
        // Being under a page is what ties several drawings to one opening. In the test above the
        // cell has no page, and its second drawing shows what the first one stored.
        cell.GameObject.SetParent(page.GameObject);
        var entry = new LeaderBoardEntryVO { leaderBoard = board, userId = "u1", rank = 12 };
        // the page draws its rows twice as it opens: both drawings show what the device held before, nothing
        cell.Data = entry;
        cell.Data = entry;
        Assert.Equal("", Text(cell));
        Assert.Equal(12, Prefs.GetInt(Key));
        // the next opening shows the rank the first one stored
        page.GameObject.SetActive(false);
        // Switching the page off and on stands for closing and reopening it, which makes the cell
        // look at the stored rank afresh.
        page.GameObject.SetActive(true);
        cell.Data = new LeaderBoardEntryVO { leaderBoard = board, userId = "u1", rank = 7 };
        Assert.Equal("12", Text(cell));
        // The clock has not moved, so rank 7 is not stored and a repeated drawing still shows 12.
        cell.Data = new LeaderBoardEntryVO { leaderBoard = board, userId = "u1", rank = 7 };
        Assert.Equal("12", Text(cell));
    }

    [Fact]
    public void The_history_columns_show_each_season_and_zero_past_the_end_or_for_an_unreadable_value()
    {
        // The history is [300, -1]: the first column shows 300, the second turns the unreadable
        // marker -1 into 0, and the other three lie past the end and show 0 as well.
        AbstractLeaderBoardRankingPointsHistoryRenderer[] cells = [Cell<LeaderBoardT1RankingPointsHistoryRenderer>(), Cell<LeaderBoardT2RankingPointsHistoryRenderer>(),
            Cell<LeaderBoardT3RankingPointsHistoryRenderer>(), Cell<LeaderBoardT4RankingPointsHistoryRenderer>(), Cell<LeaderBoardT5RankingPointsHistoryRenderer>()];
        // The holder draws nothing of its own here; it hands its Data on to the child renderers,
        // which therefore have to be set first.
        var holder = new GameObject("History").AddComponent(new LeaderBoardRankingPointsHistoryRenderer { childRenderer = [.. cells] });
        var entry = new LeaderBoardEntryVO { rankPointsHistory = [300, -1] };
        holder.Data = entry;
        Assert.Equal(["300", "0", "0", "0", "0"], cells.Select(Text));
        Assert.Same(entry, holder.Data);
    }

    /// <summary>
    /// The lowest row already gives two stars. The sprite starts as ClubStar0, which no case
    /// expects, so a column that fails to update it is caught.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "ClubStar2")]
    [InlineData(400, 250, 100, "ClubStar5")]
    [InlineData(900, 900, 900, "ClubStar10")]
    public void The_level_column_draws_the_stars_of_the_rows_ranking_values(long sport, long squadValue, long buildings, string sprite)
    {
        var cell = new GameObject("Level");
        var stars = UiFactory.Group(cell, "Stars");
        var star = UiFactory.Sprite(stars, "Sprite", "ClubStar0", 100, 20, Theme.Highlight, 5);
        // The group is inactive when its renderer is added and the test does not switch it on, so
        // the column must find and feed an inactive child.
        stars.SetActive(false);
        stars.AddComponent(new Mvcs.Game.View.Ui.Renderer.Club.ClubLevelRenderer());
        var level = cell.AddComponent(new LeaderBoardLevelRenderer());
        var entry = new LeaderBoardEntryVO { sport = sport, squadValue = squadValue, buildings = buildings };
        level.Data = entry;
        Assert.Equal(sprite, star.SpriteName);
        Assert.Same(entry, level.Data);
    }

    [Fact]
    public void The_opponent_panel_shows_the_points_history_only_with_an_opponent()
    {
        // Two columns instead of five, so the holder has to go by the children it is given.
        AbstractLeaderBoardRankingPointsHistoryRenderer[] cells = [Cell<LeaderBoardT1RankingPointsHistoryRenderer>(), Cell<LeaderBoardT2RankingPointsHistoryRenderer>()];
        var history = new GameObject("History").AddComponent(new LeaderBoardRankingPointsHistoryRenderer { childRenderer = [.. cells] });
        var panel = new GameObject("Panel").AddComponent(new Mvcs.LeaderBoard.View.LeaderBoardNpcView { rankingPointsHistory = history });
        // Without an opponent the whole history object is switched off, so old points cannot
        // remain visible. Setting one afterwards must switch it on again and fill the columns.
        panel.SetNpcOpponent(null);
        Assert.False(history.GameObject.ActiveSelf);
        panel.SetNpcOpponent(new LeaderBoardEntryVO { clubName = "Kettering", rankPointsHistory = [410, 380] });
        Assert.True(history.GameObject.ActiveSelf);
        Assert.Equal(["410", "380"], cells.Select(Text));
    }
}
