using System.Globalization;
using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>A finished league's money: the season result before taxes, what remains after them, and the tax rate.</summary>
public class LeagueEndBudgetView : Platform.Mvcs.View
{
    public UiLabel? budgetLabel;
    public UiLabel? remainingBudget;
    public UiLabel? taxes;
    public string budgetLabelKey = "";
    public string remainingBudgetKey = "";
    public string taxesKey = "";
    /// <summary>Shown instead of the figures while the season's budget has not arrived.</summary>
    public UiWidget? waitingNote;
    public BudgetVO? budget;
    public LeagueVO? league;
    public readonly CurrencyFormatter currencyFormatter = new();

    public void SetLeague(LeagueVO? l)
    {
        league = l;
        Refresh();
    }

    public void SetBudget(BudgetVO? b)
    {
        budget = b;
        Refresh();
    }

    /// <summary>The tax rate as a percentage in the current culture: 0.25 is "25%".</summary>
    public static string TaxText(float rate) => (rate * 100f).ToString(CultureInfo.CurrentCulture) + "%";

    private void Refresh()
    {
        var shown = league != null && budget != null;
        foreach (var label in new[] { budgetLabel, remainingBudget, taxes })
            label?.GameObject.SetActive(shown);
        waitingNote?.GameObject.SetActive(!shown);
        if (!shown) return;
        NGUIUtils.LocalizeLabel(budgetLabel, budgetLabelKey, currencyFormatter.Format(budget!.Sum + budget.costs.taxes));
        NGUIUtils.LocalizeLabel(remainingBudget, remainingBudgetKey, currencyFormatter.Format(budget.Sum));
        NGUIUtils.LocalizeLabel(taxes, taxesKey, TaxText(budget.season?.taxes ?? 0));
    }
}
