using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>The catalogue was loaded, or the shop's category changed.</summary>
public class EmployeesUpdatedSignal : Signal<List<EmployerVO>>;
