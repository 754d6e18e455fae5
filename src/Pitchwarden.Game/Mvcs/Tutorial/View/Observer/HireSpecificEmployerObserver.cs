using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Staff.View;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// Completes its step when the named staff member is hired and on duty now; the shop's other rows are locked.
/// </summary>
public class HireSpecificEmployerObserver(Behaviour view, string requiredShortCode)
    : SignSpecificObserver<EmployerInstanceUpdatedSignal, EmployerInstanceVO, EmployerListElementRenderer>(view, requiredShortCode)
{
    protected override string? RowCode(EmployerListElementRenderer row) => row.Data?.shortCode;

    protected override (string? Code, long Start, long End) Signed(EmployerInstanceVO instance) =>
        (instance.employer?.shortCode, instance.startTime, instance.endTime);
}
