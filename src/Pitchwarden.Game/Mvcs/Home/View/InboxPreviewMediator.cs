using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>
/// Feeds the inbox tile. Until the letter model lands there is never an inbox held, so a data request asks the
/// game context to load it and the tile shows 0 until the update arrives.
/// </summary>
public class InboxPreviewMediator : Mediator
{
    [Inject] public InboxPreviewView view = null!;
    [Inject] public LoadInboxSignal loadInboxSignal = null!;
    [Inject] public InboxUpdatedSignal inboxUpdatedSignal = null!;

    /// <summary>The letter model's inbox; none until the model exists.</summary>
    public static Func<List<LetterVO>?> Inbox = () => null;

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
        if (Inbox() is { } inbox) view.Data = inbox;
        else loadInboxSignal.Dispatch();
    }

    private void OnInboxUpdated(List<LetterVO> letters) => view.Data = letters;
}
