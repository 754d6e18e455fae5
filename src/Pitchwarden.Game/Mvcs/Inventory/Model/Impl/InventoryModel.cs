using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Impl;

/// <summary>
/// The inventories by player id, with stacks, ownership tests and the drawing of a pack's drops. A pack's sampler
/// is built once per pack and player and kept for the session.
/// </summary>
public class InventoryModel : BaseModel<InventoryVO>, IInventoryModel
{
    private readonly Dictionary<ObjectId, PackItemDistributor> packItemDistributorsForPlayerCache = new();

    public InventoryVO? GetByPlayerId(ObjectId? playerId) => GetById(playerId);

    public List<List<InventoryItemInstanceVO>> GetStackedItemListByPlayerId(ObjectId? playerId) =>
        GetStackedItemListByInventory(GetByPlayerId(playerId));

    public List<List<InventoryItemInstanceVO>> GetStackedItemListByInventory(InventoryVO? inventory)
    {
        var stacks = new List<List<InventoryItemInstanceVO>>();
        if (inventory == null) return stacks;
        var byItem = new Dictionary<string, List<InventoryItemInstanceVO>>(StringComparer.Ordinal);
        foreach (var instance in inventory.items)
        {
            if (instance?.item?.id?.oid is not { } itemId) continue;
            if (!byItem.TryGetValue(itemId, out var stack))
            {
                stack = new List<InventoryItemInstanceVO>();
                byItem[itemId] = stack;
                stacks.Add(stack);
            }
            stack.Add(instance);
        }
        return stacks;
    }

    public InventoryVO? DeleteItemForPlayer(ObjectId? playerId, InventoryItemInstanceVO? itemInstance)
    {
        var inventory = GetByPlayerId(playerId);
        if (inventory == null) return null;
        var index = inventory.items.FindIndex(i => ReferenceEquals(i, itemInstance));
        if (index >= 0) inventory.items.RemoveAt(index);
        return inventory;
    }

    public void AddItemForPlayer(ObjectId? playerId, InventoryItemInstanceVO itemInstance) =>
        GetByPlayerId(playerId)?.items.Add(itemInstance);

    public bool HasItem(ObjectId? playerId, InventoryItemVO? item) => Owns(GetByPlayerId(playerId), item);

    public bool HasItems(ObjectId? playerId, List<InventoryItemVO?> items)
    {
        foreach (var item in items)
            if (!HasItem(playerId, item)) return false;
        return true;
    }

    public List<InventoryItemInstanceVO> RollItemsForBoosterPack(ObjectId? playerId, BoosterPackVO pack)
    {
        var key = ObjectId.FromString((pack.id?.oid ?? "") + (playerId?.oid ?? "")) ?? "";
        if (!packItemDistributorsForPlayerCache.TryGetValue(key, out var distributor))
        {
            distributor = new PackItemDistributor(pack.items, GetByPlayerId(playerId));
            packItemDistributorsForPlayerCache[key] = distributor;
        }
        var drops = new List<InventoryItemInstanceVO>();
        for (var index = 0; index < pack.dropCount; index++)
            drops.Add(new InventoryItemInstanceVO { id = Guid.NewGuid().ToString(), item = distributor.Next(index), addedAt = GameTimer.Now });
        return drops;
    }

    public bool RemovePackInstanceFromInventoryForPlayerId(ObjectId? playerId, BoosterPackInstanceVO? packInstance)
    {
        var inventory = GetByPlayerId(playerId);
        var index = inventory?.packs.FindIndex(p => ReferenceEquals(p, packInstance)) ?? -1;
        if (index < 0) return false;
        inventory!.packs.RemoveAt(index);
        return true;
    }

    public void AddPackInstanceToInventoryForPlayerId(ObjectId? playerId, BoosterPackInstanceVO packInstance) =>
        GetByPlayerId(playerId)?.packs.Add(packInstance);

    /// <summary>Whether some instance of the inventory belongs to an item with that id.</summary>
    public static bool Owns(InventoryVO? inventory, InventoryItemVO? item)
    {
        if (inventory == null || item?.id is not { } id) return false;
        foreach (var instance in inventory.items)
            if (instance?.item?.id == id) return true;
        return false;
    }

    /// <summary>
    /// Draws a pack's items: the first two drops from its boosts and skills, the others from the rest. A side
    /// position the manager owns weighs a quarter. Without a generator each sampler seeds its own from the clock.
    /// </summary>
    public class PackItemDistributor
    {
        public const int BOOST_AND_SKILLS_DROP_COUNT = 2;

        // the kinds of the skills-and-boosts list: strength and experience boosts, traits, tactic skills, legends
        private const int SkillsAndBoostsMask = 0x4053;

        private readonly NonUniformDistributor<InventoryItemWrapper> skillsAndBoostsDistributor;
        private readonly NonUniformDistributor<InventoryItemWrapper> restItemsDistributor;
        private readonly InventoryVO? inventory;

        public PackItemDistributor(List<InventoryItemVO?> items) : this(items, null) { }

        public PackItemDistributor(List<InventoryItemVO?> items, InventoryVO? inventory) : this(items, inventory, null, null) { }

        /// <summary>The server's form: both samplers draw from the given generators.</summary>
        public PackItemDistributor(List<InventoryItemVO?> items, InventoryVO? inventory, Util.Random? skillsRandom, Util.Random? restRandom)
        {
            this.inventory = inventory;
            var (skills, rest) = Split(items, inventory);
            skillsAndBoostsDistributor = skillsRandom == null ? new(skills) : new(skills, skillsRandom);
            restItemsDistributor = restRandom == null ? new(rest) : new(rest, restRandom);
        }

        public InventoryVO? Inventory => inventory;

        public InventoryItemVO? Next(int index) =>
            (index < BOOST_AND_SKILLS_DROP_COUNT ? skillsAndBoostsDistributor : restItemsDistributor).Next().item;

        /// <summary>The two weighted lists of a pool, in pool order.</summary>
        public static (List<InventoryItemWrapper> Skills, List<InventoryItemWrapper> Others) Split(List<InventoryItemVO?> items, InventoryVO? inventory)
        {
            var skills = new List<InventoryItemWrapper>();
            var rest = new List<InventoryItemWrapper>();
            foreach (var item in items)
            {
                if (item == null) continue;
                var kind = (int)item.type;
                if (kind is >= 0 and <= 14 && (SkillsAndBoostsMask & (1 << kind)) != 0)
                    skills.Add(new InventoryItemWrapper(item, item.rareness));
                else if (item.type == InventoryItemType.sidePosition)
                    skills.Add(new InventoryItemWrapper(item, inventory != null && Owns(inventory, item) ? item.rareness / 4 : item.rareness));
                else
                    rest.Add(new InventoryItemWrapper(item, item.rareness));
            }
            return (skills, rest);
        }

        /// <summary>An item with its weight in one pack for one manager.</summary>
        public readonly record struct InventoryItemWrapper(InventoryItemVO item, int Probability) : IProbabilityProvider;
    }
}
