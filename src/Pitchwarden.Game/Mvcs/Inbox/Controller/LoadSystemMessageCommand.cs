/*
 * Asks the inbox service for the system message, keeps it in the letter model, announces it by
 * signal and ends the command according to the answer. No message and a non-blocking one release
 * the command; a blocking one fails it, and so does a service error. The stoppedOnPurpose flag
 * tells those two failures apart.
 */
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Mvcs.Login.Controller;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// Start-up and reconnect step: the backend's system message. A blocking one ends the chain it runs in (and a
/// running tutorial, here only); none removes a blocking one still on screen.
/// </summary>
public class LoadSystemMessageCommand : Command, IDeliberateStartupStop
{
    [Inject] public IInboxService inboxService { get; set; } = null!;
    [Inject] public ILetterModel letterModel { get; set; } = null!;
    [Inject] public SystemMessageAvailableSignal systemMessageAvailableSignal { get; set; } = null!;
    [Inject] public RemoveBlockingSystemMessageSignal removeBlockingSystemMessageSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialInstanceModel { get; set; } = null!;

    public bool stoppedOnPurpose { get; private set; }

    public override void Execute()
    {
        // Comes before the request, because the mock service answers inside the call and Release
        // would otherwise run first.
        Retain();
        inboxService.LoadSystemMessage(message =>
        {
            if (message == null)
            {
                removeBlockingSystemMessageSignal.Dispatch();
                Release();
                return;
            }
            if (message.isBlocking && tutorialInstanceModel.tutorialInstance is { isFinished: false } tutorial) tutorial.isFinished = true;
            // Stored before the signal, so a listener that reads the model finds the message it is
            // handed.
            letterModel.systemMessage = message;
            systemMessageAvailableSignal.Dispatch(message);
            if (!message.isBlocking)
            {
                Release();
                return;
            }
            // Set before Fail, so code reacting to the failure already reads true; after a load
            // error it stays false.
            stoppedOnPurpose = true;
            Fail();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load system message");
            Fail();
        });
    }
}
