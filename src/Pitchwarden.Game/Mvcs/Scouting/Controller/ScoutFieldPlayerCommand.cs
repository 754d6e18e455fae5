/*
 * Starts a scouting of one listed player. Execute needs a realm and a player, then asks the
 * service and holds the command until the answer. On success the new instance goes into the model
 * and onto the current list, the rows are drawn again and its finish gets a timer. A refusal
 * leaves the model as it was but still has the rows redrawn.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.Controller;

/// <summary>Starts a scouting of a listed player; without a realm or a player the list is loaded again instead.</summary>
public class ScoutFieldPlayerCommand : Command
{
    [Inject] public FieldPlayerScoutingVO scoutingFieldPlayer { get; set; } = null!;
    [Inject] public IScoutingService scoutingService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IScoutingModel scoutingModel { get; set; } = null!;
    [Inject] public ScoutingUpdatedSignal updateSignal { get; set; } = null!;
    [Inject] public FieldPlayerScoutingInstanceFinishedSignal instanceFinishedSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public LoadScoutingSignal loadScouting { get; set; } = null!;

    public override void Execute()
    {
        var realm = clubModel.HasMyClub ? clubModel.MyClub.realmId : null;
        // Covers an entry whose player is missing as well; the load runs as a command of its own,
        // and this one ends without having been retained.
        if (realm == null || scoutingFieldPlayer?.fieldPlayer == null)
        {
            loadScouting.Dispatch();
            return;
        }
        Retain();
        scoutingService.ScoutFieldPlayer(realm, scoutingFieldPlayer.fieldPlayer, instance =>
        {
            scoutingModel.StartScouting(instance);
            scoutingModel.AddScoutingInsanceToScouting(scoutingModel.Current, instance);
            // Follows both model calls, so the rows are drawn with the new scouting on them. The
            // signal carries the current list, so without one there is nothing to draw.
            if (scoutingModel.Current != null) updateSignal.Dispatch(scoutingModel.Current);
            // The finish of a scouting just started is taken to lie ahead, so there is no
            // comparison with the clock as there is on loading.
            ScoutingTimers.ArmFinish(instance, instanceFinishedSignal);
            analyticsService.SendDesignEvent("scouting:start", 1f);
            Release();
        }, error =>
        {
            // The two ignored codes get no error handling, but the redraw and Fail below run for
            // them too.
            new ErrorHandler(error, "Cannot scout field player")
                .Ignore(ErrorCodes.SCOUTING_INSTANCE_STILL_ACTIVE).Ignore(ErrorCodes.SCOUTING_LOCKED_ERROR).Handle();
            // the press switched every row's scout button off: the rows are drawn again to bring them back
            if (scoutingModel.Current != null) updateSignal.Dispatch(scoutingModel.Current);
            Fail();
        });
    }
}
