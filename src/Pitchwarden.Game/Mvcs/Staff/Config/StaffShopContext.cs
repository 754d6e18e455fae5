using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Staff.Controller;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>
/// The staff shop's context: each opening loads the catalogue and the hired staff again and shows every category,
/// or only the category a staff tile hands over as the screen's data.
/// </summary>
/// <remarks>
/// Calls of the staff feature waiting for later features, all in this list:
/// <list type="bullet">
/// <item>The game scene's reconnect chain (LoadEmployerInstancesCommand) and tutorial clean-up chain
/// (LoadEmployeesCommand), bound with those chains.</item>
/// <item>The home screen's context maps EmployerPreviewView to EmployerPreviewMediator and shows the four tiles;
/// until it exists they show on the "staff-tiles" screen (StaffTilesContext).</item>
/// </list>
/// </remarks>
public class StaffShopContext : MenuContext
{
    public StaffShopContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<EmployerListView>().To<EmployerListMediator>();
    }

    protected override void BindSignals()
    {
        InjectionBinder.Bind<LoadEmployerInstancesSignal>().ToSingleton();
        InjectionBinder.Bind<BuyEmployerSignal>().ToSingleton();
    }

    protected override void BindCommands()
    {
        CommandBinder.Bind<LoadEmployerInstancesSignal>().InSequence().To<LoadEmployeesCommand>().To<LoadEmployerInstancesCommand>();
        CommandBinder.Bind<BuyEmployerSignal>().To<BuyEmployerCommand>();
    }

    public override void Launch()
    {
        var employerModel = InjectionBinder.GetInstance<IEmployerModel>();
        employerModel.shopFilter = EmployerCategory.none;
        InjectionBinder.GetInstance<LoadEmployerInstancesSignal>().Dispatch();
        var receiver = ContextView.GameObject.GetComponent<ContextDataReciever>() ?? ContextView.GameObject.AddComponent(new ContextDataReciever());
        receiver.SetDataCallback(data =>
        {
            if (data is not EmployerCategory category || employerModel.Count == 0) return;
            employerModel.shopFilter = category;
            InjectionBinder.GetInstance<EmployeesUpdatedSignal>().Dispatch(employerModel.GetAll());
        });
        base.Launch();
    }
}
