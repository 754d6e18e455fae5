/*
 * Reads three whole-number settings for club preparations into a fresh object, so settings from an
 * earlier read are not altered. Null data gives null, and Serialize throws because the settings
 * are only ever read from the backend.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The settings of the "ClubPreparation" property; a new object on every read.</summary>
public class ClubPreparationConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, ClubPreparationConfigurationVO>
{
    public ClubPreparationConfigurationVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var config = new ClubPreparationConfigurationVO();
        DeserializeValue(data.GetInt("maxSlotCount"), ref config.maxSlotCount);
        DeserializeValue(data.GetInt("prematureFinishCost"), ref config.prematureFinishCost);
        DeserializeValue(data.GetInt("preMatchLockedInterval"), ref config.preMatchLockedInterval);
        return config;
    }

    public GSData? Serialize(ClubPreparationConfigurationVO? obj) => throw ReadOnlyFormat();
}
