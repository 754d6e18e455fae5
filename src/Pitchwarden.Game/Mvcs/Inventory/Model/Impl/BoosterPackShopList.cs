using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Impl;

/// <summary>
/// The packs one purchase brings: the amount of the pack on offer, with each extra-pack entry whose threshold the
/// amount reaches placed from the threshold's position on. Extra packs past the end of the list are left out, so
/// the shop shows and the server grants the same list.
/// </summary>
public static class BoosterPackShopList
{
    public static List<BoosterPackVO> For(BoosterPackVO pack, int amount)
    {
        var list = new List<BoosterPackVO>();
        for (var i = 0; i < amount; i++) list.Add(pack);
        foreach (var extra in pack.extraPacks)
        {
            if (amount < extra.treshold) continue;
            var start = Math.Max(0, extra.treshold - 1);
            for (var j = 0; j < extra.packs.Count && start + j < list.Count; j++)
                if (extra.packs[j] is { } bonus) list[start + j] = bonus;
        }
        return list;
    }
}
