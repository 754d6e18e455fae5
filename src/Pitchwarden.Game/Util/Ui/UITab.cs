using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>A tab bar: selecting an element highlights it and hands its content to <see cref="onChangeTab"/>.</summary>
public sealed class UITab : Behaviour
{
    public List<UITabElement> tabs = new();
    public Action<GameObject?>? onChangeTab;
    private UITabElement? _selected;

    public UITabElement? selected
    {
        get => _selected;
        set
        {
            _selected = value;
            foreach (var tab in tabs)
            {
                var selection = tab.GetComponent<UISelection>();
                if (selection != null) selection.selected = tab == value;
            }
            onChangeTab?.Invoke(value?.content);
        }
    }

    protected override void Start()
    {
        foreach (var tab in tabs) tab.selectSignal.AddListener(OnSelect);
        // An empty bar has nothing to select.
        if (tabs.Count > 0) selected = tabs[0];
    }

    protected override void OnDestroy()
    {
        foreach (var tab in tabs) tab.selectSignal.RemoveListener(OnSelect);
    }

    private void OnSelect(UITabElement tab) => selected = tab;
}
