/*
 * Keeps the settings and a dictionary of preparations by id, from which lookups and the listed
 * catalogue are served.
 */
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Api;
using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.Model.Impl;

public class ClubPreparationConfigurationModel : IClubPreparationConfigurationModel
{
    private readonly Dictionary<string, ClubPreparationVO> preparatiosById = new();

    public ClubPreparationConfigurationVO? Config { get; set; }

    public ClubPreparationVO GetById(string id)
    {
        // An unknown id gets a placeholder with no loca_key, which GetAll leaves out until that
        // field is filled.
        if (!preparatiosById.TryGetValue(id, out var entry)) preparatiosById.Add(id, entry = new ClubPreparationVO { preparationId = id });
        return entry;
    }

    public List<ClubPreparationVO> GetAll()
    {
        var all = new List<ClubPreparationVO>();
        foreach (var entry in preparatiosById.Values)
            if (entry.loca_key != null) all.Add(entry);
        return all;
    }

    public void Add(ClubPreparationVO prep)
    {
        // The entry stored first under an id stays, so references already handed out remain the
        // catalogue's own.
        if (prep.preparationId != null) preparatiosById.TryAdd(prep.preparationId, prep);
    }

    public void Add(List<ClubPreparationVO> preps)
    {
        foreach (var prep in preps) Add(prep);
    }
}
