/*
 * Wires the leaderboard screens together: views to mediators, the service interface to one
 * implementation, and signals to the commands they start. A mediator dispatches a load signal, the
 * bound command calls the chosen ILeaderBoardService and files the answer in the model, and an
 * updated or failed signal carries the outcome back. The two commands behind LoadLeaderBoardSignal
 * depend on their order.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LeaderBoard.Controller;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Api;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.GameSparks;
using Pitchwarden.Game.Mvcs.LeaderBoard.Service.Mock;
using Pitchwarden.Game.Mvcs.LeaderBoard.View;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LeaderBoard.Config;

/// <summary>
/// The leaderboard screens' context: boards loaded on request (the mapping first), the computer opponent, and the
/// friendly against a row's club.
/// </summary>
public class LeaderboardContext : MenuContext
{
    public LeaderboardContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<LeaderBoardView>().To<LeaderBoardMediator>();
        MediationBinder.Bind<LeaderBoardNpcView>().To<LeaderBoardNpcMediator>();
        MediationBinder.Bind<Help.View.GameAnalyticsRankingView>().To<Help.View.GameAnalyticsRankingMediator>();
    }

    protected override void BindModels() =>
        InjectionBinder.Bind<IContextDataModel<LeagueVO>>().ToValue(InjectionBinder.GetInstance<ILeagueModel>());

    protected override void BindServices()
    {
        // Commands know just the interface, so this one choice switches the whole screen between
        // offline and backend data.
        if (isMockContext) InjectionBinder.Bind<ILeaderBoardService>().To<MockLeaderBoardService>();
        else InjectionBinder.Bind<ILeaderBoardService>().To<GameSparksLeaderBoardService>();
    }

    protected override void BindSignals()
    {
        // Singletons, because a listener and a dispatcher must share one instance; with separate
        // instances a dispatch would reach nobody.
        InjectionBinder.Bind<LoadNpcOpponentSignal>().ToSingleton();
        InjectionBinder.Bind<NpcOpponentUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<LoadLeaderBoardSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoardUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<LeaderBoardLoadFailedSignal>().ToSingleton();
        InjectionBinder.Bind<CreateFriendlyMatchSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<CreateFriendlyMatchSignal>().To<LiveMatch.Controller.CreateFriendlyMatchCommand>();
        CommandBinder.Bind<LoadNpcOpponentSignal>().To<LoadNpcOpponentCommand>();
        // The mapping goes first because the model copies its current mapping onto a board at
        // filing; a board filed earlier would carry null.
        CommandBinder.Bind<LoadLeaderBoardSignal>().InSequence().To<LoadLeaderBoardMappingConfigurationCommand>().To<LoadLeaderBoardCommand>();
    }
}
