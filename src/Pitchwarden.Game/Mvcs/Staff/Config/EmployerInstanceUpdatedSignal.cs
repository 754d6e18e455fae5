using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>A hired staff member was loaded or hired; it is in the store already.</summary>
public class EmployerInstanceUpdatedSignal : Signal<EmployerInstanceVO>;
