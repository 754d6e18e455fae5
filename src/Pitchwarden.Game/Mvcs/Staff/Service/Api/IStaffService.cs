using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Staff.Service.Api;

/// <summary>The staff catalogue, the hired staff and hiring, on the backend; errors arrive as the backend's error record.</summary>
public interface IStaffService
{
    void LoadEmployees(Action<List<EmployerVO>> success, Action<GSData> error);

    void LoadEmployerInstances(Action<List<EmployerInstanceVO>> success, Action<GSData> error);

    void BuyEmployer(EmployerVO employer, Action<EmployerInstanceVO> success, Action<GSData> error);
}
