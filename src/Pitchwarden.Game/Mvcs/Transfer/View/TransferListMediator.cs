/*
 * Feeds the player list of the transfers screen and passes the chosen row on as the selected
 * player. OnRegister shows the market already in the model and then follows its updates, of which
 * the first non-empty one is kept. OnCustomList puts another list in its place and ends the
 * following. Both paths preselect a player, and OnDirectTrackingUpdated sets whether the list
 * allows direct transfers.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Config;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.View;

/// <summary>
/// The transfers screen's list: the market once it is there (a shown list is never replaced), or a list the
/// screen was opened with, which stops it following the market; a chosen row selects the player.
/// </summary>
public class TransferListMediator : Mediator
{
    [Inject] public FieldPlayerListView view { get; set; } = null!;
    [Inject] public TransfersUpdatedSignal transfersUpdatedSignal { get; set; } = null!;
    [Inject] public SelectFieldPlayerSignal selectFieldPlayerSignal { get; set; } = null!;
    [Inject] public CustomFieldPlayerListRecievedSignal customListRecievedSignal { get; set; } = null!;
    [Inject] public ITransferModel transferModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public UpdateDirectTransferCountForClubInititorAndOwnerSignal directTrackingInfoUpdated { get; set; } = null!;
    [Inject] public LoadDirectNegotiationCountForClubSignal loadDirectNegotiationCountSignal { get; set; } = null!;
    [Inject] public IDirectTransferModel directTranferModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    public override void OnRegister()
    {
        view.CanTransferDirectly = true;
        // The market may have been loaded before this screen opened, so the model's list is tried
        // directly instead of waiting for a signal.
        OnTransfersUpdated(transferModel.transfers);
        transfersUpdatedSignal.AddListener(OnTransfersUpdated);
        view.FieldPlayerSelected += OnFieldPlayerSelected;
        customListRecievedSignal.AddListener(OnCustomList);
        directTrackingInfoUpdated.AddListener(OnDirectTrackingUpdated);
    }

    public override void OnRemove()
    {
        transfersUpdatedSignal.RemoveListener(OnTransfersUpdated);
        view.FieldPlayerSelected -= OnFieldPlayerSelected;
        customListRecievedSignal.RemoveListener(OnCustomList);
        directTrackingInfoUpdated.RemoveListener(OnDirectTrackingUpdated);
    }

    private void OnFieldPlayerSelected(FieldPlayerVO player) => selectFieldPlayerSignal.Dispatch(player);

    public void OnTransfersUpdated(List<FieldPlayerVO> transfers)
    {
        // HasMyClub is tested first, so MyClub is only read when there is one. Without a realm the
        // view stays as it is.
        if (!clubModel.HasMyClub || clubModel.MyClub.realmId == null)
        {
            Log.Debug("You can not access the transfermarket for now, because your club does not belong to a realm");
            return;
        }
        // An empty market is not stored, so view.Data stays null and a later filled list can still
        // be shown.
        if (view.Data != null || transfers.Count == 0) return;
        view.Data = transfers;
        view.CanTransferDirectly = true;
        SelectFirstUnlessRemembered(transfers);
    }

    /// <summary>
    /// Unless the remembered player is on this list, the card shows the strongest player, the first row of the
    /// list's first sort, instead of none (the squad screen's remembered player stays remembered for the squad).
    /// </summary>
    private void SelectFirstUnlessRemembered(List<FieldPlayerVO> shown)
    {
        // The count test also protects First below, which throws on an empty list.
        if (shown.Count == 0 || (FieldPlayerListView.lastSelectedFieldPlayer is { } remembered && shown.Contains(remembered))) return;
        // The sort is stable, so among equals the earlier one wins: strengths 70, 82, 82 give the
        // second player.
        var first = shown.OrderByDescending(p => p.strength).First();
        // Marking the row is skipped when there is no selector, but the signal is dispatched
        // either way.
        view.listSelector?.SetSelected(first);
        selectFieldPlayerSignal.Dispatch(first);
    }

    public void OnCustomList(List<FieldPlayerVO> list)
    {
        // The market listener is not added again until the next OnRegister, so later market
        // updates leave this list alone.
        transfersUpdatedSignal.RemoveListener(OnTransfersUpdated);
        // The first player's club stands for the whole list, so only its record is requested; an
        // empty list or a player without a club requests nothing.
        if (list.Count > 0 && list[0].club is { } club) loadDirectNegotiationCountSignal.Dispatch(club);
        view.Data = list;
        SelectFirstUnlessRemembered(list);
        // The record may already be in the model, so it is applied now and not only when the
        // signal comes.
        OnDirectTrackingUpdated();
    }

    public void OnDirectTrackingUpdated()
    {
        // With no rows, season or record, or a record of another season, CanTransferDirectly keeps
        // its last value. For the current season with the fallback limit of 3, a count of 2 gives
        // true and 3 gives false.
        if (view.Data is not { Count: > 0 } shown || seasonModel.Current is not { } season) return;
        if (directTranferModel.GetTransferTracking(shown[0].club) is not { } tracking) return;
        if (tracking.seasonId == season.id) view.CanTransferDirectly = tracking.transferCount < (configurationModel.GameConfiguration?.maxDirectTransfers ?? 3);
    }
}
