using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Notification;

/// <summary>What a notification service holds, one line per notification, for assertions.</summary>
public static class NotificationTable
{
    /// <summary>Binds the service over a recording device that is ready, so cancellations reach it at once.</summary>
    public static FakeNotificationPackage BindReady(InjectionBinder binder)
    {
        var device = new FakeNotificationPackage();
        if (binder.GetBinding<InjectionBinder>() == null) binder.Bind<InjectionBinder>().ToValue(binder);
        binder.Bind<Pitchwarden.Game.Mvcs.Notification.Service.Api.INotificationService>().To<NotificationService>().ToSingleton();
        var service = (NotificationService)binder.GetInstance<Pitchwarden.Game.Mvcs.Notification.Service.Api.INotificationService>();
        service.package = device;
        service.Init(true, _ => { });
        return device;
    }

    public static string[] Lines(NotificationService service) => service.Scheduled.Values
        .Select(n => $"id={n.Id} type={n.Type} at={n.DisplayTime:yyyy-MM-dd HH:mm:ss} title={n.TitleLocaKey} body={n.BodyLocaKey} "
            + "params={" + string.Join(", ", (n.BodyParameters ?? new Dictionary<string, string>()).Select(p => p.Key + ": " + p.Value)) + "}")
        .ToArray();
}
