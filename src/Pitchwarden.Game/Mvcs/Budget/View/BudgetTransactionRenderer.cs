using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>One booking in its six columns: date, reason, income, expense, old and new balance.</summary>
public class BudgetTransactionRenderer : Behaviour, IRenderer<BudgetTransaction>
{
    private static readonly CurrencyFormatter Currency = new();
    private static readonly DateFormatter Dates = new();

    public UiLabel? date, reason, income, expense, oldBalance, newBalance;
    private BudgetTransaction? transaction;

    public BudgetTransaction? Data
    {
        get => transaction;
        set
        {
            transaction = value;
            Set(date, DateText(value));
            Set(reason, ReasonText(value));
            Set(income, IncomeText(value));
            Set(expense, ExpenseText(value));
            Set(oldBalance, OldBalanceText(value));
            Set(newBalance, NewBalanceText(value));
        }
    }

    private static void Set(UiLabel? label, string text)
    {
        if (label != null) label.Text = text;
    }

    /// <summary>The booking's time in the device's local time ("d.M." and the short time).</summary>
    public static string DateText(BudgetTransaction? t) => t == null ? "" : Dates.Format(t.timestamp);

    public static string ReasonText(BudgetTransaction? t)
    {
        if (t == null) return "";
        var key = "budget_transaction_" + t.reason;
        // the table gives back the key itself for a reason it has no text for
        var text = Localization.Get(key);
        return string.IsNullOrEmpty(text) || text == key ? Localization.Get("budget_transaction_unknown") ?? "" : text;
    }

    public static string IncomeText(BudgetTransaction? t) => t != null && t.amount >= 0 ? Currency.Format(t.amount) : "";

    public static string ExpenseText(BudgetTransaction? t) => t != null && t.amount < 0 ? Currency.Format(t.amount) : "";

    public static string OldBalanceText(BudgetTransaction? t) => t == null ? "-" : Currency.Format(t.balanceOld);

    public static string NewBalanceText(BudgetTransaction? t) => t == null ? "-" : Currency.Format(t.balanceNew);
}
