using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Budget.Config;

/// <summary>The budget history: binds its list to its mediator and asks for the bookings on launch.</summary>
public class BudgetHistoryContext : MenuContext
{
    public BudgetHistoryContext(ContextView view) : base(view) { }

    protected override void BindMediators()
    {
        base.BindMediators();
        MediationBinder.Bind<BudgetHistoryView>().To<BudgetHistoryMediator>();
    }

    public override void Launch()
    {
        base.Launch();
        InjectionBinder.GetInstance<LoadBudgetTransactionsSignal>().Dispatch();
    }
}
