/*
 * Reads the transfer market settings into a new object on each call, so nothing carries over from
 * an earlier read. Durations, the claim and offer ranges, a probability and a cost formula are
 * copied as they come, without checking that a minimum lies below its maximum.
 */
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "transfer"; a missing key keeps its default.</summary>
public class TransferPropertyDeserializer : BaseDeserializer, IDeserializer<GSData, TransferPropertyVO>
{
    public TransferPropertyVO? Deserialize(GSData? data)
    {
        var c = new TransferPropertyVO();
        // Null data gives the defaults instead of null, so callers receive a usable object even
        // when the property is absent.
        if (data == null) return c;
        // The key and the field share this spelling; the key has to match the record.
        DeserializeValue(data.GetInt("transferMarketDuratrion"), ref c.transferMarketDuratrion);
        DeserializeValue(data.GetInt("transferMarketCooldownDuration"), ref c.transferMarketCooldownDuration);
        DeserializeValue(data.GetFloat("claimRangeMin"), ref c.claimRangeMin);
        DeserializeValue(data.GetFloat("claimRangeMax"), ref c.claimRangeMax);
        DeserializeValue(data.GetFloat("offerRangeOnTransferMarketMin"), ref c.offerRangeOnTransferMarketMin);
        DeserializeValue(data.GetFloat("offerRangeOnTransferMarketMax"), ref c.offerRangeOnTransferMarketMax);
        DeserializeValue(data.GetFloat("offerRangeNotOnTransferMarketMin"), ref c.offerRangeNotOnTransferMarketMin);
        DeserializeValue(data.GetFloat("offerRangeNotOnTransferMarketMax"), ref c.offerRangeNotOnTransferMarketMax);
        DeserializeValue(data.GetDouble("probabilityToNotComeBack"), ref c.probabilityToNotComeBack);
        DeserializeValue(data.GetString("directTransferCostFormula"), ref c.directTransferCostFormula);
        return c;
    }

    public GSData? Serialize(TransferPropertyVO? obj) => throw new NotImplementedException();
}
