using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Config;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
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
    [Inject] public NegotiationsUpdatedSignal negotiationsUpdatedSignal { get; set; } = null!;

    private bool waitingForFPs;
    private bool waitingForClubs;

    public override void Execute()
    {
        Retain();
        transferService.GetMyNegotiations(OnNegotiations, errors => new ErrorHandler(errors, "Cannot load my negotiations").Always(Fail).Handle());
    }

    private void OnNegotiations(List<Model.Vo.NegotiationVO> negotiations)
    {
        negotiationModel.Add(negotiations);
        var playerIds = new List<ObjectId>();
        var clubIds = new List<ObjectId>();
        foreach (var n in negotiationModel.GetAll())
        {
            if (n.fieldPlayer is { updateTimeStamp: null, id: { } playerId }) playerIds.Add(playerId);
            if (n.initiatorClub?.updateTimeStamp == null && n.initiatorClubId != null) clubIds.Add(n.initiatorClubId);
            if (n.ownerClub?.updateTimeStamp == null && n.ownerClubId != null) clubIds.Add(n.ownerClubId);
        }
        // both flags are set before either load is sent, so an answer at once cannot release early
        waitingForFPs = playerIds.Count > 0;
        waitingForClubs = clubIds.Count > 0;
        if (waitingForFPs)
        {
            LoadFieldPlayersByIds(playerIds, players =>
            {
                fieldPlayerModel.Add(players);
                waitingForFPs = false;
                TryRelease();
            }, errors => new ErrorHandler(errors, "Cannot load fieldPlayers from negotiations").Always(Fail).Handle());
        }
        if (waitingForClubs)
        {
            LoadClubsByIds(clubIds, clubs =>
            {
                clubModel.Add(clubs);
                waitingForClubs = false;
                TryRelease();
            }, errors => new ErrorHandler(errors, "Cannot load clubs from negotiations").Always(Fail).Handle());
        }
        TryRelease();
    }

    private void TryRelease()
    {
        if (waitingForFPs || waitingForClubs || IsEnded) return;
        negotiationsUpdatedSignal.Dispatch(negotiationModel.GetAll());
        Release();
    }

    /*
     * The two follow-up loads wait for the field-player service (LoadFieldPlayersByIds) and the club service
     * (LoadClubsByIds); until they land the loads answer with an error, which fails the command as a failed
     * follow-up does.
     */
    protected virtual void LoadFieldPlayersByIds(List<ObjectId> ids, Action<List<FieldPlayerVO>> success, Action<GSData> error) =>
        error(new GSData().Set("error", "the field-player service is not available"));

    protected virtual void LoadClubsByIds(List<ObjectId> ids, Action<List<ClubVO>> success, Action<GSData> error) =>
        error(new GSData().Set("error", "the club service is not available"));
}
