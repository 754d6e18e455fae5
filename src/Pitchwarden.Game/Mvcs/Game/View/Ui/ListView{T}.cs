/*
 * Connects a row list and its header to the column set chosen by currentConfigurationIndex. Start
 * finds both, installs the row factory, applies the column set and passes on the data last. A
 * column set or data chosen before Start is only stored, and Start applies it. Later changes of
 * column set go to the existing rows and the header, while new rows take the current set in
 * CreateListElement.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>A list view of values of type T: makes the rows, applies column sets to rows and header.</summary>
public abstract class ListView<T> : ListView, IRenderer<IList<T>>
{
    protected UIList<T>? _list;
    public UIListHeader? header;
    protected IList<T>? _data;

    public UIList<T>? list
    {
        get
        {
            if (_list != null) return _list;
            // Takes active lists only, while Start also accepts an inactive one.
            foreach (var l in GameObject.GetComponentsInChildren<UIList<T>>())
                if (l.IsActiveAndEnabled) return _list = l;
            return null;
        }
        set => _list = value;
    }

    public IList<T>? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Uses the field, not the searching property: data set before Start waits in _data.
            if (_list != null) _list.Data = value;
        }
    }

    // The mediator is bound from the start step, once the row list is found.
    protected override void Awake() { }

    protected override void Start()
    {
        OnAfterDeserialize();
        _list ??= GameObject.GetComponentInChildren<UIList<T>>(true);
        if (_list == null)
        {
            Log.Error("No UIList of " + typeof(T).Name + " Found ");
            // Leaving here also skips base.Awake, so the view gets no mediator.
            return;
        }
        _list.disabledComponents = disabledComponents;
        // Set before the data is assigned at the end of Start, so that rows made for it come from
        // this factory.
        _list.createListElement = CreateListElement;
        header = GameObject.GetComponentInChildren<UIListHeader>(true);
        // Turns the initial -1 into 0. Forced, because an index already set to the wanted value
        // would otherwise return early with nothing applied.
        SetConfigurationIndex(Math.Max(currentConfigurationIndex, 0), true);
        base.Awake();
        if (_data != null) _list.Data = _data;
    }

    public void SetConfiguration(int index) => SetConfigurationIndex(index, false);

    /// <summary>
    /// The first exact, case-sensitive match wins; an unknown name leaves the current set in place.
    /// </summary>
    public void SetConfiguration(string name)
    {
        for (var i = 0; i < configurations.Count; i++)
            if (string.Equals(configurations[i].name, name, StringComparison.Ordinal))
            {
                SetConfigurationIndex(i, false);
                return;
            }
    }

    public ListViewConfigutation? CurrentConfiguration =>
        currentConfigurationIndex >= 0 && currentConfigurationIndex < configurations.Count ? configurations[currentConfigurationIndex] : null;

    protected void SetConfigurationIndex(int index, bool force)
    {
        if (index == currentConfigurationIndex && !force) return;
        // Stored before the list check, so a choice made before Start is kept for it.
        currentConfigurationIndex = index;
        if (_list == null || index >= configurations.Count) return;
        var set = configurations[index];
        foreach (var row in _list.Rows)
            foreach (var columns in row.GetComponents<DynamicColumRenderer<T>>())
                if (columns.Enabled) columns.SetConfiguration(set.propertyRenderer, set.sizes);
        header?.SetConfiguration(set.propertyRenderer, set.sizes, set.sortableFlags, _list);
        OnConfigurationApplied();
    }

    /// <summary>After a column set reached the rows and the header.</summary>
    protected virtual void OnConfigurationApplied() { }

    public virtual GameObject CreateListElement()
    {
        var row = listElementTemplate?.Instantiate() ?? new GameObject("Row");
        if (currentConfigurationIndex >= configurations.Count || currentConfigurationIndex < 0) return row;
        var set = configurations[currentConfigurationIndex];
        if (set.propertyRenderer.Count == 0) return row;
        var type = DynamicColumRenderer<T>.getConcreteImplementation();
        if (type == null) return row;
        var columns = (DynamicColumRenderer<T>)row.AddComponent(type);
        // Builds the columns at once, which also marks the row as started, so the value it gets
        // later is rendered straight away.
        columns.SetConfiguration(set.propertyRenderer, set.sizes);
        return row;
    }
}
