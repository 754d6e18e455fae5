/*
 * Sets up inventory tests: the constructor adds the pack, item instance and inventory models to
 * the reader context's binder, then makes "me" the current player and links an inventory to him. A
 * test describes items with Item, hands them to the manager with Own and disposes the fixture at
 * the end, which disposes the reader context.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Impl;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Impl;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Tests.Deserializer;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Tests.Inventory;

/// <summary>The inventory's models and readers over one binder, with a manager "me" who owns an empty inventory.</summary>
internal sealed class InventoryFixture : IDisposable
{
    public readonly ReaderContext Readers = new();
    public readonly BaseModel<BoosterPackVO> Packs = new();
    public readonly BaseModel<BoosterPackInstanceVO> PackInstances = new();
    public readonly BaseModel<InventoryItemInstanceVO> ItemInstances = new();
    public readonly InventoryModel Inventories = new();
    public readonly PlayerVO Me;

    public InventoryFixture()
    {
        // Binding into the readers' own binder makes them fill the same models that the fields
        // expose.
        var binder = Readers.Binder;
        binder.Bind<IModel<BoosterPackVO>>().ToValue(Packs);
        binder.Bind<IModel<BoosterPackInstanceVO>>().ToValue(PackInstances);
        binder.Bind<IModel<InventoryItemInstanceVO>>().ToValue(ItemInstances);
        binder.Bind<IInventoryModel>().ToValue(Inventories);
        // Taken from the model rather than constructed, so a record naming "me" leads to this same
        // object.
        Me = Readers.Players.GetById("me")!;
        Me.currency2 = 100;
        Readers.Players.MyPlayer = Me;
        // MyInventory asks by player id, so the inventory needs its player before that property is
        // used.
        Inventories.GetById("me")!.player = Me;
    }

    public DeserializeService Service => Readers.Service;
    public BaseModel<InventoryItemVO> Items => Readers.Items;
    public InventoryVO MyInventory => Inventories.GetByPlayerId("me")!;

    public InventoryItemVO Item(string id, InventoryItemType type, int rareness = 10, bool stackable = true)
    {
        var item = Items.GetById(id)!;
        item.type = type;
        item.rareness = rareness;
        item.stackable = stackable;
        // A stamp other than zero makes the item count as loaded instead of a mere placeholder.
        item.updateTimeStamp = 1;
        return item;
    }

    public InventoryItemInstanceVO Own(InventoryItemVO item)
    {
        // A fresh id each time lets one item be owned several times as separate instances. They go
        // into the inventory only, not into ItemInstances.
        var instance = new InventoryItemInstanceVO { id = Guid.NewGuid().ToString(), item = item };
        MyInventory.items.Add(instance);
        return instance;
    }

    public void Dispose() => Readers.Dispose();
}
