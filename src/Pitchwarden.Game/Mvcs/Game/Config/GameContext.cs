/*
 * Registers what the game scene needs and then starts it. mapBindings adds five tables to the base
 * rows: mediators for views, models, services, signals, and the commands that signals trigger. At
 * runtime a mediator dispatches a signal, the command bound to it works through services and
 * models, and further signals carry the news back to mediators. isMockContext chooses between mock
 * and backend services and shortens some start-up work. Launch relies on the finished tables: it
 * resolves signals and services, dispatches InitContextSignal, sets the first timers and registers
 * the logout clean-up.
 */
using Pitchwarden.Game.Mvcs.Shop.Controller;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Controller;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Impl;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.GameSparks;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Service.Mock;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Service.Api;
using Pitchwarden.Game.Mvcs.Shop.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Budget.Controller;
using Pitchwarden.Game.Mvcs.Budget.Service.Api;
using Pitchwarden.Game.Mvcs.Budget.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Budget.Service.Mock;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Controller;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Fan.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Impl;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Service.Mock;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.IngameNews.Config;
using Pitchwarden.Game.Mvcs.IngameNews.Controller;
using Pitchwarden.Game.Mvcs.IngameNews.Model.Vo;
using Pitchwarden.Game.Mvcs.IngameNews.Service.Api;
using Pitchwarden.Game.Mvcs.IngameNews.Service.GameSparks;
using Pitchwarden.Game.Mvcs.IngameNews.Service.Mock;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Controller;
using Pitchwarden.Game.Mvcs.Notification.Controller;
using Pitchwarden.Game.Mvcs.Staff.Controller;
using Pitchwarden.Game.Mvcs.Timer.Controller;
using Pitchwarden.Game.Mvcs.City.View;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayer.Controller;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Header.View;
using Pitchwarden.Game.Mvcs.Help.Config;
using Pitchwarden.Game.Mvcs.Help.View;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.Season.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Impl;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Service.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Negotiation.Service.Mock;
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Squad.Controller;
using Pitchwarden.Game.Mvcs.SquadDynamic.Controller;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Controller;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Controller;

using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Controller;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Mock;
using Pitchwarden.Game.Mvcs.TrainingsCamp.View;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Controller;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>
/// The game scene's composition root: its views, models, services, signals and command chains, in five tables.
/// On launch it sets the frame rate and starts the foreign-match loop and the backend task loop. Started without
/// the login scene it is the session's first context, a mock one.
/// </summary>
public class GameContext : BaseContext
{
    public const int TargetFrameRate = 60;
    /// <summary>
    /// Added to GameTimer.Now in Launch to get the moment of the first ExecuteBackendTasksSignal,
    /// so it is counted in that clock's unit. It is shorter than ForeignMatchDelay: the backend
    /// tasks come due 5000 after launch, the foreign match 10000 after it.
    /// </summary>
    public const long BackendTasksDelay = 5000;
    public const long ForeignMatchDelay = 10000;

    public GameContext(ContextView view) : base(view) { }

    /*
     * Rows that wait for their types, in table order; each feature adds its rows here in their place.
     * - views: TutorialNewspaperView; TutorialSequenceView;
     *   InventoryLeftListView;
     *   InventoryLeftListFactoryView; TutorialChapterView.
     *   ShopMenuLinkMediator clears the manager's last
     *   touched advert (IInAppAdAttributionModel.ResetInAppAdData) before its design event once the model exists.
     *   The city opens the home screen ("Prefabs/Menus/HomeContext", sub-screen "home") or club creation
     *   ("Prefabs/Menus/ClubCreationContext") after its intro; until they exist the start page stands in (CityMediator).
     *   AspectRatioAdjuster's fit flags for the UI root's fit modes;
     *   NestedScrollView.layout for DynamicLayout.
     * - services, concrete: every row the features above do not bind yet.
     * - signals: the rows after FinishTutorialChapterSignal up to the row before
     *   ResetFieldPlayerSearchQuerySignal (after ResetTabsSignal); the rows after RequireSpecialOfferOverlaySignal
     *   through the row before the inventory's (after ValidateUserRatingSignal).
     * - commands: chains 1 and 2
     *   bound now with the steps that exist; chains 3 to 5, 7 to 12, 15 to 35 and 37 to 43, 45, 46 with their commands.
     */
    protected override void mapBindings()
    {
        // The base rows go in first, because BindModels and BindSignals ask GetBinding whether
        // some types already have a row before they add their own. The five tables are virtual, so
        // a derived context can replace one of them and keep the rest.
        base.mapBindings();
        BindMediators();
        BindModels();
        BindServices();
        BindSignals();
        BindCommands();
    }

    /// <summary>
    /// Each row pairs a view type with the mediator that connects it to signals and models. The
    /// view's type is the key, so a new kind of view needs its own pair before it can react to the
    /// game.
    /// </summary>
    protected virtual void BindMediators()
    {
        MediationBinder.Bind<HeaderView>().To<HeaderViewMediator>();
        MediationBinder.Bind<Achievements.View.AchievementHeaderButtonView>().To<Achievements.View.AchievementHeaderButtonMediator>();
        MediationBinder.Bind<SystemMessageView>().To<SystemMessageMediator>();
        MediationBinder.Bind<TrainingsCampSpawnView>().To<TrainingsCampSpawnMediator>();
        MediationBinder.Bind<TrainingsCampView>().To<TrainingsCampMediator>();
        MediationBinder.Bind<MenuContentView>().To<MenuContentMediator>();
        // ToAbstraction hands the mediator its view as IMenuLinkView instead of the concrete
        // class. The plain link, the foreign squad link, the shop link and the club creation rows
        // do so; without it, a mediator that asks for IMenuLinkView would not be given its view.
        MediationBinder.Bind<MenuLinkView>().To<MenuLinkMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<ForeignSquadLinkView>().To<ForeignSquadLinkMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<ShopMenuLinkView>().To<ShopMenuLinkMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<BackLinkView>().To<BackLinkMediator>();
        MediationBinder.Bind<SignalContentLoaderView>().To<SignalContentLoaderMediator>();
        MediationBinder.Bind<OverlayCoordinatorView>().To<OverlayCoordianatorMediator>();
        MediationBinder.Bind<ToggleHeaderLinkView>().To<ToggleHeaderLinkMediator>();
        MediationBinder.Bind<Pitchwarden.Game.Mvcs.FieldPlayer.View.FieldPlayerLevelupView>().To<Pitchwarden.Game.Mvcs.FieldPlayer.View.FieldPlayerLevelupMediator>();
        MediationBinder.Bind<HelpRequestView>().To<HelpRequestMediator>();
        MediationBinder.Bind<HelpView>().To<HelpMediator>();
        MediationBinder.Bind<Tutorial.View.TutorialStepView>().To<Tutorial.View.TutorialStepMediator>();
        MediationBinder.Bind<Tutorial.View.AssistentView>().To<Tutorial.View.AssistentMediator>();
        MediationBinder.Bind<ClubCreationRequireView>().To<ClubCreationRequireMediator>().ToAbstraction<IMenuLinkView>();
        // the squad-dynamic tile sits on the start page until the home screen's context maps its tiles
        MediationBinder.Bind<SquadDynamicPreviewView>().To<SquadDynamicPreviewMediator>();
        MediationBinder.Bind<CityView>().To<CityMediator>();
        MediationBinder.Bind<Shop.View.SpecialOfferView>().To<Shop.View.SpecialOfferMediator>();
        MediationBinder.Bind<DailyLoginBonus.View.DailyLoginBonusView>().To<DailyLoginBonus.View.DailyLoginBonusMediator>();
        MediationBinder.Bind<Rumor.View.RumorView>().To<Rumor.View.RumorMediator>();
    }

    protected virtual void BindModels()
    {
        // Camps and their time slots need no model classes of their own: BaseModel is closed over
        // each value type. IModel of TrainingsCampVO and IModel of TrainingsCampTimeSlotsVO are
        // different types, hence different keys with separate instances. The news and rumor rows
        // below work the same way.
        Shared<IModel<TrainingsCampVO>, BaseModel<TrainingsCampVO>>();
        Shared<IModel<TrainingsCampTimeSlotsVO>, BaseModel<TrainingsCampTimeSlotsVO>>();
        Shared<INegotiationModel, NegotiationModel>();
        Shared<IDirectTransferModel, DirectTransferModel>();
        Shared<IMatchPreparationModel, MatchPreparationModel>();
        Shared<IDailyGiftModel, DailyGiftModel>();
        Shared<IDailyLoginBonusModel, DailyLoginBonusModel>();
        Shared<IModel<IngameNewsVO>, BaseModel<IngameNewsVO>>();
        Shared<IModel<Rumor.Model.Vo.RumorVO>, BaseModel<Rumor.Model.Vo.RumorVO>>();
        // a session started without the login scene has no letter model of the login's yet
        if (InjectionBinder.GetBinding<ILetterModel>() == null) Shared<ILetterModel, LetterModel>();
    }

    protected virtual void BindServices()
    {
        // The training camp service is chosen here and not in the two methods below, so a derived
        // context that overrides BindMockServices or BindConcreteContextServices still gets it.
        if (isMockContext) Shared<ITrainingsCampService, MockTrainingsCampService>();
        else Shared<ITrainingsCampService, GameSparksTrainingsCampService>();
        // One of the two tables runs, not both, because they bind many of the same interfaces,
        // such as INegotiationService and IBudgetService, to different classes.
        if (isMockContext) BindMockServices();
        else BindConcreteContextServices();
        // local answers in every session: the backend does not schedule the tutorial's match
        Shared<ITutorialMatchService, Tutorial.Service.Impl.TutorialMatchService>();
    }

    /// <summary>The mock services: negotiations, inbox and news; the others of the list above wait for their features.</summary>
    protected virtual void BindMockServices()
    {
        // Launch resolves INegotiationService, IBudgetService and IRumorService in either kind of
        // session, so these rows have to exist both here and in the concrete table. The tables are
        // not equal: IInboxService has a row here only, IDailyGiftService there only.
        Shared<INegotiationService, MockNegotiationService>();
        Shared<IBudgetService, MockBudgetService>();
        Shared<IBudgetTransactionsService, MockBudgetTransactionsService>();
        Shared<IAdsService, Shop.Service.Mock.MockAdsService>();
        Shared<IInboxService, MockInboxService>();
        Shared<IDailyLoginBonusService, MockDailyLoginBonusService>();
        Shared<IIngameNewsService, MockIngameNewsService>();
        Shared<Rumor.Service.Api.IRumorService, Rumor.Service.Mock.MockRumorService>();
    }

    protected virtual void BindConcreteContextServices()
    {
        // Launch resolves the negotiation, budget and rumor services at once so that they hear
        // pushed messages. A further service that listens for pushes needs the same GetInstance
        // call there, or it may stay unbuilt until something asks for it.
        Shared<INegotiationService, GameSparksNegotiationService>();
        Shared<IBudgetService, GameSparksBudgetService>();
        Shared<IBudgetTransactionsService, GameSparksBudgetTransactionsService>();
        Shared<IDailyGiftService, GameSparksDailyGiftService>();
        Shared<IDailyLoginBonusService, GameSparksDailyLoginBonusService>();
        Shared<IAdsService, Shop.Service.AdsService>();
        Shared<IIngameNewsService, GameSparksIngameNewsService>();
        Shared<Rumor.Service.Api.IRumorService, Rumor.Service.GameSparks.GameSparksRumorService>();
    }

    protected virtual void BindSignals()
    {
        // A signal is found by its type, and dispatcher and listener must get the same instance,
        // or the dispatch reaches nobody. A signal such as NegotiationsUpdatedSignal has no row in
        // BindCommands and serves its listeners; one that should start work needs a command row
        // there as well.
        SharedSignal<LoadTrainingsCampsSignal>();
        SharedSignal<TrainingsCampLoadedSignal>();
        SharedSignal<LoadTrainingsCampTimeSlotsSignal>();
        SharedSignal<TrainingsCampTimeSlotsLoadedSignal>();
        SharedSignal<BuyTrainingsCampSignal>();
        SharedSignal<ShowTrainingsCampPrefabSignal>();
        SharedSignal<HideTrainingsCampPrefabSignal>();
        SharedSignal<FieldPlayerSelectedSignal>();
        SharedSignal<SelectFieldPlayerSignal>();
        SharedSignal<SetFieldPlayerTransferListStateSignal>();
        SharedSignal<SendClubOfferSignal>();
        SharedSignal<LoadLineupByClubSignal>();
        SharedSignal<LoadTeamSkillsSignal>();
        SharedSignal<SetTeamSkillForLineupSignal>();
        SharedSignal<LoadInboxSignal>();
        SharedSignal<InboxUpdatedSignal>();
        SharedSignal<InitContextSignal>();
        SharedSignal<ShowCitySignal>();
        SharedSignal<ShowStadiumSignal>();
        SharedSignal<SetFieldPlayerSellableStateSignal>();
        SharedSignal<HideCitySignal>();
        SharedSignal<StartTutorialStepSignal>();
        SharedSignal<TutorialInstanceUpdatdedSiganl>();
        SharedSignal<FinishTutorialStepSignal>();
        SharedSignal<TutorialStepReadSignal>();
        SharedSignal<StartTutorialSequenceSignal>();
        SharedSignal<FinishTutorialChapterSignal>();
        SharedSignal<HelpRequiredSignal>();
        SharedSignal<HelpRequestFinishedSignal>();
        SharedSignal<LoadCurrentBudgetSignal>();
        SharedSignal<LoadBudgetBySeasonIdSignal>();
        SharedSignal<LoadBudgetEvaluationForNextSeasonSignal>();
        SharedSignal<LoadBudgetTransactionsSignal>();
        SharedSignal<LoadBudgetPropertiesSignal>();
        SharedSignal<BudgetUpdatedSignal>();
        SharedSignal<BudgetTransactionsUpdatedSignal>();
        SharedSignal<LoadSquadDynamicSignal>();
        SharedSignal<NegotiationsUpdatedSignal>();
        SharedSignal<LoadMyNegotiationsSignal>();
        SharedSignal<ResetTabsSignal>();
        // FieldPlayerSearchMediator listens to this one and writes the query it carries into the
        // search form, so the signal has to be known outside the search screen's own context.
        SharedSignal<FieldPlayerSearch.Config.ResetFieldPlayerSearchQuerySignal>();
        SharedSignal<OpenOverlaySignal>();
        SharedSignal<CloseOverlaySignal>();
        SharedSignal<ValidateUserRatingSignal>();
        SharedSignal<OpenInventoryLeftListSignal>();
        SharedSignal<CloseInventoryLeftListSignal>();
        SharedSignal<ConsumeItemSignal>();
        SharedSignal<AcceptAppearanceSignal>();
        SharedSignal<ShowSquadByClubSignal>();
        SharedSignal<IngameNewsUpdatedSignal>();
        SharedSignal<Rumor.Config.LoadRumorsSignal>();
        SharedSignal<Rumor.Config.RumorsUpdatedSignal>();
        SharedSignal<Rumor.Config.NewRumorToastMessageSignal>();
        // the login's letter signals, for a session started without it
        if (InjectionBinder.GetBinding<LetterRecievedSignal>() == null) SharedSignal<LetterRecievedSignal>();
        // Each of the three letter signals is checked on its own. Where a row already exists it is
        // kept, since a second instance would cut off listeners that were added to the first; a
        // null binding means that there is none yet, and it is added here.
        if (InjectionBinder.GetBinding<SystemMessageAvailableSignal>() == null) SharedSignal<SystemMessageAvailableSignal>();
        if (InjectionBinder.GetBinding<RemoveBlockingSystemMessageSignal>() == null) SharedSignal<RemoveBlockingSystemMessageSignal>();
        SharedSignal<AbortNegotiationSignal>();
        SharedSignal<NegotiationUpdatedSignal>();
        // Bound straight on this context's binder as a singleton, like NamePlayerSignal at the
        // end, not through SharedSignal. Launch resolves it from the same binder, so the instance
        // it puts on the timer is the one whose command row is added in BindCommands.
        InjectionBinder.Bind<ExecuteBackendTasksSignal>().ToSingleton();
        SharedSignal<MarkFieldPlayerToLoanSignal>();
        SharedSignal<LoadDirectTransferCountSignal>();
        SharedSignal<DirectTransferCountUpdateSignal>();
        SharedSignal<DailyGiftInstanceUpdatedSignal>();
        SharedSignal<LoadDailyLoginBonusInstanceSignal>();
        SharedSignal<LoadDailyLoginBonusesSignal>();
        SharedSignal<ApplyDailyLoginBonusSignal>();
        SharedSignal<DailyLoginBonusesUpdatedSignal>();
        SharedSignal<DailyLoginBonusInstanceUpdatedSignal>();
        SharedSignal<DailyLoginBonusPropertiesUpdatedSignal>();
        SharedSignal<DailyLoginItemsRewardsUpdatedSignal>();
        SharedSignal<BudgetPropertiesUpdatedSignal>();
        SharedSignal<RequireSpecialOfferOverlaySignal>();
        SharedSignal<ShowAdSignal>();
        SharedSignal<SendAdLetterSignal>();
        SharedSignal<Tournament.Config.LoadCurrentTournamentSignal>();
        InjectionBinder.Bind<NamePlayerSignal>().ToSingleton();
    }

    protected virtual void BindCommands()
    {
        // Dispatching the signal on the left runs the command on the right, and the values the
        // signal carries are injected into the command. With several commands, InSequence starts
        // each one after the one before it has ended, while InParallel does not wait. A command
        // that waits for an answer has to Retain itself and finish with Release or Fail, or a
        // sequence cannot tell when it is done.
        CommandBinder.Bind<UnlockTrainingSlotSignal>().To<UnlockTrainingSlotCommand>();
        CommandBinder.Bind<TrainingInstanceAbortedSignal>().To<AbortTrainingInstanceCommand>();
        CommandBinder.Bind<LoadTrainingsCampsSignal>().To<LoadTrainingsCampsCommand>();
        CommandBinder.Bind<LoadTrainingsCampTimeSlotsSignal>().To<LoadTrainingsCampsTimeSlotsCommand>();
        CommandBinder.Bind<BuyTrainingsCampSignal>().To<BuyTrainingsCampCommand>();
        // the mock budget has no properties to load
        if (isMockContext) CommandBinder.Bind<InitContextSignal>().InSequence().To<ValidateClubNameCommand>().To<ValidatePushRegistrationCommand>()
            .To<LoadIngameNewsCommand>().To<Rumor.Controller.LoadRumorsCommand>();
        else CommandBinder.Bind<InitContextSignal>().InSequence().To<ValidateClubNameCommand>().To<ValidatePushRegistrationCommand>()
            .To<LoadBudgetPropertiesCommand>().To<LoadIngameNewsCommand>().To<Rumor.Controller.LoadRumorsCommand>();
        // The same command is also the last step of the InitContextSignal chain and a step of the
        // reconnect chain; this row serves a reload of the rumors alone.
        CommandBinder.Bind<Rumor.Config.LoadRumorsSignal>().To<Rumor.Controller.LoadRumorsCommand>();
        CommandBinder.Bind<LoadCurrentBudgetSignal>().To<LoadCurrentBudgetCommand>();
        CommandBinder.Bind<LoadBudgetBySeasonIdSignal>().To<LoadBudgetBySeasonIdCommand>();
        CommandBinder.Bind<LoadBudgetEvaluationForNextSeasonSignal>().To<LoadBudgetEvaluationForNextSeasonCommand>();
        CommandBinder.Bind<LoadBudgetTransactionsSignal>().To<LoadBudgetTransactionsCommand>();
        CommandBinder.Bind<NamePlayerSignal>().To<NamePlayerCommand>();
        CommandBinder.Bind<ValidateUserRatingSignal>().To<ValidateAppRatingCommand>();
        CommandBinder.Bind<ExecuteBackendTasksSignal>().To<ExecuteBackendTasksCommand>();
        CommandBinder.Bind<FieldPlayerSoldSignal>().To<FieldPlayerSoldCommand>();
        CommandBinder.Bind<FieldPlayerRemovedFromClubSignal>().To<RemoveFieldPlayerFromClubCommand>();
        CommandBinder.Bind<SelectFieldPlayerSignal>().To<SelectFieldPlayerCommand>();
        CommandBinder.Bind<LoadSquadDynamicSignal>().To<LoadSquadDynamicsCommand>();
        CommandBinder.Bind<LoadTransfersSignal>().To<LoadTransfersCommand>();
        // InSequence at the end of the row applies to the whole chain, not just to the last
        // command: the list state is set first, and the update of the transfer state follows when
        // that has ended. Side by side, the update could run before the new state is in.
        CommandBinder.Bind<SetFieldPlayerTransferListStateSignal>().To<SetFieldPlayerTransferListStateCommand>()
            .To<UpdateFieldplayerTransferStateCommand>().InSequence();
        // Runs the second step of the chain above by itself, without setting the list state first.
        CommandBinder.Bind<UpdateFieldPlayerTransferListStatusSignal>().To<UpdateFieldplayerTransferStateCommand>();
        CommandBinder.Bind<SetFieldPlayerSellableStateSignal>().To<SetFieldPlayerSellableStateCommand>();
        CommandBinder.Bind<AbortNegotiationSignal>().To<Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller.AbortNegotiationCommand>();
        CommandBinder.Bind<MarkFieldPlayerToLoanSignal>().To<Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller.MarkFieldPlayerToLoanCommand>();
        CommandBinder.Bind<ShowSquadByClubSignal>().To<Pitchwarden.Game.Mvcs.FieldPlayerDetail.Controller.ShowSquadByClubCommand>();
        CommandBinder.Bind<LoadDirectTransferCountSignal>().To<LoadTransferTrackingCountCommand>();
        // The formations load before the lineup, one after the other; in parallel the lineup could
        // arrive while the formations are still on their way.
        CommandBinder.Bind<LoadLineupByClubSignal>().To<LoadFormationsCommand>().To<LoadLineupByClubCommand>().InSequence();
        CommandBinder.Bind<LoadInboxSignal>().To<LoadInboxCommand>();
        // This row is added in either case, whether the signal was bound by the login or by
        // BindSignals.
        CommandBinder.Bind<LetterRecievedSignal>().To<LetterRecievedCommand>();
        CommandBinder.Bind<BuildingInstanceFinishedSignal>().To<Building.Controller.BuildingInstanceFinishedCommand>();
        CommandBinder.Bind<LoadTeamSkillsSignal>().To<LoadTeamSkillsCommand>();
        CommandBinder.Bind<SetTeamSkillForLineupSignal>().To<SetTeamSkillForLineupCommand>();
        // the backend started a league: it becomes current and its season loads, side by side
        CommandBinder.Bind<StartLeagueSignal>().To<StartLeagueCommand>().To<LoadSeasonCommand>().To<LeaderBoard.Controller.ForgetNpcOpponentCommand>().InParallel();
        // back online: the manager's data again, the current league afresh (the chain's other rows wait with their features)
        CommandBinder.Bind<ReconnectSignal>().InSequence().To<LoadServerTimeCommand>().To<LoadPlayerCommand>().To<LoadFriendsCommand>()
            .To<LoadMyClubCommand>().To<LoadFieldPlayerCommand>().To<LoadFieldPlayerStatisticsCommand>().To<LoadMyLineupCommand>()
            .To<UnsetCurrentLeagueCommand>().To<LoadLeagueCommand>().To<LoadTournamentConfigurationCommand>().To<LoadCurrentTournamentCommand>()
            .To<LoadMyClubTournamentStatisticsCommand>().To<LoadEmployerInstancesCommand>().To<LoadCurrentBudgetCommand>()
            .To<LoadIngameNewsCommand>().To<Rumor.Controller.LoadRumorsCommand>().To<LoadSystemMessageCommand>().To<LoadTransfersCommand>().To<Achievements.Controller.LoadAchievementsCommand>().To<LoadInboxCommand>().To<LoadFanBonusCommand>();
        // LoadCurrentTournamentCommand is also a step of the reconnect and tutorial clean-up
        // chains, where it follows LoadTournamentConfigurationCommand; this row runs it without
        // loading the configuration again.
        CommandBinder.Bind<Tournament.Config.LoadCurrentTournamentSignal>().To<LoadCurrentTournamentCommand>();
        CommandBinder.Bind<ShowAdSignal>().To<ShowAdCommand>();
        CommandBinder.Bind<SendAdLetterSignal>().To<SendAdLetterCommand>();
        CommandBinder.Bind<OpenShopSignal>().To<OpenShopCommand>();
        CommandBinder.Bind<Sponsoring.Config.SponsoringInstanceDeletedSignal>().To<Sponsoring.Controller.DeleteSponsoringInstanceCommand>();
        // Bonuses and properties come first, so that both steps have ended by the time the bonus
        // instance is loaded. The row after this one reloads the bonuses alone.
        CommandBinder.Bind<LoadDailyLoginBonusInstanceSignal>().InSequence().To<LoadDailyLoginBonusesCommand>()
            .To<LoadDailyLoginPropertiesCommand>().To<LoadDailyLoginBonusInstanceCommand>();
        CommandBinder.Bind<LoadDailyLoginBonusesSignal>().To<LoadDailyLoginBonusesCommand>();
        CommandBinder.Bind<ApplyDailyLoginBonusSignal>().To<ApplyDailyLoginBonusCommand>();
        CommandBinder.Bind<ConsumeItemSignal>().To<ConsumeItemCommand>();
        CommandBinder.Bind<AcceptAppearanceSignal>().To<AcceptAppearanceCommand>();
        CommandBinder.Bind<StartTutorialSequenceSignal>().To<StartTutorialSequenceCommand>();
        CommandBinder.Bind<FinishTutorialStepSignal>().To<FinishTutorialStepCommand>();
        CommandBinder.Bind<FinishTutorialChapterSignal>().To<FinishTutorialChapterCommand>();
        // the first sequence is through: the real club data again, then the next sequence
        CommandBinder.Bind<CleanupTutorialSignal>().InSequence().To<LoadMyClubCommand>().To<LoadFieldPlayerCommand>()
            .To<LoadFieldPlayerStatisticsCommand>().To<ValidateClubNameCommand>().To<LoadLeagueCommand>().To<LoadTournamentConfigurationCommand>()
            .To<LoadCurrentTournamentCommand>().To<LoadMyClubTournamentStatisticsCommand>().To<LoadEmployeesCommand>()
            .To<LoadBudgetPropertiesCommand>().To<StartNextTutorialSequenceCommand>();
    }

    public override void Launch()
    {
        Time.TargetFrameRate = TargetFrameRate;
        // Starts the chain bound in BindCommands: the club name check, the push registration
        // check, outside a mock session the budget properties, then news and rumors. A step that
        // waits for an answer does not hold up this method, so the lines below may run before the
        // chain is through and must not rely on its results.
        InjectionBinder.GetInstance<InitContextSignal>().Dispatch();
        // built now, so their pushed messages are heard for the whole game scene, not only once a screen asks
        InjectionBinder.GetInstance<INegotiationService>();
        InjectionBinder.GetInstance<IMatchService>();
        InjectionBinder.GetInstance<IBudgetService>();
        InjectionBinder.GetInstance<Rumor.Service.Api.IRumorService>();
        BudgetLeagueHooks.Install(InjectionBinder);
        if (!isMockContext)
        {
            // A mock session has MockAdsService in place of AdsService and gets neither the advert
            // overlay nor the store sheet.
            Shop.View.AdvertOverlay.Install();
            Shop.View.StoreSheet.Install();
        }
        // The clock is read once and both due times count from this reading, so the work in
        // between does not shift them: with now at 100000 the backend tasks are due at 105000 and
        // the foreign match at 110000.
        var now = GameTimer.Now;
        var foreignMatchDue = now + ForeignMatchDelay;
        var foreignMatch = InjectionBinder.GetInstance<CalculateForeignMatchSignal>();
        // The signal carries the planned time, not the time at which the timer really fires, so a
        // late timer still hands over the moment it was set for.
        GameTimer.AddTimer(foreignMatchDue, () => foreignMatch.Dispatch(foreignMatchDue));
        // results that never reached the backend before the last end go out again now
        if (!isMockContext)
        {
            // Resolved only outside a mock session, where a backend can have missed results; Init
            // runs before the resend.
            var calculation = InjectionBinder.GetInstance<IMatchCalculationService>();
            calculation.Init();
            calculation.ResendPendingResults();
        }
        var backendTasks = InjectionBinder.GetInstance<ExecuteBackendTasksSignal>();
        GameTimer.AddTimer(now + BackendTasksDelay, backendTasks.Dispatch);
        base.Launch();
        // a logout empties the parked screens and the pools with the rest of the session
        if (!LogoutCommand.sessionCaches.Contains(EmptyScreenCaches)) LogoutCommand.sessionCaches.Add(EmptyScreenCaches);
        // This only registers a listener: the requested screen opens later, when a first screen
        // change has finished.
        OpenRequestedScreenOnFirstScreen();
    }

    /// <summary>
    /// Kept in a static field so that each GameContext uses the same delegate. Launch asks
    /// LogoutCommand.sessionCaches whether it contains this one, which compares delegates, so a
    /// game scene launched again after a logout does not add it twice. A delegate tied to the
    /// context instance would differ from launch to launch, and the list would grow.
    /// </summary>
    private static readonly Action EmptyScreenCaches = () =>
    {
        MenuCache.Clear();
        ObjectPool.Clear();
    };

    /// <summary>The screen named at start goes out once the first screen after start-up shows.</summary>
    private void OpenRequestedScreenOnFirstScreen()
    {
        var name = ScreenRegistry.Requested;
        // Without a name there is nothing to do; a name that ScreenRegistry does not know stays in
        // Requested, and no listener is added.
        if (name == null || !ScreenRegistry.IsRegistered(name)) return;
        // Cleared before the screen opens, so a GameContext launched again in the same process
        // does not open it a second time; the listener uses the local copy of the name.
        ScreenRegistry.Requested = null;
        InjectionBinder.GetInstance<MenuChangeFinishedSignal>().AddOnce(_ =>
        {
            // AddOnce has dropped the listener after this one call. Opening a screen is itself a
            // screen change, so a lasting listener could be called by the change it caused and
            // open the screen over and over.
            ScreenRegistry.Open(name, InjectionBinder);
            Log.Info($"opened screen {name}");
        });
    }
}
