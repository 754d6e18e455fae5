using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Server.Content;

namespace Pitchwarden.Server.World;

/// <summary>
/// The items and packs of the property set "items", read with the game's own readers, so the server prices, draws
/// and checks exactly the catalogue the client shows.
/// </summary>
public sealed class InventoryCatalogue
{
    public const string ShortCode = "items";

    public BaseModel<InventoryItemVO> Items { get; } = new();
    public BaseModel<BoosterPackVO> Packs { get; } = new();

    /// <summary>Coins refunded for each drawn copy of a non-stackable item already owned.</summary>
    public int Refund { get; private set; }

    public static InventoryCatalogue Load(ContentLibrary library)
    {
        var catalogue = new InventoryCatalogue();
        if (library.PropertySet(ShortCode) is not { } set) return catalogue;
        try
        {
            new InventoryItemDeserializer(catalogue.Items).Deserialize(set);
            var packs = set.GetGSData("packs");
            catalogue.Refund = packs?.GetInt("unstackableRefund") ?? 0;
            var reader = new BoosterPackDeserializer(catalogue.Packs, catalogue.Items);
            foreach (var record in packs?.GetGSDataList("packs") ?? []) reader.Deserialize(record);
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException)
        {
            Log.Exception("The property set \"items\" does not read", e);
        }
        return catalogue;
    }

    /// <summary>A loaded item of that id, or none (placeholders of unknown ids do not count).</summary>
    public InventoryItemVO? Item(string? id) => id != null && Items.ContainsId(id) && Items.GetById(id) is { updateTimeStamp: not null } item ? item : null;

    public BoosterPackVO? Pack(string? id) => id != null && Packs.ContainsId(id) && Packs.GetById(id) is { updateTimeStamp: not null } pack ? pack : null;
}
