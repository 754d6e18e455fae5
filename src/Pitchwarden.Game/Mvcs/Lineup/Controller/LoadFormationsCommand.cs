/*
 * Fills the formation model that lineup loading depends on. With formations already held, it
 * returns without a request; otherwise it is retained until the service answers.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>The formation catalogue, once per sign-in; known ids keep their instance.</summary>
public class LoadFormationsCommand : Command
{
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;
    [Inject] public ILineupService lineupService { get; set; } = null!;

    public override void Execute()
    {
        if (formationModel.GetAll().Count > 0) return;
        Retain();
        lineupService.LoadAllFormations(formations =>
        {
            formationModel.Add(formations);
            Release();
        }, errors =>
        {
            // A failure adds nothing to the model, so a later run passes the count check and asks
            // again.
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load formations");
            Fail();
        });
    }
}
