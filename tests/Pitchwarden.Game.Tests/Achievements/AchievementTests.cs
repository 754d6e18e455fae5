/*
 * Covers achievements from server data to screen: two readers fill the category and achievement
 * stores, a command records an unlock, and views turn the resulting progress into a bar, a collect
 * button, a pop-up or a highlight. The readers reuse the objects already in the stores, so tests
 * read twice and check both identity and what survives the second read. The view tests build small
 * object trees, assign Data and inspect which objects are active; the timed one moves a fake clock
 * and the engine's frames together.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Controller;
using Pitchwarden.Game.Mvcs.Achievements.Model.Impl;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Achievements.View;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Tests.Achievements;

public sealed class AchievementTests : IDisposable
{
    /// <summary>
    /// Gives the tests the log that the readers write their warnings to, and is disposed after each
    /// test.
    /// </summary>
    private readonly ReaderContext ctx = new();
    /// <summary>
    /// Both stores are handed to the readers and outlive a single read, which is how a second
    /// answer finds the earlier instances. The test class is built anew for each test, so nothing
    /// carries over between tests.
    /// </summary>
    private readonly AchievementCategoryModel categories = new();
    private readonly BaseModel<AchievementVO> achievements = new();

    public void Dispose() => ctx.Dispose();

    /// <summary>
    /// A null limit leaves the key out of the record altogether, which the reader treats
    /// differently from a limit of zero.
    /// </summary>
    private static GSData Rung(string code, long? limit, long money = 0, long coins = 0)
    {
        var r = new GSData().Set("achievement", code).Set("currency1", money).Set("currency2", coins);
        return limit is { } l ? r.Set("limit", l) : r;
    }

    /// <summary>
    /// An answer has two halves: the player's states at the top level, matched by shortCode, and
    /// the ladders inside the script data, keyed by category id with their rungs in order.
    /// </summary>
    private static GSData Answer(GSData ladders, params GSData[] states) =>
        new GSData().Set("achievements", states.Cast<object?>().ToList()).Set("scriptData", new GSData().Set("achievementProperties", ladders));

    [Fact]
    public void The_list_reader_rebuilds_each_ladder_on_shared_instances_and_keeps_what_a_record_leaves_out()
    {
        var reader = new AchievementCategoryDeserializer(achievements, categories);
        var ladders = new GSData().Set("goalsScored", new List<object?> { Rung("G1", 1, money: 5000), Rung("G2", 10, coins: 20) })
            .Set("matchesWon", new List<object?> { Rung("W1", 1) });
        // Only G1 has a state record. G2 and W1 appear in the ladders alone and must still become
        // achievements.
        var first = reader.Deserialize(Answer(ladders, new GSData().Set("shortCode", "G1").Set("earned", true).Set("name", "Goal")))!;
        Assert.Equal(["goalsScored", "matchesWon"], first.Select(c => c.id!.ToString()));
        Assert.Equal(["G1", "G2"], first[0].achievmentList.Select(a => a.id!.ToString()));
        Assert.Equal((5000, 0, 1), (first[0].achievmentList[0].reward.currency1, first[0].achievmentList[0].reward.currency2, first[0].achievmentList[0].limit));
        Assert.True(first[0].achievmentList[0].earned);

        // "earned" and "limit" left out keep their values; the ladder is rebuilt, not appended to
        var again = reader.Deserialize(Answer(new GSData().Set("goalsScored", new List<object?> { Rung("G1", null), Rung("G2", 10) }),
            new GSData().Set("shortCode", "G1")))!;
        // The second answer gives G1 neither an earned flag nor a limit, so finding true and 1
        // below proves that the stored object was updated in place. A ladder that was appended to
        // would hold four rungs instead of two.
        Assert.Same(first[0], again[0]);
        Assert.Equal(2, again[0].achievmentList.Count);
        Assert.Same(first[0].achievmentList[0], again[0].achievmentList[0]);
        Assert.True(again[0].achievmentList[0].earned);
        Assert.Equal(1, again[0].achievmentList[0].limit);
        Assert.Null(reader.Deserialize(null));
    }

    [Fact]
    public void The_progress_reader_fills_the_stores_one_object_with_every_key_but_four_as_a_counter()
    {
        var reader = new AchievementProgressDeserializer(categories);
        // Just one of the two counted categories exists in the store. It gets the progress object
        // attached, while goalsScored is counted without having a category.
        categories.Add(new AchievementCategoryVO { id = "matchesPlayed" });
        var record = new GSData().Set("_id", new GSData().Set("$oid", "abc")).Set("playerId", "p").Set("clubId", new GSData())
            .Set("unlockedAchievements", new List<object?> { "M1" }).Set("matchesPlayed", 3L).Set("goalsScored", 7L);
        var progress = reader.Deserialize(record)!;
        Assert.Same(categories.progress, progress);
        // Category and store share one progress object, so refilling it on the next read reaches
        // the category without a new assignment.
        Assert.Same(progress, categories.GetById("matchesPlayed")!.achievementProgress);
        // The four keys left out of the counters are _id, playerId, clubId and
        // unlockedAchievements.
        Assert.Equal(new Dictionary<string, int> { ["matchesPlayed"] = 3, ["goalsScored"] = 7 }, progress.achievementsProgress);
        Assert.Equal(["M1"], progress.unlockedAchievements!);
        // Unlike the list reader, this one starts from empty on each read: the old counters 3 and
        // 7 are gone and the missing unlock list becomes null. A value that is no number is
        // skipped with a warning and does not abort the read.
        Assert.Same(progress, reader.Deserialize(new GSData().Set("matchesPlayed", "many")));
        Assert.Empty(progress.achievementsProgress);
        Assert.Null(progress.unlockedAchievements);
        Assert.True(ctx.Logged(LogLevel.Warning, "'matchesPlayed' is no number"));
    }

    [Fact]
    public void An_unlock_lists_an_id_once_and_does_nothing_before_any_progress()
    {
        var told = new List<AchievementProgressVO>();
        var signal = new AchievementProgressUpdatedSignal();
        signal.AddListener(told.Add);
        var a = new AchievementVO { id = "M1" };
        // No progress has been stored yet, so the command must neither fail nor dispatch the
        // signal.
        new UnlockAchievementCommand { achievement = a, achievementCategoryModel = categories, achievementProgressUpdatedSignal = signal }.Execute();
        Assert.Empty(told);
        categories.progress = new AchievementProgressVO { unlockedAchievements = new List<string>() };
        // Running the command twice adds the id once but dispatches the signal both times, so
        // listeners must cope with an update that changes nothing.
        for (var i = 0; i < 2; i++)
            new UnlockAchievementCommand { achievement = a, achievementCategoryModel = categories, achievementProgressUpdatedSignal = signal }.Execute();
        Assert.Equal(["M1"], categories.progress.unlockedAchievements!);
        Assert.Equal(2, told.Count);
    }

    // earned flags of the ladder, its limits and the counter: the next rung's index, the bar's value and its text
    [Theory]
    [InlineData(new[] { true, true, false }, new[] { 1, 5, 10 }, 7, 2, 0.7f, "7 / 10")]
    [InlineData(new[] { false, true }, new[] { 3, 8 }, 2, 0, 2f / 3, "2 / 3")]
    [InlineData(new[] { false }, new[] { 10 }, 12, 0, 1.2f, "10 / 10")]
    [InlineData(new[] { true, true }, new[] { 1, 5 }, 9, 1, 1f, "ALL DONE")]
    [InlineData(new[] { false }, new[] { 0 }, 0, 0, 1f, "0 / 0")]
    public void A_row_shows_the_bar_towards_its_next_earnable_rung(bool[] earned, int[] limits, int counter, int next, float value, string text)
    {
        Pitchwarden.Game.Util.Localization.LoadCSV(PackagedResources.LoadBytes(Pitchwarden.Game.Util.Localization.PackagedTable), false);
        var ladder = earned.Select((e, i) => new AchievementVO { id = "A" + i, earned = e, limit = limits[i] }).ToList();
        // The next rung is the first one not yet earned: flags true, true, false give index 2.
        // When all are earned it falls back to the last, so true, true gives index 1.
        Assert.Same(ladder[next], AchievementCategoryRenderer.NextEarnable(ladder));
        var (bar, label, renderer) = Row();
        // The unlock list is empty in all rows, and it alone decides about the collect button:
        // even a counter of 12 against a limit of 10 leaves the button hidden and the bar visible.
        renderer.Data = new AchievementCategoryVO
        {
            id = "cat", achievmentList = ladder,
            achievementProgress = new AchievementProgressVO { unlockedAchievements = new List<string>(), achievementsProgress = { ["cat"] = counter } },
        };
        // The text caps the counter at the limit, so 12 of 10 reads "10 / 10".
        Assert.Equal(text, label.Text);
        // The bar holds at most 1, while BarValue returns the raw ratio, 12 / 10 = 1.2. A limit of
        // 0 counts as full instead of dividing by zero.
        Assert.Equal(Math.Clamp(value, 0, 1), bar.Value, 3);
        // A finished ladder is left out because its bar is simply full, whereas the ratio for a
        // counter of 9 and a limit of 5 would be 1.8.
        if (!ladder[next].earned) Assert.Equal(value, AchievementCategoryRenderer.BarValue(counter, limits[next]), 3);
        Assert.True(bar.GameObject.ActiveSelf);
        Assert.False(renderer.collectButton!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_reached_rung_shows_the_glowing_collect_button_and_a_missing_counter_is_inserted_as_zero()
    {
        var (bar, _, renderer) = Row();
        var collected = new List<string>();
        // The signal carries the category's id, not the rung's, so the click below is expected to
        // deliver "cat".
        renderer.GetSignal(null).AddListener(collected.Add);
        // A0 is unlocked but not earned, which is the state that swaps the bar for the collect
        // button and its glow.
        var progress = new AchievementProgressVO { unlockedAchievements = ["A0"] };
        var category = new AchievementCategoryVO { id = "cat", achievmentList = [new AchievementVO { id = "A0", limit = 1 }], achievementProgress = progress };
        renderer.Data = category;
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.True(renderer.collectButton!.GameObject.ActiveSelf);
        Assert.True(renderer.glow!.ActiveSelf);
        renderer.CollectRewardClick();
        Assert.Equal(["cat"], collected);

        progress.unlockedAchievements = [];
        renderer.Data = category;
        // Assigning Data writes into the progress object it is given: the test never adds the key
        // "cat", and this lookup would throw if the row had not inserted it.
        Assert.Equal(0, progress.achievementsProgress["cat"]);
    }

    [Fact]
    public void The_pop_up_shows_six_seconds_from_the_last_earned_achievement()
    {
        var clock = new FakeDeviceClock();
        // The engine has to take over this clock before the objects are created, since the
        // pop-up's time is steered through it.
        Engine.Reset(clock);
        var page = new GameObject("Page");
        var popUp = new GameObject("PopUp", page).AddComponent(new AchievementRenderer());
        var view = page.AddComponent(new AchievementCategoryListView { achievementVORenderer = popUp });
        view.Achievement = new AchievementVO { id = "A1", reward = new RewardVO { currency2 = 50 } };
        Engine.RunFrames(1);
        view.ShowAchievement();
        // The pop-up is shown at 0 ms and again at 4,000 ms. At 8,000 ms the first six seconds are
        // over but the restarted ones are not, so it is still visible; they end at 10,000 ms, and
        // the last check at 10,500 ms finds it hidden.
        Advance(clock, 4000);
        view.ShowAchievement();
        Advance(clock, 4000);
        Assert.True(popUp.GameObject.ActiveSelf);
        Advance(clock, 2500);
        Assert.False(popUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_header_lights_up_exactly_while_a_reached_rung_waits()
    {
        var highlight = new GameObject("Highlight");
        var view = new GameObject("AchievementsOff").AddComponent(new AchievementHeaderButtonView { highlight = highlight });
        // Missing progress and an empty unlock list both keep the highlight off; one waiting id is
        // enough to light it.
        view.Data = null;
        Assert.False(highlight.ActiveSelf);
        view.Data = new AchievementProgressVO { unlockedAchievements = [] };
        Assert.False(highlight.ActiveSelf);
        view.Data = new AchievementProgressVO { unlockedAchievements = ["A1"] };
        Assert.True(highlight.ActiveSelf);
    }

    // the headless engine's frames are a 60th of a second each
    private static void Advance(FakeDeviceClock clock, int ms)
    {
        // The clock moves before the frames run, so those frames already see the new time. 4,000
        // ms make 240 frames; the integer division means that anything below 17 ms runs none.
        clock.AdvanceMs(ms);
        Engine.RunFrames(ms * 60 / 1000);
    }

    private static (UiProgressBar Bar, UiLabel Label, AchievementCategoryRenderer Renderer) Row()
    {
        var row = new GameObject("Row");
        var bar = UiFactory.ProgressBar(row, "Progress", 200, 10, 0, Pitchwarden.Platform.Ui.Theme.Primary);
        // The label sits under the bar's object, so hiding the bar hides the count with it. It
        // starts empty, so any text found later was written by the renderer.
        var label = UiFactory.Label(bar.GameObject, "Count", "", 14);
        var collect = UiFactory.Button(row, "Collect", "", 100, 40);
        var glow = new GameObject("Glow", row);
        var renderer = row.AddComponent(new AchievementCategoryRenderer { progressbar = bar, progressbarLabel = label, collectButton = collect, glow = glow });
        return (bar, label, renderer);
    }
}
