/*
 * Plays one guest manager's scouting from login to a rumour toast, with client and embedded server
 * running on one fake clock. The test acts through the screen's own cells and dialogs, then
 * compares the client's models with the server's stored accounts and lists. Its stages build on
 * each other: the coins left after finishing a scouting feed the balance expected after the
 * signing, and the signing's own rumour is counted when a second one is loaded. Twice it writes
 * straight into the server's store to set up a case the screen cannot produce by itself.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Rumor.Config;
using Pitchwarden.Game.Mvcs.Rumor.Model.Vo;
using Pitchwarden.Game.Mvcs.Rumor.View;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.View;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using GameTimer = Pitchwarden.Game.Util.GameTimer;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>Scouting and the realm's rumours in a whole session against the embedded server, on a fast clock.</summary>
public sealed class ScoutingSessionTests() : SessionTest("scouting")
{
    /// <summary>
    /// Null while no menu view exists or it shows no view, so a wait can poll this during loading.
    /// </summary>
    private static string? CurrentScreen() => GameObject.FindObjectOfType<MenuContentView>()?.currentView?.Name;

    /// <summary>
    /// Cells that are inactive or have no entry bound are left out, so the count equals the players
    /// on show.
    /// </summary>
    private static List<FieldPlayerScoutingScoutButtonRenderer> ScoutCells() =>
        GameObject.FindObjectsOfType<FieldPlayerScoutingScoutButtonRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r._data != null).ToList();

    /// <summary>
    /// Confirms the last decision dialog found; Last throws if none is open, so run a few frames
    /// after the click that opens one.
    /// </summary>
    private static void Confirm() => GameObject.FindObjectsOfType<AbstractUIDecision>().Last().OnConfirm();

    [Fact]
    public void A_manager_scouts_finishes_for_coins_signs_at_the_servers_price_and_hears_the_rumour()
    {
        var clock = new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        StartServerOn(clock, TimeZoneInfo.Utc);
        SceneManager.Load(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000));
        host.RunFrames(10);
        var userId = GS.Platform!.UserId!;
        var accounts = Backend!.Server.Accounts;
        // Both balances are written to the server's account before the scouting screen is
        // requested. Every later coin check counts down from this 100.
        accounts.Save(userId, accounts.Get(userId)!.Value.Doc.Set("currency1", 50_000_000L).Set("currency2", 100L));

        var screen = ScoutingScreens.Request();
        screen.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(screen);
        // Waiting for the eight cells as well as for idle keeps the clicks below from running
        // before the cells are bound. The same count drops to seven after the signing.
        Assert.True(host.RunUntil(() => CurrentScreen() == ScoutingScreens.Name && ScoutCells().Count == 8 && Idle(), 600),
            CurrentScreen() + " " + string.Join("|", Logs.Select(l => l.Message).TakeLast(10)));
        // This list object and its entries are kept for the whole test. The later waits on
        // entry.instance and on list.scoutings work because the client updates these same objects.
        var list = Get<IScoutingModel>().Current!;
        // longest-staying first
        Assert.Equal(list.scoutings.OrderByDescending(e => e.remainingTicks).Select(e => e.remainingTicks), list.scoutings.Select(e => e.remainingTicks));

        // a scouting, finished at once for its coins: the scouts know two levels more
        var entry = list.scoutings[0];
        // The cell is looked up by its entry for each click, and Single also checks that exactly
        // one visible cell shows that entry.
        ScoutCells().Single(c => c._data == entry).OnScout();
        Assert.True(host.RunUntil(() => Idle() && entry.instance != null, 600));
        Assert.Equal(1, entry.CurrentScoutingLevel);
        Assert.True(ScoutCells().Single(c => c._data == entry).finishButton!.GameObject.ActiveSelf);
        // Read while the scouting is still running, because the balances expected further down are
        // worked out from it.
        var cost = entry.instance!.finishInstantCost;
        ScoutCells().Single(c => c._data == entry).OnFinish();
        // the coins are asked for first: declined, nothing is spent; accepted, the scouting ends
        var coins = Get<IPlayerModel>().MyPlayer!.currency2;
        host.RunFrames(5);
        var question = Assert.Single(GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Common.View.Ui.UiModalDecision>());
        question.noButton!.Click();
        host.RunFrames(5);
        Assert.Equal(coins, Get<IPlayerModel>().MyPlayer!.currency2);
        Assert.Equal(1, entry.CurrentScoutingLevel);
        ScoutCells().Single(c => c._data == entry).OnFinish();
        host.RunFrames(5);
        Assert.Single(GameObject.FindObjectsOfType<Pitchwarden.Game.Mvcs.Common.View.Ui.UiModalDecision>()).yesButton!.Click();
        // The level is checked only after the balance has reached 100 - cost, so the accepted
        // payment has arrived in the client's model by then.
        Assert.True(host.RunUntil(() => Idle() && Get<IPlayerModel>().MyPlayer!.currency2 == 100 - cost, 600));
        host.RunFrames(5);
        Assert.Equal(2, entry.CurrentScoutingLevel);

        // signing: the server charges its own price, here moved to coins, and the player joins for three seasons
        var target = list.scoutings.Last();
        // The list is sorted by falling remaining ticks, so the last entry is the player who
        // leaves soonest, and not the one scouted above.
        var pid = target.fieldPlayer!.id!.oid;
        var lists = Backend.Server.Store.Collection("scoutingLists");
        var realm = list.realmId!.oid;
        var doc = lists.Get(realm)!;
        var entries = doc.GetGSDataList("scoutings")!;
        // Only the server's stored entry gets the 2 remaining ticks; the client's entry is not
        // touched here. The price charged below therefore shows which side sets it.
        foreach (var e in entries.Where(e => e.GetString("fieldPlayerId") == pid)) e.Set("remainingTicks", 2);
        lists.Put(realm, doc.Set("scoutings", entries.Cast<object?>().ToList()));
        // Counted before the click, so that the wait below can recognise the one added player.
        var squad = Get<ISquadModel>().MySquad!.fieldPlayers!.Count;
        GameObject.FindObjectsOfType<FieldPlayerScoutingSignButtonRenderer>().Single(r => r.Data == target).OnBuyFieldPlayer();
        host.RunFrames(5);
        Confirm();
        Assert.True(host.RunUntil(() => Idle() && Get<ISquadModel>().MySquad!.fieldPlayers!.Count == squad + 1, 600),
            string.Join("|", Logs.Select(l => l.Message).TakeLast(10)));
        var money = accounts.Get(userId)!.Value.Doc;
        // The signing costs 25 of currency2 on top of the finished scouting. With a cost of 10,
        // for example, 100 - 10 - 25 leaves 65, while currency1 stays at its full starting amount.
        Assert.Equal(100 - cost - 25, money.GetLong("currency2"));
        Assert.Equal(50_000_000L, money.GetLong("currency1"));
        // the removal pushed to the realm takes him off the list; the rumour of the signing reaches the session
        Assert.True(host.RunUntil(() => !list.scoutings.Contains(target) && ScoutCells().Count == 7, 300));
        Assert.Equal(3, Get<ISquadModel>().MySquad!.fieldPlayers!.Single(p => p.id!.oid == pid).contractRemainingDuration);
        var rumors = Get<IModel<RumorVO>>();
        Assert.True(host.RunUntil(() => rumors.GetAll().Any(r => r.rumorType == RumorVO.Scouted), 300));

        // another manager's rumour is loaded for a manager older than a day and toasted within 30 to 89 seconds
        Backend.Server.Store.Collection("rumours").Put("6b31e6c607351eb21f03a3aa", new GSData()
            .Set("_id", new GSData().Set("$oid", "6b31e6c607351eb21f03a3aa")).Set("realmId", new GSData().Set("$oid", realm))
            .Set("timeStamp", GameTimer.Now).Set("playerId", "5f00000000000000000000ab").Set("type", RumorVO.ContractSigned)
            .Set("parameters", new List<object?> { "Ravburg Albion", "Kato Wikwik", "striker" }).Set("_realm", realm));
        // Moves the client's creation time back by 2 * 86,400,000 ms, which is two days, and must
        // come before the load signal to pass the one-day limit.
        Get<IPlayerModel>().MyPlayer!.creationTimeInMilliseconds = GameTimer.Now - 2 * 86_400_000L;
        Get<LoadRumorsSignal>().Dispatch(list.realmId);
        // Two rumours are expected: the one from the signing and the one just stored.
        Assert.True(host.RunUntil(() => Idle() && rumors.GetAll().Count == 2, 600),
            $"{rumors.GetAll().Count} {Get<Pitchwarden.Game.Mvcs.Club.Model.Api.IClubModel>().MyClub.realmId?.oid} " + string.Join("|", Logs.Select(l => l.Message).TakeLast(8)));
        // Ninety seconds lies just past the longest toast delay of 89, so the toast is due
        // whichever delay was chosen.
        clock.Advance(TimeSpan.FromSeconds(90));
        Assert.True(host.RunUntil(() => GameObject.FindObjectsOfType<UIRumorMessage>().Any(m => m.GameObject.ActiveInHierarchy), 600));
        var toast = GameObject.FindObjectsOfType<UIRumorMessage>().First(m => m.GameObject.ActiveInHierarchy);
        // The name was stored in mixed case, so this also checks that the headline shows it in
        // capitals.
        Assert.Contains("KATO WIKWIK", toast.headline!.Text);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
