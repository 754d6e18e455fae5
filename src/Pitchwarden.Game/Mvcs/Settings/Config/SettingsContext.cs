/*
 * Connects the settings screen's voucher and language intents to their backend calls. The mediator
 * dispatches one of the two signals bound here, the signal starts its command, and the command
 * calls a service. Only the voucher service is bound here; the language command injects
 * ILocalizationService, which this class does not bind itself.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Settings.Controller;
using Pitchwarden.Game.Mvcs.Settings.Service.Api;
using Pitchwarden.Game.Mvcs.Settings.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Settings.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Settings.Config;

/// <summary>The settings screen's context: the voucher service, the voucher and language signals and commands, the screen's mediators.</summary>
public class SettingsContext : MenuContext
{
    public SettingsContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<SettingsView>().To<SettingsMediator>();
    }

    protected override void BindServices() => InjectionBinder.Bind<ISettingsService>().To<GameSparksSettingsService>().ToSingleton();

    protected override void BindSignals()
    {
        // Singletons, so the mediator that dispatches and the command binding that listens share
        // one instance.
        InjectionBinder.Bind<ApplyVaucherSignal>().ToSingleton();
        InjectionBinder.Bind<ChangeLanguageSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<ApplyVaucherSignal>().To<ApplyVaucherCommand>();
        CommandBinder.Bind<ChangeLanguageSignal>().To<ChangeLanguageCommand>();
    }
}
