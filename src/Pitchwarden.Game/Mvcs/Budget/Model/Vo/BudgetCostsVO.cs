namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>A season budget's costs, in club money.</summary>
public class BudgetCostsVO
{
    public long fieldPlayerSalaries;
    public long maintenance;
    public long expansions;
    public long transferCosts;
    public long employees;
    public long miscs;
    public long taxes;
}
