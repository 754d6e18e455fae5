using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Budget.Controller;
using Pitchwarden.Game.Mvcs.Budget.Model.Api;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.League.Controller;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The budget screen: the season's budget with its forecast.</summary>
public class BudgetContext : MenuContext
{
    public BudgetContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<BudgetView>().To<BudgetMediator>();
    }

    // the game scene's chain loads the properties after the club name's check; a club without a name skips it
    protected override void BindCommands()
    {
        base.BindCommands();
        if (!isMockContext) CommandBinder.Bind<LoadBudgetPropertiesSignal>().To<LoadBudgetPropertiesCommand>();
    }

    public override void Launch()
    {
        base.Launch();
        // the start-up skips the league of a club without a name; the budget needs its season
        if (!isMockContext && InjectionBinder.GetInstance<IBudgetModel>().BudgetProperties == null)
            InjectionBinder.GetInstance<LoadBudgetPropertiesSignal>().Dispatch();
        if (InjectionBinder.GetInstance<ISeasonModel>().Current == null)
            CurrentLeagueFallback.WithCurrentLeague(InjectionBinder, InjectionBinder.GetInstance<LoadSeasonSignal>().Dispatch);
    }
}
