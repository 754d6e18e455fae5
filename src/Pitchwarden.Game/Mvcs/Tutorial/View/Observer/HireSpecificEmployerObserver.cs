using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the named staff member is hired and on duty now; the shop's other rows are locked.
/// </summary>
public class HireSpecificEmployerObserver : AbstractTutorialStepObserver
{
    private readonly Behaviour view;
    private readonly string requiredShortCode;
    private EmployerInstanceUpdatedSignal? updatedSingal;
    private KeepColliderDisabled? colliderUtil;

    public HireSpecificEmployerObserver(Behaviour view, string requiredShortCode) : base(false)
    {
        this.view = view;
        this.requiredShortCode = requiredShortCode;
    }

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(injectionBinder, step, tutorial);
        updatedSingal = injectionBinder.GetInstance<EmployerInstanceUpdatedSignal>();
        updatedSingal.AddListener(OnUpdated);
        colliderUtil = KeepColliderDisabled.On(view, GameObject.FindObjectsOfType<EmployerListElementRenderer>()
            .Where(row => row.Data?.shortCode != requiredShortCode)
            .SelectMany(row => row.GameObject.GetComponentsInChildren<UiCollider>()).ToList());
    }

    private void OnUpdated(EmployerInstanceVO instance)
    {
        var now = GameTimer.Now;
        if (now >= instance.startTime && now < instance.endTime && instance.employer?.shortCode == requiredShortCode) FinishStep();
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
