/*
 * Runs the push commands on their own, without a device or backend. Unregistering is checked
 * through a call recorder in place of the service, together with the setting and the stored key it
 * leaves behind. The start-up check is observed through the signal it dispatches. Because the
 * commands write to static preferences and settings, Dispose clears both.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Notification.Config;
using Pitchwarden.Game.Mvcs.Notification.Controller;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Inbox;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.Notification;

/// <summary>The push commands: push off stays off whatever the backend says; a named club registers quietly.</summary>
public sealed class PushRegistrationCommandTests : IDisposable
{
    public PushRegistrationCommandTests()
    {
        Engine.Reset(new FakeDeviceClock());
        // Starts with push on, so that finding it off afterwards proves the command switched it.
        SettingsFacade.PushNotificationsActive = true;
    }

    public void Dispose()
    {
        Prefs.DeleteKey(NotificationService.PushRegistrationIdKey);
        SettingsFacade.PushNotificationsActive = false;
    }

    /// <summary>
    /// Without a registration id there is nothing to unregister, so just the local notifications
    /// are cancelled and the answer is true. With one, a refusal turns the answer to false, but the
    /// setting still goes off and the denial is still stored.
    /// </summary>
    [Theory]
    [InlineData("r1", false, new[] { "CancelAllLocalNotifications", "UnRegisterForPush" })]
    [InlineData("r1", true, new[] { "CancelAllLocalNotifications", "UnRegisterForPush" })]
    [InlineData(null, false, new[] { "CancelAllLocalNotifications" })]
    public void Push_off_cancels_stores_denied_and_stays_off_even_when_the_backend_refuses(string? registrationId, bool refused, string[] calls)
    {
        var (service, recorder) = CallRecorder<INotificationService>.Create();
        recorder.Fail = refused;
        var players = new PlayerModel { MyPlayer = new PlayerVO { id = "me", currentRegistrationId = registrationId } };
        bool? released = null;
        new UnregisterPushnotificationsCommand { notificationService = service, playerModel = players, playerUpdatedSignal = new PlayerUpdatedSignal() }
            .Run(r => released = r);
        Assert.Equal(calls, recorder.Calls);
        Assert.Equal(!refused, released);
        Assert.False(SettingsFacade.PushNotificationsActive);
        Assert.Equal(NotificationService.Denied, Prefs.GetString(NotificationService.PushRegistrationIdKey));
    }

    [Theory]
    [InlineData("Harbour Lions", 1)]
    [InlineData("", 0)]
    public void Only_a_named_club_registers_at_start_and_never_forced(string name, int registrations)
    {
        var asked = new List<bool>();
        var signal = new RegisterPushnotificationsSignal();
        signal.AddListener(asked.Add);
        new ValidatePushRegistrationCommand { clubModel = new ClubModel { MyClub = new ClubVO { id = "c", name = name } }, registerPushnotificationsSignal = signal }.Run(null);
        // Compares the whole list of dispatched values: one false for a named club, meaning not
        // forced, and an empty list for a club without a name.
        Assert.Equal(Enumerable.Repeat(false, registrations), asked);
    }
}
