/*
 * Drives one guest session from the home screen to a collected achievement, with the test acting
 * on both ends: it clicks the game's views and applies the match result on the server itself. The
 * stages depend on each other: the challenge creates the friendly, its result unlocks
 * achievements, and those light the header and enable the row that pays out. Between stages the
 * host runs frames until the game is idle and the awaited change shows in its models, which the
 * test reads through the first context's binder.
 */
using Pitchwarden.Game.Mvcs.Achievements.Config;
using Pitchwarden.Game.Mvcs.Achievements.Model.Api;
using Pitchwarden.Game.Mvcs.Achievements.Model.Vo;
using Pitchwarden.Game.Mvcs.Achievements.View;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// A fresh guest challenges the home tile's computer opponent, the friendly plays to its end, its achievements unlock,
/// and the achievements screen collects one with its reward booked.
/// </summary>
public sealed class AchievementSessionTests() : SessionTest("achievements")
{
    /// <summary>
    /// The screen registry is static, so its registrations and requested screen would otherwise
    /// carry over into the next test.
    /// </summary>
    public override void Dispose()
    {
        ScreenRegistry.Clear();
        base.Dispose();
    }

    [Fact]
    public void A_friendly_from_the_opponent_panel_finishes_unlocks_and_collecting_books_the_money()
    {
        var host = StartAsGuest();
        ScreenRegistry.Clear();
        OpenableScreens.RegisterAll();
        // The requested screen is set before the scene loads, so the session opens on the home
        // screen with its opponent panel.
        ScreenRegistry.Requested = HomeTemplate.SubScreen;
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        host.RunFrames(1);
        var binder = Context.FirstContext!.InjectionBinder;
        var panel = (LeaderBoardNpcView?)null;
        // The condition also captures the panel. An active view with a non-empty club name is
        // required, so the click below cannot hit a tile that has no opponent yet.
        Assert.True(host.RunUntil(() => (panel = GameObject.FindObjectsOfType<LeaderBoardNpcView>()
            .FirstOrDefault(v => v.GameObject.ActiveInHierarchy && v.clubName!.Text.Length > 0)) != null && InGame() && Idle(), 4000), string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        var categories = binder.GetInstance<IAchievementCategoryModel>();
        Assert.Equal(7, categories.GetAll().Count);
        // The empty list is the baseline: whatever is unlocked later was earned by the friendly.
        Assert.Empty(categories.progress!.unlockedAchievements!);
        var header = GameObject.FindObjectOfType<HeaderView>()!.GameObject.GetComponentInChildren<AchievementHeaderButtonView>(true)!;
        Assert.False(header.highlight!.ActiveSelf);

        // the challenge: the panel's start, then yes to the confirmation where one is asked
        panel!.startButton!.Click();
        host.RunFrames(10);
        // With no confirmation open the search finds nothing and the loop does no work, so both
        // courses of the challenge pass.
        foreach (var question in GameObject.FindObjectsOfType<UiModalDecision>()) question.yesButton!.Click();
        var matches = binder.GetInstance<IMatchModel>();
        MatchVO? friendly = null;
        Assert.True(host.RunUntil(() => Idle() && (friendly = matches.GetAll().FirstOrDefault(m => m.type == MatchType.friendly)) != null, 600),
            string.Join("\n", Logs.Select(l => l.Message).TakeLast(12)));

        // the friendly is played to its end: its verified result, as the result check would apply it, and the
        // messages the world leaves for the manager
        host.FakeClock!.AdvanceMs(friendly!.endTime!.Value - Pitchwarden.Game.Util.GameTimer.Now + 2_000);
        var world = Backend!.Server.World;
        // The result is booked directly in a store transaction, 3 to 1, and must be accepted. The
        // messages it leaves are taken and pushed in the next step, once the transaction is over.
        Assert.True(Backend.Server.Store.InTransaction(() => world.ApplyResult(friendly.id!.ToString()!, 3, 1)));
        foreach (var (to, extCode, data) in world.TakePushes()) Backend.Server.Push(to, extCode, data);
        Assert.True(host.RunUntil(() => Idle() && categories.progress!.unlockedAchievements!.Contains("FRIENDLIES_PLAYED_1"), 6000),
            string.Join("\n", Logs.Select(l => l.Message).TakeLast(15)));
        // One friendly counts twice, as a friendly and as a match played, so two achievements
        // unlock from it.
        Assert.Contains("MATCHES_PLAYED_1", categories.progress!.unlockedAchievements!);
        Assert.Equal(1, categories.progress.achievementsProgress["friendliesPlayed"]);

        // the header's button leads to the screen; the played-matches row is collected
        Assert.True(header.highlight!.ActiveSelf);
        header.GameObject.GetComponent<UiButton>()!.Click();
        AchievementCategoryListView? screen = null;
        Assert.True(host.RunUntil(() => (screen = GameObject.FindObjectOfType<AchievementCategoryListView>()) != null && Idle(), 600));
        host.RunFrames(10);
        // Single also checks that the category has exactly one row; a missing or doubled row
        // throws here.
        var row = screen!.GameObject.GetComponentsInChildren<AchievementCategoryRenderer>().Single(r => r.Data?.id?.ToString() == "matchesPlayed");
        Assert.True(row.collectButton!.GameObject.ActiveInHierarchy);
        var player = binder.GetInstance<IPlayerModel>().MyPlayer!;
        // The balance is kept from before the click, because the wait below checks the gain of
        // 25,000 and not a fixed total.
        var money = player.standardMoney;
        var earned = new List<AchievementVO>();
        // The listener is added before the click so that the signal cannot be missed.
        binder.GetInstance<AchievementEarnedSignal>().AddListener(earned.Add);
        row.collectButton.Click();
        Assert.True(host.RunUntil(() => Idle() && earned.Count == 1 && player.standardMoney == money + 25_000, 600));
        Assert.Equal("MATCHES_PLAYED_1", earned[0].id!.ToString());
        Assert.True(earned[0].earned);
        Assert.True(screen.achievementVORenderer!.GameObject.ActiveSelf);
        // Collecting takes the id off the list again: it holds achievements that are reached but
        // not yet collected, which is why the row's button goes too.
        Assert.DoesNotContain("MATCHES_PLAYED_1", categories.progress!.unlockedAchievements!);
        Assert.False(row.collectButton.GameObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }
}
