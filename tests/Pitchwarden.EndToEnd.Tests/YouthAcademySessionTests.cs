/*
 * Plays one guest session from login to the academy's midnight change, with client and embedded
 * server on one fake clock. The steps form a chain, each resting on what the previous one left:
 * two youth players and five perks are loaded, one player gets a perk, the other is signed, and
 * the first then runs out of time. Views are looked up anew at each use, and results are compared
 * between the client's models and the server's stored records. Waits go through RunUntil with a
 * limit, so a state that is not reached fails the assertion.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>The youth academy in a whole session against the embedded server, on a fast clock.</summary>
public sealed class YouthAcademySessionTests() : SessionTest("academy")
{
    /// <summary>
    /// Gives null while no menu view or no current view exists, so it can be polled during loading.
    /// </summary>
    private static string? CurrentScreen() => GameObject.FindObjectOfType<MenuContentView>()?.currentView?.Name;

    /// <summary>
    /// Leaves out inactive cells and cells without a youth player, so the count equals the youth
    /// players on show: two at first, one after the signing, none after the last leaves.
    /// </summary>
    private static List<YouthPlayerPerkRenderer> PerkCells() =>
        GameObject.FindObjectsOfType<YouthPlayerPerkRenderer>().Where(r => r.GameObject.ActiveInHierarchy && r.youthPlayer != null).ToList();

    private static PerkRollButtonView Roll() => GameObject.FindObjectOfType<PerkRollButtonView>()!;

    /// <summary>
    /// Takes the last decision found and throws when there is none, so callers run a few frames
    /// first to let the dialog open.
    /// </summary>
    private static void Confirm() => GameObject.FindObjectsOfType<AbstractUIDecision>().Last().OnConfirm();

    private GSData ServerYouth(YouthPlayerVO yp) => Backend!.Server.Store.Collection("youthPlayers").Get(yp.id!.oid)!;

    [Fact]
    public void A_manager_binds_a_perk_unlocks_the_premium_one_signs_a_youth_player_and_sees_another_leave_and_a_new_set()
    {
        var clock = new FakeDeviceClock(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc);
        var host = StartAsGuest(clock);
        // the server on the session's clock, so the stays and the perk sets run out on both sides
        StartServerOn(clock, TimeZoneInfo.Utc);
        SceneManager.Load(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(() => InGame() && Idle(), 6000));
        host.RunFrames(10);
        var youthModel = Get<IModel<YouthPlayerVO>>();
        var perkModel = Get<IModel<AcademyPerkVO>>();
        // steps 41 and 42 loaded both during the start-up
        Assert.Equal(2, youthModel.GetAll().Count);
        // Four ordinary perks and one premium perk, which the Single lookup further down relies
        // on.
        Assert.Equal(5, perkModel.GetAll().Count);

        var screen = YouthAcademyScreens.Request();
        screen.addToQueue = true;
        Get<SwitchMenuSignal>().Dispatch(screen);
        // The screen's name alone is not enough: the steps below pick from the cells, so both must
        // be filled. On a timeout the message shows the current screen and the last ten log
        // entries.
        Assert.True(host.RunUntil(() => CurrentScreen() == YouthAcademyScreens.Name && PerkCells().Count == 2, 600),
            CurrentScreen() + " " + string.Join("|", Logs.Select(l => l.Message).TakeLast(10)));
        host.RunFrames(30);
        Assert.False(Roll().isUsed);

        // the first perk of the list becomes an offensive training on the server, dropped on the youth player about to leave
        var perk = GameObject.FindObjectsOfType<PerkListElementRenderer>().First(r => r.GameObject.ActiveInHierarchy && r.Data is { premium: false }).Data!;
        var perks = Backend!.Server.Store.Collection("academyPerks");
        // Rewritten before the drop, so that the server works out the training from these values.
        perks.Put(perk.id!.oid, perks.Get(perk.id.oid)!.Set("perkId", 2).Set("increase", 2));
        // The earliest end of stay comes first. The later clock jump uses this player's time, and
        // the other one stays free for signing.
        var cell = PerkCells().OrderBy(c => c.youthPlayer!.expiteTimeStamp).First();
        var yp = cell.youthPlayer!;
        var strengthBefore = ServerYouth(yp).GetDouble("strength")!.Value;
        // Calls the drop handler directly in place of a drag gesture; the result is awaited on the
        // server's record, not on the view.
        cell.OnDropElement(perk, new GameObject("drag"), cell.GameObject);
        Assert.True(host.RunUntil(() => Idle() && ServerYouth(yp).GetGSData("perkId") != null, 600));
        host.RunFrames(10);
        Assert.True(ServerYouth(yp).GetDouble("strength") > strengthBefore);
        Assert.Equal(ServerYouth(yp).GetDouble("strength"), yp.strength);
        // The youth player must hold the very perk object that was dropped, not an equal copy.
        Assert.Same(perk, yp.perk);
        // a set with a bound perk cannot be rerolled
        Assert.True(Roll().isUsed);
        Assert.False(Roll().buttonCollider!.Enabled);

        // the premium perk for ten coins
        var userId = GS.Platform!.UserId!;
        // Read before paying, because the check afterwards is the exact difference of ten.
        var coins = Backend.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency2")!.Value;
        Roll().PayForPremiumPerk();
        host.RunFrames(5);
        Confirm();
        var premium = perkModel.GetAll().Single(p => p.premium);
        Assert.True(host.RunUntil(() => premium.unlockedUntil != null, 600));
        Assert.Equal(coins - 10, Backend.Server.Accounts.Get(userId)!.Value.Doc.GetLong("currency2"));
        // The client's balance gets its own wait, as it may follow the server's later.
        Assert.True(host.RunUntil(() => Get<IPlayerModel>().MyPlayer!.currency2 == coins - 10, 600));

        // signing: the youth player joins the squad as the club's own
        var squad = Get<ISquadModel>().MySquad!.fieldPlayers!.Count;
        var myClub = Get<Pitchwarden.Game.Mvcs.Club.Model.Api.IClubModel>().MyClub;
        // Reads the squad anew at each call, so the counts before and after the signing can be
        // compared.
        int OwnYouth() => Get<ISquadModel>().MySquad!.fieldPlayers!.Count(p => p.youthPlayerClubId == myClub.id);
        var ownYouth = OwnYouth();
        var signed = PerkCells().Select(c => c.youthPlayer!).Single(p => p != yp);
        GameObject.FindObjectsOfType<YouthPlayerSignRenderer>().Single(r => r._data == signed).OnSign();
        host.RunFrames(5);
        Confirm();
        Assert.True(host.RunUntil(() => Get<ISquadModel>().MySquad!.fieldPlayers!.Count == squad + 1, 600));
        // The squad player is matched by last name, which therefore must occur only once in the
        // squad.
        var joined = Get<ISquadModel>().MySquad!.fieldPlayers!.Single(p => p.lastName == signed.lastName);
        Assert.Equal(myClub.id, joined.youthPlayerClubId);
        Assert.Equal(ownYouth + 1, OwnYouth());
        Assert.Single(youthModel.GetAll());
        Assert.True(host.RunUntil(() => PerkCells().Count == 1, 120));

        // the other one leaves when his stay ends; the set is replaced after midnight
        host.FakeClock!.Advance(TimeSpan.FromMilliseconds(yp.expiteTimeStamp - Pitchwarden.Game.Util.GameTimer.Now + 1000));
        Assert.True(host.RunUntil(() => youthModel.GetAll().Count == 0 && PerkCells().Count == 0, 600));
        var firstSet = perkModel.GetAll().Select(p => p.id!.oid).ToHashSet();
        // Whole days since the epoch, plus one, times the day's milliseconds gives the next UTC
        // midnight: 129,600,000 is day 1, so the result is 172,800,000.
        var midnight = (Pitchwarden.Game.Util.GameTimer.Now / 86_400_000 + 1) * 86_400_000;
        if (midnight - Pitchwarden.Game.Util.GameTimer.Now > 0)
            host.FakeClock!.Advance(TimeSpan.FromMilliseconds(midnight - Pitchwarden.Game.Util.GameTimer.Now + 1000));
        // The count is needed beside the id check, because All is true for an empty list and a set
        // just cleared would pass as a new one.
        Assert.True(host.RunUntil(() => perkModel.GetAll().Count == 5 && perkModel.GetAll().All(p => !firstSet.Contains(p.id!.oid)), 600),
            string.Join("|", Logs.Select(l => l.Message).TakeLast(10)));
        Assert.False(Roll().isUsed);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
