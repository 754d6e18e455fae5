using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Api;

/// <summary>The session's scouting list and its slots.</summary>
public interface IScoutingModel
{
    ScoutingVO? Current { get; set; }

    void Add(ScoutingVO scouting);

    void RemoveFieldPlayerById(ScoutingVO? scouting, ObjectId? fieldplayerId);

    // spelled so where the game names it
    void AddScoutingInsanceToScouting(ScoutingVO? scouting, FieldPlayerScoutingInstanceVO instance);

    void AddScoutingBaseLevel(ScoutingVO? scouting, int scoutingLevel);

    void StartScouting(FieldPlayerScoutingInstanceVO instance);
}
