using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.Config;

/// <summary>An ended contract has left the store.</summary>
public class EmployerInstanceDeletedSignal : Signal<EmployerInstanceVO>;
