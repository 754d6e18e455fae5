using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>A contract has ended.</summary>
public class DeleteEmployerInstanceSignal : Signal<EmployerInstanceVO>;
