using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>
/// Controls that are drawn but cannot work yet: each is drawn disabled and says in a tooltip what it waits for.
/// <see cref="Rows"/> is the one list of them; a feature that arrives takes its row out and wires its control.
/// </summary>
public static class WaitingControls
{
    /// <summary>The waiting controls by object name, with the text key of what each waits for.</summary>
    public static readonly IReadOnlyDictionary<string, string> Rows = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // the header's menu at the root of the history
        ["MenuButton"] = "waiting_game_menu",
    };

    private const float DimmedAlpha = 0.45f;

    /// <summary>
    /// Draws the control disabled and gives it the tooltip of its row. Its button is switched off but its collider
    /// stays, so that the pointer resting on it still shows why.
    /// </summary>
    public static UiTooltip Disable(GameObject control, string row)
    {
        var key = Rows[row];
        foreach (var button in control.GetComponents<UiButton>()) button.Enabled = false;
        // Dimmed, whatever its style, and with a collider for the pointer to rest on.
        if (control.GetComponent<UiWidget>() is { } widget) widget.Alpha = DimmedAlpha;
        if (control.GetComponent<UiCollider>() == null) control.AddComponent(new UiCollider());
        var tip = control.GetComponent<UiTooltip>() ?? control.AddComponent(new UiTooltip());
        tip.Text = Localization.Get(key) ?? key;
        return tip;
    }

    /// <summary>Disables the control under its own name's row.</summary>
    public static UiTooltip Disable(GameObject control) => Disable(control, control.Name);
}
