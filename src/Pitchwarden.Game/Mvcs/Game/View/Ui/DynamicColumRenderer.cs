/*
 * Turns relative sizes into anchors, so that the columns share this object's width from left to
 * right. Callers hand over a list of columns or add them one at a time; only Adjust lays them out.
 * Columns and sizes are matched by index, and if their counts differ, Adjust replaces the sizes
 * with equal ones.
 */
using System.Collections;
using Pitchwarden.Game.Util.View.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>Lays its column objects side by side by relative sizes; also usable alone as a horizontal layout.</summary>
public class DynamicColumRenderer : Behaviour
{
    public List<SceneTemplate?> propertyRenderer = new();
    public List<float>? sizes = new();
    public List<GameObject> instances = new();
    public UiAnchorUpdate anchorUpdate = UiAnchorUpdate.OnEnable;
    public bool useLateUpdate;

    /// <summary>
    /// Keeps the caller's list itself, so a later AddInstance also adds to that list.
    /// </summary>
    public void SetInstances(List<GameObject> columns) => instances = columns;

    public void AddInstance(GameObject column) => AddInstance(column, 1);

    public void AddInstance(GameObject column, float size)
    {
        instances ??= new List<GameObject>();
        sizes ??= new List<float>();
        instances.Add(column);
        sizes.Add(size);
    }

    public void Adjust(List<GameObject> columns)
    {
        instances = columns;
        Adjust();
    }

    public void Adjust()
    {
        if (sizes == null || sizes.Count == 0 || sizes.Count != instances.Count) SetDefaultSizes();
        var sum = sizes!.Sum();
        // A sum of zero would divide by zero below; the columns keep the anchors they had.
        if (sum <= 0) return;
        var left = 0f;
        var laidOut = false;
        for (var i = 0; i < instances.Count; i++)
        {
            var column = instances[i];
            var rect = column.GetComponent<UiRect>();
            // The skipped column's size stays in the sum, so later columns close up to the left
            // and its share stays empty at the right end.
            if (rect == null) continue;
            // Sizes 2, 1, 1 sum to 4, so the columns span 0 to 0.5, 0.5 to 0.75 and 0.75 to 1.
            var right = left + 1 / sum * sizes![i];
            rect.SetAnchor(GameObject, left, 0, 0, 0, right, 0, 1, 0);
            rect.AnchorUpdate = anchorUpdate;
            UiRect.UpdateAnchorsRecursive(column);
            left = right;
            laidOut = true;
        }
        // one pass next frame settles every column
        if (laidOut && useLateUpdate && IsActiveAndEnabled) StartRoutine(LateAnchorUpdate());
    }

    /// <summary>Where each column was laid out, as (left, right) fractions of the width; for tests and tools.</summary>
    public List<(float Left, float Right)> ColumnFractions()
    {
        var list = new List<(float, float)>();
        foreach (var column in instances)
        {
            var rect = column.GetComponent<UiRect>();
            // Leaves out columns whose left edge is not anchored to this object, such as those not
            // laid out yet.
            if (rect != null && rect.LeftAnchor.Target == GameObject) list.Add((rect.LeftAnchor.Relative, rect.RightAnchor.Relative));
        }
        return list;
    }

    private void SetDefaultSizes()
    {
        sizes = new List<float>();
        foreach (var _ in instances) sizes.Add(1);
    }

    private IEnumerator LateAnchorUpdate()
    {
        yield return null;
        foreach (var column in instances)
            if (column.GetComponent<UiRect>() != null) UiRect.UpdateAnchorsRecursive(column);
    }
}
