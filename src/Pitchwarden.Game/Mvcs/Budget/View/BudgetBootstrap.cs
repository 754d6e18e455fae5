using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.Budget.View;

public class BudgetBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new BudgetContext(this);
    }
}
