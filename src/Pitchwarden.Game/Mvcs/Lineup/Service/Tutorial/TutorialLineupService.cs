/*
 * Serves the tutorial's lineups from a dedicated backend event, choosing the own or the opponent's
 * script by comparing the club with the model's own club. LoadLineup sends the request itself and
 * sorts the answer into error, unreadable or lineup. Formations are delegated to a
 * GameSparksLineupService, and saving does no work beyond reporting success.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Mvcs.Lineup.Service.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Service.Tutorial;

/// <summary>
/// Scripted lineups of the tutorial's matches: the own one for the own club, the scripted opponent's otherwise.
/// Saving is local; the formations are the backend's catalogue and the tutorial offers no team skills.
/// </summary>
public class TutorialLineupService : ILineupService
{
    [Inject] public DeserializeService? deserializer { get; set; }
    [Inject] public IClubModel clubModel { get; set; } = null!;

    /// <summary>
    /// The temporary service needs only the deserializer for this request. Its Init is not called,
    /// so it does not listen for pushed lineups.
    /// </summary>
    public void LoadAllFormations(Action<List<FormationVO>> callback, Action<GSData?>? errorCallback) =>
        new GameSparksLineupService { deserializer = deserializer }.LoadAllFormations(callback, errorCallback);

    public void LoadLineup(ClubVO? club, Action<LineupVO?> callback, Action<GSData?>? errorCallback)
    {
        if (club == null)
        {
            callback(null);
            return;
        }
        // The own club sends an empty prefix, any other club "Opponent".
        var prefix = IsOwn(club) ? "" : "Opponent";
        // sent directly: the tutorial does not retry or show dialogs
        new LogEventRequest().SetEventKey("getTutorialLineup").SetEventAttribute("prefix", prefix).SetEventAttribute("clubId", club.id?.ToString())
            .Send(response =>
            {
                // Errors are checked first, so an answer with errors is not deserialized and only
                // the error callback runs.
                if (response.HasErrors)
                {
                    errorCallback?.Invoke(response.Errors);
                    return;
                }
                LineupVO? lineup;
                try
                {
                    lineup = deserializer!.Deserialize<GSData, LineupVO>(response.ScriptData?.GetGSData("lineup"));
                }
                catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or KeyNotFoundException or OverflowException)
                {
                    Log.Exception("Cannot read tutorial lineup", e);
                    errorCallback?.Invoke(new GSData().Set("error", e.Message));
                    return;
                }
                // Outside the try, so an exception from the caller's callback is not reported as
                // an unreadable lineup.
                callback(lineup);
            });
    }

    /// <summary>
    /// Reports success at once, even for a null lineup; nothing is sent.
    /// </summary>
    public void SetLineup(LineupVO? lineup, Action? successCallback, Action? errorCallback) => successCallback?.Invoke();

    public void LoadTeamSkills(Action<List<TeamSkillVO>> callback, Action<GSData?>? errorCallback) => callback(new List<TeamSkillVO>());

    public void SetTeamSkill(LineupVO lineup, TeamSkillVO teamskill, Action<LineupVO?> callback, Action? errorCallback) => errorCallback?.Invoke();

    /// <summary>
    /// A different object with the same id still counts as the own club. An
    /// InvalidOperationException while asking for the own club means not own, which leads to the
    /// opponent's lineup.
    /// </summary>
    private bool IsOwn(ClubVO club)
    {
        try
        {
            return ReferenceEquals(club, clubModel.MyClub) || Equals(club.id, clubModel.MyClub.id);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
