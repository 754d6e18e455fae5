using Pitchwarden.Game.Mvcs.Sponsoring.Config;
using Pitchwarden.Game.Mvcs.Sponsoring.Model.Vo;
using Pitchwarden.Game.Mvcs.Sponsoring.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the named sponsor deal is signed and runs now; the other deals' rows are locked.
/// </summary>
public class SelectSpecificSponsorshipObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private readonly string requiredShortCode;
    private SponsoringInstanceUpdatedSignal? updatedSingal;
    private KeepColliderDisabled? colliderUtil;

    public SelectSpecificSponsorshipObserver(Behaviour view, string requiredShortCode) : base(false)
    {
        this.view = view;
        this.requiredShortCode = requiredShortCode;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        updatedSingal = injectionBinder.GetInstance<SponsoringInstanceUpdatedSignal>();
        updatedSingal.AddListener(OnUpdated);
        colliderUtil = KeepColliderDisabled.On(view, GameObject.FindObjectsOfType<SponsorListElementRenderer>()
            .Where(row => row.Data?.sponsorshipId != requiredShortCode)
            .SelectMany(row => row.GameObject.GetComponentsInChildren<UiCollider>()).ToList());
    }

    private void OnUpdated(SponsoringInstanceVO instance)
    {
        var now = GameTimer.Now;
        if (now >= instance.startTime && now < instance.endTime && instance.sponsorship?.sponsorshipId == requiredShortCode) FinishStep();
    }

    public override void ShutDown()
    {
        updatedSingal?.RemoveListener(OnUpdated);
        updatedSingal = null;
        KeepColliderDisabled.Release(colliderUtil);
        colliderUtil = null;
        base.ShutDown();
    }
}
