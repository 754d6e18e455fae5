/*
 * Wires the real player, club and season services to an embedded server, so that tests can run
 * start-up commands and look at both ends. The constructor builds the gateway, binds models,
 * signals and services, attaches the recording listeners and signs in last. Run then injects a
 * command and drives the gateway until it ends. Updates and notification calls collect in lists
 * that tests read or clear between runs.
 */
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Notification.Model.Vo;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Tests.Gateway;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Account;

/// <summary>
/// A signed-in guest against the embedded server with the account and club services bound as a session binds
/// them, on a device clock in a fixed zone two hours east of UTC (device noon is 14:00 local).
/// </summary>
public sealed class AccountSession : IDisposable
{
    /// <summary>
    /// Built without adjustment rules, so the offset stays two hours all year and local times do
    /// not depend on the machine running the tests.
    /// </summary>
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+2", TimeSpan.FromHours(2), "Test+2", "Test+2");

    /// <summary>
    /// Field initialisers run before the constructor body, which needs the folder's path for the
    /// gateway.
    /// </summary>
    public readonly TempFolder Folder = new();
    public readonly Gateway.Gateway G;
    public readonly Services S;
    /// <summary>
    /// The models are created here and bound as values, so tests see the same objects the services
    /// write to.
    /// </summary>
    public readonly PlayerModel Players = new();
    public readonly ClubModel Clubs = new();
    public readonly ConfigurationModel Configuration = new();
    public readonly SpecialOfferTriggerModel Triggers = new();
    public readonly FakeNotifications Notifications = new();
    /// <summary>
    /// Holds the dispatched objects themselves, in order. A player changed later also looks changed
    /// here, so count the entries rather than rely on old values.
    /// </summary>
    public readonly List<PlayerVO> PlayerUpdates = new();
    public readonly List<Pitchwarden.Game.Mvcs.Club.Model.Vo.ClubVO> ClubUpdates = new();
    public readonly string UserId;

    /// <summary>
    /// Without a start time the clock begins at noon UTC on 1 March 2026; a given time should be
    /// UTC as well.
    /// </summary>
    public AccountSession(DateTime? utcStart = null)
    {
        G = new Gateway.Gateway(Folder.Path, clock: new FakeDeviceClock(utcStart ?? new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc), Zone));
        // This zone id is what the account step sends to the server; it is separate from the
        // offset of the device clock.
        S = new Services(new FixedZone("Europe/Berlin"));
        var b = S.Binder;
        b.Bind<IPlayerModel>().ToValue(Players);
        b.Bind<IClubModel>().ToValue(Clubs);
        b.Bind<IConfigurationModel>().ToValue(Configuration);
        b.Bind<ISpecialOfferTriggerModel>().ToValue(Triggers);
        b.Bind<INotificationService>().ToValue(Notifications);
        // One instance per signal, so that a listener attached here hears what a service or
        // command dispatches.
        foreach (var signal in new[] { typeof(PlayerUpdatedSignal), typeof(ClubUpdatedSignal), typeof(NamePlayerSignal), typeof(LoadClubSignal) })
            b.Bind(signal).ToSingleton();
        b.Bind<DeserializeService>().ToValue(new DeserializeService { injectionBinder = b });
        b.Bind<IPlayerService>().To<PlayerService>().ToSingleton();
        b.Bind<IClubService>().To<ClubService>().ToSingleton();
        b.Bind<Pitchwarden.Game.Mvcs.Season.Service.Api.ISeasonService>().To<Pitchwarden.Game.Mvcs.Season.Service.GameSparks.GameSparksSeasonService>().ToSingleton();
        // The model was made with new, so the binder has to fill its dependencies explicitly,
        // after the bindings exist.
        b.Inject(Players);
        S.Get<PlayerUpdatedSignal>().AddListener(PlayerUpdates.Add);
        S.Get<ClubUpdatedSignal>().AddListener(ClubUpdates.Add);
        // Comes last, so whatever the sign-in sets off finds its bindings and listeners in place.
        UserId = G.SignIn();
    }

    public T Get<T>() => S.Get<T>();

    /// <summary>Runs a command to its end; true when it released, false when it failed.</summary>
    public bool Run(Command command)
    {
        S.Binder.Inject(command);
        // Null means still running, which keeps a command that has not ended apart from one that
        // failed.
        bool? result = null;
        command.Run(released => result = released);
        // The callback may come only after server answers, so the gateway has to be driven. A
        // command that does not end fails here under its type name.
        Assert.True(G.RunUntil(() => result != null), command.GetType().Name + " did not end");
        return result!.Value;
    }

    /// <summary>
    /// Fetched from the server at each access, so values read before and after a request can be
    /// compared. Tests that change the document save it back through Accounts.
    /// </summary>
    public GSData Account => G.Server.Accounts.Get(UserId)!.Value.Doc;

    /// <summary>
    /// Services go first, while the gateway still exists, and the folder last, because the gateway
    /// was given its path.
    /// </summary>
    public void Dispose()
    {
        (Get<IPlayerService>() as IDisposable)?.Dispose();
        (Get<IClubService>() as IDisposable)?.Dispose();
        G.Dispose();
        Folder.Dispose();
    }

    private sealed class FixedZone(string id) : ITimeZoneService
    {
        public string getCurrentTimeZoneId() => id;
    }
}

/// <summary>Notifications as they are handed to the service.</summary>
public sealed class FakeNotifications : INotificationService
{
    /// <summary>
    /// One shape for all kinds of call; time, interval, texts and parameters are null where the
    /// kind has none.
    /// </summary>
    public sealed record Call(string Kind, DateTime? At, int? Interval, string? Title, string? Body, NotificationType Type, int Id,
        IReadOnlyDictionary<string, string>? Parameters);

    public readonly List<Call> Calls = new();

    /// <summary>
    /// Demands exactly one call for the type and id, whatever its kind. A schedule together with a
    /// cancel would fail, and so would two runs without clearing Calls in between.
    /// </summary>
    public Call Of(NotificationType type, int id) => Assert.Single(Calls, c => c.Type == type && c.Id == id);

    public void ScheduleLocalNotification(DateTime displayTime, string titleLocaKey, string bodyLocaKey, NotificationType type, int id,
        IReadOnlyDictionary<string, string>? bodyParameters) =>
        Calls.Add(new Call("once", displayTime, null, titleLocaKey, bodyLocaKey, type, id, bodyParameters));

    public void ScheduleLocalNotificationRepeating(DateTime displayTime, int interval, string titleLocaKey, string bodyLocaKey,
        NotificationType type, int id, IReadOnlyDictionary<string, string>? bodyParameters) =>
        Calls.Add(new Call("repeating", displayTime, interval, titleLocaKey, bodyLocaKey, type, id, bodyParameters));

    /// <summary>
    /// The overloads without an id count as id 0, so Of finds them under 0.
    /// </summary>
    public void SkipNextInterval(NotificationType type) => SkipNextInterval(type, 0);

    public void SkipNextInterval(NotificationType type, int id) => Calls.Add(new Call("skip", null, null, null, null, type, id, null));

    public void CancelLocalNotification(NotificationType type, int id) => Calls.Add(new Call("cancel", null, null, null, null, type, id, null));

    public void CancelLocalNotification(NotificationType type) => CancelLocalNotification(type, 0);
    /// <summary>
    /// No type is known here, so the call is recorded under NONE.
    /// </summary>
    public void CancelLocalNotification(int id) => Calls.Add(new Call("cancel", null, null, null, null, NotificationType.NONE, id, null));
    public void CancelAllLocalNotifications() => Calls.Add(new Call("cancel-all", null, null, null, null, NotificationType.NONE, 0, null));
    public void Init(bool forceRegister, Action<bool> callback) => callback(false);
    /// <summary>
    /// Calls neither callback, so code that waits for a registration would not continue with this
    /// fake.
    /// </summary>
    public void RegisterForPush(Action<string, string> pushRegistrationCallback, Action<string?> backendRegistrationCallback, Action<GSData> errorCallback) { }
    public void UnRegisterForPush(string registrationId, Action callback, Action<GSData> errorCallback) => callback();
    public void GetRegistrationId(Action<string, string> callback, Action<GSData>? errorCallback) { }
    /// <summary>
    /// Succeeds at once with an empty list, which leaves no configured reminder times.
    /// </summary>
    public void LoadNotificationConfiguration(Action<List<NotificationConfigurationVO>> success, Action<GSData> error) => success(new());
    public void CheckNotificationStatusForProduct(ProductVO product) { }
}
