/*
 * Re-applies a chosen value to the row toggles whenever the list renders. The first SetSelected
 * that finds a list subscribes to its render signal and builds the function that reads a row's
 * value; UpdateSelection then compares each row with the stored selection. OnDestroy ends the
 * subscription.
 */
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Keeps one value selected in the row list on the same object, across every render.</summary>
public class UIListSelector : Behaviour
{
    private Action<List<GameObject>>? updateHandler;
    private Pitchwarden.Platform.Mvcs.Signal<List<GameObject>>? renderSignal;
    private object? selection;
    private Func<GameObject, object?>? _valueOf;

    public void SetSelected<T>(T element)
    {
        // The first successful call fixes T for reading rows; later calls only replace the
        // selection. If no list is found, nothing is stored and the call must be repeated.
        if (renderSignal == null)
        {
            var list = GameObject.GetComponent<UIList<T>>();
            if (list == null) return;
            renderSignal = list.renderSignal;
            updateHandler = _ => UpdateSelection();
            renderSignal.AddListener(updateHandler);
            _valueOf = row =>
            {
                foreach (var r in row.GetComponents<IRenderer<T>>())
                    if (ListRows.IsLive(r)) return r.Data;
                return NoRenderer;
            };
        }
        selection = element;
        UpdateSelection();
    }

    /// <summary>
    /// Distinct from null, because a live renderer may hold null data; rows without one keep their
    /// toggle state.
    /// </summary>
    private static readonly object NoRenderer = new();

    private void UpdateSelection()
    {
        if (_valueOf == null) return;
        foreach (var selector in GameObject.GetComponentsInChildren<UIListElementSelector>(true))
        {
            var value = _valueOf(selector.GameObject);
            if (ReferenceEquals(value, NoRenderer)) continue;
            if (ReferenceEquals(value, selection)) selector.Select();
            else selector.Deselect();
        }
    }

    protected override void OnDestroy()
    {
        if (renderSignal != null && updateHandler != null) renderSignal.RemoveListener(updateHandler);
    }
}
