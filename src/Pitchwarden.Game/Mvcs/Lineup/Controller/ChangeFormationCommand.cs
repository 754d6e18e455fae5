/*
 * Switches the formation of the lineup carried by the signal, using the base class to copy, save
 * and restore it. Both outcomes are also reported to analytics under the formation id.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.Controller;

/// <summary>Another formation for a lineup; the only edit that tells the manager of a refused save.</summary>
public class ChangeFormationCommand : AbstractSetLineupCommand
{
    public const string CouldNotSave = "Could not save Lineup";

    [Inject] public LineupVO lineup { get; set; } = null!;
    [Inject] public FormationVO formation { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    protected override LineupVO? GetLineup() => lineup;

    /// <summary>
    /// A formation with a different number of places empties the eleven here; the base has already
    /// remembered those players, so a refusal can restore them.
    /// </summary>
    protected override void OnBeforeSetLineup() => lineupModel.ChangeFormation(lineup, formation);

    protected override void OnSuccess()
    {
        analyticsService.SendDesignEvent("behaviour:lineup:changedFormation:success:" + formation.id?.ToString(), 1);
        base.OnSuccess();
    }

    protected override void OnError()
    {
        analyticsService.SendDesignEvent("behaviour:lineup:changedFormation:fail:" + formation.id?.ToString(), 1);
        UiMessageFactory.ShowDefaultInfoMessage(CouldNotSave, null, null);
        // Comes last because the base restores the lineup and then releases the command.
        base.OnError();
    }
}
