using System.Collections;
using System.Globalization;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Filter;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.List;

/// <summary>
/// The inbox's left half: the tabs with their unread counts and the active tab's letters. The last tab and letter
/// are kept while the game runs, so a reopened inbox comes back where it was left.
/// </summary>
public class LetterListView : ListView<LetterVO>
{
    private readonly Signal<LetterVO?> letterSelectedSignal = new();
    private Signal<GameObject>? selectElementSignal;
    private AbstractInboxFilter? filter;
    private IList<LetterVO>? _inbox;
    public static string? lastSelectedTabName;
    public static LetterVO? lastSelectedLetter;
    public List<UiToggle> tabs = new();
    public List<UiLabel> unreadLetterLabels = new();
    private bool isStarted;

    public Signal<LetterVO?> LetterSelected => letterSelectedSignal;

    public bool IsStarted => isStarted;

    /// <summary>Shown while the active tab holds no letter.</summary>
    public UiWidget? emptyNote;

    public new IList<LetterVO>? Data
    {
        get => _inbox;
        set
        {
            _inbox = value;
            if (!isStarted) return;
            IList<LetterVO>? rows = filter != null && _inbox != null ? filter.Filter(_inbox) : _inbox;
            base.Data = rows;
            emptyNote?.GameObject.SetActive(rows == null || rows.Count == 0);
            foreach (var label in unreadLetterLabels)
            {
                var labelFilter = FilterOf(label.GameObject);
                var count = labelFilter == null ? 0 : labelFilter.Filter(_inbox).Count(l => !l.read);
                label.Text = count == 0 ? "" : count.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    protected override void Start()
    {
        base.Start();
        selectElementSignal = list?.GetSignal<UIListElementSelectedSignal>();
        selectElementSignal?.AddListener(OnRowSelected);
        if (lastSelectedTabName != null) StartRoutine(RestoreTab());
        else MarkStarted();
    }

    // data written before the start was only stored: it shows now
    private void MarkStarted()
    {
        if (isStarted) return;
        isStarted = true;
        Data = _inbox;
    }

    private IEnumerator RestoreTab()
    {
        yield return new WaitForEndOfFrame();
        foreach (var tab in tabs)
        {
            if (tab.GameObject.Name != lastSelectedTabName) continue;
            MarkStarted();
            if (!tab.Value) tab.Value = true;
            else ChangeFilter(tab);
            break;
        }
        MarkStarted();
    }

    public void ChangeFilter(UiToggle toggle)
    {
        if (!toggle.Value) return;
        if (isStarted) lastSelectedTabName = toggle.GameObject.Name;
        else if (lastSelectedTabName != null) return;
        var chosen = toggle.GameObject.GetComponent<AbstractInboxFilter>();
        if (ReferenceEquals(chosen, filter)) return;
        filter = chosen;
        Data = _inbox;
        // another tab's letters start at their top, not at the scroll the last tab was left with
        list?.scrollView?.ResetPosition();
        var rows = base.Data;
        if (rows == null || rows.Count == 0)
        {
            letterSelectedSignal.Dispatch(null);
            return;
        }
        var selector = GameObject.GetComponentInChildren<UIListSelector>(true);
        if (selector == null) return;
        var letter = lastSelectedLetter != null && rows.Contains(lastSelectedLetter) ? lastSelectedLetter : rows[0];
        selector.SetSelected(letter);
        letterSelectedSignal.Dispatch(letter);
    }

    /// <summary>Shows the remembered tab and letter as a restore does: now when started, else at the start.</summary>
    public void ShowRemembered()
    {
        // the tab chosen before the letter was remembered would otherwise count as shown already
        filter = null;
        if (!isStarted) return;
        var tab = tabs.FirstOrDefault(t => t.GameObject.Name == lastSelectedTabName);
        if (tab == null) return;
        if (!tab.Value) tab.Value = true;
        else ChangeFilter(tab);
    }

    /// <summary>No row stays marked once the detail shows no letter (a negotiation ended from its letter, say).</summary>
    public void ClearSelection()
    {
        lastSelectedLetter = null;
        GameObject.GetComponentInChildren<UIListSelector>(true)?.SetSelected<LetterVO?>(null);
    }

    private void OnRowSelected(GameObject row)
    {
        var letter = row.GetComponent<CriticalRenderer>()?.Data;
        if (letter == null) return;
        GameObject.GetComponentInChildren<UIListSelector>(true)?.SetSelected(letter);
        lastSelectedLetter = letter;
        letterSelectedSignal.Dispatch(letter);
    }

    protected override void OnDestroy()
    {
        selectElementSignal?.RemoveListener(OnRowSelected);
        base.OnDestroy();
    }

    /// <summary>The first filter on the object or above it.</summary>
    public static AbstractInboxFilter? FilterOf(GameObject? o)
    {
        for (; o != null; o = o.Parent)
            if (o.GetComponent<AbstractInboxFilter>() is { } f) return f;
        return null;
    }
}
