/*
 * Connects the show and hide signals to the view that creates and destroys the overlay. Opening
 * goes through OnShow, which also sends an analytics event; closing needs nothing more, so the
 * view's method listens directly.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.View;

/// <summary>Opens and closes the trainings camp overlay on its signals.</summary>
public class TrainingsCampSpawnMediator : Mediator
{
    [Inject] public TrainingsCampSpawnView view { get; set; } = null!;
    [Inject] public ShowTrainingsCampPrefabSignal showSignal { get; set; } = null!;
    [Inject] public HideTrainingsCampPrefabSignal hideSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void OnRegister()
    {
        showSignal.AddListener(OnShow);
        hideSignal.AddListener(view.OnHideTrainingsCamp);
    }

    public override void OnRemove()
    {
        showSignal.RemoveListener(OnShow);
        hideSignal.RemoveListener(view.OnHideTrainingsCamp);
    }

    private void OnShow()
    {
        // The view reuses an overlay that still exists, but the event below is sent for each show
        // signal all the same.
        view.OnShowTrainingsCamp();
        analyticsService.SendDesignEvent("trainingsCamp:OnShow", 1f);
    }
}
