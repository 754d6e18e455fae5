/*
 * Fills the team-skill model through the service and announces the loaded list. The command is
 * retained until one of the callbacks ends it.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>The team-skill catalogue, once per sign-in.</summary>
public class LoadTeamSkillsCommand : Command
{
    [Inject] public IModel<TeamSkillVO> teamSkillModel { get; set; } = null!;
    [Inject] public ILineupService lineupService { get; set; } = null!;
    [Inject] public TeamSkillsUpdatedSignal updatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // With a catalogue already held there is no request and no signal, so listeners must read
        // the model themselves.
        if (teamSkillModel.GetAll().Count > 0) return;
        Retain();
        lineupService.LoadTeamSkills(skills =>
        {
            // Stored before the dispatch, so listeners can already find the skills in the model.
            teamSkillModel.Add(skills);
            updatedSignal.Dispatch(skills);
            Release();
        }, errors =>
        {
            ErrorHandler.LogWarning(errors ?? new GSData(), "Cannot load team skills");
            Fail();
        });
    }
}
