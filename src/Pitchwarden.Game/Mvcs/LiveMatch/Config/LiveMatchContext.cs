/*
 * Wires the live-match screen together and starts it once its data arrives. The Bind methods
 * register mediators, services, models, signals and commands; Launch then initialises the services
 * that listen for pushes and registers OnSetup as the data callback. OnSetup checks the data and
 * dispatches InitLiveMatchSignal, whose command sequence loads what the screen shows. The mock
 * flag swaps the services and leaves out both the push listening and the preview reloader.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Mvcs.Lineup.Controller;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Mock;
using Pitchwarden.Game.Mvcs.LiveMatch.View;
using Pitchwarden.Game.Mvcs.LiveMatch3.View;
using Pitchwarden.Game.Mvcs.TacticSettings.Controller;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Config;

/// <summary>
/// The live-match screen's context: its message and bet services, the live-match model, the screen's signals and
/// commands. Every opening builds a new one; the bet model is the session's. Its launch takes the screen's
/// <see cref="LiveMatchSetup"/> and starts the opening chain with the match.
/// </summary>
public class LiveMatchContext : MenuContext
{
    public LiveMatchContext(ContextView view) : base(view) { }

    public LiveMatchContext(ContextView view, ContextStartupFlags flags) : base(view, flags) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        // These seven views share one mediator type, which is bound to the ILiveMatchView
        // abstraction and not to a concrete view. A further phase view has to implement that
        // interface before it can join the array.
        foreach (var phaseView in new[] { typeof(MatchStateView), typeof(MatchStateSwitchView), typeof(MatchCountDownView), typeof(MatchResultView),
                     typeof(MatchHeaderView), typeof(MatchEventListView), typeof(MatchStatisticView) })
            MediationBinder.Bind(phaseView).To<LiveMatchMediator>().ToAbstraction<ILiveMatchView>();
        MediationBinder.Bind<MatchClubHeaderView>().To<MatchClubHeaderMediator>();
        MediationBinder.Bind<MatchFullScreenView>().To<MatchFullScreenMediator>();
        MediationBinder.Bind<LiveMatchEmotionView>().To<LiveMatchEmotionMediator>();
        MediationBinder.Bind<MatchRewardView>().To<MatchRewardMediator>();
        MediationBinder.Bind<MatchPreviewStrengthSliderView>().To<MatchPreviewStrengthSliderMediator>();
        MediationBinder.Bind<LineupSlotsView>().To<MatchLineUpPreviewMediator>();
        MediationBinder.Bind<LiveMatchBetView>().To<LiveMatchBetMediator>();
        MediationBinder.Bind<BackLinkView>().To<LiveMatchBackLinkMediator>();
        MediationBinder.Bind<LiveMatchStateView>().To<LiveMatchStateMediator>();
        MediationBinder.Bind<LiveMatchLineupListView>().To<LiveMatchLineupListMediator>();
        MediationBinder.Bind<LiveMatchLineupView>().To<LiveMatchLineupMediator>();
        MediationBinder.Bind<LiveMatchHeaderView>().To<LiveMatchHeaderMediator>();
        MediationBinder.Bind<LiveMatchStrengthCompareView>().To<LiveMatchStrengthCompareMediator>();
        MediationBinder.Bind<LiveMatchBenchListView>().To<LiveMatchBenchListMediator>();
    }

    protected override void BindServices()
    {
        // The mock branch returns early, so exactly one implementation is bound for each of the
        // two service interfaces. A service added here needs a binding in both branches, or one of
        // the two modes cannot resolve it.
        if (isMockContext)
        {
            InjectionBinder.Bind<ILiveMatchMessageService>().To<MockLiveMatchMessageService>().ToSingleton();
            InjectionBinder.Bind<IBetService>().To<MockBetService>().ToSingleton();
            return;
        }
        InjectionBinder.Bind<ILiveMatchMessageService>().To<GameSparksLiveMatchMessageService>().ToSingleton();
        InjectionBinder.Bind<IBetService>().To<GameSparksBetService>().ToSingleton();
    }

    /// <summary>
    /// The match model is bound anew for this context, whereas the bet model is bound only if no
    /// binding for it is found. Binding it unconditionally would put a fresh model in place of the
    /// one that already holds the session's tips.
    /// </summary>
    protected override void BindModels()
    {
        InjectionBinder.Bind<ILiveMatchModel>().To<LiveMatchModel>().ToSingleton();
        // the tips outlive the screen: the session's model, unless this screen runs without one
        if (InjectionBinder.GetBinding<IBetModel>() == null) InjectionBinder.Bind<IBetModel>().To<BetModel>().ToSingleton().CrossContext();
    }

    /// <summary>
    /// Singletons are essential here: the sender, the listeners and the command binder must get the
    /// same signal object, otherwise a dispatch would reach nobody. OnSetup relies on this when it
    /// fetches InitLiveMatchSignal by type and expects the bound commands to run.
    /// </summary>
    protected override void BindSignals()
    {
        InjectionBinder.Bind<InitLiveMatchSignal>().ToSingleton();
        InjectionBinder.Bind<FullScreenStateAvailableSignal>().ToSingleton();
        InjectionBinder.Bind<MatchEventSignal>().ToSingleton();
        InjectionBinder.Bind<MatchRewardUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<CollectRewardSignal>().ToSingleton();
        InjectionBinder.Bind<CancelFiendlyMatchSignal>().ToSingleton();
        InjectionBinder.Bind<SendLiveMatchEmotionSignal>().ToSingleton();
        InjectionBinder.Bind<ReceivedLiveMatchEmotionSignal>().ToSingleton();
        InjectionBinder.Bind<SubstituteFieldPlayersSignal>().ToSingleton();
        InjectionBinder.Bind<SetFieldPlayerGoingInSignal>().ToSingleton();
        InjectionBinder.Bind<SubstitutionRefusedSignal>().ToSingleton();
        InjectionBinder.Bind<SetBetSignal>().ToSingleton();
        InjectionBinder.Bind<LoadBetsByMatchSignal>().ToSingleton();
        InjectionBinder.Bind<BetUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<RecalculateMatchRewardsSignal>().ToSingleton();
        InjectionBinder.Bind<ReloadMatchPreviewSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        // InSequence runs the steps in the order written, with InitLiveMatchCommand first and the
        // rewards last. The dispatched match is the payload for the whole sequence, so a new step
        // belongs after the steps whose results it reads.
        CommandBinder.Bind<InitLiveMatchSignal>().InSequence().To<InitLiveMatchCommand>().To<LoadBetsByMatchCommand>()
            .To<LoadLiveMatchSequencesCommand>().To<LoadFormationsCommand>().To<LoadTacticSettingsCommand>()
            .To<LoadMatchSnapshotCommand>().To<LoadMatchRewardsCommand>();
        // Unlike the opening chain this binding is not a sequence, so FinishLiveMatchCommand
        // should not count on the rewards having been loaded before it.
        CommandBinder.Bind<MatchFinishedSignal>().To<LoadMatchRewardsCommand>().To<FinishLiveMatchCommand>();
        // Reuses the reward step of the opening chain alone, so the reward can be refreshed
        // without loading the rest of the screen again.
        CommandBinder.Bind<RecalculateMatchRewardsSignal>().To<LoadMatchRewardsCommand>();
        // Repeats just the snapshot step. The signal is the one OnSetup hands to the preview
        // reloader.
        CommandBinder.Bind<ReloadMatchPreviewSignal>().To<LoadMatchSnapshotCommand>();
        CommandBinder.Bind<SendLiveMatchEmotionSignal>().To<SendEmotionMessageCommand>();
        CommandBinder.Bind<CollectRewardSignal>().To<CollectRewardCommand>();
        CommandBinder.Bind<SetBetSignal>().To<SetBetCommand>();
        CommandBinder.Bind<CancelFiendlyMatchSignal>().To<CancelMatchCommand>();
        CommandBinder.Bind<SubstituteFieldPlayersSignal>().To<SubstituteFieldPlayersCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        if (!isMockContext)
        {
            // pushed tips and emotions are heard while the screen lives
            InjectionBinder.GetInstance<ILiveMatchMessageService>().Init();
            // Init is called on the concrete type, so an IBetService of another class is passed
            // over silently.
            if (InjectionBinder.GetInstance<IBetService>() is GameSparksBetService bets) bets.Init();
        }
        // An existing receiver is reused and one is added only if none is found. The callback is
        // registered last, so the services are initialised before OnSetup can start the opening
        // chain.
        var receiver = ContextView.GameObject.GetComponent<ContextDataReciever>() ?? ContextView.GameObject.AddComponent(new ContextDataReciever());
        receiver.SetDataCallback(OnSetup);
    }

    private void OnSetup(object? data)
    {
        // The pattern accepts only a LiveMatchSetup whose match is not null. Null data is logged
        // as "nothing", and a setup without a match is logged as "LiveMatchSetup"; in both cases
        // no signal is dispatched and the opening chain does not start.
        if (data is not LiveMatchSetup { match: { } match } setup)
        {
            Log.Error($"The live-match screen needs a match to show, not {data?.GetType().Name ?? "nothing"}");
            return;
        }
        // Dispatched ahead of the opening chain, so listeners know whether full screen is on offer
        // before the match starts to load.
        InjectionBinder.GetInstance<FullScreenStateAvailableSignal>().Dispatch(setup.useFullScreen);
        InjectionBinder.GetInstance<InitLiveMatchSignal>().Dispatch(match);
        if (!isMockContext)
        {
            // A reloader already on the object is reused and its fields are overwritten, so a
            // second setup points it at the new match instead of adding another component.
            var reloader = ContextView.GameObject.GetComponent<Pitchwarden.Game.Mvcs.LiveMatch.View.PreMatchPreviewReloader>() ?? ContextView.GameObject.AddComponent(new Pitchwarden.Game.Mvcs.LiveMatch.View.PreMatchPreviewReloader());
            reloader.match = match;
            reloader.matchModel = InjectionBinder.GetInstance<IMatchModel>();
            reloader.reload = InjectionBinder.GetInstance<ReloadMatchPreviewSignal>();
        }
    }
}
