/*
 * Wires the inbox screen: views to their mediators, signals to shared instances, and signals to
 * the commands they start. Dispatching SelectLetterSignal runs eight commands in sequence: five
 * load what the letter refers to, then the letter is selected, its fan bonus parsed and the letter
 * marked read. The other commands are bound one to a signal and run on their own.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Controller;
using Pitchwarden.Game.Mvcs.Inbox.View;
using Pitchwarden.Game.Mvcs.Inbox.View.List;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>
/// The inbox screen's context: the letter list and detail, the letter selection chain and the letter actions,
/// among them collecting a letter's reward.
/// </summary>
public class InboxContext : MenuContext
{
    public InboxContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<LetterListView>().To<LetterListMediator>();
        MediationBinder.Bind<LetterDetailView>().To<LetterDetailMediator>();
    }

    protected override void BindSignals()
    {
        // Singletons, because the sender and the listeners must hold the same signal instance;
        // with separate ones a dispatch would reach nobody. The signals that get no command below,
        // such as LetterUpdatedSignal, work through their listeners alone.
        InjectionBinder.Bind<LetterSelectedSignal>().ToSingleton();
        InjectionBinder.Bind<SelectLetterSignal>().ToSingleton();
        InjectionBinder.Bind<DeselectLetterSignal>().ToSingleton();
        InjectionBinder.Bind<LetterUpdatedSignal>().ToSingleton();
        InjectionBinder.Bind<LetterInitFaildSignal>().ToSingleton();
        InjectionBinder.Bind<CreateYouthPlayerSignal>().ToSingleton();
        InjectionBinder.Bind<AcceptFPLoanOfferSignal>().ToSingleton();
        InjectionBinder.Bind<ResetMyTutorialSignal>().ToSingleton();
        InjectionBinder.Bind<Reward.Config.LoadRewardSignal>().ToSingleton();
        InjectionBinder.Bind<Reward.Config.ApplyRewardSignal>().ToSingleton();
        InjectionBinder.Bind<Reward.Config.RewardUpdatedSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        // Order matters here: a load step that fails ends the chain, so the letter is neither
        // selected nor marked read. A letter whose ids cannot be collected is only flagged invalid
        // and still passes through the remaining steps.
        BindSelection(CommandBinder);
        CommandBinder.Bind<CreateYouthPlayerSignal>().To<CreateYouthPlayerCommand>();
        CommandBinder.Bind<AcceptFPLoanOfferSignal>().To<AcceptFPLoanOfferCommand>();
        CommandBinder.Bind<ResetMyTutorialSignal>().To<ResetMyTutorialCommand>();
        CommandBinder.Bind<Reward.Config.LoadRewardSignal>().To<Reward.Controller.LoadRewardCommand>();
        CommandBinder.Bind<Reward.Config.ApplyRewardSignal>().To<Reward.Controller.ApplyRewardCommand>();
    }

    /// <summary>The selection chain: what the letter refers to is loaded, then it is selected and marked read.</summary>
    public static void BindSelection(CommandBinder commandBinder) =>
        commandBinder.Bind<SelectLetterSignal>().InSequence()
            .To<LoadClubEntitiesCommand>().To<LoadNegotiationEntitiesCommand>().To<LoadFieldPlayerEntitiesCommand>()
            .To<LoadLeagueEntitiesCommand>().To<Reward.Controller.LoadRewardEntitiesCommand>().To<SelectLetterCommand>().To<ParseFanBonusCommand>().To<MarkLetterAsReadCommand>();
}
