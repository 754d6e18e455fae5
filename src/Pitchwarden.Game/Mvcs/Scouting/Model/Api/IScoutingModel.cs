using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Scouting.Model.Api;

/// <summary>The session's scouting list and its slots.</summary>
/// <remarks>
/// Scouting waits for these, all in this list: the screen's context (ScoutingContext with its bootstrap), which binds
/// the eight signals of Scouting.Config to the five commands of Scouting.Controller (LoadScoutingCommand twice),
/// dispatches LoadScoutingSignal at launch and calls ScoutingTimers.Clear when it goes; the scouting screen, its
/// rows and the list framework's three scouting cells (the strength range cell then renders a
/// FieldPlayerScoutingVO); the transfers screen's link to it; and the rumours with their home tile. The server's
/// signing event waits with them (see the server world's scouting).
/// </remarks>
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
