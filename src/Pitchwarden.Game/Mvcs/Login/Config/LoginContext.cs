using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Config;

/// <summary>
/// The login scene's context. A session is real only when this exact class is its first context. The login's own
/// bindings go after the shared ones, and its start-up after the shared launch.
/// </summary>
public class LoginContext : BaseContext
{
    public LoginContext(ContextView view) : base(view) { }

    /*
     * The login rows, in this order after the shared table. Rows bound when their feature lands, in their place:
     * - 3 shared: CreateClubSignal, EditClubSignal, ClubChangedSignal, ReloadPerksSignal, ILetterModel → LetterModel,
     *   LetterRecievedSignal, SystemMessageAvailableSignal, RemoveBlockingSystemMessageSignal,
     *   YouthPlayersUpdatedSignal, RemoveYouthPlayerSignal, UnApplyPerkSignal, PerksUpdatedSignal.
     * - 4 mediators: SystemMessageView → SystemMessageMediator, LoginSelectionView → LoginSelectionViewMediator,
     *   LoginView → LoginMediator, MenuContentView → MenuContentMediator, MenuLinkView → MenuLinkMediator (as
     *   IMenuLinkView), ClubSetupView → ClubSetupMediator, LoadingMessageView → LoadingMessageMediator,
     *   LanguageSelectionView → LanguageSelectionMediator, DsgvoView → DsgvoMediator.
     * - 5 commands: ReloadPerksSignal → LoadPerksCommand (after RequestGuestLoginSignal);
     *   BuildingInstanceUpdatedSignal → BuildingInstanceUpdatedCommand, LoadBuildingInstanceSignal →
     *   LoadBuildingInstanceCommand (after LoggedInSignal).
     * - 6 services: IInboxService → GameSparksInboxService (shared).
     * The stand-ins of the login screens are in BindUntilLoginScreensLand.
     */
    protected override void mapBindings()
    {
        base.mapBindings();
        // 1: the download helper beside the bootstrap; a view built without one gets it here
        var www = ContextView.GameObject.GetComponent<WWWUtil>() ?? ContextView.GameObject.AddComponent<WWWUtil>();
        InjectionBinder.Bind<WWWUtil>().ToValue(www).CrossContext();
        // 2
        InjectionBinder.Bind<LoginFailedSignal>().ToSingleton();
        InjectionBinder.Bind<LoginRequiredSignal>().ToSingleton();
        InjectionBinder.Bind<LoginCompletedSignal>().ToSingleton();
        InjectionBinder.Bind<LoggedInSignal>().ToSingleton();
        // 5
        CommandBinder.Bind<RequestFacebookLoginSignal>().To<RequestFacebookLoginCommand>();
        CommandBinder.Bind<RequestGuestLoginSignal>().To<RequestGuestLoginCommand>();
        CommandBinder.Bind<LanguageSelectedSignal>().To<InitLoginCommand>();
        InjectionBinder.Bind<StartupChainRunner>().ToSingleton();
        CommandBinder.Bind<LoggedInSignal>().To<RunStartupChainCommand>();
        BindUntilLoginScreensLand();
    }

    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<IAnalyticsService>().SendDesignEvent("login:step:connecting", 1);
        InjectionBinder.GetInstance<LoginStepStartedSignal>().Dispatch("login_step_connecting", 0);
        // an engine setting of phones; a desktop screen does not sleep on the game's behalf
        ScreenSettings.SleepTimeout = ScreenSettings.NeverSleep;
        if (ContextView is LoginBootstrap bootstrap) bootstrap.ObserveConnection(InjectionBinder.GetInstance<IBackendService>());
    }

    /// <summary>
    /// Until the login screens come: a required login signs in as a guest at once, and
    /// the settled language goes straight on to the connection (<see cref="LanguageSettled"/>).
    /// </summary>
    private void BindUntilLoginScreensLand()
    {
        CommandBinder.Bind<LoginRequiredSignal>().To<RequestGuestLoginCommand>();
    }

    /// <summary>The language list would ask here; until it comes the login goes on at once.</summary>
    public static void LanguageSettled(Context context) => context.InjectionBinder.GetInstance<LanguageSelectedSignal>().Dispatch();
}
