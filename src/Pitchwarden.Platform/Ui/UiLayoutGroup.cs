using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Platform.Ui;

/// <summary>What grids and tables share: placing their children now or on their next update, and telling when done.</summary>
public abstract class UiLayoutGroup : Behaviour
{
    public bool HideInactive { get; set; } = true;

    /// <summary>Ask for a reposition on the layout's next update.</summary>
    public bool RepositionNext { get; set; }

    /// <summary>
    /// Reposition on the next update whenever a child is added, removed, shown or hidden: for layouts whose
    /// children switch themselves on and off as their data arrives, long after the first layout.
    /// </summary>
    public bool FollowChildren { get; set; }

    // The children and their active flags at the last reposition.
    private ulong _placedChildren;

    /// <summary>Raised after each reposition.</summary>
    public event Action? OnReposition;

    /// <summary>The children that take part, in layout order.</summary>
    public abstract List<GameObject> GetChildList();

    /// <summary>Places every child now.</summary>
    public void Reposition()
    {
        RepositionNext = false;
        _placedChildren = ChildrenSignature();
        Place(GetChildList());
        try { OnReposition?.Invoke(); }
        catch (Exception e) { Log.Exception($"Reposition handler of '{GameObject.Name}' failed", e); }
    }

    protected abstract void Place(List<GameObject> children);

    protected override void Start() => Reposition();

    protected override void Update()
    {
        if (RepositionNext || FollowChildren && ChildrenSignature() != _placedChildren) Reposition();
    }

    private ulong ChildrenSignature()
    {
        var children = GameObject.Children;
        var signature = (ulong)children.Count;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && !children[i].IsDestroyed) signature = signature * 1_000_003UL + (ulong)i + 1;
        return signature;
    }

    /// <summary>The live children, without the inactive ones when so set.</summary>
    protected List<GameObject> Children() =>
        GameObject.Children.Where(c => !c.IsDestroyed && (!HideInactive || c.ActiveSelf)).ToList();

    /// <summary>Sorts by the comparer; ties keep the hierarchy order.</summary>
    protected static List<GameObject> StableSort(List<GameObject> list, IComparer<GameObject> cmp)
    {
        var indexed = list.Select((g, i) => (g, i)).ToList();
        indexed.Sort((a, b) => { var c = cmp.Compare(a.g, b.g); return c != 0 ? c : a.i.CompareTo(b.i); });
        return indexed.Select(p => p.g).ToList();
    }
}
