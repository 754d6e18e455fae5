/*
 * Connects the message signals to the view for as long as the mediator is registered. New messages
 * reach the view through its Data property, and the unblock signal calls the view's UnblockMessage
 * directly.
 */
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>Gives the system-message view every message that arrives, and the one already held at once.</summary>
public class SystemMessageMediator : Mediator
{
    [Inject] public SystemMessageView view = null!;
    [Inject] public ILetterModel letterModel = null!;
    [Inject] public SystemMessageAvailableSignal systemMessageAvailableSignal = null!;
    [Inject] public RemoveBlockingSystemMessageSignal removeBlockingSystemMessageSignal = null!;

    public override void OnRegister()
    {
        systemMessageAvailableSignal.AddListener(OnMessage);
        removeBlockingSystemMessageSignal.AddListener(view.UnblockMessage);
        // A message that arrived before registration was dispatched without this listener, so it
        // has to be read from the model here.
        if (letterModel.systemMessage != null) view.Data = letterModel.systemMessage;
    }

    public override void OnRemove()
    {
        // Both listeners added in OnRegister are taken off again; otherwise the signals would go
        // on calling a view whose mediator is gone.
        systemMessageAvailableSignal.RemoveListener(OnMessage);
        removeBlockingSystemMessageSignal.RemoveListener(view.UnblockMessage);
    }

    private void OnMessage(Model.Vo.SystemMessageVO message) => view.Data = message;
}
