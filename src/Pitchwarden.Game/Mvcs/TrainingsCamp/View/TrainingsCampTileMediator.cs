/*
 * Decides whether the home tile is visible. The check runs at registration, if slots are already
 * in the model, and again whenever the time slots signal comes, which a successful booking also
 * dispatches. The view's own signal is forwarded to the one that opens the overlay.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>Shows the home screen's camp tile only while a camp can be booked; a tap opens the overlay.</summary>
public class TrainingsCampTileMediator : Mediator
{
    [Inject] public TrainingsCampTileView view { get; set; } = null!;
    [Inject] public TrainingsCampTimeSlotsLoadedSignal timeSlotsLoadedSignal { get; set; } = null!;
    [Inject] public ShowTrainingsCampPrefabSignal showSignal { get; set; } = null!;
    [Inject] public IModel<TrainingsCampTimeSlotsVO> timeSlotsModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    public override void OnRegister()
    {
        timeSlotsLoadedSignal.AddListener(OnTimeSlots);
        view.showTrainingsCampSignal.AddListener(showSignal.Dispatch);
        // Slots that were loaded before this tile registered sent their signal too early to be
        // heard, so they are taken from the model. With an empty model the tile stays as it is
        // until the signal comes.
        if (timeSlotsModel.GetAll().FirstOrDefault() is { } slots) OnTimeSlots(slots);
    }

    public override void OnRemove()
    {
        timeSlotsLoadedSignal.RemoveListener(OnTimeSlots);
        view.showTrainingsCampSignal.RemoveListener(showSignal.Dispatch);
    }

    public void OnTimeSlots(TrainingsCampTimeSlotsVO slots)
    {
        // HasMyClub is tested first, so the availability check is not run without an own club and
        // the tile is hidden.
        var available = clubModel.HasMyClub && TrainingCampUtil.IsTrainingCampAvailable(slots, clubModel, matchModel);
        view.hasSlots = available;
        view.GameObject.SetActive(available);
    }
}
