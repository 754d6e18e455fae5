using Pitchwarden.Game.Mvcs.Budget.Config;
using Pitchwarden.Game.Mvcs.Common.Config;

namespace Pitchwarden.Game.Mvcs.Budget.View;

public class BudgetHistoryBootstrap : MenuContextView
{
    protected override void Awake()
    {
        base.Awake();
        _ = new BudgetHistoryContext(this);
    }
}
