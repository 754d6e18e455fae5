using System.Collections;
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>
/// The row list behind every table: one row per value, reused when the data changes, created one per frame (or
/// all at once), each value handed to the renderers on its row. Row signals of one type are merged into one
/// list-level signal. Rows outside the scroll view's clip region are switched off while they stay out of view.
/// </summary>
public abstract class UIList<T> : Behaviour, IUIList, IRenderer<IList<T>>
{
    private UiGrid? _grid;
    private UiScrollView? _scrollView;

    /// <summary>The grid; the one on the list's object when not linked.</summary>
    public UiGrid? linkedGrid;
    /// <summary>The scroll view; the one on the list's object or above it when not linked.</summary>
    public UiScrollView? linkedScrollView;
    public List<string>? disabledComponents;
    public CreateListElement? createListElement;
    public bool instantiateElementsViaRoutine = true;
    protected IList<T>? _data;
    protected readonly List<GameObject> _listElementCache = new();
    protected bool started;
    public readonly Signal<List<GameObject>> renderSignal = new();
    private Dictionary<Type, ISignalCollector>? _signalCollectors = new();
    protected Routine? instantiateObjectsRoutine;
    private int _routineEarlierCount;
    public bool setToFirstListElement;
    public GameObject? firstListElement;

    /// <summary>Switch off rows that are scrolled out of view.</summary>
    public bool cullRowsOutsideView = true;

    public virtual UiGrid? grid => _grid;
    public virtual UiScrollView? scrollView => _scrollView;

    /// <summary>The rows in data order (row i shows value i).</summary>
    public IReadOnlyList<GameObject> Rows => _listElementCache;

    public virtual IList<T>? Data
    {
        get => _data;
        set
        {
            _data = value;
            RenderList();
        }
    }

    protected override void Awake() => SetGridAndScrollView();

    protected override void OnEnable() => RenderList();

    protected override void Start()
    {
        started = true;
        SetGridAndScrollView();
        RenderList();
        StartRoutine(RepositionRoutine());
    }

    protected override void OnDestroy()
    {
        if (_signalCollectors == null) return;
        foreach (var c in _signalCollectors.Values) c.RemoveAll();
        _signalCollectors.Clear();
        _signalCollectors = null;
    }

    private void SetGridAndScrollView()
    {
        _grid = linkedGrid ?? GameObject.GetComponent<UiGrid>();
        _scrollView = linkedScrollView ?? GameObject.GetComponentInParent<UiScrollView>();
        // Rows switched off out of view keep their cells.
        if (_grid != null && cullRowsOutsideView) _grid.HideInactive = false;
    }

    public void Clear() => RemoveObjectsFromList(0);

    public virtual void RenderList()
    {
        var earlierCount = _listElementCache.Count;
        if (!started || !GameObject.ActiveInHierarchy || _data == null) return;
        if (!instantiateElementsViaRoutine)
        {
            RemoveObjectsFromList();
            InstantiateObjects();
            SetData();
            // rows keep their places across new values: a sorted grid orders them again by what they now show
            if (_listElementCache.Count != earlierCount || grid?.CustomSort != null)
            {
                scrollView?.ResetPosition();
                if (grid != null) StartRoutine(RepositionRoutine());
            }
            renderSignal.Dispatch(_listElementCache);
            return;
        }
        if (instantiateObjectsRoutine != null)
        {
            StopRoutine(instantiateObjectsRoutine);
            // a stopped render left its rows unplaced: this one counts from where that one began
            earlierCount = _routineEarlierCount;
        }
        instantiateObjectsRoutine = null;
        RemoveObjectsFromList();
        // the shrink above renders once more by itself: only one render may go on
        if (instantiateObjectsRoutine != null) StopRoutine(instantiateObjectsRoutine);
        instantiateObjectsRoutine = null;
        _routineEarlierCount = earlierCount;
        var routine = StartRoutine(InstantiateObjectsRoutine(earlierCount));
        if (routine.IsRunning) instantiateObjectsRoutine = routine;
    }

    protected void RemoveObjectsFromList() => RemoveObjectsFromList(_data?.Count ?? 0);

    protected void RemoveObjectsFromList(int length)
    {
        var n = _listElementCache.Count;
        while (_listElementCache.Count > length)
        {
            var row = _listElementCache[^1];
            if (_signalCollectors != null)
                foreach (var (type, collector) in _signalCollectors)
                {
                    var provider = FindProvider(row, type);
                    if (provider != null) collector.Remove(provider);
                }
            OnDestroyListElement(row);
            GameObject.DestroyImmediate(row);
            _listElementCache.RemoveAt(_listElementCache.Count - 1);
        }
        if (n > length) RenderList();
    }

    private void InstantiateObjects()
    {
        while (_listElementCache.Count < _data!.Count) MakeRow(_listElementCache.Count, false, default);
        if (!setToFirstListElement) return;
        FindFirstElement();
        if (!IsElementToggleActive()) ToggleFirstElement();
    }

    private void SetData()
    {
        for (var i = 0; i < _data!.Count && i < _listElementCache.Count; i++) SetData(_listElementCache[i], _data[i]);
    }

    private GameObject MakeRow(int index, bool withValue, T? value)
    {
        var row = createListElement?.Invoke() ?? new GameObject("Row");
        row.Name = row.Name + "_" + index;
        row.SetParent(GameObject);
        ResetInstancePosition(row);
        DisableComponents(row);
        if (withValue) SetData(row, value!);
        if (_signalCollectors != null)
            foreach (var (type, collector) in _signalCollectors)
            {
                var provider = FindProvider(row, type);
                if (provider != null) collector.Add(provider);
            }
        _listElementCache.Add(row);
        OnListElementCreated(row);
        return row;
    }

    private IEnumerator InstantiateObjectsRoutine(int earlierCount)
    {
        var data = _data!;
        for (var k = 0; k < _listElementCache.Count && k < data.Count; k++) SetData(_listElementCache[k], data[k]);
        // a sorted grid orders again by the new values; rows made since the last placing need their places
        if (grid != null && (grid.CustomSort != null || _listElementCache.Count != earlierCount)) grid.RepositionNext = true;
        var i = _listElementCache.Count;
        while (i < data.Count)
        {
            MakeRow(i, true, data[i]);
            yield return null;
            if (grid != null) grid.RepositionNext = true;
            i++;
        }
        if (_listElementCache.Count != earlierCount) scrollView?.ResetPosition();
        renderSignal.Dispatch(_listElementCache);
        FindFirstElement();
        yield return null;
        GameObject.GetComponent<UiCenterOnChild>()?.Recenter();
        if (!IsElementToggleActive()) ToggleFirstElement();
        OnAllListElementsCreated();
        instantiateObjectsRoutine = null;
    }

    private IEnumerator RepositionRoutine()
    {
        while (grid == null) yield return null;
        yield return null;
        grid.Reposition();
        yield return WaitForEndOfFrame.Instance;
        grid.Reposition();
    }

    protected void FindFirstElement()
    {
        if (!setToFirstListElement) return;
        GameObject? candidate = firstListElement is { IsDestroyed: false } && _listElementCache.Contains(firstListElement) ? firstListElement : null;
        foreach (var row in _listElementCache)
        {
            if (candidate == null) { candidate = row; continue; }
            var p = UiTransform.Of(row).LocalPosition;
            var c = UiTransform.Of(candidate).LocalPosition;
            if (p.Y > c.Y || p.X < c.X) candidate = row;
        }
        firstListElement = candidate;
    }

    protected bool IsElementToggleActive()
    {
        foreach (var row in _listElementCache)
        {
            var selector = row.GetComponent<UIListElementSelector>();
            if (selector == null || !selector.IsSelected()) continue;
            selector.Select();
            selector.SetSelected();
            return true;
        }
        return false;
    }

    protected void ToggleFirstElement()
    {
        if (!setToFirstListElement || firstListElement == null || firstListElement.IsDestroyed) return;
        var toggle = firstListElement.GetComponent<UiToggle>();
        if (toggle != null) toggle.Value = true;
    }

    protected virtual void OnAllListElementsCreated() { }
    protected virtual void OnDestroyListElement(GameObject row) { }
    protected virtual void OnListElementCreated(GameObject row) { }

    protected virtual void ResetInstancePosition(GameObject row)
    {
        var t = UiTransform.Of(row);
        t.LocalPosition = Vector2.Zero;
        t.LocalScale = Vector2.One;
        row.Layer = GameObject.Layer;
    }

    protected virtual void DisableComponents(GameObject row)
    {
        if (disabledComponents == null) return;
        foreach (var c in row.Components)
            if (disabledComponents.Contains(c.GetType().FullName!)) Switch(c, false);
    }

    /// <summary>Hands the value to every renderer on the row's own object.</summary>
    public virtual void SetData(GameObject row, T value)
    {
        foreach (var r in row.GetComponents<IRenderer<T>>()) SetData(r, value);
    }

    /// <summary>Only live renderers take the value; disabled ones keep the old one.</summary>
    public virtual void SetData(IRenderer<T> renderer, T value)
    {
        if (ListRows.IsLive(renderer)) renderer.Data = value;
    }

    public Signal<GameObject> GetSignal<S>() where S : Signal<GameObject>, new() =>
        (Signal<GameObject>)Collector(typeof(ISignalProvider<S>), () => new SignalCollector<S, GameObject>()).GetCollectSignal();

    public Signal<ST> GetSignal<S, ST>() where S : Signal<ST>, new() =>
        (Signal<ST>)Collector(typeof(ISignalProvider<S, ST>), () => new SignalCollector<S, ST>()).GetCollectSignal();

    public Signal<ST, SU> GetSignal<S, ST, SU>() where S : Signal<ST, SU>, new() =>
        (Signal<ST, SU>)Collector(typeof(ISignalProvider<S, ST, SU>), () => new SignalCollector<S, ST, SU>()).GetCollectSignal();

    private ISignalCollector Collector(Type key, Func<ISignalCollector> create)
    {
        _signalCollectors ??= new Dictionary<Type, ISignalCollector>();
        if (_signalCollectors.TryGetValue(key, out var existing)) return existing;
        var collector = create();
        _signalCollectors[key] = collector;
        foreach (var row in _listElementCache)
        {
            var provider = FindProvider(row, key);
            if (provider != null) collector.Add(provider);
        }
        return collector;
    }

    private static object? FindProvider(GameObject row, Type type)
    {
        foreach (var c in row.Components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        foreach (var child in row.Children)
        {
            var found = FindProvider(child, type);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Moves type names between on and off for every row, then renders again.</summary>
    public void SwitchComponentState(IList<string> activateNames, IList<string> deactivateNames)
    {
        if (disabledComponents != null)
        {
            foreach (var n in activateNames) disabledComponents.Remove(n);
            disabledComponents.AddRange(deactivateNames);
        }
        foreach (var row in _listElementCache)
            foreach (var c in row.Components)
            {
                var name = c.GetType().FullName!;
                if (activateNames.Contains(name)) Switch(c, true);
                else if (deactivateNames.Contains(name)) Switch(c, false);
            }
        RenderList();
    }

    public void SwitchComponentState<U>(bool enabled) where U : Component
    {
        var name = typeof(U).FullName!;
        if (disabledComponents != null)
        {
            if (enabled) disabledComponents.Remove(name);
            else disabledComponents.Add(name);
        }
        foreach (var row in _listElementCache)
        {
            var c = row.GetComponent<U>();
            if (c != null) Switch(c, enabled);
        }
    }

    // Behaviours and colliders switch; anything else stays as it is.
    private static void Switch(Component c, bool on)
    {
        if (c is Behaviour b) b.Enabled = on;
    }

    protected override void LateUpdate()
    {
        if (cullRowsOutsideView) CullRows();
    }

    /// <summary>Switches rows off while they lie outside the clip region (with one row of margin), and back on.</summary>
    public void CullRows()
    {
        var sv = scrollView;
        if (sv == null || _listElementCache.Count == 0) return;
        var panel = sv.GameObject.GetComponent<UiPanel>();
        if (panel == null || !panel.HasClipping) return;
        var s = panel.GetSides(UiTransform.Of(GameObject));
        var margin = grid?.CellHeight ?? 0;
        var marginX = grid?.CellWidth ?? 0;
        // Every move, resize, scroll, show or hide bumps the layout version: without one every row is as it was left.
        var key = (GameObject.LayoutVersion, sv, margin, marginX, _listElementCache.Count);
        if (key == _culledFor) return;
        var switched = false;
        foreach (var row in _listElementCache)
        {
            var p = UiTransform.Of(row).LocalPosition;
            var visible = p.Y >= s.Y - margin && p.Y <= s.W + margin && p.X >= s.X - marginX && p.X <= s.Z + marginX;
            if (visible == row.ActiveSelf) continue;
            switched = true;
            if (visible)
            {
                row.SetActive(true);
                var mark = row.GetComponent<UIListCulledRow>();
                if (mark != null) row.RemoveComponent(mark);
                DeselectIfAnotherIsSelected(row);
            }
            else
            {
                row.AddComponent(new UIListCulledRow());
                row.SetActive(false);
            }
        }
        // A pass that switched rows looks again next frame, in case switching them moved anything.
        _culledFor = switched ? default : key;
    }

    private (int, UiScrollView?, float, float, int) _culledFor;

    // A row that was out of view missed the change when another row of its toggle group was chosen.
    private void DeselectIfAnotherIsSelected(GameObject row)
    {
        var toggle = row.GetComponent<UiToggle>();
        if (toggle == null || !toggle.Value || toggle.Group == 0) return;
        foreach (var other in _listElementCache)
        {
            if (other == row || !other.ActiveSelf) continue;
            var t = other.GetComponent<UiToggle>();
            if (t != null && t.Group == toggle.Group && t.Value)
            {
                toggle.Set(false, false);
                return;
            }
        }
    }
}
