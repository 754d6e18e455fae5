using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The item lists of "DailyLoginBonus" ("possibleItemRewards"): one list per key of each record, in key order,
/// holding the catalogue's shared items; an item the catalogue has not loaded is left out.
/// </summary>
public class DailyLoginItemsRewardsDeserializer : BaseDeserializer, IDeserializer<GSData, List<DailyLoginItemRewardsVO>>
{
    private readonly IModel<InventoryItemVO> itemModel;

    public DailyLoginItemsRewardsDeserializer(IModel<InventoryItemVO> itemModel) => this.itemModel = itemModel;

    public List<DailyLoginItemRewardsVO>? Deserialize(GSData? data)
    {
        var result = new List<DailyLoginItemRewardsVO>();
        foreach (var record in data?.GetGSDataList("possibleItemRewards") ?? new List<GSData>())
            foreach (var (id, _) in record.BaseData)
            {
                var list = new DailyLoginItemRewardsVO { id = id };
                foreach (var itemId in record.GetStringList(id) ?? new List<string>())
                    if (itemModel.ContainsId(ObjectId.FromString(itemId)) && itemModel.GetById(itemId) is { updateTimeStamp: not null } item)
                        list.items.Add(item);
                result.Add(list);
            }
        return result;
    }

    public GSData? Serialize(List<DailyLoginItemRewardsVO>? obj) => throw ReadOnlyFormat();
}
