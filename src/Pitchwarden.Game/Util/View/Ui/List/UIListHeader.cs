/*
 * Builds a header row from column templates and spreads its cells over the row by relative size.
 * SetConfiguration destroys the previous cells, stores the new columns, then runs Init to create
 * cells and Adjust to anchor them. Both rely on instances having one entry per column, in column
 * order.
 */
using System.Numerics;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.View.Ui.List;

/// <summary>The header row of a list view: one cell per column of the current column set, laid out like the rows.</summary>
public class UIListHeader : Behaviour
{
    public const string SeparatorTag = "listSeparator";

    public List<SceneTemplate?> propertyRenderer = new();
    public List<float>? sizes;
    public List<bool> sortableFlags = new();
    public IUIList? list;
    public UIListSortOrderRestore? sortOrderRestore;
    public readonly List<GameObject?> instances = new();
    public bool autoSort;

    public void SetConfiguration(List<SceneTemplate?> columns, List<float>? columnSizes, List<bool> flags, IUIList rowList)
    {
        foreach (var cell in instances)
            if (cell != null) GameObject.DestroyImmediate(cell);
        instances.Clear();
        propertyRenderer = columns;
        sizes = columnSizes;
        sortableFlags = flags;
        list = rowList;
        Init();
        Adjust();
    }

    private void Init()
    {
        // With the grid's sort cleared, the autoSort call below counts as a first press and resets
        // the direction instead of reversing it.
        if (list?.grid != null) list.grid.CustomSort = null;
        for (var i = 0; i < propertyRenderer.Count; i++)
        {
            var factory = propertyRenderer[i]?.Prototype.GetComponent<UiListHeaderColumFactory>();
            var cell = factory?.CreateHeaderColum(list!, i < sortableFlags.Count && sortableFlags[i]);
            if (cell != null)
            {
                cell.SetParent(GameObject);
                var t = UiTransform.Of(cell);
                t.LocalPosition = Vector2.Zero;
                t.LocalScale = Vector2.One;
                cell.Layer = GameObject.Layer;
                // The last column has nothing to its right to be separated from; only direct
                // children of the cell are searched.
                if (i == propertyRenderer.Count - 1)
                    foreach (var child in cell.Children)
                        if (child.Tag == SeparatorTag) child.SetActive(false);
                var press = cell.GetComponentInChildren<UiButton>();
                var sort = cell.GetComponentInChildren<UISortButton>();
                if (press != null && sort != null && sortOrderRestore != null)
                {
                    var restore = sortOrderRestore;
                    press.AddOnClick(() => restore.AddSortButton(sort));
                }
            }
            // A column without a cell is stored as null, so that index i still matches sizes[i] in
            // Adjust.
            instances.Add(cell);
        }
        // Only the first column is tried: if it has no cell or no sort button, nothing is sorted
        // here.
        if (autoSort && instances.Count > 0 && instances.Any(c => c != null))
            instances[0]?.GetComponentInChildren<UISortButton>()?.SortList(true, true);
    }

    private void Adjust()
    {
        if (sizes == null || sizes.Count == 0) return;
        var sum = sizes.Sum();
        if (sum == 0) return;
        var left = 0f;
        for (var i = 0; i < instances.Count; i++)
        {
            // Sizes 2, 1, 1 sum to 4 and give right edges 0.5, 0.75 and 1. A column beyond the
            // sizes gets zero width.
            var right = left + 1 / sum * (i < sizes.Count ? sizes[i] : 0);
            var rect = instances[i]?.GetComponent<UiRect>();
            if (rect != null)
            {
                rect.SetAnchor(GameObject, left, 0, 0, 0, right, 0, 1, 0);
                UiRect.UpdateAnchorsRecursive(rect.GameObject);
            }
            left = right;
        }
    }
}
