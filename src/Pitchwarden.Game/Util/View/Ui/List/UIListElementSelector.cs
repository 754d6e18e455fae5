using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>The selection toggle of a row; its signal is merged by the row list.</summary>
public class UIListElementSelector : Behaviour, ISignalProvider<UIListElementSelectedSignal>, IUiEventHandler
{
    /// <summary>
    /// A press on the row already selected announces it again (a toggle in a group keeps its state and says
    /// nothing): a list that selects a row itself still lets the user pick that very row.
    /// </summary>
    public bool announceRepeatedPress;
    private bool _selectedAtPress;
    private readonly UIListElementSelectedSignal _signal = new();
    private UiToggle? _toggle;

    public UiToggle? toggle { get => _toggle; set => _toggle = value; }

    public UIListElementSelectedSignal GetSignal(UIListElementSelectedSignal? sample) => _signal;

    public void Select()
    {
        var t = Toggle();
        if (t != null) t.Value = true;
    }

    public void Deselect()
    {
        var t = Toggle();
        if (t != null) t.Value = false;
    }

    public bool IsSelected() => Toggle()?.Value ?? false;

    /// <summary>Announces the row when it is selected.</summary>
    public void SetSelected()
    {
        var t = Toggle();
        if (!ListRows.IsLive(this) || t == null || !t.Value) return;
        _signal.Dispatch(GameObject);
        t.StartsActive = false;
    }

    void IUiEventHandler.OnPress(bool pressed)
    {
        if (pressed) _selectedAtPress = announceRepeatedPress && IsSelected();
    }

    void IUiEventHandler.OnClick()
    {
        if (_selectedAtPress && IsSelected()) SetSelected();
        _selectedAtPress = false;
    }

    private UiToggle? Toggle()
    {
        _toggle ??= GameObject.GetComponent<UiToggle>();
        // A row reused for another value must not come back selected on its own.
        if (_toggle != null) _toggle.StartsActive = false;
        return _toggle;
    }
}
