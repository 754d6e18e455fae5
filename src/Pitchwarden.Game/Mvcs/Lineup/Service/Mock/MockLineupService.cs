/*
 * Answers lineup requests from fixed data and the injected models, without a backend.
 * LoadAllFormations completes the one formation with the table of places, while LoadLineup builds
 * a new lineup around that formation and eleven players looked up by id. Callbacks are invoked
 * before the method returns, so callers must be ready for them by then. Saving only checks the
 * lineup and stores nothing.
 */
using System.Numerics;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Service.Mock;

/// <summary>Fixed lineup data for a session started without the login scene; it offers no team skills.</summary>
public class MockLineupService : ILineupService
{
    public const string FormationId = "formation1";

    /// <summary>
    /// The order is the slot order: entry 0 is the goalkeeper on the own goal line, entry 1 the
    /// left back at x -1, y 0.3. There must be one entry per lineup slot, since the strength
    /// calculation looks up a slot's place by its index.
    /// </summary>
    private static readonly (FieldPlayerPosition Position, float X, float Y)[] Places =
    [
        (FieldPlayerPosition.goalkeeper, 0f, 0f),
        (FieldPlayerPosition.leftBack, -1f, 0.3f),
        (FieldPlayerPosition.centerBack, -0.5f, 0.2f),
        (FieldPlayerPosition.centerBack, 0.5f, 0.2f),
        (FieldPlayerPosition.rightBack, 1f, 0.3f),
        (FieldPlayerPosition.leftMidfielder, -1f, 0.6f),
        (FieldPlayerPosition.centerAttackingMidfielder, -0.3f, 0.6f),
        (FieldPlayerPosition.centerAttackingMidfielder, 0.3f, 0.6f),
        (FieldPlayerPosition.rightMidfielder, 1f, 0.6f),
        (FieldPlayerPosition.striker, -0.3f, 0.9f),
        (FieldPlayerPosition.striker, 0.3f, 0.9f),
    ];

    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;

    public void LoadAllFormations(Action<List<FormationVO>> callback, Action<GSData?>? errorCallback)
    {
        // Places, id and stamp are filled in only here; LoadLineup uses the formation as the model
        // hands it out.
        var formation = Formation();
        formation.positions = Places.Select(p => (FormationPositionVO?)new FormationPositionVO
        {
            fieldPlayerPosition = p.Position, position = new Vector2(p.X, p.Y),
        }).ToArray();
        formation.locaKey = "334";
        formation.id = ObjectId.FromString(FormationId);
        formation.updateTimeStamp = GameTimer.Now;
        callback(new List<FormationVO> { formation });
    }

    public void LoadLineup(ClubVO? club, Action<LineupVO?> callback, Action<GSData?>? errorCallback)
    {
        club ??= new ClubVO { id = ObjectId.FromString("123456") };
        // Each load makes a new lineup with a random id, so loading the same club again does not
        // give a lineup with a stable id.
        var lineup = new LineupVO
        {
            id = ObjectId.FromString(System.Random.Shared.Next(1, int.MaxValue).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            club = club,
            playerId = club.player?.id?.ToString(),
            formation = Formation(),
            lockInterval = 160000,
            slots = new LineupSlotVO?[LineupVO.MAX_FIELDPLAYER_COUNT],
        };
        // k runs from 1 to 11, so index 0 gets player 1000001 and index 10 gets player 1000011.
        // All formationSlot entries say leftBack; the strength calculation does not read them but
        // takes positions from the formation.
        for (var k = 1; k <= LineupVO.MAX_FIELDPLAYER_COUNT; k++)
            lineup.slots[k - 1] = new LineupSlotVO
            {
                fieldPlayer = fieldPlayerModel.GetById((1000000 + k).ToString(System.Globalization.CultureInfo.InvariantCulture)),
                formationSlot = new FormationPositionVO { fieldPlayerPosition = FieldPlayerPosition.leftBack },
            };
        callback(lineup);
    }

    public void SetLineup(LineupVO? lineup, Action? successCallback, Action? errorCallback)
    {
        // Counts slot objects, not players: eleven slots pass even when some hold no player,
        // twelve fail. A null lineup or null slot array goes to the error callback.
        if (lineup?.slots != null && lineup.slots.Count(s => s != null) <= LineupVO.MAX_FIELDPLAYER_COUNT) successCallback?.Invoke();
        else errorCallback?.Invoke();
    }

    public void LoadTeamSkills(Action<List<TeamSkillVO>> callback, Action<GSData?>? errorCallback) => callback(new List<TeamSkillVO>());

    public void SetTeamSkill(LineupVO lineup, TeamSkillVO teamskill, Action<LineupVO?> callback, Action? errorCallback) => errorCallback?.Invoke();

    private FormationVO Formation()
    {
        // The model must answer for FormationId, as the result is used without a null check.
        var formation = formationModel.GetById(FormationId)!;
        formationModel.Add(formation);
        return formation;
    }
}
