using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Controller;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Impl;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.Login.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using ShowAdSignal = Pitchwarden.Game.Mvcs.Shop.Config.ShowAdSignal;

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
     * - 3 shared: CreateClubSignal, EditClubSignal, ClubChangedSignal (before ILetterModel).
     * - 4 mediators: ClubSetupView → ClubSetupMediator (after MenuLinkView).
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
        // 3
        InjectionBinder.Bind<ReloadPerksSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<ILetterModel>().To<LetterModel>().ToSingleton().CrossContext();
        InjectionBinder.Bind<LetterRecievedSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<SystemMessageAvailableSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<RemoveBlockingSystemMessageSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<YouthPlayersUpdatedSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<RemoveYouthPlayerSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<UnApplyPerkSignal>().ToSingleton().CrossContext();
        InjectionBinder.Bind<PerksUpdatedSignal>().ToSingleton().CrossContext();
        // 4; the links here open no screen behind an advert, but their mediator asks for the advert signal
        InjectionBinder.Bind<ShowAdSignal>().ToSingleton();
        MediationBinder.Bind<SystemMessageView>().To<SystemMessageMediator>();
        MediationBinder.Bind<LoginSelectionView>().To<LoginSelectionViewMediator>();
        MediationBinder.Bind<LoginView>().To<LoginMediator>();
        MediationBinder.Bind<MenuContentView>().To<MenuContentMediator>();
        MediationBinder.Bind<MenuLinkView>().To<MenuLinkMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<LoadingMessageView>().To<LoadingMessageMediator>();
        MediationBinder.Bind<LanguageSelectionView>().To<LanguageSelectionMediator>();
        MediationBinder.Bind<DsgvoView>().To<DsgvoMediator>();
        // 5
        CommandBinder.Bind<RequestFacebookLoginSignal>().To<RequestFacebookLoginCommand>();
        CommandBinder.Bind<RequestGuestLoginSignal>().To<RequestGuestLoginCommand>();
        CommandBinder.Bind<ReloadPerksSignal>().To<LoadPerksCommand>();
        CommandBinder.Bind<LanguageSelectedSignal>().To<InitLoginCommand>();
        InjectionBinder.Bind<StartupChainRunner>().ToSingleton();
        CommandBinder.Bind<LoggedInSignal>().To<RunStartupChainCommand>();
        CommandBinder.Bind<BuildingInstanceUpdatedSignal>().To<BuildingInstanceUpdatedCommand>();
        CommandBinder.Bind<LoadBuildingInstanceSignal>().To<LoadBuildingInstanceCommand>();
        // 6
        InjectionBinder.Bind<IInboxService>().To<GameSparksInboxService>().ToSingleton().CrossContext();
    }

    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<IAnalyticsService>().SendDesignEvent("login:step:connecting", 1);
        InjectionBinder.GetInstance<LoginStepStartedSignal>().Dispatch("login_step_connecting", 0);
        // an engine setting of phones; a desktop screen does not sleep on the game's behalf
        ScreenSettings.SleepTimeout = ScreenSettings.NeverSleep;
        if (ContextView is LoginBootstrap bootstrap) bootstrap.ObserveConnection(InjectionBinder.GetInstance<IBackendService>());
        // made before the sign-in, so it hears the world's catch-up from the first step the manager is sent
        InjectionBinder.GetInstance<Header.Model.WorldCatchUpModel>();
    }
}
