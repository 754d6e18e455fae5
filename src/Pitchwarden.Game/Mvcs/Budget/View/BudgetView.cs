using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Budget.View;

/// <summary>
/// A season's budget: revenues and costs, a balance bar, and the forecast of the club money at the next season's
/// start with its warning. The home tile shows a part of it (balance and forecast); absent fields are skipped.
/// </summary>
public class BudgetView : AbstractPreviewView<BudgetVO>
{
    public const float BarSpeed = 8f;

    public UiLabel?[] revenueLabels = new UiLabel?[7];
    public UiLabel?[] costLabels = new UiLabel?[7];
    public UiProgressBar? progressBar;
    public UiLabel? progressBarLabel;
    public UiSprite? barForeground;
    public UiSprite? barBackground;
    public Rgba warningColor = Theme.Error;
    public Rgba regularColor = Theme.PanelRaised;
    public UiLabel? restBudget, investors, revenue, taxes, newBudget, prizeMoney, marketing, salaries, maintenance;
    public UIExtendedLocalize? totalBudget;
    public UiLabel? totalBudgetDescription;
    public UiSprite? totalBudgetWarningBackground;
    public GameObject? warning;
    public GameObject? spinner;

    public readonly Signal onInvestorClick = new();
    private readonly CurrencyFormatter cf = new();
    private BudgetVO? budget;
    private BudgetPropertiesVO? budgetProperties;
    private float barTarget;

    public float FanBudgetBonus { get; set; }

    public BudgetPropertiesVO? BudgetProperties
    {
        get => budgetProperties;
        set
        {
            budgetProperties = value;
            if (budget != null) Data = budget;
        }
    }

    /// <summary>The bar's value it moves to.</summary>
    public float BarTarget => barTarget;

    public override BudgetVO? Data
    {
        get => budget;
        set
        {
            if (value == null) return;
            budget = value;
            Render(value);
        }
    }

    public void OnInvestorClick() => onInvestorClick.Dispatch();

    // a page of its own has no pager to centre it: it asks once it runs
    protected override void Start() => OnNotify();

    protected override void Update()
    {
        if (progressBar == null || Math.Abs(progressBar.Value - Math.Clamp(barTarget, 0, 1)) < 0.001f) return;
        progressBar.Value += (Math.Clamp(barTarget, 0, 1) - progressBar.Value) * Math.Min(1f, Time.DeltaTime * BarSpeed);
    }

    private void Render(BudgetVO b)
    {
        var revenues = RevenueColumn(b, FanBudgetBonus);
        for (var i = 0; i < revenues.Length && i < revenueLabels.Length; i++) Set(revenueLabels[i], revenues[i]);
        var costs = CostColumn(b);
        for (var i = 0; i < costs.Length && i < costLabels.Length; i++) Set(costLabels[i], costs[i]);
        barTarget = Balance(b);
        Set(progressBarLabel, b.revenues.Sum - b.costs.Sum);
        if (barForeground != null) barForeground.Color = barTarget < 0.1f ? warningColor : Theme.Primary;
        if (b.nextBudget is { } f) RenderForecast(b, f);
        spinner?.SetActive(false);
    }

    private void RenderForecast(BudgetVO b, BudgetVO f)
    {
        var tile = Forecast(b, f, budgetProperties?.estimationBias ?? 0);
        Set(restBudget, tile.BeforeTax);
        Set(investors, b.revenues.investments);
        Set(revenue, tile.BeforeTax - b.revenues.investments);
        Set(taxes, tile.Taxes);
        Set(newBudget, tile.BeforeTax - tile.Taxes);
        Set(prizeMoney, f.revenues.prizeMoney);
        Set(marketing, f.revenues.marketing);
        Set(salaries, f.costs.fieldPlayerSalaries);
        Set(maintenance, f.costs.maintenance);
        if (totalBudget != null)
        {
            if (tile.Bias != 0)
            {
                totalBudget.parameters = [cf.Format(tile.Total - tile.Bias, false), cf.Format(tile.Total + tile.Bias, false)];
                totalBudget.Localize("budget_category_forecast_range");
            }
            else
            {
                totalBudget.key = null;
                if (totalBudget.GameObject.GetComponent<UiLabel>() is { } label) label.Text = cf.Format(tile.Total, false);
            }
        }
        if (totalBudgetWarningBackground != null) totalBudgetWarningBackground.Color = tile.Warning ? warningColor : regularColor;
        warning?.SetActive(tile.Warning);
    }

    private void Set(UiLabel? label, long amount)
    {
        if (label != null) label.Text = cf.Format(amount);
    }

    /// <summary>
    /// The seven revenue rows: carried over, prize money, tickets, transfers, sponsoring with marketing and the fans'
    /// part of it, investors, and the plain total (without the fans' part).
    /// </summary>
    public static long[] RevenueColumn(BudgetVO b, float fanBudgetBonus)
    {
        var r = b.revenues;
        var fanPart = (long)((float)r.marketing * fanBudgetBonus);
        return [r.remainingBudget, r.prizeMoney, r.tickets, r.transferRevenues, r.sponsoring + r.marketing + fanPart, r.investments, r.Sum];
    }

    /// <summary>The seven cost rows; the total includes the taxes, which have no row of their own.</summary>
    public static long[] CostColumn(BudgetVO b)
    {
        var c = b.costs;
        return [c.fieldPlayerSalaries, c.maintenance, c.expansions, c.transferCosts, c.employees, c.miscs, c.Sum];
    }

    /// <summary>(revenues − costs) / revenues in single precision; 0 without revenues.</summary>
    public static float Balance(BudgetVO b)
    {
        var revenues = b.revenues.Sum;
        return revenues == 0 ? 0f : (float)(revenues - b.costs.Sum) / revenues;
    }

    /// <summary>The forecast tile's figures: before tax, the tax estimate, the total and whether it warns.</summary>
    public static (long BeforeTax, long Taxes, long Total, long Bias, bool Warning) Forecast(BudgetVO b, BudgetVO f, long bias)
    {
        var beforeTax = b.Sum + b.costs.taxes;
        var taxes = Math.Max(0L, (long)((float)(beforeTax - b.revenues.investments) * (b.season?.taxes ?? 0f)));
        var total = beforeTax - taxes + f.revenues.marketing + f.revenues.prizeMoney - f.costs.fieldPlayerSalaries - f.costs.maintenance;
        var checkedValue = bias != 0 ? total - bias : total;
        return (beforeTax, taxes, total, bias, checkedValue <= 0);
    }
}
