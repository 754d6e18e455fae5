using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Impl;

/// <summary>
/// Which drops of an opened pack are kept. The drops are walked from the last to the first: a drop of an item not
/// yet owned, or of a stackable one, is kept (and counts as owned from then on); a further copy of a non-stackable
/// item is rejected. So a non-stackable item drawn twice is kept at its later place and rejected at its earlier one.
/// </summary>
public static class PackDropWalk
{
    /// <summary>The kept drops in drop order and the rejected ones in walk order.</summary>
    public static (List<T> Kept, List<T> Rejected) Walk<T>(IReadOnlyList<T> drops, Func<T, InventoryItemVO?> itemOf, Func<InventoryItemVO, bool> owned)
    {
        var kept = new List<T>();
        var rejected = new List<T>();
        var ownedNow = new HashSet<string>(StringComparer.Ordinal);
        for (var i = drops.Count - 1; i >= 0; i--)
        {
            var item = itemOf(drops[i]);
            var id = item?.id?.oid;
            var alreadyOwned = item != null && (owned(item) || (id != null && ownedNow.Contains(id)));
            if (item == null || !alreadyOwned || item.stackable)
            {
                kept.Add(drops[i]);
                if (id != null) ownedNow.Add(id);
            }
            else rejected.Add(drops[i]);
        }
        kept.Reverse();
        return (kept, rejected);
    }
}
