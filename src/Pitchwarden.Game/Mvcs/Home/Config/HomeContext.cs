/*
 * Wires the home screen: which mediator serves each tile view, which commands answer each signal,
 * and which service and model instances get injected. Tiles and commands meet through the signals
 * bound here, a load signal starting its command or chain and the updated or failed signals having
 * no command in this class. The isMockContext flag swaps the match preparation service and leaves
 * out the snapshot chain. Launch relies on these bindings, as it takes its signals from the
 * InjectionBinder.
 */
using Pitchwarden.Game.Mvcs.MatchPreparation.View;
using Pitchwarden.Game.Mvcs.MatchPreparation.Service.Mock;
using Pitchwarden.Game.Mvcs.MatchPreparation.Service.GameSparks;
using Pitchwarden.Game.Mvcs.MatchPreparation.Service.Api;
using Pitchwarden.Game.Mvcs.MatchPreparation.Controller;
using Pitchwarden.Game.Mvcs.MatchPreparation.Config;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.SquadDynamic.View;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Platform.Mvcs;

using Pitchwarden.Game.Mvcs.IngameNews.View;

namespace Pitchwarden.Game.Mvcs.Home.Config;

/// <summary>
/// The home screen's context: its tiles' mediators, the league as a list with a current element, the match tiles'
/// signals and chains; every launch asks for the daily login bonus and the daily gift.
/// </summary>
public class HomeContext : MenuContext
{
    public HomeContext(ContextView view) : base(view) { }

    public HomeContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    /*
     * Rows and inputs that wait for their features, in table order; each lands here in its place:
     * - views (rows 2, 10, 13, 15, 16, 18, 20, 22 to 24, 29 to 31, 33): ClubPreparationPreviewView → ClubPreparationPreviewMediator (its tile's builder is the preparation screen's own);
     *   GameAnalyticsRankingView → GameAnalyticsRankingMediator; FanView → FanMediator.
     *   Their tiles have their places in HomeTemplate.WaitingTiles.
     * - tile inputs (public static hooks until their models and signals exist):
     *   the match queries of HomeMatchQueries move to IMatchModel.
     */
    protected override void BindMediators()
    {
        // The home tiles are added to what MenuContext binds; without this call those inherited
        // mediators would be missing on the home screen.
        base.BindMediators();
        MediationBinder.Bind<ClubStatusView>().To<ClubStatusMediator>();
        // Partly qualified names such as this one resolve through the enclosing namespace
        // Pitchwarden.Game.Mvcs, so moving the class to another root would break them.
        MediationBinder.Bind<Sponsoring.View.SponsoringPreviewView>().To<Sponsoring.View.SponsoringPreviewMediator>();
        MediationBinder.Bind<TransferPreviewView>().To<TransferPreviewMediator>();
        MediationBinder.Bind<Rumor.View.RumorsNewsView>().To<Rumor.View.RumorsNewsMediator>();
        MediationBinder.Bind<SquadPreviewView>().To<SquadPreviewMediator>();
        MediationBinder.Bind<LineupPreviewView>().To<LineupPreviewMediator>();
        MediationBinder.Bind<MatchResultView>().To<MatchResultMediator>().ToAbstraction<IMenuLinkView>();
        MediationBinder.Bind<NextMatchView>().To<NextMatchMediator>().ToAbstraction<IMatchView>();
        MediationBinder.Bind<InboxPreviewView>().To<InboxPreviewMediator>();
        MediationBinder.Bind<IngameNewsListView>().To<IngameNewsListMediator>();
        // Reuses NextMatchMediator, which NextMatchView is bound to above. Both views are
        // registered under IMatchView, so a change to that mediator affects both tiles and it can
        // rely only on what the interface offers.
        MediationBinder.Bind<NextMatchLiveMatchSwitchView>().To<NextMatchMediator>().ToAbstraction<IMatchView>();
        MediationBinder.Bind<LiveMatchLinkView>().To<LiveMatchLinkMediator>().ToAbstraction<IMatchView>();
        MediationBinder.Bind<SquadDynamicPreviewView>().To<SquadDynamicPreviewMediator>();
        MediationBinder.Bind<EmployerPreviewView>().To<EmployerPreviewMediator>();
        MediationBinder.Bind<MatchPreperationStatePreviewView>().To<MatchPreperationPreviewMediator>();
        MediationBinder.Bind<FacebookConnectView>().To<FacebookConnectMediator>();
        MediationBinder.Bind<OfferAdView>().To<OfferAdMediator>();
        MediationBinder.Bind<FacebookInviteFriendsView>().To<FacebookInviteFriendsMeditaor>();
        MediationBinder.Bind<TrophyView>().To<TrophyMediator>();
        MediationBinder.Bind<TournamentPreviewView>().To<TournamentPreviewMediator>();
        MediationBinder.Bind<YouthAcademyPreviewView>().To<YouthAcademyPreviewMediator>();
        MediationBinder.Bind<LeagueStepView>().To<LeagueStepMediator>();
        MediationBinder.Bind<Budget.View.BudgetView>().To<Budget.View.BudgetMediator>();
        MediationBinder.Bind<Pitchwarden.Game.Mvcs.League.View.LeagueTableView>().To<Pitchwarden.Game.Mvcs.League.View.LeagueMediator>()
            .ToAbstraction<Pitchwarden.Game.Mvcs.League.View.ILeagueView>();
        MediationBinder.Bind<MatchPreparationView>().To<MatchPreparationMediator>();
        MediationBinder.Bind<TrainingsCampTileView>().To<TrainingsCamp.View.TrainingsCampTileMediator>();
        MediationBinder.Bind<Training.View.FieldPlayerTrainingPreviewView>().To<Training.View.FieldPlayerTrainingPreviewMediator>();
        MediationBinder.Bind<LeaderBoard.View.LeaderBoardNpcView>().To<LeaderBoard.View.LeaderBoardNpcMediator>();
        MediationBinder.Bind<LeaderBoard.View.LeaderBoardView>().To<LeaderBoard.View.LeaderBoardMediator>();
    }

    protected override void BindServices()
    {
        // Consumers ask for IMatchPreparationService and get one shared instance, the mock or the
        // GameSparks one, without knowing which.
        if (isMockContext) InjectionBinder.Bind<IMatchPreparationService>().To<MockMatchPreparationService>().ToSingleton();
        else InjectionBinder.Bind<IMatchPreparationService>().To<GameSparksMatchPreparationService>().ToSingleton();
    }

    protected override void BindCommands()
    {
        // the challenge tile: a computer opponent, and the friendly against it
        CommandBinder.Bind<LeaderBoard.Config.LoadNpcOpponentSignal>().To<LeaderBoard.Controller.LoadNpcOpponentCommand>();
        // InSequence runs the commands one after the other in the order written, so the mapping
        // configuration command goes ahead of the leaderboard command.
        CommandBinder.Bind<LeaderBoard.Config.LoadLeaderBoardSignal>().InSequence().To<LeaderBoard.Controller.LoadLeaderBoardMappingConfigurationCommand>()
            .To<LeaderBoard.Controller.LoadLeaderBoardCommand>();
        CommandBinder.Bind<LeaderBoard.Config.CreateFriendlyMatchSignal>().To<LiveMatch.Controller.CreateFriendlyMatchCommand>();
        CommandBinder.Bind<LoadDailyGiftSignal>().To<Shop.Controller.LoadDailyGiftCommand>();
        // Order matters here: the formations and tactic settings commands come before the one that
        // loads the match preparation itself.
        CommandBinder.Bind<LoadMatchPreparationByMatchSignal>().InSequence()
            .To<LoadFormationsCommand>().To<LoadTacticSettingsCommand>().To<LoadMatchPreparationByMatchCommand>();
        // the snapshot comes from the backend's calculation service, which a mock session has not
        if (isMockContext) return;
        // Bound only outside mock sessions because of the return above; a command that both kinds
        // of session need has to be bound before that return. The snapshot command stands last,
        // after sequences, tactic settings, formations and team skills.
        CommandBinder.Bind<LoadMatchSnapshotForPreviewSignal>().InSequence().To<LoadLiveMatchSequencesCommand>()
            .To<LoadTacticSettingsCommand>().To<LoadFormationsCommand>().To<LoadTeamSkillsCommand>().To<LoadMatchSnapshotCommand>();
    }

    /// <summary>
    /// GetInstance runs at once, so ILeagueModel must already be resolvable when this method is
    /// called. ToValue then publishes that same object under the generic interface, so code using
    /// either type works on one league state.
    /// </summary>
    protected override void BindModels() =>
        InjectionBinder.Bind<IContextDataModel<LeagueVO>>().ToValue(InjectionBinder.GetInstance<ILeagueModel>());

    /// <summary>
    /// Singletons matter for signals: the sender and the listeners must hold the same instance, or
    /// a dispatch would reach nobody.
    /// </summary>
    protected override void BindSignals()
    {
        InjectionBinder.Bind<LoadMatchPreparationByMatchSignal>().ToSingleton();
        InjectionBinder.Bind<MatchPreparationUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<MatchPreparationLoadFailedSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoard.Config.LoadNpcOpponentSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoard.Config.NpcOpponentUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoard.Config.CreateFriendlyMatchSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoard.Config.LoadLeaderBoardSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoard.Config.LeaderBoardUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoard.Config.LeaderBoardLoadFailedSignal>().ToSingleton();
        // Bound in mock sessions too, so it can still be injected and dispatched there, although
        // BindCommands then gives it no command chain.
        InjectionBinder.Bind<LoadMatchSnapshotForPreviewSignal>().ToSingleton();
        InjectionBinder.Bind<LoadDailyGiftSignal>().ToSingleton();
    }

    public override void Launch()
    {
        // The namespace has to be written out: Home.Config holds a signal class with the same
        // short name, and the bare name would pick that one. This class does not bind the
        // DailyLoginBonus signal itself, so its binding has to be reachable from this
        // InjectionBinder.
        InjectionBinder.GetInstance<DailyLoginBonus.Config.LoadDailyLoginBonusInstanceSignal>().Dispatch();
        // Starts LoadDailyGiftCommand through the binding in BindCommands, in mock sessions too.
        // Both requests go out before base.Launch runs.
        InjectionBinder.GetInstance<LoadDailyGiftSignal>().Dispatch();
        base.Launch();
    }
}
