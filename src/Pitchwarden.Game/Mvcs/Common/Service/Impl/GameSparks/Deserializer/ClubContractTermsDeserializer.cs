/*
 * Converts the fee between two clubs to and from a record with the single key "currency1", using a
 * new terms object on each read.
 */
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The club-terms record: the fee between two clubs.</summary>
public class ClubContractTermsDeserializer : BaseDeserializer, IDeserializer<GSData, ClubContractTermsVO>
{
    public ClubContractTermsVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var terms = new ClubContractTermsVO();
        DeserializeValue(data.GetLong("currency1"), ref terms.currency1);
        return terms;
    }

    /// <summary>
    /// Null is refused here with an ArgumentNullException, although Deserialize passes null
    /// through.
    /// </summary>
    public GSData? Serialize(ClubContractTermsVO? obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return new GSData().Set("currency1", obj.currency1);
    }
}
