using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A row of tab buttons over pages: the selected tab's page is active, the others hidden. Tabs are added with
/// <see cref="Add"/>; change handlers run when the selection moves.
/// </summary>
public sealed class UiTabs : Behaviour
{
    private readonly List<(UiButton Tab, GameObject Page)> _tabs = new();
    private int _selected = -1;

    public List<Action> OnChange { get; } = new();

    public int Count => _tabs.Count;
    public int Selected => _selected;
    public GameObject? SelectedPage => _selected >= 0 ? _tabs[_selected].Page : null;
    public UiButton? SelectedTab => _selected >= 0 ? _tabs[_selected].Tab : null;
    public IEnumerable<UiButton> Tabs => _tabs.Select(t => t.Tab);

    /// <summary>Adds a tab; the first one added is selected.</summary>
    public void Add(UiButton tab, GameObject page)
    {
        var index = _tabs.Count;
        _tabs.Add((tab, page));
        tab.AddOnClick(() => Select(index));
        page.SetActive(false);
        if (_selected < 0) Select(index, notify: false);
        else Paint(index, false);
    }

    public void Select(int index, bool notify = true)
    {
        if (index < 0 || index >= _tabs.Count || index == _selected) return;
        _selected = index;
        for (var i = 0; i < _tabs.Count; i++)
        {
            _tabs[i].Page.SetActive(i == index);
            Paint(i, i == index);
        }
        if (notify) UiHandlers.Run(OnChange, GameObject.Name);
    }

    private void Paint(int i, bool on)
    {
        var tab = _tabs[i].Tab;
        tab.DefaultColor = on ? Theme.Primary : Theme.Secondary;
        if (tab.Target != null) tab.Target.Color = tab.DefaultColor;
    }
}
