using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>A shop row's buy button was pressed for its entry.</summary>
public class BuyEmployerListSignal : Signal<EmployerVO>;
