/*
 * Connects the bench view with the lineup model and the lineup signals. Lineups flow in from the
 * model on registration and from updatedSignal afterwards; the view's add and remove intents flow
 * out as signals, and the bench is not changed here.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The bench of the own club's lineup; another club's lineup loaded meanwhile does not show here.</summary>
public class BenchMediator : Mediator
{
    [Inject] public BenchView view { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public LineupUpdatedSignal updatedSignal { get; set; } = null!;
    [Inject] public AddPlayerToBenchSignal addToBenchSignal { get; set; } = null!;
    [Inject] public RemovePlayerFromSlotSignal removeFromSlotSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // HasMyClub is asked before MyClub is read; without an own club the view gets no lineup
        // yet.
        if (ClubModel.HasMyClub) view.Data = lineupModel.GetLineupByClub(ClubModel.MyClub);
        updatedSignal.AddListener(OnUpdated);
        view.addPlayerToBenchSignal.AddListener(OnAdd);
        view.removeFieldPlayerFromBenchSignal.AddListener(OnRemove);
    }

    /// <summary>
    /// Shares its name with the listener below. The signal's parameter type selects the overload
    /// that takes a player.
    /// </summary>
    public override void OnRemove()
    {
        updatedSignal.RemoveListener(OnUpdated);
        view.addPlayerToBenchSignal.RemoveListener(OnAdd);
        view.removeFieldPlayerFromBenchSignal.RemoveListener(OnRemove);
    }

    private void OnUpdated(LineupVO lineup)
    {
        if (LineupSlotsMediator.IsOwn(ClubModel, lineup)) view.Data = lineup;
    }

    private void OnAdd(FieldPlayerVO player, int place) => addToBenchSignal.Dispatch(player, place);

    /// <summary>
    /// Bench removals use the same signal as slots, so only the player is passed, not the place.
    /// </summary>
    private void OnRemove(FieldPlayerVO player) => removeFromSlotSignal.Dispatch(player);
}
