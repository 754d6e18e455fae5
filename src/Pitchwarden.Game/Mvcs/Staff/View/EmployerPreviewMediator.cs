/*
 * Fills the tile from the model on registration, then follows the updated and deleted signals
 * until removal.
 */
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>Keeps a staff tile on the hired staff member of its category.</summary>
public class EmployerPreviewMediator : Mediator
{
    [Inject] public EmployerPreviewView view { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;
    [Inject] public EmployerInstanceUpdatedSignal employerInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public EmployerInstanceDeletedSignal employerInstanceDeletedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        // Staff hired before the tile appeared send no further signal for it, so the model is read
        // once here.
        view.Data = employerInstanceModel.GetByCategory(view.category);
        employerInstanceUpdatedSignal.AddListener(OnInstanceUpdated);
        employerInstanceDeletedSignal.AddListener(OnInstanceDeleted);
    }

    public override void OnRemove()
    {
        employerInstanceUpdatedSignal.RemoveListener(OnInstanceUpdated);
        employerInstanceDeletedSignal.RemoveListener(OnInstanceDeleted);
    }

    private void OnInstanceUpdated(EmployerInstanceVO instance)
    {
        // The signal carries hires of every category; a coach tile must ignore a new scout.
        if (instance.employer?.category == view.category) view.Data = instance;
    }

    private void OnInstanceDeleted(EmployerInstanceVO instance)
    {
        // Compared by reference, not category, so the deletion of an earlier contract does not
        // clear a newer hire already shown.
        if (ReferenceEquals(instance, view.Data)) view.Data = null;
    }
}
