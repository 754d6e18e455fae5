/*
 * Reads one staff catalogue record into the EmployerVO that the employer model returns for its
 * short code, so the values land in the model's object and not in a private copy. The nested
 * effects are handed to the injected property deserializer. Data only comes in this way; Serialize
 * throws.
 */
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>A catalogue entry, read in place into the catalogue's entry for its short code.</summary>
public class EmployerDeserializer : BaseDeserializer, IDeserializer<GSData, EmployerVO>
{
    private readonly IEmployerModel employerModel;
    private readonly IDeserializer<GSData, EmployerPropertyVO> propertyDeserializer;

    public EmployerDeserializer(IEmployerModel employerModel, IDeserializer<GSData, EmployerPropertyVO> propertyDeserializer)
    {
        this.employerModel = employerModel;
        this.propertyDeserializer = propertyDeserializer;
    }

    public EmployerVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var shortCode = data.GetString("shortCode");
        // The short code is the lookup key, so it is checked before the model is asked and before
        // any field is written: a record without one changes nothing.
        if (string.IsNullOrEmpty(shortCode)) throw new FormatException("A staff record has no short code");
        var employer = employerModel.GetByShortCode(shortCode);
        DeserializeValue(data.GetBoolean("isEnabled"), ref employer.isEnabled);
        DeserializeValue(data.GetString("name"), ref employer.name);
        DeserializeValue(data.GetString("bonusDescription"), ref employer.bonusDescription);
        DeserializeValue(data.GetInt("currency1Cost"), ref employer.currency1Cost);
        DeserializeValue(data.GetInt("currency2Cost"), ref employer.currency2Cost);
        DeserializeValue(data.GetInt("contractDuration"), ref employer.contractDuration);
        DeserializeValue(data.GetInt("stars"), ref employer.stars);
        DeserializeEnum(data, "category", ref employer.category);
        // The effects are replaced as a whole, not merged key by key. A record without
        // "properties" leaves the employer's current effects in place.
        if (data.GetGSData("properties") is { } properties) employer.properties = propertyDeserializer.Deserialize(properties);
        // Derived from the short code, not read from the record: "coach" would give "staff_coach".
        // It is set on every successful read, independently of name.
        employer.nameKey = "staff_" + shortCode;
        return employer;
    }

    public GSData? Serialize(EmployerVO? obj) => throw ReadOnlyFormat();
}
