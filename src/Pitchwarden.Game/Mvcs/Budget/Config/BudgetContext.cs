using Pitchwarden.Game.Mvcs.Budget.View;
using Pitchwarden.Game.Mvcs.Game.Config;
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
}
