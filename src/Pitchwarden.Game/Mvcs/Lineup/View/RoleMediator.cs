/*
 * Joins the role slots to the lineup model in both directions. Lineups reach the view through its
 * Data, and the view's add and remove signals are passed on as the injected role signals, so no
 * lineup is changed here. OnRemove takes off the same three listeners that OnRegister adds.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The role slots of the own club's lineup; their drops become role signals.</summary>
public class RoleMediator : Mediator
{
    [Inject] public RoleView view { get; set; } = null!;
    [Inject] public AddFieldPlayerRoleSignal addFieldPlayerRoleSignal { get; set; } = null!;
    [Inject] public RemoveFieldPlayerRoleSignal removeFieldPlayerRoleSignal { get; set; } = null!;
    [Inject] public ILineupModel model { get; set; } = null!;
    [Inject] public LineupUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void OnRegister()
    {
        view.addRoleSignal.AddListener(OnAdd);
        view.removeRoleSignal.AddListener(OnRemoveRole);
        updatedSignal.AddListener(OnUpdated);
        // Draws the lineup already held instead of waiting for the next announcement; without an
        // own club there is none to ask for.
        if (clubModel.HasMyClub) view.Data = model.GetLineupByClub(clubModel.MyClub);
    }

    public override void OnRemove()
    {
        view.addRoleSignal.RemoveListener(OnAdd);
        view.removeRoleSignal.RemoveListener(OnRemoveRole);
        updatedSignal.RemoveListener(OnUpdated);
    }

    private void OnUpdated(LineupVO lineup)
    {
        // The signal can carry another club's lineup, which would otherwise replace the own roles
        // on screen.
        if (LineupSlotsMediator.IsOwn(clubModel, lineup)) view.Data = lineup;
    }

    private void OnAdd(FieldPlayerVO player, FieldPlayerRole role) => addFieldPlayerRoleSignal.Dispatch(player, role);

    private void OnRemoveRole(FieldPlayerVO player) => removeFieldPlayerRoleSignal.Dispatch(player);
}
