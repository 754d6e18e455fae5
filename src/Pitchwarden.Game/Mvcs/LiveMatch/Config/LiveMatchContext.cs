using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>
/// The live-match screen's context: its message and bet services, the live-match model and the reward, bet and
/// cancellation commands. Every opening builds a new one; the bet model is the session's.
/// </summary>
/// <remarks>
/// The screen's rows that wait for their types are listed above BaseContext.BindFirstContextMatchCommands.
/// </remarks>
public class LiveMatchContext : MenuContext
{
    public LiveMatchContext(ContextView view) : base(view) { }

    public LiveMatchContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindServices()
    {
        if (isMockContext) InjectionBinder.Bind<ILiveMatchMessageService>().To<MockLiveMatchMessageService>().ToSingleton();
        else
        {
            InjectionBinder.Bind<ILiveMatchMessageService>().To<GameSparksLiveMatchMessageService>().ToSingleton();
            InjectionBinder.Bind<IBetService>().To<GameSparksBetService>().ToSingleton();
        }
    }

    protected override void BindModels() => InjectionBinder.Bind<ILiveMatchModel>().To<LiveMatchModel>().ToSingleton();

    protected override void BindSignals()
    {
        InjectionBinder.Bind<MatchRewardUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<CollectRewardSignal>().ToSingleton();
        InjectionBinder.Bind<CancelFiendlyMatchSignal>().ToSingleton();
        InjectionBinder.Bind<ReceivedLiveMatchEmotionSignal>().ToSingleton();
        InjectionBinder.Bind<SetBetSignal>().ToSingleton();
        InjectionBinder.Bind<BetUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<SubstituteFieldPlayersSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<MatchFinishedSignal>().To<LoadMatchRewardsCommand>();
        CommandBinder.Bind<CollectRewardSignal>().To<CollectRewardCommand>();
        CommandBinder.Bind<CancelFiendlyMatchSignal>().To<CancelMatchCommand>();
        CommandBinder.Bind<SubstituteFieldPlayersSignal>().To<SubstituteFieldPlayersCommand>();
        if (!isMockContext) CommandBinder.Bind<SetBetSignal>().To<SetBetCommand>();
    }
}
