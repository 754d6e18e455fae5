/*
 * Builds the binding table that a whole play session shares, and decides whether the session runs
 * against the backend or on mock services. mapBindings adds the record reader outside mock
 * sessions and, in the first context, fills the table in the order models, signals, services,
 * commands, mediators. Launch then hands over the logout signal and, in a mock first context,
 * dispatches the signal that starts the loading chain, so the bindings must be in place before it
 * runs. Two flags steer everything: being first and being mock. Rows go through Shared or
 * SharedSignal, which give one instance for all contexts.
 */
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Budget.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Controller;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Building.Service.Api;
using Pitchwarden.Game.Mvcs.Building.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Building.Service.Mock;
using Pitchwarden.Game.Mvcs.Analytics.Controller;
using Pitchwarden.Game.Mvcs.Analytics.Model.Api;
using Pitchwarden.Game.Mvcs.Analytics.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Impl;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.GameSparks;
using Pitchwarden.Game.Mvcs.SquadDynamic.Service.Mock;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Config;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.GameSparks;
using Pitchwarden.Game.Mvcs.ClubPreparation.Service.Mock;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Vo;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Impl;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Analytics.Service.Impl;
using Pitchwarden.Game.Mvcs.Analytics.Service.Mock;
using Pitchwarden.Game.Mvcs.Cheat.Service.Api;
using Pitchwarden.Game.Mvcs.Cheat.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Controller;
using Pitchwarden.Game.Mvcs.Club.Model.Impl;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Club.Service.Mock;
using Pitchwarden.Game.Mvcs.Common.Controller;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.Mock;
using Pitchwarden.Game.Mvcs.Common.Service.Impl;
using Pitchwarden.Game.Mvcs.Common.View;
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Fan.Controller;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.Fan.Model.Impl;
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Game.Mvcs.Fan.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Fan.Service.Mock;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Controller;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.GameSparks;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Mock;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Model.Impl;
using Pitchwarden.Game.Mvcs.Squad.Controller;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Service.Api;
using Pitchwarden.Game.Mvcs.Inventory.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Inventory.Service.Mock;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.League.Service.GameSparks;
using Pitchwarden.Game.Mvcs.League.Service.Mock;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Impl;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Mvcs.Lineup.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Lineup.Service.Mock;
using Pitchwarden.Game.Mvcs.TacticSettings.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.GameSparks;
using Pitchwarden.Game.Mvcs.TacticSettings.Service.Mock;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Login.Config;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Login.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Service.Impl;
using Pitchwarden.Game.Mvcs.Notification.Service.Api;
using Pitchwarden.Game.Mvcs.Notification.Config;
using Pitchwarden.Game.Mvcs.Notification.Controller;
using Pitchwarden.Game.Mvcs.Notification.Service.Impl;
using Pitchwarden.Game.Mvcs.Player.Controller;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Player.Service.Mock;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Controller;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Impl;
using Pitchwarden.Game.Mvcs.Shop.Model.Api;
using Pitchwarden.Game.Mvcs.Shop.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Controller;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Impl;
using Pitchwarden.Game.Mvcs.Staff.Service.Api;
using Pitchwarden.Game.Mvcs.Staff.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Staff.Service.Mock;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Api;
using Pitchwarden.Game.Mvcs.TimeZone.Service.Impl;
using Pitchwarden.Game.Mvcs.Timer.Service.Api;
using Pitchwarden.Game.Mvcs.Timer.Service.Impl.Gs;
using Pitchwarden.Game.Mvcs.Timer.Service.Impl.Mock;
using Pitchwarden.Game.Mvcs.Tournament.Model.Api;
using Pitchwarden.Game.Mvcs.Tournament.Model.Impl;
using Pitchwarden.Game.Mvcs.Tournament.Config;
using Pitchwarden.Game.Mvcs.Tournament.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Service.Api;
using Pitchwarden.Game.Mvcs.Tournament.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Impl;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Controller;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Tutorial.Service.Mock;
using Pitchwarden.Game.Mvcs.Tutorial.Controller;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Impl;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Mvcs.Scouting.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Scouting.Service.Mock;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Mvcs.Training.Service.GameSparks;
using Pitchwarden.Game.Mvcs.Training.Service.Mock;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>
/// Base of the scene contexts that can come first in a session (login scene, game scene, main entry). The first
/// context builds the session-wide binding table; every context binds its own reader registry unless the session
/// is a mock one, and hands the session's logout signal to the request sender on every launch.
/// The framework's own command binder already runs the commands bound to a signal on its dispatch, so the core
/// components need nothing added.
/// </summary>
public abstract class BaseContext : Context
{
    protected BaseContext(ContextView view) : base(view) { }

    /// <summary>This is the login scene's context (or a subclass of it).</summary>
    public bool isMainContext => this is LoginContext;

    /// <summary>
    /// Passes on the framework's flag under this class's spelling. Three things hang on it:
    /// building the shared table in mapBindings, adding the ErrorListener, and starting a mock
    /// session in Launch. A context that comes later in the session does none of them and relies on
    /// what the first one bound.
    /// </summary>
    public bool isFirstContext => IsFirstContext;

    /// <summary>The session did not start in the login scene: its first context is not exactly a <see cref="LoginContext"/>.</summary>
    public bool isMockContext => FirstContext?.GetType() != typeof(LoginContext);

    /// <summary>
    /// A subclass that overrides this has to call it through base; otherwise a first context leaves
    /// the session without its models, signals and services, and a later one goes without its
    /// record reader.
    /// </summary>
    protected override void mapBindings()
    {
        // The framework's own mapping goes first, and the rows of this class are added on top of
        // it.
        base.mapBindings();
        // Only backend services read records; a mock session has none.
        if (!isMockContext) BindConcreteDeserializerService();
        // Later contexts skip the table because its rows are cross-context already. Binding them
        // again would register the same keys a second time and put a second listener on the
        // foreign-match signal.
        if (isFirstContext) MapFirstContextBindings();
    }

    /// <summary>
    /// Needs the bindings from mapBindings, since it resolves LogoutSignal and, in a mock session,
    /// InitMockSessionSignal. The steps run in a fixed order: logout signal, error listener, mock
    /// start, then the framework's launch.
    /// </summary>
    public override void Launch()
    {
        // Goes first so that the request sender already holds the logout signal when the mock
        // chain or the framework's launch sets further work going.
        LaunchConcreteContext();
        // The error log for the support desk lives with the session's first scene object, across scene changes.
        if (isFirstContext && ContextView.GameObject.GetComponent<ErrorListener>() == null)
            ContextView.GameObject.AddComponent<ErrorListener>();
        // Both flags are needed. A session opened in the game scene has a first context that is
        // not a LoginContext, so both are true and the chain starts. A later context of that same
        // session is still mock but not first, so the chain is not started twice. When the session
        // opened with a LoginContext the second flag is false and nothing is dispatched here.
        if (isFirstContext && isMockContext)
        {
            Log.Info($"{GetType().Name} starts a mock session");
            // Sets off the command chain that BindFirstContextSessionCommands binds under the same
            // two conditions. Its first step is LoadPlayerCommand.
            InjectionBinder.GetInstance<InitMockSessionSignal>().Dispatch();
        }
        // Comes last, after the mock chain was dispatched. Nothing here checks that the chain has
        // finished, so code run by the framework's launch should not count on loaded mock data.
        base.Launch();
    }

    /// <summary>
    /// Binds the class to itself as a singleton but, unlike Shared, without CrossContext. That is
    /// why mapBindings calls it in each context of a real session instead of leaving it to the
    /// first one.
    /// </summary>
    protected void BindConcreteDeserializerService() => InjectionBinder.Bind<DeserializeService>().ToSingleton();

    /// <summary>
    /// Runs on every launch, not just the first, and writes to a static member of GSRequestUtil. As
    /// LogoutSignal is a shared singleton, a repeated assignment puts the same instance back.
    /// </summary>
    protected void LaunchConcreteContext()
    {
        // A failed lookup is logged and swallowed, so the scene still launches. The static member
        // then keeps whatever value it had before.
        try { GSRequestUtil.logoutSignal = InjectionBinder.GetInstance<LogoutSignal>(); }
        catch (Exception e) { Log.Exception($"{GetType().Name} could not hand the logout signal to the request sender", e); }
    }

    /*
     * The session-wide table, in five lists. Rows are bound in this order; only a command chain depends on it.
     * Rows bound when their feature lands, in their place in the order:
     * - models: IClubPreparationInstanceModel,
     *   IClubPreparationConfigurationModel, ITacticSettingsInstanceModel,
     *   IClubTournamentStatisticModel,
     *   ILeaderBoardModel,
     *   identity maps of TacticSettingVO (before InventoryItemVO).
     * - signals: after LoadFormerFieldPlayersSignal
     *   the rows after the inventory's through the tournament's signals (employer, club preparation,
     *   team skills, tournament) before OpenShopSignal, and the rows after UnregisterPushnotificationsSignal
     *   through SendAdLetterSignal (fans, ads) after it.
     * - services: every row but ITimeZoneService, IFacebookService, IBackendService, IAuthenticationService,
     *   ITimeService and ILocalizationService (both columns), IGooglePlayAuthService and the real IPlayerService.
     *   Real: IAdsService (before ITimeZoneService), the rows from after IGooglePlayAuthService to
     *   INotificationService (after it), the rows after ITutorialService up to the row before IFieldPlayerService (after ITimeService; IFieldPlayerService, IMatchService and ITransferService are bound), the rows after
     *   IBuildingService through ICheatService (after ILocalizationService). Mock: IPlayerService,
     *   the rows after ITutorialService ... in their places.
     * - commands: every row but logout, the club and account loads, the joined-player and former-player rows and
     *   the sign-in rows (Facebook connect and invitation); the mock-session chain's commands after LoadPlayerCommand
     *   LoadMyClubCommand and LoadTutorialInstanceCommand: LoadFieldPlayerSkillBalancingCommand,
     *   LoadFieldPlayerCommand, LoadFieldPlayerStatisticsCommand (built; the mock field-player service refuses the
     *   squad load), LoadLeagueCommand (before the building steps).
     * - mediators: HelpView → HelpMediator.
     * IAppRatingServices is no row of the table: it is the rating prompt's view of the shared models and services,
     * bound with them so that the game scene's ValidateUserRatingSignal → ValidateAppRatingCommand row can run.
     */
    protected void MapFirstContextBindings()
    {
        // Models, like the services further down, are only registered here. Their rows name types
        // and fetch no instance, so a model may depend on a service that is bound later.
        BindFirstContextModels();
        // Has to stay ahead of the commands. BindFirstContextMatchCommands resolves
        // CalculateForeignMatchSignal while it is still binding, and its listener must land on the
        // shared instance that the rest of the game dispatches.
        BindFirstContextSignals();
        // Picks the mock or the real column by isMockContext; the lists of models, signals and
        // mediators are the same in both kinds of session.
        BindFirstContextServices();
        // Also depends on the kind of session: match commands and sign-in commands are left out of
        // a mock one, and the mock loading chain is left out of a real one.
        BindFirstContextCommands();
        BindFirstContextMediators();
    }

    /// <summary>
    /// Each row ties an interface to the class that serves it for the whole session. Code should
    /// ask for the interface, because the concrete class is not a key of its own here.
    /// </summary>
    protected void BindFirstContextModels()
    {
        Shared<IConfigurationModel, ConfigurationModel>();
        Shared<IPlayerModel, PlayerModel>();
        Shared<IClubModel, ClubModel>();
        // Partly qualified names such as this one are looked up from the enclosing namespace
        // Pitchwarden.Game.Mvcs, so they need no using directive. Moving this class to a namespace
        // outside it would break them.
        Shared<Sponsoring.Model.Api.ISponsoringModel, Sponsoring.Model.Impl.SponsoringModel>();
        Shared<IFieldPlayerModel, FieldPlayerModel>();
        Shared<ISquadModel, SquadModel>();
        Shared<ILeagueModel, LeagueModel>();
        Shared<IMatchModel, MatchModel>();
        Shared<IProductModel, ProductModel>();
        Shared<ISpecialOfferTriggerModel, SpecialOfferTriggerModel>();
        Shared<IPurchaseModel, PurchaseModel>();
        Shared<IFieldPlayerStatisticModel, FieldPlayerStatisticModel>();
        Shared<ISeasonModel, SeasonModel>();
        Shared<ITutorialModel, TutorialModel>();
        // The implementation is the timeline variant of the interface. Swapping in another
        // calculation model means changing this one row, as long as the new class implements
        // IMatchCalculationModel.
        Shared<IMatchCalculationModel, TimelineMatchCalculationModel>();
        Shared<ITransferModel, TransferModel>();
        Shared<ITournamentModel, TournamentModel>();
        Shared<IClubTournamentStatisticModel, ClubTournamentStatisticModel>();
        Shared<LeaderBoard.Model.Api.ILeaderBoardModel, LeaderBoard.Model.Impl.LeaderBoardModel>();
        Shared<Achievements.Model.Api.IAchievementCategoryModel, Achievements.Model.Impl.AchievementCategoryModel>();
        Shared<IBudgetModel, BudgetModel>();
        Shared<ILoanModel, LoanModel>();
        Shared<ILineupModel, LineupModel>();
        Shared<ITrainingModel, TrainingModel>();
        Shared<ITrainingSlotModel, TrainingSlotModel>();
        Shared<ITrainingInstanceModel, TrainingInstanceModel>();
        Shared<IFanModel, FanModel>();
        Shared<IInAppAdAttributionModel, InAppAdAttributionModel>();

        // From here on most keys are closed generic types, and each of them is a separate key with
        // its own singleton. IModel<TutorialVO> and IModel<TutorialChapterVO> therefore resolve to
        // two different BaseModel objects that share nothing through this table. A new value type
        // needs its own row before anything can ask for its IModel.
        Shared<IModel<TutorialVO>, BaseModel<TutorialVO>>();
        Shared<IModel<TutorialChapterVO>, BaseModel<TutorialChapterVO>>();
        Shared<IModel<TutorialStepVO>, BaseModel<TutorialStepVO>>();
        Shared<IModel<TutorialSequenceVO>, BaseModel<TutorialSequenceVO>>();
        Shared<IModel<LiveMatchSequenceVO>, BaseModel<LiveMatchSequenceVO>>();
        Shared<IModel<Achievements.Model.Vo.AchievementVO>, BaseModel<Achievements.Model.Vo.AchievementVO>>();
        Shared<IModel<FormationVO>, BaseModel<FormationVO>>();
        // The item and the item instance, three rows below, are different value types and so
        // different models. Asking for the wrong one still resolves, only to the other object.
        Shared<IModel<InventoryItemVO>, BaseModel<InventoryItemVO>>();
        Shared<IModel<BoosterPackVO>, BaseModel<BoosterPackVO>>();
        Shared<IModel<BoosterPackInstanceVO>, BaseModel<BoosterPackInstanceVO>>();
        Shared<IModel<InventoryItemInstanceVO>, BaseModel<InventoryItemInstanceVO>>();
        // A key of its own beside the generic inventory rows around it: resolving IInventoryModel
        // gives an InventoryModel, not one of the BaseModel objects.
        Shared<IInventoryModel, InventoryModel>();
        Shared<IModel<Reward.Model.Vo.LetterRewardVO>, BaseModel<Reward.Model.Vo.LetterRewardVO>>();
        Shared<IModel<TeamSkillVO>, BaseModel<TeamSkillVO>>();
        Shared<IModel<YouthPlayerVO>, BaseModel<YouthPlayerVO>>();
        Shared<IModel<AcademyPerkVO>, BaseModel<AcademyPerkVO>>();
        Shared<IModel<TrainingsTierVO>, BaseModel<TrainingsTierVO>>();
        // Tactic settings take two rows: this generic model for TacticSettingVO, and the next one
        // for the interface with a dedicated class.
        Shared<IModel<TacticSettingVO>, BaseModel<TacticSettingVO>>();
        Shared<ITacticSettingsInstanceModel, TacticSettingsInstanceModel>();
        Shared<IBuildingModel, BuildingModel>();
        Shared<IBuildingSkinModel, BuildingSkinModel>();
        // Building instances are kept in a generic model, while IBuildingModel and
        // IBuildingSkinModel above have dedicated classes. The three are resolved separately.
        Shared<IModel<BuildingInstanceVO>, BaseModel<BuildingInstanceVO>>();
        Shared<IClubPreparationInstanceModel, ClubPreparationInstanceModel>();
        Shared<IClubPreparationConfigurationModel, ClubPreparationConfigurationModel>();
        Shared<ISquadDynamicModel, SquadDynamicModel>();
        Shared<IEmployerModel, EmployerModel>();
        Shared<IEmployerInstanceModel, EmployerInstanceModel>();
        Shared<IBetModel, BetModel>();
        Shared<IScoutingModel, ScoutingModel>();
    }

    /// <summary>
    /// A row here only guarantees that everyone meets on one instance of the signal. What runs on a
    /// dispatch comes from the command rows or from listeners: LoadSeasonSignal has a command in
    /// this class, SeasonUpdatedSignal has none. Without a shared row, a dispatcher in one scene
    /// and a listener in another could hold different objects and never hear each other.
    /// </summary>
    protected void BindFirstContextSignals()
    {
        SharedSignal<Shop.Config.InitShopSignal>();
        // The instance that LaunchConcreteContext hands to the request sender. LogoutCommand is
        // bound to the same type, so a dispatch from there reaches the command.
        SharedSignal<LogoutSignal>();
        SharedSignal<ReconnectSignal>();
        SharedSignal<ConnectionStatusChangedSignal>();
        SharedSignal<TrackDesignEventSignal>();
        SharedSignal<FacebookConnectSignal>();
        SharedSignal<LoginStepStartedSignal>();
        SharedSignal<FacebookInviteFriendSignal>();
        SharedSignal<PlayerUpdatedSignal>();
        // LoadPlayerCommand runs on this signal in both kinds of session. The mock chain also uses
        // that command as its first step, without going through this signal.
        SharedSignal<LoadPlayerSignal>();
        SharedSignal<Shop.Config.LoadPlayerOfferHistorySignal>();
        SharedSignal<Shop.Config.UpdatePlayerOfferHistoryForProductSignal>();
        SharedSignal<ShowDsgvoConfirmationSignal>();
        SharedSignal<DsgvoAcceptedSignal>();
        // Besides its listeners, this signal runs ScaleSponsorshipsCommand, so each dispatch of it
        // has an effect on top of refreshing views.
        SharedSignal<ClubUpdatedSignal>();
        SharedSignal<LoadClubSignal>();
        SharedSignal<FieldPlayerUpdatedSignal>();
        SharedSignal<FieldPlayerRemovedFromClubSignal>();
        SharedSignal<FieldPlayerLevelUpSignal>();
        SharedSignal<LoadFieldPlayerTrainingInstancesSignal>();
        SharedSignal<Loan.Config.LoadLoansByClubAndSeasonSignal>();
        SharedSignal<FieldPlayerJoinedSignal>();
        SharedSignal<FieldPlayerSoldSignal>();
        SharedSignal<SquadUpdatedSignal>();
        SharedSignal<TransfersUpdatedSignal>();
        SharedSignal<LoadTransfersSignal>();
        SharedSignal<UpdateFieldPlayerTransferListStatusSignal>();
        SharedSignal<RemovePlayerFromSlotSignal>();
        SharedSignal<AddPlayerToSlotSignal>();
        SharedSignal<UnfinishedMatchesUpdatedSignal>();
        SharedSignal<MatchResultAvailableSignal>();
        SharedSignal<MatchStartedSignal>();
        // The match signals are shared in every session, but their commands are bound only outside
        // a mock one. Dispatching StartMatchSignal in a mock session therefore runs no command
        // from this class.
        SharedSignal<StartMatchSignal>();
        SharedSignal<CalculateForeignMatchSignal>();
        // Easily confused with MatchFinishedSignal on the next row. This one runs
        // FinishMatchCommand, the other RefreshLeagueAfterMatchCommand, and a dispatch of one does
        // not by itself trigger the other's command.
        SharedSignal<FinishMatchSignal>();
        SharedSignal<MatchFinishedSignal>();
        SharedSignal<MatchCreatedSignal>();
        SharedSignal<MatchUpdatedSignal>();
        SharedSignal<NotifyMatchStartSignal>();
        // Its payload names the match type and the competition's id next to the list, so one
        // shared signal serves leagues and tournaments alike. A listener has to check both values
        // before it takes the matches as its own.
        SharedSignal<AllMatchesUpdatedSignal>();
        SharedSignal<MatchSnapshotUpdatedSignal>();
        SharedSignal<TutorialFinishedSignal>();
        SharedSignal<CleanupTutorialSignal>();
        SharedSignal<LeagueUpdatedSignal>();
        SharedSignal<TournamentUpdatedSignal>();
        SharedSignal<LeagueFinishedSignal>();
        SharedSignal<LoadSeasonSignal>();
        // Separate from LoadSeasonSignal above: that one has its command in this class, while this
        // one has only its shared instance here.
        SharedSignal<BootstrapLoadSeasonAndBudgetSignal>();
        SharedSignal<SeasonUpdatedSignal>();
        SharedSignal<SwitchMenuSignal>();
        SharedSignal<SwitchMenuBackSignal>();
        SharedSignal<QuitGameSignal>();
        SharedSignal<SwitchMenuBackAsFarAsPossibleSignal>();
        SharedSignal<MenuChangeStartedSignal>();
        SharedSignal<MenuChangeFinishedSignal>();
        SharedSignal<ScreenHeadlineChangedSignal>();
        SharedSignal<ScreenHeadlineChangedDynamicSignal>();
        SharedSignal<LoadBuildingInstanceSignal>();
        SharedSignal<BuildingInstanceUpdatedSignal>();
        SharedSignal<BuildingInstanceFinishedSignal>();
        SharedSignal<BuildingSkinsUpdatedSignal>();
        SharedSignal<Achievements.Config.AchievementCategoriesUpdatedSignal>();
        SharedSignal<Achievements.Config.AchievementProgressUpdatedSignal>();
        SharedSignal<Achievements.Config.UnlockAchievementSignal>();
        SharedSignal<Achievements.Config.AchievementUnlockedSignal>();
        SharedSignal<Achievements.Config.AchievementEarnedSignal>();
        SharedSignal<UpdateBuildingColorsSignal>();
        SharedSignal<SquadDynamicsUpdatedSignal>();
        SharedSignal<StartLeagueSignal>();
        SharedSignal<LineupUpdatedSignal>();
        SharedSignal<TacticSettingsUpdatedSignal>();
        SharedSignal<Sponsoring.Config.SponsoringInstanceUpdatedSignal>();
        SharedSignal<Sponsoring.Config.SponsorshipsUpdatedSignal>();
        SharedSignal<Sponsoring.Config.SponsoringInstanceDeletedSignal>();
        SharedSignal<Sponsoring.Config.StartSponsoringInstanceFailedSignal>();
        SharedSignal<LoadFormerFieldPlayersSignal>();
        SharedSignal<ClubPreparationInstanceUpdatedSignal>();
        SharedSignal<ClubPreparationConfigurationUpdatedSignal>();
        SharedSignal<TeamSkillsUpdatedSignal>();
        SharedSignal<Shop.Config.ProductsUpdatedSignal>();
        SharedSignal<Shop.Config.ProductUpdatedSignal>();
        SharedSignal<Shop.Config.LoadProductImagesSignal>();
        SharedSignal<Shop.Config.LoadSpecialOfferTriggersSignal>();
        SharedSignal<Shop.Config.LoadStoreProductsSignal>();
        SharedSignal<Shop.Config.StorePurchaseCompletedSignal>();
        SharedSignal<Shop.Config.BuyProductSignal>();
        SharedSignal<Shop.Config.SetProductFirstSeenSignal>();
        SharedSignal<InventoryUpdatedSignal>();
        SharedSignal<AvailableBoosterPacksUpdatedSignal>();
        SharedSignal<AvailableInventoryItemsUpdatedSignal>();
        SharedSignal<OpenShopSignal>();
        SharedSignal<RegisterFanSignal>();
        SharedSignal<LoadFanBonusSignal>();
        SharedSignal<FanBonusUpdatedSignal>();
        // This signal has a command in this class, DeleteEmployerInstanceCommand.
        // EmployerInstanceDeletedSignal, three rows below, has none here, so dispatching that one
        // deletes nothing through these rows.
        SharedSignal<DeleteEmployerInstanceSignal>();
        SharedSignal<EmployeesUpdatedSignal>();
        SharedSignal<EmployerInstanceUpdatedSignal>();
        SharedSignal<EmployerInstanceDeletedSignal>();
        SharedSignal<RegisterPushnotificationsSignal>();
        SharedSignal<UnregisterPushnotificationsSignal>();
        SharedSignal<RemoveFieldPlayerFromScoutingListSignal>();
        SharedSignal<TiersUpdatedSignal>();
        SharedSignal<TrainingsUpdatedSignal>();
        // The name lacks the usual ending, but the BaseSignal constraint on SharedSignal makes the
        // compiler refuse any type here that is not a signal. It also differs from
        // TrainingInstanceUpdatedSignal on the next row.
        SharedSignal<TrainingInstancesUpdated>();
        SharedSignal<TrainingInstanceUpdatedSignal>();
        SharedSignal<TrainingSlotUpdatedSignal>();
        SharedSignal<UnlockTrainingSlotSignal>();
        SharedSignal<TrainingInstanceAbortedSignal>();
    }

    /// <summary>
    /// Services bound before the split are there in every session. After it, exactly one of two
    /// columns applies: the mock rows, which end in a return, or the real rows in
    /// BindFirstConcreteContextServices. A new service usually needs a row in both.
    /// </summary>
    protected void BindFirstContextServices()
    {
        // Stands outside the split, so mock and real sessions both get the GameSparks class.
        Shared<ICheatService, GameSparksCheatService>();
        if (isMockContext) Shared<IMatchSequenceService, MockMatchDetailService>();
        else Shared<IMatchSequenceService, GameSparksMatchSequenceService>();
        // the world's catch-up after an absence, as pushed; a mock session hears none
        InjectionBinder.Bind<Header.Model.WorldCatchUpModel>().ToSingleton().CrossContext();
        // Each interface bound in this block also has a real row, so consumers need not know which
        // kind of session they are in. The reverse does not hold: for example IFacebookService,
        // IMatchCalculationService and IYouthAcademyService have a real row only.
        if (isMockContext)
        {
            // The mock-session loaders report to analytics; with no real services in a mock session they get a
            // stand-in that only takes note. Notifications are the device's in every session.
            Shared<IFieldPlayerTrainingService, MockFieldPlayerTrainingService>();
            Shared<IAnalyticsService, RecordingAnalyticsService>();
            Shared<INotificationService, NotificationService>();
            Shared<IPlayerService, MockPlayerService>();
            Shared<IClubService, MockClubService>();
            Shared<IBackendService, MockBackendService>();
            Shared<IAuthenticationService, MockAuthenticationService>();
            Shared<ITimeService, MockTimeService>();
            Shared<ITutorialService, MockTutorialService>();
            Shared<IMatchService, MockMatchService>();
            Shared<ILeagueService, MockLeagueService>();
            Shared<Season.Service.Api.ISeasonService, Season.Service.Mock.MockSeasonService>();
            // no cups without a backend: nothing binds a tournament service here, so a chain that asks for a cup stops
            // at its first tournament command
            Shared<LeaderBoard.Service.Api.ILeaderBoardService, LeaderBoard.Service.Mock.MockLeaderBoardService>();
            Shared<IFieldPlayerService, MockFieldPlayerService>();
            Shared<ITransferService, Transfer.Service.Mock.MockTransferService>();
            Shared<IClubPreparationService, MockClubPreparationService>();
            Shared<ILocalizationService, MockLocalizationService>();
            Shared<ISquadDynamicService, MockSquadDynamicService>();
            // Same class as in a real session; the row is repeated because the return below keeps
            // the shared one after the block from being reached.
            Shared<ITimeZoneService, TimeZoneService>();
            Shared<IAppRatingServices, AppRatingServices>();
            // the rating prompt reports its action through the rewards' service, so it is bound beside it
            Shared<Reward.Service.Api.IRewardService, Reward.Service.Mock.MockRewardService>();
            Shared<IStaffService, MockStaffService>();
            Shared<Sponsoring.Service.Api.ISponsoringService, Sponsoring.Service.Mock.MockSponsoringService>();
            Shared<ILineupService, MockLineupService>();
            Shared<ITacticService, MockTacticService>();
            Shared<IFanService, MockFanService>();
            Shared<Shop.Service.Api.IPaymentBackendService, Shop.Service.Mock.MockPaymentBackendService>();
            Shared<IInventoryService, MockInventoryService>();
            Shared<IScoutingService, MockScoutingService>();
            Shared<IBuildingService, MockBuildingService>();
            // Keeps the real column out. Without the return, keys such as IClubService and
            // IPlayerService would be bound a second time, to classes that talk to the backend.
            return;
        }
        // Reached only in a real session, as the mock block binds its own row and returns.
        Shared<ITimeZoneService, TimeZoneService>();
        BindFirstConcreteContextServices();
    }

    /// <summary>
    /// Called only when the session's first context is exactly a LoginContext. The rows hold the
    /// same interfaces as the mock column plus those that have no mock. IMatchSequenceService and
    /// ITimeZoneService are missing here because the caller has already bound them.
    /// </summary>
    protected void BindFirstConcreteContextServices()
    {
        // Has no counterpart in the mock column. The Facebook commands are likewise bound only in
        // a real session, in BindFirstContextSignInCommands.
        Shared<IFacebookService, FacebookService>();
        Shared<IAnalyticsService, AnalyticsService>();
        Shared<IAnalyticsStorageService, AnalyticsStorageService>();
        Shared<IGooglePlayAuthService, GooglePlayGamesService>();
        Shared<INotificationService, NotificationService>();
        Shared<IBackendService, GameSparksService>();
        Shared<IPlayerService, PlayerService>();
        Shared<IClubService, ClubService>();
        Shared<IAuthenticationService, GameSparksAuthenticationService>();
        Shared<ITimeService, TimeService>();
        Shared<ITutorialService, GameSparksTutorialService>();
        Shared<IMatchService, GamesSparksMatchService>();
        Shared<ILeagueService, GameSparksLeagueService>();
        Shared<Season.Service.Api.ISeasonService, Season.Service.GameSparks.GameSparksSeasonService>();
        Shared<ITournamentService, GSTournamentService>();
        Shared<LeaderBoard.Service.Api.ILeaderBoardService, LeaderBoard.Service.GameSparks.GameSparksLeaderBoardService>();
        Shared<Achievements.Service.Api.IAchievementsService, Achievements.Service.GameSparks.GameSparksAchievementsService>();
        Shared<ITransferService, GameSparksTransferService>();
        Shared<IFieldPlayerService, FieldPlayerService>();
        Shared<IClubPreparationService, GameSparksClubPreparationService>();
        Shared<ILocalizationService, GameSparksLocalizationService>();
        Shared<ISquadDynamicService, GameSparksSquadDynamicService>();
        Shared<IAppRatingServices, AppRatingServices>();
        Shared<Reward.Service.Api.IRewardService, Reward.Service.GameSparks.GameSparksRewardService>();
        Shared<IStaffService, GameSparksStaffService>();
        Shared<Sponsoring.Service.Api.ISponsoringService, Sponsoring.Service.GameSparks.GameSparksSponsoringService>();
        Shared<ILineupService, GameSparksLineupService>();
        Shared<ITacticService, GamesparksTacticService>();
        // Another row without a mock; the commands that calculate matches are also bound only
        // outside mock sessions.
        Shared<IMatchCalculationService, MatchCalculationService>();
        Shared<IFanService, GameSparksFanService>();
        Shared<Shop.Service.Api.IPaymentBackendService, Shop.Service.GameSparks.GameSparksPaymentBackendService>();
        Shared<IInventoryService, GameSparksInventoryService>();
        Shared<IYouthAcademyService, GameSparksYouthAcademyService>();
        Shared<IScoutingService, GameSparksScoutingService>();
        Shared<IBuildingService, GameSparksBuildingService>();
        Shared<IFieldPlayerTrainingService, GameSparksFieldPlayerTrainingService>();
    }

    /// <summary>
    /// Ties signals to the commands that run on their dispatch. Rows placed directly in this method
    /// and the shop rows apply to every session; the last two calls depend on isMockContext.
    /// </summary>
    protected void BindFirstContextCommands()
    {
        CommandBinder.Bind<LogoutSignal>().To<LogoutCommand>();
        CommandBinder.Bind<TrackDesignEventSignal>().To<TrackDesignEventCommand>();
        CommandBinder.Bind<LoadClubSignal>().To<LoadClubCommand>();
        CommandBinder.Bind<LoadPlayerSignal>().To<LoadPlayerCommand>();
        CommandBinder.Bind<FieldPlayerJoinedSignal>().To<FieldPlayerJoinedSquadCommand>();
        CommandBinder.Bind<LoadFormerFieldPlayersSignal>().To<LoadFormerFieldPlayersCommand>();
        // Hangs on a signal that reports a change, not on a request. A command added here that
        // itself dispatches ClubUpdatedSignal would trigger this row again.
        CommandBinder.Bind<ClubUpdatedSignal>().To<Sponsoring.Controller.ScaleSponsorshipsCommand>();
        CommandBinder.Bind<DeleteEmployerInstanceSignal>().To<DeleteEmployerInstanceCommand>();
        CommandBinder.Bind<RegisterFanSignal>().To<RegisterFanCommand>();
        CommandBinder.Bind<LoadFanBonusSignal>().To<LoadFanBonusCommand>();
        // An updated league makes its matches load as well, so whoever dispatches
        // LeagueUpdatedSignal need not ask for them separately.
        CommandBinder.Bind<LeagueUpdatedSignal>().To<LoadMatchesByLeagueCommand>();
        // Two commands on one signal. The row sets neither InSequence nor InParallel, so the
        // binder's default decides how they run together, and neither should rely on the other's
        // result.
        CommandBinder.Bind<TournamentUpdatedSignal>().To<LoadMatchesByTournamentCommand>().To<Tournament.Controller.LoadCupStatisticsAtCupEndCommand>();
        CommandBinder.Bind<Achievements.Config.UnlockAchievementSignal>().To<Achievements.Controller.UnlockAchievementCommand>();
        CommandBinder.Bind<RegisterPushnotificationsSignal>().To<RegisterPushnotificationsCommand>();
        CommandBinder.Bind<UnregisterPushnotificationsSignal>().To<UnregisterPushnotificationsCommand>();
        CommandBinder.Bind<LoadSeasonSignal>().To<LoadSeasonCommand>();
        BindFirstContextShopCommands();
        CommandBinder.Bind<LoadFieldPlayerTrainingInstancesSignal>().To<LoadFieldPlayerTrainingInstancesCommand>();
        CommandBinder.Bind<Loan.Config.LoadLoansByClubAndSeasonSignal>().To<Loan.Controller.LoadLoansByClubAndSeasonCommand>();
        // A mock session gets no match commands, and its service column has no
        // IMatchCalculationService either.
        if (!isMockContext) BindFirstContextMatchCommands();
        // Comes last and picks how the session begins: the mock loading chain or the sign-in
        // commands.
        BindFirstContextSessionCommands();
    }

    /*
     * The match road. Waiting, all in this list: CollectRewardCommand's
     * season-budget step waits for the budget model;
     * CreateFriendlyMatchSignal → CreateFriendlyMatchCommand in the leaderboard screen's context (LeaderboardContext),
     * with LeaderBoardVO (an entry's leaderBoard), the entry reader and "getRandomNpcOpponent".
     */
    /// <summary>The catalogue, its offers' histories and pictures, and store purchases.</summary>
    private void BindFirstContextShopCommands()
    {
        // One command for each shop signal, all bound in both kinds of session.
        CommandBinder.Bind<Shop.Config.InitShopSignal>().To<Shop.Controller.InitShopCommand>();
        CommandBinder.Bind<Shop.Config.LoadPlayerOfferHistorySignal>().To<Shop.Controller.LoadPlayerOfferHistoryCommand>();
        CommandBinder.Bind<Shop.Config.LoadSpecialOfferTriggersSignal>().To<Shop.Controller.LoadSpecialOfferTriggersCommand>();
        CommandBinder.Bind<Shop.Config.SetProductFirstSeenSignal>().To<Shop.Controller.SetProductFirstSeenCommand>();
        // The one handler in this group that lives in the Negotiation namespace instead of Shop,
        // so look there when offer histories of a product change.
        CommandBinder.Bind<Shop.Config.UpdatePlayerOfferHistoryForProductSignal>().To<Negotiation.Controller.UpdatePlayerOfferHistoryCommand>();
        CommandBinder.Bind<Shop.Config.LoadProductImagesSignal>().To<Shop.Controller.LoadProductImagesCommand>();
        CommandBinder.Bind<Shop.Config.LoadStoreProductsSignal>().To<Shop.Controller.LoadStoreProductsCommand>();
        CommandBinder.Bind<Shop.Config.StorePurchaseCompletedSignal>().To<Shop.Controller.VerifyStorePurchaseCommand>();
        CommandBinder.Bind<Shop.Config.BuyProductSignal>().To<Shop.Controller.BuyProductCommand>();
    }

    /// <summary>
    /// Must run once per session, because besides the rows it adds a listener to a shared signal. A
    /// second call would make that listener fire twice for each dispatch.
    /// </summary>
    protected void BindFirstContextMatchCommands()
    {
        CommandBinder.Bind<MatchCreatedSignal>().To<MatchCreatedCommand>();
        // The order carries meaning: four loading steps come first and the calculation last, so it
        // starts only once they have had their turn. Run side by side, the calculation could begin
        // before sequences, tactic settings, formations and team skills are there. A further input
        // for the calculation belongs before the last step.
        CommandBinder.Bind<StartMatchSignal>().InSequence().To<LoadLiveMatchSequencesCommand>().To<LoadTacticSettingsCommand>()
            .To<LoadFormationsCommand>().To<LoadTeamSkillsCommand>().To<CalculateMatchCommand>();
        // Repeats the four loading steps of the chain above and differs only in the final command.
        // A loading step added to one chain most likely belongs in the other too.
        CommandBinder.Bind<CalculateForeignMatchSignal>().InSequence().To<LoadLiveMatchSequencesCommand>().To<LoadTacticSettingsCommand>()
            .To<LoadFormationsCommand>().To<LoadTeamSkillsCommand>().To<CalculateForeignMatchCommand>();
        // Fetches the shared instance, which is why the signal list has to be bound before this
        // method runs.
        var foreignMatch = InjectionBinder.GetInstance<CalculateForeignMatchSignal>();
        // A second route beside the command chain: each dispatch also calls the static Triggered
        // with the payload and the signal itself. Being static, that method has no injected
        // members and gets the signal as an argument. The listener is never removed here, so it
        // stays for as long as the signal does.
        foreignMatch.AddListener(due => CalculateForeignMatchCommand.Triggered(due, foreignMatch));
        CommandBinder.Bind<FinishMatchSignal>().To<FinishMatchCommand>();
        // Runs on the report that a match is over, not on the request to finish it, which has its
        // own command one row up.
        CommandBinder.Bind<MatchFinishedSignal>().To<RefreshLeagueAfterMatchCommand>();
        CommandBinder.Bind<NotifyMatchStartSignal>().To<NotifyMatchStartCommand>();
    }

    private void BindFirstContextSessionCommands()
    {
        // Launch dispatches this signal only in a mock first context, the same condition under
        // which the chain is bound. The steps run one after another: player, own club, tutorial
        // instance, buildings, building skins and at last building instances. Later steps can thus
        // build on what earlier ones loaded, so a new loader goes after the data it needs.
        if (isMockContext) CommandBinder.Bind<InitMockSessionSignal>().InSequence().To<LoadPlayerCommand>().To<LoadMyClubCommand>()
            .To<LoadTutorialInstanceCommand>().To<LoadBuildingsCommand>().To<LoadBuildingSkinsCommand>().To<LoadBuildingInstancesCommand>();
        else BindFirstContextSignInCommands();
    }

    /// <summary>
    /// Bound only in a session that began with a LoginContext; a mock session loads its player
    /// through the chain above instead.
    /// </summary>
    protected void BindFirstContextSignInCommands()
    {
        // Connecting and inviting friends are separate signals with a command each, so an
        // invitation does not run the connect command by itself.
        CommandBinder.Bind<FacebookConnectSignal>().To<FacebookConnectCommand>();
        CommandBinder.Bind<FacebookInviteFriendSignal>().To<FacebookInviteFriendCommand>();
        // the consent is recorded while the login starts again; neither waits for the other
        CommandBinder.Bind<DsgvoAcceptedSignal>().To<AcceptDsgvoCommand>().To<InitLoginCommand>().InParallel();
    }

    /// <summary>
    /// Mediator and command rows go into this context's own binders and carry no CrossContext mark,
    /// unlike the rows made by Shared and SharedSignal.
    /// </summary>
    protected void BindFirstContextMediators()
    {
        // Pairs the connection observer's view with its mediator; it is the only view bound for
        // every first context, mock or real.
        MediationBinder.Bind<ConnectionObserverView>().To<ConnectionObserverMediator>();
    }

    /// <summary>
    /// Makes one row of the table: the interface as key, the class behind it, a single instance,
    /// visible to all contexts. For example, Shared&lt;IClubModel, ClubModel&gt; lets the login
    /// scene and the game scene work on the same ClubModel. The constraint turns a class that does
    /// not implement its key into a compile error instead of a failure at run time.
    /// </summary>
    protected void Shared<TKey, TImpl>() where TImpl : TKey =>
        InjectionBinder.Bind<TKey>().To<TImpl>().ToSingleton().CrossContext();

    /// <summary>
    /// Like Shared, but the signal's type is both key and implementation, so there is no To step.
    /// Being a singleton is essential: listeners are attached to an instance, and a fresh signal
    /// for each request would have none.
    /// </summary>
    protected void SharedSignal<TSignal>() where TSignal : BaseSignal =>
        InjectionBinder.Bind<TSignal>().ToSingleton().CrossContext();
}
