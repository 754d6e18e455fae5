using Pitchwarden.Game.Mvcs.Budget.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>A new season's opening budget, line by line, and what is left for the season after its running costs.</summary>
public class LeagueStartBudgetView : Platform.Mvcs.View
{
    public UiLabel? RemainingBudgetAmount;
    public UiLabel? PrizeMoneyAmount;
    public UiLabel? TicketsAmount;
    public UiLabel? SponsoringAmount;
    public UiLabel? TransferRevenueAmount;
    public UiLabel? FieldPlayerSalariesAmount;
    public UiLabel? MaintenanceAmount;
    public UiLabel? NextSeasonAmount;
    /// <summary>Shown instead of the figures while the season's budget has not arrived.</summary>
    public UiWidget? waitingNote;
    public UiWidget? figures;
    public readonly CurrencyFormatter cf = new();

    /// <summary>The money for the season: the revenues less salaries and maintenance; investments stay out.</summary>
    public static long NextSeason(BudgetVO vo) =>
        vo.revenues.remainingBudget + vo.revenues.prizeMoney + vo.revenues.tickets + vo.revenues.sponsoring + vo.revenues.marketing
        + vo.revenues.transferRevenues - vo.costs.fieldPlayerSalaries - vo.costs.maintenance;

    public void SetBudget(BudgetVO? vo)
    {
        waitingNote?.GameObject.SetActive(vo == null);
        figures?.GameObject.SetActive(vo != null);
        if (vo == null) return;
        Set(RemainingBudgetAmount, vo.revenues.remainingBudget);
        Set(PrizeMoneyAmount, vo.revenues.prizeMoney);
        Set(TicketsAmount, vo.revenues.tickets);
        Set(SponsoringAmount, vo.revenues.sponsoring + vo.revenues.marketing);
        Set(TransferRevenueAmount, vo.revenues.transferRevenues);
        Set(FieldPlayerSalariesAmount, vo.costs.fieldPlayerSalaries);
        Set(MaintenanceAmount, vo.costs.maintenance);
        Set(NextSeasonAmount, NextSeason(vo));
    }

    private void Set(UiLabel? label, long amount)
    {
        if (label != null) label.Text = cf.Format(amount);
    }

    public void SetLeague(LeagueVO? league) { }

    public void SetFieldPlayers(List<FieldPlayerVO>? players) { }

    public void UpdateLables() { }
}
