using Pitchwarden.Platform.Services;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>A fresh session holds the server's manager and club, schedules its reminders and sets its club up.</summary>
public sealed class AccountSessionTests() : SessionTest("account")
{
    [Fact]
    public void A_fresh_session_loads_the_worlds_manager_and_club_and_sets_the_club_up()
    {
        var host = StartAsGuest();
        LoadWithBackend(LoginBootstrap.SceneName);
        Assert.True(host.RunUntil(InGame, 3000));

        var binder = Context.FirstContext!.InjectionBinder;
        var me = binder.GetInstance<IPlayerModel>().MyPlayer!;
        var account = Backend!.Server.Accounts.FindByDevice(GS.Settings.DeviceId)!.Value;
        Assert.Equal(account.Id, me.id?.ToString());
        var club = binder.GetInstance<IClubModel>().MyClub;
        Assert.Equal(Backend.Server.World.ClubIdOfManager(account.Id), club.id?.ToString());
        Assert.Equal("", club.name);
        Assert.NotNull(binder.GetInstance<IConfigurationModel>().GameConfiguration);
        // an unnamed club sends the manager to club creation; its reminders are held, the away one is not, and
        // nothing reaches the device before the club exists and registers for push
        Assert.Contains(Logs, l => l.Message == "Club Creation Is Required");
        // (the next-match reminders follow when a slot of the day was already played: the league then tells its managers)
        var notifications = (NotificationService)binder.GetInstance<INotificationService>();
        Assert.Contains(50, notifications.Scheduled.Keys);
        Assert.Contains(60, notifications.Scheduled.Keys);
        Assert.DoesNotContain(61, notifications.Scheduled.Keys);
        Assert.False(File.Exists(Path.Combine(Folder, DesktopNotificationPackage.LogFileName)));
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);

        var updates = new List<Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO>();
        binder.GetInstance<ClubUpdatedSignal>().AddListener(updates.Add);
        var game = GameObject.FindObjectsOfType<ContextView>().Select(v => v.Context).OfType<Pitchwarden.Game.Mvcs.Game.Config.GameContext>().Single();
        game.InjectionBinder.GetInstance<NamePlayerSignal>().Dispatch("  Kim Berger ");
        var done = false;
        binder.GetInstance<IClubService>().SetupClub("Harbour Lions", "clubLogos/logo_lion", club.city ?? "Harbour", new Rgba(0x1E, 0x3A, 0x8A),
            new Rgba(255, 255, 255), new Rgba(0xF5, 0x9E, 0x0B), "jersey_hoops", (_, _) => done = true, e => Assert.Fail(e.JSON));
        Assert.True(host.RunUntil(() => done && updates.Count > 0, 600));

        Assert.Equal("Kim Berger", me.displayName);
        Assert.Equal("Kim Berger", Backend.Server.Accounts.Get(account.Id)!.Value.Doc.GetString("displayName"));
        Assert.Same(club, updates[^1]);
        Assert.Equal(("Harbour Lions", new Rgba(0x1E, 0x3A, 0x8A, 255), "jersey_hoops"), (club.name, club.primaryLogoColor, club.jerseyName));
        Assert.Equal("Harbour Lions", Backend.Server.World.Club(club.id!)!.GetString("name"));
    }
}
