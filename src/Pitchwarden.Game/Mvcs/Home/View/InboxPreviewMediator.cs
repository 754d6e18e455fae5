/*
 * Hands the held letters to the tile on registration, then again when the view asks through
 * requireDataSignal or the inbox updates. A request made while no inbox is held only dispatches
 * the load signal, and the tile is filled once the update signal fires.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>Feeds the inbox tile: the held inbox, or a load when none is held yet; then every update.</summary>
public class InboxPreviewMediator : Mediator
{
    [Inject] public InboxPreviewView view = null!;
    [Inject] public LoadInboxSignal loadInboxSignal = null!;
    [Inject] public InboxUpdatedSignal inboxUpdatedSignal = null!;
    [Inject] public ILetterModel letterModel = null!;

    private List<LetterVO>? Inbox() => letterModel.inbox;

    public override void OnRegister()
    {
        view.Data = Inbox();
        view.requireDataSignal.AddListener(OnRequireData);
        inboxUpdatedSignal.AddListener(OnInboxUpdated);
    }

    public override void OnRemove()
    {
        view.requireDataSignal.RemoveListener(OnRequireData);
        inboxUpdatedSignal.RemoveListener(OnInboxUpdated);
    }

    private void OnRequireData()
    {
        // Only null starts a load: an empty list counts as held and goes to the tile.
        if (Inbox() is { } inbox) view.Data = inbox;
        else loadInboxSignal.Dispatch();
    }

    private void OnInboxUpdated(List<LetterVO> letters) => view.Data = letters;
}
