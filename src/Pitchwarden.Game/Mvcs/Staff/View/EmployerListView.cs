using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>The staff shop's list: its buy signal relays the rows' buy buttons; an empty list shows a note.</summary>
public class EmployerListView : ListView<EmployerVO>
{
    private Signal<EmployerVO>? _buySignal;

    /// <summary>Shown while the list holds no entry.</summary>
    public UiWidget? emptyNote;

    public Signal<EmployerVO> BuySignal => _buySignal ??= list?.GetSignal<BuyEmployerListSignal, EmployerVO>() ?? new Signal<EmployerVO>();

    public void Show(List<EmployerVO> entries)
    {
        Data = entries;
        if (emptyNote != null) emptyNote.GameObject.SetActive(entries.Count == 0);
    }
}
