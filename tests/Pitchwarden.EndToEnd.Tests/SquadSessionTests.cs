/*
 * Runs the login chain against the embedded server and compares the client's squad with the
 * server's world, then releases the strongest player. A listener on the login steps supplies the
 * club that the field-player steps rely on, so it must be attached after the context exists and
 * before the chain gets that far. The release is dispatched through the squad scene's own context,
 * and its effect is checked in the server's squad and account, in the pushed message and in the
 * client's models.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Config;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A whole start against the embedded server fills the squad from the world; a release then charges and removes.</summary>
public sealed class SquadSessionTests() : SessionTest("squad")
{
    [Fact]
    public void The_start_fills_the_squad_from_the_world_and_a_release_charges_and_removes()
    {
        var host = StartAsGuest();
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        // One frame lets the loaded scene create its context; FirstContext is read straight after
        // it.
        host.RunFrames(1);
        var binder = Context.FirstContext!.InjectionBinder;
        var world = Backend!.Server.World;
        // until the own club's step lands, the club is read from the world just before the field-player steps
        binder.GetInstance<LoginStepStartedSignal>().AddListener((key, _) =>
        {
            if (key != "login_step_load_talents") return;
            var (userId, _) = Backend.Server.Accounts.Collection.All().Single();
            binder.GetInstance<IClubModel>().MyClub = binder.GetInstance<DeserializeService>().Deserialize<GSData, ClubVO>(world.ClubOfManager(userId))!;
        });
        Assert.True(host.RunUntil(InGame, 3000));

        var myClub = binder.GetInstance<IClubModel>().MyClub;
        var squad = binder.GetInstance<ISquadModel>().MySquad!;
        var clubId = myClub.id!.ToString();
        Assert.Equal(world.Squad(clubId).Count, squad.Count);
        // Same compares references: every player must point at the one club object in the model,
        // not at an equal copy.
        Assert.All(squad.fieldPlayers!, p => Assert.Same(myClub, p.club));
        Assert.All(squad.fieldPlayers!, p => Assert.NotNull(p.currentLeagueStatistic));
        Assert.NotNull(binder.GetInstance<IFieldPlayerModel>().balancing);

        var account = Backend.Server.Accounts.Collection.All().Single().Doc;
        var moneyBefore = account.GetLong("currency1")!.Value;
        // The strongest player is the likeliest to reach strength 60, below which the expected
        // cost is 0.
        var player = squad.fieldPlayers!.OrderByDescending(p => p.strength).First();
        // Half of the salary still owed, for strength 60 and up: a salary of 1,000 with 10 units
        // remaining costs 1,000 * 10 / 2 = 5,000, while a player of strength 59 costs nothing.
        var cost = player.strength >= 60 ? player.salary * player.contractRemainingDuration / 2 : 0;
        // With a cost of zero the balance checks below would pass even if nothing had been
        // charged.
        Assert.True(cost > 0);
        var bootstrap = new GameObject("Squad").AddComponent(new SquadBootstrap());
        host.RunFrames(2);
        // Listening starts before the dispatch, so the push caused by the release cannot be
        // missed.
        GSMessage? accountPushed = null;
        GS.AddMessageListener("playerUpdated", m => accountPushed = m);
        bootstrap.Context!.InjectionBinder.GetInstance<FieldPlayerReleaseSignal>().Dispatch(player);

        Assert.True(host.RunUntil(() => !squad.fieldPlayers!.Contains(player), 600));
        Assert.Equal(world.Squad(clubId).Count, squad.Count);
        // The account is fetched again because the document read earlier is only used for the
        // balance before the release.
        Assert.Equal(moneyBefore - cost, Backend.Server.Accounts.Collection.All().Single().Doc.GetLong("currency1"));
        Assert.True(host.RunUntil(() => accountPushed != null, 100));
        Assert.Equal(moneyBefore - cost, accountPushed!.Data.GetLong("currency1"));
        Assert.Null(accountPushed.Data.GetString("deviceId"));
        // The client's balance is polled separately, as it may change some frames after the
        // message was seen.
        Assert.True(host.RunUntil(() => binder.GetInstance<IPlayerModel>().MyPlayer!.currency1 == moneyBefore - cost, 60));
        Assert.Contains(world.FormerPlayersOf(clubId), f => f.GetGSData("_id")!.GetString("$oid") == player.id!.ToString());
    }
}
