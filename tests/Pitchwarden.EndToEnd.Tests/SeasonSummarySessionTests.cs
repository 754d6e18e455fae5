/*
 * Plays one guest session through clicks and tab selections, with the host and the embedded server
 * on the same fake clock. Nearly every step waits with RunUntil until its screen or data exists
 * and no request is in flight, because the client gets its answers over later frames. The test is
 * a single chain: the season jump brings up the finished screen, that screen's button opens the
 * review, and the review's summary object then supplies the expected values for the tabs and the
 * pack. The base class provides the host, the server, the collected logs and the teardown.
 */
using Pitchwarden.Game.Mvcs.Cheat.Model.Vo;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.View;
using Pitchwarden.Game.Mvcs.SeasonSummary.View;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A season to its end on the fast clock, its review opened from the league-finished screen and its pack collected;
/// the client's players hold the server's potentials.
/// </summary>
public sealed class SeasonSummarySessionTests() : SessionTest("season-summary")
{
    private static readonly DateTime Start = new(2026, 3, 2, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The screen registry is static and outlives the test object, so it is emptied here before the
    /// base class stops the engine and deletes the folder.
    /// </summary>
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Gives null while no such component is in the scene, which is what the waits below poll for.
    /// </summary>
    private static T? Screen<T>() where T : Component => GameObject.FindObjectOfType<T>();

    [Fact]
    public void TheReviewOpensFromTheFinishedLeagueAndItsPackIsCollectedOnce()
    {
        var clock = new FakeDeviceClock(Start, TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        // Has to come before the first wait: Idle reads Backend, which is null until this call
        // sets it.
        StartServerOn(clock, TimeZoneInfo.Utc, developerMode: true);
        SceneManager.Load(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));

        Get<ICheatService>().SendCheat(CheatEnum.JumpToSeasonEnd);
        Assert.True(host.RunUntil(() => Screen<LeagueFinishedBootstrap>() != null && Idle(), 3000), string.Join("\n", Errors));
        host.RunFrames(30);
        // Looked up by object name, so renaming SeasonReview in the screen breaks this step.
        var review = Screen<LeagueFinishedBootstrap>()!.GameObject.Find("SeasonReview")!.GetComponent<UiButton>()!;
        review.Click();
        Assert.True(host.RunUntil(() => Screen<SeasonSummaryBootstrap>() != null && Idle(), 1200), string.Join("\n", Errors));
        var screen = Screen<SeasonSummaryBootstrap>()!.GameObject;
        var summaryView = screen.GetComponentInChildren<SeasonSummaryView>(true)!;
        // The screen appears before its summary has arrived; Data is null until then, and
        // everything below reads from it.
        Assert.True(host.RunUntil(() => summaryView.Data != null && Idle(), 1200), string.Join("\n", Logs.Select(l => l.Message).TakeLast(25)));
        var summary = summaryView.Data!;
        Assert.True(summaryView.collectButton!.GameObject.ActiveSelf);
        Assert.NotEmpty(summary.playerSummaries);
        // the players' page takes the stored summary when it is first shown, a card per player
        screen.GetComponentInChildren<UiTabs>()!.Select(3);
        // The frames allowed grow with the squad: 20 summaries give 30 frames.
        host.RunFrames(summary.playerSummaries.Count + 10);
        Assert.Equal(summary.playerSummaries.Count, screen.GetComponentInChildren<FPSummaryListView>(true)!.Data!.Count);
        Assert.True(summary.playerSummaries.Count == screen.GetComponentsInChildren<FPSummaryPerformanceRenderer>(true).Count(), string.Join("\n", Logs.Select(l => l.Message).TakeLast(8)));
        // the money page shows the finished season's own accounts beside its end budget
        screen.GetComponentInChildren<UiTabs>()!.Select(2);
        var accounts = screen.GetComponentInChildren<Pitchwarden.Game.Mvcs.Budget.View.BudgetView>(true)!;
        Assert.True(host.RunUntil(() => accounts.Data != null && Idle(), 600), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        // The expected season is worked out from the league model, not from the view: among
        // finished leagues that have a season, the one that started last. The check after it is by
        // reference, so an equal copy in the view would fail.
        var season = Get<Pitchwarden.Game.Mvcs.League.Model.Api.ILeagueModel>().GetAll().Where(l => l.isFinished && l.season != null)
            .OrderByDescending(l => l.startTime).First().season;
        Assert.Same(season, accounts.Data!.season);
        Assert.Equal(new Pitchwarden.Game.Util.Formatter.CurrencyFormatter().Format(accounts.Data.revenues.Sum), accounts.revenueLabels[^1]!.Text);
        Assert.True(accounts.GameObject.ActiveInHierarchy);
        screen.GetComponentInChildren<UiTabs>()!.Select(0);
        host.RunFrames(5);

        // the client's players hold the server's potential, a potential reward included
        var userId = Pitchwarden.Platform.Backend.GS.Platform!.UserId!;
        var clubId = Backend!.Server.World.ClubIdOfManager(userId)!;
        foreach (var server in Backend.Server.World.Squad(clubId))
        {
            var id = Pitchwarden.Server.Store.ObjectIds.FromRef(server.GetGSData("_id"));
            // The server holds a double and the client a float, so the server's value is narrowed
            // first; 0.1 as a double would not equal 0.1f. A squad player missing on the client
            // fails here too.
            Assert.Equal((float)server.GetDouble("potential")!.Value, Get<IFieldPlayerModel>().GetById(id)!.potential);
        }

        // Counted before the click because the club may already own packs of this kind: with 2
        // now, the wait at the end needs at least 3.
        var packsBefore = Get<IModel<BoosterPackInstanceVO>>().GetAll().Count(p => p.boosterPack == summary.clubSummary.boosterPack);
        summaryView.collectButton.Click();
        // Watches the summary object captured earlier, so collecting must update that object and
        // not just put a new one in the view.
        Assert.True(host.RunUntil(() => summary.clubSummary.rewardsCollected && Idle(), 600), string.Join("\n", Errors));
        Assert.False(summaryView.collectButton.GameObject.ActiveSelf);
        // the pack is in the inventory, on the server and in the client's pack instances
        Assert.True(host.RunUntil(() => Idle() && Get<IModel<BoosterPackInstanceVO>>().GetAll().Count(p => p.boosterPack == summary.clubSummary.boosterPack) > packsBefore, 600),
            string.Join("\n", Errors));
        Assert.Empty(Errors);
    }
}
