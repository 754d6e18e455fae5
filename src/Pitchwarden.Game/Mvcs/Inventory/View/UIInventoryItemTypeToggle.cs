using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>One category tab: its button switches it on and the other tabs of the bar off.</summary>
public class UIInventoryItemTypeToggle : Behaviour
{
    private InventoryItemFilter _filter;

    public UiLabel? nameLabel;
    public UiButton? button;
    public UiSprite? underline;

    /// <summary>Called with the new state whenever the tab switches on or off.</summary>
    public readonly List<Action<bool>> onChange = new();

    public bool value { get; private set; }

    public InventoryItemFilter filter
    {
        get => _filter;
        set
        {
            _filter = value;
            if (nameLabel != null) InventoryUtil.LocalizeLabel(nameLabel, value);
        }
    }

    protected override void Awake() => button?.AddOnClick(OnPressed);

    private void OnPressed()
    {
        if (button is { IsEnabled: false }) return;
        Set(true);
    }

    /// <summary>Switches the tab; switching it on switches its siblings off.</summary>
    public void Set(bool on)
    {
        if (on && GameObject.Parent != null)
            foreach (var other in GameObject.Parent.GetComponentsInChildren<UIInventoryItemTypeToggle>(true))
                if (other != this && other.value) other.Set(false);
        var changed = value != on;
        value = on;
        if (button != null) button.DefaultColor = on ? Theme.Primary : Theme.Secondary;
        if (underline != null) underline.GameObject.SetActive(on);
        if (!changed) return;
        foreach (var callback in onChange.ToArray()) callback(on);
    }

    protected override void OnDestroy()
    {
        onChange.Clear();
        button?.RemoveOnClick(OnPressed);
    }
}
