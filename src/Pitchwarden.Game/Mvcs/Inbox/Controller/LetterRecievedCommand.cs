using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>A pushed letter: into the inbox, every negotiation counts as stale, and a toast links to the inbox.</summary>
public class LetterRecievedCommand : Command
{
    public const string ToastKey = "toast_letter_recieved";

    [Inject] public ILetterModel letterModel { get; set; } = null!;
    [Inject] public InboxUpdatedSignal inboxUpdatedSignal { get; set; } = null!;
    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;

    public override void Execute()
    {
        letterModel.Add(letter);
        // a letter often follows a negotiation step, so the next selection reloads the negotiations it names
        negotiationModel.InvalidateNegotiationTimestamps();
        inboxUpdatedSignal.Dispatch(letterModel.inbox!);
        if (!IsBasicTutorialRunning(tutorialModel.tutorialInstance))
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get(ToastKey) ?? ToastKey, MenuLinkOptions.Inbox, null, null);
    }

    /// <summary>
    /// A basic sequence runs, or is the one that follows a finished sequence. Without content (a progress read before
    /// its sequences are known) a running sequence before the first is finished counts as the basic one.
    /// </summary>
    public static bool IsBasicTutorialRunning(TutorialInstanceVO? instance)
    {
        if (instance == null) return false;
        if (instance.sequence is not { updateTimeStamp: not null } sequence) return !instance.isFinished && !instance.isFirstSequenceFinished;
        return instance.isFinished ? sequence.nextSequence?.isBasicTutorial == true : sequence.isBasicTutorial;
    }
}
