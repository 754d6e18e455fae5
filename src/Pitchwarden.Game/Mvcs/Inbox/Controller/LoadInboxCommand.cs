/*
 * Fetches all letters from the inbox service, puts them into the letter model and announces the
 * inbox.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>Loads the whole inbox (first asked for by the home screen, again on every reconnect).</summary>
public class LoadInboxCommand : Command
{
    [Inject] public IInboxService inboxService { get; set; } = null!;
    [Inject] public ILetterModel letterModel { get; set; } = null!;
    [Inject] public InboxUpdatedSignal inboxUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        // Only a successful answer touches the model; on an error it keeps the inbox it had, and
        // Always(Fail) ends the command whatever the error is.
        inboxService.LoadLetters(letters =>
        {
            letterModel.SetInbox(letters);
            // Sends the inbox as the model holds it, so SetInbox has to come first.
            inboxUpdatedSignal.Dispatch(letterModel.inbox!);
            Release();
        }, error => new ErrorHandler(error, "Cannot load inbox").Always(Fail).Handle());
    }
}
