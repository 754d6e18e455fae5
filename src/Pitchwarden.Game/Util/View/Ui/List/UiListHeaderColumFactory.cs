using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>Sits on a column template and makes the column's header cell.</summary>
public class UiListHeaderColumFactory : Component
{
    public SceneTemplate? template;
    /// <summary>The header text: a key when the cell localizes, otherwise the text itself.</summary>
    public string label = "";

    public GameObject? CreateHeaderColum(IUIList list, bool sortable)
    {
        if (template == null) return null;
        var cell = template.Instantiate();
        var button = cell.GetComponentInChildren<UISortButton>(true);
        var column = GameObject.GetComponent<ISortableColumn>();
        if (sortable && button != null && column != null) button.SetComparer(list, column.GetComparer());
        else
        {
            // The cell stays, but nothing on it can be pressed.
            var press = cell.GetComponentInChildren<UiButton>(true);
            if (press != null)
            {
                var host = press.GameObject;
                host.RemoveComponent(press);
                var collider = host.GetComponent<UiCollider>();
                if (collider != null) host.RemoveComponent(collider);
            }
        }
        var localized = cell.GetComponentInChildren<LocalizedLabel>(true);
        if (localized != null) localized.Localize(label);
        else
        {
            var text = cell.GetComponentInChildren<UiLabel>(true);
            if (text != null) text.Text = label;
        }
        return cell;
    }
}
