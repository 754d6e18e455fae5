/*
 * Connects the pitch view with the lineup, club and match models. Drops and the clear button
 * arrive as view signals and are passed on as application signals; the view is not changed at that
 * point. A changed lineup comes back through lineupUpdatedSignal and is given to the view if it
 * belongs to the own club. OnRegister and OnRemove attach and detach the same five listeners.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.Lineup.Model.Api;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>Shows the own club's lineup on the pitch and turns its drops into the lineup signals.</summary>
public class LineupSlotsMediator : Mediator
{
    [Inject] public LineupSlotsView view { get; set; } = null!;
    [Inject] public MatchStartedSignal matchStartSignal { get; set; } = null!;
    [Inject] public LineupUpdatedSignal lineupUpdatedSignal { get; set; } = null!;
    [Inject] public AddPlayerToSlotSignal addToSlotSignal { get; set; } = null!;
    [Inject] public RemovePlayerFromSlotSignal removeFromSignal { get; set; } = null!;
    [Inject] public RemoveAllFieldplayersFromLineupSignal removeAllFieldplayersFromLineupSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public ILineupModel lineupModel { get; set; } = null!;

    public override void OnRegister()
    {
        // The view's signals are connected before Data is set, because drawing a lineup can itself
        // ask for the removal of a vetoed player, and that request would be lost without a
        // listener.
        view.addFieldPlayerToSlotSignal.AddListener(OnAdd);
        view.removeFieldPlayerToSlotSignal.AddListener(OnRemove);
        view.removeAllFieldplayersFromLineupSignal.AddListener(OnClear);
        lineupUpdatedSignal.AddListener(OnLineupUpdated);
        // Without a club or a lineup nothing is assigned, and the view's spinner goes on until
        // OnLineupUpdated delivers one.
        if (clubModel.HasMyClub && lineupModel.GetLineupByClub(clubModel.MyClub) is { } own) view.Data = own;
        matchStartSignal.AddListener(OnMatchStarted);
        UpdateTactics();
    }

    public override void OnRemove()
    {
        view.addFieldPlayerToSlotSignal.RemoveListener(OnAdd);
        view.removeFieldPlayerToSlotSignal.RemoveListener(OnRemove);
        view.removeAllFieldplayersFromLineupSignal.RemoveListener(OnClear);
        lineupUpdatedSignal.RemoveListener(OnLineupUpdated);
        matchStartSignal.RemoveListener(OnMatchStarted);
    }

    private void OnAdd(FieldPlayerVO player, int slot, FieldPlayerPosition _) => addToSlotSignal.Dispatch(player, slot);

    /// <summary>
    /// An overload of the lifecycle method OnRemove(). AddListener and RemoveListener pick this one
    /// by the signal's three parameters.
    /// </summary>
    private void OnRemove(FieldPlayerVO player, int _, FieldPlayerPosition __) => removeFromSignal.Dispatch(player);

    private void OnClear() => removeAllFieldplayersFromLineupSignal.Dispatch();

    private void OnLineupUpdated(LineupVO lineup)
    {
        if (IsOwn(clubModel, lineup)) view.Data = lineup;
    }

    private void OnMatchStarted(MatchVO _) => UpdateTactics();

    /// <summary>
    /// Tactics need an own club with a next match; HasMyClub is tested first so that MyClub is not
    /// read without one.
    /// </summary>
    private void UpdateTactics() => view.SetTacticsEnabeld(clubModel.HasMyClub && matchModel.GetNextMatch(clubModel.MyClub) != null);

    /// <summary>Whether the lineup is the own club's (same club object or the same id).</summary>
    public static bool IsOwn(IClubModel clubs, LineupVO? lineup)
    {
        if (lineup?.club == null || !clubs.HasMyClub) return false;
        var mine = clubs.MyClub;
        // The null test keeps two clubs without ids from counting as the same.
        // LineupSquadListMediator uses this check too.
        return ReferenceEquals(lineup.club, mine) || (lineup.club.id != null && Equals(lineup.club.id, mine.id));
    }
}
