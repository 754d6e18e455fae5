/*
 * Converts a field player's contract terms to and from a record with three keys, and makes a new
 * object on each read. Null data reads as null, but writing null throws.
 */
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The player-terms record: promised role, salary and contract length.</summary>
public class ContractTermsDeserializer : BaseDeserializer, IDeserializer<GSData, FieldPlayerContractTermsVO>
{
    public FieldPlayerContractTermsVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var terms = new FieldPlayerContractTermsVO();
        DeserializeValue(data.GetInt("contractDuration"), ref terms.contractDuration);
        DeserializeValue(data.GetLong("currency1"), ref terms.currency1);
        DeserializeEnum(data, "promise", ref terms.promise);
        return terms;
    }

    public GSData? Serialize(FieldPlayerContractTermsVO? obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        // The promise is sent as its number, so the numeric values of the enum members are part of
        // the wire format and renumbering them would change what is sent.
        return new GSData()
            .Set("contractDuration", obj.contractDuration)
            .Set("currency1", obj.currency1)
            .Set("promise", (int)obj.promise);
    }
}
