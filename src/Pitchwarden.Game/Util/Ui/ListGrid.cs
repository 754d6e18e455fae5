/*
 * Subscribes to the grid beside it at Start and sets the tagged separators of all rows anew on
 * each reposition, until OnDestroy unsubscribes.
 */
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util.Ui;

/// <summary>Sits beside a grid and hides the separator line of its last row after every repositioning.</summary>
public sealed class ListGrid : Behaviour
{
    public const string SeparatorTag = "listSeparator";
    private UiGrid? grid;

    protected override void Start()
    {
        grid = GetComponent<UiGrid>();
        if (grid == null) return;
        grid.OnReposition += UpdateSeparators;
        grid.Enabled = true;
        // Covers rows that were placed before the subscription.
        UpdateSeparators();
    }

    protected override void OnDestroy()
    {
        if (grid != null) grid.OnReposition -= UpdateSeparators;
    }

    public void UpdateSeparators()
    {
        if (grid == null) return;
        var rows = grid.GetChildList();
        // Of three rows, 0 and 1 show their line and 2 hides it; a former last row thus gets its
        // line back.
        for (var i = 0; i < rows.Count; i++)
            foreach (var child in rows[i].Children)
                if (child.Tag == SeparatorTag) child.SetActive(i < rows.Count - 1);
    }
}
