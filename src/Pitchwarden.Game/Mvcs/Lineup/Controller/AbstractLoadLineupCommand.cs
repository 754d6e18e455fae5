/*
 * Fetches one club's lineup through the service and stores it in the lineup model. Subclasses
 * supply the club through Club, which Execute reads when it calls the service. The command is
 * retained during the request and ends with Release or Fail in one of the two callbacks.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Loads one club's lineup into the lineup model; the formations must be held first.</summary>
public abstract class AbstractLoadLineupCommand : Command
{
    [Inject] public ILineupService lineupService { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public IModel<FormationVO> formationModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;

    protected abstract ClubVO? Club { get; }

    public override void Execute()
    {
        // Checked before Retain, so an empty formation catalogue ends the command without a
        // request.
        if (formationModel.GetAll().Count == 0)
        {
            Log.Error("Cannot load Lineup before formations are loaded");
            Fail();
            return;
        }
        Retain();
        lineupService.LoadLineup(Club, lineup =>
        {
            // A null answer counts as success: nothing is stored or announced, yet the command is
            // still released.
            if (lineup != null)
            {
                lineupModel.Add(lineup);
                lineupUpdatedSignal.Dispatch(lineup);
            }
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load lineup:");
            Fail();
        });
    }
}
