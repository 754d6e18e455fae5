/*
 * Reads a player's login streak and the days of the last login and last collected reward, together
 * with the next reward if the backend sent one. The next reward is either an amount or an item,
 * and the item is resolved through an item model that may be null.
 */
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>
/// The login state ("dailyLoginBonusInstance"), new on every read. The backend's own draw for the day comes as
/// "nextReward" {"amount", "itemId"}; an item the catalogue has not loaded counts as none.
/// </summary>
public class DailyLoginBonusInstanceDeserializer : BaseDeserializer, IDeserializer<GSData, DailyLoginBonusInstanceVO>
{
    private readonly IModel<InventoryItemVO>? itemModel;

    public DailyLoginBonusInstanceDeserializer(IModel<InventoryItemVO>? itemModel) => this.itemModel = itemModel;

    public DailyLoginBonusInstanceVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var instance = new DailyLoginBonusInstanceVO();
        DeserializeValue(data.GetInt("streak"), ref instance.streak);
        DeserializeValue(data.GetLong("lastLoginDay"), ref instance.lastLoginDay);
        DeserializeValue(data.GetLong("lastRewardCollectedDay"), ref instance.lastRewardCollectedDay);
        if (data.GetGSData("nextReward") is { } reward)
        {
            var next = new DailyLoginBonusRewardVO();
            DeserializeValue(reward.GetInt("amount"), ref next.amount);
            var itemId = reward.GetString("itemId");
            if (!string.IsNullOrEmpty(itemId))
            {
                // Two checks guard the item: the model must contain the id, and the item must
                // carry an update timestamp, which marks it as loaded.
                var item = itemModel?.ContainsId(ObjectId.FromString(itemId)) == true ? itemModel.GetById(itemId) : null;
                next.item = item?.updateTimeStamp.HasValue == true ? item : null;
                // An item id always clears the amount, even if the item itself was dropped: amount
                // 5 with a loaded item gives that item and 0, and with an item not loaded gives no
                // item and 0.
                next.amount = 0;
            }
            instance.nextReward = next;
        }
        return instance;
    }

    public GSData? Serialize(DailyLoginBonusInstanceVO? obj) => throw ReadOnlyFormat();
}
