/*
 * Reads one club preparation of the catalogue into the object that the configuration model returns
 * for its id, so holders of that entry see the change. The effects are translated from names to
 * ClubPreparationOption, and unknown names are logged and skipped. Serialize throws.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>One catalogue entry, filled in place in the shared entry of its id.</summary>
public class ClubPreparationDeserializer : BaseDeserializer, IDeserializer<GSData, ClubPreparationVO>
{
    private readonly IClubPreparationConfigurationModel configurationModel;

    public ClubPreparationDeserializer(IClubPreparationConfigurationModel configurationModel) => this.configurationModel = configurationModel;

    public ClubPreparationVO? Deserialize(GSData? data)
    {
        if (data == null) return null;
        var id = data.GetString("preparationId") ?? throw new FormatException("A club preparation without preparationId");
        var preparation = configurationModel.GetById(id);
        DeserializeValue(data.GetInt("duration"), ref preparation.duration);
        if (data.GetString("loca_key") is { } key) preparation.loca_key = key;
        // Without "properties" the entry keeps its former effects.
        if (data.GetGSData("properties") is { } properties)
        {
            // record order matters: the first entry is the main effect
            var map = new Dictionary<ClubPreparationOption, int>();
            foreach (var name in properties.Keys)
            {
                if (!ClubPreparationOptionKey.TryParse(name, out var option))
                {
                    Log.Warning("Club preparation " + id + " raises an unknown effect '" + name + "'; it is left out");
                    continue;
                }
                // An amount that is no number throws before the new map is assigned, so the former
                // effects survive; duration and loca_key have already been written by then.
                map[option] = properties.GetInt(name) ?? throw new FormatException("The amount of " + name + " in club preparation " + id + " is no number");
            }
            preparation.properties = map;
        }
        return preparation;
    }

    public GSData? Serialize(ClubPreparationVO? obj) => throw ReadOnlyFormat();
}
