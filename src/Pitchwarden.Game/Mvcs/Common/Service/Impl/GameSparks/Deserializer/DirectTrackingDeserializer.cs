/*
 * Turns a backend transfer-tracking record into a TransferTrackingVO holding three ids and a
 * count. Reading is the only direction: Serialize throws NotImplementedException.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A direct-transfer tracking record; a new object on every read, no identity map.</summary>
public class DirectTrackingDeserializer : BaseDeserializer, IDeserializer<GSData, TransferTrackingVO>
{
    public TransferTrackingVO? Deserialize(GSData? data)
    {
        var tracking = new TransferTrackingVO();
        // Null input gives an object with its initial values, not null, so a null check on the
        // result can't tell a caller that the record was missing.
        if (data == null) return tracking;
        tracking.initiatorClubId = DeserializeId(data, "initiatorClubId");
        tracking.ownerClubId = DeserializeId(data, "ownerClubId");
        tracking.seasonId = DeserializeId(data, "seasonId");
        DeserializeValue(data.GetInt("count"), ref tracking.transferCount);
        return tracking;
    }

    public GSData? Serialize(TransferTrackingVO? obj) => throw new NotImplementedException();
}
