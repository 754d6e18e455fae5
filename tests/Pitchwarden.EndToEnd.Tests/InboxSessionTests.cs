using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Notification.Config;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Engine.Hosts;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.EndToEnd.Tests;

/// <summary>
/// Letters and reminders in the real game: a pushed letter toasts, a named club registers for push at start so its
/// reminders reach "notifications.log", switching push off cancels them, and a restart after that does not register.
/// </summary>
public sealed class InboxSessionTests() : SessionTest("inbox")
{
    private sealed class Toasts : UiMessageFactory
    {
        public readonly List<string> Shown = new();

        public override AbstractUiMessage? ShowInfoMessage(string infoMessage, MenuLinkOptions option, string? headline, Action? callback)
        {
            Shown.Add(option + ":" + infoMessage);
            return null;
        }
    }

    private HeadlessHost Start()
    {
        var host = StartAsGuest(new FakeDeviceClock(new DateTime(2026, 12, 27, 9, 0, 0, DateTimeKind.Utc)));
        LoadWithBackend(SceneManager.RegisteredScenes.First());
        Assert.True(host.RunUntil(InGame, 3000));
        host.RunFrames(20);
        return host;
    }

    private string[] DeviceLog() =>
        File.Exists(Path.Combine(Folder, DesktopNotificationPackage.LogFileName)) ? File.ReadAllLines(Path.Combine(Folder, DesktopNotificationPackage.LogFileName)) : [];

    [Fact]
    public void A_pushed_letter_is_added_and_toasts_with_a_link_to_the_inbox()
    {
        var host = Start();
        var toasts = new GameObject("Toasts").AddComponent(new Toasts { useStatic = true });
        var letters = Get<ILetterModel>();
        Get<LoadInboxSignal>().Dispatch();
        Assert.True(host.RunUntil(() => letters.inbox != null && Idle(), 600));
        var before = letters.inbox!.Count;
        var userId = GS.Platform!.UserId!;
        var record = Backend!.Server.Store.InTransaction(() => Backend.Server.World.WriteLetter(userId, "InfoLetter",
            Pitchwarden.Server.World.World.SystemSender("Board"), new GSData(), new GSData(), "Hello", "A letter for you"));
        Backend.Server.World.TakePushes();
        Backend.Server.Push(userId, "inboxMessageRecieved", record);
        Assert.True(host.RunUntil(() => letters.inbox!.Count == before + 1, 600));
        Assert.Equal("A letter for you", letters.inbox![^1].customBody);
        Assert.Contains("Inbox:" + Localization.Get("toast_letter_recieved"), toasts.Shown);
    }

    [Fact]
    public void A_named_club_registers_its_reminders_push_off_cancels_them_and_a_restart_does_not_register()
    {
        Start();
        // the guest's club gets its name, as club creation gives it
        var userId = GS.Platform!.UserId!;
        var clubs = Backend!.Server.Store.Collection("clubs");
        var (clubId, club) = clubs.FindOne("playerId", userId)!.Value;
        Backend.Server.Store.InTransaction(() => { clubs.Put(clubId, club.Set("name", "Harbour Lions")); return 0; });
        Stop();

        var host = Start();
        Assert.Contains(DeviceLog(), l => l.Contains(" push-registration provider=desktop "));
        Assert.Contains(DeviceLog(), l => l.Contains(" schedule-repeating id=60 ") && l.Contains("title=\"" + Localization.Get("notification_daily_bonus_headline") + "\""));
        Assert.True(SettingsFacade.PushNotificationsActive);
        Assert.True(host.RunUntil(() => !string.IsNullOrEmpty(Get<IPlayerModel>().MyPlayer!.currentRegistrationId) && Idle(), 600));
        var registration = Assert.Single(Backend!.Server.Store.Collection("pushRegistrations").All()).Id;
        // the player record carries it, so a later run can still tell the backend to drop it
        Assert.Equal(registration, Backend.Server.Accounts.Get(userId)!.Value.Doc.GetString("currentRegistrationId"));
        Assert.Equal(registration, Get<IPlayerModel>().MyPlayer!.currentRegistrationId);

        Get<UnregisterPushnotificationsSignal>().Dispatch();
        Assert.True(host.RunUntil(Idle, 600));
        Assert.Contains(DeviceLog(), l => l.Contains(" cancel-all "));
        Assert.Empty(((NotificationService)Get<Pitchwarden.Game.Mvcs.Notification.Service.Api.INotificationService>()).Scheduled);
        Assert.False(SettingsFacade.PushNotificationsActive);
        Assert.Empty(Backend!.Server.Store.Collection("pushRegistrations").All());
        Assert.Null(Backend.Server.Accounts.Get(userId)!.Value.Doc.GetString("currentRegistrationId"));
        Stop();

        var lines = DeviceLog().Length;
        Start();
        Assert.Equal(lines, DeviceLog().Length);
        Assert.False(SettingsFacade.PushNotificationsActive);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }

    [Fact]
    public void A_reconnect_reloads_the_managers_data_through_to_the_inbox_and_the_news()
    {
        var host = Start();
        var game = GameObject.FindObjectsOfType<Pitchwarden.Platform.Mvcs.ContextView>().Select(v => v.Context)
            .OfType<Pitchwarden.Game.Mvcs.Game.Config.GameContext>().Single();
        var letters = Get<ILetterModel>();
        Assert.Null(letters.inbox);
        game.InjectionBinder.GetInstance<Pitchwarden.Game.Mvcs.Common.Config.ReconnectSignal>().Dispatch();
        Assert.True(host.RunUntil(() => letters.inbox != null && Idle(), 1200), string.Join("\n", Logs.Select(l => l.Message).TakeLast(10)));
        Assert.Contains(letters.inbox!, l => l.letterType == Pitchwarden.Game.Mvcs.Inbox.Model.Vo.LetterType.Welcome);
        Assert.Equal(5, game.InjectionBinder.GetInstance<Pitchwarden.Game.Mvcs.Common.Model.IModel<Pitchwarden.Game.Mvcs.IngameNews.Model.Vo.IngameNewsVO>>().GetAll().Count);
        Assert.DoesNotContain(Logs, l => l.Level >= LogLevel.Error);
    }
}
