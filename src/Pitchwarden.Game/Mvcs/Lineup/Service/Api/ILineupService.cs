using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Lineup.Service.Api;

/// <summary>The lineup's road to the backend. Every call returns at once; callbacks run later on the main thread.</summary>
public interface ILineupService
{
    void LoadAllFormations(Action<List<FormationVO>> callback, Action<GSData?>? errorCallback);

    /// <summary>A null club answers null at once, without a request.</summary>
    void LoadLineup(ClubVO? club, Action<LineupVO?> callback, Action<GSData?>? errorCallback);

    /// <summary>A failed save reports no error record.</summary>
    void SetLineup(LineupVO? lineup, Action? successCallback, Action? errorCallback);

    void LoadTeamSkills(Action<List<TeamSkillVO>> callback, Action<GSData?>? errorCallback);

    void SetTeamSkill(LineupVO lineup, TeamSkillVO teamskill, Action<LineupVO?> callback, Action? errorCallback);
}
