/*
 * Lets the user pick one entry from a list of strings. A click toggles between Open, which builds
 * the rows on a new cover layer under the root, and Close, which destroys that layer. A tapped row
 * closes the list and then assigns Value. Set is the one place that changes the index, refreshes
 * the label and runs the handlers.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;

namespace Pitchwarden.Platform.Ui;

/// <summary>
/// A button showing the chosen option; a tap opens the options below it on a layer of their own. Picking one sets
/// <see cref="Value"/> and runs the change handlers; a tap beside the list or the back key closes it unchanged.
/// </summary>
public sealed class UiDropdown : Behaviour, IUiEventHandler, IUiFocusable
{
    private int _value = -1;
    private GameObject? _popup;

    public List<string> Options { get; } = new();
    public List<Action> OnChange { get; } = new();
    /// <summary>Shows the chosen option's text.</summary>
    public UiLabel? Label { get; set; }
    public float RowHeight { get; set; } = 40;
    public int PopupDepth { get; set; } = 80000;

    /// <summary>
    /// A layer destroyed elsewhere leaves the field set, so the object's own flag is checked as
    /// well.
    /// </summary>
    public bool IsOpen => _popup is { IsBeingDestroyed: false };
    public GameObject? Popup => IsOpen ? _popup : null;

    /// <summary>The chosen option's index, or -1.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, true);
    }

    public string? Text => _value >= 0 && _value < Options.Count ? Options[_value] : null;

    public void Set(int index, bool notify)
    {
        // An index outside the options counts as no choice: with four options, 4 becomes -1.
        if (index < -1 || index >= Options.Count) index = -1;
        // The label is written before the equality check, so Start can fill it in for an unchanged
        // value; handlers run only on a real change.
        if (Label != null) Label.Text = index >= 0 ? Options[index] : "";
        if (index == _value) return;
        _value = index;
        if (notify) UiHandlers.Run(OnChange, GameObject.Name);
    }

    protected override void Start() => Set(_value, false);

    public void OnClick()
    {
        if (IsOpen) Close();
        else Open();
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0) return;
        var root = UiRoot.Find(GameObject);
        if (root == null) return;
        var cover = UiCover.Create(root.GameObject, PopupDepth, GameObject.Name + "Options");
        cover.Color = cover.Color with { A = 0 };
        cover.OnTap = Close;
        cover.InputLayer!.CloseOnBack = true;
        _popup = cover.Layer;
        var own = GameObject.GetComponent<UiWidget>();
        var rect = own?.WorldRect ?? new RectF(0, 0, 200, RowHeight);
        var height = RowHeight * Options.Count + Theme.Spacing;
        var list = UiFactory.Sprite(_popup, "List", "panel", rect.Width, height, Theme.PanelRaised, 1);
        list.Pivot = UiPivot.TopLeft;
        list.GameObject.AddComponent(new UiCollider());
        // Below the button, or above it when there is no room below.
        var top = rect.Y - 4;
        // World y grows upwards, so rect.Y is the button's lower edge and rect.Bottom its upper
        // one. The list hangs down from top, hence the added height.
        if (top - height < -root.Height / 2) top = rect.Bottom + 4 + height;
        list.Transform.WorldPosition = new Vector2(rect.X, top);
        for (var i = 0; i < Options.Count; i++)
        {
            // Each click handler needs its own copy, since the loop variable is shared by all of
            // them.
            var index = i;
            var row = UiFactory.Sprite(list.GameObject, "Option" + i, "panel_small", rect.Width - Theme.Spacing, RowHeight - 4,
                i == _value ? Theme.Primary : Theme.PanelRaised, 2);
            row.Pivot = UiPivot.TopLeft;
            UiFactory.Place(row, Theme.Spacing / 2f, -Theme.Spacing / 2f - i * RowHeight);
            row.GameObject.AddComponent(new UiCollider());
            // The list closes before Value is set, so change handlers run with IsOpen false.
            row.GameObject.AddComponent(new UiButton { Target = row, HoverColor = i == _value ? null : Theme.PanelHover, PressedScale = 1 })
                .AddOnClick(() => { Close(); Value = index; });
            var label = UiFactory.Label(row.GameObject, "Label", Options[i], Theme.FontBody, Theme.Text, i == _value, UiLabel.HAlign.Left,
                rect.Width - 3 * Theme.Spacing, RowHeight - 8, 3);
            UiFactory.Place(label, (rect.Width - Theme.Spacing) / 2, -(RowHeight - 4) / 2);
        }
    }

    public void Close()
    {
        if (!IsOpen) return;
        GameObject.Destroy(_popup);
        _popup = null;
    }

    protected override void OnDisable() => Close();
}
