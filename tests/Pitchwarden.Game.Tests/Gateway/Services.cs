/*
 * Builds a binder with analytics, signals and gateway services for one test, and Get resolves
 * instances from it. Services bound as singletons are shared within one Services object, while a
 * second object has a binder and instances of its own.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;
using Pitchwarden.Game.Mvcs.Timer.Service.Api;
using Pitchwarden.Game.Mvcs.Timer.Service.Impl.Gs;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Gateway;

/// <summary>The gateway services bound as a session binds them, on one binder.</summary>
public sealed class Services
{
    public readonly InjectionBinder Binder = new();
    /// <summary>
    /// Shares Binder, so commands run from here receive the same services and signals that Get
    /// returns.
    /// </summary>
    public readonly CommandBinder Commands;
    public readonly RecordingAnalytics Analytics = new();

    public Services(ITimeZoneService? timeZone = null)
    {
        Commands = new CommandBinder(Binder);
        Binder.Bind<IAnalyticsService>().ToValue(Analytics);
        // Signals have to be singletons: if listener and sender got different instances, a
        // dispatch would reach nobody.
        foreach (var signal in new Type[] { typeof(ReconnectSignal), typeof(ConnectionStatusChangedSignal), typeof(ExecuteBackendTasksSignal),
                     typeof(LogoutSignal), typeof(LoginStepStartedSignal) })
            Binder.Bind(signal).ToSingleton();
        // A test can pass its own zone service, such as one that throws; null selects the real
        // one.
        Binder.Bind<ITimeZoneService>().ToValue(timeZone ?? new TimeZoneService());
        Binder.Bind<IFacebookService>().To<FacebookService>().ToSingleton();
        Binder.Bind<IBackendService>().To<GameSparksService>().ToSingleton();
        Binder.Bind<IAuthenticationService>().To<GameSparksAuthenticationService>().ToSingleton();
        Binder.Bind<ITimeService>().To<TimeService>().ToSingleton();
        // A component needs a GameObject to live on, so it is created here and bound as a value.
        var www = new GameObject("Downloads").AddComponent<WWWUtil>();
        Binder.Bind<WWWUtil>().ToValue(www);
        Binder.Bind<ILocalizationService>().To<GameSparksLocalizationService>().ToSingleton();
    }

    public T Get<T>() => Binder.GetInstance<T>();
}
