/*
 * Keeps the inbox list in step with the letter model and turns row choices into selection signals.
 * Registering draws the model's current inbox once, then listens for later changes. Inbox updates
 * go through ShowInbox, while a changed letter only redraws the list. Choices come back from the
 * view as a letter or null.
 */
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Api;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>Shows the inbox newest first and forwards a tapped letter to the selection chain.</summary>
public class LetterListMediator : Mediator
{
    [Inject] public LetterListView view = null!;
    [Inject] public SelectLetterSignal selectLetterSignal = null!;
    [Inject] public DeselectLetterSignal deselectLetterSignal = null!;
    [Inject] public ILetterModel letterModel = null!;
    [Inject] public InboxUpdatedSignal inboxUpdatedSignal = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal = null!;

    public override void OnRegister()
    {
        ShowInbox(letterModel.inbox);
        inboxUpdatedSignal.AddListener(ShowInbox);
        view.LetterSelected.AddListener(OnLetterSelected);
        letterUpdatedSignal.AddListener(OnLetterUpdated);
        deselectLetterSignal.AddListener(view.ClearSelection);
    }

    public override void OnRemove()
    {
        inboxUpdatedSignal.RemoveListener(ShowInbox);
        view.LetterSelected.RemoveListener(OnLetterSelected);
        letterUpdatedSignal.RemoveListener(OnLetterUpdated);
        deselectLetterSignal.RemoveListener(view.ClearSelection);
    }

    /// <summary>Sorts the given list itself, newest first, so the model's own list is sorted too.</summary>
    public static void SortNewestFirst(List<LetterVO> letters) => letters.Sort((a, b) => b.sendDate.CompareTo(a.sendDate));

    private void ShowInbox(List<LetterVO>? letters)
    {
        if (letters is { Count: > 0 }) SortNewestFirst(letters);
        // Pick takes the first letter of the wanted type, so it must follow the sort to get the
        // newest.
        var sample = InboxSample.Pick(letters);
        view.Data = letters;
        if (sample) view.ShowRemembered();
    }

    /// <summary>
    /// Data returns the whole inbox, not the filtered rows, so writing it back loses nothing and
    /// refreshes rows and unread counts.
    /// </summary>
    private void OnLetterUpdated(LetterVO _) => view.Data = view.Data;

    /// <summary>
    /// The view sends null when the newly chosen tab has no letters.
    /// </summary>
    private void OnLetterSelected(LetterVO? letter)
    {
        if (letter != null) selectLetterSignal.Dispatch(letter);
        else deselectLetterSignal.Dispatch();
    }
}
