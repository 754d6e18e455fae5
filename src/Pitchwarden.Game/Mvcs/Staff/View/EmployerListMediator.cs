using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>Fills the staff shop with the entries that can be hired now and turns a row's buy into a hire.</summary>
public class EmployerListMediator : Mediator
{
    [Inject] public EmployerListView view { get; set; } = null!;
    [Inject] public IEmployerModel employerModel { get; set; } = null!;
    [Inject] public IEmployerInstanceModel employerInstanceModel { get; set; } = null!;
    [Inject] public BuyEmployerSignal buyEmployerSignal { get; set; } = null!;
    [Inject] public EmployeesUpdatedSignal employeesUpdatedSignal { get; set; } = null!;
    [Inject] public EmployerInstanceUpdatedSignal employerInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public EmployerInstanceDeletedSignal employerInstanceDeletedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.BuySignal.AddListener(OnBuy);
        employeesUpdatedSignal.AddListener(OnEmployeesUpdated);
        employerInstanceUpdatedSignal.AddListener(OnInstanceChanged);
        employerInstanceDeletedSignal.AddListener(OnInstanceChanged);
        UpdateList();
    }

    public override void OnRemove()
    {
        view.BuySignal.RemoveListener(OnBuy);
        employeesUpdatedSignal.RemoveListener(OnEmployeesUpdated);
        employerInstanceUpdatedSignal.RemoveListener(OnInstanceChanged);
        employerInstanceDeletedSignal.RemoveListener(OnInstanceChanged);
    }

    /// <summary>
    /// The enabled entries of the shop's category (every category when the filter is none) whose category has no
    /// hired staff, in the order of their short codes as text.
    /// </summary>
    public static List<EmployerVO> ShopEntries(IEmployerModel employers, IEmployerInstanceModel instances)
    {
        var filter = employers.shopFilter;
        var kept = employers.GetAll()
            .Where(e => instances.GetByCategory(e.category) == null)
            .Where(e => filter == EmployerCategory.none || e.category == EmployerCategory.none || e.category == filter)
            .ToList();
        kept.Sort((a, b) => string.CompareOrdinal(a.shortCode, b.shortCode));
        return kept;
    }

    // Premium coins are asked for before they are spent; club money buys at once, as before.
    private void OnBuy(EmployerVO employer)
    {
        if (employer.currency2Cost <= 0)
        {
            buyEmployerSignal.Dispatch(employer);
            return;
        }
        if (_question is { IsDestroyed: false }) return;
        var name = Localization.Get(employer.nameKey) ?? employer.nameKey;
        _question = UiMessageFactory.ShowDefaultDecisionMessage(Localization.Format("dialog_body_hire_for_premium", name, employer.currency2Cost) ?? "",
            DialogTexts.Get("dialog_headline_hire_for_premium"), "staff_tile_hire", null, () => buyEmployerSignal.Dispatch(employer), null, false);
    }

    private AbstractUIDecision? _question;

    private void OnEmployeesUpdated(List<EmployerVO> _) => UpdateList();

    private void OnInstanceChanged(EmployerInstanceVO _) => UpdateList();

    private void UpdateList() => view.Show(ShopEntries(employerModel, employerInstanceModel));
}
