/*
 * Maps a flat record of staff effects onto an EmployerPropertyVO, with gains, drains, factors and
 * boosts read as floats and the two levels as integers. EmployerDeserializer and
 * EmployerInstanceDeserializer take a deserializer of this type for their "properties" record and
 * store its result by reference. Serialize throws.
 */
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A staff member's effects; each read gives a new object, missing keys stay 0.</summary>
public class EmployerPropertyDeserializer : BaseDeserializer, IDeserializer<GSData, EmployerPropertyVO>
{
    public EmployerPropertyVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var p = new EmployerPropertyVO();
        // The key strings must match the backend's spelling, such as "freshnesGain" with one s
        // before the G. Changing a string alone would make the key count as missing, and its
        // effect would silently stay 0.
        DeserializeValue(data.GetFloat("freshnesGain"), ref p.freshnesGain);
        DeserializeValue(data.GetFloat("freshnesDrain"), ref p.freshnesDrain);
        DeserializeValue(data.GetFloat("moralGain"), ref p.moralGain);
        DeserializeValue(data.GetFloat("moralDrain"), ref p.moralDrain);
        DeserializeValue(data.GetFloat("formGain"), ref p.formGain);
        DeserializeValue(data.GetFloat("formDrain"), ref p.formDrain);
        DeserializeValue(data.GetFloat("injuryFactor"), ref p.injuryFactor);
        DeserializeValue(data.GetFloat("redCardFactor"), ref p.redCardFactor);
        DeserializeValue(data.GetFloat("guestMatchBoost"), ref p.guestMatchBoost);
        DeserializeValue(data.GetFloat("strongerOpponentBoost"), ref p.strongerOpponentBoost);
        DeserializeValue(data.GetInt("scoutingLevel"), ref p.scoutingLevel);
        // the backend names the analyst's level "analysisLevel"
        DeserializeValue(data.GetInt("analysisLevel"), ref p.analystLevel);
        return p;
    }

    public GSData? Serialize(EmployerPropertyVO? obj) => throw ReadOnlyFormat();
}
