namespace Pitchwarden.Game.Mvcs.Budget.Model.Vo;

/// <summary>The budget's configuration ("Budget").</summary>
public class BudgetPropertiesVO
{
    /// <summary>Half the width of the range the forecast total is shown in; 0 shows a single value.</summary>
    public long estimationBias;
}
