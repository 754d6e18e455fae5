using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Controller;

/// <summary>
/// Last of the selection: the letter counts as read at once; when the backend refuses, it is unread again (so the
/// inbox does not show a letter read that the backend still holds unread) and the screens redraw it.
/// </summary>
public class MarkLetterAsReadCommand : Command
{
    [Inject] public LetterVO letter { get; set; } = null!;
    [Inject] public IInboxService inboxService { get; set; } = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        if (letter.read) return;
        Retain();
        inboxService.MarkLetterAsRead(letter, answered =>
        {
            letterUpdatedSignal.Dispatch(answered);
            if (answered.letterType == LetterType.NonPayingUserOffer) analyticsService.SendDesignEvent("npuOffer:letterShown", 1f);
            Release();
        }, error =>
        {
            letter.read = false;
            ErrorHandler.LogWarning(error, "Cannot mark letter " + letter.id?.oid + " as read");
            letterUpdatedSignal.Dispatch(letter);
            Fail();
        });
    }
}
