using System.Collections;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;
using Pitchwarden.Game.Mvcs.Squad.View;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>
/// The list of field players with column-set tabs, sortable headers and one selected row. The last tab, sort
/// column and direction and the last selected player are remembered for as long as the game runs, so a screen
/// comes back as it was left.
/// </summary>
public class FieldPlayerListView : ListView<FieldPlayerVO>, ISquadListView
{
    public static FieldPlayerVO? lastSelectedFieldPlayer;
    public static string? lastSelectedTabName;
    public static string? lastSelectedColumnName;
    public static bool useLastColumnSortTwice;

    public string defaultSortheaderText = "";
    public List<UiToggle> tabs = new();
    public bool isStarted;
    public UIListSelector? listSelector;
    private Pitchwarden.Platform.Mvcs.Signal<GameObject>? selectElementSignal;
    private FieldPlayerVO? _remembered;
    private FieldPlayerVO? _announced;
    private FieldPlayerVO? _firstAnnounced;
    private FieldPlayerVO? _keptLeft;
    private Action<List<GameObject>>? _onRender;

    public event Action<FieldPlayerVO>? FieldPlayerSelected;

    /// <summary>Forgets the whole memory (a new session starts from the defaults).</summary>
    public static void ResetMemory()
    {
        lastSelectedFieldPlayer = null;
        lastSelectedTabName = null;
        lastSelectedColumnName = null;
        useLastColumnSortTwice = false;
    }

    /// <summary>
    /// Whether the shown list offers direct transfers (its clubs' records allow one more). The player card's buttons
    /// take the selected player's own answer from the card's mediator, not this flag: the list's first row and the
    /// selected player may belong to different records, and whichever was written last would win.
    /// </summary>
    public bool CanTransferDirectly { get; set; } = true;

    protected override void Start()
    {
        foreach (var tab in tabs)
        {
            var toggle = tab;
            toggle.OnChange.Add(() => OnChangeConfiguration(toggle));
        }
        base.Start();
        if (list == null) return;
        selectElementSignal = list.GetSignal<UIListElementSelectedSignal>();
        selectElementSignal.AddListener(OnFieldPlayerSelect);
        listSelector ??= GameObject.GetComponentInChildren<UIListSelector>(true);
        _remembered = lastSelectedFieldPlayer;
        _onRender = OnRendered;
        list.renderSignal.AddListener(_onRender);
        if (!string.IsNullOrEmpty(defaultSortheaderText) && lastSelectedColumnName == null) lastSelectedColumnName = defaultSortheaderText;
        if (lastSelectedTabName != null) StartRoutine(RestoreTab());
        else
        {
            isStarted = true;
            if (header != null)
            {
                if (lastSelectedColumnName == null) header.GameObject.GetComponentInChildren<UISortButton>()?.Sort();
                else RestoreSort();
            }
        }
        SelectRemembered();
    }

    /// <summary>
    /// Re-selects the player remembered at start once he is among the rows; one who has left the list stays
    /// remembered, whatever the list selects meanwhile.
    /// </summary>
    public void SelectRemembered()
    {
        var player = _remembered;
        if (player == null || Data == null || listSelector == null) return;
        if (!Data.Contains(player))
        {
            if (Data.Count == 0) return;
            _remembered = null;
            _keptLeft = player;
            lastSelectedFieldPlayer = player;
            return;
        }
        _remembered = null;
        lastSelectedFieldPlayer = null;
        listSelector.SetSelected(player);
        AnnounceSelectedRow(true);
    }

    private void OnRendered(List<GameObject> rows)
    {
        SelectRemembered();
        AnnounceSelectedRow(true);
    }

    /// <summary>True while the list announces a row it selected itself, not one the manager picked.</summary>
    public static bool IsAnnouncing { get; internal set; }

    // the list selects its first row before the row holds its player; the player is announced once it does
    private void AnnounceSelectedRow(bool remember)
    {
        if (list == null) return;
        foreach (var row in list.Rows)
        {
            if (row.GetComponent<UIListElementSelector>()?.IsSelected() != true) continue;
            var player = row.GetComponent<DynamicColumRenderer<FieldPlayerVO>>()?.Data;
            if (player != null && !ReferenceEquals(player, _announced))
            {
                IsAnnouncing = true;
                try { Select(player, remember); }
                finally { IsAnnouncing = false; }
            }
            return;
        }
    }

    public void OnChangeConfiguration(UiToggle toggle)
    {
        if (!toggle.Value || !isStarted) return;
        SetConfiguration(toggle.GameObject.Name);
        lastSelectedTabName = toggle.GameObject.Name;
    }

    public void SetLastUsedColumnSortName(string columnLabel)
    {
        if (columnLabel == lastSelectedColumnName) useLastColumnSortTwice = !useLastColumnSortTwice;
        else
        {
            lastSelectedColumnName = columnLabel;
            useLastColumnSortTwice = false;
        }
    }

    public void ResetLastSelectColumnName()
    {
        if (tabs.Count == 0) return;
        lastSelectedTabName = tabs[0].GameObject.Name;
        StartRoutine(RestoreTab());
    }

    // a press on a header cell is the manager's own sort, which the memory follows; restores are not
    protected override void OnConfigurationApplied()
    {
        if (header == null) return;
        foreach (var cell in header.instances)
        {
            var press = cell?.GetComponentInChildren<UiButton>();
            var caption = cell?.GetComponentInChildren<UiLabel>();
            if (press == null || caption == null || cell!.GetComponentInChildren<UISortButton>() == null) continue;
            press.AddOnClick(() => SetLastUsedColumnSortName(caption.Text));
        }
    }

    private IEnumerator RestoreTab()
    {
        yield return WaitForEndOfFrame.Instance;
        foreach (var tab in tabs)
        {
            if (tab.GameObject.Name != lastSelectedTabName) continue;
            isStarted = true;
            if (tab.Value) OnChangeConfiguration(tab);
            else tab.Value = true;
            RestoreSort();
            break;
        }
        isStarted = true;
    }

    private void RestoreSort()
    {
        if (lastSelectedColumnName == null || header == null) return;
        foreach (var cell in header.instances)
        {
            if (cell?.GetComponentInChildren<UiLabel>()?.Text != lastSelectedColumnName) continue;
            var sort = cell.GetComponentInChildren<UISortButton>();
            if (sort == null) return;
            sort.Sort();
            if (useLastColumnSortTwice) sort.Sort();
            return;
        }
    }

    private void OnFieldPlayerSelect(GameObject row)
    {
        var player = row.GetComponent<DynamicColumRenderer<FieldPlayerVO>>()?.Data;
        if (player != null) Select(player, true);
    }

    private void Select(FieldPlayerVO player, bool remember)
    {
        _announced = player;
        _firstAnnounced ??= player;
        // the list's own pick of its first row does not replace a remembered player who has left
        if (_keptLeft != null && ReferenceEquals(player, _firstAnnounced)) remember = false;
        else if (remember) _keptLeft = null;
        if (remember) lastSelectedFieldPlayer = player;
        listSelector?.SetSelected(player);
        FieldPlayerSelected?.Invoke(player);
    }

    protected override void OnDestroy()
    {
        selectElementSignal?.RemoveListener(OnFieldPlayerSelect);
        selectElementSignal = null;
        if (_onRender != null) list?.renderSignal.RemoveListener(_onRender);
        base.OnDestroy();
    }
}
