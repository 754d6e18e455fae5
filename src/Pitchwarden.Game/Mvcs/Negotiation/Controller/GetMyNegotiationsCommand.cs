/*
 * Runs as a chain of callbacks held open by Retain. Execute asks for the negotiations,
 * OnNegotiations stores them and requests missing players and clubs side by side, and each answer
 * clears its flag and calls TryRelease. The call that finds both flags clear dispatches the signal
 * and releases the command. A failed load goes to Fail instead.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Negotiation.Controller;

/// <summary>
/// Loads the own negotiations, then the players and clubs they name that are not loaded yet; the update signal
/// goes out once, after the last of those loads.
/// </summary>
public class GetMyNegotiationsCommand : Command
{
    [Inject] public ITransferService transferService { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public NegotiationsUpdatedSignal negotiationsUpdatedSignal { get; set; } = null!;

    private bool waitingForFPs;
    private bool waitingForClubs;

    public override void Execute()
    {
        // Keeps the command alive until the answers arrive; TryRelease ends it with Release.
        Retain();
        transferService.GetMyNegotiations(OnNegotiations, errors => new ErrorHandler(errors, "Cannot load my negotiations").Always(Fail).Handle());
    }

    private void OnNegotiations(List<Model.Vo.NegotiationVO> negotiations)
    {
        negotiationModel.Add(negotiations);
        var playerIds = new List<ObjectId>();
        var clubIds = new List<ObjectId>();
        // Goes through everything the model holds, not just the negotiations that have just
        // arrived.
        foreach (var n in negotiationModel.GetAll())
        {
            // A null updateTimeStamp marks an entry as not loaded yet. A negotiation without a
            // player object is skipped.
            if (n.fieldPlayer is { updateTimeStamp: null, id: { } playerId }) playerIds.Add(playerId);
            // Unlike the player check, a missing club object also counts as not loaded, provided
            // its id is known. The same id can enter the list more than once, for instance when
            // initiator and owner are one club.
            if (n.initiatorClub?.updateTimeStamp == null && n.initiatorClubId != null) clubIds.Add(n.initiatorClubId);
            if (n.ownerClub?.updateTimeStamp == null && n.ownerClubId != null) clubIds.Add(n.ownerClubId);
        }
        // both flags are set before either load is sent, so an answer at once cannot release early
        waitingForFPs = playerIds.Count > 0;
        waitingForClubs = clubIds.Count > 0;
        if (waitingForFPs)
        {
            fieldPlayerService.LoadFieldPlayersByIds(playerIds, players =>
            {
                // Stored before TryRelease, so that listeners to the signal find the players in
                // the model.
                fieldPlayerModel.Add(players);
                waitingForFPs = false;
                TryRelease();
            }, errors => new ErrorHandler(errors, "Cannot load fieldPlayers from negotiations").Always(Fail).Handle());
        }
        if (waitingForClubs)
        {
            clubService.LoadClubsByIds(clubIds, clubs =>
            {
                clubModel.Add(clubs);
                waitingForClubs = false;
                TryRelease();
            }, errors => new ErrorHandler(errors, "Cannot load clubs from negotiations").Always(Fail).Handle());
        }
        // Finishes the command when nothing was missing. With loads still open it does nothing.
        TryRelease();
    }

    private void TryRelease()
    {
        // IsEnded prevents a second dispatch when the loads answered at once and the command was
        // already released inside their callbacks.
        if (waitingForFPs || waitingForClubs || IsEnded) return;
        negotiationsUpdatedSignal.Dispatch(negotiationModel.GetAll());
        Release();
    }
}
