/*
 * Fills a fixed list of buttons from ordered entries and spreads the used ones evenly over their
 * parent's width. Both public setters bring their entries into one form and hand them to Fill,
 * which rewires the buttons, records them by key, reanchors them and hides the rest. The enable
 * methods find buttons through that record, so they reach only what the last fill put there.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>A row of buttons filled from an ordered map of label keys to actions, with an optional coin price each.</summary>
public class UIDynamicActionButtons : Behaviour
{
    public List<UiButton> buttons = new();
    private readonly Dictionary<string, UiButton> _buttonsByName = new();

    public void SetActions(IEnumerable<KeyValuePair<string, Action?>>? actions) =>
        Fill(actions?.Select(a => (a.Key, a.Value, 0)));

    public void SetActionsToPay(IEnumerable<KeyValuePair<string, (Action? Action, int Price)>>? actions) =>
        Fill(actions?.Select(a => (a.Key, a.Value.Action, a.Value.Price)));

    private void Fill(IEnumerable<(string Key, Action? Action, int Price)>? entries)
    {
        // Keys of the previous fill must not reach buttons that now carry another action.
        _buttonsByName.Clear();
        if (entries == null)
        {
            foreach (var b in buttons) b.GameObject.SetActive(false);
            return;
        }
        var i = 0;
        foreach (var (key, action, price) in entries)
        {
            // Entries beyond the last button are dropped with a log line; those already placed
            // stay.
            if (i >= buttons.Count)
            {
                Log.Error("More actions than buttons: " + key + " is left out");
                break;
            }
            var b = buttons[i++];
            b.GameObject.SetActive(true);
            var label = b.GameObject.GetComponentInChildren<UiLabel>(true);
            if (label != null) label.Text = DialogTexts.Get(key);
            b.IsEnabled = true;
            // Buttons are reused between fills, so without this a click would also run the earlier
            // action.
            b.ClearOnClick();
            if (action != null)
            {
                b.AddOnClick(action);
                b.GameObject.GetComponentInChildren<UIActionButtonPriceRenderer>(true)?.SetPrice(price < 1 ? 0 : price);
            }
            // A repeated key still gets its own button, but the name then leads to the later one.
            _buttonsByName[key] = b;
        }
        // At this point i is the number of buttons in use, which sets the share of each; the loop
        // below carries on from it.
        Reanchor(i);
        for (; i < buttons.Count; i++) buttons[i].GameObject.SetActive(false);
    }

    /// <summary>
    /// Left and right offsets of button i of n in a parent W pixels wide: equal shares with a small gap, the
    /// right edge measured back from the parent's right side.
    /// </summary>
    public static (int Left, int Right) Offsets(int i, int n, int width)
    {
        if (n == 1) return (0, 0);
        // Whole-number division. For n = 3 and width 300, w is 100 and the buttons get (0, -203),
        // (104, -102) and (204, -1), so their right edges lie at 97, 198 and 299.
        var w = width / n;
        return (i * w + (i >= 1 ? 4 : 0), -((n - 1 - i) * (w + 1) + 1));
    }

    private void Reanchor(int n)
    {
        if (n == 0) return;
        var parent = buttons[0].GameObject.Parent;
        var parentWidget = parent?.GetComponent<UiWidget>();
        if (parent == null) return;
        var width = (int)(parentWidget?.Width ?? 0);
        for (var i = 0; i < n; i++)
        {
            var (left, right) = Offsets(i, n, width);
            buttons[i].GameObject.GetComponent<UiWidget>()?.SetAnchor(parent, left, 0, right, 0);
        }
    }

    public void SetActionEnabled(string name, bool active)
    {
        if (_buttonsByName.TryGetValue(name, out var b)) b.IsEnabled = active;
        else Log.Error("No action button named " + name);
    }

    public void SetAllEnabled(bool enabled)
    {
        foreach (var (name, b) in _buttonsByName)
        {
            // A destroyed button is logged and skipped, so the remaining ones are still switched.
            if (b.IsDestroyed) Log.Error("The action button " + name + " is gone");
            else b.IsEnabled = enabled;
        }
    }

    public void EnabledAll() => SetAllEnabled(true);

    public void DisableAll() => SetAllEnabled(false);
}
