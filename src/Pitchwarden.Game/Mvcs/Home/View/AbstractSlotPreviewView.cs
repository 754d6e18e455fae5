using Pitchwarden.Game.Mvcs.Game.View;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Home.View;

/// <summary>The look shared by the tiles that open and lock on a schedule: the button, the locked overlay and the state text.</summary>
public abstract class AbstractSlotPreviewView<T> : AbstractPreviewView<T>
{
    public enum SlotState { undefined = 0, closed = 1, open = 2, notSet = 3, none = 4 }

    public UiLabel? stateLabel;
    public UiButton? button;
    public MenuLinkView? linkView;
    public GameObject? lockedOverlay;
    public SlotState state = SlotState.none;

    /// <summary>Enables the tile and hides the state text, once on entering the open state.</summary>
    protected void ShowOpen()
    {
        if (state == SlotState.open) return;
        state = SlotState.open;
        if (button != null) button.IsEnabled = true;
        lockedOverlay?.SetActive(false);
        stateLabel?.GameObject.SetActive(false);
    }

    /// <summary>Disables the tile under its overlay; returns the state label, if any, for the caller's text.</summary>
    protected UiLabel? ShowLocked(SlotState locked, bool showLabel = true)
    {
        state = locked;
        if (button != null) button.IsEnabled = false;
        lockedOverlay?.SetActive(true);
        if (showLabel) stateLabel?.GameObject.SetActive(true);
        return stateLabel;
    }

    protected override void Awake()
    {
        // The tile's button leads to the feature's screen through the link.
        button?.AddOnClick(OnButtonClick);
        base.Awake();
    }

    public virtual void OnButtonClick()
    {
        // A feature whose screen has not come yet has nothing to open.
        if (linkView is { target: not null } || linkView is { prefabNameForResourceLoading.Length: > 0 }) linkView.ShowContent();
    }

    internal static string Upper(string key) => (Localization.Get(key, true) ?? key).ToUpperInvariant();
}
