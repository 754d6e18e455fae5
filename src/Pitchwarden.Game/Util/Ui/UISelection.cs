/*
 * Setting the flag turns the object's UiButton off or on and swaps the widget's colour between the
 * chosen tint and the one found at Awake.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Highlights a tab button while it is selected and makes it unpressable.</summary>
public sealed class UISelection : Behaviour
{
    public Rgba selectedColor = Rgba.White;
    private Rgba _defaultColor;
    private UiWidget? _widget;
    private bool _selected;

    protected override void Awake()
    {
        _widget = GetComponent<UiWidget>();
        if (_widget != null) _defaultColor = _widget.Color;
    }

    public bool selected
    {
        get => _selected;
        set
        {
            _selected = value;
            var button = GetComponent<UiButton>();
            if (button != null) button.IsEnabled = !value;
            // Until Awake has found the widget this is skipped, so an earlier call changes the
            // button but not the colour.
            if (_widget != null) _widget.Color = value ? selectedColor : _defaultColor;
        }
    }
}
