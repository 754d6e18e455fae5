using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Controller;
using Pitchwarden.Game.Mvcs.Inventory.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Server.Content;
using Pitchwarden.Server.Events;
using Pitchwarden.Server.Store;

namespace Pitchwarden.Server.World;

/// <summary>
/// The managers' inventories: items and unopened packs, one document per manager. The server prices every
/// purchase, draws every pack (over a stream of the world's own for that pack) and checks every use, sale and look
/// against the catalogue and the player; no amount the client computed is taken.
/// </summary>
public sealed partial class World
{
    public const int BoosterPackNotInInventory = 3200;
    public const int ItemNotInInventory = 3201;
    public const string InventoryUpdatedMessage = "inventoryUpdated";
    public const string ItemsAddedMessage = "inventoryItemsAdded";
    public const string PacksAddedMessage = "inventoryPacksAdded";
    public const int MaxPacksPerPurchase = 10;
    public const int StartPacks = 2;
    public const string StartPackId = "default_silver";
    public const int BoostDays = 2;
    // far above what a manager gathers; keeps one document within bounds
    public const int MaxInventoryEntries = 5000;
    private const string LastOpenedKey = "_lastOpened";
    private const string LettersKey = "_letterDays";

    private InventoryCatalogue? _catalogue;

    internal DocumentCollection Inventories { get; }

    public InventoryCatalogue Catalogue => _catalogue ??= InventoryCatalogue.Load(_library);

    /// <summary>The manager's inventory as the client reads it; an empty one for a manager who owns nothing.</summary>
    public GSData InventoryOf(string userId) => Out(InventoryDoc(userId))!;

    /// <summary>Empties the manager's inventory.</summary>
    public void ResetInventory(string userId) => Inventories.Delete(userId);

    /// <summary>A new manager's packs; his client loads them at start, so nothing is pushed.</summary>
    public void GrantStartPacks(string userId) => Within(() =>
    {
        var doc = InventoryDoc(userId);
        for (var i = 0; i < StartPacks; i++) AddPack(doc, StartPackId);
        Inventories.Put(userId, doc);
    });

    /// <summary>Packs given outside a purchase (rewards): the manager's clients hear of them.</summary>
    public void GrantPacks(string userId, IEnumerable<string> packIds) => Within(() =>
    {
        var doc = InventoryDoc(userId);
        foreach (var id in packIds)
            AddPack(doc, Catalogue.Pack(id)?.id?.oid ?? throw BackendException.Error($"Unknown booster pack '{id}'"));
        Inventories.Put(userId, doc);
        _pushes.Add((userId, InventoryUpdatedMessage, InventoryOf(userId)));
        _pushes.Add((userId, PacksAddedMessage, new GSData()));
    });

    /// <summary>Items given outside a purchase (rewards): the manager's clients hear of them.</summary>
    public void GrantItems(string userId, IEnumerable<string> itemIds) => Within(() =>
    {
        var doc = InventoryDoc(userId);
        foreach (var id in itemIds)
            AddItem(doc, Catalogue.Item(id)?.id?.oid ?? throw BackendException.Error($"Unknown item '{id}'"));
        Inventories.Put(userId, doc);
        _pushes.Add((userId, InventoryUpdatedMessage, InventoryOf(userId)));
        _pushes.Add((userId, ItemsAddedMessage, new GSData()));
    });

    /// <summary>Buys packs at the server's price; the account is the caller's, changed in place.</summary>
    public GSData BuyBoosterPacks(string userId, GSData account, string packId, long amount) => Within(() =>
    {
        var pack = Catalogue.Pack(packId) ?? throw BackendException.Error($"Unknown booster pack '{packId}'");
        if (!pack.active) throw BackendException.Error($"The booster pack '{packId}' is not offered");
        if (amount is < 1 or > MaxPacksPerPurchase) throw BackendException.Error($"Between 1 and {MaxPacksPerPurchase} packs can be bought at once");
        if (pack.currency2 <= 0) throw BackendException.Error($"The booster pack '{packId}' has no price");
        var price = amount * pack.currency2;
        var coins = account.GetLong("currency2") ?? 0;
        if (coins < price) throw BackendException.Error("Not enough coins", BudgetEvents.InsufficientCredit2);
        var doc = InventoryDoc(userId);
        foreach (var bought in BoosterPackShopList.For(pack, (int)amount)) AddPack(doc, bought.id!.oid);
        account.Set("currency2", coins - price);
        Inventories.Put(userId, doc);
        return InventoryOf(userId);
    });

    /// <summary>
    /// Opens an owned pack: the drops are drawn by the game's pack sampler over the world's stream for that pack, and
    /// the game's walk keeps or refunds them. The answer is kept: the same request again (a client that missed the
    /// answer) gets it again, while a pack opened before the last one is gone.
    /// </summary>
    public (GSData PackInstance, long Refund) OpenBoosterPack(string userId, string instanceId, string packId, long nowMs) => Within(() =>
    {
        var doc = InventoryDoc(userId);
        var packs = doc.GetList("packs")!;
        var index = packs.FindIndex(p => p is GSData d && d.GetString("id") == instanceId && d.GetString("packId") == packId);
        if (index < 0)
        {
            if (doc.GetGSData(LastOpenedKey) is { } last && last.GetString("id") == instanceId && last.GetString("packId") == packId)
                return (last, 0L);
            throw BackendException.Error("The booster pack is not in the inventory", BoosterPackNotInInventory);
        }
        var pack = Catalogue.Pack(packId) ?? throw BackendException.Error($"Unknown booster pack '{packId}'");
        var owned = OwnedItems(doc);
        PackItemDistributorOf(pack, owned, instanceId, out var distributor);
        var drops = new List<InventoryItemVO>();
        for (var i = 0; i < pack.dropCount; i++)
            if (distributor.Next(i) is { } item) drops.Add(item);
        var (kept, rejected) = PackDropWalk.Walk(drops, d => d, item => InventoryModel.Owns(owned, item));
        packs.RemoveAt(index);
        var dropped = new List<object?>();
        foreach (var item in kept)
        {
            var id = NewUuid("itemInstance");
            // a player card never enters the inventory; it is reported with the drops
            if (item.type != InventoryItemType.fieldPlayer) AddItem(doc, item.id!.oid, id);
            dropped.Add(new GSData().Set("id", id).Set("itemId", item.id!.oid).Set("addedAt", nowMs));
        }
        var refund = Catalogue.Refund;
        var rejectedRecords = rejected.Select(r => (object?)new GSData().Set("itemId", r.id!.oid).Set("refund", refund)).ToList();
        var opened = new GSData().Set("id", instanceId).Set("packId", packId)
            .Set("droppedItemInstances", dropped).Set("rejectedItemInstances", rejectedRecords);
        doc.Set(LastOpenedKey, opened);
        Inventories.Put(userId, doc);
        return (opened, (long)refund * rejected.Count);
    });

    private void PackItemDistributorOf(BoosterPackVO pack, InventoryVO owned, string instanceId, out InventoryModel.PackItemDistributor distributor)
    {
        try
        {
            distributor = new InventoryModel.PackItemDistributor(pack.items, owned,
                new WorldRandomSource(WorldRandom.For(Seed, "pack:" + instanceId, 0)), new WorldRandomSource(WorldRandom.For(Seed, "pack:" + instanceId, 1)));
        }
        catch (ArgumentException e)
        {
            throw BackendException.Error($"The booster pack '{pack.id?.oid}' cannot be drawn: {e.Message}");
        }
    }

    /// <summary>Sells an owned item at the catalogue's price; returns the price for the caller to credit.</summary>
    public long SellItem(string userId, string instanceId, string itemId)
    {
        var doc = InventoryDoc(userId);
        var item = TakeInstance(doc, instanceId, itemId);
        if (item.sellPrice <= 0) throw BackendException.Error($"The item '{itemId}' cannot be sold");
        Inventories.Put(userId, doc);
        return item.sellPrice;
    }

    /// <summary>
    /// Uses an owned item on one of the caller's players: a boost runs two game days, a skill item fills the next skill
    /// slot when the player has the experience that slot asks for. The game's own rules decide what fits.
    /// </summary>
    public GSData ConsumeItem(string userId, string fieldPlayerId, string instanceId, string itemId, long nowMs) => Within(() =>
    {
        var (_, playerDoc) = OwnPlayer(userId, fieldPlayerId);
        var doc = InventoryDoc(userId);
        var item = TakeInstance(doc, instanceId, itemId);
        var slots = playerDoc.GetGSDataList("skillSlots") ?? new List<GSData>();
        var active = Math.Clamp(playerDoc.GetInt("activeSkillSlots") ?? 0, 0, slots.Count);
        // a slot stored before slots had kinds gets its kind now, from the player's own stream
        if (active < slots.Count && slots[active].GetString("type") is null or "none") slots[active] = SkillSlot(fieldPlayerId, active, playerDoc.GetString("bestPosition"));
        var vo = PlayerForRules(playerDoc, slots, active);
        if (!ConsumeItemCommand.IsValid(new InventoryItemInstanceVO { id = instanceId, item = item }, vo, nowMs, out var rule))
            throw BackendException.Error($"The item '{itemId}' cannot be used on this player ({rule})");
        switch (item.type)
        {
            case InventoryItemType.strengthBoost or InventoryItemType.experienceBoost:
                var boost = new GSData().Set("starts", nowMs).Set("expires", nowMs + BoostDays * Content.DayMs).Set("itemId", itemId);
                playerDoc.Set(item.type == InventoryItemType.strengthBoost ? "strengthBoost" : "experienceBoost", boost);
                break;
            default:
                var required = SkillExperienceRequirement(slots.Count, active);
                if ((playerDoc.GetLong("experiencePoints") ?? 0) < required)
                    throw BackendException.Error($"The player needs {required} experience points for his next skill slot");
                slots[active] = new GSData().Set("type", slots[active].GetString("type")).Set("position", slots[active].GetString("position")).Set("itemId", itemId);
                playerDoc.Set("skillSlots", slots.Cast<object?>().ToList()).Set("activeSkillSlots", active + 1);
                break;
        }
        PutPlayer(fieldPlayerId, playerDoc);
        Inventories.Put(userId, doc);
        return Boosted(Out(playerDoc)!, nowMs);
    });

    /// <summary>Puts owned looks on one of the caller's players and uses them up; an empty part changes nothing.</summary>
    public GSData ApplyAppearance(string userId, string fieldPlayerId, IReadOnlyList<(string Key, InventoryItemType Kind, GSData? Part)> parts, long nowMs) => Within(() =>
    {
        var (_, playerDoc) = OwnPlayer(userId, fieldPlayerId);
        var doc = InventoryDoc(userId);
        var applied = 0;
        foreach (var (key, kind, part) in parts)
        {
            if (part == null || part.Count == 0) continue;
            var instanceId = RequestContext.OptionalString(part, "id", 64) ?? throw BackendException.Error("A look's item instance has no \"id\"");
            var itemId = RequestContext.OptionalString(part, "itemId", 64) ?? throw BackendException.Error("A look's item instance has no \"itemId\"");
            var item = TakeInstance(doc, instanceId, itemId);
            if (item.type != kind) throw BackendException.Error($"The item '{itemId}' is no {kind}");
            playerDoc.Set(key, itemId);
            applied++;
        }
        if (applied == 0) throw BackendException.Error("The appearance names no look");
        PutPlayer(fieldPlayerId, playerDoc);
        Inventories.Put(userId, doc);
        return Boosted(Out(playerDoc)!, nowMs);
    });

    /// <summary>
    /// A running strength boost adds two strength per star to a player's record and frozen snapshot (his best position
    /// and the values derived from it); an expired one adds nothing.
    /// </summary>
    public GSData Boosted(GSData player, long nowMs)
    {
        var stars = BoostStars(player, nowMs);
        if (stars <= 0) return player;
        var add = 2 * stars;
        var best = player.GetString("bestPosition");
        player.Set("strength", (player.GetDouble("strength") ?? 0) + add);
        if (best != null && player.GetGSData("positionValues") is { } values && values.GetDouble(best) is { } value)
        {
            var copy = new GSData(values.BaseData);
            player.Set("positionValues", copy.Set(best, value + add));
        }
        return player;
    }

    /// <summary>The stars of the player's boost running at <paramref name="nowMs"/>; none (0 or less) leaves him as he is.</summary>
    private int BoostStars(GSData player, long nowMs) =>
        player.GetGSData("strengthBoost") is not { } boost || (boost.GetLong("expires") ?? 0) <= nowMs || (boost.GetLong("starts") ?? 0) > nowMs
            ? 0
            : Catalogue.Item(boost.GetString("itemId"))?.stars ?? 0;

    // ---- letters: items lying unused before a league match ----

    // the tactic skills the lineup's set-piece roles ask for
    private static readonly HashSet<string?> RoleItems = ["tacticSkill19", "tacticSkill17", "tacticSkill16", "tacticSkill8"];

    /// <summary>Letter type to the kinds of item it reminds of; the roles' tactic skills are told apart from the rest.</summary>
    private static readonly (string Type, Func<InventoryItemVO, bool> Fits)[] UnusedItemLetters =
    [
        ("NoBoostApplied", i => i.type is InventoryItemType.strengthBoost or InventoryItemType.experienceBoost),
        ("NoSkillApplied", i => i.type is InventoryItemType.trait or InventoryItemType.sidePosition or InventoryItemType.legend),
        ("NoTeamskillApplied", i => i.type == InventoryItemType.tacticSkill && !RoleItems.Contains(i.id!.oid)),
        ("NoRoleApplied", i => i.type == InventoryItemType.tacticSkill && RoleItems.Contains(i.id!.oid)),
    ];

    /// <summary>How long before a league match the reminders come.</summary>
    public long ReminderWindowMs => Content.DayMs;

    /// <summary>
    /// The reminders of unused items: at most one of each type a day, while the manager's next league match is due
    /// within a day and he owns an unused item of that kind.
    /// </summary>
    public void WriteUnusedItemLetters(string userId, long nowMs) => Within(() =>
    {
        if (ClubIdOfManager(userId) is not { } clubId || Inventories.Get(userId) is not { } doc) return;
        var next = MatchesOf(userId).Where(m => m.GetString("type") == "league" && m.GetBoolean("isFinished") != true)
            .Select(m => m.GetLong("startTime") ?? 0).Where(t => t > nowMs).DefaultIfEmpty(long.MaxValue).Min();
        if (next == long.MaxValue || next - nowMs > ReminderWindowMs) return;
        var owned = OwnedItems(doc).items.Select(i => i?.item).OfType<InventoryItemVO>().ToList();
        var days = doc.GetGSData(LettersKey) ?? new GSData();
        var today = nowMs / 86_400_000;
        var wrote = false;
        foreach (var (type, fits) in UnusedItemLetters)
        {
            if (days.GetLong(type) == today || !owned.Any(fits)) continue;
            WriteLetter(userId, type, SystemSender("Board"), OwnEntities(userId, clubId), new GSData());
            days.Set(type, today);
            wrote = true;
        }
        if (!wrote) return;
        doc.Set(LettersKey, days);
        Inventories.Put(userId, doc);
    });

    // ---- skill slots ----

    /// <summary>
    /// The kind of a player's skill slot, its position and the item it asks for, from the player's own stream: tactic
    /// skills, traits, side positions (another position than his best) and, rarely, the legend of his position.
    /// </summary>
    internal GSData SkillSlot(string playerId, int index, string? bestPosition)
    {
        var rng = WorldRandom.For(Seed, "skillSlot:" + playerId, index);
        var roll = rng.Next(0, 9);
        var best = bestPosition is { } b && WorldContent.Positions.Contains(b) ? b : "striker";
        if (roll <= 3)
        {
            var skill = "tacticSkill" + rng.Next(1, 19).ToString(System.Globalization.CultureInfo.InvariantCulture);
            return new GSData().Set("type", skill).Set("position", "none").Set("itemId", skill);
        }
        if (roll <= 5)
        {
            var trait = rng.Next(0, 1) == 0 ? "traitTeamplayer" : "traitLeader";
            return new GSData().Set("type", trait).Set("position", "none").Set("itemId", trait);
        }
        if (roll <= 8 && best != "goalkeeper")
        {
            var others = WorldContent.Positions.Where(p => p != best && p != "goalkeeper").ToList();
            var side = Content.RelatedPositions.GetValueOrDefault(best)?.Where(others.Contains).ToList() is { Count: > 0 } related ? rng.Pick(related) : rng.Pick(others);
            return new GSData().Set("type", index % 2 == 0 ? "sidePosition1" : "sidePosition2").Set("position", side).Set("itemId", "sidePosition_" + side);
        }
        return new GSData().Set("type", "legend").Set("position", best).Set("itemId", "legend_" + best);
    }

    private int SkillExperienceRequirement(int slotCount, int index)
    {
        var table = _library.Property("fieldPlayerSkillBalance")?.GetList("skillExperienceRequirements");
        if (table == null || slotCount < 1 || slotCount > table.Count || table[slotCount - 1] is not List<object?> row || index >= row.Count) return int.MaxValue;
        return RequestContext.WholeNumber(row[index]) is { } n ? (int)Math.Clamp(n, 0, int.MaxValue) : int.MaxValue;
    }

    // ---- documents ----

    // inside an operation (a new account's) the world document is being changed already: work in it
    private T Within<T>(Func<T> work) => _opDepth > 0 ? work() : Op(work);

    private void Within(Action work) => Within(() => { work(); return 0; });

    /// <summary>The manager holds an item of every id asked for (the building skins ask for theirs).</summary>
    public bool OwnsItems(string userId, IEnumerable<string> itemIds)
    {
        var owned = InventoryDoc(userId).GetList("items")!.OfType<GSData>().Select(i => i.GetString("itemId")).ToHashSet();
        return itemIds.All(owned.Contains);
    }

    private GSData InventoryDoc(string userId)
    {
        var doc = Inventories.Get(userId) ?? new GSData().Set("_id", ObjectIds.Ref(userId));
        if (doc.GetList("packs") == null) doc.Set("packs", new List<object?>());
        if (doc.GetList("items") == null) doc.Set("items", new List<object?>());
        return doc;
    }

    private static void Bound(GSData doc)
    {
        if (doc.GetList("packs")!.Count + doc.GetList("items")!.Count >= MaxInventoryEntries)
            throw BackendException.Error("The inventory is full");
    }

    private void AddPack(GSData doc, string packId)
    {
        Bound(doc);
        doc.GetList("packs")!.Add(new GSData().Set("id", NewUuid("packInstance")).Set("packId", packId));
    }

    private void AddItem(GSData doc, string itemId, string? instanceId = null)
    {
        Bound(doc);
        doc.GetList("items")!.Add(new GSData().Set("id", instanceId ?? NewUuid("itemInstance")).Set("itemId", itemId));
    }

    /// <summary>A UUID (version 4 form) drawn from the world's streams, so a world comes out the same from its seed.</summary>
    private string NewUuid(string kind)
    {
        var rng = Draw(kind);
        var bytes = new byte[16];
        BitConverter.TryWriteBytes(bytes.AsSpan(0, 8), rng.NextULong());
        BitConverter.TryWriteBytes(bytes.AsSpan(8, 8), rng.NextULong());
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes).ToString();
    }

    /// <summary>Takes an owned instance out of the document; a foreign or unknown one is 3201, a wrong item id refused.</summary>
    private InventoryItemVO TakeInstance(GSData doc, string instanceId, string itemId)
    {
        var items = doc.GetList("items")!;
        var index = items.FindIndex(i => i is GSData d && d.GetString("id") == instanceId);
        if (index < 0) throw BackendException.Error("The item is not in the inventory", ItemNotInInventory);
        var stored = ((GSData)items[index]!).GetString("itemId");
        if (stored != itemId) throw BackendException.Error("The item instance holds another item");
        var item = Catalogue.Item(itemId) ?? throw BackendException.Error($"Unknown item '{itemId}'");
        items.RemoveAt(index);
        return item;
    }

    /// <summary>The owned items as an inventory of the game's kind, for its ownership tests.</summary>
    private InventoryVO OwnedItems(GSData doc)
    {
        var inventory = new InventoryVO();
        foreach (var entry in doc.GetList("items")!)
            if (entry is GSData d && Catalogue.Item(d.GetString("itemId")) is { } item)
                inventory.items.Add(new InventoryItemInstanceVO { id = Pitchwarden.Game.Mvcs.Common.Model.ObjectId.FromString(d.GetString("id")), item = item });
        return inventory;
    }

    /// <summary>What the item rules read of a stored player.</summary>
    private FieldPlayerVO PlayerForRules(GSData doc, List<GSData> slots, int active)
    {
        static FieldPlayerBoostVO? Boost(GSData? b) => b == null ? null : new FieldPlayerBoostVO { expireTimestamp = b.GetLong("expires") ?? 0, startTimestamp = b.GetLong("starts") ?? 0 };
        var vo = new FieldPlayerVO
        {
            id = Pitchwarden.Game.Mvcs.Common.Model.ObjectId.FromString(ObjectIds.FromRef(doc.GetGSData("_id"))),
            bestPosition = Enum.TryParse<FieldPlayerPosition>(doc.GetString("bestPosition"), false, out var best) ? best : FieldPlayerPosition.none,
            strengthBoost = Boost(doc.GetGSData("strengthBoost")),
            experienceBoost = Boost(doc.GetGSData("experienceBoost")),
            activeSkillSlots = active,
            skillSlots = new List<FieldPlayerSkillVo>(),
        };
        for (var i = 0; i < slots.Count; i++)
            vo.skillSlots.Add(new FieldPlayerSkillVo
            {
                index = i,
                type = Enum.TryParse<FieldPlayerSkill>(slots[i].GetString("type"), false, out var type) ? type : FieldPlayerSkill.none,
                position = Enum.TryParse<FieldPlayerPosition>(slots[i].GetString("position"), false, out var position) ? position : FieldPlayerPosition.none,
            });
        return vo;
    }
}
